/*
 * Plays one run in a process of its own. Main reads the RunOrder from the file it is given,
 * rebuilds the lambda from its token and captures, and calls it on a new Game. After success it
 * overwrites the same file with the new captures and time, which Scenario.Run reads; after a
 * failure the exit code is 1 and the exception goes to standard error.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Lindmoor.Play.Tests;

/// <summary>The process of one run of a <see cref="Scenario"/>.</summary>
internal static class RunProcess
{
    private static int Main(string[] arguments)
    {
        var order = JsonSerializer.Deserialize<RunOrder>(File.ReadAllText(arguments[0]))!;
        // A token only has meaning within one build of one module. It holds here because Scenario
        // starts this very assembly.
        var method = (MethodInfo)typeof(RunProcess).Module.ResolveMethod(order.MethodToken)!;
        var closure = method.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(method.DeclaringType!);
        Captures.Write(closure, order.Captures);

        var clock = new SteppedClock(order.Now);
        var shots = Environment.GetEnvironmentVariable("LINDMOOR_SHOTS");
        var platform = shots == null ? null : new OffscreenPlatform();
        using var game = new Game(order.DataFolder, clock, platform, order.ServerFolder) { ScreenshotFolder = shots };
        try
        {
            method.CreateDelegate<Action<Game>>(closure)(game);
            game.ExpectSoundContent();
            // The run may have left the line slow, so it is set back before the game quits.
            game.Line.IsSlow = false;
            game.Quit();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            game.Screenshot("failure");
            return 1;
        }

        File.WriteAllText(
            arguments[0],
            JsonSerializer.Serialize(order with { Captures = Captures.Read(closure), Now = clock.GetUtcNow() })
        );
        return 0;
    }
}
