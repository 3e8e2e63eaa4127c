/*
 * Builds the command that plays the game at random from a seed and turns the outcome into an exit
 * code: 1 when starting or playing throws, 0 when every frame passes. The command's action hands
 * the parsed options to the outer `Play`, which sets up the temporary folder, the game and the
 * monkey and clears up after them. The inner `Play` runs the monkey and reports on it. Pass or
 * fail, it calls `Record` first, which merges what was reached into a file that outlasts the run.
 */
using System.CommandLine;

namespace Lindmoor.Workbench;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            HelpName = "N",
            Description = "1 plays a new farm, 2 a full one, 3 one in between, and so on",
            DefaultValueFactory = _ => 1,
        };
        var frames = new Option<int>("--frames") { HelpName = "N", DefaultValueFactory = _ => 20_000 };
        var shots = new Option<string>("--shots")
        {
            HelpName = "DIR",
            Description = "Where to put a picture of a failure",
        };
        var reach = new Option<string>("--reach")
        {
            HelpName = "FILE",
            Description = "Adds the windows and buttons reached to those of earlier runs, and lists what none reached",
        };
        var second = new Option<bool>("--second-player")
        {
            Description =
                "A second player's game plays beside on the same server, a friend on a farm of the kind his seed gives",
        };
        var command = new Command("monkey", "Play at random until something breaks.")
        {
            seed,
            frames,
            shots,
            reach,
            second,
        };
        // `--shots` and `--reach` have no default, so they arrive as null when left out, and null
        // switches their feature off.
        command.SetAction(arguments =>
            Play(
                arguments.GetValue(seed),
                arguments.GetValue(frames),
                arguments.GetValue(shots),
                arguments.GetValue(reach),
                arguments.GetValue(second)
            )
        );
        return command;
    }

    private static int Play(int seed, int frames, string? shots, string? reach, bool second)
    {
        var folder = Directory.CreateTempSubdirectory("lindmoor-monkey-");
        try
        {
            var platform = shots == null ? null : new OffscreenPlatform();
            using var game = new Game(folder.FullName, new SteppedClock(), platform, seed: seed)
            {
                ScreenshotFolder = shots,
                ShowsPromotions = true,
            };
            var monkey = new Monkey(game, seed, second);
            try
            {
                return Play(monkey, seed, frames, reach);
            }
            finally
            {
                // Runs before the `using` above ends, so the second player's game is disposed
                // while the first still exists.
                monkey.Second?.Dispose();
            }
        }
        finally
        {
            // By now the game is disposed, as its `using` lies inside the `try`; the folder goes
            // after a failed run too.
            folder.Delete(recursive: true);
        }
    }

    private static int Play(Monkey monkey, int seed, int frames, string? reach)
    {
        var game = monkey.Game;
        try
        {
            monkey.Start();
            monkey.Play(frames);
        }
        catch (Exception failure)
        {
            Record(monkey, reach);
            Console.Error.WriteLine(string.Join('\n', monkey.Trail));
            if (monkey.Second is { } beside)
                Console.Error.WriteLine(
                    $"The second player's moves since his game was last checked:\n{string.Join('\n', beside.Trail)}"
                );
            // A `PlayException` is told by its message alone; any other exception is printed
            // whole, with its type and stack trace.
            Console.Error.WriteLine(failure is PlayException ? failure.Message : failure);
            Console.Error.WriteLine(
                $"Failed in frame {game.FramesPlayed}, {monkey.ServerTime:g} of server time in. To repeat it: monkey --seed {seed} --frames {frames}{(monkey.WithSecondPlayer ? " --second-player" : "")}"
            );
            game.Screenshot($"monkey-{seed}");
            return 1;
        }

        Record(monkey, reach);
        if (monkey.Second is { } second)
            Console.WriteLine(second.Summary);
        foreach (var (refusal, times) in monkey.Reach.Refused)
            Console.WriteLine($"Said no in its own words: {refusal} ({times} times)");
        var sent = game.Line.Sent;
        // Kinds are distinct actions: requests with actions A, B and A count as 3 requests of 2
        // kinds.
        Console.WriteLine(
            $"Seed {seed} passed: {game.FramesPlayed} frames, {sent.Count} requests of {sent.DistinctBy(request => request.Action).Count()} kinds, ending at level {game.Farm.Level}, over {monkey.ServerTime:g} of server time."
        );
        return 0;
    }

    private static void Record(Monkey monkey, string? path)
    {
        if (path == null)
            return;

        // The second player's reach goes into the file first, so that the total `AddTo` reads back
        // and returns includes it.
        monkey.Second?.AddReachTo(path);
        var total = monkey.Reach.AddTo(path);
        var gaps = total.Gaps().ToList();
        var leftOut = total.LeftOut().ToList();
        // For `reach.json` this writes `reach.gaps.txt`, replacing the list of the run before.
        File.WriteAllLines(Path.ChangeExtension(path, ".gaps.txt"), gaps.Concat(leftOut));
        Console.WriteLine($"Reached so far: {gaps.Count} gaps, listed beside {path}.");
        // Refusals stay in the written list but off the console. The prefix must match the wording
        // in `LeftOut`.
        foreach (var window in leftOut.Where(line => !line.StartsWith("said no", StringComparison.Ordinal)))
            Console.WriteLine(window);
    }
}
