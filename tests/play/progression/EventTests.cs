/*
 * Plays the timed events from their buttons on the main screen to their prizes: collect events,
 * cashback weeks and guild contests. Most of the flow runs through EventManager, whose static list
 * is fed by server answers, drawn as special offer buttons and opened as event pages. Some tests
 * let the clock run past an event's end, while others hand made-up answers straight to the
 * callbacks to reach states that are hard to play towards. What the client shows is then held
 * against the requests sent and the server's farm. ComeBack, EnterAGuildContest and EventButton
 * carry the steps that several tests share.
 */
namespace Lindmoor.Play.Tests;

/// <summary>
/// The summer games are reached by their name on the buttons and by their event id, 13, in
/// EventManager and on the server's farm.
/// </summary>
public sealed class EventTests
{
    // The players' first day is the first of June, in the summer games.
    private const string SummerGames = "Sommer-Sport-Aktion";
    /// <summary>
    /// The announcement and the running cashback week share this id, which lets a test follow one
    /// place in the list from the first to the second.
    /// </summary>
    private const int CashbackID = 21;

    /// <summary>Returns after so many days, and takes the neighbours' present for the time away.</summary>
    private static void ComeBack(Game game, int days)
    {
        game.Pause(TimeSpan.FromDays(days));
        game.WaitUntilLoaded();
        game.Wait(seconds: 3);
        // A present is not waiting after every absence, so the popup is dismissed only when one is
        // open.
        if (PopupManager.GetPopupsOpenCount() > 0)
            game.TapText("Okay");
    }

    /// <summary>Founds a guild and enters the first contest listed, which the contests tab then shows as running.</summary>
    private static GuildManager.Contest EnterAGuildContest(Game game)
    {
        GuildContestTests.StartInAGuild(game);
        GuildContestTests.OpenContests(game);
        var contests = GUIGuild.Panel<GUIGuildContests>()!;
        // Taken before entering, so that callers can compare the contest's id and good with what
        // the event shows later.
        var listed = contests.Entries[0].CurrentContest;
        game.TapButton("OnClickParticipate", contests);
        game.WaitForServer();
        var participation = game.Window<GUIGuildContestParticipation>();
        // The pattern also passes over options that have no bonus at all.
        game.TapButton("OnClickSelect", participation.Options.First(option => option.Bonus is { Currency: "money" }));
        game.TapText("Yes");
        game.WaitForServer();
        game.Wait(1);
        // The callers depend on a running contest, so a failed entry stops the test here and not
        // in a later, less telling check.
        Assert.NotNull(GUIGuildContests.CurrentContest);
        GameManager.CloseOpenWindow();
        game.Wait(1);
        return listed;
    }

    private static GUISpecialOfferButton EventButton(Game game, string name)
    {
        // The buttons are replaced while the player data is rebuilt, and Single needs a settled
        // set with exactly one match. Buttons of calendars and other offers have no matching
        // EventData and drop out.
        game.WaitUntil(() => !GameManager.Instance.GUIElementPlayerData.IsRebuilding);
        return game.All<GUISpecialOfferButton>().Single(button => button.EventData?.Name == name);
    }

    [Fact]
    public void ACollectEventTakesGoodsAndBoughtPointsAndPaysItsTiersInGiftBoxesOnceItIsOver() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm =>
            {
                farm.Stock.Set("laurel_wreath", 20);
                farm.Diamonds = 200;
            });
            game.Wait(seconds: 3);
            game.Tap(EventButton(game, SummerGames));
            game.Screenshot("event-collect");
            var overview = game.Window<GUIEventHalloweenOverview>();
            Assert.Equal(0, overview.collectEvent!.AmountCollected);

            Assert.Equal(0, game.All<Bar>(overview).Single().Value);
            game.TapButton("OnClickSpend", overview);
            var spend = game.Window<GUIEventHalloweenSpend>();
            var input = game.All<TextInput>(spend).Single();
            // Typing more than the stock is cut down to it: 50 becomes the 20 wreaths owned.
            game.Type(input, "50");
            Assert.Equal("20", input.Text);
            // Starts from 1 and taps the second button four times, which makes the 5 wreaths that
            // are handed in below.
            game.Type(input, "1");
            var more = game.All<UIButtonPressed>(spend)[1];
            for (var i = 0; i < 4; i++)
                game.Tap(more);
            game.Screenshot("event-spend");
            game.TapButton("OnClickSpend", spend);
            game.WaitForServer();
            // Of 20 wreaths 5 are gone, and they count as 5 points.
            Assert.Equal(15, game.Stock("laurel_wreath"));
            Assert.Equal(5, ((EventManager.CollectEvent)EventManager.Find(13)!).AmountCollected);
            Assert.True(game.IsOpen<GUIEventHalloweenOverview>());
            // Spending opens the overview again, so the bar and label are read from the window
            // that is open now and must show the new points.
            var reopened = game.Window<GUIEventHalloweenOverview>();
            Assert.True(game.All<Bar>(reopened).Single().Value > 0);
            Assert.Contains(game.All<Label>(reopened), label => label.PlainText == "5");

            game.TapButton("OnClickOpenPurchase");
            game.Screenshot("event-purchase");
            game.TapButton(
                "OnClickBuy",
                game.All<GUIEventHalloweenPurchaseElement>(game.Window<GUIEventHalloweenPurchase>())[1]
            );
            game.WaitForServer();
            // The second package adds 30 points to the 5 from the wreaths and costs 30 of the 200
            // diamonds.
            Assert.Equal(35, game.Farm.Events[13].Points);
            Assert.Equal(170, GameManager.Player.Coins);

            game.TapButton("OnClickInfo", game.All<GUIEventMilestoneElement>()[1]);
            game.Screenshot("event-reward-info");
            game.TapText("Okay");
            game.TapButton("Close", overview);

            ComeBack(game, days: 15);
            // Counted after the return, so that nothing received during the absence is mistaken
            // for a prize.
            var gifts = SpecialOfferManager.ActualGifts.Count;
            game.Tap(EventButton(game, SummerGames));
            game.ExpectText("event_finished_btn");
            game.Screenshot("event-collect-finished");
            // The same button that opened the spending page during the event claims the prizes
            // once it is over.
            game.TapButton("OnClickSpend", game.Window<GUIEventHalloweenOverview>());
            game.WaitForServer();
            game.Wait(seconds: 3);
            // The 35 points reached two tiers, and each pays one gift box. The event's button then
            // goes away.
            Assert.Equal(gifts + 2, SpecialOfferManager.ActualGifts.Count);
            Assert.DoesNotContain(game.All<GUISpecialOfferButton>(), button => button.EventData?.Name == SummerGames);
        });

    /// <summary>
    /// The prizes are claimed on a slow line, and the event's window opened again before the answer came: once the
    /// answer has taken the event off the list, the window that still shows it claims nothing more.
    /// </summary>
    [Fact]
    public void AnEndedEventsPrizesAreClaimedOnceThoughItsWindowIsOpenedAgainMeanwhile() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.Wait(seconds: 3);
            // The event ends without a single point collected, and the claim is sent all the same.
            ComeBack(game, days: 15);

            // Holds the answer to the first claim back, so the event is still listed when its
            // button is tapped a second time.
            game.Line.IsSlow = true;
            game.Tap(EventButton(game, SummerGames));
            game.TapButton("OnClickSpend", game.Window<GUIEventHalloweenOverview>());
            game.Wait(1);
            game.Tap(EventButton(game, SummerGames));
            game.Line.IsSlow = false;
            game.WaitForServer();
            // This window was opened before the answer came and still shows the event, but its
            // claim must find nothing left to ask for.
            game.TapButton("OnClickSpend", game.Window<GUIEventHalloweenOverview>());
            game.WaitForServer();
            Assert.Single(game.Line.SentAs("event__receiveRewards"));
        });

    [Fact]
    public void AListedEventKeepsItsPlaceAndCountdownAndItsRequestsWaitForTheirTime() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            var friends = game.BefriendNeighbours(1);
            game.Wait(seconds: 3);
            var summer = EventManager.Find(13)!;
            var (place, count, left) = (
                EventManager.Events.IndexOf(summer),
                EventManager.Events.Count,
                summer.TimeRemaining
            );

            // An answer that lists no events must not drop the running one or start its countdown
            // afresh. The range allows for one second passing during the check.
            NetworkCallbacks.GetEventsCallback(JsonLib.Decode("""{"events":[]}""")!);
            Assert.Same(summer, EventManager.Events[place]);
            Assert.InRange(summer.TimeRemaining, left - 1, left);

            // The same id comes twice and the later entry has to win, with 2 collected, in the
            // place the event already had. The unknown id 99 is added at the end, so the list
            // grows by one.
            EventManager.GetEventsCallback([
                new EventManager.CollectEvent
                {
                    ID = 13,
                    Type = "collect",
                    TimeRemaining = 50,
                    AmountCollected = 1,
                },
                new EventManager.CollectEvent
                {
                    ID = 13,
                    Type = "collect",
                    TimeRemaining = 60,
                    AmountCollected = 2,
                },
                new EventManager.CollectEvent
                {
                    ID = 99,
                    Type = "collect",
                    TimeRemaining = 0,
                },
            ]);
            Assert.Equal(count + 1, EventManager.Events.Count);
            Assert.Equal(2, ((EventManager.CollectEvent)EventManager.Events[place]).AmountCollected);
            var ended = EventManager.Events[^1];
            Assert.Equal(99, ended.ID);

            // Goods and packages wait for a running event, the prizes for the end and for the home farm.
            EventManager.SpendCollectEventItemsRequest(ended, 5);
            EventManager.DirectBuyEventItemsRequest(ended, 2);
            // This event still has 60 seconds to run by the answer above, so its prizes cannot be
            // asked for yet.
            EventManager.GetEventRewardsRequest(EventManager.Events[place]);
            EventManager.GetEventsRequest();
            // In order: handing in goods, buying points, claiming prizes and listing the events.
            // The list request alone has no condition to wait for here.
            Assert.Equal(
                (false, false, false, true),
                (
                    NetworkManager.IsQueued("event__increasePoints"),
                    NetworkManager.IsQueued("event__directBuyEventPoints"),
                    NetworkManager.IsQueued("event__receiveRewards"),
                    NetworkManager.IsQueued("event__getRunningEventsInformation")
                )
            );
            // Lets the queued list request go out, so that the checks on the neighbour's farm see
            // what is asked for there.
            game.WaitForServer();

            game.TapButton("OnClickRelations");
            game.Wait(1);
            game.TapText("relations_tabFriends");
            game.Wait(1);
            game.TapButton(
                "OnClickVisitFriend",
                game.All<GUIRelationsElement>().Single(row => row.Data?.ID == friends[0])
            );
            game.WaitUntilLoaded();
            game.Wait(1);
            Assert.True(GameManager.IsVisiting);
            // This event has ended, so being on a visit is the one thing left that can hold the
            // claim back. Listing the events is still allowed.
            EventManager.GetEventRewardsRequest(new EventManager.CollectEvent { ID = 13, TimeRemaining = 0 });
            EventManager.GetEventsRequest();
            Assert.False(NetworkManager.IsQueued("event__receiveRewards"));
            Assert.True(NetworkManager.IsQueued("event__getRunningEventsInformation"));
        });

    /// <summary>
    /// The summer games end while their purchase page is open. The return after the end lists them anew, and the page's
    /// record of them, which no longer counts down, buys no points then.
    /// </summary>
    [Fact]
    public void NoPointsAreBoughtForAnEventThatEndedWhileItsPageWasOpen() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm => farm.Diamonds = 300);
            game.Wait(seconds: 3);
            // Brings the event to its last 30 seconds, and the reload gives the client a matching
            // countdown before the page is opened.
            game.Pause(TimeSpan.FromSeconds(EventManager.Find(13)!.TimeRemaining - 30));
            game.Reload();
            game.Tap(EventButton(game, SummerGames));
            game.TapButton("OnClickOpenPurchase");
            // Kept across the pause, so the tap below comes from the page opened before the end
            // and uses its old record of the event.
            var package = game.All<GUIEventHalloweenPurchaseElement>(game.Window<GUIEventHalloweenPurchase>())[1];

            // Goes 30 seconds beyond the end while the purchase page stays open.
            game.Pause(TimeSpan.FromSeconds(EventManager.Find(13)!.TimeRemaining + 30));
            game.WaitForServer();
            game.TapButton("OnClickBuy", package);
            game.WaitForServer();
            Assert.Empty(game.Line.SentAs("event__directBuyEventPoints"));
            // The server's farm is checked as well as the line: none of the 300 diamonds may be
            // spent.
            Assert.Equal(300, game.Farm.Diamonds);
        });

    [Fact]
    public void ACashbackWeekIsAnnouncedCountsTheDiamondsSpentAndPaysItsShareAfterwards() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm => farm.Diamonds = 300);
            game.Wait(seconds: 3);
            game.Screenshot("hud-events");
            game.Tap(EventButton(game, "Cashback"));
            game.Screenshot("cashback-announcement");
            game.ExpectText("cashback_announcement_head");
            game.TapText("Okay");

            // The week has started when the player comes back after a moment: it takes the announcement's place.
            var place = EventManager.Events.FindIndex(listed => listed.ID == CashbackID);
            // Moves the host's clock on its own by two days, so the week begins without a long
            // absence of the player. The short pause that follows makes the client fetch the
            // events again.
            game.Host.SteppedClock.Advance(TimeSpan.FromDays(2));
            game.Pause(TimeSpan.FromMinutes(1));
            game.WaitForServer();
            Assert.Equal(
                place,
                EventManager.Events.FindIndex(listed => listed is EventManager.CollectEvent { IsCashback: true })
            );
            // The running week must replace the announcement, so the shared id may not be listed
            // twice.
            Assert.Single(EventManager.Events, listed => listed.ID == CashbackID);

            // Buying points for the summer games is a way to spend diamonds: the package costs 30,
            // the number the cashback overview must then show.
            game.Tap(EventButton(game, SummerGames));
            game.TapButton("OnClickOpenPurchase");
            game.TapButton(
                "OnClickBuy",
                game.All<GUIEventHalloweenPurchaseElement>(game.Window<GUIEventHalloweenPurchase>())[1]
            );
            game.WaitForServer();
            game.TapButton("Close", game.Window<GUIEventHalloweenOverview>());
            game.Tap(EventButton(game, "Cashback"));
            game.Screenshot("cashback-overview");
            Assert.True(game.IsOpen<GUIEventCashbackOverview>());
            game.ExpectText("30");

            ComeBack(game, days: 7);
            game.Tap(EventButton(game, "Cashback"));
            game.Screenshot("cashback-finished");
            // Of the 30 diamonds spent, 1 comes back.
            Assert.Single(game.All<Label>(game.Window<GUIEventCashbackFinished>()), label =>
                label.Text.EndsWith("now: 1.")
            );
            // Read just before collecting, so that diamonds gained or spent earlier do not blur
            // the one paid out.
            var diamonds = game.Farm.Diamonds;
            game.TapButton("OnClickCollect");
            game.WaitForServer();
            Assert.Equal(diamonds + 1, game.Farm.Diamonds);
            game.Wait(seconds: 3);
            Assert.DoesNotContain(game.All<GUISpecialOfferButton>(), button => button.EventData?.Name == "Cashback");
        });

    [Fact]
    public void AGuildContestEventCountsWhatTheGuildDeliversToItsContest() =>
        Scenario.Play(game =>
        {
            GuildContestTests.StartInAGuild(game);
            // The contest is entered and supplied by direct server actions, which the client does
            // not learn of until the reload below.
            var contest = game.Act("guild__listCurrentContests")["currentContests"]![0]!;
            game.Act("guild__startGuildContest", new { contestId = (int)contest["id"]! });
            var good = game.Server.Catalogue.Good((int)contest["itemID"]!);
            game.Arrange(farm => farm.Stock.Add([good.Times(20)]));
            var slot = (int)game.Act("guild__getStorage")["storageSlots"]![0]!["id"]!;
            game.Act(
                "guild__donateProduct",
                new
                {
                    itemID = good.Id,
                    amount = 20,
                    slotId = slot,
                }
            );
            // Fewer points than the 20 goods donated, so the 14 shown can come only from the
            // contest's points and not from the storage.
            game.Act("guild__increaseContestPoints", new { amount = 14 });
            game.Reload();
            game.Wait(seconds: 3);

            game.Tap(EventButton(game, "GuildContest"));
            game.Screenshot("event-guild-contest");
            var overview = game.Window<GUIEventHalloweenOverview>();
            Assert.Equal((14, good.Id), (overview.collectEvent!.AmountCollected, overview.collectEvent.ItemID));
            game.ExpectText("14", overview);
            // Goods for a guild contest are not handed in on the event's page, so its spend button
            // is disabled.
            Assert.False(game.Button("OnClickSpend", overview).Enabled);
        });

    [Fact]
    public void AGuildContestEnteredSinceTheFarmCameIsTheOneItsEventShows() =>
        Scenario.Play(game =>
        {
            // There is no reload after entering, so the event must pick up the contest that the
            // client itself has just entered, with 0 points so far.
            var listed = EnterAGuildContest(game);

            game.Tap(EventButton(game, "GuildContest"));
            var overview = game.Window<GUIEventHalloweenOverview>();
            Assert.Equal((0, listed.ItemID), (overview.collectEvent!.AmountCollected, overview.collectEvent.ItemID));
        });

    [Fact]
    public void AGuildsContestIsNotShownOnItsEventOnceThePlayerHasLeftTheGuild() =>
        Scenario.Play(game =>
        {
            EnterAGuildContest(game);

            // Leaves by the request alone, without the guild window, and then dismisses the
            // message that follows.
            NetworkRequests.LeaveGuild();
            game.WaitForServer();
            game.TapText("Okay");
            Assert.Null(GuildManager.MyGuild);
            // The event stays listed without a guild, and its page is opened directly to show that
            // it gives the warning and not the old contest.
            EventManager.OpenEventPage(EventManager.Events.Single(listed => listed.IsGuildContest));
            game.ExpectText("openGuildContestWarning_noParticipation");
            Assert.False(game.IsOpen<GUIEventHalloweenOverview>());
        });

    [Fact]
    public void AnEndedGuildContestEventShowsItsOwnContestWhileTheGuildIsInANewOne() =>
        Scenario.Play(game =>
        {
            var running = EnterAGuildContest(game);
            // The event carries its own ended contest with 66 points, while the outer fields
            // describe the running one with 0. In this string doubled braces insert values, so the
            // closing braces of the JSON are kept apart by spaces.
            var events = NetworkCallbacks.ReturnEvents(
                JsonLib
                    .Decode(
                        $$"""
                        {"events":[{"eventID":31,"name":"GuildContest","type":"guildcontest","end":0,"eventdata":{
                          "contest":0,
                          "guildEventContest":{"id":71,"participantAmount":1,"points":66,"contestId":7},
                          "contestConfig":{"season":7,"tier":1,"itemID":{{running.ItemID}},"endsIn":0} } }],
                         "contestConfig":{"id":{{running.ID + 1}},"season":8,"tier":1,"itemID":{{running.ItemID}},
                          "endsIn":3600},
                         "currentContest":{"id":72,"participantAmount":1,"points":0,"contestId":8} }
                        """
                    )!
                    .ToObject()
            )!;
            EventManager.GetEventsCallback(events);

            EventManager.OpenEventPage(EventManager.Events.Single(listed => listed.IsGuildContest));
            Assert.True(game.IsOpen<GUIEventHalloweenOverview>());
            var shown = game.Window<GUIEventHalloweenOverview>().collectEvent!;
            // Both contests ask for the same good, so it is the 66 points that prove the ended one
            // is shown.
            Assert.Equal((66, running.ItemID), (shown.AmountCollected, shown.ItemID));
        });

    [Fact]
    public void AnEndedGuildContestsResultLeavesTheEventsWithTheGuild() =>
        Scenario.Play(game =>
        {
            GuildContestTests.StartInAGuild(game);
            // Here the answer holds just the ended contest inside the event, and no running one
            // beside it.
            var ended = NetworkCallbacks.ReturnEvents(
                JsonLib
                    .Decode(
                        """
                        {"events":[{"eventID":31,"name":"GuildContest","type":"guildcontest","end":0,"eventdata":{
                          "guildEventContest":{"id":71,"participantAmount":1,"points":66,"contestId":7},
                          "contestConfig":{"season":7,"tier":1,"itemID":1,"endsIn":0}}}]}
                        """
                    )!
                    .ToObject()
            )!;
            // Goes through the usual callback, so the result enters the same list that leaving the
            // guild must clean up.
            EventManager.GetEventsCallback(ended);

            NetworkRequests.LeaveGuild();
            game.WaitForServer();
            game.TapText("Okay");
            Assert.Null(GuildManager.MyGuild);
            // An event that carries no ended contest may remain in the list, so the pattern looks
            // for the result and not for guild contest events as such.
            Assert.DoesNotContain(EventManager.Events, listed =>
                listed is EventManager.CollectEvent { EventEndedContest: not null }
            );
        });

    [Fact]
    public void AGuildContestEventOnlyTellsAPlayerWhoseGuildIsInNoContestHowToTakePart() =>
        Scenario.Play(game =>
        {
            // The guild building and the money are there from the start, but the player belongs to
            // no guild until one is founded below.
            game.StartAt(level: 16, farm =>
            {
                farm.Build("guild");
                farm.Money = 200_000;
            });
            game.Wait(seconds: 3);
            var guildContest = EventManager.Events.Single(listed => listed.IsGuildContest);
            // Without a guild the event is listed but has no button, which is why its page is
            // opened by a direct call.
            Assert.DoesNotContain(game.All<GUISpecialOfferButton>(), button => button.EventData == guildContest);
            EventManager.OpenEventPage(guildContest);
            game.ExpectText("openGuildContestWarning_noParticipation");
            game.TapText("Okay");

            game.FoundGuild("Quiet Acres");
            // The button appears once the farm is loaded with a guild. The guild has entered no
            // contest, so the tap still leads to the warning.
            game.Reload();
            game.Wait(seconds: 3);
            game.Tap(EventButton(game, "GuildContest"));
            game.ExpectText("openGuildContestWarning_noParticipation");
            Assert.False(game.IsOpen<GUIEventHalloweenOverview>());
        });
}
