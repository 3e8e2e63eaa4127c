using System.Runtime;

namespace Lindmoor;

/// <summary>
/// Has the runtime note which methods a start compiles, and compile those of the last start ahead on a spare core.
/// </summary>
internal static class StartProfile
{
    public static void Begin(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("start.profile");
    }

    /// <summary>Writes the notes now, as the process may not end in good order.</summary>
    public static void End() => ProfileOptimization.StartProfile(null);
}
