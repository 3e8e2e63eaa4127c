namespace Lindmoor.Engine;

/// <summary>Runs the same frames as the game's window does, but only when told to and on a clock of its own.</summary>
public sealed class SteppedHost : Host
{
    private readonly string? scratchFolder;

    /// <summary>A host without a window, whose data folder goes away with it.</summary>
    public SteppedHost(ITransport? transport = null)
        : this(
            new HeadlessPlatform(),
            new(Directory.CreateTempSubdirectory("lindmoor-").FullName)
            {
                Transport = transport ?? new HttpTransport(),
            },
            new SteppedClock()
        ) => scratchFolder = Options.DataFolder;

    public SteppedHost(IPlatform platform, HostOptions options, SteppedClock clock)
        : base(platform, options with { Clock = clock }) => SteppedClock = clock;

    public SteppedClock SteppedClock { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(Time.FixedStep);
    }

    public void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds / Time.FixedStep));

    /// <summary>One frame of any length, for passing minutes quickly.</summary>
    public void StepBy(float seconds)
    {
        if (HasEnded)
            return;

        // Rounded up, so that thirty frames never fall short of a second.
        SteppedClock.Advance(new((long)Math.Ceiling(seconds * (double)TimeSpan.TicksPerSecond)));
        Update(longestFrame: seconds);
    }

    /// <summary>How far its clock has gone beyond its frames, when another host on the same clock moved it.</summary>
    public TimeSpan Behind => TimeSpan.FromSeconds(Math.Max(0, Clock.Behind));

    /// <summary>
    /// One frame of at most that length, that follows where the clock has been moved without moving it further. What
    /// it leaves is for the next.
    /// </summary>
    public void Follow(float longestFrame)
    {
        if (!HasEnded)
            Update(longestFrame, catchesUp: true);
    }

    public override void Dispose()
    {
        base.Dispose();
        if (scratchFolder != null)
            Directory.Delete(scratchFolder, recursive: true);
    }
}
