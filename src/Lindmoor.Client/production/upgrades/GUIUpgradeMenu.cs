/*
 * Fills the upgrade dialog from an offer and sends the request when the player confirms.
 * Initialize picks one of two looks: more room for a selected storage building whose offer names a
 * capacity, more slots for everything else. The offer is kept for the diamond check on the click,
 * while the request goes by the building selected at that moment.
 */
namespace Lindmoor.Client;

/// <summary>Shows what a building's next level brings and costs.</summary>
internal sealed partial class GUIUpgradeMenu : GUIBase
{
    private UpgradeManager.Upgrade upgradeData = new();

    public void Initialize(UpgradeManager.Upgrade upgradeData, BuildingManager.BuildingData buildingData)
    {
        Open();
        this.upgradeData = upgradeData;
        labelHeader.Text = Texts.With("popup_upgrade", Texts.Get(buildingData.Name));
        spriteIconBuilding.ShowIcon(AtlasManager.BuildingIcon(buildingData.Type));

        if (GameManager.SelectedBuilding is BuildingStorage storage && upgradeData.NewCapacity is { } capacity)
            ShowMoreRoom(storage.IsSilo, capacity);
        else
            ShowMoreSlots(buildingData.Type);

        costs.Show(upgradeData.Items, upgradeData.Money, upgradeData.Coins);
    }

    /// <summary>
    /// The bar sets today's stock against the future capacity. With 40 goods, room for 50 and an
    /// offer of 75, it stands at 40 of 75 and the label reads +25.
    /// </summary>
    private void ShowMoreRoom(bool isSilo, int capacity)
    {
        rowStorage.Visible = true;
        barStorage.MaxValue = capacity;
        barStorage.CurrentValue = ProductionManager.GetItemAmount(isSilo);
        labelStorageIncrease.Text = "+" + Texts.Number(capacity - ProductionManager.GetCapacity(isSilo));
        labelDescription.TextKey = isSilo ? "popup_upgradeSilo_desc" : "popup_upgradeShelter_desc";
        ButtonUpgrade.Caption.TextKey = "popup_upgradeStorage_btn";
    }

    private void ShowMoreSlots(int type)
    {
        // An earlier storage upgrade may have left the row visible, so it is hidden again.
        rowStorage.Visible = false;
        labelDescription.TextKey =
            type == StructureTypes.PonyStable ? "popup_upgradePonyStable_desc" : "popup_upgrade_desc";
        ButtonUpgrade.Caption.TextKey = "popup_upgrade_btn";
    }

    // Missing goods and money are left to the server, whose refusal names their price in diamonds.
    private void OnClickUpgrade()
    {
        if (Purse.HasDiamondsOrHint(upgradeData.Coins))
            UpgradeManager.UpgradeBuildingRequest();
        // Closes even when the diamonds fall short and no request was sent.
        Close();
    }
}
