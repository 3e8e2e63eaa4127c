namespace Lindmoor;

/// <summary>Writes the log of this run into the data folder, in place of the last run's.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly StreamWriter writer;

    public LogFile(string folder)
    {
        var file = new FileStream(
            Path.Combine(folder, "log.txt"),
            FileMode.Create,
            FileAccess.Write,
            FileShare.ReadWrite
        );
        writer = new(file) { AutoFlush = true };
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        writer.Dispose();
    }

    private void Write(LogEntry entry) =>
        writer.WriteLine(
            $"{DateTime.UtcNow:HH:mm:ss.fff} {entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd()
        );
}
