/*
 * Tests friendships, invitations, blocks, friend slots and the visit log, between players as well
 * as with neighbours. Tests act through the relation actions or, where only the starting point
 * matters, write straight into the valley's Ties, and then compare what both sides see in their
 * lists. All players of the class share one valley and one clock, so a Wait by one lets time pass
 * for the others too. Stranger() leaves out neighbours who already have friends or invitations,
 * which keeps tests from meeting over the same neighbour.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class RelationsTests(FoundedValley valley) : IClassFixture<FoundedValley>
{
    /// <summary>
    /// The longest a neighbour takes to answer, in seconds; the tests wait a minute more to be past
    /// it.
    /// </summary>
    private const int AnswerWithin = 25 * 60;

    [Fact]
    public void NeighboursAnswerInvitationsAfterAWhileAndMostlySayYes()
    {
        var player = valley.Newcomer();
        // Open invitations take slots as friends do, so ten at once need more slots than a
        // newcomer has.
        player.Edit(farm => farm.FriendSlotsBought = 10);
        // Each request is sent before the next stranger is looked for, and an invited neighbour no
        // longer counts as a stranger. The ten are therefore all different.
        var asked = Enumerable.Range(0, 10).Select(_ => Ask(player, valley.Stranger())).ToList();

        Assert.Equal(asked, Ids(player.Send("relations__getCombinedList"), "ownInvites"));
        player.Wait(AnswerWithin + 60);
        var lists = player.Send("relations__getCombinedList");

        Assert.Empty(lists.List("ownInvites"));
        var friends = Ids(lists, "friends");
        // At least half must accept. The lower bound leaves room for refusals, and the subset
        // check below makes sure that nobody uninvited turns up as a friend.
        Assert.InRange(friends.Count, 5, 10);
        Assert.Subset(asked.ToHashSet(), friends.ToHashSet());
        Assert.All(lists.List("friends"), friend => Assert.Equal(4, friend.Int("visitStatus")));
    }

    [Fact]
    public void NoNeighbourTurnsDownANewcomersFirstInvitation()
    {
        var newcomers = Enumerable.Range(0, 8).Select(_ => valley.Newcomer()).ToList();
        var asked = newcomers.ConvertAll(player => Ask(player, valley.Stranger()));

        // Waiting through the first newcomer is enough, as the clock is the same for all eight.
        newcomers[0].Wait(AnswerWithin + 60);
        // Single fails for a newcomer who was turned down or has a second friend, and the order
        // pairs each newcomer with the neighbour he asked.
        Assert.Equal(
            asked,
            newcomers.Select(player => Ids(player.Send("relations__getCombinedList"), "friends").Single())
        );
    }

    [Fact]
    public void TwoPeopleFindEachOtherByNameAndBecomeFriends()
    {
        var (anna, ben) = (valley.Newcomer(), valley.Newcomer());
        // A name of known spelling lets the steps below try a part of it and a different case.
        anna.Send("user__changeName", new { name = "Anna_Brook" });

        var found = ben.Send("relations__searchPlayer", new { @string = "anna_b" }).List("list");
        Assert.Equal("Anna_Brook", Assert.Single(found).Text("name"));
        // The request takes the name in any case but whole, while the search above was content
        // with a part.
        Assert.False(ben.Send("relations__requestFriend", new { userID = "anna_brook" }).ContainsKey("warning"));

        Assert.Equal(1, anna.Send("user__statusUpdate").Int("invites"));
        var invitation = Assert.Single(anna.Send("relations__getCombinedList").List("invites"));
        Assert.Equal(ben.Farm.Name, invitation.Text("userName"));
        anna.Send("relations__acceptRequest", new { userID = (long)invitation.Int("userID") });

        Assert.Equal([ben.Farm.Id], Ids(anna.Send("relations__getCombinedList"), "friends"));
        Assert.Equal([anna.Farm.Id], Ids(ben.Send("relations__getCombinedList"), "friends"));
        Assert.Equal(0, anna.Send("user__statusUpdate").Int("invites"));
        Assert.Equal(1, ben.Send("user__getProfileStats").Int("friendAmount"));
    }

    [Fact]
    public void AnInvitationToSomeoneWhoHasAskedFirstMakesFriendsAtOnce()
    {
        var (anna, ben) = (valley.Newcomer(), valley.Newcomer());
        // Ben's request is still open when Anna sends hers, so hers counts as the acceptance and
        // no acceptRequest is needed.
        ben.Send("relations__requestFriend", new { userID = anna.Farm.Name });
        anna.Send("relations__requestFriend", new { userID = ben.Farm.Name });
        Assert.Equal([ben.Farm.Id], Ids(anna.Send("relations__getCombinedList"), "friends"));
    }

    [Fact]
    public void RequestsThatCannotBeGrantedAreTurnedDownWithAWarning()
    {
        var player = valley.Newcomer();
        var friend = valley.Newcomer();
        var private_ = valley.Newcomer();
        var grump = valley.First.Server.Inspect(valley.Valley.Grump!.Value);
        var asked = valley.Stranger();
        // Each person in the table below stands in one relation to the player, so that each name
        // meets its own reason for refusal.
        Ask(player, asked);
        player.Edit(farm => valley.Valley.Ties.Befriend(farm.Id, friend.Id, farm.Now));
        private_.Send("relations__friendlistBlock", new { status = 1 });

        foreach (
            var (name, warning) in new[]
            {
                ("Nobody_Here", "relations_playerNotFound"),
                (player.Farm.Name.ToLowerInvariant(), "relations_notYourself"),
                (friend.Farm.Name, "relations_alreadyFriends"),
                (asked.Name, "relations_alreadyInvited"),
                (grump.Name, "relations_takesNoRequests"),
                (private_.Farm.Name, "relations_takesNoRequests"),
            }
        )
            Assert.Equal(warning, player.Send("relations__requestFriend", new { userID = name }).Text("warning"));

        // Friends and open invitations both take slots.
        for (var more = 3; more > 0; more--)
            Ask(player, valley.Stranger());
        // One friend, one open invitation and the three just sent fill all five slots, and the
        // refused requests took none. The name is a fresh stranger's, so that no other warning can
        // come first.
        var full = player.Send("relations__requestFriend", new { userID = valley.Stranger().Name });
        Assert.Equal("relations_noFreeSlot", full.Text("warning"));
    }

    [Fact]
    public void ABlockEndsTheFriendshipAndKeepsHisRequestsOutUntilItIsLifted()
    {
        var (player, other) = (valley.Newcomer(), valley.Newcomer());
        other.Send("relations__requestFriend", new { userID = player.Farm.Name });
        player.Send("relations__acceptRequest", new { userID = (long)other.Id });

        // The two flags are separate: one keeps out friend requests, the other letters. The player
        // is named here, while unblocking below takes his id.
        player.Send(
            "relations__blockPlayer",
            new
            {
                userID = other.Farm.Name,
                requests = 1,
                messages = 1,
            }
        );
        var lists = player.Send("relations__getCombinedList");
        Assert.Empty(lists.List("friends"));
        Assert.Equal([other.Id], Ids(lists, "blocks"));
        // The first id is the one who blocks, the second the one who is kept out.
        Assert.True(valley.Valley.Ties.BlocksMessages(player.Farm.Id, other.Id));
        var refused = other.Send("relations__requestFriend", new { userID = player.Farm.Name });
        // The blocked player gets the same warning as for somebody who takes no requests at all,
        // so it does not tell him of the block.
        Assert.Equal("relations_takesNoRequests", refused.Text("warning"));

        player.Send(
            "relations__unblockPlayer",
            new
            {
                userID = (long)other.Id,
                requests = 1,
                messages = 1,
            }
        );
        Assert.Empty(player.Send("relations__getCombinedList").List("blocks"));
        Assert.False(other.Send("relations__requestFriend", new { userID = player.Farm.Name }).ContainsKey("warning"));
    }

    [Fact]
    public void ADeletedFarmLeavesNoFriendshipInvitationOrBlockBehind()
    {
        var (player, friend, asker, blocked) = (
            valley.Newcomer(),
            valley.Newcomer(),
            valley.Newcomer(),
            valley.Newcomer()
        );
        // Ties the player to three others in three ways, written directly since only the clearing
        // up is under test. For the invitation the asker comes first and the one asked second.
        player.Edit(farm =>
        {
            valley.Valley.Ties.Befriend(farm.Id, friend.Id, farm.Now);
            valley.Valley.Ties.Invite(asker.Id, farm.Id, farm.Now);
            valley.Valley.Ties.Block(farm.Id, blocked.Id, requests: true, messages: false);
        });

        // The others delete their farms while the player stays, so anything left behind would show
        // in his lists.
        foreach (var gone in new[] { friend, asker, blocked })
            gone.Send("user__deleteAccount");

        var lists = player.Send("relations__getCombinedList");
        Assert.All(new[] { "friends", "invites", "blocks" }, list => Assert.Empty(lists.List(list)));
        Assert.Equal(0, player.Send("user__statusUpdate").Int("invites"));
    }

    [Fact]
    public void EndingAFriendshipCanBlockWhatFollows()
    {
        var (player, other) = (valley.Newcomer(), valley.Newcomer());
        player.Edit(farm => valley.Valley.Ties.Befriend(farm.Id, other.Id, farm.Now));

        // Only the flag for messages is sent, so letters are blocked but a new friend request
        // stays possible.
        player.Send("relations__cancelFriendship", new { userID = (long)other.Id, messages = 1 });
        Assert.Empty(other.Send("relations__getCombinedList").List("friends"));
        Assert.True(valley.Valley.Ties.BlocksMessages(player.Farm.Id, other.Id));
        Assert.False(valley.Valley.Ties.BlocksRequests(player.Farm.Id, other.Id));
    }

    /// <summary>
    /// The other may end a friendship while the player looks at it, and a second ending of the player's own may follow
    /// the first on a slow line: either is told in the game's words and changes nothing; an id of no player is refused.
    /// </summary>
    [Fact]
    public void AFriendshipAlreadyOverIsToldSoAndNoSuchPlayerIsRefused()
    {
        var (player, other) = (valley.Newcomer(), valley.Newcomer());
        player.Edit(farm => valley.Valley.Ties.Befriend(farm.Id, other.Id, farm.Now));
        other.Send("relations__cancelFriendship", new { userID = (long)player.Farm.Id });

        // Looking into the visit log needs a friendship just as ending one does, so both actions
        // must give the same answers.
        foreach (var action in new[] { "relations__cancelFriendship", "relations__getVisitLog" })
        {
            Assert.Equal(
                "relations_noLongerFriends",
                player.Send(action, new { userID = (long)other.Id }).Text("warning")
            );
            player.IsRefused(action, new { userID = 999_999L });
        }
    }

    [Fact]
    public void DecliningAndWithdrawingLeaveNoInvitation()
    {
        var (player, other) = (valley.Newcomer(), valley.Newcomer());
        other.Send("relations__requestFriend", new { userID = player.Farm.Name });
        player.Send("relations__declineRequest", new { userID = (long)other.Id });
        // Read from the side of the one who asked: a declined invitation must vanish there too,
        // not only for the one who declined.
        Assert.Empty(other.Send("relations__getCombinedList").List("ownInvites"));

        player.Send("relations__requestFriend", new { userID = other.Farm.Name });
        player.Send("relations__cancelRequest", new { userID = (long)other.Id });
        // Here the one who was asked looks, as a withdrawn invitation must no longer wait for an
        // answer.
        Assert.Empty(other.Send("relations__getCombinedList").List("invites"));
        // What is gone may have been answered, as far as the player knows; a player who is not there, never.
        Assert.Equal(
            "relations_invitationAnswered",
            player.Send("relations__cancelRequest", new { userID = (long)other.Id }).Text("warning")
        );
        player.IsRefused("relations__cancelRequest", new { userID = 999_999L });
    }

    [Fact]
    public void EachSlotCostsMoreUpToTheMost()
    {
        var player = valley.Newcomer();
        // Plenty of diamonds, so that a refusal at the end can only come from the limit on slots.
        player.Edit(farm => farm.Diamonds = 10_000);
        var terms = valley.Valley.Terms.Slots;
        Assert.Equal(terms.First, player.Send("user__getProfile").Int("maxFriends"));
        Assert.Equal(terms.Price, player.Send("relations__getCombinedList").Int("slotPrice"));

        var bought = player.Send("relations__buySlot");
        Assert.Equal(10_000 - terms.Price, bought.Int("coins"));
        Assert.Equal(terms.First + 1, bought.Int("maxFriends"));
        // The answer already quotes the next slot: the first costs Price and the second Price +
        // Rise.
        Assert.Equal(terms.Price + terms.Rise, bought.Int("slotPrice"));

        // Sets the number of bought slots so that with the first ones it reaches the limit
        // exactly; with 5 to begin with and 20 at most, that is 15.
        player.Edit(farm => farm.FriendSlotsBought = terms.Most - terms.First);
        var before = player.Farm.Diamonds;
        Assert.Equal("relations_mostSlots", player.Send("relations__buySlot").Text("warning"));
        // The refused purchase must not take any diamonds.
        Assert.Equal(before, player.Farm.Diamonds);
    }

    [Fact]
    public void TheVisitLogHasEveryDayOfTheWeekWithWhoCame()
    {
        var (player, friend) = (valley.Newcomer(), valley.Newcomer());
        var visits = valley.Valley.Visits;
        player.Edit(farm =>
        {
            // The friendship is dated three days back, so that yesterday's visit falls within it.
            valley.Valley.Ties.Befriend(farm.Id, friend.Id, farm.Now.AddDays(-3));
            // The first id is the visitor and the second the host. Today both come, and yesterday
            // only the friend does.
            visits.Record(farm.Id, friend.Id, farm.Now);
            visits.Record(friend.Id, farm.Id, farm.Now);
            visits.Record(friend.Id, farm.Id, farm.Now.AddDays(-1));
        });

        var log = player.Send("relations__getVisitLog", new { userID = (long)friend.Id }).At("list").AsObject();
        // Today by the test's own clock in UTC, which moves with Wait and may differ from the
        // machine's date.
        var today = DateOnly.FromDateTime(player.Clock.GetUtcNow().UtcDateTime);
        // The log has a key for each of seven days, newest first, including days without a visit.
        Assert.Equal(
            Enumerable.Range(0, 7).Select(back => today.AddDays(-back).ToString("yyyy-MM-dd")),
            log.Select(day => day.Key)
        );
        Assert.Equal((true, true), Visit(log, 0));
        Assert.Equal((false, true), Visit(log, 1));
        Assert.Equal((false, false), Visit(log, 2));
        Assert.Equal(3, Assert.Single(player.Send("relations__getCombinedList").List("friends")).Int("visitStatus"));
    }

    [Fact]
    public void NeighboursAskForFriendshipNowAndThenUnlessThePlayerTakesNoRequests()
    {
        var (open, closed) = (valley.Newcomer(), valley.Newcomer());
        closed.Send("relations__friendlistBlock", new { status = 1 });
        open.Send("user__statusUpdate");

        // The wait moves the shared clock, so the same day passes for the closed player, who must
        // still have no invitations at the end.
        open.Wait(TimeSpan.FromDays(1).TotalSeconds);
        var invitations = open.Send("user__statusUpdate").Int("invites");
        // Neighbours ask only until the set number of invitations is reached, however long the
        // player leaves them unanswered.
        Assert.InRange(invitations, 2, valley.Valley.Terms.Invitations.Most);
        Assert.All(Ids(open.Send("relations__getCombinedList"), "invites"), id =>
            Assert.True(valley.Valley.IsNeighbour(id))
        );
        Assert.Equal(0, closed.Send("user__statusUpdate").Int("invites"));
    }

    [Fact]
    public void TheGrumpBlocksEveryPlayer()
    {
        var player = valley.Newcomer();
        player.Send("user__getProfile");
        var grump = valley.Valley.Grump!.Value;
        // The grump is the blocker and therefore comes first; the player has done nothing to bring
        // the block about.
        Assert.True(valley.Valley.Ties.BlocksMessages(grump, player.Farm.Id));
        Assert.True(valley.Valley.Ties.BlocksRequests(grump, player.Farm.Id));
    }

    /// <summary>
    /// Sends the invitation and fails at once with the whole answer if it is turned down, so that a
    /// test does not go on with an invitation that was never made. The id is returned for
    /// comparison with what Ids reads from the lists.
    /// </summary>
    private static int Ask(Player player, Resident neighbour)
    {
        var answer = player.Send("relations__requestFriend", new { userID = neighbour.Name });
        Assert.False(answer.ContainsKey("warning"), answer.ToJsonString());
        return neighbour.Id;
    }

    /// <summary>
    /// Keeps the order of the answer, so comparing with a list checks the order too, and tests that
    /// do not mean to do so compare sets.
    /// </summary>
    private static List<int> Ids(JsonNode lists, string list) =>
        [.. lists.List(list).Select(entry => entry.Int("userID"))];

    /// <summary>
    /// Finds the day by its place and not by its date, which relies on the log running from today
    /// backwards. A place past the seventh day throws.
    /// </summary>
    private static (bool User, bool Friend) Visit(JsonObject log, int daysBack)
    {
        var day = log.ElementAt(daysBack).Value!;
        return ((bool)day["user"]!, (bool)day["friend"]!);
    }
}
