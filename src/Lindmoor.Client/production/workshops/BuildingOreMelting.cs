namespace Lindmoor.Client;

/// <summary>The smelter, which glows ever brighter while it works and pours lava when its animation says so.</summary>
internal sealed class BuildingOreMelting : BuildingMachine
{
    private const float SecondsUntilLava = 10;
    private const float SecondsUntilSteam = 4;

    internal EmberGlow glow = null!;
    internal ParticleEmitter lava = null!;
    internal ParticleEmitter lavaSteam = null!;

    private Routine? lavaSequence;

    /// <summary>An event of the production animation.</summary>
    public void StartLavaSequence()
    {
        lavaSequence?.Stop();
        lavaSequence = Run(Pour());
    }

    protected override void SetWorking(bool working)
    {
        base.SetWorking(working);
        lava.Node.Active = working;
        lavaSteam.Node.Active = working;
        glow.Enabled = working;
    }

    private IEnumerable<Wait> Pour()
    {
        yield return Wait.Seconds(SecondsUntilLava);
        lava.Clear();
        lava.Play();
        yield return Wait.Seconds(SecondsUntilSteam);
        lavaSteam.Clear();
        lavaSteam.Play();
    }
}
