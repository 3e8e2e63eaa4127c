/*
 * Builds a small building site whose mole drills in an endless loop. Describe sets out the ground,
 * mound, barrier and cones, and the drill is a part inside the mole, so it follows when he rolls
 * or looks round. The clip names both parts. Faces and tools are modelled towards -z, and the yaw
 * on the mole then turns him to the viewer.
 */
namespace Lindmoor.Art;

/// <summary>A mole in a hard hat, drilling behind a barrier.</summary>
public static class MoleWorks
{
    private static readonly Color Fur = Color.Hex(0x6A5A66);

    /// <summary>
    /// The mound's profile dips from 0.15 to 0.13 at its inner edge, and the mole starts at 0.1, so
    /// the lip hides where he begins. Key times are fractions of the loop: he looks round from 0.5
    /// × 6 = 3 seconds on, and yaw is 0 at both ends so that the loop closes without a jump.
    /// </summary>
    public static Model Describe() =>
        Kit.Apron(0.95f, 0.95f, Palette.Path, seed: 8)
            .Add(Shape.Lathe(Palette.Soil, 9, (0.36f, 0), (0.22f, 0.15f), (0.15f, 0.13f)).Mottled(0.12f))
            .AddRing(Shape.Ball(0.05f, Palette.DarkSoil, sides: 4).Flat(), 5, 0.36f, at: new(0, 0.02f, 0))
            .Part("Mole", Mole(), at: new(0, 0.1f, 0), yaw: Ornament.ToViewer)
            .Add(Barrier(), at: new(0.05f, 0, 0.41f))
            .Add(TrafficCone(), at: new(0.34f, 0, -0.34f))
            .Add(TrafficCone(), at: new(-0.4f, 0, 0.16f), scale: 0.85f)
            .Animate(
                Clip.Loop(6)
                    .Hop("Drill", 0.025f, times: 36)
                    .Swing("Mole", Channel.Roll, 1.5f, times: 30)
                    .Key("Mole", Channel.Yaw, (0, 0), (0.5f, 0), (0.6f, 28), (0.75f, -28), (0.85f, 0), (1, 0))
            );

    private static Model Mole() =>
        Shape
            .Ellipsoid(0.165f, 0.27f, 0.155f, Fur)
            .Moved(0, 0.17f, 0)
            .Add(Shape.Cone(0.065f, 0.12f, Palette.Skin, sides: 5).Smooth(), at: new(0, 0.28f, -0.11f), pitch: -85)
            .Add(Shape.Ball(0.036f, Palette.Pink, sides: 5), at: new(0, 0.29f, -0.23f))
            .AddPair(
                Shape
                    .Ball(0.03f, Palette.White, sides: 5)
                    .Add(Shape.Ball(0.018f, Palette.Black, sides: 4), at: new(0, 0.004f, -0.02f)),
                at: new(0.055f, 0.345f, -0.1f)
            )
            .Add(HardHat(), at: new(0, 0.385f, 0.02f), pitch: 18)
            .Part("Drill", Drill(), at: new(0, -0.08f, -0.27f))
            .Bare();

    private static Model HardHat() =>
        Shape
            .Dome(0.13f, 0.12f, Palette.Yellow, sides: 8)
            .Smooth()
            .Add(Shape.Cylinder(0.155f, 0.018f, Palette.Yellow))
            .Add(Shape.Wheel(0.035f, 0.05f, Palette.White, sides: 6).Lamp(), at: new(0, 0.06f, -0.11f));

    /// <summary>
    /// The arms belong to the drill, so the hands stay on the bar while it hops. Their far ends
    /// reach back to z -0.27 + 0.22 = -0.05 in the mole, inside his body, which hides the joint.
    /// </summary>
    private static Model Drill() =>
        Shape
            .Cylinder(0.008f, 0.1f, Palette.Steel, sides: 4, top: 0.025f)
            .Add(Shape.Box(0.085f, 0.13f, 0.07f, Palette.Red), at: new(0, 0.1f, 0))
            .Add(Shape.Box(0.24f, 0.025f, 0.025f, Palette.Iron), at: new(0, 0.22f, 0))
            .AddPair(Shape.Rod(new(0.12f, 0.28f, 0.22f), new(0.11f, 0.24f, 0.02f), 0.04f, Fur, sides: 4))
            .AddPair(Shape.Ball(0.045f, Palette.Blush, sides: 5), at: new(0.11f, 0.24f, 0));

    /// <summary>
    /// The stripes are 0.06 thick on a board of 0.05, so they stand out from it and do not flicker
    /// against its faces.
    /// </summary>
    private static Model Barrier() =>
        new Model()
            .AddPair(Shape.Taper(0.05f, 0.42f, 0.14f, 0.04f, 0.03f, Palette.Whitewash), at: new(0.3f, 0, 0))
            .Add(Shape.Box(0.76f, 0.11f, 0.05f, Palette.White), at: new(0, 0.27f, -0.01f))
            .AddRow(
                Shape.Prism(0.06f, Palette.Red, (-0.07f, 0), (-0.02f, 0.112f), (0.07f, 0.112f), (0.02f, 0)).Trim(),
                4,
                new(-0.29f, 0.27f, -0.01f),
                new(0.29f, 0.27f, -0.01f)
            );

    /// <summary>
    /// The white collar is slightly wider than the cone: at 0.09 up, the cone's radius is about
    /// 0.044 and the collar's 0.05.
    /// </summary>
    private static Model TrafficCone() =>
        Shape
            .Box(0.16f, 0.02f, 0.16f, Palette.Orange)
            .Add(Shape.Cone(0.07f, 0.24f, Palette.Orange, sides: 6))
            .Add(Shape.Cylinder(0.05f, 0.05f, Palette.White, sides: 6, top: 0.035f), at: new(0, 0.09f, 0));
}
