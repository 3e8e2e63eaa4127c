/*
 * Sets a timber store and an open lean-to side by side on one paved patch, with loose goods around
 * them. Describe does the placing; the store and the lean-to are built about their own middles,
 * and the store's hoist carries a swinging load with its own clip. The lean-to's roof is sized to
 * end at the store's wall, so the two offsets belong together.
 */
namespace Lindmoor.Art;

/// <summary>A timber store with a hoist, and a lean-to full of planks and bricks. 3 × 2 cells.</summary>
public static class Shelter
{
    public static Model Describe() =>
        Kit.Apron(2.9f, 1.9f, Palette.Path, seed: 3)
            .Add(Store(), at: new(-0.48f, 0, 0.15f))
            .Add(LeanTo(), at: new(0.83f, 0, 0.2f))
            .Add(Kit.Crate(), at: new(-1.2f, 0, -0.74f), yaw: 12)
            .Add(Kit.Crate(0.2f), at: new(-1.2f, 0.28f, -0.74f), yaw: 40)
            .Add(Kit.Barrel(), at: new(0.32f, 0, -0.72f))
            .Add(Kit.CartWheel(0.22f), at: new(-1.33f, 0.21f, 0.6f), yaw: 90, pitch: 12)
            .Add(Kit.HayFork(), at: new(-1.4f, 0, -0.3f), yaw: 90, pitch: 10)
            .PinAt(1.8f, x: -0.48f, z: 0.15f);

    /// <summary>
    /// Fittings hang at half the width or depth, so they follow the walls. The hoist, at 1.55, is
    /// above the walls and so sits in the gable.
    /// </summary>
    private static Model Store()
    {
        const float width = 1.55f,
            depth = 1.35f,
            height = 1;
        return Kit.Plinth(width, depth, 0.1f)
            .Add(Kit.PlankWalls(width, depth, height, Palette.LightWood))
            .Add(Kit.GableRoof(width, depth, 0.75f, Palette.Verdigris, Palette.PaleWood, 0.14f), at: new(0, height, 0))
            .AddOn(Side.Front, depth / 2, Kit.BarnDoor(Palette.Verdigris, 0.85f, 0.72f), y: 0.1f)
            .AddOn(Side.Front, depth / 2, Kit.Window(Palette.Verdigris, width: 0.28f, height: 0.3f), y: 1.06f)
            .AddOn(Side.Front, depth / 2, Hoist(), y: 1.55f)
            .AddOn(Side.Front, depth / 2 + 0.07f, Kit.Lantern(), across: 0.6f, y: 0.62f)
            .AddOn(Side.Left, width / 2, Kit.Window(Palette.Verdigris), y: 0.42f)
            .AddOn(Side.Back, depth / 2, Kit.Window(Palette.Verdigris), y: 0.42f);
    }

    /// <summary>
    /// The load is a part of its own near the beam's tip, with the top of its rope at the origin.
    /// Its clip rolls the load's root, so rope and sack swing while the beam stays still.
    /// </summary>
    private static Model Hoist() =>
        Shape
            .Beam(Vector3.Zero, new(0, 0, -0.42f), 0.07f, Palette.DarkWood)
            .Part(
                "Load",
                Shape
                    .Box(0.016f, 0.32f, 0.016f, Palette.Burlap)
                    .Moved(0, -0.32f, 0)
                    .Add(Kit.Sack(), at: new(0, -0.55f, 0), scale: 0.8f)
                    .Animate(Clip.Loop(3).Swing(Clip.Root, Channel.Roll, 6)),
                at: new(0, 0, -0.36f)
            );

    /// <summary>
    /// Turned by -90 degrees, the roof's 1.05 runs along x, from -0.525 to 0.525; seen from here,
    /// the store's wall stands at -0.535. The five planks rise 0.06 at a time and are 0.05 thick,
    /// so a thin gap shows between them, and the slight drift in x and z makes the stack uneven.
    /// </summary>
    private static Model LeanTo() =>
        new Model()
            .AddRow(Shape.Box(0.08f, 0.72f, 0.08f, Palette.DarkWood), 2, new(0.48f, 0, -0.55f), new(0.48f, 0, 0.55f))
            .Add(
                Kit.LeanToRoof(1.15f, 1.05f, 0.28f, Palette.Verdigris.Shaded(1.1f), 0.08f),
                at: new(0, 0.68f, 0),
                yaw: -90
            )
            .AddRow(
                Shape.Box(0.36f, 0.05f, 1.2f, Palette.PaleWood).Varied(0.12f),
                5,
                new(-0.2f, 0.03f, -0.2f),
                new(-0.23f, 0.27f, -0.1f)
            )
            .Add(Kit.StoneWalls(0.36f, 0.36f, 0.26f, Palette.Brick, block: 0.17f), at: new(0.27f, 0, -0.8f), yaw: 10)
            .Add(Kit.Crate(0.36f), at: new(0.24f, 0, 0.1f));
}
