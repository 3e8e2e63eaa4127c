namespace Lindmoor.Client;

partial class AudioManager
{
    /// <summary>Seconds that a fade over the full music volume takes.</summary>
    public const float FadeTime = 3f;

    private readonly List<AudioManagerSource> audioManagerSources = [];
    private bool musicActive;
    private float volumeMusic;
    private int newId;

    public static float GetMusicVolume() => Instance.musicActive ? Instance.volumeMusic : 0;

    /// <summary>Switches music on at that volume, or off with 0.</summary>
    public static void ChangeMusicVolume(float newVolume) => Instance.SwitchMusic(newVolume);

    /// <summary>Starts a looping piece from silence, and returns the id by which to fade it later.</summary>
    public static int FadeInMusic(Sound? audioClip, float volumeModification)
    {
        // A source made while music is off stays off with the others, so that no later fade can make it heard.
        var source = new AudioSource
        {
            Sound = audioClip,
            Loop = true,
            Volume = 0,
            PlayOnEnable = true,
            Enabled = Instance.musicActive,
        };
        var music = new AudioManagerSource(Instance.newId++, Instance.Node.Add(source))
        {
            VolumeValue = GetMusicVolume() * volumeModification,
        };
        Instance.audioManagerSources.Add(music);
        return music.Id;
    }

    public static void FadeMusic(int id, float volumeModification) =>
        FindMusic(id)?.VolumeValue = Instance.volumeMusic * volumeModification;

    public static void FadeOutMusic(int id)
    {
        if (FindMusic(id) is { } music)
            (music.VolumeValue, music.DestroyAfterFading) = (0, true);
    }

    public static int CrossFadeMusic(Sound? audioClip, int id, float volumeModification)
    {
        FadeOutMusic(id);
        return FadeInMusic(audioClip, volumeModification);
    }

    protected override void OnFrame()
    {
        var step = Time.Delta / FadeTime * volumeMusic;
        for (var i = audioManagerSources.Count - 1; i >= 0; i--)
        {
            var music = audioManagerSources[i];
            music.Source.Volume = Maths.MoveTowards(music.Source.Volume, music.VolumeValue, step);
            if (music.DestroyAfterFading && music.Source.Volume <= music.VolumeValue)
            {
                music.Source.Destroy();
                audioManagerSources.RemoveAt(i);
            }
        }
    }

    private static AudioManagerSource? FindMusic(int id)
    {
        foreach (var music in Instance.audioManagerSources)
        {
            if (music.Id == id)
                return music;
        }
        return null;
    }

    private void SwitchMusic(float newVolume)
    {
        musicActive = newVolume > 0;
        var factor = Rescale(ref volumeMusic, newVolume);
        foreach (var music in audioManagerSources)
        {
            music.Source.Enabled = musicActive;
            music.Source.Volume *= factor;
            music.VolumeValue *= factor;
        }
        Preferences.SetFloat(PreferenceSaveIndexMusic, newVolume);
    }

    private sealed record AudioManagerSource(int Id, AudioSource Source)
    {
        /// <summary>The volume it fades towards.</summary>
        public float VolumeValue { get; set; }

        public bool DestroyAfterFading { get; set; }
    }
}
