/*
 * Builds the lamps, signpost and hay wagon that Valley places beside the road and paths, and the
 * fireflies for its night part. Each method stands alone and returns a new model or effect, with
 * the foot of what stands at y = 0.
 */
namespace Lindmoor.Art;

/// <summary>What people have put up along the road and the paths, and what shines there at night.</summary>
internal static class Wayside
{
    public static Model StreetLamp() =>
        Shape
            .Cylinder(0.07f, 0.12f, Palette.Stone, sides: 5)
            .Add(Shape.Box(0.05f, 0.95f, 0.05f, Palette.DarkWood))
            .Add(Kit.Lantern(), at: new(0, 0.95f, 0), scale: 1.2f);

    public static Model Fingerpost()
    {
        // Points along +x, with a short tail behind the post. The dark strip for the writing is
        // 0.036 thick against the board's 0.03, so it shows on both faces.
        var finger = Shape
            .Prism(0.03f, Palette.PaleWood, (-0.1f, 0), (0.3f, 0), (0.39f, 0.065f), (0.3f, 0.13f), (-0.1f, 0.13f))
            .Add(Shape.Box(0.24f, 0.025f, 0.036f, Palette.DarkWood).Trim(), at: new(0.14f, 0.052f, 0));
        // The boards are moved off the post's middle before they are turned, so each lies against
        // a face of the post even after its yaw.
        return Shape
            .Box(0.06f, 0.85f, 0.06f, Palette.Wood)
            .Add(finger.Moved(0, 0, -0.04f), at: new(0, 0.66f, 0), roll: 4)
            .Add(finger.Moved(0, 0, 0.04f), at: new(0, 0.48f, 0), yaw: -100, roll: -3);
    }

    /// <summary>Its shafts point along -z.</summary>
    public static Model HayWagon() =>
        Shape
            .Taper(0.5f, 0.2f, 0.9f, 0.62f, 1, Palette.LightWood)
            .Add(Shape.Blob(0.33f, 0.26f, 0.52f, Palette.Hay, lumps: 0.12f), at: new(0, 0.26f, 0))
            .Moved(0, 0.22f, 0)
            .AddPair(Kit.CartWheel(0.24f), at: new(0.34f, 0.24f, 0.1f), yaw: 90)
            .AddPair(Shape.Beam(new(0.2f, 0.25f, -0.3f), new(0.16f, 0.02f, -1.05f), 0.04f, Palette.Wood));

    /// <summary>
    /// With 7 born per unit of time and a life of 4, about 28 are in the air at once. The size
    /// curve peaks at 0.3 and 0.7 of a life, so each one glows twice.
    /// </summary>
    public static Node Fireflies() =>
        Effects.Lasting(
            new(Specks.Bead)
            {
                Material = Specks.Shining,
                Rate = 7,
                Lifetime = 4,
                Area = new(5, 0.8f, 14),
                Scatter = new(0.12f, 0.06f, 0.12f),
                Flutter = 0.1f,
                Size = 0.07f,
                SizeOverLife = Curve.Smooth((0, 0), (0.3f, 1), (0.5f, 0.4f), (0.7f, 1), (1, 0)),
                Colors = [Palette.Yellow, Palette.Cream],
            }
        );
}
