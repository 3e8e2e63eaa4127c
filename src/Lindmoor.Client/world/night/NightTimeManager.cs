/*
 * Keeps two countdowns in seconds, one for the current night and one until the next may start.
 * Initialize sets both from the server's values and raises OnChangeNight, and OnFrame lowers them
 * until they run out. NightChange answers the event by switching the background loop and
 * refreshing the ring menus. The countdowns are static, but they only run while an instance gets
 * its frames.
 */
namespace Lindmoor.Client;

/// <summary>Whether it is night, and how long until the next one is free. Both outlive a reload.</summary>
internal sealed class NightTimeManager : Component
{
    private const long NoBuilding = -1;

    private AudioSource nightBackgroundAudioSource = null!;

    public delegate void ChangeNightAction(bool nightActive);

    /// <summary>Raised whenever the server reports the state, changed or not, and when the night runs out.</summary>
    public static event ChangeNightAction? OnChangeNight;

    public static int NightTimeTypeID => StructureTypes.Lighthouse;

    public static float NightTimeRemaining { get; private set; }

    public static float NextNightTimeRemaining { get; private set; }

    public static bool IsNightActive => NightTimeRemaining > 0;

    public static bool CanTurnToNight => NextNightTimeRemaining <= 0;

    private static GUINightTimeOverview Overview => GameManager.GetGUIElement<GUINightTimeOverview>();

    protected override void OnAttach() =>
        nightBackgroundAudioSource = Node.Add(new AudioSource { Loop = true, PlayOnEnable = true });

    protected override void OnCreate() => OnChangeNight += NightChange;

    protected override void OnStart()
    {
        nightBackgroundAudioSource.Enabled = AudioManager.IsSoundOn;
        AudioManager.AmbientAudioSources.Add(nightBackgroundAudioSource);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this instance, and hold it in memory,
    /// after it is destroyed.
    /// </summary>
    protected override void OnDestroy() => OnChangeNight -= NightChange;

    protected override void OnFrame()
    {
        // The first test makes this fire once per night: with 0.01 left and a frame of 0.016 the
        // timer drops to -0.006 and the event is raised, and on the next frame the test fails.
        if (NightTimeRemaining > 0 && (NightTimeRemaining -= Time.Delta) <= 0)
        {
            OnChangeNight?.Invoke(false);
            UpdateOverviewWindow();
        }

        // No event here, because the end of the cooldown does not change the time of day; only the
        // overview's buttons and text do.
        if (NextNightTimeRemaining > 0 && (NextNightTimeRemaining -= Time.Delta) <= 0)
            UpdateOverviewWindow();
    }

    public static void Initialize(float nightTimeRemaining, float nextNightTimeRemaining)
    {
        NightTimeRemaining = nightTimeRemaining;
        NextNightTimeRemaining = nextNightTimeRemaining;
        // Raised after both timers are set, so that handlers reading either of them see the new
        // state.
        OnChangeNight?.Invoke(IsNightActive);
    }

    /// <returns>-1 while the farm has no lighthouse.</returns>
    public static long GetNightTimeBuildingID() => BuildingManager.FindByType(NightTimeTypeID)?.Data.ID ?? NoBuilding;

    public static void OpenLighthousePopup()
    {
        // The same building id decides between the two windows: the offer while there is no
        // lighthouse, the overview once there is one.
        if (GetNightTimeBuildingID() < 0)
            GameManager.GetGUIElement<GUINightTimeBuy>().Open();
        else
            Overview.Open();
    }

    public static void InitializeSwitchToNightPrice(int diamondCost) =>
        Overview.InitializePremiumNightPrice(diamondCost);

    public static void UpdateOverviewWindow()
    {
        // A closed window can be skipped because Open calls Initialize itself; this also spares a
        // price request during a cooldown.
        if (Overview.IsOpen)
            Overview.Initialize();
    }

    private void NightChange(bool isNight)
    {
        // The loop is chosen even when the volume is 0, but then neither the volume is set nor
        // Play called.
        nightBackgroundAudioSource.Sound = AudioManager.FindSound(
            isNight ? WorldSounds.NightLoop : WorldSounds.DayLoop
        );
        if (AudioManager.GetSoundVolume() is > 0 and var volume)
        {
            nightBackgroundAudioSource.Volume = volume;
            nightBackgroundAudioSource.Play();
        }

        // An open ring menu marks what can be made at this time of day.
        ProductionManager.RefreshAnyRingMenu();
    }
}
