namespace Lindmoor.Client;

partial class ProductionManager
{
    private const double LeastSecondsToAbort = 5;

    /// <summary>Every running or finished production of the farm shown.</summary>
    public static List<Production> Productions { get; private set; } = [];

    private static long? SelectedBuildingID => GameManager.SelectedBuilding?.Data.ID;

    public static List<Production> GetProductions(Building building) =>
        Productions.FindAll(production => production.BuildingID == building.Data.ID);

    public static int GetAvailableSlots(Building building) =>
        building switch
        {
            BuildingField => BuildingField.PlotCount,
            BuildingStable => GetAnimals(building.Data.ID)?.Amount ?? 0,
            _ => building.Data.Level,
        };

    /// <summary>The first building of a type, or the first stable of an animal type, that has a free slot.</summary>
    public static Building? GetFreeBuilding(int id, bool isAnimalID) =>
        (
            isAnimalID ? StablesOf(id) : BuildingManager.Buildings.Where(building => building.Data.Type == id)
        ).FirstOrDefault(HasFreeSlot);

    /// <summary>Where to send a player who wants an item: to a building that could make it, or else one that does.</summary>
    public static Building? GetFreeBuildingFromItem(int itemID)
    {
        if (GetRecipe(itemID) is not { } recipe)
        {
            var tree = DecorationManager
                .Decorations.OfType<DecorationManager.TreeDecoration>()
                .FirstOrDefault(tree => tree.ItemID == itemID);
            return tree is null ? null : BuildingManager.Find(tree.BuildingID);
        }

        if (recipe.IsAnimalProduction)
            return GetFreeBuilding(recipe.AnimalID, isAnimalID: true) ?? StablesOf(recipe.AnimalID).FirstOrDefault();

        if (GetFreeBuilding(recipe.BuildingID, isAnimalID: false) is { } free)
            return free;

        return Productions.Find(production => production.ItemID == itemID) is { } running
            ? BuildingManager.Find(running.BuildingID)
            : BuildingManager.FindByType(recipe.BuildingID);
    }

    public static void SetProduction(long buildingID, List<Production> productions, ProductionType productionType)
    {
        Productions.RemoveAll(production => production.BuildingID == buildingID && !IsAwaited(production));
        Productions.AddRange(productions);
        if (BuildingManager.Find(buildingID) is { } building)
            ChangeProductionStates(building, productionType);
    }

    /// <summary>Makes way for the server's productions, keeping those that a batch still carries.</summary>
    public static void DeleteAllProductions()
    {
        Productions.RemoveAll(production => !IsAwaited(production));
        foreach (var building in BuildingManager.Buildings.OfType<BuildingProducer>())
            building.ChangeState(Building.BuildingActionState.Production);
        RefreshRingMenu();
    }

    public static void AbortProductionRequest(Production production)
    {
        if (FindProduction(production.ID) is not { Duration: >= LeastSecondsToAbort })
            return;

        // The answer sets the server's totals, which must include what was started and collected just before.
        NetworkRequests.SendBatchedRequests();
        NetworkRequests.AbortProduction(production.BuildingID, production.ID);
    }

    public static void AbortProductionCallback(long buildingID, long productionID)
    {
        ProductionSounds.Place();
        Productions.RemoveAll(production => production.ID == productionID);
        BuildingManager.Find(buildingID)?.ChangeState(Building.BuildingActionState.Production);
        RefreshRingMenu();
    }

    private static void ChangeProductionStates(Building building, ProductionType productionType)
    {
        building.ChangeState(Building.BuildingActionState.Production);
        ProductionSounds.Play(productionType, building);
        if (building.Data.ID is { } id && id == SelectedBuildingID)
            RefreshRingMenu();
    }

    /// <summary>
    /// Started here and still on its way in a batch. An answer read before the batch's was written before the server ran
    /// it, so it does not know of this one, whose slot stays taken until the batch's answer confirms it or looks again.
    /// </summary>
    private static bool IsAwaited(Production production) =>
        !production.IsConfirmed && NetworkRequests.BatchIsUnanswered;

    private static Production? FindProduction(long id) => Productions.Find(production => production.ID == id);

    /// <summary>Whether the building can start one more production: in a stable, whether an animal is idle.</summary>
    public static bool HasFreeSlot(Building building) => GetProductions(building).Count < GetAvailableSlots(building);

    private static IEnumerable<Building> StablesOf(int animalID) =>
        Animals
            .Where(animals => animals.ID == animalID)
            .Select(animals => BuildingManager.Find(animals.BuildingID))
            .OfType<Building>();
}
