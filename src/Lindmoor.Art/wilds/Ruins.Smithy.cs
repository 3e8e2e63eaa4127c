/*
 * Puts together the ruined smithy: a roofless house, a cold hearth with a nest on its chimney, and
 * an overgrown anvil taken from Smithy. Forge only places these groups, and each private method
 * builds one around its own origin. BrokenWall gives RooflessHouse its crumbling sides from a list
 * of heights.
 */
namespace Lindmoor.Art;

partial class Ruins
{
    /// <summary>2 × 2 cells.</summary>
    public static Model Forge() =>
        Overgrown(1.9f, seed: 13)
            .Add(RooflessHouse(), at: new(0.3f, 0, 0.3f))
            .Add(ColdHearth(), at: new(-0.6f, 0, 0.45f))
            .Add(Smithy.Anvil().Add(Kit.Ivy(0.26f, 0.3f), at: new(0, 0, -0.16f), pitch: 15), at: new(-0.52f, 0, -0.55f))
            .Add(Rubble(Palette.Stone, 7, seed: 3), at: new(0.6f, 0, -0.58f))
            .Add(Kit.CartWheel(0.19f, Weathered), at: new(0, 0.05f, -0.72f), pitch: 78)
            .PinAt(1.6f, x: 0.2f, z: 0.3f);

    private static Model RooflessHouse()
    {
        // Distance from the house's middle to each wall line; the gable, side walls and front are
        // all placed by it.
        const float half = 0.52f;
        // The outline runs once round the gable. Left of the peak the slope is whole; on the right
        // it breaks off at x = 0.2 and drops to a ledge at 1.15.
        var gable = Shape.Prism(
            0.12f,
            Palette.Stone.Shaded(0.86f),
            (-0.58f, 0),
            (-0.58f, 0.95f),
            (0, 1.62f),
            (0.2f, 1.38f),
            (0.2f, 1.15f),
            (0.42f, 1.15f),
            (0.58f, 0.9f),
            (0.58f, 0)
        );
        var rafter = Shape.Beam(new(-0.62f, 0.9f, 0), new(0, 1.6f, 0), 0.06f, Weathered);
        // The ring of two at radius 0.06, half the gable's thickness of 0.12, lays masonry on both
        // of its faces. The rafters climb 0.7 over 0.62, about 48 degrees, hence the pitch of the
        // shingles.
        return Shape
            .Patch(1.1f, 1.05f, Palette.DarkSoil)
            .Moved(0, 0.01f, 0)
            .Add(gable, at: new(0, 0, half))
            .AddRing(Kit.Masonry(1.16f, 0.9f, Palette.Stone), 2, 0.06f, at: new(0, 0, half))
            .Add(BrokenWall(0.9f, 0.9f, 0.6f), at: new(-half, 0, -0.06f), yaw: 90)
            .Add(BrokenWall(0.75f, 0.45f, 0.3f), at: new(half, 0, -0.06f), yaw: 90)
            .Add(BrokenWall(0.3f), at: new(0.3f, 0, -half))
            .AddPair(Shape.Box(0.09f, 0.74f, 0.13f, Weathered), at: new(0.22f, 0, -half))
            .Add(Shape.Box(0.7f, 0.09f, 0.14f, Weathered), at: new(-0.06f, 0.72f, -half), roll: -6)
            .Add(Boards(0.56f, 0.7f), at: new(0, 0, -half - 0.06f))
            .Add(Shape.Beam(new(0, 1.6f, 0.62f), new(0, 1.56f, -0.35f), 0.08f, Palette.DarkWood))
            .AddRow(rafter, 3, new(0, 0, -0.2f), new(0, 0, 0.42f))
            .Add(Kit.Shingles(0.5f, 0.5f, Palette.Slate), at: new(-0.66f, 0.89f, 0.36f), yaw: 90, pitch: -48)
            .Add(Shape.Beam(new(0.55f, 0.35f, -0.1f), new(0, 1.52f, -0.2f), 0.06f, Weathered))
            .Add(Kit.Bush(Palette.Leaf, seed: 4), at: new(0.1f, 0, 0.05f), scale: 1.2f)
            .Add(Kit.Ivy(0.55f, 1.3f, seed: 6), at: new(0.15f, 0, half - 0.07f));
    }

    /// <summary>Stretches of wall side by side along x, each as high as it has stayed.</summary>
    private static Model BrokenWall(params float[] heights)
    {
        const float stretch = 0.35f;
        var wall = new Model();
        // Centres the row on x = 0: three heights stand at -0.35, 0 and 0.35, two at -0.175 and
        // 0.175. Dividing by 2f keeps the half step that whole numbers would lose. With no heights
        // the model stays empty.
        foreach (var (i, height) in heights.Index())
            wall.Add(Kit.StoneWalls(stretch, 0.12f, height), at: new(stretch * (i - (heights.Length - 1) / 2f), 0, 0));
        return wall;
    }

    private static Model ColdHearth()
    {
        var brick = Palette.Brick.Shaded(0.88f);
        // The coal and the chimney both rest on the 0.34 high hearth, so a new hearth height must
        // be carried into their y values and those of the nest.
        return Kit.StoneWalls(0.6f, 0.76f, 0.34f, brick, block: 0.24f)
            .Add(Shape.Patch(0.44f, 0.36f, Palette.Coal), at: new(0, 0.345f, -0.13f))
            .Add(Kit.StoneWalls(0.34f, 0.3f, 0.8f, brick, block: 0.22f), at: new(0, 0.34f, 0.2f))
            .Add(Shape.Ring(0.12f, 0.1f, Palette.Thatch, sides: 7).Mottled(0.15f), at: new(0, 1.17f, 0.2f))
            .AddPair(Shape.Ellipsoid(0.04f, 0.055f, 0.04f, Palette.Foam, sides: 5), at: new(0.04f, 1.19f, 0.2f))
            .AddOn(Side.Left, 0.3f, Kit.Ivy(0.5f, 0.36f, seed: 9));
    }
}
