/*
 * Initialize opens the window, resets the confirmation and words it for the kind of account. The
 * toggle's handler then enables or disables the delete button, and the click leads either to a web
 * page or to a server request.
 */
namespace Lindmoor.Client;

/// <summary>Deletes the account after a ticked confirmation; a portal account is deleted on the portal's own page.</summary>
internal sealed partial class GUIDeleteAccountIOS : GUIBase
{
    private bool deleteAccountIsChecked;

    private static bool HasPortalAccount => GameManager.Player.PortalID > 0;

    public void Initialize()
    {
        Open();
        toggleConfirmDeletion.Value = false;
        // Brings the flag and the button in line with the cleared toggle, so that deletion has to
        // be confirmed anew on each opening.
        ToggleAllowADeletion();
        popupDescLabel.TextKey = HasPortalAccount ? "popup_ios_delete_desc_portal" : "popup_ios_delete_desc_default";
        buttonDeleteAccount.Caption!.TextKey = HasPortalAccount
            ? "popup_ios_delete_portal_button"
            : "popup_ios_delete_default_button";
    }

    private void ToggleAllowADeletion()
    {
        deleteAccountIsChecked = toggleConfirmDeletion.Value;
        buttonDeleteAccount.Enabled = deleteAccountIsChecked;
    }

    private void OnClickDelete()
    {
        if (HasPortalAccount)
            OpenURLHelper.OpenURL(ClientSettings.Current.PortalUrl + "settings");
        else
            NetworkRequests.DeleteAccountIOS();
        Close();
    }
}
