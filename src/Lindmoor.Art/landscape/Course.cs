namespace Lindmoor.Art;

/// <summary>A smooth line over level ground, along which roads, paths and shores are laid.</summary>
internal sealed class Course
{
    private const int Roundings = 3;
    private const int StationsInMesh = 20;
    private const float WanderLength = 0.8f;

    private readonly List<Station> stations = [];

    /// <summary>Rounds the corners of a line of points, and keeps its two ends.</summary>
    public Course(params (float X, float Z, float Width)[] corners)
    {
        var line = Array.ConvertAll(corners, corner => new Vector3(corner.X, corner.Width, corner.Z));
        for (var i = 0; i < Roundings; i++)
            line = [line[0], .. line.Zip(line[1..], CutCorners).SelectMany(cut => cut), line[^1]];

        var points = Paced(line).ToList();
        foreach (var (i, point) in points.Index())
        {
            var ahead = (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]).XZ().Normalized();
            stations.Add(new(point.XZ(), new Vector2(ahead.Y, -ahead.X), Width: point.Y));
        }
    }

    public IReadOnlyList<Station> Stations => stations;

    public bool Covers(Vector2 point) =>
        stations.Exists(station => Vector2.DistanceSquared(station.At, point) < station.Width * station.Width);

    /// <summary>A band of lanes from left to right, in stretches that can be culled one by one.</summary>
    public Node Lay(float height, Material material, params Lane[] lanes)
    {
        var band = new Node("Band");
        for (var first = 0; first < stations.Count - 1; first += StationsInMesh)
        {
            var stretch = stations.GetRange(first, Math.Min(StationsInMesh + 1, stations.Count - first));
            var corners = stretch.SelectMany(station => lanes.Select(lane => Corner(station, lane, height)));
            band.Add(new MeshView(Lattice.Of([.. corners], lanes.Length), material) { CastsShadow = false });
        }
        return band;
    }

    private static Vertex Corner(Station station, Lane lane, float height)
    {
        var stray = lane.Wander * Noise.Rolling(station.At, WanderLength, seed: Math.Sign(lane.Offset));
        var point = station.Beside(lane.Offset + stray);
        var color = lane.Color ?? Terrain.GrassAt(point);
        return new Vertex(point.OnGround(height), Vector3.UnitY, color);
    }

    private static Vector3[] CutCorners(Vector3 from, Vector3 to) =>
        [Vector3.Lerp(from, to, 0.25f), Vector3.Lerp(from, to, 0.75f)];

    // Short steps around the farmhouse, where the player looks most, and long ones far away.
    private static IEnumerable<Vector3> Paced(Vector3[] line)
    {
        var walked = 0f;
        foreach (var (from, to) in line.Zip(line[1..]))
        {
            var length = Vector2.Distance(from.XZ(), to.XZ());
            for (; walked < length; walked += 0.26f + 0.022f * from.XZ().Length())
                yield return Vector3.Lerp(from, to, walked / length);
            walked -= length;
        }
        yield return line[^1];
    }

    public readonly record struct Station(Vector2 At, Vector2 Right, float Width)
    {
        public Vector2 Beside(float widths) => At + Right * (widths * Width);
    }
}
