namespace Lindmoor.Widgets;

/// <summary>Shifts a widget from wherever the layout puts it.</summary>
public sealed class SlideTween : Tween
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    protected override void Apply(float amount) => Node.Get<Widget>()?.Offset = Vector2.Lerp(From, To, amount);
}
