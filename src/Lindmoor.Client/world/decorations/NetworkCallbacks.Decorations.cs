/*
 * Reads the server's answers about decorations and fruit trees and hands the values to
 * DecorationManager. Harvest and work answers share ApplyCollection and differ in the name of
 * their time value and in which storage they report as full. Harvest, work, refill and
 * instant-finish answers also go through UpdateRepeatingData, while the configuration and price
 * answers only pass their values on.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetDecorationConfigCallback(IJsonResult response) =>
        DecorationManager.InitializeDecorationTypes([
            .. response.ToObject().Objects("decorations").Select(ReturnDecorationType),
        ]);

    public static void HarvestBushCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        ApplyCollection(answer, "cooldown");
        // A treeCycle object marks the tree's last harvest: the decoration goes, and the building
        // with the same id changes to newStructureID. This comes after ApplyCollection, which
        // still addresses the decoration by that id.
        if (answer.OptionalObject("treeCycle") is { } lastHarvest)
        {
            var id = answer.GetLong("uniqueID");
            DecorationManager.RemoveDecoration(id);
            BuildingManager.ChangeBuilding(id, lastHarvest.GetInt("newStructureID"));
        }

        UpdateRepeatingData(answer);
        if (HasWarning(answer, "silo"))
            GameManager.GetGUIElement<GUIFullStorage>().Initialize(isSilo: true);
    }

    public static void WorkDecorationCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        ApplyCollection(answer, "ready");

        UpdateRepeatingData(answer);
        if (HasWarning(answer, "shelter"))
            GameManager.GetGUIElement<GUIFullStorage>().Initialize(isSilo: false);
    }

    public static void RefillDecorationCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        UpdateRepeatingData(answer);
        DecorationManager.RefillDecorationCallback(
            answer.GetLong("uniqueID"),
            answer.GetDouble("ready"),
            answer.GetInt("cycle"),
            answer.GetInt("cycleMax")
        );
    }

    public static void GetInstantFinishCostForTreeCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        DecorationManager.GetInstantFinishProductionCostCallback(answer.GetInt("cost"), answer.GetLong("uniqueID"));
    }

    public static void InstantFinishTreeCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        DecorationManager.InstantFinishProductionCallback(answer.GetLong("uniqueID"));
        UpdateRepeatingData(answer);
    }

    private static void ApplyCollection(JsonObject answer, string timeKey)
    {
        // Without itemChanges nothing was collected, so the decoration and the items stay as they
        // are. The callers still carry on with their repeating data and storage warning.
        if (!answer.ContainsKey("itemChanges"))
            return;

        var changes = answer.GetArray("itemChanges");
        // The time is read under the caller's key, "cooldown" for a harvest and "ready" for work.
        DecorationManager.CollectDecorationItemCallback(
            answer.GetLong("uniqueID"),
            answer.GetDouble(timeKey),
            ReturnItemList(changes)
        );
        SyncItems(changes);
    }

    /// <summary>
    /// Drops with a chance of 0 or less are left out, so DropChances can be shorter than the
    /// server's list: chances of 50, 0 and 20 give two entries.
    /// </summary>
    private static DecorationManager.DecorationType ReturnDecorationType(JsonObject type) =>
        new()
        {
            ID = type.GetInt("typeID"),
            Exp = type.GetInt("points"),
            Amount = type.GetInt("drop_amount"),
            RefillMoneyCost = type.GetInt("refill"),
            DropChances =
            [
                .. type.Objects("drops")
                    .Select(drop => new DecorationManager.DropChance(drop.GetInt("itemID"), drop.GetInt("chance")))
                    .Where(drop => drop.Chance > 0),
            ],
        };
}
