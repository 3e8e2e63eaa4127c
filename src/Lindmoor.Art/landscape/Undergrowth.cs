/*
 * Strews plants and stones over the open meadows and along the shore. Meadows walks a field of
 * spots and Banks walks the stations of the shore; both ask IsFree before they plant, so BuiltOn
 * and Roads.Cover keep buildings, bridges and paths clear. Chance, kind and size come from noise
 * fed with a spot's place or seed, not from a running random state, so one plant's draw doesn't
 * depend on those before it.
 */
namespace Lindmoor.Art;

/// <summary>Grass, flowers, bushes, reeds and stones on the open ground outside the grid.</summary>
internal static class Undergrowth
{
    private const float PlotSize = 4;

    /// <summary>
    /// Sizes are full widths along x and depths along z. A new building outside the grid needs an
    /// entry here, or plants will grow through it.
    /// </summary>
    private static readonly Rect[] BuiltOn =
    [
        FarmMap.Grid,
        Around(FarmMap.TradingPost, 2.4f, 1.5f),
        Around(FarmMap.LighthouseSite, 2.2f, 2.2f),
        Around(FarmMap.TavernSite, 4.6f, 6),
        Around(FarmMap.GuildSite, 3.4f, 3.4f),
        Around(FarmMap.FishingHut, 2.4f, 1.6f),
        Around(FarmMap.Pond, 3.2f, 2.8f),
        Around(FarmMap.ShipPier, 1.8f, 4),
        Around(FarmMap.PlanePier, 1.6f, 4),
        Around(River.MiddleAt(FarmMap.RoadZ).OnGround() + Vector3.UnitZ * 0.5f, 3, 3.2f),
        Around(River.MiddleAt(Bridges.FootbridgeZ).OnGround(), 3, 1.2f),
    ];

    public static Node Build() => new Node("Undergrowth").With(Meadows(), Banks());

    private static Node Meadows()
    {
        var tufts = Scatter.Tufts().ToStandingMesh();
        // The order matters, as the drift noise picks by index. Daisies stand twice and so take
        // two of the six bands.
        var flowers = Meshes(
            Scatter.Cornflowers,
            Scatter.Daisies,
            Scatter.Poppies,
            Scatter.Daisies,
            Scatter.Buttercups,
            Scatter.Clover
        );
        var meadows = new Planting(PlotSize, Scatter.Greenery);
        var dry = Planting
            .Spots(Rect.Between(new(-12, -4.5f), new(48, 30)), spacing: 0.38f)
            .Where(spot => IsOpenGrass(spot.At));
        foreach (var (at, seed) in dry)
        {
            // Flowers stand in drifts of one kind, and thin out away from the farmhouse.
            var lushness =
                (0.55f + 0.45f * Noise.Rolling(at, 1.6f, seed: 7)) * Maths.Lerp(1.3f, 0.35f, at.Length() / 14);
            // Lushness is the chance of a plant. With the noise at 0 it is about 0.72 at the
            // origin and 0.19 at 14 units from it; above 1, every spot is planted.
            if (Noise.Between(0, 1, seed) > lushness)
                continue;
            // Stretches the noise from -1..1 to an index: 0.4 becomes 0.7, then 4.2 of six, and so
            // 4, the buttercups.
            var drift = (int)((Noise.Rolling(at, 2.2f, seed: 8) + 1) / 2 * flowers.Length);
            meadows.Add(
                Noise.Signed(seed, 1) > 0 ? flowers[drift] : tufts,
                at.OnGround(FarmMap.GroundHeight),
                Noise.Between(0.8f, 1.2f, seed, 2)
            );
        }
        return meadows.Build("Meadows");
    }

    private static Node Banks()
    {
        // The table below picks these by index, so both must keep the same order. Reeds must stay
        // first, as kind 0 goes to the planting with their material.
        var meshes = Meshes(Waterside.Reeds, Waterside.Lilies, Waterside.Boulders, Scatter.Pebbles, () =>
            Kit.Bush(Palette.Leaf)
        );
        (Mesh Mesh, float Offset, float Chance)[] kinds =
        [
            (meshes[0], 0.05f, 0.26f),
            (meshes[1], 0.75f, 0.07f),
            (meshes[2], -0.1f, 0.12f),
            (meshes[3], -0.35f, 0.14f),
            (meshes[4], -1.1f, 0.05f),
        ];
        // The reeds are merged apart from the rest, as they wear a material of their own that changes with the season.
        var (banks, reeds) = (new Planting(PlotSize), new Planting(PlotSize, Valley.Reeds));
        foreach (var (seed, station) in Waters.Shore.Stations.Index())
        foreach (var (kind, (mesh, offset, chance)) in kinds.Index())
        {
            // Positive offsets lie towards the water and negative ones inland, so lilies float at
            // 0.75 and bushes stand at -1.1. The draws numbered -1 and -2 can't clash with those
            // for chance, which are numbered by kind from 0.
            var at = station.Beside(offset + 0.15f * Noise.Signed(seed, -1));
            if (Noise.Between(0, 1, seed, kind) < chance && at.Y < FarmMap.Grid.YMax && IsFree(at))
                (kind == 0 ? reeds : banks).Add(
                    mesh,
                    at.OnGround(Waters.ShoreHeight),
                    Noise.Between(0.7f, 1.2f, seed, -2)
                );
        }
        return new Node("Banks").With(banks.Build("Shore"), reeds.Build("Reeds"));
    }

    /// <summary>
    /// Distance to the river is negative in the water, so 0.35 also leaves a strip of its bank
    /// bare.
    /// </summary>
    private static bool IsOpenGrass(Vector2 point) =>
        !FarmMap.Grid.Contains(point)
        && Woods.DepthAt(point) < 0.4f
        && River.DistanceTo(point) > 0.35f
        && point.Y > FarmMap.Lake.YMax - 0.2f
        && IsFree(point);

    private static bool IsFree(Vector2 point) => !BuiltOn.Any(area => area.Contains(point)) && !Roads.Cover(point);

    private static Rect Around(Vector3 middle, float width, float depth) => Rect.Around(middle.XZ(), new(width, depth));

    /// <summary>
    /// Calls each maker once, so that all plants of a kind share one mesh.
    /// </summary>
    private static Mesh[] Meshes(params Func<Model>[] kinds) =>
        Array.ConvertAll(kinds, kind => kind().ToStandingMesh());
}
