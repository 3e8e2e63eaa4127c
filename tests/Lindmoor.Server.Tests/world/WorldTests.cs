/*
 * Plays through shop, building, land, obstacles, ruins, decorations, trees, skins, nights and
 * seasons by sending the server the messages a client would. xUnit makes a new instance for each
 * test case, so each starts with a fresh level 8 player and no test sees another's purchases. Send
 * returns the reply and IsRefused expects a refusal, while Edit changes the farm directly to set
 * up a case. Time passes only through Wait, which takes seconds. Replies speak of coins where the
 * farm has Diamonds.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class WorldTests
{
    private readonly Player player = new(level: 8);

    [Fact]
    public void TheShopKeepsToLevelLimitAndItsRisingPrice()
    {
        // Asks the shop anew at each call, because the count and the price change with each
        // purchase.
        JsonNode Listed() =>
            player.Send("shop__getShopInventory").List("data").Single(entry => entry.Text("name") == "field");

        player.IsRefused("shop__buyShopItem", new { id = "b_27" });
        player.IsRefused("shop__buyShopItem", new { id = "b_23" });
        // C# evaluates the left argument first, so Farm.Money is the balance before the purchase,
        // and the listed cost must be exactly what is taken from it.
        for (var entry = Listed(); entry.Int("current") < entry.Int("limit"); entry = Listed())
            Assert.Equal(player.Farm.Money - entry.At("cost").Int("money"), player.Buy("field").Int("money"));

        Assert.Equal((6, 9), (Listed().Int("current"), Listed().Int("next")));
        player.IsRefused("shop__buyShopItem", new { id = "b_22" });
    }

    [Fact]
    public void ShopInfoListsIdsAsTextsAndNothingForADecoration()
    {
        JsonObject Info(string id) => player.Send("shop__getInfo", new { id });

        // The cast to string throws if the JSON value is a number, so it checks the type as well
        // as the value.
        Assert.Equal("25", (string?)Info("b_24").At("info").List("products")[0]);
        Assert.Equal("402", (string?)Info("b_31").At("info").List("animals")[0]);
        Assert.False(Info("b_45").ContainsKey("info"));
        // The info is fetched before the purchase, so the amount it promises is compared with what
        // the purchase then delivers.
        Assert.Equal(
            Info("201").At("info").List("tools")[0].Int("amount"),
            player.Send("shop__buyShopItem", new { id = "201" }).ChangeOf(201)
        );
    }

    [Theory]
    [InlineData("shelter", 0, 9, 0, true)]
    [InlineData("shelter", 1, 8, 1, true)]
    [InlineData("shelter", 0, 9, 1, false)]
    [InlineData("silo", 5, 2, 0, false)]
    [InlineData("silo", 11, 9, 0, false)]
    [InlineData("silo", 999, 999, 0, false)]
    [InlineData("rock", 5, 5, 0, false)]
    public void AStructureMovesOnlyOntoFreeOwnLand(string name, int x, int y, int dir, bool isAllowed)
    {
        // The rotation counts in the check for room: the shelter fits at 0, 9 unturned, but not at
        // the same place with rotation 1.
        var structure = player.Farm.All(name).First();

        Assert.Equal(isAllowed, player.TryMove(structure.Id, new Place(x, y, dir)));
        Assert.Equal(isAllowed ? new Place(x, y, dir) : structure.Place, player.Farm.Structure(structure.Id).Place);
    }

    [Fact]
    public void APurchaseThatWasNeverPlacedIsNotLost()
    {
        var id = player.Buy("bakery").Int("uniqueID");

        // The bakery was bought but not moved anywhere, yet loading the farm lists it with
        // coordinates. The move below keeps those and changes only the rotation, which shows that
        // they are a place where it can stand.
        var loaded = player
            .Send("user__initializeFarm")
            .List("structures")
            .Single(structure => structure.Int("uniqueID") == id);

        Assert.True(player.TryMove(id, new Place(loaded.Int("x"), loaded.Int("y"), Rotation: 1)));
    }

    [Fact]
    public void APurchaseWithoutRoomComesBackAsAGift()
    {
        // This is the balance after paying. The later answer must show the same sum, because the
        // price is not returned: the bakery leaves the farm and comes back as a gift.
        var money = player.Buy("bakery").Int("money");

        var answer = player.Send("buildmode__noSpaceToPlace");

        Assert.Equal(money, answer.Int("money"));
        Assert.Empty(player.Farm.All("bakery"));
        var gift = player.Send("user__openGift", new { id = Assert.Single(answer.List("gifts")).Int("giftID") });
        Assert.Equal(("structureGift", 24), (gift.Text("response"), gift.Int("typeID")));
    }

    [Fact]
    public void AGiftBoxIsNoWayAroundTheLimitOrARefill()
    {
        var cart = new { uniqueID = player.Buy("tool_cart").Int("uniqueID") };
        player.Wait(600);
        // A placed cart can be worked after 600 seconds, as the test of refillable decorations
        // shows; this one is still unplaced, so the same wait does not help.
        player.IsRefused("decoration__workRefillable", cart);

        player.Send("buildmode__noSpaceToPlace");
        player.IsRefused("shop__buyShopItem", new { id = "b_54" });
    }

    [Fact]
    public void LandIsSoldBesideOwnLandAtARisingPriceAndHandsItsRuinOver()
    {
        int Price() => player.Send("extension__getExtensionPrice").At("next").Int("money");
        // The second tile touches own land only through the first. It is therefore refused at the
        // start and gets an offer once the first is bought.
        var (near, withRuin) = (new { extensionID = new Tile(1, 3).Id }, new { extensionID = new Tile(1, 4).Id });
        var first = Price();
        player.IsRefused("extension__buyExtension", withRuin);

        Assert.Equal(player.Farm.Money - first, player.Send("extension__buyExtension", near).Int("money"));
        Assert.True(Price() > first);
        player.IsRefused("extension__buyExtension", near);

        // Without stakes the ordinary purchase fails, but the reply names the missing item and a
        // price in diamonds, which buyForCoins then charges.
        player.Edit(farm => farm.Stock.Set("stake", 0));
        var offer = player.Send("extension__buyExtension", withRuin);
        Assert.Equal(
            ("extensionFail", 208),
            (offer.Text("response"), offer.At("missing").List("items")[0].Int("itemID"))
        );

        var diamonds = player.Farm.Diamonds;
        var bought = player.Send("extension__buyForCoins", withRuin);
        Assert.Equal(diamonds - offer.Int("coinsCost"), bought.Int("coins"));
        Assert.Contains(bought.List("structures"), structure => structure.Text("name") == "mine_ruin");
        // The ruin stood on the farm before its land was bought, so the purchase must hand over
        // that one and not add a second.
        Assert.Single(player.Farm.All("mine_ruin"));
    }

    [Fact]
    public void AnObstacleIsPaidForOnceAndGoesWhenItsTimeIsUp()
    {
        var rock = new { uniqueID = player.Farm.All("rock").First().Id };
        // Finishing is refused three times: before the work has begun, while it is running and
        // after the rock has gone.
        player.IsRefused("obstacles__finishObstacle", rock);
        player.IsRefused("obstacles__destroyObstacle", new { uniqueID = player.Farm.All("wild_pine").Last().Id });

        var end = player.Send("obstacles__destroyObstacle", rock).Int("end");
        // The clock stands still between the two requests, so the overview must give the same
        // number as the reply.
        Assert.Equal(end, player.Overview(rock.uniqueID).List("obstacles")[0].Int("time"));
        player.IsRefused("obstacles__destroyObstacle", rock);
        player.IsRefused("obstacles__finishObstacle", rock);

        // The price is asked before skipping and taken off the balance, giving the sum that the
        // skip must leave.
        var diamonds = player.Farm.Diamonds - player.Send("obstacles__getCooldownPrice", rock).Int("price");
        Assert.Equal(diamonds, player.Send("obstacles__skipCooldown", rock).Int("coins"));
        Assert.True(player.Send("obstacles__finishObstacle", rock).ContainsKey("points"));
        player.IsRefused("obstacles__finishObstacle", rock);
    }

    [Fact]
    public void ARuinNeedsItsLevelAndItsLandAndBecomesAWorkshop()
    {
        var mill = new { uniqueID = player.Farm.All("mill_ruin").First().Id };
        var mine = new { uniqueID = player.Farm.All("mine_ruin").First().Id };
        player.Edit(farm => farm.Diamonds = 10_000);
        // With the tile and the diamonds given, only the level keeps the mine from being
        // renovated; raising it to 23 lifts the refusal. The smithy ruin, whose land the test does
        // not add, is still refused at that level.
        player.Edit(farm => farm.Tiles.Add(new Tile(1, 4).Id));
        player.IsRefused("obstacles__renovateForCoins", mine);
        player.Edit(farm => farm.RiseTo(23));
        player.Send("obstacles__renovateForCoins", mine);
        player.IsRefused("obstacles__renovateForCoins", new { uniqueID = player.Farm.All("smithy_ruin").First().Id });

        Assert.Equal(mill.uniqueID, player.Send("obstacles__renovate", mill).At("ruinData").Int("unique_id"));
        var done = player.Send("obstacles__renovationSkip", mill);

        Assert.Equal(23, done.At("ruinChange").Int("newStructureID"));
        Assert.NotEmpty(done.At("upgrade").List("items"));
        // The workshop keeps the unique id of the ruin it replaces, so the same id can be sent to
        // start a production.
        Assert.Equal(
            "produce",
            player.Send("production__produce", new { mill.uniqueID, recipeID = 30 }).Text("response")
        );
    }

    [Fact]
    public void ARefillableDecorationIsUsedUpAndRefilled()
    {
        var cart = new { uniqueID = player.BuyAndPlace("tool_cart") };
        // A newly placed cart must first wait out its cooldown, and it cannot be refilled while it
        // still has uses left.
        player.IsRefused("decoration__workRefillable", cart);
        player.IsRefused("decoration__refill", cart);

        var cooldowns = new List<int>();
        for (var cycle = 0; cycle < player.Overview(cart.uniqueID).Int("maxCycles"); cycle++)
        {
            player.Wait(600);
            var answer = player.Send("decoration__workRefillable", cart);
            Assert.Single(answer.List("itemChanges"));
            cooldowns.Add(answer.Int("ready"));
        }

        // Three uses were made. The last reports 0 because no further use is coming until the
        // refill, after which the cart works at once, without a wait.
        Assert.Equal([600, 600, 0], cooldowns);
        player.IsRefused("decoration__work", cart);
        Assert.Equal(player.Farm.Money - 30, player.Send("decoration__refill", cart).Int("money"));
        player.Send("decoration__workRefillable", cart);
    }

    [Fact]
    public void OnlyDecorationsAreDemolishedAndForLessThanTheyCost()
    {
        var money = player.Farm.Money;
        var bench = new { uniqueID = player.BuyAndPlace("bench") };
        player.Wait(3600);
        Assert.Empty(player.Send("decoration__work", bench).List("itemChanges"));

        // Farm.Money is already lower by the price of the bench, so staying below the first
        // balance even with the refund means that less comes back than was paid.
        var refunded = player.Farm.Money + player.Send("decoration__getRefundAmount", bench).At("refunds").Int("money");

        Assert.Equal(refunded, player.Send("decoration__destroy", bench).Int("money"));
        Assert.True(refunded < money);
        player.IsRefused("decoration__destroy", bench);
        player.IsRefused("decoration__destroy", new { uniqueID = player.Farm.All("field").First().Id });
    }

    [Fact]
    public void ATreeBearsSoManyTimesAndThenWithers()
    {
        var tree = new { uniqueID = player.BuyAndPlace("apple_tree") };
        player.IsRefused("production__harvestBush", tree);
        player.Send("production__skipTreeCooldown", tree);

        // The number of harvests is read once, before the first. Each yields 3 of item 8, and only
        // the last, with left at 1, carries treeCycle.
        for (var left = player.Overview(tree.uniqueID).List("bushes")[0].Int("cycles"); left > 0; left--)
        {
            var answer = player.Send("production__harvestBush", tree);
            Assert.Equal((3, left == 1), (answer.ChangeOf(8), answer.ContainsKey("treeCycle")));
            player.Wait(answer.Int("cooldown"));
        }

        player.IsRefused("production__harvestBush", tree);
        // A withered tree is cleared in the same way as an obstacle.
        Assert.Equal("destroyObstacle", player.Send("obstacles__destroyObstacle", tree).Text("response"));
    }

    [Fact]
    public void OnlyOwnedSkinsOfTheRightAnimalAreWorn()
    {
        var coop = player.Farm.All("chicken_coop").First().Id;
        player.Send("skins__buySkinMod", new { id = 3 });
        Assert.Equal("skin is in a box!", player.Send("skins__buySkinMod", new { id = 10 }).Text("warning"));
        // Skin 1 is not owned yet, skin 3 is owned but refused for this animal, the third text has
        // two parts instead of four, and the last holds something that is no number. Once skin 1
        // is bought, the first text is accepted.
        foreach (var skinData in new[] { "0|1|0|0", "0|3|0|0", "0|0", "0|x|0|0" })
            player.IsRefused("skins__updateAnimalSkinData", new { uniqueId = coop, skinData });

        Assert.Equal(
            [1, 3],
            player.Send("skins__buySkinMod", new { id = 1 }).List("availableSkins").Select(id => (int)id)
        );
        player.Send("skins__updateAnimalSkinData", new { uniqueId = coop, skinData = "0|1|0|0" });
        Assert.Equal("0|1|0|0", player.Overview(coop).List("animals")[0].Text("skins"));

        player.Send("skins__updateStructureSkinData", new { uniqueId = coop, skinData = "0" });
        foreach (var (uniqueId, skinData) in new[] { (coop, "1"), (coop, "0|x"), (coop + 999, "0") })
            player.IsRefused("skins__updateStructureSkinData", new { uniqueId, skinData });
        // Neither the accepted structure skin nor the refused ones may touch what the animals
        // wear.
        Assert.Equal("0|1|0|0", player.Overview(coop).List("animals")[0].Text("skins"));
    }

    [Fact]
    public void AfterANightTheNextCostsDiamondsUntilTheCooldownIsOver()
    {
        var lighthouse = new { uniqueID = player.Buy("lighthouse").Int("uniqueID") };
        Assert.True(player.TryMove(lighthouse.uniqueID, Place.Outside));
        Assert.True(player.Send("nighttime__switchToNight", lighthouse).Int("nightsEnd") > 0);

        player.Send("nighttime__endNight", lighthouse);
        Assert.Equal(0, player.Send("user__statusUpdate").Int("nightsEnd"));
        player.IsRefused("nighttime__switchToNight", lighthouse);

        var diamonds =
            player.Farm.Diamonds - player.Send("nighttime__getSwitchPrice", lighthouse).Int("skipNightCooldownPrice");
        var night = player.Send("nighttime__switchForCoins", lighthouse);
        Assert.Equal(diamonds, night.Int("coins"));

        // The reply gives the remaining cooldown in seconds, so after exactly that wait a night
        // can be started without paying.
        player.Wait(night.Int("nextNightStart"));
        player.Send("nighttime__switchToNight", lighthouse);
    }

    [Fact]
    public void EveryFourthWeekIsWinter()
    {
        var weeks = new List<bool>();
        // The wait runs after each reading, so the readings fall on days 0, 7, 14, 21 and 28. The
        // fifth shows that winter ends again.
        for (; weeks.Count < 5; player.Wait(TimeSpan.FromDays(7).TotalSeconds))
            weeks.Add((bool)player.Send("user__statusUpdate").At("setFloorToWinter"));

        Assert.Equal([false, false, false, true, false], weeks);
    }
}
