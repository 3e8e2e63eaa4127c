/*
 * Sends the build-mode requests, pairing each server method with the NetworkCallbacks method that
 * takes its answer. Refund and demolish requests go through SendAndHoldTaps, the other two through
 * Send.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>
    /// Takes whole cells and quarter turns from 0 to 3; a structure on a site reports 999, 999 and
    /// 0.
    /// </summary>
    public static void MoveBuilding(long id, int x, int y, int dir) =>
        Send(
            "buildmode__moveObject",
            NetworkCallbacks.MoveBuildingCallback,
            NetworkManager.RequestCancelCheckTypes.Nothing,
            ("id", id),
            ("x", x),
            ("y", y),
            ("dir", dir)
        );

    public static void GetDestroyBuildingRefundAmount(long id) =>
        SendAndHoldTaps(
            "decoration__getRefundAmount",
            NetworkCallbacks.GetDestroyBuildingRefundAmountCallback,
            ("uniqueID", id)
        );

    public static void DestroyBuilding(long id) =>
        SendAndHoldTaps("decoration__destroy", NetworkCallbacks.DestroyBuildingCallback, ("uniqueID", id));

    public static void InformServerThatThereIsNoSpaceToPlace() =>
        Send("buildmode__noSpaceToPlace", NetworkCallbacks.InformServerThatThereIsNoSpaceToPlaceCallback);
}
