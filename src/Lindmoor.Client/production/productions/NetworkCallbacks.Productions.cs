/*
 * Applies the server's answers about fields, workshops and stables to the local state. The start
 * and collect callbacks pair ReadStart or ReadCollect with the reader that knows the keys of their
 * building kind. Both book item changes first, then let ReplaceProductions hand the building's new
 * list to ProductionManager.SetProduction, and end with UpdateRepeatingData. An abort takes its
 * own path, because its answer names one production to remove instead of a whole list.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private delegate List<ProductionManager.Production> ProductionsReader(long buildingID, JsonArray entries);

    /// <summary>
    /// For a field, "end" is read as the seconds left and "start" as the seconds elapsed, so an
    /// entry with end 40 and start 20 becomes Duration 40 and Started 20.
    /// </summary>
    public static List<ProductionManager.Production> GetFieldProductions(long buildingID, JsonArray entries) =>
        ReadProductions(buildingID, entries, id: "plantID", left: "end", elapsed: "start");

    public static List<ProductionManager.Production> GetItemProductions(long buildingID, JsonArray entries) =>
        ReadProductions(buildingID, entries, id: "productionID", left: "time", elapsed: "started");

    /// <summary>
    /// Stable entries use the same keys as a workshop's, so a change to those keys in
    /// GetItemProductions reaches stables too.
    /// </summary>
    public static List<ProductionManager.Production> GetAnimalProductions(long buildingID, JsonArray entries) =>
        GetItemProductions(buildingID, entries);

    public static void PlantFieldCallback(IJsonResult response) =>
        ReadStart(response, GetFieldProductions, started: "plantSeed", refused: "plantSeedFail");

    public static void ProduceItemCallback(IJsonResult response) =>
        ReadStart(response, GetItemProductions, started: "produce", refused: "productionFail");

    public static void FeedAnimalCallback(IJsonResult response) =>
        ReadStart(response, GetAnimalProductions, started: "feed", refused: "feedFail");

    public static void HarvestFieldCallback(IJsonResult response) => ReadCollect(response, GetFieldProductions);

    public static void CollectItemCallback(IJsonResult response) => ReadCollect(response, GetItemProductions);

    public static void CollectAnimalCallback(IJsonResult response) => ReadCollect(response, GetAnimalProductions);

    public static void AbortProductionCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        // An answer with a warning leaves both the items and the production in place.
        if (answer.ContainsKey("warning"))
            return;

        var buildingID = answer.GetLong("uniqueID");
        ApplyItemChanges(answer, buildingID);
        ProductionManager.AbortProductionCallback(buildingID, answer.GetLong("productionID"));
    }

    /// <summary>
    /// An outcome that matches neither word changes no items and no productions, but the repeating
    /// data is still updated.
    /// </summary>
    private static void ReadStart(IJsonResult response, ProductionsReader reader, string started, string refused)
    {
        var answer = response.ToObject();
        var outcome = answer.GetString("response", null);
        if (outcome == started)
        {
            ApplyItemChanges(answer);
            ReplaceProductions(answer, reader, ProductionManager.ProductionType.Produce);
        }
        else if (outcome == refused)
            SetProductionWithPremium(answer);

        UpdateRepeatingData(answer);
    }

    private static void ReadCollect(IJsonResult response, ProductionsReader reader)
    {
        var answer = response.ToObject();
        ApplyItemChanges(answer, answer.GetLong("uniqueID"));
        ReplaceProductions(answer, reader, ProductionManager.ProductionType.Collect);
        UpdateRepeatingData(answer);
    }

    private static void ReplaceProductions(
        JsonObject answer,
        ProductionsReader reader,
        ProductionManager.ProductionType type
    )
    {
        // A missing list leaves the building's productions alone, whereas an empty one clears
        // them, apart from local starts whose batch is still unanswered.
        if (!answer.Has("all"))
            return;

        ResyncAfterBatch();
        var buildingID = answer.GetLong("uniqueID");
        ProductionManager.SetProduction(buildingID, reader(buildingID, answer.GetArray("all")), type);
    }

    private static List<ProductionManager.Production> ReadProductions(
        long buildingID,
        JsonArray entries,
        string id,
        string left,
        string elapsed
    ) =>
        [
            .. entries
                .Objects()
                .Select(entry => new ProductionManager.Production
                {
                    ID = entry.GetLong(id),
                    BuildingID = buildingID,
                    ItemID = entry.GetInt("itemID"),
                    Duration = entry.GetInt(left),
                    Started = entry.GetInt(elapsed),
                }),
        ];
}
