/*
 * Sends the market actions to the server, each call pairing an action name with its parameters and
 * the NetworkCallbacks method that reads the answer. Actions that move goods, money or slots go
 * through SendAndHoldTaps; the queries and the stand's message use plain Send. Nothing is checked
 * or changed here: MarketplaceManager tests purse, stock and capacity beforehand, and the
 * callbacks apply the result. The quoted names are the server's, so they must stay even if a C#
 * parameter is renamed.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>
    /// For own stands only; a friend's goes through GetFriendFarmMarketplaceInfos. The answer opens
    /// the overview, so asking again also serves as a refresh.
    /// </summary>
    public static void GetMarketplaceOverview(long buildingID) =>
        Send("marketstand__getMarketInfo", NetworkCallbacks.GetMarketplaceOverviewCallback, ("uniqueID", buildingID));

    /// <summary>
    /// The manager's copy of the message changes only once the answer arrives.
    /// </summary>
    public static void SetMarketplaceMessage(long buildingID, string message) =>
        Send(
            "marketstand__setMessage",
            NetworkCallbacks.SetMarketplaceMessageCallback,
            ("uniqueID", buildingID),
            ("message", message)
        );

    /// <summary>
    /// The insertion fee is not among the parameters; the manager only checks beforehand that the
    /// player can pay it.
    /// </summary>
    public static void InsertMarketplaceItem(long buildingID, int itemID, int itemAmount, int itemPrice, int slotID) =>
        Insert("marketstand__insertItem", buildingID, itemID, itemAmount, itemPrice, slotID);

    /// <summary>
    /// The player pays for a wish up front, so the manager asks for price plus fee: at a charge of
    /// 0.25, a price of 10 gives a fee of 2.5, rounded up to 3, and needs 13 money.
    /// </summary>
    public static void InsertMarketplaceWishItem(
        long buildingID,
        int itemID,
        int itemAmount,
        int itemPrice,
        int slotID
    ) => Insert("marketstand__insertWish", buildingID, itemID, itemAmount, itemPrice, slotID);

    /// <param name="itemPrice">The price of the whole amount.</param>
    private static void Insert(string action, long buildingID, int itemID, int itemAmount, int itemPrice, int slotID) =>
        SendAndHoldTaps(
            action,
            NetworkCallbacks.InsertMarketplaceItemCallback,
            ("uniqueID", buildingID),
            ("itemID", itemID),
            ("amount", itemAmount),
            ("price", itemPrice),
            ("slot", slotID)
        );

    /// <summary>
    /// The offer may have been sold meanwhile; the callback then finds a warning instead of a
    /// stand.
    /// </summary>
    public static void RemoveMarketplaceItem(long buildingID, int slotID) =>
        SendAndHoldTaps(
            "marketstand__removeItem",
            NetworkCallbacks.RemoveMarketplaceItemCallback,
            ("uniqueID", buildingID),
            ("slot", slotID)
        );

    public static void RemoveMarketplaceWishItem(long buildingID, int slotID) =>
        SendAndHoldTaps(
            "marketstand__removeWish",
            NetworkCallbacks.RemoveMarketplaceWishItemCallback,
            ("uniqueID", buildingID),
            ("slot", slotID)
        );

    /// <summary>
    /// The manager clears its list of fulfilled wishes just before this, and the callback requests
    /// the status that refills it.
    /// </summary>
    public static void ReceiveMarketplaceWishItem(long buildingID, int slotID) =>
        SendAndHoldTaps(
            "marketstand__receiveItems",
            NetworkCallbacks.ReceiveMarketplaceWishItemCallback,
            ("uniqueID", buildingID),
            ("slot", slotID)
        );

    /// <summary>
    /// Here "uniqueID" is the friend's stand and "slot" the wish slot there, while "userID" is the
    /// friend. Item, amount and price repeat the wish as it was listed.
    /// </summary>
    public static void DeliverMarketplaceWishItem(
        long wishID,
        int slotID,
        int itemID,
        int itemAmount,
        int itemPrice,
        long userID
    ) =>
        SendAndHoldTaps(
            "relations__deliverMarketItem",
            NetworkCallbacks.DeliverMarketplaceWishItemCallback,
            ("uniqueID", wishID),
            ("slot", slotID),
            ("itemID", itemID),
            ("amount", itemAmount),
            ("price", itemPrice),
            ("userID", userID)
        );

    /// <summary>
    /// No price is sent. The manager compares the diamonds with the last known price, and the
    /// answer may bring the next one.
    /// </summary>
    public static void BuyMarketplaceSlot(long buildingID) =>
        SendAndHoldTaps(
            "marketstand__buyMarketSlot",
            NetworkCallbacks.BuyMarketplaceSlotCallback,
            ("uniqueID", buildingID)
        );

    /// <summary>
    /// Shares its callback with the offer slot, as that reads both rows anyway.
    /// </summary>
    public static void BuyMarketplaceWishSlot(long buildingID) =>
        SendAndHoldTaps(
            "marketstand__buyWishSlot",
            NetworkCallbacks.BuyMarketplaceSlotCallback,
            ("uniqueID", buildingID)
        );

    /// <summary>
    /// Can be refused for lack of money or goods, which the callback turns into an offer to pay
    /// with diamonds.
    /// </summary>
    public static void UpgradeMarketplaceSlot(long buildingID, int slotID) =>
        SendAndHoldTaps(
            "marketstand__upgradeSlot",
            NetworkCallbacks.UpgradeMarketplaceSlotCallback,
            ("uniqueID", buildingID),
            ("slot", slotID)
        );

    /// <summary>
    /// Takes the same parameters and callback as the plain upgrade; only the action name differs.
    /// </summary>
    public static void UpgradeMarketplaceSlotForCoins(long buildingID, int slotID) =>
        SendAndHoldTaps(
            "marketstand__upgradeSlotForCoins",
            NetworkCallbacks.UpgradeMarketplaceSlotCallback,
            ("uniqueID", buildingID),
            ("slot", slotID)
        );

    /// <summary>
    /// The stand alone is named, not its owner.
    /// </summary>
    public static void GetFriendFarmMarketplaceInfos(long buildingID) =>
        Send(
            "relations__getMarketInfos",
            NetworkCallbacks.GetFriendFarmMarketplaceInfosCallback,
            ("uniqueID", buildingID)
        );

    /// <summary>The item goes by the name "item" here, not "itemID".</summary>
    public static void BuyFriendFarmMarketplaceOffer(
        long buildingID,
        int slotID,
        int itemID,
        int itemAmount,
        int price
    ) =>
        SendAndHoldTaps(
            "relations__buyMarketOffer",
            NetworkCallbacks.BuyFriendFarmMarketplaceOfferCallback,
            ("uniqueID", buildingID),
            ("slot", slotID),
            ("item", itemID),
            ("amount", itemAmount),
            ("price", price)
        );

    /// <summary>
    /// The callback judges by the player's balance whether money came.
    /// </summary>
    public static void ReceiveMarketplaceMoney(long buildingID) =>
        SendAndHoldTaps(
            "marketstand__receiveMoney",
            NetworkCallbacks.ReceiveMarketplaceMoneyCallback,
            ("uniqueID", buildingID)
        );

    /// <summary>
    /// Names no stand, because the answer lists wishes by friend.
    /// </summary>
    public static void MarketplaceGetFriendWishes() =>
        Send("marketstand__getWishes", NetworkCallbacks.MarketplaceGetFriendWishesCallback);
}
