namespace Lindmoor.Client;

/// <summary>The charcoal pile, which flickers and throws sparks while it burns.</summary>
internal sealed class BuildingCharcoalPile : BuildingProduction
{
    internal EmberGlow glow = null!;
    internal ParticleEmitter fireSparkles = null!;

    protected override void SetWorking(bool working)
    {
        base.SetWorking(working);
        var catchesFire = working && !glow.Enabled;
        glow.Enabled = working;
        fireSparkles.Node.Active = working;
        if (!catchesFire)
            return;

        fireSparkles.Clear();
        fireSparkles.Play();
    }
}
