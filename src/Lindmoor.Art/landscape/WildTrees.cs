/*
 * Builds firs, oaks and birches, each as a detailed model for near and a much plainer one handed
 * to FromAfar. Firs are stacked from Skirt cones, while the leafy trees share Crown for near and
 * FarCrown for afar. The two versions of a tree should keep about the same height, width and
 * colours, or it will visibly jump when one replaces the other.
 */
namespace Lindmoor.Art;

/// <summary>The trees of the woods. There are thousands, so from afar a fir is 10 triangles and a leafy tree 30.</summary>
internal static class WildTrees
{
    private const float Sway = 0.008f;

    public static Model Fir(Color needles)
    {
        var near = Shape.Cylinder(0.12f, 0.45f, Palette.Bark, sides: 4, top: 0.09f).Trim();
        // Tiers rise by 0.44 but are at least 0.77 tall, so each one covers the tip of the one
        // below. The radius shrinks from 0.76 to 0.295, and the last tip is at 2.43. The yaw keeps
        // the edges of the seven-sided cones from lining up.
        for (var tier = 0; tier < 4; tier++)
            near.Add(
                Skirt(
                    0.76f - 0.155f * tier,
                    0.95f - 0.06f * tier,
                    needles.Shaded(1 + 0.04f * tier),
                    isTop: tier == 3,
                    sides: 7
                ),
                at: new(0, 0.34f + 0.44f * tier, 0),
                yaw: 47 * tier
            );
        // Two five-sided cones make the 10 triangles. They leave out the trunk, and end at 2.4 to
        // match the near tree.
        var far = Skirt(0.78f, 1.6f, needles, isTop: false, sides: 5)
            .Moved(0, 0.2f, 0)
            .Add(Skirt(0.52f, 1.4f, needles.Shaded(1.1f), isTop: true, sides: 5), at: new(0, 1, 0), yaw: 30);
        return near.Swaying(Sway).FromAfar(far);
    }

    /// <summary>
    /// The two small crowns hang on opposite sides and at slightly different heights, so the
    /// outline isn't even.
    /// </summary>
    public static Model Oak(Color leaves) =>
        Shape
            .Cylinder(0.15f, 0.8f, Palette.Bark, sides: 5, top: 0.09f)
            .Add(Crown(leaves, new(0.66f, 0.6f, 0.66f), new(0, 1.42f, 0), sides: 8))
            .Add(Crown(leaves, new(0.46f, 0.4f, 0.46f), new(0.38f, 1.02f, 0.2f), sides: 6).Trim())
            .Add(Crown(leaves, new(0.42f, 0.38f, 0.42f), new(-0.38f, 1.06f, -0.18f), sides: 6).Trim())
            .FromAfar(FarCrown(leaves, 0.86f, 1.8f));

    public static Model Birch(Color leaves) =>
        Shape
            .Cylinder(0.075f, 1.1f, Palette.Whitewash, sides: 4, top: 0.05f)
            .AddRow(Shape.Band(0.076f, 0.05f, Palette.Iron, sides: 4), 2, new(0, 0.2f, 0), new(0, 0.5f, 0))
            .Add(Crown(leaves, new(0.48f, 0.44f, 0.48f), new(0, 1.46f, 0), sides: 7))
            .Add(Crown(leaves, new(0.36f, 0.36f, 0.36f), new(-0.04f, 1.94f, 0.03f), sides: 6))
            .Add(Crown(leaves, new(0.33f, 0.38f, 0.33f), new(0.26f, 1.14f, 0.1f), sides: 5).Trim())
            .FromAfar(FarCrown(leaves, 0.62f, 2));

    // Dark where the next tier shades it, and bright at the hem.
    private static Model Skirt(float radius, float height, Color needles, bool isTop, int sides) =>
        Shape
            .Cone(radius, height, needles, sides)
            .Painted(point => needles.Shaded(point.Y == 0 || isTop ? 1.06f : 0.6f))
            .Smooth(0.45f);

    /// <summary>
    /// The seed comes from the height, so crowns at different heights get different lumps, yet the
    /// same ones in every build. Moving must come before painting, as Sunlit needs the height above
    /// the tree's foot and not above the crown's own middle.
    /// </summary>
    private static Model Crown(Color leaves, Vector3 size, Vector3 at, int sides) =>
        Shape
            .Blob(size.X, size.Y, size.Z, leaves, seed: (int)(at.Y * 50), sides)
            .Moved(at.X, at.Y, at.Z)
            .Painted(point => Sunlit(leaves, point.Y))
            .Swaying(Sway);

    /// <summary>
    /// Six sides over three rings and a tip give 12 + 12 + 6 = 30 triangles. The profile starts at
    /// 0.3 of the height, with no trunk below.
    /// </summary>
    private static Model FarCrown(Color leaves, float radius, float height) =>
        Shape
            .Lathe(
                leaves,
                6,
                (radius * 0.7f, height * 0.3f),
                (radius * 1.05f, height * 0.58f),
                (radius * 0.75f, height * 0.89f),
                (0, height)
            )
            .Painted(point => Sunlit(leaves, point.Y))
            .Smooth();

    /// <summary>
    /// Darkens leaves low on the tree and brightens them near the top: 0.9 at height 1, unchanged
    /// at about 1.45 and 1.12 at height 2.
    /// </summary>
    private static Color Sunlit(Color leaves, float height) => leaves.Shaded(0.68f + 0.22f * height);
}
