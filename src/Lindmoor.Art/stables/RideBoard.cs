/*
 * Puts together the model of the sign-up board. Describe builds the board with its notes around
 * its own lower edge, then lifts it to Bottom between two posts and adds roof, horseshoe and rail.
 * Heights above the board follow from Bottom and BoardHeight, while the places of notes and badges
 * across it are fixed numbers that do not follow Width.
 */
namespace Lindmoor.Art;

/// <summary>
/// The board by the road where riders sign up: a roofed notice board on two posts with a horseshoe on top, and a
/// hitching rail in front. Its "Badge1" to "Badge3" are where the ride levels are shown.
/// </summary>
public static class RideBoard
{
    private const float Width = 0.9f;
    private const float BoardHeight = 0.5f;
    private const float Bottom = 0.35f;

    public static Model Describe()
    {
        var top = Bottom + BoardHeight;
        // The cream sheet is 0.08 smaller each way, which leaves a wooden border of 0.04. The
        // notes' backs sink slightly into it, so no gap shows behind them.
        var board = Shape
            .Box(Width, BoardHeight, 0.04f, Palette.DarkWood)
            .Add(Shape.Box(Width - 0.08f, BoardHeight - 0.08f, 0.02f, Palette.Cream), at: new(0, 0.04f, -0.02f))
            .Add(Note(Palette.Yellow), at: new(-0.24f, 0.24f, -0.032f), roll: 6)
            .Add(Note(Palette.White), at: new(0.02f, 0.2f, -0.032f), roll: -4)
            .Add(Note(Palette.Pink), at: new(0.26f, 0.22f, -0.032f), roll: 3);
        // The roof's ridge runs along its depth, so the long side is given as depth and turned by
        // 90 degrees to lie along the board. The badges' anchors are at 0.47, below the notes and
        // a little in front of them.
        return Kit.Apron(1.3f, 0.9f, Palette.Path, seed: 9)
            .AddPair(Shape.Box(0.07f, top + 0.12f, 0.07f, Palette.Wood), at: new(Width / 2 + 0.02f, 0, 0))
            .Add(board, at: new(0, Bottom, 0))
            .Add(
                Kit.GableRoof(0.3f, Width + 0.14f, 0.14f, Palette.Terracotta, Palette.DarkWood, 0.05f),
                at: new(0, top + 0.1f, 0),
                yaw: 90
            )
            .Add(
                Shape.Horn(new(-0.07f, 0.08f, 0), new(0, -0.07f, 0), new(0.07f, 0.08f, 0), 0.02f, Palette.Steel),
                at: new(0, top + 0.36f, -0.16f)
            )
            .Add(Rail(), at: new(0, 0, -0.36f))
            .Anchor("Badge1", new(-0.25f, Bottom + 0.12f, -0.05f))
            .Anchor("Badge2", new(0, Bottom + 0.12f, -0.05f))
            .Anchor("Badge3", new(0.25f, Bottom + 0.12f, -0.05f))
            .PinAt(1.45f);
    }

    private static Model Note(Color paper) =>
        Shape
            .Box(0.16f, 0.14f, 0.008f, paper)
            .Add(Shape.Ball(0.012f, Palette.Red, 4), at: new(0, 0.13f, -0.006f))
            .Add(Shape.Box(0.1f, 0.012f, 0.004f, Palette.Slate), at: new(0, 0.08f, -0.006f))
            .Add(Shape.Box(0.08f, 0.012f, 0.004f, Palette.Slate), at: new(0, 0.05f, -0.006f));

    /// <summary>
    /// The beam runs 0.05 past each post, and at 0.3 it stays below the board's lower edge at 0.35.
    /// </summary>
    private static Model Rail() =>
        new Model()
            .AddPair(Shape.Box(0.05f, 0.34f, 0.05f, Palette.Wood), at: new(0.4f, 0, 0))
            .Add(Shape.Beam(new(-0.45f, 0.3f, 0), new(0.45f, 0.3f, 0), 0.04f, Palette.PaleWood));
}
