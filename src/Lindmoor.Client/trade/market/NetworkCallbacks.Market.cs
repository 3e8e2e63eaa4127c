/*
 * Turns the server's JSON answers to market requests into MarketplaceManager's records and hands
 * them to its callbacks, which keep the stands and open the windows. Where an answer carries item
 * changes or repeating data, most handlers apply those before the slot rows, because the manager
 * may reopen a window as soon as it gets the rows. Both rows of a stand arrive in one array, which
 * BothRows splits. A missing "uniqueID" means that the answer names no stand; handlers then drop
 * it or look for a warning. No state is kept here.
 */
using static Lindmoor.Client.MarketplaceManager;

namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>
    /// Ends in the manager's callback, which stores the stand and opens its window; an answer that
    /// names no stand does neither.
    /// </summary>
    public static void GetMarketplaceOverviewCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (!answer.Has("uniqueID"))
            return;

        // Absent keys are allowed: a price becomes 0, the message empty, and without
        // "marketInventory" both rows stay the empty lists that the record starts with.
        var marketplace = new Marketplace
        {
            BuildingID = answer.GetLong("uniqueID"),
            Message = answer.Has("message") ? MessageOf(answer) : "",
            MarketplaceSlotPrice = answer.GetInt("nextSlotPrice", 0),
            MarketplaceWishSlotPrice = answer.GetInt("nextWishSlotPrice", 0),
        };
        if (answer.Has("marketInventory"))
            (marketplace.MarketplaceSlots, marketplace.MarketplaceWishSlots) = BothRows(answer);
        // The amount itself is not kept. It only prompts a status request, whose answer lists the
        // stands that hold money under "markets".
        if (answer.GetInt("marketMoney", 0) > 0)
            NetworkRequests.GetUserStatusUpdate(onStart: false);
        MarketplaceManager.InitializeOverviewCallback(marketplace);
    }

    /// <summary>
    /// Stores the text that the answer gives, not the one that was sent, and reopens no window.
    /// </summary>
    public static void SetMarketplaceMessageCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (answer.Has("uniqueID"))
            MarketplaceManager.SetMarketplaceMessageCallback(answer.GetLong("uniqueID"), MessageOf(answer));
    }

    /// <summary>
    /// Answers both insert actions, for offers and for wishes. The rows come last because they may
    /// redraw the open overview.
    /// </summary>
    public static void InsertMarketplaceItemCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        AddItemChanges(answer);
        UpdateRepeatingData(answer);
        UpdateMarketplaceSlots(answer);
    }

    /// <summary>Takes no shared block.</summary>
    public static void RemoveMarketplaceItemCallback(IJsonResult response) => ReadRemoval(response.ToObject());

    /// <summary>
    /// Differs from the removal of an offer only in that the repeating data is applied too, after
    /// the rows.
    /// </summary>
    public static void RemoveMarketplaceWishItemCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        ReadRemoval(answer);
        UpdateRepeatingData(answer);
    }

    /// <summary>
    /// The slots are not read from this answer; the stand is asked for again instead. The status
    /// request is needed because sending the action emptied WishFulfilledMarketplaces for every
    /// stand, and only a status answer fills it.
    /// </summary>
    public static void ReceiveMarketplaceWishItemCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        AddItemChanges(answer);
        UpdateRepeatingData(answer);
        AskForActualStand();
        NetworkRequests.GetUserStatusUpdate(onStart: false);
    }

    /// <summary>
    /// A warning counts only when no "itemChanges" came with it, so a delivery that moved goods is
    /// never reported as unavailable. The stand is asked for again in either case.
    /// </summary>
    public static void DeliverMarketplaceWishItemCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        AddItemChanges(answer);
        if (!answer.Has("itemChanges") && answer.Has("warning"))
            MarketplaceManager.WishNoLongerAvailable();
        UpdateRepeatingData(answer);
        AskForActualStand();
    }

    /// <summary>
    /// Serves the purchase of an offer slot and of a wish slot alike, since both rows and both
    /// prices are read from the answer.
    /// </summary>
    public static void BuyMarketplaceSlotCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        UpdateRepeatingData(answer);
        UpdateMarketplaceSlots(answer);
    }

    public static void UpgradeMarketplaceSlotCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        // The refusal names what is short, and the player is offered the rest for diamonds. With
        // 300 money and no "items" missing, the offer gets a null list and 300. Returning here
        // skips the updates below, so the stand keeps its slots as they were.
        if (answer.GetString("response", null) == "upgradeSlotFail")
        {
            var missing = answer.GetObject("missing");
            ProductionManager.GetProduceWithPremiumCostCallback(
                missing.Has("items") ? ReturnItemList(missing.GetArray("items")) : null,
                missing.GetInt("money"),
                answer.GetLong("uniqueID"),
                answer.GetInt("coinsCost"),
                GUIProduceWithPremium.PremiumProductionType.MarketplaceSlotUpgrade,
                answer.GetInt("slot")
            );
            return;
        }

        UpdateRepeatingData(answer);
        AddItemChanges(answer);
        UpdateMarketplaceSlots(answer);
    }

    /// <summary>
    /// Sets no slot prices, which therefore stay 0, and the manager shows this stand without adding
    /// it to the own ones.
    /// </summary>
    public static void GetFriendFarmMarketplaceInfosCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (!answer.Has("uniqueID"))
            return;

        var (offers, wishes) = BothRows(answer);
        MarketplaceManager.InitializeFriendFarmOverviewCallback(
            new Marketplace
            {
                BuildingID = answer.GetLong("uniqueID"),
                Message = MessageOf(answer),
                MarketplaceSlots = offers,
                MarketplaceWishSlots = wishes,
            }
        );
    }

    /// <summary>
    /// The presence of "uniqueID" tells a completed purchase from a lost one. Without it only a
    /// too-slow warning has an effect: a notice, and the stand asked for again.
    /// </summary>
    public static void BuyFriendFarmMarketplaceOfferCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        UpdateRepeatingData(answer);
        AddItemChanges(answer);
        if (answer.Has("uniqueID"))
        {
            var (offers, wishes) = BothRows(answer);
            MarketplaceManager.BuyMarketplaceOfferCallback(answer.GetLong("uniqueID"), offers, wishes);
        }
        else if (IsTooSlow(answer))
            MarketplaceManager.ShowAlreadyBoughtWarning();
    }

    /// <summary>The wish bubble sends this too, and then no money comes.</summary>
    public static void ReceiveMarketplaceMoneyCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        // Must be read before UpdateRepeatingData, which brings the new balance. From 500 to 620
        // counts as earned and sounds the coins; from 500 to 500 stays silent, though the stand
        // still leaves the money list.
        var before = GameManager.Player.Money;
        UpdateRepeatingData(answer);
        if (answer.Has("uniqueID"))
            MarketplaceManager.ReceiveMarketplaceMoneyCallback(
                answer.GetLong("uniqueID"),
                earned: GameManager.Player.Money > before
            );
    }

    /// <summary>Friends whose entries carry no wishes of their own are left out.</summary>
    public static void MarketplaceGetFriendWishesCallback(IJsonResult response)
    {
        // The key "wishes" occurs on two levels: outside it holds the friends, inside each entry
        // that friend's own wishes.
        var friends = response
            .ToObject()
            .ObjectsOrEmpty("wishes")
            .Where(entry => entry.Has("wishes"))
            .Select(entry => new FriendWishes
            {
                ID = entry.GetLong("user_id"),
                Avatar = entry.GetInt("avatar"),
                Level = entry.GetInt("level"),
                VisitStatus = entry.GetInt("visitStatus"),
                Name = entry.GetString("name"),
                Items = [.. entry.Objects("wishes").Select(ReturnFriendWishItem)],
            })
            .ToList();
        GameManager.GetGUIElement<GUIMarketplaceOverview>().UpdateFriends(friends);
    }

    /// <summary>The slots of one row. An entry that does not say it belongs to the other row is in this one.</summary>
    public static List<MarketplaceSlot> ReturnMarketplaceSlots(JsonArray slotEntries, bool returnWishSlots) =>
        [
            .. slotEntries
                .Objects()
                .Where(entry => !entry.Has("isWish") || entry.GetInt("isWish") != (returnWishSlots ? 0 : 1))
                .Select(ReturnMarketplaceSlot),
        ];

    /// <returns>Whether the answer named a stand.</returns>
    public static bool UpdateMarketplaceSlots(JsonObject data)
    {
        // False leaves the stand untouched and lets ReadRemoval go on to look for a warning.
        if (!data.Has("uniqueID"))
            return false;

        // Missing prices are passed on as 0, which the manager takes as a sign to keep the old
        // ones.
        var (offers, wishes) = BothRows(data);
        MarketplaceManager.ChangeMarketplaceCallback(
            data.GetLong("uniqueID"),
            offers,
            wishes,
            data.GetInt("nextSlotPrice", 0),
            data.GetInt("nextWishSlotPrice", 0)
        );
        return true;
    }

    /// <summary>The stands named by the status answer, each list only when its key is there.</summary>
    private static void GetMarketStatusCallback(JsonObject data)
    {
        // An absent key leaves the earlier list standing, while an empty array replaces it with an
        // empty one.
        if (data.Has("markets"))
            MarketplaceManager.SetMoneyContainingMarketplaces(StandsOf(data.GetArray("markets")));
        if (data.Has("marketItems"))
            MarketplaceManager.SetWishFulfilledMarketplaces(StandsOf(data.GetArray("marketItems")));
    }

    private static List<long> StandsOf(JsonArray entries) =>
        [.. Enumerable.Range(0, entries.Count).Select(index => entries.GetObject(index).GetLong("uniqueID"))];

    /// <summary>
    /// The warning is looked at only when no stand was named, as when a buyer took the offer before
    /// it could be removed.
    /// </summary>
    private static void ReadRemoval(JsonObject answer)
    {
        AddItemChanges(answer);
        if (!UpdateMarketplaceSlots(answer) && IsTooSlow(answer))
            MarketplaceManager.ShowAlreadyBoughtWarning();
    }

    /// <summary>
    /// Goes through InitializeOverview, so the request suits the farm being shown, own or friend's,
    /// and its answer opens the window again. Does nothing before a first stand was shown.
    /// </summary>
    private static void AskForActualStand()
    {
        if (MarketplaceManager.ActualMarketplace is { } stand)
            MarketplaceManager.InitializeOverview(stand.BuildingID);
    }

    /// <summary>
    /// The whole text must match one of the two constants exactly; an answer without a warning
    /// gives null and matches neither.
    /// </summary>
    private static bool IsTooSlow(JsonObject answer) =>
        answer.GetString("warning", null) is MarketplaceManager.TooSlowWarning or MarketplaceManager.RudeTooSlowWarning;

    /// <summary>
    /// Reads the array once for each row. An entry with "isWish" 1 lands only among the wishes, one
    /// with 0 only among the offers, and one without the key in both, as two separate records, so
    /// marking the wish one leaves the other alone.
    /// </summary>
    private static (List<MarketplaceSlot> Offers, List<MarketplaceSlot> Wishes) BothRows(JsonObject answer)
    {
        var entries = answer.GetArray("marketInventory");
        return (ReturnMarketplaceSlots(entries, returnWishSlots: false), ReturnMarketplaceSlots(entries, true));
    }

    private static MarketplaceSlot ReturnMarketplaceSlot(JsonObject entry)
    {
        // Both blocks may be missing. Without "upgrade" the new capacity is 0, which marks a slot
        // that cannot grow further; without "inventory" the slot is empty.
        var upgrade = entry.OptionalObject("upgrade");
        var goods = entry.OptionalObject("inventory");
        return new MarketplaceSlot
        {
            ID = entry.GetInt("slot_id"),
            Capacity = entry.GetInt("size"),
            UpgradeNewCapacity = upgrade?.GetInt("newSize") ?? 0,
            UpgradeCostMoney = upgrade?.GetInt("money") ?? 0,
            UpgradeCostCoins = upgrade?.GetInt("coins") ?? 0,
            UpgradeCostItems = upgrade?.Has("items") == true ? ReturnItemList(upgrade.GetArray("items")) : null,
            Item = goods is null
                ? null
                : new MarketplaceItem
                {
                    ID = goods.GetInt("itemID"),
                    Amount = goods.GetInt("amount"),
                    Price = goods.GetInt("price"),
                    IsDelivered = goods.GetInt("isDelivered") != 0,
                },
        };
    }

    /// <summary>
    /// Slot, stand, item, amount and price are sent back unchanged when the player delivers, so
    /// each must be kept as it came.
    /// </summary>
    private static FriendWishItem ReturnFriendWishItem(JsonObject wish) =>
        new()
        {
            ItemID = wish.GetInt("itemID"),
            SlotID = wish.GetInt("slot"),
            WishID = wish.GetLong("uniqueID"),
            Amount = wish.GetInt("amount"),
            ItemPrice = wish.GetInt("price"),
        };

    /// <summary>Line breaks travel as a backslash and an n.</summary>
    private static string MessageOf(JsonObject answer) => answer.GetString("message").Replace("\\n", "\n");
}
