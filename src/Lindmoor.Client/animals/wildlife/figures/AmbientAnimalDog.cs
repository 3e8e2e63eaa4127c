/*
 * Chooses what a dog does next and turns the choice into animator flags, a pace and a pause. Draw
 * weighs the options by lastState, with IsAsleep and blocked able to override the dice, and Apply
 * carries out a state at a given cell. Draw enters Sleep straight from Stand, but a dog that wakes
 * sits first.
 */
namespace Lindmoor.Client;

/// <summary>A dog that stands about, sits, naps and trots or races across the owned land.</summary>
internal sealed class AmbientAnimalDog : GridPet<AmbientAnimalDog.DogAnimationState>
{
    public enum DogAnimationState
    {
        Stand,
        Sit,
        Sleep,
        Walk,
        Run,
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lastState = DogAnimationState.Stand;
    }

    protected override (DogAnimationState, Way) Draw()
    {
        switch (lastState)
        {
            case DogAnimationState.Stand:
                // Only an unblocked dog lies down; a blocked one falls through to the dice, where
                // 0 to 3 of the seven values make it walk.
                if (IsAsleep && !blocked)
                    return (DogAnimationState.Sleep, Way.Stay);
                return Rng.Range(0, 7) switch
                {
                    0 => (DogAnimationState.Walk, Way.Forward),
                    1 => (DogAnimationState.Walk, Way.Right),
                    2 => (DogAnimationState.Walk, Way.Left),
                    3 => (DogAnimationState.Walk, Way.Back),
                    4 => (DogAnimationState.Sit, Way.Stay),
                    _ => (DogAnimationState.Stand, Way.Stay),
                };
            case DogAnimationState.Sit:
                if (blocked)
                    return DrawFrom(DogAnimationState.Stand);
                // IsAsleep is not read here, so a tired dog must first draw Stand, an even chance
                // each time, before it can lie down.
                return (Rng.Range(0, 2) == 0 ? DogAnimationState.Stand : DogAnimationState.Sit, Way.Stay);
            case DogAnimationState.Sleep:
                // Tested before IsAsleep, so that a blocked dog gets up even when it should be
                // sleeping.
                if (blocked)
                    return DrawFrom(DogAnimationState.Stand);
                return (IsAsleep ? DogAnimationState.Sleep : DogAnimationState.Sit, Way.Stay);
            case DogAnimationState.Walk:
                // A walk breaks into a run in one case of seven, and then only forward; the values
                // 5 and 6 both bring it to a stand.
                return Rng.Range(0, 7) switch
                {
                    0 => (DogAnimationState.Run, Way.Forward),
                    1 => (DogAnimationState.Walk, Way.Forward),
                    2 => (DogAnimationState.Walk, Way.Right),
                    3 => (DogAnimationState.Walk, Way.Left),
                    4 => (DogAnimationState.Walk, Way.Back),
                    _ => (DogAnimationState.Stand, Way.Stay),
                };
            default:
                return DrawAfterRun(DogAnimationState.Run, DogAnimationState.Walk, DogAnimationState.Stand);
        }
    }

    protected override void Apply(DogAnimationState state, Vector3 cell)
    {
        // Both flags are written for every state, so that leaving Sit or Sleep clears the old one;
        // Stand, Walk and Run leave both false.
        Animator?.SetBool("Sit", state == DogAnimationState.Sit);
        Animator?.SetBool("Sleep", state == DogAnimationState.Sleep);
        switch (state)
        {
            case DogAnimationState.Stand:
                // The pause runs from 3.5 to 6.5, and one stand in four also triggers the special
                // idle.
                GoTo(cell, Resting, 3.5f + 3 * Rng.Value);
                if (Rng.Range(0, 4) == 0)
                    Animator?.SetTrigger("IdleSpecial");
                break;
            case DogAnimationState.Sit:
                GoTo(cell, Resting, 6 + 6 * Rng.Value);
                break;
            case DogAnimationState.Sleep:
                GoTo(cell, Resting, 5);
                if (Rng.Range(0, 3) == 0)
                    Animator?.SetTrigger("SleepSpecial");
                break;
            case DogAnimationState.Walk:
                // One of two fixed paces, equally likely, is picked anew each time Walk is
                // applied.
                GoTo(cell, Rng.Range(0, 2) == 0 ? 0.33f : 0.5f, 0);
                break;
            default:
                GoTo(cell, 1.1f, 0);
                break;
        }
    }
}
