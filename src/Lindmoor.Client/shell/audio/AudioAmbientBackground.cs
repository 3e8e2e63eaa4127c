/*
 * Switches between a playing and a pausing phase, with secondsLeft counting down the current one.
 * When it runs out, OnFrame starts the other phase, which draws its own random length.
 */
namespace Lindmoor.Client;

/// <summary>Plays a random sound for a while, keeps quiet for a while, and so on.</summary>
internal sealed class AudioAmbientBackground : AmbientSound
{
    private bool isPausing;
    private float secondsLeft;

    public float RandomPauseMin { get; init; }
    public float RandomPauseMax { get; init; }

    protected override void OnStart()
    {
        // Must come first: it sets Source, which BeginPlaying uses at once.
        base.OnStart();
        BeginPlaying();
    }

    protected override void OnFrame()
    {
        secondsLeft -= Time.Delta;
        if (secondsLeft > 0)
            return;

        if (isPausing)
            BeginPlaying();
        else
            BeginPause();
    }

    private void BeginPlaying()
    {
        (isPausing, secondsLeft) = (false, DrawPlayTime());
        PlayRandomClip();
    }

    private void BeginPause()
    {
        (isPausing, secondsLeft) = (true, Rng.Range(RandomPauseMin, RandomPauseMax));
        // Cuts off a sound longer than its phase; a shorter one has already ended, since the
        // source does not loop.
        Source.Stop();
    }
}
