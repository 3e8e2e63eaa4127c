namespace Lindmoor.Server;

/// <summary>
/// The events played with friends. In a decoration event, friends' taps on the player's decoration bring him points,
/// each level of points turns one prize card for free, more turns cost diamonds, and a claim pays what the turned cards
/// show and deals the cards anew. In a gift event, friends' present buildings of the event take presents.
/// </summary>
partial class EventRules
{
    /// <summary>The running event of the kind whose building that is, if any.</summary>
    public SeasonalEvent? RunningWith(Farm farm, EventKind kind, StructureKind building) =>
        RunningAt(farm.Now).FirstOrDefault(seasonal => seasonal.Kind == kind && seasonal.Structure == building.Name);

    /// <summary>Whether the building belongs to an event of the kind, running or not.</summary>
    public bool IsEventBuilding(EventKind kind, StructureKind building) =>
        plan.Events.Any(seasonal => seasonal.Kind == kind && seasonal.Structure == building.Name);

    /// <summary>The gift and decoration events that run now, with their buildings.</summary>
    public IEnumerable<(SeasonalEvent Event, StructureKind Building)> RunningWithBuildings(Farm farm) =>
        RunningAt(farm.Now)
            .Where(seasonal => seasonal.Structure is not null)
            .Select(seasonal => (seasonal, catalogue.Structure(seasonal.Structure!)));

    /// <summary>Points from a friend's tap on the player's decoration, or from his own tap on a friend's.</summary>
    public int AddDecorationPoints(Farm farm, SeasonalEvent decoration, int points) =>
        ProgressIn(farm, decoration).Points += points;

    /// <summary>A free turn for each level reached; past them a turn is refused with its price, unless it is paid.</summary>
    [Action("event__flipDecoEventReward")]
    public Answer TurnCard(Farm farm, TurnRequest request)
    {
        var seasonal = Listed(farm, request.EventID, EventKind.Decoration);
        Refusal.Unless(IsListed(farm, seasonal), "the event is over");
        var progress = ProgressIn(farm, seasonal);
        var cycle = progress.Cards ??= Deal(farm, seasonal);
        var (card, price) = cycle.Turn(
            farm,
            FreeTurns(seasonal, progress.Points),
            seasonal.TurnPrices,
            request.Coins == true
        );
        return card is null
            ? new Answer { ["eventID"] = seasonal.Id, ["coinsPrice"] = price }
            : new Answer { ["eventID"] = seasonal.Id, ["rewardID"] = card.Id };
    }

    /// <summary>Pays every turned card; the points begin again at none, and after the end the event is done.</summary>
    private Answer ClaimCards(Farm farm, SeasonalEvent seasonal)
    {
        Refusal.Unless(IsListed(farm, seasonal), "the event is over");
        var progress = ProgressIn(farm, seasonal);
        RewardCycle.PayTurned(progress.Cards, farm);
        progress.Points = 0;
        progress.Cards = null;
        progress.Claimed = !seasonal.RunsAt(farm.Now);
        return new Answer { ["eventID"] = seasonal.Id, ["events"] = new[] { Describe(farm, seasonal) } };
    }

    /// <summary>The cards and their levels; the gift event names its present building.</summary>
    private void DescribeFriendEvent(Farm farm, SeasonalEvent seasonal, Answer described)
    {
        if (seasonal.Kind == EventKind.Gift && seasonal.Structure is { } building)
            described["eventdata"] = new { structureID = catalogue.Structure(building).Type };
        if (seasonal.Kind != EventKind.Decoration)
            return;

        // The cards are dealt at the first look, so that a turn names a card that the player has seen.
        var progress = seasonal.RunsAt(farm.Now) ? ProgressIn(farm, seasonal) : Known(farm, seasonal);
        if (progress is not null && seasonal.RunsAt(farm.Now))
            progress.Cards ??= Deal(farm, seasonal);
        described["rewards"] = new Answer
        {
            ["rewardData"] = seasonal.Levels.Select(level => new { need = level }),
            ["rewards"] = (progress?.Cards?.Cards ?? Unturned(seasonal)).Select(FriendRewardRules.Describe),
        };
    }

    private static int FreeTurns(SeasonalEvent seasonal, int points) => seasonal.Levels.Count(level => points >= level);

    /// <summary>The event's cards in an order of the player's own.</summary>
    private RewardCycle Deal(Farm farm, SeasonalEvent seasonal)
    {
        var random = farm.Random;
        return new RewardCycle
        {
            Cards =
            [
                .. Unturned(seasonal).OrderBy(_ => random.Next()).Select((card, index) => card with { Id = index + 1 }),
            ],
        };
    }

    /// <summary>The cards as the event lists them, before any player has been dealt them.</summary>
    private List<RewardCard> Unturned(SeasonalEvent seasonal) =>
        [
            .. seasonal.Cards.Select(
                (card, index) =>
                    card switch
                    {
                        { Good: { } good } => new RewardCard(index + 1, "item", card.Amount, catalogue.Good(good).Id),
                        { Diamonds: > 0 } => new RewardCard(index + 1, "coins", card.Diamonds),
                        { Money: > 0 } => new RewardCard(index + 1, "money", card.Money),
                        _ => new RewardCard(index + 1, "points", card.Xp),
                    }
            ),
        ];

    /// <param name="Coins">Whether the turn is paid for with diamonds.</param>
    internal sealed record TurnRequest(int EventID, bool? Coins = null);
}
