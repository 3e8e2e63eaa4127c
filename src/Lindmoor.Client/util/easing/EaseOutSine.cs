namespace Lindmoor.Client.Util.Easing;

internal sealed class EaseOutSine : EasingCurve
{
    public override float Evaluate(float x) => MathF.Sin(x * MathF.PI / 2);
}
