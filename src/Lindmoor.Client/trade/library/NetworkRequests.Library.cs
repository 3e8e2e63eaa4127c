/*
 * Sends the library's requests, each with the server method's name and the callback that takes the
 * answer. The two overviews go through Send, while buying, donating and claiming a reward go
 * through SendAndHoldTaps.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetLibraryOverview(long buildingID) =>
        Send("library__getOverview", NetworkCallbacks.GetLibraryOverviewCallback, ("uniqueId", buildingID));

    public static void BuyLibraryPage(long buildingID, int pageID) =>
        SendAndHoldTaps(
            "library__buyNewPage",
            NetworkCallbacks.BuyLibraryPageCallback,
            ("uniqueId", buildingID),
            ("pageId", pageID)
        );

    /// <summary>
    /// When the answer holds pageItem, the callback asks for both overviews again, so callers need
    /// not do so.
    /// </summary>
    public static void InsertLibraryItem(long buildingID, int itemID, int amount) =>
        SendAndHoldTaps(
            "library__addItemPoints",
            NetworkCallbacks.InsertLibraryItemCallback,
            ("uniqueId", buildingID),
            ("itemId", itemID),
            ("amount", amount)
        );

    /// <param name="tier">"rewardA", "rewardB" or "rewardC".</param>
    public static void GetLibraryReward(long buildingID, int pageID, string tier) =>
        SendAndHoldTaps(
            "library__receiveReward",
            NetworkCallbacks.GetLibraryRewardCallback,
            ("uniqueId", buildingID),
            ("pageId", pageID),
            ("tier", tier)
        );

    /// <summary>
    /// Needs no building id. The answer's levels go to SetLibraryItems, which rebuilds the star
    /// lists from them.
    /// </summary>
    public static void GetAllLibraryItems() =>
        Send("library__getItemOverview", NetworkCallbacks.GetLibraryItemCallback);
}
