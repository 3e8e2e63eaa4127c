namespace Lindmoor.Widgets;

internal enum PlacementKind
{
    Flow,
    Anchored,
    Filling,
    ByHand,

    /// <summary>A part that the parent places itself, such as the filler of a bar.</summary>
    ByParent,
}

/// <summary>How a widget finds its place. Only widgets in the flow add to their parent's size.</summary>
internal readonly record struct Placement(PlacementKind Kind, Vector2 Anchor = default, Vector2 Shift = default)
{
    public void Apply(Widget widget, Rect parent)
    {
        switch (Kind)
        {
            case PlacementKind.Anchored:
                var size = widget.SizeIn(parent.Size, spread: false, limited: false);
                widget.Place(parent.Min + (parent.Size - size) * Anchor + Shift, size, yielding: true);
                break;
            case PlacementKind.Filling:
                widget.Settle(parent, spread: true, yielding: true);
                break;
            case PlacementKind.ByHand:
                widget.Arrange(widget.NaturalSize);
                break;
        }
    }
}
