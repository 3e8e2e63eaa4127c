/*
 * Tests trade between a player's farm and the neighbours' farms in both directions: neighbours
 * buying and delivering at the player's stand, and the player buying at theirs. A test takes a
 * newcomer from the shared valley, sets up money, stock and friendship directly through Edit, then
 * acts through Send and checks the JSON answers and the farm. The valley is made once for the
 * class, so what one test does to neighbours and ties is still there for the next. For that reason
 * the tests choose neighbours by what they hold at the moment and not by fixed ids.
 */
namespace Lindmoor.Server.Tests;

public sealed class NeighbourMarketTests(FoundedValley valley) : IClassFixture<FoundedValley>
{
    private const int Wheat = 1;
    private const int Hours = 3600;

    [Fact]
    public void NeighbourFriendsBuyFairOffersAndDeliverFairWishesInTime()
    {
        var player = valley.Newcomer(level: 5);
        var friend = valley.Neighbours.MaxBy(farm => farm.Stock[Wheat])!;
        // Takes the good the friend holds most of among those up to level 5, the player's own
        // level, so that the friend has something to deliver.
        var wished = friend.Catalogue.Goods.Where(good => good.Level <= 5).MaxBy(good => friend.Stock[good.Id])!.Id;
        // Three wishes of two pieces each need six. With less in stock, a missing delivery further
        // down would say nothing about the neighbour's willingness.
        Assert.True(friend.Stock[wished] >= 6);
        var stand = player.Edit(farm =>
        {
            (farm.Money, farm.Diamonds) = (10_000, 500);
            farm.Stock.Add(new Lot(Wheat, 30));
            valley.Valley.Ties.Befriend(farm.Id, friend.Id, farm.Now);
            return (long)farm.All(StructureClass.Market).Single().Id;
        });
        foreach (var _ in Enumerable.Range(0, 4))
            player.Send("marketstand__buyMarketSlot", new { uniqueID = stand });
        foreach (var _ in Enumerable.Range(0, 2))
            player.Send("marketstand__buyWishSlot", new { uniqueID = stand });

        var slots = player.Send("marketstand__getMarketInfo", new { uniqueID = stand }).List("marketInventory");
        var worth = player.Farm.Catalogue.Good(Wheat).Worth;
        var offers = slots.Where(slot => slot.Int("isWish") == 0).Select(slot => slot.Int("slot_id")).ToList();
        // One offer is priced at twice what the others ask, and the checks below expect just this
        // one to be left over.
        var dear = offers[0];
        foreach (var slot in offers)
            player.Send("marketstand__insertItem", Put(stand, slot, slot == dear ? worth * 4 : worth * 2));
        foreach (var slot in slots.Where(slot => slot.Int("isWish") == 1))
            player.Send("marketstand__insertWish", Put(stand, slot.Int("slot_id"), worth * 2, wished));

        // Six minutes are too short for a trade to be reported, while seven hours more are enough.
        // Both ends are checked, so neither instant nor missing trades pass.
        player.Wait(Hours / 10.0);
        Assert.Empty(player.Send("user__statusUpdate").List("markets"));
        player.Wait(7 * Hours);
        var status = player.Send("user__statusUpdate");
        Assert.Single(status.List("markets"));
        Assert.Single(status.List("marketItems"));

        var after = player.Send("marketstand__getMarketInfo", new { uniqueID = stand });
        // A slot has the "inventory" key only while something lies in it. A sold offer loses the
        // key, but a delivered wish keeps it until the goods are fetched.
        var held = after.List("marketInventory").Where(slot => slot.AsObject().ContainsKey("inventory")).ToList();
        Assert.Contains(held, slot => slot.Int("slot_id") == dear);
        // Wishes are left out of the count, as they stay in their slots. With 5 offers and 2 still
        // held, 3 were sold; the upper bound leaves room for the dear one.
        var sold = offers.Count - held.Count(slot => slot.Int("isWish") == 0);
        Assert.InRange(sold, 1, offers.Count - 1);
        // The price belongs to the whole lot of two and not to a piece, so each sale adds worth *
        // 2 once.
        Assert.Equal(sold * worth * 2, after.Int("marketMoney"));
        var delivered = held.Count(slot => slot.At("inventory").Int("isDelivered") == 1);
        Assert.InRange(delivered, 1, 3);

        // Read before the goods are fetched: delivery alone leaves them at the stand, and
        // receiveItems moves the two pieces into stock.
        var stock = player.Farm.Stock[wished];
        var ready = held.First(entry => entry.At("inventory").Int("isDelivered") == 1).Int("slot_id");
        player.Send("marketstand__receiveItems", new { uniqueID = stand, slot = ready });
        Assert.Equal(stock + 2, player.Farm.Stock[wished]);
    }

    [Fact]
    public void ANeighboursStandIsStockedAndSellsToAFriend()
    {
        var player = valley.Newcomer(level: 5);
        var neighbour = valley.Neighbours.First(farm => farm.Stock.Capacity(ofSilo: true) > 0 && farm.Level >= 5).Id;
        player.Edit(farm =>
        {
            farm.Money = 100_000;
            valley.Valley.Ties.Befriend(farm.Id, neighbour, farm.Now);
        });
        var stand = valley.StandOf(neighbour);

        var seen = player.Send("relations__getMarketInfos", new { uniqueID = stand });
        // First throws when no offer is filled, so this step is also the check that the
        // neighbour's stand has been stocked.
        var offer = seen.List("marketInventory")
            .First(slot => slot.Int("isWish") == 0 && slot.AsObject().ContainsKey("inventory"));
        var goods = offer.At("inventory");
        var (item, amount, price) = (goods.Int("itemID"), goods.Int("amount"), goods.Int("price"));
        // Taken before the purchase, as both the money and the stock are compared with it
        // afterwards.
        var before = player.Farm;
        player.Send(
            "relations__buyMarketOffer",
            new
            {
                uniqueID = stand,
                slot = offer.Int("slot_id"),
                item,
                amount,
                price,
            }
        );
        // Money falls by the price once, not by price times amount, because the price is for the
        // lot.
        Assert.Equal((before.Money - price, before.Stock[item] + amount), (player.Farm.Money, player.Farm.Stock[item]));

        var again = player.Send("relations__getMarketInfos", new { uniqueID = stand }).List("marketInventory");
        // The slot itself may still be listed after the sale; it only must not hold goods any
        // more.
        Assert.DoesNotContain(again, slot =>
            slot.Int("slot_id") == offer.Int("slot_id") && slot.AsObject().ContainsKey("inventory")
        );
    }

    [Fact]
    public void NeighboursWriteOnTheirStandsOfWhatTheyOfferAndWishFor()
    {
        var player = valley.Newcomer(level: 5);
        var neighbours = valley.Neighbours.Where(farm => farm.Level >= 5).Take(6).Select(farm => farm.Id).ToList();
        player.Edit(farm =>
        {
            foreach (var neighbour in neighbours)
                valley.Valley.Ties.Befriend(farm.Id, neighbour, farm.Now);
        });

        var stands = neighbours
            .Select(valley.StandOf)
            .Select(stand => player.Send("relations__getMarketInfos", new { uniqueID = stand }))
            .ToList();

        Assert.All(stands, stand => Assert.NotEqual("", stand.Text("message")));
        // Up to six stands are read and three different messages are enough, so some neighbours
        // may write the same words.
        Assert.True(stands.Select(stand => stand.Text("message")).Distinct().Count() >= 3);
        var names = player.Farm.Catalogue.Goods.ToDictionary(good => good.Id, good => good.Name);
        // One stand that names a good lying in one of its filled slots is enough. Catalogue names
        // join words with underscores, which are turned into spaces before the search, and case is
        // ignored.
        Assert.Contains(stands, stand =>
            stand
                .List("marketInventory")
                .Where(slot => slot.AsObject().ContainsKey("inventory"))
                .Any(slot =>
                    stand
                        .Text("message")
                        .Contains(
                            names[slot.At("inventory").Int("itemID")].Replace('_', ' '),
                            StringComparison.OrdinalIgnoreCase
                        )
                )
        );
    }

    /// <summary>
    /// The member names become the keys of the request, so renaming a parameter here changes what
    /// is sent. The amount is fixed at two, on which the sums and stock checks above rely.
    /// </summary>
    private static object Put(long stand, int slot, int price, int itemID = Wheat) =>
        new
        {
            uniqueID = stand,
            itemID,
            amount = 2,
            price,
            slot,
        };
}
