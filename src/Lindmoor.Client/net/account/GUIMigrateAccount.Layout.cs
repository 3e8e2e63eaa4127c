/*
 * Builds the migration dialog: the device's farm on top for reference, the credentials of the
 * other account below. Submitting and confirming both run OnClickCheck, and the name field is
 * given extra characters through alsoKept.
 */
namespace Lindmoor.Client;

partial class GUIMigrateAccount
{
    private Label labelDevicePlayerName = null!;
    private TextInput inputName = null!;
    private TextInput inputPassword = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_migrateAccount_head",
            close: nameof(Close),
            Theme.Well(Column(Theme.Caption("account_deviceFarm"), labelDevicePlayerName = Theme.Heading())),
            Theme.Body("popup_migrateAccount_desc"),
            inputName = AccountInputs.Name(alsoKept: "_- "),
            inputPassword = AccountInputs.Password(submit: nameof(OnClickCheck)),
            Theme.Confirm("account_logIn", nameof(OnClickCheck))
        );
}
