/*
 * Sets a portrait into a round frame, pixel by pixel: ColorAt mixes the backdrop, the gilt ring
 * and the sitter by the distance from the centre. The result is as wide and as high as the
 * sitter's width, so the sitter should be square.
 */
namespace Lindmoor.Art;

/// <summary>A round, gilt frame. The sitter's chest ends behind it, while hats and hands may reach out over its top.</summary>
internal static class Medallion
{
    // As shares of the picture's side.
    private const float Outer = 0.465f;
    /// <summary>
    /// The ring fills the space from here to Outer: at 320 pixels that is 12.8 wide, with a dark
    /// line of about 2.9 along either edge.
    /// </summary>
    private const float Inner = 0.425f;
    private const float Line = 0.009f;

    private static readonly Vector2 Centre = new(0.5f, 0.475f);

    public static Texture Around(Texture sitter, Color backdrop)
    {
        var size = sitter.Width;
        var picture = new Texture(size, size) { Mipmapped = true };
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
            picture.Row(y)[x] = new Pixel(
                ColorAt(new Vector2(x + 0.5f, y + 0.5f) / size - Centre, sitter.GetPixel(x, y))
            );
        return picture;

        Color ColorAt(Vector2 place, Color person)
        {
            var distance = place.Length();
            // Coverage of a disc with a soft edge one pixel wide: 1 inside, 0.5 right on the
            // radius, 0 outside.
            float Within(float radius) => Math.Clamp((radius - distance) * size + 0.5f, 0, 1);

            var gilt = Color.Lerp(Palette.Crust, Palette.Yellow, 0.6f + place.Y);
            var sky = Color.Lerp(Palette.Cream, backdrop, Math.Min(1, 0.15f + distance / Inner));
            var frame = Color.Lerp(Palette.DarkWood, gilt, Within(Outer - Line) - Within(Inner + Line));
            var behind = Color.Lerp(frame, sky, Within(Inner));

            // y grows upwards here. Above the line the sitter may cross the frame; below it the
            // inner circle cuts the figure off.
            var cover = person.A * (place.Y > -0.12f ? 1 : Within(Inner));
            // The sitter is laid over the frame's disc. Outside the disc a half-covered pixel gets
            // alpha 0.5 and the sitter's pure colour, so no frame colour fringes a hat. The test
            // for 0 avoids dividing by zero in empty corners.
            var alpha = cover + Within(Outer) * (1 - cover);
            return Color.Lerp(behind, person, alpha > 0 ? cover / alpha : 0).WithAlpha(alpha);
        }
    }
}
