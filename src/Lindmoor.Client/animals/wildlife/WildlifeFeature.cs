namespace Lindmoor.Client;

/// <summary>
/// The visiting animals and the pets, whose records outlast the load of a farm: their figures, the quest's button on
/// the head-up display, and the quest and pet windows.
/// </summary>
internal sealed class WildlifeFeature : Feature
{
    /// <summary>The pet lodges: a cat's house and a dog's kennel.</summary>
    public const int CatHouseType = 270,
        KennelType = 271;

    public override void AddTemplates()
    {
        PetTemplates.Add();
        Structures.Add(CatHouseType, () => Lodge(Lodges.CatHouse, WildlifeQuestManager.WildlifeQuestType.Cat));
        Structures.Add(KennelType, () => Lodge(Lodges.Kennel, WildlifeQuestManager.WildlifeQuestType.Dog));
    }

    public override void AddContent(ContentScene content) => content.Manager(new WildlifeQuestManager());

    public override void AddToGame(GameScene game)
    {
        game.Overlay(new GUIWildlifeQuestButton().Wide(92).Anchored(Anchor.BottomRight, -20, 118), Layer.Hud);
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
        game.Manager(
            new AmbientAnimalManager
            {
                WildAnimals = [Template(PetTemplates.WildRacoonKey), Template(PetTemplates.DeerKey)],
                ButterflyEffects = [Effects.Butterflies],
                BirdFigures = [Template(PetTemplates.BirdKey)],
                SeaAnimalFigures = [Template(PetTemplates.FishKey)],
            }
        );
    }

    private static Func<Node> Template(string key) => () => Resources.Build(key)!;

    private static Node Lodge(Func<Model> describe, WildlifeQuestManager.WildlifeQuestType kind) =>
        StructureTemplate.Make(Model.Of(describe).Build(), new BuildingBooster { type = kind });
}
