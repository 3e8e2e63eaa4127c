using System.Diagnostics;

namespace Lindmoor.Workbench;

/// <summary>One run of the real program with its local server, in a window that nobody sees.</summary>
/// <param name="Start">From starting the process until its log says that the farm has loaded.</param>
internal sealed record ProgramRun(TimeSpan Start, long PeakBytes)
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan glance = TimeSpan.FromMilliseconds(5);

    /// <param name="stay">How long the game runs on before its memory is read.</param>
    public static ProgramRun Measure(string dataFolder, TimeSpan stay)
    {
        var log = Path.Combine(dataFolder, "log.txt");
        File.Delete(log);

        var watch = Stopwatch.StartNew();
        using var program = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Settings).Assembly.Location, "--data-dir", dataFolder])
            {
                Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
            }
        )!;
        try
        {
            while (!HasLoaded(log))
                if (program.WaitForExit(glance) || watch.Elapsed > patience)
                    throw new PlayException("The program did not load its farm.");

            var start = watch.Elapsed;
            Thread.Sleep(stay);
            return new(start, program.PeakWorkingSet64);
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }

    private static bool HasLoaded(string log)
    {
        if (!File.Exists(log))
            return false;

        using var text = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return text.ReadToEnd().Contains(LindmoorClient.LoadedMessage);
    }
}
