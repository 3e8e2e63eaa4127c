/*
 * Alternates dry spells with rain, or with snow in winter. OnFrame counts rainTimer down and then
 * calls SetNewRainTimer, which flips isRaining, draws the length of the next spell and starts
 * routines that change particles, sound and sunlight in steps. Nothing here stops an earlier
 * routine, so a spell must outlast the steps of the one before: they take up to 20 seconds, and
 * the shortest spell is 50.
 */
namespace Lindmoor.Client;

partial class WeatherManager
{
    private const float RainStepSeconds = 10f;
    private const float LightSnowRate = 40f;

    private static readonly (float Rate, float Volume) Drizzle = (50, 0.3f);
    private static readonly (float Rate, float Volume) Shower = (200, 0.6f);
    private static readonly (float Rate, float Volume) Downpour = (1000, 1f);

    internal required ParticleEmitter rainDrops;
    internal required ParticleEmitter rainGround;
    internal required ParticleEmitter snowFall;

    /// <summary>
    /// The rain loop now playing, or null when there is none, as when the rain began with the sound
    /// off.
    /// </summary>
    private int? rainSoundIndex;

    // Seconds left of the dry spell, or of the rain or snow.
    private float rainTimer;
    private bool isRaining;

    internal void SetNewRainTimer()
    {
        isRaining = !isRaining;
        var winter = FloordecorationManager.ShowsWinter;

        if (isRaining)
        {
            rainTimer = winter ? Rng.Range(250f, 500f) : Rng.Range(50f, 150f);
            Run(winter ? StartSnow() : StartRain());
            return;
        }

        rainTimer = winter ? Rng.Range(100f, 300f) : Rng.Range(300f, 1100f);
        // Both are stopped, because winter is read afresh at each turn and may have changed since
        // the spell began.
        Run(StopSnow());
        Run(StopRain());
    }

    private IEnumerable<Wait> StartRain()
    {
        FadeSunByDay(rainLightIntensity, RainStepSeconds);
        rainDrops.Emitting = rainGround.Emitting = true;
        rainDrops.Rate = rainGround.Rate = Drizzle.Rate;
        if (AudioManager.IsSoundOn)
            rainSoundIndex = AudioManager.FadeInMusic(AudioManager.FindSound(WorldSounds.Rain), Drizzle.Volume);

        yield return Wait.Seconds(RainStepSeconds);
        SetRain(Shower);

        yield return Wait.Seconds(RainStepSeconds);
        SetRain(Downpour);
    }

    private IEnumerable<Wait> StopRain()
    {
        FadeSunByDay(standardLightIntensity, RainStepSeconds);
        // Rain thins out in steps: from a rate of 1000 to 200 now, to 50 after ten seconds, and to
        // nothing after twenty.
        SetRain(Shower);

        yield return Wait.Seconds(RainStepSeconds);
        rainDrops.Rate = rainGround.Rate = Drizzle.Rate;
        if (rainSoundIndex is { } loop)
            AudioManager.FadeOutMusic(loop);
        // Forgotten here, so that a later SetRain does not fade a loop that has already been faded
        // out.
        rainSoundIndex = null;

        yield return Wait.Seconds(RainStepSeconds);
        rainDrops.Emitting = rainGround.Emitting = false;
    }

    private IEnumerable<Wait> StartSnow()
    {
        snowFall.Emitting = true;
        snowFall.Rate = LightSnowRate;
        yield return Wait.Seconds(15);
        snowFall.Rate = Rng.Range(80, 220);
    }

    private IEnumerable<Wait> StopSnow()
    {
        snowFall.Rate = LightSnowRate;
        yield return Wait.Seconds(20);
        snowFall.Emitting = false;
    }

    private void SetRain((float Rate, float Volume) strength)
    {
        rainDrops.Rate = rainGround.Rate = strength.Rate;
        if (rainSoundIndex is { } loop && AudioManager.IsSoundOn)
            AudioManager.FadeMusic(loop, strength.Volume);
    }
}
