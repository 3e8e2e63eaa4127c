/*
 * Draws one cell of the guild storage room with two faces in the same space: an unlocked slot with
 * its item, fill and buttons, or a locked one with its price. Layout builds both, and one of the
 * two Initialize methods then picks the face and fills it from a StorageSlot. One of them has to
 * run before a click arrives, because the handlers read CurrentSlot. A tap on the cell is answered
 * by the state of that slot: buying, choosing goods, a notice or a donation.
 */
namespace Lindmoor.Client;

/// <summary>One slot of the storage room: what it holds and how full it is, or what unlocking it costs.</summary>
internal sealed class GUIGuildStorageRoomElement : View
{
    public const float CellWidth = 148,
        CellHeight = 200;

    private Widget containerUnlocked = null!;
    private Widget containerReadyToPurchase = null!;
    private Widget spriteEmpty = null!;
    private Widget spriteAddItems = null!;
    private Widget spriteFilled = null!;
    private Sprite spriteItem = null!;
    private Label labelItemCount = null!;
    private Button buttonDestroyItems = null!;
    private Button buttonUpgrade = null!;
    private Label labelSlotCost = null!;
    private Sprite spriteSlotCostCurrency = null!;
    private string currencyType = "";

    public GuildManager.StorageSlot CurrentSlot { get; private set; } = null!;

    public string CurrencyType => currencyType;

    /// <summary>
    /// Roles 0 to 2 pass, 3 and above do not. While Me is null the comparison is null &lt; 3, which
    /// is false, so the buttons it guards stay hidden.
    /// </summary>
    private static bool Administers => GuildManager.Me?.Role < 3;

    public void InitializeUnlockedSlot(GuildManager.StorageSlot slot)
    {
        CurrentSlot = slot;
        containerUnlocked.Visible = true;
        containerReadyToPurchase.Visible = false;
        spriteEmpty.Visible = spriteAddItems.Visible = slot.Amount == 0;
        spriteFilled.Visible = spriteItem.Visible = slot.Amount > 0;
        buttonDestroyItems.Visible = slot.Amount > 0 && Administers;
        // An upgrade is offered only if it adds capacity and has a price in at least one currency.
        buttonUpgrade.Visible =
            slot.UpgradeCapacity > 0 && (slot.UpgradePriceMoney > 0 || slot.UpgradePricePremium > 0) && Administers;
        // An empty slot keeps the icon of its last item, which does no harm because the sprite was
        // hidden above.
        if (slot.Amount > 0)
            spriteItem.ShowIcon(AtlasManager.ItemIcon(slot.ItemID));
        // A negative amount is written as 0, so -1 in a slot of 50 reads 0/50.
        labelItemCount.Text = $"{Texts.Number(Math.Max(slot.Amount, 0))}/{Texts.Number(slot.Capacity)}";
    }

    /// <summary>
    /// Only the exact text "money" selects CostMoney and its symbol; any other currency shows
    /// CostPremium with the diamond.
    /// </summary>
    public void InitializeUnlockableSlot(GuildManager.StorageSlot slot, string currency)
    {
        CurrentSlot = slot;
        currencyType = currency;
        containerUnlocked.Visible = false;
        containerReadyToPurchase.Visible = true;
        var paysMoney = currency == "money";
        labelSlotCost.Text = Texts.Number(paysMoney ? slot.CostMoney : slot.CostPremium);
        spriteSlotCostCurrency.Key = paysMoney ? AtlasManager.MoneySymbolName : AtlasManager.DiamondSymbolName;
    }

    protected override Widget Layout() =>
        Tap(
                nameof(OnClickSlot),
                Theme.Slot().Filling(),
                containerUnlocked = Column(
                        Stack(
                                spriteEmpty = Theme.Icon("box", 80).Tinted(Theme.Dimmed),
                                spriteAddItems = Theme.Icon("plus", 44),
                                spriteFilled = Theme.Icon("box", 96),
                                spriteItem = Theme.Icon(null, 72)
                            )
                            .Sized(110, 90),
                        labelItemCount = Theme.Caption().Lines(1),
                        Row(
                                buttonDestroyItems = Theme.Round("trash", nameof(OnClickDestroy), Tone.Red),
                                buttonUpgrade = Theme.Round("Arrow_Up", nameof(OnClickUpgradeSlot))
                            )
                            .Gap(10)
                            .Tall(60)
                    )
                    .Gap(4),
                containerReadyToPurchase = Column(
                        Theme.Icon("lock", 60),
                        Theme.Caption("guildStorage_unlockSlot").Lines(2),
                        Row(spriteSlotCostCurrency = Theme.Icon(null, 30), labelSlotCost = Theme.Caption().Lines(1))
                            .Gap(4)
                    )
                    .Gap(6)
                    .Hidden()
            )
            .Sized(CellWidth, CellHeight);

    /// <summary>
    /// The lock is tested first, since a locked slot with nothing in it would otherwise count as an
    /// empty one and open the product selection. For an unlocked slot of 50, an amount of 0 opens
    /// the selection, 50 gives the notice, and 20 offers more of the item already inside.
    /// </summary>
    private void OnClickSlot()
    {
        var slot = CurrentSlot;
        if (!slot.Unlocked)
        {
            GameManager.GetGUIElement<GuildStorageRoomBuySlot>().Inititalize(slot);
            return;
        }

        if (slot.Amount <= 0)
        {
            GameManager.GetGUIElement<GUIMarketplaceProductSelection>().InitializeFromGuildStorage(slot);
            return;
        }

        if (slot.Amount >= slot.Capacity)
        {
            Popups.Notice(Texts.Get("guildStorage_slotFull"));
            return;
        }

        GUIGuildStorageProductInsert.OfferDonation(ProductionManager.GetItem(slot.ItemID), slot);
    }

    private void OnClickDestroy()
    {
        // An item ID that ProductionManager does not know opens nothing.
        if (ProductionManager.GetItem(CurrentSlot.ItemID) is { } item)
            GameManager
                .GetGUIElement<GUIGuildStorageProductInsert>()
                .Initialize(item, CurrentSlot, GUIGuildStorageProductInsert.Mode.Trash);
    }

    private void OnClickUpgradeSlot() =>
        GameManager.GetGUIElement<GUIGuildStorageRoomUpgradeSlot>().Initialize(CurrentSlot);
}
