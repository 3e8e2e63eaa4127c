/*
 * Builds the fisherman's place by the river: hut, jetty, barrel, a boat that rocks without pause,
 * and two fish. Describe puts the pieces together, and the boat and each fish bring a state
 * machine of their own. A fish starts in "Lurk", out of sight, and shows itself only during
 * "Jump". The fish are placed at the model's origin, while "FishPoints" marks four spots in the
 * river beyond the jetty's end.
 */
namespace Lindmoor.Art;

/// <summary>A thatched hut on the river's west bank, with a jetty towards +x, a boat, and two fish that leap.</summary>
public static class FishingHut
{
    /// <summary>
    /// Where things stand on the jetty. The bucket and the rod start at this height, so they move
    /// with the deck when it changes.
    /// </summary>
    private const float DeckHeight = 0.16f;
    /// <summary>
    /// Length of a whole jump. The curves run from 0 to 1, so a change here stretches rise, tilt
    /// and travel together: halfway, at 0.45 seconds, the fish is level and has gone from -0.1 to
    /// 0.3 along its own z.
    /// </summary>
    private const float LeapSeconds = 0.9f;

    public static Model Describe() =>
        new Model()
            .Add(Hut(), at: new(-0.1f, 0, 0.1f))
            .Add(Jetty(), at: new(0.85f, 0, 0))
            .Add(Kit.Barrel(contents: Palette.Water), at: new(-0.72f, 0, -0.42f), scale: 0.85f)
            .Part("Boat", Boat(), at: new(1.2f, 0.005f, -0.95f), yaw: 155)
            .Part("Fish0", LeapingFish(Palette.Orange), yaw: 160)
            .Part("Fish1", LeapingFish(Palette.Steel), yaw: -15)
            .Anchors("FishPoints", (1.95f, -1.5f), (1.9f, -3.2f), (1.95f, 0.8f), (1.7f, -2.4f));

    /// <summary>
    /// Walls, roof and gables share these measures, and the roof starts where the walls end. The
    /// width also ties the hut to the jetty: the wall with the door lies at -0.1 + 0.475 = 0.375,
    /// and the deck begins at 0.85 - 0.5 = 0.35, so a narrower hut would leave a gap.
    /// </summary>
    private static Model Hut()
    {
        const float width = 0.95f,
            depth = 0.85f,
            height = 0.72f,
            rise = 0.45f;
        var boards = Color.Lerp(Palette.Cornflower, Palette.Glass, 0.3f);
        return Kit.PlankWalls(width, depth, height, boards, Palette.Whitewash)
            .Add(Kit.Roof(width, depth, rise, Palette.Thatch), at: new(0, height, 0))
            .Add(Kit.Gables(width, depth, rise, boards), at: new(0, height, 0))
            .AddOn(Side.Right, width / 2, Kit.Door(height: 0.55f), y: 0.1f)
            .AddOn(Side.Front, depth / 2, Kit.Window(width: 0.28f, height: 0.28f), across: -0.17f, y: 0.24f)
            .AddOn(Side.Front, depth / 2 + 0.04f, Kit.Lifebuoy(), across: 0.22f, y: 0.36f)
            .AddOn(Side.Left, width / 2, Kit.RoundWindow(0.11f), y: 0.45f)
            .AddOn(Side.Left, width / 2 + 0.04f, Fish(Palette.Gold).Turned(yaw: 90), y: 0.84f);
    }

    /// <summary>
    /// The line starts at the rod's tip, and the red float sits where the line meets the water, so
    /// these three must be moved together. The four posts rise to 0.27, which is above the deck.
    /// </summary>
    private static Model Jetty() =>
        Kit.Deck(1, 0.55f, Palette.PaleWood)
            .Moved(0, DeckHeight - 0.05f, 0)
            .AddRow(
                new Model().AddPair(Shape.Cylinder(0.04f, 0.27f, Palette.DarkWood, sides: 5), at: new(0.42f, 0, 0)),
                2,
                new(0, 0, -0.28f),
                new(0, 0, 0.28f)
            )
            .Add(Kit.Bucket(), at: new(0.1f, DeckHeight, 0.1f))
            .Add(Shape.Rod(new(0.3f, DeckHeight, 0), new(0.85f, 0.7f, 0.1f), 0.014f, Palette.Wood, sides: 3))
            .Add(Shape.Rod(new(0.85f, 0.7f, 0.1f), new(0.87f, 0, 0.1f), 0.005f, Palette.Cream, sides: 3).Trim())
            .Add(Shape.Ball(0.035f, Palette.Red, sides: 4), at: new(0.87f, 0.025f, 0.1f));

    /// <summary>
    /// The hull is a part inside the boat, so that it can rock while the boat keeps its mooring.
    /// Roll swings twice and yaw once in each loop, whole numbers that let the end run into the
    /// start.
    /// </summary>
    private static Model Boat() =>
        new Model()
            .Part("Hull", Waterside.RowingBoat(Palette.Terracotta))
            .Animate(
                new StateMachine().State(
                    "Rock",
                    Clip.Loop(5).Swing("Hull", Channel.Roll, 4, times: 2).Swing("Hull", Channel.Yaw, 4)
                )
            );

    // Between leaps it waits under the ground.
    private static Model LeapingFish(Color scales) =>
        new Model()
            .Part("Body", Fish(scales).Bare(), at: new(0, -0.3f, 0))
            .Attach("Splash", () => Effects.Splash().OnDemand(), at: new(0, 0.02f, 0))
            .Animate(
                new StateMachine()
                    .State("Lurk")
                    .State(
                        "Jump",
                        Clip.Once(LeapSeconds)
                            .Hop("Body", 0.8f)
                            .Key("Body", Channel.Z, Curve.Linear((0, -0.1f), (1, 0.7f)))
                            .Key("Body", Channel.Pitch, Curve.Linear((0, -80), (1, 80)))
                            .Swing("Body", Channel.Yaw, 14, times: 3)
                    )
            );

    /// <summary>
    /// Its nose points along +z, the way it leaps. On the hut's wall it is turned by 90 degrees to
    /// lie flat against the boards.
    /// </summary>
    private static Model Fish(Color scales) =>
        Shape
            .Ellipsoid(0.04f, 0.065f, 0.14f, scales, sides: 6)
            .Add(Shape.Sheet(scales.Shaded(0.85f), new(0, 0, -0.1f), new(0, 0.08f, -0.23f), new(0, -0.08f, -0.23f)))
            .Add(Shape.Sheet(scales.Shaded(0.85f), new(0, 0.05f, 0.04f), new(0, 0.11f, -0.05f), new(0, 0.04f, -0.06f)))
            .AddPair(Shape.Ball(0.013f, Palette.Black, sides: 3), at: new(0.028f, 0.015f, 0.08f));
}
