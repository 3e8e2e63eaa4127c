namespace Lindmoor.Widgets;

/// <summary>Turns its node between two sets of Euler angles, the long way if they say so.</summary>
public sealed class RotationTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float amount) => Node.LocalEuler = Vector3.Lerp(From, To, amount);
}
