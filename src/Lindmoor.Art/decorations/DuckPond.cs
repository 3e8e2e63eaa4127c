namespace Lindmoor.Art;

/// <summary>A duck and her duckling paddle round among reeds and lilies. 2 × 2 cells.</summary>
public static class DuckPond
{
    private const float Surface = 0.03f;

    public static Model Describe()
    {
        var pond = Kit.Apron(1.95f, 1.95f, Palette.Sand, seed: 9)
            .Add(
                Shape
                    .Cone(0.84f, 0.01f, Palette.Water, sides: 14)
                    .Painted(point => point.Y > 0.005f ? Palette.Water.Shaded(0.85f) : Palette.Shallows)
                    .Trim()
                    .Bare(),
                at: new(0, Surface - 0.01f, 0)
            )
            .Add(Reeds(), at: new(0.62f, 0, 0.58f))
            .Add(Reeds(), at: new(0.76f, 0, 0.28f), yaw: 100, scale: 0.8f)
            .Add(Reeds(), at: new(-0.62f, 0, 0.62f), yaw: 200, scale: 0.9f)
            .Add(
                LilyPad().Add(Kit.Bloom(Palette.Pink, 0.08f, count: 6), at: new(0, 0.03f, 0)),
                at: new(0.02f, Surface + 0.005f, 0)
            )
            .Add(LilyPad(), at: new(0.42f, Surface, -0.48f), yaw: 120, scale: 0.8f)
            .Add(LilyPad(), at: new(-0.6f, Surface, 0.22f), yaw: 240, scale: 0.8f)
            .Part("Round", Family(), at: new(0, Surface, 0))
            .PinAt(0.6f)
            .Animate(
                Clip.Loop(18)
                    .Spin("Round", Channel.Yaw)
                    .Swing("Duckling", Channel.Roll, 8, times: 14)
                    .Key("Duck", Channel.Pitch, (0, 0), (0.5f, 0), (0.53f, 85), (0.6f, 85), (0.63f, 0), (1, 0))
            );
        for (var i = 0; i < 11; i++)
            pond.Add(
                Kit.Rock(Noise.Between(0.1f, 0.17f, 4, i), seed: i).Varied(0.1f).Trim().Moved(0, 0, -0.84f),
                yaw: 33 * i + 8 * Noise.Signed(5, i)
            );
        return pond;
    }

    private static Model Family() =>
        new Model()
            .Part("Duck", Duck(Palette.White).Scaled(1.3f), at: new(-0.4f, 0, 0))
            .Part("Duckling", Duck(Palette.Yellow).Scaled(0.7f), at: new(-0.14f, 0, -0.39f), yaw: -70);

    private static Model Duck(Color feathers) =>
        Shape
            .Ellipsoid(0.11f, 0.09f, 0.15f, feathers, sides: 7)
            .Moved(0, 0.04f, 0)
            .Add(Shape.Cone(0.06f, 0.13f, feathers, sides: 4), at: new(0, 0.06f, -0.1f), pitch: -50)
            .Add(Shape.Ball(0.075f, feathers, sides: 6), at: new(0, 0.18f, 0.09f))
            .Add(Shape.Box(0.065f, 0.025f, 0.08f, Palette.Orange), at: new(0, 0.15f, 0.175f))
            .AddPair(Shape.Ball(0.015f, Palette.Black, sides: 4), at: new(0.05f, 0.2f, 0.13f))
            .Bare();

    private static Model LilyPad() => Shape.Disc(0.13f, Palette.Leaf, sides: 7).Trim();

    private static Model Reeds() =>
        new Model()
            .AddRing(Kit.Blade(0.42f, 0.07f, Palette.DarkLeaf), 5, 0.05f)
            .AddRing(
                Shape
                    .Cone(0.014f, 0.66f, Palette.Leaf, sides: 3)
                    .Add(Shape.Cylinder(0.028f, 0.14f, Palette.Bark, sides: 4), at: new(0, 0.44f, 0))
                    .Turned(pitch: -8),
                3,
                0.04f
            )
            .Trim()
            .Swaying();
}
