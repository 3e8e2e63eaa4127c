/*
 * Sends the shop's requests, each paired with the callback that reads its answer; only the
 * purchase goes through SendAndHoldTaps.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetShopInventory() => Send("shop__getShopInventory", NetworkCallbacks.GetShopInventoryCallback);

    public static void GetShopBuildingInfo(string id) =>
        Send("shop__getInfo", NetworkCallbacks.GetShopBuildingInfoCallback, ("id", id));

    public static void BuyBuilding(string id) =>
        SendAndHoldTaps("shop__buyShopItem", NetworkCallbacks.BuyBuildingCallback, ("id", id));
}
