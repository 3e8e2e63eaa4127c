namespace Lindmoor.Client.Util.Geometry;

partial class MathUtilities
{
    private const int Crosses = -1;
    private const int Touches = 0;
    private const int Misses = 1;

    /// <summary>-1 when the ray from a towards +x crosses the edge from b to c, 0 when a lies on it, otherwise 1.</summary>
    public static int CrossProdTest(Vector2 a, Vector2 b, Vector2 c)
    {
        if (a.Y == b.Y && a.Y == c.Y)
            return InBetween(b.X, c.X, a.X) ? Touches : Misses;

        if (b.Y > c.Y)
            SwapVector(ref b, ref c);
        if (a == b)
            return Touches;
        if (a.Y <= b.Y || a.Y > c.Y)
            return Misses;

        return Cross(b - a, c - a) switch
        {
            > 0 => Crosses,
            < 0 => Misses,
            _ => Touches,
        };
    }

    /// <summary>The same test on the ground.</summary>
    public static int CrossProdTest(Vector3 a, Vector3 b, Vector3 c) => CrossProdTest(a.XZ(), b.XZ(), c.XZ());

    /// <summary>1 inside the polygon, -1 outside, 0 on its boundary.</summary>
    public static int JordanAlgorithm(Vector2 point, IReadOnlyList<Vector2> points) =>
        Locate(point, points, static corner => corner);

    /// <summary>The same test on the ground, with a node at each corner.</summary>
    public static int JordanAlgorithm(Vector3 point, IReadOnlyList<Node> points) =>
        Locate(point.XZ(), points, static corner => corner.Position.XZ());

    /// <summary>The centre of the ground that the corners enclose, which must have an area.</summary>
    public static Vector2 GetCentroidIn2D(IReadOnlyList<Node> corners)
    {
        var (doubleArea, moment) = (0f, Vector2.Zero);
        for (var i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i].Position.XZ(), corners[(i + 1) % corners.Count].Position.XZ());
            doubleArea += Cross(from, to);
            moment += (from + to) * Cross(from, to);
        }
        return moment / (3 * doubleArea);
    }

    private static int Locate<T>(Vector2 point, IReadOnlyList<T> corners, Func<T, Vector2> placeOf)
    {
        var side = -1;
        for (var i = 0; i < corners.Count; i++)
            side *= CrossProdTest(point, placeOf(corners[i]), placeOf(corners[(i + 1) % corners.Count]));
        return side;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
