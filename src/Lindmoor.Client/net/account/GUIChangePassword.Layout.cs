/*
 * Builds the password dialog. The description starts without a text, because Open composes it with
 * the player's name, and both submitting and saving run OnClickSave.
 */
namespace Lindmoor.Client;

partial class GUIChangePassword
{
    private Label labelDescription = null!;
    private TextInput inputPassword = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_changePW_head",
            close: nameof(Close),
            labelDescription = Theme.Body(),
            inputPassword = AccountInputs.Password(submit: nameof(OnClickSave)),
            Theme.Confirm("account_save", nameof(OnClickSave))
        );
}
