/*
 * Makes the dairy from a house, a bottle-shaped tower, a cheese table and a butter churn, which
 * Describe spreads over one apron. Cheese is shared by the table and the house front. The only
 * movement is the part named Plunger inside ButterChurn, which the clip in Describe looks up by
 * that name.
 */
namespace Lindmoor.Art;

/// <summary>A white house with a giant milk bottle for a tower, cheeses on show and a butter churn at work. 2 × 2 cells.</summary>
public static class Dairy
{
    public static Model Describe() =>
        Kit.Apron(1.9f, 1.9f, Palette.Path, seed: 5)
            .Add(House(), at: new(-0.24f, 0, 0.26f))
            .Add(Bottle(), at: new(0.62f, 0, 0.2f))
            .Add(CheeseTable(), at: new(-0.62f, 0, -0.7f))
            .Add(ButterChurn(), at: new(0.32f, 0, -0.68f))
            .Add(Kit.Churn(), at: new(0.6f, 0, -0.38f))
            .Add(Kit.Churn(), at: new(0.82f, 0, -0.3f))
            .Anchor("Servant", new(0.72f, 0, -0.78f), yaw: -75)
            .PinAt(1.75f, x: -0.1f, z: 0.26f)
            .Animate(Clip.Loop(0.8f).Hop("Plunger", 0.15f));

    private static Model House()
    {
        const float width = 1.15f,
            depth = 1.2f,
            height = 0.98f;
        // The stone base is 0.04 larger than the box and so stands out 0.02 on each side. The door
        // begins that much further forward to clear it, while the windows start above its 0.22 and
        // sit on the wall itself. The cheese is pitched by 90 degrees to show its round face.
        return Kit.StoneWalls(width + 0.04f, depth + 0.04f, 0.22f, Palette.Cornflower.Shaded(1.25f), block: 0.24f)
            .Add(Shape.Box(width, height, depth, Palette.White))
            .Add(Kit.GambrelRoof(width, depth, 0.66f, Palette.Cornflower, Palette.White), at: new(0, height, 0))
            .AddOn(Side.Front, depth / 2 + 0.02f, Kit.Door(Palette.Cornflower), across: 0.24f)
            .AddOn(Side.Front, depth / 2, Kit.Window(), across: -0.28f, y: 0.38f)
            .AddOn(Side.Front, depth / 2, Kit.Awning(width - 0.05f, 0.24f, Palette.Blue), y: 0.97f)
            .AddOn(Side.Front, depth / 2, Cheese(0.19f).Turned(pitch: -90), y: 1.24f)
            .AddOn(Side.Left, width / 2, Kit.Window(Palette.Cornflower, flowers: true), y: 0.42f)
            .AddOn(Side.Back, depth / 2, Kit.Window(Palette.Cornflower), y: 0.5f);
    }

    /// <summary>
    /// A ten-sided band of radius 0.326 has flats only 0.326 × cos 18° ≈ 0.31 from the axis, so the
    /// drop at 0.315 stands just clear of a flat. The lid starts at 1.86, a little below the neck's
    /// end at 1.88, to leave no gap.
    /// </summary>
    private static Model Bottle() =>
        Shape
            .Lathe(Palette.White, 10, (0.32f, 0), (0.32f, 1.3f), (0.17f, 1.68f), (0.17f, 1.88f))
            .Smooth(0.8f)
            .Add(Shape.Band(0.326f, 0.36f, Palette.Blue, 10).Smooth(0.8f), at: new(0, 0.82f, 0))
            .Add(Shape.Cylinder(0.21f, 0.1f, Palette.Red, 10), at: new(0, 1.86f, 0))
            .AddOn(
                Side.Front,
                0.315f,
                Shape
                    .Prism(0.02f, Palette.White, (0, 0.24f), (0.08f, 0.09f), (0.05f, 0), (-0.05f, 0), (-0.08f, 0.09f))
                    .Trim(),
                y: 0.88f
            )
            .Attach("Steam", Effects.Steam, at: new(0, 1.98f, 0));

    /// <summary>
    /// The spots scale with the radius but the thickness is fixed at 0.08, on which the stacking in
    /// CheeseTable depends.
    /// </summary>
    private static Model Cheese(float radius) =>
        Shape
            .Cylinder(radius, 0.08f, Palette.Yellow, sides: 9)
            .AddRing(Shape.Disc(radius * 0.19f, Palette.Crust, sides: 5), 3, radius * 0.5f, at: new(0, 0.084f, 0))
            .Trim();

    /// <summary>
    /// The third cheese lies at 0.24 + 0.08 = 0.32, on top of the pair. Recolored swaps the yellow
    /// body only, so Cheese has to keep using Palette.Yellow.
    /// </summary>
    private static Model CheeseTable() =>
        Kit.Table(0.58f, 0.32f, 0.24f)
            .AddPair(Cheese(0.12f), at: new(0.14f, 0.24f, 0))
            .Add(Cheese(0.1f).Recolored(Palette.Yellow, Palette.Orange), at: new(-0.08f, 0.32f, 0));

    /// <summary>
    /// The bands follow the taper: at y = 0.08 the wall is about 0.139 wide and the band 0.142. The
    /// plunger's foot starts at 0.18 and hops 0.15 to 0.33, so it stays below the rim at 0.36.
    /// </summary>
    private static Model ButterChurn() =>
        Shape
            .Cylinder(0.15f, 0.36f, Palette.PaleWood, top: 0.1f)
            .Mottled(0.08f)
            .Add(Shape.Band(0.142f, 0.03f, Palette.Iron), at: new(0, 0.08f, 0))
            .Add(Shape.Band(0.115f, 0.03f, Palette.Iron), at: new(0, 0.28f, 0))
            .Part(
                "Plunger",
                Shape
                    .Cylinder(0.02f, 0.36f, Palette.Wood, sides: 4)
                    .Add(Shape.Box(0.16f, 0.035f, 0.035f, Palette.Wood), at: new(0, 0.36f, 0)),
                at: new(0, 0.18f, 0)
            );
}
