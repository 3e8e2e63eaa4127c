namespace Lindmoor.Widgets;

/// <summary>
/// The root of the widgets: a centred space 720 units high and as wide as the screen allows. In world positions the
/// screen is 2 units high.
/// </summary>
public sealed class Canvas() : Panel(Layer.Hud)
{
    public const float WorldUnitsPerUnit = 2 / Overlay.Height;

    private static readonly List<Canvas> shown = [];

    static Canvas() => Overlay.Painting += () => DrawList.Of(shown).Paint();

    /// <summary>The newest canvas in the scene. There must be one.</summary>
    public static Canvas Main =>
        shown.Count > 0 ? shown[^1] : throw new InvalidOperationException("The scene has no canvas.");

    public static bool IsShown => shown.Count > 0;

    public static new Vector2 Size => new(Screen.Width / PixelsPerUnit, Overlay.Height);

    public static float PixelsPerUnit => Math.Max(1, Screen.Height) / Overlay.Height;

    public WidgetInput Input { get; } = new();

    /// <summary>What is on screen now, laid out afresh.</summary>
    internal static DrawList Picture => DrawList.Of(shown);

    public static Vector2 ScreenToCanvas(Vector2 pixel) => pixel / PixelsPerUnit - Size / 2;

    public static Vector2 CanvasToScreen(Vector2 point) => (point + Size / 2) * PixelsPerUnit;

    public static Vector3 ScreenToWorld(Vector2 pixel) => new(ScreenToCanvas(pixel) * WorldUnitsPerUnit, 0);

    public static Vector2 WorldToScreen(Vector3 position) => CanvasToScreen(position.AsVector2() / WorldUnitsPerUnit);

    private (Node Root, int Shape, int Layouts, int Texts) laidOutFor;

    internal override void CatchUp() => base.Size = Size;

    /// <summary>Passes over the tree only when a widget, a text or the shape of the tree has changed since the last time.</summary>
    public override void Reposition()
    {
        var inputs = LayoutInputs;
        if (inputs == laidOutFor && base.Size == Size)
            return;
        base.Reposition();
        laidOutFor = inputs;
    }

    protected override void OnAttach()
    {
        Node.LocalScale = new Vector3(WorldUnitsPerUnit);
        Node.Add(Input);
    }

    protected override void OnEnable()
    {
        // A host that ends leaves its scene standing.
        shown.RemoveAll(canvas => !Scene.Roots.Contains(canvas.Node.Root));
        shown.Add(this);
    }

    protected override void OnDisable() => shown.Remove(this);

    // Positions must be right for the next frame's code even when nothing is drawn.
    protected override void OnLateFrame() => Reposition();
}
