/*
 * Carries one piece's points, normals and colours into mesh space, and tells which of its faces
 * other pieces hide. The constructor chooses the geometry for the level of detail and fixes both
 * matrices, on which the later queries rest. Touches compares boxes only, while IsBuried tests a
 * face's corners against each solid's real shape.
 */
namespace Lindmoor.Art;

/// <summary>A piece's geometry, worked out in the space of the mesh it goes into.</summary>
internal sealed class PlacedPiece
{
    // A face counts as buried when it would still be inside another piece after stepping this far forward.
    private const float Step = 0.0005f;

    private readonly int seed;
    private readonly Bounds bounds;
    private readonly Matrix4x4 toGeometry,
        normalsToMesh;

    public PlacedPiece(Piece piece, Detail detail, int seed)
    {
        (Piece, this.seed, bounds) = (piece, seed, piece.Bounds);
        Geometry = detail == Detail.Near ? piece.Geometry : piece.Coarse;
        // The caster scale comes first, so it shrinks the shape about the geometry's own origin
        // and not the mesh's.
        var placement =
            detail == Detail.Shadow ? Matrix4x4.CreateScale(piece.CasterScale) * piece.Placement : piece.Placement;
        Points = Array.ConvertAll(Geometry.Points, point => Vector3.Transform(point, placement));
        IsMirrored = piece.Placement.GetDeterminant() < 0;

        // A placement that flattens the piece has no inverse; CanHide is then false, since Holds
        // needs toGeometry.
        var hasVolume = Matrix4x4.Invert(placement, out toGeometry);
        // The transposed inverse keeps normals upright on their faces under uneven scaling, where
        // the placement itself would tilt them.
        normalsToMesh = hasVolume ? Matrix4x4.Transpose(toGeometry) : Matrix4x4.Identity;
        CanHide = hasVolume && Geometry.IsConvexSolid && piece.Material?.Transparent != true;
    }

    public Piece Piece { get; }
    public Geometry Geometry { get; }
    public Vector3[] Points { get; }
    public bool IsMirrored { get; }
    public bool CanHide { get; }
    public bool IsRound => Piece is { Smoothness: >= 1, Mottle: 0 };

    public Vector3 FaceNormal(int face) => ToMesh(Geometry.FaceNormals[face]);

    public Vector3 Normal(int face, int point) =>
        ToMesh(Vector3.Lerp(Geometry.FaceNormals[face], Geometry.PointNormals[point], Piece.Smoothness));

    public Color ColorAt(int face, int point)
    {
        // Paint gets the point before placement. Noise index 0 is the whole piece's, so faces
        // count from 1.
        var color = Piece.Paint?.Invoke(Geometry.Points[point]) ?? Piece.Color;
        return color.Shaded(1 + Piece.Variation * Noise.Signed(seed) + Piece.Mottle * Noise.Signed(seed, face + 1));
    }

    public bool Touches(PlacedPiece other) =>
        other != this
        && Vector3.LessThanOrEqualAll(bounds.Min - new Vector3(Step), other.bounds.Max)
        && Vector3.LessThanOrEqualAll(other.bounds.Min - new Vector3(Step), bounds.Max);

    /// <summary>
    /// One solid must hold the whole face; a face that two solids cover only between them is not
    /// buried.
    /// </summary>
    public bool IsBuried(int face, List<PlacedPiece> solids)
    {
        var forward = FaceNormal(face) * Step;
        foreach (var solid in solids)
            if (solid.Holds(Points, Geometry.Faces[face], forward))
                return true;
        return false;
    }

    /// <summary>
    /// Testing the corners is enough only for a convex solid, where everything between them is then
    /// inside too.
    /// </summary>
    private bool Holds(Vector3[] points, int[] corners, Vector3 offset)
    {
        foreach (var corner in corners)
            if (!Geometry.Contains(Vector3.Transform(points[corner] + offset, toGeometry)))
                return false;
        return true;
    }

    private Vector3 ToMesh(Vector3 normal) => Geometry.Unit(Vector3.TransformNormal(normal, normalsToMesh));
}
