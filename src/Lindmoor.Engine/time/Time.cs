namespace Lindmoor.Engine;

/// <summary>The time of the current frame, in seconds. All of it comes from the host's clock.</summary>
public static class Time
{
    public const float FixedStep = 1f / 30f;

    public static int Frame => Clock.Frame;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>The same, whatever the <see cref="Scale"/>.</summary>
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game time since the start. It stands still during a pause.</summary>
    public static float Now => (float)Clock.Elapsed;

    /// <summary>Real time from the start to this frame.</summary>
    public static float Real => (float)Clock.RealElapsed;

    /// <summary>The clock that the host's time comes from, for timers that keep to it.</summary>
    public static TimeProvider Source => Clock.Source;

    public static DateTime UtcNow => Clock.Source.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Clock.Source.GetLocalNow().DateTime;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Frames a second that the host aims for; no limit when it is not above 0.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    internal static double Elapsed => Clock.Elapsed;
    internal static double RealElapsed => Clock.RealElapsed;

    private static FrameClock Clock => Host.Current.Clock;
}
