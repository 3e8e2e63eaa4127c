/*
 * Describe builds a sheep pen by laying the ground, ringing it with four copies of one wall and
 * setting wagon, hay rack and sack inside. Wall, Wagon and HayRack each build a model round its
 * own origin, so only Describe decides where things stand. BarrelRoof serves Wagon alone and takes
 * its size from the cabin.
 */
namespace Lindmoor.Art;

/// <summary>A shepherd's blue wagon and a hay rack in a fold of dry stone.</summary>
public static class SheepPen
{
    public static Model Describe() =>
        Pen.Ground(Palette.LightGrass, Kit.Flower(Palette.White, 0.08f), seed: 4)
            .AddRing(Wall(), 4, Pen.Edge - 0.04f)
            .Add(Wagon(), at: new(0.45f, 0, 0.88f))
            .Add(HayRack(), at: new(-0.92f, 0, 0.92f), yaw: 90)
            .Add(Kit.Sack(contents: Palette.White), at: new(1.12f, 0, 0.36f));

    private static Model Wall()
    {
        const int stones = 7;
        const float length = 0.37f;
        // The corner post stands as far along x as the ring in Describe is wide, so each of the
        // four walls brings one post and the posts land on the corners. Change both distances
        // together.
        var wall = Shape.Box(0.24f, 0.36f, 0.24f, Palette.Stone).Moved(Pen.Edge - 0.04f, 0, 0);
        // Integer division makes stones / 2 equal 3, so the offsets run from -3 to 3 and the row
        // spans -1.11 to 1.11 around the middle. An even count would sit half a stone off centre.
        for (var i = 0; i < stones; i++)
            wall.Add(
                Shape.Taper(length, Noise.Between(0.18f, 0.27f, i), 0.19f, length - 0.06f, 0.13f, Palette.Stone),
                at: new((i - stones / 2) * length, 0, 0),
                yaw: 6 * Noise.Signed(i, 1)
            );
        return wall.Varied(0.12f);
    }

    private static Model Wagon()
    {
        const float width = 1.35f,
            depth = 0.7f,
            height = 0.62f;
        var cabin = Kit.PlankWalls(width, depth, height, Palette.Cornflower.Shaded(1.15f), Palette.Whitewash)
            .Add(BarrelRoof(width + 0.2f, depth + 0.2f), at: new(0, height, 0))
            .AddOn(Side.Front, depth / 2, Kit.Door(Palette.Yellow, 0.28f, 0.5f), across: -0.05f)
            .AddOn(Side.Front, depth / 2, Kit.Window(width: 0.26f, height: 0.26f), across: 0.4f, y: 0.26f)
            .AddOn(Side.Front, depth / 2 + 0.06f, Kit.Lantern(), across: -0.42f, y: 0.32f)
            .AddOn(Side.Left, width / 2, Kit.Window(Palette.Yellow, flowers: true, 0.26f, 0.28f), y: 0.24f)
            .AddOn(Side.Back, depth / 2, Kit.Window(Palette.Yellow, width: 0.26f, height: 0.26f), y: 0.24f)
            .Add(
                Shape
                    .Cylinder(0.05f, 0.4f, Palette.Iron, sides: 6)
                    .Add(Shape.Cone(0.1f, 0.08f, Palette.Iron, sides: 6), at: new(0, 0.4f, 0)),
                at: new(0.4f, 0.75f, 0.1f)
            );
        // The cabin is lifted before wheels and steps are added, so those keep heights measured
        // from the ground: a wheel of radius 0.21 centred at 0.21 just touches it.
        return cabin
            .Moved(0, 0.28f, 0)
            .AddPair(Kit.CartWheel(0.21f, Palette.BarnRed), at: new(0.48f, 0.21f, -0.41f))
            .AddPair(Shape.Wheel(0.21f, 0.05f, Palette.BarnRed), at: new(0.48f, 0.21f, 0.39f))
            .AddOn(Side.Front, depth / 2, Kit.Steps(0.3f).Scaled(1, 1.9f, 1), across: -0.05f);
    }

    private static Model BarrelRoof(float width, float depth)
    {
        const int sheets = 7;
        var x = depth / 2;
        var sheet = Shape.Prism(
            width / sheets,
            Palette.Whitewash.Shaded(0.92f),
            (-x, 0),
            (-x * 0.8f, 0.16f),
            (-x * 0.35f, 0.28f),
            (x * 0.35f, 0.28f),
            (x * 0.8f, 0.16f),
            (x, 0)
        );
        var roof = new Model();
        // Offsets of -3 to 3 sheets centre the roof, and yaw 90 lays the sheets side by side along
        // the width. Even indexes turn teal, so with seven sheets both ends are teal.
        for (var i = 0; i < sheets; i++)
            roof.Add(
                i % 2 == 0 ? sheet.Recolored(Palette.Whitewash.Shaded(0.92f), Palette.Teal) : sheet,
                at: new((i - sheets / 2) * width / sheets, 0, 0),
                yaw: 90
            );
        return roof;
    }

    /// <summary>
    /// Each beam and its mirror image cross about 0.2 above the ground and open upwards, which
    /// gives the hay a trough to lie in.
    /// </summary>
    private static Model HayRack() =>
        new Model()
            .AddRow(
                new Model().AddPair(Shape.Beam(new(-0.14f, 0, 0), new(0.2f, 0.48f, 0), 0.035f, Palette.Wood)),
                4,
                new(0, 0, -0.27f),
                new(0, 0, 0.27f)
            )
            .Add(Shape.Blob(0.17f, 0.17f, 0.34f, Palette.Hay, sides: 7), at: new(0, 0.42f, 0));
}
