/*
 * Sends the requests that start, collect and abort productions, with the action names and
 * parameter keys that each building kind uses. Starts pass through SendOrBatch, which either
 * queues them or sends them with a callback. Collects join the batch, and an abort goes through
 * SendAndHoldTaps with a callback of its own.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>
    /// A field sends its building as "id" and the recipe's id as "itemID", where workshops and
    /// stables use "uniqueID" and "recipeID".
    /// </summary>
    public static void PlantField(long buildingID, int recipeID, bool batchedRequest) =>
        SendOrBatch(
            batchedRequest,
            "production__plantField",
            NetworkCallbacks.PlantFieldCallback,
            ("id", buildingID),
            ("itemID", recipeID)
        );

    public static void ProduceItem(long buildingID, int recipeID, bool batchedRequest) =>
        SendOrBatch(
            batchedRequest,
            "production__produce",
            NetworkCallbacks.ProduceItemCallback,
            ("uniqueID", buildingID),
            ("recipeID", recipeID)
        );

    public static void FeedAnimal(long buildingID, int recipeID, bool batchedRequest) =>
        SendOrBatch(
            batchedRequest,
            "production__feed",
            NetworkCallbacks.FeedAnimalCallback,
            ("uniqueID", buildingID),
            ("recipeID", recipeID)
        );

    public static void HarvestField(long buildingID, long plantID) =>
        AddBatchedRequest(new(("id", buildingID), ("plantID", plantID)), "production__harvestSeeds");

    public static void CollectItem(long buildingID, long productionID) =>
        AddBatchedRequest(new(("uniqueID", buildingID), ("productionID", productionID)), "production__collect");

    public static void CollectAnimal(long buildingID, long productionID) =>
        AddBatchedRequest(new(("uniqueID", buildingID), ("productionID", productionID)), "production__take");

    /// <summary>Collects all that a workshop has finished.</summary>
    public static void CollectItem(long buildingID) =>
        AddBatchedRequest(new(("uniqueID", buildingID)), "production__collect");

    /// <summary>Collects from all the animals of a stable.</summary>
    public static void CollectAnimal(long buildingID) =>
        AddBatchedRequest(new(("uniqueID", buildingID)), "production__take");

    /// <summary>
    /// ProductionManager.AbortProductionRequest is the way in, as it checks the time left and
    /// flushes the batch first.
    /// </summary>
    public static void AbortProduction(long buildingID, long productionID) =>
        SendAndHoldTaps(
            "production__abortProduction",
            NetworkCallbacks.AbortProductionCallback,
            ("uniqueID", buildingID),
            ("productionID", productionID)
        );

    /// <summary>
    /// The reader goes along only with a direct send; a batched start drops it.
    /// ProductionManager.ProduceItemRequest batches when the ingredients are in stock and sends
    /// directly when some are missing.
    /// </summary>
    private static void SendOrBatch(
        bool batched,
        string action,
        NetworkManager.CallbackAction reader,
        params (string, object?)[] parameters
    )
    {
        if (batched)
            AddBatchedRequest(new(parameters), action);
        else
            Send(action, reader, parameters);
    }
}
