namespace Lindmoor.Client;

/// <summary>A pet that steps from cell to cell of the owned land, keeping off whatever blocks animals.</summary>
internal abstract class GridPet<TState> : AmbientAnimalPet
    where TState : struct, Enum
{
    private const int Attempts = 30;

    protected TState lastState;

    /// <summary>Whether the current target was blocked when this pick began.</summary>
    protected bool blocked;

    public TState LastState => lastState;

    public override void SetNewAction()
    {
        blocked = BuildingManager.IsBlockedForAnimals(TargetPosition);
        var (state, cell, _) = PickStep(Draw, IsOwnFreeCell, Attempts);
        Apply(state, cell);
        lastState = state;
    }

    /// <summary>One draw from the last state; a rule that starts over from another state changes it first.</summary>
    protected abstract (TState State, Way Way) Draw();

    /// <summary>Sets the speed, the timer and the animation of the outcome.</summary>
    protected abstract void Apply(TState state, Vector3 cell);

    /// <summary>What a cat or a dog does after a run: mostly runs on, else walks a step or stops.</summary>
    protected static (TState, Way) DrawAfterRun(TState run, TState walk, TState stand) =>
        Rng.Range(0, 11) switch
        {
            < 6 => (run, Way.Forward),
            6 or 7 => (walk, Way.Forward),
            8 => (walk, Way.Right),
            9 => (walk, Way.Left),
            _ => (stand, Way.Stay),
        };

    /// <summary>Starts over from <paramref name="state"/>: the stored last state changes at once.</summary>
    protected (TState, Way) DrawFrom(TState state)
    {
        lastState = state;
        return Draw();
    }
}
