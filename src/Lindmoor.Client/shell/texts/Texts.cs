using System.Globalization;

namespace Lindmoor.Client;

/// <summary>Texts and numbers as the player reads them.</summary>
internal static class Texts
{
    public static string Get(string key) => TranslationManager.GetTranslation(key);

    /// <summary>The text with its placeholders filled: ("TIME", t) replaces %%TIME%%.</summary>
    public static string Get(string key, params ReadOnlySpan<(string Name, object? Value)> placeholders)
    {
        var text = Get(key);
        foreach (var (name, value) in placeholders)
            text = text.Replace($"%%{name}%%", Convert.ToString(value, CultureInfo.InvariantCulture));
        return text;
    }

    /// <summary>The text with its one %%VARIABLE%% filled.</summary>
    public static string With(string key, object? variable) => Get(key, ("VARIABLE", variable));

    /// <summary>A whole number with the group separators of the player's language.</summary>
    public static string Number(double value) => value.ToString("N0", TimeAddon.GetCulture());

    /// <summary>A whole number without separators.</summary>
    public static string Plain(long value) => value.ToString(CultureInfo.InvariantCulture);
}
