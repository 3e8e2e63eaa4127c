namespace Lindmoor.Client.Util.Easing;

internal sealed class EaseInSine : EasingCurve
{
    public override float Evaluate(float x) => MathF.Sin((x - 1) * MathF.PI / 2) + 1;
}
