/*
 * Builds the offer to skip a customer's wait; GUITavernCustomerSkip keeps buttonSkip hidden until
 * its price is known.
 */
namespace Lindmoor.Client;

partial class GUITavernCustomerSkip
{
    private Button buttonSkip = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "tavern_skip_head",
            Prompt.Marked("icon_tavern_customer", "time"),
            Theme.Body("tavern_skip_desc"),
            buttonSkip = Theme.Premium("tavern_skip_btn", nameof(OnClickSkip))
        );
}
