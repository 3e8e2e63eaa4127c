/*
 * Builds the lock dialog without a title text, since the heading and reason depend on the shop
 * entry; Initialize fills both labels.
 */
namespace Lindmoor.Client;

partial class GUINotEnoughLevel
{
    private Label labelHead = null!;
    private Label labelDescription = null!;

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Prompt.Illustrated(Prompt.Picture("lock"), labelDescription = Theme.Body()),
            Theme.Confirm("Okay", nameof(Close))
        );
        labelHead = dialog.Title;
        return dialog;
    }
}
