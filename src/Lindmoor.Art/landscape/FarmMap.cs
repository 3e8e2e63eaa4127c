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

    /// <summary>The first of up to 20 gift boxes, one a unit along +x, between the road and the shore.</summary>
    public static readonly Vector3 GiftRow = new(0, 0, -3.8f);

    /// <summary>Between the road and the farm. Its trucks queue on the road from here along -x.</summary>
    public static readonly Vector3 TradingPost = new(5.4f, 0, -0.7f);

    /// <summary>The middles of the two piers, which run from the shore out along -z. The berths lie off their ends.</summary>
    public static readonly Vector3 ShipPier = new(7, 0, -5.7f);
    public static readonly Vector3 PlanePier = new(16, 0, -5.7f);

    /// <summary>The first of the places, in a row along +z, where servants wait for work.</summary>
    public static readonly Vector3 IdleServants = new(-0.7f, 0, 2.2f);
}
