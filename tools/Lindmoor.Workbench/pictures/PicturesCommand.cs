using System.CommandLine;
using Lindmoor.Art;

namespace Lindmoor.Workbench;

/// <summary>Draws the promotion pictures, the game icons and the door calendars' pictures that the local server hands out, from their drawings among the sprites.</summary>
internal static class PicturesCommand
{
    private const float Scale = 3;

    private static readonly string[] Promotions =
    [
        "promotion_diamonds",
        "promotion_games",
        "app_valley",
        "app_harbour",
        "app_orchard",
        "app_mill",
        "calendar_frost_back",
        "calendar_frost_doors",
        "calendar_meadow_back",
        "calendar_meadow_doors",
    ];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR")
        {
            Description = "The folder to write them to: the server's data/pictures",
        };
        var command = new Command("pictures", "Write the pictures that the local server hands out as PNG files.")
        {
            folder,
        };
        command.SetAction(arguments => Write(arguments.GetRequiredValue(folder)));
        return command;
    }

    private static int Write(DirectoryInfo folder)
    {
        folder.Create();
        Theme.AddSprites();
        foreach (var key in Promotions)
        {
            var picture = Sprites.Rasterize(key, Scale) ?? throw new InvalidDataException($"There is no sprite {key}.");
            File.WriteAllBytes(Path.Combine(folder.FullName, key + ".png"), picture.EncodePng());
        }
        return 0;
    }
}
