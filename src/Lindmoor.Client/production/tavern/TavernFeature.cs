/*
 * Ties the tavern into the game: it adds the templates, and to the scene the manager, the ring
 * menu for the tavern state and the tavern's dialogs.
 */
namespace Lindmoor.Client;

internal sealed class TavernFeature : Feature
{
    public override void AddTemplates() => TavernTemplates.AddAll();

    public override void AddToGame(GameScene game)
    {
        // possibleCustomerTypes bounds the draw of a customer's look in Welcome.
        game.Manager(
            new TavernManager
            {
                possibleCustomerTypes = TavernGuests.All.Count,
                tipNoteParent = game.AddPanel(Layer.Hud, depth: 2),
            }
        );

        game.State(GameManager.GameState.Tavern, StateWindow.AtSelectedBuilding(game.Bar(new GUIRingMenuTavern())));
        game.Dialog(new GUITavernBuy());
        game.Dialog(new GUITavernLevelTooLow());
        game.Dialog(new GUITavernCustomerAddSlot());
        game.Dialog(new GUITavernCustomerDismiss());
        game.Dialog(new GUITavernCustomerSkip());
    }
}
