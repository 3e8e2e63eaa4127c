/*
 * Composes the bakery from a house, an outdoor oven and a bread table, with Loaf reused on the
 * sign, the table and the peel. Describe places the groups and adds the peel as a named part, so
 * that the clip can slide it without moving the oven. The two height constants tie the peel, the
 * hearth and the chimney together.
 */
namespace Lindmoor.Art;

/// <summary>A half-timbered house with a brick oven at its side and the day's bread on a table in front. 2 × 2 cells.</summary>
public static class Bakery
{
    /// <summary>
    /// Measured from the ground: the chimney itself is 1.7 - 0.26 = 1.44 high, as it stands on the
    /// hearth, and the smoke leaves at 1.7.
    /// </summary>
    private const float ChimneyHeight = 1.7f;
    private const float HearthHeight = 0.26f;

    /// <summary>
    /// The peel shares the oven's x. Its blade starts at z = -0.42 and reaches 0.34 further, to
    /// -0.08, which is past the oven mouth at about -0.18.
    /// </summary>
    public static Model Describe() =>
        Kit.Apron(1.9f, 1.9f, Palette.Path, seed: 2)
            .Add(House(), at: new(0.24f, 0, 0.24f))
            .Add(Oven(), at: new(-0.7f, 0, 0.22f))
            .Add(BreadTable(), at: new(0.62f, 0, -0.72f), yaw: -6)
            .Add(Kit.Woodpile(), at: new(-0.72f, 0, -0.68f), yaw: 90, scale: 0.75f)
            .Add(Kit.Sack(contents: Palette.White), at: new(-0.38f, 0, -0.8f))
            .Add(Kit.Barrel(), at: new(-0.72f, 0, 0.82f))
            .Part("Peel", Peel().Bare(), at: new(-0.7f, HearthHeight + 0.04f, -0.42f))
            .Anchor("Servant", at: new(0.05f, 0, -0.9f), yaw: -60)
            .PinAt(1.75f, x: 0.1f, z: 0.24f)
            .Animate(Clip.Loop(2.6f).Reach("Peel", Channel.Z, 0.34f, 0.3f, 0.6f));

    public static Model Loaf() =>
        Shape
            .Ellipsoid(0.12f, 0.062f, 0.07f, Palette.Crust, sides: 7)
            .AddRow(
                Shape.Box(0.014f, 0.02f, 0.06f, Palette.Cream),
                3,
                new(-0.045f, 0.038f, 0),
                new(0.045f, 0.038f, 0),
                yaw: 20
            );

    /// <summary>
    /// The origin is the middle of the blade, with the handle running towards the front, so placing
    /// the part places the loaf.
    /// </summary>
    private static Model Peel() =>
        Shape
            .Cylinder(0.11f, 0.015f, Palette.PaleWood)
            .Add(Shape.Beam(Vector3.Zero, new(0, 0, -0.5f), 0.03f, Palette.PaleWood))
            .Add(Loaf(), at: new(0, 0.05f, 0), scale: 0.85f);

    private static Model House() =>
        Kit.TimberHouse(width: 1.3f, depth: 1.25f, roof: Palette.Terracotta, height: 1.1f)
            .Add(Dormer(), at: new(0, 1.22f, -0.27f), scale: 0.9f)
            .AddOn(Side.Front, 0.6f, Kit.HangingSign(Loaf().Turned(pitch: -50)), across: 0.66f, y: 0.96f);

    /// <summary>
    /// The gable rises 0.18 over half its width, 0.23, which is 38 degrees and gives the shingles
    /// their pitch.
    /// </summary>
    private static Model Dormer() =>
        Shape
            .Box(0.46f, 0.34f, 0.6f, Palette.Plaster)
            .Add(Shape.Gable(0.46f, 0.18f, 0.6f, Palette.Plaster), at: new(0, 0.34f, 0))
            .AddPair(Kit.Shingles(0.7f, 0.38f, Palette.Terracotta), at: new(-0.29f, 0.29f, 0), yaw: 90, pitch: -38)
            .AddOn(Side.Front, 0.3f, Kit.RoundWindow(0.13f, Palette.DarkWood), y: 0.25f);

    /// <summary>
    /// Each arch starts where the one behind it ends, 0.18 + 0.22 = 0.4 and 0.4 + 0.005 = 0.405,
    /// and is smaller, so the outer ones remain visible as rims.
    /// </summary>
    private static Model Oven() =>
        Kit.StoneWalls(0.56f, 0.84f, HearthHeight)
            .Add(Shape.Dome(0.31f, 0.44f, Palette.Brick).Mottled(0.08f), at: new(0, HearthHeight, -0.06f))
            .Add(Kit.Chimney(ChimneyHeight - HearthHeight, Palette.Brick), at: new(0, HearthHeight, 0.27f))
            .AddOn(Side.Front, 0.18f, Kit.Arch(0.36f, 0.33f, Palette.Plaster, depth: 0.22f), y: HearthHeight)
            .AddOn(Side.Front, 0.4f, Kit.Arch(0.25f, 0.26f, Palette.Coal, depth: 0.005f), y: HearthHeight)
            .AddOn(Side.Front, 0.405f, Kit.Arch(0.19f, 0.17f, Palette.Fire, depth: 0.005f).Glowing(), y: HearthHeight)
            .Attach("Smoke", Effects.Smoke, at: new(0, ChimneyHeight, 0.27f));

    /// <summary>
    /// Loaves are 0.24 long but only 0.17 apart; the yaw of 75 turns their narrow side along the
    /// row and keeps them from overlapping.
    /// </summary>
    private static Model BreadTable() =>
        Kit.Table(0.58f, 0.34f).AddRow(Loaf().Trim(), 3, new(-0.17f, 0.32f, 0), new(0.17f, 0.32f, 0), yaw: 75);
}
