/*
 * Smooths the pig's animation whenever its pace changes, and plays the effects at its snout on
 * demand. Each frame ChangePace may alter Speed, the animator's own "Speed" value is drawn towards
 * it over one second, and the inherited frame step then moves the pig. The effect methods stand
 * apart from that path, and a missing emitter makes them do nothing.
 */
namespace Lindmoor.Client;

/// <summary>A gatherer pig kept as a pet: it changes its pace now and then, roots for goods and snores in its sleep.</summary>
internal sealed class AmbientAnimalPig : AmbientAnimalWildlifePig
{
    private const float SnoreVolume = 0.25f;
    private const float SmallestBlend = 0.05f;

    private float speedTimer;
    private (float From, float Seconds)? blend;

    /// <summary>Effects that stand ready at its snout and play on each call.</summary>
    public ParticleEmitter? InhaleEffect { get; init; }
    public ParticleEmitter? ExhaleEffect { get; init; }
    public ParticleEmitter? DigEffect { get; init; }
    public ParticleEmitter? BlastEffect { get; init; }
    public string SnoreSound { get; init; } = "";

    public void SpawnParticleInhale()
    {
        // The emitter plays even when the snore can't: sound also needs a volume above zero, a
        // Voice and a sound name.
        Play(InhaleEffect);
        if (AudioManager.GetSoundVolume() > 0 && Voice is not null && SnoreSound.Length > 0)
            Voice.PlayOneShot(AudioManager.FindSound(SnoreSound), SnoreVolume * AudioManager.GetSoundVolume());
    }

    public void SpawnParticleExhale() => Play(ExhaleEffect);

    public void SpawnParticleDig() => Play(DigEffect);

    public void SpawnParticleBlast() => Play(BlastEffect);

    protected override void OnFrame()
    {
        ChangePace(ref speedTimer);

        if (Animator is { } animator)
        {
            var shown = animator.GetFloat("Speed");
            // A new blend starts only when none is running, so a pace that changes midway keeps
            // the start value and time but heads for the new Speed.
            if (blend is null && MathF.Abs(shown - Speed) > SmallestBlend)
                blend = (shown, 0);
            if (blend is var (from, seconds))
            {
                seconds += Time.Delta;
                // With from 0.2, Speed 0.6 and 0.25 seconds gone, the animator gets 0.2 + 0.25 *
                // 0.4 = 0.3. The clamp stops a long frame from overshooting.
                animator.SetFloat("Speed", from + Math.Clamp(seconds, 0, 1) * (Speed - from));
                blend = seconds >= 1 ? null : (from, seconds);
            }
            animator.SetBool("Sleep", IsAsleep);
        }

        base.OnFrame();
    }

    private static void Play(ParticleEmitter? effect) => effect?.Play();
}
