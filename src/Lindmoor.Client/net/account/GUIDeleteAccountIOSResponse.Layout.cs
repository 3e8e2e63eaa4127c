/*
 * Builds the window that reports a deletion's outcome. Its text stays unset until Initialize knows
 * the result; both buttons merely close it.
 */
namespace Lindmoor.Client;

partial class GUIDeleteAccountIOSResponse
{
    private Label popupDescLabel = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_ios_delete_header",
            close: nameof(Close),
            Prompt.Illustrated(Prompt.Picture("mail"), popupDescLabel = Theme.Body()),
            Theme.Confirm("Okay", nameof(Close))
        );
}
