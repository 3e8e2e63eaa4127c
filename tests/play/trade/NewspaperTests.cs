/*
 * Plays the newspaper stand: its bubble, the turning of pages, the reward of each page and the
 * change of edition. NewspaperManager holds the pages and the ranking, while GUINewspaper keeps
 * the current page as a static number counted from one. Collecting pays on the server and asks for
 * the news again, and only when that answer is in does the window page on and release its button.
 * The tests therefore wait after each collection, or slow the line or swap the list to look into
 * that gap.
 */
namespace Lindmoor.Play.Tests;

public sealed class NewspaperTests
{
    [Fact]
    public void EachPageOfTheNewspaperPaysOnceAndTurnsTheRankingPageShowsRidersAndTheBubbleGoesAfterTheLast() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            game.BefriendNeighbours(1);
            game.Wait(minutes: 90);
            var stand = BuildingNewspaper.Instance!;
            Assert.NotNull(stand.FinishedDisplay);

            game.TapPin(stand);
            game.Wait(2);
            var window = game.Window<GUINewspaper>();
            var news = NewspaperManager.Instance!.News!;
            // The loop below collects exactly these three pages and wraps after the third, so it
            // depends on this count.
            Assert.Equal(3, news.Count);
            game.ExpectText(news[0].Header01, window);
            Assert.Contains(game.All<Sprite>(window), sprite => sprite.Key?.StartsWith("newspaper_picture_") == true);
            game.Screenshot("newspaper-front");

            foreach (var page in new[] { 1, 2, 3 })
            {
                Assert.Equal(page, GUINewspaper.currentPage);
                var shown = window.ShownEntry!;
                // Entries with layout 3 are the ranking page, the only ones whose highscore rows
                // are looked at.
                if (shown.Layout == 3)
                {
                    Assert.Contains(window.layout03.highscoreElements, row => row.Visible);
                    game.Screenshot("newspaper-ranking");
                }

                // The money is read from the server's farm, so the check is on what was really
                // paid and not on what the client reckons.
                var money = game.Farm.Money;
                game.TapButton("OnClickCollect", window);
                // While the news is asked for again, the page's reward cannot be asked for twice.
                Assert.False(game.Button("OnClickCollect", window).Enabled);
                game.Wait(3);
                Assert.Equal(money + shown.Money, game.Farm.Money);
                // The page after the collected one comes up, and after the last the first again: 1
                // gives 2, 2 gives 3, and 3 gives 3 % 3 + 1 = 1.
                Assert.Equal(page % 3 + 1, GUINewspaper.currentPage);
            }
            Assert.Null(stand.FinishedDisplay);
            // The window is back on page one, which has been paid already, so its button stays
            // off.
            Assert.False(game.Button("OnClickCollect", window).Enabled);

            game.TapButton("OnClickClose", window);
            game.Wait(1);
            // Closing must give the farm back to the player. That another building opens its
            // window afterwards shows that nothing of the newspaper still holds the input.
            Assert.Equal(GameManager.GameState.Overview, GameManager.ActualGameState);
            Assert.True(game.IsOpen<GUIActionBar>());
            game.Tap(BuildingTradingPost.Instance);
            game.Wait(2);
            Assert.True(game.IsOpen<GUICustomer>());
        });

    [Fact]
    public void AWeekWithoutNewsSaysSoOnceAndHasNothingToCollect() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            // The list is emptied in the client just before the stand is tapped, so the window
            // meets a list without entries, not a missing one.
            NewspaperManager.Instance!.News = [];
            game.Tap(BuildingNewspaper.Instance!);
            game.Wait(2);
            var window = game.Window<GUINewspaper>();

            // Exactly one label may carry the headline, so it is not repeated in the other text
            // fields of the page.
            Assert.Single(game.All<Label>(window), label => label.PlainText == Texts.Get("newspaper_noNews"));
            game.ExpectText("newspaper_noNewsBody", window);
            Assert.False(game.Button("OnClickCollect", window).Enabled);
        });

    /// <summary>
    /// A page of last week's edition, still open as the week turns, pays nothing when it is collected in the new week,
    /// and the newspaper has the new edition.
    /// </summary>
    [Fact]
    public void APageCollectedAsTheWeekTurnsPaysNothingAndTheNewEditionComes() =>
        Scenario.Play(game =>
        {
            // The clock is moved before the game starts, so that the game loads the edition of the
            // old week, with two minutes of it left.
            game.Host.SteppedClock.Advance(MonkeyTests.UntilMonday(game) - TimeSpan.FromMinutes(2));
            game.StartAt(level: 8);
            game.Tap(BuildingNewspaper.Instance!);
            game.Wait(2);
            var window = game.Window<GUINewspaper>();
            var last = NewspaperManager.Instance!.News!;
            var money = game.Farm.Money;

            // Two minutes before the turn and three more make one minute into the new week, while
            // the window still shows the old page.
            game.Host.SteppedClock.Advance(TimeSpan.FromMinutes(3));
            game.TapButton("OnClickCollect", window);
            game.WaitForServer();
            game.Wait(2);
            Assert.Equal(money, game.Farm.Money);
            // Pages are compared by ID with the list kept from before, so one old page left among
            // the new ones is enough to fail.
            Assert.DoesNotContain(NewspaperManager.Instance.News!, page => last.Exists(old => old.ID == page.ID));
            Assert.True(game.Button("OnClickCollect", window).Enabled);
        });

    [Fact]
    public void AfterACollectTheNewspaperWaitsForTheNewsBeforeItPagesOn() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            game.BefriendNeighbours(1);
            game.Wait(minutes: 90);
            game.TapPin(BuildingNewspaper.Instance!);
            game.Wait(2);
            var window = game.Window<GUINewspaper>();
            var money = game.Farm.Money;

            // With the line slow, the state between the tap and the answer lasts long enough to be
            // seen: still page one, and the button off.
            game.Line.IsSlow = true;
            game.TapButton("OnClickCollect", window);
            game.Wait(2);
            Assert.Equal(1, GUINewspaper.currentPage);
            Assert.False(game.Button("OnClickCollect", window).Enabled);

            // Once the answers come through, the same collection pages on and the button works for
            // the next page.
            game.Line.IsSlow = false;
            game.Wait(2);
            Assert.Equal(2, GUINewspaper.currentPage);
            Assert.True(game.Button("OnClickCollect", window).Enabled);
            Assert.True(game.Farm.Money > money);
        });

    [Fact]
    public void APageTurnedWhileItsPicturesLoadShowsItselfTheSearchedRiderAloneIsMarkedAndAShorterListIsFollowed() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            game.BefriendNeighbours(1);
            game.Wait(minutes: 90);
            game.Tap(BuildingNewspaper.Instance!);
            var window = game.Window<GUINewspaper>();
            var news = NewspaperManager.Instance!.News!;

            // The arrow is tapped without a wait after the opening, so the first page's pictures
            // may still be loading. When they arrive they must not bring the first page back over
            // the second.
            game.Tap(game.Sprite("Arrow_Right", window));
            game.Wait(2);
            Assert.Same(news[1], window.ShownEntry);
            game.ExpectText(news[1].Header01, window);
            Assert.DoesNotContain(news[0].Text, game.All<Label>(window).Select(label => label.Text));

            // The leader is sure to stand in the first row of the ranking, so the row to be marked
            // is known in advance.
            var leader = NewspaperManager.Instance.Ranking![0].Name;
            Search(game, leader);
            game.Tap(game.Sprite("Arrow_Right", window));
            game.Wait(2);
            var row = window.layout03.highscoreElements[0];
            Assert.Equal(leader, row.RiderName);
            Assert.All(game.All<Label>(row), label => Assert.Equal(Lindmoor.Art.Theme.Good, label.Color));

            // The rows take their colour when the page is shown, so after the new search the test
            // turns away and back. The same row object is then looked at, and the mark must have
            // been taken off it.
            Search(game, "somebody else");
            game.Tap(game.Sprite("Arrow_Left", window));
            game.Wait(2);
            game.Tap(game.Sprite("Arrow_Right", window));
            game.Wait(2);
            Assert.All(game.All<Label>(row), label => Assert.NotEqual(Lindmoor.Art.Theme.Good, label.Color));

            // The answers after a collection may bring fewer pages than the window opened with.
            game.Tap(game.Sprite("Arrow_Left", window));
            game.Wait(2);
            game.TapButton("OnClickCollect", window);
            // The pause is short so that the list is cut after the tap but before the window pages
            // on. Page two was collected and page three would follow; with two pages left, the
            // window goes to page one and sets its maximum to 2.
            game.Wait(0.6f);
            NewspaperManager.Instance.News = [.. NewspaperManager.Instance.News!.Take(2)];
            game.Wait(2);
            Assert.Equal((1, 2), (GUINewspaper.currentPage, GUINewspaper.maxPages));
            Assert.Same(NewspaperManager.Instance.News[0], window.ShownEntry);
        });

    /// <summary>Looks a player up in the highscore list, whose window the newspaper's stays open behind.</summary>
    private static void Search(Game game, string name)
    {
        HighscoreManager.Initialize(name);
        game.Wait(2);
        // A search need not open a profile, so the window is closed only if it is there. Left
        // open, it would lie over the newspaper and its arrows.
        if (game.IsOpen<GUIProfileMenu>())
            game.TapButton("OnClickClose", game.Window<GUIProfileMenu>());
        game.Wait(1);
    }
}
