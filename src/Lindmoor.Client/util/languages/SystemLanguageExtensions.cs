namespace Lindmoor.Client.Util.Languages;

/// <summary>The codes of <see cref="LanguageHelper"/>, with an error in place of its fall-back to English.</summary>
internal static class SystemLanguageExtensions
{
    public static string GetLanguageCode(this DeviceLanguage language) =>
        Enum.IsDefined(language)
            ? LanguageHelper.GetLanguageCode(language)
            : throw new ArgumentOutOfRangeException(nameof(language), language, null);

    public static DeviceLanguage ParseLanguageCode(string code)
    {
        code = code.ToUpperInvariant();
        var language = LanguageHelper.GetSystemLanguageForCode(code);
        return language.GetLanguageCode() == code
            ? language
            : throw new ArgumentOutOfRangeException(nameof(code), code, null);
    }
}
