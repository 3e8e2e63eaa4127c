/*
 * Drives the profile window through a running game: portrait, name and message privacy, the
 * achievement list, the sign-in to the game service and the deletion of a farm. Scenario.Play
 * gives a test one session, while the first test holds its own Scenario because a second session
 * has to read back what the first one left. Answers that the server would not give by itself are
 * scripted on game.Line before the tap that asks for them. OpenAchievements sets out from the
 * farm, but Rename needs the profile to be open already.
 */
using Lindmoor.Server;

namespace Lindmoor.Play.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void PortraitNameAndPrivacyAreKeptAndOnlyTheFiveObjectionsRefuseAName()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            // The name has to be taken on the server by another device first, or renaming to
            // "Marta" below would simply succeed.
            game.Server.Edit(farm => farm.Name = "Marta", deviceID: "neighbour");
            // Two taps forward from 7 give the 0 expected in the second session, so the choice of
            // portraits wraps round: 7, 8, 0.
            game.StartAt(level: 4, farm => farm.Avatar = 7);
            game.Tap(BuildingMain.Instance);
            game.Screenshot("profile");
            game.TapButton("OnClickChangeAvatar");
            game.TapButton("OnClickChangeAvatarForward");
            game.TapButton("OnClickChangeAvatarForward");
            game.Screenshot("profile-portrait");
            game.TapText("profile_allowMessages");

            Rename(game, "Rosa");
            Rename(game, "Marta");
            game.ExpectText("profile_redundantName");
            game.TapText("Okay");
            // This scripted answer stands in for the server's, so it must be set before the rename
            // that it refuses.
            game.Line.Answer("user__changeName", """{"username":"Rosa","warning":"system"}""");
            Rename(game, "Other");
            game.ExpectText("profile_forbiddenName");
            game.TapText("Okay");
            Assert.Equal("Rosa", GameManager.Player.Name);

            // A warning that the game does not know counts as consent: the player and the name
            // stored on the device both change.
            game.Line.Answer("user__changeName", """{"username":"Other","warning":"unheard of"}""");
            Rename(game, "Other");
            game.ExpectText("Other", game.Window<GUIProfileMenu>());
            Assert.Equal(("Other", "Other"), (GameManager.Player.Name, StoredAccount.DeviceAccountName));
            Assert.Empty(game.Line.SentAs("relations__friendlistBlock"));
        });
        // The second session expects "Rosa", not "Other", since the last rename was answered by
        // the script and never reached the server's farm.
        scenario.Run(game =>
        {
            game.Start();
            Assert.Equal(
                ("Rosa", 0, true),
                (GameManager.Player.Name, GameManager.Player.Avatar, StatsManager.PlayerSettings.BlockMessages)
            );
        });
    }

    [Fact]
    public void FiltersAndPagesChangeTheAchievementsShownEvenWhenTappedInAHurry() =>
        Scenario.Play(game =>
        {
            // The row counts of 2 and 6 below rest on this tally, so changing it means working
            // them out again.
            game.StartAt(level: 4, farm => farm.Tallies[DeedKind.Harvest] = 400);
            OpenAchievements(game);
            game.Screenshot("profile-achievements");
            game.ExpectText("Green Thumb I");
            game.Tap(game.Sprite("Arrow_Right", game.Window<GUIProfileMenu>()));
            game.ExpectText("Busy Bee II");

            game.TapText("profile_finishedAchievements");
            Assert.Equal(2, game.All<GUIProfileAchievementElement>().Count);

            var filters = game.All<Toggle>(game.Window<GUIProfileMenu>().TabAchievements);
            // One filter is set directly and the other tapped a moment later; the list must follow
            // the last choice.
            filters[1].Value = false;
            game.Step(3);
            game.Tap(filters[0]);
            Assert.Equal(6, game.All<GUIProfileAchievementElement>().Count);
            game.ExpectText("Green Thumb III");
            game.Tap(filters[1]);
            // The two filters exclude each other: tapping the second switches the first off.
            Assert.False(filters[0].Value);
        });

    [Fact]
    public void AnAchievementRowAndTheProfilesGameServiceButtonSignInThenShowTheServicesAchievements() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 4);
            OpenAchievements(game);
            var row = game.All<GUIProfileAchievementElement>()[0];
            game.TapButton("OnClickElement", row);
            // The first tap only signs in, and this gives it time to finish; the same tap then
            // opens the window.
            game.Step(2);
            Assert.True(GameManager.GameServices.IsAuthenticated);
            Assert.False(game.IsOpen<GUIGameServicesAchievements>());
            game.TapButton("OnClickElement", row);
            Assert.True(game.IsOpen<GUIGameServicesAchievements>());

            game.PressKey(Key.Escape);
            game.Wait(seconds: 1);
            game.TapButton("OnClickSettings");
            game.Screenshot("profile-stats-buttons");
            game.TapText("profile_gameServices");
            Assert.True(game.IsOpen<GUIGameServicesAchievements>());
        });

    [Fact]
    public void AFarmLoadedWithSingleRequestsReadsItsAchievementsWhenThePageOpens() =>
        Scenario.Play(game =>
        {
            // With grouping off, loading the farm leaves the achievements unread, so the list
            // stays empty until the page asks for it.
            game.Line.Rewrite("user__login", answer => answer["groupRequests"] = 0);
            game.StartAt(level: 4);
            Assert.Empty(AchievementManager.Achievements);
            OpenAchievements(game);
            game.TapText("profile_nextAchievements");
            game.WaitForServer();
            game.Wait(seconds: 1);
            Assert.False(game.Shows("profile_noAchievements"));
            Assert.NotEmpty(AchievementManager.GetOnlyNextAchievements());
        });

    [Fact]
    public void TheFarmIsDeletedOnlyAfterAYes() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 4);
            // Both halves make the same request, so the answer tapped is what decides whether
            // anything is sent.
            GameManager.Instance.DeleteAccountRequest();
            game.Step();
            game.TapText("No");
            Assert.Empty(game.Line.SentAs("user__deleteAccount"));

            GameManager.Instance.DeleteAccountRequest();
            game.Step();
            game.TapText("Yes");
            Assert.Single(game.Line.SentAs("user__deleteAccount"));
        });

    private static void OpenAchievements(Game game)
    {
        game.TapButton("OnClickSettings");
        game.TapText("profile_achievementsTab", game.Button("OnClickAchievements"));
    }

    /// <summary>
    /// Single fails unless exactly one text input is showing. The outcome is left to the caller, as
    /// a name may be refused.
    /// </summary>
    private static void Rename(Game game, string name)
    {
        game.TapButton("OnClickChangeName");
        game.Type(game.All<TextInput>().Single(), name);
        game.TapButton("OnClickSave");
    }
}
