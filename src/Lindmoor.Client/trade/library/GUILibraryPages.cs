namespace Lindmoor.Client;

/// <summary>
/// A tab that shows one page of the book at a time: its goods with their stars, and its three rewards, which open one
/// after the other as every good of the page reaches one, two and three stars.
/// </summary>
internal abstract partial class GUILibraryPages : View, ILibraryTab
{
    private static readonly string[] Tiers = ["rewardA", "rewardB", "rewardC"];

    /// <summary>From 1; kept while the client runs.</summary>
    public int CurrentPage { get; private set; } = 1;

    protected int maxPages;
    protected LibraryManager.LibraryPagesConfigElement? currentConfig;
    protected List<LibraryManager.LibraryPage> bookPages = [];

    protected abstract GUILibrary.LibraryState State { get; }

    /// <summary>Which pages the tab holds: those with a price, or those without.</summary>
    protected abstract bool Holds(LibraryManager.LibraryPage page);

    public void Initialize() => RefreshBookPage();

    /// <summary>Asks for the pages again while the tab is on show.</summary>
    public void RefreshAllBookPages()
    {
        if (GUILibrary.Instance?.IsShowing(State) == true && LibraryManager.LibraryBuilding?.Data.ID is { } library)
            NetworkRequests.GetLibraryOverview(library);
    }

    public void OnChangePage()
    {
        if (GUILibrary.Instance?.IsShowing(State) != true)
            return;

        CurrentPage = inputPage.ActualValue;
        RefreshBookPage();
    }

    public void OnClickInfo() => GUILibraryInfo.ShowWindow("popup_libraryBookInfo_description");

    /// <summary>Takes the first tier not yet taken.</summary>
    public void OnClickPickUp()
    {
        if (
            LibraryManager.CurrentLibraryPage is not { } page
            || LibraryManager.LibraryBuilding?.Data.ID is not { } library
        )
            return;

        var tier = page.Rewards.FindIndex(taken => taken == 0);
        if (tier < 0)
            Popups.Notice(Texts.Get("windowLibraryNoReward"));
        else
            NetworkRequests.GetLibraryReward(library, page.PageID, Tiers[tier]);
        NetworkRequests.GetLibraryOverview(library);
    }

    protected void RefreshBookPage()
    {
        if (LibraryManager.AllLibraryPages is not { } pages)
            return;

        bookPages = [.. pages.Where(Holds)];
        maxPages = bookPages.Count;
        CurrentPage = Math.Clamp(CurrentPage, 1, Math.Max(1, maxPages));
        inputPage.Initialize(new Callback(this, nameof(OnChangePage)), CurrentPage, Math.Max(1, maxPages), 1);
        if (!ShowsPages(maxPages > 0))
            return;

        var page = bookPages[CurrentPage - 1];
        LibraryManager.CurrentLibraryPage = page;
        currentConfig = LibraryManager.LibraryPagesConfig.ElementAtOrDefault(page.PageID - 1);
        labelHead.TextKey = "windowLibrary_overviewHeaderPage" + page.PageID;
        foreach (var (slot, item) in page.LibraryBookItems.Take(libraryBookSlotElements.Count).Index())
        {
            libraryBookSlotElements[slot].SlotID = slot;
            libraryBookSlotElements[slot].Initialize(page, item);
        }
        ShowPurchase(page);
        if (currentConfig is not null)
            DrawRewards(page, currentConfig);
    }

    /// <summary>Whether the page is drawn; the extra tab shows a teaser while the player has no such page.</summary>
    protected virtual bool ShowsPages(bool hasPages) => hasPages;

    protected virtual void ShowPurchase(LibraryManager.LibraryPage page) { }

    private void DrawRewards(LibraryManager.LibraryPage page, LibraryManager.LibraryPagesConfigElement config)
    {
        var before = false;
        foreach (var (tier, row) in rewardList.Index())
        {
            var reward = config.Rewards[tier];
            row.Draw(page, reward, tier, waiting: tier > 0 && before, isLast: tier == rewardList.Count - 1);
            before = row.BlocksNext;
        }
    }
}

internal sealed class GUILibraryBook : GUILibraryPages
{
    public GUILibraryBook() => Instance = this;

    public static GUILibraryBook? Instance { get; private set; }

    protected override GUILibrary.LibraryState State => GUILibrary.LibraryState.Book;

    protected override bool Holds(LibraryManager.LibraryPage page) => page.Cost <= 0;
}
