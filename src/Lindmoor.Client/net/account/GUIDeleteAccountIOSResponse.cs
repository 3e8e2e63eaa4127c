/*
 * Opens the result window and picks its text by whether the deletion succeeded.
 */
namespace Lindmoor.Client;

internal sealed partial class GUIDeleteAccountIOSResponse : GUIBase
{
    public void Initialize(bool deleteSuccessful)
    {
        Open();
        popupDescLabel.TextKey = deleteSuccessful ? "popup_ios_deletion_successful" : "popup_ios_deletion_failed";
    }
}
