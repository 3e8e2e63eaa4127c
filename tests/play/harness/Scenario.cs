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
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lindmoor-play-");
    private DateTimeOffset now = new SteppedClock().GetUtcNow();

    private string OrderFile => Path.Combine(folder.FullName, "run.json");

    /// <summary>One run, with nothing stored before it.</summary>
    public static void Play(Action<Game> play)
    {
        using var scenario = new Scenario();
        scenario.Run(play);
    }

    /// <summary>Runs the game, and closes its window at the end. Another device has its own data but the same server.</summary>
    public void Run(Action<Game> play, string device = "device")
    {
        using var run = Begin(play, device);
        run.ExpectSuccess();

        var outcome = JsonSerializer.Deserialize<RunOrder>(File.ReadAllText(OrderFile))!;
        now = outcome.Now;
        Captures.Write(play.Target, outcome.Captures);
    }

    /// <summary>Starts a run without waiting for it. Neither its time nor its captured values come back.</summary>
    public ChildProcess Begin(Action<Game> play, string device = "device")
    {
        var order = new RunOrder(
            play.Method.MetadataToken,
            Captures.Read(play.Target),
            DataFolder(device),
            DataFolder("server"),
            now
        );
        File.WriteAllText(OrderFile, JsonSerializer.Serialize(order));
        return new("dotnet", typeof(Scenario).Assembly.Location, OrderFile);
    }

    /// <summary>Lets time pass while the game is closed.</summary>
    public void Pass(TimeSpan time) => now += time;

    public string DataFolder(string device = "device") => Path.Combine(folder.FullName, device);

    public void Dispose() => folder.Delete(recursive: true);
}
