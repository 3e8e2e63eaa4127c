/*
 * Plays the door calendar from the special offer button to the reward, and feeds the client
 * damaged or shortened answers. OpenCalendar, Door and Wealth do the shared work of reaching the
 * window, finding a door by its number and summing up what the farm owns. The window's doors can
 * lag behind the farm's record of opened doors, so the tests check both. Waits of 61 seconds give
 * the client time for another status update, which leads it to ask for the calendar overview again
 * when calendars are active.
 */
namespace Lindmoor.Play.Tests;

public sealed class CalendarTests
{
    [Fact]
    public void TodaysDoorOpensFreeYesterdaysForDiamondsAndTomorrowsNot() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            OpenCalendar(game);
            Assert.NotNull(CalendarManager.BackgroundPicture);
            Assert.NotNull(CalendarManager.ForegroundPicture);
            game.Screenshot("calendar");

            var calendar = CalendarManager.ActualCalendar!;
            var today = calendar.CurrentDoorID;
            // The reward may be money, experience, diamonds or goods, so the whole tuple is
            // compared and not one purse.
            var before = Wealth(game);
            game.Tap(Door(game, today));
            game.WaitForServer();
            game.Wait(0.3f);
            game.Screenshot("calendar-today");
            Assert.Contains(today, game.Farm.CalendarDoors[calendar.ID]);
            Assert.NotEqual(before, Wealth(game));
            Assert.True(game.Window<GUICalendar>().IsShowingReward);
            // Gives the reward display time to pass before the next door is tapped.
            game.Wait(2.5f);

            game.Tap(Door(game, today - 1));
            game.ExpectText(Texts.Number(calendar.PremiumOpenCost));
            game.TapButton("OnClickPurchase");
            game.WaitForServer();
            Assert.Contains(today - 1, game.Farm.CalendarDoors[calendar.ID]);
            // Coins is the client's count of diamonds, and it must agree with the server's after
            // the purchase.
            Assert.Equal(game.Farm.Diamonds, GameManager.Player.Coins);

            // Opened again before the next overview, the window draws both doors shut, yet neither is sold once more.
            game.TapButton("Close");
            OpenCalendar(game);
            Assert.True(Door(game, today).Visible && Door(game, today - 1).Visible);
            // Remembers how many requests went out so far, so that the check below skips the two
            // openings that were rightly sent.
            var sent = game.Line.Sent.Count;
            foreach (var number in new[] { today, today - 1, today + 1 })
            {
                game.Tap(Door(game, number));
                game.Wait(1);
            }
            Assert.False(game.IsOpen<GUICalendarPremiumOpen>());
            Assert.DoesNotContain(game.Line.Sent.Skip(sent), request =>
                request.Action.StartsWith("event__", StringComparison.Ordinal)
            );

            // Nor once the next overview of the same calendar has come, while the window still shows them shut.
            NetworkRequests.GetCalendarOverview(calendar.ID);
            game.WaitForServer();
            game.Tap(Door(game, today - 1));
            game.Wait(1);
            Assert.False(game.IsOpen<GUICalendarPremiumOpen>());

            game.TapButton("Close");
            // After a new overview and a new opening of the window, the two opened doors are no
            // longer drawn shut.
            game.Wait(61);
            OpenCalendar(game);
            Assert.False(Door(game, today).Visible || Door(game, today - 1).Visible);
        });

    [Fact]
    public void APictureThatCannotBeHadLeavesAPlainOneAndIsAskedForAgain() =>
        Scenario.Play(game =>
        {
            // Set before the farm starts, so that the very first overview already names a missing
            // picture. The foreground is left alone and must still load.
            game.Line.Rewrite("event__getCalendarOverview", answer =>
                answer["backgroundPicture"] = "pictures/gone.png"
            );
            game.StartAt(level: 3);
            OpenCalendar(game);
            Assert.Null(CalendarManager.BackgroundPicture);
            Assert.NotNull(CalendarManager.ForegroundPicture);
            game.Screenshot("calendar-plain");

            game.TapButton("Close");
            // Takes the rewrite off the line, so the next overview carries the real picture path
            // again.
            game.Line.Intercept = null;
            game.Wait(61);
            OpenCalendar(game);
            Assert.NotNull(CalendarManager.BackgroundPicture);
        });

    [Fact]
    public void AnswersWithoutCalendarsOrWithoutTheirNumbersLeaveTheCalendarAsItWas() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.WaitUntil(() => CalendarManager.ActualCalendar is not null);
            var known = CalendarManager.ActualCalendar!;

            // Without currentNumber the answer to the tap gives no usable gift: the window must
            // show no reward and the purse must stay as it was.
            game.Line.Rewrite("event__getTodaysCalendarGift", answer => answer.AsObject().Remove("currentNumber"));
            OpenCalendar(game);
            var purse = (GameManager.Player.Money, GameManager.Player.Coins);
            game.Tap(Door(game, known.CurrentDoorID));
            game.WaitForServer();
            Assert.False(game.Window<GUICalendar>().IsShowingReward);
            Assert.Equal(purse, (GameManager.Player.Money, GameManager.Player.Coins));
            game.TapButton("Close");

            game.Line.Intercept = null;
            // An empty list of active calendars must not set off an overview request, nor clear
            // the calendar already known.
            game.Line.Rewrite("user__statusUpdate", answer =>
                answer["activeCalendars"] = new System.Text.Json.Nodes.JsonArray()
            );
            var asked = game.Line.SentAs("event__getCalendarOverview").Count;
            game.Wait(seconds: 61);
            Assert.Equal(asked, game.Line.SentAs("event__getCalendarOverview").Count);
            // Same compares the object itself, so even an equal calendar built anew would fail
            // here.
            Assert.Same(known, CalendarManager.ActualCalendar);

            // A calendar without its numbers is a fault of the server's, which the player is told of.
            game.Line.Intercept = null;
            game.Line.Rewrite("event__getCalendarOverview", answer => answer.AsObject().Remove("calendarRows"));
            game.ExpectedErrors.Add("calendarRows");
            game.Wait(seconds: 61);
            // Shows that the damaged overview was really asked for, without which the unchanged
            // calendar would prove nothing.
            Assert.True(game.Line.SentAs("event__getCalendarOverview").Count > asked);
            Assert.Same(known, CalendarManager.ActualCalendar);
            Assert.True(game.IsOpen<GUIError>());
        });

    [Fact]
    public void ACalendarWithFewerDoorsThanTheLastLeavesNoneOfTheOldDoorsToTap() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            OpenCalendar(game);
            // The shortened calendar has three doors, so the first one needs more for any to be
            // left over.
            Assert.True(game.Window<GUICalendar>().Doors.Count > 3);
            game.TapButton("Close");

            game.Line.Rewrite("event__getCalendarOverview", answer =>
            {
                // Days are cut from the end, which keeps the first three doors as they were.
                var days = answer["calendarDays"]!.AsArray();
                while (days.Count > 3)
                    days.RemoveAt(days.Count - 1);
            });
            game.Wait(seconds: 61);
            OpenCalendar(game);

            var doors = game.Window<GUICalendar>().Doors;
            // Left over doors may stay in the window's list, but they carry no data and must be
            // invisible.
            Assert.Equal(3, doors.Count(door => door.Data is not null));
            Assert.DoesNotContain(doors, door => door.Data is null && door.Visible);
        });

    private static void OpenCalendar(Game game)
    {
        // The button comes only once the calendar is known to the client, and offers of other
        // kinds have no CalendarData.
        game.WaitUntil(() => game.All<GUISpecialOfferButton>().Exists(button => button.CalendarData is not null));
        game.Tap(game.All<GUISpecialOfferButton>().Single(button => button.CalendarData is not null));
        game.WaitUntil(game.IsOpen<GUICalendar>);
        game.Wait(0.5f);
    }

    /// <summary>
    /// Reads the server's farm, not the client's copy, and adds up the stock of all goods in the
    /// catalogue.
    /// </summary>
    private static (int, int, int, int) Wealth(Game game)
    {
        var farm = game.Farm;
        return (farm.Money, farm.Xp, farm.Diamonds, farm.Catalogue.Goods.Sum(good => farm.Stock[good.Id]));
    }

    /// <summary>
    /// Doors without data are passed over by the null check, and Single fails the test if the
    /// number is missing or doubled.
    /// </summary>
    private static GUICalendarDoor Door(Game game, int number) =>
        game.Window<GUICalendar>().Doors.Single(door => door.Data?.ID == number);
}
