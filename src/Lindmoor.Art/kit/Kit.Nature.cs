/*
 * Builds plants, rocks and stumps from a few coloured primitives, with a seed feeding the noise
 * that shapes and turns their parts. Tree and Pine finish their foliage first, sway included, and
 * only then join it to a Trunk, so the trunk is not part of what sways. InCrown makes a separate
 * model that has to fit a Tree, and the two agree only through CrownHeight and TreeSway. Tuft
 * repeats Blade in a ring.
 */
namespace Lindmoor.Art;

// Another seed gives another individual. For a wood, build a few of them many times, turned and scaled by their nodes.
partial class Kit
{
    /// <summary>
    /// Tree builds its crown around this height and InCrown centres its items on it, so fruit
    /// follows when it changes.
    /// </summary>
    private const float CrownHeight = 1.12f;
    private const float TreeSway = 0.012f;

    /// <summary>A leafy tree about 1.8 high and 1.4 wide.</summary>
    /// <param name="foliage">For a crown that changes with the season; the trunk keeps the standard material.</param>
    public static Model Tree(Color? leaves = null, int seed = 0, Material? foliage = null)
    {
        var green = leaves ?? Palette.Leaf;
        // The crown reaches from about 0.67 to 1.77, so the top of the 0.8 trunk ends inside it.
        var crown = Shape.Blob(0.58f, 0.55f, 0.58f, green, seed, sides: 9).Moved(0, CrownHeight + 0.1f, 0);
        for (var i = 0; i < 3; i++)
        {
            var bough = Shape.Blob(0.38f, 0.33f, 0.38f, green.Shaded(0.95f), seed + i + 1, sides: 7);
            // Each bough is pushed out along -z before the yaw, which therefore swings it around
            // the trunk. The three sit 120 degrees apart, with some noise on top.
            crown.Add(
                bough.Moved(0, CrownHeight + Noise.Between(-0.24f, -0.1f, seed, i), -0.36f),
                yaw: 120 * i + 30 * Noise.Signed(seed, i + 3)
            );
        }
        // One blob in place of four, for the view from afar. Its top at 1.78 nearly matches the
        // full crown, so the outline changes little at the switch.
        var simple = Shape
            .Blob(0.7f, 0.62f, 0.7f, green, seed, sides: 10)
            .Moved(0, CrownHeight + 0.04f, 0)
            .Smooth()
            .Mottled(0);
        var leafy = crown.FromAfar(simple).Swaying(TreeSway);
        return Trunk(0.8f).Add(foliage is null ? leafy : leafy.Made(foliage));
    }

    /// <summary>Fruit or blossom, centred on its origin, scattered over the crown of a <see cref="Tree"/>.</summary>
    public static Model InCrown(Model item, int count = 16, int seed = 0)
    {
        const float goldenAngle = 137.5f;
        var scattered = new Model();
        for (var i = 0; i < count; i++)
        {
            // Even steps in the sine of the elevation give equal areas of a sphere, so items do
            // not crowd near the top. With 16 items the sine runs from -0.26 to 0.86, or about -15
            // to 60 degrees, which leaves the underside bare.
            var elevation = float.RadiansToDegrees(MathF.Asin(float.Lerp(-0.3f, 0.9f, (i + 0.5f) / count)));
            // The pitch is negated because a negative pitch lifts +z. Turning by the golden angle
            // each time keeps neighbours from lining up in columns.
            var way = Rotations.Euler(-elevation, goldenAngle * i + 20 * Noise.Signed(seed, i), 0).Apply(Vector3.UnitZ);
            scattered.Add(item, at: way * 0.66f + Vector3.UnitY * CrownHeight);
        }
        return scattered.Trim().Swaying(TreeSway);
    }

    /// <summary>A conifer about 2.3 high and 1.4 wide.</summary>
    public static Model Pine(Color? needles = null, int seed = 0)
    {
        const int tiers = 4;
        var (green, boughs) = (needles ?? Palette.Pine, new Model());
        for (var tier = 0; tier < tiers; tier++)
        {
            var (shade, tip) = (green.Shaded(0.94f + 0.05f * tier), tier == tiers - 1 ? 1 : 0.62f);
            // The paint tests for y = 0 at the rim, so it must come before the skirt is raised and
            // tilted. Tips are dark where the next tier covers them; the topmost keeps its full
            // shade.
            var skirt = Shape
                .Cone(0.72f - 0.145f * tier, 0.9f - 0.06f * tier, shade, sides: 7)
                .Painted(point => shade.Shaded(point.Y == 0 ? 1.1f : tip));
            var tilt = Noise.Offset(seed, tier);
            boughs.Add(skirt, at: new(0, 0.32f + 0.42f * tier, 0), 180 * tilt.Y, 3 * tilt.X, 3 * tilt.Z);
        }
        // Two cones for the four tiers. Once raised by 0.32 they end at 2.29, against 2.30 for the
        // topmost tier.
        var simple = Shape
            .Cone(0.72f, 1.3f, green.Shaded(0.95f), sides: 7)
            .Add(Shape.Cone(0.48f, 1.25f, green.Shaded(1.07f), sides: 7), at: new(0, 0.72f, 0), yaw: 30);
        return Trunk(0.4f)
            .Trim()
            .Add(boughs.Smooth(0.4f).FromAfar(simple.Moved(0, 0.32f, 0).Smooth(0.4f)).Swaying(TreeSway / 2));
    }

    /// <summary>
    /// The smaller blob is moved sideways before its yaw, so the seed decides on which side of the
    /// bush it bulges out.
    /// </summary>
    public static Model Bush(Color? leaves = null, int seed = 0) =>
        Shape
            .Blob(0.27f, 0.24f, 0.27f, leaves ?? Palette.DarkLeaf, seed, sides: 7)
            .Moved(0, 0.15f, 0)
            .Add(
                Shape
                    .Blob(0.19f, 0.16f, 0.19f, (leaves ?? Palette.DarkLeaf).Shaded(1.1f), seed + 1, sides: 6)
                    .Moved(0.2f, 0.1f, 0),
                yaw: 180 * Noise.Signed(seed)
            );

    /// <summary>
    /// The centre lies at 0.3 of the radius but the blob reaches 0.72 down, so a good part of the
    /// rock is sunk below y = 0 and it shows no gap on the ground.
    /// </summary>
    public static Model Rock(float radius = 0.25f, int seed = 0, Color? color = null) =>
        Shape
            .Blob(radius, radius * 0.72f, radius * 0.85f, color ?? Palette.Stone, seed, sides: 6, lumps: 0.2f)
            .Flat()
            .Moved(0, radius * 0.3f, 0);

    public static Model Stump(float radius = 0.15f) =>
        Shape
            .Lathe(Palette.Bark, 7, (radius * 1.35f, 0), (radius * 1.05f, radius * 0.4f), (radius, radius * 1.2f))
            .Mottled()
            .Add(Shape.Disc(radius * 0.85f, Palette.PaleWood, sides: 7).Trim(), at: new(0, radius * 1.2f + Lift, 0));

    /// <summary>One pointed leaf that leans towards -z, for grass and crops.</summary>
    public static Model Blade(float height, float width, Color color, float lean = 0.35f) =>
        Shape.Sheet(color, new(-width / 2, 0, 0), new(0, height, -height * lean), new(width / 2, 0, 0));

    public static Model Tuft(Color? color = null, float height = 0.14f) =>
        new Model().AddRing(Blade(height, 0.045f, color ?? Palette.Leaf), 3, radius: 0.015f).Swaying(0.15f).Fine();

    /// <summary>
    /// Yellow petals get an orange heart, since a yellow one would vanish on them. Only the exact
    /// palette yellow is recognised.
    /// </summary>
    public static Model Flower(Color petals, float height = 0.15f) =>
        Shape
            .Cone(0.012f, height, Palette.DarkLeaf, sides: 3)
            .Add(Shape.Disc(0.045f, petals, sides: 5), at: new(0, height, 0))
            .Add(
                Shape.Disc(0.018f, petals == Palette.Yellow ? Palette.Orange : Palette.Yellow, sides: 4),
                at: new(0, height + Lift, 0)
            )
            .Swaying(0.15f)
            .Fine();

    private static Model Trunk(float height) => Shape.Cylinder(0.14f, height, Palette.Bark, sides: 5, top: 0.08f);
}
