/*
 * Pins the lookups between locales, language codes, languages and cultures, including what they
 * return for input they do not know.
 */
using Lindmoor.Client.Util.Languages;

namespace Lindmoor.Client.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// The region is ignored, as de_AT gives German, except for Chinese, where Hans or TW decides
    /// the script. A locale without a language, such as C, falls back to English, but hi, which has
    /// no entry, gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("", "English")]
    [InlineData("C.UTF-8", "English")]
    [InlineData("de_AT.UTF-8", "German")]
    [InlineData("he-IL", "Hebrew")]
    [InlineData("nb-NO", "Norwegian")]
    [InlineData("zh-Hans-HK", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("hi-IN", "Unknown")]
    public void A_locale_names_its_language(string locale, string language) =>
        Assert.Equal(language, DeviceLocale.LanguageOf(locale).ToString());

    /// <summary>
    /// PT_br shows that letter case and region do not matter, and xx that an unlisted code gives
    /// English.
    /// </summary>
    [Theory]
    [InlineData("lt", "Lithuanian")]
    [InlineData("cy", "Azeri")]
    [InlineData("sy", "Syriac")]
    [InlineData("PT_br", "Portuguese")]
    [InlineData("xx", "English")]
    public void A_code_gives_the_english_name_of_its_language(string code, string name) =>
        Assert.Equal(name, TarmelLanguageTool.GetLanguageByCode(code));

    [Theory]
    [InlineData("zh", "Chinese")]
    [InlineData("en", "English")]
    [InlineData("he", "English")]
    [InlineData("br", "Portuguese")]
    [InlineData("pt", "Portuguese")]
    public void A_code_stands_for_the_first_language_that_has_it(string code, string language) =>
        Assert.Equal(language, TarmelLanguageHelper.GetSystemLanguageForCode(code).ToString());

    [Fact]
    public void Numbers_follow_the_home_culture_of_the_first_language_asked_for()
    {
        Assert.Equal("de-DE", LanguageHelper.FindCulture(DeviceLanguage.German)?.Name);
        Assert.Null(LanguageHelper.FindCulture(DeviceLanguage.ChineseSimplified));

        // The first result is kept: asking for German afterwards returns the same en-US object.
        // The test therefore needs English to be the first request in the process.
        var first = LanguageHelper.GetDefaultCultureInfo(DeviceLanguage.English);
        Assert.Equal("en-US", first?.Name);
        Assert.Same(first, LanguageHelper.GetDefaultCultureInfo(DeviceLanguage.German));
    }
}
