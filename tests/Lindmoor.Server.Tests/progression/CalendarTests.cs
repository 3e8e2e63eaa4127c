/*
 * Checks the calendar of daily doors: who sees it, which doors open and at what price, and how one
 * calendar follows another. Each test makes its own player and moves that player's clock with
 * Wait, so the tests share no state. Overview asks the status update for the running calendar's id
 * and then fetches that calendar, and Door picks one door from the result. An overview is a
 * picture of its moment and has to be fetched again after a gift or a wait.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class CalendarTests
{
    /// <summary>
    /// In seconds, the unit Player.Wait takes.
    /// </summary>
    private const int Day = 24 * 3600;

    [Fact]
    public void TheCalendarIsListedFromLevelThreeOn()
    {
        var player = new Player(level: 2);
        Assert.False(player.Send("user__statusUpdate").ContainsKey("activeCalendars"));
        player.IsRefused("event__getCalendarOverview", new { calendarID = 0 });

        player.Edit(farm => farm.RiseTo(3));
        // Single also checks that exactly one calendar is active. The two other answers must name
        // the same id.
        var id = player.Send("user__statusUpdate").List("activeCalendars").Single();
        Assert.Equal(
            (int)id,
            player.Send("event__getCurrentCalendars").List("activeCalendars").Single().GetValue<int>()
        );
        Assert.Equal(
            (int)id,
            player.Send("event__getCalendarOverview", new { calendarID = (int)id }).Int("calendarID")
        );
    }

    [Fact]
    public void TodaysDoorOpensOnceForItsPrizeAPastDoorForDiamondsAndDoorsToComeNever()
    {
        var player = new Player(level: 5);
        var calendar = Overview(player);
        var id = calendar.Int("calendarID");
        // On the first day there is no past door to buy, so the test moves on a day, and today - 1
        // is then at least 1.
        if (calendar.Int("currentNumber") == 1)
        {
            player.Wait(Day);
            calendar = Overview(player);
        }
        var today = calendar.Int("currentNumber");
        var cost = calendar.Int("openOldCost");

        var before = player.Farm;
        var gift = player.Send("event__getTodaysCalendarGift", new { calendarID = id, noBox = 1 });
        Assert.Equal(today, gift.Int("currentNumber"));
        var after = player.Farm;
        // What a door holds depends on the day, so a rise in money, diamonds or experience or a
        // change of items each counts as a prize.
        Assert.True(
            after.Money > before.Money
                || after.Diamonds > before.Diamonds
                || after.Xp > before.Xp
                || gift.ContainsKey("itemChanges")
        );
        player.IsRefused("event__getTodaysCalendarGift", new { calendarID = id, noBox = 1 });
        Assert.Equal(1, Door(Overview(player), today).Int("open"));

        var yesterday = new
        {
            calendarID = id,
            number = today - 1,
            noBox = 1,
        };
        // One diamond short is refused and the exact price is enough, which pins the limit from
        // both sides.
        player.Edit(farm => farm.Diamonds = cost - 1);
        player.IsRefused("event__buyOldCalendarGift", yesterday);
        player.Edit(farm => farm.Diamonds = cost);
        Assert.Equal(today - 1, player.Send("event__buyOldCalendarGift", yesterday).Int("currentNumber"));
        Assert.Equal(1, Door(Overview(player), today - 1).Int("open"));
        // The purchase has just used up the price, so the purse is filled again; otherwise the
        // refusal could come from a lack of diamonds and not from the open door.
        player.Edit(farm => farm.Diamonds = 100);
        player.IsRefused("event__buyOldCalendarGift", yesterday);

        // Today's door is no past one, tomorrow's is still to come, and 0 and 99 lie outside the
        // calendar.
        foreach (var number in new[] { today, today + 1, 0, 99 })
            player.IsRefused(
                "event__buyOldCalendarGift",
                new
                {
                    calendarID = id,
                    number,
                    noBox = 1,
                }
            );
        player.IsRefused("event__getTodaysCalendarGift", new { calendarID = id + 1, noBox = 1 });
    }

    [Fact]
    public void TheDoorsCoverTheGridAndANewCalendarStartsWithAllShut()
    {
        var player = new Player(level: 5);
        var calendar = Overview(player);
        // Sums the grid cells the doors take up: one for size 0, two for sizes 1 and 2, four for
        // larger ones. Two doors of size 0, one of size 1 and one of size 3 make 2 + 2 + 4 = 8
        // cells, enough for a grid of 2 by 4.
        var cells = calendar
            .List("calendarDays")
            .Sum(door =>
                door.Int("size") switch
                {
                    0 => 1,
                    1 or 2 => 2,
                    _ => 4,
                }
            );
        Assert.Equal(calendar.Int("calendarRows") * calendar.Int("calendarLines"), cells);

        var id = calendar.Int("calendarID");
        // Opening a door first gives the later check its meaning, as the next calendar must not
        // take over the open state.
        player.Send("event__getTodaysCalendarGift", new { calendarID = id, noBox = 1 });
        // Waits exactly until the change, so the new calendar must already run at that instant and
        // stand at door 1.
        player.Wait(calendar.Int("remainingTime"));
        var next = Overview(player);
        Assert.NotEqual(id, next.Int("calendarID"));
        Assert.Equal(1, next.Int("currentNumber"));
        Assert.All(next.List("calendarDays"), door => Assert.Equal(0, door.Int("open")));

        // A client that asks late for the calendar it was told of is shown the one that has followed; it may not open it.
        Assert.Equal(
            next.Int("calendarID"),
            player.Send("event__getCalendarOverview", new { calendarID = id }).Int("calendarID")
        );
        player.IsRefused("event__getTodaysCalendarGift", new { calendarID = id, noBox = 1 });

        // Each door shows its own day's date: the first today's, the last that of the calendar's last day.
        var today = player.Clock.GetUtcNow();
        // Door 1 is today, so the last of 24 doors, for example, would lie 23 days ahead.
        var last = today.AddDays(next.List("calendarDays").Count - 1);
        Assert.Equal(1, next.Int("showRealDate"));
        Assert.Equal(
            (today.Day, $"calendar_month_{today.Month}"),
            (Door(next, 1).Int("day"), Door(next, 1).Text("month"))
        );
        Assert.Equal(
            (last.Day, $"calendar_month_{last.Month}"),
            (
                Door(next, next.List("calendarDays").Count).Int("day"),
                Door(next, next.List("calendarDays").Count).Text("month")
            )
        );
        Assert.NotEqual(calendar.Text("backgroundPicture"), next.Text("backgroundPicture"));
        // The answers give picture paths without a leading slash, which Find needs.
        foreach (var shown in new[] { calendar, next })
        foreach (var key in new[] { "backgroundPicture", "foregroundPicture" })
            Assert.NotNull(player.Server.Site.Find("/" + shown.Text(key)));
    }

    /// <summary>
    /// The player must be at level 3 or above, as no calendar is listed below that and Single would
    /// fail.
    /// </summary>
    private static JsonObject Overview(Player player)
    {
        var id = (int)player.Send("user__statusUpdate").List("activeCalendars").Single();
        return player.Send("event__getCalendarOverview", new { calendarID = id });
    }

    /// <summary>
    /// Looks a door up by its number, not by its place in the list, and fails if the number is
    /// missing or listed twice.
    /// </summary>
    private static JsonNode Door(JsonObject calendar, int number) =>
        calendar.List("calendarDays").Single(door => door.Int("number") == number);
}
