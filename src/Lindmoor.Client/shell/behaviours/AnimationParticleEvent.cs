namespace Lindmoor.Client;

/// <summary>Lets a clip start an effect.</summary>
internal sealed class AnimationParticleEvent : Component
{
    public required IReadOnlyList<ParticleEmitter> Particles { get; init; }

    public void Play(int particleIndex) => Particles[particleIndex].Play();
}
