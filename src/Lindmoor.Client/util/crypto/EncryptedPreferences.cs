using System.Text;

namespace Lindmoor.Client.Util.Crypto;

/// <summary>
/// Preferences that cannot be read at a glance. It is only an exclusive-or mask: a password or a session id belongs in
/// <see cref="ProtectedStore"/>. A plain entry is still read until the first write of its key replaces it.
/// </summary>
internal static class EncryptedPreferences
{
    private static string secret = "";

    public static void Setup(string newSecret) => secret = newSecret;

    public static void SetString(string key, string value)
    {
        Preferences.SetString(Encoded(key), Encode(value));
        Preferences.Remove(key);
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void SetFloat(string key, float value) => SetString(key, value.ToString());

    public static string GetString(string key) => Read(key) ?? Preferences.GetString(key);

    public static int GetInt(string key, int defaultValue = 0) =>
        Read(key) is { } text ? Parse(text, defaultValue) : Preferences.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) =>
        Read(key) is { } text ? Parse(text, defaultValue) : Preferences.GetFloat(key, defaultValue);

    public static bool HasKey(string key) => Preferences.Has(Encoded(key)) || Preferences.Has(key);

    public static void DeleteKey(string key)
    {
        Preferences.Remove(key);
        Preferences.Remove(Encoded(key));
    }

    /// <summary>Empties the whole preference store, whoever wrote to it.</summary>
    public static void DeleteAll() => Preferences.Clear();

    public static void Save() => Preferences.Save();

    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(Mask(text)));

    public static string Decode(string text) => Mask(Encoding.UTF8.GetString(Convert.FromBase64String(text)));

    private static string Encoded(string key) => key + "_encoded";

    /// <summary>Null without a masked entry; empty for a damaged one.</summary>
    private static string? Read(string key)
    {
        if (!Preferences.Has(Encoded(key)))
            return null;

        var stored = Preferences.GetString(Encoded(key));
        return System.Buffers.Text.Base64.IsValid(stored) ? Decode(stored) : "";
    }

    private static T Parse<T>(string text, T fallback)
        where T : struct, IParsable<T> => T.TryParse(text, null, out var value) ? value : fallback;

    private static string Mask(string text) =>
        string.IsNullOrEmpty(secret)
            ? throw new InvalidOperationException("The preferences have been given no key.")
            : string.Concat(text.Select((unit, index) => (char)(unit ^ secret[index % secret.Length])));
}
