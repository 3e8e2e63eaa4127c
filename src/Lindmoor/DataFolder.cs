using static System.Environment;

namespace Lindmoor;

internal static class DataFolder
{
    public static string Default =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Lindmoor");

    /// <summary>Makes the folder if need be, proves that it can be written to, and returns its full path.</summary>
    public static string Prepare(string path)
    {
        try
        {
            var folder = PrivateFile.CreateFolder(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be written to: {cause.Message}", cause);
        }
    }
}
