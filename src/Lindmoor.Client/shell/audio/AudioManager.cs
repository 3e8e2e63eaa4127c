namespace Lindmoor.Client;

/// <summary>The sound and music switches, and the one source that plays every short sound.</summary>
internal sealed partial class AudioManager : Component
{
    private const string SoundPrefix = "Sounds/";
    private const string PreferenceSaveIndexSound = "volumeSound";
    private const string PreferenceSaveIndexMusic = "volumeMusic";

    private AudioSource soundSource = null!;
    private List<AudioSource> ambientAudioSources = [];
    private bool soundActive;

    /// <summary>The volume last switched on; switching off keeps it.</summary>
    private float volumeSound;

    public static AudioManager Instance { get; private set; } = null!;

    public static bool IsSoundOn => Instance.soundActive;

    /// <summary>The looping sources of buildings and scenery, which the sound switch mutes.</summary>
    public static List<AudioSource> AmbientAudioSources
    {
        get => Instance.ambientAudioSources;
        set
        {
            Instance.ambientAudioSources = value;
            if (value.Count > 0)
                ChangeSoundVolume(GetSoundVolume());
        }
    }

    public static Sound? FindSound(string key) => Resources.Get<Sound>(SoundPrefix + key);

    public static float GetSoundVolume() => Instance.soundActive ? Instance.volumeSound : 0;

    public static void PlaySound(string key, float volumeModificator = 1f) =>
        PlaySound(FindSound(key), volumeModificator);

    public static void PlaySound(string key, float delay, float volumeModificator) =>
        PlaySound(FindSound(key), delay, volumeModificator);

    public static void PlaySound(Sound? clip, float volumeModificator = 1f)
    {
        if (IsSoundOn)
            Instance.soundSource.PlayOneShot(clip, Instance.volumeSound * volumeModificator);
    }

    public static void PlaySound(Sound? clip, float delay, float volumeModificator)
    {
        if (IsSoundOn)
            Instance.CallLater(() => PlaySound(clip, volumeModificator), delay);
    }

    /// <summary>Plays the sound and calls back when it is over, also while sound is off.</summary>
    public static void PlaySound(Sound? clip, Callback eventAfterPlaying, float volumeModificator)
    {
        Instance.CallLater(eventAfterPlaying.Invoke, clip?.Length ?? 0);
        PlaySound(clip, volumeModificator);
    }

    /// <summary>Switches sound on at that volume, or off with 0.</summary>
    public static void ChangeSoundVolume(float newVolume) => Instance.SwitchSound(newVolume);

    protected override void OnCreate()
    {
        Instance = this;
        soundSource = Node.Add(new AudioSource());
        volumeMusic = Preferences.GetFloat(PreferenceSaveIndexMusic, 1);
        volumeSound = Preferences.GetFloat(PreferenceSaveIndexSound, 1);
        SwitchMusic(volumeMusic);
        SwitchSound(volumeSound);
    }

    private void SwitchSound(float newVolume)
    {
        soundActive = soundSource.Enabled = newVolume > 0;
        var factor = Rescale(ref volumeSound, newVolume);

        ambientAudioSources.RemoveAll(source => !source.Exists());
        foreach (var source in ambientAudioSources)
        {
            source.Enabled = soundActive;
            source.Volume *= factor;
        }
        Preferences.SetFloat(PreferenceSaveIndexSound, newVolume);
    }

    /// <summary>Takes over a volume that is switched on, and tells by how much the playing sources must follow.</summary>
    private static float Rescale(ref float volume, float newVolume)
    {
        if (newVolume <= 0)
            return 1;

        var factor = volume > 0 ? newVolume / volume : 1;
        volume = newVolume;
        return factor;
    }
}
