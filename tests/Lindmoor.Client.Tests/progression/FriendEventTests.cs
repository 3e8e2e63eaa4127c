/*
 * Checks the figures of the friend events: the fill of the points bar, the number of levels
 * reached, and the discount and old price of a gift. The bar gives each level an equal step of the
 * width, so 12 points fill 100 for passing 10, and 2 / 15 of the next 100 on the way to 25.
 */
namespace Lindmoor.Client.Tests;

public sealed class FriendEventTests
{
    private const float Width = 300;

    private static readonly List<int> Levels = [10, 25, 50];

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, Width / 3, 1)]
    [InlineData(12, Width / 3 + Width / 3 * 2 / 15, 1)]
    [InlineData(50, Width, 3)]
    [InlineData(60, Width, 3)]
    public void ThePointsBarFillsAStepForEachLevelPassedAndAShareOfTheNext(int points, float filled, int reached)
    {
        Assert.Equal(filled, GUIEventFriendRewards.BarValue(points, Levels, Width), 3);
        Assert.Equal(
            reached,
            GUIEventFriendRewards.LevelsReached(
                new EventManager.FriendRewardEvent { Points = points, RewardLevels = Levels }
            )
        );
    }

    [Fact]
    public void ABarWithoutLevelsStaysEmpty() => Assert.Equal(0, GUIEventFriendRewards.BarValue(30, [], Width));

    /// <summary>
    /// A factor of 0.875 is 12.5 percent off and shows 12. The old price is the price divided by
    /// the factor: 45 / 0.8 is 56.25 and shows 56.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 25, 300, 400)]
    [InlineData(0.875f, 12, 70, 80)]
    [InlineData(0.8f, 20, 45, 56)]
    public void TheFriendsDiscountAndTheOldPriceAreRoundedHalfToEven(float priceMulti, int percent, int price, int old)
    {
        Assert.Equal(percent, GUIEventGiftOverview.DiscountPercent(priceMulti));
        Assert.Equal(old, GUIEventGiftOverviewElement.OldPrice(price, priceMulti));
    }
}
