/*
 * Checks the letters between players of one server: sending, listing, opening, deleting and
 * reporting them. xUnit builds the class anew for each test, so Anna, Bert and Carl start afresh
 * every time. The tests send through Write, read a box through Inbox and otherwise look at the raw
 * answers of the actions. Two bad outcomes are kept apart: a warning, which is text inside a
 * normal answer, and a refused call, which is checked with IsRefused.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class MessageTests
{
    private readonly Player anna = new(level: 5);
    private readonly Player bert;
    private readonly Player carl;

    /// <summary>
    /// Bert and Carl are built from Anna and so live on her server, without which no letter could
    /// pass between them. The names are set because a letter is addressed by name.
    /// </summary>
    public MessageTests()
    {
        bert = new Player(anna);
        carl = new Player(anna);
        anna.Edit(farm => farm.Name = "Anna");
        bert.Edit(farm => farm.Name = "Bert");
        carl.Edit(farm => farm.Name = "Carl");
    }

    [Fact]
    public void ALetterWaitsUnreadInTheInboxUntilItIsOpenedAndStaysInTheOutbox()
    {
        Write(anna, "Bert", "Seeds", "Have you any wheat left?");
        Assert.Equal(1, bert.Send("user__statusUpdate").Int("mails"));
        Assert.Equal(1, bert.Send("messages__loadInbox", new { page = 0 }).Int("mails"));

        // Bert's inbox was already loaded once above, and the letter still says new = "1": listing
        // does not mark a letter as read, opening does.
        var listed = Inbox(bert).Single();
        Assert.Equal(
            ("Anna", "1", "Have you any wheat left?"),
            (listed.Text("sender_name"), listed.Text("new"), listed.Text("body"))
        );

        // Renaming Bert after the letter was sent shows that the recipient's name is looked up on
        // reading: the opened letter and Anna's outbox both say Berthold.
        bert.Edit(farm => farm.Name = "Berthold");
        var answer = bert.Send("messages__loadMessage", new { id = listed.Int("id") });
        var opened = answer.At("message");
        Assert.Equal(("Berthold", "Anna", 0), (opened.Text("recipient"), opened.Text("sender"), answer.Int("mails")));
        Assert.Equal(0, bert.Send("user__statusUpdate").Int("mails"));
        Assert.Equal("0", Inbox(bert).Single().Text("new"));

        var sent = anna.Send("messages__loadOutbox", new { page = 0 }).List("outbox").Single();
        Assert.Equal(("Berthold", "Seeds"), (sent.Text("user_name"), sent.Text("subject")));
        // The outbox list leaves out the text, unlike the inbox list above.
        Assert.Null(sent["body"]);
    }

    [Fact]
    public void OnlyTheBoxThatHoldsALetterCanOpenOrDeleteIt()
    {
        Write(anna, "Bert", "Hello", "Hello there");
        var id = Inbox(bert).Single().Int("id");

        // Carl holds the letter in neither box and is refused everything. Anna wrote it, yet may
        // not report it, since a report needs the letter in the caller's own inbox.
        carl.IsRefused("messages__loadMessage", new { id });
        carl.IsRefused("messages__deleteMessage", new { id });
        carl.IsRefused("user__reportMessage", new { id, type = "pm" });
        anna.IsRefused("user__reportMessage", new { id, type = "pm" });

        var afterDelete = bert.Send("messages__deleteMessage", new { id });
        Assert.Equal((0, MessageRules.PageSize), (afterDelete.Int("messageAmount"), afterDelete.Int("pageSize")));
        Assert.Empty(afterDelete.List("inbox"));
        bert.IsRefused("messages__loadMessage", new { id });
        // Bert's deletion empties his box alone; Anna still opens the same id from hers.
        Assert.Equal(id, anna.Send("messages__loadMessage", new { id }).At("message").Int("id"));
    }

    [Fact]
    public void ALetterToSeveralGoesToAllOfThemOrToNone()
    {
        // The empty name is skipped and "carl" finds Carl, so case does not matter in a
        // recipient's name.
        Write(anna, new[] { "Bert", "", "carl" }, "News", "The ship is in");
        Assert.Single(Inbox(bert));
        Assert.Single(Inbox(carl));

        // Bert stands first in the list and still gets nothing when a later name is unknown or has
        // blocked messages. The single letter counted in his inbox below is the one from the
        // start.
        Assert.Equal(
            MessageRules.UnknownRecipient,
            Write(anna, new[] { "Bert", "Nobody" }, "More", "Again").Text("warning")
        );
        carl.Send("relations__messageBlock", new { status = 1 });
        Assert.Equal(MessageRules.Blocked, Write(anna, new[] { "Bert", "Carl" }, "More", "Again").Text("warning"));
        Assert.Equal(MessageRules.UnknownRecipient, Write(anna, new[] { "", "" }, "More", "Again").Text("warning"));
        Assert.Single(Inbox(bert));

        // Malformed input is refused instead of warned about: a number as receiver, a subject of
        // one character, a body of 501 characters.
        anna.IsRefused(
            "messages__sendMessage",
            new
            {
                receiver = 7,
                subject = "Hi",
                body = "Hi",
            }
        );
        anna.IsRefused(
            "messages__sendMessage",
            new
            {
                receiver = "Bert",
                subject = "H",
                body = "Hi",
            }
        );
        anna.IsRefused(
            "messages__sendMessage",
            new
            {
                receiver = "Bert",
                subject = "Hi",
                body = new string('a', 501),
            }
        );
    }

    [Fact]
    public void PagesHoldTheNewestFirstAndADeletionAnswersWithTheFirstInboxPage()
    {
        // Two letters more than a page holds: page 0 runs from the newest down to Letter 3, and
        // page 1 keeps Letter 2 and Letter 1.
        foreach (var number in Enumerable.Range(1, MessageRules.PageSize + 2))
        {
            Write(anna, "Bert", $"Letter {number}", "Tick tock");
            // Moves the clock on by a minute, so that the letters differ in time and "newest
            // first" has one answer.
            anna.Wait(60);
        }

        var first = bert.Send("messages__loadInbox", new { page = 0 });
        var second = bert.Send("messages__loadInbox", new { page = 1 });
        Assert.Equal(MessageRules.PageSize + 2, first.Int("messageAmount"));
        Assert.Equal($"Letter {MessageRules.PageSize + 2}", first.List("inbox")[0].Text("subject"));
        Assert.Equal(["Letter 2", "Letter 1"], second.List("inbox").Select(letter => letter.Text("subject")));
        // Only pages 0 and 1 exist in Bert's inbox, so -1 and 2 lie just outside the range on
        // either side.
        foreach (
            var (action, page) in new[]
            {
                ("messages__loadInbox", -1),
                ("messages__loadInbox", 2),
                ("messages__loadOutbox", -1),
            }
        )
            bert.IsRefused(action, new { page });

        var ids = second.List("inbox").Select(letter => letter.Int("id")).ToArray();
        // One id that is not in the inbox spoils the whole call. ids[0] must survive it, as the
        // next call names it again.
        bert.IsRefused("messages__deleteMultiple", new { ids = new[] { ids[0], 12345 } });
        var afterDelete = bert.Send("messages__deleteMultiple", new { ids });
        Assert.Equal(
            (MessageRules.PageSize, MessageRules.PageSize),
            (afterDelete.Int("messageAmount"), afterDelete.List("inbox").Count)
        );
    }

    [Fact]
    public void TheValleyWritesInKeysThatTheClientCompletes()
    {
        var rules = anna.Server.Rulebook.All.OfType<MessageRules>().Single();
        // The body is built as the key followed by its values, joined with '|'. Such a letter has
        // sender id 0 and can be reported like a player's.
        bert.Edit(farm =>
            rules.SendFromValley(farm, "new_guild_membership_header", "new_guild_membership_body", "Reed Cutters")
        );

        var letter = Inbox(bert).Single();
        Assert.Equal((0, "Valley Post"), (letter.Int("sender_id"), letter.Text("sender_name")));
        Assert.Equal("new_guild_membership_body|Reed Cutters", letter.Text("body"));
        Assert.Empty(anna.Send("messages__loadOutbox", new { page = 0 }).List("outbox"));
        Assert.EndsWith(
            "/report",
            bert.Send("user__reportMessage", new { id = letter.Int("id"), type = "pm" }).Text("result")
        );
    }

    [Fact]
    public void AReportedLetterAnswersWithAPageOfTheServer()
    {
        Write(anna, "Bert", "Rude", "Rude words");
        var id = Inbox(bert).Single().Int("id");

        var link = bert.Send("user__reportMessage", new { id, type = "pm" }).Text("result");
        Assert.EndsWith("/report", link);
        bert.IsRefused("user__reportMessage", new { id, type = "shout" });
    }

    /// <summary>
    /// The receiver is an object so that a test can pass one name or an array of names. The answer
    /// is returned for tests that read its warning.
    /// </summary>
    private static JsonObject Write(Player sender, object receiver, string subject, string body) =>
        sender.Send(
            "messages__sendMessage",
            new
            {
                receiver,
                subject,
                body,
            }
        );

    /// <summary>
    /// Reads page 0 alone, so it shows at most MessageRules.PageSize letters.
    /// </summary>
    private static List<JsonNode> Inbox(Player player) =>
        player.Send("messages__loadInbox", new { page = 0 }).List("inbox");
}
