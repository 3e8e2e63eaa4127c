/*
 * Starts the real program in broken surroundings and checks that it ends with a single line naming
 * the cause. Each entry of the inputs table arranges one fault in a fresh Installation, by
 * environment, options or files, and gives the text that the complaint must contain. The theory
 * receives only an entry's name and looks the rest up. A second theory checks that help and
 * version work without a display and leave no data folder.
 */
namespace Lindmoor.Play.Tests;

public sealed class BadInputTests : IDisposable
{
    private const string Damage = "This is no database, but it may be all that is left of a farm.";

    private static readonly Dictionary<string, BadInput> inputs = new()
    {
        ["no display"] = new("no display", program => program.Environment["DISPLAY"] = null),
        ["old OpenGL"] = new("OpenGL 3.3", program => program.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1"),
        // Not even root can make a file there.
        ["unwritable data folder"] = new("/proc cannot be written", Options: ["--data-dir", "/proc"]),
        ["log file in the way"] = new("log.txt cannot be written", program =>
            Directory.CreateDirectory(Path.Combine(program.DataFolder, "log.txt"))
        ),
        ["unknown option"] = new("--colour", Options: ["--colour"]),
        ["option without its value"] = new("--server", Options: ["--server"]),
        ["port out of range"] = new("--port", Options: ["--server-only", "--port", "70000"]),
        ["plain HTTP to another machine"] = new("HTTPS", Options: ["--server", "http://farm.example/"]),
        ["cut-off settings"] = new("settings.json", Overwrite("settings.json", """{ "Client": {""")),
        ["mistyped setting"] = new("Lokale", Overwrite("settings.json", """{ "Lokale": "de-DE" }""")),
        ["cut-off catalogue"] = new("goods.yaml", Overwrite("data/goods.yaml", "- { id: 1, name: ")),
        ["empty catalogue"] = new("structures.yaml", Overwrite("data/structures.yaml", "")),
        ["missing catalogue"] = new("levels.yaml", program => File.Delete(program.ProgramFile("data/levels.yaml"))),
        ["damaged database"] = new("farms.db is damaged", program => File.WriteAllText(DatabaseOf(program), Damage))
        {
            // The damaged file must come through unchanged, neither replaced nor repaired.
            Afterwards = program => Assert.Equal(Damage, File.ReadAllText(DatabaseOf(program))),
        },
    };

    private readonly Installation program = new();

    /// <summary>
    /// Hands out names only, since the delegates in a BadInput would not make readable or
    /// serializable test cases.
    /// </summary>
    public static TheoryData<string> Inputs => [.. inputs.Keys];

    [LinuxTheory]
    [MemberData(nameof(Inputs))]
    public void TheProgramEndsWithOneLineThatNamesTheCause(string name)
    {
        var input = inputs[name];
        input.Arrange?.Invoke(program);
        using var run = program.Start(input.Options ?? []);

        Assert.InRange(run.AwaitEnd(), 1, 2);
        Assert.Empty(run.Lines);
        // The dot does not match a line break, so between \A and \z there is room for exactly one
        // line.
        Assert.Matches(@"\Alindmoor: .+\n\z", run.Complaints);
        Assert.Contains(input.Cause, run.Complaints);
        // This is how a line of a .NET stack trace begins.
        Assert.DoesNotContain("   at ", run.Complaints);
        input.Afterwards?.Invoke(program);
    }

    [LinuxTheory]
    [InlineData("--help", @"(?s)--data-dir <DIR>.*--server <URL>.*--version")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void HelpAndVersionNeedNoDisplayAndStoreNothing(string option, string expected)
    {
        // Null unsets the variable for the program.
        program.Environment["DISPLAY"] = null;
        using var run = program.Start(option);

        run.ExpectSuccess();
        Assert.Matches(expected, string.Join('\n', run.Lines));
        Assert.False(Directory.Exists(program.DataFolder));
    }

    public void Dispose() => program.Dispose();

    /// <summary>
    /// Changes only this installation's file, because Installation copies .json and .yaml files and
    /// merely links most others.
    /// </summary>
    private static Action<Installation> Overwrite(string file, string content) =>
        program => File.WriteAllText(program.ProgramFile(file), content);

    /// <summary>
    /// Creates the server's folder on the way, as the database is written before the program has
    /// ever run there.
    /// </summary>
    private static string DatabaseOf(Installation program) =>
        Path.Combine(Directory.CreateDirectory(LocalServer.FolderIn(program.DataFolder)).FullName, "farms.db");

    /// <summary>
    /// Cause is text the complaint must contain. Arrange runs before the start, Afterwards once the
    /// checks on the output have passed, and null Options mean none.
    /// </summary>
    private sealed record BadInput(string Cause, Action<Installation>? Arrange = null, string[]? Options = null)
    {
        public Action<Installation>? Afterwards { get; init; }
    }
}
