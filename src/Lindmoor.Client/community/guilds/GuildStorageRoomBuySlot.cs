/*
 * Shows what one storage slot costs and sends the purchase when the guild cash covers it.
 * Inititalize has to come before a tap on the buy button, because OnClickBuy reads the slot kept
 * there.
 */
namespace Lindmoor.Client;

/// <summary>Unlocks a slot of the storage room, paid from the guild cash.</summary>
internal sealed partial class GuildStorageRoomBuySlot : GUIBase
{
    /// <summary>A price this long is shrunk into the tag rather than widening it.</summary>
    private const int LongPrice = 100_000;

    private const float LongPriceWidth = 84;

    private GuildManager.StorageSlot currentSlot = null!;

    public void Inititalize(GuildManager.StorageSlot slot)
    {
        Open();
        currentSlot = slot;
        // Without a money price the slot is priced in diamonds: costs of 0 money and 25 premium
        // show 25 with the diamond symbol.
        var (price, symbol) =
            slot.CostMoney <= 0
                ? (slot.CostPremium, AtlasManager.DiamondSymbolName)
                : (slot.CostMoney, AtlasManager.MoneySymbolName);
        labelPrice.MaxLines = 1;
        // FreeWidth lifts the fixed width that a dearer slot may have left on the same label.
        if (price >= LongPrice)
            labelPrice.Width = LongPriceWidth;
        else
            labelPrice.FreeWidth();
        labelPrice.Text = Texts.Number(price);
        spriteCurrency.Key = symbol;
    }

    private void OnClickBuy()
    {
        var cash = GuildManager.MyGuild;
        // Having no guild counts as unable to pay.
        var affordable =
            cash is not null
            && (
                (currentSlot.CostMoney > 0 && cash.GuildCashMoney >= currentSlot.CostMoney)
                || (currentSlot.CostPremium > 0 && cash.GuildCashPremium >= currentSlot.CostPremium)
            );
        if (affordable)
            NetworkRequests.BuyGuildStorageSlot(currentSlot.ID);
        else
            Popups.Notice(Texts.Get("guildStorageBuySlot_error"));
        GUIGuildStorageRoom.RefreshStorage();
        Close();
    }
}
