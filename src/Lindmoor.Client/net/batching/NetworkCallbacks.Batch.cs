namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private static bool batchWasOvertaken;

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
        if (!data.ContainsKey("warnings") && !batchWasOvertaken)
            return;

        // Something that the player has seen happen was refused, or wiped out by an answer that did not know of it yet.
        batchWasOvertaken = false;
        NetworkRequests.GetFarmOverview();
        NetworkRequests.GetItems();
    }

    /// <summary>For readers that replace amounts or productions with the server's, which lack those of a waiting batch.</summary>
    private static void NoteOvertakenBatch() => batchWasOvertaken |= NetworkRequests.BatchIsUnanswered;
}
