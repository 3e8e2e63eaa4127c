/*
 * Keeps how many animals each stable has and carries out changes to those records. Adding and
 * removing alter the record first and then put the building in the Shop state, in which
 * BuildingStable compares Amount with its figures. A sale takes two steps: the refund is asked for
 * and handed to GUIDeleteBuilding, and SellAnimalRequest sends the sale.
 */
namespace Lindmoor.Client;

partial class ProductionManager
{
    /// <summary>One record for each stable.</summary>
    public static List<Animal> Animals { get; private set; } = [];

    public static Animal? GetAnimals(long? buildingID)
    {
        // A null ID equals no record's BuildingID, so it gives null.
        foreach (var animals in Animals)
            if (animals.BuildingID == buildingID)
                return animals;
        return null;
    }

    public static void SetAnimals(List<Animal> animals) => Animals = animals;

    public static void AddAnimal(Animal animal)
    {
        // An empty stable's record takes over the ID and Amount; an occupied one only adds, so 3
        // and 1 make 4. Its Skins stay untouched in both cases.
        if (GetAnimals(animal.BuildingID) is not { } present)
            Animals.Add(animal);
        else if (present.ID == 0)
            (present.ID, present.Amount) = (animal.ID, animal.Amount);
        else
            present.Amount += animal.Amount;

        if (!GameManager.IsVisiting)
            BuildingManager.Find(animal.BuildingID)?.ChangeState(Building.BuildingActionState.Shop);
    }

    public static void RemoveAnimal(long buildingID)
    {
        if (GetAnimals(buildingID) is not { } animals)
            return;

        animals.Amount--;
        if (animals.Amount > 0)
            RefreshRingMenu();
        else
            EmptyStable(animals);

        BuildingManager.Find(buildingID)?.ChangeState(Building.BuildingActionState.Shop);
    }

    public static void InitializeSellAnimalMenuRequest()
    {
        if (SelectedBuildingID is not { } id)
            return;

        // The server sells no animal whose product it thinks is still to be collected.
        NetworkRequests.SendBatchedRequests();
        NetworkRequests.GetSellAnimalInfo(id);
    }

    public static void InitializeSellAnimalCallback(int money) =>
        GameManager.GetGUIElement<GUIDeleteBuilding>().Initialize(money, 0, GUIDeleteBuilding.DeleteType.Animal, 0);

    public static void SellAnimalRequest()
    {
        if (SelectedBuildingID is { } id)
            NetworkRequests.SellAnimal(id);
    }

    private static void EmptyStable(Animal animals)
    {
        animals.ID = 0;
        // The list keeps its length, so each place still has an entry.
        animals.Skins = [.. animals.Skins.Select(_ => 0)];
        if (IsRingMenuOpen)
            GameManager.CloseOpenWindow();
    }
}
