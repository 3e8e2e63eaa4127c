namespace Lindmoor.Engine;

/// <summary>One playing of a sound. The game's clock says when it is over; the speaker follows as closely as it can.</summary>
internal sealed class Voice(AudioSource source, Sound sound, float volume, float delay, bool isOneShot)
{
    private const float GainStep = 1f / (0.02f * Sound.SampleRate);

    private double cursor;
    private float? gain;

    public AudioSource Source => source;
    public Sound Sound => sound;

    /// <summary>The volume that it was asked to play at, before its source's and the master volume.</summary>
    public float Volume => volume;

    /// <summary>Seconds since it began to sound; negative during its delay.</summary>
    public float Position { get; private set; } = -delay;

    public bool IsStopped { get; private set; }
    public bool IsPlaying => !IsStopped && (Loops || Position < sound.Length);

    /// <summary>Whether the speaker, which may have begun late, has nothing more of it to play.</summary>
    public bool IsSpent =>
        IsStopped ? gain is null or 0 : !IsPlaying && (gain == null || cursor >= sound.Samples.Length);

    private bool Loops => source.Loop && !isOneShot;

    public void Stop() => IsStopped = true;

    public void Pass(float seconds) => Position += seconds * (Position < 0 ? 1 : source.Pitch);

    // The gain glides, so that neither a stop nor a change of volume clicks.
    public void AddTo(Span<float> mix, float masterVolume)
    {
        if (sound.SamplesIfReady is not { Length: > 0 } samples || Position < 0)
            return;

        var wanted = IsStopped ? 0 : volume * source.Loudness * masterVolume;
        var (level, loops, pitch) = (gain ?? wanted, Loops, source.Pitch);
        for (var i = 0; i < mix.Length; i++)
        {
            level = Maths.MoveTowards(level, wanted, GainStep);
            if (loops && cursor >= samples.Length)
                cursor %= samples.Length;
            if (cursor >= samples.Length)
                continue;

            var index = (int)cursor;
            mix[i] +=
                level * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            cursor += pitch;
        }
        gain = level;
    }
}
