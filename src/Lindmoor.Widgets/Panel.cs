namespace Lindmoor.Widgets;

/// <summary>Covers its parent, as a rule the screen, and puts all it holds on a layer, wherever it is in the tree.</summary>
public class Panel : Widget
{
    public Panel(Layer layer) => (Layer, Placement) = (layer, new Placement(PlacementKind.Filling));

    public Layer Layer { get; set; }

    // Windows get the whole screen to anchor their parts in; pins and tooltips keep their own size.
    internal override bool Spreads(Widget item) =>
        item.Stretches
        && item.Pivot == Anchor.Center
        && (item is View { Content.InFlow: true } view ? view.Content : item) is not Sprite;
}
