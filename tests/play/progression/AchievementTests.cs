/*
 * Plays whole sessions of the game to check that reached achievement levels are shown, handed out
 * and reported to the server. The tests seed the farm's tallies, load the client, and then compare
 * what it shows with the requests on the line or the server's own record. AchievementManager holds
 * static lists that outlive a window, so the tests read them directly after a reload or a chain of
 * popups.
 */
using Lindmoor.Server;

namespace Lindmoor.Play.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void TheFarmhousePinHandsOutEachReachedLevelOnceHoweverOftenTheFarmIsLoaded() =>
        Scenario.Play(game =>
        {
            // The harvest tally starts one short of the 50 that earns a level, so tapping the
            // field's pin completes it. Together with the 3 finished tasks that makes two earned
            // levels.
            game.StartAt(level: 4, farm =>
                (farm.Tallies[DeedKind.Harvest], farm.Tallies[DeedKind.FinishTask]) = (49, 3)
            );
            game.TapPin(game.Building("field"));
            game.WaitForServer();
            Assert.Equal(2, AchievementManager.EarnedAchievements.Count);
            Assert.NotNull(game.Pin(BuildingMain.Instance));
            game.Reload();
            // Puts an entry at the head of the list that is already marked delivered. It must
            // neither cost a request nor pay diamonds when the popups are worked through.
            AchievementManager.EarnedAchievements.Insert(
                0,
                new()
                {
                    Name = "harvest",
                    Unlocked = true,
                    Delivered = true,
                }
            );
            var diamonds = GameManager.Player.Coins;

            game.Wait(seconds: 1);
            game.TapPin(BuildingMain.Instance);
            game.Screenshot("achievement");
            game.TapButton("OnClickClose", game.Window<GUIAchievementPopup>());
            game.TapText("popup_achievement_btn", game.Window<GUIAchievementPopup>());
            game.Wait(seconds: 1);

            // Two levels mean two requests and two diamonds, whether a popup is left by its close
            // button or its text button.
            Assert.Equal(2, game.Line.SentAs("user__earnAchievement").Count);
            Assert.Equal(diamonds + 2, GameManager.Player.Coins);
            game.ExpectText("Good Neighbour I", game.Window<GUIProfileMenu>());
        });

    [Fact]
    public void EachLevelCollectedInAChainOfPopupsOnASlowLineIsSent() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 4, farm =>
            {
                farm.Tallies[DeedKind.Harvest] = 50;
                farm.Tallies[DeedKind.Produce] = 15;
                farm.Tallies[DeedKind.FinishTask] = 3;
            });
            game.TapPin(BuildingMain.Instance);
            game.WaitForServer();

            // The second level's answer is still held when the popup is left for the third.
            game.Line.IsSlow = true;
            game.TapText("popup_achievement_btn", game.Window<GUIAchievementPopup>());
            game.TapButton("OnClickClose", game.Window<GUIAchievementPopup>());
            game.Line.IsSlow = false;
            game.WaitForServer();

            Assert.Equal(3, game.Line.SentAs("user__earnAchievement").Count);
            // Counting requests alone would miss one level sent twice and another lost, so the
            // server's record is checked too.
            Assert.Equal(3, game.Server.Inspect().CollectedAchievements.Count);
            Assert.Empty(AchievementManager.EarnedAchievements);
        });

    [Fact]
    public void TheOverviewAndTheProfilesPageShowTheProgressMadeSinceTheFarmLoaded() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 4, farm => farm.Tallies[DeedKind.Harvest] = 3);
            bool Shows(string progress) => game.ShownTexts.Exists(text => text.StartsWith(progress));

            // The client loaded with 3 harvests, so it can show 60 only if opening the window
            // fetches fresh tallies. The target reads 300 because the level at 50 is already
            // passed.
            game.Arrange(farm => farm.Tallies[DeedKind.Harvest] = 60);
            GameManager.GetGUIElement<GUIGameServicesAchievements>().Open();
            game.WaitForServer();
            Assert.True(Shows("60/300"), string.Join(" | ", game.ShownTexts));
            game.Window<GUIGameServicesAchievements>().Close();

            game.Arrange(farm => farm.Tallies[DeedKind.Harvest] = 75);
            GameManager.OpenProfileMenu();
            ProfileManager.Initialize(ProfileManager.ProfileTab.Achievement);
            game.WaitForServer();
            game.Wait(seconds: 1);
            Assert.True(Shows("75/300"), string.Join(" | ", game.ShownTexts));
            Assert.Contains(AchievementManager.GetOnlyFinishedAchievements(), level => level.Name == "harvest");
        });

    [Fact]
    public void AFarmLoadedWithoutAListOfAchievementsHasNoneToShowOrHandOut() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 4, farm => farm.Tallies[DeedKind.Harvest] = 60);
            // Proves the list was filled before the reload, so that the empty lists below come
            // from the missing field.
            Assert.NotEmpty(AchievementManager.Achievements);
            game.Line.Rewrite("user__initializeFarm", answer => answer.AsObject().Remove("achievements"));
            game.Reload();

            Assert.Empty(AchievementManager.GetOnlyNextAchievements());
            Assert.Empty(AchievementManager.GetOnlyFinishedAchievements());
            Assert.Empty(AchievementManager.EarnedAchievements);
        });
}
