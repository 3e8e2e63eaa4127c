/*
 * Checks guild shouts and the guild log by sending requests as a leader and as members and reading
 * the replies. The two features meet in one place: fetching the log also marks the shouts as read,
 * whatever the page or filter. The order of requests matters, since the counts asserted build on
 * what was shouted, donated and fetched before them.
 */
namespace Lindmoor.Server.Tests;

public sealed class ShoutTests
{
    [Fact]
    public void LeadersPinAndDeleteShoutsAndANewShoutIsUnreadUntilTheTabOpensAndOnlyWithTheHousePlaced()
    {
        var leader = new Player().Farmer();
        leader.Found("Chatters");
        var junior = leader.Recruit(role: 4);

        // Role 4 is refused at first; the same member may shout once the leader has made the guild
        // invite-only.
        junior.IsRefused("guild__shout", new { message = "May I?" });
        leader.Send("guild__setInviteOnly", new { inviteOnly = true });
        junior.Send("guild__shout", new { message = "Now I may." });
        leader.Send("guild__shout", new { message = " Welcome! " });
        // Two shouts stand by now, but the junior's own does not count as unread for him, which
        // leaves 1.
        Assert.Equal(1, junior.Send("user__statusUpdate").Int("unreadGuildShouts"));
        // Lists the shouts without fetching the log, to show that this alone does not lower the
        // count.
        junior.Shouts();
        Assert.Equal(1, junior.Send("user__statusUpdate").Int("unreadGuildShouts"));
        junior.Send("guild__getLogs", new { page = 1, filters = Array.Empty<string>() });
        Assert.Equal(0, junior.Send("user__statusUpdate").Int("unreadGuildShouts"));

        var first = leader.Shouts().Single(shout => shout.Text("body") == "Now I may.");
        junior.IsRefused("guild__pinShout", new { id = first.Int("id") });
        leader.Send("guild__pinShout", new { id = first.Int("id") });
        Assert.Equal((first.Int("id"), 1), (leader.Shouts()[0].Int("id"), leader.Shouts()[0].Int("pinned")));
        leader.Send("guild__deleteShout", new { id = first.Int("id") });
        // The body comes back with its outer spaces, so a comparison with trimmed text would fail.
        Assert.Equal([" Welcome! "], leader.Shouts().Select(shout => shout.Text("body")));

        Assert.StartsWith(
            "http",
            junior.Send("user__reportMessage", new { id = leader.Shouts()[0].Int("id"), type = "shout" }).Text("result")
        );

        var houseless = new Player(leader);
        houseless.Edit(farm => farm.Money = 20_000);
        houseless.Send("guild__apply", new { guildID = leader.GuildId() });
        leader.Send("guild__shout", new { message = "Anyone?" });
        // The indexer gives null for a missing key as well as for a null value: no count at all is
        // expected here, not a 0.
        Assert.Null(houseless.Send("user__statusUpdate")["unreadGuildShouts"]);
    }

    [Fact]
    public void TheLogPagesFromOneAndLeavesOutTheKindsFiltered()
    {
        var leader = new Player().Farmer();
        leader.Found("Bookkeepers");
        for (var donation = 1; donation <= 12; donation++)
            leader.Send("guild__donateMoney", new { amount = donation });

        // Twelve donations and the founder's own join make 13 lines; at 10 a page that is 2 pages,
        // with 3 lines on the second.
        var all = leader.Send("guild__getLogs", new { page = 1, filters = Array.Empty<string>() });
        Assert.Equal((2, 10), (all.Int("pages"), all.List("logs").Count));
        // The newest line leads, so the last donation, of 12, is on top and the join closes page
        // 2.
        Assert.Equal((12, "donation"), (all.List("logs")[0].Int("money"), all.List("logs")[0].Text("action")));
        Assert.Equal(
            ["donation", "donation", "join"],
            leader
                .Send("guild__getLogs", new { page = 2, filters = Array.Empty<string>() })
                .List("logs")
                .Select(line => line.Text("action"))
        );

        // Filters name the kinds to leave out, not those to keep: 13 lines less 12 donations leave
        // the join.
        var kept = leader.Send("guild__getLogs", new { page = 1, filters = new[] { "donation", "storageToPoints" } });
        Assert.Equal((1, "join"), (kept.Int("pages"), Assert.Single(kept.List("logs")).Text("action")));
        leader.IsRefused("guild__getLogs", new { page = 0, filters = Array.Empty<string>() });
        leader.IsRefused("guild__getLogs", new { page = 1, filters = new[] { "gossip" } });

        // A page that the filter has emptied is an empty log, and the shouts shown beside it are read all the same.
        var member = leader.Recruit(role: 4);
        leader.Send("guild__shout", new { message = "Count the coins." });
        Assert.Equal(1, member.Send("user__statusUpdate").Int("unreadGuildShouts"));
        var past = member.Send("guild__getLogs", new { page = 2, filters = new[] { "donation" } });
        Assert.Equal((1, 0), (past.Int("pages"), past.List("logs").Count));
        Assert.Equal(0, member.Send("user__statusUpdate").Int("unreadGuildShouts"));
    }
}
