/*
 * Builds the dialog that offers a locked storage slot, with an explanation, a price tag and the
 * two buttons; the price label and currency icon are kept in fields for Inititalize to fill.
 */
namespace Lindmoor.Client;

partial class GuildStorageRoomBuySlot
{
    /// <summary>
    /// Null until Layout has run, since it is assigned while the widget tree is built.
    /// </summary>
    private Label labelPrice = null!;
    private Sprite spriteCurrency = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "guildStorageBuySlot_head",
            close: nameof(Close),
            Prompt.Illustrated(Theme.Icon("lock", 90), Theme.Body("guildStorageBuySlot_desc").Wide(420)),
            Theme.Plate(
                Row(
                        Theme.Outlined("guildStorageBuySlot_price"),
                        spriteCurrency = Theme.Icon(AtlasManager.MoneySymbolName, 36),
                        labelPrice = Theme.Number()
                    )
                    .Gap(8)
            ),
            Row(Theme.Plain("btn_nein", nameof(Close)), Theme.Confirm("guildStorageBuySlot_button", nameof(OnClickBuy)))
                .Gap(20)
        );
}
