/*
 * Registers production with the game: first its models, then its manager, the windows of its two
 * game states and its dialogs. The states bound here are those that GameManager's
 * OpenProductionMenu and OpenStorageMenu enter.
 */
namespace Lindmoor.Client;

internal sealed class ProductionFeature : Feature
{
    public override void AddTemplates()
    {
        ProductionModels.Add();
        AnimalModels.Add();
    }

    public override void AddToGame(GameScene game)
    {
        game.Manager(new ProductionManager());

        game.State(GameManager.GameState.Production, StateWindow.AtSelectedBuilding(game.Bar(new GUIRingMenu())));
        // Leaving the storage state by any route clears the selected building, so the selection
        // does not outlast the window.
        game.State(
            GameManager.GameState.Storage,
            StateWindow.OverBackdrop(game.Window(new GUIStorageMenu()), leaving: () =>
                GameManager.SelectedBuilding = null
            )
        );

        game.Dialog(new GUIItemConvert());
        game.Dialog(new GUIDeleteTool());
        game.Dialog(new GUIFullQueue());
        game.Dialog(new GUIFullStorage());
        game.Dialog(new GUILastItem());
        game.Dialog(new GUIEmptyStable());
        game.Dialog(new GUIFinishImmediately());
        game.Dialog(new GUINoteInstantFinishAll());
        game.Dialog(new GUIProduceWithPremium());
        game.Dialog(new GUICancelProduction());
        game.Dialog(new GUIUpgradeMenu());
    }
}
