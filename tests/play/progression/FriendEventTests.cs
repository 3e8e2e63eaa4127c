/*
 * Plays two seasonal friend events through the game's windows: a July fair, where taps on a
 * decorated pole earn points that turn reward cards, and a December sleigh that takes presents.
 * Tests on the player's own farm mostly begin with StartWithFriendsTapping, which lets game days
 * pass while friends visit; tests on a friend's farm begin with one of the StandBy helpers, which
 * travel there through StandOnFriendsFarm. Both ways rest on WaitUntil, which moves the clock to
 * noon of a given day, and on a reload afterwards. Results are then read from the open windows,
 * the client's managers, the farm in game.Farm and the requests recorded by game.Line.
 */
namespace Lindmoor.Play.Tests;

public sealed class FriendEventTests
{
    /// <summary>
    /// Key of the fair in both places the tests look: EventManager on the client and
    /// game.Farm.Events.
    /// </summary>
    private const int Fair = 42;

    [Fact]
    public void FriendsTapsOnTheFairPoleTurnAFreeCardThenOneForDiamondsAndTheCollectPaysThem() =>
        Scenario.Play(game =>
        {
            // The 40 diamonds are set here because the card bought later is checked against
            // exactly that balance.
            StartWithFriendsTapping(game, "maypole", month: 7, day: 2, days: 1, farm => farm.Diamonds = 40);
            game.Wait(3);

            var fair = Assert.IsType<EventManager.FriendRewardEvent>(EventManager.Find(Fair));
            // Without the first level reached there would be no free card, and the loop below
            // would pass without turning one.
            Assert.True(fair.Points >= fair.RewardLevels[0], $"{fair.Points} points from the friends' taps");
            var pole = BuildingManager.Buildings.Single(building =>
                building.Data.Type == FriendEventFeature.DecorationType
            );
            game.Tap(pole);
            game.Wait(1);
            var page = game.Window<GUIEventFriendRewards>();
            Assert.True(game.IsOpen<GUIEventFriendRewardsInfo>());
            game.ExpectText(Texts.Number(fair.Points), page);
            game.Screenshot("fair-help");
            game.TapText("Okay", game.Window<GUIEventFriendRewardsInfo>());
            game.Wait(1);
            // Nothing turned, nothing to collect: the page says so and stays.
            game.Tap(page.ButtonCollect);
            game.Wait(1);
            game.ExpectText("friendRewards_warningNoReward");
            game.TapText("Okay");
            game.Wait(1);
            // The refusal has to come from the page itself, so no claim may have gone out.
            Assert.Empty(game.Line.SentAs("event__claimReward"));
            Assert.True(game.IsOpen<GUIEventFriendRewards>());

            // The count comes from the page's own calculation, so the test follows however many
            // points the friends earned. With 2 levels reached, cards 0 and 1 turn for nothing and
            // card 2 is the first that costs diamonds.
            var free = GUIEventFriendRewards.LevelsReached(fair);
            foreach (var card in page.CardElements.Take(free))
            {
                game.Tap(card.ButtonCard);
                game.Wait(2);
                Assert.True(card.IsTurned);
            }
            // A card beyond the reached levels does not turn on its tap; it opens the purchase
            // window, and the purchase there turns it.
            game.Tap(page.CardElements[free].ButtonCard);
            game.Wait(1);
            game.Tap(game.Window<GUIBuyFriendReward>().ButtonBuy);
            game.Wait(2);
            Assert.True(page.CardElements[free].IsTurned);
            // The client's Coins are the farm's Diamonds: 40 at the start less 6 for the card
            // leaves 34.
            Assert.Equal(40 - 6, GameManager.Player.Coins);
            Assert.Equal(free + 1, fair.Rewards.Count(reward => reward.Opened));
            Assert.All(fair.Rewards.Where(reward => reward.Opened), won =>
                Assert.Contains(page.Rows, row => row.ID == won.ID && row.SpriteCheck.Visible)
            );
            game.Screenshot("fair-turned");

            // Gathered before the collect, because afterwards the event starts again with its
            // cards face down.
            var turned = fair.Rewards.FindAll(reward => reward.Opened);
            var player = GameManager.Player;
            // Read after the card was bought, so its price does not count against a diamond
            // reward.
            var before = (player.Money, player.Coins, player.Experience);
            // ToDictionary throws on a repeated key, so two turned rewards may not share an
            // ItemID. Entries for money, diamonds and experience are made too but not read below.
            var owned = turned.ToDictionary(reward => reward.ItemID, reward => ProductionManager.Owned(reward.ItemID));
            game.Tap(page.ButtonCollect);
            game.Wait(4);
            Assert.False(game.IsOpen<GUIEventFriendRewards>());
            foreach (var reward in turned)
            {
                // Three reserved item ids stand for balances of the player; any other id is a
                // good, measured by the stock owned before and after.
                var gained = reward.ItemID switch
                {
                    FriendRewardManager.Reward.Money => player.Money - before.Money,
                    FriendRewardManager.Reward.Diamonds => player.Coins - before.Coins,
                    FriendRewardManager.Reward.Experience => (int)(player.Experience - before.Experience),
                    var good => ProductionManager.Owned(good) - owned[good],
                };
                // A lower bound, so other income during the four-second wait does not fail the
                // test.
                Assert.True(gained >= reward.Amount, $"{reward.ItemID} brought {gained} of {reward.Amount}");
            }

            game.Tap(pole);
            game.Wait(1);
            Assert.False(game.IsOpen<GUIEventFriendRewardsInfo>());
            // Looked up afresh, since the answer to the collect may have put a new object in place
            // of the one held in fair.
            var again = Assert.IsType<EventManager.FriendRewardEvent>(EventManager.Find(Fair));
            Assert.Equal(0, again.Points);
            Assert.All(game.Window<GUIEventFriendRewards>().CardElements, card => Assert.False(card.IsTurned));
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void AFairClaimedAfterItEndedLeavesTheEvents() =>
        Scenario.Play(game =>
        {
            StartWithFriendsTapping(game, "maypole", month: 7, day: 2, days: 1);
            // Sent directly, without the page, to leave one turned but uncollected reward behind
            // when the fair ends.
            NetworkRequests.TurnEventFriendRewardCard(Fair, withDiamonds: false);
            game.WaitForServer();
            // Goes thirty seconds past the end: with 600 seconds remaining, the pause lasts 630.
            game.Pause(TimeSpan.FromSeconds(EventManager.Find(Fair)!.TimeRemaining + 30));
            game.WaitForServer();
            // An ended fair with a reward still owed stays listed; the claim below is what removes
            // it.
            Assert.NotNull(EventManager.Find(Fair));

            NetworkRequests.AcceptEventFriendRewards(Fair);
            game.WaitForServer();
            Assert.Null(EventManager.Find(Fair));
        });

    /// <summary>The fair ends while its page is open, and a card tapped then is not asked for.</summary>
    [Fact]
    public void AFairThatEndedWhileItsPageWasOpenTurnsNoCard() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            game.Arrange(farm => farm.Build("maypole", 9, 12));
            // One day into the fair and without befriended neighbours: this test needs the page
            // open, not any points.
            WaitUntil(game, month: 7, day: 3);
            game.Reload();
            var fair = EventManager.Find(Fair)!;
            // Stops half a minute before the end and reloads, so that the page can still be opened
            // on a running fair.
            game.Pause(TimeSpan.FromSeconds(fair.TimeRemaining - 30));
            game.Reload();
            game.Tap(
                BuildingManager.Buildings.Single(building => building.Data.Type == FriendEventFeature.DecorationType)
            );
            game.Wait(1);
            game.TapText("Okay", game.Window<GUIEventFriendRewardsInfo>());
            var page = game.Window<GUIEventFriendRewards>();

            // The remaining time is read again because the earlier value dates from before the
            // long pause. The page stays open across this one.
            game.Pause(TimeSpan.FromSeconds(EventManager.Find(Fair)!.TimeRemaining + 30));
            game.WaitForServer();
            game.Tap(page.CardElements[0].ButtonCard);
            game.WaitForServer();
            // The tap sends nothing and closes the page instead.
            Assert.Empty(game.Line.SentAs("event__flipDecoEventReward"));
            Assert.False(game.IsOpen<GUIEventFriendRewards>());
        });

    [Fact]
    public void ATapOnAFriendsFairPoleEarnsAPointAndShowsWhenItCanBeTappedAgain() =>
        Scenario.Play(game =>
        {
            var pole = StandByFriendsPole(game, day: 2);
            // The helper finds the pole by its component, so its building type is checked
            // separately here.
            Assert.Equal(FriendEventFeature.DecorationType, pole.Data.Type);
            game.Screenshot("friends-pole");
            game.TapPin(pole);
            game.Wait(2);

            // The point goes to the player's own farm, although the tapped pole stands on the
            // friend's.
            Assert.Equal(1, game.Farm.Events[Fair].Points);
            // Four hours, or 14400 seconds, until the same pole can be tapped again. Single also
            // requires that the farm has just one such object.
            Assert.Equal(4 * 3600, VisitFriendManager.instance.friendFarmEventObjects.Single().Cooldown, 10);
            game.Screenshot("friends-pole-tapped");
            // A second tap within the cooldown must not reach the server, so the count of requests
            // stays at one.
            game.Tap(pole);
            game.Wait(1);
            Assert.Single(game.Line.SentAs("relations__clickEventDeco"));
        });

    [Fact]
    public void ATapOnAFriendsFairPoleAfterTheFairEndedSaysSoAndTakesThePinDown() =>
        Scenario.Play(game =>
        {
            var pole = StandByFriendsPole(game, day: 21);

            // Moves the clock from noon on 21 July to noon on 23 July without a reload, so the pin
            // from the running fair is still there to be tapped.
            game.Host.SteppedClock.Advance(TimeSpan.FromDays(2));
            game.TapPin(pole);
            game.WaitForServer();
            game.Wait(1);

            game.ExpectText("eventFriendRewards_over");
            Assert.Empty(VisitFriendManager.instance.friendFarmEventObjects);
            // The request did go out: here the end of the fair is learned from the answer, not
            // worked out beforehand.
            Assert.Single(game.Line.SentAs("relations__clickEventDeco"));
        });

    [Fact]
    public void APresentLeftAtAFriendsSleighEarnsHeartsAndTheSleighThenOnlyTellsOfIt() =>
        Scenario.Play(game =>
        {
            var sleigh = StandByFriendsSleigh(game, day: 3);
            game.TapPin(sleigh);
            game.Wait(1);
            var overview = game.Window<GUIEventGiftOverview>();
            game.ExpectText("20%", overview);
            game.Screenshot("sleigh-presents");
            // Elements can also hold hidden entries, so the first visible one is taken.
            var element = overview.Elements.First(element => element.Visible);
            var money = GameManager.Player.Money;
            game.Tap(element.ButtonBuy);
            game.Wait(1);
            game.TapText("Yes");
            game.Wait(2);

            Assert.Equal(money - element.friendFarmPresent.CostMoney, GameManager.Player.Money);
            game.ExpectText("eventGift_reward_desc", game.Window<GUIEventGiftReward>());
            game.Screenshot("sleigh-present-given");
            game.TapText("Okay");
            game.Wait(1);

            // The second tap shows the same overview object again, now with its inactive text and
            // without a visible present.
            game.TapPin(sleigh);
            game.Wait(1);
            game.ExpectText("eventGift_overview_inactive", overview);
            Assert.DoesNotContain(overview.Elements, element => element.Visible);
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void APresentBoughtAtAFriendsSleighAfterThePresentDaysEndedSaysSoAndTakesThePinDown() =>
        Scenario.Play(game =>
        {
            var sleigh = StandByFriendsSleigh(game, day: 24);
            // Taken from the farm rather than the client's player, to show that the refused
            // present cost nothing there.
            var before = (game.Farm.Money, game.Farm.Diamonds);

            // From noon on 24 December to one o'clock on the 25th, with the sleigh's pin still
            // standing.
            game.Host.SteppedClock.Advance(TimeSpan.FromHours(13));
            game.TapPin(sleigh);
            game.Wait(1);
            var overview = game.Window<GUIEventGiftOverview>();
            game.Tap(overview.Elements.First(element => element.Visible).ButtonBuy);
            game.Wait(1);
            game.TapText("Yes");
            game.WaitForServer();
            game.Wait(1);

            game.ExpectText("eventGift_over");
            Assert.False(overview.IsOpen);
            // The building itself remains; what goes is the component that let it take presents.
            Assert.Null(sleigh.Node.Get<FriendFarmPresentBuilding>());
            Assert.Equal(before, (game.Farm.Money, game.Farm.Diamonds));
            Assert.Single(game.Line.SentAs("relations__givePresent"));
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void FriendsLeavePresentsAtThePlayersSleighWhosePageLeadsOnToTheCalendar() =>
        Scenario.Play(game =>
        {
            StartWithFriendsTapping(game, "present_sleigh", month: 12, day: 3, days: 2);
            game.Wait(3);

            var sleigh = BuildingManager.Buildings.Single(building =>
                building.Data.Type == FriendEventFeature.PresentType
            );
            // PresentsReopen is keyed by the building's id, so an entry for this sleigh shows that
            // a friend left something at it.
            Assert.Contains((int)sleigh.Data.ID!.Value, game.Farm.PresentsReopen.Keys);
            game.Tap(sleigh);
            game.Wait(1);
            var page = game.Window<GUIEventGiftInfo>();
            game.Screenshot("gift-page");
            game.TapText("eventGift_info_buy", page);
            // Waits on the calendar itself instead of a fixed time; the gift page must be gone by
            // the moment it opens.
            game.WaitUntil(game.IsOpen<GUICalendar>);
            Assert.False(game.IsOpen<GUIEventGiftInfo>());
            game.Wait(0.5f);
            game.Screenshot("gift-page-calendar");
        });

    /// <summary>Starts a farm with a friend, and on that day of July stands on the friend's farm by his fair pole.</summary>
    private static Building StandByFriendsPole(Game game, int day)
    {
        game.StartAt(level: 8);
        StandOnFriendsFarm(game, game.BefriendNeighbours(1)[0], month: 7, day);
        // Looked up after the visit has loaded, when the buildings are the friend's. Single throws
        // unless exactly one building carries the component.
        return BuildingManager.Buildings.Single(building => building.Node.Get<FriendFarmEventBuilding>() is not null);
    }

    /// <summary>With money to spend and no hearts yet, stands by a friend's sleigh at noon of that day of December.</summary>
    private static Building StandByFriendsSleigh(Game game, int day)
    {
        // Zero hearts and 2000 money give the present a known start: enough to pay with, and
        // nothing earned yet.
        game.StartAt(level: 8, farm => (farm.Money, farm.Hearts) = (2000, 0));
        StandOnFriendsFarm(game, game.BefriendNeighbours(1)[0], month: 12, day);
        return BuildingManager.Buildings.Single(building => building.Data.Type == FriendEventFeature.PresentType);
    }

    /// <summary>At noon of that day, with the farm loaded afresh, stands on the friend's farm past the visit's start.</summary>
    private static void StandOnFriendsFarm(Game game, long friend, int month, int day)
    {
        // The date comes first and the reload second, so the session is loaded on the day of the
        // event before the visit begins.
        WaitUntil(game, month, day);
        game.Reload();
        game.WaitUntilLoaded();
        game.Wait(2);

        VisitFriend(game, friend);
        game.WaitUntilLoaded();
        game.Wait(1);
        // The visit opens with a popup that has to be dismissed before the caller can work on the
        // farm.
        game.TapText("popup_visitFriendStart_btn");
        game.Wait(1);
    }

    /// <summary>Goes to the friend's farm as the friends window would.</summary>
    private static void VisitFriend(Game game, long friend)
    {
        // The relation list is fetched and awaited first, so that the friend is known when the
        // visit is requested.
        NetworkRequests.GetRelationListSilent();
        game.WaitForServer();
        GameManager.VisitFriendFarmRequest(friend, null);
    }

    /// <summary>
    /// A farm with four friends and an event's decoration, loaded again once the friends have had so many days from that
    /// date to tap it.
    /// </summary>
    private static void StartWithFriendsTapping(
        Game game,
        string decoration,
        int month,
        int day,
        int days,
        Action<Farm>? arrange = null
    )
    {
        game.StartAt(level: 8, arrange);
        game.BefriendNeighbours(4);
        // The friends and the decoration must both be there before the days pass, or there would
        // be nobody to tap and nothing to be tapped. For 2 July and one day, the farm is loaded
        // again at noon on 3 July.
        game.Arrange(farm => farm.Build(decoration, 9, 12));
        WaitUntil(game, month, day);
        game.Pause(TimeSpan.FromDays(days));
        // What the friends did during the pause reaches the client with this reload.
        game.Reload();
        game.WaitUntilLoaded();
    }

    /// <summary>Lets the days pass until noon of the next such day, with the game minimised.</summary>
    private static void WaitUntil(Game game, int month, int day)
    {
        var now = game.Host.SteppedClock.GetUtcNow();
        var next = new DateTimeOffset(now.Year, month, day, 12, 0, 0, TimeSpan.Zero);
        // Noon exactly counts as past, so the pause is always longer than zero. On 10 March, 2
        // July falls in the same year; on 3 July it falls in the next. A 29 February would throw
        // above in a year without one.
        if (next <= now)
            next = next.AddYears(1);
        game.Pause(next - now);
    }
}
