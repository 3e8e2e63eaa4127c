namespace Lindmoor.Client;

/// <summary>Strews tufts, flowers and pebbles over the ground after every load, and turns it from summer to winter.</summary>
internal sealed partial class FloordecorationManager : Component
{
    private const float FloorHeight = -0.001f;
    private const float OuterHeight = -0.04f;

    private static FloordecorationManager instance = null!;
    private static Node? objectsParent;

    // What the last load placed, which the next one moves instead of making anew.
    private static Queue<Node> floorObjectPool = [];
    private static Queue<Node> outerObjectPool = [];

    /// <summary>Its y is the world's z.</summary>
    internal required Rect spawnRect;
    internal required int spawnCount;

    /// <summary>For the player's own land. Like <see cref="outerObjects"/> they lie down: they are set up by a pitch of 270°.</summary>
    internal required List<Func<Node>> floorObjects;
    internal required List<Func<Node>> outerObjects;
    internal required List<SeasonAffectedMaterial> seasonMaterials;

    /// <summary>What the server says. It shows at the next load, or when the option is switched.</summary>
    public static bool WinterIsHere { get; set; }

    public static bool ShowsWinter => WinterIsHere && GameManager.Settings.ShowWinterskin;

    private static Node ObjectsParent =>
        objectsParent = objectsParent.IfExists() ?? Scene.Add(new Node("DynamicFloorDecoration") { Persistent = true });

    protected override void OnCreate() => instance = this;

    public static void Initialize()
    {
        instance.Scatter();
        KeepClearOfStructures();
        UpdateSeason();
    }

    /// <summary>Hides what would poke through a field or a floor, and shows again what one has left.</summary>
    public static void KeepClearOfStructures()
    {
        HashSet<(int X, int Z)> builtOn =
        [
            .. from building in BuildingManager.Buildings
            where building is not BuildingObstacle
            from x in Enumerable.Range((int)building.Data.Coords.X, (int)building.Data.SizeWithRotation.X)
            from z in Enumerable.Range((int)building.Data.Coords.Y, (int)building.Data.SizeWithRotation.Y)
            select (x, z),
        ];
        foreach (var piece in floorObjectPool)
            piece.Active = !builtOn.Contains(((int)piece.Position.X, (int)piece.Position.Z));
    }

    public static void UpdateSeason()
    {
        Lighting.Snow = ShowsWinter ? 1 : 0;
        foreach (var ground in instance.seasonMaterials)
            ground.ChangeSkin(ShowsWinter);
    }

    private static Node Place(Vector3 position, Queue<Node> pool, List<Func<Node>> templates)
    {
        var piece = pool.Count > 0 ? pool.Dequeue() : ObjectsParent.Add(Rng.Pick(templates)());
        piece.Position = position;
        piece.Euler = new(270, Rng.Range(0f, 360f), 0);
        return piece;
    }

    private void Scatter()
    {
        Queue<Node> floor = [];
        Queue<Node> outer = [];

        for (var i = 0; i < spawnCount; i++)
        {
            var point = spawnRect.Min + spawnRect.Size * new Vector2(Rng.Value, Rng.Value);
            if (ExtensionManager.IsInOwnArea(point.OnGround()))
                floor.Enqueue(Place(point.OnGround(FloorHeight), floorObjectPool, floorObjects));
            else
                outer.Enqueue(Place(point.OnGround(OuterHeight), outerObjectPool, outerObjects));
        }

        foreach (var unused in floorObjectPool.Concat(outerObjectPool))
            unused.Destroy();
        (floorObjectPool, outerObjectPool) = (floor, outer);
    }
}
