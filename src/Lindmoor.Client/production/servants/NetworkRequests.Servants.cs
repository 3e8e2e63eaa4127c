/*
 * Sends the requests to rent a servant, with or without a workplace, and to assign one, each with
 * the callback that reads its answer.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void BuyServant(long servantType) =>
        SendAndHoldTaps("npcs__buyVassalForCoins", NetworkCallbacks.BuyServantCallback, ("vassalID", servantType));

    public static void BuyServant(long servantType, long buildingID) =>
        SendAndHoldTaps(
            "npcs__buyVassalForCoins",
            NetworkCallbacks.BuyServantCallback,
            ("vassalID", servantType),
            ("structureID", buildingID)
        );

    /// <summary>
    /// Here "vassalID" carries the servant's own ID, whereas the purchases above send the type
    /// under that name.
    /// </summary>
    public static void SetServant(long servantID, long buildingID) =>
        SendAndHoldTaps(
            "npcs__setVassalStructure",
            NetworkCallbacks.SetServantCallback,
            ("vassalID", servantID),
            ("uniqueID", buildingID)
        );
}
