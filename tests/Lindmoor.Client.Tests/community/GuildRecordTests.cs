/*
 * Checks how guild records are read from the server's JSON and how a buff's factor becomes a
 * percentage. A production time factor below 1 is a saving, so 0.8 shows as 20. In single
 * precision the difference falls just short of 0.2, and cutting it off would show 19.
 */
namespace Lindmoor.Client.Tests;

public sealed class GuildRecordTests
{
    private static JsonObject Parse(string json) => JsonLib.Decode(json)!.ToObject();

    /// <summary>Single-precision factors are shown as the nearest whole percentage, never cut one short.</summary>
    [Theory]
    [InlineData(0.8f, "productiontime", 20)]
    [InlineData(1.25f, "xp", 25)]
    [InlineData(1.3f, "money", 30)]
    [InlineData(1.1f, "money", 10)]
    [InlineData(0.9f, "productiontime", 10)]
    public void ABuffFactorShowsAsTheNearestPercentage(float factor, string type, int percent) =>
        Assert.Equal(percent, GuildManager.BuffPercent(factor, type));

    /// <summary>
    /// The same unlock price of 500 goes to diamonds when isHC is 1 and to money when it is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 500)]
    [InlineData(0, 500, 0)]
    public void AStorageSlotIsUnlockedWithTheCurrencyItNames(int isHC, int money, int premium)
    {
        var slot = NetworkCallbacks.ReturnStorageSlot(
            Parse($$"""{"id":4,"unlockPrice":500,"isHC":{{isHC}},"maximum":40,"nextMaximum":40}""")
        );

        Assert.Equal((money, premium), (slot.CostMoney, slot.CostPremium));
        // The next maximum equals the present one, so there is nothing to gain: 40 - 40 = 0.
        Assert.Equal(0, slot.UpgradeCapacity);
        Assert.Equal(0, slot.UpgradePriceMoney);
    }

    [Fact]
    public void ADiamondOnlyUpgradeHasNoMoneyPrice()
    {
        var slot = NetworkCallbacks.ReturnStorageSlot(
            Parse("""{"id":4,"maximum":40,"nextMaximum":60,"upgradePrice":{"money":0,"coins":15}}""")
        );

        // The capacity is the gain and not the new total: 60 - 40 = 20.
        Assert.Equal((20, 0, 15), (slot.UpgradeCapacity, slot.UpgradePriceMoney, slot.UpgradePricePremium));
    }

    [Fact]
    public void AListedGuildReadsItsAccessAndHasNoMembers()
    {
        var guild = NetworkCallbacks.ReturnGuild(Parse("""{"id":7,"name":"Hay Makers","inviteOnly":1}"""));

        Assert.True(guild.InviteOnly);
        // A listing without members leaves null and not an empty list, so callers must check
        // before they go through it.
        Assert.Null(guild.Members);
    }
}
