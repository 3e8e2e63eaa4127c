/*
 * Builds each tree by giving a Crown its boughs, then calling On with a trunk, one blossom, one
 * fruit and a number of fruits. The Crown repeats the blossom and fruit over its boughs, so both
 * are modelled around their own origin. The number is a target: the apple's 14 gives 10 places on
 * the large bough and 4 on each small one, 22 in all, before those covered by other boughs drop
 * out. A bough's place in the list seeds its lumps and spots, so reordering boughs changes the
 * tree's look. Trunks and boughs are placed separately and must be moved together.
 */
namespace Lindmoor.Art;

/// <summary>One cell each, with the parts "Blossom" and "Fruit".</summary>
public static class FruitTrees
{
    private static readonly Color CherryRed = Color.Hex(0xC41E45);
    /// <summary>
    /// Also the heart of the cherry's blossom, so a change here shows on two trees.
    /// </summary>
    private static readonly Color RaspberryRed = Color.Hex(0xEE3D73);
    private static readonly Color PearYellow = Color.Hex(0xEDD949);
    private static readonly Color PlumBlue = Color.Hex(0x9446B8);
    private static readonly Color OliveLeaf = Color.Hex(0x8DB07C);
    private static readonly Color OliveBark = Color.Hex(0x86705A);
    private static readonly Color OliveBlack = Color.Hex(0x463052);

    /// <summary>Round and stout.</summary>
    public static Model Apple() =>
        new Crown(
            Palette.Leaf,
            (new(0, 1.08f, 0), 0.48f, 0.44f),
            (new(-0.3f, 0.85f, 0.08f), 0.3f, 0.26f),
            (new(0.1f, 0.82f, -0.3f), 0.3f, 0.26f),
            (new(0.22f, 0.88f, 0.24f), 0.3f, 0.26f)
        ).On(
            Forked(Palette.Bark, 0.12f, fork: 0.4f, spread: 0.22f),
            Blossom(Palette.White, Palette.Pink),
            Shape.Ball(0.078f, Palette.Red, sides: 5),
            fruits: 14
        );

    /// <summary>A wide parasol on a slim red trunk.</summary>
    public static Model Cherry() =>
        new Crown(
            Palette.Leaf.Shaded(0.92f),
            (new(0, 1.36f, 0), 0.38f, 0.24f),
            (new(-0.34f, 1.12f, 0.14f), 0.34f, 0.2f),
            (new(0.06f, 1.08f, -0.36f), 0.34f, 0.2f),
            (new(0.3f, 1.15f, 0.22f), 0.34f, 0.2f)
        )
        {
            // Adds a second, pink foliage to the "Blossom" part, with the same seeds as the leaves
            // but 1.03 times their size, so it wraps them. Blossoms sit at 1.01 times the bough's
            // size and need their own lift to show: on the 0.38 bough, lumps aside, the mantle
            // reaches 0.391 sideways and the petals 0.384 + 0.8 × 0.015 = 0.396.
            Mantle = Palette.Pink,
        }.On(
            Forked(Palette.Brick.Shaded(0.68f), 0.09f, fork: 0.62f, spread: 0.32f),
            Blossom(Palette.White, RaspberryRed).Scaled(0.8f),
            Cherries(),
            fruits: 6
        );

    /// <summary>Tall, and shaped like its fruit.</summary>
    public static Model Pear() =>
        new Crown(
            Palette.Leaf.Shaded(0.9f),
            (new(0, 0.85f, 0), 0.45f, 0.4f),
            (new(0.02f, 1.28f, 0), 0.33f, 0.36f),
            (new(-0.02f, 1.62f, 0), 0.2f, 0.26f)
        ).On(
            Forked(Palette.Bark, 0.1f, fork: 0.35f, spread: 0.14f),
            Blossom(Palette.White, Palette.Gold),
            Shape.Lathe(PearYellow, 5, (0, -0.1f), (0.078f, -0.045f), (0.04f, 0.05f), (0, 0.11f)).Smooth(),
            fruits: 12
        );

    /// <summary>Three upright boughs in a vase.</summary>
    public static Model Plum() =>
        new Crown(
            Palette.Verdigris.Shaded(1.08f),
            (new(-0.27f, 1.05f, 0.2f), 0.29f, 0.38f),
            (new(0.17f, 0.95f, -0.28f), 0.28f, 0.34f),
            (new(0.15f, 1.3f, 0.14f), 0.31f, 0.42f)
        ).On(
            Forked(Palette.DarkWood, 0.1f, fork: 0.28f, spread: 0.28f),
            Blossom(Color.Lerp(Palette.White, Palette.Purple, 0.3f), Palette.Purple),
            Shape.Ellipsoid(0.068f, 0.088f, 0.068f, PlumBlue, sides: 5),
            fruits: 13
        );

    /// <summary>Silvery cushions on a gnarled trunk.</summary>
    public static Model Olive() =>
        new Crown(
            OliveLeaf,
            (new(-0.3f, 0.86f, 0.24f), 0.32f, 0.18f),
            (new(0.28f, 1, -0.26f), 0.34f, 0.19f),
            (new(0, 1.3f, 0.08f), 0.37f, 0.21f)
        ).On(
            Kit.Limb(
                    OliveBark,
                    0.16f,
                    0.04f,
                    new(0, -0.03f, 0),
                    new(0.1f, 0.26f, -0.08f),
                    new(-0.05f, 0.55f, 0.05f),
                    new(0.05f, 0.88f, 0),
                    new(0, 1.2f, 0.08f)
                )
                .Add(
                    Kit.Limb(
                        OliveBark,
                        0.1f,
                        0.04f,
                        new(-0.1f, -0.03f, -0.05f),
                        new(-0.06f, 0.32f, 0.06f),
                        new(-0.28f, 0.52f, 0.2f),
                        new(-0.3f, 0.78f, 0.24f)
                    )
                )
                .Add(
                    Kit.Limb(
                        OliveBark,
                        0.07f,
                        0.04f,
                        new(0, 0.48f, 0),
                        new(0.24f, 0.64f, -0.22f),
                        new(0.28f, 0.92f, -0.26f)
                    )
                ),
            Blossom(Palette.Cream, Palette.Yellow).Scaled(0.85f),
            Shape.Ellipsoid(0.052f, 0.068f, 0.052f, OliveBlack, sides: 5),
            fruits: 14
        );

    /// <summary>Low canes on a trellis.</summary>
    public static Model Raspberry() =>
        new Crown(
            Palette.Leaf,
            (new(-0.22f, 0.3f, -0.04f), 0.26f, 0.3f),
            (new(0, 0.42f, 0.04f), 0.27f, 0.38f),
            (new(0.22f, 0.28f, -0.06f), 0.26f, 0.28f)
        ).On(
            new Model()
                .AddPair(Shape.Box(0.055f, 0.92f, 0.055f, Palette.PaleWood), at: new(0.4f, 0, 0.14f))
                .AddRow(
                    Shape.Box(0.96f, 0.045f, 0.03f, Palette.PaleWood),
                    2,
                    new(0, 0.55f, 0.18f),
                    new(0, 0.8f, 0.18f)
                ),
            Blossom(Palette.White, Palette.Yellow).Scaled(0.8f),
            Shape.Lathe(RaspberryRed, 5, (0, -0.075f), (0.06f, 0.015f), (0, 0.055f)).Mottled(0.12f),
            fruits: 17
        );

    /// <summary>
    /// The stalk starts at y = 0.05, inside the ball of radius 0.068, so no gap shows. Its tip is
    /// at x = -0.07 and the cherry is moved by 0.07, which brings the tip to x = 0, over the middle
    /// of the pair. Change these two numbers together. The stalk is a sheet because a single face
    /// would vanish from behind.
    /// </summary>
    private static Model Cherries() =>
        new Model().AddPair(
            Shape
                .Ball(0.068f, CherryRed, sides: 5)
                .Add(
                    Shape.Sheet(Palette.Bark, new(-0.014f, 0.05f, 0), new(-0.07f, 0.17f, -0.03f), new(0.014f, 0.05f, 0))
                ),
            at: new(0.07f, 0, 0.035f)
        );

    /// <summary>
    /// Both discs look up, and the Crown tips them to look outwards from the bough. The petals are
    /// lifted 0.015 off the foliage and the heart lies 0.007 above them; at one height the two
    /// faces would flicker through each other.
    /// </summary>
    private static Model Blossom(Color petals, Color heart) =>
        Shape
            .Disc(0.072f, petals, sides: 5)
            .Moved(0, 0.015f, 0)
            .Add(Shape.Disc(0.028f, heart, sides: 4), at: new(0, 0.022f, 0));

    /// <summary>
    /// A tapering trunk with three limbs around its top, where fork is roughly the height at which
    /// they part and spread how far each leans out over a rise of 0.52. The foot starts at -0.03,
    /// below the ground, so no gap shows there. Limbs start at fork - 0.05 and the trunk ends at
    /// fork + 0.04, which sinks their roots 0.09 into it. For the apple, the trunk ends at 0.44 and
    /// the limbs run from 0.35 to 0.87, into boughs centred between 0.82 and 0.88.
    /// </summary>
    private static Model Forked(Color bark, float radius, float fork, float spread) =>
        Shape
            .Lathe(bark, 6, (radius * 1.4f, -0.03f), (radius * 0.9f, 0.12f), (radius * 0.75f, fork + 0.04f))
            .Mottled()
            .AddRing(
                Kit.Limb(bark, radius * 0.7f, radius * 0.4f, Vector3.Zero, new(0, 0.52f, -spread)),
                3,
                0.01f,
                at: new(0, fork - 0.05f, 0),
                yaw: -15
            );
}
