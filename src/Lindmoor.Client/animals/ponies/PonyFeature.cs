/*
 * Registers the pony models and pictures, then puts the ride board, its manager and the pony
 * windows into the game scene.
 */
namespace Lindmoor.Client;

/// <summary>The ponies: their stables, the ride board by the road, its riders and their windows.</summary>
internal sealed class PonyFeature : Feature
{
    public override void AddTemplates()
    {
        PonyTemplates.Add();
        PonyPictures.Add();
    }

    public override void AddToGame(GameScene game)
    {
        game.Object(PonyTemplates.Board());
        game.Manager(new PonyManager { getMoneySound = TradeSounds.Money, skipCooldownSound = TradeSounds.Skip });

        // PonyManager goes by these two states when fresh data comes in: in Ponyride it
        // initializes the customer window again, in Ponystable the ring menu.
        game.State(GameManager.GameState.Ponyride, StateWindow.OverBackdrop(game.Window(new GUIPonyCustomer())));
        game.State(GameManager.GameState.Ponystable, StateWindow.AtSelectedBuilding(game.Bar(new GUIRingMenuPony())));
        game.Dialog(new GUIChoosePony());
        game.Dialog(new GUIPonyAccelerate());
        game.Dialog(new GUIPonyNotEnoughLevel());
        game.Dialog(new GUIPonyInfo());
        game.Dialog(new GUICancelPonyFeeding());
    }
}
