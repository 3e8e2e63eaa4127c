/*
 * Plays the life of a friendship through the relations window: searching, inviting, accepting,
 * declining, withdrawing, blocking, buying places and ending. Most tests run one session against a
 * valley of neighbours or against named Neighbour objects, and one passes a single scenario
 * between two devices. The helpers at the end open a tab, find rows and run a search, and they
 * wait after taps so that the answers can arrive. Tests about answers still on their way set
 * game.Line.IsSlow, tap, and then release the line. Rows are read afresh after a change, because
 * what they show follows the list held by RelationsManager.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Play.Tests;

public sealed class RelationsTests
{
    /// <summary>Long enough for neighbours to answer the player's invitations, and to send some of their own.</summary>
    private static readonly TimeSpan NeighboursAnswer = TimeSpan.FromHours(30);

    /// <summary>
    /// Goes through the outbox, friends and inbox tabs in turn, with a long pause between asking
    /// and being answered. What neighbours reply is not fixed, so the checks hold for any mix of
    /// yes and no that includes at least one yes.
    /// </summary>
    [Fact]
    public void AFarmerFoundByNameIsInvitedAndBecomesAFriendAndAnInvitationIsAccepted() =>
        Scenario.Play(game =>
        {
            game.Server.FoundValley();
            game.StartAt(level: 6);
            // Most neighbours say yes, some say no: of three asked, one at least becomes a friend.
            var names = SuggestedNames(game, 3);
            // Two letters are too few to search with: the window asks for more and shows no
            // suggestions.
            Search(game, names[0][..2]);
            game.ExpectText("popup_search_minimumStringLength");
            Assert.False(game.Shows("search_suggestions_desc"));
            game.TapButton("OnClickClose", game.Window<GUISearchMenu>());
            foreach (var name in names)
            {
                Search(game, name);
                game.Tap(game.All<GUISearchMenuItem>().Single(row => row.Data.Name == name));
                game.TapButton("OnClickSend");
                game.ExpectText(Texts.With("relations_sentFriendRequest_desc", name));
                game.Screenshot("relations-sent");
                game.TapText("Okay");
            }

            OpenRelations(game, "relations_tabOutbox");
            // Assert.Subset takes the larger set first: the outbox may hold other names, but the
            // three asked must be among them.
            Assert.Subset(Names(game).ToHashSet(), names.ToHashSet());
            // Nobody to visit yet, so no visiting them all at once.
            OpenRelations(game, "relations_tabFriends");
            Assert.False(game.Window<GUIRelations>().ButtonFinishAllVisits.Visible);

            // A yes and a no both take an invitation out of the outbox, which is why none of the
            // names may remain there while only some need to turn up among the friends.
            game.Pause(NeighboursAnswer);
            game.WaitUntilLoaded();
            OpenRelations(game, "relations_tabOutbox");
            Assert.Empty(Names(game).Intersect(names));
            OpenRelations(game, "relations_tabFriends");
            Assert.NotEmpty(Names(game).Intersect(names));
            Assert.True(game.Window<GUIRelations>().ButtonFinishAllVisits.Visible);

            OpenRelations(game, "relations_tabInbox");
            var invited = Names(game);
            Assert.NotEmpty(invited);
            // The counter is static and changes with the acceptance, so it is read beforehand.
            // With 3 open invitations, 2 must be left afterwards.
            var before = RelationsManager.OpenFriendInvites;
            // The sender is kept before the tap, because the row at the top belongs to somebody
            // else, or to nobody, once the list is drawn again.
            var sender = game.All<GUIRelationsElement>()[0].Data!;
            game.TapButton("OnClickAcceptFriendship", game.All<GUIRelationsElement>()[0]);
            game.Wait(1);
            game.ExpectText(Texts.With("relations_popup_friendRequestAccepted", sender.Name));
            game.Sprite(AtlasManager.CustomerIcon(sender.Avatar), game.Window<GUIFriendRequestAccepted>());
            game.Screenshot("relations-accepted");
            game.TapText("Okay");
            game.ExpectText("relations_headInbox");
            Assert.DoesNotContain(sender.Name, Names(game));
            Assert.Equal(before - 1, RelationsManager.OpenFriendInvites);
        });

    /// <summary>
    /// Covers two things in one session: buying a place, first successfully and then refused, and
    /// blocking a farmer through the search until he is let in again.
    /// </summary>
    [Fact]
    public void ABoughtSlotCostsDiamondsAndAFarmerBlockedBySearchIsListedUntilUnblocked() =>
        Scenario.Play(game =>
        {
            game.Server.FoundValley();
            game.StartAt(level: 6, farm => farm.Diamonds = 100);
            OpenRelations(game, "relations_tabFriends");
            var freePlaces = FreePlaces(game);
            // Read before buying, as the price rises with the purchase and the check on the
            // balance needs the one that was paid.
            var price = RelationsManager.SlotPrice;
            game.TapButton("OnClickAddSlot");
            game.Screenshot("relations-slot");
            game.TapButton("OnClickAddQuestSlot");
            game.Wait(2);
            // What the server's farm keeps as Diamonds is what the player in the game holds as
            // Coins, so the 100 given at the start is the base here.
            Assert.Equal(100 - price, GameManager.Player.Coins);
            Assert.Equal(freePlaces + 1, FreePlaces(game));

            // The farm loaded again tells the price of the next place, before the list of friends is read.
            game.Reload();
            Assert.True(RelationsManager.SlotPrice > price);
            OpenRelations(game, "relations_tabFriends");

            // The warning's name gets the prefix "popup_" to become the text shown. A refused
            // purchase must leave the number of places where the first one put it.
            game.Line.Answer("relations__buySlot", """{"warning":"relations_mostSlots"}""");
            game.TapButton("OnClickAddSlot");
            game.TapButton("OnClickAddQuestSlot");
            game.Wait(1);
            game.ExpectText("popup_relations_mostSlots");
            game.TapText("Okay");
            Assert.Equal(freePlaces + 1, FreePlaces(game));

            var name = SuggestedName(game);
            OpenRelations(game, "relations_tabIgnores");
            game.TapButton("OnClickSearchIgnore");
            game.Wait(1);
            // Typed into the search window that the ignore tab opened. Going through Search would
            // open the search for friends instead, where tapping a row invites rather than blocks.
            TypeAndSearch(game, name[..2]);
            game.ExpectText("popup_search_minimumStringLength");
            Assert.Empty(game.All<GUISearchMenuItem>());
            TypeAndSearch(game, name);
            game.Tap(game.All<GUISearchMenuItem>().Single(row => row.Data.Name == name));
            game.ExpectText(Texts.With("popup_ignore_desc", name));
            game.TapText("Yes");
            game.Wait(1);
            game.ExpectText(Texts.With("relations_popup_playerIgnoreAdded", name));
            game.TapText("Okay");

            // Tapping the tab again shows the list with the new entry, instead of relying on what
            // was drawn before the search.
            OpenRelations(game, "relations_tabIgnores");
            Assert.Contains(name, Names(game));
            game.Screenshot("relations-blocked");
            game.TapButton("OnClickCancelIgnore", game.All<GUIRelationsElement>().First(row => row.Data?.Name == name));
            game.Wait(1);
            game.ExpectText(Texts.With("relations_popup_playerIgnoreRemoved", name));
            game.TapText("Okay");
            Assert.DoesNotContain(name, Names(game));
        });

    /// <summary>
    /// Needs a list in which a friend without an id stands between two real ones, so that stepping
    /// with the arrows has something to pass over.
    /// </summary>
    [Fact]
    public void TheFriendInfoShowsVisitsStepsThroughFriendsAndAnEndedFriendshipIsGone() =>
        Scenario.Play(game =>
        {
            StartWithInvitationsWaiting(game);
            // Two real friends are the least that will do: "Nobody" goes in at index 1, which
            // leaves one friend before it and one after it at index 2.
            for (var accepted = 0; accepted < 2; accepted++)
            {
                AcceptFirstInvitation(game);
            }

            // A friend without an id can be visited, but has no visits to show and is passed over by the arrows.
            game.Line.Rewrite("relations__getCombinedList", answer =>
                answer["friends"]!
                    .AsArray()
                    .Insert(
                        1,
                        JsonNode.Parse("""{"userID": 0, "userName": "Nobody", "userAvatar": 5, "userLevel": 3}""")
                    )
            );
            // The rewriting touches only answers that come after it, so the window is closed and
            // opened again to have the list read with "Nobody" in it.
            game.TapButton("OnClickClose", game.Window<GUIBottom>());
            game.Wait(1);
            OpenRelations(game, "relations_tabFriends");
            // Kept from before the friendship ends: the later checks compare the new list with
            // this one and still look up friends[2] in it.
            var friends = RelationsManager.PlayersFriend!;
            var nobody = Entry(game, "Nobody");
            // game.Button throws when there is no such button, so the exception is the proof that
            // this row offers none. Visiting needs no id and stays possible.
            Assert.Throws<PlayException>(() => game.Button("OnClickShowInfo", nobody));
            Assert.Throws<PlayException>(() => game.Button("OnClickCancelFriendshipRequest", nobody));
            Assert.True(game.Button("OnClickVisitFriend", nobody).Enabled);
            game.TapButton("OnClickShowInfo", game.All<GUIRelationsElement>()[0]);
            game.Wait(1);
            game.ExpectText("friendInfo_today");
            game.ExpectText("friendInfo_yesterday");
            game.Sprite("heart0", game.Window<GUIFriendInfo>());
            game.Screenshot("relations-info");
            // The chosen player is static and moves with the arrows, so the first one is
            // remembered for the way back.
            var first = RelationsManager.ActualChosenRelatedPlayer!;
            game.TapButton("OnClickToNextFriend");
            game.Wait(1);
            // From index 0 the arrow lands on index 2, since the entry at index 1 has the id 0.
            Assert.Equal(friends[2].ID, RelationsManager.ActualChosenRelatedPlayer!.ID);
            game.TapButton("OnClickToPreviousFriend");
            game.Wait(1);
            Assert.Equal(first.ID, RelationsManager.ActualChosenRelatedPlayer!.ID);

            // The first tap only raises the question; OnClickAbandon is the answer that ends the
            // friendship.
            game.TapButton("OnClickCancelFriendship");
            game.TapButton("OnClickAbandon");
            game.Wait(1);
            game.ExpectText(Texts.With("relations_popup_friendshipCanceled", first.Name));
            game.TapText("Okay");
            Assert.False(game.IsOpen<GUIFriendInfo>());
            Assert.DoesNotContain(first.Name, Names(game));
            // If the list was first friend, Nobody, second friend, then 3 entries become 2: only
            // the ended friendship may go, and the inserted entry stays.
            Assert.Equal(friends.Count - 1, RelationsManager.PlayersFriend!.Count);

            // The row is looked up anew because the list was redrawn after the ending. friends[2]
            // is still a friend, as the one ended was at index 0.
            var friend = Entry(game, friends[2].Name);
            game.TapButton("OnClickMessage", friend);
            game.Wait(1);
            Assert.True(game.IsOpen<GUIMessageMenu>());
            Assert.Equal(friend.Data!.Name, MessageManager.ActualPlayer);
        });

    /// <summary>
    /// The same ending as from the friend info, but begun at the row, where the question opens as a
    /// window of its own.
    /// </summary>
    [Fact]
    public void AFriendshipCanBeEndedFromTheFriendsEntry() =>
        Scenario.Play(game =>
        {
            StartWithInvitationsWaiting(game);
            var sender = AcceptFirstInvitation(game);
            OpenRelations(game, "relations_tabFriends");

            game.TapButton("OnClickCancelFriendshipRequest", Entry(game, sender.Name));
            game.Wait(1);
            Assert.True(game.IsOpen<GUICancelFriendship>());
            game.TapButton("OnClickAbandon");
            game.Wait(1);
            game.ExpectText(Texts.With("relations_popup_friendshipCanceled", sender.Name));
            game.TapText("Okay");
            Assert.DoesNotContain(sender.Name, Names(game));
            // The rows could be right while the list behind them is not, so the friend is also
            // looked for by id in RelationsManager.
            Assert.DoesNotContain(RelationsManager.PlayersFriend!, friend => friend.ID == sender.ID);
        });

    /// <summary>
    /// Two requests overlap here: the visits of one friend are asked for, and another player's
    /// invitation is accepted before that answer is in.
    /// </summary>
    [Fact]
    public void TheFriendInfoAskedForBeforeAnInvitationWasAnsweredIsNotShownForTheOneWhoSentIt() =>
        Scenario.Play(game =>
        {
            StartWithInvitationsWaiting(game);
            var friend = AcceptFirstInvitation(game);
            OpenRelations(game, "relations_tabFriends");

            // Holds the answers back, so that both taps are made before either request is
            // answered. Without it the friend info would open at once and there would be nothing
            // to mix up.
            game.Line.IsSlow = true;
            game.TapButton("OnClickShowInfo", Entry(game, friend.Name));
            OpenRelations(game, "relations_tabInbox");
            var sender = game.All<GUIRelationsElement>()[0].Data!;
            game.TapButton("OnClickAcceptFriendship", game.All<GUIRelationsElement>()[0]);
            game.Line.IsSlow = false;
            game.Wait(1);

            // The invitation's answer names the sender, and no window shows him with the friend's visits.
            game.ExpectText(Texts.With("relations_popup_friendRequestAccepted", sender.Name));
            Assert.False(game.IsOpen<GUIFriendInfo>());
            game.TapText("Okay");
            // Asking once more shows that the dropped answer has not blocked the friend info for
            // good: with nothing else under way it opens for the right friend.
            OpenRelations(game, "relations_tabFriends");
            game.TapButton("OnClickShowInfo", Entry(game, friend.Name));
            game.Wait(1);
            game.ExpectText(friend.Name, game.Window<GUIFriendInfo>());
        });

    /// <summary>An invitation declined and then accepted before the answer came is answered once.</summary>
    [Fact]
    public void AnInvitationIsAnsweredOnceWhateverIsTappedBeforeTheAnswerComes() =>
        Scenario.Play(game =>
        {
            StartWithInvitationsWaiting(game);
            OpenRelations(game, "relations_tabInbox");
            // The one row is kept for both taps, so that the second tap meets the same invitation
            // as the first, not whichever is on top by then.
            var row = game.All<GUIRelationsElement>()[0];

            game.Line.IsSlow = true;
            game.TapButton("OnClickDeclineFriendship", row);
            game.TapButton("OnClickAcceptFriendship", row);
            game.Line.IsSlow = false;
            // Counting has to wait until nothing is on its way any more, or a second request still
            // queued would be missed. The first tap wins: one decline and no acceptance.
            game.WaitForServer();
            Assert.Single(game.Line.SentAs("relations__declineRequest"));
            Assert.Empty(game.Line.SentAs("relations__acceptRequest"));
        });

    /// <summary>
    /// While the ending is on its way, the friend's row asks nothing that would be refused, and no second ending is
    /// offered.
    /// </summary>
    [Fact]
    public void AnEndedFriendshipIsNotAskedAboutWhileItsAnswerIsOnTheWay() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 6);
            // Gives the friend's id straight away, without the long pause and the chance involved
            // in waiting for invitations.
            var friend = game.BefriendNeighbours(1)[0];
            OpenRelations(game, "relations_tabFriends");
            var row = game.All<GUIRelationsElement>().First(row => row.Data?.ID == friend);

            // From here until the line is released the ending has been asked for but not answered,
            // and the friend is still in the list.
            game.Line.IsSlow = true;
            game.TapButton("OnClickCancelFriendshipRequest", row);
            game.Wait(1);
            game.TapButton("OnClickAbandon", game.Window<GUICancelFriendship>());
            game.Wait(1);
            // Both taps fall on the row of a friend who is already being given up: the first must
            // not ask for his visits, the second must not raise the question again.
            game.TapButton("OnClickShowInfo", row);
            game.TapButton("OnClickCancelFriendshipRequest", row);
            game.Wait(1);
            // Asked again, the question would stay open past the ending, with nothing left to end.
            Assert.False(game.IsOpen<GUICancelFriendship>());
            // Called directly, without a button. The only friend befriended here is the one being
            // ended, so there is no visit left to finish and no request may go out.
            RelationsManager.FinishAllVisitsRequest();
            game.Line.IsSlow = false;
            game.WaitForServer();
            game.Wait(1);
            Assert.False(game.IsOpen<GUICancelFriendship>());
            Assert.Single(game.Line.SentAs("relations__cancelFriendship"));
            Assert.Empty(game.Line.SentAs("relations__getVisitLog"));
            Assert.Empty(game.Line.SentAs("relations__clickAllPins"));
            Assert.DoesNotContain(RelationsManager.PlayersFriend!, player => player.ID == friend);
        });

    /// <summary>
    /// Four sessions share one scenario, and so one server: the first farmer signs up, the second
    /// invites him, the first accepts, and the second finds him among the friends. The order
    /// matters, because each session relies on what the one before left on the server.
    /// </summary>
    [Fact]
    public void TwoFarmersOnOneServerFindEachOtherByNameAndBecomeFriends()
    {
        using var scenario = new Scenario();
        // Declared outside the sessions, because each name is learnt in one session and needed in
        // another.
        var (first, second) = ("", "");
        scenario.Run(game =>
        {
            // A device's first session uses StartAt to set up a farm; the later ones use Start,
            // which takes up the farm already there.
            game.StartAt(level: 5);
            first = GameManager.Player.Name;
        });

        scenario.Run(
            game =>
            {
                game.StartAt(level: 7);
                second = GameManager.Player.Name;
                Search(game, first);
                game.Tap(game.All<GUISearchMenuItem>().Single(row => row.Data.Name == first));
                game.TapButton("OnClickSend");
                game.ExpectText(Texts.With("relations_sentFriendRequest_desc", first));
                game.TapText("Okay");
                OpenRelations(game, "relations_tabOutbox");
                Assert.Equal([first], Names(game));
            },
            device: "second"
        );

        scenario.Run(game =>
        {
            game.Start();
            // The invitation was sent while this farmer was away, so the count must come in with
            // loading, before the window is opened.
            Assert.Equal(1, RelationsManager.OpenFriendInvites);
            OpenRelations(game, "relations_tabInbox");
            Assert.Equal([second], Names(game));
            game.TapButton("OnClickAcceptFriendship", game.All<GUIRelationsElement>()[0]);
            game.Wait(1);
            game.ExpectText(Texts.With("relations_popup_friendRequestAccepted", second));
            game.TapText("Okay");
            OpenRelations(game, "relations_tabFriends");
            Assert.Equal([second], Names(game));
            game.Screenshot("relations-two-farmers");
        });

        // The second farmer had no part in the acceptance and learns of it from the list that he
        // reads in his next session.
        scenario.Run(
            game =>
            {
                game.Start();
                OpenRelations(game, "relations_tabFriends");
                Assert.Equal([first], Names(game));
            },
            device: "second"
        );
    }

    /// <summary>
    /// Follows the two ways in which an invitation comes to nothing: the player takes back his own,
    /// and turns down that of a neighbour.
    /// </summary>
    [Fact]
    public void AnInvitationSentIsWithdrawnAndOneReceivedIsDeclined() =>
        Scenario.Play(game =>
        {
            game.Server.FoundValley();
            game.StartAt(level: 6);
            var name = SuggestedName(game);
            Search(game, name);
            game.Tap(game.All<GUISearchMenuItem>().Single(row => row.Data.Name == name));
            game.TapButton("OnClickSend");
            game.Wait(1);
            game.TapText("Okay");
            OpenRelations(game, "relations_tabOutbox");
            game.TapButton("OnClickCancelFriendRequest", Entry(game, name));
            game.Wait(1);
            // Tapped again so that the outbox shown is the one after the withdrawal.
            OpenRelations(game, "relations_tabOutbox");
            Assert.DoesNotContain(name, Names(game));

            // The neighbours need time to send invitations of their own; without the pause the
            // inbox might have no row to decline.
            game.Pause(NeighboursAnswer);
            game.WaitUntilLoaded();
            OpenRelations(game, "relations_tabInbox");
            // Kept before declining, as the name is needed for the note and for the two lists in
            // which it must be missing.
            var sender = game.All<GUIRelationsElement>()[0].Data!;
            game.TapButton("OnClickDeclineFriendship", Entry(game, sender.Name));
            game.Wait(1);
            game.ExpectText(Texts.With("relations_popup_friendRequestDeclined", sender.Name));
            game.TapText("Okay");
            game.ExpectText("relations_headInbox");
            Assert.DoesNotContain(sender.Name, Names(game));
            // Leaving the inbox is not enough, since an accepted invitation leaves it too; the
            // friends must not have gained the sender.
            OpenRelations(game, "relations_tabFriends");
            Assert.DoesNotContain(sender.Name, Names(game));
        });

    /// <summary>
    /// A withdrawn invitation and a player let in again keep their rows until the list that follows the answer comes: a
    /// second tap on either meanwhile asks nothing more.
    /// </summary>
    [Fact]
    public void AnInvitationWithdrawnOrAPlayerLetInAgainIsAskedOnceWhileTheListIsOnItsWay() =>
        Scenario.Play(game =>
        {
            // Marta is kept in a variable because the last check asks the server in her name. Ulla
            // only has to exist so that she can be blocked.
            var marta = new Neighbour(game.Server, "Marta");
            _ = new Neighbour(game.Server, "Ulla");
            game.StartAt(level: 6);
            // The invitation and the block are sent in the player's own session but past the
            // game's windows, so these requests do not go through the taps being tested.
            var session = GameManager.TestuserID!;
            Neighbour.Send(game.Server, session, "relations__requestFriend", new { userID = "Marta" });
            Neighbour.Send(game.Server, session, "relations__blockPlayer", new { userID = "Ulla", requests = 1 });

            // Each case names a tab, the button on its row, the request that it sends, the player
            // concerned and the note that follows. The note is null for a withdrawal, which says
            // nothing, so there is no window to close.
            foreach (
                var (tab, button, action, name, told) in new[]
                {
                    ("relations_tabOutbox", "OnClickCancelFriendRequest", "relations__cancelRequest", "Marta", null),
                    (
                        "relations_tabIgnores",
                        "OnClickCancelIgnore",
                        "relations__unblockPlayer",
                        "Ulla",
                        Texts.With("relations_popup_playerIgnoreRemoved", "Ulla")
                    ),
                }
            )
            {
                OpenRelations(game, tab);
                game.Line.IsSlow = true;
                game.TapButton(button, Entry(game, name));
                // The answer is read, and the list that it asks for stays on its way.
                game.Line.IsSlow = false;
                // Slowed again at once, with no step of the game in between: the answer held so
                // far gets through, while the request for the new list is caught.
                game.Line.IsSlow = true;
                // Once the action has left the queue its answer has been dealt with, which is the
                // moment when a second tap could send it again.
                game.WaitUntil(() => !NetworkManager.IsQueued(action));
                if (told is not null)
                {
                    game.ExpectText(told);
                    game.TapText("Okay");
                }
                // Entry throws if the row is gone, so this also shows that the row is still there
                // to be tapped.
                game.TapButton(button, Entry(game, name));
                game.Line.IsSlow = false;
                game.WaitForServer();
                game.Wait(1);

                Assert.Single(game.Line.SentAs(action));
                OpenRelations(game, tab);
                Assert.DoesNotContain(name, Names(game));
            }
            // Seen from Marta's side, the withdrawal reached the server: her list of invitations
            // is empty.
            Assert.Empty(marta.Send("relations__getCombinedList")["invites"]!.AsArray());
        });

    /// <summary>
    /// The two sides cross: Marta accepts while the player still sees his invitation as open and
    /// takes it back.
    /// </summary>
    [Fact]
    public void AnInvitationAnsweredWhileThePlayerTakesItBackIsSaidToBeAnswered() =>
        Scenario.Play(game =>
        {
            var marta = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 6);
            Neighbour.Send(game.Server, GameManager.TestuserID!, "relations__requestFriend", new { userID = "Marta" });
            // The outbox must be read before Marta accepts. Opened later, it would no longer hold
            // the row that is tapped below.
            OpenRelations(game, "relations_tabOutbox");

            // Marta answers directly on the server and the game is not told, so its row is out of
            // date when the player taps it.
            marta.Send("relations__acceptRequest", new { userID = game.Farm.Id });
            game.TapButton("OnClickCancelFriendRequest", Entry(game, "Marta"));
            game.WaitForServer();
            game.ExpectText(Texts.With("popup_relations_invitationAnswered", "Marta"));
            game.TapText("Okay");
            // Her acceptance stands: the late withdrawal does not undo the friendship.
            OpenRelations(game, "relations_tabFriends");
            Assert.Contains("Marta", Names(game));
        });

    /// <summary>
    /// The same search window serves letters, where tapping a row hands the name back to the letter
    /// instead of raising an invitation.
    /// </summary>
    [Fact]
    public void TheSearchChoosesWhomALetterIsForAndClosingItLeavesTheLetterWithoutOne() =>
        Scenario.Play(game =>
        {
            game.Server.FoundValley();
            game.StartAt(level: 6);
            var name = SuggestedName(game);
            game.TapButton("OnClickMessages");
            game.Wait(1);
            game.TapButton("OnClickWriteMessage");
            game.TapButton("OnClickPlayerName");
            game.Wait(1);
            // Suggestions are offered when looking for friends, but not when choosing whom to
            // write to.
            Assert.False(game.Shows("search_suggestions"));
            TypeAndSearch(game, name);
            game.Tap(game.All<GUISearchMenuItem>().Single(row => row.Data.Name == name));
            game.Wait(1);
            game.ExpectText(name, game.Window<GUIMessageMenu>());
            Assert.Equal(name, MessageManager.ActualPlayer);

            // Opens the search a second time with a name already chosen. Closing it without a
            // choice clears that name rather than keeping it, and the letter itself stays open.
            game.TapButton("OnClickPlayerName");
            game.Wait(1);
            game.TapButton("OnClickClose", game.Window<GUISearchMenu>());
            game.Wait(1);
            Assert.True(game.IsOpen<GUIMessageMenu>());
            Assert.Null(MessageManager.ActualPlayer);
        });

    [Fact]
    public void AnotherFarmersNameIsShownAsHeWroteItWithoutMarkup() =>
        Scenario.Play(game =>
        {
            // Square brackets with a colour would be read as markup by a label that allows it,
            // turning the name red and hiding the brackets.
            const string name = "[FF0000]Rosa[-]";
            // Set before the start, so that the list is rewritten whenever the game first reads
            // it. In the raw string with two dollar signs, double braces insert the name and
            // single ones are plain JSON.
            game.Line.Rewrite("relations__getCombinedList", answer =>
                answer["invites"] = JsonNode.Parse(
                    $$"""[{"userID": 77, "userName": "{{name}}", "userAvatar": 3, "userLevel": 9}]"""
                )
            );
            game.StartAt(level: 6);
            OpenRelations(game, "relations_tabInbox");
            // The text is looked up with its brackets in place, and its label must have markup
            // switched off.
            Assert.False(game.Text(name, game.Window<GUIRelations>().Elements[0]).Markup);
        });

    /// <summary>
    /// Checks that long lists are cut when shown: friends at GUIRelations.MostElements rows, found
    /// players at 50. The list behind the window keeps its full length.
    /// </summary>
    [Fact]
    public void AHundredFriendsShowSeventyFiveAndSixtyFoundShowFifty() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 6);
            // Ids begin at 1, because a friend with the id 0 is treated as having none. The
            // portraits run through 0 to 8: id 9 gives 0 again, and id 100 gives 1.
            var farmers = Enumerable
                .Range(1, 100)
                .Select(id => new System.Text.Json.Nodes.JsonObject
                {
                    ["userID"] = id,
                    ["userName"] = $"Farmer{id}",
                    ["userAvatar"] = id % 9,
                    ["userLevel"] = 10,
                    ["visitStatus"] = 0,
                })
                .ToArray();

            OpenRelations(game, "relations_tabFriends");
            // Hands the list to the callback as if the server had sent it, which spares the test
            // from making a hundred friends.
            NetworkCallbacks.GetRelationListSilentCallback(
                JsonLib.Decode(
                    new System.Text.Json.Nodes.JsonObject
                    {
                        ["friends"] = new System.Text.Json.Nodes.JsonArray(farmers),
                        ["slotPrice"] = 5,
                    }.ToJsonString()
                )!
            );
            // Draws the rows from the list just handed over; the count below depends on it.
            game.Window<GUIRelations>().ShowFriends();
            game.Wait(1);
            Assert.Equal(100, RelationsManager.PlayersFriend!.Count);
            // Rows without a player are left out of the count, since the window also has rows for
            // free places.
            Assert.Equal(GUIRelations.MostElements, game.All<GUIRelationsElement>().Count(row => row.Data is not null));
            game.TapButton("OnClickClose", game.Window<GUIBottom>());
            game.Wait(1);

            // Opens the search without the relations window, which was closed before, and then
            // gives it players directly, so nothing is typed or sent.
            SearchManager.Initialize(SearchManager.SearchMode.Friends);
            game.Wait(1);
            // Sixty is more than the window shows, so ten of them must be left out.
            game.Window<GUISearchMenu>().ShowPlayers([.. RelationsManager.PlayersFriend.Take(60)]);
            game.Wait(1);
            Assert.Equal(50, game.All<GUISearchMenuItem>().Count);
        });

    /// <summary>A farm in a founded valley, left long enough for the neighbours' invitations to come in.</summary>
    private static void StartWithInvitationsWaiting(Game game)
    {
        // The valley must be there before the pause, because it is its neighbours who send
        // invitations in that time.
        game.Server.FoundValley();
        game.StartAt(level: 6);
        game.Pause(NeighboursAnswer);
        // The farm is loaded again after so long a pause, and tapping has to wait for that.
        game.WaitUntilLoaded();
    }

    /// <summary>Accepts the invitation at the top of the inbox and closes its note; returns who sent it.</summary>
    private static RelationsManager.RelatedPlayer AcceptFirstInvitation(Game game)
    {
        // Needs at least one invitation, or the indexing below throws. Called repeatedly it works
        // down the inbox, as an accepted invitation leaves the list and the next one moves up.
        OpenRelations(game, "relations_tabInbox");
        var row = game.All<GUIRelationsElement>()[0];
        // Read before the tap, because the row may show another player or none once the answer has
        // come.
        var sender = row.Data!;
        game.TapButton("OnClickAcceptFriendship", row);
        game.Wait(1);
        game.TapText("Okay");
        return sender;
    }

    /// <summary>
    /// Opens the window only if it is closed, but taps the tab in either case, so that calling it
    /// again for the same tab brings the list up to date. Expects no note to be in the way.
    /// </summary>
    private static void OpenRelations(Game game, string tab)
    {
        if (!game.IsOpen<GUIRelations>())
        {
            game.TapButton("OnClickRelations");
            game.Wait(1);
        }
        game.TapText(tab);
        game.Wait(1);
    }

    /// <summary>
    /// Rows without a player are passed over by the null check. First throws if nobody has the
    /// name, which fails the test at the point where the row is missing.
    /// </summary>
    private static GUIRelationsElement Entry(Game game, string name) =>
        game.All<GUIRelationsElement>().First(row => row.Data?.Name == name);

    /// <summary>
    /// Keeps the order of the rows and drops the empty ones: OfType lets no null through.
    /// </summary>
    private static List<string> Names(Game game) =>
        [.. game.All<GUIRelationsElement>().Select(row => row.Data?.Name).OfType<string>()];

    /// <summary>
    /// One row without a player is not counted as a place, so 4 such rows mean 3 free places. The
    /// tests compare two results, as in one more after a purchase.
    /// </summary>
    private static int FreePlaces(Game game) => game.All<GUIRelationsElement>().Count(row => row.Data is null) - 1;

    /// <summary>
    /// Takes the second suggestion, so the search must offer at least two or the indexing throws.
    /// </summary>
    private static string SuggestedName(Game game) => SuggestedNames(game, 2)[1];

    /// <summary>Neighbours whom the search suggests.</summary>
    private static List<string> SuggestedNames(Game game, int count)
    {
        OpenRelations(game, "relations_tabFriends");
        game.TapButton("OnClickSearchFriend");
        game.Wait(1);
        game.TapButton("OnClickFriendSuggestions");
        game.Wait(1);
        // Copied into a list before the window closes, since the rows belong to it. Take gives
        // fewer names without complaint if fewer are suggested.
        List<string> names = [.. game.All<GUISearchMenuItem>().Take(count).Select(row => row.Data.Name)];
        game.TapButton("OnClickClose", game.Window<GUISearchMenu>());
        return names;
    }

    /// <summary>
    /// Begins at the friends tab, as its button opens the search in which a tapped row can be
    /// invited. Leaves the window open with the results, for the caller to choose from or to close.
    /// </summary>
    private static void Search(Game game, string name)
    {
        OpenRelations(game, "relations_tabFriends");
        game.TapButton("OnClickSearchFriend");
        game.Wait(1);
        TypeAndSearch(game, name);
    }

    private static void TypeAndSearch(Game game, string name)
    {
        // Looks for the input inside the search window only, because a letter may be open behind
        // it with inputs of its own, and Single fails on more than one.
        game.Type(game.All<TextInput>(game.Window<GUISearchMenu>()).Single(), name);
        game.TapButton("SearchPlayer");
        game.Wait(1);
    }
}
