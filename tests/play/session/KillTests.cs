using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Lindmoor.Play.Tests;

public sealed class KillTests
{
    private const int Farms = 5;
    private const int KillsPerFarm = 10;
    private const string Answered = "answered";

    /// <summary>The store's smallest package, and the diamonds that it brings with its bonus.</summary>
    private const string Pouch = "lindmoor.diamonds.1";
    private const int PouchDiamonds = 20;

    /// <summary>The kinds of work, which each run takes in turn from one chosen by chance.</summary>
    private const int Kinds = 6;

    /// <summary>What the player puts into the guild's storage room, of which he has more than he could give.</summary>
    private const string Given = "egg";

    [Fact]
    public void AfterAKillAtAnyMomentEveryAnsweredActionIsKeptOnceAndTheDatabaseIsWhole() =>
        Parallel.For(0, Farms, KillAgainAndAgain);

    private static void KillAgainAndAgain(int seed)
    {
        using var scenario = new Scenario();
        var chance = new Random(seed);
        string[] possible = [];

        // At the top level, rich and with the largest silo, nothing interrupts the work; a guild takes donations.
        scenario.Run(game =>
        {
            game.StartAt(30, farm =>
            {
                farm.All("silo").Single().Level = 10;
                farm.All("shelter").Single().Level = 6;
                farm.Build("guild");
                farm.Stock.Set(Given, 200);
                farm.Money = 100_000;
                farm.Diamonds = 1_000;
            });
            game.FoundGuild("Kill Hollow");
            game.Reload();
            possible = [Books(game)];
        });

        for (var kill = 0; kill < KillsPerFarm; kill++)
        {
            possible = PlayAndKill(
                scenario,
                possible,
                round: seed * KillsPerFarm + kill,
                linesToAwait: chance.Next(1, 9),
                milliseconds: chance.Next(12)
            );
            ExpectWholeDatabase(scenario);
            scenario.Pass(TimeSpan.FromHours(1));
        }
        // Once more without a kill, every kind of work in turn.
        scenario.Run(game =>
        {
            Start(game, possible);
            Work(game, round: 0, steps: Kinds);
            var farm = game.Farm;
            Assert.NotEmpty(farm.Payments);
            Assert.True(
                farm.Money < 100_000 && Ledger.Of(game) is { GuildMoney: > 0, GuildDiamonds: > 0, Stored: > 0 }
            );
        });
    }

    /// <returns>The books that the next start may find: those last answered, or those of a request still unanswered.</returns>
    private static string[] PlayAndKill(
        Scenario scenario,
        string[] possible,
        int round,
        int linesToAwait,
        int milliseconds
    )
    {
        using var run = scenario.Begin(game =>
        {
            Start(game, possible);
            Work(game, round, steps: int.MaxValue);
        });
        while (run.Lines.Count <= linesToAwait)
            run.ReadLine();
        Thread.Sleep(milliseconds);
        run.Kill();

        return [.. run.Lines.Skip(run.Lines.LastIndexOf(Answered) - 1).Where(line => line != Answered)];
    }

    private static void Start(Game game, string[] possible)
    {
        game.Start();
        Assert.Contains(Books(game), possible);
        Console.WriteLine($"{Books(game)}\n{Answered}");
    }

    /// <summary>
    /// Sows and harvests, buys in the shop and in the store and gives to the guild's cash and storage room, each in turn. Before each request that
    /// changes the books it prints what they are to be once it is answered, and after its answer that it was answered.
    /// </summary>
    private static void Work(Game game, int round, int steps)
    {
        var chance = new Random(round);
        var tools = game
            .Server.Catalogue.Goods.Where(good => good.Category == Lindmoor.Server.GoodCategory.Tool)
            .ToList();
        var kept = Ledger.Of(game);
        game.Line.Intercept = (request, ask) =>
        {
            if (Expected(game, request, kept) is not { } books)
                return ask();

            Console.WriteLine(books);
            var answer = ask();
            Console.WriteLine(Answered);
            kept = books;
            return answer;
        };

        var field = game.Building("field");
        var first = chance.Next(Kinds);
        for (var done = 0; done < steps; done++)
        {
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
                default:
                    BuyDiamonds(game);
                    break;
            }
            game.WaitForServer();
            GameManager.ForceCloseAllPopups();
            game.Pause(TimeSpan.FromSeconds(chance.Next(5, 40)));
        }
    }

    /// <summary>Into the first open slot that holds eggs or nothing and has the room, as the storage window offers it.</summary>
    private static void Store(Game game, int amount)
    {
        var egg = game.Server.Catalogue.Good(Given).Id;
        var slot = game.Act("guild__getStorage")["storageSlots"]!
            .AsArray()
            .First(slot =>
                (int)slot!["isUnlocked"]! == 1
                && (int)slot["itemID"]! is var held
                && (held == 0 || held == egg)
                && (int)slot["maximum"]! - (int)slot["amount"]! >= amount
            )!;
        NetworkRequests.DonateGuildStorageProduct(egg, amount, (int)slot["id"]!);
    }

    /// <summary>Buys the smallest package in the store, as a player would, and waits until its diamonds have come.</summary>
    private static void BuyDiamonds(Game game)
    {
        game.TapButton("OnClickPayment");
        game.Wait(seconds: 1.5f);
        game.TapButton("OnClickPurchase", game.All<GUIPaymentItem>().Single(entry => entry.PaymentItemId == Pouch));
        game.TapButton("OnClickBuy");
        game.WaitUntil(() => !game.IsOpen<GUIPaymentLoading>(), seconds: 30);
        if (game.IsOpen<GUIPayment>())
            game.TapButton("OnClickClose", game.Window<GUIPayment>());
    }

    /// <summary>
    /// What the books are to be once the request is answered, or null for a request that leaves them alone. The client
    /// has already done what a batch asks for; the other requests change what the server last kept, since the client
    /// may meanwhile have done what a batch that has not left yet asks for.
    /// </summary>
    private static Ledger? Expected(Game game, SentRequest request, Ledger kept)
    {
        int Amount() => (int)request.Data["amount"]!;
        return request.Action switch
        {
            "batch__processCalls" => Ledger.Of(game),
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
                Stock = Less(kept.Stock, Given, Amount()),
                Stored = kept.Stored + Amount(),
            },
            // The server credits every confirmed purchase that it has not yet credited.
            "user__afterPayment" => kept with
            {
                Diamonds = kept.Diamonds + PouchDiamonds * game.Farm.Payments.Count(payment => !payment.Credited),
            },
            "shop__buyShopItem" => Bought(game, kept, int.Parse((string)request.Data["id"]!)),
            _ => null,
        };
    }

    /// <summary>A pack of two tools, at three times their worth.</summary>
    private static Ledger Bought(Game game, Ledger books, int tool)
    {
        var good = game.Server.Catalogue.Goods.Single(good => good.Id == tool);
        var stock = new SortedDictionary<string, int>(books.Stock);
        stock[good.Name] = stock.GetValueOrDefault(good.Name) + 2;
        return books with { Money = books.Money - 2 * 3 * good.Worth, Stock = stock };
    }

    private static SortedDictionary<string, int> Less(SortedDictionary<string, int> stock, string good, int amount)
    {
        var left = new SortedDictionary<string, int>(stock);
        left[good] = left.GetValueOrDefault(good) - amount;
        if (left[good] == 0)
            left.Remove(good);
        return left;
    }

    private static string Books(Game game) => Ledger.Of(game).ToString();

    private static void ExpectWholeDatabase(Scenario scenario)
    {
        foreach (var file in Directory.GetFiles(scenario.DataFolder("server"), "*.db"))
        {
            using var database = new SqliteConnection($"Data Source={file};Pooling=False");
            database.Open();
            using var check = database.CreateCommand();
            check.CommandText = "PRAGMA integrity_check";
            Assert.Equal("ok", check.ExecuteScalar());
        }
    }

    /// <summary>What the player has seen happen to his farm, and what his guild holds in its cash and storage room.</summary>
    private sealed record Ledger(
        int Money,
        int Diamonds,
        double Xp,
        int Plants,
        SortedDictionary<string, int> Stock,
        int GuildMoney,
        int GuildDiamonds,
        int Stored
    )
    {
        public static Ledger Of(Game game)
        {
            var info = game.Act("guild__guildInfo");
            var cash = info["guildCash"] ?? throw new InvalidOperationException($"The player has no guild: {info}");
            return new(
                GameManager.Player.Money,
                GameManager.Player.Coins,
                GameManager.Player.Experience,
                ProductionManager.Productions.Count,
                new(
                    game.Server.Catalogue.Goods.Select(good => (good.Name, Amount: game.Stock(good.Name)))
                        .Where(good => good.Amount > 0)
                        .ToDictionary(good => good.Name, good => good.Amount)
                ),
                (int)cash["money"]!,
                (int)cash["coins"]!,
                game.Act("guild__getStorage")["storageSlots"]!.AsArray().Sum(slot => (int)slot!["amount"]!)
            );
        }

        public override string ToString() =>
            $"{Money} money, {Diamonds} diamonds, {Xp} xp, {Plants} plants, guild {GuildMoney} money, {GuildDiamonds} diamonds and {Stored} stored; "
            + string.Join(", ", Stock.Select(good => $"{good.Value} {good.Key}"));
    }
}
