/*
 * Builds the farm command, which fills a data folder with a sample farm of a chosen level. The
 * level is checked while the arguments are parsed, and the action then goes to WriteIfNew, which
 * turns down a folder that holds a farm already. Otherwise Write runs a Game on the folder, and
 * the farm read back from its server supplies the printed summary.
 */
using System.CommandLine;

namespace Lindmoor.Workbench;

internal static class FarmCommand
{
    private const int TopLevel = 30;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The data folder to write" };
        var level = new Option<int>("--level") { HelpName = "N", DefaultValueFactory = _ => TopLevel };
        var command = new Command("farm", "Write a data folder with a lived-in farm, to open with --data-dir.")
        {
            folder,
            level,
        };
        level.Validators.Add(given =>
        {
            // Text that is not a number passes here, because the parser reports its own error for
            // it; 0 and 31 are refused, 1 and 30 are accepted.
            if (given.Tokens is [var text] && int.TryParse(text.Value, out var number) && number is < 1 or > TopLevel)
                given.AddError($"The level must be from 1 to {TopLevel}.");
        });
        command.SetAction(arguments =>
            WriteIfNew(arguments.GetRequiredValue(folder).FullName, arguments.GetValue(level))
        );
        return command;
    }

    public static Farm Write(string folder, int level)
    {
        using var game = new Game(folder, new SteppedClock(DateTimeOffset.UtcNow));
        SampleFarm.Make(game, level);
        // The farm is read before the using declaration disposes of the game on the way out.
        return game.Server.Inspect(Device.Id);
    }

    private static int WriteIfNew(string folder, int level)
    {
        if (Directory.Exists(LocalServer.FolderIn(folder)))
        {
            Console.Error.WriteLine($"{folder} holds a farm already, which is left as it is.");
            return 1;
        }

        var farm = Write(folder, level);
        Console.WriteLine($"{folder} holds a farm of level {farm.Level} with {farm.Structures.Count} structures.");
        return 0;
    }
}
