namespace Lindmoor.Client.Util.Languages;

/// <summary>English language names, as the game server wants them.</summary>
internal static partial class TarmelLanguageTool
{
    public static string systemLanguage =>
        DeviceLocale.Language is var language and not DeviceLanguage.Unknown
            ? language.ToString()
            : GetLanguageByCode(Device.Locale);

    public static string GetLanguageByCode(string code)
    {
        var start = code[..Math.Min(code.Length, 2)].ToLowerInvariant();
        return languages
            .Where(row => row.Code.StartsWith(start, StringComparison.Ordinal))
            // A code of three parts begins with its script: "lt-az-az" is Azeri in Latin letters, not Lithuanian.
            .OrderBy(row => row.Code.Count('-'))
            .Select(row => row.Name)
            .FirstOrDefault("English");
    }

    public static string GetCodeByLanguage(string language) =>
        languages
            .Where(row => row.Name.Equals(language, StringComparison.OrdinalIgnoreCase))
            .Select(row => row.Code[..2].ToUpperInvariant())
            .FirstOrDefault("EN");
}
