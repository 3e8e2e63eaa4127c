namespace Lindmoor.Client;

/// <summary>The tavern with its garden: the customers' paths, the waitress's waypoints and the money pin.</summary>
internal sealed class BuildingTavern : Building
{
    public const int TableCount = 4;

    private static BuildingTavern instance = null!;

    public static Node HouseWaypointWaitress => instance.houseWaypointWaitress;
    public static Node MiddleWaypointWaitress => instance.middleWaypointWaitress;
    public static IReadOnlyList<Node> TableWaypointsWaitress => instance.tableWaypointsWaitress;
    public static IReadOnlyList<PathEntity> Paths => instance.paths;

    /// <summary>For each table, the last waypoints of the paths that lead to its chairs.</summary>
    public static IReadOnlyList<List<Node>> TableChairs => instance.tableChairs;

    public required Node houseWaypointWaitress { private get; init; }
    public required Node middleWaypointWaitress { private get; init; }
    public required Node[] tableWaypointsWaitress { private get; init; }
    public required PathEntity[] paths { private get; init; }
    public required List<Node>[] tableChairs { private get; init; }

    public override void SetFinishedDisplay(bool setActive) =>
        ShowPin(ref finishedDisplay, setActive, ObjectInfoDisplayManager.CreateGetMoneyDisplay);

    protected override void OnCreate() => instance = this;

    protected override void OnFixedStep()
    {
        if (GameManager.IsVisiting)
            SetFinishedDisplay(false);
        else
            ChangeState();
    }

    private void ChangeState() =>
        SetFinishedDisplay(TavernManager.Productions?.Exists(static dish => dish.IsReady) == true);

    /// <summary>The way from the garden gate to one chair.</summary>
    public sealed class PathEntity
    {
        public required Node Chair { get; init; }
        public required Node[] Path { get; init; }
        public bool Occupied { get; set; }
    }
}
