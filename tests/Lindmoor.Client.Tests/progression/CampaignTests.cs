/*
 * Checks the signed percentage shown for a campaign's factor; 1.3f lies just below 1.3, so cutting
 * instead of rounding would show 29.
 */
namespace Lindmoor.Client.Tests;

public sealed class CampaignTests
{
    [Theory]
    [InlineData(0.75f, "-25%")]
    [InlineData(0.8f, "-20%")]
    [InlineData(1.2f, "+20%")]
    [InlineData(1.3f, "+30%")]
    [InlineData(1.4f, "+40%")]
    public void AFactorReadsAsTheNearestWholePercentage(float factor, string text) =>
        Assert.Equal(text, GUICampaignItemElement.Change(factor));
}
