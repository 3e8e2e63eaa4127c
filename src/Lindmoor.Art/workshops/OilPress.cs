/*
 * Creates the oil press with its house, an edge mill and a screw press. Describe gives the clip to
 * Machinery.Running, so the machines move only while the bool InProduction is set and otherwise
 * stand idle. The clip reaches the parts Sweep, Stone and Screw by name; EdgeMill and ScrewPress
 * must go on using those names.
 */
namespace Lindmoor.Art;

/// <summary>An ochre house under a pyramid roof, with a rolling millstone and a screw press in its yard. 2 × 2 cells.</summary>
public static class OilPress
{
    private static readonly Color Ochre = Color.Hex(0xF2C572);
    private static readonly Color Olive = Color.Hex(0x86953A);

    /// <summary>
    /// The two Reach calls for the screw share their last two values, so that it turns and sinks at
    /// the same time. Its plate drops from 0.5 to 0.4, exactly the top of the stack in ScrewPress
    /// at 0.12 + 0.28.
    /// </summary>
    public static Model Describe() =>
        Kit.Apron(1.9f, 1.9f, Palette.Path, seed: 9)
            .Add(House(), at: new(0.4f, 0, 0.42f))
            .Add(EdgeMill().Bare(), at: new(-0.42f, 0, -0.48f))
            .Add(ScrewPress(), at: new(-0.58f, 0, 0.55f), yaw: 70)
            .Add(Amphora(), at: new(0.85f, 0, -0.26f))
            .Add(Amphora(), at: new(0.28f, 0, -0.8f), scale: 0.8f)
            .Anchor("Servant", new(0.72f, 0, -0.75f), yaw: -70)
            .PinAt(1.75f, x: 0.3f, z: 0.3f)
            .Animate(
                Machinery.Running(
                    Clip.Loop(4)
                        .Spin("Sweep", Channel.Yaw)
                        .Spin("Stone", Channel.Roll)
                        .Reach("Screw", Channel.Yaw, 270, 0.45f, 0.55f)
                        .Reach("Screw", Channel.Y, -0.1f, 0.45f, 0.55f)
                )
            );

    private static Model House()
    {
        const float width = 0.98f,
            height = 1.25f;
        // The house is square, so a single ring of four at width / 2 puts a window on each wall.
        // At 0.82 they clear the door arch, which is 0.72 high. The oil drop starts 0.05 below the
        // roof's tip and so is rooted in it.
        return Kit.StoneWalls(width + 0.04f, width + 0.04f, 0.28f, Palette.Sand)
            .Add(Shape.Box(width, height, width, Ochre))
            .Add(Kit.CornerPosts(width, width, height, Palette.Plaster).Trim())
            .Add(PantileRoof(), at: new(0, height, 0))
            .Add(OilDrop(), at: new(0, height + 0.5f, 0))
            .AddOn(Side.Front, width / 2, Kit.Arch(0.5f, 0.72f, Palette.Plaster, depth: 0.04f))
            .AddOn(Side.Front, width / 2 + 0.04f, Kit.Arch(0.38f, 0.65f, Palette.Wood))
            .AddRing(Kit.Window(Olive, width: 0.28f, height: 0.3f), 4, width / 2, at: new(0, 0.82f, 0));
    }

    private static Model PantileRoof()
    {
        const float eave = 0.62f,
            rise = 0.55f;
        // Only one hip beam is needed here, as the four turns at the end supply the others.
        var side = Shape.Beam(new(eave, 0.02f, -eave), new(0, rise + 0.02f, 0), 0.07f, Palette.Plaster);
        // The limit of 0.5 leaves room for rounding in the float steps, so the seventh rod at
        // about 0.45 is still made and 0.6 is not.
        for (var x = -0.45f; x < 0.5f; x += 0.15f)
            side.Add(
                Shape
                    .Rod(
                        new(x, 0, -eave - 0.02f),
                        new(x, rise * (1 - MathF.Abs(x) / eave), -MathF.Abs(x)),
                        0.05f,
                        Palette.Copper
                    )
                    .Varied(0.1f)
            );
        // Radius 0 turns the finished side about the roof's axis without pushing it outwards.
        return Shape.Taper(2 * eave, rise, 2 * eave, 0.02f, 0.02f, Palette.Brick).AddRing(side.Trim(), 4, 0);
    }

    private static Model OilDrop() =>
        Shape.Lathe(Palette.Gold, 7, (0.04f, 0), (0.13f, 0.07f), (0.12f, 0.18f), (0, 0.4f)).Smooth();

    private static Model EdgeMill()
    {
        var stone = Shape
            .Wheel(0.23f, 0.14f, Palette.Stone.Shaded(1.1f))
            .Mottled(0.1f)
            .Add(Shape.Wheel(0.07f, 0.16f, Palette.Iron, sides: 4));
        // The stone is a part inside the sweep, so it is carried round while it rolls about its
        // own axle. Its centre is one radius, 0.23, above the sweep's foot, which sets its rim on
        // the mill bed.
        var sweep = Shape
            .Cylinder(0.05f, 0.55f, Palette.Wood, sides: 6)
            .Add(Shape.Beam(new(0, 0.23f, -0.34f), new(0, 0.23f, 0.5f), 0.055f, Palette.LightWood))
            .Part("Stone", stone, at: new(0, 0.23f, -0.19f));
        return Shape
            .Cylinder(0.4f, 0.22f, Palette.Stone, 10, top: 0.45f)
            .Mottled(0.08f)
            .Add(Shape.Ring(0.42f, 0.1f, Palette.Stone).Trim(), at: new(0, 0.23f, 0))
            .Add(Shape.Disc(0.39f, Palette.Gold.Shaded(0.9f), sides: 10), at: new(0, 0.226f, 0))
            .Part("Sweep", sweep, at: new(0, 0.22f, 0), yaw: 60);
    }

    private static Model ScrewPress()
    {
        var screw = Shape
            .Cylinder(0.18f, 0.04f, Palette.Wood)
            .Add(Shape.Cylinder(0.04f, 0.55f, Palette.Iron, sides: 5))
            .Add(Shape.Box(0.5f, 0.04f, 0.04f, Palette.Red), at: new(0, 0.53f, 0));
        // The screw is a part of its own so that it can sink while the posts and the crossbeam
        // stay still. The oil effect shares the bucket's x and starts above it.
        return Shape
            .Box(0.66f, 0.12f, 0.5f, Palette.Wood)
            .Add(Kit.Tower(0.2f, 0.28f, Palette.PaleWood, sides: 8).Mottled(0.1f), at: new(0, 0.12f, 0))
            .AddPair(Shape.Box(0.08f, 0.8f, 0.1f, Palette.LightWood), at: new(0.28f, 0, 0))
            .Add(Shape.Box(0.72f, 0.1f, 0.13f, Palette.LightWood), at: new(0, 0.76f, 0))
            .Part("Screw", screw, at: new(0, 0.5f, 0))
            .Add(Kit.Bucket(Palette.Gold), at: new(0.1f, 0, -0.33f), scale: 0.9f)
            .Attach("Oil", Effects.Oil, at: new(0.1f, 0.3f, -0.22f));
    }

    /// <summary>
    /// The oil lies at 0.414, a hair above the rim at 0.41, and is narrower than the mouth, so the
    /// clay shows around it.
    /// </summary>
    private static Model Amphora() =>
        Shape
            .Lathe(Palette.Terracotta, 7, (0.06f, 0), (0.135f, 0.2f), (0.1f, 0.31f), (0.05f, 0.35f), (0.075f, 0.41f))
            .Smooth()
            .Add(Shape.Disc(0.055f, Palette.Gold, sides: 7), at: new(0, 0.414f, 0));
}
