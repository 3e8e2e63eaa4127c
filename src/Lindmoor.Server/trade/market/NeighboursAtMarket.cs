namespace Lindmoor.Server;

/// <summary>
/// Neighbours who are the player's friends come by his stand: a while after he has put goods up, one of them buys them
/// if the price is fair and he can pay; a while after he has wished for goods, one who has them delivers them if the
/// price is fair. Whether anybody comes for goods put up at one moment is decided once, by that moment.
/// </summary>
internal sealed class NeighboursAtMarket(Valley valley, MarketRules market) : Habit
{
    public override void CatchUp(Farm player, DateTimeOffset since)
    {
        var friends = valley.Ties.FriendsOf(player.Id).Where(valley.IsNeighbour).ToList();
        if (friends.Count == 0)
            return;

        var terms = market.Terms.Neighbours;
        foreach (var stand in player.Stands)
        {
            foreach (var slot in stand.Offers)
            {
                if (Comes(player, stand, slot, terms.OfferPercent) is not { } chance)
                    continue;
                var goods = slot.Goods!;
                if (goods.Price * 100L > (long)player.Catalogue.WorthOf([goods.Lot]) * terms.Dearest)
                    continue;
                var buyer = valley.Open(friends[chance.Of("who").Below(friends.Count)]);
                if (buyer is null || buyer.Money < goods.Price)
                    continue;
                buyer.Money -= goods.Price;
                buyer.Stock.Add(goods.Lot);
                market.Sell(player, stand, slot, buyer);
            }

            foreach (var slot in stand.Wishes)
            {
                if (slot.Goods is not { IsDelivered: false } goods)
                    continue;
                if (Comes(player, stand, slot, terms.WishPercent) is not { } chance)
                    continue;
                if (goods.Price * 100L < (long)player.Catalogue.WorthOf([goods.Lot]) * terms.Markup[0])
                    continue;
                var first = chance.Of("who").Below(friends.Count);
                var deliverer = Enumerable
                    .Range(0, friends.Count)
                    .Select(turn => valley.Open(friends[(first + turn) % friends.Count]))
                    .FirstOrDefault(friend => friend is not null && friend.Stock.Has(goods.Lot));
                if (deliverer is null)
                    continue;
                deliverer.Stock.Take(goods.Lot);
                deliverer.AddMoney(goods.Price);
                slot.Goods = goods with { IsDelivered = true };
            }
        }
    }

    /// <summary>The chance of the goods in the slot, once somebody has come for them by now; otherwise none.</summary>
    private Chance? Comes(Farm player, MarketStand stand, MarketSlot slot, int percent)
    {
        if (slot.Goods is not { } goods)
            return null;
        var terms = market.Terms.Neighbours;
        var chance = valley.Chance.Of("market").Of(stand.Id).Of(slot.Id).Of(goods.Since.Ticks);
        var came = goods.Since.AddMinutes(chance.Below(terms.Latest + 1, terms.Soonest));
        return came <= player.Now && chance.Of("comes").Percent(percent) ? chance : null;
    }
}
