using System.Runtime.CompilerServices;

namespace Lindmoor.Play.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPlayBreaksNeitherANewFarmNorAFullOne(int seed)
    {
        using var run = new ChildProcess(
            "dotnet",
            typeof(Game).Assembly.Location,
            "monkey",
            "--seed",
            $"{seed}",
            "--frames",
            "5000"
        );
        run.ExpectSuccess();
    }

    /// <summary>
    /// Random play can only meet a guild member's farm, the buttons of every role, a stored good, a deer's reward and a
    /// pony stable's upgrade if they are there.
    /// </summary>
    [Fact]
    public void AFullFarmBeginsWithNeighboursOfEveryRoleInItsGuildAndADeerAtItsLastMeal() =>
        Scenario.Play(game =>
        {
            new Monkey(game, seed: 2).Start();

            var guild = game.Act("guild__initGuild");
            var roles = guild["members"]!.AsArray().Select(member => member!["role"]!.GetValue<int>()).Order();
            // The leader, a deputy, a member and a junior.
            Assert.Equal([1, 2, 3, 4], roles);
            var slots = game.Act("guild__getStorage")["storageSlots"]!.AsArray();
            Assert.Contains(slots, slot => slot!["amount"]!.GetValue<int>() > 0);
            // The guild cash has reached its target, whose bonus waits to be started.
            var cash = guild["guildCash"]!;
            Assert.InRange(cash["targetAmount"]!.GetValue<int>(), 1, cash["currentAmount"]!.GetValue<int>());
            var deer = game.Farm.Quest!;
            Assert.Equal(("deer", true, 1), (deer.Kind, deer.IsRunning, deer.FeedingsLeft));
            Assert.True(deer.Hungry <= game.Farm.Now && deer.Leaves > game.Farm.Now);
            // Each pony stable's ring menu offers the last level, and the farm has what it costs.
            var stables = game.Farm.All("pony_stable").ToList();
            Assert.NotEmpty(stables);
            Assert.All(stables, stable =>
            {
                var offer = UpgradeManager.GetUpgrade(stable.Id);
                Assert.NotNull(offer);
                Assert.True(game.Farm.Money >= offer.Money);
                Assert.All(offer.Items, tool => Assert.True(game.Farm.Stock[tool.ItemID] >= tool.Amount));
            });
        });

    /// <summary>
    /// The guild's roles and stored goods are settled past the client; on this seed nothing after them (an event's wait,
    /// a deer, riders setting out) loads the farm again, and the first check must still find the silo as the server has
    /// it.
    /// </summary>
    [Fact]
    public void AFullFarmBeginsWithTheSiloThatTheServerHolds() =>
        Scenario.Play(game =>
        {
            new Monkey(game, seed: 14).Start();

            game.ExpectBooksToAgree();
        });

    /// <summary>
    /// Where no contest ends, riders set out last of all, past the client: the game must show them on their way, to be
    /// fetched back for diamonds, and still agree with the server on the books.
    /// </summary>
    [Fact]
    public void AFullFarmWithoutAContestBeginsWithRidersOnTheirWay() =>
        Scenario.Play(game =>
        {
            new Monkey(game, seed: 5).Start();

            Assert.Contains(ProductionManager.Ponys, pony => pony.IsRiding);
            Assert.Contains(PonyManager.Customers, customer => customer.IsRiding);
            game.ExpectBooksToAgree();
        });

    /// <summary>
    /// Beyond the books and the buildings the check compares the farm's other parts: a full farm agrees, and land, a
    /// task's progress, a page of the newspaper, friend slots and an offer taken off a stand changed
    /// past the client are named, whichever side holds more.
    /// </summary>
    [Fact]
    public void TheCheckNamesWhatChangedOnTheServerPastTheClient() =>
        Scenario.Play(game =>
        {
            new Monkey(game, seed: 2).Start();
            game.ExpectFarmPartsToAgree();

            var tile = Lindmoor.Server.Tile.All.First(tile => !game.Farm.Owns(tile)).Id;
            var task = game.Farm.Tasks.First(task => task.Done < task.Goal).Id;
            var page = NewspaperManager.Instance!.News!.First(page => !page.PickedUpReward).ID;
            var slots = RelationsManager.Slots;
            var stand = game
                .Farm.All(Lindmoor.Server.StructureClass.Market)
                .First(structure => structure.Place is not null)
                .Id;
            var offer = game.Farm.Stands.Single(held => held.Id == stand).Offers[0].Id;
            game.Arrange(farm =>
                farm.Stands.Single(held => held.Id == stand).Offers[0].Goods = new(
                    farm.Catalogue.Goods[0].Id,
                    Amount: 1,
                    Price: 10,
                    farm.Now
                )
            );
            MarketplaceManager.InitializeOverview(stand);
            game.WaitForServer();
            game.Arrange(farm =>
            {
                farm.Tiles.Add(tile);
                farm.Tasks.Single(held => held.Id == task).Done++;
                farm.News.Read.Add(page);
                farm.FriendSlotsBought++;
                farm.Stands.Single(held => held.Id == stand).Offers[0].Goods = null;
            });

            var failure = Assert.Throws<PlayException>(game.ExpectFarmPartsToAgree);
            Assert.Contains($"Of the land the client lacks [tile {tile}] and adds [].", failure.Message);
            Assert.Contains("Of the tasks the client lacks [task " + task, failure.Message);
            Assert.Contains(
                $"Of the newspaper the client lacks [page {page} read] and adds [page {page} unread].",
                failure.Message
            );
            Assert.Contains(
                $"Of the friends and neighbours the client lacks [{slots + 1} slots] and adds [{slots} slots].",
                failure.Message
            );
            Assert.Contains(
                $"Of the market stands the client lacks [stand {stand} slot {offer} empty] and adds [stand {stand} slot {offer} holds 1 of",
                failure.Message
            );
            Assert.DoesNotContain("Of the ponies", failure.Message);
        });

    /// <summary>
    /// The farm is opened on another device while a harvest waits to be sent: the server refuses it, and the crop stays
    /// in the silo on this client until the farmer plays on here. The check plays on here before it holds the books to
    /// the server, and still names a good that the farm, loaded afresh, counts otherwise.
    /// </summary>
    [Fact]
    public void TheCheckPlaysOnHereAfterALoginElsewhereAndStillNamesADisagreement() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var monkey = new Monkey(game, seed: 3);
            var wheat = game.Stock("wheat");
            game.TapPin(game.Building("field"));
            Assert.True(game.Stock("wheat") > wheat);
            game.LogInElsewhere();

            monkey.Check();
            Assert.Equal(wheat, game.Stock("wheat"));

            // With nothing in the queue, the check's own ask for the status meets the warning, and the diamonds that
            // the status would have told of come with the fresh load.
            game.Arrange(farm => farm.Diamonds += 10);
            game.LogInElsewhere();
            monkey.Check();

            game.Arrange(farm => farm.Stock.Set("wheat", wheat + 1));
            var failure = Assert.Throws<PlayException>(monkey.Check);
            Assert.Contains($"(wheat, {wheat}, {wheat + 1})", failure.Message);
        });

    /// <summary>
    /// The farm is opened on the other device again as it loads here: on the way home from a friend's farm, or as the
    /// check plays on here after a login elsewhere. The load meets the warning instead of the farm, and the check plays
    /// on here as often as it comes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCheckPlaysOnHereAsOftenAsTheFarmIsOpenedElsewhereWhileItLoads(bool visiting) =>
        Scenario.Play(game =>
        {
            var friend = game.BefriendNeighbours(1)[0];
            game.StartAt(level: 3);
            var monkey = new Monkey(game, seed: 3);
            if (visiting)
            {
                GameManager.VisitFriendFarmRequest(friend, null);
                game.WaitUntilLoaded();
            }
            else
                game.LogInElsewhere();
            var loads = 0;
            game.Line.Intercept = (request, ask) =>
            {
                if (request.Action == "user__initializeFarm" && loads++ == 0)
                    game.LogInElsewhere();
                return ask();
            };

            monkey.Check();

            Assert.Equal(2, loads);
            Assert.False(GameManager.IsVisiting);
        });

    /// <summary>
    /// The farmer has played on his other device up to a mole short of his next level, and that device still holds the
    /// farm: the reload here meets the warning of it instead of the farm, and the farmer plays on here by its own
    /// button, to count the experience that the server holds.
    /// </summary>
    [Fact]
    public void AFarmerWhoPlayedUpToHisNextLevelElsewherePlaysOnHereWhereTheOtherDeviceHoldsTheFarm() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var monkey = new Monkey(game, seed: 3);
            var xp = game.Farm.Xp;
            game.LogInElsewhere();

            ComeBackNearTheNextLevel(monkey);

            Assert.False(game.IsOpen<GUIError>());
            Assert.True(game.Farm.Xp > xp);
            Assert.Equal(game.Farm.Xp, GameManager.Player.Experience);
        });

    // Random play comes to this move only now and then, on its way to a friend's farm; the test makes it at once.
    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern void ComeBackNearTheNextLevel(Monkey monkey);

    /// <summary>
    /// The server's count of the introduction's lessons runs out as the story begins, and the story and then the farewell
    /// stand until their own button closes them. Escape over them only asks whether to leave the farm, and the question
    /// then stands in front of that button, so the check's way back to the farm leads on through them and never asks it;
    /// also where the farmer had asked it over the story just before.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void TheWayBackToTheFarmLeadsOnThroughTheIntroductionsLastScreensWithoutAskingToLeave(
        int screen,
        bool askedToLeave
    ) =>
        Scenario.Play(game =>
        {
            game.Start();
            game.FollowTutorial(untilScreen: (LastLesson, screen));
            game.WaitForServer();
            Assert.False(TutorialManager.TutorialActive);
            if (askedToLeave)
            {
                game.PressKey(Key.Escape);
                game.ExpectText("popup_closeApp");
            }
            var asking = askedToLeave;
            var askings = 0;
            game.Stepped += _ =>
            {
                var asks = game.Shows("popup_closeApp");
                askings += asks && !asking ? 1 : 0;
                asking = asks;
            };

            ExpectWayBack(new Monkey(game, seed: 1));

            Assert.Equal(0, askings);
            Assert.Null(TutorialManager.ActualTutorialStep);
            Assert.Equal(GameManager.GameState.Overview, GameManager.ActualGameState);
        });

    // The introduction's last lesson: the story, then the farewell.
    private const int LastLesson = 10;

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern void ExpectWayBack(Monkey monkey);

    /// <summary>
    /// An advert plays as the check's ask for the status meets the warning of a farm opened on the other device, and
    /// widgets take no taps until it ends: the check sees it out, and then plays on here.
    /// </summary>
    [Fact]
    public void TheCheckSeesOutAnAdvertOverTheWarningBeforeItPlaysOnHere() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            var monkey = new Monkey(game, seed: 3);
            game.Tap(BuildingVideoAdsTV.Instance!);
            game.TapButton("OnClickPlayVideo");
            game.TapButton("OnClickActivate");
            game.LogInElsewhere();
            Assert.True(Scene.Find<AdvertPlayer>()!.IsPlaying);

            monkey.Check();

            Assert.False(game.IsOpen<GUIError>());
            Assert.Equal(1, game.Farm.VideosWatched);
        });

    /// <summary>
    /// A look at the ponies is answered late, and the meal it tells of ends on the server meanwhile: the client counts
    /// the meal behind the server by as long, and the check lets it run out there too before it compares.
    /// </summary>
    [Fact]
    public void TheCheckLetsAMealThatALateAnswerHoldsBackRunOutOnTheClient() =>
        Scenario.Play(game =>
        {
            game.StartAt(game.Server.Catalogue.TopLevel, SampleFarm.LayOut);
            var id = game.Farm.Ponies.First().Id;
            game.Arrange(farm =>
            {
                var pony = farm.Ponies.Single(pony => pony.Id == id);
                (pony.Recipe, pony.Feeding) = (farm.Catalogue.Good("pony_hay").Id, new(farm.Now, farm.In(30)));
            });
            game.Reload();
            game.Line.Intercept = (request, ask) =>
            {
                var answer = ask();
                if (request.Action == "ponies__getPonyFarmOverview")
                    game.Arrange(farm =>
                    {
                        var pony = farm.Ponies.Single(pony => pony.Id == id);
                        (pony.Recipe, pony.Feeding, pony.Energy) = (0, null, 2);
                    });
                return answer;
            };
            NetworkRequests.GetPonyFarmOverview();
            game.WaitForServer();

            game.ExpectFarmPartsToAgree();
        });

    /// <summary>
    /// A production starts while time passes in long frames, and its answer, on a line that is sound or slow, is read a
    /// frame after it came: the client counts the production behind the server by that frame too, and the check allows it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCheckAllowsForTheLongFrameThatReadsTheAnswerToAProduction(bool slow) =>
        Scenario.Play(game =>
        {
            game.OpenRingMenu(WorkshopTests.StartWithBakery(game));
            game.Line.IsSlow = slow;
            game.Tap(game.Recipe("bread"));
            WaitInLongFrames(game, seconds: 20);
            game.Line.IsSlow = false;
            WaitInLongFrames(game, seconds: 6);

            game.ExpectFarmPartsToAgree();
        });

    private static void WaitInLongFrames(Game game, int seconds)
    {
        for (var second = 0; second < seconds; second += 2)
            game.StepBy(2);
    }

    /// <summary>
    /// Another member gives to the guild cash between the check's fresh look at the guild and its look at the storage
    /// room, as a second player may while the first one's check waits. Nothing tells the client of it by design, and the
    /// check holds the client to the guild that the server told it.
    /// </summary>
    [Fact]
    public void TheCheckHoldsTheGuildToWhatTheServerToldEvenWhereAMemberGaveMeanwhile() =>
        Scenario.Play(game =>
        {
            var marta = new Neighbour(game.Server, "Marta");
            marta.Arrange(farm =>
            {
                farm.RiseTo(16);
                farm.Build("guild");
                farm.Money = 10_000;
            });
            game.StartAt(level: 16, farm =>
            {
                farm.Build("guild");
                farm.Money = 300_000;
            });
            game.FoundGuild("Open Hands", cash: 1_000);
            marta.Send("guild__apply", new { guildID = GuildManager.MyGuild!.ID });
            game.Line.Intercept = (request, ask) =>
            {
                if (request.Action == "guild__getStorage")
                    marta.Send("guild__donateMoney", new { amount = 500 });
                return ask();
            };

            game.ExpectFarmPartsToAgree();

            Assert.Equal(1_000, GuildManager.MyGuild!.GuildCashMoney);
            Assert.Equal(1_500, game.Act("guild__initGuild")["guildCash"]!["money"]!.GetValue<int>());
        });

    /// <summary>
    /// A neighbour asks the player for his friendship between the check's listing of the friends and its look at the
    /// guild's storage room, as the valley may catch up with any request. The client hears of it with the next listing,
    /// and the check holds the friends to the one it had.
    /// </summary>
    [Fact]
    public void TheCheckHoldsTheFriendsToWhatTheListingToldEvenWhereANeighbourAskedMeanwhile() =>
        Scenario.Play(game =>
        {
            var marta = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 16, farm =>
            {
                farm.Build("guild");
                farm.Money = 300_000;
            });
            game.FoundGuild("Open Hands");
            game.Line.Intercept = (request, ask) =>
            {
                if (request.Action == "guild__getStorage")
                    marta.Send("relations__requestFriend", new { userID = game.Farm.Name });
                return ask();
            };

            game.ExpectFarmPartsToAgree();

            Assert.DoesNotContain(RelationsManager.PlayersInvite ?? [], sender => sender.ID == marta.Id);
            NetworkRequests.GetRelationListSilent();
            game.WaitForServer();
            Assert.Contains(RelationsManager.PlayersInvite!, sender => sender.ID == marta.Id);
        });

    /// <summary>
    /// A neighbour who visits back leaves hearts whenever a request comes, and no push tells the client: it hears of them
    /// with the next status. The check asks for it, as the game does now and then, and the client then shows them.
    /// </summary>
    [Fact]
    public void TheCheckHoldsTheHeartsToWhatTheStatusToldEvenWhereANeighbourVisitedMeanwhile() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10);
            game.Server.Edit(farm => farm.Hearts += 2);

            game.ExpectPlayerToAgree();

            Assert.Equal(game.Server.Inspect().Hearts, FriendRewardManager.HeartAmount);
            Assert.True(FriendRewardManager.HeartAmount >= 2);
        });

    /// <summary>
    /// What is being made and what comes and goes for the farm's goods agree on a full farm, and a production done
    /// later, a truck with more aboard, an order for more goods and a ship that pays more, changed past the client, are
    /// named. A production's time that is only a second off is not.
    /// </summary>
    [Fact]
    public void TheCheckNamesWhatIsMadeAndCarriedPastTheClient() =>
        Scenario.Play(game =>
        {
            new Monkey(game, seed: 2).Start();
            game.ExpectFarmPartsToAgree();

            var productions = game.Farm.Structures.SelectMany(structure => structure.Productions).ToList();
            var (later, nearly) = (productions[0].Id, productions[1].Id);
            game.Arrange(farm =>
            {
                foreach (var production in farm.Structures.SelectMany(structure => structure.Productions))
                {
                    if (production.Id == later)
                        production.Timer = production.Timer with { Ends = farm.Now.AddMinutes(10) };
                    else if (production.Id == nearly)
                        production.Timer = production.Timer with { Ends = production.Timer.Ends.AddSeconds(1) };
                }
                farm.Trucks.Single(truck => truck.Id == 1).Money += 5;
                farm.Orders[0] = farm.Orders[0] with { Goods = farm.Orders[0].Goods with { Amount = 99 } };
                farm.Ship = farm.Ship! with { Worth = farm.Ship.Worth + 1 };
            });

            var failure = Assert.Throws<PlayException>(game.ExpectFarmPartsToAgree);
            Assert.Matches($@"Of the productions the client lacks \[[^\]]*as {later}, done in 600 s", failure.Message);
            Assert.DoesNotMatch($@"as {nearly}, done in", failure.Message);
            Assert.Contains("Of the trucks the client lacks [truck 1 brings", failure.Message);
            Assert.Matches(@"Of the orders the client lacks \[order \d+ of 99 of", failure.Message);
            Assert.Contains("Of the ship the client lacks [ship wants", failure.Message);
            Assert.DoesNotContain("Of the plane", failure.Message);
        });

    /// <summary>
    /// The events that the server lists are looked for in the client, as the client's are on the server, but for one that
    /// the last listing the client had left out.
    /// </summary>
    [Fact]
    public void TheCheckLooksForTheServersEventsInTheClientUnlessTheLastListingLeftThemOut() =>
        Scenario.Play(game =>
        {
            game.Line.Rewrite("user__refreshGamestate", answer => answer.AsObject().Remove("events"));
            game.StartAt(level: 5);
            game.ExpectFarmPartsToAgree();

            game.Line.Intercept = null;
            game.Reload();
            game.ExpectFarmPartsToAgree();
            var summer = EventManager.Events.Single(listed => listed.Name == "Sommer-Sport-Aktion").ID;
            EventManager.Forget(summer);

            var failure = Assert.Throws<PlayException>(game.ExpectFarmPartsToAgree);
            Assert.Contains(
                $"Of the events the client lacks [event {summer} at 0 points] and adds [].",
                failure.Message
            );
        });

    /// <summary>
    /// The week turns after the status that brought the newspaper: the client rightly holds last week's edition until the
    /// next status brings this week's, and is held to that one once it has come.
    /// </summary>
    [Fact]
    public void TheCheckHoldsTheNewspaperToTheEditionTheServerSentLast() =>
        Scenario.Play(game =>
        {
            game.Host.SteppedClock.Advance(UntilMonday(game) - TimeSpan.FromSeconds(30));
            game.StartAt(level: 5);
            var last = NewspaperManager.Instance!.News!;
            game.Wait(seconds: (float)UntilMonday(game).TotalSeconds + 2);

            game.ExpectFarmPartsToAgree();

            var next = NewspaperManager.Instance.News!;
            Assert.DoesNotContain(next, page => last.Exists(old => old.ID == page.ID));
            NewspaperManager.Instance.News = last;
            var failure = Assert.Throws<PlayException>(game.ExpectFarmPartsToAgree);
            Assert.Contains($"Of the newspaper the client lacks [page {next[0].ID} unread", failure.Message);
        });

    /// <summary>The time from the game's clock to the next Monday's midnight, when a new week's newspaper comes out.</summary>
    internal static TimeSpan UntilMonday(Game game)
    {
        var now = game.Host.SteppedClock.GetUtcNow();
        var days = (DayOfWeek.Monday - now.DayOfWeek + 6) % 7 + 1;
        return new DateTimeOffset(now.Date, TimeSpan.Zero).AddDays(days) - now;
    }

    /// <summary>
    /// The letters are held to the page that the server sent and the client shows, both ways: one written since is
    /// rightly missing, and one on the page that the client has lost is named.
    /// </summary>
    [Fact]
    public void TheCheckHoldsTheLettersToThePageTheServerSent() =>
        Scenario.Play(game =>
        {
            var marta = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 4, farm => farm.Name = "Rosa");
            marta.Write("Rosa", "Eggs", "Six, please");
            game.TapButton("OnClickMessages");
            game.WaitForServer();
            marta.Write("Rosa", "More eggs", "Twelve, please");
            game.ExpectFarmPartsToAgree();

            var lost = MessageManager.Messages![0].ID;
            MessageManager.Messages.RemoveAt(0);
            var failure = Assert.Throws<PlayException>(game.ExpectFarmPartsToAgree);
            Assert.Contains($"Of the letters the client lacks [letter {lost} from ", failure.Message);
        });

    /// <summary>
    /// On an even seed without a deer the guild's contest has just ended, and the game shows its result. The guild has
    /// entered the next one, so that the contests tab shows a running contest with a past season to choose.
    /// </summary>
    [Fact]
    public void AFullFarmMayBeginWithTheResultOfItsGuildsContest() =>
        Scenario.Play(game =>
        {
            new Monkey(game, seed: 8).Start();

            Assert.True(game.Act("guild__seeOwnLastContestResult")["contestResult"]?["rank"]?.GetValue<int>() > 0);
            game.WaitUntil(() => game.IsOpen<GUIGuildContestEnd>(), seconds: 30);
            Assert.NotNull(game.Act("guild__getCurrentContest")["currentContest"]);
            Assert.NotEmpty(game.Act("guild__getPastContestSeasons")["seasons"]!.AsArray());

            // The result comes again once the guild's window has asked for it, before it is taken note of.
            for (var shown = 0; shown < 3 && game.IsOpen<GUIGuildContestEnd>(); shown++)
            {
                game.TapText("Okay", game.Window<GUIGuildContestEnd>());
                game.Wait(12);
            }
            GuildContestTests.OpenContests(game);
            game.TapButton("OnClickSelectContest");
            game.TapButton("OnClickPreviousContest");
            game.WaitForServer();
            game.ExpectText("guildContests_selectionPreviousContest");
        });

    /// <summary>
    /// A needy farm stands a few points short of its next level, its truck still on the road, and on odd seeds keeps its
    /// first crop's last seed. This seed plays in no event, whose wait could bring a present of seeds.
    /// </summary>
    [Fact]
    public void ANeedyFarmIsCloseToItsNextLevelWithItsTruckAwayAndKeepsTheLastSeedOfACropThatGrowsNowhere() =>
        Scenario.Play(game =>
        {
            new Monkey(game, seed: 9).Start();

            Assert.True(TradingManager.FirstTruck is { IsAway: true });

            var farm = game.Farm;
            Assert.InRange(farm.Catalogue.XpAtEndOf(farm.Level) - farm.Xp, 1, 19);
            var crop = farm
                .Catalogue.Goods.Where(good => good.Category == Lindmoor.Server.GoodCategory.Crop)
                .MinBy(good => good.Level)!;
            Assert.Equal(1, farm.Stock[crop.Id]);
            Assert.DoesNotContain(farm.Structures.SelectMany(structure => structure.Productions), production =>
                production.ItemID == crop.Id
            );
            Assert.True(ProductionManager.IsLastAgricultureItem(crop.Id, 1));
        });

    /// <summary>
    /// A needy farm with a guild house is in no guild; another player of the valley, who leads one, has invited it by
    /// letter, and the letter takes it in.
    /// </summary>
    [Fact]
    public void ANeedyFarmWithAGuildHouseFindsALetterInvitingItIntoAnotherPlayersGuild() =>
        Scenario.Play(game =>
        {
            new Monkey(game, seed: 6).Start();

            Assert.Null(GuildManager.MyGuild);
            game.TapButton("OnClickMessages");
            game.WaitForServer();
            game.TapText(Texts.With("new_guild_invitation_header", "Hosts 6"));
            game.WaitForServer();
            game.TapButton("OnClickJoin");
            game.WaitUntil(() => GuildManager.MyGuild is not null, seconds: 30);
            Assert.Equal("Hosts 6", GuildManager.MyGuild!.Name);
        });

    /// <summary>A needy farm may be without the guild house that its level allows, whose site then offers it.</summary>
    [Fact]
    public void ANeedyFarmMayBeginWithoutItsGuildHouse() =>
        Scenario.Play(game =>
        {
            new Monkey(game, seed: 12).Start();

            var farm = game.Farm;
            Assert.True(farm.Level >= farm.Catalogue.Structure("guild").Level);
            Assert.Empty(farm.All("guild"));
            Assert.NotNull(BuildingLot.For(StructureTypes.Guild));
        });

    /// <summary>
    /// The farm's taps go to the server once the player has stopped tapping: a harvest that brings a level, with the
    /// guild's window opened straight after it, has its level-up come over that window, within reach there.
    /// </summary>
    [Fact]
    public void AHarvestFollowedAtOnceByTheGuildsWindowBringsItsLevelUpOverThatWindow() =>
        Scenario.Play(game =>
        {
            GuildContestTests.StartInAGuild(game);
            game.Arrange(farm => farm.AddXp(farm.Catalogue.XpAtEndOf(farm.Level) - farm.Xp - 1));
            game.Reload();
            Preferences.SetInt(GuildManager.IntroShownKey, 1);
            game.TapPin(game.Building("field"));
            Assert.False(game.IsOpen<GUILevelupMenu>());

            game.Tap(game.Building("guild"));
            game.WaitUntil(game.IsOpen<GUILevelupMenu>);
            game.Wait(seconds: 1);

            Assert.True(game.IsOpen<GUIGuild>());
            Assert.Equal("guild", Reach.Where);
            Assert.True(Game.IsReachable(game.Window<GUILevelupMenu>().ButtonOkay));
        });

    /// <summary>
    /// A level is reached in the guild's window only now and then, on an answer that comes after it has opened, and the
    /// level-up window then stands over it. Where random play has seldom looked at a level's unlocks, it looks at them
    /// first: it enlarges one there and taps beside it.
    /// </summary>
    [Fact]
    public void ALevelReachedInTheGuildsWindowHasItsUnlocksLookedAtThere() =>
        Scenario.Play(game =>
        {
            GuildContestTests.StartInAGuild(game);
            GuildContestTests.OpenContests(game);
            var monkey = new Monkey(game, seed: 7);
            var tree = game.Server.Catalogue.Structure("apple_tree");
            LevelupManager.Initialize([new(tree.Name, tree.Type, LevelupManager.UnlockType.Building)], null, 70, 0);

            monkey.Move();

            Assert.True(game.IsOpen<GUIGuild>());
            Assert.Contains($"{nameof(GUILevelupMenuElement)}.Enlarge guild", monkey.Reach.ButtonsTapped.Keys);
            var shield = $"{nameof(GUILevelupMenu)}.OnClickLevelupInfoClickBlocker guild";
            Assert.Contains(shield, monkey.Reach.ButtonsSeen.Keys);
        });
}
