using static Lindmoor.Client.MarketplaceManager;

namespace Lindmoor.Client;

/// <summary>More room for one slot, for goods, money and diamonds.</summary>
internal sealed partial class GUIMarketplaceUpgradeSlot : GUIBase
{
    public override void Open()
    {
        if (ActualMarketplaceSlot is not { UpgradeNewCapacity: > 0 } slot)
            return;

        base.Open();
        barCapacity.MaxValue = slot.UpgradeNewCapacity;
        barCapacity.CurrentValue = slot.Item?.Amount ?? 0;
        labelCapacityIncrease.Text = "+" + Texts.Number(slot.UpgradeNewCapacity - slot.Capacity);
        labelDescription.TextKey = slot.IsWishSlot ? "marketplace_wish_upgrade_desc" : "marketplace_upgrade_desc";

        // An upgrade that costs no goods comes without a list of them.
        itemCostElements.Show(slot.UpgradeCostItems ?? [], slot.UpgradeCostMoney, slot.UpgradeCostCoins);
    }

    private void OnClickUpgrade()
    {
        UpgradeSlotRequest();
        Close();
    }
}
