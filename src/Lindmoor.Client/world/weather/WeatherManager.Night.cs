/*
 * Turns the scene between day and night. Loading a level and a change of night both lead to
 * OnChangeNight, which replaces the running night fades with new ones for the ambient light, the
 * sun and the lamps, each lasting DuskSeconds. Displays are added and removed through static
 * methods that use the shared instance, so OnCreate must have run first.
 */
namespace Lindmoor.Client;

partial class WeatherManager
{
    private const float DuskSeconds = 5f;

    private readonly List<NightDisplay> nightDisplays = [];
    private readonly List<Routine> nightFades = [];
    private bool isNight;

    public static void AddToNightBuildings(NightDisplay display)
    {
        if (!instance.nightDisplays.Contains(display))
            instance.nightDisplays.Add(display);
        // A display added late takes on the present time of day at once, without waiting for the
        // next change.
        instance.ShowTimeOfDay(display);
    }

    public static void RemoveFromNightBuildings(NightDisplay display) => instance.nightDisplays.Remove(display);

    private static IEnumerable<Wait> SetLightColor(Color target, float time)
    {
        var start = Lighting.Ambient;
        for (var remaining = time; remaining > 0; )
        {
            yield return Wait.Frame;
            remaining -= Time.Delta;
            // The share of the starting colour falls from 1 towards 0: one second into a fade of
            // five it is 0.8.
            Lighting.Ambient = Color.Lerp(target, start, remaining / time);
        }
    }

    private static void StopAll(List<Routine> fades)
    {
        fades.ForEach(fade => fade.Stop());
        fades.Clear();
    }

    private void OnLoadLevel()
    {
        // Displays that are gone must leave the list before the new fade calls them.
        nightDisplays.RemoveAll(display => !display.Exists());
        OnChangeNight(NightTimeManager.IsNightActive);
    }

    private void OnChangeNight(bool startNight)
    {
        // Two ambient fades at once would overwrite each other, and two sun fades would add up.
        StopAll(nightFades);
        isNight = startNight;
        if (isNight)
            StopAll(dayFades);

        nightFades.Add(Run(SetLightColor(isNight ? Lighting.NightAmbient : Lighting.DayAmbient, DuskSeconds)));
        nightFades.Add(Run(SetLightIntensity(isNight ? 0 : standardLightIntensity, DuskSeconds)));
        nightFades.Add(Run(ChangeNightDisplays(DuskSeconds)));
    }

    /// <summary>Switches the lamps one after another, the last when the time is up.</summary>
    private IEnumerable<Wait> ChangeNightDisplays(float waitTime)
    {
        // Ten displays in 5 seconds switch half a second apart. Max keeps an empty list from
        // dividing by zero.
        var step = waitTime / Math.Max(nightDisplays.Count, 1);
        var waited = 0f;
        for (var next = 0; next < nightDisplays.Count; )
        {
            yield return Wait.Frame;

            // A full farm has more lamps than the dusk has frames.
            for (waited += Time.Delta; waited >= step && next < nightDisplays.Count; waited -= step)
                ShowTimeOfDay(nightDisplays[next++]);
        }
    }

    private void ShowTimeOfDay(NightDisplay display)
    {
        if (isNight)
            display.ChangeToNight();
        else
            display.ChangeToDay();
    }
}
