using System.Diagnostics;
using System.Text.Json;

namespace Lindmoor.Play.Tests;

/// <summary>
/// A data folder and a clock, on which the game is run once or several times. The client's state is static, so each
/// run is a process of its own, and a second run is a true restart. The plain values that a run's lambda captures are
/// carried into that process and back.
/// </summary>
/// <remarks>Set LINDMOOR_SHOTS to a folder to have <see cref="Game.Screenshot"/> write its pictures there.</remarks>
internal sealed class Scenario : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(5);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lindmoor-play-");
    private DateTimeOffset now = new SteppedClock().GetUtcNow();

    /// <summary>One run, with nothing stored before it.</summary>
    public static void Play(Action<Game> play)
    {
        using var scenario = new Scenario();
        scenario.Run(play);
    }

    /// <summary>Runs the game, and closes its window at the end. Another device has its own data but the same server.</summary>
    public void Run(Action<Game> play, string device = "device")
    {
        var orderFile = Path.Combine(folder.FullName, "run.json");
        var order = new RunOrder(
            play.Method.MetadataToken,
            Captures.Read(play.Target),
            DataFolder(device),
            DataFolder("server"),
            now
        );
        File.WriteAllText(orderFile, JsonSerializer.Serialize(order));

        var start = new ProcessStartInfo("dotnet", [typeof(Scenario).Assembly.Location, orderFile])
        {
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var complaints = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(patience))
        {
            process.Kill();
            Assert.Fail("The game hung.");
        }
        if (process.ExitCode != 0)
            Assert.Fail(complaints.Result);

        var outcome = JsonSerializer.Deserialize<RunOrder>(File.ReadAllText(orderFile))!;
        now = outcome.Now;
        Captures.Write(play.Target, outcome.Captures);
    }

    /// <summary>Lets time pass while the game is closed.</summary>
    public void Pass(TimeSpan time) => now += time;

    public string DataFolder(string device = "device") => Path.Combine(folder.FullName, device);

    public void Dispose() => folder.Delete(recursive: true);
}
