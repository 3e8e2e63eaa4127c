/*
 * Follows wildlife visitors from arrival to kept pet: getQuest tells who is due, a start action
 * opens the quest, and a finish or abort action ends it and sets the wait for the next. Tests
 * plant the visitor they need with Visit, move time with Wait and read the outcome from the
 * answers or from player.Farm. Kept pets are then followed through their sleep, gathering, naming
 * and feeding. The second class looks at pets on a ready-made valley of neighbours that its tests
 * share.
 */
namespace Lindmoor.Server.Tests;

public sealed class PetTests
{
    /// <summary>
    /// The times here are in seconds. Equal values belong to separate rules, so changing one does
    /// not imply changing the others.
    /// </summary>
    private const int QuestGap = 3600;
    private const int CatInterval = 3600;
    private const int CatMoney = 120;
    private const int RenameCost = 5;
    /// <summary>
    /// A started deer can be fed after 900 seconds and is lost 3600 seconds after that, so its last
    /// moment is at 4500.
    /// </summary>
    private const int DeerHunger = 900;
    private const int DeerWindow = 3600;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case starts with its
    /// own farm.
    /// </summary>
    private readonly Player player = new(level: 5);

    [Fact]
    public void VisitorsComeRoundByTheClockOneAtATime()
    {
        var first = player.Send("wildlife__getQuest");
        Assert.True(first.At("wildlife").Int("start") > 0);
        Assert.False(first.ContainsKey("wildlifeQuest"));

        var (kinds, coats) = (new HashSet<string>(), new HashSet<int>());
        for (var visitor = 0; visitor < 30; visitor++)
        {
            // The wait is exactly the announced number of seconds, so the visitor must be due on
            // that second and not one later.
            player.Wait(player.Send("wildlife__getQuest").At("wildlife").Int("start"));
            var due = player.Send("wildlife__getQuest").At("wildlife");
            Assert.Equal((0, 0), (due.Int("start"), due.Int("running")));
            var kind = due.Text("type");
            kinds.Add(kind);

            if (kind != "deer")
            {
                // Deer are not started in this loop but sent away while waiting, which also shows
                // that an abort works on a quest that is not running.
                var started = player.Send($"wildlife__start{Start(kind)}Quest");
                Assert.Equal(1, started.At("wildlife").Int("running"));
                if (kind is "cat" or "dog")
                    coats.Add(started.At("wildlifeQuest").Int("type"));
            }
            var next =
                kind == "deer"
                    ? player.Send("wildlife__abortDeerQuest")
                    : player.Send($"wildlife__finish{Start(kind)}Quest", new { choice = "reward" });
            // Finishing and aborting both lead to the same gap before the next visitor.
            Assert.Equal(QuestGap, next.At("wildlife").Int("start"));
            Assert.False(next.ContainsKey("wildlifeQuest"));
        }
        // Thirty visits must have brought all four kinds. Sorting takes the order of arrival out
        // of the comparison.
        Assert.Equal(["cat", "deer", "dog", "unicorn"], kinds.Order());
        Assert.True(coats.Count > 1);
        Assert.All(coats, look => Assert.InRange(look, 1, 4));
    }

    [Fact]
    public void AKeptCatIsNamedSleepsWhenItsMoneyIsReadyAndIsWokenForIt()
    {
        Visit("cat", look: 3);
        var quest = player.Send("wildlife__startCatQuest").At("wildlifeQuest");
        Assert.Equal(("money", 15, 3), (quest.Text("rewardType"), quest.Int("price"), quest.Int("type")));

        // A blank and a missing name are both refused, and the quest must survive that, since the
        // next request finishes it.
        player.IsRefused("wildlife__finishCatQuest", new { choice = "keep", name = "  " });
        player.IsRefused("wildlife__finishCatQuest", new { choice = "keep" });
        var diamonds = player.Farm.Diamonds;
        var kitty = player.Send("wildlife__finishCatQuest", new { choice = "keep", name = " Tibbles " }).At("newKitty");
        // The name is trimmed before it is kept, the look planted by Visit comes back as type, and
        // the cat starts out asleep for a full interval.
        Assert.Equal(("Tibbles", CatInterval, 3), (kitty.Text("name"), kitty.Int("sleep"), kitty.Int("type")));
        Assert.Equal(diamonds - 15, player.Farm.Diamonds);
        var id = kitty.Int("id");

        player.IsRefused("wildlife__wakeUpKitten", new { id });
        player.Wait(CatInterval);
        var cat = Assert.Single(player.Send("user__statusUpdate").List("cats"));
        // A sleep of 0 means that the money is ready; it waits there until the cat is woken.
        Assert.Equal(0, cat.Int("sleep"));

        var money = player.Farm.Money;
        // Waking pays 120 and starts the next full interval in the same request.
        Assert.Equal(CatInterval, player.Send("wildlife__wakeUpKitten", new { id }).At("cat").Int("sleep"));
        Assert.Equal(money + CatMoney, player.Farm.Money);
        // The id is right but the kind is wrong, so pets are looked up by both.
        player.IsRefused("wildlife__wakeUpDog", new { id });

        var renamed = player.Send(
            "wildlife__renamePet",
            new
            {
                type = "cat",
                petID = id,
                name = "Moss",
            }
        );
        Assert.Equal(("cat", id, "Moss"), (renamed.Text("petType"), renamed.Int("petID"), renamed.Text("newName")));
        // Buying for 15 and renaming for 5 are the only costs, 20 diamonds in all; waking is free.
        Assert.Equal(diamonds - 15 - RenameCost, player.Farm.Diamonds);
        player.IsRefused(
            "wildlife__renamePet",
            new
            {
                type = "dog",
                petID = id,
                name = "Rex",
            }
        );
    }

    /// <summary>Only what the naming window lets be typed is kept, from whatever request.</summary>
    [Theory]
    [InlineData(" Bramble7 ", "Bramble7")]
    [InlineData("Öhrchen", "Öhrchen")]
    [InlineData("Mr Tibbles", null)]
    [InlineData("Rex!", null)]
    [InlineData("[ff0000]Red", null)]
    [InlineData("Tib\u0007", null)]
    [InlineData("Abcdefghijklmnopqrstu", null)]
    public void APetsNameIsOfLettersAndDigitsAlone(string name, string? kept)
    {
        // Outer blanks are trimmed before the check, while a blank inside the name is refused. The
        // last row holds nothing but letters and fails by its length of 21.
        Visit("cat");
        player.Send("wildlife__startCatQuest");
        var keep = new { choice = "keep", name };
        if (kept is null)
            player.IsRefused("wildlife__finishCatQuest", keep);
        else
            Assert.Equal(kept, player.Send("wildlife__finishCatQuest", keep).At("newKitty").Text("name"));
    }

    [Fact]
    public void OnlyALodgeForItsKindMakesACatBringMore()
    {
        Visit("cat");
        player.Send("wildlife__startCatQuest");
        var id = player
            .Send("wildlife__finishCatQuest", new { choice = "keep", name = "Tibbles" })
            .At("newKitty")
            .Int("id");
        Assert.Equal(1.5, (double)player.Send("user__initGame").At("petLodgeMultiplier"));

        // The kennel comes first and changes nothing: 120. With the cat_house added the same cat
        // brings 120 * 3 / 2 = 180, matching the multiplier of 1.5 told to the game.
        foreach (var (lodge, earned) in new[] { ("kennel", CatMoney), ("cat_house", CatMoney * 3 / 2) })
        {
            player.Edit(farm => farm.Build(lodge));
            // Waking restarts the sleep, so each round needs its own full wait.
            player.Wait(CatInterval);
            var money = player.Farm.Money;
            player.Send("wildlife__wakeUpKitten", new { id });
            Assert.Equal(money + earned, player.Farm.Money);
        }
    }

    [Fact]
    public void EveryStatusListsEveryKindOfPetWithItsName()
    {
        var empty = player.Send("user__statusUpdate");
        // The lists must be empty for a farm without pets. The game's own status calls the
        // unicorns unicornList, unlike the answer to a visit.
        foreach (var key in new[] { "dogs", "cats", "deers", "unicornList" })
            Assert.Empty(empty.List(key));
        Assert.False(empty.ContainsKey("achievements"));

        Visit("dog");
        player.Send("wildlife__startDogQuest");
        player.Send("wildlife__finishDogQuest", new { choice = "keep", name = "Rex" });
        var status = player.Send("wildlife__petStatus");
        Assert.Equal("Rex", Assert.Single(status.List("dogs")).Text("name"));
        Assert.True(status.ContainsKey("money") && status.ContainsKey("coins"));
    }

    [Fact]
    public void AGathererFindsGoodsUntilItCarriesAllItCanAndIsEmptiedIntoTheSilo()
    {
        Visit("unicorn", gatherer: 2);
        var quest = player.Send("wildlife__startUnicornQuest").At("wildlifeQuest");
        Assert.Equal(("points", 2), (quest.Text("rewardType"), quest.Int("type")));
        var id = player
            .Send("wildlife__finishUnicornQuest", new { choice = "keep", name = "Bandit" })
            .At("unicorn")
            .Int("id");

        player.IsRefused("npcs__collectItemsFromUnicorn", new { unicornID = id });
        // Ten drop times pass, but the unicorn carries at most three goods, so the finds stop at 3
        // and not at 10.
        player.Wait(2700 * 10);
        var full = Assert.Single(player.Send("user__statusUpdate").List("unicornList"));
        Assert.Equal((3, 3), (full.List("currentItems").Count, full.Int("inventorySize")));

        var emptied = player.Send("npcs__collectItemsFromUnicorn", new { unicornID = id });
        // The amounts are summed, so the check holds however the finds are split into changes.
        Assert.Equal(3, emptied.List("itemChanges").Sum(change => change.Int("amount")));
        // Emptying starts a full drop time anew; the long wait with a full load does not count
        // towards the next find.
        Assert.Equal(
            (0, 2700),
            (emptied.At("unicorn").List("currentItems").Count, emptied.At("unicorn").Int("nextDrop"))
        );
    }

    [Fact]
    public void ADeerFedInEveryWindowStaysAndBringsItsExperience()
    {
        Visit("deer");
        player.IsRefused("wildlife__feedDeer");
        var quest = player.Send("wildlife__startDeerQuest").At("wildlifeQuest");
        // Both times count from the start: hungry at 900, gone at 900 + 3600 = 4500, with three
        // feedings to give.
        Assert.Equal(
            (DeerHunger, DeerHunger + DeerWindow, 3),
            (quest.Int("next_feeding"), quest.Int("next_feeding_fail"), quest.Int("feed_amounts"))
        );
        player.IsRefused("wildlife__feedDeer");

        // Without wheat, item 1, the feeding fails but names what is missing and its price in
        // diamonds. Sending coins = 1 then accepts that price and counts as a normal feeding.
        player.Edit(farm => farm.Stock.Set("wheat", 0));
        player.Wait(DeerHunger);
        var refused = player.Try("wildlife__feedDeer");
        Assert.True(refused.Int("coinsCost") > 0);
        Assert.Contains(refused.List("missing"), lot => lot.Int("itemID") == 1);

        var diamonds = player.Farm.Diamonds;
        Assert.Equal(2, player.Send("wildlife__feedDeer", new { coins = 1 }).At("wildlifeQuest").Int("feed_amounts"));
        Assert.Equal(diamonds - refused.Int("coinsCost"), player.Farm.Diamonds);

        player.Edit(farm =>
        {
            farm.Stock.Set("wheat", 100);
            farm.Stock.Set("corn", 100);
        });
        // Two feedings are still open, so the deer cannot be kept yet.
        player.IsRefused("wildlife__finishDeerQuest", new { name = "" });
        for (var left = 1; left >= 0; left--)
        {
            // Each wait is 4490 seconds, ten short of the limit. Two such waits in a row work only
            // because every feeding starts the times again.
            player.Wait(DeerHunger + DeerWindow - 10);
            Assert.Equal(left, player.Send("wildlife__feedDeer").At("wildlifeQuest").Int("feed_amounts"));
        }

        var xp = player.Farm.Xp;
        var finished = player.Send("wildlife__finishDeerQuest", new { name = "" });
        Assert.Equal(xp + 150, finished.Int("points"));
        Assert.Equal(QuestGap, finished.At("wildlife").Int("start"));
        // A deer may stay with an empty name, which a cat may not.
        Assert.Equal("", Assert.Single(player.Send("user__statusUpdate").List("deers")).Text("name"));
    }

    [Theory]
    [InlineData("cat")]
    [InlineData("deer")]
    public void AHungryDeerLeavesWhenItsWindowClosesAndALateAbortTellsOfTheNextVisitor(string next)
    {
        Visit("deer");
        player.Send("wildlife__startDeerQuest");
        // One second past 4500, the window has closed.
        player.Wait(DeerHunger + DeerWindow + 1);
        player.Send("wildlife__getQuest");
        // The next visitor is planted by hand so that its kind is known. The deer row is the
        // harder one: the late abort must not take the coming deer for the one that left.
        player.Edit(farm => farm.Quest = new WildlifeQuest { Kind = next, Due = farm.In(QuestGap) });

        var after = player.Send("wildlife__abortDeerQuest").At("wildlife");
        // The abort is answered with the next visitor and its full wait, so it neither cancels nor
        // delays that visitor.
        Assert.Equal((next, 0, QuestGap), (after.Text("type"), after.Int("running"), after.Int("start")));
        player.IsRefused("wildlife__feedDeer");
        Assert.Empty(player.Send("user__statusUpdate").List("deers"));
    }

    /// <summary>
    /// Gives the kind as it stands in action names: "cat" becomes "Cat", as in
    /// wildlife__startCatQuest.
    /// </summary>
    private static string Start(string kind) =>
        kind == "unicorn" ? "Unicorn" : char.ToUpperInvariant(kind[0]) + kind[1..];

    /// <summary>
    /// Puts a visitor on the farm that is due at this moment, so a start action can follow without
    /// a wait. It replaces whatever quest the farm had.
    /// </summary>
    private void Visit(string kind, int gatherer = 0, int look = 1) =>
        player.Edit(farm =>
            farm.Quest = new WildlifeQuest
            {
                Kind = kind,
                Due = farm.Now,
                GathererId = gatherer,
                Look = look,
            }
        );
}

/// <summary>
/// The fixture is created once for the class, so both tests see the same valley and what one
/// changes stays for the other.
/// </summary>
public sealed class NeighbourPetTests(FoundedValley valley) : IClassFixture<FoundedValley>
{
    [Fact]
    public void NeighboursKeepNamedPetsOfEveryKindButNotAll()
    {
        var pets = valley.Neighbours.SelectMany(farm => farm.Pets).ToList();
        Assert.Equal(["cat", "deer", "dog", "unicorn"], pets.Select(pet => pet.Kind).Distinct().Order());
        Assert.All(pets, pet => Assert.NotEmpty(pet.Name));
        Assert.Contains(valley.Neighbours, farm => farm.Pets.Count == 0);
        // Ids are compared over all farms together, so two neighbours must not share a pet id
        // either.
        Assert.Equal(pets.Count, pets.Select(pet => pet.Id).Distinct().Count());
    }

    [Fact]
    public void AVisitorSeesTheFriendsPetsByName()
    {
        // A host with a unicorn is picked so that the list with the differing key is not empty.
        var host = valley.Neighbours.First(farm => farm.Pets.Exists(pet => pet.Kind == "unicorn"));
        var visitor = valley.Newcomer();
        valley.Valley.Ties.Befriend(visitor.Id, host.Id, visitor.Clock.GetUtcNow());

        var visit = visitor.Send("relations__visitFriend", new { userID = (long)host.Id });
        var shown = new[] { "cats", "dogs", "unicorns", "deers" }.SelectMany(key => visit.List(key));
        // The answer groups pets by kind while the farm holds them in one list, so both sides are
        // sorted by name.
        Assert.Equal(host.Pets.Select(pet => pet.Name).Order(), shown.Select(pet => pet.Text("name")).Order());
        Assert.False(visit.ContainsKey("unicornList"));
    }
}
