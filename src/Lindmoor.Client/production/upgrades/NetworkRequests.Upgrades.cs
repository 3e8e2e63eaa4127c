/*
 * Sends the two kinds of upgrade request, with and without coins; UpgradeBuildingCallback receives
 * the answer to either.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void UpgradeBuilding(long buildingID) =>
        SendAndHoldTaps("buildmode__upgrade", NetworkCallbacks.UpgradeBuildingCallback, ("id", buildingID));

    public static void UpgradeBuildingForCoins(long buildingID) =>
        SendAndHoldTaps("buildmode__upgradeForCoins", NetworkCallbacks.UpgradeBuildingCallback, ("id", buildingID));
}
