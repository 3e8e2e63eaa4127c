using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Lindmoor.Play.Tests;

public sealed class KillTests
{
    private const int Farms = 5;
    private const int KillsPerFarm = 10;
    private const string Answered = "answered";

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
        scenario.Run(game => Start(game, possible));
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
            WorkForEver(game, round);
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
    /// Sows and harvests, buys in the shop and gives to the guild, in an order of chance. Before each request that
    /// changes the books it prints what they are to be once it is answered, and after its answer that it was answered.
    /// </summary>
    private static void WorkForEver(Game game, int round)
    {
        var chance = new Random(round);
        var tools = game
            .Server.Catalogue.Goods.Where(good => good.Category == Lindmoor.Server.GoodCategory.Tool)
            .ToList();
        game.Line.Intercept = (request, ask) =>
        {
            if (Expected(game, request) is not { } books)
                return ask();

            Console.WriteLine(books);
            var answer = ask();
            Console.WriteLine(Answered);
            return answer;
        };

        var field = game.Building("field");
        while (true)
        {
            switch (chance.Next(4))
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
                default:
                    NetworkRequests.GuildDonateCoins(chance.Next(1, 4));
                    break;
            }
            game.WaitForServer();
            GameManager.ForceCloseAllPopups();
            game.Pause(TimeSpan.FromSeconds(chance.Next(5, 40)));
        }
    }

    /// <summary>What the books are to be once the request is answered, or null for a request that leaves them alone.</summary>
    private static string? Expected(Game game, SentRequest request)
    {
        var books = Ledger.Of(game);
        int Amount() => (int)request.Data["amount"]!;
        return request.Action switch
        {
            // The client has already done what a batch asks for.
            "batch__processCalls" => books.ToString(),
            "guild__donateMoney" => (
                books with
                {
                    Money = books.Money - Amount(),
                    GuildMoney = books.GuildMoney + Amount(),
                }
            ).ToString(),
            "guild__donateCoins" => (
                books with
                {
                    Diamonds = books.Diamonds - Amount(),
                    GuildDiamonds = books.GuildDiamonds + Amount(),
                }
            ).ToString(),
            "shop__buyShopItem" => Bought(game, books, int.Parse((string)request.Data["id"]!)).ToString(),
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

    /// <summary>What the player has seen happen to his farm, and what his guild holds.</summary>
    private sealed record Ledger(
        int Money,
        int Diamonds,
        double Xp,
        int Plants,
        SortedDictionary<string, int> Stock,
        int GuildMoney,
        int GuildDiamonds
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
                (int)cash["coins"]!
            );
        }

        public override string ToString() =>
            $"{Money} money, {Diamonds} diamonds, {Xp} xp, {Plants} plants, guild {GuildMoney} money and {GuildDiamonds} diamonds; "
            + string.Join(", ", Stock.Select(good => $"{good.Value} {good.Key}"));
    }
}
