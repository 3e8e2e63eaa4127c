using static Lindmoor.Client.MarketplaceManager;

namespace Lindmoor.Client;

/// <summary>
/// One slot of a stand's row: an owned slot with its goods, the offer to buy one more, or a locked place. In the list of
/// a friend's wishes it shows one wish, against what the player has of its goods.
/// </summary>
/// <param name="isWishSlot">Whether the element belongs to the wish row.</param>
internal sealed partial class GUIMarketplaceSlotElement(bool isWishSlot = false) : View
{
    private bool isFriendWish;
    private MarketplaceSlot? marketplaceSlot;
    private FriendWishItem? itemWishedByFriend;
    private FriendWishes? friendData;

    public MarketplaceSlot? Slot => marketplaceSlot;

    public void Initialize(MarketplaceSlot? marketplaceSlot)
    {
        this.marketplaceSlot = marketplaceSlot;
        isFriendWish = false;
        spriteFulfilled.Visible = false;
        if (marketplaceSlot is null)
            return;

        ShowView(slotActive);
        var goods = marketplaceSlot.Item;
        ShowGoods(goods is not null, goods is not null);
        labelStackyard.Text = $"{Texts.Number(goods?.Amount ?? 0)}/{Texts.Number(marketplaceSlot.Capacity)}";
        if (goods is not null)
        {
            spriteIcon.ShowIcon(AtlasManager.ItemIcon(goods.ID));
            labelPrice.Text = Texts.Number(goods.Price);
            spriteFulfilled.Visible = goods.IsDelivered;
        }
        buttonUpgrade.Visible = marketplaceSlot.UpgradeNewCapacity > 0;
    }

    public void InitializeEmptySlot()
    {
        marketplaceSlot = null;
        ShowView(slotInactive);
    }

    public void Initialize(int slotCost)
    {
        ShowView(slotUpgrade);
        labelSlotCost.Text = Texts.Number(slotCost);
    }

    public void InitializeFriendSlot(FriendWishItem wishedItem, FriendWishes friend)
    {
        (isFriendWish, itemWishedByFriend, friendData) = (true, wishedItem, friend);
        ShowView(slotActive);
        spriteFulfilled.Visible = false;
        buttonUpgrade.Visible = false;
        var canServe =
            ProductionManager.Owned(wishedItem.ItemID) >= wishedItem.Amount
            && !ProductionManager.IsLastAgricultureItem(wishedItem.ItemID, wishedItem.Amount);
        ShowGoods(hasGoods: true, filled: canServe);
        spriteIcon.ShowIcon(AtlasManager.ItemIcon(wishedItem.ItemID));
        labelPrice.Text = Texts.Number(wishedItem.ItemPrice);
        labelStackyard.Text = Texts.Number(wishedItem.Amount);
    }

    /// <summary>A wish at the stand of the visited friend, whose stand is the one the delivery names.</summary>
    public void InitializeFriendSlotDuringFriendVisit(MarketplaceSlot slot)
    {
        var goods = slot.Item!;
        var wish = new FriendWishItem
        {
            ItemID = goods.ID,
            Amount = goods.Amount,
            ItemPrice = goods.Price,
            SlotID = slot.ID,
            WishID = ActualMarketplace?.BuildingID ?? 0,
        };
        var friend = new FriendWishes
        {
            ID = GameManager.ActualVisitedFriendID ?? GameManager.Player.ID,
            Avatar = GameManager.Player.Avatar,
            Level = GameManager.Player.Level,
        };
        InitializeFriendSlot(wish, friend);
    }

    private void ShowView(Widget view)
    {
        slotActive.Visible = view == slotActive;
        slotUpgrade.Visible = view == slotUpgrade;
        slotInactive.Visible = view == slotInactive;
    }

    /// <param name="filled">Whether the amount stands on the full background: goods in the slot, or enough for a wish.</param>
    private void ShowGoods(bool hasGoods, bool filled)
    {
        spriteIcon.Visible = hasGoods;
        spriteInsert.Visible = !hasGoods;
        priceTag.Visible = hasGoods;
        spriteStackyardPositive.Visible = filled;
        spriteStackyardNegative.Visible = !filled;
    }

    private void OnClickActiveSlot()
    {
        if (isFriendWish)
        {
            if (itemWishedByFriend is { } wish && friendData is { } friend)
                FulfillFriendWish(wish, friend, this);
            return;
        }
        if (marketplaceSlot is not { } slot)
            return;

        if (isWishSlot && slot.Item is { IsDelivered: true } && ActualMarketplace is { } stand)
            ReceiveWishItem(stand.BuildingID, slot.ID);
        else if (slot.Item is not null)
            InitializeProductRemoval(slot);
        else
            InitializeProductSelection(slot);
    }

    private void OnClickInactiveSlot() => GameManager.GetGUIElement<GUIMarketplaceBuySlot>().Inititalize(isWishSlot);

    private void OnClickUpgradeSlot()
    {
        if (marketplaceSlot is { } slot)
            InitializeSlotUpgrade(slot);
    }
}
