namespace Lindmoor.Client;

/// <summary>The game's switches in the preference store.</summary>
internal static class PreferencesUltra
{
    /// <summary>A switch, stored as 1 or 0, that is on until the player says otherwise.</summary>
    public static bool GetSwitch(string key) => Preferences.GetInt(key, 1) == 1;

    public static void SetSwitch(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);
}
