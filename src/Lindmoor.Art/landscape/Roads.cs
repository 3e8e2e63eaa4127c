/*
 * Lays the cart road and the footpaths as flat coloured strips just above the ground, and tells
 * which ground they take up. Build turns the courses into nodes for the valley, while Cover lets
 * Undergrowth keep its plants off them. Both read the same Paths, so moving a corner there shifts
 * the drawn path and the cleared strip together.
 */
namespace Lindmoor.Art;

/// <summary>The cart road along the lake, and the footpaths that lead off it.</summary>
internal static class Roads
{
    /// <summary>
    /// The layers are told apart by tiny steps in height: the shore's sand and foam end at 0.005
    /// above the ground, paths lie at 0.007 and the road at 0.009, so the road hides the ends of
    /// paths that run into it.
    /// </summary>
    private const float PathHeight = FarmMap.GroundHeight + 0.007f;
    private const float RoadHeight = PathHeight + 0.002f;
    private const float HalfWidth = FarmMap.RoadWidth / 2;

    private static readonly Color Verge = Palette.Path.Shaded(0.88f);
    private static readonly Color Rut = Palette.Path.Shaded(0.91f);
    private static readonly Color Camber = Color.Lerp(Palette.Path, Palette.Sand, 0.35f);

    private static readonly Course Road = new(
        (FarmMap.World.X, FarmMap.RoadZ, HalfWidth),
        (0, FarmMap.RoadZ, HalfWidth),
        (FarmMap.World.XMax, FarmMap.RoadZ, HalfWidth)
    );

    private static readonly Course[] Paths =
    [
        // Visitors come over the bridge to the yard's first gate, and leave by the second.
        Path((-11, -1.9f), (-9.5f, -0.7f), (-6, -0.7f), (0, -0.7f), (1.2f, -0.7f), (1.2f, 0.2f)),
        Path((2.8f, 0.2f), (2.8f, -0.6f), (2.9f, -1.2f), (3.3f, -1.9f)),
        // Along the river and over the footbridge, to the tavern and the guild house.
        Path(
            (-0.65f, -0.7f),
            (-0.7f, 0.4f),
            (-0.55f, 2),
            (-0.6f, 5),
            (-0.6f, Bridges.FootbridgeZ),
            (-1.5f, Bridges.FootbridgeZ)
        ),
        Path((-2.9f, Bridges.FootbridgeZ), (-4.5f, Bridges.FootbridgeZ), (-7, 7), (-7, 8.2f), (-7, 9.6f)),
        Path((-5.2f, -0.7f), (-5.9f, 1.5f), (-5.4f, 4.5f), (-5.5f, 7.3f)),
        Path((-6, 7.25f), (-7.5f, 7.2f), (-9.9f, 8), (-9.9f, 15.6f), (-7, 16), (-7, 17.4f)),
        Path((FarmMap.ShipPier.X, -2.5f), (FarmMap.ShipPier.X, -3.5f)),
        Path((FarmMap.PlanePier.X, -2.5f), (FarmMap.PlanePier.X, -3.5f)),
        Path((FarmMap.LighthouseSite.X, -2.5f), (FarmMap.LighthouseSite.X, -3.9f)),
    ];

    /// <summary>
    /// Tests the road by its distance from RoadZ and not by its course, so the two agree only while
    /// the road runs straight along x. Its edge counts as uncovered, as the comparison is strict.
    /// </summary>
    public static bool Cover(Vector2 point) =>
        Math.Abs(point.Y - FarmMap.RoadZ) < HalfWidth || Paths.Any(path => path.Covers(point));

    public static Node Build()
    {
        // Lanes run from one verge at -1 to the other at 1 and mirror each other, with the ruts at
        // 0.45 on both sides of the camber.
        var roads = new Node("Roads").With(
            Road.Lay(
                RoadHeight,
                Material.Standard,
                new Lane(-1, Verge, 0.09f),
                new Lane(-0.85f, Palette.Path, 0.06f),
                new Lane(-0.6f, Palette.Path, 0.04f),
                new Lane(-0.45f, Rut, 0.05f),
                new Lane(-0.25f, Camber, 0.08f),
                new Lane(0.25f, Camber, 0.08f),
                new Lane(0.45f, Rut, 0.05f),
                new Lane(0.6f, Palette.Path, 0.04f),
                new Lane(0.85f, Palette.Path, 0.06f),
                new Lane(1, Verge, 0.09f)
            )
        );
        foreach (var path in Paths)
            roads.Add(
                path.Lay(
                    PathHeight,
                    Material.Standard,
                    new Lane(-1, Palette.Path, 0.22f),
                    new Lane(1, Palette.Path, 0.22f)
                )
            );
        return roads;
    }

    /// <summary>
    /// Gives every corner the same width of 0.24, so a path can't widen along its way.
    /// </summary>
    private static Course Path(params (float X, float Z)[] corners) =>
        new([.. corners.Select(corner => (corner.X, corner.Z, 0.24f))]);
}
