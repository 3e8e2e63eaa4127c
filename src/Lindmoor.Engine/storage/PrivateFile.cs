using System.Runtime.InteropServices;

namespace Lindmoor.Engine;

/// <summary>Files that only the user can read, and that a crash never leaves half written.</summary>
public static partial class PrivateFile
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Enterable = ReadWrite | UnixFileMode.UserExecute;
    private const uint OthersShutOut = 0b000_111_111;

    /// <summary>
    /// Makes the folder if need be, for its owner alone. One that was there keeps its mode, as it may be shared with more
    /// than this program.
    /// </summary>
    public static DirectoryInfo CreateFolder(string path) =>
        OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, Enterable);

    /// <summary>Makes a folder that is this program's alone if need be, and takes it back from others if it was there.</summary>
    public static DirectoryInfo OwnFolder(string path)
    {
        var folder = CreateFolder(path);
        Tighten(folder.FullName);
        return folder;
    }

    /// <summary>Takes a file or folder back from others, such as one that an earlier version made readable.</summary>
    public static void Tighten(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        if (Directory.Exists(path))
            File.SetUnixFileMode(path, Enterable);
        else if (File.Exists(path))
            File.SetUnixFileMode(path, ReadWrite);
    }

    /// <summary>Every file and folder that this process makes from now on is its owner's alone, whoever makes it.</summary>
    public static void RestrictNewFiles()
    {
        if (!OperatingSystem.IsWindows())
            _ = SetCreationMask(OthersShutOut);
    }

    /// <param name="draft">Where the new content is written first; one of its own for each writer of a shared file.</param>
    public static void Replace(string path, ReadOnlySpan<byte> content, string? draft = null)
    {
        draft ??= path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;

        using (var file = new FileStream(draft, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file or folder out of the way, so that its owner can still look into it.</summary>
    public static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(p => !Path.Exists(p));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        Log.Warning($"{Path.GetFileName(path)} could not be read and was set aside as {Path.GetFileName(aside)}.");
    }

    [LibraryImport("libc", EntryPoint = "umask")]
    private static partial uint SetCreationMask(uint mask);
}
