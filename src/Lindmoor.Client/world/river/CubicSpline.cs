namespace Lindmoor.Client;

/// <summary>
/// Samples a course through control positions: as a polyline, as one Bezier curve over all of them, or as a blend of the
/// two. Each sampling gives <c>segment</c> samples a span and one for the end, in a list that the next sampling reuses.
/// </summary>
internal sealed class CubicSpline(List<Vector3> controlPositions, int segment, float smoothness)
{
    private const int MostSegments = 100;

    private readonly List<Vector3> lp = [];
    private readonly List<Vector3> np = [];
    private readonly List<Vector3> bp = [];
    private readonly bool isLocal = true;
    private List<Vector3> cp = controlPositions;

    public CubicSpline(List<Node> controlPoints, int segment, float smoothness, bool isLocal)
        : this([], segment, smoothness)
    {
        this.isLocal = isLocal;
        updatePointsByObjects(controlPoints);
    }

    private int Spans => cp.Count - 1;

    public void updateSmoothness(float value) => smoothness = value;

    public void updateSegment(int value) => segment = value;

    public void updatePointsByPoints(List<Vector3> positions) => cp = positions;

    /// <summary>Also drops destroyed nodes from the given list.</summary>
    public void updatePointsByObjects(List<Node> controlPoints)
    {
        controlPoints.RemoveAll(static point => !point.Exists());
        cp.Clear();
        foreach (var point in controlPoints)
            cp.Add(isLocal ? point.LocalPosition : point.Position);
    }

    public List<Vector3> GetLinearPoints()
    {
        lp.Clear();
        for (var k = 0; k < Spans * segment; k++)
            lp.Add(Vector3.Lerp(cp[k / segment], cp[k / segment + 1], k % segment / (float)segment));
        lp.Add(cp[^1]);
        return lp;
    }

    public List<Vector3> GetCubicPoints()
    {
        segment = Math.Clamp(segment, 1, MostSegments);
        var steps = Spans * segment;

        np.Clear();
        for (var k = 0; k < steps; k++)
            np.Add(Bezier(k / (float)steps));
        np.Add(cp[^1]);
        return np;
    }

    /// <param name="blend">0 is the polyline, 1 the curve.</param>
    public List<Vector3> GetBazierPoints(float blend)
    {
        smoothness = blend;
        GetLinearPoints();
        GetCubicPoints();

        var straightness = Maths.SmoothStep(0, 1, 1 - smoothness);
        bp.Clear();
        for (var k = 0; k < Math.Min(lp.Count, np.Count); k++)
            bp.Add(Vector3.Lerp(np[k], lp[k], straightness));
        return bp;
    }

    private Vector3 Bezier(float t)
    {
        var sum = Vector3.Zero;
        var binomial = 1L;
        for (var i = 0; i <= Spans; i++)
        {
            sum += binomial * MathF.Pow(1 - t, Spans - i) * MathF.Pow(t, i) * cp[i];
            binomial = binomial * (Spans - i) / (i + 1);
        }

        return sum;
    }
}
