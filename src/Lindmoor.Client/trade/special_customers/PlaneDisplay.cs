namespace Lindmoor.Client;

/// <summary>The seaplane. Its clips set its speed and start its splashes.</summary>
internal sealed class PlaneDisplay : CustomerVehicle
{
    private static readonly string[] Triggers = ["Arrive", "Leave", "Idle"];

    public required Node objectMoney { private get; init; }
    public required Node objectCargo { private get; init; }
    public required ParticleEmitter[] splashParticles { private get; init; }

    protected override float TurnThreshold => 0.25f;
    protected override float TurnRate => 2f;
    protected override float Speed => animator.GetFloat("Speed");

    public void StartParticle()
    {
        foreach (var splash in splashParticles)
            splash.Play();
    }

    public void StopParticle()
    {
        foreach (var splash in splashParticles)
            splash.Stop();
    }

    protected override void OnCreate() => StopParticle();

    protected override void Show(VehicleState state, bool withCargo)
    {
        objectMoney.Active = !withCargo;
        objectCargo.Active = withCargo;

        // A trigger for the state that the animator is in already stays set, and would cut the next trip short.
        foreach (var trigger in Triggers)
            animator.ResetTrigger(trigger);
        animator.SetTrigger(state.ToString());
    }
}
