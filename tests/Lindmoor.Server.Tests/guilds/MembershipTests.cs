/*
 * Checks who belongs to a guild and what members may do: founding, applying, inviting, roles,
 * leaving, deleted accounts, size and level limits, and visits. The players share one server, and
 * most tests let one player act and read the effect through another. Roles are numbers, and a
 * smaller one stands higher: a founder has 1, a deputy 2, a new member 3. As with contests, a
 * warning answers a call that came too late or cannot be met, while IsRefused covers calls that
 * break the rules. Ids for applications and invitations are read from the letters that the guild
 * sends.
 */
namespace Lindmoor.Server.Tests;

public sealed class MembershipTests
{
    /// <summary>
    /// Founding costs 10,000 money or, with pay "coins", 60 diamonds. The player's purse is
    /// compared before and after, since a failed attempt must leave it as it was.
    /// </summary>
    [Fact]
    public void FoundingChargesThePlayerAndAGuildNameIsOneWhateverItsCase()
    {
        var first = new Player().Farmer();
        var money = first.Farm.Money;
        Assert.Equal(10000, first.Send("guild__getCreationCost").Int("guildCreationMoney"));

        first.Found("Hay Wain");
        Assert.Equal(money - 10000, first.Farm.Money);
        var guild = first.Guild();
        Assert.Equal(("Hay Wain", 1), (guild.Text("name"), guild.Int("memberAmount")));
        Assert.Equal(1, first.MemberOf(first).Int("role"));
        Assert.Equal("already in a guild", first.Found("Another one")["warning"]!.ToString());

        var second = first.Farmer();
        var diamonds = second.Farm.Diamonds;
        // The name differs from the first only in case and counts as taken, with no diamonds
        // charged. "Hay Wains", one letter longer, is free.
        Assert.Equal("name already in use", second.Found("HAY WAIN", pay: "coins")["warning"]!.ToString());
        Assert.Equal(diamonds, second.Farm.Diamonds);
        second.Found("Hay Wains", pay: "coins");
        Assert.Equal(diamonds - 60, second.Farm.Diamonds);

        // The answer to a player without a guild is a warning that still carries the price of
        // founding one.
        var guildless = first.Farmer().Send("guild__initGuild");
        Assert.Equal(("no guild membership", 10000), (guildless.Text("warning"), guildless.Int("guildCreationMoney")));
    }

    [Fact]
    public void TwoPlayersInOneGuildSeeEachOthersShoutsDonationsAndStorage()
    {
        var leader = new Player().Farmer();
        leader.Found("Open Gate");
        var member = leader.Farmer();

        // An open guild admits at once, so the answer already lists both members, the newcomer
        // with role 3.
        var joined = member.Send("guild__apply", new { guildID = leader.GuildId() });
        Assert.Equal(2, joined.List("members").Count);
        Assert.Equal(3, leader.MemberOf(member).Int("role"));

        // The markup comes back exactly as it was written, neither stripped nor escaped.
        member.Send("guild__shout", new { message = "Hello [b]all[/b]" });
        Assert.Equal(
            ("Hello [b]all[/b]", member.Farm.Name),
            (leader.Shouts()[0].Text("body"), leader.Shouts()[0].Text("userName"))
        );

        // A donation counts twice over: 700 money adds 700 to the guild's cash and 700 to the
        // giver's points.
        member.Send("guild__donateMoney", new { amount = 700 });
        Assert.Equal(700, leader.Send("guild__guildInfo").At("guildCash").Int("money"));
        Assert.Equal(700, leader.MemberOf(member).Int("points"));

        // The leader reads the slot id and the member uses it, as both see one storage. The 5
        // wheat leave the member's farm, and the slot then shows 5 of at most 50.
        var slot = leader.Send("guild__getStorage").List("storageSlots")[0].Int("id");
        member.Edit(farm => farm.Stock.Add(new Lot(1, 20)));
        var wheat = member.Farm.Stock[1];
        var given = member.Send(
            "guild__donateProduct",
            new
            {
                itemID = 1,
                amount = 5,
                slotId = slot,
            }
        );
        Assert.Equal(-5, given.ChangeOf(1));
        Assert.Equal(wheat - 5, member.Farm.Stock[1]);
        var stored = leader.Send("guild__getStorage").List("storageSlots")[0];
        Assert.Equal((1, 5, 50), (stored.Int("itemID"), stored.Int("amount"), stored.Int("maximum")));
    }

    [Fact]
    public void AnInviteOnlyGuildTakesAnApplicantByLetterAndAnInvitedPlayerByHis()
    {
        var leader = new Player().Farmer();
        leader.Found("Closed Gate", inviteOnly: true);

        var applicant = leader.Farmer();
        // Applying to an invite-only guild brings guildApply and no member list: the player is not
        // in yet. A second application while the first is open is a warning.
        var answer = applicant.Send("guild__apply", new { guildID = leader.GuildId() });
        Assert.True((bool)answer["guildApply"]!);
        Assert.Null(answer["members"]);
        Assert.Equal(
            "invite already exists",
            applicant.Send("guild__apply", new { guildID = leader.GuildId() }).Text("warning")
        );

        // The body of this letter is key|applicant|application id, so part 2 is what
        // guild__acceptApplicant needs.
        var application = Assert.Single(leader.Letters("new_guild_application_body")).Parts();
        Assert.Equal(applicant.Farm.Name, application[1]);
        Assert.Equal(
            2,
            leader
                .Send("guild__acceptApplicant", new { applicationID = int.Parse(application[2]) })
                .List("members")
                .Count
        );
        Assert.Equal("Closed Gate", Assert.Single(applicant.Letters("new_guild_membership_body")).Parts()[1]);

        var invited = leader.Farmer();
        leader.Send("guild__invite", new { userID = (long)invited.Id });
        var letter = Assert.Single(invited.Letters("new_guild_invitation_body"));
        // An invitation reads key|guild|inviter|invitation id. Accepting it takes the id from part
        // 3 together with the id of the letter itself.
        var parts = letter.Parts();
        Assert.Equal(("Closed Gate", leader.Farm.Name), (parts[1], parts[2]));
        invited.Send(
            "guild__acceptInvitation",
            new { invitationID = int.Parse(parts[3]), messageId = (long)letter.Int("id") }
        );
        Assert.Equal(3, leader.Guild().Int("memberAmount"));

        // Made without Farmer and so without a guild house, which a player needs before he can be
        // invited.
        var houseless = new Player(leader);
        Assert.Equal(
            "player has no guild building",
            leader.Send("guild__invite", new { userID = (long)houseless.Id }).Text("warning")
        );
        Assert.Equal("user has guild", leader.Send("guild__invite", new { userID = (long)invited.Id }).Text("warning"));
    }

    [Fact]
    public void TheRolesDecideWhoMayChangeWhomAndHandingOverTheLeadDemotesTheLeader()
    {
        var leader = new Player().Farmer();
        leader.Found("Ranks");
        var (deputy, other, junior) = (leader.Farmer(), leader.Farmer(), leader.Farmer());
        foreach (var member in new[] { deputy, other, junior })
            member.Send("guild__apply", new { guildID = leader.GuildId() });
        // Role changes take the id of the membership, not of the player. It is looked up on every
        // call and fails for someone who is no longer a member.
        int Id(Player member) => leader.MemberOf(member).Int("id");

        leader.Send("guild__setRole", new { memberID = Id(deputy), role = 2 });
        leader.Send("guild__setRole", new { memberID = Id(other), role = 2 });
        // Lowering the junior from 3 to 4 is within a deputy's power, as he ranks above both.
        deputy.Send("guild__setRole", new { memberID = Id(junior), role = 4 });

        // A deputy may neither touch another deputy nor raise anyone to his own rank.
        deputy.IsRefused("guild__setRole", new { memberID = Id(other), role = 3 });
        deputy.IsRefused("guild__setRole", new { memberID = Id(junior), role = 2 });
        deputy.IsRefused("guild__removeMember", new { memberID = Id(other) });
        junior.IsRefused("guild__removeMember", new { memberID = Id(deputy) });
        junior.IsRefused("guild__setInfo", new { description = "mine now" });
        // The leader cannot leave while he leads; the same call works below, once he has handed
        // over.
        leader.IsRefused("guild__leave");

        // Giving role 1 to another hands over the lead, and the giver drops to 2, so the guild
        // keeps a single leader.
        leader.Send("guild__setRole", new { memberID = Id(deputy), role = 1 });
        Assert.Equal((1, 2), (leader.MemberOf(deputy).Int("role"), leader.MemberOf(leader).Int("role")));

        deputy.Send("guild__removeMember", new { memberID = Id(junior) });
        Assert.Equal("no guild membership", junior.Send("guild__guildInfo").Text("warning"));
        leader.Send("guild__leave");
        // Four members less the one removed and the one who left.
        Assert.Equal(2, deputy.Guild().Int("memberAmount"));
        var log = deputy.Send("guild__getLogs", new { page = 1, filters = Array.Empty<string>() }).List("logs");
        // The log runs newest first: the leader's leaving, the junior's removal, then the handing
        // over.
        Assert.Equal(["leave", "kick", "rankChange"], log.Take(3).Select(line => line.Text("action")));
    }

    [Fact]
    public void ADeletedAccountLeavesItsGuildAndALeaderHandsTheLeadToTheLongestServingDeputy()
    {
        var leader = new Player().Farmer();
        leader.Found("Short Lived");
        var (member, newcomer) = (leader.Farmer(), leader.Farmer());
        // The plain member joins before both deputies, so the lead passing to the first deputy
        // shows that rank counts before length of service.
        member.Send("guild__apply", new { guildID = leader.GuildId() });
        var (firstDeputy, secondDeputy) = (leader.Recruit(role: 2), leader.Recruit(role: 2));
        leader.Send("user__deleteAccount");
        secondDeputy.Send("user__deleteAccount");

        // Five players were made and four of them joined; two deleted accounts leave the first
        // deputy and the member. The public list below must give the same number.
        Assert.Equal(2, member.Guild().Int("memberAmount"));
        Assert.Equal(1, member.MemberOf(firstDeputy).Int("role"));
        Assert.DoesNotContain(member.Members(), one => one.Int("userID") == leader.Id);
        var listed = member.Send("guild__listGuilds", new { page = 1 }).List("guilds");
        Assert.Equal(2, listed.Single(guild => guild.Text("name") == "Short Lived").Int("memberAmount"));
        var log = member.Send("guild__getLogs", new { page = 1, filters = Array.Empty<string>() }).List("logs");
        Assert.Equal(["leave", "leave"], log.Take(2).Select(line => line.Text("action")));

        // The lead goes to a plain member when no deputy is left, and the last one takes the guild with him.
        firstDeputy.Send("user__deleteAccount");
        Assert.Equal(1, member.MemberOf(member).Int("role"));
        member.Send("user__deleteAccount");
        // The newcomer never joined, so he can still ask once the last member is gone. The search
        // then has no list at all, and the name is free to be used again.
        Assert.Null(newcomer.Send("guild__findGuilds", new { guildName = "Short Lived", page = 1 })["guilds"]);
        newcomer.Found("Short Lived");
        Assert.Equal("Short Lived", newcomer.Guild().Text("name"));
    }

    /// <summary>What went away while a dialog stood open is told as a warning, which the client's readers show.</summary>
    [Fact]
    public void WhatWentAwayMeanwhileIsAWarning()
    {
        var leader = new Player().Farmer();
        leader.Found("Closed Door", inviteOnly: true);
        var (applicant, invited, leaving) = (leader.Farmer(), leader.Farmer(), leader.Farmer());
        var other = leader.Farmer();
        other.Found("Open Door");

        applicant.Send("guild__apply", new { guildID = leader.GuildId() });
        // The application and invitation are kept from the letters now, because both players then
        // join another guild, after which neither can be accepted.
        var application = int.Parse(Assert.Single(leader.Letters("new_guild_application_body")).Parts()[2]);
        leader.Send("guild__invite", new { userID = (long)invited.Id });
        var letter = Assert.Single(invited.Letters("new_guild_invitation_body"));
        foreach (var player in new[] { applicant, invited })
            player.Send("guild__apply", new { guildID = other.GuildId() });
        // The guild is opened so that the next player joins at once, without an application.
        leader.Send("guild__setInviteOnly", new { inviteOnly = false });
        leaving.Send("guild__apply", new { guildID = leader.GuildId() });
        // The membership id has to be read before he leaves; afterwards MemberOf would find
        // nobody.
        var leaver = leader.MemberOf(leaving).Int("id");
        leaving.Send("guild__leave");
        var gone = leader.Farmer();
        gone.Found("Gone Soon");
        // Likewise taken before the guild is deleted, while it can still be asked for.
        var goneId = gone.GuildId();
        gone.Send("guild__deleteGuild");

        Assert.Equal(
            ["no such application", "no such invitation", "no such member", "no such member", "no such guild"],
            new[]
            {
                leader.Send("guild__acceptApplicant", new { applicationID = application }),
                invited.Send(
                    "guild__acceptInvitation",
                    new { invitationID = int.Parse(letter.Parts()[3]), messageId = (long)letter.Int("id") }
                ),
                leader.Send("guild__setRole", new { memberID = leaver, role = 2 }),
                leader.Send("guild__removeMember", new { memberID = leaver }),
                leader.Farmer().Send("guild__apply", new { guildID = goneId }),
            }.Select(answer => answer.Text("warning"))
        );
    }

    /// <summary>An invite-only guild with a full letter box sends the applicant to write to its leaders himself.</summary>
    [Fact]
    public void AGuildWithTooManyApplicationsIsWrittenToByItsLeaders()
    {
        var leader = new Player().Farmer();
        leader.Found("Busy Door");
        var deputy = leader.Recruit(role: 2);
        // Closed only after the deputy has joined, since Recruit counts on an open guild.
        leader.Send("guild__setInviteOnly", new { inviteOnly = true });
        // Twenty applications from twenty different players are accepted; the next one gets the
        // warning and the names to write to, the leader before the deputy.
        for (var applied = 0; applied < 20; applied++)
            Assert.True(leader.Farmer().Send("guild__apply", new { guildID = leader.GuildId() }).Bool("guildApply"));

        var late = leader.Farmer().Send("guild__apply", new { guildID = leader.GuildId() });
        Assert.Equal("guild is invite only", late.Text("warning"));
        Assert.Equal(
            [leader.Farm.Name, deputy.Farm.Name],
            late.List("writeMessage").Select(leaderOf => leaderOf.Text("username"))
        );
        Assert.Null(late["guildApply"]);
    }

    /// <summary>
    /// Both ways of setting the level are tried: founding and changing it later. The refused
    /// founding leaves the name free, as the same name works right after it, and the level stays at
    /// the 1 that Founding sends by default.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void AMinimumLevelBelowOneIsRefused(int level)
    {
        var leader = new Player().Farmer();
        leader.IsRefused("guild__createGuild", Guildsmen.Founding("Low Bar", level));
        leader.Found("Low Bar");
        leader.IsRefused("guild__changeMemberMinLevel", new { level });
        Assert.Equal(1, leader.Guild().Int("memberMinlevel"));
    }

    [Fact]
    public void AMinimumLevelPastTheLastAsksForTheLast()
    {
        var leader = new Player().Farmer();
        leader.Found("High Bar");
        // The levels count from 1, so their number is also the last level. 999 is lowered to it
        // instead of being refused, both in the answer and in the stored guild.
        var last = leader.Farm.Catalogue.Levels.Count;
        var answer = leader.Send("guild__changeMemberMinLevel", new { level = 999 });
        Assert.Equal(last, answer.List("guilds")[0].Int("memberMinlevel"));
        Assert.Equal(last, leader.Guild().Int("memberMinlevel"));
    }

    [Fact]
    public void AFullGuildRefusesAndBoughtSlotsMakeRoomFromTheGuildCash()
    {
        var leader = new Player().Farmer();
        leader.Found("Small Barn");
        // Counting starts at 1 because the leader is a member already: four more make five, the
        // size of a new guild.
        for (var count = 1; count < 5; count++)
            leader.Farmer().Send("guild__apply", new { guildID = leader.GuildId() });
        var late = leader.Farmer();
        Assert.Equal(
            "member limit reached",
            late.Send("guild__apply", new { guildID = leader.GuildId() }).Text("warning")
        );

        // The slot is paid from the guild's cash, which is still empty here, whatever the leader
        // himself owns.
        Assert.Equal("not enough guild cash", leader.Send("guild__buyVCSlot").Text("warning"));
        leader.Send("guild__donateMoney", new { amount = 25_000 });
        leader.Send("guild__buyVCSlot");
        var info = leader.Send("guild__guildInfo");
        // Of 25,000 there are 5,000 left, so the first slot cost 20,000; the next one costs
        // 30,000.
        Assert.Equal(
            (6, 5000, 30000),
            (
                info.List("guilds")[0].Int("memberMaximum"),
                info.At("guildCash").Int("money"),
                info.At("memberSlotInfo").Int("nextSlotVCPrice")
            )
        );
        // The player who was turned away before now takes the sixth place.
        Assert.Equal(6, late.Send("guild__apply", new { guildID = leader.GuildId() }).List("members").Count);
    }

    [Fact]
    public void AGuildMemberWhoIsNoFriendMayBeVisited()
    {
        var leader = new Player().Farmer();
        leader.Found("Visitors");
        var member = leader.Farmer();
        var stranger = leader.Farmer();
        // The stranger is neither friend nor fellow member, and the refusal must carry exactly
        // this text.
        stranger.IsRefused(
            "relations__visitFriend",
            new { userID = (long)leader.Id },
            "warning=relations_noLongerFriends"
        );

        member.Send("guild__apply", new { guildID = leader.GuildId() });
        // Joining the guild is all that changed for this member, with no friendship made, and the
        // visit now shows the farm. It leaves no pins to give.
        var visit = member.Send("relations__visitFriend", new { userID = (long)leader.Id });
        Assert.NotEmpty(visit.List("structures"));
        Assert.Equal(0, visit.Int("remaining_pins"));
    }
}
