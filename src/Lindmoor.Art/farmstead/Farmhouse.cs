/*
 * Assembles the whole farmhouse: the house as one part set back at z = 2.3, the yard and visitor
 * paths in front of it, and the gate state machine over them all. House places the hall, wing and
 * porch so that their walls meet, and those methods hang doors and windows on a wall by its
 * distance from the middle. Sizes are mostly written out where they are used, so moving one block
 * means checking its neighbours.
 */
namespace Lindmoor.Art;

/// <summary>The farmhouse behind its fenced yard, with the paths that visitors take. It covers 4 by 7 cells.</summary>
public static partial class Farmhouse
{
    /// <summary>
    /// Both the top of the hall's walls and the foot of its roof and gables.
    /// </summary>
    private const float WallHeight = 1.25f;

    /// <summary>
    /// The gate clips are set on the outermost model, which holds DoorEntry and DoorExit; the gates
    /// are not inside the House part.
    /// </summary>
    public static Model Describe() =>
        new Model().Part("House", House(), at: new(0, 0, 2.3f)).Add(Yard()).Add(VisitorPaths()).Animate(Gates());

    /// <summary>
    /// Builds a new window at each read, so scaling one for the hall's left wall leaves the others
    /// as they are.
    /// </summary>
    private static Model Window => Kit.Window(Palette.Teal, flowers: true);

    /// <summary>
    /// The hall's front wall lies at 0.25 - 0.8 = -0.55, where the back of the porch meets it. The
    /// smoke starts at 2.6, the chimney's foot at 1.55 plus its height of 1.05, so the two must
    /// change together.
    /// </summary>
    private static Model House() =>
        new Model()
            .Add(Hall(), at: new(0, 0, 0.25f))
            .Add(Wing(), at: new(0.85f, 0, -0.35f))
            .Add(Porch(), at: new(-0.62f, 0, -0.82f))
            .Add(Kit.Chimney(1.05f, width: 0.3f), at: new(-0.95f, 1.55f, 0.42f))
            .Attach("Smoke", Effects.Smoke, at: new(-0.95f, 2.6f, 0.42f))
            .Part("Vane", Weathercock(), at: new(0.85f, 2.3f, -0.85f))
            .Add(Kit.Woodpile(), at: new(-1.72f, 0, 0.75f), yaw: 90)
            .Add(Kit.Barrel(contents: Palette.Water), at: new(-1.72f, 0, -0.38f))
            .PinAt(2.2f);

    /// <summary>
    /// The front has its door and window left of the middle because the wing covers the wall from x
    /// = 0.225 to 1.475. The back windows are paired in one model first, then hung as a single
    /// piece.
    /// </summary>
    private static Model Hall()
    {
        const float width = 3,
            depth = 1.6f,
            rise = 0.95f;
        return Kit.Plinth(width, depth)
            .Add(Kit.TimberWalls(width, depth, WallHeight))
            .Add(Kit.Roof(width, depth, rise, Palette.Terracotta), at: new(0, WallHeight, 0))
            .Add(Kit.TimberGables(width, depth, rise), at: new(0, WallHeight, 0))
            .Add(Dormer(), at: new(-0.4f, 1.45f, -0.38f))
            .AddOn(Side.Front, depth / 2, Kit.Door(Palette.Teal), across: -0.25f, y: Kit.PlinthHeight)
            .AddOn(Side.Front, depth / 2, Kit.Window(Palette.Teal), across: -0.98f, y: 0.42f)
            .AddOn(Side.Left, width / 2, Window.Scaled(1.15f), y: 0.52f)
            .AddOn(Side.Right, width / 2, Window, y: 0.52f)
            .AddOn(Side.Back, depth / 2, Kit.Door(), y: Kit.PlinthHeight)
            .AddOn(Side.Back, depth / 2, new Model().AddPair(Kit.Window(Palette.Teal), at: new(0.9f, 0, 0)), y: 0.52f);
    }

    /// <summary>
    /// The stone storey is 0.1 narrower than the timber one, so the upper walls jut out by 0.05 all
    /// round; the lower window is set back by the same amount. The dark beam, from 0.82 to 0.9,
    /// hides the seam at 0.85. The roof is 0.4 deeper than the walls but moved back by 0.2, which
    /// keeps its front in place and runs its back into the hall's roof.
    /// </summary>
    private static Model Wing()
    {
        const float width = 1.25f,
            depth = 1.3f,
            stone = 0.85f,
            height = 1.5f;
        return Kit.StoneWalls(width - 0.1f, depth - 0.1f, stone, Palette.Stone.Shaded(1.12f))
            .Add(Kit.TimberWalls(width, depth, height - stone), at: new(0, stone, 0))
            .Add(Shape.Box(width + 0.07f, 0.08f, depth + 0.07f, Palette.DarkWood).Trim(), at: new(0, stone - 0.03f, 0))
            .Add(
                Kit.GableRoof(width, depth + 0.4f, 0.7f, Palette.Terracotta, Palette.Plaster, 0.13f),
                at: new(0, height, 0.2f)
            )
            .AddOn(Side.Front, depth / 2 - 0.05f, Kit.Window(Palette.Teal, flowers: true, width: 0.44f), y: 0.32f)
            .AddOn(Side.Front, depth / 2, Window, y: 1.03f)
            .AddOn(Side.Front, depth / 2, Kit.RoundWindow(0.14f, Palette.DarkWood), y: 1.76f);
    }

    private static Model Dormer() =>
        Shape
            .Box(0.5f, 0.38f, 0.6f, Palette.Plaster)
            .Add(Kit.GableRoof(0.5f, 0.6f, 0.22f, Palette.Terracotta, Palette.Plaster, 0.06f), at: new(0, 0.38f, 0))
            .AddOn(Side.Front, 0.3f, Kit.Window(width: 0.28f, height: 0.28f), y: 0.14f);

    /// <summary>
    /// Steps, posts and roof all centre on x = 0.37. With the porch at -0.62 that gives -0.25, the
    /// place of the hall's front door, so move them together.
    /// </summary>
    private static Model Porch() =>
        Kit.Deck(1.75f, 0.55f, Palette.PaleWood, Kit.PlinthHeight)
            .AddOn(Side.Front, 0.275f, Kit.Steps(), across: 0.37f)
            .AddRow(
                Shape.Box(0.06f, 0.85f, 0.06f, Palette.Whitewash),
                2,
                new(0.06f, 0.14f, -0.22f),
                new(0.68f, 0.14f, -0.22f)
            )
            .Add(Kit.Pickets(0.9f, 0.32f), at: new(-0.42f, 0.17f, -0.23f))
            .Add(
                Kit.GableRoof(0.7f, 0.55f, 0.26f, Palette.Verdigris, Palette.Whitewash, 0.07f),
                at: new(0.37f, 0.98f, 0)
            )
            .Add(Kit.Lantern(), at: new(-0.02f, 0.68f, 0.2f));

    /// <summary>
    /// A slow swing and four quicker, smaller ones share the loop; a whole number of swings lets
    /// its end meet its start. They turn the root, so the cock and its pole move as one.
    /// </summary>
    private static Model Weathercock() =>
        Shape
            .Cylinder(0.014f, 0.26f, Palette.Iron, sides: 4)
            .Add(Shape.Box(0.36f, 0.02f, 0.02f, Palette.Iron), at: new(0, 0.12f, 0))
            .Add(
                Shape.Prism(
                    0.025f,
                    Palette.Gold,
                    (0, 0),
                    (-0.1f, 0.05f),
                    (-0.15f, 0.2f),
                    (-0.07f, 0.19f),
                    (-0.02f, 0.11f),
                    (0.04f, 0.12f),
                    (0.07f, 0.24f),
                    (0.16f, 0.18f),
                    (0.11f, 0.16f),
                    (0.1f, 0.05f)
                ),
                at: new(0, 0.22f, 0)
            )
            .Trim()
            .Animate(Clip.Loop(11).Swing(Clip.Root, Channel.Yaw, 35).Swing(Clip.Root, Channel.Yaw, 9, times: 4));
}
