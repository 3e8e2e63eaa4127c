namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private static bool mustResync;

    public static void SendBatchedRequestsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        foreach (var field in data.ObjectsOrEmpty("newCrops"))
            ProductionManager.ChangeFakeToRealProductions(
                GetFieldProductions(field.GetLong("uniqueID"), field.GetArray("crops"))
            );
        foreach (var building in data.ObjectsOrEmpty("newProductions"))
            ProductionManager.ChangeFakeToRealProductions(
                GetItemProductions(building.GetLong("uniqueID"), building.GetArray("productions"))
            );

        UpdateRepeatingData(data);
        if (!data.ContainsKey("warnings") && !mustResync)
            return;

        // Something that the player has seen happen was refused, or wiped out by an answer that did not know of it yet.
        mustResync = false;
        NetworkRequests.GetFarmOverview();
        NetworkRequests.GetItems();
    }

    /// <summary>For whoever leaves amounts or productions that lack what an unanswered batch is about to do.</summary>
    public static void ResyncAfterBatch() => mustResync |= NetworkRequests.BatchIsUnanswered;
}
