/*
 * Builds the full, distant and shadow meshes of one group of pieces. Fill runs once for each of
 * these: it picks the pieces that belong, places them, and has Add write their visible faces as
 * triangles, with vertices from Corner. The passes share the two lists as scratch space, so they
 * must run one after another.
 */
using System.Runtime.InteropServices;

namespace Lindmoor.Art;

/// <summary>Turns pieces into a mesh with its distant and shadow forms, leaving out the faces nobody can see.</summary>
/// <param name="ground">From the pieces' space to that of the whole model, which stands on y = 0; null for no ground.</param>
/// <param name="standsUpright">It never tips over, so its undersides never show.</param>
internal sealed class MeshBuilder(List<Piece> pieces, Matrix4x4? ground, bool standsUpright)
{
    private const float GroundDarkening = 0.2f;
    private const float DarkenedHeight = 0.5f;
    private const float SmallestDistantPiece = 0.09f;
    private const float SmallestCaster = 0.13f;
    private const float LowestCaster = 0.04f;
    private const float Underside = -0.9f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Mesh Build()
    {
        var mesh = new Mesh { Distant = Fill(new Mesh(), Detail.Far), Shadow = Fill(new Mesh(), Detail.Shadow) };
        return Fill(mesh, Detail.Near);
    }

    private Mesh Fill(Mesh mesh, Detail detail)
    {
        vertices.Clear();
        indices.Clear();
        // The seed is the index before filtering, so a piece keeps it at every level of detail.
        var placed = pieces
            .Select((piece, seed) => Belongs(piece, detail) ? new PlacedPiece(piece, detail, seed) : null)
            .OfType<PlacedPiece>()
            .ToList();
        var solids = placed.FindAll(piece => piece.CanHide);
        foreach (var piece in placed)
            Add(piece, solids.FindAll(piece.Touches), shareVertices: detail == Detail.Shadow || piece.IsRound);
        // The spans look straight into the lists' storage, so nothing may be added until Set
        // returns.
        mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        return mesh;
    }

    private bool Belongs(Piece piece, Detail detail)
    {
        // A piece marked only CloseUp shares no bit with the three passes, and so drops out here.
        if ((piece.Detail & detail) == 0)
            return false;

        var bounds = piece.Bounds;
        var size = Math.Max(bounds.Size.X, Math.Max(bounds.Size.Y, bounds.Size.Z));
        // Sizes go by the longest side: a piece 0.1 long stays in the distant mesh but casts no
        // shadow.
        return detail switch
        {
            Detail.Far => size >= SmallestDistantPiece,
            Detail.Shadow => size >= SmallestCaster
                && bounds.Transformed(ground ?? Matrix4x4.Identity).Max.Y > LowestCaster,
            _ => true,
        };
    }

    private void Add(PlacedPiece piece, List<PlacedPiece> neighbours, bool shareVertices)
    {
        var vertexOfPoint = new int[piece.Points.Length];
        Array.Fill(vertexOfPoint, -1);
        for (var face = 0; face < piece.Geometry.Faces.Length; face++)
        {
            // Below -0.9, a normal lies within about 26 degrees of straight down.
            if (standsUpright && piece.FaceNormal(face).Y < Underside || piece.IsBuried(face, neighbours))
                continue;

            var corners = piece.Geometry.Faces[face];
            foreach (var point in corners)
            {
                // When shared, a point keeps the normal and colour from the first face that
                // reaches it. Otherwise each face overwrites the entry with a vertex of its own.
                if (shareVertices && vertexOfPoint[point] >= 0)
                    continue;
                vertexOfPoint[point] = vertices.Count;
                vertices.Add(Corner(piece, face, point));
            }
            // A fan around the first corner: four corners give 0, 1, 2 and 0, 2, 3.
            for (var i = 2; i < corners.Length; i++)
            {
                if (piece.Geometry.AreInLine(corners[0], corners[i - 1], corners[i]))
                    continue;
                // Mirroring reverses the winding, so two corners swap to keep the outside facing
                // out.
                var (second, third) = piece.IsMirrored ? (i, i - 1) : (i - 1, i);
                indices.AddRange(
                    vertexOfPoint[corners[0]],
                    vertexOfPoint[corners[second]],
                    vertexOfPoint[corners[third]]
                );
            }
        }
    }

    private Vertex Corner(PlacedPiece placed, int face, int point)
    {
        var piece = placed.Piece;
        var (position, normal) = (placed.Points[point], placed.Normal(face, point));
        // Without ground, this height cancels the darkening but still feeds the sway.
        var height = ground is { } toGround ? Math.Max(0, Vector3.Transform(position, toGround).Y) : DarkenedHeight;

        // What lies flat, like a path, is the ground and keeps its colour.
        var nearGround = (1 - Math.Min(1, height / DarkenedHeight)) * (1 - Math.Max(0, normal.Y));
        // On an upright wall at height 0.25, nearGround is 0.5 and the shade 0.9.
        var color = placed.ColorAt(face, point).Shaded(1 - GroundDarkening * nearGround);
        return new Vertex(position, normal, color, new Vector2(position.X, position.Z))
        {
            Glow = new Pixel(
                new Color(color.R * piece.Glow, color.G * piece.Glow, color.B * piece.Glow, piece.IsLamp ? 1 : 0)
            ),
            Sway = piece.Sway * height,
        };
    }
}
