/*
 * Checks the tavern: guests arrive, order a dish, wait for it, pay with a tip and are replaced,
 * and diamonds can shorten the waits. The constructor builds a tavern and remembers the first
 * guest and his dish, which the tests then serve. Cook starts that dish from the stock, and Guests
 * asks the server for the current state on every call. Time passes only when a test moves the
 * player's clock, so the waits are exact.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class TavernTests
{
    private readonly Player player = new(level: 10);
    private readonly int uniqueID;
    private readonly int customerID;
    private readonly Good dish;

    public TavernTests()
    {
        uniqueID = player.Edit(farm => farm.Build("tavern").Id);
        // The first guest is there at once, while the second still has time to wait. Several tests
        // rely on that difference.
        var guest = Guests()[0];
        (customerID, dish) = (guest.Int("customerID"), player.Server.Catalogue.Good(guest.Int("item")));
    }

    [Fact]
    public void AGuestWaitsForHisDishPaysWithATipEatsAndIsReplaced()
    {
        var cooking = Assert.Single(Cook().List("all"));
        Assert.Equal((customerID, dish.Seconds), (cooking.Int("customer_id"), cooking.Int("time")));
        // Cashing before the dish is ready is no error, but the answer names no money.
        Assert.False(player.Send("tavern__cash", new { uniqueID }).ContainsKey("money"));

        player.Edit(farm => farm.TipPercent = 25);
        player.Wait(24 * 3600);
        var before = player.Farm;
        var cashed = player.Send("tavern__cash", new { uniqueID });

        // The other guest gave up overnight, which costs five per cent.
        Assert.Equal(before.Money + dish.Worth + dish.Worth / 5, cashed.Int("money"));
        Assert.Equal(before.Xp + dish.Xp, cashed.Int("points"));
        Assert.Equal(0.22, (double)cashed.At("currentBonusPercent"));
        Assert.Empty(cashed.List("all"));
        Assert.Equal(1, Guests()[0].Int("served"));
        Assert.Equal(
            "served",
            player.Send("tavern__produceDishForCoins", new { uniqueID, customerID }).Text("response")
        );

        player.Wait(30);
        Assert.NotEqual(customerID, Guests()[0].Int("customerID"));
        Assert.Equal(180, Guests()[0].Int("spawnTime"));
    }

    [Fact]
    public void DiamondsBuyWhatIsMissingAndTheWaitAtTheQuotedPrices()
    {
        var diamonds = player.Farm.Diamonds;
        var refusal = player.Send("tavern__produceDish", new { uniqueID, customerID });
        Assert.Equal(("productionFail", customerID), (refusal.Text("response"), refusal.Int("customerID")));
        Assert.NotEmpty(refusal.List("missing"));

        var productionID = player
            .Send("tavern__produceDishForCoins", new { uniqueID, customerID })
            .List("all")[0]
            .Int("productionID");
        // Each price is asked for just before it is paid, and the three quotes together must equal
        // the diamonds spent.
        var finishing = player.Send("tavern__getInstantCost", new { uniqueID, productionID }).Int("cost");
        Assert.Equal(0, player.Send("tavern__instantDish", new { uniqueID, productionID }).List("all")[0].Int("time"));

        var next = new { uniqueID, customerID = Guests()[1].Int("customerID") };
        var fetching = player.Send("tavern__getSkipCustomerWaitTimeCost", next).Int("customerSkipPrice");
        player.Send("tavern__skipCustomerWaitTime", next);

        Assert.Equal(0, Guests()[1].Int("spawnTime"));
        Assert.Equal(diamonds - refusal.Int("coinsCost") - finishing - fetching, player.Farm.Diamonds);
    }

    [Fact]
    public void ADishNeedsAGuestWhoIsWaitingAndAFreeSlot()
    {
        var second = new { uniqueID, customerID = Guests()[1].Int("customerID") };
        player.IsRefused("tavern__produceDishForCoins", second);
        player.IsRefused("tavern__dismissCustomer", second);

        // The first dish takes the only slot of a level 1 tavern, so the second guest, who has
        // arrived after 180 seconds, is still refused.
        Cook();
        player.Wait(180);
        player.IsRefused("tavern__produceDishForCoins", second);
        player.IsRefused("tavern__dismissCustomer", new { uniqueID, customerID });

        // Level 2 adds a slot. The first guest is refused all the same, because he already has his
        // dish, and the second is served.
        player.Edit(farm => farm.Structure(uniqueID).Level = 2);
        player.IsRefused("tavern__produceDishForCoins", new { uniqueID, customerID });
        player.Send("tavern__produceDishForCoins", second);
    }

    [Fact]
    public void PlacesCanBeBoughtUntilAllEightChairsAreTaken()
    {
        player.Edit(farm => farm.Diamonds = 1000);
        // The answer gives the price of the next place, and zero means that there is none left to
        // buy.
        while (player.Send("tavern__increaseCustomerMax", new { uniqueID }).Int("moreCustomersPrice") > 0) { }

        Assert.Equal(8, Guests().Count);
        player.IsRefused("tavern__increaseCustomerMax", new { uniqueID });
    }

    private List<JsonNode> Guests() => player.Send("user__statusUpdate").List("tavernCustomers");

    private JsonObject Cook()
    {
        // The ingredients go in first, otherwise the server answers with productionFail and a list
        // of what is missing.
        player.Edit(farm => farm.Stock.Add(dish.Ingredients));
        return player.Send("tavern__produceDish", new { uniqueID, customerID });
    }
}
