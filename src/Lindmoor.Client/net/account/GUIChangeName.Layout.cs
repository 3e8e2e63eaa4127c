/*
 * Builds the rename dialog; submitting the name field and pressing the save button both run
 * OnClickSave. Only the input is kept, because Open fills it.
 */
namespace Lindmoor.Client;

partial class GUIChangeName
{
    private TextInput inputName = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_changeName_head",
            close: nameof(Close),
            Theme.Body("popup_changeName_desc"),
            inputName = AccountInputs.Name(submit: nameof(OnClickSave)),
            Theme.Confirm("account_save", nameof(OnClickSave))
        );
}
