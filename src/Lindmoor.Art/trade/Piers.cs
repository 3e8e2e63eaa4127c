/*
 * Builds the ship's pier and the plane's pier on a shared deck, which Deck makes to the width
 * asked for. Each public method then sets its own cargo and fittings at DeckHeight and ends with a
 * looping clip. Clips address parts by name, so "Jib", "Load", "Gull" and "Windsock" must match
 * the names given where those parts are added, two of them inside Crane.
 */
namespace Lindmoor.Art;

/// <summary>The two piers, each 3 long along z with its far end at -z.</summary>
public static class Piers
{
    /// <summary>
    /// The upper face of the planks, on which cargo and fittings stand.
    /// </summary>
    private const float DeckHeight = 0.14f;

    /// <summary>
    /// The gull sits on the far left pile: x is half the deck's width, z is that of the first pile,
    /// and 0.36 is the pile's top. It has to be moved along if Deck or Pile changes.
    /// </summary>
    public static Model ForShip() =>
        Deck(width: 1.2f)
            .Add(Freight.Goods(), at: new(0.3f, DeckHeight, 0.45f))
            .Add(Kit.Barrel(), at: new(0.36f, DeckHeight, 0))
            .Add(Shape.Ring(0.09f, 0.06f, Palette.Burlap, sides: 8).Trim(), at: new(-0.3f, DeckHeight + 0.03f, -0.6f))
            .Add(Crane(), at: new(0.3f, DeckHeight, -0.85f))
            .Add(
                LanternPost().Add(Kit.Lifebuoy(), at: new(-0.06f, 0.36f, 0), yaw: 90),
                at: new(-0.52f, DeckHeight, 0.55f)
            )
            .Part("Gull", Kit.Songbird(Palette.White, Palette.White), at: new(-0.6f, 0.36f, -1.35f), yaw: 230)
            .Animate(
                Clip.Loop(9)
                    .Swing("Jib", Channel.Yaw, 22)
                    .Swing("Load", Channel.Roll, 5, times: 4)
                    .Reach("Gull", Channel.Yaw, -70, 0.05f, 0.6f)
            );

    /// <summary>
    /// The mast ends at 0.14 + 1.2 = 1.34, and the windsock hangs just below that, at the same x
    /// and z. Its height is written out, so it does not follow DeckHeight.
    /// </summary>
    public static Model ForPlane() =>
        Deck(width: 1)
            .Add(Booth(), at: new(0.14f, DeckHeight, 0.55f))
            .Add(FuelPump(), at: new(0.3f, DeckHeight, -0.45f))
            .Add(Kit.Barrel(Palette.Cornflower), at: new(0.3f, DeckHeight, -0.1f))
            .Add(Suitcase(Palette.Terracotta), at: new(-0.28f, DeckHeight, -0.6f), yaw: 70)
            .Add(Suitcase(Palette.Teal), at: new(-0.26f, DeckHeight, -0.82f), yaw: 40, scale: 0.75f)
            .Add(Shape.Cylinder(0.025f, 1.2f, Palette.Whitewash, sides: 5), at: new(0.38f, DeckHeight, -1.1f))
            .Part("Windsock", Windsock(), at: new(0.38f, 1.28f, -1.1f))
            .Animate(Clip.Loop(4).Swing("Windsock", Channel.Yaw, 18).Swing("Windsock", Channel.Roll, 6, times: 3));

    private static Model Deck(float width)
    {
        const int planks = 15;
        // One long side of the pier, made at x = 0 and then placed at half the width on both
        // sides. The piles stand at z = -1.35, -0.175 and 1. The rope sags between the last two at
        // the height of their bands, which leaves the far half without one, and its end points
        // must follow the piles.
        var side = new Model()
            .AddRow(Pile(), 3, new(0, 0, -1.35f), new(0, 0, 1))
            .Add(Shape.Box(0.06f, 0.07f, 2.6f, Palette.DarkWood).Trim(), at: new(-0.05f, DeckHeight - 0.11f, -0.15f))
            .Add(
                Kit.Limb(
                        Palette.Burlap,
                        0.015f,
                        0.015f,
                        new(0, 0.31f, -0.17f),
                        new(0, 0.22f, 0.2f),
                        new(0, 0.22f, 0.62f),
                        new(0, 0.31f, 1)
                    )
                    .Trim()
            );
        var deck = new Model().AddPair(side, at: new(width / 2, 0, 0));
        for (var i = 0; i < planks; i++)
        {
            // Shifts each plank a little sideways and turns it slightly, so that the deck looks
            // laid by hand.
            var stray = Noise.Offset(planks, i);
            // Planks run from -1.4 to 1.2 in 14 steps of about 0.186. Being 0.17 deep, they leave
            // narrow gaps. With whole-number division all but the last would land on -1.4.
            var z = float.Lerp(-1.4f, 1.2f, i / (planks - 1f));
            deck.Add(
                Shape.Box(width, 0.05f, 0.17f, Palette.LightWood.Shaded(1.1f)).Varied(0.1f),
                at: new(0.025f * stray.X, DeckHeight - 0.05f, z),
                yaw: stray.Y
            );
        }
        // A low step at the near end, just past the last plank. Its top is at 0.07, half the
        // height of the deck.
        return deck.Add(Shape.Box(width - 0.2f, 0.11f, 0.18f, Palette.PaleWood), at: new(0, -0.04f, 1.38f));
    }

    /// <summary>
    /// Sunk by 0.06, so the top comes to 0.36. The pale disc lies 0.004 above that to keep the two
    /// faces from coinciding.
    /// </summary>
    private static Model Pile() =>
        Shape
            .Cylinder(0.065f, 0.42f, Palette.Wood, sides: 6)
            .Moved(0, -0.06f, 0)
            .Add(Shape.Band(0.072f, 0.05f, Palette.Burlap, sides: 6), at: new(0, 0.27f, 0))
            .Add(Shape.Disc(0.05f, Palette.PaleWood, sides: 6).Trim(), at: new(0, 0.364f, 0));

    private static Model Crane()
    {
        // The load is a part within the jib, so it goes along when the jib turns and can still
        // sway on its own. Its origin is at the wheel, with the rope moved down by its own length
        // of 0.3 and the 0.2 crate starting at -0.5, right below the rope's end. A roll therefore
        // swings it from the top.
        var jib = Shape
            .Box(0.1f, 0.95f, 0.1f, Palette.BarnRed)
            .Add(Shape.Beam(new(0, 0.72f, 0.2f), new(0, 1.25f, -0.75f), 0.07f, Palette.BarnRed))
            .Add(Shape.Beam(new(0, 0.35f, 0), new(0, 1.02f, -0.36f), 0.05f, Palette.Wood))
            .Add(Kit.CartWheel(0.14f, Palette.Iron).Trim(), at: new(-0.08f, 0.3f, 0), yaw: 90)
            .Add(Shape.Wheel(0.065f, 0.09f, Palette.Gold, sides: 6), at: new(0, 1.24f, -0.73f), yaw: 90)
            .Part(
                "Load",
                Shape
                    .Box(0.016f, 0.3f, 0.016f, Palette.Burlap)
                    .Moved(0, -0.3f, 0)
                    .Add(Kit.Crate(0.2f), at: new(0, -0.5f, 0), yaw: 25),
                at: new(0, 1.22f, -0.76f)
            );
        // Only the jib is a moving part; the iron foot stays still.
        return Shape.Cylinder(0.2f, 0.09f, Palette.Iron, top: 0.16f).Part("Jib", jib, at: new(0, 0.09f, 0), yaw: -55);
    }

    private static Model LanternPost() =>
        Shape.Box(0.06f, 0.7f, 0.06f, Palette.Whitewash).Add(Kit.Lantern(), at: new(0, 0.7f, 0), scale: 1.2f);

    /// <summary>
    /// The distances 0.25 and 0.3 are half the booth's width and depth, so window and door leave
    /// the walls if the size changes without them.
    /// </summary>
    private static Model Booth() =>
        Kit.PlankWalls(0.5f, 0.6f, 0.66f, Palette.Whitewash, posts: Palette.Cornflower)
            .Add(
                Kit.GableRoof(0.5f, 0.6f, 0.24f, Palette.Red, Palette.Whitewash, overhang: 0.08f),
                at: new(0, 0.66f, 0)
            )
            .AddOn(
                Side.Left,
                0.25f,
                Kit.Window(width: 0.34f, height: 0.26f).Add(Kit.OnWall(0.42f, 0.03f, 0.1f, Palette.PaleWood)),
                y: 0.28f
            )
            .AddOn(Side.Front, 0.3f, Kit.Door(Palette.Cornflower, 0.24f, 0.52f));

    /// <summary>
    /// The four panels stand 0.098 from the middle, just outside the body's half width of 0.095, or
    /// they would be buried in it. The lamp dips 0.005 into the top, so no gap shows.
    /// </summary>
    private static Model FuelPump() =>
        Shape
            .RoundedBox(0.19f, 0.42f, 0.19f, 0.03f, Palette.Red)
            .AddRing(Shape.Panel(0.11f, 0.1f, Palette.Cream), 4, 0.098f, at: new(0, 0.26f, 0))
            .Add(Shape.Ball(0.065f, Palette.Cream, sides: 6).Lamp(), at: new(0, 0.48f, 0))
            .Add(
                Kit.Limb(
                        Palette.Coal,
                        0.016f,
                        0.016f,
                        new(-0.1f, 0.22f, 0.04f),
                        new(-0.19f, 0.06f, 0),
                        new(-0.12f, 0.04f, -0.14f),
                        new(0, 0.22f, -0.11f)
                    )
                    .Trim()
            );

    private static Model Suitcase(Color leather) =>
        Shape
            .Box(0.26f, 0.18f, 0.1f, leather)
            .AddPair(Shape.Box(0.025f, 0.185f, 0.11f, Palette.Cream).Fine(), at: new(0.08f, 0, 0))
            .Add(Shape.Box(0.08f, 0.03f, 0.02f, Palette.DarkWood), at: new(0, 0.18f, 0));

    /// <summary>
    /// Three tapering pieces stacked upright, each as wide at its base as the one before is at its
    /// top. The roll of -100 then lays the sock over, 10 degrees past level, so the tip droops. The
    /// mouth stays at the origin, which makes the clip turn it about the mast.
    /// </summary>
    private static Model Windsock() =>
        Shape
            .Cylinder(0.09f, 0.2f, Palette.Orange, top: 0.075f)
            .Add(Shape.Cylinder(0.075f, 0.15f, Palette.White, top: 0.06f), at: new(0, 0.2f, 0))
            .Add(Shape.Cylinder(0.06f, 0.15f, Palette.Orange, top: 0.04f), at: new(0, 0.35f, 0))
            .Turned(roll: -100);
}
