/*
 * Sends the requests that load the land, ask its price and buy a tile. The price answer opens the
 * menu, and the purchase follows from there.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetExtensionConfiguration() =>
        Send("extension__getExtensionConf", NetworkCallbacks.GetExtensionConfigurationCallback);

    /// <summary>Names no tile: whichever is bought next costs the same.</summary>
    public static void GetExtensionPrice() =>
        Send("extension__getExtensionPrice", NetworkCallbacks.GetExtensionPriceCallback);

    public static void BuyExtension(long extensionID) =>
        SendAndHoldTaps("extension__buyExtension", NetworkCallbacks.BuyExtensionCallback, ("extensionID", extensionID));

    /// <summary>
    /// Uses the same callback as BuyExtension, so the land is added in the same way however it was
    /// paid for.
    /// </summary>
    public static void BuyExtensionForCoins(long extensionID) =>
        SendAndHoldTaps("extension__buyForCoins", NetworkCallbacks.BuyExtensionCallback, ("extensionID", extensionID));
}
