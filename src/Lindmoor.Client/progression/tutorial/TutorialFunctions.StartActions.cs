/*
 * Prepares a screen of the introduction as it starts: finds the pin, building or shop button to
 * use, and adds it to the running screen's ActionObjects. For things on the farm it also moves the
 * camera there. Where there is nothing to do or to wait for, PreventExecution makes the screen
 * move on by itself. All this is written to Running, so a screen must be current when these
 * methods are called.
 */
namespace Lindmoor.Client;

// A screen whose object is missing is passed over, so that nobody is left facing a locked farm with nothing to tap.
partial class TutorialFunctions
{
    private const float CameraSeconds = 1f;
    private const float CameraHeight = 8f;

    private static TutorialManager.TutorialScreen Running => TutorialManager.ActualTutorialStep!;

    public static void TriggerFieldPin() => TriggerPin(First<BuildingField>());

    public static bool FlowerpotHasPin() => First<BuildingDecoration>()?.FinishedDisplay is not null;

    public static void TriggerFlowerpotPin() => TriggerPin(First<BuildingDecoration>());

    public static void TriggerQuestCharacterPin() => TriggerPin(TaskManager.Characters.FirstOrDefault());

    public static void TriggerPlacedField()
    {
        TriggerBuilding(First<BuildingField>());
        // With the pins locked, taps pass through them to the field.
        SetPinsEnabled(false);
    }

    public static void TriggerPlacedBakery() => TriggerBuilding(First<BuildingProduction>());

    /// <summary>
    /// Four wheat productions, one for each plot of a field, are enough to pass over the screen;
    /// with three it still waits for the player.
    /// </summary>
    public static void CheckForCompletedWheatProduction() => Running.PreventExecution = WheatIsPlanted;

    public static void CheckForLevelupWindow() =>
        Running.PreventExecution = !GameManager.GetGUIElement<GUILevelupMenu>().IsOpen;

    public static void TriggerFlowerpotInShop() => TriggerBuildingInShop("flowerpot001");

    public static void TriggerBakeryInShop() => TriggerBuildingInShop("bakery");

    public static void TriggerBenchInShop()
    {
        TriggerBuildingInShop("bench");
        DisableFlowerpotInShop();
    }

    public static void DisableFlowerpotInShop() => DisableDecorationInShop("flowerpot001");

    public static void DisableBenchAndFlowerpotInShop()
    {
        DisableFlowerpotInShop();
        DisableDecorationInShop("bench");
    }

    /// <summary>
    /// Takes the first entry, so the screen must already have an action object.
    /// </summary>
    public static void MoveToActionObject() => MoveTo(Running.ActionObjects[0]);

    public static void MoveToQuestCharacter()
    {
        // With no character on the farm the camera stays where it is.
        if (TaskManager.Characters is [var visitor, ..])
            CameraController.CenterOnPoint(visitor.Node.Position.xz(), CameraSeconds, CameraController.ZoomMin);
    }

    public static void MoveTo(Vector2 point) => CameraController.CenterOnPoint(point, CameraSeconds, CameraHeight);

    private static T? First<T>()
        where T : Building => BuildingManager.Buildings.OfType<T>().FirstOrDefault();

    private static void TriggerPin(Building? building)
    {
        // A missing building, a missing pin and a pin without a button all end the same way: the
        // screen is passed over.
        if (building?.FinishedDisplay is not { InfoDisplayButton: { } button } pin)
        {
            Running.PreventExecution = true;
            return;
        }

        building.IsEnabled = true;
        // Locks all pins, this one included, so it has to come before the line that frees this
        // one. Pins that appear later are locked as well.
        SetPinsEnabled(false);
        SetEnabled(pin, true);
        MoveTo(building);
        Running.ActionObjects.Add(button);
    }

    private static void TriggerBuilding(Building? building)
    {
        if (building is null)
        {
            Running.PreventExecution = true;
            return;
        }

        MoveTo(building);
        Running.ActionObjects.Add(building);
    }

    private static void TriggerBuildingInShop(string buildingName)
    {
        if (BuyButton(buildingName) is { } button)
            Running.ActionObjects.Add(button);
    }

    private static void DisableDecorationInShop(string buildingName)
    {
        // On another tab of the shop nothing is locked.
        if (ShopManager.ActualShopTab == ShopManager.ShopTab.Decoration)
            DisableBuildingInShop(buildingName);
    }

    private static void DisableBuildingInShop(string buildingName)
    {
        if (BuyButton(buildingName) is not { } button)
            return;

        // The screen's own locking has run already; its unlocking is still to come.
        Running.DisabledObjects.Add(button);
        UIChangeTutorialButtonDisable.Lock(button);
    }

    /// <summary>
    /// Searches only the tiles that the shop holds at the moment, and gives null when none has this
    /// name.
    /// </summary>
    private static Button? BuyButton(string buildingName) =>
        ShopManager.ActualShopElements.Find(tile => tile.Data.Name == buildingName)?.ButtonBuy;

    private static void MoveTo(Component target) => MoveTo(target.Node.Position.xz());
}
