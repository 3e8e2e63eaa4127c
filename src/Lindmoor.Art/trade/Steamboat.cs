/*
 * Builds the paddle steamer, its water effects and its motion. Hull makes the vessel alone, with
 * cargo, flag, paddles and smoke; Describe adds ripples, a hidden wake and a state machine that
 * switches between Moored and Steaming as "speed" crosses 0.5. Planking shapes one side from the
 * outline in Lines and Hull mirrors it, so both must keep to the centre line at bow and stern. The
 * bow points along +Z, which is why Side.Back is the end of the cabin that faces forward.
 */
namespace Lindmoor.Art;

/// <summary>The wholesale customer's paddle steamer, 3 long and 1.4 wide, with its hold forward of the wheelhouse.</summary>
public static class Steamboat
{
    /// <summary>
    /// Top of the deck slab; the cabin, mast and cargo stand on it. The bulwark rises with the
    /// sheer towards the bow but the deck stays level.
    /// </summary>
    private const float DeckHeight = 0.3f;
    private const float CabinHeight = 0.46f;

    /// <summary>
    /// Ripples fades out through vertex alpha, which needs a transparent material to show.
    /// </summary>
    private static readonly Material SeeThrough = new() { Transparent = true, SnowCover = 0 };

    // Its right side, from bow to stern.
    private static readonly (float X, float Z)[] Lines =
    [
        (0, 1.55f),
        (0.27f, 1.25f),
        (0.46f, 0.8f),
        (0.53f, 0.2f),
        (0.53f, -0.9f),
        (0.44f, -1.3f),
        (0.22f, -1.48f),
        (0, -1.5f),
    ];

    /// <summary>
    /// Hull is a part of its own so that the rocking leaves the ripples and the wake flat on the
    /// water.
    /// </summary>
    public static Model Describe() =>
        new Model()
            .Part("Hull", Hull())
            .Part("Ripples", Ripples())
            .Part(
                "Wake",
                new Model().AddPair(
                    Shape.Slab(0.02f, Palette.Foam, (0, 1.65f), (0.7f, 0.6f), (1, -2.3f), (0.4f, -1.2f)).Trim()
                ),
                hidden: true
            )
            .Animate(
                new StateMachine()
                    .State("Moored", Rolling())
                    .To("Steaming", When.Above("speed", 0.5f))
                    .State("Steaming", Rolling().Spin("Paddles", Channel.Pitch, turns: 3))
                    .To("Moored", When.Below("speed", 0.5f))
            );

    /// <summary>
    /// Called once for each state, so the paddle spin is added to a clip that Moored does not
    /// share. The swings repeat a whole number of times in the 5 seconds, the flag every 1.25, so
    /// the loop closes smoothly.
    /// </summary>
    private static Clip Rolling() =>
        Clip.Loop(5)
            .Swing("Hull", Channel.Roll, 2)
            .Swing("Hull", Channel.Y, 0.02f, times: 2)
            .Swing("Flag", Channel.Yaw, 20, times: 4);

    /// <summary>
    /// A cone only 0.01 high has its tip above zero and its rim at zero, so the test on Y gives an
    /// opaque centre that fades to a clear edge. Scaling then stretches the circle to 2.3 by 4.4.
    /// </summary>
    private static Model Ripples() =>
        Shape
            .Cone(1, 0.01f, Palette.Foam, sides: 16)
            .Painted(point => Palette.Foam.WithAlpha(point.Y > 0 ? 1 : 0))
            .Scaled(1.15f, 1, 2.2f)
            .Made(SeeThrough)
            .Trim();

    /// <summary>
    /// The paddle part has its origin on the axle, so one Pitch spin turns both wheels in place;
    /// the boxes share its y and z and must move with it. The smoke point follows from the funnel:
    /// 0.3 + 0.46 + 0.83 is 1.59 high, and the lean of 6 degrees carries the top back to about z =
    /// -0.93.
    /// </summary>
    internal static Model Hull() =>
        new Model()
            .AddPair(Planking())
            .AddPair(PaddleBox(), at: new(0.6f, 0.2f, -0.55f))
            .Add(Cabin(), at: new(0, DeckHeight, -0.62f))
            .Add(Shape.Cylinder(0.03f, 1.2f, Palette.Wood, sides: 5, top: 0.018f), at: new(0, DeckHeight, 1.1f))
            .Add(Kit.Bunting(new(0, 1.3f, 1.1f), new(0, 1.5f, -0.75f), sag: 0.12f).Trim())
            .Add(Kit.Lantern(), at: new(0, 0.52f, 1.45f))
            .Part(
                "Flag",
                Shape.Sheet(Palette.Red, new(0, 0.09f, 0), new(0, 0, -0.34f), new(0, -0.09f, 0)),
                at: new(0, 1.42f, 1.1f)
            )
            .Part(
                "Paddles",
                new Model().AddPair(PaddleWheel(), at: new(0.65f, 0, 0), yaw: 90),
                at: new(0, 0.2f, -0.55f)
            )
            .Bare()
            .Part("Goods", Freight.Goods().Scaled(1.6f).Bare(), at: new(0, DeckHeight, 0.45f), hidden: true)
            .Part("Money", Freight.Money().Scaled(1.5f).Bare(), at: new(0, DeckHeight, 0.45f))
            .Attach("Smoke", Effects.Smoke, at: new(0, 1.62f, -0.92f));

    /// <summary>The right half: strakes that flare upwards and rise towards the bow, the bulwark's inside, and the deck.</summary>
    private static Model Planking()
    {
        (float Flare, float Y, Color Paint)[] strakes =
        [
            (0.8f, -0.12f, Palette.Red),
            (0.92f, 0.08f, Palette.Cornflower),
            (1, 0.3f, Palette.Whitewash),
            (1.03f, 0.4f, Palette.LightWood),
            (0.93f, 0.41f, Palette.Whitewash),
            (0.9f, 0.1f, Palette.Whitewash),
        ];
        // The deck reaches 0.94 of the outline, past the bulwark's inner face at 0.93 and less, so
        // no gap opens along the edge.
        var half = Shape
            .Slab(0.02f, Palette.PaleWood, [.. Lines.Select(point => (point.X * 0.94f, point.Z * 0.94f))])
            .Varied(0)
            .Moved(0, DeckHeight - 0.02f, 0);
        // Neighbouring strakes and neighbouring outline points are paired, giving 5 bands of 7
        // panels. A band takes the paint of its first strake, so the last entry serves only as an
        // edge. The corners run round the panel; swapping two would twist it.
        foreach (var (low, high) in strakes.Zip(strakes[1..]))
        foreach (var (fore, aft) in Lines.Zip(Lines[1..]))
            half.Add(Shape.Face(low.Paint, At(aft, low), At(aft, high), At(fore, high), At(fore, low)).Varied(0.015f));
        return half;

        static Vector3 At((float X, float Z) line, (float Flare, float Y, Color) strake)
        {
            // Ahead of z = 0 heights are stretched by the square of the distance, and astern the
            // factor stays 1. At the bow, 1.55, it is about 1.38, so the rail rises from 0.4 to
            // 0.55 while the keel dips from -0.12 to -0.17.
            var sheer = 1 + 0.16f * MathF.Pow(Math.Max(0, line.Z), 2);
            return new(line.X * strake.Flare, strake.Y * sheer, line.Z * strake.Flare);
        }
    }

    /// <summary>
    /// The outline goes over the outer arch and back along the inner one, leaving the underside
    /// open for the wheel.
    /// </summary>
    private static Model PaddleBox() =>
        Shape
            .Prism(
                0.26f,
                Palette.Whitewash,
                (-0.42f, 0.08f),
                (-0.32f, 0.29f),
                (-0.12f, 0.41f),
                (0.12f, 0.41f),
                (0.32f, 0.29f),
                (0.42f, 0.08f),
                (0.35f, 0.08f),
                (0.27f, 0.24f),
                (0.1f, 0.35f),
                (-0.1f, 0.35f),
                (-0.27f, 0.24f),
                (-0.35f, 0.08f)
            )
            .Turned(yaw: 90);

    private static Model PaddleWheel()
    {
        var wheel = Shape
            .Ring(0.24f, 0.05f, Palette.Red)
            .Turned(pitch: 90)
            .Moved(0, 0, 0.08f)
            .Add(Shape.Wheel(0.07f, 0.22f, Palette.Gold, sides: 6));
        // Each board spans the full width of the wheel, so four of them at 45 degree steps make
        // eight paddles. Lowering by half of 0.64 centres the board before it is rolled.
        for (var i = 0; i < 4; i++)
            wheel.Add(Shape.Box(0.03f, 0.64f, 0.17f, Palette.Red).Moved(0, -0.32f, 0).Trim(), roll: 45 * i);
        return wheel;
    }

    /// <summary>
    /// The roof slab is 0.04 thick, hence the extra 0.04 under the wheelhouse. The portholes are
    /// laid out along X and turned by 90 to run along the sides.
    /// </summary>
    private static Model Cabin()
    {
        var portholes = new Model().AddRow(
            Kit.RoundWindow(0.07f, Palette.Gold),
            3,
            new(-0.36f, 0, 0),
            new(0.36f, 0, 0)
        );
        return Shape
            .RoundedBox(0.68f, CabinHeight, 1.1f, 0.04f, Palette.Whitewash)
            .AddPair(portholes, at: new(-0.33f, 0.32f, 0), yaw: 90)
            .AddOn(Side.Back, 0.55f, Kit.Door(width: 0.2f, height: 0.34f), across: 0.13f)
            .AddOn(Side.Back, 0.57f, Kit.Lifebuoy(0.08f), across: -0.16f, y: 0.27f)
            .AddOn(Side.Front, 0.57f, Kit.Lifebuoy(), y: 0.27f)
            .Add(Kit.Deck(0.8f, 1.22f, Palette.PaleWood, thickness: 0.04f), at: new(0, CabinHeight, 0))
            .Add(Wheelhouse(), at: new(0, CabinHeight + 0.04f, 0.28f))
            .Add(Funnel(), at: new(0, CabinHeight, -0.22f), pitch: -6);
    }

    private static Model Wheelhouse() =>
        Shape
            .Box(0.48f, 0.36f, 0.48f, Palette.Cornflower)
            .AddRing(Kit.Window(width: 0.38f, height: 0.22f), 4, 0.23f, at: new(0, 0.11f, 0))
            .Add(Shape.Taper(0.64f, 0.1f, 0.64f, 0.36f, 0.36f, Palette.Red), at: new(0, 0.36f, 0));

    /// <summary>
    /// Its height and the lean given in Cabin fix where Hull puts the smoke and the aft end of the
    /// bunting.
    /// </summary>
    private static Model Funnel() =>
        Shape
            .Cylinder(0.14f, 0.7f, Palette.Yellow)
            .Add(Shape.Band(0.146f, 0.12f, Palette.Red), at: new(0, 0.46f, 0))
            .Add(Shape.Cylinder(0.145f, 0.13f, Palette.Coal, top: 0.18f), at: new(0, 0.7f, 0))
            .Smooth(0.6f)
            .Add(Shape.Cylinder(0.025f, 0.5f, Palette.Copper, sides: 4), at: new(0, 0, -0.18f));
}
