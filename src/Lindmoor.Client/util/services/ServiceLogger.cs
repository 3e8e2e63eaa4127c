namespace Lindmoor.Client.Util.Services;

internal static class ServiceLogger
{
    public enum LogTypes
    {
        Log,
        Error,
        Warning,
    }

    /// <summary>1 lets errors through, 2 warnings as well, 3 everything.</summary>
    public static int LogLevel { get; set; } = 3;

    public static void Log(IService service, string message, LogTypes logType)
    {
        (int Level, Action<string> Write) sink = logType switch
        {
            LogTypes.Error => (1, Engine.Log.Error),
            LogTypes.Warning => (2, Engine.Log.Warning),
            LogTypes.Log => (3, Engine.Log.Info),
            _ => throw new ArgumentOutOfRangeException(nameof(logType)),
        };
        if (LogLevel >= sink.Level)
            sink.Write($"<color=#ffee11><i>[{service.GetType().Name}]</i></color> - \"{message}\"");
    }

    public static void LogFormated(IService service, string message, params object?[] parameters) =>
        Log(service, string.Format(message, parameters), LogTypes.Log);

    public static void LogFormatedWarning(IService service, string message, params object?[] parameters) =>
        Log(service, string.Format(message, parameters), LogTypes.Warning);

    public static void LogFormatedError(IService service, string message, params object?[] parameters) =>
        Log(service, string.Format(message, parameters), LogTypes.Error);
}
