/*
 * Assembles two animated models, the maypole and the present sleigh, out of shapes, kit pieces and
 * private sub-models. Pieces that move are put in with Part under a name, and the clips address
 * them by that same name, so a renamed part needs its clips renamed too. Everything else is added
 * as fixed geometry. Heights on the maypole are measured from PoleHeight, while those of the
 * sleigh's load are plain numbers that have to be kept in step by hand.
 */
namespace Lindmoor.Art;

/// <summary>What the events played with friends put on a farm: the fair's pole that friends tap, and the present sleigh.</summary>
public static class EventBuildings
{
    /// <summary>
    /// Wreath, ball, pennant, ribbon tops and the pin follow this height; the bunting and its two
    /// rods do not.
    /// </summary>
    private const float PoleHeight = 1.9f;

    /// <summary>
    /// One ribbon for each colour. Streamers spaces them by quarter turns, so a fifth colour would
    /// fall on the first one's place.
    /// </summary>
    private static readonly Color[] Ribbons = [Palette.Red, Palette.Yellow, Palette.Cornflower, Palette.Pink];

    /// <summary>
    /// A summer fair's pole on a flower mound, with a wreath, ribbons down to pegs and a pennant on top. The wreath
    /// spins and the pennant flutters on the trigger "Special".
    /// </summary>
    public static Model Maypole() =>
        new Model()
            .Add(Shape.Dome(0.62f, 0.16f, Palette.Meadow, sides: 10).Mottled())
            .Add(Kit.Strewn(Kit.Flower(Palette.White), 6, 1, 1, seed: 3))
            .Add(Kit.Strewn(Kit.Flower(Palette.Pink), 5, 1, 1, seed: 8))
            .Add(Shape.Cylinder(0.06f, PoleHeight, Palette.Whitewash, sides: 8, top: 0.045f).Painted(Spiral))
            .Add(Shape.Ball(0.08f, Palette.Gold, sides: 8), at: new(0, PoleHeight + 0.04f, 0))
            .Part("Wreath", Wreath(), at: new(0, PoleHeight - 0.25f, 0))
            .Part("Pennant", Pennant(), at: new(0, PoleHeight + 0.1f, 0))
            .Add(Streamers())
            .Add(Kit.Bunting(new(-0.55f, 0.62f, 0.5f), new(0.55f, 0.62f, 0.5f), sag: 0.06f))
            .AddPair(Shape.Rod(new(0.55f, 0.05f, 0.5f), new(0.55f, 0.66f, 0.5f), 0.022f, Palette.Wood))
            .PinAt(PoleHeight + 0.55f)
            .Animate(
                Ornament.NowAndThen(
                    Clip.Once(2).Spin("Wreath", Channel.Yaw).Swing("Pennant", Channel.Yaw, 35, times: 3),
                    idle: Clip.Loop(3.2f).Swing("Pennant", Channel.Yaw, 12)
                )
            );

    /// <summary>
    /// A red sleigh heaped with parcels, and a small decked fir beside it, on a patch of snow. The top parcel hops on the
    /// trigger "Special".
    /// </summary>
    public static Model PresentSleigh() =>
        new Model()
            .Add(Shape.Blob(1.5f, 0.08f, 1.3f, Palette.Snow, seed: 4, sides: 10))
            .Add(Sleigh().Scaled(1.3f), at: new(0.15f, 0.05f, -0.15f), yaw: -20)
            .Part("TopParcel", GiftBox.Parcel(Palette.Teal, Palette.White).Scaled(0.5f), at: new(0.15f, 0.78f, -0.15f))
            .Add(Fir(), at: new(-0.62f, 0.04f, 0.5f))
            .Add(GiftBox.Parcel(Palette.Gold, Palette.Red).Scaled(0.36f), at: new(-0.25f, 0.05f, 0.62f), yaw: 25)
            .Add(GiftBox.Parcel(Palette.Purple, Palette.Yellow).Scaled(0.28f), at: new(0.62f, 0.05f, 0.55f), yaw: -15)
            .PinAt(1.75f)
            .Animate(
                Ornament.NowAndThen(
                    Clip.Once(1.6f).Hop("TopParcel", 0.16f, times: 2).Swing("TopParcel", Channel.Roll, 8, times: 2)
                )
            );

    // Red and white bands climbing the pole.
    private static Color Spiral(Vector3 point) =>
        MathF.Sin(point.Y * 14 + MathF.Atan2(point.Z, point.X) * 2) > 0.2f ? Palette.Red : Palette.Whitewash;

    /// <summary>
    /// The flowers use the ring's own radius of 0.2, so they sit on the leaves. The wreath is built
    /// around its origin and set on the pole's axis, which lets the yaw spin turn it around the
    /// pole.
    /// </summary>
    private static Model Wreath() =>
        Shape
            .Ring(0.2f, 0.05f, Palette.Leaf, sides: 12)
            .Smooth()
            .AddRing(Kit.Bloom(Palette.Yellow, 0.035f), 4, 0.2f, yaw: 45)
            .AddRing(Kit.Bloom(Palette.Pink, 0.035f), 4, 0.2f);

    /// <summary>
    /// The triangle's upright edge lies 0.04 beside the origin and its tip at 0.3, so the yaw swing
    /// turns it about the pole like a flag and not about its own middle.
    /// </summary>
    private static Model Pennant() =>
        Shape.Prism(0.01f, Palette.Cornflower, (0.04f, 0), (0.04f, 0.18f), (0.3f, 0.09f)).Glowing(0.15f).Bare();

    private static Model Streamers()
    {
        var streamers = new Model();
        foreach (var (index, color) in Ribbons.Index())
        {
            // The extra eighth of a turn sets the ribbons on the diagonals: 45, 135, 225 and 315
            // degrees.
            var angle = index * MathF.PI / 2 + MathF.PI / 4;
            // The first peg comes to about (0.39, 0.12, 0.39).
            var peg = new Vector3(MathF.Cos(angle) * 0.55f, 0.12f, MathF.Sin(angle) * 0.55f);
            var top = new Vector3(0, PoleHeight - 0.28f, 0);
            // The sine is zero at both ends, so the ribbon still meets pole and peg, and sags most
            // in the middle: halfway between 1.62 and 0.12 is 0.87, less 0.12 gives 0.75.
            streamers
                .Add(
                    Shape.Cord(
                        color,
                        8,
                        t => Vector3.Lerp(top, peg, t) + new Vector3(0, -0.12f * MathF.Sin(t * MathF.PI), 0),
                        _ => 0.012f,
                        Vector3.UnitY
                    )
                )
                .Add(Shape.Cylinder(0.025f, 0.12f, Palette.Wood, sides: 5), at: peg - new Vector3(0, 0.1f, 0));
        }
        return streamers.Glowing(0.1f);
    }

    private static Model Sleigh()
    {
        // Flat for the first 0.8 of its length, then rising at the front: at t = 0.8 the runner is
        // at height 0 and z = 0.41, at t = 1 at height 0.28 and z = 0.65.
        var runner = Shape
            .Cord(
                Palette.Gold,
                10,
                t => new Vector3(0.28f, t < 0.8f ? 0 : (t - 0.8f) * 1.4f, -0.55f + t * 1.2f),
                _ => 0.025f,
                Vector3.UnitX
            )
            .Smooth();
        // The body starts at 0.14 and is 0.28 high, so the gold rim and both parcels sit at 0.42.
        // PresentSleigh scales all this by 1.3, but its hopping top parcel is placed separately at
        // 0.78, because it must be a named part. A change of height or scale here means moving
        // that parcel as well.
        return new Model()
            .AddPair(runner)
            .AddPair(Shape.Box(0.04f, 0.14f, 0.04f, Palette.Gold), at: new(0.28f, 0.07f, -0.3f))
            .AddPair(Shape.Box(0.04f, 0.14f, 0.04f, Palette.Gold), at: new(0.28f, 0.07f, 0.25f))
            .Add(Shape.RoundedBox(0.66f, 0.28f, 0.95f, 0.06f, Palette.Red), at: new(0, 0.14f, -0.05f))
            .Add(Shape.RoundedBox(0.66f, 0.36f, 0.16f, 0.05f, Palette.Red.Shaded(0.9f)), at: new(0, 0.4f, -0.46f))
            .Add(Shape.Box(0.7f, 0.04f, 0.99f, Palette.Gold), at: new(0, 0.42f, -0.05f))
            .Add(GiftBox.Parcel(Palette.Red, Palette.Gold).Scaled(0.5f), at: new(-0.1f, 0.42f, 0.12f), yaw: 12)
            .Add(GiftBox.Parcel(Palette.Cream, Palette.Blue).Scaled(0.4f), at: new(0.14f, 0.42f, -0.2f), yaw: -18);
    }

    /// <summary>
    /// The baubles are added after the scaling, so their places and radii are in final units and
    /// are not shrunk by 0.6. A change of that scale leaves them hanging where they are.
    /// </summary>
    private static Model Fir() =>
        Kit.Pine(seed: 6)
            .Scaled(0.6f)
            .Add(Shape.Ball(0.04f, Palette.Red), at: new(0.2f, 0.5f, 0.12f))
            .Add(Shape.Ball(0.04f, Palette.Gold), at: new(-0.16f, 0.72f, 0.14f))
            .Add(Shape.Ball(0.04f, Palette.Cornflower), at: new(0.05f, 0.36f, 0.26f))
            .Add(Shape.Ball(0.04f, Palette.Pink), at: new(0.1f, 0.9f, 0.06f))
            .Add(Shape.Ball(0.06f, Palette.Gold).Glowing(), at: new(0, 1.12f, 0));
}
