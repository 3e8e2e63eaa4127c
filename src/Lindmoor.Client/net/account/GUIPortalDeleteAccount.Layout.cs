/*
 * Builds a yes-or-no warning before a portal account is removed. No field is kept, since nothing
 * in it changes after it is built.
 */
namespace Lindmoor.Client;

partial class GUIPortalDeleteAccount
{
    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_ios_delete_header",
            close: nameof(Close),
            Prompt.Illustrated(Prompt.Picture("warning"), Theme.Body("popup_portalDelete_desc")),
            Row(
                Theme.Plain("No", nameof(Close)),
                Theme.Danger("popup_ios_delete_default_button", nameof(OnClickDelete))
            )
        );
}
