/*
 * Checks that choices made in the settings window take effect, last through a restart and aren't
 * undone by a late answer. The two restart tests share one Scenario between two runs: the first
 * makes the choice, the second starts again and reads what was kept. The others play a single run
 * and compare the switches on screen with the values in the managers behind them.
 */
namespace Lindmoor.Play.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void EveryChoiceSurvivesARestart()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.StartAt(level: 3);
            // Rotation is off at first, so finding it on after the restart proves that the tap
            // below was kept.
            Assert.False(GameManager.Settings.AllowCameraRotation);
            OpenSettings(game);
            game.Screenshot("settings");
            game.TapText("music_harvest");
            game.TapButton("OnClickChangeMusic");

            game.TapText("settings_gameTab");
            game.Screenshot("settings-farm");
            // Both switches are tapped while the line is slow, so that the answer to the first can
            // come after the second change. WaitForServer then lets the exchange finish before the
            // run ends.
            game.Line.IsSlow = true;
            game.TapButton("ToggleAllowAutomaticChangeOfField");
            game.TapButton("ToggleAllowCameraRotation");
            game.Line.IsSlow = false;
            game.WaitForServer();

            game.TapText("settings_deviceTab");
            game.TapButton("OnClickSelectResolution");
            game.Screenshot("settings-resolutions");
            game.TapText("1024 x 768");
            Assert.False(GameManager.IsAnyWindowOpen);
            // Choosing a resolution closed the window, so it is opened again to be seen at the new
            // size.
            OpenSettings(game);
            game.Screenshot("settings-4x3");
        });

        scenario.Run(game =>
        {
            game.Start();
            Assert.Equal(0, AudioManager.GetMusicVolume());
            Assert.False(AudioPlaylistManager.GetClipStatus("harvest"));
            Assert.Equal(
                (true, true),
                (GameManager.Settings.AllowAutomaticChangeOfField, GameManager.Settings.AllowCameraRotation)
            );
            Assert.Equal(new Vector2(1024, 768), Screen.Size);
        });
    }

    [Fact]
    public void AResolutionThatTheDisplayNoLongerHoldsIsSetAside()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.StartAt(level: 3);
            OpenSettings(game);
            game.TapText("settings_deviceTab");
            game.TapButton("OnClickSelectResolution");
            game.TapText("1920 x 1080");
            // In this run the display has room for 1920 x 1080, so the choice is valid when it is
            // made.
            Assert.True(new DisplayMode(Screen.Width, Screen.Height).FitsIn(Screen.Room));
        });

        // The room of 1280 x 700 is now too small for the kept 1920 x 1080, so the platform's own
        // 1024 x 576 must stand and the kept width must be gone.
        scenario.Run(game =>
        {
            (game.Platform.Room, game.Platform.Size) = (new(1280, 700), new(1024, 576));
            game.Start();
            Assert.Equal(new Vector2(1024, 576), Screen.Size);
            Assert.False(Preferences.Has("Resolution-Width"));
        });
    }

    [Fact]
    public void AnOlderAnswerDoesNotUndoANewerChange() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.Line.IsSlow = true;
            // Asked for before the change, so its answer can still carry the old value when it
            // comes in after ShowActiveQuests was set.
            NetworkRequests.GetOptions();
            GameManager.Settings.ShowActiveQuests = true;
            NetworkRequests.SetOptions();

            game.Line.IsSlow = false;
            game.WaitUntil(() => game.Line.Sent[^1].Action == "user__setOptions");
            Assert.True(GameManager.Settings.ShowActiveQuests);
        });

    [Fact]
    public void FinishingEverythingAtOnceNeedsItsNoteConfirmedAndTheInfoLinksOpenPages() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            OpenSettings(game);
            game.TapText("settings_gameTab");
            var toggle = (Toggle)game.Button("ToggleAllowInstantFinishAll");
            game.Tap(toggle);
            // The first tap only brings up the note: neither the switch nor the setting may be on
            // until Yes is tapped.
            Assert.False(toggle.Value || GameManager.Settings.AllowInstantFinishAll);
            game.TapText("Yes");
            Assert.True(toggle.Value && GameManager.Settings.AllowInstantFinishAll);

            game.TapText("settings_info");
            game.Screenshot("info");
            foreach (var link in new[] { "info_terms", "info_privacy", "info_imprint", "info_support" })
                game.TapText(link);

            // An answer without an address leaves the support button where it led.
            GameManager.GetGUIElement<GUIInfo>().UpdateSupportLink("");
            game.TapText("info_support");
            // The second "/support" comes from the tap after the empty link, which must not have
            // replaced the earlier address.
            Assert.Equal(
                ["/terms", "/privacy", "/imprint", "/support", "/support"],
                game.Platform.OpenedUrls.Select(url => url.AbsolutePath)
            );
        });

    [Fact]
    public void TheSwitchForNoNotificationsFollowsAndLeadsTheThreeKinds() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            OpenSettings(game);
            game.TapText("settings_gameTab");
            var none = (Toggle)game.Button("OnClickChangeDeactivateNotifications");
            // The values stand in the order of Chosen: the switch for none, then reminders,
            // wholesale and events.
            Assert.Equal((false, true, true, true), Chosen());
            game.Tap(none);
            Assert.Equal((true, false, false, false), Chosen());
            // With all three kinds off, turning one on clears the switch for none, and turning
            // that last one off sets it again.
            game.TapButton("OnClickNotificationWholesale");
            Assert.Equal((false, false, true, false), Chosen());
            game.TapButton("OnClickNotificationWholesale");
            Assert.Equal((true, false, false, false), Chosen());
            game.Tap(none);
            Assert.Equal((false, true, true, true), Chosen());

            (bool, bool, bool, bool) Chosen() =>
                (
                    none.Value,
                    NotificationsManager.ReminderEnabled,
                    NotificationsManager.WholesaleEnabled,
                    NotificationsManager.EventsEnabled
                );
        });

    [Fact]
    public void TheBirdsStopAndStartWithTheSoundSwitch() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var birds = Scene.Find<NightTimeManager>()!.Node.Require<AudioSource>();
            OpenSettings(game);
            // The sound is on at the start, so the first tap silences the birds and the second
            // brings them back.
            foreach (var heard in new[] { false, true })
            {
                game.TapButton("OnClickChangeSound");
                Assert.Equal(heard, birds.IsPlaying);
            }
        });

    /// <summary>
    /// Needs the action bar within reach, and ends on the audio page; a caller that wants the game
    /// or device tab taps it next.
    /// </summary>
    private static void OpenSettings(Game game)
    {
        game.TapButton("OnClickSettings", game.Window<GUIActionBar>());
        game.TapButton("OnClickAudioSettings");
    }
}
