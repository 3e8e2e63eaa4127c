/*
 * Lays out the question before an advert: No only closes the dialog, while the confirm button runs
 * OnClickShow, which starts the advert.
 */
namespace Lindmoor.Client;

partial class GUIVideoAdsConfirmPlayback
{
    protected override Widget Layout() =>
        Theme.Dialog(
            "videoads_confirm_head",
            close: nameof(Close),
            Prompt.Illustrated(Prompt.Picture("Play_Button"), Theme.Body("videoads_confirm_desc")),
            Row(Theme.Plain("No", nameof(Close)), Theme.Confirm("videoads_confirm_btn", nameof(OnClickShow)))
        );
}
