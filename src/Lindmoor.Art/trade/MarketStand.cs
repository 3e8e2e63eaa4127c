/*
 * Puts the stall together from kit pieces in a single chain, with its goods and surroundings
 * placed around the counter. The constants tie the parts to each other: posts and sign follow
 * Width and PostHeight, and the crates rest at CounterHeight. Only the counter and the sign's coin
 * have methods of their own.
 */
namespace Lindmoor.Art;

/// <summary>
/// A market stall under a striped awning: a counter with crates of apples, carrots and eggs, sacks and a barrel beside
/// it, and a sign with a coin. Its front faces -z.
/// </summary>
public static class MarketStand
{
    private const float Width = 2.3f;
    private const float CounterHeight = 0.55f;
    private const float CounterDepth = 0.55f;
    /// <summary>
    /// Height of the front posts. The back ones are 0.25 taller, 1.7 in all, and carry the beam at
    /// the awning's high edge.
    /// </summary>
    private const float PostHeight = 1.45f;

    public static Model Describe() =>
        Kit.Apron(2.9f, 1.9f, Palette.Path, seed: 3)
            .Add(Counter(), at: new(0, 0, -0.15f))
            .AddRow(
                Shape.Box(0.08f, PostHeight, 0.08f, Palette.PaleWood),
                2,
                new(-Width / 2, 0, -0.42f),
                new(Width / 2, 0, -0.42f)
            )
            .AddRow(
                Shape.Box(0.08f, PostHeight + 0.25f, 0.08f, Palette.PaleWood),
                2,
                new(-Width / 2, 0, 0.45f),
                new(Width / 2, 0, 0.45f)
            )
            .Add(Shape.Box(Width + 0.12f, 0.08f, 0.08f, Palette.Wood), at: new(0, PostHeight + 0.2f, 0.45f))
            .Add(Kit.Awning(Width + 0.2f, 0.95f, Palette.Red, Palette.Cream), at: new(0, PostHeight + 0.26f, 0.47f))
            .Add(Kit.CrateOf(Shape.Ball(0.06f, Palette.Red, sides: 5)), at: new(-0.7f, CounterHeight, -0.2f), yaw: 8)
            .Add(
                Kit.CrateOf(Shape.Cone(0.035f, 0.12f, Palette.Orange, sides: 4).Turned(pitch: 90)),
                at: new(0, CounterHeight, -0.2f),
                yaw: -5
            )
            .Add(
                Kit.CrateOf(Shape.Ellipsoid(0.045f, 0.06f, 0.045f, Palette.Cream, sides: 5)),
                at: new(0.7f, CounterHeight, -0.2f),
                yaw: 4
            )
            .Add(Kit.Sack(Palette.Burlap, Palette.Wheat), at: new(-1.35f, 0, -0.55f), yaw: 20)
            .Add(Kit.Sack(Palette.Burlap), at: new(-1.3f, 0, -0.2f), yaw: -30)
            .Add(Kit.Barrel(Palette.Wood, Palette.Water), at: new(1.4f, 0, -0.45f))
            .Add(Kit.Crate(0.3f), at: new(1.35f, 0, 0.1f), yaw: 15)
            .Add(Kit.HangingSign(Coin()), at: new(Width / 2 + 0.05f, PostHeight - 0.1f, -0.42f), yaw: 90)
            .Add(Kit.Tuft(), at: new(-0.9f, 0, 0.8f))
            .Add(Kit.Flower(Palette.Yellow), at: new(1.2f, 0, 0.75f))
            .PinAt(PostHeight + 0.6f);

    /// <summary>
    /// Walls of 0.5 and a top of 0.05 add up to CounterHeight, where Describe sets the crates.
    /// Changing either thickness alone would leave them floating or sunk. The top juts out 0.05
    /// beyond the walls on each side.
    /// </summary>
    private static Model Counter() =>
        Kit.PlankWalls(Width - 0.1f, CounterDepth, CounterHeight - 0.05f, Palette.Verdigris, posts: Palette.PaleWood)
            .Add(Shape.Box(Width, 0.05f, CounterDepth + 0.1f, Palette.LightWood), at: new(0, CounterHeight - 0.05f, 0));

    /// <summary>
    /// Cylinders are made standing on end, so both are pitched by 90 to turn their round faces
    /// sideways. The inner one is 0.005 thicker, which keeps its face from coinciding with the
    /// outer one's.
    /// </summary>
    private static Model Coin() =>
        Shape
            .Cylinder(0.09f, 0.03f, Palette.Gold, sides: 10)
            .Turned(pitch: 90)
            .Add(Shape.Cylinder(0.06f, 0.035f, Palette.Gold.Shaded(0.85f), sides: 10).Turned(pitch: 90));
}
