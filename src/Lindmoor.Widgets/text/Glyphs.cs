using SkiaSharp;

namespace Lindmoor.Widgets;

/// <summary>Letters drawn into the atlas, once for each size, outline and position within a pixel.</summary>
internal static class Glyphs
{
    /// <summary>The positions within a pixel at which a letter can start; whole pixels alone would space small text unevenly.</summary>
    public const int Phases = 3;

    private static readonly Dictionary<Shape, Glyph> drawn = [];

    static Glyphs() => Atlas.Cleared += drawn.Clear;

    /// <param name="Area">Where the picture lies from the letter's origin, in pixels.</param>
    public readonly record struct Glyph(Region Region, Rect Area);

    private readonly record struct Shape(
        int Code,
        FontWeight Weight,
        bool Italic,
        float Size,
        float Outline,
        int Phase
    );

    public static Glyph Get(in Letter letter, float fontSize, float outline, int phase)
    {
        var shape = new Shape(letter.Code, letter.Weight, letter.Italic, fontSize, outline, phase);
        if (!drawn.TryGetValue(shape, out var glyph))
            drawn[shape] = glyph = Draw(shape);
        return glyph;
    }

    private static Glyph Draw(Shape shape)
    {
        using var contour = Typeface.Of(shape.Weight).Contour(shape.Code, shape.Size * Atlas.Density, shape.Italic);
        var outline = shape.Outline * Atlas.Density;
        var shift = (float)shape.Phase / Phases;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(contour.Bounds, outline + 2, outline + 1), outwards: true);

        var region = Atlas.Draw(bounds.Width, bounds.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(shift - bounds.Left, -bounds.Top);
            canvas.DrawPath(contour, paint);
            if (outline <= 0)
                return;

            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * outline);
            canvas.DrawPath(contour, paint);
        });
        return new Glyph(region, Rect.Between(new(bounds.Left, -bounds.Bottom), new(bounds.Right, -bounds.Top)));
    }
}
