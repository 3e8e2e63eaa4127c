namespace Lindmoor.Client;

/// <summary>The seaplane. Its clips set its speed and start its splashes.</summary>
internal sealed class PlaneDisplay : CustomerVehicle
{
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
        animator.SetTrigger(state.ToString());
    }
}
