/*
 * Lays out a popup with one button, whose picture and description stay empty until Initialize
 * fills them for a purchase.
 */
namespace Lindmoor.Client;

partial class GUIPaymentInfo
{
    private Sprite spriteIcon = null!;
    private Label labelDescription = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "popup_paymentInfo_head",
            spriteIcon = Prompt.Picture(),
            labelDescription = Theme.Body(),
            Theme.Confirm("Okay", nameof(Close))
        );
}
