/*
 * Sends the lighthouse's requests, each with the building's id. Starting and ending a night use
 * SendAndHoldTaps, while asking the price is a plain Send.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void SwitchToNight(long id) =>
        SendAndHoldTaps("nighttime__switchToNight", NetworkCallbacks.SwitchToNightCallback, ("uniqueID", id));

    /// <summary>
    /// Shares its callback with SwitchToNight, so both answers must carry the new times alike.
    /// </summary>
    public static void SwitchToNightForCoins(long id) =>
        SendAndHoldTaps("nighttime__switchForCoins", NetworkCallbacks.SwitchToNightCallback, ("uniqueID", id));

    public static void GetSwitchToNightPrice(long id) =>
        Send("nighttime__getSwitchPrice", NetworkCallbacks.GetSwitchToNightPriceCallback, ("uniqueID", id));

    public static void EndNight(long id) =>
        SendAndHoldTaps("nighttime__endNight", NetworkCallbacks.EndNightCallback, ("uniqueID", id));
}
