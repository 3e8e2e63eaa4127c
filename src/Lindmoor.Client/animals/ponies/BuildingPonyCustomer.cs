/*
 * Runs a rider as a chain of steps. SetNewAction starts the step in CurrentMovementState and at
 * once stores the one to follow, which OnFrame starts when the walker's timer has run out.
 * EnterFarm leads to Wait, which repeats until Enter is called from outside with Cheer or Sad;
 * Cheer goes on to Ride, and both ways end in LeaveFarm and Remove. During a ride the pony's
 * record, not the walker, decides how long the step lasts. Initialize comes first, as it sets the
 * ID and slot used for every lookup.
 */
namespace Lindmoor.Client;

/// <summary>
/// A rider: walks from the farm path to the waiting place of a board slot, waits, cheers when a pony is lent, rides out
/// on it and back, and walks off the farm; or, when sent away, walks off sadly. Not a building: it cannot be tapped.
/// </summary>
internal sealed class BuildingPonyCustomer : Component
{
    public const string TemplatePrefix = "Character/Pony_Customer_";

    private const float MountAhead = 1.5f;

    private static readonly string[] Fidgets = ["IdleSpecial1", "IdleSpecial2", "IdleSpecial3", "IdleSpecial4"];

    /// <summary>
    /// Made on first use, because it needs the node and the animator, which a field initializer
    /// cannot read.
    /// </summary>
    private Walker? walker;

    public enum MovementState
    {
        EnterFarm,
        LeaveFarm,
        Wait,
        Cheer,
        Sad,
        Ride,
        Remove,
    }

    public required float normalSpeed { get; init; }
    public required float sadSpeed { get; init; }
    public required Animator Animator { get; init; }
    public required float animationCheer { get; init; }
    public required float animationSad { get; init; }

    public PonyManager.Customer? data { get; private set; }

    /// <summary>
    /// Kept as an ID so that ponyData looks up the record afresh on each read. Null when no ride is
    /// under way.
    /// </summary>
    private long? ridingPonyID;

    /// <summary>The current record of the pony it sits on while it rides.</summary>
    public ProductionManager.Pony? ponyData => ProductionManager.Find(ridingPonyID);

    public int ID { get; private set; }

    /// <summary>Counted from 1.</summary>
    public int Slot { get; private set; }

    public Node? ActualoccupiedPosition => Walker.Target;

    /// <summary>
    /// The step to start next, not the one being shown: a rider still walking in already reads
    /// Wait, and one on its pony reads LeaveFarm.
    /// </summary>
    public MovementState CurrentMovementState { get; set; } = MovementState.EnterFarm;

    public MovementState lastMovementState { get; private set; }

    /// <summary>Whether a sweep may take it away; one that is leaving finishes on its own.</summary>
    public bool IsSweepable =>
        CurrentMovementState
            is MovementState.EnterFarm
                or MovementState.Wait
                or MovementState.Cheer
                or MovementState.Ride;

    private static BuildingMain House => BuildingMain.Instance;

    private Walker Walker => walker ??= new(Node, Animator);

    /// <summary>
    /// Slot 1 is index 0. A slot without a waiting point gives null, and callers then use the start
    /// of the path.
    /// </summary>
    private Node? WaitingPoint => House.PonyWaitingPoint.ElementAtOrDefault(Slot - 1);

    public void Initialize(int id, int slot, bool alreadyInFarm)
    {
        (ID, Slot) = (id, slot);
        data = PonyManager.FindCustomer(id);
        var place = alreadyInFarm ? WaitingPoint ?? House.PathStart : House.PathStart;
        CurrentMovementState = alreadyInFarm ? MovementState.Wait : MovementState.EnterFarm;
        Node.SetParent(place);
        Node.Position = place.Position;
        // With its own node as target, it has nowhere to walk until a step sets another.
        Walker.Target = Node;
    }

    /// <summary>Starts the step at once.</summary>
    public void Enter(MovementState state)
    {
        // Replaces whatever step was stored and does not wait for the walker's timer.
        CurrentMovementState = state;
        SetNewAction();
    }

    public void SetNewAction()
    {
        // Noted before the switch, whose branches overwrite CurrentMovementState.
        lastMovementState = CurrentMovementState;
        switch (CurrentMovementState)
        {
            case MovementState.EnterFarm:
                WalkTo(WaitingPoint ?? House.PathStart, normalSpeed);
                CurrentMovementState = MovementState.Wait;
                break;
            case MovementState.Wait:
                // The state stays Wait, so the rider fidgets again and again until Enter moves it
                // on.
                Fidget();
                break;
            case MovementState.Cheer:
                // Stops a rider that is lent a pony while still walking to its place.
                Walker.Target = Node;
                Animator.SetTrigger("Cheer");
                Stand(animationCheer);
                CurrentMovementState = MovementState.Ride;
                break;
            case MovementState.Ride:
                Mount();
                CurrentMovementState = MovementState.LeaveFarm;
                break;
            case MovementState.Sad:
                // The flag stays set, so that LeaveFarm later picks the sad pace.
                Animator.SetBool("Sad", true);
                Stand(animationSad);
                CurrentMovementState = MovementState.LeaveFarm;
                break;
            case MovementState.LeaveFarm:
                // Has to come before the walk, since it takes the rider off the pony and puts it
                // at the start of the ride. A rider that never mounted passes straight through.
                Dismount();
                WalkTo(House.PathStart, Animator.GetBool("Sad") ? sadSpeed : normalSpeed);
                CurrentMovementState = MovementState.Remove;
                break;
            default:
                PonyManager.PonyCustomers.Remove(this);
                Node.Destroy();
                break;
        }
    }

    protected override void OnFrame()
    {
        // While the pony has time left, its record overwrites the timer and Tick is not called.
        // Once the time reaches zero or the record is gone, Tick ends the step.
        if (ponyData is { TransitDuration: > 0 } pony)
            Walker.Timer = pony.TransitDuration;
        else if (Walker.Tick())
        {
            // Cleared before the next step because Mount may set it there. If it were kept after a
            // ride, another trip of the same pony would hold up this rider's timer.
            ridingPonyID = null;
            SetNewAction();
        }

        TurnToTarget();
        Walker.Move();
    }

    private void Fidget()
    {
        // 1 to 4 play a fidget and stand for 5 to 10 seconds, 5 to 7 just stand for 2.5 to 7.5,
        // and higher draws set no new pause.
        var whim = Rng.Range(1, 11);
        if (whim <= Fidgets.Length)
        {
            Animator.SetTrigger(Fidgets[whim - 1]);
            Stand(5 + 5 * Rng.Value);
        }
        else if (whim <= 7)
            Stand(2.5f + 5 * Rng.Value);
    }

    /// <summary>Without a pony that carries it, the rider just goes on to leave.</summary>
    private void Mount()
    {
        Walker.Stand(0);
        if (ProductionManager.Carrying(ID) is not { } record)
            return;

        var start = House.PonyStartRidePoint.Position;
        // Seconds already ridden, used as units along x: with 45 of 60 left, the rider is put 15
        // units beyond the mounting point. This place lasts only if the pony has no figure, as the
        // seat below replaces it.
        var elapsed = (float)(record.FullTransitDuration - record.TransitDuration);
        Node.Position = new(start.X + MountAhead + elapsed, start.Y, start.Z);
        ridingPonyID = record.ID;
        if (PonyManager.FigureOf(record.ID) is { } figure)
        {
            figure.Node.SetParent(House.PonyStartRidePoint);
            figure.Node.LocalPosition = Vector3.Zero;
            // Faces outward in the first half and back from the midpoint on: of 60 seconds, 45
            // left gives 90, and 30 left gives -90.
            figure.Display.TurnPony(record.TransitDuration > record.FullTransitDuration / 2 ? 90 : -90);
            figure.SetAnimationState(Pony.MovementState.Trotting);
            figure.Display.StartTransition = true;
            Node.SetParent(figure.ChildPosition);
            Node.LocalPosition = Vector3.Zero;
            Node.LocalRotation = Quaternion.Identity;
            // Cancels the scale of the seat, so the rider keeps its size: a seat at 0.5 gives a
            // local scale of 2.
            Node.LocalScale = Vector3.One / figure.ChildPosition.WorldScale;
        }

        Walker.Timer = record.TransitDuration;
        // Fetched again because TurnToTarget reads the tour from it; the old record stays if none
        // is found.
        data = PonyManager.FindCustomer(ID) ?? data;
        if (record.Name is null)
            Scene.Add(Effects.Arrival()).Position = Node.Position;
        Animator.SetBool("Ride", true);
    }

    private void Dismount()
    {
        if (!Animator.GetBool("Ride"))
            return;

        // Shown where the rider sits, so it must come before the move to the start point.
        Scene.Add(Effects.Arrival()).Position = Node.Position;
        Node.SetParent(House.PonyStartRidePoint);
        Node.LocalPosition = Vector3.Zero;
        // Undoes the scale that Mount set to fit the seat.
        Node.LocalScale = Vector3.One;
        Animator.SetBool("Ride", false);
    }

    private void WalkTo(Node target, float pace) => Walker.WalkTo(target, pace);

    private void Stand(float seconds) => Walker.Stand(seconds);

    /// <summary>On the pony it looks where the pony goes, and heads for the start once the ride turns back.</summary>
    private void TurnToTarget()
    {
        if (Walker.HasArrived)
            return;

        // LeaveFarm together with a pony means that the ride is still on, as Mount's step has
        // already stored the state that follows.
        if (CurrentMovementState == MovementState.LeaveFarm && ponyData is not null)
        {
            // With a tour of 60, the rider heads back once Return is 30 or less.
            if (data is { OnTour: true } ride && ride.Ponytour.Return <= ride.Ponytour.Duration / 2)
                Walker.Target = House.PonyStartRidePoint;
            return;
        }

        Walker.TurnToTarget();
    }
}
