namespace Lindmoor.Client;

/// <summary>Plays single sounds at random intervals.</summary>
internal sealed class AudioSourceAmbient : AmbientSound
{
    private float playCounter;

    protected override void OnStart()
    {
        base.OnStart();

        // A head start of its own keeps a row of neighbours from calling in chorus.
        playCounter = DrawPlayTime() - Rng.Range(0f, RandomPlayMin);
    }

    protected override void OnFrame()
    {
        playCounter -= Time.Delta;
        if (playCounter > 0)
            return;

        PlayRandomClip();
        playCounter = DrawPlayTime();
    }
}
