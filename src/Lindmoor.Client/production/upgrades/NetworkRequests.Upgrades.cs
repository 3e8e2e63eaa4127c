namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void UpgradeBuilding(long buildingID) =>
        Send("buildmode__upgrade", NetworkCallbacks.UpgradeBuildingCallback, ("id", buildingID));

    public static void UpgradeBuildingForCoins(long buildingID) =>
        Send("buildmode__upgradeForCoins", NetworkCallbacks.UpgradeBuildingCallback, ("id", buildingID));
}
