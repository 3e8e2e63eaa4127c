/*
 * Tests visits between friends over the wire: moles and hearts, the reward cards that hearts turn,
 * and presents left in a friend's building. The tests share one valley, so each takes newcomers of
 * its own and ties friendships directly, without requests and answers. A visit is also a step that
 * later calls need, since the present actions name no friend and apply to the one visited last.
 * The helpers at the end wrap the calls that several tests make.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class FriendVisitTests(FoundedValley valley) : IClassFixture<FoundedValley>
{
    private const int MolesPerVisit = 5;
    private const int Day = 24 * 3600;
    /// <summary>
    /// Expected as the answer when the other player is not a friend, or no longer one.
    /// </summary>
    private const string NoLongerFriends = "warning=relations_noLongerFriends";

    [Fact]
    public void AVisitShowsTheFriendsOwnFarmAndOnlyFriendsCanBeVisited()
    {
        var player = valley.Newcomer(level: 5);
        var friend = Befriend(player);
        // Read straight from the server, to compare with what the visit shows.
        var farm = valley.First.Server.Inspect(friend);

        var visit = player.Send("relations__visitFriend", new { userID = (long)friend });
        var shown = visit.List("structures").Select(structure => structure.Int("uniqueID")).Order();
        // Structures without a place are not shown. Both sides are sorted, so the order of the
        // answer does not matter.
        Assert.Equal(farm.Structures.Where(structure => structure.Place is not null).Select(s => s.Id).Order(), shown);
        var owned = visit
            .List("extensions")
            .Where(tile => (bool)tile.At("owned"))
            .Select(tile => tile.Int("extensionID"));
        // Only the answer is sorted here, so the farm must keep its tiles in ascending order.
        Assert.Equal(farm.Tiles, owned.Order());
        Assert.Equal(MolesPerVisit, visit.Int("remaining_pins"));

        player.IsRefused("relations__visitFriend", new { userID = (long)valley.Stranger().Id }, NoLongerFriends);
        player.IsRefused("relations__clickPin", new { userID = (long)valley.Stranger().Id }, NoLongerFriends);
    }

    [Fact]
    public void EachMoleRewardsTheVisitorAndLeavesAHeartWithBothUntilTheDaysMolesAreGone()
    {
        var (anna, ben) = (valley.Newcomer(level: 4), valley.Newcomer(level: 4));
        valley.Valley.Ties.Befriend(anna.Id, ben.Id, anna.Clock.GetUtcNow());
        var money = anna.Farm.Money;

        // The list makes the five taps happen once, here; a lazy query would tap again for each
        // assertion that reads it.
        var taps = Enumerable.Range(0, MolesPerVisit).Select(_ => Tap(anna, ben.Id)).ToList();
        Assert.Equal([4, 3, 2, 1, 0], taps.Select(tap => tap.Int("remaining_pins")));
        Assert.Equal([1, 2, 3, 4, 5], taps.Select(tap => tap.Int("newAmount")));
        Assert.True(anna.Farm.Money > money);
        Assert.Equal(MolesPerVisit, ben.Send("user__statusUpdate").Int("friendpoints"));
        // A sixth tap on the same day finds no mole left.
        anna.IsRefused("relations__clickPin", new { userID = (long)ben.Id });

        // The status depends on the side: 1 for the one who visited, 2 for the one who was
        // visited.
        Assert.Equal(1, StatusOf(anna, ben.Id));
        Assert.Equal(2, StatusOf(ben, anna.Id));

        anna.Wait(Day);
        Assert.Equal(
            MolesPerVisit,
            anna.Send("relations__visitFriend", new { userID = (long)ben.Id }).Int("remaining_pins")
        );
    }

    [Fact]
    public void FinishingAllVisitsPaysOnceForEveryWaitingFriendAndThenHasNothingLeft()
    {
        var player = valley.Newcomer(level: 6);
        var friends = new[] { Befriend(player), Befriend(player) };
        // One tap is enough to make this friend count as visited, which leaves only the other
        // waiting.
        Tap(player, friends[0]);
        player.Edit(farm => farm.Diamonds = 20);
        // The price is taken from the server's own answer, so the test holds if it changes, as
        // long as 20 diamonds cover it.
        var cost = player.Send("user__initGame").Int("clickAllPinsCost");

        var answer = player.Send("relations__clickAllPins");
        Assert.Equal(20 - cost, player.Farm.Diamonds);
        Assert.Equal(player.Farm.Money, answer.Int("money"));
        Assert.Equal(player.Farm.Xp, answer.Int("points"));
        // The friend visited before today's finish is no longer waiting, and keeps his other moles.
        Assert.Equal(
            [MolesPerVisit - 1, 0],
            friends.Select(friend =>
                player.Send("relations__visitFriend", new { userID = (long)friend }).Int("remaining_pins")
            )
        );
        // One heart from the tap and five from the friend who was still waiting make 6.
        Assert.Equal(1 + MolesPerVisit, player.Farm.Hearts);

        // Nobody is waiting any more, so a second finish is refused.
        player.IsRefused("relations__clickAllPins");
    }

    [Fact]
    public void NeighboursWhoAreFriendsComeVisitingAndLeaveHearts()
    {
        var player = valley.Newcomer();
        var friend = Befriend(player);
        // Sets the starting point: the hearts counted below can only have come during the wait.
        Assert.Equal(0, player.Send("user__statusUpdate").Int("friendpoints"));

        player.Wait(3 * Day);
        var hearts = player.Send("user__statusUpdate").Int("friendpoints");

        // Three days from noon touch four dates, and a friend may come once on each.
        Assert.InRange(hearts, 2, 4 * MolesPerVisit);
        var log = player.Send("relations__getVisitLog", new { userID = (long)friend }).At("list").AsObject();
        Assert.Contains(log, day => (bool)day.Value!["friend"]!);
    }

    [Fact]
    public void HeartLevelsTurnCardsForFreeThenForDiamondsAndTheClaimPaysThemAndStartsAgain()
    {
        var player = valley.Newcomer(level: 10);
        // 20 hearts are enough for two free turns but not for a third, and 30 diamonds are there
        // to buy that one.
        player.Edit(farm => (farm.Hearts, farm.Diamonds) = (20, 30));

        var cycle = Cards(player);
        Assert.Equal(20, cycle.Int("amount"));
        var won = new[] { Turn(player), Turn(player) };
        // Running out of free turns is an ordinary answer that names the price, not a refusal.
        var refused = player.Send("relations__open");
        Assert.Equal("openFail", refused.Text("response"));
        var price = refused.Int("cost");
        // Sending coins = 1 agrees to pay, and the turn then costs the price just quoted.
        won = [.. won, Turn(player, new { coins = 1 })];
        Assert.Equal(30 - price, player.Farm.Diamonds);

        // A card counts as turned once its "opened" entry is no longer null.
        var opened = Cards(player).List("rewards").Where(card => card["opened"] is not null).ToList();
        Assert.Equal(won.Order(), opened.Select(card => card.Int("id")).Order());

        var before = player.Farm;
        player.Send("relations__claim");
        var after = player.Farm;
        Assert.Equal(0, after.Hearts);
        // Money, diamonds and experience are checked as lower bounds, since several turned cards
        // may pay the same kind.
        foreach (var card in opened)
        {
            var amount = card.Int("amount");
            switch (card.Text("type"))
            {
                case "money":
                    Assert.True(after.Money >= before.Money + amount);
                    break;
                // On the wire "coins" are diamonds, and "points" below are experience.
                case "coins":
                    Assert.True(after.Diamonds >= before.Diamonds + amount);
                    break;
                case "points":
                    Assert.True(after.Xp >= before.Xp + amount);
                    break;
                default:
                    Assert.Equal(before.Stock[card.Int("item")] + amount, after.Stock[card.Int("item")]);
                    break;
            }
        }

        player.IsRefused("relations__claim");
        // With the hearts gone no cards are dealt, nor turns sold, until they reach the first level again.
        player.IsRefused("relations__getRewardData");
        player.IsRefused("relations__open", new { coins = 1 });
        // 8 hearts reach the first level, which brings fresh cards and exactly one free turn.
        player.Edit(farm => farm.Hearts = 8);
        Assert.DoesNotContain(Cards(player).List("rewards"), card => card["opened"] is not null);
        Turn(player);
        Assert.Equal("openFail", player.Send("relations__open").Text("response"));
    }

    [Fact]
    public void DiamondsFromATurnedCardOrAGiftStopAtTheTopOfAFullPurse()
    {
        var player = valley.Newcomer(level: 10);
        // Adding 50 to this purse would overflow an int. The cycle is set by hand, with its one
        // card already opened, so that the claim is sure to pay diamonds.
        player.Edit(farm =>
        {
            (farm.Hearts, farm.Diamonds) = (20, int.MaxValue - 5);
            farm.FriendRewards = new RewardCycle { Cards = [new RewardCard(1, "coins", 50) { Opened = true }] };
        });
        player.Send("relations__claim");
        // The limit lies below the amount set above, so the claim brings the purse down to it.
        Assert.Equal(2_000_000_000, player.Farm.Diamonds);

        // With the purse exactly full, even a single diamond from a gift adds nothing.
        player.Edit(farm => farm.Receive(new Gift { Diamonds = 1 }));
        player.Send("user__openGift", new { id = player.Farm.Gifts.Single().Id });
        Assert.Equal(2_000_000_000, player.Farm.Diamonds);
    }

    [Fact]
    public void BelowTheFirstHeartLevelNoCardIsDealtNorATurnSold()
    {
        var player = valley.Newcomer(level: 10);
        // One heart short of the first level at 8, with diamonds at hand, so the refusals are not
        // for lack of money.
        player.Edit(farm => (farm.Hearts, farm.Diamonds) = (7, 30));

        player.IsRefused("relations__getRewardData");
        player.IsRefused("relations__open");
        player.IsRefused("relations__open", new { coins = 1 });
        Assert.Equal(30, player.Farm.Diamonds);
    }

    [Fact]
    public void AVisitedBuildingShowsItsReadyGoodsOrElseThatItIsBusyButNeverBoth()
    {
        var player = valley.Newcomer(level: 20);
        // The farms of six neighbours give enough buildings to find both states. The list keeps
        // the visits from being repeated for each assertion.
        var structures = Enumerable
            .Range(0, 6)
            .SelectMany(_ =>
                player.Send("relations__visitFriend", new { userID = (long)Befriend(player) }).List("structures")
            )
            .ToList();

        Assert.DoesNotContain(structures, structure =>
            structure["production"] is not null && structure["produces"] is not null
        );
        // Without these two checks the rule above would also hold if neither entry were ever sent.
        Assert.Contains(structures, structure => structure["production"] is not null);
        Assert.Contains(structures, structure => structure["produces"] is not null);
    }

    [Fact]
    public void APresentGoesToTheFriendVisitedLastAndItsBuildingTakesNoOtherUntilItReopens()
    {
        var (anna, ben) = (valley.Newcomer(level: 10), valley.Newcomer(level: 4));
        valley.Valley.Ties.Befriend(anna.Id, ben.Id, anna.Clock.GetUtcNow());
        // Before any visit there is no friend to whom a present could go.
        anna.IsRefused("relations__getPossiblePresents");
        anna.Edit(farm => (farm.Money, farm.Hearts) = (1000, 0));

        // The visit makes Ben the friend visited last and shows which building takes presents; its
        // "gift" entry is true while it is open.
        var house = PresentBuilding(anna, ben.Id);
        Assert.True((bool)house["gift"]!);
        var presents = anna.Send("relations__getPossiblePresents");
        Assert.InRange((double)presents["priceMulti"]!, 0.01, 1);
        // A present of items is chosen because it shows in Ben's stock, which is noted before the
        // giving.
        var present = presents.List("possibleGifts").First(gift => gift.Text("type") == "items");
        var (item, stock) = (present.Int("type_id"), ben.Farm.Stock[present.Int("type_id")]);
        var give = new { presentID = (long)present.Int("id"), uniqueID = (long)house.Int("uniqueID") };

        var given = anna.Send("relations__givePresent", give);
        Assert.Equal(house.Int("uniqueID"), given.Int("uniqueID"));
        Assert.Equal(given.Int("heartsGained"), anna.Farm.Hearts);
        Assert.Equal(1000 - present.Int("price_money"), anna.Farm.Money);
        Assert.Equal(stock + present.Int("amount"), ben.Farm.Stock[item]);
        Assert.Contains(ben.Send("messages__loadInbox", new { page = 0 }).List("inbox"), letter =>
            letter.Text("body") == $"present_received_body|{anna.Farm.Name}"
        );

        // Given again, as after another visitor's present: the house is named, and nothing is given or paid.
        Assert.False((bool)PresentBuilding(anna, ben.Id)["gift"]!);
        // The second answer still names the building but has no "heartsGained", which is how a
        // client can tell that nothing was given.
        var again = anna.Send("relations__givePresent", give).AsObject();
        Assert.Equal((house.Int("uniqueID"), false), (again.Int("uniqueID"), again.ContainsKey("heartsGained")));
        Assert.Equal(
            (1000 - present.Int("price_money"), stock + present.Int("amount")),
            (anna.Farm.Money, ben.Farm.Stock[item])
        );
        // A day later the building is open again, which the last present below relies on.
        anna.Wait(Day);
        Assert.True((bool)PresentBuilding(anna, ben.Id)["gift"]!);

        // Ben's client hears of the present with his next status, and only once.
        var told = ben.Send("user__statusUpdate").List("itemChanges").Single(change => change.Int("itemID") == item);
        Assert.Equal(
            (present.Int("amount"), stock + present.Int("amount")),
            (told.Int("amount"), told.Int("totalAmount"))
        );
        Assert.False(ben.Send("user__statusUpdate").ContainsKey("itemChanges"));

        // A client that reads the whole stock first has the present in it.
        anna.Send("relations__givePresent", give);
        // Reading the silo also settles the change that was waiting to be told, so the status has
        // nothing left to report.
        ben.Send("user__getSilo");
        Assert.False(ben.Send("user__statusUpdate").ContainsKey("itemChanges"));
    }

    [Fact]
    public void OnlyAPresentThatTheVisitorWasOfferedCanBeGiven()
    {
        // The levels differ on purpose: at level 10 Anna is offered presents that Ben at level 4
        // is not.
        var (anna, ben) = (valley.Newcomer(level: 10), valley.Newcomer(level: 4));
        valley.Valley.Ties.Befriend(anna.Id, ben.Id, anna.Clock.GetUtcNow());
        // Gives Ben money enough, so that the refusal is not for want of it.
        ben.Edit(farm => farm.Money = 1000);
        // Anna's visit is needed only so that she can ask for her own offers below.
        PresentBuilding(anna, ben.Id);
        var house = PresentBuilding(ben, anna.Id);

        var offered = Ids(ben.Send("relations__getPossiblePresents"));
        // Picks a present from Anna's offers that is missing from Ben's; the test needs at least
        // one.
        var beyond = Ids(anna.Send("relations__getPossiblePresents")).Except(offered).First();
        ben.IsRefused(
            "relations__givePresent",
            new { presentID = (long)beyond, uniqueID = (long)house.Int("uniqueID") }
        );
        Assert.Equal(1000, ben.Farm.Money);
        // The refused present must not have used up the building.
        Assert.True((bool)PresentBuilding(ben, anna.Id)["gift"]!);

        static IEnumerable<int> Ids(JsonNode presents) => presents.List("possibleGifts").Select(gift => gift.Int("id"));
    }

    [Fact]
    public void AFriendWhoEndsTheFriendshipDuringAVisitLeavesTheVisitorAWarningForEveryActionOnHisFarm()
    {
        var (anna, ben) = (valley.Newcomer(level: 10), valley.Newcomer(level: 4));
        valley.Valley.Ties.Befriend(anna.Id, ben.Id, anna.Clock.GetUtcNow());
        anna.Edit(farm => farm.Money = 1000);
        // The visit and the offers come first, while the two are friends, so that the later calls
        // fail for the ended friendship alone.
        var house = PresentBuilding(anna, ben.Id);
        var present = anna.Send("relations__getPossiblePresents").List("possibleGifts").First();

        ben.Send("relations__cancelFriendship", new { userID = (long)anna.Id });

        anna.IsRefused("relations__clickPin", new { userID = (long)ben.Id }, NoLongerFriends);
        anna.IsRefused("relations__getPossiblePresents", null, NoLongerFriends);
        anna.IsRefused(
            "relations__givePresent",
            new { presentID = (long)present.Int("id"), uniqueID = (long)house.Int("uniqueID") },
            NoLongerFriends
        );
        anna.IsRefused("relations__visitFriend", new { userID = (long)ben.Id }, NoLongerFriends);
        // Nothing was paid, and no heart reached Ben from the refused actions.
        Assert.Equal(1000, anna.Farm.Money);
        Assert.Equal(0, ben.Farm.Hearts);
    }

    /// <summary>
    /// Ties the player to a neighbour nobody plays and returns his id; the friendship holds at
    /// once, from the player's present time.
    /// </summary>
    private int Befriend(Player player)
    {
        var neighbour = valley.Stranger().Id;
        valley.Valley.Ties.Befriend(player.Id, neighbour, player.Clock.GetUtcNow());
        return neighbour;
    }

    /// <summary>
    /// Visits the friend as a side effect, which also makes him the one visited last. Exactly one
    /// structure must carry a "gift" entry, true or false, or Single throws.
    /// </summary>
    private static JsonNode PresentBuilding(Player player, int friend) =>
        player
            .Send("relations__visitFriend", new { userID = (long)friend })
            .List("structures")
            .Single(structure => structure["gift"] is not null);

    private static JsonObject Tap(Player player, int friend) =>
        player.Send("relations__clickPin", new { userID = (long)friend });

    /// <summary>
    /// The friend must appear exactly once in the player's list.
    /// </summary>
    private static int StatusOf(Player player, int friend) =>
        player
            .Send("relations__getCombinedList")
            .List("friends")
            .Single(entry => entry.Int("userID") == friend)
            .Int("visitStatus");

    /// <summary>
    /// The answer must hold exactly one cycle of cards.
    /// </summary>
    private static JsonNode Cards(Player player) =>
        player.Send("relations__getRewardData").List("friendRewards").Single();

    private static int Turn(Player player, object? data = null) => player.Send("relations__open", data).Int("rewardID");
}
