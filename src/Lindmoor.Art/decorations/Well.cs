/*
 * Builds a roofed well with two moving parts, the winch and the bucket. Their moves in the clip
 * have the same timings, so change them together or the winch will turn while the bucket hangs
 * still.
 */
namespace Lindmoor.Art;

/// <summary>A stone well under a little roof, whose bucket goes down and comes up again.</summary>
public static class Well
{
    /// <summary>
    /// The well is not hollow: its core ends at 0.28 and the water lies just above, at 0.285. The
    /// bucket's reach takes it below that surface, out of sight.
    /// </summary>
    private const float RimHeight = 0.32f;
    /// <summary>
    /// The rope does not follow this: it runs from 0.28 to 0.74, just under the axle, and has a
    /// fixed length.
    /// </summary>
    private const float AxleHeight = 0.76f;

    public static Model Describe() =>
        Kit.Apron(0.98f, 0.98f, Palette.Path, seed: 7)
            .Add(Shape.Cylinder(0.33f, RimHeight - 0.04f, Palette.DarkStone, sides: 9))
            .AddRing(Kit.Masonry(0.225f, RimHeight - 0.06f, Palette.Stone, block: 0.22f), 9, 0.312f)
            .AddRing(
                Shape.Box(0.235f, 0.07f, 0.11f, Palette.Stone.Shaded(1.14f)).Varied(),
                9,
                0.29f,
                at: new(0, RimHeight - 0.07f, 0)
            )
            .Add(Shape.Disc(0.27f, Palette.Water.Shaded(0.75f), sides: 9), at: new(0, RimHeight - 0.035f, 0))
            .AddPair(Shape.Box(0.06f, 1.12f, 0.07f, Palette.Wood), at: new(0.34f, 0, 0))
            .Add(Kit.Roof(0.68f, 0.34f, 0.18f, Palette.Cornflower, overhang: 0.08f), at: new(0, 1.02f, 0))
            .Part("Winch", Winch(), at: new(0, AxleHeight, 0))
            .Add(Shape.Box(0.015f, 0.46f, 0.015f, Palette.Burlap).Trim(), at: new(0, RimHeight - 0.04f, -0.05f))
            .Part(
                "Bucket",
                Kit.Bucket().Recolored(Palette.Steel, Palette.PaleWood).Scaled(1.2f),
                at: new(0, 0.42f, -0.05f)
            )
            .Add(Kit.Flower(Palette.Pink), at: new(-0.34f, 0, -0.34f))
            .AddRing(Kit.Tuft(), 3, 0.4f)
            .PinAt(1.3f)
            .Animate(
                Ornament.NowAndThen(
                    Clip.Once(4)
                        .Reach("Bucket", Channel.Y, -0.32f, 0.4f, 0.55f)
                        .Reach("Winch", Channel.Pitch, -720, 0.4f, 0.55f)
                )
            );

    /// <summary>
    /// The axle lies along x through the origin, so pitch spins it in place. The crank sits at
    /// -0.41, outside the post at -0.34.
    /// </summary>
    private static Model Winch() =>
        Shape
            .Rod(new(-0.42f, 0, 0), new(0.36f, 0, 0), 0.03f, Palette.LightWood)
            .Add(Shape.Wheel(0.06f, 0.22f, Palette.Burlap, sides: 6), yaw: 90)
            .Add(Shape.Beam(new(-0.41f, 0, 0), new(-0.41f, -0.13f, 0), 0.025f, Palette.Iron))
            .Add(Shape.Beam(new(-0.4f, -0.13f, 0), new(-0.5f, -0.13f, 0), 0.03f, Palette.Red));
}
