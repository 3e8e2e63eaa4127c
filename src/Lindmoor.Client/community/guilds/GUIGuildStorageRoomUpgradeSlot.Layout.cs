/*
 * Builds the upgrade dialog: the fill of the slot with the capacity gained, the price row, and the
 * buttons to decline or confirm. Layout stores the changing widgets in the fields, and Initialize
 * fills them for each slot, so it must not write to them before Layout has run.
 */
namespace Lindmoor.Client;

partial class GUIGuildStorageRoomUpgradeSlot
{
    private UISimpleBar progressCapacity = null!;
    private Label labelUpgradeCapacity = null!;
    private Label labelPrice = null!;
    /// <summary>
    /// The money symbol from Layout is only a start value; Initialize sets the key of the currency
    /// that the slot is priced in.
    /// </summary>
    private Sprite spritePriceCurrency = null!;
    /// <summary>
    /// Visible only while the guild cash covers the price.
    /// </summary>
    private Widget spriteChecked = null!;
    private Button buttonUpgrade = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "guildStorageUpgrade_head",
            close: nameof(Close),
            Theme.Body("guildStorageUpgrade_desc").Wide(460),
            Theme
                .Well(
                    Row(
                            progressCapacity = new UISimpleBar().Wide(300),
                            labelUpgradeCapacity = Theme.Heading().Tinted(Theme.Good).Lines(1)
                        )
                        .Gap(12),
                    Row(
                            Theme.Caption("guildStorageUpgrade_cash"),
                            spritePriceCurrency = Theme.Icon(AtlasManager.MoneySymbolName, 32),
                            labelPrice = Theme.Caption().Lines(1),
                            spriteChecked = Theme.Icon("check", 32)
                        )
                        .Gap(6)
                )
                .Gap(12),
            Row(
                    Theme.Plain("btn_nein", nameof(Close)),
                    buttonUpgrade = Theme.Confirm("guildStorageUpgrade_button", nameof(OnClickUpgrade))
                )
                .Gap(20)
        );
}
