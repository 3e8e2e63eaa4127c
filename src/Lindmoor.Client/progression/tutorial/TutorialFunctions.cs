namespace Lindmoor.Client;

/// <summary>What the introduction knows about the farm: where to resume, how to lock it, and what to point at.</summary>
internal static partial class TutorialFunctions
{
    private const int Wheat = 1;
    private const int Bread = 25;
    private const int Bakery = 24;
    private const int Bench = 44;
    private const int PlotsInAField = 4;
    private const int FirstHarvestExperience = 4;
    private const float LockedPinAlpha = 0.3f;

    // Whether a screen of the introduction has locked the farm's pins.
    private static bool pinsLocked;

    private static bool WheatIsPlanted =>
        ProductionManager.Productions.Count(production => production.ItemID == Wheat) >= PlotsInAField;

    private static bool FirstCustomerWaits =>
        TradingManager.Customers?.Exists(customer => customer is { Money: 1, Items: [{ ItemID: Wheat, Amount: 1 }] })
        ?? false;

    /// <summary>The step that fits the farm as it stands; -1 for a player who has outgrown the introduction.</summary>
    public static int GetActualTutorialStep() =>
        GameManager.Player.Level switch
        {
            2 when BuildingManager.FindByType(Bakery) is { Data.Level: 2 } => 10,
            2 when !TaskManager.Tasks.Exists(task => task.TargetID == Bench) => 9,
            2 when BuildingManager.FindByType(Bench) is not null => 8,
            2 when ProductionManager.Productions.Exists(production => production.ItemID == Bread) => 7,
            2 when BuildingManager.FindByType(Bakery) is not null => 6,
            2 => 5,
            1 when DecorationManager.Decorations is [_, ..] => 4,
            1 when GameManager.Player.Experience < FirstHarvestExperience => 0,
            1 when !FirstCustomerWaits => 3,
            1 when WheatIsPlanted => 2,
            1 => 1,
            _ => -1,
        };

    public static void SetTutorialSpecialties()
    {
        SetFarmTappable(false);
        foreach (var tile in ExtensionManager.Extensions)
            tile.IsEnabled = false;
    }

    public static void UnsetTutorialSpecialties()
    {
        SetFarmTappable(true);
        foreach (var tile in ExtensionManager.Extensions.Where(tile => tile.Exists()))
            tile.SetAppearance();
    }

    public static void SetTappable(Building building, bool tappable)
    {
        building.IsEnabled = tappable;
        building.Node.Get<Collider>()?.Enabled = tappable;
    }

    // Not only the registered structures: sites, piers and gift boxes would lead away from the lesson too.
    private static void SetFarmTappable(bool tappable)
    {
        foreach (var building in Scene.FindAll<Building>(includeHidden: true))
            SetTappable(building, tappable);
        SetPinsEnabled(tappable);
    }

    private static void SetPinsEnabled(bool enabled)
    {
        pinsLocked = !enabled;
        foreach (var pin in ObjectInfoDisplayManager.ObjectInfoDisplays.Where(pin => pin.Exists()))
            SetEnabled(pin, enabled);
    }

    /// <summary>
    /// A pin that comes while a screen has the farm's pins locked, as the trading post's when the truck brings its money
    /// back, is locked like them: it too may hang in front of the pin that the arrow points at, and take its taps.
    /// </summary>
    public static void LockLikeTheOthers(UIObjectInfoDisplay pin)
    {
        if (pinsLocked)
            SetEnabled(pin, false);
    }

    // A locked pin may hang right in front of what the arrow points at, so it fades and lets taps through.
    private static void SetEnabled(UIObjectInfoDisplay pin, bool enabled)
    {
        pin.SetButtonEnabled(enabled);
        pin.InfoDisplayButton?.Tappable = enabled;
        pin.InfoDisplayButton?.Alpha = enabled ? 1 : LockedPinAlpha;
    }
}
