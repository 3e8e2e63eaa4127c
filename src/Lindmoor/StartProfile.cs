using System.Runtime;

namespace Lindmoor;

/// <summary>
/// Has the runtime note which methods a start compiles, and compile those of the last start ahead on a spare core.
/// </summary>
internal static class StartProfile
{
    public const string FileName = "start.profile";

    public static void Begin(string dataFolder)
    {
        PrivateFile.Tighten(Path.Combine(dataFolder, FileName));
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>Writes the notes now, as the process may not end in good order.</summary>
    public static void End() => ProfileOptimization.StartProfile(null);
}
