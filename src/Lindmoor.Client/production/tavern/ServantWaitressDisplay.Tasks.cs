/*
 * Moves the waitress through her states, one step per frame. A round leads from the garden's
 * middle to an occupied table, where she cleans or serves until stateTimer runs out, then back to
 * the middle and on to another table or to the house. There waitTimer measures her rest.
 */
namespace Lindmoor.Client;

partial class ServantWaitressDisplay
{
    private const float WaypointReach = 0.25f;
    /// <summary>
    /// Smaller than WaypointReach, so she slides the last bit to the table while already working.
    /// </summary>
    private const float TableReach = 0.05f;
    private const float TurnRate = 5f;
    private const float FacingTable = 0.95f;

    private bool IsAtWaypoint => Node.DistanceTo(actualWaypoint) <= WaypointReach;

    private void Work()
    {
        if (stateTimer > 0)
            stateTimer -= Time.Delta;
        // True just in the frame in which waitTimer passes zero, and false again until a new wait
        // has run out.
        var isRestOver = waitTimer > 0 && (waitTimer -= Time.Delta) <= 0;

        switch (actualState)
        {
            case WaitressState.Idle when stateTimer <= 0 && !Data!.IsIdle:
                Node.Position = waypointMid!.Position;
                ChooseNextTask();
                break;
            case WaitressState.MoveToTable:
                GoToTable();
                break;
            case WaitressState.Rest:
                Rest(isRestOver);
                break;
            case WaitressState.CleanTable or WaitressState.ServeTable:
                WorkAtTable();
                break;
        }
    }

    private void GoToTable()
    {
        if (!IsAtWaypoint)
            Walk();
        else if (actualWaypoint != waypointMid)
            FaceTable();
        else if (GetAnyOccupiedTableWaypointTransform() is { } table)
            actualWaypoint = lastVisitedTableWaypoint = table;
        else
            SetNewState(WaitressState.Rest);
    }

    private void FaceTable()
    {
        SetAnimatorValue("Idle");
        TurnTowards(actualWaypoint);
        // A rotation and its negative are the same, hence Abs. The dot product is the cosine of
        // half the angle between them, so 0.95 lets her begin at about 36 degrees off.
        if (Math.Abs(Quaternion.Dot(Node.HeadingFor(actualWaypoint), Node.Rotation)) > FacingTable)
            SetNewState(Rng.Range(0, 2) == 1 ? WaitressState.CleanTable : WaitressState.ServeTable);
    }

    private void WorkAtTable()
    {
        // Has to run in the frame in which the timer ends too, or the notepad would stay visible
        // on the way to the next task.
        foreach (var part in notepadParts)
            part.Active = actualState == WaitressState.ServeTable && stateTimer > 0;

        if (stateTimer <= 0)
            ChooseNextTask();
        else if (Node.DistanceTo(actualWaypoint) > TableReach)
            Node.Position = Node.Position.MoveTowards(actualWaypoint.Position, speed * Time.Delta);
    }

    private void Rest(bool isRestOver)
    {
        if (currentAnimatorValue != "Breathe" && !IsAtWaypoint)
            WalkOnceTurned();
        else if (actualWaypoint == waypointMid)
            actualWaypoint = waypointHouse!;
        else
            CatchBreath(isRestOver);
    }

    private void WalkOnceTurned()
    {
        if (stateTimer > 0)
            return;

        SetAnimatorValue("Walk");
        Walk();
    }

    /// <summary>
    /// The first call after arriving starts the breathing and a wait of 8 to 15 seconds. When that
    /// is over she sets out if a table is occupied, or else draws a new wait.
    /// </summary>
    private void CatchBreath(bool isRestOver)
    {
        TurnTowards(waypointMid!);
        if (isRestOver && CountOccupiedTables() > 0)
        {
            SetNewState(WaitressState.MoveToTable);
        }
        else if (isRestOver || currentAnimatorValue != "Breathe")
        {
            SetAnimatorValue("Breathe");
            waitTimer = Rng.Range(8f, 15f);
        }
    }

    private void Walk()
    {
        Node.Advance(speed * Time.Delta);
        TurnTowards(actualWaypoint);
    }

    private void TurnTowards(Node waypoint) => Node.TurnTo(Node.HeadingFor(waypoint), TurnRate * speed * Time.Delta);
}
