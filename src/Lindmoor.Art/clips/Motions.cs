namespace Lindmoor.Art;

/// <summary>Movements to build clips from. Turning a hanging limb by a positive pitch swings it backwards.</summary>
public static class Motions
{
    private const int KeysInWave = 16;

    /// <summary>Swings a channel to either side of its rest, a whole number of times, from a phase between 0 and 1.</summary>
    public static Clip Swing(this Clip clip, string part, Channel channel, float amount, int times = 1, float phase = 0)
    {
        var rest = channel >= Channel.ScaleX ? 1 : 0;
        return clip.Key(part, channel, Sampled(times, t => rest + amount * MathF.Sin(MathF.Tau * (t * times + phase))));
    }

    /// <summary>Swings "Left" + name and "Right" + name against each other, as legs and arms do.</summary>
    public static Clip Stride(this Clip clip, string pair, float degrees, int times = 1, float phase = 0) =>
        clip.Swing("Left" + pair, Channel.Pitch, degrees, times, phase)
            .Swing("Right" + pair, Channel.Pitch, -degrees, times, phase);

    /// <summary>Keys "Right" + name as given and "Left" + name as its mirror image.</summary>
    public static Clip KeyPair(this Clip clip, string pair, Channel channel, params (float Time, float Value)[] keys)
    {
        var side = channel is Channel.X or Channel.Yaw or Channel.Roll ? -1 : 1;
        return clip.Key("Right" + pair, channel, keys)
            .Key("Left" + pair, channel, [.. keys.Select(key => (key.Time, key.Value * side))]);
    }

    public static Clip Hop(this Clip clip, string part, float height, int times = 1) =>
        clip.Key(part, Channel.Y, Sampled(times, t => height * MathF.Abs(MathF.Sin(MathF.PI * t * times))));

    public static Clip Spin(this Clip clip, string part, Channel channel, float turns = 1) =>
        clip.Key(part, channel, Curve.Linear((0, 0), (1, 360 * turns)));

    /// <summary>Keeps a channel at one value for the whole clip: a sitting leg, a bowed head.</summary>
    public static Clip Hold(this Clip clip, string part, Channel channel, float value) =>
        clip.Key(part, channel, Curve.Constant(value));

    /// <summary>Eases to a value, stays there from one time to another, and eases back by the end of the clip.</summary>
    public static Clip Reach(
        this Clip clip,
        string part,
        Channel channel,
        float value,
        float from = 0.25f,
        float until = 0.75f
    )
    {
        var rest = channel >= Channel.ScaleX ? 1 : 0;
        return clip.Key(part, channel, (0, rest), (from, value), (until, value), (1, rest));
    }

    /// <summary>Rocks a part to and fro, a little less each time.</summary>
    public static Clip Wobble(this Clip clip, string part, Channel channel, float amount) =>
        clip.Key(
            part,
            channel,
            (0, 0),
            (0.15f, amount),
            (0.38f, -0.8f * amount),
            (0.6f, 0.5f * amount),
            (0.8f, -0.25f * amount),
            (1, 0)
        );

    /// <summary>Stretches and squashes a part while keeping its volume.</summary>
    public static Clip Breathe(this Clip clip, string part, float share = 0.025f, int times = 1) =>
        clip.Swing(part, Channel.ScaleY, share, times)
            .Swing(part, Channel.ScaleX, -share / 2, times)
            .Swing(part, Channel.ScaleZ, -share / 2, times);

    public static Clip Blink(this Clip clip, float at = 0.6f)
    {
        var half = 0.09f / clip.Length;
        return clip.Key(
            "Eyes",
            Channel.ScaleY,
            Curve.Linear((0, 1), (at - half, 1), (at, 0.1f), (at + half, 1), (1, 1))
        );
    }

    private static Curve Sampled(int waves, Func<float, float> valueAt)
    {
        var steps = KeysInWave * waves;
        return Curve.Linear([
            .. Enumerable.Range(0, steps + 1).Select(step => ((float)step / steps, valueAt((float)step / steps))),
        ]);
    }
}
