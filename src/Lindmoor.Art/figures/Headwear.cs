/*
 * Makes hats, scarves, glasses and small ornaments as models around the skull's centre, to be
 * added to a person's OnHead. Hats are built upright from their base and pass through Worn, which
 * lifts and tilts them in the same way for all. The other pieces are placed directly, by Skull's
 * angles or by plain offsets. Crown and Peak are the pieces that several caps share.
 */
using static Lindmoor.Art.Person;

namespace Lindmoor.Art;

/// <summary>What is worn around the <see cref="Skull"/>. Hats sit far back, so that the face shows from above.</summary>
internal static partial class Headwear
{
    /// <summary>
    /// The brim argument is the outer radius and should stay above 0.15, where the brim's upper
    /// side comes back to the crown. The band narrows from 0.162 to 0.153 and so stays just outside
    /// the dome.
    /// </summary>
    public static Model SunHat(Color color, Color band, float brim = 0.27f) =>
        Worn(
            Shape
                .Lathe(color, 10, (0.14f, 0), (brim, -0.012f), (brim, 0.006f), (0.15f, 0.025f))
                .Add(Shape.Dome(0.158f, 0.145f, color))
                .Add(Shape.Cylinder(0.162f, 0.04f, band, 10, top: 0.153f), at: new(0, 0.015f, 0))
        );

    /// <summary>
    /// The feather is added after Worn has tilted the hat, so its place is given from the skull's
    /// centre and does not follow a change of tilt.
    /// </summary>
    public static Model FeatheredHat(Color color) =>
        SunHat(color, Palette.DarkWood, brim: 0.22f)
            .Add(Shape.Ellipsoid(0.022f, 0.085f, 0.012f, Palette.Red, 6), at: new(0.165f, 0.19f, -0.02f), roll: -20);

    public static Model PostCap() =>
        Worn(
            Shape
                .Lathe(Palette.Blue, 10, (0.15f, 0.02f), (0.2f, 0.085f), (0.18f, 0.115f), (0, 0.135f))
                .Add(Shape.Cylinder(0.168f, 0.042f, Palette.Navy, 10))
                .Add(Peak(Palette.Coal))
                .Add(Shape.Ellipsoid(0.028f, 0.028f, 0.012f, Palette.Gold, 6), at: new(0, 0.068f, 0.182f))
        );

    public static Model FlatCap(Color color) => Worn(Crown(color).Add(Peak(color.Shaded(0.8f))));

    /// <summary>
    /// This roll comes on top of the one in Worn and goes the other way, so the beret ends up
    /// leaning to the opposite side from the other hats.
    /// </summary>
    public static Model Beret(Color color) => Worn(Crown(color)).Turned(roll: 16);

    /// <summary>
    /// Neighbouring balls stand about 0.10 apart, less than their width of 0.14, so the seven merge
    /// into one puffy rim.
    /// </summary>
    public static Model Toque() =>
        Worn(
            Shape
                .Cylinder(0.158f, 0.07f, Palette.White, 10, top: 0.145f)
                .AddRing(Shape.Ball(0.07f, Palette.White), 7, 0.118f, at: new(0, 0.095f, 0))
        );

    public static Model Headscarf(Color color)
    {
        var scarf = Skull.Belt(color, 90, 28, layer: 15);
        // One dot every 30 degrees, in two rows by turns: even ones at pitch 38, odd ones at 38 +
        // 16 = 54. Layer 16 keeps them just above the scarf's 15.
        foreach (var dot in Enumerable.Range(0, 12))
            scarf.Add(Skull.Spot(Palette.White, dot * 30, 38 + dot % 2 * 16, 3.5f, 3.5f, layer: 16).CloseUp());
        return scarf.Turned(pitch: -24);
    }

    public static Model Spectacles(Color color)
    {
        const float radius = 0.052f;
        // A full turn of t draws the rim as a circle of nine pieces, three-sided to stay cheap.
        var rim = Shape.Cord(
            color,
            9,
            t => new Vector3(MathF.Cos(MathF.Tau * t), MathF.Sin(MathF.Tau * t), 0) * radius,
            _ => 0.0055f,
            across: Vector3.UnitZ,
            sides: 3
        );
        // The rims' inner edges come to about 0.018 from the middle, so the bridge, which reaches
        // 0.02 to each side, runs into both. A change to the radius or to the rims' places must
        // keep that overlap.
        return new Model()
            .AddPair(rim, at: new(0.068f, 0.003f, 0.158f), yaw: 17)
            .Add(Shape.Rod(new(-0.02f, 0.016f, 0.173f), new(0.02f, 0.016f, 0.173f), 0.005f, color, 3))
            .AddPair(Shape.Rod(new(0.118f, 0.012f, 0.143f), new(0.172f, 0.016f, 0.04f), 0.005f, color, 3))
            .Trim();
    }

    public static Model Earrings(Color color) =>
        new Model().AddPair(Shape.Ball(0.015f, color, 5).CloseUp(), at: Skull.At(82, -20, 10));

    public static Model Daisy(Color color) =>
        new Model().Add(
            Shape.Ball(0.016f, Palette.Yellow, 4).AddRing(Shape.Ellipsoid(0.016f, 0.008f, 0.02f, color, 4), 6, 0.027f),
            at: Skull.At(-44, 42, 15),
            yaw: -30,
            pitch: 62
        );

    /// <summary>
    /// The cone sits on the cylinder's end at 0.13 as the point. At 0.225 to the side the pencil
    /// lies clear of the skull, whose half-width is 0.172.
    /// </summary>
    public static Model Pencil() =>
        new Model().Add(
            Shape
                .Cylinder(0.011f, 0.13f, Palette.Yellow, 5)
                .Add(Shape.Cone(0.011f, 0.03f, Palette.Burlap, 5), at: new(0, 0.13f, 0)),
            at: new(-0.225f, 0.1f, -0.02f),
            yaw: 35,
            pitch: 130
        );

    private static Model Crown(Color color) =>
        Shape
            .Lathe(color, 10, (0.16f, 0), (0.205f, 0.04f), (0.16f, 0.105f), (0, 0.13f))
            .Add(Shape.Ball(0.02f, color.Shaded(0.8f), 4), at: new(0, 0.132f, 0));

    /// <summary>
    /// Moved forward so that it reaches z 0.235, while its rear part stays hidden in the cap.
    /// </summary>
    private static Model Peak(Color color) => Shape.Ellipsoid(0.125f, 0.014f, 0.095f, color).Moved(0, 0.008f, 0.14f);

    /// <summary>
    /// The order matters: the hat is lifted first and then turned about the skull's centre, so the
    /// tilt also carries it backwards, by roughly 0.026. Turned first, it would tip on the spot and
    /// stay over the brow.
    /// </summary>
    private static Model Worn(Model hat) => hat.Smooth().Moved(0, 0.088f, 0).Turned(pitch: -17, roll: -4);
}
