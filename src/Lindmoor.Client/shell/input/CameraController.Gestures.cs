namespace Lindmoor.Client;

partial class CameraController
{
    private const float ZoomSensitivity = 0.16f;
    private const float GreatestZoomStep = 10f;
    private const float RotationSensitivity = 1f;

    /// <summary>How far a drag across the screen's height pans at the lowest zoom, in world units.</summary>
    private const float PanPerScreen = 9.5f;

    private Vector3? lastPosition;

    private static float MoveSensitivity => PanPerScreen / Screen.Height;

    private float Height => Node.Position.Y;

    private void ListenToGestures(bool listen)
    {
        if (listen == isActive)
            return;

        isActive = listen;
        if (listen)
        {
            InputManager.Move += Move;
            InputManager.Zoom += Zoom;
            InputManager.Rotate += Rotate;
            InputManager.Release += Release;
        }
        else
        {
            Release(default);
            InputManager.Move -= Move;
            InputManager.Zoom -= Zoom;
            InputManager.Rotate -= Rotate;
            InputManager.Release -= Release;
        }
    }

    private void Move(Vector3 pos)
    {
        if (!isActive)
            return;

        var widget = WidgetInput.Hovered;
        if (lastPosition is { } last && (!widget.Exists() || widget.Node.Tag == UIHitboxExceptionTag))
        {
            isInAction = true;
            Node.MoveLocally((last - pos).XY().OnGround() * GetMoveSpeed());
            CheckForMoveArea();
            ObjectInfoDisplayManager.UpdateAllDisplays();
        }
        lastPosition = pos;
    }

    private void Zoom(float factor)
    {
        if (!isActive || (factor < 0 && Height >= ZoomMax) || (factor > 0 && Height <= ZoomMin))
            return;

        isInAction = true;
        Node.Position +=
            camera.Node.Forward * ZoomSensitivity * Math.Clamp(factor, -GreatestZoomStep, GreatestZoomStep);
        ObjectInfoDisplayManager.UpdateAllDisplays();
    }

    private void Rotate(float factor)
    {
        if (!isActive || !RayCastToGround(out var middle))
            return;

        isInAction = true;
        Node.RotateAround(middle.Point, Vector3.UnitY, RotationSensitivity * factor);
        CheckForMoveArea();
        ObjectInfoDisplayManager.UpdateAllDisplays();
    }

    private void Release(Vector3 pos)
    {
        lastPosition = null;
        isInAction = false;
    }

    private float GetMoveSpeed() => MoveSensitivity * ((Height - ZoomMin) / ZoomMax + 1);

    private void CheckForMoveArea()
    {
        if (!RayCastToGround(out var hit))
            return;

        var middle = hit.Point.XZ();
        Node.Position += (Vector2.Clamp(middle, FarmMap.Reach.Min, FarmMap.Reach.Max) - middle).OnGround();
    }
}
