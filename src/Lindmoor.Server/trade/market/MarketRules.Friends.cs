/*
 * Lets a player see, buy from and deliver to the stands of friends, and keeps the stands of
 * neighbours supplied. An action on one stand goes through FriendsStand, which finds the owner by
 * the stand's id, checks the friendship and restocks a neighbour who is due before anything is
 * read. Buy and Deliver then change both farms: the player's stock and money, and the slot on the
 * owner's stand. Restock plays the owner's part for a neighbour, collecting money, taking in
 * deliveries and filling slots from his own stock and level.
 */
namespace Lindmoor.Server;

partial class MarketRules
{
    /// <summary>A friend's stand as a visitor sees it.</summary>
    [Action("relations__getMarketInfos")]
    public Answer GetFriendsStand(Farm farm, StandRequest request)
    {
        var (owner, stand) = FriendsStand(farm, request.UniqueID);
        var seen = Describe(owner, stand);
        // Only the owner can buy slots, so a visitor is not shown their prices.
        seen.Remove("nextSlotPrice");
        seen.Remove("nextWishSlotPrice");
        return seen;
    }

    /// <summary>
    /// Takes the goods from the friend's stand and the money from the buyer in the one transaction of the action, so
    /// that of two buyers of one offer the second finds it gone.
    /// </summary>
    [Action("relations__buyMarketOffer")]
    public Answer Buy(Farm farm, BuyRequest request)
    {
        var (owner, stand) = FriendsStand(farm, request.UniqueID);
        var slot = stand.Offers.Find(slot => slot.Id == request.Slot) ?? throw new Refusal("no such slot");
        // An empty slot means that another buyer was faster or that the owner took the goods back,
        // so it only warns.
        var goods = slot.Goods ?? throw Refusal.Warning(TooSlow);
        // The slot may have been refilled since the buyer saw it. Comparing good, amount and price
        // keeps him from paying for something other than what he chose.
        Refusal.Unless(
            goods.Lot == new Lot(request.Item, request.Amount) && goods.Price == request.Price,
            "not that offer"
        );

        farm.PayMoney(goods.Price);
        farm.Stock.Add(goods.Lot);
        // Sell empties the slot, so the message and the payment work from the goods read before
        // it.
        Sell(owner, stand, slot, farm);
        messages.SendFromValley(
            farm,
            "market_offer_bought_header",
            "market_offer_bought_body",
            goods.ItemID,
            goods.Amount,
            goods.Price,
            owner.Name
        );
        return Describe(owner, stand);
    }

    /// <summary>The friend's wishes that the player could deliver, friend by friend.</summary>
    [Action("marketstand__getWishes")]
    public Answer GetWishes(Farm farm)
    {
        var wishes = new List<object>();
        foreach (var friend in valley.Ties.FriendsOf(farm.Id))
        {
            if (valley.Open(friend) is not { } owner)
                continue;
            // Without this a neighbour who is due would show his old wishes, since this path does
            // not go through FriendsStand.
            Restock(owner);
            var open = owner
                .Stands.SelectMany(stand =>
                    stand
                        .Wishes.Where(slot => slot.Goods is { IsDelivered: false })
                        .Select(slot => new
                        {
                            itemID = slot.Goods!.ItemID,
                            slot = slot.Id,
                            uniqueID = stand.Id,
                            amount = slot.Goods.Amount,
                            price = slot.Goods.Price,
                        })
                )
                .ToList();
            if (open.Count == 0)
                continue;

            // With no date on record the friendship counts from the Unix epoch.
            var since = valley.Ties.FriendsSince(farm.Id, friend) ?? 0;
            wishes.Add(
                new
                {
                    user_id = owner.Id,
                    name = owner.Name,
                    avatar = owner.Avatar,
                    level = owner.Level,
                    visitStatus = (int)
                        valley.Visits.StatusOf(farm.Id, friend, farm.Now, DateTimeOffset.FromUnixTimeSeconds(since)),
                    wishes = open,
                }
            );
        }
        return new Answer { ["wishes"] = wishes };
    }

    /// <summary>Gives the friend the wished goods and the player their price. A wish that is gone only warns.</summary>
    [Action("relations__deliverMarketItem")]
    public Answer Deliver(Farm farm, DeliverRequest request)
    {
        var (owner, stand) = FriendsStand(farm, request.UniqueID);
        Refusal.Unless(owner.Id == request.UserID, "not that friend's stand");
        var slot = stand.Wishes.Find(slot => slot.Id == request.Slot) ?? throw new Refusal("no such slot");
        // An empty slot and a wish already delivered end in the same warning.
        if (slot.Goods is not { IsDelivered: false } goods)
            throw Refusal.Warning("wish no longer available");
        Refusal.Unless(
            goods.Lot == new Lot(request.ItemID, request.Amount) && goods.Price == request.Price,
            "not that wish"
        );

        // The owner is not charged here, because Wish took the price from him when he posted it.
        farm.Stock.Take(goods.Lot);
        farm.Earn(goods.Price);
        // The goods wait in the slot, marked as delivered, until the owner takes them in or, for a
        // neighbour, until Restock does. They must not enter his stock here, or they would be
        // counted twice.
        slot.Goods = goods with { IsDelivered = true };
        return new Answer();
    }

    /// <summary>
    /// Empties an offer slot whose goods have gone to a buyer, leaves the price at the stand, and tells the owner.
    /// </summary>
    public void Sell(Farm owner, MarketStand stand, MarketSlot slot, Farm buyer)
    {
        // The slot must hold goods. Charging the buyer and handing him the goods is left to the
        // caller.
        var goods = slot.Goods!;
        // The sum is made in long and capped, so a stand at 2,147,483,600 that sells for 100 stops
        // at 2,147,483,647 instead of turning negative.
        stand.Money = (int)Math.Min(int.MaxValue, (long)stand.Money + goods.Price);
        slot.Sold = goods;
        slot.Goods = null;
        messages.SendFromValley(
            owner,
            "market_offer_delivered_header",
            "market_offer_delivered_body",
            goods.ItemID,
            goods.Amount,
            goods.Price,
            buyer.Name
        );
        // Each sale puts a neighbour's next restocking off by the full number of hours, counted
        // from the sale.
        if (valley.IsNeighbour(owner.Id))
            stand.RestocksAt = owner.Now.AddHours(Terms.Neighbours.RestockHours);
    }

    /// <summary>
    /// A neighbour's stands, when he was last due there: he has collected his money and taken in what friends delivered,
    /// and put new goods into his empty slots and new wishes into the others.
    /// </summary>
    public void Restock(Farm owner)
    {
        if (!valley.IsNeighbour(owner.Id))
            return;

        var terms = Terms.Neighbours;
        foreach (var structure in owner.All(StructureClass.Market).Where(structure => structure.Place is not null))
        {
            var stand = StandOf(owner, structure);
            // A stand with no due time yet is not skipped, since a comparison with null is false;
            // it is stocked at once.
            if (stand.RestocksAt > owner.Now)
                continue;

            // The draws are keyed by the stand and the time it was due, with 0 for a stand never
            // stocked, so RestocksAt must not be changed before they are made.
            var chance = valley.Chance.Of("stand").Of(stand.Id).Of(stand.RestocksAt?.Ticks ?? 0);
            owner.AddMoney(stand.Money);
            stand.Money = 0;
            var stock = owner.Catalogue.Goods.Where(good => good.Level <= owner.Level).ToList();
            foreach (var slot in stand.Offers.Where(slot => slot.Goods is null))
            {
                // Worked out anew for each slot, because the slot before may have used up the
                // spare goods. At least 2 are needed so that half is not 0.
                var spare = stock.Where(good => owner.Stock[good.Id] >= 2).ToList();
                if (spare.Count == 0 || !chance.Of(slot.Id).Percent(terms.OfferPercent))
                    continue;
                var good = spare[chance.Of(slot.Id).Of("good").Below(spare.Count)];
                // At most half of the stock is offered: of 5 units 2 go out and 3 stay, or fewer
                // go if the slot is smaller.
                var amount = Math.Min(SizeOf(slot), owner.Stock[good.Id] / 2);
                owner.Stock.Take(good.Times(amount));
                slot.Goods = new MarketGoods(good.Id, amount, PriceFor(good, amount, chance.Of(slot.Id)), owner.Now);
            }
            foreach (var slot in stand.Wishes)
            {
                // Deliveries are taken in before the lacking goods are listed, so a good that has
                // just arrived is not wished for again.
                if (slot.Goods is { IsDelivered: true } delivered)
                    owner.Stock.Add(delivered.Lot);
                // A wish still open stays as it is, with its old amount and price.
                if (slot.Goods is { IsDelivered: false })
                    continue;
                slot.Goods = null;
                var lacking = stock.Where(good => owner.Stock[good.Id] == 0).ToList();
                if (lacking.Count == 0 || !chance.Of(slot.Id).Percent(terms.WishPercent))
                    continue;
                var good = lacking[chance.Of(slot.Id).Of("good").Below(lacking.Count)];
                // Below counts from 0, so adding 1 gives an amount from 1 up to the slot's size.
                var amount = 1 + chance.Of(slot.Id).Of("amount").Below(SizeOf(slot));
                slot.Goods = new MarketGoods(good.Id, amount, PriceFor(good, amount, chance.Of(slot.Id)), owner.Now);
            }
            stand.Message = NoteFor(owner, stand, chance.Of("note"));
            stand.RestocksAt = owner.Now.AddHours(terms.RestockHours);
        }
    }

    /// <summary>What a neighbour writes on his stand about one of the goods he offers and one he wishes for.</summary>
    private string NoteFor(Farm owner, MarketStand stand, Chance chance)
    {
        var notes = Terms.Neighbours.Messages;
        // Picks one filled, undelivered slot of the row and names its good, or gives null when
        // there is none.
        string? Pick(List<MarketSlot> slots, string what) =>
            slots.Where(slot => slot.Goods is { IsDelivered: false }).ToList() is [_, ..] filled
                ? NameOf(owner.Catalogue.Good(filled[chance.Of(what).Below(filled.Count)].Goods!.ItemID))
                : null;

        var (offer, wish) = (Pick(stand.Offers, "offer"), Pick(stand.Wishes, "wish"));
        var phrasings =
            offer is not null && wish is not null ? notes.Both
            : offer is not null ? notes.Offering
            : wish is not null ? notes.Wishing
            : notes.Empty;
        // A phrasing is chosen by which names exist. Where a name is null, Replace removes its
        // placeholder.
        var note = phrasings[chance.Below(phrasings.Count)]
            .Replace("%%OFFER%%", offer, StringComparison.Ordinal)
            .Replace("%%WISH%%", wish, StringComparison.Ordinal);
        // Names are put in lower case, so a note that opens with one needs its first letter
        // raised.
        return string.Concat(note[..1].ToUpperInvariant(), note[1..]);
    }

    private string NameOf(Good good) => texts.GetValueOrDefault(good.Name, good.Name).ToLowerInvariant();

    /// <summary>What a neighbour asks or offers: about what the goods are worth, a little more or less.</summary>
    private int PriceFor(Good good, int amount, Chance chance)
    {
        var markup = Terms.Neighbours.Markup;
        // The markup is a percentage: a worth of 7, 3 units and a draw of 110 give 2310 / 100,
        // rounded down to 23. Cheap goods still cost at least 1.
        return Math.Max(1, good.Worth * amount * chance.Of("markup").Below(markup[1] + 1, markup[0]) / 100);
    }

    /// <summary>
    /// The player's own stand is refused here, so nobody can buy from or deliver to himself. The
    /// stand is fetched before Restock, which changes that same record, so the caller sees the new
    /// goods.
    /// </summary>
    private (Farm Owner, MarketStand Stand) FriendsStand(Farm farm, long uniqueID)
    {
        var id =
            register.OwnerOf(uniqueID) is { } known && known != farm.Id
                ? known
                : throw new Refusal("no friend's stand");
        if (!valley.Ties.AreFriends(farm.Id, id))
            throw Valley.NoLongerFriends();
        var owner = valley.Open(id) ?? throw new Refusal("no such stand");
        var stand = StandOf(owner, owner.Structure(IdOf(uniqueID), StructureClass.Market));
        Restock(owner);
        return (owner, stand);
    }

    /// <summary>
    /// Good, amount and price repeat what the client showed, so that Buy can tell whether the slot
    /// has changed.
    /// </summary>
    internal sealed record BuyRequest(long UniqueID, int Slot, int Item, int Amount, int Price);

    internal sealed record DeliverRequest(long UniqueID, int Slot, int ItemID, int Amount, int Price, long UserID);
}
