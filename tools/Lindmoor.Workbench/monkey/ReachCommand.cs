/*
 * Sums the reach files of many runs into one verdict: the parsed file names go to Judge, whose
 * return value becomes the command's exit code.
 */
using System.CommandLine;

namespace Lindmoor.Workbench;

/// <summary>Judges a soak: what the runs together have reached, and whether any window or button was never met.</summary>
internal static class ReachCommand
{
    public static Command Create()
    {
        var files = new Argument<string[]>("FILE")
        {
            Arity = ArgumentArity.OneOrMore,
            Description = "Reach files that random play wrote with --reach",
        };
        var command = new Command(
            "reach",
            "Adds up the reach files, lists the gaps, and fails if a window or a button was never met."
        )
        {
            files,
        };
        // An empty command line fails the OneOrMore arity before this runs, so Judge gets at least
        // one name.
        command.SetAction(arguments => Judge(arguments.GetValue(files)!));
        return command;
    }

    internal static int Judge(string[] files)
    {
        var total = Reach.Read(files);
        var gaps = total.Gaps().ToList();
        foreach (var line in gaps.Concat(total.LeftOut()))
            Console.WriteLine(line);

        // Only unmet gaps decide the result: with five gaps, two of them unmet, all five are
        // printed, but the count is 2 and the exit code 1.
        var unmet = gaps.Count(Reach.IsUnmet);
        if (unmet > 0)
        {
            Console.Error.WriteLine($"{unmet} windows and buttons were never met in {files.Length} reach files.");
            return 1;
        }

        Console.WriteLine($"Every window and button was met in {files.Length} reach files.");
        return 0;
    }
}
