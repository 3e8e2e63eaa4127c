/*
 * Blends the colour of the widget on its node, and does nothing where the node has no widget.
 */
namespace Lindmoor.Widgets;

/// <summary>Changes a widget's colour.</summary>
public sealed class ColorTween : Tween
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    protected override void Apply(float amount) => Node.Get<Widget>()?.Color = Color.Lerp(From, To, amount);
}
