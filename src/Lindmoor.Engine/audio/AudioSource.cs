namespace Lindmoor.Engine;

/// <summary>Plays sounds while its node is active. Without a speaker it keeps time all the same.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private Routine? fade;

    public Sound? Sound { get; set; }
    public bool Loop { get; set; }
    public bool Muted { get; set; }
    public bool PlayOnEnable { get; set; }
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;
    public float Pitch
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1f;

    /// <summary>The distance from the camera at which it can no longer be heard; null for a sound that is everywhere.</summary>
    public float? Range { get; set; }

    /// <summary>True for a one-shot too, and while a delayed start is awaited.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>How many seconds into its <see cref="Sound"/> it is.</summary>
    public float Position => voice is { IsPlaying: true } ? MathF.Max(voice.Position, 0) : 0;

    internal float Loudness => Muted ? 0 : Volume * Nearness;

    private static AudioMixer Mixer => Host.Current.Mixer;

    private float Nearness =>
        Range is { } range && Camera.Main is { } camera
            ? 1 - Maths.InverseLerp(range / 3, range, Vector3.Distance(camera.Node.Position, Node.Position))
            : 1;

    /// <summary>Starts its <see cref="Sound"/> from the beginning.</summary>
    public void Play(float delay = 0f)
    {
        voice?.Stop();
        voice = Begin(Sound, 1f, delay, isOneShot: false);
    }

    /// <summary>Plays a sound once, over whatever else it is playing.</summary>
    public void PlayOneShot(Sound? sound, float volume = 1f) => Begin(sound, volume, 0f, isOneShot: true);

    public void Stop() => Mixer.Stop(this);

    public void FadeTo(float volume, float seconds)
    {
        fade?.Stop();
        if (IsRunning)
            fade = Run(Fade(volume, seconds));
        else
            Volume = volume;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnCopied() => voice = null;

    private Voice? Begin(Sound? sound, float volume, float delay, bool isOneShot) =>
        sound != null && Enabled && Node.ActiveInScene ? Mixer.Add(new(this, sound, volume, delay, isOneShot)) : null;

    private IEnumerable<Wait> Fade(float target, float seconds)
    {
        for (float start = Volume, passed = 0; passed < seconds; passed += Time.RealDelta)
        {
            Volume = Maths.Lerp(start, target, passed / seconds);
            yield return Wait.Frame;
        }
        Volume = target;
    }
}
