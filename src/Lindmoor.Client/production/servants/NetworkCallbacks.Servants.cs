/*
 * Turns the server's answers about servants into Servant and ServantConfig objects. The two
 * callbacks, named by the requests in NetworkRequests, pass the servants on to ServantManager:
 * buying adds them, assigning changes them.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void BuyServantCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        // Either key may carry the new servants, and "vassals" wins if both are present. The
        // repeating data is updated even when neither is.
        if (answer.Has("vassals"))
            ServantManager.AddServants(ReturnServants(answer.GetArray("vassals")));
        else if (answer.Has("newVassal"))
            ServantManager.AddServants(ReturnServants(answer.GetArray("newVassal")));
        UpdateRepeatingData(answer);
    }

    public static void SetServantCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        // A warning is only logged; servants in the same answer are still applied.
        if (answer.Has("warning"))
            Log.Info($"warning: {answer.GetString("warning")}");
        if (answer.Has("vassals"))
            ServantManager.ChangeServants(ReturnServants(answer.GetArray("vassals")));
    }

    public static List<ServantManager.Servant> ReturnServants(JsonArray entries) =>
        [.. entries.Objects().Select(ReturnServant)];

    /// <summary>Reads the "vassals" of the game configuration, which are types rather than servants.</summary>
    public static List<ServantManager.ServantConfig> ReturnServantTypes(JsonArray entries) =>
        [.. entries.Objects().Select(ReturnServantType)];

    /// <summary>
    /// ConfigID points to the ID of a ServantConfig, that is, to one length of rent. The trade is
    /// the TypeID of that config, read from "npc" below.
    /// </summary>
    private static ServantManager.Servant ReturnServant(JsonObject entry) =>
        new()
        {
            UniqueID = entry.GetLong("vassalID"),
            ConfigID = entry.GetInt("type"),
            BuildingID = entry.GetLong("structure_id"),
            TimeRemaining = entry.GetInt("end"),
        };

    /// <summary>
    /// The rent time is in seconds, as RentTimeText reads it: 104400 gives 1 day and 5 hours.
    /// </summary>
    private static ServantManager.ServantConfig ReturnServantType(JsonObject entry) =>
        new()
        {
            ID = entry.GetLong("id"),
            TypeID = entry.GetInt("npc"),
            FullRentTime = entry.GetInt("renttime"),
            ProductionMultiplier = entry.GetFloat("production_multi"),
            DiamondCost = entry.GetInt("coins"),
        };
}
