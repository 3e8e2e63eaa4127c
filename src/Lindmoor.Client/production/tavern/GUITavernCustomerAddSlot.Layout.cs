/*
 * Builds the offer of one more customer place; the button has no price until
 * GUITavernCustomerAddSlot.Open writes it.
 */
namespace Lindmoor.Client;

partial class GUITavernCustomerAddSlot
{
    private Button buttonBuy = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "tavern_addSlot_head",
            Prompt.Marked("icon_tavern_customer", "slot_plus"),
            Theme.Body("tavern_addSlot_desc"),
            buttonBuy = Theme.Premium("tavern_addSlot_btn", nameof(OnClickBuy))
        );
}
