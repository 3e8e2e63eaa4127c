/*
 * Sets up a market stand directly in the farm's state and returns parameters that match it. The
 * stand belongs to the player, or to a new befriended player when the action is done at a
 * friend's. The edit hands back the ids of the stand and of its first offer and wish, from which
 * the request is then built.
 */
namespace Lindmoor.Server.Tests;

partial class SoundRequests
{
    /// <summary>
    /// Used for the goods on the stand and in the requests alike, so that the price a buyer or
    /// deliverer names agrees with the stand's.
    /// </summary>
    private const int Price = 50;

    /// <summary>
    /// A stand with an offer, money waiting and a delivered wish; for the actions on a friend's stand, it is a new
    /// friend's, whose wish is still open.
    /// </summary>
    private static object? Market(Player player, string action)
    {
        var atFriends =
            action is "relations__getMarketInfos" or "relations__buyMarketOffer" or "relations__deliverMarketItem";
        // Other actions leave here, before any farm is changed.
        if (!atFriends && !action.StartsWith("marketstand__", StringComparison.Ordinal))
            return null;

        var owner = atFriends ? new Player(player) : player;
        var (stand, offer, wish) = owner.Edit(farm =>
        {
            var market = farm.Rulebook.All.OfType<MarketRules>().Single();
            var stand = market.StandOf(farm, farm.Build("market_stand"));
            stand.Money = Price;
            var (offer, wish) = (stand.Offers[0], stand.Wishes[0]);
            offer.Goods = new MarketGoods(Wheat, 2, Price, farm.Now);
            // The wish slot stays empty for insertWish, which is to fill it. Otherwise the wish is
            // delivered at the player's own stand, ready to collect, and open at a friend's, ready
            // to deliver.
            if (action != "marketstand__insertWish")
                wish.Goods = new MarketGoods(Wheat, 2, Price, farm.Now) { IsDelivered = !atFriends };
            if (atFriends)
                player.Server.Valley.Ties.Befriend(farm.Id, player.Id, farm.Now);
            return ((long)stand.Id, offer.Id, wish.Id);
        });

        // The first offer is already taken, so insertItem names the slot after it: with offer 1 it
        // asks for slot 2.
        return action switch
        {
            "marketstand__setMessage" => new { uniqueID = stand, message = "Fresh eggs" },
            "marketstand__insertItem" => new
            {
                uniqueID = stand,
                itemID = Wheat,
                amount = 2,
                price = Price,
                slot = offer + 1,
            },
            "marketstand__insertWish" => new
            {
                uniqueID = stand,
                itemID = Wheat,
                amount = 2,
                price = Price,
                slot = wish,
            },
            "marketstand__removeItem" or "marketstand__upgradeSlot" or "marketstand__upgradeSlotForCoins" => new
            {
                uniqueID = stand,
                slot = offer,
            },
            "marketstand__removeWish" or "marketstand__receiveItems" => new { uniqueID = stand, slot = wish },
            "relations__buyMarketOffer" => new
            {
                uniqueID = stand,
                slot = offer,
                item = Wheat,
                amount = 2,
                price = Price,
            },
            "relations__deliverMarketItem" => new
            {
                uniqueID = stand,
                slot = wish,
                itemID = Wheat,
                amount = 2,
                price = Price,
                userID = (long)owner.Id,
            },
            "marketstand__getWishes" => null,
            _ => new { uniqueID = stand },
        };
    }
}
