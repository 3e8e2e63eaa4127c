/*
 * Checks that each DeviceLanguage value yields an entry with a popup text, and that languages
 * without texts of their own, here Japanese and Unknown, fall back to English.
 */
using Lindmoor.Client.Util.Languages;

namespace Lindmoor.Client.Tests;

public sealed class ConsentLanguageTests
{
    [Fact]
    public void EveryLanguageThatTheWindowsCanAskForHasItsTextsAndAnyOtherIsEnglish()
    {
        var helper = SDKLanguageHelper.Instance;
        // The loop takes its values from the enum, so a language added there later is covered
        // without changing the test.
        foreach (var language in Enum.GetValues<DeviceLanguage>())
        {
            var entry = helper.CurrentFor(language);
            Assert.NotNull(entry);
            Assert.NotEqual("", entry.DefaultPopupContentText);
        }
        Assert.Equal("en", helper.CurrentFor(DeviceLanguage.Unknown)!.Langcode);
        Assert.Equal("en", helper.CurrentFor(DeviceLanguage.Japanese)!.Langcode);
        Assert.Equal("sv", helper.CurrentFor(DeviceLanguage.Swedish)!.Langcode);
    }
}
