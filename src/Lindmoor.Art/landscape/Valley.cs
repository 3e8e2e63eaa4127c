namespace Lindmoor.Art;

/// <summary>The ground that the farm lies on, with its road, lake and river.</summary>
public static class Valley
{
    private const float Reach = 300;

    public static Material Water { get; } = new() { Water = true, SnowCover = 0 };

    /// <summary>Comes down west of the farm and runs into the lake.</summary>
    public static (Vector3 At, float HalfWidth, Color Color)[] RiverCourse { get; } =
    [
        (new(-22, FarmMap.GroundHeight + 0.01f, 90), 1.2f, Palette.Shallows),
        (new(2, FarmMap.GroundHeight + 0.01f, 40), 1.3f, Palette.Shallows),
        (new(-16, FarmMap.GroundHeight + 0.01f, 12), 1.4f, Palette.Shallows),
        (new(-8, FarmMap.GroundHeight + 0.01f, -6), 1.8f, Palette.Water),
    ];

    public static Model Ground() =>
        new Model()
            .Add(Shape.Patch(Reach, Reach, Palette.Grass), at: FarmMap.Grid.Center.OnGround(FarmMap.GroundHeight))
            .Add(
                Shape.Patch(Reach, FarmMap.RoadWidth, Palette.Path),
                at: new(0, FarmMap.GroundHeight + 0.015f, FarmMap.RoadZ)
            )
            .Add(
                Shape.Patch(FarmMap.Lake.Width, FarmMap.Lake.Height, Palette.Water).Made(Water),
                at: FarmMap.Lake.Center.OnGround(FarmMap.GroundHeight + 0.005f)
            )
            .Varied(0)
            .Trim();

    /// <summary>A pegged-out plot with a sign, where something can be built.</summary>
    public static Model Site(float width) =>
        Shape
            .Patch(width, width, Palette.Path)
            .Trim()
            .AddRing(Shape.Box(0.07f, 0.3f, 0.07f, Palette.PaleWood), 4, radius: width * 0.68f, yaw: 45)
            .AddRing(Shape.Box(width, 0.02f, 0.02f, Palette.Cream), 4, radius: width * 0.48f, at: new(0, 0.22f, 0))
            .Add(LandTile.ForSaleSign(), yaw: 45, scale: 1.4f);
}
