/*
 * Builds tones as new arrays of samples, which Tape then adds to its own buffer. The instruments
 * hand a few numbers to Struck, which sums partials that die away, or to Held, which sums
 * harmonics under one swell; Hiss and Call filter noise or a buzz instead. All four pass a
 * function of time to Render, which samples it and fades both ends. Sums may go beyond 1, since
 * Tape scales the whole recording to its peak at the end.
 */
namespace Lindmoor.Art;

/// <summary>The instruments and noises that every sound is made of. Each begins and ends in silence.</summary>
internal static class Tones
{
    private const float Tick = 1f / Sound.SampleRate;
    private const float AttackSamples = 0.002f * Sound.SampleRate;
    private const float ReleaseSamples = 0.02f * Sound.SampleRate;

    /// <summary>
    /// Each tuple is a ratio, a gain and a decay. The length lets the fundamental nearly die out:
    /// 1.3 s at a decay of 3.5 leaves exp(-4.55), about 1 percent.
    /// </summary>
    public static float[] Pluck(float pitch) =>
        Struck(pitch, 1.3f, (1, 1, 3.5f), (2, 0.45f, 6), (3, 0.22f, 9), (4, 0.1f, 14), (5, 0.05f, 20));

    public static float[] Marimba(float pitch) => Struck(pitch, 0.7f, (1, 1, 7), (4, 0.22f, 28), (9.8f, 0.05f, 70));

    public static float[] Bell(float pitch) =>
        Struck(pitch, 1.6f, (1, 1, 3), (2, 0.25f, 5), (3.01f, 0.12f, 8), (5.4f, 0.05f, 16));

    public static float[] Bass(float pitch) => Struck(pitch, 1.4f, (1, 1, 2.8f), (2, 0.5f, 4), (3, 0.15f, 7));

    public static float[] Coin(float pitch) => Struck(pitch, 0.3f, (1, 1, 16), (1.51f, 0.5f, 22), (2.76f, 0.3f, 34));

    public static float[] Knock(float pitch) => Struck(pitch, 0.16f, (1, 1, 38), (2.3f, 0.6f, 60), (4.1f, 0.35f, 110));

    /// <summary>A held note whose vibrato comes in late.</summary>
    public static float[] Flute(float pitch, float seconds) =>
        Held(
            seconds + 0.06f,
            swell: 0.06f,
            t => pitch * (1 + 0.004f * Maths.Clamp01(2 * t - 0.4f) * MathF.Sin(MathF.Tau * 5 * t)),
            1,
            0.22f,
            0.07f
        );

    /// <summary>
    /// Lasts 0.3 s longer than asked, so that a pad laid on each bar still fades while the next one
    /// swells.
    /// </summary>
    public static float[] Pad(float pitch, float seconds) => Held(seconds + 0.3f, swell: 0.5f, _ => pitch, 1, 0.3f);

    public static float[] Horn(float pitch, float seconds) =>
        Held(seconds, swell: 0.05f, _ => pitch, 1, 0.7f, 0.5f, 0.3f, 0.18f, 0.1f);

    /// <summary>A pure glide: a bird, a bubble or a thud, by its pitch.</summary>
    public static float[] Glide(float from, float to, float seconds) =>
        Held(seconds, swell: seconds / 3, t => from * MathF.Pow(to / from, t / seconds), 1);

    /// <summary>Noise around a moving frequency, which swells and dies away.</summary>
    public static float[] Hiss(float from, float to, float seconds, float swell = 0.01f)
    {
        // Seeded from the frequencies, so that equal arguments give equal noise.
        var (noise, filter) = (new Random((int)(from + to)), new Resonator());
        // Rises evenly until swell, then falls as a square: over 1 s with a swell of 0.2, the gain
        // at 0.6 s is 0.5 squared, or 0.25.
        return Render(seconds, t =>
            filter.Filter(2 * noise.NextSingle() - 1, float.Lerp(from, to, t / seconds), sharpness: 1.2f)
            * (t < swell ? t / swell : MathF.Pow(1 - (t - swell) / (seconds - swell), 2))
        );
    }

    /// <summary>An animal's voice: a buzz that arches through three pitches, while the mouth moves between two shapes.</summary>
    /// <param name="tremble">How deep it bleats or rasps, from 0 to 1, and how many times a second.</param>
    public static float[] Call(
        float seconds,
        (float Start, float Top, float End) pitch,
        (float From, float To) mouth,
        (float Depth, float Rate) tremble = default
    )
    {
        var (phase, throat, nose) = (0f, new Resonator(), new Resonator());
        return Render(seconds, t =>
        {
            var share = t / seconds;
            // Runs between 0 and Depth; it lowers the pitch by up to 6 percent and the volume with
            // it. The default has no depth, so the voice stays steady.
            var shake = tremble.Depth * (1 + MathF.Sin(MathF.Tau * tremble.Rate * t)) / 2;
            var arch =
                share < 0.3f
                    ? Maths.SmoothStep(pitch.Start, pitch.Top, share / 0.3f)
                    : Maths.SmoothStep(pitch.Top, pitch.End, (share - 0.3f) / 0.7f);
            // The phase is summed step by step, because a changing pitch multiplied by t would
            // make it leap.
            phase = (phase + arch * (1 - 0.06f * shake) * Tick) % 1;
            var (buzz, vowel) = (2 * phase - 1, float.Lerp(mouth.From, mouth.To, share));
            return (throat.Filter(buzz, vowel, 4) + 0.5f * nose.Filter(buzz, 2.3f * vowel, 6))
                * (1 - shake)
                * MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * share)));
        });
    }

    /// <summary>The gain that takes the click off both ends of a run of samples.</summary>
    public static float Edges(int index, int count) =>
        MathF.Min(1, MathF.Min(index / AttackSamples, (count - 1 - index) / ReleaseSamples));

    private static float[] Struck(float pitch, float seconds, params (float Ratio, float Gain, float Decay)[] partials)
    {
        // Partials from half the sample rate upwards would fold back as false lower tones, so they
        // are left out.
        var audible = Array.FindAll(partials, partial => pitch * partial.Ratio < Sound.SampleRate / 2f);
        return Render(seconds, t =>
        {
            var sum = 0f;
            foreach (var (ratio, gain, decay) in audible)
                sum += gain * MathF.Exp(-decay * t) * MathF.Sin(MathF.Tau * pitch * ratio * t);
            return sum;
        });
    }

    private static float[] Held(float seconds, float swell, Func<float, float> pitchAt, params float[] harmonics)
    {
        var phase = 0f;
        return Render(seconds, t =>
        {
            // Wrapping at 1 keeps the phase precise and makes no click, since every harmonic is a
            // whole multiple and has completed its cycles there.
            phase = (phase + pitchAt(t) * Tick) % 1;
            var sum = 0f;
            for (var i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * MathF.Sin(MathF.Tau * phase * (i + 1));
            return sum * Maths.SmoothStep(0, 1, MathF.Min(t, seconds - t) / swell);
        });
    }

    /// <summary>
    /// Calls wave once per sample in rising order of time. Held, Hiss and Call rely on this, as
    /// each call moves their phase or filter on.
    /// </summary>
    private static float[] Render(float seconds, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * Sound.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = wave(i * Tick) * Edges(i, samples.Length);
        return samples;
    }
}
