/*
 * Requests the farm's structures and hands the answer to GetFarmBuildingsCallback.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetFarmBuildings() => Send("user__initFarm", NetworkCallbacks.GetFarmBuildingsCallback);
}
