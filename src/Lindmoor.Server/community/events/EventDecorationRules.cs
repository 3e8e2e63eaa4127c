namespace Lindmoor.Server;

/// <summary>
/// The buildings of the events played with friends, on friends' farms: a visitor's tap on a friend's event decoration
/// brings points to both, once in so many hours; and the neighbours put up the buildings of the running events.
/// </summary>
internal sealed class EventDecorationRules(Valley valley, EventRules events) : Rules
{
    // Most neighbours join an event; a few let it pass.
    private const int JoiningPercent = 85;

    /// <summary>
    /// The answer to a tap on a decoration, or a present left at a building, of an event that has ended since the farm
    /// was shown: the visitor's game says so and changes nothing.
    /// </summary>
    public const string EventOver = "the event is over";

    [Action("relations__clickEventDeco")]
    public Answer Tap(Farm farm, TapRequest request)
    {
        var host = valley.OpenFriend(farm, request.UserID);
        var decoration = host.Structures.Find(structure =>
            structure.Id == request.UniqueID && structure.Place is not null
        ) ?? throw new Refusal("no such decoration");
        var seasonal = events.RunningWith(farm, EventKind.Decoration, decoration.Kind);
        if (seasonal is null)
            throw events.IsEventBuilding(EventKind.Decoration, decoration.Kind)
                ? new Refusal(new Answer { ["warning"] = EventOver, ["uniqueID"] = decoration.Id })
                : new Refusal("no event decoration");
        var tap = seasonal.Tap!;

        var answer = new Answer { ["uniqueID"] = decoration.Id };
        if (farm.DecorationTaps.TryGetValue(decoration.Id, out var next) && !farm.IsDue(next))
        {
            answer["decoEventTimer"] = farm.SecondsUntil(next);
            return answer;
        }

        var again = farm.Now.AddHours(tap.Hours);
        farm.DecorationTaps[decoration.Id] = again;
        events.AddDecorationPoints(host, seasonal, tap.Owner);
        answer["decoEventTimer"] = farm.SecondsUntil(again);
        answer["eventID"] = seasonal.Id;
        answer["newAmount"] = events.AddDecorationPoints(farm, seasonal, tap.Visitor);
        return answer;
    }

    /// <summary>For an event decoration of the host, the seconds until the visitor may tap it; otherwise none.</summary>
    public int? TapTimer(Farm visitor, Structure structure)
    {
        if (events.RunningWith(visitor, EventKind.Decoration, structure.Kind) is null)
            return null;
        return visitor.DecorationTaps.TryGetValue(structure.Id, out var next) ? visitor.SecondsUntil(next) : 0;
    }

    /// <summary>Whether the structure is a present building of a gift event that runs now.</summary>
    public bool TakesEventPresents(Farm host, Structure structure) =>
        events.RunningWith(host, EventKind.Gift, structure.Kind) is not null;

    /// <summary>
    /// A neighbour who joins a running event has put up its building by the time anyone comes to look, in a garden of
    /// his farm, when there is room for it.
    /// </summary>
    public void PutUpEventBuildings(Farm host)
    {
        if (!valley.IsNeighbour(host.Id) || host.Level < EventRules.FirstLevel)
            return;

        foreach (var (seasonal, building) in events.RunningWithBuildings(host))
        {
            var chance = valley.Chance.Of("joins the event").Of(host.Id).Of(seasonal.Id).Of(host.Now.Year);
            if (host.All(building.Name).Any() || !chance.Percent(JoiningPercent))
                continue;

            new Homestead(host, chance.Source()).PutUp(building);
        }
    }

    internal sealed record TapRequest(long UniqueID, long UserID);
}
