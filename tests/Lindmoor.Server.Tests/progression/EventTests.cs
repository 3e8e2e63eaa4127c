/*
 * Follows the timed events through their life: announced, running, ended, claimed and gone from
 * the list. Two kinds are played, a collect event that turns delivered goods or diamonds into
 * points and a cashback week that returns part of the diamonds spent. The expected times count
 * from the clock a new player starts with, and Wait moves it, so the order of waits and requests
 * decides what each request finds. The status update brings announcements, while
 * user__refreshGamestate lists events that run or await their claim, and EventIn picks one of
 * them.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class EventTests
{
    /// <summary>
    /// In seconds, the unit of Player.Wait and of the times left in the answers.
    /// </summary>
    private const int Day = 24 * 3600;

    // On the players' first day, the first of June, the summer's collect event runs and a cashback week is near.
    private const int Summer = 13;
    private const int Cashback = 21;
    private const int Wreath = 303;

    [Fact]
    public void EventsAreListedFromLevelThreeWithTheirTiersAndPackagesAndACashbackWeekIsAnnounced()
    {
        var player = new Player(level: 2);
        var status = player.Send("user__statusUpdate");
        Assert.False(
            player.Send("user__refreshGamestate").ContainsKey("events") || status.ContainsKey("upcomingEvents")
        );

        player.Edit(farm => farm.RiseTo(3));
        status = player.Send("user__statusUpdate");
        // The status update carries only announcements; the running events come with the refreshed
        // game state.
        Assert.False(status.ContainsKey("events"));
        var state = player.Send("user__refreshGamestate");
        var summer = EventIn(state, Summer);
        Assert.Equal("collect", summer.Text("type"));
        // Thirteen and a half days are left, or 1,166,400 seconds.
        Assert.Equal(14 * Day - 12 * 3600, summer.Int("end"));
        Assert.Equal(Wreath, summer["eventdata"]!.Int("itemID"));
        Assert.Equal(["1", "2", "3", "4"], summer["rewards"]!.AsObject().Select(tier => tier.Key));
        Assert.Equal([1, 2, 3], summer.List("directBuy").Select(package => package.Int("rank")));
        Assert.DoesNotContain(state.List("events"), listed => listed.Int("eventID") == Cashback);

        var announced = Assert.Single(status.List("upcomingEvents"));
        Assert.Equal(
            ("cashback", Cashback, Day + 12 * 3600),
            (announced.Text("eventType"), announced.Int("eventID"), announced.Int("eventStartIn"))
        );
        // Comparing the JSON text holds both answers to the same events, in the same order and
        // with the same values.
        Assert.Equal(
            state["events"]!.ToJsonString(),
            player.Send("event__getRunningEventsInformation")["events"]!.ToJsonString()
        );

        // The week starts after a day and a half, so two days on it has moved from the
        // announcements to the running events.
        player.Wait(2 * Day);
        status = player.Send("user__statusUpdate");
        Assert.Empty(status.List("upcomingEvents"));
        Assert.Equal(0, EventIn(player.Send("user__refreshGamestate"), Cashback)["rewards"]!["1"]!.Int("amount"));
    }

    [Fact]
    public void DeliveredAndBoughtPointsPayTheirTiersInGiftBoxesOnceAfterTheEnd()
    {
        var player = new Player(level: 5);
        player.Edit(farm =>
        {
            farm.Stock.Set("laurel_wreath", 40);
            farm.Diamonds = 100;
        });
        var delivered = player.Send("event__increasePoints", new { eventID = Summer, amount = 5 });
        Assert.Equal(
            (Summer, 5, -5),
            (delivered.Int("eventID"), delivered.Int("newAmount"), delivered.ChangeOf(Wreath))
        );
        // Of 40 wreaths 35 are left, so 36 is one too many. The cashback week takes no points at
        // all.
        player.IsRefused("event__increasePoints", new { eventID = Summer, amount = 36 });
        player.IsRefused("event__increasePoints", new { eventID = Summer, amount = 0 });
        player.IsRefused("event__increasePoints", new { eventID = Cashback, amount = 1 });

        var bought = player.Send("event__directBuyEventPoints", new { eventID = Summer, configID = 2 });
        // The second package adds 30 points to the 5 delivered and costs 30 of the 100 diamonds.
        Assert.Equal((35, 70), (bought.Int("newAmount"), player.Farm.Diamonds));
        player.IsRefused("event__directBuyEventPoints", new { eventID = Summer, configID = 9 });
        // The rewards stay locked while the event runs, even though points have been earned.
        player.IsRefused("event__receiveRewards", new { eventID = Summer });
        player.Send("event__increasePoints", new { eventID = Summer, amount = 25 });

        player.Wait(15 * Day);
        // Day 15 is past the end at 13.5 days. Ten wreaths are still in stock, so the refusal
        // comes from the time and not from a lack of goods.
        player.IsRefused("event__increasePoints", new { eventID = Summer, amount = 1 });
        var ended = EventIn(player.Send("user__refreshGamestate"), Summer);
        // The points are 5 delivered, 30 bought and 25 delivered, 60 in all. They reach three of
        // the four tiers, so three boxes arrive below.
        Assert.Equal((0, 60), (ended.Int("end"), ended["user"]!.Int("amount")));

        // The third tier's diamonds come in its box too, as the answer carries no purse for the client.
        var (gifts, money, diamonds) = (player.Farm.Gifts.Count, player.Farm.Money, player.Farm.Diamonds);
        Assert.Equal(Summer, player.Send("event__receiveRewards", new { eventID = Summer }).Int("eventID"));
        Assert.Equal(gifts + 3, player.Farm.Gifts.Count);
        Assert.Equal((money, diamonds), (player.Farm.Money, player.Farm.Diamonds));
        Assert.Equal(5, player.Farm.Gifts[^1].Diamonds);
        player.IsRefused("event__receiveRewards", new { eventID = Summer });
        Assert.DoesNotContain(player.Send("user__refreshGamestate").List("events"), listed =>
            listed.Int("eventID") == Summer
        );
    }

    /// <summary>
    /// The same package is bought once before the week and twice during it. Only the last two
    /// count, at 66 diamonds each, which makes 132; with the first it would be 198.
    /// </summary>
    [Fact]
    public void ACashbackWeekReturnsAShareOfTheDiamondsSpentWhileItRanOnce()
    {
        var player = new Player(level: 5);
        player.Edit(farm => farm.Diamonds = 500);
        Assert.False(
            player
                .Send("event__directBuyEventPoints", new { eventID = Summer, configID = 3 })
                .ContainsKey("cashbackSpent")
        );
        player.Wait(2 * Day);
        player.Send("event__directBuyEventPoints", new { eventID = Summer, configID = 3 });

        // The answer tells the client the week's count, which it cannot read off a purse that a prize may have raised.
        var spent = player.Send("event__directBuyEventPoints", new { eventID = Summer, configID = 3 })[
            "cashbackSpent"
        ]!;
        Assert.Equal((Cashback, 132), (spent.Int("eventID"), spent.Int("amount")));
        Assert.Equal(132, EventIn(player.Send("user__refreshGamestate"), Cashback)["user"]!.Int("amount"));
        player.IsRefused("event__claimReward", new { eventID = Cashback });

        // Nine days after the start the week is over, while the summer event still runs.
        player.Wait(7 * Day);
        var before = player.Farm.Diamonds;
        player.Send("event__claimReward", new { eventID = Cashback });
        // Of the 132 diamonds spent 13 come back, about a tenth, in whole diamonds.
        Assert.Equal(before + 13, player.Farm.Diamonds);
        player.IsRefused("event__claimReward", new { eventID = Cashback });
        player.IsRefused("event__claimReward", new { eventID = Summer });
    }

    [Fact]
    public void AnEventShownWhileItRanStaysListedUntilClaimedEvenEmptyAndHoldsBackTheNextAnnouncementOfItsWeek()
    {
        var player = new Player(level: 5);
        player.Wait(2 * Day);
        // The answer isn't used, but the request matters: it shows the player both events while
        // they run, which keeps them listed after their end.
        player.Send("user__refreshGamestate");

        player.Wait(13 * Day);
        var state = player.Send("user__refreshGamestate");
        Assert.All([EventIn(state, Summer), EventIn(state, Cashback)], ended =>
            Assert.Equal((0, 0), (ended.Int("end"), ended["user"]!.Int("amount")))
        );
        // Claiming works with no points too, and it is what takes the ended event off the list.
        player.Send("event__receiveRewards", new { eventID = Summer });
        Assert.DoesNotContain(player.Send("user__refreshGamestate").List("events"), listed =>
            listed.Int("eventID") == Summer
        );

        // Nearly a year on, the next week is due; the old one is announced only once it is claimed.
        player.Wait(349 * Day);
        // This is day 364, from waits of 2, 13 and 349 days. The next week has the same id as the
        // old one, so the unclaimed week holds the announcement back.
        Assert.Empty(player.Send("user__statusUpdate").List("upcomingEvents"));
        Assert.Equal(0, EventIn(player.Send("user__refreshGamestate"), Cashback).Int("end"));
        player.Send("event__claimReward", new { eventID = Cashback });
        Assert.Equal(Cashback, Assert.Single(player.Send("user__statusUpdate").List("upcomingEvents")).Int("eventID"));
    }

    [Fact]
    public void AnEventsGoodIsMadeStoredAndItsKeepsakeSoldOnlyWhileItRuns()
    {
        var player = new Player().Farmer();
        player.Found("Wreath Makers");
        player.Edit(farm =>
        {
            farm.Build("windmill");
            farm.Stock.Set("wheat", 10);
            // Four wreaths allow two donations of two. The second, after the event, is thus
            // refused for its time and not for want of wreaths.
            farm.Stock.Set("laurel_wreath", 4);
        });
        var slot = player.Send("guild__getStorage").List("storageSlots")[0].Int("id");
        player.Send(
            "guild__donateProduct",
            new
            {
                itemID = Wreath,
                amount = 2,
                slotId = slot,
            }
        );
        var mill = player.Farm.All("windmill").Single().Id;
        player.Send("production__produce", new { uniqueID = mill, recipeID = Wreath });
        var podium = player
            .Send("shop__getShopInventory")
            .List("data")
            .Single(entry => entry.Text("name") == "winners_podium");
        Assert.Equal(Summer, podium.Int("eventID"));
        player.Buy("winners_podium");

        // Thirty days lie well past the event's end at 13.5 days. The requests that follow reuse
        // the mill, shop id and slot that worked before, so only the date has changed.
        player.Wait(30 * Day);
        player.IsRefused("production__produce", new { uniqueID = mill, recipeID = Wreath });
        player.IsRefused("shop__buyShopItem", new { id = podium.Text("shopID") });
        player.IsRefused(
            "guild__donateProduct",
            new
            {
                itemID = Wreath,
                amount = 2,
                slotId = slot,
            }
        );
    }

    /// <summary>
    /// Single makes each lookup a check as well: it throws if the event is missing or listed twice.
    /// </summary>
    private static JsonNode EventIn(JsonObject answer, int id) =>
        answer.List("events").Single(listed => listed.Int("eventID") == id);
}
