namespace Lindmoor.Engine;

/// <summary>Keeps the speaker's queue a few frames full with the sum of all voices.</summary>
internal sealed class AudioMixer
{
    private const float ShortestLead = 0.1f;
    private const float LongestLead = 0.5f;
    private const float LeadEasingPerSecond = 0.05f;
    private const float Knee = 0.7f;

    private readonly List<Voice> voices = [];
    private readonly float[] buffer = new float[(int)(LongestLead * Sound.SampleRate)];
    private float leadSeconds;

    public bool IsPaused { get; set; }
    public float Volume { get; set; } = 1f;

    /// <summary>Raised for each sound as it is handed to the mixer, whether or not a speaker will play it.</summary>
    public event Action<Voice>? Began;

    public Voice Add(Voice voice)
    {
        voices.Add(voice);
        Began?.Invoke(voice);
        return voice;
    }

    public bool IsPlaying(AudioSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source && voice.IsPlaying)
                return true;
        return false;
    }

    public void Stop(AudioSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source)
                voice.Stop();
    }

    public void Mix(IAudioOutput? output, bool gameIsPaused)
    {
        if (IsPaused || gameIsPaused)
            return;

        foreach (var voice in voices)
            voice.Pass(Time.RealDelta);
        if (output != null)
            Fill(output);
        voices.RemoveAll(static voice => voice.IsSpent);
    }

    private void Fill(IAudioOutput output)
    {
        // Where frames are slow, a late click is better than music with holes in it.
        var eased = leadSeconds - LeadEasingPerSecond * Time.RealDelta;
        leadSeconds = Math.Clamp(MathF.Max(eased, 2 * Time.RealDelta), ShortestLead, LongestLead);

        var mix = buffer.AsSpan(0, Math.Max((int)(leadSeconds * Sound.SampleRate) - output.QueuedSamples, 0));
        mix.Clear();
        foreach (var voice in voices)
            voice.AddTo(mix, Volume);
        foreach (ref var sample in mix)
            sample = Soften(sample);
        output.Queue(mix);
    }

    // Many sounds at once are bent under the ceiling instead of being clipped by it.
    private static float Soften(float sample) =>
        MathF.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}
