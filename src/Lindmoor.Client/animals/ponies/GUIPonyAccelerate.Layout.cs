/*
 * Builds the prompt for finishing a ride or a meal. The text given here is for a ride; Initialize
 * swaps it when no customer is set, and writes the price on the button.
 */
namespace Lindmoor.Client;

partial class GUIPonyAccelerate
{
    private Button buttonAccelerate = null!;
    private Label labelDescription = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "popup_ponyAccelerate_head",
            Prompt.Marked(PonyPictures.Ride(1), "time"),
            labelDescription = Theme.Body("popup_ponyAccelerate_desc"),
            buttonAccelerate = Theme.Premium("popup_ponyAccelerate_btn", nameof(OnClickAccelerate))
        );
}
