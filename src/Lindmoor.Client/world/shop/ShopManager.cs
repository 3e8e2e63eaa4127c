namespace Lindmoor.Client;

/// <summary>The shop's catalogue, what the player is looking at, and the purchase.</summary>
internal sealed partial class ShopManager : Component
{
    private static ShopManager instance = null!;

    private ShopTab shopTab;
    private ShopEntry? actualShopEntry;

    /// <summary>Replaced by every inventory answer. Holds entries that no tab lists, too.</summary>
    public static List<ShopEntry> ShopEntries { get; private set; } = [];

    public static List<NewItemsInfo> NewShopEntries { get; private set; } = [];

    /// <summary>True while the shop waits for its inventory in order to open.</summary>
    public static bool IsLoading { get; private set; }

    public static ShopTab ActualShopTab
    {
        get => instance.shopTab;
        set => instance.shopTab = value;
    }

    /// <summary>The entry whose info is open, or that was bought last.</summary>
    /// <remarks>
    /// The info window shows this entry and buys it, so it closes when another entry, or none, takes its place: the shop
    /// opened at a tab or at another entry leaves nothing for its buy button to buy. A fresh copy of the same entry
    /// from a new catalogue keeps it open.
    /// </remarks>
    public static ShopEntry? ActualShopEntry
    {
        get => instance.actualShopEntry;
        private set
        {
            if (value?.ID != instance.actualShopEntry?.ID)
                GameManager.GetGUIElement<GUIShopInfo>().Close();
            instance.actualShopEntry = value;
        }
    }

    private static GUIShop Window => GameManager.GetGUIElement<GUIShop>();

    private static bool IsShowing => GameManager.ActualGameState == GameManager.GameState.Shop;

    protected override void OnCreate()
    {
        instance = this;
        NewShopEntries = [];
        IsLoading = false;
    }

    protected override void OnStart() => Window.UpdateNewItemsCount();

    public static ShopEntry? FindEntry(int type) => ShopEntries.Find(entry => entry.BuildingID == type);

    public static void Initialize() => Open(ActualShopTab, null);

    public static void Initialize(ShopTab tab) => Open(tab, null);

    public static void Initialize(ShopEntry? entry) => Open(ActualShopTab, entry);

    public static void SetShopEntries(List<ShopEntry> entries)
    {
        ShopEntries = entries;

        // The entry being looked at, or to be shown again after the exchange, counts what is owned now.
        if (ActualShopEntry is { } viewed)
            ActualShopEntry = entries.Find(entry => entry.ID == viewed.ID) ?? viewed;

        // A pack of tools is known by its type where rewards name it, and looks like the good it holds.
        foreach (var pack in entries.Where(entry => entry.Category == ShopTab.Tools))
            Sprites.Alias(AtlasManager.ToolboxSymbolName + pack.BuildingID, AtlasManager.ItemSymbolName + pack.ID);
        if (IsLoading)
        {
            ChangeShopTab(ActualShopEntry?.Category ?? ActualShopTab);
            IsLoading = false;
        }
        else if (IsShowing)
            ShowFreshEntries();
    }

    /// <summary>
    /// Asks the open shop for its catalogue again, since a gift box counts against the limits as soon as it has
    /// arrived. A closed shop asks anyway whenever it opens.
    /// </summary>
    public static void Refresh()
    {
        if (IsShowing && !IsLoading)
            NetworkRequests.GetShopInventory();
    }

    /// <summary>Structures with a site of their own get no marker, nor does anything the shop does not know.</summary>
    public static void SetNewItemsInfo(List<NewItemsInfo> markers)
    {
        markers.RemoveAll(marker => BuildingLot.For(marker.ID) is not null || FindEntry(marker.ID) is null);
        foreach (var marker in markers)
            marker.Type = FindEntry(marker.ID)!.Category;

        NewShopEntries = markers;
        UpdateMarkerCounts();
    }

    public static void ShowInfo(ShopEntry? entry)
    {
        if (entry is null)
            return;

        ActualShopEntry = entry;
        if (MarkerOf(entry) is { } marker)
        {
            NewShopEntries.Remove(marker);
            UpdateMarkerCounts();
        }

        NetworkRequests.GetShopBuildingInfo(entry.ID);
    }

    public static void ShowInfoCallback(List<int>? ids, bool isStable)
    {
        if (ActualShopEntry is not null)
            GameManager.GetGUIElement<GUIShopInfo>().Initialize(ids, isStable);
    }

    public static void ShowInfoCallback(List<ProductionManager.Item>? items)
    {
        if (ActualShopEntry is not null)
            GameManager.GetGUIElement<GUIShopInfo>().Initialize(items);
    }

    public static void ShowNotEnoughLevelPopup(ShopEntry entry) =>
        GameManager.GetGUIElement<GUINotEnoughLevel>().Initialize(entry);

    /// <summary>Checks money or diamonds; whether the player has the goods is left to the server.</summary>
    public static void BuyItem(ShopEntry entry)
    {
        // The entry may have been looked at before a gift brought its count to the limit.
        if (entry.IsAtLimit)
        {
            ShowNotEnoughLevelPopup(entry);
            return;
        }

        // The exchange goes back to the shop only for the entry it last showed; a purchase on a building site leaves
        // that entry, which may be long bought, alone.
        var viewed = entry.ID == ActualShopEntry?.ID ? entry : null;
        var canPay = entry.PurchaseableWithMoney
            ? Purse.HasMoneyOrExchange(entry.CostMoney, viewed)
            : Purse.HasDiamondsOrHint(entry.CostCoins);
        if (!canPay)
            return;

        GameManager.CloseOpenWindow();
        ActualShopEntry = entry;
        AudioManager.PlaySound(WorldSounds.ShopBuy);
        NetworkRequests.BuyBuilding(entry.ID);
    }

    public static void CancelItem() => ActualShopEntry = null;

    private static void Open(ShopTab tab, ShopEntry? entry)
    {
        if (GameManager.IsVisiting)
            return;

        ActualShopTab = tab;
        ActualShopEntry = entry;
        NetworkRequests.GetShopInventory();
        IsLoading = true;
    }

    private static NewItemsInfo? MarkerOf(ShopEntry entry) =>
        NewShopEntries.Find(marker => marker.ID == entry.BuildingID);

    private static void UpdateMarkerCounts()
    {
        GameManager.GetGUIElement<GUIActionBar>().UpdateUserStatus();
        Window.UpdateNewItemsCount();
    }
}
