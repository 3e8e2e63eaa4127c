/*
 * Turns the server's library answers into the static state of LibraryManager. The configuration
 * fills the page and goods tables, the item overview sets the stars, and the library overview
 * replaces the pages and refreshes the tabs. A purchase marks its page in place, whereas a
 * donation asks for both overviews again and a reward asks for the gifts.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>The configuration's pages, then its goods; each list is replaced whole when the answer has it.</summary>
    public static void GetLibraryConfigCallback(JsonObject data)
    {
        if (data.Has("libraryPagesConfig"))
            ReadInto(LibraryManager.LibraryPagesConfig, data.Objects("libraryPagesConfig"), ReadLibraryPageConfig);
        if (data.Has("libraryItemsConfig"))
            ReadInto(LibraryManager.LibraryItemsConfig, data.Objects("libraryItemsConfig"), ReadLibraryItemConfig);
    }

    /// <summary>The game state, or the answer to the item overview. Without a list the building only shows its stars again.</summary>
    public static void GetLibraryItemCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!data.Has("itemList"))
        {
            LibraryManager.DisplayStars();
            return;
        }

        // ItemAmount is not read here and stays 0; the donated amounts come with the pages of the
        // library overview.
        LibraryManager.SetLibraryItems([
            .. data.Objects("itemList")
                .Select(entry => new LibraryManager.LibraryItem
                {
                    ItemID = entry.GetInt("itemId", 0),
                    Level = entry.GetInt("level", 0),
                }),
        ]);
    }

    /// <summary>
    /// Without a list of pages the former ones stay, but the tabs are refreshed in either case.
    /// </summary>
    public static void GetLibraryOverviewCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (data.Has("libraryPages"))
        {
            LibraryManager.AllLibraryPages = [.. data.Objects("libraryPages").Select(ReadLibraryPage)];
            // Page id 1 is the fallback when no page has the wanted id, and the result is null
            // when that is missing too. A tab that draws a page sets CurrentLibraryPage again in
            // RefreshBookPage.
            var shown = GUILibraryBook.Instance?.CurrentPage ?? 1;
            LibraryManager.CurrentLibraryPage = LibraryManager.AllLibraryPages.Find(page => page.PageID == shown)
                ?? LibraryManager.AllLibraryPages.Find(page => page.PageID == 1);
        }
        GUILibrary.RefreshActiveTabs();
    }

    /// <summary>
    /// Marks the page only when the answer has no warning and confirms the purchase. Bought is set
    /// on the object that the tabs' page lists share, so a redraw shows the change without a new
    /// overview.
    /// </summary>
    public static void BuyLibraryPageCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!data.Has("warning") && data.GetBool("buyLibraryPage", false))
        {
            var pageID = data.GetInt("pageId", 0);
            if (LibraryManager.AllLibraryPages?.Find(page => page.PageID == pageID) is { } page)
                page.Bought = true;
            UpdateRepeatingData(data);
        }
        // Runs after a refused purchase as well.
        GUILibraryPlus.Instance?.InitializeWhenActive();
    }

    public static void InsertLibraryItemCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // The content of pageItem is not read; its presence is the sign to ask again. The first
        // request brings the pages with their amounts, the second the stars shown on the building.
        if (data.Has("pageItem") && LibraryManager.LibraryBuilding?.Data.ID is { } library)
        {
            NetworkRequests.GetLibraryOverview(library);
            NetworkRequests.GetAllLibraryItems();
        }
        // Handled even when pageItem is missing.
        if (data.Has("itemChanges"))
            SyncItems(data.GetArray("itemChanges"));
        UpdateRepeatingData(data);
    }

    /// <summary>A tier's reward arrives as a gift box.</summary>
    public static void GetLibraryRewardCallback(IJsonResult response)
    {
        // Without gifts the open popups stay as they are.
        if (!response.ToObject().Has("gifts"))
            return;

        GameManager.ForceCloseAllPopups();
        NetworkRequests.GetGifts();
    }

    /// <summary>Empties the list and reads it anew entry by entry: a faulty entry stops there, keeping those read before it.</summary>
    private static void ReadInto<T>(List<T> list, IEnumerable<JsonObject> entries, Func<JsonObject, T> read)
    {
        list.Clear();
        foreach (var entry in entries)
            list.Add(read(entry));
    }

    /// <summary>
    /// The entry numbers its reward fields from 1, while the list counts from 0: rewardAmount2,
    /// rewardType2 and rewardConfigId2 become Rewards[1].
    /// </summary>
    private static LibraryManager.LibraryPagesConfigElement ReadLibraryPageConfig(JsonObject entry) =>
        new()
        {
            PageID = entry.GetInt("id", 0),
            Rewards =
            [
                .. Enumerable
                    .Range(1, 3)
                    .Select(tier => new LibraryManager.Reward
                    {
                        RewardAmount = entry.GetInt($"rewardAmount{tier}", 0),
                        RewardType = entry.GetString($"rewardType{tier}"),
                        RewardConfigID = entry.GetInt($"rewardConfigId{tier}", 0),
                    }),
            ],
        };

    /// <summary>
    /// Amount keeps the order of the stars, so amount1, the total needed for the first star,
    /// becomes Amount[0].
    /// </summary>
    private static LibraryManager.LibraryItemsConfigElement ReadLibraryItemConfig(JsonObject entry) =>
        new()
        {
            ItemID = entry.GetInt("id", 0),
            PageID = entry.GetInt("pageId", 0),
            PagePosition = entry.GetInt("pagePos", 0),
            Amount = [entry.GetInt("amount1", 0), entry.GetInt("amount2", 0), entry.GetInt("amount3", 0)],
        };

    /// <summary>
    /// Rewards must keep the order A, B, C, because OnClickPickUp uses the index of the first 0 to
    /// choose the tier: 1, 0, 0 gives index 1 and so asks for rewardB. The goods' key is item_id
    /// here, but itemId in the item overview.
    /// </summary>
    private static LibraryManager.LibraryPage ReadLibraryPage(JsonObject entry) =>
        new()
        {
            PageID = entry.GetInt("pageId", 0),
            Bought = entry.GetInt("bought", 0) != 0,
            Cost = entry.GetInt("price", 0),
            Rewards = [entry.GetInt("rewardA", 0), entry.GetInt("rewardB", 0), entry.GetInt("rewardC", 0)],
            LibraryBookItems =
            [
                .. entry
                    .Objects("items")
                    .Select(item => new LibraryManager.LibraryItem
                    {
                        ItemID = item.GetInt("item_id", 0),
                        ItemAmount = item.GetInt("amount", 0),
                        Level = item.GetInt("level", 0),
                    }),
            ],
        };
}
