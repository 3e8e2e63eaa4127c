/*
 * Takes ponies from purchase through riding, feeding, skins and the weekly ranking. The
 * constructor gives each test a farm with known money, 100 diamonds and one placed stable, whose
 * id most requests need. Tests then ask the server for customers or ponies, adjust the farm with
 * Edit where a fixed ride or timer is wanted, and let time pass with Wait. Buy, BuyPony, Customers
 * and Level1 keep those steps short.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class PonyTests
{
    /// <summary>
    /// These are ids the requests use: two kinds of pony, a feeding recipe and two goods.
    /// </summary>
    private const int OldPony = 1;
    private const int RidingPony = 3;
    private const int PonyHay = 120;
    private const int Wheat = 1;
    private const int Carrot = 3;

    private readonly Player player = new(level: 20);
    private readonly int stable;

    public PonyTests()
    {
        // The balances are set before the stable is bought; the board test later counts on exactly
        // 100 diamonds being left.
        player.Edit(farm => (farm.Money, farm.Diamonds) = (100_000, 100));
        stable = player.BuyAndPlace("pony_stable");
    }

    [Fact]
    public void PoniesMoveIntoFreeSlotsAndASoldOneLeavesItsSlotAndPaysHalf()
    {
        var first = Buy(OldPony);
        Assert.Equal(
            ("buyPony", stable, 1, OldPony),
            (first.Text("response"), first.Int("uniqueId"), first.Int("slot"), first.Int("ponyID"))
        );
        Assert.Equal(2, Buy(RidingPony).Int("slot"));
        // A level 1 stable has two slots, and both are taken now.
        player.IsRefused("shop__buyShopItem", new { id = $"p_{OldPony}" });

        var money = player.Farm.Money;
        // The quote is read before the sale, because the slot is empty afterwards. The sale must
        // pay exactly that sum.
        var refund = player.Send("ponies__sellPonyInfo", new { uniqueId = stable, slotId = 1 }).Int("refundMoney");
        var sold = player.Send("ponies__sellPony", new { uniqueId = stable, slotId = 1 });

        Assert.Equal((stable, 1, money + refund), (sold.Int("uniqueId"), sold.Int("slot"), player.Farm.Money));
        // The pony in slot 2 does not move up; the gap stays at slot 1 and the next purchase fills
        // it.
        Assert.Equal([2], player.Farm.Ponies.Select(pony => pony.Slot));
        Assert.Equal(1, Buy(OldPony).Int("slot"));
    }

    [Fact]
    public void EachUpgradeOfTheStableAddsASlotUntilTheTopLevelAndTheShopFollows()
    {
        // Both helpers ask the server anew on each call, so they show the state after whatever
        // upgrade came before.
        JsonNode Described() =>
            player.Send("user__initFarm").List("structures").Single(structure => structure.Int("uniqueID") == stable);
        int Limit() =>
            player
                .Send("shop__getShopInventory")
                .List("data")
                .Single(entry => entry.Text("shopID") == $"p_{OldPony}")
                .Int("limit");

        var catalogue = player.Farm.Catalogue;
        // The upgrades need materials as well as money, and this stock covers both of them.
        player.Edit(farm =>
            farm.Stock.Add([
                .. new[] { "plank", "nails", "brick" }.Select(tool => new Lot(catalogue.Good(tool).Id, 20)),
            ])
        );
        Buy(OldPony);
        Buy(OldPony);
        player.IsRefused("shop__buyShopItem", new { id = $"p_{OldPony}" });
        Assert.Equal((1, 2), (Described().Int("level"), Limit()));
        // The price is kept from before the upgrade, since afterwards the stable shows the price
        // of the next one.
        var offer = Described().At("upgrade");

        var money = player.Farm.Money;
        var second = player.Send("buildmode__upgrade", new { id = stable });
        Assert.Equal(("upgradeBuilding", 2), (second.Text("response"), second.Int("upgradeLevel")));
        Assert.Equal(money - offer.Int("money"), player.Farm.Money);
        Assert.True(second.At("upgrade").Int("money") > offer.Int("money"));
        // The tuple is evaluated from left to right, so the pony is bought first. Level 2 gives
        // slot 3 and a limit of 3.
        Assert.Equal((3, 3), (Buy(OldPony).Int("slot"), Limit()));

        var third = player.Send("buildmode__upgrade", new { id = stable });
        Assert.Equal(3, third.Int("upgradeLevel"));
        Assert.False(third.ContainsKey("upgrade") || Described().AsObject().ContainsKey("upgrade"));
        // Slots are shared between kinds: three old ponies and one riding pony fill the four slots
        // of level 3, and a further old pony is refused.
        Assert.Equal(4, Buy(RidingPony).Int("slot"));
        player.IsRefused("shop__buyShopItem", new { id = $"p_{OldPony}" });
        player.IsRefused("buildmode__upgrade", new { id = stable });
    }

    [Fact]
    public void ARideTiresThePonyAndPaysMoneyAndPointsOnceItIsOver()
    {
        var pony = BuyPony(OldPony);
        var customer = Customers()[0];
        var slot = customer.Int("slot");
        // The rider is replaced by one with a known ride of 60 seconds but keeps the slot, so the
        // board looks the same.
        player.Edit(farm => farm.RideCustomers[0] = Level1(farm, slot));

        var started = player.Send("ponies__startRide", new { ponyId = pony, slot });
        Assert.Equal(started.At("customer").Int("customerId"), started.At("pony").Int("customer"));
        Assert.True(started.At("pony").Int("return") > 0);
        player.IsRefused("ponies__startRide", new { ponyId = pony, slot });

        var (money, points) = (player.Farm.Money, player.Farm.RideCustomers[0].Ride.Points);
        // Collecting during the ride is no error, but the answer holds no money.
        Assert.False(player.Send("ponies__collectCash").ContainsKey("money"));
        player.Wait(60);

        var over = Customers()[0];
        // After the ride the customer stays on the board as accepted, with nothing left to wait
        // and the money still to be collected.
        Assert.True((bool)over.At("accepted") && over.Int("return") == 0 && over.Int("money") > 0);
        var paid = player.Send("ponies__collectCash");
        Assert.Equal(money + over.Int("money"), paid.Int("money"));
        Assert.Equal(points, paid.Int("currentPonyPoints"));

        var next = paid.List("customerList")[0];
        Assert.False((bool)next.At("accepted"));
        // Collecting frees the place for a new rider, who is still on the way and can be fetched
        // for one diamond.
        Assert.True(next.Int("spawn") > 0 && next.Int("skip") == 1);
        Assert.NotEqual(over.Int("customerId"), next.Int("customerId"));
    }

    [Fact]
    public void ATiredPonyEatsBeforeItRidesAndAStoppedMealGivesItsFodderBack()
    {
        var pony = BuyPony(OldPony);
        // Energy below zero is what makes a pony too tired; at the end of the meal zero or more is
        // enough.
        player.Edit(farm => farm.Ponies[0].Energy = -1);
        var slot = Customers()[0].Int("slot");
        player.Edit(farm => farm.RideCustomers[0] = Level1(farm, slot));
        player.IsRefused("ponies__startRide", new { ponyId = pony, slot });

        var feed = new
        {
            uniqueId = stable,
            slot = 1,
            recipe = PonyHay,
        };
        player.Edit(farm => farm.Stock.Take(new Lot(Wheat, farm.Stock[Wheat])));
        // Missing fodder is a regular answer named feedFail, with the price of what is lacking, so
        // Send is used and not IsRefused.
        var refused = player.Send("ponies__startFeeding", feed);
        Assert.Equal(
            ("feedFail", PonyHay, 1, stable),
            (refused.Text("response"), refused.Int("recipeID"), refused.Int("slot"), refused.Int("uniqueId"))
        );
        Assert.True(refused.Int("coinsCost") > 0 && refused.List("missing").Count > 0);

        player.Edit(farm => farm.Stock.Add([new Lot(Wheat, 10), new Lot(Carrot, 10)]));
        var eating = player.Send("ponies__startFeeding", feed);
        // The meal takes 3 wheat, and stopping it below returns all 3.
        Assert.Equal(-3, eating.ChangeOf(Wheat));
        var record = eating.List("ponyList")[0];
        Assert.True(record.Int("recipe") == PonyHay && record.Int("feedEnd") > 0 && record.Int("feedDuration") > 0);

        Assert.Equal(3, player.Send("ponies__stopFeeding", new { uniqueId = stable, slot = 1 }).ChangeOf(Wheat));
        player.Send("ponies__startFeeding", feed);
        // The time comes from the first meal, which holds for the second because no time has
        // passed between them.
        player.Wait(record.Int("feedEnd"));
        var rested = player.Send("ponies__getPonyFarmOverview").List("ponyList")[0];
        Assert.True(rested.Int("energy") >= 0 && rested.Int("recipe") == 0 && rested.Int("feedEnd") == 0);
        // The same pony and slot were refused above, so the meal alone has made the difference.
        Assert.True(player.Send("ponies__startRide", new { ponyId = pony, slot }).ContainsKey("pony"));
    }

    /// <summary>The board and the stable count behind a slow line, so a speed-up may come after the clock ended it.</summary>
    [Fact]
    public void ASpeedUpAfterTheRideOrTheMealIsOverIsWarnedOfAndChargesNothing()
    {
        var pony = BuyPony(OldPony);
        var slot = Customers()[0].Int("slot");
        player.Edit(farm => farm.RideCustomers[0] = Level1(farm, slot));
        // Before a ride has started there is nothing to shorten, which is a plain refusal without
        // the warning text.
        player.IsRefused("ponies__shortenRideTime", new { slot });

        player.Send("ponies__startRide", new { ponyId = pony, slot });
        player.Wait(60);
        // Asking the price must warn just like the speed-up itself, since either may arrive late.
        foreach (var action in new[] { "ponies__shortenRideTime", "ponies__getShortenRideTimeCost" })
        {
            player.IsRefused(action, new { slot }, $"warning={PonyRules.RideOver}");
            Assert.Equal(PonyRules.RideOver, player.Send(action, new { slot }).Text("warning"));
        }

        var meal = new { uniqueId = stable, slot = 1 };
        // The meal is set directly with a timer of 30 seconds, so neither fodder nor the length of
        // the recipe matters.
        player.Edit(farm => (farm.Ponies[0].Recipe, farm.Ponies[0].Feeding) = (PonyHay, farm.StartTimer(30)));
        player.Wait(30);
        foreach (
            var action in new[] { "ponies__accelerateFeeding", "ponies__getAccelerateCost", "ponies__stopFeeding" }
        )
        {
            player.IsRefused(action, meal, $"warning={PonyRules.MealOver}");
            Assert.Equal(PonyRules.MealOver, player.Send(action, meal).Text("warning"));
        }
        // Slot 2 holds no pony, so this is a refusal of another kind than a meal that is over.
        player.IsRefused("ponies__accelerateFeeding", new { uniqueId = stable, slot = 2 });
    }

    /// <summary>
    /// The rows sit around the step at ten minutes: 600 seconds cost 1 diamond and 601 already cost
    /// 2, while a single second still costs 1.
    /// </summary>
    [Theory]
    [InlineData(600, 1)]
    [InlineData(599, 1)]
    [InlineData(1, 1)]
    [InlineData(601, 2)]
    public void FetchingARiderCostsAtMostOneDiamondInTheLastTenMinutes(int seconds, int price)
    {
        player.Edit(farm => farm.RideCustomers[0].Arrives = farm.In(seconds));
        var slot = player.Farm.RideCustomers[0].Slot;
        var diamonds = player.Farm.Diamonds;

        Assert.Equal(price, player.Send("ponies__getSkipCustomerCooldownPrice", new { slot }).Int("skipCustomerPrice"));
        Assert.Equal(0, player.Send("ponies__skipCustomerCooldown", new { slot }).At("customer").Int("spawn"));
        // The quote is free and the fetching takes exactly the quoted price.
        Assert.Equal(diamonds - price, player.Farm.Diamonds);
    }

    /// <summary>The board counts down behind the clock, so it may still offer to fetch a rider who has just come in.</summary>
    [Fact]
    public void ARiderWhoHasComeInIsFetchedForNothingAndOneOnARideNotAtAll()
    {
        // The rider came in five seconds ago, so the remaining time is negative and must be shown
        // as 0, with a price of 0.
        player.Edit(farm => farm.RideCustomers[0].Arrives = farm.In(-5));
        var (slot, arrived) = (player.Farm.RideCustomers[0].Slot, player.Farm.RideCustomers[0].Arrives);
        var diamonds = player.Farm.Diamonds;

        Assert.Equal(0, player.Send("ponies__getSkipCustomerCooldownPrice", new { slot }).Int("skipCustomerPrice"));
        Assert.Equal(0, player.Send("ponies__skipCustomerCooldown", new { slot }).At("customer").Int("spawn"));
        // Fetching a rider who is already there leaves the time of arrival untouched as well as
        // the diamonds.
        Assert.Equal((diamonds, arrived), (player.Farm.Diamonds, player.Farm.RideCustomers[0].Arrives));

        player.Edit(farm => (farm.RideCustomers[0].Accepted, farm.RideCustomers[0].Returns) = (true, farm.In(600)));
        player.IsRefused("ponies__getSkipCustomerCooldownPrice", new { slot });
        player.IsRefused("ponies__skipCustomerCooldown", new { slot });
    }

    [Fact]
    public void TheBoardGrowsByBoughtSlotsEachWithItsOwnRider()
    {
        // The price has to be read before buying, since the purchase changes which slot is next.
        var board = player.Send("ponies__getBoardConfig");
        var bought = player.Send("ponies__buyBoardSlot");

        Assert.Equal(board.Int("ponyBoardSlots") + 1, bought.Int("ponyBoardSlots"));
        Assert.Equal(player.Farm.Diamonds, 100 - board.Int("nextSlotUpgrade"));
        var customers = Customers();
        // Slots are numbered from 1 without gaps, and the bought one is filled with a rider of its
        // own.
        Assert.Equal(Enumerable.Range(1, customers.Count), customers.Select(customer => customer.Int("slot")));
        Assert.Equal(customers.Count, customers.Select(customer => customer.Int("customerId")).Distinct().Count());
    }

    [Fact]
    public void TheWeeklyRankingPutsThePlayerAmongTheNeighboursWhoRode()
    {
        var neighbour = new Player(player);
        var week = PonyRules.WeekOf(player.Farm.Now);
        // Points are set directly under the key of the current week, so no rides are needed. With
        // 40 against 25 the neighbour must come first.
        neighbour.Edit(farm => farm.PonyPoints[week] = 40);
        player.Edit(farm => farm.PonyPoints[week] = 25);
        var now = player.Farm.Now.UtcDateTime;

        var ranking = player
            .Send("ponies__getLeaderBoard", new { year = ISOWeek.GetYear(now), week = ISOWeek.GetWeekOfYear(now) })
            .List("ponyRanking");

        Assert.Equal([(1, 40), (2, 25)], ranking.Select(row => (row.Int("rank"), row.Int("points"))));
        Assert.Equal(player.Farm.Name, ranking[1].Text("name"));
        // A week in which nobody rode gives an empty ranking and not a refusal.
        Assert.Empty(player.Send("ponies__getLeaderBoard", new { year = 2020, week = 1 }).List("ponyRanking"));
    }

    [Fact]
    public void APonyWearsOnlyAPonySkinThatThePlayerOwns()
    {
        var pony = BuyPony(OldPony);
        const int Dapple = 101;
        const int BrownHen = 1;
        // Dapple is a pony skin but not yet owned. Further down BrownHen is owned but no pony
        // skin, so each refusal tests one of the two conditions alone.
        player.IsRefused("skins__updatePonySkinData", new { uniqueId = pony, skinData = Dapple });

        player.Send("skins__buySkinMod", new { id = Dapple });
        player.Send("skins__buySkinMod", new { id = BrownHen });
        player.IsRefused("skins__updatePonySkinData", new { uniqueId = pony, skinData = BrownHen });
        var worn = player.Send("skins__updatePonySkinData", new { uniqueId = pony, skinData = Dapple }).At("pony");

        Assert.Equal((pony, Dapple), (worn.Int("uniqueId"), worn.Int("skin")));
        // The skin is read again through another action to show that it was kept and not merely
        // echoed.
        Assert.Equal(Dapple, player.Send("ponies__getPonyFarmOverview").List("ponyList")[0].Int("skin"));
        var config = player.Send("skins__getSkinModConfig").List("skinConfig");
        Assert.Contains(config, skin => skin.Int("id") == Dapple && skin.Text("referenceTable") == "pony");
    }

    private JsonObject Buy(int kind) => player.Send("shop__buyShopItem", new { id = $"p_{kind}" });

    private int BuyPony(int kind) => Buy(kind).Int("uniquePonyId");

    private List<JsonNode> Customers() => player.Send("ponies__getPonyCustomers").List("customerList");

    /// <summary>
    /// Builds a rider who is already there, so a ride can start at once. It lasts 60 seconds, which
    /// is the wait the tests use, and its id is a new one from the farm.
    /// </summary>
    private static RideCustomer Level1(Farm farm, int slot) =>
        new()
        {
            Id = farm.NextId(),
            Slot = slot,
            Ride = new Ride
            {
                Level = 1,
                Seconds = 60,
                Money = 50,
                Points = 5,
                Energy = 2,
            },
            Arrives = farm.Now,
        };
}
