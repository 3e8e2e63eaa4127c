namespace Lindmoor.Client;

/// <summary>Every few seconds something leaps in the pond, with a splash at either end.</summary>
internal sealed class PondAnimation : Component
{
    /// <summary>The state in which it leaps once.</summary>
    public const string Jump = "Jump";

    internal required Animator ani;
    internal required ParticleEmitter particle1;
    internal required ParticleEmitter particle2;

    private float timer = 5f;

    protected override void OnFrame()
    {
        if ((timer -= Time.Delta) > 0)
            return;

        timer = Rng.Range(4f, 10f);
        ani.Play(Jump);
        particle1.Play();
        particle2.Play();
    }
}
