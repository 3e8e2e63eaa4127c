/*
 * Checks the arithmetic behind the event pages: how far the collect and cashback bars are filled,
 * how many diamonds come back and how much of an item may be given away. Both bars give each tier
 * an equal step, however far apart the amounts are, and fill the next step by the share already
 * gained.
 */
namespace Lindmoor.Client.Tests;

public sealed class EventPageTests
{
    private static List<EventManager.CollectEventMilestone> Tiers(params int[] amounts) =>
        [
            .. amounts.Select(
                (amount, index) => new EventManager.CollectEventMilestone { ID = index + 1, Amount = amount }
            ),
        ];

    /// <summary>
    /// 450 has passed 100 and 300 and is halfway from 300 to 600, which makes 2.5 of 3 steps.
    /// Beyond the last tier the share stays at 1.
    /// </summary>
    [Theory]
    [InlineData(450, 2.5f / 3)]
    [InlineData(700, 1f)]
    [InlineData(0, 0f)]
    [InlineData(50, 0.5f / 3)]
    public void TheCollectBarStandsAtTheStepsOfTheTiersReachedAndTheShareOfTheNext(int collected, float share) =>
        Assert.Equal(share, GUIEventHalloweenOverview.BarShare(Tiers(100, 300, 600), collected), 5);

    [Fact]
    public void TiersOfEqualAmountOrNoneKeepTheBarWithinItsRange()
    {
        // Two tiers of 100 have no distance between them, so a plain division would give 0 / 0;
        // InRange also fails on NaN.
        Assert.InRange(GUIEventHalloweenOverview.BarShare(Tiers(100, 100, 300), 100), 0, 1);
        Assert.Equal(0, GUIEventHalloweenOverview.BarShare([], 30));
    }

    /// <summary>
    /// One crop is held back as seed, so 5 gives 4 and 1 gives 0. An empty stock gives 0 and not
    /// -1.
    /// </summary>
    [Theory]
    [InlineData("crop", 0, 0)]
    [InlineData("crop", 1, 0)]
    [InlineData("crop", 5, 4)]
    [InlineData("product", 3, 3)]
    public void TheLastCropThatNoFieldGrowsStaysInTheSiloAndNoneIsNeverLessThanNone(
        string category,
        int stock,
        int most
    )
    {
        using var host = new SteppedHost();
        var item = new ProductionManager.Item
        {
            ItemID = 1,
            Category = category,
            Amount = stock,
        };
        ProductionManager.SetItems([item]);

        Assert.Equal(most, ProductionManager.MostToGive(item));
    }

    [Fact]
    public void ACashbackWeekReturnsTheWholeDiamondsOfItsTiersPercentAndFillsItsBarByTiers()
    {
        var tiers = Tiers(0, 1000, 5000);
        // 7 percent of 999 is 69.93, and the fraction is dropped.
        Assert.Equal(69, CashbackTiers.Cashback(7, 999));
        Assert.Equal(0, CashbackTiers.Cashback(null, 999));

        // The result is the index of the highest tier reached, not a count: 0 and 1000 are passed,
        // which is index 1.
        Assert.Equal(1, CashbackTiers.Reached(tiers, 2500));
        // One full step of 100, then 1500 of the 4000 up to the next tier, 0.375 of a step, cut to
        // 137, plus the 20 at which the bar begins: 157.
        Assert.Equal((int)(300 / 3f + 0.375f * (300 / 3f)) + 20, CashbackTiers.FillHeight(tiers, 2500, 300));
        Assert.Equal(300, CashbackTiers.FillHeight(tiers, 60_000, 300));
        Assert.InRange(CashbackTiers.FillHeight(Tiers(0, 500, 500), 500, 300), 0, 300);
    }

    /// <summary>
    /// At 300 spent, 200 of the 400 between the first two tiers are done: half a step of 100 plus
    /// the base of 20 gives 70. Below the first tier the bar must not sink under 20.
    /// </summary>
    [Theory]
    [InlineData(50, 20)]
    [InlineData(100, 20)]
    [InlineData(300, 70)]
    public void ACashbackBarWhoseLowestTierIsAboveNoneRisesOnlyFromThatTier(int spent, int height) =>
        Assert.Equal(height, CashbackTiers.FillHeight(Tiers(100, 500, 1000), spent, 300));
}
