/*
 * Builds the login requests for each kind of account, and two small requests that belong to a
 * running session. The logins share SendLogin, which puts the common client facts ahead of the
 * identity; the other two go through Send and carry the session id.
 */
using Lindmoor.Client.Util.Languages;

namespace Lindmoor.Client;

partial class NetworkRequests
{
    private const int GuestNumbers = 10_000_000;

    private static string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    /// <param name="ssid">The device's id, or a session id issued earlier: the server takes either.</param>
    public static void Login(string ssid) =>
        SendLogin("user__login", NetworkCallbacks.LoginCallback, ("deviceID", ssid));

    /// <summary>
    /// Has its own reader, because a refusal arrives as a warning and a success must not replace
    /// the device's stored session id.
    /// </summary>
    public static void Login(string name, string password) =>
        SendLogin("user__login", NetworkCallbacks.LoginDifferentDeviceCallback, ("name", name), ("password", password));

    /// <summary>
    /// Uses the device login's reader, so the session id that comes back is stored on this device.
    /// </summary>
    public static void LoginSteam(string userID, uint appID, string ticket) =>
        SendLogin(
            "steam__login",
            NetworkCallbacks.LoginCallback,
            ("deviceID", userID),
            ("appId", appID),
            ("ticket", ticket)
        );

    /// <summary>Logs in as the portal's user or, without one, as a guest whose farm a later user takes over.</summary>
    public static void LoginKongregate(string userID)
    {
        const string action = "kongregate__login";
        // Guest ids are kept per player, with 0 while no player is loaded, as in "0-Kongregate".
        var guestKey = $"{(GameManager.HasPlayer ? GameManager.Player.ID : 0)}-Kongregate";
        var guestID = Preferences.GetString(guestKey);
        // Text that is not a number, zero and negative numbers all count as having no portal user.
        if (!long.TryParse(userID, out var number) || number <= 0)
        {
            // The guest id is made once and stored, so that later logins under the same key reach
            // the same farm.
            if (guestID == "")
                Preferences.SetString(guestKey, guestID = $"guest_{Rng.Range(1, GuestNumbers)}");
            SendLogin(action, NetworkCallbacks.LoginCallback, ("deviceID", guestID));
        }
        else if (guestID == "")
            SendLogin(action, NetworkCallbacks.LoginCallback, ("deviceID", userID));
        else
        {
            // With user "42" and a stored "guest_7", this sends deviceID 42 and oldDevice guest_7.
            // The key is then removed, so a later login under it sends 42 alone.
            SendLogin(action, NetworkCallbacks.LoginCallback, ("deviceID", userID), ("oldDevice", guestID));
            Preferences.Remove(guestKey);
        }
    }

    public static void RefreshLoginTimer() =>
        Send("user__refreshLT", NetworkCallbacks.RefreshLoginTimerCallback, ("os", PlatformName));

    public static void GetUserOperatingSystem() =>
        Send("os__saveOS", NetworkCallbacks.GetUserOperatingSystemCallback, ("os", Device.Facts.OperatingSystem));

    /// <summary>
    /// Calls AddRequest directly, because Send would add the session id, which a login is there to
    /// obtain.
    /// </summary>
    private static void SendLogin(
        string action,
        NetworkManager.CallbackAction reader,
        params ReadOnlySpan<(string, object?)> identity
    ) =>
        NetworkManager.AddRequest(
            action,
            new([.. GetLoginMainParameter(), .. identity]),
            reader,
            NetworkManager.RequestCancelCheckTypes.Similar
        );

    private static (string, object?)[] GetLoginMainParameter()
    {
        // Only logs the missing version; the login is still sent, with an empty one.
        if (GameManager.ServerVersion == "")
            Log.Error(
                "No server version set! Please ask your favorite backend which version you need for dev and live!"
            );

        return
        [
            ("version", GameManager.ServerVersion),
            ("clientVersion", GameManager.ClientVersion),
            ("timezone", TimeAddon.GetCurrentTimeZone()),
            ("lang", TarmelLanguageTool.systemLanguage),
            ("os", "Android"), // The server knows this client by that name on every platform.
            ("device", Device.Facts.Model),
        ];
    }
}
