namespace Lindmoor.Client;

internal static class Waypoints
{
    /// <summary>Adds an empty node at that place of its parent.</summary>
    public static Node AddPoint(this Node parent, Vector3 at) => parent.Add(new Node("Point") { LocalPosition = at });

    public static Node[] AddPoints(this Node parent, params IEnumerable<Vector3> places) =>
        [.. places.Select(parent.AddPoint)];

    /// <summary>The parts of a model named prefix + 0, prefix + 1 and so on, as many as it has.</summary>
    public static Node[] Numbered(this Node model, string prefix)
    {
        List<Node> parts = [];
        while (model.Find(prefix + parts.Count) is { } part)
            parts.Add(part);
        return [.. parts];
    }
}
