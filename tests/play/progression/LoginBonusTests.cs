/*
 * Plays the daily login bonus, in which two reels stop on a prize and a multiplier, and the
 * present given after days of absence. The bonus tests set ShowsLoginBonus before the farm starts,
 * then tap start and stop; the claim follows ClaimAfterStop later. Hooks on game.Line observe
 * requests or rewrite answers, which lets a test check the moment of a claim or stage an unusual
 * one. Wealth and Gain measure what was paid by comparing the farm before and after.
 */
using Lindmoor.Server;

namespace Lindmoor.Play.Tests;

public sealed class LoginBonusTests
{
    [Fact]
    public void BothReelsRestOnThePaidPrizeAndTheNextDayBringsTheNextBonus() =>
        Scenario.Play(game =>
        {
            // Set before StartAt, because the bonus window comes up as part of the start.
            game.Line.ShowsLoginBonus = true;
            game.StartAt(level: 5);
            game.WaitUntil(game.IsOpen<GUIDailyLoginBonus>);
            game.Screenshot("login-bonus-start");
            var before = Wealth(game);
            game.TapText("dailyLoginBonus_start_btn");
            game.Wait(1);
            var window = game.Window<GUIDailyLoginBonus>();
            var rested = false;
            // Looks at the reels at the very moment the claim is sent; checking after the wait
            // could miss a claim sent while one still turned. The request itself goes on unchanged
            // through ask.
            game.Line.Intercept = (request, ask) =>
            {
                if (request.Action == "user__claimDailyLoginBonus")
                    rested = window.PrizeReel.HasRested && window.MultiplierReel.HasRested;
                return ask();
            };
            Assert.Empty(game.Heard(ReelStop));
            game.TapText("dailyLoginBonus_stop_btn");
            game.WaitUntil(() => game.Line.SentAs("user__claimDailyLoginBonus").Count > 0);
            game.Screenshot("login-bonus-stopped");
            Assert.True(rested);
            Assert.True(DailyLoginBonusManager.Prizes[window.PrizeReel.CentredIndex].IsFinalReward);
            Assert.True(DailyLoginBonusManager.Multipliers[window.MultiplierReel.CentredIndex].IsFinalReward);
            var volume = AudioManager.GetSoundVolume();
            // One stop sound for each reel, at a quarter of the sound volume. The reward sound may
            // not have played yet, as the prize is not shown at this point.
            Assert.Equal([volume * 0.25f, volume * 0.25f], game.Heard(ReelStop));
            Assert.Empty(game.Heard(Reward));

            game.WaitForServer();
            game.Wait(0.5f);
            game.Screenshot("login-bonus-prize");
            // Each reel clicks once as it comes to rest, however long it then stands.
            Assert.Equal(2, game.Heard(ReelStop).Count);
            Assert.Equal([volume], game.Heard(Reward));
            var prize = DailyLoginBonusManager.Prizes.Single(prize => prize.IsFinalReward);
            var factor = DailyLoginBonusManager.Multipliers.Single(multiplier => multiplier.IsFinalReward).Value;
            game.ExpectText("x " + Texts.Number(prize.Amount));
            // The multiplier is text with one decimal, so dropping the point gives tenths: 100 of
            // a prize at "1.5" is 100 * 15 / 10 = 150. Multiplying before dividing keeps the
            // fraction from being lost early.
            Assert.Equal(prize.Amount * int.Parse(factor.Replace(".", "")) / 10, Gain(before, Wealth(game), prize));
            game.TapText("dailyLoginBonus_reward_btn");
            game.Wait(2);
            Assert.False(game.IsOpen<GUIDailyLoginBonus>());

            game.Pause(TimeSpan.FromDays(1));
            game.WaitUntilLoaded();
            game.WaitUntil(game.IsOpen<GUIDailyLoginBonus>);
            before = Wealth(game);
            // Closing without turning the reels still claims the bonus, as the request count and
            // the changed wealth show.
            game.TapButton("Close");
            game.Wait(2);
            game.WaitForServer();
            // Exactly two claims in total, one for each day.
            Assert.Single(game.Line.SentAs("user__claimDailyLoginBonus").Skip(1));
            Assert.NotEqual(before, Wealth(game));
            Assert.Equal(game.Farm.LoginBonusDay, game.Farm.LoginBonusClaimedOn);
            // Closed from the start screen, the bonus is paid without its prize screen or its fanfare.
            Assert.Single(game.Heard(Reward));
        });

    /// <summary>An answer that marks two prizes as won: the reel rests on the later, the prize screen names the earlier.</summary>
    [Theory]
    [InlineData(3, "dailyLoginBonus_reward_diamondInDays")]
    [InlineData(0, "dailyLoginBonus_reward_diamondRewarded")]
    public void TwoPrizesMarkedWonAndTheDaysUntilDiamonds(int days, string told) =>
        Scenario.Play(game =>
        {
            game.Line.ShowsLoginBonus = true;
            game.Line.Rewrite("user__loadDailyLoginBonus", answer =>
            {
                var prizes = answer["priceList"]!.AsArray();
                var paid = prizes.Select(prize => (bool)prize!["isPrize"]!).ToList().IndexOf(true);
                // Picks a prize other than the paid one: the last if the paid one is first,
                // otherwise the first. Of 8 prizes, paid 0 gives 7 and paid 3 gives 0.
                var other = prizes[paid == 0 ? prizes.Count - 1 : 0]!;
                other["isPrize"] = true;
                // An amount of its own tells the added prize from the paid one in the window's
                // text.
                other["amount"] = 777;
                answer["daysTillCoin"] = days;
            });
            game.StartAt(level: 5);
            game.WaitUntil(game.IsOpen<GUIDailyLoginBonus>);
            var window = game.Window<GUIDailyLoginBonus>();
            // FindAll keeps the list's order, so won[0] is the earlier prize and won[^1] the
            // later.
            var won = DailyLoginBonusManager.Prizes.FindAll(prize => prize.IsFinalReward);
            Assert.Equal(2, won.Count);

            game.TapText("dailyLoginBonus_start_btn");
            game.Wait(1);
            game.TapText("dailyLoginBonus_stop_btn");
            game.Wait(GUIDailyLoginBonus.ClaimAfterStop);
            game.WaitForServer();
            game.Wait(0.5f);
            Assert.Same(won[^1], DailyLoginBonusManager.Prizes[window.PrizeReel.CentredIndex]);
            game.ExpectText("x " + Texts.Number(won[0].Amount), window);
            // With days left the text carries their number and is built here; at zero the plain
            // key is enough.
            game.ExpectText(days > 0 ? Texts.Get(told, ("VARIABLE", days)) : told, window);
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
            // Makes sure the close below really comes before the claim, else the test would prove
            // nothing about it.
            Assert.Empty(game.Line.SentAs("user__claimDailyLoginBonus"));
            game.TapButton("Close");
            // Waits the full delay again, long enough for a second claim to show itself if the
            // timer and the close each sent one.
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
            // A refresh that owes nothing for the time away shows no present and looks for none more than a plain one.
            var (refreshed, owesNothing) = (-1, false);
            // Runs on each refresh answer. It notes how many requests had been sent by then, so
            // that later ones can be counted, and clears the money owed when asked to.
            game.Line.Rewrite("user__refreshGamestate", answer =>
            {
                if (owesNothing)
                    answer["returnGiftMoney"] = 0;
                refreshed = game.Line.Sent.Count;
            });
            // Counts the gift checks sent after the refresh answer of one reload. The plain reload
            // gives the number that the one owing nothing must match.
            int ChecksAfterReload()
            {
                game.Reload();
                game.Wait(1);
                Assert.NotEqual(-1, refreshed);
                return game.Line.Sent.Skip(refreshed).Count(sent => sent.Action == "user__checkGifts");
            }
            var plain = ChecksAfterReload();
            owesNothing = true;
            Assert.Equal(plain, ChecksAfterReload());
            Assert.DoesNotContain(game.ShownTexts, text => text.StartsWith("Welcome home!", StringComparison.Ordinal));
            // Switched off again, so the answer after the four days keeps the money it brings.
            owesNothing = false;
            var boxes = SpecialOfferManager.ActualGifts.Count;
            game.Pause(TimeSpan.FromDays(4));
            game.WaitUntilLoaded();
            game.WaitUntil(() =>
                game.ShownTexts.Exists(text => text.StartsWith("Welcome home!", StringComparison.Ordinal))
            );
            game.Screenshot("absence-present");
            game.TapText("Okay");
            game.WaitForServer();
            // Skips the boxes that were there before, so exactly one new box must have come.
            var box = Assert.Single(SpecialOfferManager.ActualGifts.Skip(boxes));
            // Read after the greeting is dismissed and before the box is tapped, so the rise comes
            // from unpacking it.
            var money = game.Farm.Money;
            game.Tap(box);
            game.WaitForServer();
            Assert.True(game.Farm.Money > money);
        });

    private const string ReelStop = "slot_reel_stop";
    private const string Reward = "login_reward";

    /// <summary>
    /// Goods are added up over the whole catalogue, so a prize in any good shows without knowing
    /// which one.
    /// </summary>
    private static (int Money, int Diamonds, int Goods) Wealth(Game game)
    {
        var farm = game.Farm;
        return (farm.Money, farm.Diamonds, farm.Catalogue.Goods.Sum(good => farm.Stock[good.Id]));
    }

    /// <summary>
    /// Reward id 0 is money and -1 is diamonds; other ids are goods, measured by the total stock. A
    /// stock of 30 before and 34 after gives 4.
    /// </summary>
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
