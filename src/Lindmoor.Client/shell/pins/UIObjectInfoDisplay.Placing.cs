namespace Lindmoor.Client;

partial class UIObjectInfoDisplay
{
    private const float OffScreen = -10_000;
    private const float SinkPixelsPerZoomUnit = 15f;
    private const float DepthPerSquareUnit = 10f;
    private const float LeastMove = 0.001f;
    private const float InterfaceDriftScale = 0.2f;
    private const float FullSizeDistance = 14f;

    // Leaves a pin large enough for a finger.
    private const float SmallestScale = 0.66f;

    /// <summary>The view and one screen around it.</summary>
    private static readonly Rect NearTheView = Rect.Between(new(-1), new(2));

    private bool fromTransformIsUIElement;
    private Vector2 screenPositionChange;
    private Vector3 followedPosition;
    private Vector3 moveChange;
    private Vector3 moveChangePerSecond;
    private Vector3 positionChange;
    private float moveTimer = NoTimer;
    private bool destroyAfterMove;

    /// <summary>Whether it ignores its object's own movements.</summary>
    public bool OnlyMoveWhileUserInput { get; init; }

    /// <summary>Whether it must lie in the right direction even when its object is far off the screen or behind the camera.</summary>
    public bool AccurateOffscreenVector { get; init; }

    /// <summary>A raised pin sinks as the camera comes nearer, to stay by its object. What is not raised must not.</summary>
    public bool SinksWithZoom { get; init; } = true;

    /// <summary>Far pins stand so close together that at full size they would bury the farm and each other.</summary>
    public bool ShrinksWithDistance { get; init; }

    /// <summary>A nailed pin ends its drift on its object, rather than starting there.</summary>
    public bool NailToTransformObject { get; set; }

    public void PlaceInfoDisplay()
    {
        if (!this.Exists() || !TransformObject.Exists() || Camera.Main is not { } camera)
            return;

        // A reward in flight belongs to its tween.
        if (isLeaving && DestructionTween is FlightTween)
            return;

        followedPosition = TransformObject.Position;
        var origin = NailToTransformObject ? followedPosition - moveChange : followedPosition;
        var rig = CameraController.CameraTransform.Position;
        Depth = -(int)(DepthPerSquareUnit * Vector2.DistanceSquared(origin.XZ(), rig.XZ()));

        if (fromTransformIsUIElement)
        {
            Node.Position = origin + positionChange + new Vector3(screenPositionChange, 0);
            return;
        }

        if (ShrinksWithDistance)
        {
            var distance = camera.WorldToViewport(followedPosition).Z;
            Content.Node.LocalScale = new(Math.Clamp(FullSizeDistance / distance, SmallestScale, 1));
        }

        var sink =
            NailToTransformObject || !SinksWithZoom ? 0 : SinkPixelsPerZoomUnit * (CameraController.ZoomMax - rig.Y);
        Node.Position = Project(camera, origin + positionChange) is { } pixel
            ? Canvas.ScreenToWorld(pixel + screenPositionChange - Vector2.UnitY * sink)
            : Canvas.ScreenToWorld(new Vector2(OffScreen));
    }

    /// <summary>Lets it drift by so many world units.</summary>
    public void SetMoveAction(Vector3 moveChange, float moveTimer, bool destroyAfterMove)
    {
        this.moveChange = fromTransformIsUIElement ? moveChange * InterfaceDriftScale : moveChange;
        moveChangePerSecond = moveTimer > 0 ? this.moveChange / moveTimer : Vector3.Zero;
        (this.moveTimer, this.destroyAfterMove) = (moveTimer, destroyAfterMove);
        PlaceInfoDisplay();

        if (!destroyAfterMove)
            return;

        foreach (var fade in (ReadOnlySpan<Tween?>)[Node.Get<ScaleTween>(), Node.Get<AlphaTween>()])
        {
            fade?.Duration = moveTimer + (DestructionTween?.Duration ?? 0);
            fade?.Restart();
        }
    }

    private void Follow()
    {
        var isDrifting = moveTimer >= 0;
        if (isDrifting)
        {
            positionChange += moveChangePerSecond * MathF.Min(Time.Delta, moveTimer);
            moveTimer -= Time.Delta;
        }

        if (isDrifting || CameraController.IsInAction || HasObjectMoved())
            PlaceInfoDisplay();

        if (isDrifting && moveTimer < 0 && destroyAfterMove)
            Destroy();
    }

    private bool HasObjectMoved() =>
        !OnlyMoveWhileUserInput
        && TransformObject.Exists()
        && Vector3.Distance(TransformObject.Position, followedPosition) > LeastMove;

    /// <summary>The pixel over a point of the world; none behind the camera, where perspective would mirror it into view.</summary>
    private Vector2? Project(Camera camera, Vector3 point)
    {
        var view = camera.WorldToViewport(followedPosition);
        if (!AccurateOffscreenVector || (view.Z > 0 && NearTheView.Contains(view.XY())))
            return view.Z > 0 ? camera.WorldToScreen(point).XY() : null;

        camera.Orthographic = true;
        var pixel = camera.WorldToScreen(point).XY();
        camera.Orthographic = false;
        return pixel;
    }
}
