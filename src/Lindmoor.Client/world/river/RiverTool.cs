using System.Runtime.InteropServices;

namespace Lindmoor.Client;

/// <summary>
/// A flat strip of water along control points, which are children of its node and each carry a <see cref="CurvePoint"/>.
/// The first texture coordinate grows by 1 with every span; the second runs from the left bank to the right.
/// </summary>
internal sealed partial class RiverTool : Component
{
    private const int MostSegments = 30;
    private const int FewestSamples = 3;

    private readonly List<Point> P = [];
    private readonly List<Vertex> verts = [];
    private readonly List<int> tris = [];
    private CubicSpline? spline;

    /// <summary>0 runs straight from point to point; 1 is a curve that touches only the first and the last.</summary>
    public float Smoothness { get; set; } = 1;

    /// <summary>Samples a span.</summary>
    public int segment { get; set; } = 2;

    /// <summary>Added to every half-width.</summary>
    public float MeshWidth { get; set; } = 1;

    /// <summary>Whether the mesh follows the control points from frame to frame.</summary>
    public bool UpdateMesh { get; set; } = true;

    public required List<Node> points { get; init; }

    public required Material mat { get; init; }

    public Mesh mesh { get; } = new();

    /// <summary>The point at a distance to the left of A, looking towards B.</summary>
    public static Vector3 Cpoint(Vector3 A, Vector3 B, float D) =>
        A + Vector3.Cross(B - A, Vector3.UnitY).Normalized() * D;

    protected override void OnAttach()
    {
        Node.Add(new MeshView(mesh, mat) { CastsShadow = false });
        foreach (var point in points)
            Node.Add(point);
    }

    protected override void OnStart()
    {
        if (UpdateMesh)
            spline = new(points, segment, Smoothness, isLocal: true);
    }

    protected override void OnFrame()
    {
        if (!UpdateMesh || spline is null)
            return;

        segment = Math.Clamp(segment, 1, MostSegments);
        Smoothness = Maths.Clamp01(Smoothness);
        spline.updateSegment(segment);
        spline.updatePointsByObjects(points);
        if (segment * (points.Count - 1) + 1 < FewestSamples)
            return;

        getPfromNP(
            Smoothness switch
            {
                0 => spline.GetLinearPoints(),
                1 => spline.GetCubicPoints(),
                _ => spline.GetBazierPoints(Smoothness),
            }
        );
        makeMesh();
    }

    private CurvePoint ControlPoint(int index) => points[index].Require<CurvePoint>();

    private void getPfromNP(List<Vector3> np)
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

        for (var k = 0; k < P.Count; k++)
        {
            var along = k / (float)segment;
            verts.Add(new(P[k].c1, Vector3.UnitY, P[k].color, new(along, 0)));
            verts.Add(new(P[k].c2, Vector3.UnitY, P[k].color, new(along, 1)));
        }

        for (var i = 0; i + 2 < verts.Count; i += 2)
            tris.AddRange(i, i + 2, i + 1, i + 1, i + 2, i + 3);

        mesh.Set(CollectionsMarshal.AsSpan(verts), CollectionsMarshal.AsSpan(tris));
    }
}
