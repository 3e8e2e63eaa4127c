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
        var companion = new Option<bool>("--companion")
        {
            Description = "A second player plays beside, in the valley and a guild of the two",
        };
        var command = new Command("monkey", "Play at random until something breaks.")
        {
            seed,
            frames,
            shots,
            reach,
            companion,
        };
        command.SetAction(arguments =>
            Play(
                arguments.GetValue(seed),
                arguments.GetValue(frames),
                arguments.GetValue(shots),
                arguments.GetValue(reach),
                arguments.GetValue(companion)
            )
        );
        return command;
    }

    private static int Play(int seed, int frames, string? shots, string? reach, bool companion)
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
            return Play(new Monkey(game, seed, companion), seed, frames, reach);
        }
        finally
        {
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
            Record(monkey.Reach, reach);
            Console.Error.WriteLine(string.Join('\n', monkey.Trail));
            Console.Error.WriteLine(failure is PlayException ? failure.Message : failure);
            Console.Error.WriteLine(
                $"Failed in frame {game.FramesPlayed}, {monkey.ServerTime:g} of server time in. To repeat it: monkey --seed {seed} --frames {frames}{(monkey.WithCompanion ? " --companion" : "")}"
            );
            game.Screenshot($"monkey-{seed}");
            return 1;
        }

        Record(monkey.Reach, reach);
        if (monkey.CompanionAsked.Count > 0)
            Console.WriteLine(
                $"The companion asked {string.Join(", ", monkey.CompanionAsked.Select(asked => $"{asked.Key} {asked.Value}"))}."
            );
        foreach (var fault in game.ContentFaults)
            Console.WriteLine($"Seen on the way: {fault}");
        var sent = game.Line.Sent;
        Console.WriteLine(
            $"Seed {seed} passed: {game.FramesPlayed} frames, {sent.Count} requests of {sent.DistinctBy(request => request.Action).Count()} kinds, ending at level {game.Farm.Level}, over {monkey.ServerTime:g} of server time."
        );
        return 0;
    }

    private static void Record(Reach reached, string? path)
    {
        if (path == null)
            return;

        var total = reached.AddTo(path);
        var gaps = total.Gaps().ToList();
        var leftOut = total.LeftOut().ToList();
        File.WriteAllLines(Path.ChangeExtension(path, ".gaps.txt"), gaps.Concat(leftOut));
        Console.WriteLine($"Reached so far: {gaps.Count} gaps, listed beside {path}.");
        foreach (var window in leftOut)
            Console.WriteLine(window);
    }
}
