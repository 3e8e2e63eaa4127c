namespace Lindmoor.Client.Tests;

public sealed class NewspaperTests
{
    /// <summary>The week is the text's last two characters, the year what stands after "year:"; either may not read.</summary>
    [Theory]
    [InlineData("year: 2026 week: 07", 2026, 7)]
    [InlineData("year: 2023 week: 52", 2023, 52)]
    [InlineData("year: 2023, week: 07", 0, 7)]
    [InlineData("year: 2023 week: 7a", 2023, 0)]
    [InlineData("", 0, 0)]
    public void ARankingPageNamesItsWeekAtTheEndOfItsText(string text, int year, int week) =>
        Assert.Equal((year, week), NetworkCallbacks.RankingWeekOf(text));
}
