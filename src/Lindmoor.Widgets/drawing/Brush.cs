namespace Lindmoor.Widgets;

/// <summary>Draws in one widget's own space.</summary>
/// <param name="Transform">From the widget's space to the canvas.</param>
/// <param name="Tint">What the widget's parents and its own alpha multiply its colours by.</param>
internal readonly record struct Brush(Matrix3x2 Transform, Color Tint, bool Grey)
{
    private const int SweepEighths = 8;

    public void Draw(in Region region, Rect area, Color color)
    {
        var tint = Mix(color);
        Overlay.Quad(
            region.Texture,
            Corner(region, area, new(0, 0), tint),
            Corner(region, area, new(0, 1), tint),
            Corner(region, area, new(1, 1), tint),
            Corner(region, area, new(1, 0), tint)
        );
    }

    /// <summary>Draws only what lies within <paramref name="window"/>.</summary>
    public void Draw(in Region region, Rect area, Rect window, Color color)
    {
        var (min, max) = (Vector2.Max(area.Min, window.Min), Vector2.Min(area.Max, window.Max));
        if (min.X < max.X && min.Y < max.Y)
            Draw(
                region.Part((min - area.Min) / area.Size, (max - area.Min) / area.Size),
                Rect.Between(min, max),
                color
            );
    }

    public void Fill(Rect area, Color color) => Draw(Region.Whole(Texture.White), area, color);

    /// <summary>Draws a share of a picture, clockwise from twelve o'clock.</summary>
    public void DrawSweep(in Region region, Rect area, float share, Color color)
    {
        var tint = Mix(color);
        var centre = Corner(region, area, new Vector2(0.5f), tint);
        for (var from = 0f; from < share; from += 1f / SweepEighths)
        {
            var last = Corner(region, area, OnRim(MathF.Min(share, from + 1f / SweepEighths)), tint);
            Overlay.Quad(region.Texture, centre, Corner(region, area, OnRim(from), tint), last, last);
        }
    }

    /// <summary>Moves a point onto the corner of a screen pixel, unless the widget is scaled or turned.</summary>
    /// <returns>How far it moved to the left, in parts of a pixel.</returns>
    public int SnapToPixels(ref Vector2 point, int parts)
    {
        if (MathF.Abs(Transform.M11 - 1) + MathF.Abs(Transform.M22 - 1) > 0.001f)
            return 0;

        var pixel = Canvas.CanvasToScreen(point + Transform.Translation);
        var x = MathF.Round(pixel.X * parts);
        var corner = new Vector2(MathF.Floor(x / parts), MathF.Round(pixel.Y));
        point += (corner - pixel) / Canvas.PixelsPerUnit;
        return (int)(x - corner.X * parts);
    }

    // The overlay greys only textures, and a letter has all its colour from here.
    private Pixel Mix(Color color)
    {
        color *= Tint;
        var brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return new Pixel(Grey ? new Color(brightness, brightness, brightness, color.A) : color);
    }

    private static Vector2 OnRim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private OverlayVertex Corner(in Region region, Rect area, Vector2 share, Pixel tint) =>
        new(Vector2.Transform(area.Min + share * area.Size, Transform), region.At(share), tint);
}
