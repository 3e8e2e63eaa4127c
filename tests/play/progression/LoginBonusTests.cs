using Lindmoor.Server;

namespace Lindmoor.Play.Tests;

public sealed class LoginBonusTests
{
    [Fact]
    public void BothReelsRestOnThePaidPrizeAndTheNextDayBringsTheNextBonus() =>
        Scenario.Play(game =>
        {
            game.Line.ShowsLoginBonus = true;
            game.StartAt(level: 5);
            game.WaitUntil(game.IsOpen<GUIDailyLoginBonus>);
            game.Screenshot("login-bonus-start");
            var before = Wealth(game);
            game.TapText("dailyLoginBonus_start_btn");
            game.Wait(1);
            var window = game.Window<GUIDailyLoginBonus>();
            var rested = false;
            game.Line.Intercept = (request, ask) =>
            {
                if (request.Action == "user__claimDailyLoginBonus")
                    rested = window.PrizeReel.HasRested && window.MultiplierReel.HasRested;
                return ask();
            };
            game.TapText("dailyLoginBonus_stop_btn");
            game.WaitUntil(() => game.Line.SentAs("user__claimDailyLoginBonus").Count > 0);
            game.Screenshot("login-bonus-stopped");
            Assert.True(rested);
            Assert.True(DailyLoginBonusManager.Prizes[window.PrizeReel.CentredIndex].IsFinalReward);
            Assert.True(DailyLoginBonusManager.Multipliers[window.MultiplierReel.CentredIndex].IsFinalReward);

            game.WaitForServer();
            game.Wait(0.5f);
            game.Screenshot("login-bonus-prize");
            var prize = DailyLoginBonusManager.Prizes.Single(prize => prize.IsFinalReward);
            var factor = DailyLoginBonusManager.Multipliers.Single(multiplier => multiplier.IsFinalReward).Value;
            game.ExpectText("x " + Texts.Number(prize.Amount));
            Assert.Equal(prize.Amount * int.Parse(factor.Replace(".", "")) / 10, Gain(before, Wealth(game), prize));
            game.TapText("dailyLoginBonus_reward_btn");
            game.Wait(2);
            Assert.False(game.IsOpen<GUIDailyLoginBonus>());

            game.Pause(TimeSpan.FromDays(1));
            game.WaitUntilLoaded();
            game.WaitUntil(game.IsOpen<GUIDailyLoginBonus>);
            before = Wealth(game);
            game.TapButton("Close");
            game.Wait(2);
            game.WaitForServer();
            Assert.Single(game.Line.SentAs("user__claimDailyLoginBonus").Skip(1));
            Assert.NotEqual(before, Wealth(game));
            Assert.Equal(game.Farm.LoginBonusDay, game.Farm.LoginBonusClaimedOn);
        });

    [Fact]
    public void ClosingWhileTheReelsStopClaimsOnce() =>
        Scenario.Play(game =>
        {
            game.Line.ShowsLoginBonus = true;
            game.StartAt(level: 5);
            game.WaitUntil(game.IsOpen<GUIDailyLoginBonus>);
            game.TapText("dailyLoginBonus_start_btn");
            game.TapText("dailyLoginBonus_stop_btn");

            // Closed just before the claim, so that the claim is due while the window fades.
            game.Wait(GUIDailyLoginBonus.ClaimAfterStop - 0.6f);
            Assert.Empty(game.Line.SentAs("user__claimDailyLoginBonus"));
            game.TapButton("Close");
            game.Wait(GUIDailyLoginBonus.ClaimAfterStop);
            game.WaitForServer();
            Assert.Single(game.Line.SentAs("user__claimDailyLoginBonus"));
            Assert.False(game.IsOpen<GUIDailyLoginBonus>());
        });

    [Fact]
    public void ComingBackAfterDaysAwayBringsAPresentOfMoneyBesideTheRoad() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.Wait(3);
            var boxes = SpecialOfferManager.ActualGifts.Count;
            game.Pause(TimeSpan.FromDays(4));
            game.WaitUntilLoaded();
            game.WaitUntil(() =>
                game.ShownTexts.Exists(text => text.StartsWith("Welcome home!", StringComparison.Ordinal))
            );
            game.Screenshot("absence-present");
            game.TapText("Okay");
            game.WaitForServer();
            var box = Assert.Single(SpecialOfferManager.ActualGifts.Skip(boxes));
            var money = game.Farm.Money;
            game.Tap(box);
            game.WaitForServer();
            Assert.True(game.Farm.Money > money);
        });

    private static (int Money, int Diamonds, int Goods) Wealth(Game game)
    {
        var farm = game.Farm;
        return (farm.Money, farm.Diamonds, farm.Catalogue.Goods.Sum(good => farm.Stock[good.Id]));
    }

    private static int Gain(
        (int Money, int Diamonds, int Goods) before,
        (int Money, int Diamonds, int Goods) after,
        DailyLoginBonusManager.Prize prize
    ) =>
        prize.RewardID switch
        {
            0 => after.Money - before.Money,
            -1 => after.Diamonds - before.Diamonds,
            _ => after.Goods - before.Goods,
        };
}
