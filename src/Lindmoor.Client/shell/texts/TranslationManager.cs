namespace Lindmoor.Client;

/// <summary>The table of texts that the server sends at start-up, in the device's language.</summary>
internal static class TranslationManager
{
    public const string LinkPrefix = "mobileLinks_";

    private static JsonObject dictionary = [];

    public static bool IsInitialized => dictionary.Count > 0;

    public static bool Has(string key) => dictionary.Has(key);

    /// <summary>The text for a key, or the key itself when the table has none.</summary>
    public static string GetTranslation(string key) =>
        string.IsNullOrEmpty(key) || !Has(key) ? key : dictionary.GetString(key).Replace("\\n", "\n");

    public static void Initialize(JsonObject texts, JsonArray? links)
    {
        dictionary = texts;
        foreach (var link in links?.Objects() ?? [])
            dictionary[LinkPrefix + link.GetString("name")] = link.GetString("link");

        Translator.Refresh();
    }
}
