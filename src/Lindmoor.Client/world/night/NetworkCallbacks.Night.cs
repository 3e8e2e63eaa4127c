/*
 * Passes the server's night times and the price of skipping a cooldown on to NightTimeManager.
 * Starting a night brings the new times in its own answer, while ending one asks for a status
 * update instead.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void SetNightStatus(JsonObject nightEntry)
    {
        // Both times are needed; if either is missing, the running timers are left alone.
        if (nightEntry.ContainsKey("nightsEnd") && nightEntry.ContainsKey("nextNightStart"))
            NightTimeManager.Initialize(nightEntry.GetInt("nightsEnd"), nightEntry.GetInt("nextNightStart"));
    }

    public static void SwitchToNightCallback(IJsonResult response)
    {
        SetNightStatus(response.ToObject());
        UpdateRepeatingData(response.ToObject());
    }

    public static void GetSwitchToNightPriceCallback(IJsonResult response)
    {
        // Without a price the premium button stays disabled, as Initialize left it.
        if (response.ToObject().OptionalInt("skipNightCooldownPrice") is { } price)
            NightTimeManager.InitializeSwitchToNightPrice(price);
    }

    /// <summary>The new state comes with the status.</summary>
    public static void EndNightCallback(IJsonResult response) => NetworkRequests.GetUserStatusUpdate(onStart: false);
}
