/*
 * Picks music tracks by their index in MusicNames, reads from Preferences which are allowed, and
 * hands the chosen one to AudioManager.CrossFadeMusic. OnStart starts the first allowed track;
 * OnFrame then counts down the seconds left and moves on once only the fade time remains. Playing
 * and switching go through the instance set in OnCreate, so they must not be called before it.
 * Each way to a new track ends in StartTrack.
 */
namespace Lindmoor.Client;

/// <summary>Plays the allowed music tracks in turn, each fading into the next. It is enabled while a track plays.</summary>
internal sealed class AudioPlaylistManager : Component
{
    private const string MusicPrefix = "Music/";
    private const string PreferencePlaylistIndex = "playlist_";
    private const float MusicVolumeModification = 0.45f;

    private static AudioPlaylistManager instance = null!;

    private readonly string[] preferenceKeys = [.. MusicNames.Select(name => PreferencePlaylistIndex + name)];
    /// <summary>
    /// Comes back from CrossFadeMusic and goes into the next call as the track to fade from; -1
    /// until a first track has started.
    /// </summary>
    private int actualPlayedClipAudioManagerID = -1;

    public static IReadOnlyList<string> MusicNames { get; } = ["meadow", "harvest", "lantern"];

    public static bool IsPlayingClip => instance.Enabled;

    public static Sound? ActualPlayedClip { get; private set; }

    public static int ActualPlayedClipIndex { get; private set; }

    /// <summary>Seconds left of the current track.</summary>
    public static float ActualPlayedClipTimer { get; private set; }

    /// <summary>Starts the current track again, or the next one when it is no longer allowed.</summary>
    public static void PlayClip()
    {
        if (GetClipStatus(ActualPlayedClipIndex))
            PlayClip(ActualPlayedClipIndex);
        else
            instance.ChooseNextTrack();
    }

    public static void PlayClip(string musicName) => PlayClip(IndexOf(musicName));

    /// <summary>
    /// Plays the track even when its preference is off; an index out of range does nothing.
    /// </summary>
    public static void PlayClip(int musicIndex)
    {
        if (IsTrack(musicIndex))
            instance.StartTrack(musicIndex);
    }

    public static bool GetClipStatus(string musicName) => GetClipStatus(IndexOf(musicName));

    /// <summary>
    /// A track without a saved preference counts as allowed.
    /// </summary>
    public static bool GetClipStatus(int musicIndex) =>
        IsTrack(musicIndex) && Preferences.GetInt(instance.preferenceKeys[musicIndex], 1) == 1;

    public static void ChangeClipStatus(string musicName, bool active) => ChangeClipStatus(IndexOf(musicName), active);

    public static void ChangeClipStatus(int musicIndex, bool active)
    {
        if (!IsTrack(musicIndex))
            return;

        Preferences.SetInt(instance.preferenceKeys[musicIndex], active ? 1 : 0);
        if (!active && musicIndex == ActualPlayedClipIndex && ActualPlayedClip is not null)
            instance.ChooseNextTrack();
    }

    protected override void OnCreate()
    {
        instance = this;
        (ActualPlayedClip, ActualPlayedClipIndex) = (null, MusicNames.Count - 1);
    }

    protected override void OnStart() => StartFirstAllowed(from: 0, tries: MusicNames.Count);

    protected override void OnFrame()
    {
        ActualPlayedClipTimer -= Time.Delta;
        if (ActualPlayedClipTimer <= AudioManager.FadeTime)
            ChooseNextTrack();
    }

    private static bool IsTrack(int index) => index >= 0 && index < MusicNames.Count;

    /// <summary>
    /// Gives -1 for an unknown name, which IsTrack turns down.
    /// </summary>
    private static int IndexOf(string musicName) =>
        Array.IndexOf(instance.preferenceKeys, PreferencePlaylistIndex + musicName);

    /// <summary>Never the current track itself: when no other is allowed, it simply loops on.</summary>
    private void ChooseNextTrack() => StartFirstAllowed(from: ActualPlayedClipIndex + 1, tries: MusicNames.Count - 1);

    private void StartFirstAllowed(int from, int tries)
    {
        // The index may run past the end and wraps around: after track 2 of 3, from is 3 and tries
        // is 2, so 0 and 1 are asked and 2 itself is left out.
        for (var i = from; i < from + tries; i++)
        {
            if (GetClipStatus(i % MusicNames.Count))
            {
                StartTrack(i % MusicNames.Count);
                break;
            }
        }
        // Can only turn the component off, when there is no clip. A track that loops on keeps it
        // enabled, so OnFrame asks again every frame until another track is allowed.
        Enabled &= ActualPlayedClip is not null;
    }

    private void StartTrack(int index)
    {
        ActualPlayedClipIndex = index;
        ActualPlayedClip = Resources.Get<Sound>(MusicPrefix + MusicNames[index]);
        if (ActualPlayedClip is not { } clip)
            return;

        ActualPlayedClipTimer = clip.Length;
        actualPlayedClipAudioManagerID = AudioManager.CrossFadeMusic(
            clip,
            actualPlayedClipAudioManagerID,
            MusicVolumeModification
        );
        Enabled = true;
    }
}
