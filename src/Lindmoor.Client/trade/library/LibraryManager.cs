namespace Lindmoor.Client;

/// <summary>
/// The library's book as the server last described it: its pages with their goods and rewards, every good's stars,
/// and the configuration that says what each star takes and what each page pays.
/// </summary>
internal sealed partial class LibraryManager : Component
{
    public const int LibraryTypeID = StructureTypes.Library;

    public static LibraryManager? Instance { get; private set; }

    /// <summary>The page that the book or the extra tab shows, to which a purchase or a pick-up refers.</summary>
    public static LibraryPage? CurrentLibraryPage { get; set; }

    /// <summary>None until the first overview.</summary>
    public static List<LibraryPage>? AllLibraryPages { get; set; }

    public static List<LibraryItem> LibraryItems { get; private set; } = [];
    public static List<LibraryItemsConfigElement> LibraryItemsConfig { get; } = [];

    /// <summary>Entry k describes the page with id k + 1.</summary>
    public static List<LibraryPagesConfigElement> LibraryPagesConfig { get; } = [];

    public static List<LibraryItem> ItemsLevel1 { get; } = [];
    public static List<LibraryItem> ItemsLevel2 { get; } = [];
    public static List<LibraryItem> ItemsLevel3 { get; } = [];

    /// <summary>Entry i holds the goods of level i + 1 and above; empty until the first stars arrive.</summary>
    public static List<List<LibraryItem>> ItemLevels { get; private set; } = [];

    /// <summary>How many star levels a good can reach.</summary>
    public const int Levels = 3;

    /// <summary>The book's bonuses hold only while the library stands.</summary>
    public static bool IsOnFarm => BuildingManager.Buildings.Exists(building => building.Data.Name == "library");

    public static Building? LibraryBuilding =>
        BuildingManager.Buildings.Find(building => building.Data.Type == LibraryTypeID);

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Forgets the pages of the farm loaded before, which no farm's load brings again: the window asks for them when it
    /// opens. A lost line may have kept the answer to that from arriving after a donation.
    /// </summary>
    public static void ResetLibraryManager() => (AllLibraryPages, CurrentLibraryPage) = (null, null);

    public static LibraryItemsConfigElement? ConfigOf(int itemID) =>
        LibraryItemsConfig.Find(config => config.ItemID == itemID);

    /// <summary>Opens the library on its main tab, from a tap on the building.</summary>
    public static void InitializeLibraryWindow() => Open(GUILibrary.LibraryState.Main);

    public static void InitializeLibraryBookWindow() => Open(GUILibrary.LibraryState.Book);

    public static void InitializeLibraryPlusWindow() => Open(GUILibrary.LibraryState.Plus);

    private static void Open(GUILibrary.LibraryState state)
    {
        GameManager.SelectedBuilding = BuildingLibrary.Instance;
        GameManager.GetGUIElement<GUILibrary>().Initialize(state);
    }

    /// <summary>Replaces the goods and their stars, and with them the building's decoration.</summary>
    public static void SetLibraryItems(List<LibraryItem> items)
    {
        LibraryItems = items;
        foreach (var (level, list) in StartLevels().Index())
            list.AddRange(items.Where(item => item.Level > level));
        DisplayStars();
    }

    /// <summary>Empties the three level lists and makes them the ones that count, to be filled afresh.</summary>
    public static List<List<LibraryItem>> StartLevels()
    {
        ItemLevels = [ItemsLevel1, ItemsLevel2, ItemsLevel3];
        ItemLevels.ForEach(list => list.Clear());
        return ItemLevels;
    }

    /// <summary>One decoration a star level: a sphere below 16 goods, then wooden, bronze, silver and gold stars.</summary>
    public static void DisplayStars()
    {
        if (!Instance.Exists() || BuildingLibrary.Instance is not { } library || !library.Exists())
            return;

        foreach (var (level, items) in ItemLevels.Index())
            library.ShowDecoration(level, Math.Min(items.Count / 16, BuildingLibrary.DecorationKinds - 1));
    }

    /// <summary>
    /// The page that the purchase question asks about. The page shown may change before the answer, as the library's
    /// overview comes again.
    /// </summary>
    public int PageOffered { get; set; }

    /// <summary>The button of the purchase question.</summary>
    public void BuyNewPage()
    {
        if (
            LibraryBuilding?.Data.ID is { } id
            && AllLibraryPages?.Find(page => page.PageID == PageOffered) is { Bought: false }
        )
            NetworkRequests.BuyLibraryPage(id, PageOffered);
    }
}
