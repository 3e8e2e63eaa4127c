using static System.Environment;

namespace Lindmoor;

internal static class DataFolder
{
    /// <summary>What the program keeps in the data folder; its drafts and set-aside copies are named after these.</summary>
    private static readonly string[] Entries =
    [
        LocalServer.FolderName,
        LogFile.FileName,
        StartProfile.FileName,
        "keys",
        "Cache",
        "preferences.json",
        "protected.json",
        "device-id",
    ];

    public static string Default =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Lindmoor");

    /// <summary>Makes the folder if need be, proves that it can be written to, and returns its full path.</summary>
    public static string Prepare(string path)
    {
        try
        {
            var existed = Directory.Exists(path);
            var folder = PrivateFile.CreateFolder(path).FullName;

            // A folder that holds more than the program's may be shared on purpose, and what is made in it is private
            // anyway; one with nothing else in it is taken back from others.
            if (existed && HoldsNothingElse(folder))
                PrivateFile.Tighten(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be written to: {cause.Message}", cause);
        }
    }

    private static bool HoldsNothingElse(string folder) =>
        Directory
            .EnumerateFileSystemEntries(folder)
            .Select(Path.GetFileName)
            .All(name =>
                Entries.Any(entry => name == entry || name!.StartsWith(entry + ".", StringComparison.Ordinal))
            );
}
