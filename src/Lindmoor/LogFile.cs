/*
 * Listens to the static Log.Written event for as long as the object lives, and writes each entry
 * to a file that is emptied on opening. The constructor subscribes only once the file is open, so
 * a failed opening leaves no handler behind, and Dispose unsubscribes before it closes the writer.
 */
namespace Lindmoor;

/// <summary>Writes the log of this run into the data folder, in place of the last run's.</summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    private readonly StreamWriter writer;

    /// <exception cref="StartupException">The file cannot be written, though the folder can.</exception>
    public LogFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var options = new FileStreamOptions
            {
                Mode = FileMode.Create,
                Access = FileAccess.Write,
                Share = FileShare.ReadWrite,
            };
            // Setting this property throws on Windows. It counts only when the file is created;
            // one left by an earlier run is merely emptied and keeps its mode.
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            writer = new(new FileStream(path, options)) { AutoFlush = true };
            PrivateFile.Tighten(path);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The log file {path} cannot be written to: {cause.Message}", cause);
        }
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        writer.Dispose();
    }

    /// <summary>
    /// TrimEnd takes away the line break that would remain after an entry without a stack trace.
    /// </summary>
    private void Write(LogEntry entry) =>
        writer.WriteLine(
            $"{DateTime.UtcNow:HH:mm:ss.fff} {entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd()
        );
}
