namespace Lindmoor.Client;

partial class WildlifeQuestManager
{
    // A farm built over leaves no free cell; the search then takes the last cell that it tried.
    private const int MostCellTries = 100;

    /// <summary>The quest animal on the farm; at most one.</summary>
    public List<AmbientAnimal> instantiatedQuestAnimals { get; } = [];

    /// <summary>The pets of the own farm as they roam it.</summary>
    public List<AmbientAnimalPet> instantiatedPets { get; } = [];

    /// <summary>The figures of the farm's own pets and of its quest animal, while one is shown.</summary>
    public static IEnumerable<AmbientAnimal> Figures =>
        Instance is null ? [] : [.. Instance.instantiatedQuestAnimals, .. Instance.instantiatedPets];

    /// <summary>The coat of a look, or none where the kind comes in one look only.</summary>
    public static Material? ReturnAnimalMaterial(WildlifeQuestType petType, int petLook) =>
        PetTemplates.LookKey(petType, petLook) is var key && Resources.Has(key) ? Resources.Get<Material>(key) : null;

    /// <summary>The window, or the feeding window, that a tap on the quest animal opens.</summary>
    public static void ClickedQuestAnimal()
    {
        if (ActualWildlifeQuest is not { } quest)
            return;

        switch (quest.Type)
        {
            case WildlifeQuestType.Cat or WildlifeQuestType.Dog or WildlifeQuestType.Unicorn:
                GameManager.GetGUIElement<GUIWildlifeQuestPetFinish>().Open();
                break;
            case WildlifeQuestType.Deer when !quest.IsRunning:
                GameManager.GetGUIElement<GUIWildlifeQuestStart>().Open();
                break;
            case WildlifeQuestType.Deer when quest.TimeFeedingStart <= 0:
                GameManager.GetGUIElement<GUIWildlifeQuestFeed>().Open();
                break;
            case WildlifeQuestType.Deer:
                GameManager.GetGUIElement<GUIWildlifeQuestNotHungry>().Open();
                break;
        }
    }

    /// <summary>A place on the land not bought yet, or beyond the farm's right edge once all of it is.</summary>
    public Vector3 GetRandomOuterPosition()
    {
        List<Extension> outer = [.. ExtensionManager.Extensions.Where(tile => !tile.Data.Owned)];
        if (outer.Count > 0)
            return Rng.Pick(outer).Node.Position;

        var walk = FarmMap.DeerWalk;
        return new(Rng.Range(walk.Min.X, walk.Max.X), 0, Rng.Range(walk.Min.Y, walk.Max.Y));
    }

    /// <summary>A cell near the middle of a random owned tile that nothing blocks for animals, or the last one tried.</summary>
    public static Vector3 GetRandomFreePosition() =>
        FreeCell(
            [.. ExtensionManager.Extensions.Where(tile => tile.Data.Owned).Select(tile => tile.Node.Position)],
            BuildingManager.IsBlockedForAnimals
        );

    /// <summary>A cell near the middle of one of the tiles that is not blocked, or the last one tried.</summary>
    internal static Vector3 FreeCell(IReadOnlyList<Vector3> tiles, Func<Vector3, bool> isBlocked)
    {
        var cell = Vector3.Zero;
        if (tiles.Count == 0)
            return cell;

        for (var tries = 0; tries < MostCellTries; tries++)
        {
            var tile = Rng.Pick(tiles);
            cell = new(tile.X + Rng.Range(-2, 2), 0, tile.Z + Rng.Range(-2, 2));
            if (!isBlocked(cell))
                break;
        }
        return cell;
    }

    /// <summary>Puts the quest's animal on the farm, unless one is there already.</summary>
    public void InstantiateQuestAnimal()
    {
        if (instantiatedQuestAnimals.Count > 0 && !instantiatedQuestAnimals[0].Exists())
            instantiatedQuestAnimals.Clear();
        if (instantiatedQuestAnimals.Count > 0 || ActualWildlifeQuest is not { } quest)
            return;

        if (Place(PetTemplates.QuestKey(quest.Type, quest.PetLookType), GetRandomFreePosition()) is not { } figure)
            return;

        if (
            quest.Type
            is WildlifeQuestType.Cat
                or WildlifeQuestType.Dog
                or WildlifeQuestType.Unicorn
                or WildlifeQuestType.Deer
        )
            (figure as AmbientAnimalPet)?.InitializeQuestAnimal(quest.Type, quest.PetLookType);
        instantiatedQuestAnimals.Add(figure);
    }

    /// <summary>Puts a pet on the farm: a deer on the land not bought yet, the others on the owned land.</summary>
    public AmbientAnimalPet? InstantiatePet(Pet pet)
    {
        var cell = pet.PetType == WildlifeQuestType.Deer ? GetRandomOuterPosition() : GetRandomFreePosition();
        if (Place(PetTemplates.PetKey(pet.PetType, pet.LookType), cell) is not AmbientAnimalPet figure)
            return null;

        if (pet.PetType == WildlifeQuestType.Deer)
            figure.InitializeAmbientAnimal(cell);
        if (GameManager.IsVisiting)
            figure.InitializeFriendAnimal(pet.PetType, pet.Name, pet.LookType);
        else
        {
            figure.InitializePet(pet.PetType, pet.ID, pet.Name, pet.LookType);
            instantiatedPets.Add(figure);
        }
        return figure;
    }

    private static AmbientAnimal? Place(string key, Vector3 cell)
    {
        if (Resources.Build(key) is not { } node)
            return null;

        node.Position = cell;
        return Scene.Add(node).Get<AmbientAnimal>();
    }

    private AmbientAnimalPet? PlacedPet(WildlifeQuestType petType, long petID) =>
        instantiatedPets.Find(figure => figure.Exists() && figure.PetType == petType && figure.PetID == petID);

    private void RemoveQuestAnimals()
    {
        foreach (var figure in instantiatedQuestAnimals.Where(figure => figure.Exists()))
        {
            figure.SetFinishedDisplay(false);
            figure.Node.Destroy();
        }
        instantiatedQuestAnimals.Clear();
    }

    private void RemoveFigures()
    {
        RemoveQuestAnimals();
        foreach (var figure in instantiatedPets.Where(figure => figure.Exists()))
            figure.Node.Destroy();
        instantiatedPets.Clear();
    }
}
