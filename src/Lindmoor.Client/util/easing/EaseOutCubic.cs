namespace Lindmoor.Client.Util.Easing;

internal sealed class EaseOutCubic : EasingCurve
{
    public override float Evaluate(float x) => MathF.Pow(x - 1, 3) + 1;
}
