/*
 * Follows the video adverts from the screen on the farm through the window, the consent and the
 * advert to the reward counted by the server. Tapping BuildingVideoAdsTV opens GUIVideoAds;
 * playing blocks input until the advert ends or is skipped, and a watched one is then reported
 * over game.Line, so tests wait for the server before they read the farm's counts. VideoAdsManager
 * keeps the cooldown and asks for the status again after it has run out. The remaining tests cover
 * the exchange of shards and the cases in which the screen is hidden.
 */
namespace Lindmoor.Play.Tests;

public sealed class VideoAdvertTests
{
    [Fact]
    public void AWatchedAdvertEarnsTheDaysRewardAndAShardAndASkippedOneNothing() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            var tv = BuildingVideoAdsTV.Instance!;
            game.Tap(tv);
            var window = game.Window<GUIVideoAds>();
            game.ExpectText("videoads_available");
            game.Screenshot("video-window");

            game.TapButton("OnClickPlayVideo");
            Assert.False(window.IsOpen);
            game.Screenshot("video-consent");
            // Consent is asked for before the first advert; the second one, ten minutes later in
            // this test, starts without this tap.
            game.TapButton("OnClickActivate");
            game.Wait(seconds: 1);
            game.Screenshot("video-advert");
            Assert.False(InputManager.InputAllowed);

            // One second of the advert has already passed, so waiting its full length again goes
            // safely beyond its end.
            game.Wait(seconds: AdvertPlayer.AdvertSeconds);
            game.WaitForServer();
            Assert.True(InputManager.InputAllowed && window.IsOpen);
            Assert.Equal(1, game.Farm.VideosWatched);
            Assert.Single(SpecialOfferManager.ActualGifts);
            Assert.Equal("Tool_Green_Round_Icon", game.All<VideoAdsReward>()[0].Background.Key);
            Assert.Single(game.All<VideoAdsDiamondShard>(), shard => shard.IsFilled);
            game.Wait(seconds: 2);
            // Minutes are rounded up, so two seconds into a wait of 600 the remaining 598 still
            // read as 10.
            game.ExpectText(Texts.Get("videoads_wait_minutes", ("MINUTES", 10)));
            Assert.False(game.Button("OnClickPlayVideo").Enabled);
            game.Screenshot("video-watched");

            game.Wait(minutes: 10);
            // The button comes back through a new status, which is asked for about a second after
            // the cooldown ends; the ten minutes alone would be too short.
            game.Wait(seconds: 2);
            game.WaitForServer();
            Assert.True(game.Button("OnClickPlayVideo").Enabled);
            game.TapButton("OnClickPlayVideo");
            game.Wait(seconds: 1);
            game.TapText("videoads_advert_skip");
            game.ExpectText("videoads_skipped");
            game.TapText("Okay");
            game.WaitForServer();
            // Still the one from the first advert: a skipped advert adds nothing, though it does
            // give the input back.
            Assert.Equal(1, game.Farm.VideosWatched);
            Assert.True(InputManager.InputAllowed);
        });

    [Fact]
    public void AnAdvertThatPlaysOnAfterTheGameComesBackStillKeepsTheTaps() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.Tap(BuildingVideoAdsTV.Instance!);
            game.TapButton("OnClickPlayVideo");
            game.TapButton("OnClickActivate");
            game.Wait(seconds: 1);
            // Coming back from a pause must not lift the block on input while the advert is still
            // running.
            game.Pause(TimeSpan.FromSeconds(1));
            Assert.False(InputManager.InputAllowed);

            game.Wait(seconds: AdvertPlayer.AdvertSeconds);
            game.WaitForServer();
            Assert.True(InputManager.InputAllowed);
            Assert.Equal(1, game.Farm.VideosWatched);
        });

    /// <summary>Until the server has heard of the advert just watched, the button plays no other.</summary>
    [Fact]
    public void AnAdvertWatchedOnASlowLineIsNotFollowedByASecondBeforeItIsCounted() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.Tap(BuildingVideoAdsTV.Instance!);
            game.TapButton("OnClickPlayVideo");
            game.TapButton("OnClickActivate");
            // Slowed after the advert has begun but before it ends, so that it is the report of
            // the watched advert that gets held up.
            game.Line.IsSlow = true;
            game.Wait(seconds: AdvertPlayer.AdvertSeconds + 1);
            Assert.True(game.IsOpen<GUIVideoAds>());
            game.TapButton("OnClickPlayVideo");
            game.Wait(seconds: 1);
            // A running advert blocks input, so allowed input proves that the second tap started
            // none.
            Assert.True(InputManager.InputAllowed);

            game.Line.IsSlow = false;
            // Long enough for a second advert to have finished and been counted, had one begun
            // after all.
            game.Wait(seconds: AdvertPlayer.AdvertSeconds);
            game.WaitForServer();
            Assert.Equal(1, game.Farm.VideosWatched);
            Assert.Single(game.Line.SentAs("video__watchedAVideo"));
        });

    [Fact]
    public void TheWaitLineTellsTheWaitAndTheCooldownKeepsToTheGamesClockWhateverTheFrames() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            // Lets requests from the start finish, so that no real status falls among the ones fed
            // in by hand below.
            game.WaitForServer();
            (int Today, int Now, double Cooldown, string Line)[] cases =
            [
                (0, 1, 0, Texts.Get("videoads_waituntiltomorrow")),
                (0, 0, 500, Texts.Get("videoads_waituntiltomorrow")),
                (3, 1, 0, Texts.Get("videoads_available")),
                (3, 0, 61, Texts.Get("videoads_wait_minutes", ("MINUTES", 2))),
                (3, 0, 60, Texts.Get("videoads_wait_seconds", ("SECONDS", 60))),
                (3, 0, 0.2, Texts.Get("videoads_wait_seconds", ("SECONDS", 1))),
            ];
            // No videos left today outweighs both a video ready now and a running cooldown.
            // Otherwise the wait is rounded up, in minutes above 60 seconds and in seconds from 60
            // down: 61 gives 2 minutes, 60 gives 60 seconds and 0.2 gives 1 second.
            foreach (var (today, now, cooldown, line) in cases)
            {
                VideoAdsManager.GetStatusCallback(
                    new JsonObject
                    {
                        ["videosToday"] = today,
                        ["videosNow"] = now,
                        ["cooldown"] = cooldown,
                    }
                );
                Assert.Equal(line, GUIVideoAds.StateLine());
            }

            // Frames three times as long as the fixed step: the wait must still end after three seconds, and the
            // status be asked for once, a second later.
            int Asked() => game.Line.SentAs("video__getStatus").Count;
            // Requests are counted from here, because the start may have sent some already.
            var asked = Asked();
            VideoAdsManager.GetStatusCallback(new JsonObject { ["videosNow"] = 0, ["cooldown"] = 3.0 });
            for (var frame = 0; frame < 20; frame++)
                game.StepBy(0.1f);
            // Twenty frames of 0.1 are 2 seconds, so about 1 of the 3 is left. A timer that took
            // off one fixed step per frame would have run down by a third of that and show more
            // than 2.
            Assert.InRange(VideoAdsManager.CooldownTimer, 0.8, 1.2);
            for (var frame = 0; frame < 15; frame++)
                game.StepBy(0.1f);
            // Now 3.5 seconds have gone: the wait is over, but the second before the next request
            // is not.
            Assert.Equal(asked, Asked());
            for (var frame = 0; frame < 15; frame++)
                game.StepBy(0.1f);
            // At 5 seconds the request due at about 4 has been sent, and just once.
            Assert.Equal(asked + 1, Asked());

            // Until a status has brought the day's rewards, a wait is kept but not counted down.
            game.WaitForServer();
            // Drops the day's rewards, and the status that follows brings none, so the timer must
            // stand at exactly 2.0 after 4 seconds.
            VideoAdsManager.ResetVideoAdsManager();
            VideoAdsManager.GetStatusCallback(new JsonObject { ["videosNow"] = 0, ["cooldown"] = 2.0 });
            game.Wait(seconds: 4);
            Assert.Equal(2.0, VideoAdsManager.CooldownTimer);
            Assert.Equal(asked + 1, Asked());
        });

    [Fact]
    public void TheAskingWindowPlaysTheAdvertItAsksFor() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            // The advert window's first opening starts the network.
            game.Tap(BuildingVideoAdsTV.Instance!);
            game.Wait(seconds: 1);
            GUIVideoAdsConfirmPlayback.Initialize();
            Assert.True(game.IsOpen<GUIVideoAdsConfirmPlayback>());
            game.TapButton("OnClickShow");
            Assert.False(game.IsOpen<GUIVideoAdsConfirmPlayback>());
            game.Wait(seconds: AdvertPlayer.AdvertSeconds + 1);
            game.WaitForServer();
            Assert.Equal(1, game.Farm.VideosWatched);
        });

    [Fact]
    public void ShardsBeyondFifteenFillTheSlotsAnew() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm => farm.VideoShards = 16);
            game.Tap(BuildingVideoAdsTV.Instance!);
            // A row holds fifteen shards, so 16 - 15 = 1 slot is filled.
            Assert.Single(game.All<VideoAdsDiamondShard>(), shard => shard.IsFilled);
        });

    [Fact]
    public void FifteenShardsAreExchangedForDiamonds() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm => farm.VideoShards = 15);
            var diamonds = GameManager.Player.Coins;
            game.LookAt(BuildingVideoAdsTV.Instance!.Node.Position);
            game.Wait(seconds: 1);
            game.Screenshot("video-tv");
            game.Tap(BuildingVideoAdsTV.Instance!);
            // Exactly fifteen leave 0 slots filled, since they count as a full set ready to be
            // exchanged.
            Assert.DoesNotContain(game.All<VideoAdsDiamondShard>(), shard => shard.IsFilled);
            game.TapButton("OnClickAssemble");
            game.WaitForServer();
            // The player's Coins hold the diamonds here: fifteen shards bring 5 and are used up.
            Assert.Equal(diamonds + 5, GameManager.Player.Coins);
            Assert.Equal(0, game.Farm.VideoShards);
        });

    [Fact]
    public void TheScreenIsGoneAtAFriendsFarmAndWhenTheServerSwitchesAdvertsOff() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            Assert.True(BuildingVideoAdsTV.Instance!.Node.ActiveInScene);
            GameManager.VisitFriendFarmRequest(game.BefriendNeighbours(1)[0], guildMember: null);
            game.Wait(1);
            game.WaitUntilLoaded();
            Assert.True(GameManager.IsVisiting);
            Assert.False(BuildingVideoAdsTV.Instance!.Node.ActiveInScene);

            GameManager.GoBackToOwnFarm();
            game.Wait(1);
            game.WaitUntilLoaded();
            // Read again after the load, since the scene has been left and entered in between and
            // an instance from before may be out of date.
            var tv = BuildingVideoAdsTV.Instance!;
            Assert.True(tv.Node.ActiveInScene);
            RemoteSettingsManager.OnRemoteSettingsUpdate(new JsonObject { ["videoAdsActive"] = false });
            // No step is run in between: the server's switch has to hide the screen at once.
            Assert.False(tv.Node.ActiveInScene);
            Assert.Empty(WidgetProbe.WithHandler("OnClickCrossPromotion"));
        });

    [Fact]
    public void ADeviceThatCannotShowAdvertsHasNoScreenWhateverTheServerSays() =>
        Scenario.Play(game =>
        {
            // The device has to be described before the game starts. Its model then outweighs the
            // server, whose explicit yes below changes nothing.
            game.Platform.Facts = new DeviceFacts { Model = "HUAWEI P30" };
            game.StartAt(level: 5);
            RemoteSettingsManager.OnRemoteSettingsUpdate(new JsonObject { ["videoAdsActive"] = true });
            Assert.False(RemoteSettingsManager.VideoAdsActive);
            Assert.False(BuildingVideoAdsTV.Instance!.Node.ActiveInScene);
        });

    [Fact]
    public void ThePrivacySwitchKeepsItsChoiceAndTheDialogCloses() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var dialog = Canvas.Main.Add(new TarmelPrivacyAdHandler().Anchored(Anchor.Center));
            game.Step();
            game.Screenshot("privacy-switch");
            game.Tap(game.All<Toggle>(dialog).Single());
            // The choice is stored as text and not as a number, so it is read with GetString.
            Assert.Equal("True", Preferences.GetString(TarmelPrivacyAdHandler.NonPersonalizedKey));
            game.TapText("Okay", dialog);
            // The dialog is looked for after another frame, which lets the closing take effect.
            game.Step();
            Assert.False(dialog.Exists());
        });
}
