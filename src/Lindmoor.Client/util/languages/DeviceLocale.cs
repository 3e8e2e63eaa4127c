namespace Lindmoor.Client.Util.Languages;

/// <summary>Tells the device's language from its locale.</summary>
internal static class DeviceLocale
{
    private static (string Locale, DeviceLanguage Language) known = ("", DeviceLanguage.English);

    /// <summary>Cheap enough to ask for every number on screen.</summary>
    public static DeviceLanguage Language
    {
        get
        {
            if (known.Locale != Device.Locale)
                known = (Device.Locale, LanguageOf(Device.Locale));
            return known.Language;
        }
    }

    /// <summary>Reads "de-DE" as well as "de_DE.UTF-8". No locale, or the C locale, is English.</summary>
    public static DeviceLanguage LanguageOf(string locale)
    {
        var parts = locale.ToUpperInvariant().Split('-', '_', '.', '@');
        return parts[0] switch
        {
            "" or "C" or "POSIX" or "EN" => DeviceLanguage.English,
            "BE" => DeviceLanguage.Belarusian,
            "HE" => DeviceLanguage.Hebrew,
            "ID" => DeviceLanguage.Indonesian,
            "NB" or "NN" => DeviceLanguage.Norwegian,
            "SR" or "BS" => DeviceLanguage.SerboCroatian,
            "ZH" => parts.ElementAtOrDefault(1) switch
            {
                "HANS" or "CN" or "SG" => DeviceLanguage.ChineseSimplified,
                "HANT" or "TW" or "HK" or "MO" => DeviceLanguage.ChineseTraditional,
                _ => DeviceLanguage.Chinese,
            },
            var code => LanguageHelper.GetSystemLanguageForCode(code) is var language and not DeviceLanguage.English
                ? language
                : DeviceLanguage.Unknown,
        };
    }
}
