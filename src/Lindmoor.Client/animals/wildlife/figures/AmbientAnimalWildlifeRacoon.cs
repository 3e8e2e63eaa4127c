/*
 * Alternates a wild raccoon between walking and standing by supplying the two steps GridPet's
 * SetNewAction asks for. Draw picks a state and a way from lastState, and Apply turns the result
 * into animation, speed and duration.
 */
namespace Lindmoor.Client;

/// <summary>The raccoon that comes as a gatherer's quest: it ambles about the owned land and stops to look around.</summary>
internal class AmbientAnimalWildlifeRacoon : GridPet<AmbientAnimalWildlifeRacoon.RacoonAnimationState>
{
    /// <summary>
    /// This class draws only Idle and Walk; AmbientAnimalRacoonPet draws the others as well.
    /// </summary>
    public enum RacoonAnimationState
    {
        Idle,
        Walk,
        Booty,
        Special,
        Sleep,
        Dance,
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lastState = RacoonAnimationState.Idle;
    }

    /// <summary>
    /// Idle is always followed by a walk, with draws 0 to 3 shifted to Way values 1 to 4.
    /// </summary>
    protected override (RacoonAnimationState, Way) Draw() =>
        lastState == RacoonAnimationState.Idle
            ? (RacoonAnimationState.Walk, (Way)(Rng.Range(0, 4) + 1))
            : Rng.Range(1, 7) switch
            {
                1 => (RacoonAnimationState.Walk, Way.Forward),
                2 => (RacoonAnimationState.Walk, Way.Right),
                3 => (RacoonAnimationState.Walk, Way.Left),
                4 => (RacoonAnimationState.Walk, Way.Back),
                _ => (RacoonAnimationState.Idle, Way.Stay),
            };

    protected override void Apply(RacoonAnimationState state, Vector3 cell)
    {
        var idle = state == RacoonAnimationState.Idle;
        Animator?.SetBool("Idle", idle);
        // A random value of 0.5 gives 5 seconds.
        GoTo(cell, idle ? Resting : 0.2f, 3.5f + 3 * Rng.Value);
    }
}
