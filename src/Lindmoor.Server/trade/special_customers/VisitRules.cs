namespace Lindmoor.Server;

/// <summary>What the ship and the plane share: they come, wait a while for a whole list of goods, and are gone a while.</summary>
internal abstract class VisitRules(VisitTerms terms, string answerKey) : Rules
{
    private const int FewestGoods = 2;
    private const int MostGoods = 4;

    /// <summary>The stored visit, if there has been one.</summary>
    protected abstract Visit? Stored(Farm farm);

    protected abstract void Store(Farm farm, Visit visit);

    /// <summary>The first moment from that one on at which it may arrive.</summary>
    protected virtual DateTimeOffset Arrival(DateTimeOffset earliest) => earliest;

    /// <summary>The visit under way or announced. However long the player was away, only one is ever missed.</summary>
    protected Visit Current(Farm farm) =>
        Stored(farm) switch
        {
            null => Announce(farm, wait: 0),
            var gone when farm.IsDue(gone.Leaves) => Announce(
                farm,
                farm.SecondsUntil(gone.Leaves.AddSeconds(terms.AwaySeconds))
            ),
            var visit => visit,
        };

    protected Answer Describe(Farm farm, Visit visit) =>
        new()
        {
            [answerKey] = new
            {
                items = visit.Goods,
                worth = visit.Worth,
                start = farm.SecondsUntil(visit.Arrives),
                end = farm.SecondsUntil(visit.Leaves),
                expToMoney = terms.XpPerMoney,
            },
        };

    protected Answer Load(Farm farm, int xp)
    {
        var visit = Waiting(farm);
        Refusal.Unless(xp <= visit.Worth * terms.XpPerMoney, "more experience than the reward buys");
        farm.Stock.Take(visit.Goods);
        farm.Earn(visit.Worth - (int)MathF.Floor(xp / terms.XpPerMoney));
        farm.AddXp(xp);
        foreach (var lot in visit.Goods)
            farm.Did(DeedKind.ShipGoods, lot.ItemID, lot.Amount);
        return Describe(farm, Announce(farm, terms.AwaySeconds));
    }

    protected Answer SendAway(Farm farm)
    {
        Waiting(farm);
        return Describe(farm, Announce(farm, terms.AwaySeconds));
    }

    protected Answer QuoteFetching(Farm farm) => new() { ["skipPrice"] = FetchPrice(farm) };

    protected Answer Fetch(Farm farm)
    {
        farm.PayDiamonds(FetchPrice(farm));
        var visit = Current(farm);
        if (visit.Arrives > farm.Now)
            Store(farm, visit = visit with { Arrives = farm.Now, Leaves = farm.In(terms.StaySeconds) });
        return Describe(farm, visit);
    }

    private int FetchPrice(Farm farm)
    {
        Refusal.Unless(Stored(farm) is not null, "nobody is announced");
        return farm.PriceOfSkipping(Current(farm).Arrives);
    }

    // Not the current one: that may be a new visit with an order that the player has never seen.
    private Visit Waiting(Farm farm) =>
        Stored(farm) is { } visit && farm.IsDue(visit.Arrives) && visit.Leaves > farm.Now
            ? visit
            : throw new Refusal("nobody is waiting");

    private Visit Announce(Farm farm, int wait)
    {
        List<Lot> goods = [];
        for (var i = 0; i < Math.Min(FewestGoods + farm.Level / terms.LevelsPerExtraGood, MostGoods); i++)
            goods.Add(Demand.PickLot(farm, terms.Order, goods.Select(lot => lot.ItemID)));

        var arrives = Arrival(farm.In(wait));
        var visit = new Visit(
            Lot.Sum(goods),
            Demand.Reward(farm, terms.Order, goods),
            arrives,
            arrives.AddSeconds(terms.StaySeconds)
        );
        Store(farm, visit);
        return visit;
    }

    /// <param name="ExpAmount">The experience that the player takes; the rest of the reward is money.</param>
    internal sealed record ServeRequest(int ExpAmount);
}
