using SkiaSharp;

namespace Lindmoor.Widgets;

/// <summary>One weight of the game's font. Measures are in ems, so a text wraps alike at every pixel density.</summary>
internal sealed class Typeface
{
    public const float LineHeight = 1.25f;
    public const float CapitalHeight = 0.727f;

    private const float MeasuringSize = 100;
    private const float ItalicSlant = -0.2f;
    private const int NoBreakSpace = 0xA0,
        NarrowNoBreakSpace = 0x202F;

    private static readonly Typeface?[] loaded = new Typeface?[Enum.GetValues<FontWeight>().Length];

    private readonly SKFont font;
    private readonly Dictionary<int, float> advances = [];

    private Typeface(FontWeight weight)
    {
        using var file = SKData.CreateCopy(FontPackage.Read($"Inter-{weight}.ttf"));
        font = new SKFont(SKTypeface.FromData(file), MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

        // Some cultures group digits with these two.
        advances[NoBreakSpace] = Advance(' ');
        advances[NarrowNoBreakSpace] = Advance(' ') * 0.7f;
        advances['\t'] = Advance(' ') * 4;
        advances['\n'] = advances['\r'] = 0;
    }

    public static Typeface Of(FontWeight weight) => loaded[(int)weight] ??= new Typeface(weight);

    public float Advance(int code)
    {
        if (!advances.TryGetValue(code, out var advance))
            advances[code] = advance = font.MeasureText([font.GetGlyph(code)]) / MeasuringSize;
        return advance;
    }

    /// <summary>A letter's contour in pixels, y down, from its origin on the baseline.</summary>
    public SKPath Contour(int code, float size, bool italic)
    {
        var contour = font.GetGlyphPath(font.GetGlyph(code)) ?? new SKPath();
        var scale = size / MeasuringSize;
        contour.Transform(
            SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateSkew(italic ? ItalicSlant : 0, 0))
        );
        return contour;
    }
}
