/*
 * Runs the pet raccoon as a small state machine on top of GridPet. When Timer runs out, OnFrame
 * calls SetNewAction, which sets blocked, takes steps from Draw, hands the outcome to Apply and
 * only then stores it in lastState. Between picks OnFrame turns and advances the raccoon, but only
 * in the Walk and Booty states. IsAsleep steers the draws towards Sleep unless the target cell is
 * blocked.
 */
namespace Lindmoor.Client;

/// <summary>A gatherer raccoon kept as a pet: it dances, rubs its paws, sneaks about, and naps with its finds.</summary>
internal sealed class AmbientAnimalRacoonPet : AmbientAnimalWildlifeRacoon
{
    private const float Arrived = 0.1f;
    private const float SmallestTurn = 0.1f;

    private float speedTimer;

    protected override void OnCreate()
    {
        // The base runs first, since the values below are set over whatever it leaves. State 0 is
        // the clip Apply uses for Idle, so animation and lastState agree from the start.
        base.OnCreate();
        lastState = RacoonAnimationState.Idle;
        Speed = Resting;
        Timer = 5 + 6 * Rng.Value;
        Animator?.SetInt("State", 0);
    }

    protected override (RacoonAnimationState, Way) Draw()
    {
        switch (lastState)
        {
            case RacoonAnimationState.Walk:
                // Each of 0 to 3 walks on one way and any other draw stops, so a walk never leads
                // straight to a dance, a nap or the Booty state.
                return Rng.Range(0, 6) switch
                {
                    0 => (RacoonAnimationState.Walk, Way.Forward),
                    1 => (RacoonAnimationState.Walk, Way.Right),
                    2 => (RacoonAnimationState.Walk, Way.Left),
                    3 => (RacoonAnimationState.Walk, Way.Back),
                    _ => (RacoonAnimationState.Idle, Way.Stay),
                };
            case RacoonAnimationState.Sleep:
                // A sleeper on a blocked cell must leave it. DrawFrom sets lastState to Idle and
                // draws again; blocked is still true, so the default case skips Sleep and the
                // recursion ends there.
                if (blocked)
                    return DrawFrom(RacoonAnimationState.Idle);
                return (IsAsleep ? RacoonAnimationState.Sleep : RacoonAnimationState.Idle, Way.Stay);
            default:
                if (IsAsleep && !blocked)
                    return (RacoonAnimationState.Sleep, Way.Stay);
                // The bounds are inclusive and tried in order: 20 gives Special, 21 gives Dance,
                // 81 a walk to the right. Special thus has 21 draws, and each Booty direction is
                // the rarest outcome.
                return Rng.Range(0, 100) switch
                {
                    <= 20 => (RacoonAnimationState.Special, Way.Stay),
                    <= 40 => (RacoonAnimationState.Dance, Way.Stay),
                    <= 60 => (RacoonAnimationState.Idle, Way.Stay),
                    <= 80 => (RacoonAnimationState.Walk, Way.Forward),
                    <= 85 => (RacoonAnimationState.Walk, Way.Right),
                    <= 90 => (RacoonAnimationState.Walk, Way.Left),
                    <= 95 => (RacoonAnimationState.Walk, Way.Back),
                    96 => (RacoonAnimationState.Booty, Way.Forward),
                    97 => (RacoonAnimationState.Booty, Way.Right),
                    98 => (RacoonAnimationState.Booty, Way.Left),
                    _ => (RacoonAnimationState.Booty, Way.Back),
                };
        }
    }

    /// <summary>
    /// Sets pace and clip for the drawn state. Walk, for example, is 1 in the enum but plays clip
    /// 5, so a new state needs its own line here or it falls back to the idle clip at resting
    /// speed.
    /// </summary>
    protected override void Apply(RacoonAnimationState state, Vector3 cell)
    {
        // The clips are numbered otherwise than the states.
        var (speed, clip) = state switch
        {
            RacoonAnimationState.Walk => (0.2f, 5),
            RacoonAnimationState.Booty => (0.1f, 2),
            RacoonAnimationState.Special => (Resting, 1),
            RacoonAnimationState.Sleep => (Resting, 4),
            RacoonAnimationState.Dance => (Resting, 3),
            _ => (Resting, 0),
        };
        Animator?.SetInt("State", clip);
        GoTo(cell, speed, 5 + 6 * Rng.Value);
    }

    protected override void OnFrame()
    {
        // A new pace moves it at once, so a walk that frame takes no second step.
        var hasMoved = ChangePace(ref speedTimer);
        if (hasMoved)
        {
            Node.Advance(Speed * Time.Delta);
            Animator?.SetBool("Sleep", IsAsleep);
        }

        Timer -= Time.Delta;
        if (Timer <= 0)
        {
            // Refilled before the pick, so that anything SetNewAction writes to Timer stands.
            Timer = 5 + 6 * Rng.Value;
            SetNewAction();
        }

        if (lastState is not (RacoonAnimationState.Walk or RacoonAnimationState.Booty))
            return;

        // Within 0.1 of the target the direction to it is too short to steer by, so the raccoon
        // keeps its heading and still advances below.
        if (Vector3.Distance(Node.Position, TargetPosition) > Arrived)
        {
            var heading = Rotations.Look(TargetPosition - Node.Position);
            if (Rotations.Angle(Node.Rotation, heading) > SmallestTurn)
                Node.TurnTo(heading, Time.Delta * turnSpeed);
        }
        if (!hasMoved)
            Node.Advance(Speed * Time.Delta);
    }
}
