namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>A tap on the event decoration of the friend whose farm is shown.</summary>
    public static void ClickEventBuilding(long playerID, long buildingID) =>
        Send(
            "relations__clickEventDeco",
            NetworkCallbacks.ClickEventBuildingCallback,
            NetworkManager.RequestCancelCheckTypes.Precise,
            ("uniqueID", buildingID),
            ("userID", playerID)
        );
}
