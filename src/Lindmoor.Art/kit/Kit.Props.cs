/*
 * Builds yard furniture, containers, firewood and fences from Shape primitives and the kit's own
 * helpers. Containers share one scheme: a hollow-looking body whose contents are just a flat disc
 * or patch, raised by Lift so that it does not share a plane with the rim. Larger pieces reuse
 * smaller ones, as CrateOf fills a Trough, Woodpile stacks Log, and Table and Crate stand on
 * CornerPosts. Most sizes are tied to each other by small offsets, so change the matching numbers
 * together.
 */
namespace Lindmoor.Art;

// What stands about in yards.
partial class Kit
{
    public static Model Barrel(Color? color = null, Color? contents = null)
    {
        var wood = color ?? Palette.LightWood;
        // At 0.146 the hoop is slightly wider than the barrel's belly of 0.143, so it stays
        // visible all round.
        var hoop = Shape.Band(0.146f, 0.025f, Palette.Iron).Fine();
        return Shape
            .Lathe(wood, 8, (0.115f, 0), (0.143f, 0.1f), (0.143f, 0.22f), (0.115f, 0.32f))
            .Mottled(0.06f)
            .AddRow(hoop, 2, new(0, 0.08f, 0), new(0, 0.215f, 0))
            .Add(Shape.Disc(0.095f, contents ?? wood.Shaded(0.72f), sides: 8).Trim(), at: new(0, 0.32f + Lift, 0));
    }

    /// <summary>Tied shut, or open and heaped with its contents.</summary>
    public static Model Sack(Color? cloth = null, Color? contents = null)
    {
        var color = cloth ?? Palette.Burlap;
        // Without contents the profile pinches to 0.035 and flares again, which makes the tied
        // neck. With contents it ends in a wide rim for the heap to sit in.
        if (contents is not { } heap)
            return Shape
                .Lathe(color, 7, (0.09f, 0), (0.125f, 0.07f), (0.11f, 0.18f), (0.035f, 0.25f), (0.065f, 0.3f))
                .Smooth();
        return Shape
            .Lathe(color, 7, (0.09f, 0), (0.125f, 0.07f), (0.105f, 0.17f), (0.125f, 0.21f))
            .Smooth()
            .Add(Shape.Cone(0.105f, 0.06f, heap, sides: 7).Smooth().Trim(), at: new(0, 0.21f, 0));
    }

    /// <summary>
    /// The straps are 0.006 higher and 0.008 deeper than the bale, so they show on its top, front
    /// and back without cutting into the hay.
    /// </summary>
    public static Model HayBale() =>
        Shape
            .RoundedBox(0.44f, 0.24f, 0.28f, 0.025f, Palette.Hay)
            .Varied()
            .AddPair(Shape.Box(0.022f, 0.246f, 0.288f, Palette.Wood).Fine(), at: new(0.11f, 0, 0));

    /// <summary>
    /// The whole profile scales with the radius, so the height is 1.6 times it: 0.56 by default.
    /// The last point has radius 0 and closes the top.
    /// </summary>
    public static Model Haystack(float radius = 0.35f) =>
        Shape
            .Lathe(
                Palette.Hay,
                9,
                (radius, 0),
                (radius * 0.95f, radius * 0.6f),
                (radius * 0.6f, radius * 1.25f),
                (0, radius * 1.6f)
            )
            .Smooth(0.5f)
            .Mottled();

    public static Model Crate(float size = 0.28f, Color? color = null)
    {
        var wood = color ?? Palette.PaleWood;
        // CornerPosts lets its posts stick out by 0.025 on each side, so passing size - 0.05
        // brings their outer faces to exactly size / 2. The box stays 0.01 behind them, and the
        // slanting braces lie between the two depths with their ends tucked behind the posts.
        return Shape
            .Box(size - 0.02f, size - 0.01f, size - 0.02f, wood)
            .Add(CornerPosts(size - 0.05f, size - 0.05f, size, wood.Shaded(0.78f), size * 0.16f).Fine())
            .AddRing(
                Shape
                    .Face(
                        wood.Shaded(0.8f),
                        new(-size * 0.42f, 0, 0),
                        new(-size * 0.42f, size * 0.16f, 0),
                        new(size * 0.42f, size * 0.96f, 0),
                        new(size * 0.42f, size * 0.8f, 0)
                    )
                    .Fine(),
                4,
                size / 2 - 0.01f + Lift
            );
    }

    /// <summary>An open box, heaped with six of something about 0.1 across.</summary>
    public static Model CrateOf(Model item) =>
        Trough(0.38f, 0.27f, Palette.DarkWood, Palette.PaleWood)
            .AddRow(item.Trim(), 3, new(-0.11f, 0.14f, -0.055f), new(0.11f, 0.14f, -0.055f))
            .AddRow(item.Trim(), 3, new(-0.11f, 0.15f, 0.055f), new(0.11f, 0.15f, 0.055f));

    /// <summary>
    /// The body widens by 0.04 towards its top at 0.13. The contents are 0.05 smaller than the
    /// opening, which leaves a thin rim of the body around them.
    /// </summary>
    public static Model Trough(float width, float depth, Color contents, Color? color = null) =>
        Shape
            .Taper(width - 0.04f, 0.13f, depth - 0.04f, width, depth, color ?? Palette.Wood)
            .Add(Shape.Patch(width - 0.05f, depth - 0.05f, contents).Trim(), at: new(0, 0.13f + Lift, 0));

    public static Model Bucket(Color? contents = null) =>
        Shape
            .Cylinder(0.06f, 0.13f, Palette.Steel, sides: 7, top: 0.08f)
            .Add(Shape.Disc(0.066f, contents ?? Palette.Water, sides: 7).Trim(), at: new(0, 0.13f + Lift, 0));

    public static Model Churn() =>
        Shape.Lathe(Palette.Steel, 8, (0.09f, 0), (0.09f, 0.19f), (0.05f, 0.25f), (0.07f, 0.3f)).Smooth(0.6f);

    /// <summary>Lies along z, centred on the origin, with pale ends.</summary>
    public static Model Log(float length, float radius = 0.06f) =>
        Shape
            .Wheel(radius, length, Palette.Bark, sides: 6)
            .Varied()
            .AddRing(Shape.Disc(radius * 0.8f, Palette.PaleWood, sides: 6).Turned(pitch: -90), 2, length / 2 + Lift);

    /// <summary>
    /// Each row has one log less than the row below, so the pile is as wide at its foot as it is
    /// high in rows. Zero rows give an empty model.
    /// </summary>
    public static Model Woodpile(int rows = 3, float length = 0.34f)
    {
        const float radius = 0.06f;
        var pile = new Model();
        for (var count = rows; count > 0; count--)
        {
            // Logs in a row are two radii apart, centred on x = 0. The 0.87 is the distance from
            // the middle of a six-sided log to its flat side, and 1.73 is twice that, the step
            // between rows. With three rows, x is 0.12, 0.06 and 0, and y is about 0.05, 0.16 and
            // 0.26.
            var (x, y) = ((count - 1) * radius, radius * (0.87f + 1.73f * (rows - count)));
            pile.AddRow(Log(length, radius), count, new(-x, y, 0), new(x, y, 0));
        }
        return pile;
    }

    /// <summary>Centred on the origin, with its axle along z.</summary>
    public static Model CartWheel(float radius, Color? color = null)
    {
        var wheel = Shape
            .Ring(radius * 0.9f, radius * 0.26f, color ?? Palette.Wood)
            .Turned(pitch: 90)
            .Add(Shape.Wheel(radius * 0.2f, radius * 0.36f, Palette.Iron, sides: 6));
        // A spoke spans the whole wheel through the hub, so three of them, 60 degrees apart, show
        // as six.
        var spoke = Shape
            .Beam(new(0, -radius * 0.9f, 0), new(0, radius * 0.9f, 0), radius * 0.11f, Palette.PaleWood)
            .Trim();
        return wheel.Add(spoke).Add(spoke, roll: 60).Add(spoke, roll: 120);
    }

    /// <summary>
    /// With a thickness of 0.05 the inset in CornerPosts is zero, so the outer faces of the legs
    /// end 0.03 inside the edge of the top.
    /// </summary>
    public static Model Table(float width, float depth, float height = 0.28f, Color? color = null) =>
        CornerPosts(width - 0.11f, depth - 0.11f, height - 0.04f, Palette.Wood, thickness: 0.05f)
            .Add(Deck(width, depth, color ?? Palette.PaleWood, thickness: 0.04f), at: new(0, height - 0.04f, 0));

    /// <summary>A board on a post, with an emblem about 0.25 across on its front.</summary>
    public static Model Signpost(Model? emblem = null, float height = 0.62f) =>
        Shape
            .Box(0.055f, height, 0.055f, Palette.Wood)
            .Add(Shape.Box(0.4f, 0.28f, 0.035f, Palette.PaleWood), at: new(0, height - 0.32f, -0.04f))
            .Add((emblem ?? new Model()).Trim(), at: new(0, height - 0.18f, -0.06f));

    /// <summary>Leaning posts and two rails along a line of (x, z) points.</summary>
    public static Model Fence(Color color, params (float X, float Z)[] line)
    {
        const float height = 0.38f,
            spacing = 0.62f,
            lean = 4;
        var (fence, posts) = (new Model(), 0);
        // The line needs at least one point, and a single point gives an empty fence. A line that
        // ends on its first point is treated as closed.
        var corners = Array.ConvertAll(line, point => new Vector3(point.X, 0, point.Z));
        foreach (var (from, to) in corners.Zip(corners[1..]))
        {
            // The spacing is stretched to fit whole gaps: a stretch of 2 gives 3 gaps of 0.67.
            // Only the post at the start of each gap is set here, because the next stretch begins
            // with the post at this one's end.
            var gaps = Count(Vector3.Distance(from, to), spacing);
            for (var i = 0; i < gaps; i++)
                AddPost(Vector3.Lerp(from, to, (float)i / gaps));
            fence.AddRow(
                Shape.Beam(from, to, 0.042f, color.Shaded(1.08f)),
                2,
                new(0, height * 0.38f, 0),
                new(0, height * 0.76f, 0)
            );
        }
        // An open line still lacks its last post. In a closed one the first post already stands
        // there, and a second would overlap it.
        if (corners[^1] != corners[0])
            AddPost(corners[^1]);
        return fence.Varied(0.05f);

        void AddPost(Vector3 at)
        {
            // The counter runs on across all stretches, so each post draws its own lean instead of
            // repeating a pattern at each corner.
            var tilt = Noise.Offset(posts++) * lean;
            fence.Add(Shape.Taper(0.075f, height, 0.075f, 0.062f, 0.062f, color), at, tilt.Y, tilt.X, tilt.Z);
        }
    }
}
