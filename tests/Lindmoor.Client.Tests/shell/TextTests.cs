/*
 * Checks how texts are made and read: durations, time zones, colours, translations, links and
 * rounded numbers. Most cases are plain calls with a table of inputs. The translation test sends
 * several answers through NetworkCallbacks, and their order matters, because the table is kept
 * between them. The link test reads what reached the platform's list of opened addresses.
 */
using Lindmoor.Client.Util.Extensions;
using static Lindmoor.Client.TimeAddon.TimeFormatOptions;

namespace Lindmoor.Client.Tests;

public sealed class TextTests : ShellTest
{
    /// <summary>
    /// 90,061 seconds are a day, an hour, a minute and a second. The first field takes all that is
    /// above it, so 90,000 shows 25 hours, and units below the last field are cut off. Exactly 100
    /// days still fit; one second more gives the bare number. So does int.MinValue, which has no
    /// positive counterpart, while -5 shows as zero.
    /// </summary>
    [Fact]
    public void DurationsLeadWithTheirTotalAndGiveUpBeyondAHundredDays()
    {
        (int Seconds, TimeAddon.TimeFormatOptions Format, bool Tokens, string Text)[] cases =
        [
            (90_061, DaysHoursMinutesSeconds, true, "01d:01h:01m:01s"),
            (90_061, DaysHoursMinutesSeconds, false, "01:01:01:01"),
            (90_061, DaysHours, false, "01:01"),
            (90_000, HoursMinutes, true, "25h:00m"),
            (7_199, MinutesSeconds, false, "119:59"),
            (-5, MinutesSeconds, false, "00:00"),
            (8_640_000, DaysHoursMinutes, false, "100:00:00"),
            (8_640_001, DaysHoursMinutes, false, "8640001"),
            (int.MinValue, HoursMinutesSeconds, false, "-2147483648"),
        ];
        Assert.All(cases, c =>
            Assert.Equal(c.Text, TimeAddon.ConvertSecondsToTimeString(c.Seconds, c.Format, c.Tokens))
        );
    }

    /// <summary>
    /// The sign stands once in front and both fields are positive: -210 minutes are -03:30.
    /// </summary>
    [Theory]
    [InlineData(0, "+00:00")]
    [InlineData(345, "+05:45")]
    [InlineData(-210, "-03:30")]
    public void TheTimeZoneHasASignAndTwoFields(int minutes, string text) =>
        Assert.Equal(text, TimeAddon.FormatOffset(TimeSpan.FromMinutes(minutes)));

    [Fact]
    public void ColoursAreReadWithAnyPrefixAndAnOptionalAlpha()
    {
        Assert.Equal(Color.FromBytes(255, 128, 0), ColorConverter.HexToColor("#ff8000"));
        // The last two digits are the alpha, and hexadecimal 80 is 128.
        Assert.Equal(Color.FromBytes(255, 128, 0, 128), ColorConverter.HexToColor("0xFF800080"));
        Assert.Equal("FF8000", ColorConverter.ColorToHex(Color.FromBytes(255, 128, 0)));
        Assert.Throws<FormatException>(() => ColorConverter.HexToColor("#fff"));
    }

    /// <summary>
    /// "ff8000g1" has a valid length and colour, and fails only in its alpha digits. Null is
    /// refused by TryHexToColor itself; the throwing call gets an empty text in its place.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("#fff")]
    [InlineData("#12zz45")]
    [InlineData("ff8000g1")]
    [InlineData("rgb(1,2,3)")]
    public void ATextThatIsNoColourIsRefusedWithoutThrowing(string? hex)
    {
        Assert.False(ColorConverter.TryHexToColor(hex, out _));
        Assert.Throws<FormatException>(() => ColorConverter.HexToColor(hex ?? ""));
    }

    [Fact]
    public void EachTableReplacesTheLastAndAMissingTextShowsItsKey()
    {
        Answer("""{"translations":{"old":"gone soon"}}""");
        Answer(
            """{"translations":{"hello":"Hi %%NAME%%,\nwelcome"},"mobileLinks":[{"name":"a","link":"1"},{"name":"a","link":"2"}]}"""
        );
        // An answer without translations leaves the table as it is, whereas the empty table
        // further down replaces it and ends the initialized state.
        Answer("{}");

        Assert.Equal("Hi Ada,\nwelcome", Texts.Get("hello", ("NAME", "Ada")));
        // "old" went with the first table, so its key comes back. Of two links with the same name
        // the later one counts.
        Assert.Equal(["old", "2"], [Texts.Get("old"), Texts.Get("mobileLinks_a")]);

        Answer("""{"translations":{}}""");
        Assert.False(TranslationManager.IsInitialized);

        static void Answer(string json) => NetworkCallbacks.GetTranslationCallback(JsonLib.Decode(json)!);
    }

    /// <summary>
    /// allowMail adds only mail addresses: paths and file links stay refused with it. A key such as
    /// mobileLinks_terms is what Texts.Get returns when the link is missing, so it must not be
    /// opened either.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/terms", false, true)]
    [InlineData("http://127.0.0.1:8080/support", false, true)]
    [InlineData("mailto:help@lindmoor.example", true, true)]
    [InlineData("mailto:help@lindmoor.example", false, false)]
    [InlineData("report", true, false)]
    [InlineData("mobileLinks_terms", false, false)]
    [InlineData("/usr/bin/xterm", true, false)]
    [InlineData("file:///etc/passwd", true, false)]
    [InlineData("--help", false, false)]
    [InlineData("", false, false)]
    public void OnlyWebAddressesAndMailWhereAllowedReachTheSystemOpener(string url, bool allowMail, bool opens)
    {
        OpenURLHelper.OpenURL(url, allowMail);
        Assert.Equal(opens, Platform.OpenedUrls.Count == 1);
    }

    /// <summary>
    /// Up means towards the greater number, so -7 becomes -5 and -3 becomes 0. The fraction does
    /// not count: 10.5 is taken as 10, which is a step already, while 12.4 goes on to 15.
    /// </summary>
    [Theory]
    [InlineData(12.4f, 15)]
    [InlineData(10.5f, 10)]
    [InlineData(-3f, 0)]
    [InlineData(-5f, -5)]
    [InlineData(-7f, -5)]
    public void RoundingToAStepGoesUpOnBothSidesOfZero(float value, int rounded) =>
        Assert.Equal(rounded, value.RoundToNextNumberStep(5));
}
