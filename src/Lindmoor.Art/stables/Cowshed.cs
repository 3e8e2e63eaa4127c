/*
 * Puts together the model of the barn and its pasture. Describe starts from the shared pen ground
 * and rails, then sets the barn at the back and the bales, trough and churn around it. Barn hangs
 * its details on the walls by side and distance from the centre, and takes its hayloft and cupola
 * from their own helpers.
 */
namespace Lindmoor.Art;

/// <summary>A red barn with a hayloft behind a white-railed pasture.</summary>
public static class Cowshed
{
    /// <summary>
    /// The barn spans x from -0.32 to 1.28, so the rails stop at -0.4 and 1.3, close to its walls.
    /// The third bale rests at 0.24 on top of the other two.
    /// </summary>
    public static Model Describe() =>
        Pen.Ground(Palette.Meadow, Kit.Tuft(), seed: 2)
            .Add(Pen.Rails(Palette.Whitewash, -0.4f, 1.3f))
            .Add(Barn(), at: new(0.48f, 0, 0.95f))
            .Add(Kit.HayBale(), at: new(-0.68f, 0, 1.12f), yaw: 85)
            .Add(Kit.HayBale(), at: new(-1.02f, 0, 1.1f), yaw: 95)
            .Add(Kit.HayBale(), at: new(-0.84f, 0.24f, 1.12f), yaw: 15)
            .Add(Kit.Trough(0.6f, 0.24f, Palette.Water), at: new(-0.98f, 0, 0.64f))
            .Add(Kit.Churn(), at: new(1.22f, 0, 0.32f));

    private static Model Barn()
    {
        const float width = 1.6f,
            depth = 0.92f,
            height = 0.88f;
        // The ridge lies at 0.88 + 0.78 = 1.66 and the cupola at 1.68. That number is fixed, so it
        // must change along with the height of wall or roof.
        return Kit.Plinth(width, depth, 0.08f)
            .Add(Kit.PlankWalls(width, depth, height, Palette.BarnRed, Palette.Whitewash))
            .Add(Kit.GambrelRoof(width, depth, 0.78f, Palette.Slate, Palette.BarnRed), at: new(0, height, 0))
            .AddOn(Side.Front, depth / 2, Kit.BarnDoor(Palette.BarnRed, 0.8f, 0.7f), y: 0.08f)
            .AddOn(Side.Front, depth / 2, Kit.OnWall(width, 0.05f, 0.03f, Palette.Whitewash), y: height)
            .AddOn(Side.Front, depth / 2, Hayloft(), y: 1.04f)
            .AddOn(Side.Front, depth / 2 + 0.06f, Kit.Lantern(), across: -0.58f, y: 0.55f)
            .AddOn(Side.Left, width / 2, Kit.Window(), y: 0.4f)
            .AddOn(Side.Right, width / 2, Kit.Window(), y: 0.4f)
            .AddOn(Side.Back, depth / 2, Kit.Window(Palette.Whitewash), y: 0.6f)
            .Add(Cupola(), at: new(0, 1.68f, 0));
    }

    /// <summary>
    /// The dark panel leaves a border of 0.05 on all sides, and stands just clear of the frame's
    /// 0.03 thickness.
    /// </summary>
    private static Model Hayloft() =>
        Kit.OnWall(0.42f, 0.38f, 0.03f, Palette.Whitewash)
            .Add(Shape.Panel(0.32f, 0.28f, Palette.DarkWood), at: new(0, 0.05f, -0.034f))
            .Add(Shape.Blob(0.17f, 0.1f, 0.1f, Palette.Hay, sides: 6).Trim(), at: new(0, 0.09f, -0.04f));

    private static Model Cupola() =>
        Shape
            .Box(0.24f, 0.24f, 0.24f, Palette.Whitewash)
            .AddRing(Shape.Panel(0.12f, 0.11f, Palette.Glass).Lamp(), 4, 0.124f, at: new(0, 0.1f, 0))
            .Add(Shape.Cone(0.25f, 0.2f, Palette.Slate, sides: 4), at: new(0, 0.24f, 0));
}
