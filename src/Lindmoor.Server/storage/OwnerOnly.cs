namespace Lindmoor.Server;

/// <summary>
/// The server's folder and files are its owner's alone: they hold every password hash, session and farm. What an
/// earlier version left readable to others is taken back.
/// </summary>
internal static class OwnerOnly
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Enterable = ReadWrite | UnixFileMode.UserExecute;

    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }
        Directory.CreateDirectory(path, Enterable).UnixFileMode = Enterable;
    }

    /// <summary>Makes the file, empty, if it is not there.</summary>
    public static void File(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;
        new FileStream(path, options).Dispose();
        Tighten(path);
    }

    /// <summary>Takes the file back from others, if it is there.</summary>
    public static void Tighten(string path)
    {
        if (!OperatingSystem.IsWindows() && System.IO.File.Exists(path))
            System.IO.File.SetUnixFileMode(path, ReadWrite);
    }
}
