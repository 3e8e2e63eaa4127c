/*
 * Sets its node's local scale to a blend of two vectors for each factor Tween applies.
 */
namespace Lindmoor.Widgets;

/// <summary>Scales its node.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float amount) => Node.LocalScale = Vector3.Lerp(From, To, amount);
}
