/*
 * Puts together the model of the hen house and its run. Describe lays the shared pen ground and
 * rails, then places the house, nests, feeder and a sack on it. Each helper builds its part around
 * its own origin, so a part can be moved by its position in Describe alone. The front faces
 * negative z, and the house stands at the back, where it fills the gap in the rails.
 */
namespace Lindmoor.Art;

/// <summary>A yellow hen house on stilts, with a ramp, nests and a feeder in a sandy run.</summary>
public static class ChickenCoop
{
    /// <summary>
    /// Height of the platform's top, on which the room stands. The ramp's position and pitch are
    /// separate numbers and do not follow it.
    /// </summary>
    private const float Floor = 0.32f;

    public static Model Describe() =>
        Pen.Ground(Palette.Path, Pen.Straw(), seed: 1)
            .Add(Pen.Rails(Palette.LightWood, 0, 1.2f))
            .Add(House(), at: new(0.55f, 0, 0.95f))
            .Add(Nests(), at: new(-0.68f, 0, 1.1f))
            .Add(Feeder(), at: new(-1.1f, 0, 0.5f))
            .Add(Kit.Sack(contents: Palette.Yellow), at: new(1.2f, 0, 0.28f));

    private static Model House()
    {
        const float width = 1.1f,
            depth = 0.8f,
            height = 0.62f;
        // Heights here count from the room's own floor; the whole room is lifted later. The dark
        // arch sits 0.02 further out than the white one, so that it shows as an opening within a
        // frame.
        var room = Kit.PlankWalls(width, depth, height, Palette.Yellow, Palette.Whitewash)
            .Add(Kit.GableRoof(width, depth, 0.48f, Palette.Terracotta, Palette.Cream, 0.12f), at: new(0, height, 0))
            .AddOn(Side.Front, depth / 2, Kit.Arch(0.38f, 0.48f, Palette.Whitewash), across: -0.2f)
            .AddOn(
                Side.Front,
                depth / 2 + 0.02f,
                Kit.Arch(0.28f, 0.42f, Palette.DarkWood, depth: 0.005f),
                across: -0.2f
            )
            .AddOn(Side.Front, depth / 2, Kit.Window(width: 0.26f, height: 0.26f), across: 0.26f, y: 0.22f)
            .AddOn(Side.Front, depth / 2, Kit.RoundWindow(0.11f, Palette.Terracotta), y: 0.8f)
            .AddOn(Side.Left, width / 2, Kit.Window(Palette.Terracotta, width: 0.26f, height: 0.26f), y: 0.2f)
            .AddOn(Side.Back, depth / 2, Kit.Window(Palette.Terracotta, width: 0.26f, height: 0.26f), y: 0.2f)
            .AddRow(
                Shape.Ellipsoid(0.04f, 0.13f, 0.1f, Palette.Red, sides: 6),
                3,
                new(0, 1.28f, -0.38f),
                new(0, 1.22f, -0.08f)
            );
        // The ramp is 0.52 long, and at 38 degrees it climbs 0.52 * sin 38, about 0.32, which is
        // just the height of Floor. Its x of -0.2 matches the door's.
        return Kit.CornerPosts(width - 0.1f, depth - 0.1f, Floor, Palette.Wood)
            .Add(Shape.Box(width + 0.1f, 0.05f, depth + 0.1f, Palette.Wood), at: new(0, Floor - 0.05f, 0))
            .Add(room, at: new(0, Floor, 0))
            .Add(Ramp(), at: new(-0.2f, 0.14f, -0.62f), pitch: -38);
    }

    private static Model Ramp() =>
        Shape
            .Box(0.28f, 0.025f, 0.52f, Palette.PaleWood)
            .AddRow(
                Shape.Box(0.28f, 0.02f, 0.03f, Palette.Wood).Fine(),
                4,
                new(0, 0.025f, -0.18f),
                new(0, 0.025f, 0.18f)
            );

    private static Model Nests()
    {
        var nest = Shape
            .Ring(0.11f, 0.08f, Palette.Hay, sides: 6)
            .Mottled()
            .AddPair(Shape.Ellipsoid(0.042f, 0.058f, 0.042f, Palette.White, sides: 5), at: new(0.04f, 0.03f, 0))
            .Trim();
        // The table top is at 0.22 and the board stands along its back edge. The outer nests at
        // 0.31 reach about 0.42, within the half width of 0.49.
        return Kit.Table(0.98f, 0.38f, 0.22f, Palette.LightWood)
            .Add(Shape.Box(0.98f, 0.2f, 0.03f, Palette.Wood), at: new(0, 0.22f, 0.18f))
            .AddRow(nest, 3, new(-0.31f, 0.25f, 0), new(0.31f, 0.25f, 0));
    }

    /// <summary>
    /// The grain lies at 0.054, just above the dish's height of 0.05, so that the two surfaces do
    /// not coincide.
    /// </summary>
    private static Model Feeder() =>
        Shape
            .Cylinder(0.15f, 0.05f, Palette.Red, top: 0.17f)
            .Add(Shape.Disc(0.14f, Palette.Wheat, sides: 8), at: new(0, 0.054f, 0))
            .Add(Shape.Cylinder(0.075f, 0.22f, Palette.Steel, sides: 6))
            .Add(Shape.Cone(0.11f, 0.08f, Palette.Red, sides: 6), at: new(0, 0.22f, 0));
}
