/*
 * Builds the deletion dialog around a confirmation toggle and a delete button. The texts given
 * here are those of an ordinary account; Initialize sets them again on opening, since a portal
 * account needs others.
 */
namespace Lindmoor.Client;

partial class GUIDeleteAccountIOS
{
    private Label popupDescLabel = null!;
    private Toggle toggleConfirmDeletion = null!;
    private Button buttonDeleteAccount = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_ios_delete_header",
            close: nameof(Close),
            Prompt.Illustrated(Prompt.Picture("warning"), popupDescLabel = Theme.Body("popup_ios_delete_desc_default")),
            toggleConfirmDeletion = Theme.Check("popup_ios_delete_confirmation", nameof(ToggleAllowADeletion)),
            buttonDeleteAccount = Theme.Danger("popup_ios_delete_default_button", nameof(OnClickDelete))
        );
}
