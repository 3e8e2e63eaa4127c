/*
 * Plays a visit to a neighbour's farm and the way home, once as a plain friend and once as a guild
 * member. The client's own money must not change on the visit, and going home must load the farm
 * once.
 */
namespace Lindmoor.Play.Tests;

public sealed class VisitTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVisitLeavesTheOwnFarmAloneAndGoingHomeCatchesUp(bool isGuildMember) =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var friend = game.BefriendNeighbours(1)[0];
            var money = GameManager.Player.Money;
            // The farm's money changes after the client's amount was noted, so an answer to either
            // request below that got applied during the visit would fail the comparison with 4321.
            game.Arrange(farm => farm.Money = 4321);
            NetworkRequests.RefreshGameState();
            NetworkRequests.GetUserStatusUpdate(onStart: false);

            GameManager.VisitFriendFarmRequest(friend, isGuildMember ? new() : null);
            game.WaitUntilLoaded();
            game.Screenshot("visit");
            Assert.Equal(money, GameManager.Player.Money);
            Assert.False(game.Window<GUIActionBar>().ButtonShop.Enabled);

            game.Line.Sent.Clear();
            // Serves as a marker: the list is empty after going home only if the load cleared it.
            LibraryManager.ItemsLevel2.Add(new());
            GameManager.ConfigRefreshTimer = 5;
            game.Wait(minutes: 2);
            game.Pause(TimeSpan.FromDays(1));
            Assert.Empty(game.Line.Sent);

            GameManager.GoBackToOwnFarm();
            game.WaitUntilLoaded();
            game.Wait(seconds: 1);
            Assert.Single(game.Line.SentAs("user__initGame"));
            Assert.Empty(LibraryManager.ItemsLevel2);
            Assert.False(Preferences.Has("OpenGuildUI"));
            Assert.Equal(isGuildMember, GameManager.ActualGameState == GameManager.GameState.Guild);
            // Presses nothing if the state is Overview already; the cap of three ends the loop if
            // Escape leads nowhere.
            for (
                var presses = 0;
                presses < 3 && GameManager.ActualGameState != GameManager.GameState.Overview;
                presses++
            )
                game.PressKey(Key.Escape);
            Assert.Equal(game.Farm.Structures.Count, BuildingManager.Buildings.Count);
            game.ExpectBooksToAgree();
            game.OpenRingMenu(game.Building("field", 1));
        });
}
