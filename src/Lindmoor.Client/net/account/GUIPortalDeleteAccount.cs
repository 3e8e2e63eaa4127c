/*
 * Sends the portal deletion once confirmed; NetworkCallbacks.PortalDeleteAccountCallback handles
 * the answer.
 */
namespace Lindmoor.Client;

internal sealed partial class GUIPortalDeleteAccount : GUIBase
{
    public void Initialize() => Open();

    private void OnClickDelete()
    {
        NetworkRequests.PortalDeleteAccount();
        Close();
    }
}
