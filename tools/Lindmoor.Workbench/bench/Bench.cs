using System.Diagnostics;

namespace Lindmoor.Workbench;

/// <summary>Plays the full farm with every frame drawn, at the game's own pace, and keeps what the frames cost.</summary>
internal sealed partial class Bench
{
    private const int FramesPerFloor = 4;
    private const int IdleFrames = 90;
    private const int TimedReloads = 3;
    private const int FurtherReloads = 20;
    private const int FurtherVisits = 20;

    private readonly Game game;
    private readonly OffscreenPlatform platform;
    private readonly FramePacer pacer = new(TimeProvider.System);
    private readonly List<FrameCost> frames = new(capacity: 4096);
    private TimeSpan serving;
    private long friend;
    private long servingBytes;

    public Bench(Game game, OffscreenPlatform platform)
    {
        (this.game, this.platform) = (game, platform);
        game.Stepped += Draw;
        game.Line.Intercept = (_, ask) =>
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            var answer = ask();
            serving += Stopwatch.GetElapsedTime(start);
            servingBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            return answer;
        };
    }

    public void Start(int level)
    {
        LindmoorClient.PrepareAhead();
        SampleFarm.Make(game, level);
        game.Start();
        (Quality.Shadows, Quality.Antialiasing) = (true, false);
    }

    /// <summary>Moves the view across the farm. The floor, in milliseconds, is taken all along the way.</summary>
    public (List<FrameCost> Frames, List<double> Floor) Pan()
    {
        var (floor, floors) = (new Floor(platform.Window!), new List<double>());
        game.Stepped += MeasureFloor;
        var panning = Record(CrossTheFarm);
        game.Stepped -= MeasureFloor;
        return (panning, floors);

        void MeasureFloor(TimeSpan _)
        {
            if (frames.Count % FramesPerFloor == 0)
                floors.Add(floor.Measure(platform.Size).TotalMilliseconds);
        }
    }

    /// <summary>Updating and drawing both count; what the server allocates for its answers does not.</summary>
    public double IdleBytesPerFrame()
    {
        game.LookAt(Yard);
        game.Wait(1);
        var before = GC.GetAllocatedBytesForCurrentThread() - servingBytes;
        game.Step(IdleFrames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - servingBytes - before) / IdleFrames;
    }

    public List<FrameCost> Play() => Record(HarvestAndOpenWindows);

    /// <summary>The median of a few.</summary>
    public TimeSpan Reload() => MedianOf(() => TimeLoad(GameManager.Instance.Reload));

    /// <summary>The medians of a few loads of a friend's farm, and of the way home from it.</summary>
    public (TimeSpan There, TimeSpan Home) Visit()
    {
        friend = game.BefriendNeighbours(1)[0];
        var (there, home) = (new List<TimeSpan>(), new List<TimeSpan>());
        for (var i = 0; i < TimedReloads; i++)
        {
            there.Add(TimeLoad(VisitFriend));
            home.Add(TimeLoad(GameManager.GoBackToOwnFarm));
        }
        return (there.Order().ElementAt(TimedReloads / 2), home.Order().ElementAt(TimedReloads / 2));
    }

    /// <summary>
    /// Over reloads of the own farm and visits to the friend's and back, after <see cref="Visit"/>. Only the last frame
    /// of each load is drawn, which is enough to fill the renderer's tables.
    /// </summary>
    public long HeapGrowthOverReloadsAndVisits()
    {
        game.Stepped -= Draw;
        Load(game.Reload);
        var before = LiveHeap();
        for (var i = 0; i < FurtherReloads; i++)
            Load(game.Reload);
        for (var i = 0; i < FurtherVisits; i++)
        {
            Load(() => TimeLoad(VisitFriend));
            Load(() => TimeLoad(GameManager.GoBackToOwnFarm));
        }
        return LiveHeap() - before;
    }

    private void Load(Action load)
    {
        load();
        platform.Draw();
    }

    private long LiveHeap()
    {
        game.Line.Sent.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private void VisitFriend() => GameManager.VisitFriendFarmRequest(friend, null);

    private static TimeSpan MedianOf(Func<TimeSpan> measure) =>
        Enumerable.Range(0, TimedReloads).Select(_ => measure()).Order().ElementAt(TimedReloads / 2);

    /// <summary>From asking for a load until the log says that it has finished.</summary>
    private TimeSpan TimeLoad(Action load)
    {
        game.Step();
        game.Logged.Clear();
        var (start, taken) = (Stopwatch.GetTimestamp(), default(TimeSpan?));
        Log.Written += Notice;
        load();
        game.WaitUntil(() => taken != null);
        Log.Written -= Notice;
        game.WaitUntilLoaded();
        return taken!.Value;

        void Notice(LogEntry entry)
        {
            if (entry.Message == LindmoorClient.LoadedMessage)
                taken = Stopwatch.GetElapsedTime(start);
        }
    }

    private List<FrameCost> Record(Action play)
    {
        frames.Clear();
        play();
        return [.. frames];
    }

    private void Draw(TimeSpan update)
    {
        var start = Stopwatch.GetTimestamp();
        platform.Draw();

        // Here the server answers inside the frame; in the program it has threads of its own.
        var drawing = Stopwatch.GetElapsedTime(start);
        frames.Add(new((update - serving).TotalMilliseconds, drawing.TotalMilliseconds, platform.Statistics));
        serving = TimeSpan.Zero;
        pacer.AwaitNextFrame(Time.TargetFrameRate);
    }
}
