using System.Runtime.InteropServices;

namespace Lindmoor.Engine;

/// <summary>Where this process stands among the user's processes.</summary>
public static partial class ProcessSession
{
    /// <summary>
    /// Moves this process into a session of its own, apart from the terminal and the group of processes that started
    /// it, so that neither their hang-up nor their end reaches it. False where that cannot be done.
    /// </summary>
    public static bool BeginOwn() => OperatingSystem.IsWindows() || CreateSession() >= 0;

    [LibraryImport("libc", EntryPoint = "setsid")]
    private static partial int CreateSession();
}
