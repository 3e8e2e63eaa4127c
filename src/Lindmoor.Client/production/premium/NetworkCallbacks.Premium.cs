/*
 * Reads the server's answers about paying with diamonds and passes them on. Prices go through
 * ReadFinishPrice to ProductionManager, which shows an offer or, if the player has allowed it,
 * finishes everything at once. Answers to a finish go through ReadFinish, which replaces the
 * productions and then updates the repeating data. Refusals that name missing goods become an
 * offer by way of GetProduceWithPremiumCostCallback, which drops any whose cost is 0 or less.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>
    /// A field's answer names its production under plantID, the other two under productionID.
    /// </summary>
    public static void GetInstantFinishCostForFieldCallback(IJsonResult response) =>
        ReadFinishPrice(response, "plantID");

    public static void GetInstantFinishCostForProductionCallback(IJsonResult response) =>
        ReadFinishPrice(response, "productionID");

    public static void GetInstantFinishCostForAnimalProductionCallback(IJsonResult response) =>
        ReadFinishPrice(response, "productionID");

    public static void InstantFinishFieldCallback(IJsonResult response) => ReadFinish(response, GetFieldProductions);

    public static void InstantFinishProductionCallback(IJsonResult response) =>
        ReadFinish(response, GetItemProductions);

    public static void InstantFinishAnimalProductionCallback(IJsonResult response) =>
        ReadFinish(response, GetAnimalProductions);

    public static void PlantFieldForPremiumCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        SyncItems(answer.ArrayOrEmpty("itemChanges"));
        ReplaceProductions(answer, GetFieldProductions, ProductionManager.ProductionType.Produce);
        UpdateRepeatingData(answer);
        ProductionManager.LeaveFullField();
    }

    public static void ProduceItemForPremiumCallback(IJsonResult response) => ProduceItemCallback(response);

    public static void FeedAnimalForPremiumCallback(IJsonResult response) => FeedAnimalCallback(response);

    /// <summary>Turns a refused start into the offer to pay for what is missing.</summary>
    public static void SetProductionWithPremium(JsonObject data)
    {
        var missing = ReturnItemList(data.GetArray("missing"));

        // A crop's recipe has the id of its seed.
        if ((data.OptionalLong("recipeID") ?? missing.FirstOrDefault()?.ItemID) is not { } recipeID)
            return;

        // If the refusal names no recipe, the first missing item's ID is used as the recipe; with
        // neither, no offer is made. The money is passed as 0, so this offer lists goods only.
        ProductionManager.GetProduceWithPremiumCostCallback(
            missing,
            0,
            recipeID,
            data.GetInt("coinsCost"),
            GUIProduceWithPremium.PremiumProductionType.Items
        );
    }

    /// <summary>Turns a refusal into the offer to pay for the missing goods and money with diamonds.</summary>
    private static void OfferToPayMissing(
        JsonObject refusal,
        string idKey,
        GUIProduceWithPremium.PremiumProductionType type
    )
    {
        var missing = refusal.GetObject("missing");
        ProductionManager.GetProduceWithPremiumCostCallback(
            ReturnItemList(missing.ArrayOrEmpty("items")),
            missing.GetInt("money"),
            refusal.GetLong(idKey),
            refusal.GetInt("coinsCost"),
            type
        );
    }

    /// <summary>
    /// The answer carries the production's ID because ProductionManager looks the production up
    /// again by it. "cost" is the price for that one, "completeInstantCost" the price for finishing
    /// all.
    /// </summary>
    private static void ReadFinishPrice(IJsonResult response, string idKey)
    {
        var answer = response.ToObject();
        ProductionManager.GetInstantFinishProductionCostCallback(
            answer.GetInt("cost"),
            answer.GetLong(idKey),
            answer.GetInt("completeInstantCost")
        );
    }

    /// <summary>
    /// Finishing one and finishing all share a callback for each kind of production, so nothing
    /// here knows which of the two was asked for.
    /// </summary>
    private static void ReadFinish(IJsonResult response, ProductionsReader reader)
    {
        var answer = response.ToObject();
        ReplaceProductions(answer, reader, ProductionManager.ProductionType.InstantFinish);
        UpdateRepeatingData(answer);
    }
}
