/*
 * Plays the game in scenarios and checks what it hands to the device around it: sign-in, scheduled
 * notifications, opened pages and the question before quitting. Each test starts a farm with
 * StartAt, then taps as a player would or sets game.Platform and the static managers directly.
 * NotificationsManager.Scheduled fills once the game is minimised and is emptied when it comes
 * back, so frames must run after a change of IsMinimized before the list is read.
 * ComeBackReminders and IsToldOf pick their entries out of that shared list by text.
 */
namespace Lindmoor.Play.Tests;

public sealed class PlatformServiceTests
{
    [Fact]
    public void TheGameServiceButtonSignsInThenShowsTheAchievementsAndEscapeStillAsksToQuit() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.Screenshot("game-services-start");
            var button = game.Button("OnClickElement");
            Assert.Equal("btn_google_play_gray", button.Icon.Key);
            game.Screenshot("game-services-gray");

            game.Tap(button);
            game.Step(2);
            Assert.Equal("btn_google_play_blue", button.Icon.Key);
            // The same button does two things: the first tap signed in and turned the icon from
            // gray to blue, and this one opens the list.
            game.Tap(button);
            Assert.True(game.IsOpen<GUIGameServicesAchievements>());
            game.Screenshot("game-services-achievements");

            game.PressKey(Key.Escape);
            game.Wait(seconds: 1);
            Assert.False(game.IsOpen<GUIGameServicesAchievements>());
            Assert.True(button.Visible);
            // The first Escape was spent on closing the window. With nothing left open, the second
            // reaches the question about quitting.
            game.PressKey(Key.Escape);
            game.ExpectText("popup_closeApp");
        });

    [Fact]
    public void MinimisingSchedulesTheTwoRemindersAndRestoringTakesThemBack() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.Platform.IsMinimized = true;
            game.Step(10);
            var reminders = ComeBackReminders();
            Assert.Equal(
                [Texts.Get("notification_reminder1Day"), Texts.Get("notification_reminder1Week")],
                reminders.Select(reminder => reminder.Text)
            );
            // The gap is measured between the two reminders, not from the moment of minimising. If
            // the first fires after 1 day, the second must fire after 8; firing after 7 would
            // leave a gap of 6 and fail.
            Assert.Equal(TimeSpan.FromDays(7), reminders[1].FireTime - reminders[0].FireTime);

            game.Platform.IsMinimized = false;
            game.Step(10);
            // The whole list is checked here, not just the two reminders, so the notices of events
            // must be gone as well.
            Assert.Empty(NotificationsManager.Scheduled);
        });

    [Fact]
    public void AQuitFromTheForegroundLeavesNoReminderAndOneFromTheBackgroundLeavesBoth()
    {
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.Quit();
            Assert.Empty(NotificationsManager.Scheduled);
        });
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.Platform.IsMinimized = true;
            game.Step(10);
            game.Quit();
            Assert.Equal(2, ComeBackReminders().Count);
        });
    }

    [Fact]
    public void AnEventIsAnnouncedBeforeItsEndButOneThatHasNotBegunIsNot() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.Wait(seconds: 3);
            // Both lookups need the season's events to be loaded, hence the wait before them.
            // Single fails unless there is exactly one announcement, and First throws when no
            // collect event is running.
            var announced = Assert.Single(EventManager.Events.OfType<EventManager.EventAnnouncement>());
            var running = EventManager.Events.OfType<EventManager.CollectEvent>().First(listed => listed.IsRunning);
            game.Platform.IsMinimized = true;
            game.Step(10);
            Assert.False(IsToldOf(announced));
            Assert.True(IsToldOf(running));
            game.Platform.IsMinimized = false;
            game.Step(10);
        });

    /// <summary>
    /// Looks for the event's translated title inside the notification text, so the wording around
    /// the title is free to change. The title's key is the event's translation index followed by
    /// "_overview_head".
    /// </summary>
    private static bool IsToldOf(EventManager.Event listed) =>
        NotificationsManager.Scheduled.Any(notification =>
            notification.Text.Contains(Texts.Get(EventManager.GetEventTranslationIndex(listed) + "_overview_head"))
        );

    // The season's events plan reminders of their own beside these.
    private static List<LocalNotification> ComeBackReminders() =>
        NotificationsManager
            .Scheduled.Where(reminder =>
                reminder.Text == Texts.Get("notification_reminder1Day")
                || reminder.Text == Texts.Get("notification_reminder1Week")
            )
            .ToList();

    [Fact]
    public void ClosingTheTenthLevelUpAsksForARatingAndAFewStarsLeadToTheFeedbackPage() =>
        Scenario.Play(game =>
        {
            // Leaves the farm one point short of the next level. If the level ends at 500 and the
            // farm holds 420, 500 - 420 - 1 = 79 are added, making 499, and the harvest below tips
            // it into level 10.
            game.StartAt(level: 9, farm => farm.AddXp(farm.Catalogue.XpAtEndOf(farm.Level) - farm.Xp - 1));
            game.OpenRingMenu(game.Building("field"));
            game.TapButton("OnClickCollect");
            game.WaitUntil(game.IsOpen<GUILevelupMenu>);
            game.Wait(seconds: 9);
            game.TapText("popup_levelup_btn");
            game.Wait(seconds: 1);
            Assert.True(game.IsOpen<GUIRating>());
            Assert.False(game.Button("OnClickRate").Enabled);

            // Index 2 among the empty stars is the third star, which still counts as few and leads
            // to the feedback page. Index 3 in the next test is the fourth and leads to the store.
            game.Tap(
                game.All<Button>(game.Window<GUIRating>()).FindAll(star => star.Icon?.Key == "Rating_Star_Empty")[2]
            );
            game.Screenshot("rating");
            game.TapButton("OnClickRate");
            Assert.Equal("/feedback", Assert.Single(game.Platform.OpenedUrls).AbsolutePath);
            Assert.False(RatingManager.ShowRatingWindow);

            // Once rated, every level-up from now on tells of the diamond shop instead.
            GameManager.Player.Level = 12;
            RatingManager.Initialize();
            game.Wait(seconds: 1);
            Assert.True(game.IsOpen<GUIBuyDiamondsInfo>() && !game.IsOpen<GUIRating>());
        });

    [Fact]
    public void TheLevelDecidesBetweenTheRatingAndTheDiamondsAndFourStarsLeadToTheStore() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 9);
            (int Level, bool Rating, bool Diamonds)[] cases = [(9, false, false), (11, false, true), (10, true, false)];
            foreach (var (level, rating, diamonds) in cases)
            {
                GameManager.Player.Level = level;
                RatingManager.Initialize();
                game.Wait(seconds: 1);
                Assert.Equal((rating, diamonds), (game.IsOpen<GUIRating>(), game.IsOpen<GUIBuyDiamondsInfo>()));
                // Without this the window of one case would still be open in the next: the
                // diamonds of level 11 would be counted at level 10.
                GameManager.ForceCloseAllPopups();
                game.Wait(seconds: 1);
            }

            // The rating was closed unanswered at level 10, so level 12 still asks for it. After a
            // given rating the same level shows the diamonds, as the test above checks.
            GameManager.Player.Level = 12;
            RatingManager.Initialize();
            game.Wait(seconds: 1);
            game.Tap(
                game.All<Button>(game.Window<GUIRating>()).FindAll(star => star.Icon?.Key == "Rating_Star_Empty")[3]
            );
            game.TapButton("OnClickRate");
            Assert.DoesNotContain("/feedback", Assert.Single(game.Platform.OpenedUrls).AbsoluteUri);
            Assert.False(RatingManager.ShowRatingWindow);
        });

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void AShipAMinuteOrMoreAwayIsAnnouncedAtItsArrival(float away, bool announced) =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            WholesaleCustomerManager.Initialize([], 10, away, away + 3600, 1);
            game.Platform.IsMinimized = true;
            // One step is enough to schedule the notice. The expected time is compared exactly, so
            // further steps would move the clock on and make the remaining time shorter than the
            // ship's distance.
            game.Step();
            var ship = NotificationsManager.Scheduled.Where(notification =>
                notification.Text == Texts.Get("notification_wholesale")
            );
            // Comparing lists checks the number as well as the time: 59 seconds must give no
            // notice, 60 exactly one that fires in 60 seconds.
            Assert.Equal(
                announced ? [TimeSpan.FromSeconds(away)] : [],
                ship.Select(notice => notice.FireTime - Time.UtcNow)
            );
            game.Platform.IsMinimized = false;
            game.Step();
        });

    [Fact]
    public void RemindersSwitchedOffAreNotScheduled() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            // Set before the game is minimised, because that is when reminders are scheduled.
            Preferences.SetInt("notificationReminder", 2);
            game.Platform.IsMinimized = true;
            game.Step(10);
            Assert.DoesNotContain(NotificationsManager.Scheduled, notification =>
                notification.Text == Texts.Get("notification_reminder1Day")
            );
            game.Platform.IsMinimized = false;
            game.Step(10);
        });
}
