/*
 * Builds a pond with a stony rim, plants and two ducks that circle it. Describe lays out the
 * water, sets the ducks from Family into one part, "Round", and spins that part about the pond's
 * centre, so neither duck needs a path of its own. The rocks are added last, in a loop.
 */
namespace Lindmoor.Art;

/// <summary>A duck and her duckling paddle round among reeds and lilies. 2 × 2 cells.</summary>
public static class DuckPond
{
    private const float Surface = 0.03f;

    public static Model Describe()
    {
        // The water is a very flat cone, so that its painter can tell the middle from the rim by
        // height. It peaks at Surface in the centre, which is why the middle lily pad lies 0.005
        // higher than the others. The duck's dive lasts from 0.5 to 0.63 of the loop, about 9 to
        // 11.3 seconds.
        var pond = Kit.Apron(1.95f, 1.95f, Palette.Sand, seed: 9)
            .Add(
                Shape
                    .Cone(0.84f, 0.01f, Palette.Water, sides: 14)
                    .Painted(point => point.Y > 0.005f ? Palette.Water.Shaded(0.85f) : Palette.Shallows)
                    .Trim()
                    .Bare(),
                at: new(0, Surface - 0.01f, 0)
            )
            .Add(Waterside.Reeds(), at: new(0.62f, 0, 0.58f))
            .Add(Waterside.Reeds(), at: new(0.76f, 0, 0.28f), yaw: 100, scale: 0.8f)
            .Add(Waterside.Reeds(), at: new(-0.62f, 0, 0.62f), yaw: 200, scale: 0.9f)
            .Add(
                Waterside.LilyPad().Add(Kit.Bloom(Palette.Pink, 0.08f, count: 6), at: new(0, 0.03f, 0)),
                at: new(0.02f, Surface + 0.005f, 0)
            )
            .Add(Waterside.LilyPad(), at: new(0.42f, Surface, -0.48f), yaw: 120, scale: 0.8f)
            .Add(Waterside.LilyPad(), at: new(-0.6f, Surface, 0.22f), yaw: 240, scale: 0.8f)
            .Part("Round", Family().Bare(), at: new(0, Surface, 0))
            .PinAt(0.6f)
            .Animate(
                Clip.Loop(18)
                    .Spin("Round", Channel.Yaw)
                    .Swing("Duckling", Channel.Roll, 8, times: 14)
                    .Key("Duck", Channel.Pitch, (0, 0), (0.5f, 0), (0.53f, 85), (0.6f, 85), (0.63f, 0), (1, 0))
            );
        // Moving a rock out to the water's edge before turning it carries it round the centre.
        // Eleven steps of 33° nearly close the circle. Add changes pond itself, so its result can
        // be dropped.
        for (var i = 0; i < 11; i++)
            pond.Add(
                Kit.Rock(Noise.Between(0.1f, 0.17f, 4, i), seed: i).Varied(0.1f).Trim().Moved(0, 0, -0.84f),
                yaw: 33 * i + 8 * Noise.Signed(5, i)
            );
        return pond;
    }

    /// <summary>
    /// Both ducks are about 0.4 from the origin, so they share a circle between the lily pads. The
    /// duckling is some 70° further round, and its yaw of -70 keeps it facing along the circle.
    /// </summary>
    private static Model Family() =>
        new Model()
            .Part("Duck", Waterside.Duck(Palette.White).Scaled(1.55f), at: new(-0.4f, 0, 0))
            .Part("Duckling", Waterside.Duck(Palette.Yellow).Scaled(0.85f), at: new(-0.14f, 0, -0.39f), yaw: -70);
}
