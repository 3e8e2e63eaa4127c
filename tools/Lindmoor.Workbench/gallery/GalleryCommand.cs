/*
 * Defines the gallery command, which draws windows, models and sprites off screen and writes them
 * to sheets of captioned pictures. Write runs a game on a temporary data folder and fills the
 * sheets from three sources: a tour of the exhibits, Models and the sprite keys. Models and
 * sprites come as functions beside their captions, so the pattern can drop one before it is drawn.
 * Faults found on the way are printed and decide the exit code.
 */
using System.CommandLine;
using System.Reflection;
using System.Text.RegularExpressions;
using Lindmoor.Art;

namespace Lindmoor.Workbench;

internal static class GalleryCommand
{
    private const int SpriteSide = 112;
    private const int ModelSide = 232;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder to write the sheets to" };
        var only = new Option<string>("--only")
        {
            HelpName = "PATTERN",
            Description = "Draw only the pictures whose caption matches this regular expression",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery", "Write PNG sheets of every window, model and sprite.") { folder, only };
        // The pattern is made into a Regex before Write starts, so one that cannot be parsed fails
        // before any folder is made. The number that Write returns becomes the exit code.
        command.SetAction(arguments =>
            Write(arguments.GetRequiredValue(folder), new(arguments.GetRequiredValue(only)))
        );
        return command;
    }

    private static int Write(DirectoryInfo folder, Regex wanted)
    {
        folder.Create();
        var data = Directory.CreateTempSubdirectory("lindmoor-gallery-");
        var platform = new OffscreenPlatform();
        List<string> faults;
        using (var game = new Game(data.FullName, new SteppedClock(), platform))
        {
            WriteWindows(game);
            WriteStills("models", Models(), columns: 8, rows: 6, ModelSide);
            WriteStills(
                "sprites",
                Sprites.Keys.Order().Select(key => (key, SpritePicture(key))),
                columns: 16,
                rows: 10,
                SpriteSide
            );
            // The check for missing windows takes all the exhibits, not only the wanted ones, so a
            // narrow pattern does not make the skipped windows count as missing.
            faults = [.. Tour.WindowsMissingFrom(Exhibits.All), .. game.ContentFaults];
        }

        // The game is disposed at the end of its block, before the folder it worked in is deleted.
        data.Delete(recursive: true);
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"The sheets are in {folder.FullName}.");
        return faults.Count > 0 ? 1 : 0;

        void WriteWindows(Game game)
        {
            // Each screen has its own sheets, and a picture goes to those of the platform's size
            // at that moment, so that size must be one listed in Tour.Screens.
            var series = Tour.Screens.ToDictionary(screen => screen, screen => WindowSheets(folder, screen));
            new Tour(game) { Showing = exhibit => series[platform.Size].Add(exhibit.Name, platform.Screenshot()) }.Walk(
                Exhibits.All.Where(exhibit => wanted.IsMatch(exhibit.Name))
            );
            foreach (var sheets in series.Values)
                sheets.Dispose();
        }

        void WriteStills(
            string name,
            IEnumerable<(string Caption, Func<Texture> Take)> stills,
            int columns,
            int rows,
            int side
        )
        {
            using var sheets = new Sheets(Path.Combine(folder.FullName, name), columns, rows, side, side);
            foreach (var (caption, take) in stills.Where(still => wanted.IsMatch(still.Caption)))
                sheets.Add(caption, take());
        }
    }

    /// <summary>The usual screen is shown large enough to read; the others show how the window sits on them.</summary>
    private static Sheets WindowSheets(DirectoryInfo folder, DisplayMode screen)
    {
        var (rows, height) = screen == Tour.UsualScreen ? (3, 540) : (5, 280);
        // Keeps the screen's shape, rounded down. A 1920x1080 screen that is not the usual one
        // gets 280 * 1920 / 1080 = 497, and so 2000 / 497 = 4 columns.
        var width = height * screen.Width / screen.Height;
        return new(
            Path.Combine(folder.FullName, $"windows-{screen.Width}x{screen.Height}"),
            2000 / width,
            rows,
            width,
            height
        );
    }

    private static Func<Texture> SpritePicture(string key) =>
        () =>
        {
            // The longer side is fitted to SpriteSide: a sprite of 56 by 28 is scaled by 112 / 56
            // = 2, to 112 by 56.
            var size = Sprites.Find(key)!.Size;
            return Sprites.Rasterize(key, SpriteSide / MathF.Max(size.X, size.Y))!;
        };

    /// <summary>All that the game builds by key, and what stands on the farm without one.</summary>
    private static IEnumerable<(string, Func<Texture>)> Models()
    {
        foreach (var key in Resources.TemplateKeys.Order().ToList())
            yield return (key, () => Picture(Resources.Build(key)!));

        foreach (var skin in SkinManager.Config.Select(skin => new SkinLook(skin)))
            yield return (skin.NameKey, SpritePicture(skin.Icon));

        // Finds the models that have no key by reflection: public static methods without
        // parameters that return a Model, on any type but Kit in Model's assembly. A new method of
        // that shape is drawn without being listed here.
        var descriptions =
            from type in typeof(Model).Assembly.GetTypes().OrderBy(type => type.Name)
            where type != typeof(Kit)
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
            where method.ReturnType == typeof(Model) && method.GetParameters() is []
            select method;
        foreach (var method in descriptions)
            yield return ($"{method.DeclaringType!.Name}.{method.Name}", () =>
                Picture(((Model)method.Invoke(null, null)!).Build())
            );
    }

    private static Texture Picture(Node model)
    {
        // A building with a part named Head still counts as a structure, unless it is a
        // BuildingCharacter. Without a Head a model is a structure too.
        var isFigure = model.Find("Head") != null && model.Get<Building>() is null or BuildingCharacter;
        var portrait = isFigure ? Portrait.Figure : Portrait.Structure;
        return (portrait with { Size = ModelSide, OutlineWidth = 0 }).Take(model);
    }
}
