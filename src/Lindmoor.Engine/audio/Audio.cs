namespace Lindmoor.Engine;

/// <summary>The switches that act on all sound at once.</summary>
public static class Audio
{
    /// <summary>While set, every source keeps its place and is silent.</summary>
    public static bool Paused
    {
        get => Host.Current.Mixer.IsPaused;
        set => Host.Current.Mixer.IsPaused = value;
    }

    public static float Volume
    {
        get => Host.Current.Mixer.Volume;
        set => Host.Current.Mixer.Volume = value;
    }

    public static bool HasSpeaker => Host.Current.Platform.Audio != null;
}
