/*
 * Plays the program from outside, with clicks on a virtual display, and then reads the farm it
 * stored. An Onlooker loaded into the program prints where to click next; FollowTutorial reads
 * those lines and clicks until a given screen is reached. CloseWindow ends the game, checks its
 * exit and its log, and returns the stored farm.
 */
using System.Runtime.Versioning;
using System.Text.Json;
using Lindmoor.Server;

namespace Lindmoor.Play.Tests;

/// <summary>The real program in a real window, played with a real mouse.</summary>
public sealed class RealWindowTests : IDisposable
{
    private readonly Installation program = new();

    /// <summary>
    /// The runtime finds the hook by assembly name, through the tests' deps file that
    /// Installation.Start passes. It has to be set before Start, which copies the environment.
    /// </summary>
    public RealWindowTests() => program.Environment["DOTNET_STARTUP_HOOKS"] = typeof(Onlooker).Assembly.GetName().Name;

    [LinuxFact]
    [UnsupportedOSPlatform("windows")]
    public void ClicksHarvestSowAndServeTheFirstCustomer()
    {
        // Whatever a whole game writes, and whenever its folder was made, stays the player's.
        program.MakeOpenDataFolder();
        using var game = program.Start();
        FollowTutorial(game, untilScreen: (3, 0));
        var farm = CloseWindow(game);

        Assert.Equal(4, farm.TutorialStep);
        Assert.Equal(4, farm.All("field").First().Productions.Count);
        Assert.Equal((8, 1), (farm.Tally(DeedKind.Harvest), farm.Tally(DeedKind.ServeCustomer)));
        program.ExpectOwnerOnly();
    }

    [LinuxFact]
    public void ClosingTheWindowInTheMiddleOfABatchLosesNothing()
    {
        using var game = program.Start();
        // The sighting comes back unclicked, so the test makes this click itself and can close the
        // window as soon as the batch is reported.
        var wheat = FollowTutorial(game, untilScreen: (1, 2));
        program.Display.Click(wheat.X, wheat.Y);
        Assert.Equal(Onlooker.BatchHasBegun, game.ReadLine());

        Assert.Single(CloseWindow(game).All("field").First().Productions);
    }

    [LinuxFact]
    public void TheFirstWindowFitsASmallScreenAndStandsInItsMiddle()
    {
        using var small = new Installation(screen: "1024x768");
        using var game = small.Start();
        // The full width of 1024 at 16:9 gives a height of 576, and (768 - 576) / 2 = 96 is left
        // above and below.
        Assert.Equal((0, 96, 1024, 576), small.Display.WindowPlace());
        small.Display.CloseWindow();
        game.ExpectSuccess();
    }

    public void Dispose() => program.Dispose();

    /// <summary>
    /// Screens before the wanted one are clicked away; the wanted one is returned without a click.
    /// Batch lines can come between sightings and are passed over.
    /// </summary>
    private Onlooker.Sighting FollowTutorial(ChildProcess game, (int, int) untilScreen)
    {
        while (true)
        {
            var line = game.ReadLine();
            if (line == Onlooker.BatchHasBegun)
                continue;

            var sighting = JsonSerializer.Deserialize<Onlooker.Sighting>(line)!;
            if ((sighting.Step, sighting.Screen) == untilScreen)
                return sighting;
            program.Display.Click(sighting.X, sighting.Y);
        }
    }

    /// <summary>
    /// The order matters: the log and the database are read only after the program has ended, so
    /// both are complete and StoredFarm has the data folder to itself.
    /// </summary>
    private Farm CloseWindow(ChildProcess game)
    {
        program.Display.CloseWindow();
        game.ExpectSuccess();
        Assert.DoesNotMatch(
            @"(?m)^\S+ (Error|Exception):",
            File.ReadAllText(Path.Combine(program.DataFolder, "log.txt"))
        );
        return program.StoredFarm();
    }
}
