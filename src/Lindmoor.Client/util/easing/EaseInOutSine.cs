namespace Lindmoor.Client.Util.Easing;

internal sealed class EaseInOutSine : EasingCurve
{
    public override float Evaluate(float x) => (MathF.Sin((x - 0.5f) * MathF.PI) + 1) / 2;
}
