using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Lindmoor.Play.Tests;

public sealed class KillTests
{
    private const int Farms = 5;
    private const int KillsPerFarm = 10;
    private const string Answered = "answered";

    /// <summary>What a run prints after the server has refused a request, which leaves the books as they were.</summary>
    private const string Refused = "refused";

    /// <summary>What a run prints as it begins to die inside a request, so that a kill by patience alone is told apart.</summary>
    private const string Dying = "dying";

    /// <summary>The store's smallest package, and the diamonds that it brings with its bonus.</summary>
    private const string Pouch = "lindmoor.diamonds.1";
    private const int PouchDiamonds = 20;

    /// <summary>The kinds of work, which each run takes in turn from one chosen by chance.</summary>
    private const int Kinds = 23;

    /// <summary>
    /// The longest that the work goes on after the start before a kill at a moment of its real time. That takes in several
    /// kinds of work, with their batches and the waits before them, reloads and visits.
    /// </summary>
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(6);

    /// <summary>How long a run waits for the request inside which it is to die before it is killed anyway.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>About as many requests as the start makes to load the farm.</summary>
    private const int StartRequests = 12;

    /// <summary>The latest request that changes the books inside which a run may die.</summary>
    private const int ChangesBeforeDeath = 8;

    /// <summary>The longest that a request is handled before the kill inside it, longer than most take.</summary>
    private const int LongestHandling = 3_000;

    /// <summary>What the player gives to the library, a good of its first page, which is open to all.</summary>
    private const string Read = "milk";

    /// <summary>Another player, a friend, whose stand the player buys from: a purchase writes both farms.</summary>
    private const string Seller = "Nell";

    /// <summary>What the seller puts up, again whenever his stand is empty.</summary>
    private const string Offered = "wheat";
    private const int OfferedAmount = 4,
        OfferedPrice = 30;

    /// <summary>What the player puts into the guild's storage room, of which he has more than he could give.</summary>
    private const string Given = "egg";

    /// <summary>The decoration that the player builds and sells again.</summary>
    private const string Built = "bench";

    /// <summary>What the pony eats when it is tired.</summary>
    private const string Fodder = "pony_hay";

    /// <summary>The energy of a rested pony of the best kind, which a meal never takes it beyond.</summary>
    private const int Rested = 6;

    /// <summary>The collecting event that runs while the farms play, and what it collects.</summary>
    private const int CollectEvent = 13;
    private const string Collected = "laurel_wreath";

    /// <summary>The goods of which the contests of the first tier ask for one.</summary>
    private static readonly int[] ContestGoods = [1, 2, 3, 5];

    /// <summary>
    /// The kill before which the clock passes the end of the contest that the guild entered at the start, a day and a
    /// half away: the round is ranked inside the next start, which dies there.
    /// </summary>
    private const int ContestEnds = KillsPerFarm / 2;

    /// <summary>What the player's cat brings each time that it is woken, on a farm without a lodge for cats.</summary>
    private const int CatMoney = 120;

    /// <summary>What each tile of land brings in experience.</summary>
    private const int LandXp = 10;

    /// <summary>What a tile of land costs in tools besides its money.</summary>
    private const string LandTool = "stake";

    /// <summary>
    /// The first of the farms' seeds, which choose the kinds of work and the moments of the kills; LINDMOOR_KILL_SEED sets
    /// another, to play other moments or again those of a run that failed.
    /// </summary>
    private static int FirstSeed =>
        int.TryParse(Environment.GetEnvironmentVariable("LINDMOOR_KILL_SEED"), out var seed) ? seed : 0;

    [Fact]
    public void AfterAKillAtAnyMomentEveryAnsweredActionIsKeptOnceAndTheDatabaseIsWhole()
    {
        var first = FirstSeed;
        Parallel.For(first, first + Farms, seed =>
        {
            try
            {
                KillAgainAndAgain(seed);
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"The farm of seed {seed} failed.\n{failure.Message}", failure);
            }
        });
    }

    /// <summary>
    /// The check's own failures fire: a run that was to die inside a request of the start or of the work that never
    /// comes, and a start that finds other books than the ledger's, as it would after a lost or a doubled credit.
    /// </summary>
    [Fact]
    public void ARunThatMissesItsKillOrFindsOtherBooksFails()
    {
        static string FailureOf(int loading, int changing, string[]? books = null)
        {
            using var scenario = new Scenario();
            var possible = Prepare(scenario);
            var missed = TimeSpan.FromSeconds(20);
            return Record
                .Exception(() =>
                    PlayAndKill(scenario, books ?? possible, round: 0, missed, loading, changing, microseconds: 0)
                )
                ?.Message
                ?? "no failure";
        }
        static void ExpectIn(string failure, params string[] told) => Assert.True(told.All(failure.Contains), failure);

        ExpectIn(FailureOf(loading: 10_000, 0), "request 10000 of the start, which never came");
        ExpectIn(FailureOf(0, changing: 10_000), "request 10000 of the work, which never came");
        ExpectIn(
            FailureOf(0, 0, books: ["1 money, and nothing else"]),
            "ended by itself before its start was over",
            "are none of:\n1 money, and nothing else"
        );
    }

    /// <summary>What the next start may find after a run that printed those lines, the books being single words.</summary>
    [Theory]
    [InlineData("", "before")]
    [InlineData("b0 answered b1 answered b2", "b1 b2")]
    [InlineData("b0 answered b1 dying answered", "b1")]
    [InlineData("b0 answered b1 refused", "b0")]
    [InlineData("b0 answered b1 dying refused b2 dying", "b0 b2")]
    public void AStartMayFindTheBooksLastGrantedOrThoseOfTheRequestThatTheKillCut(string printed, string possible) =>
        Assert.Equal(
            possible.Split(' '),
            Possible(printed.Split(' ', StringSplitOptions.RemoveEmptyEntries), before: ["before"])
        );

    private static void KillAgainAndAgain(int seed)
    {
        using var scenario = new Scenario();
        var chance = new Random(seed);
        var possible = Prepare(scenario);

        for (var kill = 0; kill < KillsPerFarm; kill++)
        {
            var round = seed * KillsPerFarm + kill;
            if (kill == ContestEnds)
                possible = SeeTheContestEnd(scenario, possible, chance);
            else
            {
                // A fifth of the kills come inside a request of the start, while the farm loads; two fifths inside the
                // handling of a request that changes the books; the rest at a moment of the work's real time.
                var moment = chance.Next(5);
                possible = PlayAndKill(
                    scenario,
                    possible,
                    round,
                    after: moment < 3 ? Patience : Longest * chance.NextDouble(),
                    loading: moment == 0 ? chance.Next(1, StartRequests + 1) : 0,
                    changing: moment is 1 or 2 ? chance.Next(1, ChangesBeforeDeath + 1) : 0,
                    microseconds: chance.Next(LongestHandling)
                );
            }
            ExpectWholeDatabase(scenario);
            scenario.Pass(TimeSpan.FromHours(1));
        }
        // Once more without a kill, every kind of work in turn; then its books, loaded again, are those it was answered.
        scenario.Run(game =>
        {
            var seller = Start(game, possible);
            var before = Ledger.Of(game, seller);
            var kept = Work(game, seller, round: 0, steps: Kinds);
            game.Reload();
            WaitForTheDiamonds(game);
            var after = Ledger.Of(game, seller);
            Assert.Equal(kept.ToString(), after.ToString());
            Assert.All(
                (string[])
                    [
                        "user__openGift",
                        "customers__serveCustomer",
                        "shop__buyShopItem",
                        "decoration__destroy",
                        "task__finishTask",
                        "event__increasePoints",
                        "wildlife__wakeUpKitten",
                    ],
                action => Assert.NotEmpty(game.Line.SentAs(action))
            );
            Assert.True(
                after.GuildMoney > before.GuildMoney
                    && after.GuildDiamonds > before.GuildDiamonds
                    && after.Donated > before.Donated
                    && after.Takings > before.Takings
                    && after.EventPoints > before.EventPoints,
                $"The last run did not do all its work:\n{before}\n{after}"
            );
        });
    }

    /// <summary>
    /// A farm at the top level, rich and with the largest silo, so that nothing interrupts the work; with a guild that
    /// takes donations and has entered a contest, and a friend with a stand. Returns its books.
    /// </summary>
    private static string[] Prepare(Scenario scenario)
    {
        string[] possible = [];
        scenario.Run(game =>
        {
            var seller = new Neighbour(game.Server, Seller);
            seller.Arrange(farm =>
            {
                farm.Stock.Set(Offered, 1_000);
                farm.Money = 10_000;
            });
            game.StartAt(30, farm =>
            {
                farm.All("silo").Single().Level = 10;
                farm.All("shelter").Single().Level = 6;
                farm.Build("guild");
                // No stray comes by while the test plays, to stand over the field and take its taps.
                farm.Quest = new Lindmoor.Server.WildlifeQuest
                {
                    Kind = "deer",
                    Due = farm.In(TimeSpan.FromDays(365).TotalSeconds),
                };
                // All the land but its last row, which is for sale.
                var lastRow = Lindmoor.Server.Tile.All.Max(tile => tile.Row);
                farm.Tiles.UnionWith(
                    Lindmoor.Server.Tile.All.Where(tile => tile.Row < lastRow).Select(tile => tile.Id)
                );
                farm.Stock.Set(LandTool, 100);
                farm.Stock.Set(Collected, 40);
                foreach (var good in ContestGoods.Select(id => farm.Catalogue.Good(id).Name))
                    farm.Stock.Set(good, Math.Max(farm.Stock[good], 20));
                farm.Build("library");
                farm.Stock.Set(Given, 200);
                farm.Stock.Set(Read, 200);
                Stabled(farm);
                farm.Pets.Add(
                    new Lindmoor.Server.Pet
                    {
                        Id = farm.NextId(),
                        Kind = "cat",
                        Name = "Tansy",
                    }
                );
                farm.Build("tavern");
                // Enough of what goes into the tavern's dishes and the pony's fodder, without filling the silo.
                var used = farm
                    .Catalogue.Goods.Where(good => good.At == "tavern" || good.Name == Fodder)
                    .SelectMany(made => made.Ingredients)
                    .Select(lot => farm.Catalogue.Goods.Single(good => good.Id == lot.ItemID).Name)
                    .Distinct();
                foreach (var good in used)
                    farm.Stock.Set(good, Math.Max(farm.Stock[good], 10));
                farm.Money = 100_000;
                farm.Diamonds = 1_000;
            });
            game.FoundGuild("Kill Hollow");
            game.EnterGuildContest();
            game.Befriend(seller.Id);
            game.Reload();
            possible = [Books(game, seller)];
        });
        return possible;
    }

    /// <summary>
    /// Lets the clock pass the end of the guild's contest while the game is closed, and kills the next start inside the
    /// first of its requests to reach the guild, which ranks the round and pays its prize. After the restart the books
    /// hold the contest's result in place of the contest, and the guild's experience and the player's kudos have gained
    /// the prize once.
    /// </summary>
    private static string[] SeeTheContestEnd(Scenario scenario, string[] possible, Random chance)
    {
        ContestOutcome? outcome = null;
        var standing = (Experience: 0.0, Kudos: 0);
        var deliveries = chance.Next();
        scenario.Run(game =>
        {
            var seller = Start(game, possible);
            // Enough of the goods that the contest may ask for, so that it earns points and its place a prize.
            game.Arrange(farm =>
            {
                foreach (var good in ContestGoods.Select(id => farm.Catalogue.Good(id).Name))
                    farm.Stock.Set(good, Math.Max(farm.Stock[good], 10));
            });
            game.Reload();
            var amounts = new Random(deliveries);
            for (var turn = 0; turn < 3; turn++)
            {
                Compete(game, amounts);
                game.WaitForServer();
            }
            outcome = game.ExpectedContestOutcome()
                ?? throw new InvalidOperationException("The guild has entered no contest before its end.");
            Assert.True(outcome.Points > 0, $"The guild's contest has no points before its end: {outcome}");
            standing = game.GuildStanding();
            possible =
            [
                (
                    Ledger.Of(game, seller) with
                    {
                        Contest = 0,
                        ContestPoints = 0,
                        Result = Ledger.ResultOf(
                            outcome.Contest,
                            outcome.Points,
                            outcome.Rank,
                            outcome.GuildXp,
                            outcome.Kudos
                        ),
                    }
                ).ToString(),
            ];
        });
        scenario.Pass(outcome!.EndsIn + TimeSpan.FromMinutes(5));
        var microseconds = chance.Next(LongestHandling);
        using (
            var run = scenario.Begin(game =>
            {
                DieInside(game, microseconds, request =>
                    request.Action.StartsWith("guild__", StringComparison.Ordinal)
                );
                game.Start();
                // As the guild window asks, in case the start has not.
                NetworkRequests.InitializeGuild();
                game.WaitForServer();
                game.Wait(seconds: 5);
            })
        )
            ExpectTheKill(run, Patience, aimedAt: "the first request to the guild after its contest's end");
        scenario.Run(game =>
        {
            var seller = Start(game, possible);
            var (experience, kudos) = game.GuildStanding();
            Assert.Equal(
                $"{standing.Experience + outcome.GuildXp + outcome.StageXp} experience, {standing.Kudos + outcome.Kudos + outcome.StageKudos} kudos",
                $"{experience} experience, {kudos} kudos"
            );
            possible = [Books(game, seller)];
        });
        return possible;
    }

    /// <summary>
    /// Plays until the kill: so many microseconds after the server began on a request, which is either one of the start,
    /// counted from its first, or one that changes the books, counted from the first of the work; or, if neither is
    /// given, once so long has passed since the start.
    /// </summary>
    /// <returns>
    /// The books that the next start may find: those last answered, or those of a request still unanswered. A run killed
    /// before its start was over leaves them as they were.
    /// </returns>
    private static string[] PlayAndKill(
        Scenario scenario,
        string[] possible,
        int round,
        TimeSpan after,
        int loading,
        int changing,
        int microseconds
    )
    {
        using var run = scenario.Begin(game =>
        {
            var count = 0;
            if (loading != 0)
                DieInside(game, microseconds, _ => ++count == loading);
            var seller = Start(game, possible);
            Work(game, seller, round, steps: int.MaxValue, dieInside: changing, microseconds);
        });
        if (loading == 0 && changing == 0)
            while (!run.Lines.Contains(Answered))
                if (!run.TryReadLine())
                    Assert.Fail($"The run ended by itself before its start was over.\n{run.Complaints}");
        ExpectTheKill(
            run,
            after,
            aimedAt: loading + changing == 0
                ? null
                : $"request {loading + changing} of the {(loading != 0 ? "start" : "work")}"
        );
        return Possible(run.Lines, possible);
    }

    /// <summary>
    /// Waits for the run's kill, which comes so long from now unless it has come before, and fails if the run ended by
    /// itself, or if it was to die inside a request that never came and only that patience killed it.
    /// </summary>
    private static void ExpectTheKill(ChildProcess run, TimeSpan after, string? aimedAt)
    {
        if (run.AwaitEnd(killAfter: after) is var code and not Killed)
            Assert.Fail($"The run ended by itself with {code} before its kill.\n{run.Complaints}");
        if (aimedAt is not null && !run.Lines.Contains(Dying))
            Assert.Fail(
                $"The run was to die inside {aimedAt}, which never came before its patience ran out.\n{run.Complaints}"
            );
    }

    /// <summary>
    /// The books that the next start may find, from what a run printed: those last answered, or those of a request that
    /// was still unanswered at the kill. A request that the server refused changed nothing. A run killed before its start
    /// was over leaves them as they were.
    /// </summary>
    private static string[] Possible(IEnumerable<string> lines, string[] before)
    {
        var possible = before;
        string? asked = null;
        foreach (var line in lines)
        {
            if (line == Answered)
                (possible, asked) = ([asked!], null);
            else if (line == Refused)
                asked = null;
            else if (line != Dying)
                asked = line;
        }
        return asked is null ? possible : [.. possible, asked];
    }

    /// <summary>The exit code of a process that was killed.</summary>
    private const int Killed = 128 + 9;

    /// <summary>Kills the program while the server handles the first request that is the one.</summary>
    private static void DieInside(Game game, int microseconds, Func<SentRequest, bool> isTheOne)
    {
        var dying = false;
        game.Line.Intercept = (request, ask) =>
        {
            if (!dying && isTheOne(request))
            {
                dying = true;
                Die(microseconds);
            }
            return ask();
        };
    }

    /// <summary>Kills the program that many microseconds from now, as a power cut would.</summary>
    private static void Die(int microseconds)
    {
        Console.WriteLine(Dying);
        new Thread(() =>
        {
            var began = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(began).TotalMicroseconds < microseconds)
                Thread.SpinWait(10);
            Process.GetCurrentProcess().Kill();
        }).Start();
    }

    /// <summary>
    /// Until the window that tells of diamonds on their way has gone, which it does by itself once they have come: the
    /// player waits for it before he taps anything else.
    /// </summary>
    private static void WaitForTheDiamonds(Game game) =>
        game.WaitUntil(() => !GameManager.GetGUIElement<GUIPaymentLoading>().Node.ActiveInScene, seconds: 30);

    /// <summary>Starts the game after the seller has logged in, so that the player's farm is the one logged in last.</summary>
    private static Neighbour Start(Game game, string[] possible)
    {
        var seller = new Neighbour(game.Server, Seller);
        game.Start();
        // A purchase that a kill cut short is taken up again a moment after the farm shows, and finished over it; one
        // that the payment server confirmed before the kill brings its diamonds within moments. The player sees them
        // only once the answer that credits them has come back.
        game.WaitUntil(() => GameManager.Payment.IsInitialized);
        game.Wait(seconds: 2);
        WaitForTheDiamonds(game);
        game.WaitUntil(
            () =>
                game.Farm is var farm
                && farm.Payments.TrueForAll(payment => payment.Credited)
                && GameManager.Player.Coins == farm.Diamonds,
            seconds: 30
        );
        var books = Books(game, seller);
        Assert.True(
            possible.Contains(books),
            $"The books after the start:\n{books}\nare none of:\n{string.Join("\n", possible)}"
        );
        Console.WriteLine($"{books}\n{Answered}");
        return seller;
    }

    /// <summary>
    /// Sows and harvests, buys in the shop, in the store and at the friend's stand, gives to the guild's cash and
    /// storage room and to the library, opens a gift box, serves a customer and unloads the truck, builds a bench and
    /// sells it, sends a pony on a ride, cooks for a tavern guest, sells at the own stand, and visits the friend or loads
    /// the farm again, each in turn. Before each request that changes the books it prints what they are to be once it is
    /// granted, and after its answer whether the server granted or refused it.
    /// </summary>
    /// <param name="dieInside">The request that changes the books inside whose handling the program dies, or none.</param>
    /// <returns>The books as the last answer left them.</returns>
    private static Ledger Work(
        Game game,
        Neighbour seller,
        int round,
        int steps,
        int dieInside = 0,
        int microseconds = 0
    )
    {
        var chance = new Random(round);
        var tools = game
            .Server.Catalogue.Goods.Where(good => good.Category == Lindmoor.Server.GoodCategory.Tool)
            .ToList();
        var kept = Ledger.Of(game, seller);
        var changes = 0;
        var keeping = false;
        // A request made on the way to one that is already kept, such as the purchase's own, is kept with it.
        T Keep<T>(Ledger books, Func<T> ask)
        {
            if (keeping)
                return ask();
            Console.WriteLine(books);
            if (++changes == dieInside)
                Die(microseconds);
            keeping = true;
            var answer = ask();
            keeping = false;
            if (RefusalIn(answer) is not null)
            {
                Console.WriteLine(Refused);
                return answer;
            }
            Console.WriteLine(Answered);
            kept = books;
            return answer;
        }
        var further = game.Line.Intercept;
        game.Line.Intercept = (request, ask) =>
        {
            var asked = further is null ? ask : () => further(request, ask);
            return Expected(game, seller, request, kept) is { } books ? Keep(books, asked) : asked();
        };

        var field = game.Building("field");
        var first = chance.Next(Kinds);
        for (var done = 0; done < steps; done++)
        {
            // A purchase that a kill cut short is finished first, over the farm.
            WaitForTheDiamonds(game);
            switch ((first + done) % Kinds)
            {
                case 0:
                    if (game.Pin(field) is not null)
                        game.TapPin(field);
                    game.WaitForServer();
                    game.OpenRingMenu(field);
                    game.Tap(game.Recipe("wheat"));
                    game.CloseRingMenu();
                    break;
                case 1:
                    NetworkRequests.BuyBuilding($"{tools[chance.Next(tools.Count)].Id}");
                    break;
                case 2:
                    NetworkRequests.GuildDonateMoney(chance.Next(1, 100));
                    break;
                case 3:
                    NetworkRequests.GuildDonateCoins(chance.Next(1, 4));
                    break;
                case 4:
                    Store(game, chance.Next(1, 4));
                    break;
                case 5:
                    BuyFromTheStand(game, seller, putUp: ask =>
                        Keep(kept with { SellersMoney = kept.SellersMoney - Fee(OfferedPrice) }, ask)
                    );
                    break;
                case 6:
                    NetworkRequests.InsertLibraryItem(
                        LibraryManager.LibraryBuilding!.Data.ID!.Value,
                        game.Server.Catalogue.Good(Read).Id,
                        chance.Next(1, 3)
                    );
                    break;
                case 7:
                    BuyDiamonds(game, buy: tap => Keep(kept with { Diamonds = kept.Diamonds + PouchDiamonds }, tap));
                    break;
                case 8:
                    OpenAGift(game, chance);
                    break;
                case 9:
                    Deliver(game, chance);
                    break;
                case 10:
                    BuildAndSell(game);
                    break;
                case 11:
                    Ride(game);
                    break;
                case 12:
                    Cook(game);
                    break;
                case 13:
                    SellAtTheStand(game, chance, buy: offer =>
                        Keep(BoughtFromMe(kept, offer), () => BuyFrom(game, seller, offer))
                    );
                    break;
                case 14:
                    BuyLand(game);
                    break;
                case 15:
                    BuySkin(game);
                    break;
                case 16:
                    if ((int)game.Act("video__getStatus")["videosNow"]! == 1)
                        NetworkRequests.VideoAdsWatchedVideo();
                    break;
                case 17:
                    ReadTheNews(game);
                    break;
                case 18:
                    FinishATask(game);
                    break;
                case 19:
                    // The wreaths run out on a quick machine, which plays more rounds before the kill.
                    if (
                        EventManager.Find(CollectEvent) is not null
                        && chance.Next(1, 4) is var wreaths
                        && game.Farm.Stock[Collected] >= wreaths
                    )
                        NetworkRequests.IncreaseCollectEvent(CollectEvent, wreaths);
                    break;
                case 20:
                    Compete(game, chance);
                    break;
                case 21:
                    // Its money is ready in every run, however long ago it was woken.
                    game.Arrange(farm => farm.Pets.Single().Ready = farm.Now);
                    NetworkRequests.WakeUpPetCat(game.Farm.Pets.Single().Id);
                    break;
                default:
                    GoAndComeBack(game, seller, chance);
                    break;
            }
            game.WaitForServer();
            GameManager.ForceCloseAllPopups();
            game.Pause(TimeSpan.FromSeconds(chance.Next(5, 40)));
        }
        game.Line.Intercept = further;
        return kept;
    }

    /// <summary>How the server said no to a request that changes the books, or null if it granted it.</summary>
    private static string? RefusalIn<T>(T answer) =>
        answer switch
        {
            byte[] body => Line.RefusalIn(body),
            JsonNode node => Line.RefusalIn(node),
            _ => null,
        };

    /// <summary>A box with money, diamonds and eggs comes to the farm, and the player opens the first one that lies there.</summary>
    private static void OpenAGift(Game game, Random chance)
    {
        var (money, diamonds, eggs) = (chance.Next(1, 500), chance.Next(0, 5), chance.Next(1, 4));
        game.Arrange(farm =>
            farm.Receive(
                new Lindmoor.Server.Gift
                {
                    Money = money,
                    Diamonds = diamonds,
                    Goods = [farm.Catalogue.Good(Given).Times(eggs)],
                }
            )
        );
        NetworkRequests.GetGifts();
        game.WaitForServer();
        game.Tap(SpecialOfferManager.ActualGifts[0]);
    }

    /// <summary>
    /// Unloads the truck if it has come back with money, and serves the first customer who has arrived while the truck is
    /// at home. One who asks for what the player does not have asks for a few eggs instead.
    /// </summary>
    private static void Deliver(Game game, Random chance)
    {
        var farm = game.Farm;
        if (farm.Trucks.Any(truck => truck.Money > 0 && farm.IsDue(truck.Returns)))
        {
            NetworkRequests.GetTruckMoney();
            game.WaitForServer();
            farm = game.Farm;
        }
        if (
            !farm.Trucks.Any(truck => farm.IsDue(truck.Returns))
            || farm.Orders.FirstOrDefault(order => farm.IsDue(order.Arrives)) is not { } order
        )
            return;

        if (farm.Stock[order.Goods.ItemID] < order.Goods.Amount)
        {
            var eggs = game.Server.Catalogue.Good(Given).Times(chance.Next(1, 4));
            game.Arrange(farm =>
            {
                var slot = farm.Orders.FindIndex(each => each.Id == order.Id);
                farm.Orders[slot] = order with { Goods = eggs };
            });
            NetworkRequests.GetCustomers();
            game.WaitForServer();
        }
        NetworkRequests.ServeCustomer(order.Id);
    }

    /// <summary>Builds a decoration from the shop, which sets it down in build mode, and sells it there, or one that a kill left.</summary>
    private static void BuildAndSell(Game game)
    {
        if (!game.Farm.All(Built).Any())
        {
            NetworkRequests.BuyBuilding($"b_{Decoration(game).Type}");
            game.WaitForServer();
        }
        if (!game.IsOpen<GUIBuild>())
        {
            GameManager.ForceCloseAllPopups();
            game.TapButton("OnClickBuild");
            game.WaitUntil(game.IsOpen<GUIBuild>);
        }
        // Chosen, demolished and left as the toolbar and the demolition window do it.
        game.WaitForServer();
        GameManager.BuildModeSelect((BuildingMoveable)game.Building(Built));
        GameManager.BuildModeDestroy();
        game.WaitForServer();
        if (game.IsOpen<GUIBuild>())
            GameManager.CloseOpenWindow();
    }

    /// <summary>
    /// Collects what the rides that are over have paid, or feeds the pony if it is tired and there is fodder to be made,
    /// or sends it out with the first rider who waits.
    /// </summary>
    private static void Ride(Game game)
    {
        var farm = game.Farm;
        var pony = farm.Ponies.Single();
        if (farm.RideCustomers.Any(rider => rider.Accepted && farm.IsDue(rider.Returns)))
            NetworkRequests.CollectPonyCash();
        else if (pony.Rider != 0 && pony.Returns > farm.Now || pony.IsEating)
            return;
        else if (pony.IsTired)
        {
            // The tavern's dishes use up what goes into the fodder too.
            if (farm.Catalogue.Good(Fodder) is var fodder && farm.Stock.Has(fodder.Ingredients))
                NetworkRequests.FeedPony(pony.Stable, pony.Slot, fodder.Id);
        }
        else if (
            farm.RideCustomers.FirstOrDefault(rider =>
                !rider.Accepted && farm.IsDue(rider.Arrives) && rider.Ride.Level <= pony.Kind
            ) is
            { } rider
        )
            NetworkRequests.StartPonyRide(pony.Id, rider.Slot);
    }

    /// <summary>
    /// Takes the money for the dishes that are ready, or cooks for the first guest who waits for a dish that the player
    /// has all that goes into, which the kills' many dishes use up in the end.
    /// </summary>
    private static void Cook(Game game)
    {
        var farm = game.Farm;
        var tavern = farm.All("tavern").Single();
        if (farm.Guests.Any(guest => guest.Dish is { } dish && farm.IsDue(dish.Timer.Ends)))
            NetworkRequests.CashTavernCustomers();
        else if (
            farm.Guests.Count(guest => guest.Dish is not null) < tavern.Slots
            && farm.Guests.FirstOrDefault(guest =>
                guest is { IsServed: false, Dish: null }
                && farm.IsDue(guest.Arrives)
                && guest.Leaves > farm.Now
                && farm.Catalogue.Good(guest.ItemID) is var dish
                && farm.IsTimeFor(dish)
                && farm.Stock.Has(dish.Ingredients)
            )
                is { } waiting
        )
            NetworkRequests.StartTavernProduction(waiting.Id);
    }

    /// <summary>
    /// At the player's own stand: collects what buyers have paid, or has the friend buy what is up, or puts up a few eggs.
    /// </summary>
    private static void SellAtTheStand(Game game, Random chance, Action<Lindmoor.Server.MarketSlot> buy)
    {
        var stand = game.Farm.Stands.Single();
        if (stand.Money > 0)
            NetworkRequests.ReceiveMarketplaceMoney(stand.Id);
        else if (stand.Offers.FirstOrDefault(slot => slot.Goods is not null) is { } offer)
            buy(offer);
        else
            NetworkRequests.InsertMarketplaceItem(
                stand.Id,
                game.Server.Catalogue.Good(Given).Id,
                chance.Next(1, 4),
                chance.Next(10, 60),
                stand.Offers[0].Id
            );
    }

    /// <summary>The friend buys the offer at the player's stand, as another player of the valley would.</summary>
    private static JsonNode BuyFrom(Game game, Neighbour seller, Lindmoor.Server.MarketSlot offer) =>
        seller.Send(
            "relations__buyMarketOffer",
            new
            {
                uniqueID = game.Farm.Stands.Single().Id,
                slot = offer.Id,
                item = offer.Goods!.ItemID,
                amount = offer.Goods.Amount,
                price = offer.Goods.Price,
            }
        );

    private static Ledger BoughtFromMe(Ledger books, Lindmoor.Server.MarketSlot offer) =>
        books with
        {
            Stood = books.Stood - offer.Goods!.Amount,
            OwnTakings = books.OwnTakings + offer.Goods.Price,
            SellersMoney = books.SellersMoney - offer.Goods.Price,
            SellersEggs = books.SellersEggs + offer.Goods.Amount,
        };

    /// <summary>Buys a tile of the land for sale next to the farm's, while there is one and the player can pay for it.</summary>
    private static void BuyLand(Game game)
    {
        var farm = game.Farm;
        var (money, tools) = LandPrice(game);
        if (
            farm.Money >= money
            && farm.Stock.Has(tools)
            && Lindmoor.Server.Tile.All.FirstOrDefault(tile => !farm.Owns(tile) && farm.Reaches(tile)) is { } tile
        )
            NetworkRequests.BuyExtension(tile.Id);
    }

    /// <summary>Buys the first look for an animal that the shop sells and the player does not have yet.</summary>
    private static void BuySkin(Game game)
    {
        var owned = game.Farm.Skins;
        if (
            game.Server.Catalogue.AnimalSkins.FirstOrDefault(skin => !skin.IsLimited && !owned.Contains(skin.Id)) is
            { } skin
        )
            NetworkRequests.BuySkinMod(skin.Id);
    }

    /// <summary>Reads the first page of the newspaper that the player has not read yet, which pays him once.</summary>
    private static void ReadTheNews(Game game)
    {
        var unread = game.Act("news__getCurrentNews")["newsList"]!
            .AsArray()
            .FirstOrDefault(page => !(bool)page!["userStatus"]!);
        if (unread is not null)
            NetworkRequests.GetNewspaperReward((int)unread["newsId"]!);
    }

    /// <summary>Finishes the first task whose giver has come, once the player has done what it asks.</summary>
    private static void FinishATask(Game game)
    {
        if (game.Farm.Tasks.FirstOrDefault(task => game.Farm.IsDue(task.Starts)) is not { } task)
            return;
        game.Arrange(farm => farm.Tasks.Single(each => each.Id == task.Id).Done = task.Goal);
        NetworkRequests.FinishTask(task.Id);
    }

    /// <summary>Visits the friend's farm and comes home, or loads the own farm again.</summary>
    private static void GoAndComeBack(Game game, Neighbour seller, Random chance)
    {
        if (chance.Next(2) == 0)
        {
            game.Reload();
            return;
        }
        GameManager.VisitFriendFarmRequest(seller.Id, null);
        game.WaitUntilLoaded();
        GameManager.GoBackToOwnFarm();
        game.WaitUntilLoaded();
    }

    /// <summary>Into the first open slot that holds the good or nothing and has the room, as the storage window offers it.</summary>
    private static void Store(Game game, int amount, int? good = null)
    {
        var stored = good ?? game.Server.Catalogue.Good(Given).Id;
        var slot = StorageSlots(game)
            .FirstOrDefault(slot =>
                (int)slot!["isUnlocked"]! == 1
                && (int)slot["itemID"]! is var held
                && (held == 0 || held == stored)
                && (int)slot["maximum"]! - (int)slot["amount"]! >= amount
            );
        if (slot is not null)
            NetworkRequests.DonateGuildStorageProduct(stored, amount, (int)slot["id"]!);
    }

    private static System.Text.Json.Nodes.JsonArray StorageSlots(Game game) =>
        game.Act("guild__getStorage")["storageSlots"]!.AsArray();

    /// <summary>
    /// Enters the guild in the first contest of the round that is open, or delivers to the contest that it has entered
    /// what lies in the storage room of the good that it asks for, or puts some of that good there first while the player
    /// has it: customers and dishes use it too.
    /// </summary>
    private static void Compete(Game game, Random chance)
    {
        if (game.Act("guild__getCurrentContest")["contestConfig"]!.AsArray() is not [{ } contest])
        {
            NetworkRequests.StartGuildContest(
                (int)game.Act("guild__listCurrentContests")["currentContests"]![0]!["id"]!
            );
            return;
        }
        var good = (int)contest["itemID"]!;
        var stored = StorageSlots(game).Where(slot => (int)slot!["itemID"]! == good).Sum(slot => (int)slot!["amount"]!);
        var amount = chance.Next(1, 4);
        if (stored > 0)
            NetworkRequests.DonateProductsToGuildContest(Math.Min(stored, amount));
        else if (game.Farm.Stock[good] >= amount)
            Store(game, amount, good);
    }

    /// <summary>Buys what the friend has put up on his stand, once he has put up anything.</summary>
    private static void BuyFromTheStand(Game game, Neighbour seller, Action<Func<JsonNode>> putUp)
    {
        var stand = seller.Farm.Stands.Single();
        var wheat = game.Server.Catalogue.Good(Offered).Id;
        if (stand.Offers.All(slot => slot.Goods is null))
            putUp(() =>
                seller.Send(
                    "marketstand__insertItem",
                    new
                    {
                        uniqueID = stand.Id,
                        slot = stand.Offers[0].Id,
                        itemID = wheat,
                        amount = OfferedAmount,
                        price = OfferedPrice,
                    }
                )
            );
        var offer = seller.Farm.Stands.Single().Offers.First(slot => slot.Goods is not null);
        NetworkRequests.BuyFriendFarmMarketplaceOffer(
            stand.Id,
            offer.Id,
            offer.Goods!.ItemID,
            offer.Goods.Amount,
            offer.Goods.Price
        );
    }

    /// <summary>Buys the smallest package in the store, as a player would, and waits until its diamonds have come.</summary>
    /// <param name="buy">
    /// Takes the purchase, from the tap on the package until its diamonds have come, as one request: paid in the store, a
    /// purchase that a kill cuts short brings its diamonds once the game starts again.
    /// </param>
    private static void BuyDiamonds(Game game, Func<Func<bool>, bool> buy)
    {
        game.TapButton("OnClickPayment");
        game.Wait(seconds: 1.5f);
        buy(() =>
        {
            game.TapButton("OnClickPurchase", game.All<GUIPaymentItem>().Single(entry => entry.PaymentItemId == Pouch));
            game.TapButton("OnClickBuy");
            WaitForTheDiamonds(game);
            return true;
        });
        if (game.IsOpen<GUIPayment>())
            game.TapButton("OnClickClose", game.Window<GUIPayment>());
    }

    /// <summary>
    /// What the books are to be once the request is answered, or null for a request that leaves them alone. The client
    /// has already done what a batch asks for; the other requests change what the server last kept, since the client
    /// may meanwhile have done what a batch that has not left yet asks for.
    /// </summary>
    private static Ledger? Expected(Game game, Neighbour seller, SentRequest request, Ledger kept)
    {
        int Amount() => (int)request.Data["amount"]!;
        int Price() => (int)request.Data["price"]!;
        return request.Action switch
        {
            "batch__processCalls" => Ledger.Foreseen(game, seller),
            "guild__donateMoney" => kept with
            {
                Money = kept.Money - Amount(),
                GuildMoney = kept.GuildMoney + Amount(),
            },
            "guild__donateCoins" => kept with
            {
                Diamonds = kept.Diamonds - Amount(),
                GuildDiamonds = kept.GuildDiamonds + Amount(),
            },
            "guild__donateProduct" => kept with
            {
                Stock = Changed(kept.Stock, GoodName(game, (int)request.Data["itemID"]!), -Amount()),
                Stored = kept.Stored + Amount(),
            },
            // The server credits every confirmed purchase that it has not yet credited.
            "user__afterPayment" => kept with
            {
                Diamonds = kept.Diamonds + PouchDiamonds * game.Farm.Payments.Count(payment => !payment.Credited),
            },
            "shop__buyShopItem"
                when Decoration(game) is var bench && (string)request.Data["id"]! == $"b_{bench.Type}" => kept with
            {
                Money = kept.Money - bench.PriceWith(game.Farm.CountOwned(bench)).Money,
                Diamonds = kept.Diamonds - bench.PriceWith(game.Farm.CountOwned(bench)).Diamonds,
                Decorations = kept.Decorations + 1,
            },
            "shop__buyShopItem" => Bought(game, kept, int.Parse((string)request.Data["id"]!)),
            "decoration__destroy" => Sold(game, kept),
            "user__openGift" => Opened(game, kept, (int)request.Data["id"]!),
            "customers__getTruckMoney" => kept with
            {
                Money =
                    kept.Money
                    + game.Farm.Trucks.Where(truck => game.Farm.IsDue(truck.Returns)).Sum(truck => truck.Money),
                Loaded =
                    kept.Loaded
                    - game.Farm.Trucks.Where(truck => game.Farm.IsDue(truck.Returns)).Sum(truck => truck.Money),
            },
            "customers__serveCustomer" => Served(game, kept, (int)request.Data["questID"]!),
            "ponies__collectCash" => RidesPaid(game, kept),
            "ponies__startRide"
                when game.Farm.RideCustomers.Single(rider => rider.Slot == (int)request.Data["slot"]!) is var rider =>
                kept with
                {
                    Rider = rider.Id,
                    PonyEnergy = kept.PonyEnergy - rider.Ride.Energy,
                },
            "ponies__startFeeding" when game.Server.Catalogue.Good(Fodder) is var fodder => kept with
            {
                Stock = Used(game, kept.Stock, fodder),
                Xp = kept.Xp + fodder.Xp,
                PonyEnergy = Fed(kept.PonyEnergy, fodder),
            },
            "tavern__produceDish" => kept with
            {
                Stock = Used(
                    game,
                    kept.Stock,
                    game.Server.Catalogue.Good(
                        game.Farm.Guests.Single(guest => guest.Id == (int)request.Data["customerID"]!).ItemID
                    )
                ),
            },
            "tavern__cash" => Cashed(game, kept),
            "marketstand__insertItem" => kept with
            {
                Money = kept.Money - Fee(Price()),
                Stock = Changed(kept.Stock, Given, -Amount()),
                Stood = kept.Stood + Amount(),
            },
            "marketstand__receiveMoney" => kept with { Money = kept.Money + kept.OwnTakings, OwnTakings = 0 },
            "library__addItemPoints" => kept with
            {
                Stock = Changed(kept.Stock, Read, -Amount()),
                Donated = kept.Donated + Amount(),
            },
            "relations__buyMarketOffer" => kept with
            {
                Money = kept.Money - Price(),
                Stock = Changed(kept.Stock, Offered, Amount()),
                Takings = kept.Takings + Price(),
                SellersWheat = kept.SellersWheat - Amount(),
            },
            "extension__buyExtension" => LandBought(game, kept),
            "skins__buySkinMod" when Skin(game, (int)request.Data["id"]!) is var skin => kept with
            {
                Money = kept.Money - skin.Money,
                Diamonds = kept.Diamonds - skin.Diamonds,
                Skins = kept.Skins + 1,
            },
            "video__watchedAVideo" => kept with { Shards = kept.Shards + 1 },
            "news__markNewsAsRead" when Page(game, (int)request.Data["id"]!) is var page => kept with
            {
                Money = kept.Money + (int)page["money"]!,
                Diamonds = kept.Diamonds + (int)page["coins"]!,
            },
            "event__increasePoints" => kept with
            {
                Stock = Changed(kept.Stock, Collected, -Amount()),
                EventPoints = kept.EventPoints + Amount(),
            },
            "guild__startGuildContest" => kept with { Contest = (int)request.Data["contestId"]!, ContestPoints = 0 },
            "guild__increaseContestPoints" => kept with
            {
                Stored = kept.Stored - Amount(),
                ContestPoints = kept.ContestPoints + Amount(),
            },
            "wildlife__wakeUpKitten" => kept with { Money = kept.Money + CatMoney },
            "task__finishTask" => TaskDone(game, kept, (int)request.Data["taskID"]!),
            _ => null,
        };
    }

    /// <summary>The next tile's price, in money and tools, and its experience.</summary>
    private static Ledger LandBought(Game game, Ledger books)
    {
        var (money, tools) = LandPrice(game);
        var stock = books.Stock;
        foreach (var lot in tools)
            stock = Changed(stock, GoodName(game, lot.ItemID), -lot.Amount);
        return books with
        {
            Money = books.Money - money,
            Xp = books.Xp + LandXp,
            Stock = stock,
            Tiles = books.Tiles + 1,
        };
    }

    /// <summary>What the next tile costs, which rises with each tile bought.</summary>
    private static (int Money, List<Lindmoor.Server.Lot> Tools) LandPrice(Game game)
    {
        var price = game.Act("extension__getExtensionPrice")["next"]!;
        return (
            (int)price["money"]!,
            [
                .. price["items"]!
                    .AsArray()
                    .Select(lot => new Lindmoor.Server.Lot((int)lot!["itemID"]!, (int)lot["amount"]!)),
            ]
        );
    }

    private static Lindmoor.Server.Skin Skin(Game game, int id) =>
        game.Server.Catalogue.AnimalSkins.Single(skin => skin.Id == id);

    private static JsonNode Page(Game game, int id) =>
        game.Act("news__getCurrentNews")["newsList"]!.AsArray().Single(page => (int)page!["newsId"]! == id)!;

    private static Ledger TaskDone(Game game, Ledger books, int id)
    {
        var prize = game.Farm.Tasks.Single(task => task.Id == id).Prize;
        var stock = books.Stock;
        foreach (var (good, amount) in prize.Goods)
            stock = Changed(stock, good, amount);
        return books with
        {
            Money = books.Money + prize.Money,
            Diamonds = books.Diamonds + prize.Diamonds,
            Xp = books.Xp + prize.Xp,
            Stock = stock,
        };
    }

    private static string GoodName(Game game, int id) => game.Server.Catalogue.Goods.Single(good => good.Id == id).Name;

    /// <summary>What the market takes of the price of an offer when it is put up.</summary>
    private static int Fee(int price) => (int)MathF.Ceiling(0.05f * price);

    /// <summary>A pack of two tools, at three times their worth.</summary>
    private static Ledger Bought(Game game, Ledger books, int tool)
    {
        var good = game.Server.Catalogue.Goods.Single(good => good.Id == tool);
        return books with { Money = books.Money - 2 * 3 * good.Worth, Stock = Changed(books.Stock, good.Name, 2) };
    }

    private static Lindmoor.Server.StructureKind Decoration(Game game) =>
        game.Server.Catalogue.Structures.Single(kind => kind.Name == Built);

    /// <summary>Half of what the last one built cost.</summary>
    private static Ledger Sold(Game game, Ledger books)
    {
        var bench = Decoration(game);
        var refund = bench.PriceWith(game.Farm.CountOwned(bench) - 1).Refund();
        return books with
        {
            Money = books.Money + refund.Money,
            Diamonds = books.Diamonds + refund.Diamonds,
            Decorations = books.Decorations - 1,
        };
    }

    private static Ledger Opened(Game game, Ledger books, int id)
    {
        var gift = game.Farm.Gifts.Single(gift => gift.Id == id);
        var stock = books.Stock;
        foreach (var lot in gift.Goods)
            stock = Changed(stock, game.Server.Catalogue.Goods.Single(good => good.Id == lot.ItemID).Name, lot.Amount);
        return books with
        {
            Money = books.Money + gift.Money,
            Diamonds = books.Diamonds + gift.Diamonds,
            Stock = stock,
        };
    }

    /// <summary>The goods leave the stock, the order's money goes on the truck, and a sixth of it comes as experience.</summary>
    private static Ledger Served(Game game, Ledger books, int id)
    {
        var order = game.Farm.Orders.Single(order => order.Id == id);
        var good = game.Server.Catalogue.Goods.Single(good => good.Id == order.Goods.ItemID);
        return books with
        {
            Stock = Changed(books.Stock, good.Name, -order.Goods.Amount),
            Xp = books.Xp + Math.Max(1, order.Money / 6),
            Loaded = books.Loaded + order.Money,
        };
    }

    /// <summary>Every ride that is over pays its money and its points.</summary>
    private static Ledger RidesPaid(Game game, Ledger books)
    {
        var farm = game.Farm;
        var over = farm.RideCustomers.Where(rider => rider.Accepted && farm.IsDue(rider.Returns)).ToList();
        return books with
        {
            Money = books.Money + over.Sum(rider => rider.Ride.Money),
            PonyPoints = books.PonyPoints + over.Sum(rider => rider.Ride.Points),
            Rider = over.Count > 0 ? 0 : books.Rider,
        };
    }

    /// <summary>The energy of a pony once its meal is over: a tired one eats from nothing.</summary>
    private static int Fed(int energy, Lindmoor.Server.Good fodder) =>
        Math.Min(Rested, Math.Max(0, energy) + fodder.Makes);

    /// <summary>Each guest whose dish is ready pays for it with the tip, and the dish brings its experience.</summary>
    private static Ledger Cashed(Game game, Ledger books)
    {
        var farm = game.Farm;
        var tavern = farm.All("tavern").Single();
        var ready = farm.Guests.Where(guest => guest.Dish is { } dish && farm.IsDue(dish.Timer.Ends)).ToList();
        var dishes = ready.Select(guest => farm.Catalogue.Good(guest.ItemID));
        return books with
        {
            Money =
                books.Money
                + ready.Sum(guest => guest.Money + (int)MathF.Floor((float)(farm.TipPercent / 100.0) * guest.Money)),
            Xp = books.Xp + dishes.Sum(dish => Lindmoor.Server.Boost.Apply(farm.BoostFor(dish, tavern).Xp, dish.Xp)),
        };
    }

    /// <summary>The stock without what goes into one of that good.</summary>
    private static SortedDictionary<string, int> Used(
        Game game,
        SortedDictionary<string, int> stock,
        Lindmoor.Server.Good made
    )
    {
        foreach (var lot in made.Ingredients)
            stock = Changed(stock, game.Server.Catalogue.Goods.Single(good => good.Id == lot.ItemID).Name, -lot.Amount);
        return stock;
    }

    /// <summary>A stable with one pony of the best kind in it, rested.</summary>
    private static void Stabled(Lindmoor.Server.Farm farm) =>
        farm.Ponies.Add(
            new Lindmoor.Server.Pony
            {
                Id = farm.NextId(),
                Kind = 3,
                Stable = farm.Build("pony_stable").Id,
                Slot = 1,
                Name = "Clover",
                Energy = Rested,
            }
        );

    /// <summary>A copy of the stock with so many more of the good, or fewer; a good that runs out leaves it.</summary>
    private static SortedDictionary<string, int> Changed(SortedDictionary<string, int> stock, string good, int by)
    {
        var changed = new SortedDictionary<string, int>(stock);
        changed[good] = changed.GetValueOrDefault(good) + by;
        if (changed[good] == 0)
            changed.Remove(good);
        return changed;
    }

    private static string Books(Game game, Neighbour seller) => Ledger.Of(game, seller).ToString();

    private static void ExpectWholeDatabase(Scenario scenario)
    {
        var files = Directory.GetFiles(scenario.DataFolder("server"), "*.db");
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            using var database = new SqliteConnection($"Data Source={file};Pooling=False");
            database.Open();
            using var check = database.CreateCommand();
            check.CommandText = "PRAGMA integrity_check";
            Assert.Equal("ok", check.ExecuteScalar());
            check.CommandText = "PRAGMA foreign_key_check";
            using var broken = check.ExecuteReader();
            Assert.False(broken.Read(), $"A row of {file} refers to one that is not there.");
        }
    }

    /// <summary>
    /// What the server holds of the player's farm, what his guild holds in its cash and storage room, what he has given
    /// to the library, the money on his trucks, the decorations that he has built, his pony's points, and the goods and
    /// takings at his stand; and the takings waiting at the seller's stand, the wheat that the seller has, in his stock
    /// and on his stand, and the seller's money and eggs. The pony's rider is the one whom it took out until his ride is
    /// paid, and its energy what it has once a meal that it eats is over, and the contest the one that the guild has
    /// entered with what it has delivered there, and the result of the last contest that has ended: none of them changes
    /// as time passes, but for the contest at the end of its round.
    /// </summary>
    private sealed record Ledger(
        int Money,
        int Diamonds,
        double Xp,
        int Plants,
        SortedDictionary<string, int> Stock,
        int GuildMoney,
        int GuildDiamonds,
        int Stored,
        int Donated,
        int Loaded,
        int Decorations,
        int Takings,
        int SellersWheat,
        int PonyPoints,
        int Stood,
        int OwnTakings,
        int SellersMoney,
        int SellersEggs,
        int Tiles,
        int Skins,
        int Shards,
        int EventPoints,
        int Rider,
        int PonyEnergy,
        int Contest,
        int ContestPoints,
        string Result
    )
    {
        public static Ledger Of(Game game, Neighbour seller)
        {
            // The guild is brought up to the present first, which ranks a contest that has ended.
            var info = game.Act("guild__guildInfo");
            var farm = game.Farm;
            var sellers = seller.Farm;
            var cash = info["guildCash"] ?? throw new InvalidOperationException($"The player has no guild: {info}");
            var pony = farm.Ponies.Single();
            var contest = game.Act("guild__getCurrentContest")["currentContest"];
            var last = game.Act("guild__seeOwnLastContestResult");
            return new(
                farm.Money,
                farm.Diamonds,
                farm.Xp,
                farm.Structures.Sum(structure => structure.Productions.Count),
                StockOf(game, good => farm.Stock[good.Id]),
                (int)cash["money"]!,
                (int)cash["coins"]!,
                game.Act("guild__getStorage")["storageSlots"]!.AsArray().Sum(slot => (int)slot!["amount"]!),
                farm.Library.Donated.Values.Sum(),
                farm.Trucks.Sum(truck => truck.Money),
                farm.All(Built).Count(),
                sellers.Stands.Sum(stand => stand.Money),
                sellers.Stock[Offered]
                    + sellers
                        .Stands.SelectMany(stand => stand.Offers)
                        .Where(slot => slot.Goods?.ItemID == sellers.Catalogue.Good(Offered).Id)
                        .Sum(slot => slot.Goods!.Amount),
                farm.PonyPoints.Values.Sum(),
                farm.Stands.SelectMany(stand => stand.Offers).Sum(slot => slot.Goods?.Amount ?? 0),
                farm.Stands.Sum(stand => stand.Money),
                sellers.Money,
                sellers.Stock[Given],
                farm.Tiles.Count,
                farm.Skins.Count,
                farm.VideoShards,
                farm.Events.GetValueOrDefault(CollectEvent)?.Points ?? 0,
                farm.RideCustomers.FirstOrDefault(rider => rider.Accepted)?.Id ?? 0,
                pony.IsEating ? Fed(pony.Energy, farm.Catalogue.Good(pony.Recipe)) : pony.Energy,
                contest is null ? 0 : (int)contest["id"]!,
                contest is null ? 0 : (int)contest["points"]!,
                last["contestResult"] is { } result
                    ? ResultOf(
                        (int)last["currentContest"]!["id"]!,
                        (int)last["currentContest"]!["points"]!,
                        (int)result["rank"]!,
                        (int)result["guildPoints"]!,
                        (int)result["memberPoints"]!
                    )
                    : "none"
            );
        }

        /// <summary>
        /// The books as the client sees them once the server has done what a batch asks for, which the client has done
        /// already: its money, diamonds, experience, productions and stock.
        /// </summary>
        public static Ledger Foreseen(Game game, Neighbour seller) =>
            Of(game, seller) with
            {
                Money = GameManager.Player.Money,
                Diamonds = GameManager.Player.Coins,
                Xp = GameManager.Player.Experience,
                Plants = ProductionManager.Productions.Count,
                Stock = StockOf(game, good => game.Stock(good.Name)),
            };

        public static string ResultOf(int contest, int points, int rank, int guildXp, int kudos) =>
            $"{contest} with {points} points at place {rank} for {guildXp} guild xp and {kudos} kudos";

        private static SortedDictionary<string, int> StockOf(Game game, Func<Lindmoor.Server.Good, int> amount) =>
            new(
                game.Server.Catalogue.Goods.Select(good => (good.Name, Amount: amount(good)))
                    .Where(good => good.Amount > 0)
                    .ToDictionary(good => good.Name, good => good.Amount)
            );

        public override string ToString() =>
            $"{Money} money, {Diamonds} diamonds, {Xp} xp, {Plants} plants, guild {GuildMoney} money, {GuildDiamonds} diamonds and {Stored} stored, {Donated} given to the library, {Loaded} on the trucks, {Decorations} built, {Takings} taken at the stand, {SellersWheat} {Offered} with the seller, {PonyPoints} pony points, {Stood} on the own stand and {OwnTakings} taken there, the seller's {SellersMoney} money and {SellersEggs} {Given}, {Tiles} tiles, {Skins} looks, {Shards} advert shards, {EventPoints} event points, rider {Rider} and {PonyEnergy} energy, contest {Contest} with {ContestPoints} points, last contest {Result}; "
            + string.Join(", ", Stock.Select(good => $"{good.Value} {good.Key}"));
    }
}
