/*
 * Picks a cat's next pose or move by weighted chance and gives it its animation, pace and pause.
 * Draw chooses from lastState, IsAsleep and blocked and returns a state with a way; Apply takes a
 * state and a cell, tells the animator and calls GoTo. Draw enters Sleep only from Sit, so a cat
 * whose IsAsleep is set winds down over several draws instead of dropping at once.
 */
namespace Lindmoor.Client;

/// <summary>A cat that naps, sits, cleans itself, lurks and dashes about the owned land.</summary>
internal sealed class AmbientAnimalCat : GridPet<AmbientAnimalCat.CatAnimationState>
{
    /// <summary>
    /// Apply sends these numbers to the animator as "State", from 0 for Sleep to 6 for Run, so a
    /// state moved or inserted here changes which animation plays.
    /// </summary>
    public enum CatAnimationState
    {
        Sleep,
        Stand,
        Sit,
        Clean,
        Lurk,
        Walk,
        Run,
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Sleep is the zero value of the enum, so a field left at its default would make the first
        // draw start from a nap.
        lastState = CatAnimationState.Stand;
    }

    protected override (CatAnimationState, Way) Draw()
    {
        switch (lastState)
        {
            case CatAnimationState.Sleep:
                // Being blocked outranks sleep: the cat draws as if it stood, even while IsAsleep
                // is set.
                if (blocked)
                    return DrawFrom(CatAnimationState.Stand);
                return (IsAsleep ? CatAnimationState.Sleep : CatAnimationState.Sit, Way.Stay);
            case CatAnimationState.Stand:
                // A tired cat sits now, and its next draw from Sit brings Sleep. A blocked one
                // skips this and takes its chances below, where four of the seven values, 3 to 6,
                // make it walk.
                if (IsAsleep && !blocked)
                    return (CatAnimationState.Sit, Way.Stay);
                return Rng.Range(0, 7) switch
                {
                    0 => (CatAnimationState.Lurk, Way.Stay),
                    1 or 2 => (CatAnimationState.Sit, Way.Stay),
                    3 => (CatAnimationState.Walk, Way.Forward),
                    4 => (CatAnimationState.Walk, Way.Right),
                    5 => (CatAnimationState.Walk, Way.Left),
                    _ => (CatAnimationState.Walk, Way.Back),
                };
            case CatAnimationState.Sit:
                if (IsAsleep && !blocked)
                    return (CatAnimationState.Sleep, Way.Stay);
                if (blocked)
                    return DrawFrom(CatAnimationState.Stand);
                return Rng.Range(0, 3) switch
                {
                    0 => (CatAnimationState.Sit, Way.Stay),
                    1 => (CatAnimationState.Clean, Way.Stay),
                    _ => (CatAnimationState.Stand, Way.Stay),
                };
            case CatAnimationState.Clean:
                if (blocked)
                    return DrawFrom(CatAnimationState.Stand);
                // IsAsleep needs no test here, because Sit follows either way and tests it at the
                // next draw.
                return (CatAnimationState.Sit, Way.Stay);
            case CatAnimationState.Lurk:
                // The upper bound is excluded, so 0 to 7 come up: seven in eight lurks end in a
                // run, four of them straight ahead.
                return Rng.Range(0, 8) switch
                {
                    < 4 => (CatAnimationState.Run, Way.Forward),
                    4 => (CatAnimationState.Run, Way.Right),
                    5 => (CatAnimationState.Run, Way.Left),
                    6 => (CatAnimationState.Run, Way.Back),
                    _ => (CatAnimationState.Stand, Way.Stay),
                };
            case CatAnimationState.Walk:
                return Rng.Range(0, 7) switch
                {
                    0 => (CatAnimationState.Walk, Way.Forward),
                    1 => (CatAnimationState.Walk, Way.Right),
                    2 => (CatAnimationState.Walk, Way.Left),
                    3 => (CatAnimationState.Walk, Way.Back),
                    4 or 5 => (CatAnimationState.Stand, Way.Stay),
                    _ => (CatAnimationState.Run, Way.Forward),
                };
            default:
                return DrawAfterRun(CatAnimationState.Run, CatAnimationState.Walk, CatAnimationState.Stand);
        }
    }

    protected override void Apply(CatAnimationState state, Vector3 cell)
    {
        Animator?.SetInt("State", (int)state);
        switch (state)
        {
            case CatAnimationState.Sleep:
                // The third value varies the length of the rest: with Rng.Value at 0.5 it is 4 + 4
                // * 0.5 = 6.
                GoTo(cell, Resting, 4 + 4 * Rng.Value);
                if (Rng.Range(0, 5) == 0)
                    Animator?.SetTrigger("SleepSpecial");
                break;
            case CatAnimationState.Stand:
                GoTo(cell, Resting, 1.5f + 6 * Rng.Value);
                break;
            case CatAnimationState.Sit:
                GoTo(cell, Resting, 2 + 4 * Rng.Value);
                break;
            case CatAnimationState.Clean:
                GoTo(cell, Resting, 2 + 6 * Rng.Value);
                break;
            case CatAnimationState.Lurk:
                GoTo(cell, Resting, 1.75f);
                break;
            case CatAnimationState.Walk:
                // The moving states pass a pace instead of Resting, here from 0.2 to 0.5, and 0 as
                // the last value.
                GoTo(cell, 0.2f + 0.3f * Rng.Value, 0);
                break;
            default:
                GoTo(cell, 1.05f, 0);
                break;
        }
    }
}
