namespace Lindmoor.Client;

/// <summary>
/// The market stands: the own stands as their last answers gave them, the stand whose windows are open, and which own
/// stands hold money that buyers left or goods that friends delivered, as the status poll tells. Those two lists are
/// none until the first status answer that names them, and outlive a visit to a friend's farm.
/// </summary>
internal sealed partial class MarketplaceManager : Component
{
    public const string TooSlowWarning = "somebody bought it before you";
    public const string RudeTooSlowWarning = "too slow, bitch!";

    public static MarketplaceManager instance = null!;

    private FriendWishItem? currentWishedByFriendItem;
    private FriendWishes? currentFriendWish;
    private GUIMarketplaceSlotElement? currentFulfilledSlot;

    public required string getMoneySound { private get; init; }
    public required string insertSound { private get; init; }

    /// <summary>The own stands asked for since the farm was loaded.</summary>
    public static List<Marketplace> Marketplaces { get; private set; } = [];

    /// <summary>The share of a price that putting goods up costs.</summary>
    public static float InsertionCharge { get; set; }

    public static List<long>? MoneyContainingMarketplaces { get; private set; }

    public static List<long>? WishFulfilledMarketplaces { get; private set; }

    /// <summary>The stand whose windows are open or were last; on a friend's farm, the friend's.</summary>
    public static Marketplace? ActualMarketplace { get; private set; }

    /// <summary>The slot that the player works on.</summary>
    public static MarketplaceSlot? ActualMarketplaceSlot { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        GameManager.OnLoadLevel += OnLoadLevel;
    }

    private static void OnLoadLevel() => Marketplaces = [];

    /// <summary>The fee for goods of that total price, multiplied and rounded up in single precision.</summary>
    public static int FeeFor(int price) => (int)MathF.Ceiling(InsertionCharge * price);

    public static void InitializeOverview(long buildingID)
    {
        if (GameManager.IsVisiting)
        {
            NetworkRequests.GetFriendFarmMarketplaceInfos(buildingID);
            return;
        }

        ActualMarketplace = Marketplaces.Find(stand => stand.BuildingID == buildingID);
        NetworkRequests.GetMarketplaceOverview(buildingID);
    }

    /// <summary>A stand asked for on a farm that the player has since left opens nowhere.</summary>
    public static void InitializeOverviewCallback(Marketplace marketplace)
    {
        if (NetworkManager.AnswerPredatesLoad)
            return;

        var index = Marketplaces.FindIndex(stand => stand.BuildingID == marketplace.BuildingID);
        if (index >= 0)
            Marketplaces[index] = marketplace;
        else
            Marketplaces.Add(marketplace);
        marketplace.MarketplaceWishSlots.ForEach(slot => slot.IsWishSlot = true);
        ActualMarketplace = marketplace;
        GameManager.GetGUIElement<GUIMarketplaceOverview>().Open();
    }

    /// <summary>
    /// A friend's stand is shown but never kept among the own ones. One asked for on a farm that the player has since
    /// left opens nowhere: on the farm now shown it would name its owner and deliver to him.
    /// </summary>
    public static void InitializeFriendFarmOverviewCallback(Marketplace marketplace)
    {
        if (NetworkManager.AnswerPredatesLoad)
            return;

        ActualMarketplace = marketplace;
        GameManager.GetGUIElement<GUIMarketplaceFriendFarmOverview>().Open();
    }

    public static void ChangeMarketplaceCallback(
        long buildingID,
        List<MarketplaceSlot> marketplaceSlots,
        List<MarketplaceSlot> marketplaceWishSlots,
        int nextSlotPrice,
        int nextWishSlotPrice
    )
    {
        ActualMarketplaceSlot = null;
        if (Marketplaces.Find(stand => stand.BuildingID == buildingID) is not { } marketplace)
            return;

        // An answer without prices keeps the old ones.
        if (nextSlotPrice > 0)
            marketplace.MarketplaceSlotPrice = nextSlotPrice;
        if (nextWishSlotPrice > 0)
            marketplace.MarketplaceWishSlotPrice = nextWishSlotPrice;
        marketplaceWishSlots.ForEach(slot => slot.IsWishSlot = true);
        (marketplace.MarketplaceSlots, marketplace.MarketplaceWishSlots) = (marketplaceSlots, marketplaceWishSlots);

        var overview = GameManager.GetGUIElement<GUIMarketplaceOverview>();
        if (overview.IsOpen)
        {
            ActualMarketplace = marketplace;
            overview.Open();
        }
    }

    public static void InitializeProductSelection(MarketplaceSlot marketplaceSlot) =>
        OpenForSlot(marketplaceSlot, () =>
            GameManager.GetGUIElement<GUIMarketplaceProductSelection>().InitializeFromMarketplace()
        );

    public static void InitializeProductRemoval(MarketplaceSlot marketplaceSlot) =>
        OpenForSlot(marketplaceSlot, () => GameManager.GetGUIElement<GUIMarketplaceProductRemove>().Open());

    public static void InitializeSlotUpgrade(MarketplaceSlot marketplaceSlot)
    {
        ActualMarketplaceSlot = marketplaceSlot;
        GameManager.GetGUIElement<GUIMarketplaceUpgradeSlot>().Open();
    }

    /// <summary>The windows that show the stock wait until no answer can still change it.</summary>
    private static void OpenForSlot(MarketplaceSlot marketplaceSlot, Action open)
    {
        ActualMarketplaceSlot = marketplaceSlot;
        instance.AfterRequests(open, transparent: false);
    }

    /// <param name="price">The total price of the whole amount.</param>
    public static void InsertProductRequest(ProductionManager.Item? item, int amount, int price)
    {
        if (ActualMarketplace is not { } stand || ActualMarketplaceSlot is not { } slot || item is null || amount < 1)
            return;
        if (!slot.IsWishSlot && amount > item.Amount)
            return;

        if (amount > slot.Capacity)
        {
            var question = slot.IsWishSlot
                ? "marketplace_insert_wish_notEnoughCapacity"
                : "marketplace_insert_notEnoughCapacity";
            Popups.Confirm(Texts.Get(question), instance, nameof(OpenSlotUpgrade));
            return;
        }

        var fee = FeeFor(price);
        if (!Purse.HasMoneyOrExchange(slot.IsWishSlot ? (long)price + fee : fee))
            return;

        AudioManager.PlaySound(instance.insertSound);
        if (slot.IsWishSlot)
            NetworkRequests.InsertMarketplaceWishItem(stand.BuildingID, item.ItemID, amount, price, slot.ID);
        else
            NetworkRequests.InsertMarketplaceItem(stand.BuildingID, item.ItemID, amount, price, slot.ID);
    }

    private void OpenSlotUpgrade() => GameManager.GetGUIElement<GUIMarketplaceUpgradeSlot>().Open();

    public static void RemoveProductRequest()
    {
        if (ActualMarketplace is not { } stand || ActualMarketplaceSlot is not { } slot)
            return;

        if (slot.IsWishSlot)
            NetworkRequests.RemoveMarketplaceWishItem(stand.BuildingID, slot.ID);
        else
            NetworkRequests.RemoveMarketplaceItem(stand.BuildingID, slot.ID);
    }

    public static void ReceiveWishItem()
    {
        if (ActualMarketplace is { } stand && ActualMarketplaceSlot is { } slot)
            ReceiveWishItem(stand.BuildingID, slot.ID);
    }

    /// <summary>Empties the list for every stand; the status poll that the answer asks for fills it again.</summary>
    public static void ReceiveWishItem(long buildingID, int slotID)
    {
        WishFulfilledMarketplaces?.Clear();
        NetworkRequests.ReceiveMarketplaceWishItem(buildingID, slotID);
    }

    public static void BuySlotRequest()
    {
        if (ActualMarketplace is { } stand && Purse.HasDiamondsOrHint(stand.MarketplaceSlotPrice))
            NetworkRequests.BuyMarketplaceSlot(stand.BuildingID);
    }

    public static void BuyWishSlotRequest()
    {
        if (ActualMarketplace is { } stand && Purse.HasDiamondsOrHint(stand.MarketplaceWishSlotPrice))
            NetworkRequests.BuyMarketplaceWishSlot(stand.BuildingID);
    }

    /// <summary>Money and goods are the server's to judge; when they are short it offers the rest for diamonds.</summary>
    public static void UpgradeSlotRequest()
    {
        if (
            ActualMarketplace is { } stand
            && ActualMarketplaceSlot is { } slot
            && Purse.HasDiamondsOrHint(slot.UpgradeCostCoins)
        )
            NetworkRequests.UpgradeMarketplaceSlot(stand.BuildingID, slot.ID);
    }

    public static void SetMarketplaceMessage(string message)
    {
        if (ActualMarketplace is { } stand)
            NetworkRequests.SetMarketplaceMessage(stand.BuildingID, message);
    }

    public static void SetMarketplaceMessageCallback(long buildingID, string message)
    {
        if (Marketplaces.Find(stand => stand.BuildingID == buildingID) is { } marketplace)
            marketplace.Message = message;
    }

    public static void GetFriendWishes() => NetworkRequests.MarketplaceGetFriendWishes();

    public static void BuyMarketplaceOfferRequest(MarketplaceSlot marketplaceSlot)
    {
        ActualMarketplaceSlot = marketplaceSlot;
        if (
            ActualMarketplace is not { } stand
            || marketplaceSlot.Item is not { } goods
            || !Purse.HasMoneyOrExchange(goods.Price)
        )
            return;

        NetworkRequests.BuyFriendFarmMarketplaceOffer(
            stand.BuildingID,
            marketplaceSlot.ID,
            goods.ID,
            goods.Amount,
            goods.Price
        );
    }

    public static void BuyMarketplaceOfferCallback(
        long buildingID,
        List<MarketplaceSlot> marketplaceSlots,
        List<MarketplaceSlot> marketplaceWishSlots
    )
    {
        if (ActualMarketplace is not { } stand || stand.BuildingID != buildingID)
            return;

        (stand.MarketplaceSlots, stand.MarketplaceWishSlots) = (marketplaceSlots, marketplaceWishSlots);
        var window = GameManager.GetGUIElement<GUIMarketplaceFriendFarmOverview>();
        if (window.IsOpen)
            window.Open();
    }

    /// <summary>
    /// Somebody else was quicker: the stand is asked for again and its window opened anew, unless the player has left
    /// its farm meanwhile.
    /// </summary>
    public static void ShowAlreadyBoughtWarning()
    {
        Popups.Notice(Texts.Get("marketplace_warning_tooSlow"));
        if (ActualMarketplace is { } stand && !NetworkManager.AnswerPredatesLoad)
            InitializeOverview(stand.BuildingID);
    }

    public static void ReceiveMarketplaceMoneyRequest(long buildingID) =>
        NetworkRequests.ReceiveMarketplaceMoney(buildingID);

    /// <param name="earned">Whether money came; the coins sound only for that.</param>
    public static void ReceiveMarketplaceMoneyCallback(long buildingID, bool earned)
    {
        if (earned)
            AudioManager.PlaySound(instance.getMoneySound);
        MoneyContainingMarketplaces?.Remove(buildingID);
        BuildingManager.Find(buildingID)?.ChangeState(Building.BuildingActionState.Production);
    }

    public static void FulfillFriendWish(
        FriendWishItem wishedItem,
        FriendWishes friend,
        GUIMarketplaceSlotElement? slot
    )
    {
        (instance.currentWishedByFriendItem, instance.currentFriendWish, instance.currentFulfilledSlot) = (
            wishedItem,
            friend,
            slot
        );

        var owned = ProductionManager.GetItem(wishedItem.ItemID);
        if (
            owned is null
            || owned.Amount < wishedItem.Amount
            || ProductionManager.IsLastAgricultureItem(wishedItem.ItemID, wishedItem.Amount)
        )
        {
            Popups.Notice(Texts.Get("marketplace_friendWish_notEnoughItems"));
            return;
        }

        Popups.Confirm(
            Texts.With("marketplace_friendWish_fulfill", Texts.Plain(wishedItem.ItemPrice)),
            instance,
            nameof(OnFulfillFriendWish)
        );
    }

    public void OnFulfillFriendWish()
    {
        if (currentWishedByFriendItem is not { } wish || currentFriendWish is not { } friend)
            return;

        if (currentFulfilledSlot.Exists())
            GameManager.GetGUIElement<GUIMarketplaceFriendWishes>().ClearSlot(currentFulfilledSlot);
        NetworkRequests.DeliverMarketplaceWishItem(
            wish.WishID,
            wish.SlotID,
            wish.ItemID,
            wish.Amount,
            wish.ItemPrice,
            friend.ID
        );
    }

    public static void WishNoLongerAvailable() => Popups.Notice(Texts.Get("marketplace_wish_no_longer_available"));

    public static void SetMoneyContainingMarketplaces(List<long> ids)
    {
        MoneyContainingMarketplaces = ids;
        Refresh(ids);
    }

    public static void SetWishFulfilledMarketplaces(List<long> ids)
    {
        WishFulfilledMarketplaces = ids;
        Refresh(ids);
    }

    private static void Refresh(List<long> ids)
    {
        foreach (var id in ids)
            BuildingManager.Find(id)?.ChangeState(Building.BuildingActionState.Production);
    }
}
