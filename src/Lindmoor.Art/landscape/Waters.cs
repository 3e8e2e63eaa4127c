namespace Lindmoor.Art;

/// <summary>The lake, and the one shore that runs down the river, around the lake and up the river again.</summary>
public static class Waters
{
    internal const float DeepHeight = FarmMap.GroundHeight + 0.002f;
    internal const float ShoreHeight = FarmMap.GroundHeight + 0.004f;

    // Clockwise from the river's mouth. The widths are those of the beach and the shallows.
    private static readonly (float X, float Z, float Width)[] LakeShore =
    [
        (-1.25f, -3.5f, 0.5f),
        (0.4f, -3.75f, 0.6f),
        (2, -3.6f, 0.65f),
        (4.5f, -3.6f, 0.65f),
        (6.2f, -3.7f, 0.5f),
        (6.3f, -5.2f, 0.6f),
        (6.9f, -6.3f, 0.7f),
        (9.1f, -6.3f, 0.7f),
        (9.7f, -5.2f, 0.6f),
        (9.9f, -3.8f, 0.5f),
        (12, -3.6f, 0.6f),
        (15, -3.7f, 0.7f),
        (18, -5.6f, 1.1f),
        (24, -5.2f, 1.3f),
        (30, -5.6f, 1.2f),
        (35, -5, 1.3f),
        (37.5f, -10, 1.6f),
        (36, -18, 1.7f),
        (27, -18.6f, 1.6f),
        (20, -17, 1.3f),
        (12, -19, 1.7f),
        (3, -17, 1.3f),
        (-6, -18.8f, 1.7f),
        (-14, -18, 1.7f),
        (-15.5f, -11, 1.6f),
        (-13, -5, 1.3f),
        (-8, -4.4f, 1),
        (-5, -4.1f, 0.7f),
        (-3, -3.6f, 0.5f),
    ];

    public static Material Surface { get; } = new() { Water = true, SnowCover = 0 };

    /// <summary>Has the water on its right.</summary>
    internal static Course Shore { get; } = new([.. River.Bank(1).Reverse(), .. LakeShore, .. River.Bank(-1)]);

    internal static Node Build() =>
        new Node("Waters").With(Edge(Shore), Fill(Shore.Stations.Where(station => station.At.Y < River.Mouth)));

    /// <summary>A sunlit lip, a dark bank that makes the water lie low, sand, foam and shallows, along a course that has the water on its right.</summary>
    internal static Node Edge(Course shore) =>
        new Node("Shore").With(
            shore.Lay(
                ShoreHeight,
                Material.Standard,
                new Lane(-1.05f, null),
                new Lane(-0.6f, Palette.LightGrass.Shaded(1.06f), 0.13f),
                new Lane(-0.58f, Palette.Soil.Shaded(0.9f), 0.13f),
                new Lane(-0.43f, Palette.Path, 0.11f),
                new Lane(0, Palette.Path.Shaded(0.86f), 0.06f)
            ),
            shore.Lay(
                ShoreHeight + 0.001f,
                Surface,
                new Lane(-0.04f, Palette.Foam, 0.06f),
                new Lane(0.06f, Palette.Foam, 0.1f),
                new Lane(0.11f, Palette.Lagoon, 0.1f),
                new Lane(0.5f, Palette.Shallows, 0.1f),
                new Lane(1.15f, Palette.Water)
            )
        );

    /// <summary>The open water within a shore, whose shallows hide its corners.</summary>
    internal static Node Fill(IEnumerable<Course.Station> shore)
    {
        List<Vector3> outline = [];
        foreach (var station in shore)
        {
            var point = station.Beside(0.4f).OnGround(DeepHeight);
            if (outline.Count == 0 || Vector3.Distance(outline[^1], point) > 1.4f * station.Width)
                outline.Add(point);
        }
        return Shape.Face(Palette.Water, [.. outline]).Varied(0).Made(Surface).Build("Water");
    }
}
