/*
 * Handles the player's requests to deliver goods, buy points and collect what an event brought.
 * The event is first resolved through Running, Ended or Listed, which refuse an unknown id, a
 * wrong kind or too low a level, and the first two also a wrong moment. Points gather in the
 * farm's progress for the latest occurrence, and Claim marks that progress so that tiers and
 * cashback are paid once.
 */
namespace Lindmoor.Server;

partial class EventRules
{
    /// <summary>Delivers event goods from the silo.</summary>
    [Action("event__increasePoints")]
    public Answer Deliver(Farm farm, DeliveryRequest request)
    {
        var seasonal = Running(farm, request.EventID, EventKind.Collect);
        // A negative amount would otherwise lower the points, and zero would be an empty delivery.
        Refusal.Unless(request.Amount > 0, "nothing to deliver");
        // The goods leave the stock before the points are added, so a refusal here leaves the
        // points as they were. The good is set for every collect event, as the check at loading
        // demands it.
        farm.Stock.Take(catalogue.Good(seasonal.Good!).Times(request.Amount));
        return Counted(seasonal, ProgressIn(farm, seasonal).Points += request.Amount);
    }

    [Action("event__directBuyEventPoints")]
    public Answer BuyPoints(Farm farm, PackageRequest request)
    {
        var seasonal = Running(farm, request.EventID, EventKind.Collect);
        var package = plan.Packages.Find(offered => offered.Id == request.ConfigID)
            ?? throw new Refusal("no such package");
        farm.PayDiamonds(package.Price);
        return Counted(seasonal, ProgressIn(farm, seasonal).Points += package.Amount);
    }

    /// <summary>Pays every tier that the points reached, each in a gift box, once the event is over.</summary>
    [Action("event__receiveRewards")]
    public Answer ReceiveRewards(Farm farm, EventRequest request)
    {
        var seasonal = Ended(farm, request.EventID, EventKind.Collect, EventKind.GuildContest);
        // A guild contest's points come from the guild's contests and not from the progress, which
        // then only holds the claimed mark.
        var points = PointsOf(farm, seasonal);
        Claim(farm, seasonal);
        // With tiers at 10, 50 and 100, a player with 60 points gets two gifts, for 10 and for 50.
        foreach (var tier in seasonal.Tiers.Where(tier => tier.Amount <= points))
        {
            farm.Receive(
                new Gift
                {
                    Goods = catalogue.Lots(tier.Goods),
                    Money = tier.Money,
                    Diamonds = tier.Diamonds,
                    Structure = tier.Structure is { } name ? catalogue.Structure(name).Type : null,
                }
            );
        }
        return new Answer { ["eventID"] = seasonal.Id };
    }

    [Action("event__claimReward")]
    public Answer ClaimReward(Farm farm, EventRequest request)
    {
        // Decoration events branch off first because their cards may be claimed while the event
        // still runs; cashback has to wait for the end.
        if (plan.Events.Find(seasonal => seasonal.Id == request.EventID) is { Kind: EventKind.Decoration })
            return ClaimCards(farm, Listed(farm, request.EventID, EventKind.Decoration));

        var seasonal = Ended(farm, request.EventID, EventKind.Cashback);
        var spent = Claim(farm, seasonal).Points;
        // The fraction is cut off: 10 percent of 255 spent is 25.5 and pays 25 diamonds.
        farm.AddDiamonds(CashbackOf(seasonal, spent));
        return new Answer { ["eventID"] = seasonal.Id };
    }

    /// <summary>What the highest tier reached returns of the diamonds spent, as the client works it out.</summary>
    public static int CashbackOf(SeasonalEvent cashback, int spent) =>
        (int)(cashback.TierAt(spent)?.Cashback is { } percent ? percent / 100f * spent : 0);

    /// <summary>
    /// The amount sent back is the new total, not what was just added.
    /// </summary>
    private static Answer Counted(SeasonalEvent seasonal, int points) =>
        new() { ["eventID"] = seasonal.Id, ["newAmount"] = points };

    private SeasonalEvent Running(Farm farm, int eventId, EventKind kind)
    {
        var seasonal = Listed(farm, eventId, kind);
        Refusal.Unless(seasonal.RunsAt(farm.Now), "the event is over");
        return seasonal;
    }

    private SeasonalEvent Ended(Farm farm, int eventId, params EventKind[] kinds)
    {
        var seasonal = Listed(farm, eventId, kinds);
        Refusal.Unless(!seasonal.RunsAt(farm.Now), "the event still runs");
        return seasonal;
    }

    /// <summary>
    /// The mark belongs to one occurrence: when the event comes round again, ProgressIn begins a
    /// fresh progress that can be claimed anew.
    /// </summary>
    private static EventProgress Claim(Farm farm, SeasonalEvent seasonal)
    {
        var progress = ProgressIn(farm, seasonal);
        Refusal.Unless(!progress.Claimed, "already claimed");
        progress.Claimed = true;
        return progress;
    }

    internal sealed record EventRequest(int EventID);

    internal sealed record DeliveryRequest(int EventID, int Amount);

    internal sealed record PackageRequest(int EventID, int ConfigID);
}
