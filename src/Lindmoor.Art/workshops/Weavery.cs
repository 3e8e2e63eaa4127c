/*
 * Builds the weavery and the clip that runs its spinning wheel, loom and hanging cloths. Describe
 * places the pieces, while the moving parts get their names deeper down: "Cloths" in House,
 * "Shuttle" and "Batten" in Loom, "Wheel" in SpinningWheel. Cloths, the loom's stripes and the
 * yarn all take their colours from the Dyes array, so a change there reaches the three of them.
 */
namespace Lindmoor.Art;

/// <summary>A tall, narrow house with dyed cloth hung out to dry, a loom and a spinning wheel. 2 × 2 cells.</summary>
public static class Weavery
{
    private static readonly Color Plum = Color.Hex(0x7D5BA6);
    /// <summary>
    /// The layouts expect three entries. A fourth cloth would hang at 0.4, past the rail's end at
    /// 0.33, and a fourth ball of yarn would turn 360 degrees onto the first.
    /// </summary>
    private static readonly Color[] Dyes = [Palette.Red, Palette.Yellow, Palette.Teal];

    /// <summary>
    /// The batten swings twice for each full swing of the shuttle, once for each way across. Whole
    /// numbers of turns and swings bring the parts back to their start when the loop repeats.
    /// </summary>
    public static Model Describe() =>
        Kit.Apron(1.9f, 1.9f, Palette.Path, seed: 8)
            .Add(House(), at: new(0.3f, 0, 0.36f))
            .Add(Loom(), at: new(-0.68f, 0, 0.3f), yaw: 90)
            .Add(SpinningWheel(), at: new(-0.5f, 0, -0.62f), yaw: 35)
            .Add(YarnBasket(), at: new(0.08f, 0, -0.72f))
            .Attach("Fluff", Effects.Motes, at: new(-0.35f, 0.5f, -0.72f))
            .Anchor("Servant", new(0.7f, 0, -0.75f), yaw: -70)
            .PinAt(2.1f, x: 0.3f, z: 0.36f)
            .Animate(
                Clip.Loop(1.6f)
                    .Spin("Wheel", Channel.Roll, turns: 2)
                    .Swing("Shuttle", Channel.X, 0.3f)
                    .Swing("Batten", Channel.Y, 0.05f, times: 2)
                    .Swing("Cloths", Channel.Pitch, 4)
            );

    /// <summary>
    /// The upper floor juts out 0.07 on each side beyond the stone floor, so the door and lower
    /// window sit at depth / 2 - 0.07 and the upper fittings at depth / 2. A dark beam hides the
    /// step at the jetty. The cloth rail is turned by 90 degrees to stick out from the front wall.
    /// </summary>
    private static Model House()
    {
        const float width = 1.1f,
            depth = 1.02f,
            jetty = 0.8f,
            height = 1.45f;
        return Kit.StoneWalls(width - 0.14f, depth - 0.14f, jetty)
            .Add(Kit.TimberWalls(width, depth, height - jetty), at: new(0, jetty, 0))
            .Add(Shape.Box(width + 0.07f, 0.07f, depth + 0.07f, Palette.DarkWood).Trim(), at: new(0, jetty - 0.03f, 0))
            .Add(Kit.GableRoof(width, depth, 0.78f, Plum, Palette.Plaster), at: new(0, height, 0))
            .AddOn(Side.Front, depth / 2 - 0.07f, Kit.Door(Plum, 0.32f, 0.62f), across: -0.2f)
            .AddOn(Side.Front, depth / 2 - 0.07f, Kit.Window(width: 0.26f, height: 0.3f), across: 0.25f, y: 0.25f)
            .AddOn(Side.Front, depth / 2, Kit.Window(Plum), y: 0.97f)
            .AddOn(Side.Front, depth / 2, Spool(), y: 1.55f)
            .AddOn(Side.Left, width / 2, Kit.Window(Plum, flowers: true, height: 0.32f), y: 1)
            .AddOn(Side.Right, width / 2, Kit.Window(Plum), y: 0.95f)
            .AddOn(Side.Back, depth / 2, Kit.Window(Plum), y: 0.95f)
            .Part("Cloths", Cloths(), at: new(0.5f, 1.35f, -0.82f), yaw: 90);
    }

    /// <summary>
    /// The rail lies on the part's own x axis with the cloths hanging below, so the pitch swing in
    /// the clip turns them about the rail.
    /// </summary>
    private static Model Cloths()
    {
        var cloths = Shape.Box(0.66f, 0.035f, 0.035f, Palette.DarkWood);
        foreach (var (i, dye) in Dyes.Index())
        {
            // The index gives each cloth its own length around 0.48.
            var drop = 0.48f + 0.08f * Noise.Signed(i);
            // The middle of the lower edge is 0.06 higher than the corners, which cuts a notch.
            // Cloths 0.15 wide at steps of 0.17 leave a gap of 0.02.
            cloths.Add(
                Shape.Prism(
                    0.015f,
                    dye,
                    (-0.075f, 0),
                    (0.075f, 0),
                    (0.075f, -drop),
                    (0, 0.06f - drop),
                    (-0.075f, -drop)
                ),
                at: new(0.17f * i - 0.11f, 0, 0)
            );
        }
        return cloths;
    }

    /// <summary>
    /// Pushed forward by 0.05 so that more of the round body stands out from the wall.
    /// </summary>
    private static Model Spool() =>
        Shape
            .Cylinder(0.1f, 0.26f, Palette.Red, sides: 7)
            .Smooth()
            .AddRow(Shape.Cylinder(0.14f, 0.04f, Palette.PaleWood, sides: 7), 2, Vector3.Zero, new(0, 0.26f, 0))
            .Moved(0, 0, -0.05f)
            .Trim();

    private static Model Loom()
    {
        const float width = 0.78f;
        // The rollers are turned by 90 degrees to lie across the loom. White threads fill the
        // height from 0.54 to 0.84, and the shuttle runs at z -0.03, in front of them.
        var loom = new Model()
            .AddPair(Shape.Box(0.06f, 0.9f, 0.06f, Palette.LightWood), at: new(width / 2, 0, 0))
            .AddPair(Shape.Box(0.06f, 0.06f, 0.4f, Palette.Wood), at: new(width / 2, 0, 0))
            .AddRow(
                Shape.Wheel(0.045f, width + 0.14f, Palette.Wood, sides: 5).Turned(yaw: 90),
                2,
                new(0, 0.12f, 0),
                new(0, 0.84f, 0)
            )
            .AddRow(Shape.Box(0.02f, 0.3f, 0.008f, Palette.White).Trim(), 9, new(-0.3f, 0.54f, 0), new(0.3f, 0.54f, 0))
            .Part("Batten", Shape.Box(width - 0.06f, 0.035f, 0.05f, Palette.PaleWood), at: new(0, 0.68f, 0))
            .Part(
                "Shuttle",
                Shape.Ellipsoid(0.1f, 0.028f, 0.028f, Palette.Orange, sides: 4),
                at: new(0, 0.58f, -0.03f)
            );
        // Six stripes of 0.07 from 0.13 up make the finished cloth. It ends at 0.55, just over the
        // lower ends of the threads, and the remainder repeats the dyes in order.
        for (var stripe = 0; stripe < 6; stripe++)
            loom.Add(
                Shape.Box(0.64f, 0.07f, 0.015f, Dyes[stripe % Dyes.Length]),
                at: new(0, 0.13f + 0.07f * stripe, 0)
            );
        return loom;
    }

    /// <summary>
    /// The wheel's lowest point is 0.42 - 0.23 = 0.19, clear of the table top at 0.16. Its post
    /// stands behind it at z 0.06.
    /// </summary>
    private static Model SpinningWheel() =>
        Kit.Table(0.56f, 0.18f, 0.16f, Palette.LightWood)
            .Add(Shape.Box(0.04f, 0.3f, 0.04f, Palette.Wood), at: new(-0.08f, 0.16f, 0.06f))
            .Add(Shape.Box(0.03f, 0.3f, 0.03f, Palette.Wood), at: new(0.23f, 0.16f, 0))
            .Add(Shape.Ellipsoid(0.06f, 0.1f, 0.06f, Palette.White, sides: 5), at: new(0.23f, 0.48f, 0))
            .Part("Wheel", Kit.CartWheel(0.23f, Palette.LightWood), at: new(-0.08f, 0.42f, 0));

    private static Model YarnBasket()
    {
        var basket = Shape.Cylinder(0.13f, 0.12f, Palette.Thatch, top: 0.18f).Mottled();
        // Each ball is moved out by 0.085 before it is turned about the centre. Its far side
        // reaches 0.17, within the rim's 0.18.
        foreach (var (i, dye) in Dyes.Index())
            basket.Add(Shape.Ball(0.085f, dye, sides: 6).Moved(0, 0.16f, 0.085f).Trim(), yaw: 120 * i);
        return basket;
    }
}
