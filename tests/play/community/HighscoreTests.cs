/*
 * Plays the ranking tab of the profile window from sorting and paging to the jump to the player's
 * own place and the search for another farmer. The steps share one game and build on each other:
 * checks compare the tab's rows with HighscoreManager's state and with the requests recorded on
 * game.Line.
 */
namespace Lindmoor.Play.Tests;

public sealed class HighscoreTests
{
    [Fact]
    public void TheRankingChangesOrderTurnsPagesAndFindsTheOwnAndAnotherFarmersPlace() =>
        Scenario.Play(game =>
        {
            game.Server.FoundValley();
            game.StartAt(level: 3);
            game.TapButton("OnClickSettings");
            game.TapText("profile_highscoreTab", game.Button("OnClickHighscore"));
            game.Wait(1);
            var tab = game.Window<GUIProfileMenu>().TabHighscore;
            // Paging needs more than one page. Pages count from zero, so the two turns below,
            // ending on page 2, need at least three.
            Assert.True(HighscoreManager.MaxPages > 1);

            game.Tap(game.All<Toggle>(tab)[2]);
            game.Wait(1);
            Assert.Equal(HighscoreManager.HighscoreSorting.Tasks, HighscoreManager.Sorting);
            Assert.Equal("tasks", (string?)game.Line.SentAs("highscore__getHighscore")[^1].Data["type"]);

            // Pages turned in a hurry are asked for once, as the last one.
            var asked = game.Line.SentAs("highscore__getHighscore").Count;
            game.Tap(game.Sprite("Arrow_Right", tab));
            game.Tap(game.Sprite("Arrow_Right", tab));
            game.Wait(1);
            // Both taps come without a wait between them, and together they add one request.
            Assert.Equal(asked + 1, game.Line.SentAs("highscore__getHighscore").Count);
            Assert.Equal(2, HighscoreManager.CurrentPage);

            // A page past the last is the last, and nothing is asked for before the half second is up.
            var pageInput = game.All<TextInput>(game.All<UINumberInput>(tab).Single()).Single();
            asked = game.Line.SentAs("highscore__getHighscore").Count;
            game.Type(pageInput, "99");
            game.PressKey(Key.Enter);
            Assert.Equal(asked, game.Line.SentAs("highscore__getHighscore").Count);
            game.Wait(1);
            // The input counts from one and CurrentPage from zero: with 5 pages, 99 becomes index
            // 4 and the input shows 5.
            Assert.Equal(HighscoreManager.MaxPages - 1, HighscoreManager.CurrentPage);
            Assert.Equal(Texts.Plain(HighscoreManager.MaxPages), pageInput.Text);

            game.TapButton("OnClickJump", tab);
            game.Wait(1);
            // The jump must land on the page that holds the player's own row, and the row must be
            // there just once.
            var own = tab.Elements.Single(row => row.PlayerName == GameManager.Player.Name);
            Assert.False(own.OffersFriendship);
            Assert.Contains(Lindmoor.Art.Theme.Good, game.All<Label>(own).Select(label => label.Color));
            game.Screenshot("highscore-own");

            // Taken from the page around the own place, so the name surely belongs to a ranked
            // farmer.
            var other = tab.Elements.First(row => row != own).PlayerName;
            game.TapButton("OnClickSearch", tab);
            game.Wait(1);
            game.Type(game.All<TextInput>(game.Window<GUISearchMenu>()).Single(), other);
            game.TapButton("SearchPlayer");
            game.Wait(1);
            // The search may list several names, so the row is picked by the exact one.
            game.Tap(game.All<GUISearchMenuItem>().Single(row => row.Data.Name == other));
            game.Wait(1);
            Assert.Equal(other, HighscoreManager.PlayerNameSearched);
            game.ExpectText(other, tab);
            Assert.Contains(tab.Elements, row => row.PlayerName == other && row.OffersFriendship);

            // Leaving the ranking, by another tab or by the window's close, ends its rows.
            game.TapText("profile_statsTab", game.Button("OnClickStats"));
            game.Wait(1);
            Assert.Equal((0, true), (tab.Elements.Count, game.Window<GUIProfileMenu>().TabStats.IsOpen));
            game.TapText("profile_highscoreTab", game.Button("OnClickHighscore"));
            game.Wait(1);
            // The rows must be back before the window closes, or the last check would pass on a
            // list that was already empty.
            Assert.NotEmpty(tab.Elements);
            game.TapButton("OnClickClose", game.Window<GUIProfileMenu>());
            Assert.Empty(tab.Elements);
        });
}
