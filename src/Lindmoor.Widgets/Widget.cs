namespace Lindmoor.Widgets;

/// <summary>
/// A rectangle on the canvas, one to a node. By itself it draws nothing and only arranges the widgets on its child
/// nodes. Switching the component off hides its own picture; switching the node off takes it out of the layout too.
/// </summary>
public partial class Widget : Component
{
    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    // Moves on whenever its own picture may have changed: its content, colour or size.
    private int paintEdition;

    // The quads of its last picture, and what they were painted for.
    private OverlayTake? kept;
    private (Appearance Look, int Edition, bool Enabled, int Screen) keptFor;

    /// <summary>The colour of its own picture or text. A widget that has none tints its children instead.</summary>
    public Color Color
    {
        get;
        set => Repaint(ref field, value);
    } = Color.White;

    /// <summary>Multiplies down the tree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour from it and all it holds.</summary>
    public bool Greyed { get; set; }

    /// <summary>Among siblings, the higher depth is drawn later; children are always drawn over their parent.</summary>
    public int Depth { get; set; }

    /// <summary>Shifts the picture and tap area from where the layout put them.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Cuts its children off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Takes the touches that land on it, which then reach neither other widgets nor the world.</summary>
    public bool Tappable { get; set; }

    /// <summary>A finger that has wandered does not click it, even when lifted on it; for what moves along with a drag.</summary>
    public bool ClicksOnlyInPlace { get; set; }

    /// <summary>Where it takes touches, from its pivot; null for its rectangle.</summary>
    public Rect? TapArea { get; set; }

    /// <summary>Drawn above the rest of its layer, and outside any clipping.</summary>
    internal bool Lifted { get; set; }

    /// <summary>Whether it has a picture or text of its own.</summary>
    internal virtual bool Paints => false;

    /// <summary>Swallows the touches that land on its children.</summary>
    protected internal virtual bool MutesChildren => false;

    public T Add<T>(T child)
        where T : Widget
    {
        Node.Add(child.Node);
        return child;
    }

    /// <summary>Destroys all children.</summary>
    public void Clear() => Node.DestroyChildren();

    /// <summary>This widget or the nearest one above it of a kind.</summary>
    public T? Enclosing<T>()
        where T : Widget => Node.GetInParents<T>();

    internal bool Holds(Widget? other) => other != null && other.Node.IsWithin(Node);

    /// <summary>
    /// Whether it would paint as it did last time, given the same edition and appearance. Only a widget whose picture
    /// follows something besides its own properties, such as a blinking caret, has to say.
    /// </summary>
    internal virtual bool PaintsAlike => true;

    internal virtual void Paint(in Brush brush) { }

    /// <summary>Paints it, or gives the overlay its last quads again where nothing they follow has changed.</summary>
    internal void PaintKept(in Appearance look, int screenEdition)
    {
        var paintedFor = (look, paintEdition, Enabled, screenEdition);
        if (kept != null && keptFor == paintedFor && PaintsAlike)
        {
            Overlay.Replay(kept);
            return;
        }

        (Overlay.Clip, Overlay.Grey) = (look.Clip, look.Grey);
        Overlay.BeginTake(kept ??= new OverlayTake());
        Paint(new Brush(look.Drawn, look.Tint, look.Grey));
        Overlay.EndTake();
        keptFor = paintedFor;
    }

    private protected void Repaint() => paintEdition++;

    private protected void Repaint<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Repaint();
    }

    /// <summary>Changes how it and its children are drawn, but not where they take touches.</summary>
    internal virtual void Dress(ref Appearance appearance) { }
}
