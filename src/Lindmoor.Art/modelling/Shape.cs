namespace Lindmoor.Art;

/// <summary>
/// The simple forms that models are made of. Unless its name or comment says otherwise, a shape stands on y = 0,
/// centred in x and z, and has flat faces.
/// </summary>
public static partial class Shape
{
    private static readonly Geometry Cube = Geometry.Loft([Rectangle(1, 0, 1), Rectangle(1, 1, 1)], convex: true);

    public static Model Box(float width, float height, float depth, Color color) =>
        new(new Piece(Cube, color) { Placement = Matrix4x4.CreateScale(width, height, depth) });

    /// <summary>A box whose top has another size than its bottom.</summary>
    public static Model Taper(float width, float height, float depth, float topWidth, float topDepth, Color color) =>
        Of(Geometry.Loft([Rectangle(width, 0, depth), Rectangle(topWidth, height, topDepth)], convex: true), color);

    /// <summary>A box with all edges cut off: bodies, bales, cushions. Make it <see cref="Model.Smooth"/> for a soft one.</summary>
    public static Model RoundedBox(float width, float height, float depth, float bevel, Color color)
    {
        var geometry = Geometry.Loft(
            [Level(0, bevel * 0.9f), Level(bevel, 0), Level(height - bevel, 0), Level(height, bevel * 0.9f)],
            convex: true
        );
        var coarse = Geometry.Loft(
            [Rectangle(width - bevel, 0, depth - bevel), Rectangle(width - bevel, height - bevel / 4, depth - bevel)],
            convex: true
        );
        return new Model(new Piece(geometry, color) { Coarse = coarse });

        Vector3[] Level(float y, float inset)
        {
            var (x, z, cut) = (width / 2 - inset, depth / 2 - inset, bevel - inset);
            return
            [
                new(x, y, z - cut),
                new(x - cut, y, z),
                new(cut - x, y, z),
                new(-x, y, z - cut),
                new(-x, y, cut - z),
                new(cut - x, y, -z),
                new(x - cut, y, -z),
                new(x, y, cut - z),
            ];
        }
    }

    /// <summary>An outline of (x, y) points, in either direction, given depth around z = 0.</summary>
    public static Model Prism(float depth, Color color, params (float X, float Y)[] outline) =>
        Slab(depth, color, outline).Moved(0, -depth / 2, 0).Turned(pitch: -90);

    /// <summary>An outline of (x, z) points, in either direction, raised from the ground.</summary>
    public static Model Slab(float height, Color color, params (float X, float Z)[] outline)
    {
        var floor = Array.ConvertAll(outline, point => new Vector3(point.X, 0, point.Z));
        if (Outline.Facing(floor).Y > 0)
            Array.Reverse(floor);
        var top = Array.ConvertAll(floor, point => point with { Y = height });
        return Of(Geometry.Loft([floor, top], convex: Outline.ConvexFaces(floor).Count == 1), color);
    }

    /// <summary>A triangle seen from the front, with its ridge along z.</summary>
    public static Model Gable(float width, float height, float depth, Color color) =>
        Prism(depth, color, (-width / 2, 0), (0, height), (width / 2, 0));

    /// <summary>A square timber between two points.</summary>
    public static Model Beam(Vector3 from, Vector3 to, float thickness, Color color) =>
        Reaching(Box(thickness, Vector3.Distance(from, to), thickness, color), from, to);

    /// <summary>One face with its corners clockwise, seen from one side only. The cheapest way to put a mark on a wall.</summary>
    public static Model Face(Color color, params Vector3[] corners) =>
        Of(new Geometry(corners, Outline.ConvexFaces(corners)), color);

    /// <summary>A face seen from both sides: leaves, flags, sails.</summary>
    public static Model Sheet(Color color, params Vector3[] corners) =>
        Face(color, corners).Add(Face(color, [.. Enumerable.Reverse(corners)]));

    /// <summary>An upright face that looks to -z.</summary>
    public static Model Panel(float width, float height, Color color) =>
        Face(color, new(-width / 2, 0, 0), new(-width / 2, height, 0), new(width / 2, height, 0), new(width / 2, 0, 0))
            .Trim();

    /// <summary>A level face that looks up.</summary>
    public static Model Patch(float width, float depth, Color color) =>
        Face(color, [.. Enumerable.Reverse(Rectangle(width, 0, depth))]);

    /// <summary>
    /// A smooth sheet of columns × rows cells through the points that a function gives for (u, v) from 0 to 1. It looks
    /// up when u runs along +x and v along +z. For hills, banks and cloth; colour it with <see cref="Model.Painted"/>.
    /// </summary>
    public static Model Surface(int columns, int rows, Func<float, float, Vector3> pointAt, Color color) =>
        new(
            new Piece(Grid(columns, rows, pointAt), color)
            {
                Polish = () => Grid(columns * PolishFactor, rows * PolishFactor, pointAt),
                Smoothness = 1,
                Variation = 0,
            }
        );

    private static Geometry Grid(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var stride = columns + 1;
        var points = Enumerable
            .Range(0, stride * (rows + 1))
            .Select(i => pointAt(i % stride / (float)columns, i / stride / (float)rows));
        var cells = Enumerable.Range(0, stride * rows).Where(i => i % stride < columns);
        return new Geometry([.. points], cells.Select(i => new[] { i, i + stride, i + stride + 1, i + 1 }));
    }

    private static Model Of(Geometry geometry, Color color) => new(new Piece(geometry, color));

    private static Vector3[] Rectangle(float width, float y, float depth) =>
        [
            new(width / 2, y, depth / 2),
            new(-width / 2, y, depth / 2),
            new(-width / 2, y, -depth / 2),
            new(width / 2, y, -depth / 2),
        ];

    private static Model Reaching(Model upright, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var yaw = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        var pitch = float.RadiansToDegrees(MathF.Atan2(float.Hypot(way.X, way.Z), way.Y));
        return new Model().Add(upright, from, yaw, pitch);
    }
}
