/*
 * Keeps the tavern's state in static members, so that windows can read it without a reference,
 * while the component itself supplies the timer and the place for the tip note. Each fixed step
 * advances the customers and then the dishes, except during a visit. OnCreate has to run before
 * ShowTipBonus, which reaches the note's parent through Instance.
 */
namespace Lindmoor.Client;

/// <summary>Mirrors the tavern's customers and dishes, and asks the server again whenever a timer says they have moved on.</summary>
internal sealed partial class TavernManager : Component
{
    public const int TavernTypeID = StructureTypes.Tavern;

    public static TavernManager Instance { get; private set; } = null!;

    public static List<TavernCustomer> Customers { get; private set; } = [];

    /// <summary>Null until the first overview.</summary>
    public static List<TavernProduction>? Productions { get; private set; }

    public static bool MaxCustomerReached { get; private set; }

    /// <summary>A fraction: 0.2 is a tip of 20 per cent.</summary>
    public static float TavernCustomerTipPercent { get; private set; }

    public static int TavernCustomerUpgradePrice { get; private set; }

    public static Building? TavernBuilding => BuildingManager.FindByType(TavernTypeID);

    public static GUITavernTipNote? InstantiatedTipNote { get; private set; }

    /// <summary>
    /// Empties the lists in place, so whoever holds one sees it emptied too. Instance is checked
    /// because the static lists exist even while no manager does.
    /// </summary>
    public static void ResetTavernManager()
    {
        Customers.Clear();
        Productions?.Clear();
        if (Instance.Exists())
            Instance.currentCustomers.Clear();
    }

    /// <summary>
    /// Does nothing if the shop has no entry for the tavern. Reaching the required level is enough:
    /// with 12 required, level 11 gets the refusal and level 12 the offer.
    /// </summary>
    public static void OpenBuyTavernWindow()
    {
        if (ShopManager.FindEntry(TavernTypeID) is not { } entry)
            return;

        if (GameManager.Player.Level < entry.RequiredLevel)
            GameManager.GetGUIElement<GUITavernLevelTooLow>().Open();
        else
            GameManager.GetGUIElement<GUITavernBuy>().Open();
    }

    public static void RefreshOpenMenu()
    {
        if (GameManager.ActualGameState == GameManager.GameState.Tavern)
            GameManager.GetGUIElement<GUIRingMenuTavern>().Open();
    }

    public static void ShowTipBonus()
    {
        if (TavernCustomerTipPercent <= 0)
            return;

        // The previous note goes first, or notes would pile up under the same parent.
        if (InstantiatedTipNote.Exists())
            InstantiatedTipNote.Node.Destroy();
        Instance.tipNoteParent.Add(InstantiatedTipNote = new GUITavernTipNote());
    }

    public required Widget tipNoteParent { private get; init; }

    protected override void OnCreate()
    {
        Instance = this;
        Customers = [];
    }

    protected override void OnFixedStep()
    {
        if (GameManager.IsVisiting)
            return;

        UpdateCustomers();
        CountDownDishes();
    }
}
