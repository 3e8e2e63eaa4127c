/*
 * Chooses the identity to log in with and handles the session id that comes back. Login queues the
 * request, and its reader ends in LoginCallback, which either reopens the account choice or queues
 * the game's configuration and starts the farm load.
 */
using Lindmoor.Client.Util.Languages;

namespace Lindmoor.Client;

partial class GameManager
{
    private static string OverridePlayerDeviceID => ClientSettings.Current.OverrideDeviceId;

    /// <param name="differentDevice">Whether the login was by name and password.</param>
    public static void LoginCallback(string ssid, bool differentDevice, bool groupRequests)
    {
        // Set before any request below, because Send reads it for the session parameter.
        TestuserID = ssid;
        GroupRequests = groupRequests;
        if (ssid == "")
        {
            GetGUIElement<GUIChangeAccount>().Open();
            Popups.Notice(Texts.Get("popup_changeAccount_failure"));
            return;
        }

        // A login by name and password leaves the device's own session id as it was.
        if (!differentDevice && StoredAccount.SessionId != ssid)
            StoredAccount.SessionId = ssid;
        NetworkRequests.InitializeGame();
        NetworkRequests.GetShopInventory();
        Instance.Initialize();
    }

    private static void Login()
    {
        NetworkRequests.GetTranslation(TarmelLanguageTool.systemLanguage);
        // The override wins over stored credentials, and those win over the stored session id; the
        // device id is the last resort.
        if (OverridePlayerDeviceID != "")
            NetworkRequests.Login(OverridePlayerDeviceID);
        else if (StoredAccount.Credentials is var (name, password))
            NetworkRequests.Login(name, password);
        else
            NetworkRequests.Login(StoredAccount.SessionId ?? Device.Id);
    }
}
