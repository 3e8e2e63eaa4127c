namespace Lindmoor.Client.Util.Languages;

/// <summary>The language codes of the web portal, which names a few languages after their country.</summary>
internal static class TarmelLanguageHelper
{
    private static readonly string[] PortalLanguageCodes =
        "BG CZ DK DE GR ES FR HR IR IT HU NL PL RO RU SE TR EN".Split(' ');

    private static readonly Dictionary<DeviceLanguage, string> CountryCodes = new()
    {
        [DeviceLanguage.Czech] = "CZ",
        [DeviceLanguage.Danish] = "DK",
        [DeviceLanguage.Greek] = "GR",
        [DeviceLanguage.Korean] = "KR",
        [DeviceLanguage.Portuguese] = "BR",
        [DeviceLanguage.Swedish] = "SE",
        [DeviceLanguage.Vietnamese] = "VN",
    };

    public static string GetLanguageCode(DeviceLanguage language) =>
        CountryCodes.GetValueOrDefault(language) ?? LanguageHelper.GetLanguageCode(language);

    public static DeviceLanguage GetSystemLanguageForCode(string makerCode)
    {
        foreach (var (language, code) in CountryCodes)
        {
            if (code.Equals(makerCode, StringComparison.OrdinalIgnoreCase))
                return language;
        }
        return LanguageHelper.GetSystemLanguageForCode(makerCode);
    }

    public static string GetSystemLanguageCode() => GetLanguageCode(DeviceLocale.Language);

    public static string GetValidPortalLanguageCode() =>
        GetSystemLanguageCode() is var code && PortalLanguageCodes.Contains(code) ? code : "EN";
}
