/*
 * Goes from the shop straight to the trading menu and then back to the farm, checking at each step
 * which windows are open and which state the game is in.
 */
namespace Lindmoor.Play.Tests;

public sealed class StateTests
{
    private static bool IsOpen<T>()
        where T : GUIBase => GameManager.GetGUIElement<T>().IsOpen;

    [Fact]
    public void EnteringAStateLeavesTheOneBeforeAndLeavingItGivesTheFarmBackItsTaps() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            GameManager.OpenShop();
            game.Wait(0.5f);
            Assert.True(IsOpen<GUIShop>() && IsOpen<GUIBottom>());

            GameManager.OpenTradingMenu();
            game.Wait(0.5f);
            Assert.Equal(GameManager.GameState.Trading, GameManager.ActualGameState);
            Assert.False(IsOpen<GUIShop>() || IsOpen<GUIBottom>());
            // The click block shows while trading and has to be hidden again after closing, as the
            // tap on the field at the end must get through to the farm.
            Assert.True(IsOpen<GUICustomer>() && GameManager.Instance.GUIClickBlock.Visible);

            GameManager.CloseOpenWindow();
            game.Wait(0.5f);
            Assert.Equal(GameManager.GameState.Overview, GameManager.ActualGameState);
            Assert.False(IsOpen<GUICustomer>() || GameManager.Instance.GUIClickBlock.Visible);
            game.Tap(game.Building("field"));
            Assert.Equal(GameManager.GameState.Production, GameManager.ActualGameState);
        });
}
