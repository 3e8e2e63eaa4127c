namespace Lindmoor.Client;

/// <summary>The game's door to the preference store.</summary>
internal static class PreferencesUltra
{
    public static float GetFloat(string key, float fallback = 0) => Preferences.GetFloat(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Preferences.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Preferences.GetString(key, fallback);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static bool HasKey(string key) => Preferences.Has(key);

    public static void DeleteKey(string key) => Preferences.Remove(key);

    public static void DeleteAll() => Preferences.Clear();

    public static void Save() => Preferences.Save();

    /// <summary>A switch, stored as 1 or 0, that is on until the player says otherwise.</summary>
    public static bool GetSwitch(string key) => Preferences.GetInt(key, 1) == 1;

    public static void SetSwitch(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);
}
