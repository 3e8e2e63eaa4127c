namespace Lindmoor.Client;

/// <summary>Letters between players: the letters window and the opened letter.</summary>
internal sealed class MessageFeature : Feature
{
    public override void AddToGame(GameScene game)
    {
        game.State(GameManager.GameState.Message, StateWindow.OverBackdrop(game.Window(new GUIMessageMenu())));
        game.Dialog(new GUIPlayerMessage());
    }
}
