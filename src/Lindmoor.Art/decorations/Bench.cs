/*
 * Builds a garden bench from two end frames, seat and back slats and a sleeping cat, and varies it
 * per placed copy. Describe assembles the model once, with Slat, End and Cat supplying the pieces.
 * Vary then works on a placed Node, finding the cat by the part name "Cat" that Describe gave it,
 * so the two must agree on that name. The clips likewise reach "Head" and "Tail" by the names set
 * in Cat.
 */
namespace Lindmoor.Art;

/// <summary>A garden bench. On some a cat is asleep, who looks up now and then.</summary>
public static class Bench
{
    /// <summary>
    /// Top of the seat: the slats are 0.03 thick and placed 0.03 lower, so the cat, placed at this
    /// height, rests on them.
    /// </summary>
    private const float SeatHeight = 0.24f;

    public static Model Describe() =>
        Kit.Apron(0.95f, 0.7f, Palette.Path)
            .AddPair(End(), at: new(0.36f, 0, 0))
            .AddRow(Slat(0.03f, 0.085f), 3, new(0, SeatHeight - 0.03f, -0.12f), new(0, SeatHeight - 0.03f, 0.08f))
            .AddRow(Slat(0.075f, 0.03f), 3, new(0, 0.3f, 0.125f), new(0, 0.49f, 0.165f))
            .Part("Cat", Cat(), at: new(0.1f, SeatHeight, -0.03f))
            .Add(Kit.Flower(Palette.Yellow), at: new(-0.44f, 0, -0.28f))
            .Add(Kit.Tuft(), at: new(0.42f, 0, -0.26f))
            .PinAt(0.62f)
            .Animate(
                Ornament.NowAndThen(
                    Clip.Once(3)
                        .Reach("Head", Channel.Y, 0.05f)
                        .Wobble("Head", Channel.Yaw, 30)
                        .Swing("Tail", Channel.Yaw, 30, times: 3),
                    idle: Clip.Loop(3).Swing("Tail", Channel.Yaw, 10)
                )
            );

    /// <summary>Leaves half the benches empty, and moves the cat along the others.</summary>
    public static void Vary(Node bench, int seed)
    {
        var cat = bench["Cat"];
        cat.Active = Noise.Signed(seed) > 0;
        // Replaces X and keeps Y and Z, so the cat stays on the seat. The range just fits between
        // the armrests, whose inner edges are at ±0.325: at -0.1 the head reaches about -0.31, at
        // 0.18 the body reaches 0.32.
        cat.LocalPosition = cat.LocalPosition with { X = Noise.Between(-0.1f, 0.18f, seed, 1) };
    }

    private static Model Slat(float height, float depth) => Shape.Box(0.86f, height, depth, Palette.Teal).Varied();

    private static Model End() =>
        Shape
            .Box(0.045f, 0.35f, 0.045f, Palette.Whitewash)
            .Moved(0, 0, -0.13f)
            .Add(Shape.Beam(new(0, 0, 0.11f), new(0, 0.58f, 0.21f), 0.045f, Palette.Whitewash))
            .Add(Shape.Box(0.07f, 0.03f, 0.34f, Palette.Whitewash), at: new(0, 0.35f, 0));

    private static Model Cat()
    {
        var head = Shape
            .Ellipsoid(0.08f, 0.068f, 0.07f, Palette.Orange, sides: 7)
            .AddPair(
                Shape.Cone(0.034f, 0.065f, Palette.Orange.Shaded(0.85f), sides: 3),
                at: new(0.04f, 0.04f, 0),
                roll: -20
            )
            .Add(Shape.Ellipsoid(0.036f, 0.024f, 0.024f, Palette.Cream, sides: 5), at: new(0, -0.018f, -0.055f))
            .AddPair(Shape.Box(0.026f, 0.008f, 0.01f, Palette.Black), at: new(0.034f, 0.012f, -0.06f), yaw: -25);
        // The tail starts at its part's origin, so it swings from its root. It runs forward past
        // the front slat and then drops 0.11, to 0.16 above the ground, below the seat's 0.24.
        return Shape
            .Ellipsoid(0.14f, 0.08f, 0.095f, Palette.Orange, sides: 7)
            .Moved(0, 0.06f, 0)
            .Part("Head", head, at: new(-0.13f, 0.075f, -0.04f), yaw: 35, pitch: 15)
            .Part(
                "Tail",
                Kit.Limb(Palette.Cream, 0.026f, 0.02f, Vector3.Zero, new(0, 0, -0.11f), new(-0.03f, -0.11f, -0.15f)),
                at: new(0.1f, 0.03f, -0.03f)
            )
            .Trim()
            .Bare();
    }
}
