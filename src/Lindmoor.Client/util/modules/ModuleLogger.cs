namespace Lindmoor.Client.Util.Modules;

internal static class ModuleLogger
{
    /// <summary>1 lets errors through, 2 warnings as well, 3 everything.</summary>
    public static int LogLevel { get; set; } = 3;

    public static void Log(IModule module, string message)
    {
        if (LogLevel > 2)
            Engine.Log.Info(Line("ffee11", module, message));
    }

    public static void LogWarning(IModule module, string message)
    {
        if (LogLevel > 1)
            Engine.Log.Warning(Line("ffa500", module, message));
    }

    public static void LogError(IModule module, string message)
    {
        if (LogLevel > 0)
            Engine.Log.Error(Line("f23452", module, message));
    }

    private static string Line(string colour, IModule module, string message) =>
        $"<color=#{colour}><b> [{module.GetType().Name}] </b></color> - <i>\"{message}\"</i>";
}
