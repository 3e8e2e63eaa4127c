/*
 * Lays out the prompt for bringing a truck home; the button is kept because its price is filled in
 * on opening.
 */
namespace Lindmoor.Client;

partial class GUITruckAccelerate
{
    private Button buttonAccelerate = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "trading_accelerate_head",
            Prompt.Picture(TruckPictures.Own),
            Theme.Body("trading_accelerate_desc"),
            buttonAccelerate = Theme.Premium("trading_accelerate_btn", nameof(OnClickAccelerate))
        );
}
