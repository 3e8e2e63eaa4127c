/*
 * Plays a farm through the server's own requests and checks what planting, producing, feeding,
 * upgrading, selling and trashing do to stock, money and diamonds. The constructor readies a level
 * 11 farm with a field, a bakery and a coop, whose ids the tests put in their requests.
 * Player.Edit sets up state directly, Send plays a request that must succeed, and IsRefused one
 * that must not. Time moves by Player.Wait, so a test orders its waits and requests with care.
 * Batch wraps several requests into one.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class ProductionTests
{
    /// <summary>
    /// The numbers are item ids as requests and answers carry them; where the farm is touched
    /// directly, goods also go by name, such as "egg".
    /// </summary>
    private const int Wheat = 1;
    private const int Mushroom = 10;
    private const int Bread = 25;
    private const int CarrotCake = 27;
    private const int Egg = 35;

    private readonly Player player = new(level: 11);
    private readonly int field;
    private readonly int bakery;
    private readonly int coop;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no test sees the farm another has
    /// changed. The coop is taken from those the farm starts with, and First would throw if there
    /// were none.
    /// </summary>
    public ProductionTests()
    {
        player.Edit(farm =>
            farm.Structures.RemoveAll(structure =>
                structure.Kind.Class is StructureClass.Obstacle or StructureClass.Ruin
            )
        );
        field = player.Edit(farm => farm.Build("field").Id);
        bakery = player.Edit(farm => farm.Build("bakery").Id);
        coop = player.Farm.All("chicken_coop").First().Id;
    }

    /// <summary>
    /// Wheat takes 30 seconds. After 20 the answer shows 10 left and the harvest is refused. After
    /// 29.5 it is accepted, so the server lets a harvest come half a second early.
    /// </summary>
    [Fact]
    public void ACropGrowsByTheClockAndPaysOnce()
    {
        var planted = player.Send("production__plantField", new { id = field, itemID = Wheat });
        var plant = Assert.Single(planted.List("all"));
        var harvest = new { id = field, plantID = plant.Int("plantID") };
        Assert.Equal((-1, 30, 0), (planted.ChangeOf(Wheat), plant.Int("end"), plant.Int("start")));

        player.Wait(20);
        Assert.Equal(10, player.Overview(field).List("plants")[0].Int("end"));
        player.IsRefused("production__harvestSeeds", harvest);

        player.Wait(9.5);
        var xp = player.Farm.Xp;
        var reaped = player.Send("production__harvestSeeds", harvest);
        // The single seed comes back as two wheat. The points in the answer are the farm's new
        // total and not the gain, hence xp + 1.
        Assert.Equal((2, xp + 1), (reaped.ChangeOf(Wheat), reaped.Int("points")));
        player.IsRefused("production__harvestSeeds", harvest);
    }

    [Fact]
    public void AStartNeedsTheRightPlaceLevelTimeOfDayAndASlot()
    {
        player.IsRefused("production__plantField", new { id = field, itemID = Bread });
        player.IsRefused("production__plantField", new { id = bakery, itemID = Bread });
        player.IsRefused("production__plantFieldForCoins", new { id = field, itemID = 24 });
        // The same request succeeds below once NightEnds lies ahead, so the time of day alone
        // decides here, not the level or the place.
        player.IsRefused("production__plantField", new { id = field, itemID = Mushroom });

        player.Edit(farm => farm.NightEnds = farm.In(60));
        player.Send("production__plantField", new { id = field, itemID = Mushroom });

        player.Send("production__produce", new { uniqueID = bakery, recipeID = Bread });
        // The first bread is still baking and holds the slot, as no time passes between the two
        // requests.
        player.IsRefused("production__produce", new { uniqueID = bakery, recipeID = Bread });
    }

    /// <summary>
    /// One wheat is planted before the batch, so the batch's own crop is Productions[1] and an
    /// answer listing the whole field would show two. The second and third entries are refused, and
    /// the fourth must still start.
    /// </summary>
    [Fact]
    public void ABatchListsOnlyWhatItStartedAndGoesOnAfterARefusedEntry()
    {
        player.Send("production__plantField", new { id = field, itemID = Wheat });
        var wheat = player.Farm.Stock[Wheat];

        var answer = Batch(
            ("production__plantField", new { id = field, itemID = Wheat }),
            ("production__feed", new { uniqueID = bakery, recipeID = Egg }),
            ("user__deleteAccount", new { }),
            ("production__feed", new { uniqueID = coop, recipeID = Egg })
        );

        var crop = Assert.Single(Assert.Single(answer.List("newCrops")).List("crops"));
        Assert.Equal(player.Farm.Structure(field).Productions[1].Id, crop.Int("plantID"));
        Assert.Equal(coop, Assert.Single(answer.List("newProductions")).Int("uniqueID"));
        Assert.True(answer.ContainsKey("warnings") && answer.ContainsKey("points"));
        Assert.Equal(wheat - 1, player.Farm.Stock[Wheat]);
        // Neither the batch nor the next status update may report item changes, though one wheat
        // was taken. The status update is sent only if the batch's answer passes, as || stops at
        // the first true.
        Assert.False(answer.ContainsKey("itemChanges") || player.Send("user__statusUpdate").ContainsKey("itemChanges"));
        Assert.False(Batch(("production__plantField", new { id = field, itemID = Wheat })).ContainsKey("warnings"));
    }

    [Fact]
    public void LackingGoodsAreOfferedForDiamondsAtThePriceThatIsThenTaken()
    {
        player.Edit(farm => farm.Stock.Set("egg", 1));
        var request = new { uniqueID = bakery, recipeID = CarrotCake };
        var diamonds = player.Farm.Diamonds;

        var offer = player.Send("production__produce", request);
        Assert.Equal(("productionFail", CarrotCake), (offer.Text("response"), offer.Int("recipeID")));
        // The amounts are what is lacking, not what the recipe takes: with one egg in stock and
        // one missing, the cake needs two.
        Assert.Equal([(Egg, 1), (45, 1)], offer.List("missing").Select(lot => (lot.Int("itemID"), lot.Int("amount"))));

        // Only the egg in stock is taken, so its change is -1, and the diamonds cover the rest.
        // The price must be the one offered just before.
        var paid = player.Send("production__produceForCoins", request);
        // Without the lower bound an offer of zero would pass the comparison below, as the purse
        // would simply stay the same.
        Assert.InRange(offer.Int("coinsCost"), 1, diamonds);
        Assert.Equal(
            (diamonds - offer.Int("coinsCost"), -1, 0),
            (paid.Int("coins"), paid.ChangeOf(Egg), player.Farm.Stock["sugar"])
        );
    }

    /// <summary>
    /// Each row names the keys one kind of maker uses. In the field's row "id" carries the plant
    /// and "uniqueID" the field, whereas production__plantField takes the field itself as "id".
    /// </summary>
    [Theory]
    [InlineData("field", "potato", "id", "growthPrice", "giantGrowth", "plantID", "end")]
    [InlineData("dairy", "butter", "productID", "getInstantCost", "instantProduction", "productionID", "time")]
    [InlineData("pigsty", "truffle", "productionID", "getMakefatCost", "makeFat", "productionID", "time")]
    public void DiamondsFinishOneProductionOrAll(
        string maker,
        string good,
        string idParameter,
        string quote,
        string finish,
        string idKey,
        string timeKey
    )
    {
        var structure = player.Edit(farm =>
        {
            var built = farm.Build(maker);
            // Starting the productions on the farm itself allows durations of the test's own
            // choosing, so the times expected below don't depend on the catalogue.
            foreach (var seconds in new[] { 400, 900, 900 })
                farm.StartProduction(built, farm.Catalogue.Good(good), seconds);
            return built;
        });
        var request = new JsonObject { ["uniqueID"] = structure.Id, [idParameter] = structure.Productions[0].Id };
        var diamonds = player.Farm.Diamonds;

        var price = player.Send("production__" + quote, request);
        var one = player.Send("production__" + finish, request);
        var all = player.Send($"production__{finish}All", request);

        Assert.Equal(structure.Productions[0].Id, price.Int(idKey));
        // Times are seconds left, counted for each production by itself: finishing the first
        // leaves both others at 900.
        Assert.Equal([0, 900, 900], one.List("all").Select(production => production.Int(timeKey)));
        Assert.Equal([0, 0, 0], all.List("all").Select(production => production.Int(timeKey)));
        // Both prices are quoted before anything is finished, so completeInstantCost includes the
        // first production. With quotes of 4 and 20, say, the first request takes 4 and the second
        // only the remaining 16, which leaves the purse 20 down in all.
        Assert.Equal(
            (diamonds - price.Int("cost"), diamonds - price.Int("completeInstantCost")),
            (one.Int("coins"), all.Int("coins"))
        );
    }

    /// <summary>
    /// A bread takes three wheat, and aborting returns all three. The second request names a
    /// production that is gone, so it must not pay again.
    /// </summary>
    [Fact]
    public void AbortingGivesTheIngredientsBackOnce()
    {
        var started = player.Send("production__produce", new { uniqueID = bakery, recipeID = Bread });
        var request = new { uniqueID = bakery, productionID = started.List("all")[0].Int("productionID") };

        Assert.Equal(3, player.Send("production__abortProduction", request).ChangeOf(Wheat));
        player.IsRefused("production__abortProduction", request);
    }

    [Fact]
    public void AFullSiloKeepsTheHarvestOnTheFieldUntilItIsUpgraded()
    {
        // Adding all the free room but 7 to the corn leaves space for 7: with 50 free, 43 are
        // added. The harvest of 8 wheat is then one too many.
        player.Edit(farm => farm.Stock.Set("corn", farm.Stock["corn"] + farm.Stock.Room(inSilo: true) - 7));
        // This field bears ripe wheat from the start, so the test neither plants nor waits.
        var ripe = new { uniqueID = player.Farm.All("field").First().Id };
        var silo = player
            .Send("user__initFarm")
            .List("structures")
            .Single(structure => structure.Text("name") == "silo");

        // A full silo is answered with a warning, not a refusal, and the crop stays: the same
        // request brings in all 8 wheat after the upgrade.
        Assert.Equal("silo", player.Send("production__collect", ripe).Text("warning"));

        var upgraded = player.Send("buildmode__upgrade", new { id = silo.Int("uniqueID") });
        Assert.Equal(silo.At("upgrade").Int("newCapacity"), upgraded.Int("capacity"));
        Assert.Equal(upgraded.Int("capacity"), player.Send("user__getSilo").At("silo").Int("maxAmount"));
        Assert.Equal(8, player.Send("production__collect", ripe).ChangeOf(Wheat));
    }

    /// <summary>
    /// Level 4 is the last that can be upgraded: at level 5 the answer has no "upgrade" entry and a
    /// further request is refused.
    /// </summary>
    [Fact]
    public void AnUpgradeNamesWhatIsLackingAndEndsAtTheTopLevel()
    {
        var request = new { id = bakery };
        player.Edit(farm =>
        {
            farm.Structure(bakery).Level = 4;
            (farm.Money, farm.Diamonds) = (2900, 100);
        });

        var offer = player.Send("buildmode__upgrade", request);
        // The upgrade costs 3000, so 2900 in hand leaves 100 missing. Paying with diamonds still
        // uses up the money held, which is why it ends at 0.
        Assert.Equal(("upgradeFail", 100), (offer.Text("response"), offer.At("missing").Int("money")));

        var paid = player.Send("buildmode__upgradeForCoins", request);
        Assert.Equal(
            (5, 0, 100 - offer.Int("coinsCost")),
            (paid.Int("upgradeLevel"), paid.Int("money"), paid.Int("coins"))
        );
        Assert.False(paid.ContainsKey("upgrade"));
        player.IsRefused("buildmode__upgradeForCoins", request);
    }

    /// <summary>
    /// The farm starts with four of item 5. Trashing all four is refused, while three may go and
    /// one stays.
    /// </summary>
    [Fact]
    public void TheLastSeedCannotBeGivenAway()
    {
        player.IsRefused("user__trashItem", new { itemID = 5, amount = 4 });
        player.Send("user__trashItem", new { itemID = 5, amount = 3 });

        var listed = player
            .Send("user__getSilo")
            .At("silo")
            .List("items")
            .ToDictionary(lot => lot.Int("itemID"), lot => lot.Int("amount"));
        // The silo lists bread with amount 0 too; were it left out, the lookup would throw.
        Assert.Equal((1, 0), (listed[5], listed[Bread]));
    }

    /// <summary>
    /// The coop starts with two chickens and holds four, so two can be bought and the third is
    /// refused.
    /// </summary>
    [Fact]
    public void AnimalsFillAStableAndOnlyIdleOnesAreSold()
    {
        var chicken = new { id = "a_401" };
        var stable = new { uniqueID = coop };
        player.IsRefused("shop__buyShopItem", new { id = "a_402" });
        Assert.Equal("0|0|0|0", player.Send("shop__buyShopItem", chicken).Text("skinInfo"));
        player.Send("shop__buyShopItem", chicken);
        player.IsRefused("shop__buyShopItem", chicken);

        // Each feeding keeps one chicken busy, so three of the four work and one is idle. That one
        // can be sold, which leaves 3, and the next sale is refused.
        for (var fed = 0; fed < 3; fed++)
            player.Send("production__feed", new { uniqueID = coop, recipeID = Egg });
        // The money is read before the quote, so the sum also proves that asking for the refund
        // changes nothing.
        var money = player.Farm.Money + player.Send("shop__sellAnimalInfo", stable).Int("refundMoney");

        Assert.Equal(money, player.Send("shop__sellAnimal", stable).Int("money"));
        Assert.Equal(3, player.Overview(coop).List("animals")[0].Int("animal_amount"));
        player.IsRefused("shop__sellAnimal", stable);
    }

    /// <summary>
    /// The entries are numbered from 0 in their order. The anonymous members' names become the JSON
    /// keys, so renaming one changes the request.
    /// </summary>
    private JsonObject Batch(params (string Action, object Data)[] entries) =>
        player.Send(
            "batch__processCalls",
            new
            {
                requests = entries.Select(
                    (entry, requestID) =>
                        new
                        {
                            request = entry.Action,
                            requestID,
                            data = entry.Data,
                        }
                ),
            }
        );
}
