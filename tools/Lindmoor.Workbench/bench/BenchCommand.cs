/*
 * Measures the real program in a process of its own, then a game played inside this one, and
 * prints a named figure per line. The outer Measure owns a temporary folder, in which the inner
 * one gives each its own data folder. Frame samples come back as lists, which Percentile reduces
 * just before printing.
 */
using System.CommandLine;
using System.Globalization;

namespace Lindmoor.Workbench;

internal static class BenchCommand
{
    private const int Level = 30;

    public static Command Create()
    {
        var command = new Command("bench", "Measure speed and memory on the full farm. Build with -c Release.");
        command.SetAction(_ => Measure());
        return command;
    }

    private static void Measure()
    {
        var folder = Directory.CreateTempSubdirectory("lindmoor-bench-");
        try
        {
            // The game is disposed as this call ends, before the folder with its data is deleted.
            Measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Measure(string folder)
    {
        // The program runs first, while this process has nothing at work that could take a core from it.
        var programFolder = Path.Combine(folder, "program");
        FarmCommand.Write(programFolder, Level);
        // This run's result is dropped, so the costs of a first load stay out of start_s and
        // rss_mb.
        ProgramRun.Measure(programFolder, TimeSpan.FromSeconds(1));
        var program = ProgramRun.Measure(programFolder, TimeSpan.FromSeconds(7));

        var platform = new OffscreenPlatform();
        using var game = new Game(Path.Combine(folder, "game"), new SteppedClock(), platform);
        var bench = new Bench(game, platform);
        bench.Start(Level);
        var (panning, floor) = bench.Pan();
        var idleBytes = bench.IdleBytesPerFrame();
        var playing = bench.Play();
        var reload = bench.Reload();
        var visit = bench.Visit();

        Print("frame_ratio", panning.Percentile(50, frame => frame.Ms) / floor.Percentile(50, ms => ms));
        Print("frame_ms", panning.Percentile(50, frame => frame.Ms));
        Print("frame_p99_ratio", playing.Percentile(99, frame => frame.Ms) / playing.Percentile(50, frame => frame.Ms));
        Print("update_ms", panning.Percentile(50, frame => frame.UpdateMs));
        Print("draw_calls", panning.Max(frame => frame.Drawn.Calls));
        Print("triangles", panning.Percentile(50, frame => frame.Drawn.Triangles));
        Print("idle_bytes_per_frame", idleBytes);
        Print("start_s", program.Start.TotalSeconds);
        Print("reload_s", reload.TotalSeconds);
        Print("visit_s", Math.Max(visit.There.TotalSeconds, visit.Home.TotalSeconds));
        Print("rss_mb", Megabytes(program.PeakBytes));
        // Must stay last: it needs the friend that Visit chose, and it stops the drawing that
        // records frames.
        Print("reload_growth_mb", Megabytes(bench.HeapGrowthOverReloadsAndVisits()));
    }

    private static double Megabytes(long bytes) => (double)bytes / (1 << 20);

    /// <summary>
    /// The nearest rank, rounded up: of 250 samples, percent 99 gives (24750 + 99) / 100 = 248, so
    /// index 247. An empty list throws.
    /// </summary>
    private static double Percentile<T>(this List<T> samples, int percent, Func<T, double> value) =>
        samples.Select(value).Order().ElementAt((samples.Count * percent + 99) / 100 - 1);

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));
}
