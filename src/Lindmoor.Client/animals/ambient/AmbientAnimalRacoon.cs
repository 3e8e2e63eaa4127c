/*
 * Chooses moves with a small state machine in which the last move decides what may be drawn next.
 * When the base class finds the timer run out it calls SetNewAction, which has PickStep repeat
 * Draw until IsWild accepts a cell, then passes that cell to GoTo for speed, target and timer.
 * AmbientAnimalManager places and initializes the animal, and takes it away when no cell is left.
 */
namespace Lindmoor.Client;

/// <summary>A wild raccoon that roams the land not bought yet, from cell to cell, now walking, now running.</summary>
internal sealed class AmbientAnimalRacoon : AmbientAnimal
{
    /// <summary>
    /// With testLast set, the last draw is tested too, so a failed pick means that all 150 cells
    /// were refused.
    /// </summary>
    private const int Attempts = 150;

    private RacoonState lastState;

    public enum RacoonState
    {
        Idle,
        Walk,
        Run,
    }

    public RacoonState LastState => lastState;

    public override void InitializeAmbientAnimal(Vector3 spawnPosition)
    {
        base.InitializeAmbientAnimal(spawnPosition);
        lastState = RacoonState.Idle;
    }

    public override void SetNewAction()
    {
        var (state, cell, valid) = PickStep(Draw, IsWild, Attempts, testLast: true);
        if (!valid)
        {
            // The land around was bought from under it: it leaves, as it would from the land bought.
            AmbientAnimalManager.SendAway(Node);
            // The node is destroyed by now, so neither the animator nor the target is touched.
            return;
        }

        Animator?.SetBool("Idle", state == RacoonState.Idle);
        // For a cell one unit away, a walk at 0.35 to 0.5 takes about 2 to 2.9 seconds. A rest
        // ignores the distance and lasts 0.8 to 2.6 seconds.
        GoTo(
            cell,
            state switch
            {
                RacoonState.Walk => 0.35f + 0.15f * Rng.Value,
                RacoonState.Run => 0.75f + 0.1f * Rng.Value,
                _ => Resting,
            },
            0.8f + 1.8f * Rng.Value
        );
        lastState = state;
    }

    /// <summary>Land of the farm that nobody has bought.</summary>
    public static bool IsWild(Vector3 cell) => ExtensionManager.IsInArea(cell) && !ExtensionManager.IsInOwnArea(cell);

    /// <summary>
    /// A rest is always followed by a walk, and only then may it turn back. A run starts only out
    /// of a walk, straight ahead.
    /// </summary>
    private (RacoonState, Way) Draw() =>
        lastState switch
        {
            RacoonState.Idle => Rng.Range(0, 7) switch
            {
                0 or 1 => (RacoonState.Walk, Way.Forward),
                2 or 3 => (RacoonState.Walk, Way.Right),
                4 or 5 => (RacoonState.Walk, Way.Left),
                _ => (RacoonState.Walk, Way.Back),
            },
            RacoonState.Walk => Rng.Range(0, 9) switch
            {
                0 or 1 => (RacoonState.Run, Way.Forward),
                2 or 3 => (RacoonState.Walk, Way.Right),
                4 or 5 => (RacoonState.Walk, Way.Left),
                _ => (RacoonState.Idle, Way.Stay),
            },
            _ => Rng.Range(0, 12) switch
            {
                <= 4 => (RacoonState.Run, Way.Forward),
                5 or 6 => (RacoonState.Walk, Way.Forward),
                7 or 8 => (RacoonState.Walk, Way.Right),
                9 or 10 => (RacoonState.Walk, Way.Left),
                _ => (RacoonState.Idle, Way.Stay),
            },
        };
}
