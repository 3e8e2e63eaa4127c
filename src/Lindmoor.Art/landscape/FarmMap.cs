namespace Lindmoor.Art;

/// <summary>Where things lie in the valley. A rectangle's y is the world's z.</summary>
public static class FarmMap
{
    /// <summary>The wild ground. The farm's own land lies just above it, and the build marker above that, at -0.025.</summary>
    public const float GroundHeight = -0.04f;
    public const float FarmlandHeight = -0.03f;

    /// <summary>The middle of the road, which runs along +x.</summary>
    public const float RoadZ = -2.1f;
    public const float RoadWidth = 1.4f;

    public static readonly Rect Grid = new(0, 0, 50, 50);

    /// <summary>Holds the whole lake, with its bays and beaches.</summary>
    public static readonly Rect Lake = Rect.Between(new(-16, -19.5f), new(38, -3));

    /// <summary>Open ground on both sides of the river, for what stands outside the grid.</summary>
    public static readonly Rect WestMeadow = Rect.Between(new(-11, -3), new(0, 22));

    /// <summary>Where the middle of the view may lie: the grid, the meadow, the road and the piers.</summary>
    public static readonly Rect Reach = Rect.Between(new(-8, -10), new(48, 48));

    /// <summary>
    /// The forest's first row east of the farm's land, a node of its own under this name, which makes way for tame deer
    /// once all the land is bought.
    /// </summary>
    public const string EastForestRow = "EastForestRow";

    public static readonly Rect EastForestRowArea = Rect.Between(new(49, -1), new(55, 42));

    /// <summary>Where those deer roam then, in the row's place.</summary>
    public static readonly Rect DeerWalk = Rect.Between(new(50, 0), new(53, 38));

    /// <summary>There is land this far, which is farther than any view reaches.</summary>
    public static readonly Rect World = Rect.Between(new(-108, -96), new(144, 144));

    /// <summary>The middle of the farmhouse's footprint of 4 by 7 cells, which is its model's origin.</summary>
    public static readonly Vector3 Farmhouse = new(2, 0, 3.5f);

    public static readonly Vector3 LighthouseSite = new(8, 0, -4.7f);
    public static readonly Vector3 TavernSite = new(-7, 0, 12);
    public static readonly Vector3 GuildSite = new(-7, 0, 19);
    public static readonly Vector3 FishingHut = new(-4.15f, GroundHeight, 5.15f);
    public static readonly Vector3 Pond = new(-8.3f, GroundHeight, 2.6f);

    /// <summary>The first of up to 20 gift boxes, one a unit along +x, between the road and the shore.</summary>
    public static readonly Vector3 GiftRow = new(0, 0, -3.15f);

    /// <summary>Between the road and the farm. Its trucks queue on the road from here along -x.</summary>
    public static readonly Vector3 TradingPost = new(5.4f, 0, -0.7f);

    /// <summary>Between the road and the farm, facing the road.</summary>
    public static readonly Vector3 AdvertScreen = new(9.3f, 0, -0.75f);

    /// <summary>Between the road and the farm, past the advert screen, facing the road.</summary>
    public static readonly Vector3 NewspaperStand = new(11.9f, 0, -0.8f);

    /// <summary>The middles of the two piers, which run from the shore out along -z. The berths lie off their ends.</summary>
    public static readonly Vector3 ShipPier = new(3.5f, 0, -4.8f);
    public static readonly Vector3 PlanePier = new(12.5f, 0, -4.8f);

    /// <summary>The first of the places, in a row along +z, where servants wait for work.</summary>
    public static readonly Vector3 IdleServants = new(-0.7f, 0, 2.2f);
}
