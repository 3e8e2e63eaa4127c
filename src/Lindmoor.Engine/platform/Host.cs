namespace Lindmoor.Engine;

/// <summary>Runs the frames of one game on one platform. The engine's static faces all speak for the newest host.</summary>
public class Host : IDisposable
{
    private static readonly TimeSpan longestFarewell = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan shortestSleep = TimeSpan.FromSeconds(30);

    private static Host? current;

    private readonly List<Func<bool>> quitHolds = [];
    private volatile bool quitIsWanted;
    private long? quitRequestedAt;
    private DateTimeOffset? lastUpdate;

    public Host(IPlatform platform, HostOptions options)
    {
        (Platform, Options) = (platform, options);
        Clock = new(options.Clock);
        Storage = new(options.DataFolder);
        Transfers = new(options.Transport);
        current = this;
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host has been made yet.");

    public IPlatform Platform { get; }
    public HostOptions Options { get; }
    public InputQueue Input { get; } = new();
    public bool IsPaused { get; private set; }
    public bool IsQuitting => quitIsWanted;
    public bool HasEnded { get; private set; }

    internal World World { get; } = new();
    internal FrameClock Clock { get; }
    internal DataStorage Storage { get; }
    internal TransferList Transfers { get; }
    internal AudioMixer Mixer { get; } = new();

    /// <summary>Keeps the frames running, for some seconds at most, while a quit would lose work.</summary>
    public void HoldQuitWhile(Func<bool> isBusy) => quitHolds.Add(isBusy);

    /// <summary>May be called from any thread.</summary>
    public void RequestQuit() => quitIsWanted = true;

    /// <summary>Runs frames at the target rate until the game ends.</summary>
    public void Run()
    {
        var pacer = new FramePacer(Options.Clock);
        while (!HasEnded)
        {
            Update();
            if (!Platform.IsMinimized)
                Platform.Draw();
            pacer.AwaitNextFrame(IsPaused ? FramePacer.RestingRate : Clock.TargetFrameRate);
        }
    }

    /// <summary>One frame, up to the drawing.</summary>
    public void Update()
    {
        // A machine that sleeps says nothing of it, yet the game has missed that time as it does when minimised.
        var now = Options.Clock.GetUtcNow();
        if (now - lastUpdate > shortestSleep)
            SetPaused(true);
        lastUpdate = now;

        Update(longestFrame: null);
    }

    public virtual void Dispose()
    {
        Transfers.AbortAll();
        Storage.Preferences.Save();
        Platform.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected void Update(float? longestFrame, bool catchesUp = false)
    {
        Platform.PollEvents(Input);
        if (Platform.CloseRequested)
            RequestQuit();

        var fixedSteps = Clock.Tick(longestFrame, catchesUp);
        if (IsQuitting)
            quitRequestedAt ??= Options.Clock.GetTimestamp();
        SetPaused(Platform.IsMinimized || quitRequestedAt != null);
        Transfers.Collect();

        // A pause stops the frames only once nothing is left that a quit, or a kill in the pause, would lose.
        if (!IsPaused || IsBusy)
        {
            Input.BeginFrame(Platform.Size);
            World.RunFrame(fixedSteps);
        }
        else
            Clock.Rewind();

        Mixer.Mix(Platform.Audio, IsPaused);
        Storage.Preferences.Save();
        if (quitRequestedAt is { } since && (!IsBusy || Options.Clock.GetElapsedTime(since) > longestFarewell))
            End();
    }

    private bool IsBusy => quitHolds.Exists(static isBusy => isBusy());

    private void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        foreach (var component in World.CreatedComponents())
            component.Pause(paused);
    }

    private void End()
    {
        foreach (var component in World.CreatedComponents())
            component.Quit();
        HasEnded = true;
    }
}
