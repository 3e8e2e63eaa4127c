/*
 * Checks how many particles an emitter keeps alive and when it goes away, by stepping the host and
 * reading ParticleCount.
 */
namespace Lindmoor.Engine.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    /// <summary>
    /// Ten a second, each living exactly 1 s, settle at about ten alive.
    /// </summary>
    private static readonly ParticleStyle steady = new(Mesh.Plane(1, 1))
    {
        Rate = 10,
        Lifetime = 1,
        Variety = 0,
    };
    private static readonly ParticleStyle burst = steady with { Burst = 5, Duration = 0 };

    [Fact]
    public void SwitchingEmissionOffLetsParticlesLiveButHidingTakesThemAway()
    {
        var emitter = Scene.Add(new ParticleEmitter(steady));
        Host.StepSeconds(2);
        emitter.Emitting = false;
        Host.StepSeconds(0.5f);
        // Half a second after the last one came, about half of the ten are left.
        Assert.InRange(emitter.ParticleCount, 4, 6);

        emitter.Node.Active = false;
        emitter.Node.Active = true;
        // Without hiding, particles up to 0.8 s old would still be alive here.
        Host.StepSeconds(0.3f);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void AnEffectRemovesItselfOnlyAfterItsLongestLivedPart()
    {
        var effect = Scene.Add(new ParticleEmitter(burst) { RemovesItself = true }).Node;
        var lasting = effect.Add(new Node()).Add(new ParticleEmitter(burst with { Lifetime = 2 }));
        // The parent's own particles died at 1 s, but the child's live until 2 s and must hold the
        // node back.
        Host.StepSeconds(1.5f);
        Assert.True(effect.Exists());
        Assert.Equal(5, lasting.ParticleCount);

        Host.StepSeconds(0.7f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void ALongFrameLetsOutNoFlood()
    {
        var emitter = Scene.Add(new ParticleEmitter(steady));
        // At ten a second, 600 s would let out 6000.
        Host.StepBy(600);
        Assert.Equal(10, emitter.ParticleCount);
    }
}
