namespace Lindmoor.Server;

/// <summary>Chooses what customers ask for.</summary>
internal static class Demand
{
    /// <summary>
    /// A good that the farm can make and that nobody is asking for yet. Failing that, one of those that the fewest ask
    /// for, so that a farm with few goods is asked for each in turn; failing that too, one of those it could make soonest.
    /// </summary>
    /// <param name="lastAskedFor">What the customer before asked for, which comes again only where nothing else fits as well.</param>
    public static Good Pick(Farm farm, Func<Good, bool> fits, IEnumerable<int> askedFor, int? lastAskedFor = null)
    {
        var asks = askedFor.CountBy(id => id).ToDictionary();
        var best = farm
            .Catalogue.Goods.Where(fits)
            .GroupBy(good =>
                (
                    Shortfall: farm.CanMake(good) ? 0 : Math.Max(good.Level, farm.Level),
                    Asks: asks.GetValueOrDefault(good.Id),
                    IsRepeat: good.Id == lastAskedFor
                )
            )
            .MinBy(rank => rank.Key)!
            .ToList();
        return best[farm.Random.Next(best.Count)];
    }

    /// <summary>An amount of some produce that is worth about as much as an order of that size is at the farm's level.</summary>
    public static Lot PickLot(Farm farm, OrderSize size, IEnumerable<int> askedFor, int? lastAskedFor = null)
    {
        var good = Pick(farm, good => good.IsProduce, askedFor, lastAskedFor);
        var worth = (size.Worth + size.WorthPerLevel * farm.Level) * (0.6 + 0.8 * farm.Random.NextDouble());
        return good.Times(Math.Clamp((int)Math.Round(worth / good.Worth), 1, size.MostUnits));
    }

    public static int Reward(Farm farm, OrderSize size, params IEnumerable<Lot> lots) =>
        lots.Sum(lot =>
        {
            var good = farm.Catalogue.Good(lot.ItemID);
            return Boost.Apply(size.Markup * farm.BoostFor(good).Worth, good.Worth * lot.Amount);
        });
}
