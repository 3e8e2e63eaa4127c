/*
 * Follows guild contests from the offer to the result: a guild enters one, puts goods into its
 * storage, turns them into points, and is ranked when the contest's time is over. Guilds and
 * players come from the Guildsmen helpers, and time passes only through Wait, which counts in
 * seconds. The order of calls matters: a guild must have entered before it can buy a buff or add
 * points, and the goods must lie in its storage first. What two leaders do to the same guild at
 * once, late members and a contest event are covered as well.
 */
namespace Lindmoor.Server.Tests;

public sealed class ContestTests
{
    /// <summary>
    /// Seconds in a day, the unit that Wait takes.
    /// </summary>
    private const int Day = 24 * 3600;
    private const int Wheat = 1;
    private const int Carrot = 3;

    [Fact]
    public void AContestIsEnteredAheadFedFromStorageRankedAtItsEndAndToldOfOnce()
    {
        // The first Player brings the server; Farmer then adds a player there who can afford a
        // guild. The rival is made from the leader so that both guilds compete in the same
        // contest.
        var leader = new Player().Farmer();
        leader.Found("Contenders");
        var rival = leader.Farmer();
        rival.Found("Rivals");

        var offered = leader.Send("guild__listCurrentContests").List("currentContests");
        Assert.Equal(3, offered.Count);
        var contest = offered[0];
        // The dates are compared as text, character by character. The contest may not start before
        // the leader joined, since a member who came after the start is not admitted to it.
        Assert.True(string.CompareOrdinal(contest.Text("start"), leader.MemberOf(leader).Text("date")) >= 0);
        foreach (var player in new[] { leader, rival })
            player.Send("guild__startGuildContest", new { contestId = contest.Int("id") });
        Assert.Equal(
            "already taking part",
            leader.Send("guild__startGuildContest", new { contestId = offered[1].Int("id") }).Text("warning")
        );

        // The guild's cash starts empty, so the 10,000 given here and the 0 left afterwards show
        // that buff 1 costs exactly 10,000.
        leader.Send("guild__donateMoney", new { amount = 10_000 });
        leader.Send("guild__buyContestBuff", new { buffId = 1 });
        Assert.Equal(0, leader.Send("guild__guildInfo").At("guildCash").Int("money"));

        var item = contest.Int("itemID");
        var slot = leader.Send("guild__getStorage").List("storageSlots")[0].Int("id");
        // Each guild stores goods in a slot of its own storage, so the slot id is read per player.
        // The farm gets 20 of the item first, enough for either donation.
        foreach (var (player, amount) in new[] { (leader, 12), (rival, 5) })
        {
            var slotOf = player.Send("guild__getStorage").List("storageSlots")[0].Int("id");
            player.Edit(farm => farm.Stock.Add(new Lot(item, 20)));
            player.Send(
                "guild__donateProduct",
                new
                {
                    itemID = item,
                    amount,
                    slotId = slotOf,
                }
            );
        }
        // One more than the 12 in storage is a warning and takes nothing, as the full 12 can still
        // be turned into points right after it.
        Assert.Equal(
            "not enough in storage",
            leader.Send("guild__increaseContestPoints", new { amount = 13 }).Text("warning")
        );
        leader.Send("guild__increaseContestPoints", new { amount = 12 });
        rival.Send("guild__increaseContestPoints", new { amount = 5 });
        Assert.Equal(0, leader.Send("guild__getStorage").List("storageSlots")[0].Int("amount"));
        // One item gives one point: 12 items are 12 for the member and, below, 12 for the guild.
        Assert.Equal(12, leader.MemberOf(leader).Int("contestContribution"));

        var current = leader.Send("guild__getCurrentContest");
        Assert.Equal(
            (12, item),
            (current.At("currentContest").Int("points"), current.List("contestConfig")[0].Int("itemID"))
        );
        var season = current.List("contestConfig")[0].Int("season");
        // Ranking pages count from 1, and a page past the end is empty, whereas an inbox page past
        // the end is refused.
        var ranking = leader.Send("guild__getContestRanking", new { page = 1, season }).List("contestRanking");
        Assert.Equal(["Contenders", "Rivals"], ranking.Select(row => row.Text("name")));
        Assert.Empty(leader.Send("guild__getContestRanking", new { page = 2, season }).List("contestRanking"));
        Assert.Equal(1, leader.Send("guild__findOwnGuildInContestRanking", new { season }).Int("page"));

        var points = leader.Guild().Int("points");
        // A minute past two days puts the clock beyond the contest's end.
        leader.Wait(2 * Day + 60);
        // The end is told once, in the first guild__guildInfo after it. Guild, GuildId, Members
        // and MemberOf send the same action, so calling one of them between the wait and this line
        // would use up the notice and break the next check.
        var info = leader.Send("guild__guildInfo");
        Assert.Equal(1, info.Int("contestFinished"));
        Assert.Null(leader.Send("guild__guildInfo")["contestFinished"]);
        Assert.Equal(1, info.List("guilds")[0].Int("contestWins"));
        Assert.True(
            info.List("guilds")[0].Int("points") >= points + 750,
            "the first place's experience, with the buff"
        );

        // The result can still be read after the notice is used up. It carries the buff for the
        // leader's guild, while the rival's has no such key at all.
        var result = leader.Send("guild__seeOwnLastContestResult");
        Assert.Null(result["contestFinished"]);
        Assert.True(result.At("currentContest").At("buff").AsObject().ContainsKey("multiMemberPoints"));
        Assert.False(rival.Send("guild__seeOwnLastContestResult").At("currentContest").AsObject().ContainsKey("buff"));
        Assert.Equal(
            (1, 750, 375),
            (
                result.At("contestResult").Int("rank"),
                result.At("contestResult").Int("guildPoints"),
                result.At("contestResult").Int("memberPoints")
            )
        );
        // The server's own shout has user id 0. Its body is the key, item, points, guild points,
        // member points and rank: 12 points gave 750 and 375 for first place, 5 points gave 400
        // and 200 for second. Member points are half the guild points in both.
        Assert.Equal(
            $"finished_contest_shout|{item}|12|750|375|1",
            leader.Shouts().First(shout => shout.Int("userId") == 0).Text("body")
        );
        Assert.Equal(
            $"finished_contest_shout|{item}|5|400|200|2",
            rival.Shouts().First(shout => shout.Int("userId") == 0).Text("body")
        );

        Assert.Equal(
            [$"{season}"],
            leader.Send("guild__getPastContestSeasons").List("seasons").Select(text => text.ToString())
        );
        Assert.Equal(season, leader.Send("guild__getPastContest", new { season }).At("contestConfig").Int("season"));
        // With the contest over, the offer has moved on to a later season, and the guild is in no
        // contest until it enters one again.
        var rolled = leader.Send("guild__listCurrentContests").List("currentContests")[0];
        Assert.True(rolled.Int("season") > season);
        Assert.Empty(leader.Send("guild__getCurrentContest").List("contestConfig"));
    }

    [Fact]
    public void ABuffWonByAnAchievementIsOfferedFreeAndPaysForOneContest()
    {
        var leader = new Player().Farmer();
        leader.Found("Lucky Ones");
        var hall = leader.Server.Rulebook.All.OfType<GuildRules>().Single().Hall;
        // The free buff is written straight into the stored guild, so no achievement has to be
        // earned here. Save is needed for the actions below to see it.
        var guild = hall.Load(leader.GuildId())!;
        guild.FreeContestBuffs = 1;
        hall.Save(guild);
        var contest = leader.Send("guild__listCurrentContests").List("currentContests")[0];
        leader.Send("guild__startGuildContest", new { contestId = contest.Int("id") });

        var options = leader.Send("guild__getContestBuffOptions").List("buffOptions");
        // A free buff makes every option cost 0, so the purchase works though nobody has donated.
        // It uses up the count, and the options have prices again.
        Assert.All(options, option => Assert.Equal(0, option.Int("price")));
        leader.Send("guild__buyContestBuff", new { buffId = options[0].Int("id") });
        Assert.Equal(0, hall.Load(leader.GuildId())!.FreeContestBuffs);
        Assert.All(leader.Send("guild__getContestBuffOptions").List("buffOptions"), option =>
            Assert.True(option.Int("price") > 0)
        );
    }

    [Fact]
    public void AMemberWhoCameAfterTheContestBeganIsNotAdmittedToIt()
    {
        var leader = new Player().Farmer();
        leader.Found("Early Birds");
        var contest = leader.Send("guild__listCurrentContests").List("currentContests")[0];
        leader.Send("guild__startGuildContest", new { contestId = contest.Int("id") });
        // After one day the contest is under way but not over, so the player who joins now is late
        // for it.
        leader.Wait(Day);

        var late = leader.Farmer();
        late.Send("guild__apply", new { guildID = leader.GuildId() });
        // A late member is marked with -3 where others have their points. The leader, who was
        // there in time and gave nothing, has 0 in the same field.
        Assert.Equal(-3, leader.MemberOf(late).Int("contestContribution"));
        Assert.NotEmpty(late.Send("guild__getStorage").List("storageSlots"));
        // A new member has role 3. Raising him to 2 first shows that the refusal comes from his
        // late arrival and not from a low rank.
        leader.Send("guild__setRole", new { memberID = leader.MemberOf(late).Int("id"), role = 2 });
        late.IsRefused("guild__increaseContestPoints", new { amount = 1 });
        Assert.Equal(0, leader.MemberOf(leader).Int("contestContribution"));
    }

    /// <summary>
    /// Two leaders with their dialogs open at once: what the other has changed meanwhile is told as a warning, which
    /// the client's readers take, and changes nothing.
    /// </summary>
    [Fact]
    public void WhatTheOtherLeaderChangedMeanwhileIsAWarning()
    {
        var leader = new Player().Farmer();
        leader.Found("Two Hands");
        var deputy = leader.Recruit(role: 2);
        leader.Send("guild__donateMoney", new { amount = 100_000 });
        foreach (var player in new[] { leader, deputy })
            player.Edit(farm => farm.Stock.Add([new Lot(Wheat, 100), new Lot(Carrot, 100)]));

        // The deputy's carrots are noted now and the guild's cash after the leader's last
        // purchase, to show later that the deputy's failed calls cost neither of them anything.
        var carrots = deputy.Edit(farm => farm.Stock[Carrot]);
        var slots = leader.Send("guild__getStorage").List("storageSlots");
        // Picks a slot that is still locked, so that the leader can open it before the deputy
        // tries to.
        var closed = slots.First(slot => slot.Int("isUnlocked") == 0 && slot.Int("isHC") == 0).Int("id");
        var open = slots.First(slot => slot.Int("isUnlocked") == 1).Int("id");
        leader.Send("guild__unlockStorageSlot", new { slotId = closed });
        // A slot of this storage holds 50, so it is now full of wheat: carrots are the wrong good,
        // and one more wheat does not fit.
        leader.Send(
            "guild__donateProduct",
            new
            {
                itemID = Wheat,
                amount = 50,
                slotId = open,
            }
        );
        var offered = leader.Send("guild__listCurrentContests").List("currentContests")[0].Int("id");
        leader.Send("guild__startGuildContest", new { contestId = offered });
        leader.Send("guild__buyContestBuff", new { buffId = 1 });
        var cash = leader.Send("guild__guildInfo").At("guildCash").Int("money");

        // The calls run in the order in which they are written, matching the warnings above them.
        // Each repeats or collides with something the leader has just done.
        Assert.Equal(
            ["open already", "the slot holds another good", "that does not fit", "the contest has its buff already"],
            new[]
            {
                deputy.Send("guild__unlockStorageSlot", new { slotId = closed }),
                deputy.Send(
                    "guild__donateProduct",
                    new
                    {
                        itemID = Carrot,
                        amount = 5,
                        slotId = open,
                    }
                ),
                deputy.Send(
                    "guild__donateProduct",
                    new
                    {
                        itemID = Wheat,
                        amount = 1,
                        slotId = open,
                    }
                ),
                deputy.Send("guild__buyContestBuff", new { buffId = 2 }),
            }.Select(answer => answer.Text("warning"))
        );
        // The slot is emptied first, so even 10 are too many for the deputy to throw away.
        leader.Send("guild__trashProduct", new { amount = 50, slotId = open });
        Assert.Equal(
            "not so many in the slot",
            deputy.Send("guild__trashProduct", new { amount = 10, slotId = open }).Text("warning")
        );
        Assert.Equal(cash, leader.Send("guild__guildInfo").At("guildCash").Int("money"));
        Assert.Equal(carrots, deputy.Edit(farm => farm.Stock[Carrot]));

        // The id is taken while the contest is on offer. Three days later it is closed, and the
        // contest that the guild was in has ended too, so the buff and the points find none.
        var stale = leader.Send("guild__listCurrentContests").List("currentContests")[1].Int("id");
        leader.Wait(3 * Day);
        Assert.Equal(
            ["the contest is no longer open", "not taking part in a contest", "not taking part in a contest"],
            new[]
            {
                leader.Send("guild__startGuildContest", new { contestId = stale }),
                leader.Send("guild__buyContestBuff", new { buffId = 1 }),
                leader.Send("guild__increaseContestPoints", new { amount = 1 }),
            }.Select(answer => answer.Text("warning"))
        );
    }

    /// <summary>
    /// The contest is entered and fed before it ends, so that there is a result to show. Thirteen
    /// days in all have passed when the events are read.
    /// </summary>
    [Fact]
    public void AGuildContestEventNamesItsContestAlsoOnceItHasEndedWithTheGuildsResult()
    {
        const int SummerCup = 31;
        var leader = new Player().Farmer();
        leader.Found("Contenders");
        var contest = leader.Send("guild__listCurrentContests").List("currentContests")[0];
        leader.Send("guild__startGuildContest", new { contestId = contest.Int("id") });
        leader.Wait(Day);
        var item = contest.Int("itemID");
        var slot = leader.Send("guild__getStorage").List("storageSlots")[0].Int("id");
        leader.Edit(farm => farm.Stock.Add(new Lot(item, 5)));
        leader.Send(
            "guild__donateProduct",
            new
            {
                itemID = item,
                amount = 5,
                slotId = slot,
            }
        );
        leader.Send("guild__increaseContestPoints", new { amount = 5 });

        leader.Wait(12 * Day);
        var ended = leader
            .Send("user__refreshGamestate")
            .List("events")
            .Single(listed => listed.Int("eventID") == SummerCup)["eventdata"]!;
        // Once the contest has ended the event names none as running (0), but still carries the
        // guild's contest data.
        Assert.Equal(0, ended.Int("contest"));
        Assert.NotNull(ended["guildEventContest"]);
    }
}
