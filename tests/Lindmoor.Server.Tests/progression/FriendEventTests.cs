/*
 * Plays two yearly events through the requests a client sends: the summer fair, where friends tap
 * a maypole for points that turn reward cards, and the winter gift event, where a sleigh takes
 * presents. The tests share one valley and its clock through the class fixture, so a test must not
 * count on the year or on the state another left behind. Each makes its own newcomers, ties
 * friendships directly, then moves the clock into the event with WaitUntil before buying the
 * event's building. Small helpers at the end read points, poles, letters and presents back out of
 * the answers.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class FriendEventTests(FoundedValley valley) : IClassFixture<FoundedValley>
{
    private const int Gift = 41;
    private const int Fair = 42;
    private const int Hour = 3600;

    [Fact]
    public void ATapOnAFriendsFairPoleBringsBothPointsOnceInFourHours()
    {
        var (anna, ben) = (valley.Newcomer(level: 5), valley.Newcomer(level: 5));
        // The friendship is written straight into the valley's ties, so no request or acceptance
        // has to be played first. Without it the tap below would be refused, as the stranger's
        // case at the end shows.
        valley.Valley.Ties.Befriend(anna.Id, ben.Id, anna.Clock.GetUtcNow());
        WaitUntil(anna, month: 7, day: 2);
        var pole = ben.BuyAndPlace("maypole");
        var tap = new { uniqueID = (long)pole, userID = (long)ben.Id };

        // A timer of 0 means the pole can be tapped now, while a missing timer means it takes no
        // taps and makes PoleOf return null.
        Assert.Equal(0, PoleOf(anna, ben.Id)!.Int("decoEventTimer"));
        var tapped = anna.Send("relations__clickEventDeco", tap);
        Assert.Equal(
            (pole, 4 * Hour, Fair, 1),
            (tapped.Int("uniqueID"), tapped.Int("decoEventTimer"), tapped.Int("eventID"), tapped.Int("newAmount"))
        );
        // One tap pays both sides differently: Ben as owner of the pole gets 3 points, while
        // Anna's newAmount of 1 is her own total.
        Assert.Equal(3, PointsOf(ben));
        Assert.Equal(4 * Hour, PoleOf(anna, ben.Id)!.Int("decoEventTimer"));

        // One of the four hours has passed, so three remain. The early tap is answered with that
        // rest and no newAmount, and both totals stay where they were.
        anna.Wait(Hour);
        var early = anna.Send("relations__clickEventDeco", tap);
        Assert.Equal(3 * Hour, early.Int("decoEventTimer"));
        Assert.False(early.ContainsKey("newAmount"));
        Assert.Equal((3, 1), (PointsOf(ben), PointsOf(anna)));

        // With the hour above this makes exactly four, so the pole must be open again at the very
        // second the timer runs out. Anna then stands at 2 and Ben at 3 + 3 = 6.
        anna.Wait(3 * Hour);
        Assert.Equal(2, anna.Send("relations__clickEventDeco", tap).Int("newAmount"));
        Assert.Equal(6, PointsOf(ben));

        // A farmhouse is a real structure of a real friend, yet it takes no taps, so the request
        // is refused outright.
        anna.IsRefused(
            "relations__clickEventDeco",
            new { uniqueID = (long)ben.Farm.All("farmhouse").Single().Id, userID = (long)ben.Id }
        );
        // Here the pole exists but the named host is not a friend. That refusal carries its own
        // warning, which tells it apart from the one above.
        anna.IsRefused(
            "relations__clickEventDeco",
            new { uniqueID = (long)pole, userID = (long)valley.Stranger().Id },
            "warning=relations_noLongerFriends"
        );
    }

    [Fact]
    public void ATapOnAPoleWhoseFairEndedWhileTheFarmWasShownIsWarnedAndChangesNothing()
    {
        var (anna, ben) = (valley.Newcomer(level: 5), valley.Newcomer(level: 5));
        valley.Valley.Ties.Befriend(anna.Id, ben.Id, anna.Clock.GetUtcNow());
        // The fair still runs at noon on the 21st and is over by noon on the 23rd. The pole
        // therefore has to be bought and seen before the second jump.
        WaitUntil(anna, month: 7, day: 21);
        var pole = ben.BuyAndPlace("maypole");
        Assert.Equal(0, PoleOf(anna, ben.Id)!.Int("decoEventTimer"));

        WaitUntil(anna, month: 7, day: 23);
        // The player did nothing wrong, so the late tap gets an ordinary answer with a warning and
        // the pole's id instead of a refusal. Neither farm may keep a record of the tap.
        var late = anna.Send("relations__clickEventDeco", new { uniqueID = (long)pole, userID = (long)ben.Id });
        Assert.Equal((EventDecorationRules.EventOver, pole), (late.Text("warning"), late.Int("uniqueID")));
        Assert.False(late.ContainsKey("newAmount"));
        Assert.Empty(ben.Farm.DecorationTaps.Concat(anna.Farm.DecorationTaps));
        // The pole is not removed by the test, but after the end it no longer shows a timer.
        Assert.Null(PoleOf(anna, ben.Id));
    }

    [Fact]
    public void EachLevelTurnsACardForFreeFurtherTurnsCostDiamondsAndTheClaimPaysTheTurnedCards()
    {
        var player = valley.Newcomer(level: 6);
        WaitUntil(player, month: 7, day: 3);
        player.Edit(farm => farm.Diamonds = 20);
        var listed = FairIn(player.Send("user__refreshGamestate"));
        // These are the points at which a free turn is earned, so a total of 12 gives one turn, 30
        // gives two and 50 gives three.
        Assert.Equal([10, 25, 50], listed["rewards"]!.List("rewardData").Select(level => level.Int("need")));
        var cards = listed["rewards"]!.List("rewards");
        Assert.Equal(6, cards.Count);
        Assert.All(cards, card => Assert.Null(card["opened"]));

        // With no points there is no free turn. Asking without coins then buys nothing and only
        // names the price, which a missing rewardID confirms.
        var refused = player.Send("event__flipDecoEventReward", new { eventID = Fair, coins = false });
        Assert.Equal(6, refused.Int("coinsPrice"));
        Assert.False(refused.ContainsKey("rewardID"));

        // Twelve points pass the first need of 10 but not 25. The first turn is free, and the next
        // request is told the price of 6 again, so the free turn did not raise it.
        player.Edit(farm => farm.Events[Fair].Points = 12);
        var free = player.Send("event__flipDecoEventReward", new { eventID = Fair, coins = false });
        Assert.False(free.ContainsKey("coinsPrice"));
        Assert.Equal(
            6,
            player.Send("event__flipDecoEventReward", new { eventID = Fair, coins = false }).Int("coinsPrice")
        );
        // Agreeing to pay takes 6 of the 20 diamonds and leaves 14. The next turn costs 9, so a
        // bought turn raises the price.
        var bought = player.Send("event__flipDecoEventReward", new { eventID = Fair, coins = true });
        Assert.Equal(14, player.Farm.Diamonds);
        Assert.Equal(9, player.Send("event__flipDecoEventReward", new { eventID = Fair }).Int("coinsPrice"));

        var turned = FairIn(player.Send("user__refreshGamestate"))["rewards"]!
            .List("rewards")
            .Where(card => card["opened"] is not null)
            .ToList();
        // Both sides are sorted because the list of cards need not follow the order in which they
        // were turned.
        Assert.Equal(
            new[] { free.Int("rewardID"), bought.Int("rewardID") }.Order(),
            turned.Select(card => card.Int("id")).Order()
        );

        // The farm is read on both sides of the claim and the two are subtracted, so the first
        // reading has to be taken before the request.
        var before = player.Farm;
        var claimed = player.Send("event__claimReward", new { eventID = Fair });
        var after = player.Farm;
        foreach (var card in turned)
        {
            var gained = card.Text("type") switch
            {
                "money" => after.Money - before.Money,
                "coins" => after.Diamonds - before.Diamonds,
                "points" => after.Xp - before.Xp,
                _ => after.Stock[card.Int("item")] - before.Stock[card.Int("item")],
            };
            // The gain may exceed one card's amount, since both turned cards can pay the same kind
            // of thing. Two cards of 50 money would give 100 for each check, so equality would
            // fail.
            Assert.True(gained >= card.Int("amount"), $"{card.Text("type")} {gained}");
        }
        // The claim closes the round: the points are back at 0 and the cards lie face down. With
        // nothing turned, a second claim is refused.
        var again = Assert.Single(claimed.List("events"));
        Assert.Equal(0, again["user"]!.Int("amount"));
        Assert.All(again["rewards"]!.List("rewards"), card => Assert.Null(card["opened"]));
        player.IsRefused("event__claimReward", new { eventID = Fair });
    }

    [Fact]
    public void PointsLeftAtTheEndKeepTheEventListedForOneClaim()
    {
        var player = valley.Newcomer(level: 6);
        WaitUntil(player, month: 7, day: 5);
        player.Send("user__refreshGamestate");
        // Thirty points pass the needs of 10 and 25, which makes two free turns. One is used while
        // the fair runs and the other is left for after the end.
        player.Edit(farm => farm.Events[Fair].Points = 30);
        player.Send("event__flipDecoEventReward", new { eventID = Fair });

        WaitUntil(player, month: 7, day: 25);
        var ended = FairIn(player.Send("user__refreshGamestate"));
        // An end of 0 marks the event as over. The amount is still 30, so turning a card does not
        // spend the points.
        Assert.Equal((0, 30), (ended.Int("end"), ended["user"]!.Int("amount")));
        player.Send("event__flipDecoEventReward", new { eventID = Fair });
        // The claim settles what was left, so the event drops off the list and no further card can
        // be turned.
        player.Send("event__claimReward", new { eventID = Fair });
        Assert.DoesNotContain(player.Send("user__refreshGamestate").List("events"), listed =>
            listed.Int("eventID") == Fair
        );
        player.IsRefused("event__flipDecoEventReward", new { eventID = Fair });
    }

    [Fact]
    public void ACardBoughtBeforeAnyTapIsStillPaidAfterTheEnd()
    {
        var player = valley.Newcomer(level: 6);
        WaitUntil(player, month: 7, day: 5);
        player.Send("user__refreshGamestate");
        player.Edit(farm => farm.Diamonds = 100);
        // The player has no points at all here, so the bought card alone must keep the event
        // listed past its end until the claim.
        var turned = player.Send("event__flipDecoEventReward", new { eventID = Fair, coins = true });
        Assert.NotNull(turned["rewardID"]);

        WaitUntil(player, month: 7, day: 25);
        Assert.Equal(0, FairIn(player.Send("user__refreshGamestate")).Int("end"));
        player.Send("event__claimReward", new { eventID = Fair });
        Assert.DoesNotContain(player.Send("user__refreshGamestate").List("events"), listed =>
            listed.Int("eventID") == Fair
        );
    }

    [Fact]
    public void NeighboursPutUpTheRunningEventsBuildingAndComeToTapThePlayersPole()
    {
        var player = valley.Newcomer(level: 8);
        // Six neighbours of level 3 or more become friends, and that number is the upper bound for
        // the poles counted below.
        var friends = valley
            .Neighbours.Where(neighbour => neighbour.Level >= 3)
            .Take(6)
            .Select(neighbour => neighbour.Id)
            .ToList();
        friends.ForEach(friend => valley.Valley.Ties.Befriend(player.Id, friend, player.Clock.GetUtcNow()));
        player.IsRefused("shop__buyShopItem", new { id = "b_290" });

        WaitUntil(player, month: 7, day: 8);
        var poles = friends.Count(friend => PoleOf(player, friend) is not null);
        // Not every friend needs to have put up a pole, so at least half of the six is enough.
        Assert.InRange(poles, 3, 6);
        player.BuyAndPlace("maypole");
        player.Wait(24 * Hour);
        Assert.True(PointsOf(player) > 0);
        // The player taps no pole himself, which would add single points. His points come from
        // friends' taps at 3 each, so the total must divide by 3.
        Assert.Equal(0, PointsOf(player) % 3);
    }

    [Fact]
    public void WhileTheGiftEventRunsAFriendsSleighTakesPresentsAsHisFarmhouseDoes()
    {
        var (anna, ben) = (valley.Newcomer(level: 10), valley.Newcomer(level: 5));
        valley.Valley.Ties.Befriend(anna.Id, ben.Id, anna.Clock.GetUtcNow());
        WaitUntil(anna, month: 12, day: 3);
        var gift = Assert.Single(ben.Send("user__refreshGamestate").List("events"), listed =>
            listed.Int("eventID") == Gift
        );
        Assert.Equal(291, gift["eventdata"]!.Int("structureID"));
        var sleigh = ben.BuyAndPlace("present_sleigh");
        anna.Edit(farm => farm.Money = 1000);

        // The present sent later names a structure but no host, so this visit comes first to put
        // Ben's farm in front of Anna.
        var present = anna.Send("relations__visitFriend", new { userID = (long)ben.Id })
            .List("structures")
            .Single(structure => structure.Int("uniqueID") == sleigh);
        Assert.True(present.Bool("gift"));
        const int StarBiscuit = 312;
        // The star biscuit is offered during the event and gone from the list after it, which
        // makes it the sign that the seasonal presents follow the calendar.
        Assert.Contains(Presents(anna), gift => gift.Int("type_id") == StarBiscuit);
        var offered = anna.Send("relations__getPossiblePresents")
            .List("possibleGifts")
            .First(gift => gift.Text("type") == "items");
        var given = anna.Send(
            "relations__givePresent",
            new { presentID = (long)offered.Int("id"), uniqueID = (long)sleigh }
        );
        Assert.Equal(sleigh, given.Int("uniqueID"));

        WaitUntil(anna, month: 12, day: 27);
        var after = anna.Send("relations__visitFriend", new { userID = (long)ben.Id })
            .List("structures")
            .Single(structure => structure.Int("uniqueID") == sleigh);
        // After the end the sleigh still stands on the farm, but its gift mark is absent rather
        // than false.
        Assert.Null(after["gift"]);
        Assert.DoesNotContain(Presents(anna), gift => gift.Int("type_id") == StarBiscuit);
    }

    [Fact]
    public void APresentLeftAtASleighWhoseEventEndedWhileTheFarmWasShownIsWarnedAndChangesNothing()
    {
        var (anna, ben) = (valley.Newcomer(level: 10), valley.Newcomer(level: 5));
        valley.Valley.Ties.Befriend(anna.Id, ben.Id, anna.Clock.GetUtcNow());
        WaitUntil(anna, month: 12, day: 24);
        var sleigh = ben.BuyAndPlace("present_sleigh");
        anna.Edit(farm => farm.Money = 1000);
        var shown = anna.Send("relations__visitFriend", new { userID = (long)ben.Id })
            .List("structures")
            .Single(structure => structure.Int("uniqueID") == sleigh);
        Assert.True(shown.Bool("gift"));
        // The present is picked while the event still runs, so that only the sleigh's closing can
        // stop it later.
        var offered = Presents(anna).First(gift => gift.Text("type") == "items");
        // Money and hearts are the giver's side and the goods are the receiver's, so the one
        // comparison below covers both farms.
        var before = (anna.Farm.Money, anna.Farm.Hearts, Presented(ben.Farm));

        // Noon on the 24th plus 13 hours is one in the morning on the 25th, when the event is
        // over. Anna has not visited again and still acts on the old view.
        anna.Wait(13 * Hour);
        var late = anna.Send(
            "relations__givePresent",
            new { presentID = (long)offered.Int("id"), uniqueID = (long)sleigh }
        );
        Assert.Equal((EventDecorationRules.EventOver, sleigh), (late.Text("warning"), late.Int("uniqueID")));
        Assert.False(late.ContainsKey("heartsGained"));
        Assert.Equal(before, (anna.Farm.Money, anna.Farm.Hearts, Presented(ben.Farm)));
        // No reopening time may be noted, since the sleigh took nothing.
        Assert.Empty(ben.Farm.PresentsReopen);
        // A structure that does not exist is refused, unlike the sleigh that was truly shown and
        // has merely closed.
        anna.IsRefused("relations__givePresent", new { presentID = (long)offered.Int("id"), uniqueID = 999_999L });
    }

    [Fact]
    public void NeighbourFriendsLeavePresentsAtThePlayersSleighOnlyAsOftenAsItReopensAndOnlyWhileTheEventRuns()
    {
        var player = valley.Newcomer(level: 8);
        var friends = valley.Neighbours.Where(neighbour => neighbour.Level >= 3).Take(6).Select(n => n.Id).ToList();
        friends.ForEach(friend => valley.Valley.Ties.Befriend(player.Id, friend, player.Clock.GetUtcNow()));
        WaitUntil(player, month: 12, day: 2);
        var sleigh = player.BuyAndPlace("present_sleigh");
        var placed = player.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Each friend's hearts are noted before the wait, because a giver is recognised afterwards
        // by having gained some.
        var hearts = friends.ToDictionary(friend => friend, friend => valley.First.Server.Inspect(friend).Hearts);
        var before = player.Farm;

        player.Wait(3 * 24 * Hour);
        var letters = PresentLetters(player);
        // With 20 hours between presents, three days hold at most four, for instance at hours 0,
        // 20, 40 and 60. Chance may make it fewer, but not under two.
        Assert.InRange(letters.Count, 2, 4);
        // Each letter bears the time its present was left, not the time the player next came by.
        var sent = letters.Select(letter => (long)letter.Int("timestamp")).ToList();
        Assert.All(sent, moment => Assert.InRange(moment, placed, placed + 3 * 24 * Hour - 1));
        Assert.Equal(sent.Count, sent.Distinct().Count());
        var givers = friends.Where(friend => valley.First.Server.Inspect(friend).Hearts > hearts[friend]).ToList();
        Assert.NotEmpty(givers);
        // The second field of the letter's body, parted by bars, is the sender's name. It must
        // lead to a friend whose hearts rose.
        Assert.All(letters, letter =>
            Assert.Contains(valley.Valley.Find(letter.Text("body").Split('|')[1])!.Id, givers)
        );
        Assert.True(Presented(player.Farm) > Presented(before));
        // The sleigh took each present only once it had reopened, and reopens the time after the last one. Whether it
        // stands closed at this very moment is the friends' luck, which turns with the year the event falls in.
        var order = sent.Order().ToList();
        Assert.All(order.Zip(order.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 20 * Hour, $"{pair}"));
        Assert.Equal(order[^1] + 20 * Hour, player.Farm.PresentsReopen[sleigh].ToUnixTimeSeconds());

        // The event is over by the 26th, so the count taken here must still hold four days later,
        // although the friends and the sleigh remain.
        WaitUntil(player, month: 12, day: 26);
        var atTheEnd = PresentLetters(player).Count;
        player.Wait(4 * 24 * Hour);
        Assert.Equal(atTheEnd, PresentLetters(player).Count);
    }

    /// <summary>Moves the shared clock on to noon of the next such day.</summary>
    private static void WaitUntil(Player player, int month, int day)
    {
        var now = player.Clock.GetUtcNow();
        var next = new DateTimeOffset(now.Year, month, day, 12, 0, 0, TimeSpan.Zero);
        // The clock only moves forward, so a day already past, or this very noon, means next
        // year's. From 25 July, asking for 2 July moves nearly a year on.
        if (next <= now)
            next = next.AddYears(1);
        player.Clock.Advance(next - now);
    }

    private static List<JsonNode> PresentLetters(Player player)
    {
        var letters = new List<JsonNode>();
        // The total starts at 1 so that page 0 is asked for at all. From then on the server's
        // messageAmount decides, and an empty inbox ends the loop after one request.
        for (var (page, total) = (0, 1); letters.Count < total; page++)
        {
            var inbox = player.Send("messages__loadInbox", new { page });
            (letters, total) = ([.. letters, .. inbox.List("inbox")], inbox.Int("messageAmount"));
        }
        return [.. letters.Where(letter => letter.Text("subject") == "present_received_header")];
    }

    /// <summary>Diamonds and the goods that presents are made of.</summary>
    private static int Presented(Farm farm) =>
        farm.Diamonds + new[] { "wheat", "egg", "bread", "apple_pie", "star_biscuit" }.Sum(good => farm.Stock[good]);

    private static List<JsonNode> Presents(Player visitor) =>
        visitor.Send("relations__getPossiblePresents").List("possibleGifts");

    private static JsonNode FairIn(JsonObject answer) =>
        answer.List("events").Single(listed => listed.Int("eventID") == Fair);

    private static int PointsOf(Player player) => FairIn(player.Send("user__refreshGamestate"))["user"]!.Int("amount");

    /// <summary>
    /// Each call is a real visit by the visitor. The result is null when no structure bears a
    /// timer, and more than one such structure makes the call throw.
    /// </summary>
    private static JsonNode? PoleOf(Player visitor, int host) =>
        visitor
            .Send("relations__visitFriend", new { userID = (long)host })
            .List("structures")
            .SingleOrDefault(structure => structure["decoEventTimer"] is not null);
}
