namespace Lindmoor.Engine;

/// <summary>The scalar functions that games need and the standard library lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    private const float ShortestSmoothing = 0.0001f;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends between two values and never passes them.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;

    /// <summary>Wraps the value into the range from 0 up to, but not including, the length.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0f;
    }

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn between two angles, from -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => 180f - Repeat(180f - (to - from), 360f);

    /// <summary>Rounds a half to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>One step of a critically damped spring that arrives in about the smoothing time, without overshoot.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float step
    )
    {
        var stiffness = 2f / MathF.Max(smoothTime, ShortestSmoothing);
        var decay = MathF.Exp(-stiffness * step);
        var offset = current - target;
        var push = (velocity + stiffness * offset) * step;
        var nextOffset = (offset + push) * decay;
        if (Vector3.Dot(offset, nextOffset) < 0)
        {
            velocity = Vector3.Zero;
            return target;
        }

        velocity = (velocity - stiffness * push) * decay;
        return target + nextOffset;
    }
}
