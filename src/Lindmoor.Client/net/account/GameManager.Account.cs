namespace Lindmoor.Client;

partial class GameManager
{
    /// <summary>The credentials whose check is awaited; never stored before it has passed.</summary>
    public static string TemporaryName { get; set; } = "";

    /// <inheritdoc cref="TemporaryName"/>
    public static string TemporaryPassword { get; set; } = "";

    public static void ChangePasswordRequest(string newPassword) => NetworkRequests.ChangePassword(newPassword);

    public static void ChangePasswordCallback(bool success, string newPassword)
    {
        if (!success)
        {
            Popups.Notice(Texts.Get("popup_changePW_failure"));
            return;
        }

        Popups.Notice(Texts.With("popup_changePW_success", new string('*', newPassword.Length)));
        StoredAccount.UpdatePassword(newPassword);
    }

    /// <summary>Switches to the device's own account.</summary>
    public static void ChangeAccount() => LogInAgain(null);

    public static void ChangeAccount(string name, string password) => LogInAgain((name, password));

    /// <summary>Remembers the session of the migrated account, so that the next start finds it.</summary>
    public static void MigrateAccount(string ssid) => StoredAccount.SessionId = ssid;

    public static void SetDeviceAccountName(string name) => StoredAccount.UpdateName(name);

    public static string SteamTicketToString(byte[] ticket, uint ticketLength) =>
        Convert.ToHexString(ticket, 0, (int)ticketLength);

    public static void PortalLogin() => HostingPage.Call("InitiatePortalLogin");

    public void DeleteAccountRequest() =>
        Popups.Confirm("Delete and completely reset this account?", this, nameof(DeleteAccount));

    private static void DeleteAccount() => NetworkRequests.DeleteAccount();

    private static void LogInAgain((string Name, string Password)? credentials)
    {
        // The last harvests and sowings belong to the farm that is being left.
        if (NetworkRequests.BatchIsUnanswered)
        {
            NetworkRequests.SendBatchedRequests();
            NetworkManager.AddWaitForRequests(new(() => LogInAgain(credentials)));
            return;
        }

        // An answer for the account being left would be applied to no player, or to the wrong one.
        NetworkManager.StopAllRequests();
        Player = null!;
        GuildManager.MyGuild = null;
        StoredAccount.Credentials = credentials;
        GetGUIElement<GUIChangeAccount>().Close();
        CloseOpenWindow();
        Instance.ReloadScene();
    }
}
