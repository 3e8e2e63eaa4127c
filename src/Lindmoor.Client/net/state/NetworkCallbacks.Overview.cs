/*
 * Rebuilds productions, decorations, obstacle timers and kept animals from the server's list of
 * buildings. GetFarmOverviewCallback deletes the old productions, then walks the list: productions
 * and decorations are installed building by building, while timers and animals are collected and
 * handed over once at the end. It answers user__initOverview and is also a step of
 * RefreshGameStateCallback.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>Reads what every building is busy with.</summary>
    public static void GetFarmOverviewCallback(IJsonResult response)
    {
        // Asked for on the own farm and answered on a friend's, it belongs to none of the structures there; the way home
        // asks for it again.
        if (GameManager.IsVisiting)
            return;

        // Runs before the check for "data", so the pony part is read even from an answer that
        // lists no buildings.
        GetPonyFarmOverviewCallback(response);
        var data = response.ToObject();
        // Must stay ahead of the deletion: without the list there would be nothing to refill the
        // productions from.
        if (!data.Has("data"))
            return;

        ResyncAfterBatch();
        ProductionManager.DeleteAllProductions();
        // Gathered over all buildings, because each setter below is called once with the complete
        // list; it may be empty.
        List<ObstacleManager.ObstacleEvent> events = [];
        List<ProductionManager.Animal> animals = [];
        foreach (var building in data.Objects("data"))
        {
            var id = building.GetLong("uniqueID");
            InstallProductions(id, building, "plants", GetFieldProductions);
            InstallProductions(id, building, "products", GetItemProductions);
            InstallProductions(id, building, "barn", GetAnimalProductions);
            InstallDecoration(id, building);
            animals.AddRange(building.ObjectsOrEmpty("animals").Select(entry => ReadKeptAnimals(id, entry)));
            if (FirstOf(building, "obstacles") is { } obstacle)
                events.Add(new(id) { Duration = obstacle.GetInt("time") });
            if (FirstOf(building, "ruins") is { } ruin)
                events.Add(new(id) { Duration = ruin.GetInt("finishtime") });
        }
        ObstacleManager.SetEventValues(events);
        ProductionManager.SetAnimals(animals);
    }

    /// <summary>
    /// Gives null for a missing key as well as an empty list, and ignores entries after the first.
    /// </summary>
    private static JsonObject? FirstOf(JsonObject building, string key) =>
        building.ObjectsOrEmpty(key).FirstOrDefault();

    private static void InstallProductions(
        long id,
        JsonObject building,
        string key,
        Func<long, JsonArray, List<ProductionManager.Production>> read
    )
    {
        // A key with an empty array still leads to SetProduction; only a missing key skips it.
        if (building.Has(key))
            ProductionManager.SetProduction(
                id,
                read(id, building.GetArray(key)),
                ProductionManager.ProductionType.Initialization
            );
    }

    private static void InstallDecoration(long id, JsonObject building)
    {
        if (FirstOf(building, "bushes") is { } tree)
            DecorationManager.AddDecoration(
                id,
                tree.GetDouble("time"),
                tree.GetDouble("started"),
                tree.GetInt("cycles")
            );
        if (FirstOf(building, "decoration") is not { } decoration)
            return;

        // The limit stands on the building, the count on the decoration. With maxCycles 5, cycle 2
        // and time 60 the call is AddDecoration(id, 60, 2, 5); with maxCycles 0 it is
        // AddDecoration(id, 60).
        if (building.GetInt("maxCycles") is > 0 and var maxCycles)
            DecorationManager.AddDecoration(id, decoration.GetDouble("time"), decoration.GetInt("cycle"), maxCycles);
        else
            DecorationManager.AddDecoration(id, decoration.GetDouble("time"));
    }

    /// <summary>
    /// A skin that is no number becomes 0 instead of being dropped, so the others keep their
    /// positions: "3|x|7" gives 3, 0, 7.
    /// </summary>
    private static ProductionManager.Animal ReadKeptAnimals(long buildingID, JsonObject entry) =>
        new()
        {
            ID = entry.GetLong("animal_id"),
            BuildingID = buildingID,
            Amount = entry.GetInt("animal_amount"),
            Skins =
            [
                .. entry.GetString("skins").Split('|').Select(piece => int.TryParse(piece, out var skin) ? skin : 0),
            ],
        };
}
