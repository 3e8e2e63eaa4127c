namespace Lindmoor.Client;

/// <summary>What this device remembers of who plays on it. What is enough to log in lies in the protected store.</summary>
internal static class StoredAccount
{
    private const string SessionKey = "SSID";
    private const string NameKey = "username";
    private const string PasswordKey = "userpassword";
    private const string DeviceAccountNameKey = "deviceAccountName";

    public static string? SessionId
    {
        get => ReadSecret(SessionKey);
        set => WriteSecret(SessionKey, value);
    }

    /// <summary>The name-and-password account to log in with; null for the device's own account.</summary>
    public static (string Name, string Password)? Credentials
    {
        get =>
            Preferences.Has(NameKey) && ReadSecret(PasswordKey) is { } password
                ? (Preferences.GetString(NameKey), password)
                : null;
        set
        {
            if (value is var (name, _))
                Preferences.SetString(NameKey, name);
            else
                Preferences.Remove(NameKey);
            WriteSecret(PasswordKey, value?.Password);
        }
    }

    public static string DeviceAccountName => Preferences.GetString(DeviceAccountNameKey);

    /// <summary>Follows a change of the password; a device account stores none.</summary>
    public static void UpdatePassword(string password)
    {
        if (Preferences.Has(NameKey))
            WriteSecret(PasswordKey, password);
    }

    /// <summary>Follows the player's name, for whichever account is being played.</summary>
    public static void UpdateName(string name) =>
        Preferences.SetString(
            Preferences.Has(NameKey) || ReadSecret(PasswordKey) != null ? NameKey : DeviceAccountNameKey,
            name
        );

    // An earlier installation may have left the secret in the clear.
    private static string? ReadSecret(string key)
    {
        if (Preferences.Has(key))
            WriteSecret(key, Preferences.GetString(key));
        return ProtectedStore.Get(key);
    }

    private static void WriteSecret(string key, string? secret)
    {
        if (secret == null)
            ProtectedStore.Remove(key);
        else
            ProtectedStore.Set(key, secret);
        Preferences.Remove(key);
        Preferences.Save();
    }
}
