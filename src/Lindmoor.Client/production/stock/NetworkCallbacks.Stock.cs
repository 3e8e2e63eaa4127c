/*
 * Turns the server's JSON on items and recipes into ProductionManager objects and passes them on.
 * Item changes can carry a delta, which AddItems applies, and a total, which SyncItems sets;
 * ApplyItemChanges does both for one array. GetItemsCallback instead sets the amounts and the two
 * storage limits outright. Recipes need their output items to be defined beforehand, because
 * ReturnRecipe looks them up.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static ProductionManager.Item ReturnItem(JsonObject data) =>
        new() { ItemID = data.GetInt("itemID"), Amount = data.GetInt("amount") };

    public static List<ProductionManager.Item> ReturnItemList(JsonArray entries) =>
        [.. entries.Objects().Select(ReturnItem)];

    /// <summary>Applies item changes as deltas; gains fly from the building, if one is named.</summary>
    public static void AddItems(JsonArray entries, long? buildingID = null)
    {
        var building = buildingID is { } id ? BuildingManager.Find(id) : null;
        foreach (var change in ReturnItemList(entries))
            ProductionManager.AddItemAmount(change.ItemID, change.Amount, building);
    }

    /// <summary>Takes the server's totals from those item changes that carry one.</summary>
    public static void SyncItems(JsonArray entries)
    {
        if (entries.Count > 0)
            ResyncAfterBatch();
        // An entry without "totalAmount" is passed over and keeps the amount that its delta gave.
        foreach (var entry in entries.Objects())
            if (entry.OptionalInt("totalAmount") is { } total)
                ProductionManager.SyncItemAmount(entry.GetInt("itemID"), total);
    }

    /// <summary>Deltas first, so that the icons fly; then totals, so that the amounts end at the server's.</summary>
    public static void ApplyItemChanges(JsonObject answer, long? buildingID = null)
    {
        // With 5 in stock, an amount of 2 and a total of 8, the first step gives 7 and the second
        // 8. The other way round would end at 10.
        var changes = answer.ArrayOrEmpty("itemChanges");
        AddItems(changes, buildingID);
        SyncItems(changes);
    }

    public static void GetItemsCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        ResyncAfterBatch();
        var (silo, shelter) = (answer.GetObject("silo"), answer.GetObject("shelter"));
        // Both stores go through the same call, which needs only the item's ID; their limits are
        // set separately below.
        foreach (var item in silo.Objects("items").Concat(shelter.Objects("items")).Select(ReturnItem))
            ProductionManager.SetItemAmount(item.ItemID, item.Amount);
        ProductionManager.SetStock(silo.GetInt("maxAmount"), shelter.GetInt("maxAmount"));
    }

    /// <summary>
    /// ReturnRecipe gives null for an unknown output item, and OfType drops those, so one such
    /// entry doesn't cost the others.
    /// </summary>
    public static void GetProductionRecipesCallback(IJsonResult response) =>
        ProductionManager.SetRecipes(
            [.. response.ToObject().Objects("recipes").Select(ReturnRecipe).OfType<ProductionManager.Recipe>()],
            hasOwnRecipe: false
        );

    public static void DonateItemCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        var changes = answer.ArrayOrEmpty("itemChanges");
        // Donated items go through DonateItemCallback rather than AddItems; the totals are synced
        // afterwards, so that they have the last word.
        foreach (var change in ReturnItemList(changes))
            ProductionManager.DonateItemCallback(change.ItemID, change.Amount);
        SyncItems(changes);
        UpdateRepeatingData(answer);
    }

    private static void AddItemChanges(JsonObject answer) => AddItems(answer.ArrayOrEmpty("itemChanges"));

    private static ProductionManager.Recipe? ReturnRecipe(JsonObject entry)
    {
        var (id, itemID, type) = (entry.GetInt("recipeID"), entry.GetInt("itemID"), entry.GetInt("structureID"));
        // This is only logged; the recipe is still returned if its output item is known.
        if (type == StructureTypes.Field)
            Log.Error($"Config Error: Recipe ID {id} shouldn't be there.");

        if (ProductionManager.GetItem(itemID) is not { } output)
        {
            Log.Error($"Config Error: Recipe ID {id} produces item ID {itemID}, which isn't defined.");
            return null;
        }

        return new()
        {
            ID = id,
            Item = output.ReturnCopy(entry.GetInt("amount")),
            Ingredients = ReturnItemList(entry.GetArray("ingredients")),
            Duration = entry.GetInt("duration"),
            BuildingID = type,
            AnimalID = entry.GetInt("animalID"),
            Level = entry.GetInt("level"),
        };
    }
}
