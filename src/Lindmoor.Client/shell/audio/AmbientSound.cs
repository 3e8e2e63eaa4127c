namespace Lindmoor.Client;

/// <summary>A part of the scenery that now and then plays one of a few sounds.</summary>
internal abstract class AmbientSound : Component
{
    /// <summary>The keys of the sounds to pick from.</summary>
    public required IReadOnlyList<string> AudioClips { get; init; }

    public float RandomPlayMin { get; init; }
    public float RandomPlayMax { get; init; }

    protected AudioSource Source { get; private set; } = null!;

    protected override void OnStart()
    {
        Source = Node.Get<AudioSource>() ?? Node.Add(new AudioSource());
        Source.Loop = false;
        AudioManager.AmbientAudioSources.Add(Source);
    }

    protected float DrawPlayTime() => Rng.Range(RandomPlayMin, RandomPlayMax);

    protected void PlayRandomClip()
    {
        Source.Sound = AudioManager.FindSound(Rng.Pick(AudioClips));
        if (AudioManager.IsSoundOn)
            Source.Play();
    }
}
