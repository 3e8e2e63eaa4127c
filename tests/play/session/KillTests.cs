namespace Lindmoor.Play.Tests;

public sealed class KillTests
{
    private const int Farms = 5;
    private const int KillsPerFarm = 10;
    private const string Answered = "answered";

    [Fact]
    public void AfterAKillAtAnyMomentTheFarmLoadsWithEveryAnsweredActionAndNoHalfOfOne() =>
        Parallel.For(0, Farms, KillAgainAndAgain);

    private static void KillAgainAndAgain(int seed)
    {
        using var scenario = new Scenario();
        var chance = new Random(seed);
        string[] possible = [];

        // At the top level, and with the largest silo, nothing interrupts the work.
        scenario.Run(game =>
        {
            game.StartAt(30, farm => farm.All("silo").Single().Level = 10);
            possible = [Books(game)];
        });

        for (var kill = 0; kill < KillsPerFarm; kill++)
        {
            possible = PlayAndKill(scenario, possible, linesToAwait: chance.Next(1, 7), milliseconds: chance.Next(12));
            scenario.Pass(TimeSpan.FromHours(1));
        }
        ExpectLastStart(scenario, possible);
    }

    /// <returns>The books that the next start may find: those last answered, or those of a batch still unanswered.</returns>
    private static string[] PlayAndKill(Scenario scenario, string[] possible, int linesToAwait, int milliseconds)
    {
        using var run = scenario.Begin(game =>
        {
            Start(game, possible);
            GrowWheatForEver(game);
        });
        while (run.Lines.Count <= linesToAwait)
            run.ReadLine();
        Thread.Sleep(milliseconds);
        run.Kill();

        return [.. run.Lines.Skip(run.Lines.LastIndexOf(Answered) - 1).Where(line => line != Answered)];
    }

    private static void ExpectLastStart(Scenario scenario, string[] possible) =>
        scenario.Run(game => Start(game, possible));

    private static void Start(Game game, string[] possible)
    {
        game.Start();
        Assert.Contains(Books(game), possible);
        Console.WriteLine($"{Books(game)}\n{Answered}");
    }

    /// <summary>Prints the books that each batch is to bring about, and when it has been answered.</summary>
    private static void GrowWheatForEver(Game game)
    {
        game.Line.Intercept = (request, ask) =>
        {
            if (request.Action != "batch__processCalls")
                return ask();

            Console.WriteLine(Books(game));
            var answer = ask();
            Console.WriteLine(Answered);
            return answer;
        };

        var field = game.Building("field");
        while (true)
        {
            if (game.Pin(field) is not null)
                game.TapPin(field);
            game.WaitForServer();
            game.OpenRingMenu(field);
            game.Tap(game.Recipe("wheat"));
            game.CloseRingMenu();
            game.WaitForServer();
            game.Pause(TimeSpan.FromSeconds(40));
        }
    }

    /// <summary>What the player has seen happen.</summary>
    private static string Books(Game game) =>
        $"{game.Stock("wheat")} wheat, {ProductionManager.Productions.Count} plants, {GameManager.Player.Experience} xp";
}
