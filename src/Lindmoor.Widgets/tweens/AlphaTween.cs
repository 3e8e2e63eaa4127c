namespace Lindmoor.Widgets;

/// <summary>Fades a widget and all it holds.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; } = 1;
    public float To { get; set; } = 1;

    protected override void Apply(float amount) => Node.Get<Widget>()?.Alpha = Maths.Lerp(From, To, amount);
}
