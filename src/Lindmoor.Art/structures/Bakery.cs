/*
 * Describe places a house, an outdoor oven, a bread table and some props, each built round its own
 * origin. Loaf is used twice: tilted as the hanging sign and in a row on the table. The Servant
 * anchor marks a free spot in front, between the sack and the table.
 */
namespace Lindmoor.Art;

/// <summary>A half-timbered house with a brick oven at its side and the day's bread on a table in front. 2 × 2 cells.</summary>
public static class Bakery
{
    /// <summary>
    /// Measured from the ground, not from the hearth. Oven stands the chimney on the hearth and so
    /// makes it 1.7 - 0.26 = 1.44 tall, which puts the smoke at its mouth.
    /// </summary>
    private const float ChimneyHeight = 1.7f;
    private const float HearthHeight = 0.26f;

    public static Model Describe() =>
        new Model()
            .Add(House(), at: new(0.24f, 0, 0.24f))
            .Add(Oven(), at: new(-0.7f, 0, 0.22f))
            .Add(BreadTable(), at: new(0.62f, 0, -0.72f), yaw: -6)
            .Add(Kit.Woodpile(), at: new(-0.78f, 0, -0.72f), yaw: 75, scale: 0.85f)
            .Add(Kit.Sack(contents: Palette.White), at: new(-0.42f, 0, -0.6f))
            .Add(Kit.Barrel(), at: new(-0.72f, 0, 0.82f))
            .Anchor("Servant", at: new(0.05f, 0, -0.9f));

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

    private static Model House() =>
        Kit.TimberHouse(width: 1.3f, depth: 1.25f, roof: Palette.Terracotta, height: 1.1f)
            .Add(Dormer(), at: new(0, 1.22f, -0.27f), scale: 0.9f)
            .AddOn(Side.Front, 0.6f, Kit.HangingSign(Loaf().Turned(pitch: -50)), across: 0.66f, y: 0.96f);

    /// <summary>
    /// The shingles' pitch follows from the gable: a rise of 0.18 over half the width, 0.23, is a
    /// slope of about 38 degrees. A new width or rise needs a new pitch.
    /// </summary>
    private static Model Dormer() =>
        Shape
            .Box(0.46f, 0.34f, 0.6f, Palette.Plaster)
            .Add(Shape.Gable(0.46f, 0.18f, 0.6f, Palette.Plaster), at: new(0, 0.34f, 0))
            .AddPair(Kit.Shingles(0.7f, 0.38f, Palette.Terracotta), at: new(-0.29f, 0.29f, 0), yaw: 90, pitch: -38)
            .AddOn(Side.Front, 0.3f, Kit.RoundWindow(0.13f, Palette.DarkWood), y: 0.25f);

    /// <summary>
    /// The three arches are layered outwards, each starting where the last one ends: 0.18 + 0.22 =
    /// 0.4, then 0.4 + 0.005 = 0.405. Faces at equal depth would flicker.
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
    /// The loaves are 0.24 long but only 0.17 apart, so they are turned nearly crosswise to keep
    /// them from running into each other.
    /// </summary>
    private static Model BreadTable() =>
        Kit.Table(0.58f, 0.34f).AddRow(Loaf().Trim(), 3, new(-0.17f, 0.32f, 0), new(0.17f, 0.32f, 0), yaw: 75);
}
