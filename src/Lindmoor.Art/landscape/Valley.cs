namespace Lindmoor.Art;

/// <summary>Everything around the farm that only stands there to be looked at. Its part "Night" is for the dark.</summary>
public static class Valley
{
    private static readonly Vector2[] Lamps =
    [
        new(0.45f, -1.2f),
        new(-1.05f, 6.75f),
        new(7.3f, -1.1f),
        new(13.4f, -3),
        new(-5.9f, -0.1f),
        new(-6.1f, 8),
    ];

    /// <summary>Worn by the crowns of the blossom trees, so that winter can strip them all at once.</summary>
    public static Material Blossom { get; } = new();

    /// <summary>A texture for <see cref="Blossom"/> that turns its pink to the brown of bare twigs.</summary>
    public static Texture Leafless { get; } = Texture.Paint(1, 1, (_, _) => new(0.62f, 0.7f, 0.5f));

    /// <summary>Worn by the reeds along the water, whose upright blades hold no snow, so that winter can dry them instead.</summary>
    public static Material Reeds { get; } = new();

    /// <summary>A texture for <see cref="Reeds"/> that turns their green to the olive brown of dead sedge.</summary>
    public static Texture Sere { get; } = Texture.Paint(1, 1, (_, _) => new(1, 0.7f, 0.45f));

    public static Node Build()
    {
        var valley = new Node("Valley").With(
            Terrain.Build(),
            Waters.Build(),
            Roads.Build(),
            Woods.Build(),
            Undergrowth.Build(),
            Night().Build("Night")
        );
        foreach (var (model, at) in Sights())
            valley.Add(model.Build("Sight")).LocalPosition = at.OnGround(FarmMap.GroundHeight);
        return valley;
    }

    private static (Model Model, Vector2 At)[] Sights()
    {
        var (lamp, birch, oak) = (
            Wayside.StreetLamp(),
            WildTrees.Birch(Palette.LightLeaf),
            Kit.Tree(seed: 4).Scaled(1.2f)
        );
        var blossom = Kit.Tree(Palette.Pink, seed: 2, Blossom)
            .Add(Kit.InCrown(Shape.Ball(0.05f, Palette.White, sides: 4)));
        var buoy = Waterside.Buoy();
        var current = new Model().Attach("Current", Waterside.Current, at: new(0, 0.012f, 0));
        return
        [
            (Bridges.OfStone(), River.MiddleAt(FarmMap.RoadZ)),
            (Bridges.Walkway(), River.MiddleAt(Bridges.WalkwayZ)),
            (Bridges.OfWood(), River.MiddleAt(Bridges.FootbridgeZ)),
            (Waterside.DuckFamily(radius: 0.42f), new(2, -4.55f)),
            (Waterside.DuckFamily(radius: 1.6f), new(21, -8)),
            (Wayside.Fingerpost(), new(-4.5f, -0.1f)),
            (buoy, new(0, -9.8f)),
            (buoy, new(9, -13)),
            (buoy, new(24, -10.5f)),
            (Waterside.RowingBoat(Palette.Teal).Turned(yaw: 160), new(16.6f, -4.9f)),
            (Wayside.HayWagon().Turned(yaw: 80), new(10.6f, -0.7f)),
            (Kit.Haystack(0.45f), new(-9.6f, 5.6f)),
            (blossom, new(-0.95f, 9.6f)),
            (blossom, new(-7, 5.2f)),
            (birch, new(-4.1f, 9.2f)),
            (birch, new(-0.8f, 13.5f)),
            (birch, new(-10.2f, 0.8f)),
            (birch, new(-6.5f, -3.4f)),
            (oak, new(-4.2f, 15.8f)),
            (oak, new(-10.5f, -3.6f)),
            (oak, new(33, -3.9f)),
            .. Lamps.Select(at => (lamp, at)),
            .. new[] { 1.7f, 4.8f, 9.5f, 13 }.Select(z => (current, River.MiddleAt(z))),
        ];
    }

    private static Model Night() =>
        Lamps
            .Aggregate(new Model(), (night, at) => night.Add(Kit.PoolOfLight(1.15f), at.OnGround(FarmMap.GroundHeight)))
            .Attach("Fireflies", Wayside.Fireflies, at: River.MiddleAt(6).OnGround(0.6f));
}
