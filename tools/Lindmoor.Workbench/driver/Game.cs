using System.Diagnostics;

namespace Lindmoor.Workbench;

/// <summary>
/// The real client on a stepped clock, against the real server, played by touch. Any logged error ends the play.
/// The client's state is static, so there is one of these in a load context; a second client on the same server runs in
/// a <see cref="ClientContext"/> of its own.
/// </summary>
internal sealed partial class Game : IDisposable
{
    private const float PatienceSeconds = 20f;
    private const float LongestRealWait = 10f;
    private const float SettlingSeconds = 0.4f;
    private const int FramesBeforeAway = 10;

    private static readonly TimeSpan longestFollowedAwake = TimeSpan.FromHours(1);

    private readonly List<LogEntry> errors = [];
    private readonly List<(Sound Sound, float Volume)> heard = [];
    private readonly bool ownsServer;

    /// <param name="platform">Headless unless given.</param>
    /// <param name="serverFolder">For a second device on the same server.</param>
    public Game(
        string dataFolder,
        SteppedClock clock,
        HeadlessPlatform? platform = null,
        string? serverFolder = null,
        int seed = 1
    )
        : this(
            dataFolder,
            clock,
            new GameServer(
                serverFolder ?? LocalServer.FolderIn(dataFolder),
                clock,
                new Random(seed),
                payment: Settings.Load().Payment,
                crossPromotionSecret: Settings.Load().Client.CrossPromotionSecret
            ),
            platform,
            seed
        ) => ownsServer = true;

    /// <summary>A game on a server that another game plays on at the same time, and goes on playing on after it.</summary>
    /// <param name="clock">One on the same ticks as the server's.</param>
    public Game(
        string dataFolder,
        SteppedClock clock,
        GameServer server,
        HeadlessPlatform? platform = null,
        int seed = 1
    )
    {
        Platform = platform ?? new();
        Server = server;
        Line = new(Server);
        Host = new(Platform, new(dataFolder) { Transport = Line }, clock);
        Host.Mixer.Began += voice => heard.Add((voice.Sound, voice.Volume));
        Rng.Seed(seed);
        // A driven game must not reach the desktop of the machine that it runs on.
        ServicesFeature.UsesDesktopNotifications = false;
        Log.Written += Record;
    }

    /// <summary>Raised after each frame, with the real time that it took.</summary>
    public event Action<TimeSpan>? Stepped;

    /// <summary>
    /// Raised while this game is away, after the clock has moved on by the length of a frame that it passes: another game
    /// on the same clock lives through that frame, as a player who watches his screen meanwhile.
    /// </summary>
    public event Action<float>? Passed;

    public HeadlessPlatform Platform { get; }
    public SteppedHost Host { get; }
    public GameServer Server { get; }
    public Line Line { get; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Parts of the messages of errors that are expected, and so do not end the play.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>This device's farm as the server holds it now.</summary>
    public Farm Farm => Server.Inspect(Device.Id);

    public int FramesPlayed { get; private set; }

    /// <inheritdoc cref="Line.ShowsPromotions"/>
    public bool ShowsPromotions
    {
        get => Line.ShowsPromotions;
        set => Line.ShowsPromotions = value;
    }

    /// <summary>The volume of each time that the sound of that key began to play, in order.</summary>
    public List<float> Heard(string key) =>
        [.. heard.Where(each => each.Sound == AudioManager.FindSound(key)).Select(each => each.Volume)];

    public bool IsLoading => !GameManager.Instance.Exists() || GameManager.IsInLoadingScreen;

    /// <summary>Changes this device's farm on the server. A running client sees that when it next loads or polls.</summary>
    public void Arrange(Action<Farm> change) => Server.Edit(change, Device.Id);

    /// <summary>Starts the client, and goes on until the farm shows.</summary>
    public void Start()
    {
        Launch();
        WaitUntilLoaded();
    }

    /// <summary>Starts on a farm of that level whose tutorial is over.</summary>
    public void StartAt(int level, Action<Farm>? arrange = null)
    {
        Arrange(farm =>
        {
            farm.RiseTo(level);
            farm.TutorialStep = 0;
            arrange?.Invoke(farm);
        });
        Start();
    }

    /// <summary>Starts the client, and runs no frame yet.</summary>
    public void Launch() => LindmoorClient.Start(Settings.Load().Client with { ServerUrl = "http://127.0.0.1/" });

    /// <summary>Loads the scene again, as after a long pause.</summary>
    public void Reload()
    {
        GameManager.Instance.Reload();
        WaitUntilLoaded();
    }

    /// <summary>Opens the farm on the player's other device: this client's next request meets the warning of it.</summary>
    public void LogInElsewhere() =>
        Server.Post($$$"""data={"request":"user__login","data":{"deviceID":"{{{Device.Id}}}"}}""");

    public void WaitUntilLoaded()
    {
        Step();
        WaitUntil(() => !IsLoading && NetworkManager.IsIdle);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(Time.FixedStep);
    }

    /// <summary>One frame of any length.</summary>
    public void StepBy(float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        Host.StepBy(seconds);
        Line.FrameRan();
        FramesPlayed++;
        ThrowLoggedError();
        Stepped?.Invoke(Stopwatch.GetElapsedTime(start));
    }

    private void ThrowLoggedError()
    {
        if (errors is not [var error, ..])
            return;

        errors.Clear();
        throw Failure($"The game logged: {error.Message}\n{error.StackTrace}");
    }

    /// <summary>
    /// Runs frames without input until this game has caught up with the clock, which another game on the same ticks has
    /// moved: a player who watches his screen while the other plays. A long way behind, the frames are long until the
    /// last seconds, as in a long wait; more than an hour behind, he was away too, as in a pause.
    /// </summary>
    public void Follow()
    {
        if (Host.Behind > longestFollowedAwake)
        {
            // So far behind, this player was away too: his game waits minimised, as in a pause, and misses that time.
            Platform.IsMinimized = true;
            for (var frame = 0; frame < FramesBeforeAway; frame++)
                FollowOnce(Time.FixedStep);
            Host.StepBy(0);
            Platform.IsMinimized = false;
        }

        var hurried = Host.Behind.TotalSeconds - LongestRealWait;
        var longFrame = (float)Math.Max(0.25, hurried / 2000);
        for (double behind; (behind = Host.Behind.TotalSeconds) > Time.FixedStep / 2; )
            FollowOnce(hurried > 0 && behind > LongestRealWait / 2 ? longFrame : Time.FixedStep);
    }

    /// <summary>Catches up with the clock in frames of at most that length: one, where the other game moved it by as much.</summary>
    public void Follow(float longestFrame)
    {
        while (Host.Behind.TotalSeconds > Time.FixedStep / 2)
            FollowOnce(longestFrame);
    }

    private void FollowOnce(float longestFrame)
    {
        Host.Follow(longestFrame);
        Line.FrameRan();
        FramesPlayed++;
        ThrowLoggedError();
    }

    /// <summary>Lets time pass. A long wait is made of longer frames between a few seconds of ordinary ones.</summary>
    public void Wait(float seconds = 0, float minutes = 0)
    {
        foreach (var frame in WaitFrames(seconds + 60 * minutes))
            StepBy(frame);
    }

    private static IEnumerable<float> WaitFrames(float total)
    {
        var hurried = MathF.Max(0, total - LongestRealWait);
        for (var frame = Frames((total - hurried) / 2); frame > 0; frame--)
            yield return Time.FixedStep;
        for (var longFrame = MathF.Max(0.25f, hurried / 2000); hurried > 0; hurried -= longFrame)
            yield return MathF.Min(longFrame, hurried);
        for (var frame = Frames(MathF.Min(total, LongestRealWait) / 2); frame > 0; frame--)
            yield return Time.FixedStep;
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = PatienceSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = Frames(seconds); !condition(); frames--)
        {
            if (frames == 0)
                throw Failure($"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Goes on until the batch has left and every request has been answered.</summary>
    public void WaitForServer() => WaitUntil(() => NetworkManager.IsIdle && !NetworkRequests.RequestBatchInProgress);

    /// <summary>Minimises the window for so long, and restores it.</summary>
    public void Pause(TimeSpan away)
    {
        Platform.IsMinimized = true;
        Step(FramesBeforeAway);
        PassAway(away);
        Step();
        Platform.IsMinimized = false;
        Settle();
    }

    /// <summary>
    /// Moves the clock on by the time away. Up to an hour, it moves in the frames of a wait, and another game lives through
    /// each of them, so that its requests meet the server at the time that its frames show; longer, the other player was
    /// away too.
    /// </summary>
    private void PassAway(TimeSpan away)
    {
        var left = away.Ticks;
        if (away <= longestFollowedAwake && Passed is { } others)
            foreach (var frame in WaitFrames((float)away.TotalSeconds))
            {
                var ticks = Math.Min(left, (long)Math.Ceiling(frame * (double)TimeSpan.TicksPerSecond));
                Host.SteppedClock.Advance(new(ticks));
                left -= ticks;
                others(frame);
            }
        Host.SteppedClock.Advance(new(left));
    }

    /// <summary>How long until that day of the year next comes round at that time of day: this year, or the next.</summary>
    public TimeSpan UntilNext(int month, int day, TimeSpan timeOfDay)
    {
        var now = Host.SteppedClock.GetUtcNow();
        var next = new DateTimeOffset(now.Year, month, day, 0, 0, 0, TimeSpan.Zero) + timeOfDay;
        return (next > now ? next : next.AddYears(1)) - now;
    }

    /// <summary>Closes the window, and goes on until the game has ended.</summary>
    public void Quit()
    {
        Platform.CloseRequested = true;
        WaitUntil(() => Host.HasEnded);
    }

    public PlayException Failure(string what) =>
        new(
            $"{what}\nOn screen: {string.Join(" | ", ShownTexts)}\nLast sent: {string.Join(", ", Line.Sent.TakeLast(5).Select(sent => sent.Action))}"
        );

    public void Dispose()
    {
        Log.Written -= Record;
        Host.Dispose();
        if (ownsServer)
            Server.Dispose();
    }

    private static int Frames(float seconds) => Maths.RoundToInt(seconds / Time.FixedStep);

    /// <summary>The moment that a player takes between two gestures: answers arrive, and windows finish popping in.</summary>
    private void Settle() => Wait(SettlingSeconds);

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level >= LogLevel.Error && !ExpectedErrors.Exists(entry.Message.Contains))
            errors.Add(entry);
    }
}
