namespace Lindmoor.Client;

/// <summary>
/// A flat strip of water along control points, which are children of its node and each carry a <see cref="CurvePoint"/>.
/// The first texture coordinate grows by 1 with every span; the second runs from the left bank to the right.
/// </summary>
internal partial class RiverTool : Component
{
    private const int MostSegments = 30;
    private const int FewestSamples = 3;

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

    public virtual string getSceneName() => "";

    /// <summary>Sets the river up before it joins the scene. It keeps this mesh while <see cref="UpdateMesh"/> is off.</summary>
    public void init()
    {
        Node.Name = $"River{Scene.FindAll<RiverTool>().Count}{getSceneName()}";
        Node.Add(new MeshView(mesh, mat) { CastsShadow = false });
        foreach (var point in points)
            Node.Add(point);

        Reshape(NewSpline());
    }

    protected override void OnStart()
    {
        if (UpdateMesh)
            spline = NewSpline();
    }

    protected override void OnFrame()
    {
        if (UpdateMesh && spline is not null)
            Reshape(spline);
    }

    private CubicSpline NewSpline() => new(points, segment, Smoothness, isLocal: true);

    private void Reshape(CubicSpline course)
    {
        segment = Math.Clamp(segment, 1, MostSegments);
        Smoothness = Maths.Clamp01(Smoothness);
        course.updateSegment(segment);
        course.updatePointsByObjects(points);
        if (segment * (points.Count - 1) + 1 < FewestSamples)
            return;

        np = Smoothness switch
        {
            0 => course.GetLinearPoints(),
            1 => course.GetCubicPoints(),
            _ => course.GetBazierPoints(Smoothness),
        };
        getPfromNP();
        makeMesh();
    }
}
