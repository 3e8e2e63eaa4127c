namespace Lindmoor.Client;

/// <summary>
/// How many of a good go into a guild slot, come out of one to be thrown away, or go from the slots into the running
/// contest, with what that earns.
/// </summary>
internal sealed partial class GUIGuildStorageProductInsert : GUIBase
{
    private Mode currentMode;
    private ProductionManager.Item currentItem = null!;
    private GuildManager.StorageSlot currentStorageSlot = null!;
    private int maxCapacity;
    private int shownAmount;

    public enum Mode
    {
        Donate,
        Trash,
        DonateToContest,
    }

    public int MaxCapacity => maxCapacity;

    /// <summary>Asks how many of the good go into the slot, or tells that the silo has none to spare.</summary>
    public static void OfferDonation(ProductionManager.Item? item, GuildManager.StorageSlot slot)
    {
        if (GuildManager.CanSpare(item))
            GameManager.GetGUIElement<GUIGuildStorageProductInsert>().Initialize(item!, slot, Mode.Donate);
        else
            Popups.Notice(Texts.Get("guildStorage_notInSilo"));
    }

    public void Initialize(ProductionManager.Item item, GuildManager.StorageSlot slot, Mode mode)
    {
        Open();
        (currentMode, currentStorageSlot, currentItem) = (mode, slot, item);
        containerItemInfo.Visible = containerRewardAmount.Visible = mode != Mode.DonateToContest;

        var texts = mode switch
        {
            Mode.Donate => "guildStorage_donateItem",
            Mode.Trash => "guildStorage_trashItem",
            _ => "guildStorage_donateItemToContest",
        };
        labelHeadline.Text = Texts.Get(texts + "_header");
        labelMainButton.Text = Texts.Get(texts + "_button");
        labelDescription.Text = Texts.Get(texts + "_desc");
        maxCapacity = MostOf(item, slot, mode);

        foreach (var icon in spriteItem)
            icon.ShowIcon(AtlasManager.ItemIcon(item.ItemID));
        var rewardIcon = mode switch
        {
            Mode.Donate => AtlasManager.GuildKudosSymbolName,
            Mode.Trash => AtlasManager.GuildXPSymbolName,
            _ => "Achievement_Icon",
        };
        foreach (var icon in spriteCurrency)
            icon.ShowIcon(rewardIcon);

        inputItemAmount.Initialize(new Callback(this, nameof(OnChangeValues)), 1, maxCapacity, 1);
        labelItemMaxCount.Text = Texts.Number(maxCapacity) + "x";
        labelItem.Text = $"{Texts.Get(item.Name)} ({Texts.Number(maxCapacity)}x)";
        OnChangeValues();
    }

    /// <summary>What may be chosen at most: the room left, the stock spared, or what the slots hold for the contest.</summary>
    internal static int MostOf(ProductionManager.Item item, GuildManager.StorageSlot slot, Mode mode) =>
        mode switch
        {
            Mode.Donate => Math.Min(ProductionManager.MostToGive(item), slot.Capacity - slot.Amount),
            Mode.Trash => slot.Amount,
            _ => GUIGuildContests
                .CurrentStorageSlots?.Where(held => held.ItemID == item.ItemID && held.Amount > 0)
                .Sum(held => held.Amount)
                ?? 0,
        };

    /// <summary>Kudos for putting goods away; guild experience for throwing them out or delivering them.</summary>
    internal static float RateOf(ProductionManager.Item item, Mode mode) =>
        mode == Mode.Donate ? item.KudosReward : item.GuildTrashReward;

    public void OnChangeValues()
    {
        var rate = RateOf(currentItem, currentMode);
        labelSingleItemvalue.Text = Texts.Plain((long)MathF.Floor(rate));
        labelAllItemsValue.Text = Texts.Plain((long)MathF.Floor(rate * maxCapacity));
        shownAmount = inputItemAmount.ActualValue;
        labelPrice.Text = Texts.Number(MathF.Floor(rate * shownAmount));
    }

    // A typed amount is submitted only by the enter key; the reward follows the typing all the same.
    protected override void OnFrame()
    {
        if (inputItemAmount.ActualValue != shownAmount)
            OnChangeValues();
    }

    private void OnClickInsert()
    {
        Close();
        var amount = inputItemAmount.ActualValue;
        switch (currentMode)
        {
            case Mode.DonateToContest:
                NetworkRequests.DonateProductsToGuildContest(amount);
                GameManager.GetGUIElement<GUIMarketplaceProductSelection>().Close();
                return;
            case Mode.Trash:
                NetworkRequests.TrashGuildStorageProduct(amount, currentStorageSlot.ID);
                break;
            default:
                NetworkRequests.DonateGuildStorageProduct(currentItem.ItemID, amount, currentStorageSlot.ID);
                break;
        }
        GameManager.GetGUIElement<GUIMarketplaceProductSelection>().Close();
        GUIGuildStorageRoom.RefreshStorage();
    }
}
