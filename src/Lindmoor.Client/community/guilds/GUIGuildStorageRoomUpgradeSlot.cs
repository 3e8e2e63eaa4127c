/*
 * Shows what an upgrade of one storage slot adds and costs, and sends the request for it.
 * Initialize keeps the slot and compares price and guild cash; OnClickUpgrade reads the guild
 * again, as its cash may have changed while the dialog stood open.
 */
namespace Lindmoor.Client;

/// <summary>Makes a slot of the storage room hold more, paid from the guild cash.</summary>
internal sealed partial class GUIGuildStorageRoomUpgradeSlot : GUIBase
{
    private static readonly Color priceColor = Color.Hex(0x323232);

    private GuildManager.StorageSlot slot = null!;

    public void Initialize(GuildManager.StorageSlot storageSlot)
    {
        Open();
        slot = storageSlot;
        progressCapacity.MaxValue = slot.Capacity;
        progressCapacity.CurrentValue = slot.Amount;
        labelUpgradeCapacity.Text = "+" + Texts.Number(slot.UpgradeCapacity);

        var guild = GuildManager.MyGuild;
        // Money takes precedence when the slot has both prices. Without a guild the cash counts as
        // 0. With 300 in cash and a price of 500 the label reads 300/500 and the button is
        // disabled.
        var (cash, price, symbol) =
            slot.UpgradePriceMoney > 0
                ? (guild?.GuildCashMoney ?? 0, slot.UpgradePriceMoney, AtlasManager.MoneySymbolName)
                : (guild?.GuildCashPremium ?? 0, slot.UpgradePricePremium, AtlasManager.DiamondSymbolName);
        labelPrice.Text = $"{Texts.Number(cash)}/{Texts.Number(price)}";
        labelPrice.Color = priceColor;
        spritePriceCurrency.Key = symbol;
        buttonUpgrade.Enabled = slot.UpgradeCapacity > 0 && cash >= price;
        spriteChecked.Visible = cash >= price;
    }

    private void OnClickUpgrade()
    {
        var guild = GuildManager.MyGuild;
        if (
            guild is not null
            && (
                (slot.UpgradePriceMoney > 0 && guild.GuildCashMoney >= slot.UpgradePriceMoney)
                || (slot.UpgradePricePremium > 0 && guild.GuildCashPremium >= slot.UpgradePricePremium)
            )
        )
            NetworkRequests.UpgradeGuildStorageSlot(slot.ID);
        // Runs even if no request was sent.
        GUIGuildStorageRoom.RefreshStorage();
        Close();
    }
}
