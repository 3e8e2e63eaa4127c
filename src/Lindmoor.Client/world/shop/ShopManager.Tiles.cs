namespace Lindmoor.Client;

partial class ShopManager
{
    private const float Nudge = 0.001f;
    private const float NudgeSeconds = 0.1f;

    private readonly List<GUIShopElement> actualShopElements = [];

    /// <summary>The tiles on show, from left to right. They are reused from tab to tab.</summary>
    public static List<GUIShopElement> ActualShopElements => instance.actualShopElements;

    public static void ChangeShopTab(ShopTab tab)
    {
        ActualShopTab = tab;
        if (ShopEntries.Count == 0)
            return;

        ShowTiles(Sorted(ShopEntries.Where(entry => entry.Category == tab && IsOnSale(entry))));
        Window.UpdateTabs();
        if (GameManager.ActualGameState != GameManager.GameState.Shop)
            GameManager.OpenShop();

        if (NewShopEntries.RemoveAll(marker => marker.Type == tab) > 0)
            UpdateMarkerCounts();
    }

    public static void DestroyShopElements(int quantity)
    {
        for (var i = 0; i < quantity; i++)
        {
            ActualShopElements[0].Node.Destroy();
            ActualShopElements.RemoveAt(0);
        }
    }

    public static void DestroyAllShopElements() => DestroyShopElements(ActualShopElements.Count);

    /// <summary>Moves the tiles by a hair and back, so that the panel lays them out again.</summary>
    public static void ForceShopElementsReposition()
    {
        if (Window.Node.ActiveInScene)
            instance.Run(NudgeTiles());
    }

    /// <summary>An insertion sort: stable, and content with an order that contradicts itself.</summary>
    internal static List<ShopEntry> Sorted(IEnumerable<ShopEntry> entries)
    {
        List<ShopEntry> sorted = [];
        foreach (var entry in entries)
            sorted.Insert(sorted.FindLastIndex(earlier => CompareForShelf(earlier, entry) <= 0) + 1, entry);
        return sorted;
    }

    // Not transitive, since a price counts only between two premium entries.
    private static int CompareForShelf(ShopEntry x, ShopEntry y)
    {
        if (x.RequiredLevel != y.RequiredLevel)
            return x.RequiredLevel.CompareTo(y.RequiredLevel);
        if (x.CostCoins > 0 && y.CostCoins > 0 && x.CostCoins != y.CostCoins)
            return x.CostCoins.CompareTo(y.CostCoins);

        return StringComparer.CurrentCulture.Compare(Texts.Get(x.Name), Texts.Get(y.Name));
    }

    private static bool IsOnSale(ShopEntry entry) =>
        entry.PurchaseableInShop && (entry.EventID == 0 || EventManager.Find(entry.EventID) is { IsRunning: true });

    private static void ShowTiles(List<ShopEntry> entries)
    {
        DestroyShopElements(ActualShopElements.Count - entries.Count);
        while (ActualShopElements.Count < entries.Count)
            ActualShopElements.Add(new GUIShopElement());

        var panel = GameManager.GetGUIElement<GUIBottom>();
        panel.ChangeScrollView(0);
        foreach (var (tile, entry) in ActualShopElements.Zip(entries))
        {
            panel.AddElementsToTable(tile.Node, entry.ID == ActualShopEntry?.ID);
            tile.Initialize(entry, isNew: MarkerOf(entry) is not null);
        }
    }

    /// <summary>
    /// Shows a new catalogue on the tiles of the open tab, where they stand, and on the entry being looked at. When
    /// the tab's entries are others than before, it is laid out anew.
    /// </summary>
    private static void ShowFreshEntries()
    {
        var entries = Sorted(ShopEntries.Where(entry => entry.Category == ActualShopTab && IsOnSale(entry)));
        if (!entries.Select(entry => entry.ID).SequenceEqual(ActualShopElements.Select(tile => tile.Data.ID)))
        {
            ChangeShopTab(ActualShopTab);
            return;
        }

        foreach (var (tile, entry) in ActualShopElements.Zip(entries))
            tile.Initialize(entry, isNew: MarkerOf(entry) is not null);
    }

    private static IEnumerable<Wait> NudgeTiles()
    {
        yield return Wait.Frame;
        MoveTiles(Nudge);
        yield return Wait.Seconds(NudgeSeconds);
        MoveTiles(-Nudge);
    }

    private static void MoveTiles(float distance)
    {
        foreach (var tile in ActualShopElements)
            tile.Node.LocalPosition += Vector3.UnitX * distance;
    }
}
