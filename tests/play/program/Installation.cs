using System.Diagnostics;
using System.Runtime.Versioning;

namespace Lindmoor.Play.Tests;

/// <summary>A copy of the real program, with a data folder and a display of its own.</summary>
internal sealed class Installation : IDisposable
{
    private const UnixFileMode OwnFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnFolder = OwnFile | UnixFileMode.UserExecute;
    private const UnixFileMode OpenFile = OwnFile | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode OpenFolder =
        OwnFolder
        | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherExecute;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lindmoor-program-");

    /// <param name="screen">The size of the display, as "width" x "height".</param>
    public Installation(string screen = "1600x900")
    {
        Display = new(screen);
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(ProgramFile(Path.GetRelativePath(AppContext.BaseDirectory, file)));
            copy.Directory!.Create();
            if (copy.Name == "Lindmoor.dll" || copy.Extension is ".json" or ".yaml")
                File.Copy(file, copy.FullName);
            else
                copy.CreateAsSymbolicLink(file);
        }

        Environment = new()
        {
            ["DISPLAY"] = Display.Name,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_VIDEO_DRIVER"] = null,
            ["SDL_VIDEODRIVER"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["XDG_RUNTIME_DIR"] = null,
            ["XDG_DATA_HOME"] = folder.FullName,
        };
    }

    public VirtualDisplay Display { get; }

    /// <summary>What is set for the program, or unset by null.</summary>
    public Dictionary<string, string?> Environment { get; }

    /// <summary>Where the program stores the farm unless it is told otherwise.</summary>
    public string DataFolder => Path.Combine(folder.FullName, "Lindmoor");

    public string ProgramFile(string name) => Path.Combine(folder.FullName, "program", name);

    public ChildProcess Start(params string[] options)
    {
        // With the tests' list of assemblies the program can load the onlooker too.
        string[] host =
        [
            "exec",
            "--depsfile",
            ProgramFile("Lindmoor.Play.Tests.deps.json"),
            ProgramFile("Lindmoor.dll"),
        ];
        var start = new ProcessStartInfo("dotnet", [.. host, .. options]);
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;
        return new(start);
    }

    /// <summary>
    /// Fails unless all that the program made in the data folder is its owner's alone, and so is the folder unless it
    /// holds a file of someone else's, which keeps its mode as the folder does.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public void ExpectOwnerOnly(string? foreignFile = null)
    {
        var data = new DirectoryInfo(DataFolder);
        Assert.Equal(foreignFile is null ? OwnFolder : OpenFolder, data.UnixFileMode);
        foreach (var entry in data.GetFileSystemInfos("*", SearchOption.AllDirectories))
        {
            var expected =
                entry.Name == foreignFile ? OpenFile
                : entry is DirectoryInfo ? OwnFolder
                : OwnFile;
            Assert.True(
                entry.UnixFileMode == expected,
                $"{Path.GetRelativePath(DataFolder, entry.FullName)} is {entry.UnixFileMode}"
            );
        }
    }

    /// <summary>Makes the data folder and its server's open to everyone's eyes, as an earlier version made them.</summary>
    [UnsupportedOSPlatform("windows")]
    public void MakeOpenDataFolder(string? foreignFile = null)
    {
        var server = Directory.CreateDirectory(LocalServer.FolderIn(DataFolder));
        File.SetUnixFileMode(DataFolder, OpenFolder);
        File.SetUnixFileMode(server.FullName, OpenFolder);
        if (foreignFile is null)
            return;

        var path = Path.Combine(DataFolder, foreignFile);
        File.WriteAllText(path, "Not the program's.");
        File.SetUnixFileMode(path, OpenFile);
    }

    public Farm StoredFarm()
    {
        using var server = new Server.GameServer(LocalServer.FolderIn(DataFolder));
        return server.Inspect();
    }

    public void Dispose()
    {
        Display.Dispose();
        folder.Delete(recursive: true);
    }
}
