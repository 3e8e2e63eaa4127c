/*
 * Plays the message window: inbox and outbox, reading, answering, deleting, paging and the
 * refusals a letter can meet. Letters come from a Neighbour on the same server, from a second
 * farmer's run or from canned answers set with game.Line.Answer. Many tests set game.Line.IsSlow
 * to hold answers back, act while a request is open, then release the line and check the rows,
 * MessageManager and the requests sent. A page holds six letters, which is why the tests write
 * seven or eight when they need a second page.
 */
namespace Lindmoor.Play.Tests;

public sealed class MessageTests
{
    /// <summary>
    /// A single run whose counts build on each other: one letter read at the start, seven more
    /// later, so eight letters on two pages, of which the two on the second are deleted at the end.
    /// </summary>
    [Fact]
    public void ALetterIsReadAnsweredAndDeletedAndTheListTurnsItsPages() =>
        Scenario.Play(game =>
        {
            // The neighbour addresses letters by name, which is why the player's farm is named
            // Rosa below.
            var marta = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 4, farm => farm.Name = "Rosa");
            // The doubled backslash sends the two characters \ and n, not a line break; the letter
            // must turn them into one when it is shown.
            marta.Write("Rosa", "Eggs", "Could you spare\\nsix eggs?");
            // The badge is expected to know of a new letter once a little over a minute has
            // passed.
            game.Wait(seconds: 61);
            var badge = game.All<Lindmoor.Art.Badge>(game.Window<GUIActionBar>()).Single();
            Assert.True(badge.Visible);
            Assert.Equal("1", badge.Label.Text);

            game.TapButton("OnClickMessages");
            game.Screenshot("messages-inbox");
            game.TapText("Eggs");
            game.Screenshot("messages-letter");
            game.ExpectText("Could you spare\nsix eggs?");
            var row = game.All<GUIMessageMenuElement>().Single();
            // Opening the letter changes its row, the unread count and the badge together.
            Assert.Single(game.All<Sprite>(row), sprite => sprite.Key == "mail");
            Assert.Equal(0, MessageManager.UnreadMessages);
            Assert.False(badge.Visible);

            game.TapButton("OnClickAnswer");
            var inputs = game.All<TextInput>(game.Window<GUIMessageMenu>());
            // What a farmer types is shown as typed, even what looks like one of the game's placeholders.
            game.Type(inputs[0], "Eggs for %%NAME%%");
            game.Type(inputs[1], "Of course, come by!");
            game.Screenshot("messages-write");
            game.TapButton("OnClickSendMessage");
            game.ExpectText("Your letter is on its way to Marta.");
            Assert.Equal(["", ""], inputs.Select(input => input.Text));
            game.TapText("Okay");
            // Sending switches the window to the outbox, so the one row now names the recipient.
            game.ExpectText("Marta", game.All<GUIMessageMenuElement>().Single());
            game.Screenshot("messages-outbox");

            foreach (var number in Enumerable.Range(1, 7))
                marta.Write("Rosa", $"Note {number}", "One more thing");
            game.Wait(seconds: 61);
            game.TapButton("OnClickMessageOutbox");
            // Eggs has been read, so of eight letters seven are unread, and the outbox being shown
            // does not change that.
            Assert.Equal("7", badge.Label.Text);
            game.TapButton("OnClickMessageInbox");
            Assert.Equal(6, game.All<GUIMessageMenuElement>().Count);

            // The badge counts every unread letter, those on later pages too.
            Assert.Equal("7", badge.Label.Text);

            // A page turned just before the other box is chosen is not asked of that box, which has fewer.
            var next = game.PixelOf(game.Sprite("Arrow_Right", game.Window<GUIMessageMenu>()));
            game.Press(next);
            game.Host.Input.MouseButtonChanged(MouseButton.Left, down: false, next);
            game.Step();
            game.TapButton("OnClickMessageOutbox");
            game.Wait(seconds: 1);
            // The outbox has one letter and so just page 0; a request for page 1 would be the
            // inbox's turn gone to the wrong box.
            Assert.All(game.Line.SentAs("messages__loadOutbox"), sent => Assert.Equal(0, (int)sent.Data["page"]!));
            Assert.Single(game.All<GUIMessageMenuElement>());
            game.TapButton("OnClickMessageInbox");

            // Nor is one turned after the other box is chosen, while its letters are still on their way.
            game.Line.IsSlow = true;
            game.TapButton("OnClickMessageOutbox");
            game.Tap(game.Sprite("Arrow_Right", game.Window<GUIMessageMenu>()));
            game.Line.IsSlow = false;
            game.Wait(seconds: 1);
            Assert.All(game.Line.SentAs("messages__loadOutbox"), sent => Assert.Equal(0, (int)sent.Data["page"]!));
            Assert.Single(game.All<GUIMessageMenuElement>());
            game.TapButton("OnClickMessageInbox");

            // A page asked for as the window closes neither opens it again nor keeps the pages shut afterwards.
            game.Tap(game.Sprite("Arrow_Right", game.Window<GUIMessageMenu>()));
            game.TapButton("OnClickClose", game.Window<GUIMessageMenu>());
            // Gives the turn asked for before the close its time to arrive, which must not open
            // the window again.
            game.Wait(seconds: 1);
            Assert.False(game.IsOpen<GUIMessageMenu>());
            game.TapButton("OnClickMessages");
            game.Tap(game.Sprite("Arrow_Right", game.Window<GUIMessageMenu>()));
            game.Wait(seconds: 1);
            game.ExpectText("Eggs");
            // Eight letters less the six of the first page leave two, the oldest, Eggs, among
            // them.
            Assert.Equal(2, game.All<GUIMessageMenuElement>().Count);

            foreach (var listed in game.All<GUIMessageMenuElement>())
                game.Tap(game.All<Toggle>(listed).Single());
            game.TapButton("OnClickDeleteMessages");
            // Two ticked letters go out as one deleteMultiple request; a single one goes as
            // deleteMessage.
            Assert.Single(game.Line.SentAs("messages__deleteMultiple"));
            // The second page is gone with its letters, so the list falls back to the six of the
            // first.
            Assert.Equal(6, game.All<GUIMessageMenuElement>().Count);
            game.TapText("Note 7");
            game.TapButton("OnClickReport");
            Assert.Equal("/report", game.Platform.OpenedUrls.Single().AbsolutePath);
        });

    /// <summary>
    /// The page of one box that comes in after the other box has been chosen is not shown as the other's, with its page
    /// count, whose turn would ask the other box for a page that it does not have.
    /// </summary>
    [Fact]
    public void APageOfReceivedLettersThatComesLateIsNotShownAsTheSentOnes() =>
        Scenario.Play(game =>
        {
            var marta = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 4, farm => farm.Name = "Rosa");
            // Eight letters give the inbox two pages, while the outbox stays empty with one, so a
            // mixed-up page count shows.
            foreach (var number in Enumerable.Range(1, 8))
                marta.Write("Rosa", $"Note {number}", "One more thing");
            game.Wait(seconds: 61);
            game.TapButton("OnClickMessages");

            // Three requests wait at once: outbox, inbox, outbox. The inbox page therefore comes
            // in while the outbox is the chosen box.
            game.Line.IsSlow = true;
            game.TapButton("OnClickMessageOutbox");
            game.TapButton("OnClickMessageInbox");
            game.TapButton("OnClickMessageOutbox");
            game.Line.IsSlow = false;
            game.WaitForServer();
            game.Wait(seconds: 1);
            game.ExpectText("messages_noOutbox");
            // With the inbox's count this would read /2, and the arrow below would then ask the
            // outbox for page 1.
            game.ExpectText("/1", game.Window<GUIMessageMenu>());

            game.Tap(game.Sprite("Arrow_Right", game.Window<GUIMessageMenu>()));
            game.Wait(seconds: 1);
            Assert.All(game.Line.SentAs("messages__loadOutbox"), sent => Assert.Equal(0, (int)sent.Data["page"]!));
        });

    /// <summary>A page turned while a deletion is on its way is not asked for: the deletion may leave no such page.</summary>
    [Fact]
    public void APageTurnedWhileLettersAreBeingDeletedIsNotAskedFor() =>
        Scenario.Play(game =>
        {
            var marta = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 4, farm => farm.Name = "Rosa");
            // Seven letters make two pages, and deleting one leaves six, which fit on one.
            foreach (var number in Enumerable.Range(1, 7))
                marta.Write("Rosa", $"Note {number}", "One more thing");
            game.TapButton("OnClickMessages");
            game.ExpectText("/2", game.Window<GUIMessageMenu>());

            game.Line.IsSlow = true;
            game.Tap(game.All<Toggle>(game.All<GUIMessageMenuElement>()[0]).Single());
            game.TapButton("OnClickDeleteMessages");
            game.Tap(game.Sprite("Arrow_Right", game.Window<GUIMessageMenu>()));
            // Waits with the line still held, so that a turned page has time to be asked for, if
            // it were, before the deletion is answered.
            game.Wait(seconds: 1);
            game.Line.IsSlow = false;
            game.WaitForServer();
            game.Wait(seconds: 1);
            // Pages count from zero, so anything above 0 would be the turned page.
            Assert.DoesNotContain(game.Line.SentAs("messages__loadInbox"), sent => (int)sent.Data["page"]! > 0);
            game.ExpectText("/1", game.Window<GUIMessageMenu>());
            Assert.Equal(6, game.All<GUIMessageMenuElement>().Count);
        });

    /// <summary>On a slow line the letters being deleted leave the list at once, so that none of them can be opened.</summary>
    [Fact]
    public void LettersBeingDeletedLeaveTheListBeforeTheAnswer() =>
        Scenario.Play(game =>
        {
            var marta = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 4, farm => farm.Name = "Rosa");
            foreach (var fruit in new[] { "Plums", "Pears", "Quinces" })
                marta.Write("Rosa", fruit, "Ripe on my side.");
            game.TapButton("OnClickMessages");
            // Looks the rows up anew on each call, newest letter first, since the list is rebuilt
            // between the checks.
            List<string> Listed() => [.. game.All<GUIMessageMenuElement>().Select(row => row.Data.Subject)];
            void Choose(string subject) =>
                game.Tap(
                    game.All<Toggle>(game.All<GUIMessageMenuElement>().Single(row => row.Data.Subject == subject))
                        .Single()
                );

            // The other box and this one again are asked for before the deletion, and their pages come first.
            game.Line.IsSlow = true;
            game.TapButton("OnClickMessageOutbox");
            game.TapButton("OnClickMessageInbox");
            Choose("Plums");
            game.TapButton("OnClickDeleteMessages");
            // The answer is still held back, so Plums has left on the strength of the request
            // alone.
            Assert.Equal(["Quinces", "Pears"], Listed());
            Assert.False(game.Button("OnClickDeleteMessages").Enabled);
            // Opens the line and holds it again at once, then gives the game a second to take in
            // what came through. Called twice below, for the outbox page and the inbox page asked
            // for before the deletion.
            void LetOneAnswerThrough()
            {
                game.Line.IsSlow = false;
                game.Line.IsSlow = true;
                game.Wait(seconds: 1);
            }
            LetOneAnswerThrough();
            LetOneAnswerThrough();
            Assert.Single(game.Line.SentAs("messages__deleteMessage"));
            // The inbox page was asked for before the deletion and may still list Plums; it must
            // not bring the row back.
            Assert.Equal(["Quinces", "Pears"], Listed());
            game.Line.IsSlow = false;
            game.WaitForServer();
            Assert.Equal(["Quinces", "Pears"], Listed());

            // A letter opened just before it is deleted does not open once the deletion is on its way.
            game.Line.IsSlow = true;
            // Asks for the letter while the line is held, so its text and the deletion are both
            // open at the same time.
            game.TapText("Pears");
            Choose("Pears");
            game.TapButton("OnClickDeleteMessages");
            game.Line.IsSlow = false;
            game.WaitForServer();
            Assert.False(game.IsOpen<GUIPlayerMessage>());
            Assert.Equal(["Quinces"], Listed());

            game.Line.IsSlow = true;
            Choose("Quinces");
            game.TapButton("OnClickDeleteMessages");
            Assert.Empty(Listed());
            // With the last letter gone the list says that it is empty, again before the server
            // has answered.
            game.ExpectText("messages_noInbox");
            game.Line.IsSlow = false;
            game.WaitForServer();
            Assert.Empty(Listed());
            // The one request is the tap on Pears; neither the deletions nor the other rows caused
            // another.
            Assert.Single(game.Line.SentAs("messages__loadMessage"));
        });

    /// <summary>
    /// Uses one Scenario for three runs, because the server has to outlive each of them: the first
    /// farmer starts, the second writes from another device, and the first comes back to read.
    /// </summary>
    [Fact]
    public void TwoFarmersOnOneServerWriteToEachOther()
    {
        using var scenario = new Scenario();
        // Carries the first farmer's name out of its run, as the second needs it to search for the
        // recipient.
        var first = "";
        scenario.Run(game =>
        {
            game.StartAt(level: 4);
            first = GameManager.Player.Name;
        });

        scenario.Run(
            game =>
            {
                game.StartAt(level: 6);
                game.TapButton("OnClickMessages");
                game.TapButton("OnClickWriteMessage");
                game.TapButton("OnClickPlayerName");
                game.Type(game.All<TextInput>(game.Window<GUISearchMenu>()).Single(), first);
                game.TapButton("SearchPlayer");
                game.Tap(game.All<GUISearchMenuItem>().Single(row => row.Data.Name == first));
                var inputs = game.All<TextInput>(game.Window<GUIMessageMenu>());
                game.Type(inputs[0], "Neighbours");
                game.Type(inputs[1], "Hello from across the river!");
                game.TapButton("OnClickSendMessage");
                game.ExpectText($"Your letter is on its way to {first}.");
            },
            device: "second"
        );

        scenario.Run(game =>
        {
            // Start and not StartAt: the first farmer's existing farm is taken up again, on the
            // same device as in the first run.
            game.Start();
            // The unread letter is known right after the start, without the wait of a minute that
            // a running game needs.
            Assert.Equal(1, MessageManager.UnreadMessages);
            game.TapButton("OnClickMessages");
            game.TapText("Neighbours");
            game.ExpectText("Hello from across the river!");
        });
    }

    /// <summary>A letter tapped while another is on its way is not opened, and stays unread as it does on the server.</summary>
    [Fact]
    public void ALetterTappedWhileAnotherIsOnItsWayStaysUnread() =>
        Scenario.Play(game =>
        {
            var marta = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 4, farm => farm.Name = "Rosa");
            marta.Write("Rosa", "Eggs", "Six, please.");
            marta.Write("Rosa", "Milk", "Two cans.");
            game.Wait(seconds: 61);
            game.TapButton("OnClickMessages");

            // Holds Eggs on its way, so that the tap on Milk comes while a letter is still being
            // loaded.
            game.Line.IsSlow = true;
            game.TapText("Eggs");
            game.TapText("Milk");
            game.Line.IsSlow = false;
            game.Wait(seconds: 1);

            // Sorted by subject so that the check does not depend on the order of the list: Eggs
            // is read, Milk is still new.
            Assert.Equal(
                [("Eggs", false), ("Milk", true)],
                MessageManager
                    .Messages!.OrderBy(letter => letter.Subject)
                    .Select(letter => (letter.Subject, letter.IsNew))
            );
            Assert.Equal(1, MessageManager.UnreadMessages);
        });

    /// <summary>
    /// The valley's own neighbours write by the game clock, so the test moves time on by minutes
    /// and takes names and subjects from the rows instead of fixing them.
    /// </summary>
    [Fact]
    public void ANeighbourWritesOnTheClockAndAnswersTheReplyWhileTheGrumpTakesNoLetter() =>
        Scenario.Play(game =>
        {
            // Comes before the farm starts, so that the neighbours are there when its clock begins
            // to run.
            game.Server.FoundValley();
            game.StartAt(level: 4);
            game.Wait(minutes: 15);
            var badge = game.All<Lindmoor.Art.Badge>(game.Window<GUIActionBar>()).Single();
            Assert.Equal("1", badge.Label.Text);
            game.Screenshot("messages-badge");

            game.TapButton("OnClickMessages");
            // Kept from the row, as the writer's name is needed again for the sending notice and
            // for the later answer.
            var letter = game.All<GUIMessageMenuElement>().Single().Data;
            game.TapText(letter.Subject);
            game.TapButton("OnClickAnswer");
            var inputs = game.All<TextInput>(game.Window<GUIMessageMenu>());
            game.Type(inputs[0], "Thanks");
            game.Type(inputs[1], "Thank you, neighbour!");
            game.TapButton("OnClickSendMessage");
            game.ExpectText($"Your letter is on its way to {letter.PlayerName}.");
            game.TapText("Okay");
            game.TapButton("OnClickClose");

            game.Wait(minutes: 100);
            Assert.Equal("1", badge.Label.Text);
            game.TapButton("OnClickMessages");
            // The newest letter is listed first, so row 0 is the answer to the reply.
            var answer = game.All<GUIMessageMenuElement>()[0].Data;
            // The answer's subject is the one typed above with "Re: " before it, and it must come
            // from the same neighbour.
            Assert.Equal(("Re: Thanks", letter.PlayerName), (answer.Subject, answer.PlayerName));

            var grump = Neighbour.GrumpOf(game.Server);
            game.TapButton("OnClickWriteMessage");
            game.TapButton("OnClickPlayerName");
            game.Type(game.All<TextInput>(game.Window<GUISearchMenu>()).Single(), grump);
            game.TapButton("SearchPlayer");
            game.Tap(game.All<GUISearchMenuItem>().Single(row => row.Data.Name == grump));
            game.ExpectText(grump, game.Window<GUIMessageMenu>());
            // These are the inputs found before the window was closed; the test relies on the
            // window keeping them when it opens again.
            game.Type(inputs[0], "Hello");
            game.Type(inputs[1], "Shall we talk?");
            game.TapButton("OnClickSendMessage");
            game.ExpectText("messages_error_blocked");
        });

    /// <summary>
    /// Goes through the refusals in order: first those the game decides itself, without a request,
    /// then those that come back from the server.
    /// </summary>
    [Fact]
    public void ALetterThatCannotGoOutSaysWhyAndIsNotShownAsSent() =>
        Scenario.Play(game =>
        {
            var marta = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 4, farm => farm.Name = "Rosa");
            game.TapButton("OnClickMessages");
            game.TapButton("OnClickWriteMessage");
            var inputs = game.All<TextInput>(game.Window<GUIMessageMenu>());

            // Fills in and sends a letter, expects the given notice and dismisses it, so that the
            // next call finds no popup in its way.
            void Send(string subject, string text, string expected)
            {
                game.Type(inputs[0], subject);
                game.Type(inputs[1], text);
                game.TapButton("OnClickSendMessage");
                game.ExpectText(expected);
                game.TapText("Okay");
            }

            // No recipient has been chosen yet, and that is reported although subject and text are
            // filled in.
            Send("Hello", "Hello there", "messages_error_playerMissing");
            MessageManager.Initialize("Marta");
            // One character counts as no subject. The text is empty too, so this also shows that
            // the subject is checked first.
            Send("H", "", "messages_error_subjectMissing");
            // Two characters are enough for the subject, while a text of one counts as missing.
            Send("Hi", "x", "messages_error_textMissing");
            // The three refusals so far were decided in the game, so nothing has gone to the
            // server.
            Assert.Empty(game.Line.SentAs("messages__sendMessage"));

            // From here on the server has a reason to refuse: Marta blocks the player.
            marta.Send("relations__messageBlock", new { status = 1 });
            Send("Hi", "Are you there?", "messages_error_blocked");
            // The inputs are emptied even though the letter was refused.
            Assert.Equal(["", ""], inputs.Select(input => input.Text));

            // A semicolon separates recipients: the request must carry two names, Nobody and
            // Marta, not one string.
            MessageManager.Initialize("Nobody;Marta");
            Send("Hi", "Are you there?", "popup_unknownRecipient");
            Assert.Equal(
                ["Nobody", "Marta"],
                game.Line.SentAs("messages__sendMessage")[^1].Data["receiver"]!.AsArray().Select(name => (string)name!)
            );

            // A warning in the answer counts as a refusal, and the player sees the game's own
            // notice instead of the server's wording.
            game.Line.Answer("messages__sendMessage", """{"warning":"you are blocked :P"}""");
            Send("Hi", "Are you there?", "messages_error_blocked");
            // The outbox is not loaded after a refusal, so no letter appears as sent, and Marta's
            // inbox on the server is empty as well.
            Assert.Empty(game.Line.SentAs("messages__loadOutbox"));
            Assert.Empty(marta.Send("messages__loadInbox", new { page = 0 })["inbox"]!.AsArray());
        });

    /// <summary>
    /// LoadAllMessages puts the letters of both boxes into MessageManager.Messages, marked by
    /// IsInbox, while the window lists just those of the chosen box.
    /// </summary>
    [Fact]
    public void BothBoxesComeAsOnePageOfReceivedThenSentLetters() =>
        Scenario.Play(game =>
        {
            var marta = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 4, farm => farm.Name = "Rosa");
            marta.Write("Rosa", "Eggs", "Six, please");
            NetworkRequests.SendMessage("Marta", "Milk", "Two pails");
            game.WaitForServer();
            game.TapText("Okay");
            // The inbox is chosen so that the row check below can tell the received letter from
            // the sent one.
            game.TapButton("OnClickMessageInbox");

            NetworkRequests.LoadAllMessages();
            game.WaitForServer();
            // PlayerName is the other farmer in both cases: the sender of a received letter and
            // the recipient of a sent one.
            Assert.Equal(
                [("Eggs", true, "Marta"), ("Milk", false, "Marta")],
                MessageManager.Messages!.Select(message => (message.Subject, message.IsInbox, message.PlayerName))
            );
            Assert.Equal("Eggs", Assert.Single(game.All<GUIMessageMenuElement>()).Data.Subject);
            game.ExpectText("/1");
        });

    /// <summary>
    /// Works on canned answers, because it needs letters with missing pieces and ids beyond the int
    /// range. A subject or body is a text key followed by its values, divided by "|".
    /// </summary>
    [Fact]
    public void OnlyTheValleyWritesGuildInvitationsAndAShortLetterKeepsItsGapsAndNoOldId() =>
        Scenario.Play(game =>
        {
            // The test shows an unfilled placeholder on purpose, so that text has to be announced
            // as an expected fault.
            game.ExpectedFaults.Add("%%VARIABLE");
            game.StartAt(level: 4, farm => farm.Name = "Rosa");
            // The same header key comes from sender 42, from sender 0 without a value and from
            // sender 0 with one. The page size of 0 is deliberate: the page count must still come
            // out as /1.
            game.Line.Answer(
                "messages__loadInbox",
                $$"""
                {"inbox":[
                    {{Entry(1, senderID: 42, "Mallory", "new_guild_invitation_header")}},
                    {{Entry(2, senderID: 0, "Valley Post", "new_guild_invitation_header")}},
                    {{Entry(3, senderID: 0, "Valley Post", "new_guild_invitation_header|Reed Cutters")}}
                ],"messageAmount":3,"pageSize":0}
                """
            );
            game.TapButton("OnClickMessages");
            var rows = game.All<GUIMessageMenuElement>();
            // A row's last label is its subject. From sender 42 the key stays as written; from
            // sender 0 it becomes text, with the gap kept where no value was given.
            Assert.Equal(
                ["new_guild_invitation_header", "An invitation from %%VARIABLE%%", "An invitation from Reed Cutters"],
                rows.Select(row => game.All<Label>(row)[^1].PlainText)
            );
            game.ExpectText("/1");

            Open(game, 3, "new_guild_invitation_body|Reed Cutters|Hilde|3000000000123");
            // The last piece of the body is the invitation's id, and this one is far too large for
            // an int.
            Assert.Equal(3_000_000_000_123, GuildManager.CurrentInvitationID);
            game.ExpectText("The guild Reed Cutters would like you to join them. Join now, or dismiss the invitation.");
            Assert.False(game.Shows("messages_answer"));
            Assert.True(game.Shows("messages_report"));

            Open(game, 2, "new_guild_invitation_body|Reed Cutters");
            // This body ends before the id, so the value must go back to 0 and not keep the one of
            // the letter opened before.
            Assert.Equal(0, GuildManager.CurrentInvitationID);
            Open(game, 2, "new_guild_application_body|Hilde|2147483648");
            // One more than the largest int, 2,147,483,647, so an id read as int would fail here.
            Assert.Equal(2_147_483_648, GuildManager.CurrentApplicationID);
            Open(game, 2, "new_guild_application_body");
            game.ExpectText("%%VARIABLE%% would like to join your guild. Accept, or dismiss the application.");
            Assert.Equal(0, GuildManager.CurrentApplicationID);
            // The answer reports no letters left, so the list must show its empty notice after the
            // dismissal.
            game.Line.Answer("messages__deleteMessage", """{"messageAmount":0,"pageSize":6}""");
            game.TapButton("OnClickDismiss");
            Assert.Single(game.Line.SentAs("messages__deleteMessage"));
            game.ExpectText("messages_noInbox");
        });

    /// <summary>
    /// Builds one unread inbox entry as JSON. The values go in unescaped, so they must not contain
    /// quotes or backslashes.
    /// </summary>
    private static string Entry(int id, int senderID, string sender, string subject) =>
        $$"""{"id":{{id}},"sender_id":{{senderID}},"sender_name":"{{sender}}","new":"1","timestamp":1780000000,"subject":"{{subject}}","body":""}""";

    /// <summary>
    /// Opens the letter with the given id so that it shows the given body. The canned answer is set
    /// before the tap that asks for it, and its subject stays the same whatever the body is.
    /// </summary>
    private static void Open(Game game, int id, string body)
    {
        game.Line.Answer(
            "messages__loadMessage",
            $$$"""{"message":{"id":{{{id}}},"sender_id":0,"recipient":"Rosa","sender":"Valley Post","subject":"new_guild_invitation_header|Reed Cutters","body":"{{{body}}}","timestamp":1780000000}}"""
        );
        // A letter left open from the call before is closed first, and the wait follows before the
        // next row is tapped.
        if (game.IsOpen<GUIPlayerMessage>())
            GameManager.GetGUIElement<GUIPlayerMessage>().Close();
        game.Wait(seconds: 1);
        // The ids run from 1 in the order of the rows, so id 3 is row 2.
        game.Tap(game.All<GUIMessageMenuElement>()[id - 1]);
    }
}
