/*
 * Lays out the message for a completed visit; its description starts empty, and Initialize fills
 * in the friend's name.
 */
namespace Lindmoor.Client;

partial class GUIVisitFriendCompleted
{
    private Label labelDescription = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_visitFriendCompleted_head",
            close: nameof(Close),
            Prompt.Illustrated(Prompt.Marked("pin_mole", "check"), labelDescription = Theme.Body().Verbatim()),
            Theme.Confirm("Okay", nameof(Close))
        );
}
