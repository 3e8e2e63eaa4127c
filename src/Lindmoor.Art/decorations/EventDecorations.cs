/*
 * Builds six seasonal ornaments, each a complete model with its own animation. Every public method
 * follows one pattern: it assembles fixed shapes, adds a single moving piece as a named part, and
 * gives NowAndThen a short clip that addresses the part by that name. A part turns about its own
 * origin, so where a piece is built relative to zero decides how it moves. The private methods
 * make the pieces, and Pumpkin serves both the lantern and the cart.
 */
namespace Lindmoor.Art;

/// <summary>What the seasonal events sell and give as their top prizes: one keepsake for each season.</summary>
public static class EventDecorations
{
    /// <summary>
    /// Indexed by hook in EggTree with no wrap-around, so there must be at least as many colours as
    /// hooks; a sixth hook alone would throw.
    /// </summary>
    private static readonly Color[] EggColors =
    [
        Palette.Pink,
        Palette.Yellow,
        Palette.Cornflower,
        Palette.LightGrass,
        Palette.Lilac,
    ];

    /// <summary>A young birch hung with painted eggs, in a bed of grass and daisies.</summary>
    public static Model EggTree()
    {
        // The trunk stands on the origin and the three branches leave it at 0.5, 0.62 and 0.72,
        // leaning to different sides. The hooks below are written out by hand to suit these
        // branches, so move them together.
        var tree = Shape
            .Cylinder(0.05f, 0.9f, Palette.Whitewash, 6, top: 0.03f)
            .Add(Shape.Beam(new(0, 0.5f, 0), new(0.28f, 0.82f, 0.05f), 0.025f, Palette.Whitewash))
            .Add(Shape.Beam(new(0, 0.62f, 0), new(-0.26f, 0.9f, -0.06f), 0.025f, Palette.Whitewash))
            .Add(Shape.Beam(new(0, 0.72f, 0), new(0.06f, 1.05f, -0.24f), 0.02f, Palette.Whitewash))
            .Add(Shape.Blob(0.2f, 0.16f, 0.2f, Palette.LightLeaf, seed: 4, sides: 8), at: new(0, 1.12f, 0));
        (float X, float Y, float Z)[] hooks =
        [
            (0.22f, 0.68f, 0.12f),
            (-0.2f, 0.74f, 0.08f),
            (0.12f, 0.86f, -0.2f),
            (0.06f, 0.8f, 0.24f),
            (-0.14f, 0.9f, -0.14f),
        ];
        // Collected in a model of their own, so that the clip can move the eggs while the tree
        // stands still.
        var eggs = new Model();
        foreach (var (index, (x, y, z)) in hooks.Index())
            eggs.Add(Shape.Ellipsoid(0.06f, 0.082f, 0.06f, EggColors[index], 7), at: new(x, y, z));
        // "Eggs" is added without an offset, so the eggs turn together about the foot of the trunk
        // and not about their hooks. Even 5° shifts an egg at height 0.9 by about 0.08, so a
        // larger angle would soon pull them off the branches.
        return Kit.Apron(0.95f, 0.95f, Palette.LightGrass, seed: 7)
            .Add(tree)
            .Part("Eggs", eggs)
            .Add(Kit.Strewn(Kit.Flower(Palette.White), 5, 0.7f, 0.7f, seed: 3))
            .PinAt(1.4f)
            .Animate(Ornament.NowAndThen(Clip.Once(1.6f).Wobble("Eggs", Channel.Roll, 5)));
    }

    /// <summary>A white rose arch for sweethearts, with a red heart hung in it and a bench for two beneath.</summary>
    public static Model RoseArch()
    {
        // Half the width of the arch, and also the radius of its bow.
        const float Half = 0.36f;
        // Height at which the posts end and the bow begins. The crown is at Spring + Half = 1.08,
        // a height the heart's string repeats as a plain number, so change them together.
        const float Spring = 0.72f;
        // A half circle from left to right: t = 0 gives (-0.36, 0.72), t = 0.5 the crown (0, 1.08)
        // and t = 1 gives (0.36, 0.72). Its thickness of 0.025 matches the posts' radius, so the
        // joints don't show a step.
        var bow = Shape.Cord(
            Palette.Whitewash,
            10,
            t => new Vector3(-Half * MathF.Cos(t * MathF.PI), Spring + Half * MathF.Sin(t * MathF.PI), 0),
            _ => 0.025f,
            across: Vector3.UnitZ
        );
        var roses = new Model();
        // Eleven clumps, so that t runs from 0 to 1 in tenths with both ends included.
        foreach (var index in Enumerable.Range(0, 11))
        {
            var t = index / 10f;
            // The first 0.3 of t climbs the left post, the middle 0.4 follows the bow and the last
            // 0.3 comes down the right post. Index 1 gives (-0.36, 0.373), index 5 the crown and
            // index 9 mirrors index 1. At exactly 0.3 and 0.7 the bow's formula is used, and it
            // yields the tops of the posts, so the path has no gap. Three clumps land on each post
            // and five on the bow.
            var (x, y) =
                t < 0.3f ? (-Half, 0.2f + t / 0.3f * (Spring - 0.2f))
                : t > 0.7f ? (Half, 0.2f + (1 - t) / 0.3f * (Spring - 0.2f))
                : (
                    -Half * MathF.Cos((t - 0.3f) / 0.4f * MathF.PI),
                    Spring + Half * MathF.Sin((t - 0.3f) / 0.4f * MathF.PI)
                );
            // Seeding by index gives the leaf clumps different shapes. The rose is set 0.04
            // forward in Z, so it sticks out of its leaves, which are only 0.05 deep. Indices 0,
            // 3, 6 and 9 are pink, the other seven red.
            roses
                .Add(Shape.Blob(0.06f, 0.05f, 0.05f, Palette.Leaf, seed: index, sides: 6), at: new(x, y, 0))
                .Add(Shape.Ball(0.035f, index % 3 == 0 ? Palette.Pink : Palette.Red, 6), at: new(x, y + 0.02f, 0.04f));
        }
        // The heart is built round its own centre, so it rocks in place at 0.86 while the string
        // stays still. The bench seat rests at 0.18 on legs of that height.
        return Kit.Apron(0.95f, 0.7f, Palette.LightGrass, seed: 5)
            .AddPair(Shape.Cylinder(0.025f, Spring, Palette.Whitewash, 6), at: new(Half, 0, 0))
            .Add(bow)
            .Add(roses)
            .Part("Heart", Sweetheart(0.1f), at: new(0, 0.86f, 0))
            .Add(Shape.Beam(new(0, 1.08f, 0), new(0, 0.94f, 0), 0.006f, Palette.Red))
            .Add(Shape.Box(0.42f, 0.04f, 0.14f, Palette.PaleWood), at: new(0, 0.18f, -0.1f))
            .AddPair(Shape.Box(0.03f, 0.18f, 0.12f, Palette.PaleWood), at: new(0.18f, 0, -0.1f))
            .PinAt(1.4f)
            .Animate(Ornament.NowAndThen(Clip.Once(1.4f).Wobble("Heart", Channel.Roll, 12)));
    }

    /// <summary>A carved pumpkin with a candle inside, on a bale among small pumpkins, and a crow on a stake behind.</summary>
    public static Model PumpkinLantern() =>
        Kit.Apron(0.9f, 0.9f, Palette.Hay, seed: 13)
            .Add(Kit.HayBale().Scaled(0.9f), at: new(0, 0, 0))
            .Part("Lantern", CarvedPumpkin(), at: new(0, 0.3f, 0))
            .Add(Pumpkin().Scaled(0.8f), at: new(0.3f, 0, 0.22f))
            .Add(Pumpkin().Scaled(0.6f), at: new(-0.3f, 0, 0.26f))
            .Add(Shape.Cylinder(0.015f, 0.8f, Palette.DarkWood, 5), at: new(0.3f, 0, 0.32f))
            .Add(Crow(), at: new(0.3f, 0.8f, 0.32f), yaw: 150)
            .Add(Kit.Strewn(Shape.Patch(0.05f, 0.03f, Palette.Orange), 5, 0.8f, 0.8f, seed: 21))
            .PinAt(1.3f)
            .Animate(Ornament.NowAndThen(Clip.Once(1.2f).Hop("Lantern", 0.05f, times: 2)));

    /// <summary>Three steps for the summer games' winners, with the cup on the highest and bunting above.</summary>
    public static Model WinnersPodium() =>
        Shape
            .Box(0.3f, 0.36f, 0.34f, Palette.White)
            .Add(Shape.Box(0.3f, 0.24f, 0.34f, Palette.Cornflower), at: new(-0.3f, 0, 0))
            .Add(Shape.Box(0.3f, 0.14f, 0.34f, Palette.Red), at: new(0.3f, 0, 0))
            .Add(Shape.Box(0.08f, 0.012f, 0.01f, Palette.Gold), at: new(0, 0.2f, 0.171f))
            .Part("Cup", Cup(), at: new(0, 0.36f, 0))
            .Add(Shape.Cylinder(0.02f, 0.95f, Palette.DarkWood, 5), at: new(-0.44f, 0, -0.14f))
            .Add(Shape.Cylinder(0.02f, 0.95f, Palette.DarkWood, 5), at: new(0.44f, 0, -0.14f))
            .Add(Kit.Bunting(new(-0.44f, 0.92f, -0.14f), new(0.44f, 0.92f, -0.14f), sag: 0.12f))
            .PinAt(1.3f)
            .Animate(Ornament.NowAndThen(Clip.Once(1.2f).Hop("Cup", 0.06f, times: 2).Spin("Cup", Channel.Yaw)));

    /// <summary>A little cart of the harvest: pumpkins, apples and a sheaf, on two wheels.</summary>
    public static Model HarvestCart() =>
        Kit.Crate(0.5f, Palette.Wood)
            .Moved(0, 0.14f, 0)
            .AddPair(Kit.CartWheel(0.2f), at: new(0.29f, 0.2f, 0.02f), yaw: 90)
            .Add(Shape.Beam(new(-0.08f, 0.3f, -0.25f), new(-0.08f, 0.08f, -0.62f), 0.03f, Palette.DarkWood))
            .Add(Shape.Beam(new(0.08f, 0.3f, -0.25f), new(0.08f, 0.08f, -0.62f), 0.03f, Palette.DarkWood))
            .Part("Pumpkin", Pumpkin(), at: new(-0.1f, 0.66f, 0.05f))
            .Add(Pumpkin().Scaled(0.75f), at: new(0.14f, 0.66f, -0.1f))
            .Add(Shape.Ball(0.06f, Palette.Red, 6), at: new(0.13f, 0.7f, 0.14f))
            .Add(Shape.Ball(0.06f, Palette.Red, 6), at: new(0.02f, 0.7f, 0.18f))
            .Add(Shape.Cylinder(0.07f, 0.34f, Palette.Wheat, 6, top: 0.1f), at: new(-0.16f, 0.66f, -0.14f), roll: 12)
            .Add(Kit.Strewn(Shape.Patch(0.05f, 0.03f, Palette.Orange), 6, 0.8f, 0.8f, seed: 9))
            .PinAt(1.2f)
            .Animate(Ornament.NowAndThen(Clip.Once(1).Wobble("Pumpkin", Channel.Roll, 10)));

    /// <summary>Three balls of snow with a coal-button coat, a carrot nose, a scarf and a bobble hat.</summary>
    public static Model Snowman() =>
        Shape
            .Ball(0.3f, Palette.Snow, 10)
            .Moved(0, 0.26f, 0)
            .Add(Shape.Ball(0.22f, Palette.Snow, 10), at: new(0, 0.66f, 0))
            .Add(Shape.Cylinder(0.17f, 0.06f, Palette.Red, 9), at: new(0, 0.82f, 0))
            .Add(Shape.Box(0.06f, 0.2f, 0.02f, Palette.Red), at: new(0.1f, 0.66f, 0.16f), roll: -10)
            .Part("Head", Head(), at: new(0, 0.88f, 0))
            .Add(Shape.Ball(0.028f, Palette.Coal, 5), at: new(0, 0.7f, 0.215f))
            .Add(Shape.Ball(0.028f, Palette.Coal, 5), at: new(0, 0.58f, 0.2f))
            .Add(Shape.Beam(new(0.18f, 0.7f, 0), new(0.45f, 0.9f, 0.02f), 0.02f, Palette.DarkWood))
            .Add(Shape.Beam(new(-0.18f, 0.7f, 0), new(-0.42f, 0.82f, 0.04f), 0.02f, Palette.DarkWood))
            .Add(Kit.Strewn(Shape.Ball(0.06f, Palette.Snow, 5), 5, 0.8f, 0.8f, seed: 11))
            .PinAt(1.6f)
            .Animate(Ornament.NowAndThen(Clip.Once(1.4f).Wobble("Head", Channel.Roll, 8)));

    /// <summary>
    /// The profile lists radius and height from foot to rim: a wide foot, a stem of 0.025 and a
    /// bowl that opens to 0.11. The foot is at zero, so the cup stands on the top step when placed
    /// at 0.36, that step's height.
    /// </summary>
    private static Model Cup() =>
        Shape
            .Lathe(Palette.Gold, 10, (0.07f, 0), (0.03f, 0.04f), (0.025f, 0.1f), (0.1f, 0.2f), (0.11f, 0.26f))
            .AddPair(Shape.Wheel(0.04f, 0.012f, Palette.Gold, sides: 8), at: new(0.11f, 0.18f, 0), yaw: 90);

    /// <summary>
    /// The body's centre is at 0.08 but its half height is 0.1, so it sinks 0.02 into whatever it
    /// stands on instead of balancing on a point. The stem likewise starts 0.01 inside the top.
    /// </summary>
    private static Model Pumpkin() =>
        Shape
            .Ellipsoid(0.13f, 0.1f, 0.13f, Palette.Orange, 9)
            .Moved(0, 0.08f, 0)
            .Add(Shape.Cylinder(0.015f, 0.06f, Palette.DarkLeaf, 5), at: new(0, 0.17f, 0));

    /// <summary>
    /// All measures scale with size. The two balls overlap in the middle because their radius,
    /// 0.55, exceeds their offset, 0.42. The cone is turned over to make the point, which ends 1.2
    /// sizes below the centre.
    /// </summary>
    private static Model Sweetheart(float size)
    {
        var half = Shape.Ball(size * 0.55f, Palette.Red, 8);
        // Flattening comes last, so balls and cone are thinned together and stay joined.
        return new Model()
            .Add(half, at: new(-size * 0.42f, 0, 0))
            .Add(half, at: new(size * 0.42f, 0, 0))
            .Add(Shape.Cone(size * 0.92f, size * 1.1f, Palette.Red, 8), at: new(0, -size * 0.1f, 0), pitch: 180)
            .Scaled(1, 1, 0.5f);
    }

    /// <summary>
    /// Eyes and mouth are drawn around X = 0 and then moved together to Z = -0.19, close to the
    /// skin at 0.2. Glowing is called on this inner model, so the face shines and the skin does
    /// not. The pumpkin's underside is near zero, so the lantern hops from the bale.
    /// </summary>
    private static Model CarvedPumpkin()
    {
        var face = Palette.Fire;
        return Shape
            .Ellipsoid(0.2f, 0.16f, 0.2f, Palette.Orange, 10)
            .Moved(0, 0.15f, 0)
            .Add(Shape.Cylinder(0.02f, 0.08f, Palette.DarkLeaf, 5), at: new(0, 0.3f, 0))
            .Add(
                new Model()
                    .AddPair(Shape.Prism(0.02f, face, (-0.03f, 0), (0.03f, 0), (0, 0.045f)), at: new(0.07f, 0.18f, 0))
                    .Add(Shape.Prism(0.02f, face, (-0.1f, 0.12f), (0.1f, 0.12f), (0.06f, 0.07f), (-0.06f, 0.07f)))
                    .Moved(0, 0, -0.19f)
                    .Glowing()
            );
    }

    /// <summary>
    /// Built looking along +Z, the opposite way to the carved face. PumpkinLantern turns it by
    /// 150°, which brings the beak to within 30° of the side the lantern looks to.
    /// </summary>
    private static Model Crow() =>
        Shape
            .Ellipsoid(0.06f, 0.05f, 0.09f, Palette.Coal, 7)
            .Moved(0, 0.05f, 0)
            .Add(Shape.Ball(0.04f, Palette.Coal, 6), at: new(0, 0.11f, 0.07f))
            .Add(Shape.Cone(0.015f, 0.05f, Palette.Yellow, 4), at: new(0, 0.11f, 0.12f), pitch: 90);

    /// <summary>
    /// The origin is at the neck, near the bottom of the ball, so the head tips from there when it
    /// wobbles. The eyes lie right on the surface: (0.055, 0.18, 0.13) is 0.15 from the ball's
    /// centre at 0.13, which is its radius. The nose starts just inside the surface, so no gap
    /// shows behind it.
    /// </summary>
    private static Model Head() =>
        Shape
            .Ball(0.15f, Palette.Snow, 9)
            .Moved(0, 0.13f, 0)
            .Add(Shape.Cone(0.028f, 0.14f, Palette.Orange, 6), at: new(0, 0.13f, 0.14f), pitch: 90)
            .AddPair(Shape.Ball(0.02f, Palette.Coal, 5), at: new(0.055f, 0.18f, 0.13f))
            .Add(Headwear.BobbleHat(Palette.Red, Palette.White).Scaled(0.9f), at: new(0, 0.09f, 0));
}
