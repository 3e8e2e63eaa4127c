namespace Lindmoor.Server;

/// <summary>
/// The year of events on the server's clock. A running event is listed from the level at which the client shows
/// events; any but a gift event that the player was shown stays listed after its end, at no time left, until he
/// has claimed what it brought him, even when that is nothing.
/// </summary>
internal sealed partial class EventRules : Rules
{
    /// <summary>Below it the client shows no events.</summary>
    public const int FirstLevel = 3;

    private const string File = "events.yaml";

    private readonly Plan plan;
    private readonly Catalogue catalogue;
    private readonly GuildRules guilds;
    private RunningEvents? lastRunning;

    public EventRules(DataFiles files, Catalogue catalogue, GuildRules guilds)
    {
        plan = files.Load<Plan>(File);
        this.catalogue = catalogue;
        this.guilds = guilds;
        Check(plan, catalogue);
    }

    public IReadOnlyList<SeasonalEvent> Schedule => plan.Events;

    /// <summary>Whether what belongs to the event may be had now: always, for what belongs to none.</summary>
    public bool IsOffered(Farm farm, int eventId) =>
        eventId == 0 || RunningAt(farm.Now).Any(running => running.Id == eventId);

    /// <summary>
    /// Whether it is a gift or decoration event, whose goods the shop's event tab holds; that of the other events stand
    /// among the rest.
    /// </summary>
    public bool IsPlayedWithFriends(int eventId) =>
        plan.Events.Find(listed => listed.Id == eventId)?.Kind is EventKind.Gift or EventKind.Decoration;

    public void RequireOffered(Farm farm, int eventId) =>
        Refusal.Unless(IsOffered(farm, eventId), "its event does not run");

    [Action("event__getRunningEventsInformation")]
    public Answer GetRunning(Farm farm)
    {
        var answer = new Answer();
        AddEvents(farm, answer);
        return answer;
    }

    public override void AddToGameState(Farm farm, Answer answer) => AddEvents(farm, answer);

    /// <summary>
    /// The poll names only the cashback weeks to come; the events themselves come with the game state. A week whose last
    /// occurrence still waits to be claimed is not announced: the announcement would take the place of its finished page
    /// on the client.
    /// </summary>
    public override void AddToStatus(Farm farm, Answer answer)
    {
        if (farm.Level < FirstLevel)
            return;

        answer["upcomingEvents"] = plan
            .Events.Where(seasonal =>
                seasonal.Kind == EventKind.Cashback && !seasonal.RunsAt(farm.Now) && !IsListed(farm, seasonal)
            )
            .Select(seasonal => (seasonal, start: seasonal.NextStart(farm.Now)))
            .Where(next => next.start - farm.Now <= TimeSpan.FromDays(next.seasonal.Announce))
            .Select(next => new
            {
                eventType = "cashback",
                eventID = next.seasonal.Id,
                eventName = next.seasonal.Name,
                eventStartIn = farm.SecondsUntil(next.start),
            })
            .ToList();
    }

    public override void OnDeed(Farm farm, Deed deed)
    {
        if (deed.Kind != DeedKind.SpendDiamonds)
            return;

        foreach (var cashback in plan.Events.Where(seasonal => seasonal.Kind == EventKind.Cashback))
        {
            if (!cashback.RunsAt(farm.Now))
                continue;

            ProgressIn(farm, cashback).Points += deed.Amount;
            farm.CashbackCounted = cashback.Id;
        }
    }

    /// <summary>
    /// Diamonds that count towards a cashback week are told with the answer: the client cannot read them off its purse,
    /// which a prize of diamonds in the same answer may raise by as much again.
    /// </summary>
    public override void AddToSharedBlock(Farm farm, Answer answer)
    {
        if (farm.CashbackCounted is { } id)
            answer["cashbackSpent"] ??= new { eventID = id, amount = farm.Events[id].Points };
    }

    /// <summary>The event that the request names, as the player may see it now.</summary>
    private SeasonalEvent Listed(Farm farm, int eventId, params EventKind[] kinds)
    {
        var found = plan.Events.Find(seasonal => seasonal.Id == eventId && kinds.Contains(seasonal.Kind));
        Refusal.Unless(found is not null && farm.Level >= FirstLevel, "no such event");
        return found;
    }

    /// <summary>The player's part in the latest occurrence, begun afresh when a new one has started.</summary>
    private static EventProgress ProgressIn(Farm farm, SeasonalEvent seasonal) =>
        Known(farm, seasonal)
        ?? (farm.Events[seasonal.Id] = new EventProgress { Start = StartOfLatest(farm, seasonal) });

    /// <summary>The progress of the latest occurrence without beginning one.</summary>
    private static EventProgress? Known(Farm farm, SeasonalEvent seasonal) =>
        farm.Events.GetValueOrDefault(seasonal.Id) is { } progress && progress.Start == StartOfLatest(farm, seasonal)
            ? progress
            : null;

    private static long StartOfLatest(Farm farm, SeasonalEvent seasonal) =>
        seasonal.Latest(farm.Now).Start.ToUnixTimeSeconds();

    /// <summary>
    /// The events that run at the moment. An action asks at its one moment again and again, for each structure of a
    /// visit, so the last answer is kept.
    /// </summary>
    private IReadOnlyList<SeasonalEvent> RunningAt(DateTimeOffset now)
    {
        if (lastRunning is { } last && last.At == now)
            return last.Events;

        var running = plan.Events.FindAll(seasonal => seasonal.RunsAt(now));
        lastRunning = new RunningEvents(now, running);
        return running;
    }

    private sealed record RunningEvents(DateTimeOffset At, List<SeasonalEvent> Events);

    private sealed class Plan
    {
        /// <summary>The point packages of every collect event.</summary>
        public required List<EventPackage> Packages { get; init; }
        public required List<SeasonalEvent> Events { get; init; }
    }
}
