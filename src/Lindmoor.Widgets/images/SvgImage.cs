using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Lindmoor.Widgets;

/// <summary>
/// An SVG file whose <c>viewBox</c> is its size in widget units. On the root element, <c>data-slice</c> makes it
/// nine-sliced and <c>data-bleed</c> lets its rim hang over the widget; both take "left top right bottom".
/// </summary>
internal sealed partial class SvgImage : SpriteImage
{
    private const int LargestSide = 2048;

    // The parser has state of its own, and does not promise to guard it.
    private static readonly Lock parser = new();

    private readonly Lazy<SKPicture> drawing;
    private readonly Vector2 fullSize;
    private readonly Dictionary<int, Region> byWidth = [];

    public SvgImage(string source)
    {
        drawing = new(() => Parse(source));

        // Layout needs only these, and a full parse costs milliseconds a file.
        foreach (Match attribute in Measures().Matches(source))
        {
            var numbers = Array.ConvertAll(
                attribute.Groups[2].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
                number => float.Parse(number, CultureInfo.InvariantCulture)
            );
            var edges = new Edges(numbers[0], numbers[1], numbers[2], numbers[3]);
            if (attribute.Groups[1].Value == "data-slice")
                Slices = edges;
            else if (attribute.Groups[1].Value == "data-bleed")
                Bleed = edges;
            else if (fullSize == default)
                fullSize = new Vector2(numbers[2], numbers[3]);
        }
        if (fullSize == default)
            throw new FormatException("A sprite needs a viewBox.");

        Atlas.Cleared += byWidth.Clear;
    }

    public override Vector2 Size => fullSize - Bleed.Size;
    internal override Edges Slices { get; }
    internal override Edges Bleed { get; }

    internal override void Prepare() => _ = drawing.Value;

    internal override Region Render(float scale)
    {
        // Sizes come in steps, so that a growing sprite is not drawn anew in every frame.
        var wanted = Math.Clamp(fullSize.X * scale * Atlas.Density, 1, LargestSide);
        var step =
            Slices != default ? 1
            : wanted <= 128 ? 4
            : 32;
        var width = (int)MathF.Ceiling(wanted / step - 0.01f) * step;
        if (!byWidth.TryGetValue(width, out var region))
            byWidth[width] = region = Draw(width, Math.Max(1, (int)MathF.Round(width * fullSize.Y / fullSize.X)));
        return region;
    }

    /// <summary>The picture on its own, outside the atlas.</summary>
    internal override Texture ToTexture(float scale)
    {
        using var bitmap = new SKBitmap(
            (int)(fullSize.X * scale),
            (int)(fullSize.Y * scale),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, bitmap.Width, bitmap.Height);
        return Texture.From(bitmap);
    }

    private static SKPicture Parse(string source)
    {
        lock (parser)
            return SKSvg.CreateFromSvg(source).Picture!;
    }

    private Region Draw(int width, int height) => Atlas.Draw(width, height, canvas => Paint(canvas, width, height));

    private void Paint(SKCanvas canvas, int width, int height)
    {
        var picture = drawing.Value;
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    [GeneratedRegex("""(viewBox|data-slice|data-bleed)=["']([^"']+)""")]
    private static partial Regex Measures();
}
