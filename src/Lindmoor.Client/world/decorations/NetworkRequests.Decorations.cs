/*
 * Sends the requests for decorations and fruit trees, each paired with the callback that reads its
 * answer. Harvesting and working go through Collect, so several structures can be tapped in a row,
 * while refilling and instant finishing use SendAndHoldTaps.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetDecorationConfig() =>
        Send("user__decorationConfig", NetworkCallbacks.GetDecorationConfigCallback);

    public static void HarvestBush(long id) =>
        Collect("production__harvestBush", NetworkCallbacks.HarvestBushCallback, id);

    public static void WorkDecoration(long id) =>
        Collect("decoration__work", NetworkCallbacks.WorkDecorationCallback, id);

    /// <summary>
    /// Shares its callback with WorkDecoration, so both actions must answer in the same shape, with
    /// the time under "ready" whenever itemChanges is present.
    /// </summary>
    public static void WorkRefillableDecoration(long id) =>
        Collect("decoration__workRefillable", NetworkCallbacks.WorkDecorationCallback, id);

    public static void RefillDecoration(long id) =>
        SendAndHoldTaps("decoration__refill", NetworkCallbacks.RefillDecorationCallback, ("uniqueID", id));

    public static void GetInstantFinishCostForTree(long id) =>
        Send("production__getSkipTreePrice", NetworkCallbacks.GetInstantFinishCostForTreeCallback, ("uniqueID", id));

    public static void InstantFinishTree(long id) =>
        SendAndHoldTaps("production__skipTreeCooldown", NetworkCallbacks.InstantFinishTreeCallback, ("uniqueID", id));

    // Different structures queue side by side, while a second tap on the same one is dropped.
    private static void Collect(string action, NetworkManager.CallbackAction reader, long id) =>
        Send(action, reader, NetworkManager.RequestCancelCheckTypes.Precise, ("uniqueID", id));
}
