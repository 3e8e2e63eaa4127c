namespace Lindmoor.Widgets;

/// <summary>Flies its node from where it is when the flight begins to another node, which may move meanwhile.</summary>
public sealed class FlightTween : Tween
{
    private Vector3 from;

    public Node? Target { get; set; }

    /// <summary>Turns the target's position into one that the flying node can go to, as for a target in the 3D world.</summary>
    public Func<Node, Vector3>? Locate { get; set; }

    protected override void Apply(float amount)
    {
        if (Factor > 0 && Target.Exists())
            Node.Position = Vector3.Lerp(from, Locate?.Invoke(Target) ?? Target.Position, amount);
    }

    protected override void OnAnimate()
    {
        if (Factor == 0)
            from = Node.Position;
        base.OnAnimate();
    }
}
