namespace Lindmoor.Art;

/// <summary>The bare form of a piece: points, and convex faces that run clockwise seen from outside.</summary>
internal sealed class Geometry
{
    private const float Tiny = 1e-12f;

    public Geometry(Vector3[] points, IEnumerable<int[]> faces, bool convex = false)
    {
        Points = points;
        Faces = [.. faces.Where(face => AreaOf(face).LengthSquared() > Tiny * Tiny)];
        FaceNormals = Array.ConvertAll(Faces, face => Unit(AreaOf(face)));
        IsConvexSolid = convex;

        PointNormals = new Vector3[points.Length];
        for (var face = 0; face < Faces.Length; face++)
            foreach (var point in Faces[face])
                PointNormals[point] += FaceNormals[face];
        for (var point = 0; point < points.Length; point++)
        {
            PointNormals[point] = Unit(PointNormals[point]);
            Bounds = Bounds.With(points[point]);
        }
    }

    public Vector3[] Points { get; }
    public int[][] Faces { get; }
    public Vector3[] FaceNormals { get; }
    public Vector3[] PointNormals { get; }
    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>Closed and convex, so that it can hide the faces of other pieces.</summary>
    public bool IsConvexSolid { get; }

    public static Vector3 Unit(Vector3 direction) =>
        direction.LengthSquared() > Tiny * Tiny ? Vector3.Normalize(direction) : Vector3.UnitY;

    /// <summary>
    /// A skin over rings stacked from the bottom up, each running from +x towards +z, with flat lids on both ends. A
    /// ring may be a single point.
    /// </summary>
    public static Geometry Loft(IReadOnlyList<Vector3[]> rings, bool convex, bool lids = true)
    {
        var points = new List<Vector3>(rings[0]);
        var faces = new List<int[]>();
        for (var level = 1; level < rings.Count; level++)
        {
            var (below, above) = (rings[level - 1].Length, rings[level].Length);
            var (low, high) = (points.Count - below, points.Count);
            points.AddRange(rings[level]);
            for (var i = 0; i < Math.Max(below, above); i++)
            {
                var (a, b, c, d) = (low + i % below, high + i % above, high + (i + 1) % above, low + (i + 1) % below);
                faces.Add(
                    a == d ? [a, b, c]
                    : b == c ? [a, b, d]
                    : [a, b, c, d]
                );
            }
        }
        if (lids)
        {
            AddLid(rings[0]);
            AddLid([.. Enumerable.Reverse(rings[^1])]);
        }
        return new Geometry([.. points], faces, convex);

        // Lids have points of their own, so that a smooth side keeps a sharp rim.
        void AddLid(Vector3[] ring)
        {
            var first = points.Count;
            points.AddRange(ring);
            faces.AddRange(Outline.ConvexFaces(ring).Select(face => Array.ConvertAll(face, point => first + point)));
        }
    }

    public bool Contains(Vector3 point)
    {
        for (var face = 0; face < Faces.Length; face++)
            if (Vector3.Dot(point - Points[Faces[face][0]], FaceNormals[face]) > 1e-5f)
                return false;
        return true;
    }

    public bool AreInLine(int a, int b, int c) =>
        Vector3.Cross(Points[b] - Points[a], Points[c] - Points[a]).LengthSquared() <= Tiny * Tiny;

    public Geometry Bent(Func<Vector3, Vector3> move) => new([.. Points.Select(move)], Faces);

    /// <summary>The same form hiding nothing, which spares a fine one the search for buried faces.</summary>
    public Geometry Hollow() => new(Points, Faces);

    private Vector3 AreaOf(int[] face)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
            area += Vector3.Cross(Points[face[i - 1]] - Points[face[0]], Points[face[i]] - Points[face[0]]);
        return area;
    }
}
