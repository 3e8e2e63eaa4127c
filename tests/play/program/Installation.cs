using System.Diagnostics;

namespace Lindmoor.Play.Tests;

/// <summary>A copy of the real program, with a data folder and a display of its own.</summary>
internal sealed class Installation : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lindmoor-program-");

    public Installation()
    {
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

    public VirtualDisplay Display { get; } = new();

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
