/*
 * Holds the waitress's waypoints, state and timers, and decides which state comes next. OnFrame
 * looks up the waypoints if they are missing and then lets Work act out the current state,
 * provided her rent is not over. Work and its helpers come back to ChooseNextTask or SetNewState,
 * where state, timer, animation flag and waypoint change together.
 */
namespace Lindmoor.Client;

/// <summary>The waitress's figure: rests by the house, and goes round the occupied tables by way of the garden's middle.</summary>
internal sealed partial class ServantWaitressDisplay : ServantDisplay
{
    private const int TableRedraws = 100;

    private static readonly string[] Flags = ["Idle", "Walk", "Turn", "TakeOrder", "Wipe", "Breathe"];

    private WaitressState actualState;
    private string? currentAnimatorValue;
    private float stateTimer;
    private float waitTimer;
    private Node actualWaypoint = null!;
    private Node? lastVisitedTableWaypoint;
    private Node? waypointHouse;
    private Node? waypointMid;
    private IReadOnlyList<Node> waypointsTable = [];

    public enum WaitressState
    {
        Idle,
        MoveToTable,
        Rest,
        CleanTable,
        ServeTable,
    }

    public Node[] notepadParts { private get; init; } = [];
    public float speed { private get; init; } = 1f;

    protected override void OnFrame()
    {
        if (!waypointHouse.Exists() && TavernManager.TavernBuilding is not null)
            SetWaypoints();
        if (Data is { IsRentOver: false } && waypointMid.Exists())
            Work();
    }

    protected override void OnLateFrame() => Node.Position = Node.Position with { Y = 0 };

    /// <summary>
    /// The count sets the odds in ChooseNextTask: with 3 occupied tables the draw is from 0 to 3,
    /// so she rests one time in four.
    /// </summary>
    private static int CountOccupiedTables()
    {
        var count = 0;
        for (var table = 0; table < BuildingTavern.TableCount; table++)
            count += TavernManager.IsTableOccupied(table) ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Draws at random until a table is occupied and not the one just visited. The limit ends the
    /// search when there is no such table; the last draw then still counts if it is occupied, so a
    /// sole guest can be visited twice running. Otherwise the result is null and she rests.
    /// </summary>
    private Node? GetAnyOccupiedTableWaypointTransform()
    {
        var table = Rng.Range(0, BuildingTavern.TableCount);
        for (var redraws = 0; redraws < TableRedraws && !IsWorthVisiting(table); redraws++)
            table = Rng.Range(0, BuildingTavern.TableCount);
        return TavernManager.IsTableOccupied(table) ? waypointsTable[table] : null;
    }

    private bool IsWorthVisiting(int table) =>
        TavernManager.IsTableOccupied(table) && waypointsTable[table] != lastVisitedTableWaypoint;

    private void SetWaypoints()
    {
        waypointHouse = BuildingTavern.HouseWaypointWaitress;
        waypointMid = BuildingTavern.MiddleWaypointWaitress;
        waypointsTable = BuildingTavern.TableWaypointsWaitress;
        // An idle waitress, or one without data, stays where she is; any other is put at the
        // middle in the Rest state.
        if (Data is not { IsIdle: false })
            return;

        Node.Position = waypointMid.Position;
        SetNewState(WaitressState.Rest);
    }

    /// <summary>The more tables are taken, the less she rests.</summary>
    private void ChooseNextTask() =>
        SetNewState(Rng.Range(0, CountOccupiedTables() + 1) == 0 ? WaitressState.Rest : WaitressState.MoveToTable);

    private void SetNewState(WaitressState newState)
    {
        if (newState == actualState)
            return;

        // MoveToTable hands back the old stateTimer, as its walk ends on arrival and not by time.
        actualState = newState;
        (stateTimer, var flag) = newState switch
        {
            WaitressState.MoveToTable => (stateTimer, "Walk"),
            WaitressState.Rest => (0.25f, "Turn"),
            WaitressState.CleanTable => (3.5f, "Wipe"),
            WaitressState.ServeTable => (5.3f, "TakeOrder"),
            _ => (5f, "Idle"),
        };
        SetAnimatorValue(flag);
        // After a break any occupied table may come first again.
        if (newState is WaitressState.Idle or WaitressState.Rest)
            lastVisitedTableWaypoint = null;
        // Both walks begin at the middle; the work states keep the table's waypoint, which
        // WorkAtTable still heads for.
        if (newState is WaitressState.MoveToTable or WaitressState.Rest)
            actualWaypoint = waypointMid!;
    }

    private void SetAnimatorValue(string boolValueName)
    {
        currentAnimatorValue = boolValueName;
        foreach (var flag in Flags)
            animator.SetBool(flag, flag == boolValueName);
    }
}
