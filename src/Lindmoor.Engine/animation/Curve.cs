namespace Lindmoor.Engine;

/// <summary>A value over time, through keys in rising order. It holds its first and last value outside them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[]? slopes;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        slopes = smooth ? [.. keys.Select((_, index) => SlopeAt(index))] : null;
    }

    /// <summary>Eases out of the first key, through the others without overshooting them, and into the last.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    /// <summary>Straight lines between the keys. Two keys at one time make a jump.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    public static Curve Constant(float value) => Linear((0, value));

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        var next = 1;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == keys.Length)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (slopes == null)
            return float.Lerp(from.Value, to.Value, t);

        var bend = span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;

        var (before, after) = (SlopeAfter(index - 1), SlopeAfter(index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int index)
    {
        var span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : 0;
    }
}
