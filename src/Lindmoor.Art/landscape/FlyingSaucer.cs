/*
 * Builds the saucer and gives the path it flies. Everything hangs in the part "Craft", so pilot,
 * disc, beam and stolen bale tilt and bob as one, while the disc and the bale also spin in
 * opposite ways. The clip does not carry the craft along Flight; it only writes a steady value
 * under the name "Speed".
 */
namespace Lindmoor.Art;

/// <summary>A visitor from very far away, who helps himself to a hay bale.</summary>
public static class FlyingSaucer
{
    private const float Speed = 2.2f;

    /// <summary>In over the lake, across the farm and off over the hills. Its legs are long, for it turns slowly.</summary>
    public static Vector3[] Flight { get; } =
    [new(-14, 13, -22), new(1, 3.4f, -5), new(7, 3.4f, 6), new(20, 4, 16), new(50, 16, 60)];

    public static Model Describe() =>
        new Model()
            .Part(
                "Craft",
                Cockpit().Part("Disc", Disc()).Part("Bale", Kit.HayBale(), at: new(0, -0.95f, 0)).Add(Beam()).Bare()
            )
            .Animate(
                Clip.Loop(3)
                    .Spin("Disc", Channel.Yaw, turns: 2)
                    .Spin("Bale", Channel.Yaw, turns: -1)
                    .Swing("Craft", Channel.Roll, 7)
                    .Swing("Craft", Channel.Y, 0.1f, times: 2)
                    .Writes("Speed", (0, Speed), (1, Speed))
            );

    /// <summary>
    /// Yellow and red lights take turns around the rim, 45 degrees apart, where the upper slope is
    /// about 0.08 high.
    /// </summary>
    private static Model Disc() =>
        Shape
            .Lathe(Palette.Steel, 14, (0.3f, -0.18f), (0.8f, -0.03f), (0.8f, 0.03f), (0.36f, 0.16f))
            .AddRing(Shape.Ball(0.06f, Palette.Yellow, sides: 4).Glowing(), 4, 0.64f, at: new(0, 0.09f, 0))
            .AddRing(Shape.Ball(0.06f, Palette.Red, sides: 4).Glowing(), 4, 0.64f, at: new(0, 0.09f, 0), yaw: 45);

    /// <summary>
    /// The pilot is lifted before the dome is added, so the dome keeps its own height. Its radius
    /// of 0.36 matches the top edge of the disc.
    /// </summary>
    private static Model Cockpit() =>
        Shape
            .Ellipsoid(0.17f, 0.15f, 0.15f, Palette.LightLeaf)
            .AddPair(Shape.Ellipsoid(0.04f, 0.055f, 0.03f, Palette.Black, sides: 5), at: new(0.07f, 0.02f, 0.125f))
            .AddPair(Shape.Ball(0.03f, Palette.Pink, sides: 4), at: new(0.1f, 0.18f, 0))
            .Moved(0, 0.29f, 0)
            .Add(Shape.Dome(0.36f, 0.42f, Palette.Glass.WithAlpha(0.35f)).Made(Material.Marker), at: new(0, 0.15f, 0));

    /// <summary>
    /// Painted before it is lowered, while y still runs from 0 to 1.1: the light fades from an
    /// alpha of 0.55 at the craft to nothing at the foot.
    /// </summary>
    private static Model Beam() =>
        Shape
            .Cylinder(0.55f, 1.1f, Palette.Cream, sides: 12, top: 0.25f)
            .Painted(point => Palette.Cream.WithAlpha(0.5f * point.Y))
            .Moved(0, -1.25f, 0)
            .Made(Material.Marker);
}
