/*
 * Sends the account requests. Each names a server action, the callback in NetworkCallbacks that
 * takes the answer, and the values as name and value pairs. The answer arrives later through that
 * callback, so callers get nothing back.
 */
using static Lindmoor.Client.NetworkManager.RequestCancelCheckTypes;

namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>
    /// Nothing is a member of RequestCancelCheckTypes, reachable by its bare name through the
    /// static import; requests without such an argument leave the choice to Send.
    /// </summary>
    public static void ChangeUserName(string newName) =>
        Send("user__changeName", NetworkCallbacks.ChangeUserNameCallback, Nothing, ("name", newName));

    public static void ChangeUserAvatar(int index) =>
        Send("user__changeAvatar", NetworkCallbacks.ChangeUserAvatarCallback, Nothing, ("avatar", index));

    /// <summary>
    /// The action is named for registering an account, yet it is also what the change of a password
    /// goes through.
    /// </summary>
    public static void ChangePassword(string password) =>
        Send("user__registerAccount", NetworkCallbacks.ChangePasswordCallback, ("password", password));

    public static void CheckLoginData(string username, string password) =>
        Send(
            "user__checkLoginData",
            NetworkCallbacks.CheckLoginDataCallback,
            ("name", username),
            ("password", password)
        );

    public static void MigrateAccount(string username, string password) =>
        Migrate("portal__migrateAccount", username, password);

    public static void MigrateAccountKongregate(string username, string password) =>
        Migrate("kongregate__migrateAccount", username, password);

    public static void MigrateAccountSteam(string username, string password) =>
        Migrate("steam__migrateAccount", username, password);

    public static void DeleteAccount() => Send("user__deleteAccount", NetworkCallbacks.DeleteAccountCallback);

    public static void DeleteAccountIOS() =>
        Send(
            "user__iOSDeleteAccount",
            NetworkCallbacks.DeleteAccountIOSCallback,
            ("constantSecret", ClientSettings.Current.DeletionConfirmation)
        );

    public static void PortalDeleteAccount() =>
        Send("portal__removeAccount", NetworkCallbacks.PortalDeleteAccountCallback);

    /// <summary>
    /// The three platforms differ only in the action, so they share the field names and the
    /// callback.
    /// </summary>
    private static void Migrate(string action, string username, string password) =>
        Send(action, NetworkCallbacks.MigrateAccountCallback, ("name", username), ("password", password));
}
