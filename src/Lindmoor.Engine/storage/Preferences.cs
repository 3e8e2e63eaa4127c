namespace Lindmoor.Engine;

/// <summary>The player's choices on this device. Changes reach the disk at the end of the frame.</summary>
public static class Preferences
{
    private static TableFile Table => Host.Current.Storage.Preferences;

    public static bool Has(string key) => Table.Has(key);

    public static string GetString(string key, string fallback = "") => Table.Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Table.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Table.Get(key, fallback);

    public static void SetString(string key, string value) => Table.Set(key, value);

    public static void SetInt(string key, int value) => Table.Set(key, value);

    public static void SetFloat(string key, float value) => Table.Set(key, float.IsFinite(value) ? value : 0f);

    public static void Remove(string key) => Table.Remove(key);

    public static void Clear() => Table.Clear();

    /// <summary>Writes the changes now.</summary>
    public static void Save() => Table.Save();
}
