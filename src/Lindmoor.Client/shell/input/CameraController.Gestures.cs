/*
 * Moves the camera rig by drag, pinch and twist while gestures are switched on. ListenToGestures
 * ties the handlers to InputManager's events; each handler moves the rig, marks the camera as in
 * action and refreshes the pins, until Release ends the gesture. Panning and turning also bring
 * the middle of the view back into the move area.
 */
namespace Lindmoor.Client;

partial class CameraController
{
    private const float GreatestZoomStep = 10f;

    private Vector3? lastPosition;

    private static float MoveSensitivity => Settings.PanPerScreen / Screen.Height;
    private static Rect MoveArea => Settings.MoveArea ?? FarmMap.Reach;

    private float Height => Node.Position.Y;

    private void ListenToGestures(bool listen)
    {
        // Repeated calls change nothing, so each handler is subscribed once; a second subscription
        // would double every movement.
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
            // Ends a drag in progress, since no Release event will arrive once the handlers are
            // removed.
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
        // The first Move of a drag has no earlier point and only records one. Over a blocking
        // widget the point is still recorded, so the view does not jump when the finger leaves it.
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
        // At a limit only the way back is open: a positive factor goes forward and down, a
        // negative one back and up.
        if (!isActive || (factor < 0 && Height >= ZoomMax) || (factor > 0 && Height <= ZoomMin))
            return;

        isInAction = true;
        Node.Position +=
            camera.Node.Forward * Settings.ZoomSensitivity * Math.Clamp(factor, -GreatestZoomStep, GreatestZoomStep);
        ObjectInfoDisplayManager.UpdateAllDisplays();
    }

    private void Rotate(float factor)
    {
        if (!isActive || FindPivot() is not { } pivot)
            return;

        isInAction = true;
        Node.RotateAround(pivot, Vector3.UnitY, Settings.RotationSensitivity * factor);
        // Without a known ground the pivot is the rig's own position, which a turn leaves in
        // place.
        if (KnowsGround)
            CheckForMoveArea();
        ObjectInfoDisplayManager.UpdateAllDisplays();
    }

    private void Release(Vector3 pos)
    {
        lastPosition = null;
        isInAction = false;
    }

    /// <summary>
    /// Pans faster from higher up: with ZoomMin 5 and ZoomMax 20, the factor is 1 at height 5 and
    /// 1.75 at height 20.
    /// </summary>
    private float GetMoveSpeed() => MoveSensitivity * ((Height - ZoomMin) / ZoomMax + 1);

    private void CheckForMoveArea()
    {
        if (MoveArea == default || FindPivot()?.XZ() is not { } pivot)
            return;

        // Shifts the rig by what the pivot lacks: a pivot at 52 with a maximum of 50 moves it by
        // -2 on that axis.
        Node.Position += (Vector2.Clamp(pivot, MoveArea.Min, MoveArea.Max) - pivot).OnGround();
    }

    /// <summary>The point that turns go around and the move area holds: the ground in the middle of the view.</summary>
    private Vector3? FindPivot()
    {
        if (!KnowsGround)
            return Node.Position;
        return RayCastToGround(out var middle) ? middle.Point : null;
    }
}
