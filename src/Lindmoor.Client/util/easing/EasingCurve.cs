namespace Lindmoor.Client.Util.Easing;

/// <summary>Bends the way from 0 to 1. Values outside it are not clamped.</summary>
internal abstract class EasingCurve
{
    public abstract float Evaluate(float x);
}
