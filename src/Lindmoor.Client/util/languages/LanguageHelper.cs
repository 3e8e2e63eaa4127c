using System.Globalization;

namespace Lindmoor.Client.Util.Languages;

/// <summary>Two-letter language codes, and the culture in which numbers are written.</summary>
internal static partial class LanguageHelper
{
    private const string FallbackCode = "EN";

    private static CultureInfo? defaultCultureInfo;

    public static string GetLanguageCode(DeviceLanguage language) =>
        Languages.GetValueOrDefault(language, FallbackCode);

    public static string GetSteamLanguageCode(string name) => SteamLanguages.GetValueOrDefault(name, FallbackCode);

    public static DeviceLanguage[] GetAvailableLanguages() => [.. Languages.Keys];

    public static string[] GetAvailableLanguageCodes() => [.. Languages.Values];

    public static DeviceLanguage GetSystemLanguageForCode(string makerCode)
    {
        foreach (var (language, code) in Languages)
        {
            if (code.Equals(makerCode, StringComparison.OrdinalIgnoreCase))
                return language;
        }
        return DeviceLanguage.English;
    }

    /// <summary>The first language that has a culture decides for the whole process. Null until then.</summary>
    public static CultureInfo? GetDefaultCultureInfo(DeviceLanguage language) =>
        defaultCultureInfo ??= FindCulture(language);

    internal static CultureInfo? FindCulture(DeviceLanguage language) =>
        CultureInfo
            .GetCultures(CultureTypes.SpecificCultures)
            .Where(culture => culture.EnglishName.Contains(language.ToString(), StringComparison.Ordinal))
            .OrderByDescending(IsHomeCulture)
            .FirstOrDefault();

    // In the platform's order alone, German numbers would be written the Austrian way.
    private static bool IsHomeCulture(CultureInfo culture) =>
        CultureInfo.CreateSpecificCulture(culture.TwoLetterISOLanguageName).Name == culture.Name;
}
