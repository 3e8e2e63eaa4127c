/*
 * Drives a task giver through its visit as a small state machine. Each frame OnFrame ticks the
 * Walker; when that reports its time is up, Act starts the due action and returns the state to run
 * next. A visit goes through the entry door, strolls in the yard until WalkAway sets Cheer or Sad,
 * then takes the way out and ends in removal. The states share movementState, which is due next,
 * and lastMovementState, which WalkAway leaves alone.
 */
namespace Lindmoor.Client;

partial class BuildingCharacter
{
    /// <summary>What the character does when its timer runs out.</summary>
    public enum MovementState
    {
        /// <summary>
        /// As the first value this is the default, so a new character starts by walking in unless
        /// StandInYard sets Move.
        /// </summary>
        GoToFarm,
        GoToExit,
        Cheer,
        LeaveFarm,
        Enter,
        Exit,
        EnterFinished,
        Remove,
        Move,
        Sad,
    }

    private const float CheerSeconds = 2.5f;

    private static readonly string[] Fidgets = ["IdleSpecial1", "IdleSpecial2", "IdleSpecial3", "IdleSpecial4"];

    private Walker? walker;
    private MovementState movementState;
    private MovementState lastMovementState;

    private Walker Walker => walker ??= new(Node, Animator);

    /// <summary>The point that it walks to or stands on, which the others keep clear of.</summary>
    public Node? ActualOccupiedTransform => Walker.Target;

    private static BuildingMain House => BuildingMain.Instance;

    /// <summary>
    /// The Sad state sets this animator flag before the way out begins, so a disappointed giver
    /// keeps the sad pace on each leg of it.
    /// </summary>
    private float LeavingSpeed => Animator.GetBool("Sad") ? SadSpeed : NormalSpeed;

    /// <summary>Whoever has not reached the entry door yet just turns round.</summary>
    private MovementState WayOut =>
        lastMovementState is MovementState.GoToFarm or MovementState.Enter
            ? MovementState.LeaveFarm
            : MovementState.GoToExit;

    protected override void OnFrame()
    {
        // Act runs before either field is assigned, so WayOut still sees the state from before
        // WalkAway. Example: GoToFarm has run and both fields are Enter; WalkAway changes
        // movementState to Cheer; Act cheers, finds Enter in lastMovementState and returns
        // LeaveFarm. Had Enter run too, the last state would be EnterFinished and the way would
        // lead to GoToExit.
        if (Walker.Tick())
            lastMovementState = movementState = Act();

        Walker.TurnToTarget();
        Walker.Move();
    }

    /// <summary>Starts the action that is due and names the one after it.</summary>
    private MovementState Act()
    {
        switch (movementState)
        {
            case MovementState.GoToFarm:
                WalkTo(House.PathEntry1, NormalSpeed);
                return MovementState.Enter;
            case MovementState.Enter:
                House.Animator.SetTrigger("DoorEntryOpen");
                WalkTo(House.PathEntry2, NormalSpeed);
                return MovementState.EnterFinished;
            case MovementState.EnterFinished:
                House.Animator.SetTrigger("DoorEntryClose");
                return MovementState.Move;
            case MovementState.Move:
                Stroll();
                return MovementState.Move;
            case MovementState.Cheer:
                Animator.SetTrigger("Cheer");
                Stand(CheerSeconds);
                return WayOut;
            case MovementState.Sad:
                Animator.SetBool("Sad", true);
                Stand(SadSeconds);
                return WayOut;
            case MovementState.GoToExit:
                WalkTo(House.PathExit1, LeavingSpeed);
                return MovementState.Exit;
            case MovementState.Exit:
                House.Animator.SetTrigger("DoorExitOpen");
                WalkTo(House.PathExit2, LeavingSpeed);
                return MovementState.LeaveFarm;
            case MovementState.LeaveFarm:
                House.Animator.SetTrigger("DoorExitClose");
                WalkTo(House.PathStart, LeavingSpeed);
                return MovementState.Remove;
            // Remove ends here: the character leaves the shared list before its node is destroyed,
            // so the list does not keep a destroyed one.
            default:
                TaskManager.Characters.Remove(this);
                Node.Destroy();
                return MovementState.Remove;
        }
    }

    private void Stroll()
    {
        const int ChancesToWalk = 3;
        const int Chances = 10;

        // With four fidgets, 0 to 3 plays one of them, 4 to 6 just stands, and 7 or more walks to
        // a free point. If no point is free, the walk turns into standing.
        var whim = Rng.Range(0, Chances);
        if (whim < Fidgets.Length)
        {
            Animator.SetTrigger(Fidgets[whim]);
            Stand(Rng.Range(5f, 10f));
        }
        else if (whim >= Chances - ChancesToWalk && DrawFreePoint() is { } point)
            WalkTo(point, NormalSpeed);
        else
            Stand(Rng.Range(2.5f, 7.5f));
    }

    private void StandInYard()
    {
        // If no point is free, any yard point will do, even one shared with another character.
        var place = DrawFreePoint() ?? Rng.Pick(House.PathRandomPoints);
        // Setting the target as well as the position makes this point count as occupied, though no
        // walk leads there.
        Walker.Target = place;
        Node.Position = place.Position;
        lastMovementState = movementState = MovementState.Move;
    }

    private Node? DrawFreePoint()
    {
        // Leaves out its own present point, so that a stroll goes somewhere else. Null tells the
        // caller that no point is left.
        var free = House
            .PathRandomPoints.Where(point =>
                point != ActualOccupiedTransform && !BuildingManager.IsBlockedForCharacters(point, ID)
            )
            .ToList();
        return free.Count > 0 ? Rng.Pick(free) : null;
    }

    private void WalkTo(Node target, float pace) => Walker.WalkTo(target, pace);

    private void Stand(float seconds) => Walker.Stand(seconds);
}
