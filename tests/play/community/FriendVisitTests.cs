/*
 * Plays visits to friends' farms through the game's own windows and checks the result both in the
 * client's managers and in the server's farm. Almost every test is one Scenario.Play: it sets up
 * the farm with StartAt and Arrange, befriends neighbours, enters a farm through the friends list,
 * acts there and then asserts. Other players appear either as a Neighbour, which sends requests
 * directly to the same server, or as a second device in the one test that runs a scenario several
 * times. The private helpers hold the shared steps, and OpenFriends must come before FriendRow,
 * which only finds rows that the list shows.
 */
namespace Lindmoor.Play.Tests;

public sealed class FriendVisitTests
{
    /// <summary>
    /// Walks the full round of a visit: greeting, moles, completed message, on to the next friend,
    /// and home. The second farm is entered but none of its moles are tapped, so only the first
    /// friend's row is checked for the heart of a visit made.
    /// </summary>
    [Fact]
    public void AFriendsFarmIsVisitedItsMolesAreTappedAndTheBarLeadsOnAndHome() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            var friends = game.BefriendNeighbours(2);
            // Taken before the visit, as the later check only asks that money has grown and does
            // not work out what each mole paid.
            var money = GameManager.Player.Money;

            OpenFriends(game);
            var first = FriendRow(game, friends[0]).Data!;
            game.TapButton("OnClickVisitFriend", FriendRow(game, friends[0]));
            game.WaitUntilLoaded();
            game.Wait(1);

            var hud = game.Window<GUIVisitFriendHUD>();
            game.ExpectText(first.Name, hud);
            // On a friend's farm the own tasks and trucks must be out of play; a missing list and
            // an empty one both count as that.
            Assert.True(TaskManager.Tasks is null or []);
            Assert.True(TradingManager.Trucks is null or []);
            game.ExpectText(Texts.With("popup_visitFriendStart_desc", first.Name));
            game.Screenshot("visit-start");
            game.TapText("popup_visitFriendStart_btn");

            // This list keeps its moles after they are tapped. The count below, the repeated
            // request for the first mole and the last check on every mole's node all rely on that.
            var moles = VisitFriendManager.instance.instantiatedFriendFarmAnimals;
            Assert.Equal(VisitFriendManager.PinsRemaining, moles.Count);
            TapEveryMole(game, tapped =>
            {
                // The number in the window counts down while the list keeps its length: with five
                // moles the first tap must show 4 and the last one 0.
                game.ExpectText(Texts.Number(moles.Count - tapped), hud);
                if (tapped == 1)
                    game.Screenshot("visit-mole");
            });

            game.ExpectText(Texts.With("popup_visitFriendCompleted_desc", first.Name));
            game.Screenshot("visit-completed");
            game.TapText("Okay");
            // Asking again for a mole that is already tapped must send nothing, so the number of
            // requests is compared before and after instead of with a fixed count.
            var taps = game.Line.SentAs("relations__clickPin").Count;
            VisitFriendManager.ClickAnimalRequest(moles[0]);
            game.Wait(1);
            Assert.Equal(taps, game.Line.SentAs("relations__clickPin").Count);
            Assert.True(GameManager.Player.Money > money);
            Assert.All(moles, mole => Assert.False(mole.Node.Active));

            // The friends list on his farm, closed again, gives the bar back.
            game.Tap(game.Window<GUIVisitFriendBar>().ButtonRelations);
            game.Wait(1);
            game.TapButton("OnClickClose", game.Window<GUIBottom>());
            game.Wait(1);
            game.Tap(game.Window<GUIVisitFriendBar>().ButtonNext);
            game.WaitUntilLoaded();
            game.Wait(1);
            // Found by its id in the manager's list, because the friends window is closed here and
            // has no row to read the name from. Single fails if the friend is missing or listed
            // twice.
            var second = RelationsManager.PlayersFriend!.Single(friend => friend.ID == friends[1]);
            game.ExpectText(second.Name, game.Window<GUIVisitFriendHUD>());
            game.TapText("popup_visitFriendStart_btn");

            game.Tap(game.Window<GUIVisitFriendBar>().ButtonHome);
            game.WaitUntilLoaded();
            game.Wait(3);
            // Rules out null only: at home the task list must have been loaded, though it may hold
            // nothing.
            Assert.NotNull(TaskManager.Tasks);
            Assert.False(game.IsOpen<GUIVisitFriendHUD>());
            OpenFriends(game);
            // The sprite's name ends in the number of the enum value, so renumbering VisitStatus
            // changes which picture this looks for.
            game.Sprite("heart" + (int)RelationsManager.VisitStatus.PlayerVisitedFriend, FriendRow(game, friends[0]));
            game.ExpectBooksToAgree();
        });

    /// <summary>
    /// The way home is lost and retried: the own farm's state is not read onto the friend's farm that still stands, as
    /// it was when the load it belonged to had been given up.
    /// </summary>
    [Fact]
    public void APresentThatAFriendLeavesReachesTheStoresWithTheNextStatus() =>
        Scenario.Play(game =>
        {
            // Marta has no game window. She lives on the same server and acts only through the
            // requests sent here.
            var marta = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 5);
            game.Befriend(marta.Id);
            marta.Arrange(farm => farm.Money = 1000);
            // Her requests follow the course of a visit: enter the farm, ask which presents there
            // are, then give one. The present's id is read from the second answer, so these steps
            // cannot change places.
            marta.Send("relations__visitFriend", new { userID = (long)game.Farm.Id });
            var present = marta.Send("relations__getPossiblePresents")["possibleGifts"]!
                .AsArray()
                .First(gift => (string)gift!["type"]! == "items")!;
            // The house is the player's own, read from the server's farm, and its id tells the
            // last request where the present is left.
            var house = game.Farm.All("farmhouse").Single().Id;
            marta.Send("relations__givePresent", new { presentID = (long)present["id"]!, uniqueID = (long)house });

            // Nothing is tapped for just over a minute, so the present can reach the client only
            // through what the game asks for by itself. The comparison of the books afterwards is
            // this test's one assertion.
            game.Wait(seconds: 61);
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void ALostWayHomeRetriedBringsTheOwnFarmWhole() =>
        Scenario.Play(game =>
        {
            VisitAFriendFromAFarmWithATree(game);
            game.TapText("popup_visitFriendStart_btn");

            // The line goes down before the tap so that the way home itself fails, and comes back
            // before the error is confirmed, as the retry would otherwise fail in the same way.
            game.Line.IsDown = true;
            game.Tap(game.Window<GUIVisitFriendBar>().ButtonHome);
            // The error may take a while to show, hence a wait on the window with a limit of 30
            // seconds and not a fixed pause.
            game.WaitUntil(game.IsOpen<GUIError>, seconds: 30);
            game.Line.IsDown = false;
            game.TapButton("OnClickConfirm", game.Window<GUIError>());
            game.WaitUntilLoaded();
            game.Wait(1);

            Assert.False(GameManager.IsVisiting);
            // The apple tree was built on the own farm before the visit. Finding its id among the
            // decorations shows that the farm's contents came back, and not merely that the
            // visiting flag was cleared.
            Assert.NotNull(DecorationManager.Find(game.Building("apple_tree").Data.ID));
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void TheOwnFarmAnsweredOnAFriendsFarmIsNotLaidOverHis() =>
        Scenario.Play(game =>
        {
            VisitAFriendFromAFarmWithATree(game);
            // A copy of the ids on show, taken before the own farm is asked for, so that it stays
            // as it is whatever the manager's list does later.
            var his = Shown();

            // What a refused move or an event's rewards ask for, answered after the way to the friend has begun.
            NetworkRequests.GetFarmOverview();
            NetworkRequests.GetFarmBuildings();
            // Both answers must have arrived before the comparison; without this wait it would
            // hold simply because nothing had been read yet.
            game.WaitForServer();
            Assert.Equal(his, Shown());

            game.TapText("popup_visitFriendStart_btn");
            game.Tap(game.Window<GUIVisitFriendBar>().ButtonHome);
            game.WaitUntilLoaded();
            Assert.NotNull(DecorationManager.Find(game.Building("apple_tree").Data.ID));
            game.ExpectBooksToAgree();

            // Sorted, so that the same buildings in another order still count as equal. Only ids
            // are compared, not positions or states.
            static List<long?> Shown() => [.. BuildingManager.Buildings.Select(shown => shown.Data.ID).Order()];
        });

    [Fact]
    public void AFriendsPoniesStandInHisStablesAsHeKeepsThem() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 20);
            var friend = game.BefriendNeighbours(1)[0];
            // The friend's farm is changed on the server before the visit loads it, and the
            // stable's id is handed out of the lambda to find the same building in the client
            // later.
            var stable = game.ArrangeOther(friend, farm =>
            {
                var built = farm.Build("pony_stable");
                // Each pair is a slot and a kind. Slots 1 and 3 leave a gap between them, so
                // ponies numbered simply in the order they come would be in 1 and 2 and fail the
                // check below.
                foreach (var (slot, kind) in new[] { (1, 3), (3, 1) })
                    farm.Ponies.Add(
                        new Server.Pony
                        {
                            Id = farm.NextId(),
                            Kind = kind,
                            Stable = built.Id,
                            Slot = slot,
                            Name = "Clover" + slot,
                            Energy = 6,
                            Returns = farm.Now,
                        }
                    );
                return built.Id;
            });

            OpenFriends(game);
            game.TapButton("OnClickVisitFriend", FriendRow(game, friend));
            game.WaitUntilLoaded();
            game.TapText("popup_visitFriendStart_btn");
            var shown = Assert.IsType<BuildingPonyStable>(BuildingManager.Find(stable));
            // The pattern matches exactly two ponies and does not match null, so this waits
            // through both a list not yet there and one still filling.
            game.WaitUntil(() => shown.Ponys is [_, _]);
            // Tuples sort by their first part, the slot, so the order in which the stable holds
            // its ponies does not matter.
            Assert.Equal(
                [(1, 3), (3, 1)],
                shown.Ponys!.Select(pony => (pony.PonyData!.SlotID, pony.PonyData.PonyID)).Order()
            );
            // The data alone would not show that a pony can be seen: its node and the nodes above
            // it must be active as well.
            Assert.All(shown.Ponys!, pony => Assert.True(pony.Node.ActiveInScene));
            game.LookAt(shown.Node.Position);
            game.Screenshot("visit-ponies");
        });

    [Fact]
    public void AFriendWhoseMolesAreAllFoundTodayIsVisitedWithoutMolesOrGreeting() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            var friend = game.BefriendNeighbours(1)[0];
            // Today, as the server writes its days.
            game.Arrange(farm =>
                farm.Moles.Count(
                    (int)friend,
                    farm.Now.UtcDateTime.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture),
                    5
                )
            );
            // The steps are written out here because StartVisit ends by tapping the greeting's
            // button, and this visit must show no greeting.
            OpenFriends(game);
            game.TapButton("OnClickVisitFriend", FriendRow(game, friend));
            game.WaitUntilLoaded();
            game.Wait(1);

            Assert.Equal(0, VisitFriendManager.PinsRemaining);
            Assert.Empty(VisitFriendManager.instance.instantiatedFriendFarmAnimals);
            Assert.False(game.IsOpen<GUIVisitFriendStart>());
            game.ExpectText("0", game.Window<GUIVisitFriendHUD>());
        });

    [Fact]
    public void FinishingAllVisitsFromAFriendsFarmGoesHomeToItsRewardsAndThenEveryoneIsVisited() =>
        Scenario.Play(game =>
        {
            // The client's Coins are the server's Diamonds: the 50 given here are what the checks
            // on Player.Coins start from.
            game.StartAt(level: 8, farm => farm.Diamonds = 50);
            // Friends made today wait for their first visits too.
            var friends = game.BefriendNeighbours(3, today: true);
            StartVisit(game, friends[0]);

            game.Tap(game.Window<GUIVisitFriendBar>().ButtonRelations);
            game.Wait(1);
            // Read before the purchase, while the price still applies to the friends who wait.
            var cost = RelationsManager.FinishAllVisitsCost;
            game.Tap(game.Window<GUIRelations>().ButtonFinishAllVisits);
            game.Wait(1);
            game.Screenshot("finish-all");
            game.Tap(game.Window<GUIFinishAllVisits>().ButtonConfirm);
            // Confirming on a friend's farm loads the own farm first, and the rewards open only
            // there, so the test waits for a load before it looks for them.
            game.WaitUntilLoaded();
            game.Wait(2);

            Assert.False(GameManager.IsVisiting);
            Assert.Equal(50 - cost, GameManager.Player.Coins);
            var rewards = game.Window<GUIFinishAllVisitsReward>();
            Assert.True(rewards.IsOpen);
            game.ExpectText("popup_finishAllVisitsReward_desc", rewards);
            game.Screenshot("finish-all-rewards");
            game.TapText("Okay", rewards);

            // A second try with nobody left to visit must give a notice in place of the offer.
            // Comparing the diamonds with the same sum again shows that nothing more was charged.
            game.Tap(game.Window<GUIRelations>().ButtonFinishAllVisits);
            game.Wait(1);
            Assert.False(game.IsOpen<GUIFinishAllVisits>());
            game.ExpectText("relations_playersAlreadyVisited");
            Assert.Equal(50 - cost, GameManager.Player.Coins);
        });

    [Fact]
    public void APresentLeftAtTheFriendsFarmhouseCostsItsDiscountedPriceEarnsHeartsAndWaitsThere() =>
        Scenario.Play(game =>
        {
            // The money is more than enough for a present.
            game.StartAt(level: 8, farm => (farm.Money, farm.Hearts) = (2000, 0));
            var friend = game.BefriendNeighbours(1)[0];
            StartVisit(game, friend);

            // The house is recognised by the component that handles presents and not by its name
            // or id; Single also demands that no other building on the farm carries it.
            var house = BuildingManager.Buildings.Single(building =>
                building.Node.Get<FriendFarmPresentBuilding>() is not null
            );
            game.TapPin(house);
            game.Wait(1);
            var overview = game.Window<GUIEventGiftOverview>();
            game.ExpectText("20%", overview);
            game.Screenshot("present-list");
            // The window also holds elements that are not shown, so the first visible one is
            // taken, as a player would.
            var element = overview.Elements.First(element => element.Visible);
            // Price and money are read before the tap. Exactly CostMoney must leave the purse, so
            // this value has to be the price after the discount.
            var price = element.friendFarmPresent.CostMoney;
            var money = GameManager.Player.Money;
            game.Tap(element.ButtonBuy);
            game.Wait(1);
            game.TapText("Yes");
            game.Wait(2);

            Assert.Equal(money - price, GameManager.Player.Money);
            Assert.False(game.IsOpen<GUIEventGiftOverview>());
            game.ExpectText("eventGift_reward_desc", game.Window<GUIEventGiftReward>());
            game.Screenshot("present-given");
            game.TapText("Okay");
            game.Wait(1);

            // The same house and the same window object are used again: after one present the
            // window still opens, but with its inactive text and no present to choose.
            game.TapPin(house);
            game.Wait(1);
            game.ExpectText("eventGift_overview_inactive", overview);
            Assert.DoesNotContain(overview.Elements, element => element.Visible);
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void HeartsFromFriendsTurnCardsForFreeThenForDiamondsAndTheClaimEndsTheCycle() =>
        Scenario.Play(game =>
        {
            // Seven hearts are one too few: the button stays hidden at 7, and with the 8 set below
            // it can be tapped.
            game.StartAt(level: 8, farm => (farm.Hearts, farm.Diamonds) = (7, 40));
            var hud = game.Window<GUIPlayerData>();
            Assert.False(hud.FriendRewardButtonWidget.Visible);

            game.Arrange(farm => farm.Hearts = 8);
            var window = OpenTheCards(game);
            var cards = window.CardElements;
            game.Tap(cards[0].ButtonCard);
            game.Wait(2);
            Assert.True(cards[0].IsTurned);
            // Exactly one reward may be open after one card. Its id links the turned card to the
            // row in the window that must now carry the check mark.
            var won = FriendRewardManager.Rewards!.Single(reward => reward.Opened);
            Assert.Contains(window.Rows, row => row.ID == won.ID && row.SpriteCheck.Visible);
            game.Screenshot("friend-rewards-turned");

            // The eight hearts have paid for the first card, so the second tap must open the offer
            // for diamonds instead of turning the card.
            game.Tap(cards[1].ButtonCard);
            game.Wait(1);
            var price = FriendRewardManager.TurnCardDiamondCost;
            game.Tap(game.Window<GUIBuyFriendReward>().ButtonBuy);
            game.Wait(2);
            Assert.True(cards[1].IsTurned);
            Assert.Equal(40 - price, GameManager.Player.Coins);

            var player = GameManager.Player;
            // FindAll makes a list of its own, so the turned rewards can still be gone through
            // after the claim has emptied the cycle.
            var turned = FriendRewardManager.Rewards!.FindAll(reward => reward.Opened);
            // Taken after the paid turn, so that its price does not count against a reward of
            // diamonds. These are copied numbers, while player goes on showing the current ones.
            var before = (player.Money, player.Coins, player.Experience);
            var owned = turned.ToDictionary(reward => reward.ItemID, reward => ProductionManager.Owned(reward.ItemID));
            // A rebuild of the offers' column that waits meanwhile does not keep the emptied hearts' button in view.
            GameManager.UpdateSpecialOffersDisplay();
            game.Tap(window.ButtonAccept);
            game.WaitForServer();
            // Checked as soon as the claim is answered and again after the wait, because a late
            // rebuild of the column could bring the button back.
            Assert.False(hud.FriendRewardButtonWidget.Visible);
            game.Wait(4);
            foreach (var reward in turned)
            {
                // The gain is the state now less the state before: a good owned 4 times before and
                // 7 times after has brought 3. Whatever is not money, diamonds or experience is
                // looked up as a good.
                var gained = reward.ItemID switch
                {
                    FriendRewardManager.Reward.Money => player.Money - before.Money,
                    FriendRewardManager.Reward.Diamonds => player.Coins - before.Coins,
                    FriendRewardManager.Reward.Experience => (int)(player.Experience - before.Experience),
                    var good => ProductionManager.Owned(good) - owned[good],
                };
                // At least the amount is asked for, not exactly it, so a further gain from
                // elsewhere during the wait does not fail the check.
                Assert.True(gained >= reward.Amount, $"{reward.ItemID} brought {gained} of {reward.Amount}");
            }
            Assert.Equal(0, FriendRewardManager.HeartAmount);
            Assert.False(hud.FriendRewardButtonWidget.Visible);
            game.ExpectBooksToAgree();
        });

    /// <summary>A turn refused while a claim was already on its way offers no paid turn of the cards that go.</summary>
    [Fact]
    public void ACardTappedJustBeforeTheClaimOffersNoTurnForDiamonds() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm => (farm.Hearts, farm.Diamonds) = (8, 40));
            var window = OpenTheCards(game);
            game.Tap(window.CardElements[0].ButtonCard);
            game.Wait(2);

            // While the line is slow, the second card's answer is still on its way when the claim
            // is sent. The order of the two taps is what brings the refusal after the claim.
            game.Line.IsSlow = true;
            game.Tap(window.CardElements[1].ButtonCard);
            game.Tap(window.ButtonAccept);
            game.Line.IsSlow = false;
            game.WaitForServer();
            game.Wait(1);
            Assert.False(game.IsOpen<GUIBuyFriendReward>());
            // These two look at the server's farm: the claim has ended the cycle there, and the
            // diamonds show that no turn was paid for.
            Assert.Null(game.Farm.FriendRewards);
            Assert.Equal(40, game.Farm.Diamonds);
        });

    /// <summary>
    /// The offer of a paid turn goes with the cards' window, and a refusal that comes once the window has closed offers
    /// none: left over the farm, its turn could come after the cards were claimed, with no hearts left to deal them.
    /// </summary>
    [Fact]
    public void TheOfferOfATurnForDiamondsGoesWithTheCards() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm => (farm.Hearts, farm.Diamonds) = (8, 40));
            var window = OpenTheCards(game);
            game.Tap(window.CardElements[0].ButtonCard);
            game.Wait(2);

            // First case: the refusal is still on its way when the cards' window closes, so it
            // must not open the offer afterwards.
            game.Line.IsSlow = true;
            game.Tap(window.CardElements[1].ButtonCard);
            game.TapButton("Close", window);
            game.Line.IsSlow = false;
            game.WaitForServer();
            game.Wait(1);
            Assert.False(game.IsOpen<GUIBuyFriendReward>());

            // Second case: the offer is already open over the cards, and closing their window must
            // take it along. The check before the close makes sure that there was an offer to
            // take.
            OpenTheCards(game);
            game.Tap(window.CardElements[1].ButtonCard);
            game.Wait(1);
            Assert.True(game.IsOpen<GUIBuyFriendReward>());
            window.Close();
            game.Wait(1);
            Assert.False(game.IsOpen<GUIBuyFriendReward>());
            Assert.Equal(40, game.Farm.Diamonds);
        });

    [Fact]
    public void ACardAnswerTurnsOnlyARewardOfTheCycleAndAClaimWithAWarningKeepsTheHearts() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm => farm.Hearts = 20);
            var cards = OpenTheCards(game).CardElements;

            // The callbacks are called directly with made-up answers, so no request precedes them.
            // The id 999 stands for a reward outside the cycle and must turn neither a reward nor
            // a card.
            NetworkCallbacks.TurnFriendRewardCardCallback(Answer("""{"rewardID": 999}"""));
            game.Wait(2);
            Assert.DoesNotContain(FriendRewardManager.Rewards!, reward => reward.Opened);
            Assert.DoesNotContain(cards, card => card.IsTurned);

            // A refusal carries its own price: the 7 must reach both the manager and the text of
            // the offer.
            NetworkCallbacks.TurnFriendRewardCardCallback(Answer("""{"response": "openFail", "cost": 7}"""));
            game.Wait(1);
            Assert.Equal(7, FriendRewardManager.TurnCardDiamondCost);
            game.ExpectText("7", game.Window<GUIBuyFriendReward>());
            game.Window<GUIBuyFriendReward>().Close();

            // An answer with a warning is not a successful claim, so all 20 hearts must remain.
            NetworkCallbacks.AcceptFriendRewardsCallback(Answer("""{"warning": "no card turned"}"""));
            Assert.Equal(20, FriendRewardManager.HeartAmount);
        });

    /// <summary>
    /// Decode can return null, so the text passed in must be valid JSON.
    /// </summary>
    private static IJsonResult Answer(string json) => JsonLib.Decode(json)!;

    /// <summary>Lets a status tell of the farm's hearts, and opens the cards from the hearts at the top.</summary>
    private static GUIFriendRewards OpenTheCards(Game game)
    {
        // Arrange changes only the server's farm, and the client learns of the hearts through this
        // status. The farm needs at least eight, as the button tapped below stays hidden with
        // seven.
        NetworkRequests.GetUserStatusUpdate(onStart: false);
        game.Wait(3);
        game.Tap(game.Window<GUIPlayerData>().FriendRewardButtonWidget);
        game.Wait(1);
        return game.Window<GUIFriendRewards>();
    }

    [Fact]
    public void AFarmerWhoseMolesAFriendOnTheSameServerTappedFindsHisHearts()
    {
        // Two players have to meet on one server, so a single scenario is kept through three runs:
        // the host, the visitor on a second device, and the host again.
        using var scenario = new Scenario();
        // Declared outside the runs, because each run has its own game and the visitor needs the
        // host's id and name from the first.
        var (host, hostName) = (0L, "");
        scenario.Run(game =>
        {
            game.StartAt(level: 5, farm => farm.Hearts = 3);
            (host, hostName) = (GameManager.Player.ID, GameManager.Player.Name);
        });

        scenario.Run(
            game =>
            {
                game.StartAt(level: 7);
                game.Befriend(host);
                OpenFriends(game);
                game.TapButton("OnClickVisitFriend", FriendRow(game, host));
                game.WaitUntilLoaded();
                game.Wait(1);
                game.ExpectText(hostName, game.Window<GUIVisitFriendHUD>());
                game.TapText("popup_visitFriendStart_btn");
                TapEveryMole(game, _ => { });
                game.ExpectText(Texts.With("popup_visitFriendCompleted_desc", hostName));
            },
            device: "second"
        );

        scenario.Run(game =>
        {
            // Start and not StartAt: the farm must be found as the visitor left it, without being
            // set up anew.
            game.Start();
            game.Wait(3);
            var button = game.Window<GUIPlayerData>().FriendRewardButtonWidget;
            Assert.True(button.Visible);
            // Three hearts from the first run and five from the visitor's moles make 8, which is
            // also just enough for the button to show.
            game.ExpectText(Texts.Number(3 + 5), button);
            OpenFriends(game);
            var visitor = RelationsManager.PlayersFriend!.Single();
            game.Sprite("heart" + (int)RelationsManager.VisitStatus.FriendVisitedPlayer, FriendRow(game, visitor.ID));
            game.Screenshot("visit-hearts-at-home");
        });
    }

    /// <summary>
    /// Ending the host's friendship on his farm leads home; a mole tapped while the answer is on its way asks nothing that
    /// he would refuse.
    /// </summary>
    [Fact]
    public void AMoleTappedWhileTheHostsFriendshipIsEndingAsksNothing() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            var friend = game.BefriendNeighbours(1)[0];
            StartVisit(game, friend);
            game.Tap(game.Window<GUIVisitFriendBar>().ButtonRelations);
            game.Wait(1);

            var moles = VisitFriendManager.instance.instantiatedFriendFarmAnimals;
            // Looked up afresh at every call, as moles duck and their pins come and go. A pin
            // covered by the open friends list does not count as reachable.
            Widget? OutPin() => moles.Select(game.Pin).FirstOrDefault(pin => pin is not null && Game.IsReachable(pin));
            game.WaitUntil(() => OutPin() is not null, seconds: 30);
            // Slowed before the friendship is ended, so that the mole is tapped while the client
            // still waits for the answer.
            game.Line.IsSlow = true;
            game.TapButton("OnClickCancelFriendshipRequest", FriendRow(game, friend));
            game.Wait(0.3f);
            game.TapButton("OnClickAbandon", game.Window<GUICancelFriendship>());
            // Where a mole is out now; the farm may take the tap or not.
            game.WaitUntil(() => moles.Any(mole => !mole.IsHidden && game.Pin(mole) is not null), seconds: 30);
            var pin = moles.Where(mole => !mole.IsHidden).Select(game.Pin).First(pin => pin is not null)!;
            // Tapped as a point on the screen and not through TapPin, so that whatever lies there
            // at that moment receives the tap.
            game.TapAt(WidgetProbe.ScreenRect(pin)!.Value.Center);
            game.Line.IsSlow = false;
            game.WaitForServer();
            game.WaitUntilLoaded();

            // Checked over the whole visit: no mole was tapped before this one, so there may be no
            // such request at all.
            Assert.Empty(game.Line.SentAs("relations__clickPin"));
            Assert.False(GameManager.IsVisiting);
        });

    /// <summary>
    /// The host ends the friendship while the player is on his farm: the presents asked for at his house are refused in
    /// the game's own words, and the player hears of it and goes home, with both farms as they were.
    /// </summary>
    [Fact]
    public void AHostWhoEndsTheFriendshipDuringTheVisitSendsThePlayerHomeWithWordOfIt() =>
        Scenario.Play(game =>
        {
            var host = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 8, farm => farm.Money = 1000);
            game.Befriend(host.Id);
            StartVisit(game, host.Id);
            // Server and client use the same id for a building, so the house found on the host's
            // farm can be looked up in the client.
            var house = BuildingManager.Find(host.Farm.All("farmhouse").Single().Id)!;

            // The host ends the friendship directly on the server. The client first meets the
            // change in the refused request for presents that the tap on the house sends.
            host.Send("relations__cancelFriendship", new { userID = (long)game.Farm.Id });
            game.Line.IsSlow = true;
            game.TapPin(house);
            game.Line.IsSlow = false;
            game.WaitForServer();
            game.WaitUntilLoaded();
            game.Wait(1);

            game.ExpectText(Texts.With("relations_popup_friendshipCanceled", "Marta"));
            Assert.False(GameManager.IsVisiting);
            Assert.False(game.IsOpen<GUIEventGiftOverview>());
            // Nobody has gained or paid: the player's money is as arranged, and the host has no
            // hearts, since no mole was tapped and no present was left.
            Assert.Equal(1000, game.Farm.Money);
            Assert.Equal(0, host.Farm.Hearts);
            Assert.DoesNotContain(RelationsManager.PlayersFriend!, friend => friend.ID == host.Id);
            game.ExpectBooksToAgree();
        });

    /// <summary>
    /// Another visitor leaves his present at the friend's house after the player has loaded the farm: the player's own
    /// present is not taken or paid for, and the window and the pin say that the house has had its present.
    /// </summary>
    [Fact]
    public void APresentLeftByAnotherVisitorFirstClosesTheHouseToThePlayersPresent() =>
        Scenario.Play(game =>
        {
            var (host, rival) = (new Neighbour(game.Server, "Marta"), new Neighbour(game.Server, "Ulla"));
            rival.Befriend(host.Id);
            rival.Arrange(farm => farm.Money = 1000);
            game.StartAt(level: 8, farm => farm.Money = 1000);
            game.Befriend(host.Id);
            // The player's farm view is loaded before the rival leaves his present, so the client
            // still takes the house to be free. Sent the other way round, the requests below would
            // not test the late refusal.
            StartVisit(game, host.Id);

            rival.Send("relations__visitFriend", new { userID = (long)host.Id });
            var gift = rival.Send("relations__getPossiblePresents")["possibleGifts"]!.AsArray()[0]!;
            var house = host.Farm.All("farmhouse").Single().Id;
            rival.Send("relations__givePresent", new { presentID = (long)gift["id"]!, uniqueID = (long)house });
            // Taken after the rival's present and before the player's attempt, so that it measures
            // the attempt alone.
            var before = Purse(game.Farm);

            var building = BuildingManager.Find(house)!;
            game.TapPin(building);
            game.Wait(1);
            var window = game.Window<GUIEventGiftOverview>();
            game.TapButton(
                "OnClickBuy",
                game.All<GUIEventGiftOverviewElement>(window).First(element => element.Visible)
            );
            game.TapText("Yes");
            game.WaitForServer();
            game.Wait(1);

            Assert.True(window.IsOpen);
            game.ExpectText("eventGift_overview_inactive", window);
            Assert.Equal(before, Purse(game.Farm));
            window.Close();
            // After the refusal the client must know by itself that the house is closed: a second
            // tap shows the inactive text without another request.
            var asked = game.Line.SentAs("relations__getPossiblePresents").Count;
            game.TapPin(building);
            game.Wait(1);
            game.ExpectText("eventGift_overview_inactive", window);
            Assert.Equal(asked, game.Line.SentAs("relations__getPossiblePresents").Count);
            game.ExpectBooksToAgree();

            // Returns copied values, so the earlier result does not follow later changes of the
            // farm.
            static (int, int, int) Purse(Farm farm) => (farm.Money, farm.Diamonds, farm.Hearts);
        });

    /// <summary>
    /// The first mole of the day makes the visit: while its answer is on its way and after, finishing all visits is not
    /// offered, as nobody waits for it any more.
    /// </summary>
    [Fact]
    public void AfterTheDaysFirstMoleFinishingAllVisitsIsNotOffered() =>
        Scenario.Play(game =>
        {
            // The 500 diamonds must still be whole at the end, which shows that no finishing was
            // paid for.
            game.StartAt(level: 8, farm => farm.Diamonds = 500);
            var friend = game.BefriendNeighbours(1)[0];
            StartVisit(game, friend);
            game.Tap(game.Window<GUIVisitFriendBar>().ButtonRelations);
            game.Wait(1);
            var moles = VisitFriendManager.instance.instantiatedFriendFarmAnimals;
            // Chosen anew at each call, because a mole that was out during the wait may have
            // ducked by the time it is tapped.
            Button? Mole() =>
                moles
                    .Where(mole => !mole.IsHidden)
                    .Select(game.Pin)
                    .FirstOrDefault(pin => pin is not null && Game.IsReachable(pin));
            game.WaitUntil(() => Mole() is not null, seconds: 30);

            var finishAll = game.Window<GUIRelations>().ButtonFinishAllVisits;
            // On the slow line, finishing is first tried while the mole's answer is outstanding,
            // then again once it has come. Both times the client must count the friend as visited.
            game.Line.IsSlow = true;
            game.Tap(Mole()!);
            game.Tap(finishAll);
            ExpectNobodyWaiting();
            game.Line.IsSlow = false;
            game.WaitForServer();
            game.Tap(finishAll);
            ExpectNobodyWaiting();

            Assert.Single(game.Line.SentAs("relations__clickPin"));
            Assert.Empty(game.Line.SentAs("relations__clickAllPins"));
            Assert.Equal(500, game.Farm.Diamonds);

            // The notice is closed at the end, so that the next tap meets the button underneath
            // and a second notice must be a new one.
            void ExpectNobodyWaiting()
            {
                game.Wait(1);
                Assert.False(game.IsOpen<GUIFinishAllVisits>());
                game.ExpectText("relations_playersAlreadyVisited");
                game.TapText("Okay");
            }
        });

    /// <summary>
    /// The day's first mole counts the visit, which may begin the player's next story quest: its book and its glow are
    /// the own farm's, and wait there.
    /// </summary>
    [Fact]
    public void AStoryQuestBegunOnAFriendsFarmWaitsForHomeWithItsGlow() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            // With the first quest finished and rewarded, the next one is free to begin, and the
            // mole taps on the friend's farm are what begins it.
            game.Arrange(farm => (farm.Story[0].Finished, farm.Story[0].Rewarded) = (true, true));
            StartVisit(game, game.BefriendNeighbours(1)[0]);

            TapEveryMole(game, _ => { });
            game.WaitForServer();
            // The server already has the second quest while the client shows no button for it, so
            // the quest has begun and is only held back from view.
            Assert.Equal(2, game.Farm.Story.Count);
            Assert.Empty(game.All<GUIStoryQuestButton>());

            game.TapText("Okay");
            game.Tap(game.Window<GUIVisitFriendBar>().ButtonHome);
            game.WaitUntilLoaded();
            game.Wait(1);
            var button = game.All<GUIStoryQuestButton>().Single();
            // The glow must still be there at home; it would be lost if it had been spent while
            // the friend's farm was on show.
            game.Sprite("rays", button);
            game.Tap(button.Button);
            game.ExpectText("storyQuest_questDesc_2");
        });

    /// <summary>
    /// However the quest book came onto a friend's farm, the ways that its needs show lead to the own farm: there they
    /// would find the friend's fields and offer the visitor their work.
    /// </summary>
    [Fact]
    public void TheQuestBooksWaysToItsNeedsAreNotOfferedOnAFriendsFarm() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            // The own farm's quests are kept before leaving, so that they can be fed to the
            // callback on the friend's farm, as a late answer would bring them.
            var quests = StoryQuestManager.ActualStoryQuests;
            StartVisit(game, game.BefriendNeighbours(1)[0]);

            StoryQuestManager.InitializeCallback(quests);
            GameManager.OpenStoryQuestMenu();
            game.Wait(1);
            var needs = game.All<GUIStoryQuestTask>();
            // Needed because a check over all elements passes when there are none.
            Assert.NotEmpty(needs);
            Assert.All(needs, need => Assert.False(game.All<Button>(need).Single().Enabled));
            // Tapping a need despite its disabled button must neither select a building nor open
            // the ring menu on the friend's farm.
            game.Tap(needs[^1]);
            game.Wait(1);
            Assert.Null(GameManager.SelectedBuilding);
            Assert.False(game.IsOpen<GUIRingMenu>());
        });

    /// <summary>
    /// The money that the moles turn up reaches an achievement of the visitor's: his farmhouse's pin waits for him at home,
    /// and the friend's farmhouse keeps its present pin free.
    /// </summary>
    [Fact]
    public void AnAchievementReachedOnAFriendsFarmWaitsAtTheOwnFarmhouse() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            // Starting from 499, the money from the moles carries the tally as far as the
            // achievement; the popup at home proves that it was reached.
            game.Arrange(farm => farm.Tallies[Server.DeedKind.EarnMoney] = 499);
            StartVisit(game, game.BefriendNeighbours(1)[0]);

            TapEveryMole(game, _ => { });
            game.TapText("Okay");
            // On a friend's farm Instance is his farmhouse. It is read again after the way home,
            // when it has become the player's own.
            var his = BuildingMain.Instance;
            Assert.Null(his.FinishedDisplay);
            game.TapPin(his);
            game.Wait(1);
            Assert.True(game.IsOpen<GUIEventGiftOverview>());
            game.Window<GUIEventGiftOverview>().Close();

            game.Tap(game.Window<GUIVisitFriendBar>().ButtonHome);
            game.WaitUntilLoaded();
            game.Wait(1);
            game.TapPin(BuildingMain.Instance);
            game.Wait(1);
            Assert.True(game.IsOpen<GUIAchievementPopup>());
        });

    /// <param name="tapped">Hears how many moles have been tapped so far, after each.</param>
    private static void TapEveryMole(Game game, Action<int> tapped)
    {
        // The index starts at zero, so one is added for the callback. The list is gone through
        // while its moles are tapped, which requires that a tap does not remove them from it.
        foreach (var (index, mole) in VisitFriendManager.instance.instantiatedFriendFarmAnimals.Index())
        {
            // Out long enough for the view to turn to it before it ducks again. A pin that another hides comes clear of
            // it closer up, as pins keep their size.
            game.LookAt(mole.Node.Position);
            game.WaitUntil(() => !mole.IsHidden && mole.Timer > 0.5f, seconds: 20);
            // A mole without a pin skips the zoom. After zooming, the view and the wait are
            // repeated, because the mole may have ducked in the meantime.
            if (game.Pin(mole) is { } pin && !Game.IsReachable(pin))
            {
                game.TurnWheel(20, Game.PixelOf(mole.Node.Position));
                game.LookAt(mole.Node.Position);
                game.WaitUntil(() => !mole.IsHidden && mole.Timer > 0.5f, seconds: 20);
            }
            game.TapPin(mole);
            game.Wait(1);
            // Called after the pause, so that the caller finds the window already showing the new
            // number.
            tapped(index + 1);
        }
    }

    /// <summary>Until a friend's farm has loaded, from an own farm with an apple tree to miss on the way back.</summary>
    private static void VisitAFriendFromAFarmWithATree(Game game)
    {
        // Unlike StartVisit, this leaves the greeting open, so callers have to tap its button
        // before they use the bar.
        game.StartAt(level: 8, farm => farm.Build("apple_tree"));
        var friend = game.BefriendNeighbours(1)[0];
        OpenFriends(game);
        game.TapButton("OnClickVisitFriend", FriendRow(game, friend));
        game.WaitUntilLoaded();
    }

    /// <summary>From the friends list onto a friend's farm, past its word of welcome.</summary>
    private static void StartVisit(Game game, long friend)
    {
        // Expects a friend already made and a game on the own farm. At least one mole must remain
        // for the day, as there is no greeting to tap otherwise.
        OpenFriends(game);
        game.TapButton("OnClickVisitFriend", FriendRow(game, friend));
        game.WaitUntilLoaded();
        game.Wait(1);
        game.TapText("popup_visitFriendStart_btn");
    }

    private static void OpenFriends(Game game)
    {
        // Used from the own farm; on a friend's farm the tests open the list with the visit bar's
        // button instead. The friends tab stays open for FriendRow.
        game.TapButton("OnClickRelations");
        game.Wait(1);
        game.TapText("relations_tabFriends");
        game.Wait(1);
    }

    /// <summary>
    /// A row without data has no id and cannot match. Single fails unless exactly one row shows the
    /// friend, so the row is looked up anew each time the list has been opened.
    /// </summary>
    private static GUIRelationsElement FriendRow(Game game, long id) =>
        game.All<GUIRelationsElement>().Single(row => row.Data?.ID == id);
}
