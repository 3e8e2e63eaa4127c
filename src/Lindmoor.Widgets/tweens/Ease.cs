namespace Lindmoor.Widgets;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Shoots a little past the end and settles.</summary>
    Overshoot,

    /// <summary>Drops onto the end and hops twice.</summary>
    Bounce,

    /// <summary>Swings to the end and back to the start.</summary>
    ThereAndBack,
}

public static class Easing
{
    private const float Tension = 1.7f;

    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.Overshoot => 1 + (t - 1) * (t - 1) * ((Tension + 1) * (t - 1) + Tension),
            Ease.Bounce => 1 - MathF.Abs(MathF.Cos(2.5f * MathF.PI * t)) * (1 - t) * (1 - t),
            Ease.ThereAndBack => 4 * t * (1 - t),
            _ => t,
        };
}
