/*
 * Works out the height and the grass colour of any point from noise and from its distance to the
 * valley floor, the road, the river and the woods, and builds the ground from them. Build cuts the
 * world into square plots, Plot lays out the corners of one, and Corner asks HeightAt and GrassAt
 * about each. Nothing is stored between calls, so neighbouring plots agree along their shared
 * edge.
 */
namespace Lindmoor.Art;

/// <summary>The lie of the land: a level valley floor, and hills all round that part for the road and the river.</summary>
public static class Terrain
{
    private const float PlotSize = 12;
    private const int CellsInPlot = 6;

    private static readonly Rect ValleyFloor = FarmMap.Grid.Union(FarmMap.Lake).Grown(2);

    /// <summary>
    /// Multiplies the factors, so a single zero keeps the ground level, whatever the others say.
    /// Where all are 1 and the noise is 0, the ground rises by 6; noise of 0.5 makes that 7.6.
    /// </summary>
    public static float HeightAt(Vector2 point)
    {
        var rise =
            Ease(0, 22, Outside(ValleyFloor, point))
            * Ease(3.5f, 15, Math.Abs(point.Y - FarmMap.RoadZ))
            * (point.Y > 0 ? Ease(5.5f, 16, River.DistanceTo(point)) : 1);
        return FarmMap.GroundHeight + rise * (6 + 3.2f * Noise.Rolling(point, 13, seed: 3));
    }

    /// <summary>Sunny and shady patches, which turn to moss under the trees.</summary>
    internal static Color GrassAt(Vector2 point) =>
        Color.Lerp(
            Color.Lerp(Palette.Grass.Shaded(0.96f), Palette.LightGrass, 0.3f + 0.5f * Patchiness(point)),
            Palette.Moss,
            Woods.DepthAt(point)
        );

    /// <summary>Farmland is lighter than the wild grass around it.</summary>
    internal static Color LawnAt(Vector2 point) =>
        Color.Lerp(
            Palette.Grass,
            Color.Lerp(Palette.LightGrass, Palette.Meadow, 0.3f),
            0.62f + 0.42f * Patchiness(point)
        );

    /// <summary>
    /// Zero inside the area, else the straight distance to its nearest point: 3 beyond one side and
    /// 4 beyond the next gives 5.
    /// </summary>
    internal static float Outside(Rect area, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));

    internal static Node Build()
    {
        var ground = new Node("Ground");
        for (var x = FarmMap.World.X; x < FarmMap.World.XMax; x += PlotSize)
        for (var z = FarmMap.World.Y; z < FarmMap.World.YMax; z += PlotSize)
            ground.Add(new MeshView(Plot(new(x, z))) { CastsShadow = false });
        return ground;
    }

    private static Mesh Plot(Vector2 corner)
    {
        // Six cells need seven corners a side, 2 units apart. Corner 8 is column 1 of row 1, at
        // (2, 2) from the plot's own corner.
        const int across = CellsInPlot + 1;
        var points = Enumerable
            .Range(0, across * across)
            .Select(i => corner + new Vector2(i % across, i / across) * (PlotSize / CellsInPlot));
        return Lattice.Of([.. points.Select(Corner)], across);
    }

    private static Vertex Corner(Vector2 point)
    {
        var height = HeightAt(point);
        // Takes the slope from HeightAt one unit further along x and z, not from the mesh, so that
        // the light shows no seam between plots. Ground that climbs 0.5 per unit towards +x gives
        // (-0.5, 1, 0) before normalizing.
        var normal = new Vector3(height - HeightAt(point + Vector2.UnitX), 1, height - HeightAt(point + Vector2.UnitY));
        return new Vertex(point.OnGround(height), normal.Normalized(), GrassAt(point));
    }

    private static float Patchiness(Vector2 point) =>
        0.7f * Noise.Rolling(point, 3.7f) + 0.45f * Noise.Rolling(point, 1.3f, seed: 1);

    /// <summary>
    /// Runs from 0 at one bound to 1 at the other, flat at both ends: a quarter of the way gives
    /// about 0.16, halfway 0.5.
    /// </summary>
    private static float Ease(float from, float to, float value) =>
        Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, value));
}
