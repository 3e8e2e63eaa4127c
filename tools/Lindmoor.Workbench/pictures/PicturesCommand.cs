using System.CommandLine;
using Lindmoor.Art;

namespace Lindmoor.Workbench;

/// <summary>
/// Draws the promotion pictures, the game icons, the door calendars' pictures and the newspaper's pictures that the local
/// server hands out, from their drawings among the sprites. The newspaper's go into a folder of their own beside the others,
/// and so do the samples that its preview lays a page out with.
/// </summary>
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

    private const string NewspaperFolder = "newspaper";

    private static readonly string[] NewspaperPictures =
    [
        "news_valley",
        "news_market",
        "news_guild",
        "news_ponies",
        "news_newcomer",
    ];

    /// <summary>The sample pictures that the newspaper's preview lays a page out with, as the files that it asks for.</summary>
    private static readonly (string Key, string File)[] NewspaperSamples =
    [
        ("news_valley", GUINewspaperPreview.SamplePicture01),
        ("news_market", GUINewspaperPreview.SamplePicture02),
    ];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR")
        {
            Description = "The folder to write them to: the server's data/pictures; the newspaper's go beside it",
        };
        var screenshots = new Option<DirectoryInfo>("--screenshots")
        {
            HelpName = "DIR",
            Description = "Also play a level 30 farm in its valley and write the README's pictures of it there",
        };
        var command = new Command("pictures", "Write the pictures that the local server hands out as PNG files.")
        {
            folder,
            screenshots,
        };
        command.SetAction(arguments =>
        {
            var written = Write(arguments.GetRequiredValue(folder));
            if (arguments.GetValue(screenshots) is { } readme)
                Screenshots.Write(readme);
            return written;
        });
        return command;
    }

    private static int Write(DirectoryInfo folder)
    {
        Theme.AddSprites();
        WriteAll(folder, Promotions);
        var data = folder.Parent?.FullName ?? ".";
        WriteAll(new DirectoryInfo(Path.Combine(data, NewspaperFolder)), NewspaperPictures);
        foreach (var (key, file) in NewspaperSamples)
        {
            var path = new FileInfo(Path.Combine(data, file));
            path.Directory!.Create();
            File.WriteAllBytes(path.FullName, Rasterize(key).EncodeJpeg());
        }
        return 0;
    }

    private static void WriteAll(DirectoryInfo folder, string[] keys)
    {
        folder.Create();
        foreach (var key in keys)
            File.WriteAllBytes(Path.Combine(folder.FullName, key + ".png"), Rasterize(key).EncodePng());
    }

    private static Texture Rasterize(string key) =>
        Sprites.Rasterize(key, Scale) ?? throw new InvalidDataException($"There is no sprite {key}.");
}
