/*
 * Lays out the offer to finish all visits. The confirm button is kept in a field because Open
 * writes the current cost on it.
 */
namespace Lindmoor.Client;

partial class GUIFinishAllVisits
{
    private Button buttonConfirm = null!;

    public Button ButtonConfirm => buttonConfirm;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "popup_finishAllVisits_head",
            Prompt.Marked("hud_friends", "pin_mole"),
            Theme.Body("popup_finishAllVisits_desc"),
            buttonConfirm = Theme.Premium("popup_finishAllVisits_btn", nameof(OnClickConfirm))
        );
}
