/*
 * Builds farmyard ground, roofs, fences and tools out of Shape's solids and Kit's own pieces. The
 * methods don't call one another; each returns a model, made in one chain or gathered in a loop by
 * Add, which changes the model it is called on. Things that lie on the ground are raised by
 * multiples of Lift, with Strewn at 2 and Flagstones at 3, so that they don't share a plane with
 * an Apron at y = 0. Noise, fed with a seed or a count and an index, makes repeated pieces differ.
 */
namespace Lindmoor.Art;

// What farm buildings have in common.
partial class Kit
{
    /// <summary>Bare, trodden or strewn ground with round corners and a ragged edge.</summary>
    public static Model Apron(float width, float depth, Color color, int seed = 0)
    {
        const int corners = 20;
        var outline = Enumerable
            .Range(0, corners)
            .Select(corner =>
            {
                // The angle runs backwards so that the corners go anticlockwise seen from above
                // and the face's normal points up by the right-hand rule.
                var (z, x) = MathF.SinCos(-MathF.Tau * corner / corners);
                // Dividing by the fourth root of x^4 + z^4 pushes a circle out towards its
                // rectangle. Corner 2, at 36 degrees, goes from 0.81 and 0.59 of the half sizes to
                // 0.94 and 0.68. The noise is at most 1, so the edge frays inwards and stays
                // within width and depth.
                var reach = Noise.Between(0.95f, 1, seed, corner) / MathF.Pow(x * x * x * x + z * z * z * z, 0.25f);
                return new Vector3(x * reach * width / 2, 0, z * reach * depth / 2);
            });
        return Shape.Face(color, [.. outline]).Varied(0).Trim();
    }

    /// <summary>Flat stones on the ground, in a wavering line.</summary>
    public static Model Flagstones(int count, Vector3 from, Vector3 to, float radius = 0.13f)
    {
        var stones = new Model();
        for (var i = 0; i < count; i++)
        {
            // The count doubles as the seed, so two paths with equally many stones waver alike.
            var stray = Noise.Offset(count, i);
            // Dividing by count - 1 puts the first stone at from and the last at to, apart from
            // the stray, and so asks for at least two stones. Of five stones, number 2 gets 2 / 4
            // = 0.5, the middle.
            var at = Vector3.Lerp(from, to, i / (count - 1f)) + new Vector3(stray.X * 0.05f, 3 * Lift, stray.Z * 0.03f);
            stones.Add(
                Shape.Disc(radius, Palette.Stone.Shaded(1.12f), sides: 6),
                at,
                yaw: 90 * stray.Y,
                scale: 1 + 0.15f * stray.Y
            );
        }
        return stones.Varied().Trim();
    }

    /// <summary>A <see cref="Roof"/> with plain gables, one of which looks to the front.</summary>
    public static Model GableRoof(
        float width,
        float depth,
        float rise,
        Color roof,
        Color gables,
        float overhang = 0.1f,
        Color? edges = null
    ) => Roof(depth, width, rise, roof, overhang, edges).Add(Gables(depth, width, rise, gables)).Turned(yaw: 90);

    /// <summary>A barn's roof, steep below and flat above, with a gable to the front.</summary>
    public static Model GambrelRoof(float width, float depth, float rise, Color roof, Color gables)
    {
        // The knee is where the slope changes. For a width of 2 and a rise of 1 the lower slope
        // climbs 0.66 over 0.4, and the upper one 0.34 over 0.6.
        var (eave, knee, kneeHeight) = (width / 2, width * 0.3f, rise * 0.66f);
        // Each slope is placed by the middle of its strip, on the -z side; the yaw of 90 below
        // turns that to x, and the pair covers both sides. The upper slope is 0.04 longer and 0.01
        // higher, so it laps over the lower at the knee.
        var half = new Model()
            .Add(
                LeanToRoof(depth, eave - knee, kneeHeight, roof, edges: Palette.Whitewash),
                at: new(0, 0, -(eave + knee) / 2)
            )
            .Add(
                LeanToRoof(depth + 0.04f, knee, rise - kneeHeight, roof, 0.09f, Palette.Whitewash),
                at: new(0, kneeHeight + 0.01f, -knee / 2)
            );
        return Shape
            .Prism(depth, gables, (-eave, 0), (-knee, kneeHeight), (0, rise), (knee, kneeHeight), (eave, 0))
            .Trim()
            .AddPair(half, yaw: 90)
            .Add(Shape.Box(0.11f, 0.08f, depth + 0.26f, Palette.DarkWood).Trim(), at: new(0, rise + 0.02f, 0));
    }

    /// <summary>A hipped roof of straw in three layers, with its ridge along x. The size is that of its eaves.</summary>
    public static Model ThatchedRoof(float width, float depth, float rise)
    {
        const int layers = 3;
        // The 0.12 is the depth left at the top. A depth of 1.32 gives steps of 0.4.
        var (roof, step) = (new Model(), (depth - 0.12f) / layers);
        for (var layer = 0; layer < layers; layer++)
        {
            // Each layer loses a full step in depth but 0.7 of one in width, which leaves a ridge
            // along x. The height multiplies by rise first, because layer / layers alone would be
            // a whole-number division and give 0.
            var (x, z, y) = (width - layer * step * 0.7f, depth - layer * step, rise * layer / layers);
            // The foot is 0.06 larger than the layer's size and the top is not, so every layer
            // juts out over the one below. Painted sees the layer before it is raised, so 0.01
            // parts its own foot, which is lighter, from its top.
            var straw = Shape
                .Taper(x + 0.06f, rise / layers, z + 0.06f, x - step * 0.7f, z - step, Palette.Thatch)
                .Painted(point => Palette.Thatch.Shaded(point.Y > 0.01f ? 0.88f : 1.1f));
            roof.Add(straw, at: new(0, y + 0.04f, 0))
                .Add(Shape.Box(x + 0.06f, 0.04f, z + 0.06f, Palette.Thatch.Shaded(0.85f)).Trim(), at: new(0, y, 0));
        }
        // The length of the top layer's upper edge: for a width of 2 and a step of 0.4 it is 2 -
        // 0.84 = 1.16.
        var ridge = width - layers * step * 0.7f;
        return roof.Add(Log(ridge + 0.1f, 0.08f).Trim(), at: new(0, rise + 0.05f, 0), yaw: 90);
    }

    /// <summary>Pointed white slats on a rail, along x.</summary>
    public static Model Pickets(float length, float height = 0.34f)
    {
        const float half = 0.036f;
        var slat = Shape.Sheet(
            Palette.Whitewash,
            new(-half, 0, 0),
            new(-half, height - 0.05f, 0),
            new(0, height, 0),
            new(half, height - 0.05f, 0),
            new(half, 0, 0)
        );
        // Keeps the outer slats' middles 0.09 from the rail's ends, so 0.054 of rail shows beyond
        // them.
        var end = length / 2 - 0.09f;
        return new Model()
            .AddRow(slat, Count(length, 0.14f), new(-end, -0.03f, -0.02f), new(end, -0.03f, -0.02f))
            .Add(Shape.Box(length, 0.045f, 0.03f, Palette.Whitewash.Shaded(0.92f)), at: new(0, height * 0.45f, 0));
    }

    /// <summary>A copper pot, 0.5 across and 0.42 high, over a hearth, with the part "Spoon" and steam.</summary>
    public static Model Cauldron(Color contents) =>
        Shape
            .Cylinder(0.26f, 0.17f, Palette.DarkStone, top: 0.22f)
            .Mottled(0.1f)
            .AddOn(Side.Front, 0.2f, Arch(0.16f, 0.13f, Palette.Fire, depth: 0.05f).Glowing(0.4f))
            .Add(
                Shape
                    .Lathe(Palette.Copper, 10, (0.17f, 0.17f), (0.26f, 0.27f), (0.23f, 0.39f), (0.27f, 0.42f))
                    .Smooth(0.7f)
                    .Bare()
            )
            .Add(Shape.Disc(0.225f, contents, sides: 10).Trim().Bare(), at: new(0, 0.42f + Lift, 0))
            .Part(
                "Spoon",
                Shape.Rod(new(0.1f, 0, 0), new(0.17f, 0.34f, 0), 0.022f, Palette.PaleWood, sides: 4),
                at: new(0, 0.4f, 0)
            )
            .Attach("Steam", Effects.Steam, at: new(0, 0.48f, 0));

    /// <summary>A pitchfork, standing on its handle's end.</summary>
    public static Model HayFork() =>
        Shape
            .Cylinder(0.016f, 0.55f, Palette.PaleWood, sides: 4)
            .Add(Shape.Box(0.14f, 0.02f, 0.02f, Palette.Steel), at: new(0, 0.55f, 0))
            .AddRow(Shape.Cone(0.016f, 0.16f, Palette.Steel, sides: 3), 3, new(-0.06f, 0.56f, 0), new(0.06f, 0.56f, 0))
            .Fine();

    /// <summary>Small things strewn over a rectangle, each turned and sized a little differently.</summary>
    public static Model Strewn(Model item, int count, float width, float depth, int seed = 0)
    {
        var strewn = new Model();
        for (var i = 0; i < count; i++)
        {
            // Offsets are scaled by half the size, as they go both ways from the centre. Turn and
            // size share stray.Y, so they change together.
            var stray = Noise.Offset(seed, i);
            strewn.Add(
                item,
                at: new(stray.X * width / 2, 2 * Lift, stray.Z * depth / 2),
                yaw: 540 * stray.Y,
                scale: 1 + 0.2f * stray.Y
            );
        }
        return strewn;
    }
}
