/*
 * House stacks UpperStorey on Taproom at TaproomHeight, and Inn sets casks, woodpile and tree
 * around it. Both storeys take their measures from the shared constants, so a change there moves
 * walls, doors, windows and roof together. The front is towards -z.
 */
namespace Lindmoor.Art;

// The house: a stone taproom under a timbered upper storey that juts out, with a gable over the door.
partial class Tavern
{
    private const float Width = 3;
    private const float Depth = 1.4f;
    /// <summary>
    /// How far the upper storey stands out on each side, making it 3.2 by 1.6. The awning is moved
    /// out by the same amount, because at height 1.02 it hangs on the upper wall and not on the
    /// taproom's.
    /// </summary>
    private const float Jetty = 0.1f;
    private const float TaproomHeight = 0.95f;
    private const float UpperHeight = 0.72f;
    private const float Rise = 0.8f;

    /// <summary>The house without its garden, which would leave it tiny in an icon.</summary>
    public static Model House() => Taproom().Add(UpperStorey(), at: new(0, TaproomHeight, 0));

    private static Model Inn() =>
        House()
            .Add(Casks(), at: new(-1.85f, 0, 0))
            .Add(Kit.Woodpile(), at: new(0.7f, 0, 0.95f))
            .Add(Kit.Tree(Palette.LightLeaf), at: new(2.15f, -0.04f, 0.1f), scale: 1.15f);

    private static Model Taproom()
    {
        var window = Kit.Window(Palette.Teal, flowers: true, width: 0.44f);
        return Kit.StoneWalls(Width, Depth, TaproomHeight, Palette.Stone.Shaded(1.15f), block: 0.42f)
            .AddOn(Side.Front, Depth / 2, Kit.Arch(0.68f, 0.9f, Palette.DarkWood, depth: 0.04f))
            .AddOn(Side.Front, Depth / 2 + 0.02f, Kit.Door(Palette.BarnRed, width: 0.44f, height: 0.68f))
            .AddOn(Side.Front, Depth / 2 + Jetty, Kit.Awning(0.95f, 0.28f, Palette.Teal, Palette.Cream), y: 1.02f)
            .AddPair(window, at: new(1, 0.36f, -Depth / 2))
            .AddPair(Kit.Lantern(), at: new(0.47f, 0.56f, -Depth / 2 - 0.07f))
            .AddOn(Side.Back, Depth / 2, Kit.Door(), across: 0.6f)
            .AddOn(Side.Left, Width / 2, Kit.Ivy(0.4f, 0.95f, seed: 4), across: 0.48f);
    }

    private static Model UpperStorey()
    {
        // The chimney's height is used twice, for the stack and for the smoke at its mouth,
        // UpperHeight + 1.25 = 1.97 above this storey's floor.
        const float width = Width + 2 * Jetty,
            depth = Depth + 2 * Jetty,
            chimney = 1.25f;
        var window = Kit.Window(Palette.BarnRed, width: 0.28f, height: 0.3f);
        // One window between two slanting beams, used singly on the end walls and doubled on the
        // long ones.
        var bay = new Model()
            .Add(window, at: new(0, 0.16f, 0))
            .AddPair(Shape.Beam(new(0.46f, 0, 0), new(0.3f, UpperHeight, 0), 0.05f, Palette.DarkWood).Trim());
        // Centres at 1.05 either side leave 2 * (1.05 - 0.46) = 1.18 between the inner beams'
        // feet, enough for the front gable, which is 1 wide.
        var bays = new Model().AddPair(bay, at: new(1.05f, 0, 0));
        return Kit.TimberWalls(width, depth, UpperHeight)
            .Add(Shape.Box(width + 0.06f, 0.08f, depth + 0.06f, Palette.DarkWood).Trim())
            .Add(Kit.TimberGables(width, depth, Rise), at: new(0, UpperHeight, 0))
            .Add(Kit.Roof(width, depth, Rise, Palette.Slate), at: new(0, UpperHeight, 0))
            .AddRing(bays, 2, depth / 2)
            .AddRing(bay, 2, width / 2, yaw: 90)
            .Add(FrontGable(), at: new(0, 0.08f, -0.5f))
            .AddOn(Side.Left, width / 2, Kit.HangingSign(Tankard()).Scaled(1.4f), across: 0.72f, y: 0.5f)
            .Add(Kit.Chimney(chimney, Palette.Brick, width: 0.32f), at: new(1, UpperHeight, 0.25f))
            .Attach("Smoke", Effects.Smoke, at: new(1, UpperHeight + chimney, 0.25f));
    }

    /// <summary>
    /// Placed at z -0.5 with a depth of 0.8, its face lies at -0.9, which is 0.1 in front of the
    /// upper storey's wall. Its roof starts at 0.85, the height of its walls.
    /// </summary>
    private static Model FrontGable() =>
        Kit.TimberWalls(1, 0.8f, 0.85f)
            .Add(Kit.GableRoof(1, 0.8f, 0.5f, Palette.Slate, Palette.Plaster), at: new(0, 0.85f, 0))
            .AddOn(Side.Front, 0.4f, Kit.Window(Palette.BarnRed, flowers: true, width: 0.4f, height: 0.42f), y: 0.24f)
            .AddOn(Side.Front, 0.4f, Kit.RoundWindow(0.12f, Palette.DarkWood), y: 1.03f);

    private static Model Casks()
    {
        // The shift down comes before the roll, so that the barrel turns about a point 0.16 up its
        // axis and not about its foot. After the roll the same shift would lower the lying cask
        // instead.
        var cask = Kit.Barrel().Moved(0, -0.16f, 0).Turned(roll: 90).Scaled(1.3f);
        return new Model().AddRow(cask, 2, new(0, 0.15f, -0.19f), new(0, 0.15f, 0.19f)).Add(cask, at: new(0, 0.46f, 0));
    }

    /// <summary>
    /// Built around the origin, with the mug reaching from -0.09 to 0.06, because it serves as the
    /// picture on the hanging sign.
    /// </summary>
    private static Model Tankard() =>
        new Model()
            .Add(Shape.Cylinder(0.07f, 0.15f, Palette.Gold), at: new(0, -0.09f, 0))
            .Add(Shape.Blob(0.085f, 0.045f, 0.085f, Palette.Foam, sides: 6), at: new(0, 0.07f, 0))
            .Add(Shape.Ring(0.045f, 0.025f, Palette.Gold, 6), at: new(0.08f, -0.02f, 0), pitch: 90);
}
