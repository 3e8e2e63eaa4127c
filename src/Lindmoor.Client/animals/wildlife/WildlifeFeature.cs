namespace Lindmoor.Client;

/// <summary>
/// The visiting animals and the pets, whose records outlast the load of a farm: their figures, the quest's button on
/// the head-up display, and the quest and pet windows.
/// </summary>
internal sealed class WildlifeFeature : Feature
{
    public override void AddTemplates() => PetTemplates.Add();

    public override void AddContent(ContentScene content) => content.Manager(new WildlifeQuestManager());

    public override void AddToGame(GameScene game)
    {
        game.Overlay(new GUIWildlifeQuestButton().Wide(92).Anchored(Anchor.Right, -18, 60), Layer.Hud);
        game.Dialog(new GUIWildlifeQuestInfo());
        game.Dialog(new GUIWildlifeQuestStart());
        game.Dialog(new GUIWildlifeQuestFeed());
        game.Dialog(new GUIWildlifeQuestNotHungry());
        game.Dialog(new GUIWildlifeQuestPetFinish());
        game.Dialog(new GUIWildlifeQuestPetName());
        game.Dialog(new GUIWildlifeQuestEnterName());
        game.Dialog(new GUIWildlifeQuestReward());
        game.Dialog(new GUIWildlifeQuestPetInfo());
        game.Dialog(new GUIPetBoosterInfo());
    }
}
