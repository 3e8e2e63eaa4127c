/*
 * Checks the guild's shared cash: donation targets and the buffs they buy, the limits on what is
 * stored, and the kudos that donations earn and rewards spend. Most of it runs through requests,
 * with waits on the test clock to let targets and buffs run out; the shortening of times and the
 * paying of rewards are called directly. A target goes through a fixed order: a leader sets it,
 * donations fill it, and then it is activated, aborted or left to run out. Making measures a farm
 * before, during and after a buff.
 */
namespace Lindmoor.Server.Tests;

public sealed class TreasuryTests
{
    private const int Hour = 3600;

    [Theory]
    [InlineData(3, "productiontime")]
    [InlineData(2, "xp")]
    public void AReachedTargetStartsABuffThatTheServersOwnRulesGrantUntilItRunsOut(int target, string kind)
    {
        var leader = new Player().Farmer();
        leader.Found("Buffers");
        var member = leader.Farmer();
        member.Send("guild__apply", new { guildID = leader.GuildId() });
        // Measured before the buff, on the same farm that is measured again later, so that only
        // the buff can account for a difference.
        var (seconds, xp) = Making(member);

        member.IsRefused("guild__setDonationTarget", new { targetID = target });
        var cash = leader.Send("guild__setDonationTarget", new { targetID = target }).At("guildCash");
        var amount = cash.Int("targetAmount");
        Assert.Equal((target, 0), (cash.Int("targetId"), cash.Int("currentAmount")));
        // Nothing has been given yet, so activating brings a warning instead of a buff.
        Assert.Equal("there is no reached target", leader.Send("guild__activateDonationBuff").Text("warning"));

        // The target itself says which currency it counts, so the test follows the reply rather
        // than fixing one for each target.
        var currency = cash.Text("targetType") == "coins" ? "guild__donateCoins" : "guild__donateMoney";
        member.Send(currency, new { amount = amount / 2 });
        // The second half is taken as the rest, because integer division rounds down: an amount of
        // 7 is given as 3 and 4, and the two sum to the target exactly.
        member.Send(currency, new { amount = amount - amount / 2 });
        Assert.Equal(amount, leader.Send("guild__guildInfo").At("guildCash").Int("currentAmount"));

        leader.Send("guild__activateDonationBuff");
        // The leader activates, but the buff is read from the member's reply, as it holds for the
        // whole guild.
        var buff = member.Send("guild__guildInfo").At("guildBuff");
        Assert.Equal(kind, buff.Text("buffType"));
        var (boostedSeconds, boostedXp) = Making(member);
        // Each kind must move its own number and leave the other alone: more XP at equal seconds,
        // or fewer seconds at equal XP.
        if (kind == "xp")
            Assert.True(boostedXp > xp && boostedSeconds == seconds, $"{xp} to {boostedXp}");
        else
            Assert.True(boostedSeconds < seconds && boostedXp == xp, $"{seconds} to {boostedSeconds}");

        // The reply gives buffEnd as seconds left, not as a moment, so it can be waited out as it
        // stands; the extra second steps past the end.
        member.Wait(buff.Int("buffEnd") + 1);
        Assert.Null(member.Send("guild__guildInfo")["guildBuff"]);
        Assert.Equal((seconds, xp), Making(member));
    }

    /// <summary>Each step cuts off what is left, as the recipe's preview does.</summary>
    [Theory]
    [InlineData(1000, 0.9, 0.8, 0.8, 576)]
    [InlineData(45, 1, 0.8, 0.8, 28)]
    [InlineData(45, 1, 0.75, 1, 33)]
    public void AGuildBuffShortensBetweenTheLibraryAndTheServant(
        int seconds,
        double study,
        double guild,
        double labour,
        int shortened
    ) => Assert.Equal(shortened, (new Boost(Study: study, Labour: labour) * Boost.ShorterBy(guild)).Shorten(seconds));

    [Fact]
    public void ATargetThatRunsOutShortOfItsAmountIsGone()
    {
        var leader = new Player().Farmer();
        leader.Found("Late Payers");
        leader.Send("guild__setDonationTarget", new { targetID = 1 });
        leader.Send("guild__donateMoney", new { amount = 100 });
        // Longer than target 1 lasts, and 100 is less than it asks for, so it lapses unfilled.
        leader.Wait(25 * Hour);

        var cash = leader.Send("guild__guildInfo").At("guildCash");
        // The target is cleared to zeros, but the 100 already given stays in the guild's cash.
        Assert.Equal((0, 0, 100), (cash.Int("targetId"), cash.Int("targetEnd"), cash.Int("money")));
        leader.Send("guild__setDonationTarget", new { targetID = 2 });
    }

    [Fact]
    public void TheTimeLeftNeverOutlastsTheTargetAndAnAbortThatItsEndOvertookOrThatFindsNoneIsAWarning()
    {
        var leader = new Player().Farmer();
        leader.Found("Too Late");
        // Moves the clock off the whole second, so that rounding of the time left shows. If 99.4
        // seconds remained and 100 were told, a wait of 100 would pass the end; told as 99, it
        // leaves 0.4.
        leader.Wait(0.6);
        var left = leader.Send("guild__setDonationTarget", new { targetID = 1 }).At("guildCash").Int("targetEnd");
        leader.Wait(left);
        Assert.Equal(1, leader.Send("guild__guildInfo").At("guildCash").Int("targetId"));
        // One second more is enough to pass the end, as the time told was less than a second
        // short.
        leader.Wait(1);

        // The first abort finds a target whose time is up and says so; that also clears it, so the
        // next abort finds none and gets the other warning.
        Assert.Equal(TreasuryRules.TargetRanOut, leader.Send("guild__abortDonationTarget").Text("warning"));
        leader.IsRefused("guild__abortDonationTarget", null, "warning=" + TreasuryRules.NoTarget);
        Assert.Equal(TreasuryRules.NoTarget, leader.Send("guild__abortDonationTarget").Text("warning"));
        leader.Send("guild__setDonationTarget", new { targetID = 1 });
        leader.Send("guild__abortDonationTarget");
        Assert.Equal(0, leader.Send("guild__guildInfo").At("guildCash").Int("targetId"));
    }

    [Fact]
    public void TheCashAndTheKudosOfTheRichestGiversStopAtThePursesMostInsteadOfWrappingRound()
    {
        var leader = new Player().Farmer();
        leader.Found("Hoarders");
        var member = leader.Farmer();
        member.Send("guild__apply", new { guildID = leader.GuildId() });
        leader.Send("guild__setDonationTarget", new { targetID = 1 });
        foreach (var giver in new[] { leader, member })
        {
            // Fills both purses to the cap of 2,000,000,000, so that each giver can afford both
            // donations.
            giver.Edit(farm => (farm.Money, farm.Diamonds) = (2_000_000_000, 2_000_000_000));
            giver.Send("guild__donateMoney", new { amount = 1_500_000_000 });
            giver.Send("guild__donateCoins", new { amount = 1_500_000_000 });
        }

        var cash = leader.Send("guild__guildInfo").At("guildCash");
        // Two gifts of 1,500,000,000 make 3,000,000,000 in each currency, more than an int holds
        // (2,147,483,647), so the sum must be capped before it is stored as one.
        Assert.Equal((2_000_000_000, 2_000_000_000), (cash.Int("money"), cash.Int("coins")));
        Assert.Equal(2_000_000_000, cash.Int("currentAmount"));
        // A coin earns 100 kudos, so one coin donation here would be worth 150,000,000,000; the
        // product needs a wider type than int before it is cut to the cap.
        Assert.All(leader.Members(), one => Assert.Equal(2_000_000_000, one.Int("points")));
    }

    [Fact]
    public void DonationsEarnKudosThatAStepSpendsOnItsPresentOncePerFarm()
    {
        var leader = new Player().Farmer();
        leader.Found("Givers");
        leader.Send("guild__donateCoins", new { amount = 4 });
        leader.Send("guild__donateMoney", new { amount = 120 });
        // 4 coins at 100 kudos and 120 money at 1 each: 400 + 120 = 520.
        Assert.Equal(520, leader.MemberOf(leader).Int("points"));

        var steps = leader.Send("guild__getRewardOverview").List("guildRewards");
        Assert.Equal((500, false), (steps[0].Int("pointsNeed"), (bool)steps[0]["taken"]!));
        leader.IsRefused("guild__pickReward", new { rewardId = steps[1].Int("id") });

        var picked = leader.Send("guild__pickReward", new { rewardId = steps[0].Int("id") });
        Assert.NotEmpty(picked.List("gifts"));
        // The step's price of 500 is taken from the balance: 520 - 500 = 20.
        Assert.Equal(20, leader.MemberOf(leader).Int("points"));
        Assert.True((bool)leader.Send("guild__getRewardOverview").List("guildRewards")[0]["taken"]!);
        leader.IsRefused("guild__pickReward", new { rewardId = steps[0].Int("id") });

        // Leaving and joining again starts a new balance but not a new ladder.
        var other = leader.Farmer();
        other.Found("Second Home");
        var member = leader.Farmer();
        member.Send("guild__apply", new { guildID = leader.GuildId() });
        member.Send("guild__donateMoney", new { amount = 500 });
        member.Send("guild__pickReward", new { rewardId = steps[0].Int("id") });
        member.Send("guild__leave");
        member.Send("guild__apply", new { guildID = other.GuildId() });
        member.Send("guild__donateMoney", new { amount = 500 });
        Assert.True((bool)member.Send("guild__getRewardOverview").List("guildRewards")[0]["taken"]!);
        // The balance is 500 again, enough for this step, so the refusal can only come from its
        // having been taken in the first guild.
        member.IsRefused("guild__pickReward", new { rewardId = steps[0].Int("id") });
        // The first guild's 500 were spent there; these are from the second guild alone, and the
        // refused pick has cost nothing.
        Assert.Equal(500, member.MemberOf(member).Int("points"));
    }

    [Fact]
    public void EachKindOfKudosRewardIsPaidAsWhatItIs()
    {
        new Player().Edit(farm =>
        {
            var bakery = farm.Catalogue.Structure("bakery").Type;
            var servant = farm.Catalogue.Servants.First(kind => kind.Kind == 2).Id;
            var tool = farm.Catalogue.Goods.First(good => good.Category == GoodCategory.Tool).Id;
            // Taken before paying, so that the purse can be compared and the farm's earlier gifts
            // skipped.
            var (diamonds, money, boxes) = (farm.Diamonds, farm.Money, farm.Gifts.Count);
            // Config means something else for each type: an item number, a tool's number raised by
            // FirstTypeID, a structure type, or for npc a choice between a servant (3) and the pig
            // (1).
            foreach (
                var (type, config, amount) in new[]
                {
                    ("coins", 0, 7),
                    ("money", 0, 900),
                    ("item", 1, 20),
                    ("tools", PackWare.FirstTypeID + tool, 4),
                    ("structure", bakery, 2),
                    ("npc", 3, 1),
                    ("npc", 1, 1),
                }
            )
                TreasuryRules.Pay(
                    farm,
                    new GuildTerms.RewardTerms
                    {
                        Id = 1,
                        Kudos = 0,
                        Type = type,
                        Config = config,
                        Amount = amount,
                    }
                );

            // Diamonds come in a box too, which pays them when it is opened.
            Assert.Equal((diamonds, money), (farm.Diamonds, farm.Money));
            // Seven rewards give eight boxes, in the order paid: a structure with an amount of 2
            // becomes two boxes of one, while goods keep their amount in a single box. The tool is
            // back under its plain number, without FirstTypeID.
            Assert.Equal(
                [
                    (0, 7, null, null, false, ""),
                    (900, 0, null, null, false, ""),
                    (0, 0, null, null, false, "1x20"),
                    (0, 0, null, null, false, $"{tool}x4"),
                    (0, 0, bakery, null, false, ""),
                    (0, 0, bakery, null, false, ""),
                    (0, 0, null, servant, false, ""),
                    (0, 0, null, null, true, ""),
                ],
                farm.Gifts.Skip(boxes)
                    .Select(gift =>
                        (
                            gift.Money,
                            gift.Diamonds,
                            gift.Structure,
                            gift.Servant,
                            gift.Pig,
                            string.Join(",", gift.Goods.Select(lot => $"{lot.ItemID}x{lot.Amount}"))
                        )
                    )
            );
        });
    }

    /// <summary>How long a field takes to grow potatoes on this farm, and what taking in a harvest of them earns.</summary>
    private static (int Seconds, int Xp) Making(Player player) =>
        player.Edit(farm =>
        {
            var potato = farm.Catalogue.Good("potato");
            var field = farm.All("field").First();
            // Reaping really adds to the farm's XP, so each call returns the gain and not the
            // total; otherwise a second measurement would never equal the first.
            var xp = farm.Xp;
            farm.Reap(field, [potato]);
            return (farm.SecondsFor(potato, field), farm.Xp - xp);
        });
}
