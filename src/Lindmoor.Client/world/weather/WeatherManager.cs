namespace Lindmoor.Client;

/// <summary>The living sky: a wandering sun, sunbeams, spells of rain or snow, and the change between day and night.</summary>
internal sealed partial class WeatherManager : Component
{
    private const float SunDegreesPerSecond = 10f;
    private const float SunbeamsAboveYaw = 330f;
    private const float SunbeamFadeSeconds = 3f;
    private const float SunbeamSeconds = 5f;

    private static WeatherManager instance = null!;

    internal required Sun sunlight;

    /// <summary>Carries the sun round its own upright axis.</summary>
    internal required Node sunlightTransform;

    internal required ParticleEmitter sunbeams;
    internal float standardLightIntensity = 1f;
    internal float sunbeamLightIntensity = 1.3f;
    internal float rainLightIntensity = 0.25f;

    private readonly List<Routine> dayFades = [];
    private float sunbeamTimer;

    private float SunYaw
    {
        get => sunlightTransform.LocalEuler.Y;
        set => sunlightTransform.LocalEuler = new(0, value, 0);
    }

    protected override void OnCreate()
    {
        instance = this;
        GameManager.OnLoadLevel += OnLoadLevel;
        NightTimeManager.OnChangeNight += OnChangeNight;
    }

    protected override void OnDestroy()
    {
        GameManager.OnLoadLevel -= OnLoadLevel;
        NightTimeManager.OnChangeNight -= OnChangeNight;
    }

    protected override void OnStart()
    {
        rainDrops.Emitting = rainGround.Emitting = snowFall.Emitting = false;

        // As if a shower had just passed: the day begins with a dry spell and without a sunbeam.
        isRaining = true;
        NewSunbeam();
        SetNewRainTimer();
        SunYaw = Rng.Range(0f, 360f);
    }

    protected override void OnFrame()
    {
        SunYaw += SunDegreesPerSecond * Time.Delta;

        if (rainTimer < 0)
            SetNewRainTimer();
        else
            rainTimer -= Time.Delta;

        if (sunbeamTimer < 0 && SunYaw > SunbeamsAboveYaw)
            NewSunbeam();
        else
            sunbeamTimer -= Time.Delta;
    }

    internal void NewSunbeam()
    {
        sunbeamTimer = Rng.Range(40f, 340f);
        if (isRaining || isNight)
            return;

        FadeSunByDay(sunbeamLightIntensity, SunbeamFadeSeconds);
        FadeSunByDay(standardLightIntensity, SunbeamFadeSeconds, delay: SunbeamSeconds);
        sunbeams.Play();
    }

    /// <summary>A fade of the weather's, which the night cuts short so that it cannot light the sun again.</summary>
    private void FadeSunByDay(float intensity, float time, float delay = 0)
    {
        if (isNight)
            return;

        dayFades.RemoveAll(fade => fade.IsDone);
        dayFades.Add(Run(SetLightIntensity(intensity, time, delay)));
    }

    /// <summary>Fades the sun by a fixed rate, so fades that overlap add up.</summary>
    private IEnumerable<Wait> SetLightIntensity(float val, float time, float delay = 0)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        var changePerSecond = (val - sunlight.Intensity) / time;
        sunlight.Node.Active = true;
        for (var remaining = time; remaining > 0; remaining -= Time.Delta)
        {
            yield return Wait.Frame;
            sunlight.Intensity += changePerSecond * Time.Delta;
        }

        if (val <= 0)
            sunlight.Node.Active = false;
    }
}
