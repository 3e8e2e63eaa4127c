namespace Lindmoor.Client;

/// <summary>A ship or plane that travels in along waypoints, lies at its berth, and travels out along others.</summary>
internal abstract class CustomerVehicle : Component
{
    private const float WaypointReach = 0.3f;
    private const float BerthYaw = 86.5f;

    private Node[] arriveWaypoints = [];
    private Node[] leaveWaypoints = [];
    private int waypointIndex;

    public enum VehicleState
    {
        Nothing,
        Idle,
        Arrive,
        Leave,
    }

    public VehicleState State { get; private set; }

    public required Animator animator { protected get; init; }

    /// <summary>Degrees off course that the vehicle puts up with.</summary>
    protected abstract float TurnThreshold { get; }

    protected abstract float TurnRate { get; }
    protected abstract float Speed { get; }

    /// <summary>The way in needs at least two points and ends at the berth; the way out needs at least one.</summary>
    public void Initialize(Node[] arriveWaypoints, Node[] leaveWaypoints)
    {
        this.arriveWaypoints = arriveWaypoints;
        this.leaveWaypoints = leaveWaypoints;
    }

    public void Arrive()
    {
        Node.Active = true;
        Node.Position = arriveWaypoints[0].Position;
        Node.Rotation = Node.HeadingFor(arriveWaypoints[1]);
        waypointIndex = 1;
        Enter(VehicleState.Arrive, withCargo: false);
    }

    /// <summary>A customer who was served carries the goods away, any other his money.</summary>
    public void Leave(bool withCargo)
    {
        waypointIndex = 0;
        Enter(VehicleState.Leave, withCargo);
    }

    public void Anchor()
    {
        Node.Active = true;
        Enter(VehicleState.Idle, withCargo: false);
    }

    /// <summary>A vehicle that is leaving finishes its trip first.</summary>
    public void AtHome()
    {
        if (State != VehicleState.Leave)
            Node.Active = false;
    }

    protected abstract void Show(VehicleState state, bool withCargo);

    protected override void OnFrame()
    {
        if (State == VehicleState.Idle)
        {
            StayAtBerth();
        }
        else if (State == VehicleState.Arrive && HasTravelled(arriveWaypoints))
        {
            Anchor();
        }
        else if (State == VehicleState.Leave && HasTravelled(leaveWaypoints))
        {
            State = VehicleState.Nothing;
            AtHome();
        }
    }

    private void Enter(VehicleState state, bool withCargo)
    {
        State = state;
        Show(state, withCargo);
    }

    private void StayAtBerth()
    {
        if (Node.DistanceTo(arriveWaypoints[^1]) <= WaypointReach)
            return;

        Node.Position = arriveWaypoints[^1].Position;
        Node.Rotation = Rotations.Yaw(BerthYaw);
    }

    /// <summary>Moves on by one frame; true once the last point is reached.</summary>
    private bool HasTravelled(Node[] waypoints)
    {
        var waypoint = waypoints[waypointIndex];
        if (Node.DistanceTo(waypoint) <= WaypointReach)
            return ++waypointIndex == waypoints.Length;

        var heading = Node.HeadingFor(waypoint);
        if (Rotations.Angle(Node.Rotation, heading) > TurnThreshold)
            Node.TurnTo(heading, TurnRate * Time.Delta);
        Node.Advance(Speed * Time.Delta);
        return false;
    }
}
