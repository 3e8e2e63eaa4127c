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

        game.Bar(new GUIRingMenu());
        game.Window(new GUIStorageMenu());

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
