/*
 * Builds the white particle shapes as static meshes, made once when the class is first used and
 * then handed to every reader. Each starts as a Shape model and ends in ToMesh; Ripple and Star
 * take their corners from Flat and StarOutline, which turn one point about an axis. Shaft is
 * opaque just at its middle point, where u = v = 0.5 gives (0.2, 0.5, 0).
 */
namespace Lindmoor.Art;

/// <summary>The white meshes that particles are made of, each about one unit across.</summary>
internal static class Specks
{
    /// <summary>Bright by day and night.</summary>
    public static Material Shining { get; } = new() { Unlit = true, SnowCover = 0 };

    public static Mesh Cloud { get; } = Shape.Ball(0.5f, Color.White, sides: 7).Glowing(0.12f).ToMesh();
    public static Mesh Bead { get; } = Shape.Ball(0.5f, Color.White, sides: 4).ToMesh();
    public static Mesh Chip { get; } = Shape.Box(1, 0.35f, 0.6f, Color.White).ToMesh();
    public static Mesh Petal { get; } =
        Shape.Sheet(Color.White, new(0, -0.5f, 0), new(-0.35f, 0, 0), new(0, 0.5f, 0), new(0.35f, 0, 0)).ToMesh();
    public static Mesh Streak { get; } = Shape.Panel(0.035f, 1, Color.White).ToMesh();
    public static Mesh Flake { get; } = Shape.Disc(0.5f, Color.White, sides: 6).Turned(pitch: -90).ToMesh();
    /// <summary>
    /// One quad between radii 0.4 and 0.5 spans 45 degrees, so eight copies close the ring.
    /// </summary>
    public static Mesh Ripple { get; } =
        Shape.Face(Color.White, Flat(0.5f), Flat(0.5f, 1), Flat(0.4f, 1), Flat(0.4f)).Around(8).ToMesh();
    public static Mesh Star { get; } = Shape.Face(Color.White, StarOutline(points: 4, waist: 0.14f)).ToMesh();

    /// <summary>A slanting shaft of light that fades out towards both ends.</summary>
    public static Mesh Shaft { get; } =
        Shape
            .Surface(2, 2, (u, v) => new Vector3((u - 0.5f) * 0.2f + 0.4f * v, v, 0), Color.White)
            .Painted(point => Color.White.WithAlpha(Vector3.Distance(point, new(0.2f, 0.5f, 0)) < 0.01f ? 1 : 0))
            .ToMesh();

    private static Model Around(this Model model, int count) => new Model().AddRing(model, count, radius: 0);

    private static Vector3 Flat(float radius, int eighths = 0) => Rotations.Yaw(45 * eighths).Apply(new(0, 0, radius));

    /// <summary>
    /// Corners alternate between radius 0.5 and the waist: 4 points give 8 corners, 45 degrees
    /// apart.
    /// </summary>
    private static Vector3[] StarOutline(int points, float waist) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => Rotations.Euler(0, 0, -180f * i / points).Apply(new(0, i % 2 == 0 ? 0.5f : waist, 0))),
        ];
}
