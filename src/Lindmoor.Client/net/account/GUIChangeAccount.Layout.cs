/*
 * Builds the account switching dialog and keeps the widgets that the other half reads or fills.
 * Submitting the password field and pressing the log-in button run the same handler, while the
 * device's farm has a play button of its own.
 */
namespace Lindmoor.Client;

partial class GUIChangeAccount
{
    /// <summary>
    /// Kept so that Open can hide the close button when there is no player.
    /// </summary>
    private Dialog dialog = null!;
    private Label labelDevicePlayerName = null!;
    private TextInput inputName = null!;
    private TextInput inputPassword = null!;

    protected override Widget Layout() =>
        dialog = Theme.Dialog(
            "popup_changeAccount_head",
            close: nameof(Close),
            Theme.Well(
                Row(
                    Column(Theme.Caption("account_deviceFarm").Left(), labelDevicePlayerName = Theme.Heading().Left())
                        .Grow(),
                    Theme.Plain("account_play", nameof(OnClickChooseDeviceAccount))
                )
            ),
            Theme.Body("popup_changeAccount_desc"),
            inputName = AccountInputs.Name(),
            inputPassword = AccountInputs.Password(submit: nameof(OnClickChooseInputAccount)),
            Theme.Confirm("account_logIn", nameof(OnClickChooseInputAccount))
        );
}
