/*
 * Tests the post between a player and the neighbours: letters that come unasked, answers to the
 * player's own, and the blocks that stop either. Tests send or block through the message and
 * relation actions, move time on with Wait, and then read inbox and outbox through the two
 * helpers. The valley is shared by the class, so each test starts from a new player with empty
 * boxes.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class NeighbourLetterTests(FoundedValley valley) : IClassFixture<FoundedValley>
{
    private const int AnswerWithin = 90 * 60;

    [Fact]
    public void ANewcomerHearsFromANeighbourSoonAndNeverFromTheGrump()
    {
        var player = valley.Newcomer();
        Assert.Equal(0, player.Send("user__statusUpdate").Int("mails"));

        player.Wait(15 * 60);
        var letter = Assert.Single(Inbox(player));
        Assert.Equal("Welcome to the valley!", letter.Text("subject"));
        var sender = letter.Int("sender_id");
        Assert.True(valley.Valley.IsNeighbour(sender) && sender != valley.Valley.Grump);
        Assert.Equal(1, player.Send("user__statusUpdate").Int("mails"));

        player.Send(
            "relations__blockPlayer",
            new
            {
                userID = letter.Text("sender_name"),
                requests = 1,
                messages = 1,
            }
        );
        player.Wait(30 * 24 * 3600);
        // Joins the first two pages, so that the count also covers letters that no longer fit on
        // the first.
        var letters = Enumerable
            .Range(0, 2)
            .SelectMany(page => player.Send("messages__loadInbox", new { page }).List("inbox"))
            .ToList();
        Assert.InRange(letters.Count, 8, 12);
        // The single letter is the welcome from before the block; one more from the same sender in
        // the thirty days would make this fail.
        Assert.Single(letters, later => later.Int("sender_id") == sender);
    }

    [Fact]
    public void NothingComesWhileThePlayerTakesNoLetters()
    {
        var player = valley.Newcomer();
        player.Send("relations__messageBlock", new { status = 1 });
        player.Wait(3 * 24 * 3600);
        Assert.Empty(Inbox(player));
    }

    [Fact]
    public void ANeighbourReadsALetterAndAnswersItWhileTheGrumpTakesNone()
    {
        var player = valley.Newcomer();
        var neighbour = valley.Stranger();
        player.Send(
            "messages__sendMessage",
            new
            {
                receiver = neighbour.Name,
                subject = "Hello",
                body = "How are the geese?",
            }
        );
        var grump = valley.Valley.Find(valley.Valley.Grump!.Value)!;
        var refused = player.Send(
            "messages__sendMessage",
            new
            {
                receiver = grump.Name,
                subject = "Hi",
                body = "Hi!",
            }
        );
        Assert.Equal(MessageRules.Blocked, refused.Text("warning"));

        // "new" stays "1" until the receiver has read the letter. Single also shows that the
        // letter the grump refused was not put in the outbox.
        Assert.Equal("1", Outbox(player).Single().Text("new"));
        player.Wait(AnswerWithin + 60);
        Assert.Equal("0", Outbox(player).Single().Text("new"));
        // Filtered by sender, since a welcome letter from some other neighbour may arrive within
        // the same 91 minutes.
        var answer = Inbox(player).Single(letter => letter.Int("sender_id") == neighbour.Id);
        Assert.Equal("Re: Hello", answer.Text("subject"));
    }

    private static List<JsonNode> Inbox(Player player) =>
        player.Send("messages__loadInbox", new { page = 0 }).List("inbox");

    private static List<JsonNode> Outbox(Player player) =>
        player.Send("messages__loadOutbox", new { page = 0 }).List("outbox");
}
