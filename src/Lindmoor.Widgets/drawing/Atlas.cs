using SkiaSharp;

namespace Lindmoor.Widgets;

/// <summary>The pages that sprites and letters are drawn into when first shown, so that a window takes few draw calls.</summary>
internal static class Atlas
{
    private const int PageSide = 1024;
    private const int LargestShared = PageSide / 2;
    private const int MostPages = 24;
    private const int Margin = 1;

    private static readonly List<AtlasPage> pages = [];
    private static float lastDensity;

    /// <summary>Every region handed out so far is void.</summary>
    public static event Action? Cleared;

    /// <summary>Pixels to a widget unit.</summary>
    public static float Density { get; private set; }

    /// <summary>Starts afresh when the window has settled at a new size, or a long game has filled the pages.</summary>
    public static void Prepare(float density)
    {
        var settled = density == lastDensity || Density == 0;
        lastDensity = density;
        if ((density == Density || !settled) && pages.Count <= MostPages)
            return;

        Density = density;
        pages.Clear();
        Cleared?.Invoke();
    }

    public static Region Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(
            width + 2 * Margin,
            height + 2 * Margin,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        draw(canvas);

        var (texture, corner) = Place(Texture.From(bitmap));
        var textureSize = new Vector2(texture.Width, texture.Height);
        corner += new Vector2(Margin);
        return Region.Whole(texture).Part(corner / textureSize, (corner + new Vector2(width, height)) / textureSize);
    }

    private static (Texture, Vector2) Place(Texture picture)
    {
        if (Math.Max(picture.Width, picture.Height) > LargestShared)
            return (picture, Vector2.Zero);

        foreach (var page in pages)
            if (page.Add(picture) is { } corner)
                return (page.Texture, corner);

        pages.Add(new AtlasPage(PageSide));
        return Place(picture);
    }
}
