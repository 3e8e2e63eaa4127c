/*
 * Checks the daily login bonus and the present for returning after a longer absence. A bonus is
 * drawn when loaded, stays the same until claimed, and is then gone for the day; claims on
 * consecutive days lead to a diamond prize on the seventh. Time passes only through Wait, so each
 * test steers its own days.
 */
namespace Lindmoor.Server.Tests;

public sealed class LoginBonusTests
{
    private const int Day = 24 * 3600;

    [Fact]
    public void TheBonusWaitsTillTheTutorialIsOver()
    {
        var player = new Player();
        Assert.False(player.Send("user__statusUpdate").Bool("loginbonus"));
        player.IsRefused("user__claimDailyLoginBonus");

        // Step 0 stands for a finished tutorial, and setting it is enough to open the bonus.
        player.Edit(farm => farm.TutorialStep = 0);
        Assert.True(player.Send("user__statusUpdate").Bool("loginbonus"));
    }

    [Fact]
    public void TheDrawnPrizeStaysPutAndIsPaidOnceTimesItsFactor()
    {
        var player = new Player(level: 5);
        var bonus = player.Send("user__loadDailyLoginBonus");
        Assert.Equal(bonus.ToJsonString(), player.Send("user__loadDailyLoginBonus").ToJsonString());

        var factors = bonus.List("possibleBaseFactors").Select(factor => (int)factor).ToList();
        // Factors are kept in tenths, so the range 10 to 99 means 1.0 to 9.9 times the prize.
        Assert.All(factors, factor => Assert.InRange(factor, 10, 99));
        var factor = bonus.Int("prizeBasicFactor");
        Assert.Contains(factor, factors);
        var prize = Assert.Single(bonus.List("priceList"), entry => entry.Bool("isPrize"));

        var before = player.Farm;
        var claim = player.Send("user__claimDailyLoginBonus");
        // Multiplying comes before the whole-number division, which drops the rest: an amount of 5
        // with factor 25 gives 125 / 10 = 12.
        var paid = prize.Int("amount") * factor / 10;
        switch (prize.Text("type"))
        {
            case "money":
                Assert.Equal(before.Money + paid, claim.Int("money"));
                break;
            case "coin":
                Assert.Equal(before.Diamonds + paid, claim.Int("coins"));
                break;
            default:
                Assert.Equal(
                    paid,
                    claim
                        .List("itemChanges")
                        .Single(change => change.Int("itemID") == prize.Int("itemId"))
                        .Int("amount")
                );
                break;
        }

        player.IsRefused("user__claimDailyLoginBonus");
        Assert.False(player.Send("user__statusUpdate").Bool("loginbonus"));
        Assert.False(player.Send("user__loadDailyLoginBonus").ContainsKey("priceList"));
    }

    [Fact]
    public void EverySeventhDayInARowPaysDiamondsAndAMissedDayStartsOver()
    {
        var player = new Player(level: 5);
        // The variable counts the days still to go until diamonds, from 6 down to 0. The wait sits
        // in the loop's step, so a day also passes after the seventh claim and the check below
        // falls on the eighth day.
        for (var day = 6; day >= 0; day--, player.Wait(Day))
        {
            Assert.True(player.Send("user__statusUpdate").Bool("loginbonus"));
            var bonus = player.Send("user__loadDailyLoginBonus");
            Assert.Equal(day, bonus.Int("daysTillCoin"));
            var prize = bonus.List("priceList").Single(entry => entry.Bool("isPrize"));
            Assert.Equal(day == 0, prize.Text("type") == "coin");
            player.Send("user__claimDailyLoginBonus");
        }

        Assert.Equal(6, player.Send("user__loadDailyLoginBonus").Int("daysTillCoin"));
        // The eighth day's bonus was loaded but not claimed, and after two days the row begins
        // again at 6.
        player.Wait(2 * Day);
        Assert.Equal(6, player.Send("user__loadDailyLoginBonus").Int("daysTillCoin"));
    }

    [Fact]
    public void ComingBackAfterDaysAwayBringsOnePresentOfMoneyForTheDays()
    {
        var player = new Player(level: 5);
        player.Send("user__statusUpdate");
        player.Wait(2 * Day);
        Assert.False(player.Send("user__refreshGamestate").ContainsKey("returnGiftMoney"));

        player.Wait(4 * Day);
        // The gifts are counted before the next request, because that is when the present arrives.
        // Skipping this many leaves just the new one.
        var gifts = player.Farm.Gifts.Count;
        player.Send("user__statusUpdate");
        var money = player.Send("user__refreshGamestate").Int("returnGiftMoney");
        Assert.True(money > 0);
        Assert.Equal(money, Assert.Single(player.Farm.Gifts.Skip(gifts)).Money);
        Assert.False(player.Send("user__refreshGamestate").ContainsKey("returnGiftMoney"));

        player.Wait(40 * Day);
        // The sum grows with the days away but stops at ten. If four days brought 200, forty days
        // bring 200 * 10 / 4 = 500.
        Assert.Equal(money * 10 / 4, player.Send("user__refreshGamestate").Int("returnGiftMoney"));
    }
}
