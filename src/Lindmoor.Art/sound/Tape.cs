namespace Lindmoor.Art;

/// <summary>A stretch of silence onto which tones are laid. On a loop, what runs past the end comes in at the start.</summary>
internal sealed class Tape(float seconds, bool loops, int seed)
{
    private readonly float[] samples = new float[(int)(seconds * Sound.SampleRate)];
    private readonly Random chance = new(seed);

    public float Length => seconds;

    /// <summary>A sound that is recorded when it is first played, and then scaled to the given peak.</summary>
    public static Sound Record(string name, float seconds, float peak, bool loops, Action<Tape> record) =>
        new(name, seconds, () =>
        {
            var tape = new Tape(seconds, loops, seed: name.Sum(letter => letter));
            record(tape);
            return tape.Finish(peak);
        });

    /// <summary>A number between the two that is the same in every run.</summary>
    public float Any(float least, float most) => float.Lerp(least, most, chance.NextSingle());

    public Tape Add(float at, float[] tone, float gain = 1f)
    {
        var start = (int)(at * Sound.SampleRate);
        var count = loops ? tone.Length : Math.Min(tone.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += tone[i] * gain;
        return this;
    }

    /// <summary>Plays the notes, such as "C5 E5 G5", one after the other.</summary>
    public Tape Run(float at, float step, string notes, Func<float, float[]> instrument, float gain = 1f)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(at + index * step, instrument(Notes.Frequency(note)), gain);
        return this;
    }

    /// <summary>Strews tones over a span of time, some louder and some softer.</summary>
    public Tape Strew(int count, float from, float to, Func<float[]> tone, float gain = 1f)
    {
        for (var i = 0; i < count; i++)
            Add(Any(from, to), tone(), gain * Any(0.4f, 1f));
        return this;
    }

    /// <summary>A few dull echoes, which make a room.</summary>
    public Tape Echo(float amount)
    {
        var dull = (float[])samples.Clone();
        for (var i = 1; i < dull.Length; i++)
            dull[i] = float.Lerp(dull[i - 1], dull[i], 0.25f);
        foreach (var delay in (float[])[0.043f, 0.071f, 0.113f, 0.179f, 0.263f, 0.359f])
            Add(MathF.Min(delay, seconds), dull, amount * MathF.Exp(-4 * delay));
        return this;
    }

    private float[] Finish(float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain * (loops ? 1 : Tones.Edges(i, samples.Length));
        return samples;
    }
}
