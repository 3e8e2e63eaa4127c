namespace Lindmoor.Widgets;

// Layout runs in two passes, widths and then heights, because the height of a text depends on the width it gets.
partial class Widget
{
    // Moves on whenever any widget's layout goes stale.
    private static int layoutEdition;

    private readonly List<Widget> items = [];
    private bool stale = true;
    private float? naturalWidth;
    private (float Width, float Height)? measured;
    private Vector2 size;
    private Vector3 placedAt;

    /// <summary>Setting it fixes the width; otherwise content and parent decide.</summary>
    public float Width
    {
        get => FixedWidth ?? LaidOutSize.X;
        set => FixedWidth = value;
    }

    /// <summary>The middle of where it is laid out, in world units.</summary>
    public Vector3 WorldCenter => Node.ToWorld(new Vector3(Area.Center, 0));

    /// <summary>Lets content and parent decide the width again.</summary>
    public void FreeWidth() => FixedWidth = null;

    /// <summary>Setting it fixes the height; otherwise content and parent decide.</summary>
    public float Height
    {
        get => FixedHeight ?? LaidOutSize.Y;
        set => FixedHeight = value;
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The point of its rectangle at which its node stands; see <see cref="Anchor"/>.</summary>
    public Vector2 Pivot
    {
        get;
        set => Relayout(ref field, value);
    } = Anchor.Center;

    public Edges Padding
    {
        get;
        set => Relayout(ref field, value);
    }

    public Flow Flow
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Whether it takes the room its parent offers where it has no fixed size.</summary>
    public virtual bool Stretches
    {
        get;
        set => Relayout(ref field, value);
    } = true;

    internal float? FixedWidth
    {
        get;
        set => Relayout(ref field, value);
    }
    internal float? FixedHeight
    {
        get;
        set => Relayout(ref field, value);
    }
    internal Vector2 MinSize
    {
        get;
        set => Relayout(ref field, value);
    }
    internal float Spacing
    {
        get;
        set => Relayout(ref field, value);
    }
    internal float Growth
    {
        get;
        set => Relayout(ref field, value);
    }
    internal Align Justification
    {
        get;
        set => Relayout(ref field, value);
    }
    internal Align AlignX
    {
        get;
        set => Relayout(ref field, value);
    }
    internal Align AlignY
    {
        get;
        set => Relayout(ref field, value);
    }
    internal Placement Placement
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Its rectangle from its pivot, as last laid out.</summary>
    protected internal Rect Area => Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);

    internal Rect InnerArea => Padding.Inside(Area);
    internal bool InFlow => Placement.Kind == PlacementKind.Flow;
    internal bool IsPlacedByFlow => InFlow && Node.LocalPosition == placedAt;

    /// <summary>The shown children that are in the flow.</summary>
    internal FlowItems Items => new(items);

    private Vector2 LaidOutSize
    {
        get
        {
            if (stale)
                Reposition();
            return size;
        }
    }

    /// <summary>What a layout of all its tree depends on besides the widgets' own sizes and places.</summary>
    private protected (Node Root, int Shape, int Layouts, int Texts) LayoutInputs =>
        (Node.Root, Node.TreeEdition, layoutEdition, Translator.Edition);

    /// <summary>Lays out now what would otherwise be laid out before the frame is drawn. Works while hidden too.</summary>
    public virtual void Reposition()
    {
        var top = this;
        while (top.Visible && top.Node.Parent?.Get<Widget>() is { } parent)
            top = parent;

        top.Survey();
        var room = top.Node.Parent?.Get<Widget>();
        top.Arrange(room is Panel && room.Spreads(top) ? top.SizeIn(Canvas.Size, true) : top.NaturalSize);
    }

    internal Vector2 NaturalSize => new(NaturalWidth, HeightAt(NaturalWidth));

    internal float NaturalWidth =>
        FixedWidth ?? (naturalWidth ??= MathF.Max(MinSize.X, MathF.Ceiling(ContentWidth() + Padding.Size.X)));

    internal float HeightAt(float width)
    {
        if (FixedHeight is { } height)
            return height;
        if (measured?.Width != width)
            measured = (width, MathF.Max(MinSize.Y, ContentHeight(width - Padding.Size.X) + Padding.Size.Y));
        return measured.Value.Height;
    }

    internal float WidthIn(float room, bool spread, bool limited = true) =>
        FixedWidth
        ?? (
            AlignX.Fills(spread) ? room
            : limited && Shrinks ? MathF.Min(room, NaturalWidth)
            : NaturalWidth
        );

    internal Vector2 SizeIn(Vector2 room, bool spread, bool limited = true)
    {
        var width = WidthIn(room.X, spread, limited);
        return new Vector2(width, FixedHeight ?? (AlignY.Fills(spread) ? room.Y : HeightAt(width)));
    }

    /// <summary>Whether it can do with less than its natural width.</summary>
    internal virtual bool Shrinks => FixedWidth == null;

    internal virtual bool Spreads(Widget item) => item.Stretches;

    internal virtual float ContentWidth() => Flow == Flow.Row ? RowLayout.Width(this) : StackLayout.Width(this);

    internal virtual float ContentHeight(float width) =>
        Flow switch
        {
            Flow.Row => RowLayout.Height(this, width),
            Flow.Column => ColumnLayout.Height(this, width),
            _ => StackLayout.Height(this, width),
        };

    internal virtual void ArrangeItems()
    {
        if (Flow == Flow.Row)
            RowLayout.Arrange(this);
        else if (Flow == Flow.Column)
            ColumnLayout.Arrange(this);
        else
            StackLayout.Arrange(this);
    }

    /// <summary>It and its children have their new sizes and places.</summary>
    protected virtual void OnArranged() { }

    /// <summary>Called before each layout, to notice what changed without its knowledge.</summary>
    internal virtual void CatchUp() { }

    /// <summary>Takes its size and place within a slot of its parent.</summary>
    /// <param name="yielding">Stay where code has put it, if it has.</param>
    internal void Settle(Rect slot, bool spread, bool yielding = false)
    {
        var fitted = SizeIn(slot.Size, spread);
        Place(slot.Min + (slot.Size - fitted) * new Vector2(AlignX.Share(), 1 - AlignY.Share()), fitted, yielding);
    }

    internal void Place(Vector2 corner, Vector2 newSize, bool yielding = false)
    {
        Arrange(newSize);
        if (yielding && Node.LocalPosition != placedAt)
            return;

        // Whole units from the parent's corner keep edges sharp.
        var origin = Node.Parent?.Get<Widget>()?.Area.Min ?? default;
        Node.LocalPosition = placedAt = new Vector3(origin + Vector2.Round(corner - origin) + Pivot * size, 0);
    }

    internal void Arrange(Vector2 newSize)
    {
        if (!stale && newSize == size)
            return;

        if (newSize != size)
            Repaint();
        (size, stale) = (newSize, false);
        ArrangeItems();
        foreach (var item in items)
            item.Placement.Apply(item, Area);
        OnArranged();
    }

    private protected void Relayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Invalidate();
    }

    private protected void Invalidate()
    {
        (stale, naturalWidth, measured) = (true, null, null);
        layoutEdition++;
        Repaint();
    }

    // Comparing the children with the last frame's catches every way of adding, hiding, moving or destroying one.
    private void Survey()
    {
        CatchUp();
        var (count, changed) = (0, false);
        foreach (var child in Node.ChildSpan)
        {
            if (Shown(child) is not { } item)
                continue;

            item.Survey();
            changed |= item.stale;
            if (count == items.Count || items[count] != item)
            {
                items.Insert(count, item);
                changed = true;
            }
            count++;
        }

        if (changed || count < items.Count)
        {
            items.RemoveRange(count, items.Count - count);
            Invalidate();
        }
    }

    // Widgets below a plain node belong to no layout: they keep their place and take their natural size.
    private static Widget? Shown(Node node)
    {
        if (!node.Active || node.IsDying)
            return null;
        if (node.Get<Widget>() is { } widget)
            return widget;

        foreach (var child in node.ChildSpan)
            Shown(child)?.Reposition();
        return null;
    }
}
