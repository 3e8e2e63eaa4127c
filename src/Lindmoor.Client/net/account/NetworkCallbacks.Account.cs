/*
 * Takes the server's answers to the account requests, reads the fields it needs and hands them to
 * the managers, to a window or to a notice.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void ChangeUserNameCallback(IJsonResult response)
    {
        var data = response.ToObject();
        StatsManager.ChangeUserNameCallback(data.GetString("username"), data.GetString("warning", ""));
        UpdateRepeatingData(data);
    }

    public static void ChangeUserAvatarCallback(IJsonResult response) =>
        StatsManager.ChangeUserAvatarCallback(response.ToObject().GetInt("avatar"));

    /// <summary>
    /// The password comes from the answer because the window that asked has closed by now;
    /// GameManager stores it only if the result is true.
    /// </summary>
    public static void ChangePasswordCallback(IJsonResult response)
    {
        var data = response.ToObject();
        GameManager.ChangePasswordCallback(data.GetBool("result"), data.GetString("password"));
    }

    /// <summary>
    /// Logs in with the pair GUIMigrateAccount put aside before asking. The failure notice is kept
    /// for answers that do carry a result; one without it changes nothing here.
    /// </summary>
    public static void CheckLoginDataCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (data.GetBool("result"))
            GameManager.ChangeAccount(GameManager.TemporaryName, GameManager.TemporaryPassword);
        else if (data.ContainsKey("result"))
            Popups.Notice(Texts.Get("popup_changeAccount_failure"));
    }

    /// <summary>
    /// Success is recognised by the new session id alone, which is stored for the next start.
    /// </summary>
    public static void MigrateAccountCallback(IJsonResult response)
    {
        if (response.ToObject().GetString("newSSID", null) is { } ssid)
            GameManager.MigrateAccount(ssid);
        else
            Popups.Notice(Texts.Get("popup_migrateAccount_failure"));
    }

    public static void DeleteAccountCallback(IJsonResult response) => GameManager.QuitApplication();

    public static void DeleteAccountIOSCallback(IJsonResult response) =>
        GameManager.GetGUIElement<GUIDeleteAccountIOSResponse>().Initialize(response.ToObject().GetBool("success"));

    /// <summary>
    /// The server may name a page on which the removal continues; without one nothing opens.
    /// </summary>
    public static void PortalDeleteAccountCallback(IJsonResult response)
    {
        if (response.ToObject().GetString("url", null) is { } url)
            OpenURLHelper.OpenURL(url);
    }
}
