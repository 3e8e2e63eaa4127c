using System.Runtime.InteropServices;

namespace Lindmoor.Client;

partial class RiverTool
{
    private readonly List<Point> P = [];
    private readonly List<Vertex> verts = [];
    private readonly List<int> tris = [];
    private List<Vector3> np = [];

    /// <summary>The point at a distance to the left of A, looking towards B.</summary>
    public static Vector3 Cpoint(Vector3 A, Vector3 B, float D) =>
        A + Vector3.Cross(B - A, Vector3.UnitY).Normalized() * D;

    private CurvePoint ControlPoint(int index) => points[index].Require<CurvePoint>();

    private void getPfromNP()
    {
        P.Clear();
        var halfWidth = ControlPoint(0).Size + MeshWidth;

        for (var k = 0; k < np.Count; k++)
        {
            var (span, step) = Math.DivRem(k, segment);
            var color = ControlPoint(span).color;

            // On a control point the river keeps the width of the sample before.
            if (step > 0)
            {
                var (from, to, t) = (ControlPoint(span), ControlPoint(span + 1), step / (float)segment);
                color = Color.Lerp(from.color, to.color, t);
                halfWidth = Maths.SmoothStep(from.Size, to.Size, t) + MeshWidth;
            }

            var ahead = k + 1 < np.Count ? np[k + 1] : 2 * np[k] - np[k - 1];
            P.Add(new(np[k], Cpoint(np[k], ahead, halfWidth), Cpoint(np[k], ahead, -halfWidth), color));
        }
    }

    private void makeMesh()
    {
        verts.Clear();
        tris.Clear();
        for (var k = 1; k < P.Count; k++)
            calculatePlane(P[k - 1], P[k], 2 * (k - 1), isFirst: k == 1);

        mesh.Set(CollectionsMarshal.AsSpan(verts), CollectionsMarshal.AsSpan(tris));
    }

    /// <summary>Adds the water between two samples. The first one's banks are the vertices i and i + 1.</summary>
    private void calculatePlane(Point P1, Point P2, int i, bool isFirst)
    {
        if (isFirst)
            AddBanks(P1);
        AddBanks(P2);
        tris.AddRange(i, i + 2, i + 1, i + 1, i + 2, i + 3);
    }

    private void AddBanks(Point sample)
    {
        var along = verts.Count / 2f / segment;
        verts.Add(new(sample.c1, Vector3.UnitY, sample.color, new(along, 0)));
        verts.Add(new(sample.c2, Vector3.UnitY, sample.color, new(along, 1)));
    }
}
