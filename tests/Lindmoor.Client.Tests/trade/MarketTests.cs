namespace Lindmoor.Client.Tests;

public sealed class MarketTests : IDisposable
{
    public void Dispose() => MarketplaceManager.InsertionCharge = 0;

    /// <summary>Five percent steps from ten below to ten above, halves rounded up.</summary>
    [Theory]
    [InlineData(10, 1, new[] { 9, 10, 10, 11, 11 })]
    [InlineData(7, 3, new[] { 19, 20, 21, 22, 23 })]
    public void ThePriceTogglesStepFromTenPercentBelowToTenAbove(int itemPrice, int amount, int[] prices) =>
        Assert.Equal(
            prices,
            Enumerable.Range(0, 5).Select(toggle => GUIMarketplaceProductInsert.PriceFor(itemPrice, amount, toggle))
        );

    [Theory]
    [InlineData(100, 5)]
    [InlineData(110, 6)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void TheFeeIsRoundedUp(int price, int fee)
    {
        MarketplaceManager.InsertionCharge = (float)0.05;
        Assert.Equal(fee, MarketplaceManager.FeeFor(price));
    }

    /// <summary>An entry that says neither row is in both; only the wish row may hold a delivery.</summary>
    [Fact]
    public void EachRowTakesAllButTheOtherRowsEntries()
    {
        var entries = JsonLib
            .Decode(
                """
                [{"slot_id":1,"isWish":0,"size":10},
                 {"slot_id":2,"isWish":1,"size":10,"inventory":{"itemID":3,"amount":2,"price":40,"isDelivered":1}},
                 {"slot_id":3,"size":15,"upgrade":{"newSize":20,"money":400,"coins":0}},
                 {"slot_id":4,"isWish":2,"size":5}]
                """
            )!
            .ToArray();

        var offers = NetworkCallbacks.ReturnMarketplaceSlots(entries, returnWishSlots: false);
        var wishes = NetworkCallbacks.ReturnMarketplaceSlots(entries, returnWishSlots: true);

        Assert.Equal([1, 3, 4], offers.Select(slot => slot.ID));
        Assert.Equal([2, 3, 4], wishes.Select(slot => slot.ID));
        Assert.True(wishes[0].Item!.IsDelivered);
        Assert.Equal(
            (20, 400, null),
            (offers[1].UpgradeNewCapacity, offers[1].UpgradeCostMoney, offers[1].UpgradeCostItems)
        );
        Assert.All(offers.Concat(wishes), slot => Assert.False(slot.IsWishSlot));
    }
}
