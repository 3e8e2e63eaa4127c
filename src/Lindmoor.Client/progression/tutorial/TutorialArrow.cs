namespace Lindmoor.Client;

/// <summary>Bobs beside the button or building to use, and stays with it while the camera or a window moves.</summary>
internal sealed class TutorialArrow(Component target, Vector2 side) : View
{
    private const float ArrowSize = 76;
    private const float Bob = 18;
    private const float MostAboveBuilding = 1.5f;
    private const float ScreenMargin = 24;

    public Component Target => target;

    // The view stands where the arrow's tip points.
    protected override Widget Layout() =>
        Theme
            .Icon("tutorial_arrow", ArrowSize)
            .At(0, ArrowSize / 2)
            .Animated(
                new SlideTween
                {
                    To = new(0, Bob),
                    Duration = 0.4f,
                    Style = TweenStyle.PingPong,
                    Enabled = true,
                }
            );

    protected override void OnStart() => Node.LocalEuler = new(0, 0, 180 * (Anchor.Top.X - side.X));

    protected override void OnLateFrame()
    {
        Content.Visible = target.Exists() && target.Node.ActiveInScene;
        if (!Content.Visible)
            return;

        // If the player pans the target away, the arrow waits at the edge where it went.
        var limit = Canvas.Size / 2 - new Vector2(ScreenMargin);
        var tip = Vector2.Clamp(Tip(), -limit, limit - new Vector2(0, ArrowSize));
        Node.LocalPosition = new Vector3(tip, 0);
    }

    private static float HeightOf(Component building) =>
        building.Node.Get<BoxCollider>() is { } box
            ? MathF.Min(MostAboveBuilding, box.Center.Y + box.Size.Y / 2)
            : MostAboveBuilding;

    private Vector2 Tip()
    {
        var point = target is Widget widget
            ? widget.Node.ToWorld(new Vector3((side - widget.Pivot) * widget.Size, 0))
            : Canvas.ScreenToWorld(
                CameraController.TheCamera.WorldToScreen(target.Node.Position + Vector3.UnitY * HeightOf(target)).XY()
            );
        return Node.Parent!.ToLocal(point).XY();
    }
}
