using System.Diagnostics;

namespace Lindmoor.Engine;

/// <summary>The log. It keeps nothing itself: the program writes it to a file, and the game reports its errors.</summary>
public static class Log
{
    private static bool notifying;

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) =>
        Write(new(LogLevel.Error, message, new StackTrace(skipFrames: 1).ToString()));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    private static void Write(LogEntry entry)
    {
        // A listener that reports an error may cause the next one; that must not go round for ever.
        if (notifying && entry.Level >= LogLevel.Error)
            entry = entry with { Level = LogLevel.Warning };

        var wasNotifying = notifying;
        notifying = true;
        foreach (var listener in Written.Living())
        {
            try
            {
                listener(entry);
            }
            catch (Exception failure)
            {
                // On a full disk, the listener that writes the file fails on this warning too.
                if (!wasNotifying)
                    Warning($"A log listener failed: {failure}");
            }
        }
        notifying = wasNotifying;
    }
}
