/*
 * Reads the answers to the login and session requests and hands the results to GameManager. Both
 * login readers meet in ReadLogin, apart from a refused name and password.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void LoginCallback(IJsonResult response) => ReadLogin(response.ToObject(), differentDevice: false);

    public static void LoginDifferentDeviceCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // The empty session id is how GameManager.LoginCallback recognises a failed login.
        if (data.ContainsKey("warning"))
            GameManager.LoginCallback("", differentDevice: true, groupRequests: false);
        else
            ReadLogin(data, differentDevice: true);
    }

    public static void RefreshLoginTimerCallback(IJsonResult response)
    {
        // An answer without a login time changes nothing and forces no reload.
        if (response.ToObject().OptionalInt("lt") is not { } loginTime)
            return;

        GameManager.ServerLoginTime = loginTime;
        GameManager.ForceCloseAllPopups();
        GameManager.GetGUIElement<GUIError>().Initialize(GUIError.ErrorType.ForceReload);
    }

    public static void GetUserOperatingSystemCallback(IJsonResult response)
    {
        // A missing flag counts as saved, so only an explicit false is logged.
        if (!response.ToObject().GetBool("saveOS", fallback: true))
            Log.Info("Server did not save OS.");
    }

    private static void ReadLogin(JsonObject data, bool differentDevice)
    {
        // Without "lt" the earlier login time is kept.
        GameManager.ServerLoginTime = data.GetInt("lt", GameManager.ServerLoginTime);
        GameManager.LoginCallback(data.GetString("ssid"), differentDevice, data.GetInt("groupRequests") == 1);
    }
}
