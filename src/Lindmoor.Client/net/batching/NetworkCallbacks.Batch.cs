namespace Lindmoor.Client;

partial class NetworkCallbacks
{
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
        if (!data.ContainsKey("warnings"))
            return;

        // The server refused something that the player has already seen happen.
        NetworkRequests.GetFarmOverview();
        NetworkRequests.GetItems();
    }
}
