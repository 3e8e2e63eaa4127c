namespace Lindmoor.Art;

/// <summary>The mixed forest that closes the valley in, and that stands on land nobody has bought yet.</summary>
internal static class Woods
{
    private const float Spacing = 1.9f;
    private const float FarSpacing = 2.6f;
    private const int GroveKinds = 9;

    // Beyond this, the camera never comes close enough for more than the plainest tree.
    private static readonly Rect Nearby = FarmMap.Reach.Grown(19);

    private static readonly Mesh[] Firs = Grown(
        WildTrees.Fir,
        Palette.Pine,
        Color.Lerp(Palette.Pine, Palette.Leaf, 0.3f),
        Color.Lerp(Palette.Pine, Palette.Teal, 0.2f)
    );

    private static readonly Mesh[] Leafy =
    [
        .. Grown(WildTrees.Oak, Palette.Leaf, Palette.Leaf, Palette.LightLeaf, Palette.DarkLeaf),
        .. Grown(
            WildTrees.Birch,
            Palette.LightLeaf,
            Palette.LightLeaf,
            Color.Lerp(Palette.LightLeaf, Palette.Hay, 0.6f)
        ),
    ];

    private static readonly Vector2[] PlacesInGrove =
    [
        new(-1.2f, -1.1f),
        new(1, -1.25f),
        new(1.25f, 1.1f),
        new(-1, 1.25f),
        default,
    ];

    private static readonly Mesh[] Groves = [.. Enumerable.Range(0, GroveKinds).Select(GroveMesh)];

    /// <summary>0 on open ground, and 1 a few steps into the forest.</summary>
    public static float DepthAt(Vector2 point)
    {
        var toClearing = Math.Min(
            Math.Min(Terrain.Outside(FarmMap.WestMeadow, point), Terrain.Outside(FarmMap.Lake, point)),
            Math.Min(Terrain.Outside(FarmMap.Grid, point), Math.Abs(point.Y - FarmMap.RoadZ) - 1.2f)
        );
        return Maths.Clamp01(Math.Min(toClearing, point.Y > 0 ? River.DistanceTo(point) - 0.5f : toClearing) / 3);
    }

    /// <summary>The trees on one tile of land.</summary>
    public static Node Grove() => new Node("Grove").With(new MeshView(Rng.Pick(Groves)));

    public static Node Build()
    {
        var (near, eastRow, far) = (new Planting(plotSize: 6), new Planting(plotSize: 6), new Planting(plotSize: 12));
        foreach (var (at, seed) in Planting.Spots(Nearby, Spacing).Where(spot => Grows(spot.At)))
            (FarmMap.EastForestRowArea.Contains(at) ? eastRow : near).Add(
                TreeFor(at, seed),
                at.OnGround(Terrain.HeightAt(at)),
                Noise.Between(0.85f, 1.4f, seed, 1)
            );

        var onFarHills = Planting.Spots(FarmMap.World, FarSpacing).Where(spot => !Nearby.Contains(spot.At));
        foreach (var (at, seed) in onFarHills.Where(spot => CanBeSeen(spot.At) && Grows(spot.At)))
            far.Add(
                TreeFor(at, seed).Distant!,
                at.OnGround(Terrain.HeightAt(at) - 0.3f),
                Noise.Between(1.35f, 1.95f, seed, 1)
            );
        return new Node("Woods").With(near.Build("Near"), eastRow.Build(FarmMap.EastForestRow), far.Build("Far"));
    }

    // The nearer hills hide the farther ones, and only the valleys between them give a longer view.
    private static bool CanBeSeen(Vector2 point) =>
        Terrain.Outside(FarmMap.Reach, point) < 55 || Terrain.HeightAt(point) < 2.5f;

    // The forest's edge is ragged, and here and there it leaves a glade.
    private static bool Grows(Vector2 point) =>
        DepthAt(point) > 0.3f + 0.2f * Noise.Rolling(point, 4, seed: 5) && Noise.Rolling(point, 8, seed: 6) < 0.75f;

    // Leafy trees keep each other company, and like the light at the forest's edge.
    private static Mesh TreeFor(Vector2 point, int seed) =>
        Tree(leafyShare: 0.22f + 0.4f * Noise.Rolling(point, 9, seed: 4) + 0.4f * (1 - DepthAt(point)), seed);

    private static Mesh Tree(float leafyShare, int seed)
    {
        var kinds = Noise.Between(0, 1, seed, 2) < leafyShare ? Leafy : Firs;
        return kinds[(int)Noise.Between(0, kinds.Length, seed, 3)];
    }

    private static Mesh GroveMesh(int kind)
    {
        var grove = new Planting(LandTile.Size);
        foreach (var (i, place) in PlacesInGrove.Index())
        {
            var seed = kind * 10 + i;
            var at = place + 0.35f * Noise.Offset(seed, 4).XZ();
            grove.Add(
                Tree(leafyShare: 0.05f + 0.055f * kind, seed),
                at.OnGround(FarmMap.GroundHeight),
                Noise.Between(0.8f, 1.3f, seed, 1)
            );
        }
        return grove.ToMesh();
    }

    private static Mesh[] Grown(Func<Color, Model> kind, params Color[] greens) =>
        Array.ConvertAll(greens, green => kind(green).ToStandingMesh());
}
