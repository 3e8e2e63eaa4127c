/*
 * Registers each sheet twice: whole in Resources, where Load finds its sprites with their
 * rectangles, and cut by cut in Sprites, under the sheet's path and the cut's name.
 */
namespace Lindmoor.Client.Util.TextureActions;

/// <summary>Textures that hold several sprites, as resources.</summary>
internal static class SpriteSheets
{
    public static void Add(string path, Texture texture, params (string Name, Rect Rect)[] cuts)
    {
        // Of several cuts with one name the first is kept, since the name makes the key.
        SheetSprite[] sprites =
        [
            .. cuts.DistinctBy(cut => cut.Name)
                .Select(cut => new SheetSprite(cut.Name, $"{path}/{cut.Name}", texture, cut.Rect)),
        ];
        Resources.Add(path, () => sprites);
        foreach (var sprite in sprites)
            Sprites.Add(sprite.Key, () => CutOut(texture, sprite.Rect), sprite.Rect.Width, sprite.Rect.Height);
    }

    /// <summary>None for a sheet that is missing.</summary>
    public static IReadOnlyList<SheetSprite> Load(string? path) => Resources.Get<SheetSprite[]>(path ?? "") ?? [];

    /// <summary>
    /// Shifts each pixel by the rectangle's corner: with X at 64, column 3 is read from column 67.
    /// </summary>
    private static Texture CutOut(Texture texture, Rect rect) =>
        Texture.Paint((int)rect.Width, (int)rect.Height, (x, y) => texture.GetPixel((int)rect.X + x, (int)rect.Y + y));
}
