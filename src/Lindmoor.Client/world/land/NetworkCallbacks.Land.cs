/*
 * Turns the server's answers about land into tile records, a price for the menu, or a finished
 * purchase. Both ways of buying end in BuyExtensionCallback, which tells success from failure by
 * the "response" text.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetExtensionConfigurationCallback(IJsonResult response) =>
        ExtensionManager.SetArea([.. response.ToObject().Objects("extensions").Select(ReturnExtensionData)]);

    public static void GetExtensionPriceCallback(IJsonResult response)
    {
        var price = response.ToObject().GetObject("next");
        ExtensionManager.InitializeExtensionMenu(
            price.GetInt("money"),
            ReturnItemList(price.GetArray("items")),
            price.GetInt("coins")
        );
    }

    public static void BuyExtensionCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        switch (answer.GetString("response"))
        {
            case "buyExtension":
                // NewArea comes first because it looks up the tile's ruin by type and destroys it;
                // a structure of that type added earlier could be found in its place.
                ExtensionManager.NewArea(answer.GetInt("extensionID"));
                AddItemChanges(answer);
                foreach (var structure in answer.Objects("structures"))
                    BuildingManager.InitializeBuilding(ReturnBuildingData(structure), null);
                UpdateRepeatingData(answer);
                break;
            case "extensionFail":
                OfferToPayMissing(answer, "extensionID", GUIProduceWithPremium.PremiumProductionType.Extension);
                break;
        }
    }

    /// <summary>
    /// Neighbours starts empty and SetArea appends four entries to it, so each load needs new
    /// records: a reused one would end up with eight.
    /// </summary>
    private static ExtensionManager.ExtensionData ReturnExtensionData(JsonObject tile) =>
        new()
        {
            ID = tile.GetInt("extensionID"),
            StartPos = new(tile.GetInt("x"), tile.GetInt("y")),
            Owned = tile.GetBool("owned"),
            Purchasable = tile.GetInt("open") == 1,
            RuinIndex = tile.GetInt("ruins"),
        };
}
