namespace Lindmoor.Art;

/// <summary>Where things lie in the valley. A rectangle's y is the world's z.</summary>
public static class FarmMap
{
    /// <summary>The wild ground. The farm's own land lies just above it, and the build marker above that, at -0.025.</summary>
    public const float GroundHeight = -0.04f;
    public const float FarmlandHeight = -0.03f;

    /// <summary>The middle of the road, which runs along +x.</summary>
    public const float RoadZ = -2.2f;
    public const float RoadWidth = 1.8f;

    public static readonly Rect Grid = new(0, 0, 50, 50);
    public static readonly Rect Lake = new(-10, -17, 45, 12);

    /// <summary>The middle of the farmhouse's footprint of 4 by 7 cells, which is its model's origin.</summary>
    public static readonly Vector3 Farmhouse = new(2, 0, 3.5f);

    public static readonly Vector3 LighthouseSite = new(-4, 0, 2.5f);
    public static readonly Vector3 TavernSite = new(-4, 0, 10);
    public static readonly Vector3 GuildSite = new(-4, 0, 17);
}
