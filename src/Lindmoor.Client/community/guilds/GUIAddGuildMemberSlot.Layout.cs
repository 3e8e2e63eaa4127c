/*
 * Builds the dialog that sells one more member slot and keeps its pay button, which Open prices
 * before showing it.
 */
namespace Lindmoor.Client;

partial class GUIAddGuildMemberSlot
{
    private Button buttonBuy = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "windowGuild_addSlotHead",
            Prompt.Marked("Rang_Icon_2", "plus"),
            Theme.Body("windowGuild_addSlotDesc"),
            buttonBuy = Theme.Pay("windowGuild_addSlotBtn", nameof(OnClickAddlot)).Named("BuySlot")
        );
}
