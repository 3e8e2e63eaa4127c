using System.Collections.Concurrent;
using System.Reflection;

namespace Lindmoor.Widgets;

/// <summary>The table of all sprites. Keys are case-sensitive, and a later entry replaces an earlier one.</summary>
public static class Sprites
{
    private const string Folder = "sprites/";

    private static readonly ConcurrentDictionary<string, Lazy<SpriteImage?>> table = [];
    private static readonly HashSet<string> missing = [];

    public static IReadOnlyCollection<string> Keys => [.. table.Keys.Order(StringComparer.Ordinal)];

    /// <summary>Every key that was asked for in vain.</summary>
    public static IReadOnlyCollection<string> Missing => missing;

    public static SpriteImage? Find(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        if (table.TryGetValue(key, out var image))
            return image.Value;

        missing.Add(key);
        return null;
    }

    /// <summary>Asks without recording a miss, for callers that have a fallback.</summary>
    public static bool Has(string key) => table.ContainsKey(key);

    /// <summary>A sprite's picture for use outside the widgets. An SVG sprite is drawn at so many pixels a unit.</summary>
    public static Texture? Rasterize(string key, float scale = 1) => Find(key)?.ToTexture(scale);

    /// <summary>Reads all SVG files in the background.</summary>
    public static Task PrepareDrawings() => Prepare<SvgImage>(keyStart: "", inTurn: false);

    /// <summary>Makes the other pictures in the background: all, or those whose keys start so.</summary>
    /// <param name="inTurn">One at a time, for pictures that can wait; see <see cref="Preparation.Start"/>.</param>
    public static Task PreparePictures(string keyStart = "", bool inTurn = false) =>
        Prepare<TextureImage>(keyStart, inTurn);

    /// <summary>Adds a picture, such as an icon rendered from a model, that is made later and on any thread.</summary>
    public static void Add(string key, Func<Texture> make, float width = 128, float height = 128) =>
        table[key] = new(() => new TextureImage(make, new Vector2(width, height)));

    public static void AddSvg(string key, Func<string> source) => table[key] = new(() => new SvgImage(source()));

    /// <summary>Forgets a sprite, such as a downloaded picture that is no longer shown.</summary>
    public static void Remove(string key) => table.TryRemove(key, out _);

    /// <summary>Gives a sprite a second key.</summary>
    public static void Alias(string key, string original) => table[key] = new(() => Find(original));

    /// <summary>Adds every resource named <c>sprites/KEY.svg</c>.</summary>
    public static void AddEmbedded(Assembly assembly)
    {
        foreach (
            var name in assembly
                .GetManifestResourceNames()
                .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
        )
            AddSvg(Path.GetFileNameWithoutExtension(name), () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            });
    }

    private static Task Prepare<T>(string keyStart, bool inTurn)
        where T : SpriteImage =>
        Preparation.Start(
            table.Where(entry => entry.Key.StartsWith(keyStart, StringComparison.Ordinal)),
            entry => (entry.Value.Value as T)?.Prepare(),
            inTurn
        );
}
