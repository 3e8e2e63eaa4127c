/*
 * Builds the window that offers more room in a slot, with the gain, the capacity bar and the
 * costs. Open fills it, and only for a slot that has an upgrade.
 */
namespace Lindmoor.Client;

partial class GUIMarketplaceUpgradeSlot
{
    /// <summary>
    /// Measured against the new capacity: 12 goods in a slot going from 20 to 30 show as 12 of 30,
    /// with "+10" on the picture.
    /// </summary>
    private UISimpleBar barCapacity = null!;
    private Label labelDescription = null!;
    private Label labelCapacityIncrease = null!;
    private GUIItemCosts itemCostElements = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "marketplace_upgrade_head",
            close: nameof(Close),
            Prompt.Illustrated(
                Prompt
                    .Picture("Arrow_Up")
                    .With(labelCapacityIncrease = Theme.Number().Anchored(Anchor.BottomRight, 4, -4)),
                labelDescription = Theme.Body()
            ),
            Row(Theme.Caption("marketplace_upgrade_capacity"), barCapacity = new UISimpleBar(Tone.Green).Wide(320))
                .Gap(12),
            Theme.Well(itemCostElements = new()),
            Theme.Confirm("marketplace_upgrade_btn", nameof(OnClickUpgrade))
        );
}
