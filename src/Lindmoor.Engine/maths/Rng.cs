namespace Lindmoor.Engine;

/// <summary>The game's shared source of chance.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random source = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed) => source = new(seed);

    /// <summary>A whole number that is never the upper bound, unless the two bounds are equal.</summary>
    public static int Range(int min, int maxExclusive) =>
        min <= maxExclusive ? source.Next(min, maxExclusive) : source.Next(maxExclusive, min) + 1;

    /// <summary>A number between the bounds, both included.</summary>
    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
