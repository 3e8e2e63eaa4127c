/*
 * Keeps the offers in one list, searched by building ID, and takes an upgrade from the menu to its
 * visible result. InitializeMenu opens the window, UpgradeBuildingRequest asks the server, and
 * UpgradeBuildingCallback applies the answer. The request changes nothing here: level and capacity
 * wait for that answer.
 */
namespace Lindmoor.Client;

/// <summary>The server's offer for each building's next level. A building can be upgraded exactly when it has one.</summary>
internal static partial class UpgradeManager
{
    private const string UpgradeSound = "upgrade";

    private static List<Upgrade> upgrades = [];

    /// <summary>The offer for the selected building.</summary>
    public static Upgrade? SelectedUpgrade => GameManager.SelectedBuilding?.Data.ID is { } id ? GetUpgrade(id) : null;

    /// <summary>Replaces the offers of all buildings.</summary>
    public static void SetValues(List<Upgrade> offers) => upgrades = offers;

    /// <summary>
    /// Drops the building's old offer first, since GetUpgrade returns the first match and would go
    /// on finding the outdated price.
    /// </summary>
    public static void SetValues(Upgrade offer)
    {
        RemoveUpgrade(offer.BuildingID);
        upgrades.Add(offer);
    }

    public static void RemoveUpgrade(long buildingID) => upgrades.RemoveAll(offer => offer.BuildingID == buildingID);

    public static Upgrade? GetUpgrade(long buildingID) => upgrades.Find(offer => offer.BuildingID == buildingID);

    public static void InitializeMenu()
    {
        // An offer is found only through a selected building, so SelectedBuilding cannot be null
        // inside this branch.
        if (SelectedUpgrade is { } offer)
            GameManager.GetGUIElement<GUIUpgradeMenu>().Initialize(offer, GameManager.SelectedBuilding!.Data);
    }

    public static void UpgradeBuildingRequest()
    {
        if (GameManager.SelectedBuilding?.Data.ID is { } id)
            NetworkRequests.UpgradeBuilding(id);
    }

    public static void UpgradeBuildingCallback(long buildingID, int level, int? newCapacity)
    {
        var building = BuildingManager.Find(buildingID);
        // The building may not be found; then level and confetti are skipped, but the sound still
        // plays.
        if (building is not null)
        {
            building.Data.Level = level;
            Scene.Add(Effects.Confetti()).Position = building.Node.Position;
        }
        AudioManager.PlaySound(UpgradeSound);

        // Without a capacity the ring menu is refreshed. With one, only a storage building takes
        // it as its new limit and has its stock menu set up again.
        if (newCapacity is not { } capacity)
            ProductionManager.RefreshAnyRingMenu();
        else if (building is BuildingStorage store)
        {
            ProductionManager.SetStock(capacity, store.IsSilo);
            ProductionManager.InitializeStockMenu(store.IsSilo);
        }
    }
}
