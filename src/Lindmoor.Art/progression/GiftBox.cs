/*
 * Builds a wrapped present that hops on the spot. Wrapped gathers the parcel, its dots and its tag
 * into one part, "Box", so that a single clip moves them all. Parcel takes its colours as
 * arguments and can be used elsewhere in the assembly.
 */
namespace Lindmoor.Art;

/// <summary>
/// In a loop of 2.8 seconds the box squashes, jumps, lands at 0.24 of the loop (0.67 seconds),
/// wobbles until 0.44 and then rests.
/// </summary>
public static class GiftBox
{
    /// <summary>It can hardly wait to be opened.</summary>
    public static Model Wrapped() =>
        new Model()
            .Part(
                "Box",
                Parcel(Palette.Red, Palette.Gold).Add(Dots()).Add(Tag(), at: new(0.15f, 0.2f, -0.3f), roll: 18).Bare(),
                yaw: 20
            )
            .Animate(
                Clip.Loop(2.8f)
                    .Key("Box", Channel.Y, (0, 0), (0.08f, 0), (0.16f, 0.13f), (0.24f, 0), (1, 0))
                    .Key(
                        "Box",
                        Channel.ScaleY,
                        (0, 1),
                        (0.07f, 0.86f),
                        (0.14f, 1.1f),
                        (0.25f, 0.92f),
                        (0.32f, 1),
                        (1, 1)
                    )
                    .Key("Box", Channel.Roll, (0, 0), (0.24f, 0), (0.3f, 6), (0.37f, -5), (0.44f, 0), (1, 0))
            );

    internal static Model Parcel(Color paper, Color ribbon)
    {
        // The ribbon is 0.02 longer than the box and lid it wraps, so it stands out by 0.01 at
        // each end. Its top, 0.34 + 0.15 = 0.49, is where the bow sits.
        var band = Shape
            .Box(0.11f, 0.36f, 0.52f, ribbon)
            .Add(Shape.Box(0.11f, 0.15f, 0.6f, ribbon), at: new(0, 0.34f, 0))
            .Trim();
        var loop = Shape.Prism(0.12f, ribbon, (0, 0), (0.13f, 0.19f), (0.23f, 0.16f), (0.24f, 0.05f));
        return Shape
            .Box(0.5f, 0.38f, 0.5f, paper)
            .Add(Shape.Box(0.58f, 0.13f, 0.58f, paper.Shaded(1.08f)), at: new(0, 0.35f, 0))
            .Add(band)
            .Add(band, yaw: 90)
            .Add(new Model().AddPair(loop), at: new(0, 0.49f, 0), yaw: 30)
            .Add(Shape.Ball(0.07f, ribbon.Shaded(0.88f), sides: 5), at: new(0, 0.54f, 0));
    }

    private static Model Dots()
    {
        var dot = Shape.Disc(0.03f, Palette.Cream, sides: 6).Turned(pitch: -90).Fine();
        // Six dots on each of four sides, at 0.254 from the middle, just outside the box's half
        // width of 0.25.
        return new Model().AddRing(
            new Model()
                .AddPair(dot, at: new(0.12f, 0.08f, 0))
                .AddPair(dot, at: new(0.19f, 0.18f, 0))
                .AddPair(dot, at: new(0.12f, 0.28f, 0)),
            4,
            0.254f
        );
    }

    private static Model Tag() =>
        Shape.Prism(0.01f, Palette.White, (-0.055f, 0), (-0.055f, 0.14f), (0, 0.2f), (0.055f, 0.14f), (0.055f, 0));
}
