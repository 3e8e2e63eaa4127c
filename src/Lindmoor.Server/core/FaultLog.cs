namespace Lindmoor.Server;

/// <summary>
/// The server's own log of what went wrong inside it, kept beside its database. The client is only told that something
/// did: a fault's text can say more about the server than anyone on the wire should know.
/// </summary>
internal sealed class FaultLog
{
    public const string FileName = "log.txt";

    /// <summary>An older log is begun anew once it is this long.</summary>
    private const long LongestKept = 1 << 20;

    private readonly string? path;
    private readonly Lock gate = new();

    /// <param name="directory">The server's folder; null writes to the standard error stream.</param>
    public FaultLog(string? directory)
    {
        if (directory is null)
            return;

        path = Path.Combine(directory, FileName);
        if (File.Exists(path) && new FileInfo(path).Length > LongestKept)
            File.Delete(path);
        OwnerOnly.File(path);
    }

    /// <summary>Raised after a fault has been written, for the tests to fail on.</summary>
    public event Action<Exception>? Written;

    public void Write(string action, Exception fault)
    {
        var entry = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {action}: {fault}{Environment.NewLine}";
        lock (gate)
        {
            try
            {
                if (path is null)
                    Console.Error.Write(entry);
                else
                    File.AppendAllText(path, entry);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The answer must still go out; a log that cannot be written loses this one entry.
            }
        }
        Written?.Invoke(fault);
    }
}
