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
            Assert.Equal(3, news.Count);
            game.ExpectText(news[0].Header01, window);
            Assert.Contains(game.All<Sprite>(window), sprite => sprite.Key?.StartsWith("newspaper_picture_") == true);
            game.Screenshot("newspaper-front");

            foreach (var page in new[] { 1, 2, 3 })
            {
                Assert.Equal(page, GUINewspaper.currentPage);
                var shown = window.ShownEntry!;
                if (shown.Layout == 3)
                {
                    Assert.Contains(window.layout03.highscoreElements, row => row.Visible);
                    game.Screenshot("newspaper-ranking");
                }

                var money = game.Farm.Money;
                game.TapButton("OnClickCollect", window);
                game.Wait(3);
                Assert.Equal(money + shown.Money, game.Farm.Money);
                Assert.Equal(page % 3 + 1, GUINewspaper.currentPage);
            }
            Assert.Null(stand.FinishedDisplay);
            Assert.False(game.Button("OnClickCollect", window).Enabled);

            game.TapButton("OnClickClose", window);
            game.Wait(1);
            Assert.Equal(GameManager.GameState.Overview, GameManager.ActualGameState);
            Assert.True(game.IsOpen<GUIActionBar>());
            game.Tap(BuildingTradingPost.Instance);
            game.Wait(2);
            Assert.True(game.IsOpen<GUICustomer>());
        });
}
