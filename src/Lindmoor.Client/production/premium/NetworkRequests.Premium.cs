/*
 * Sends the requests that ask the price of an early finish, that finish productions early and that
 * start them for diamonds, each in a form for fields, workshops and animals. Price questions go
 * out with Send, while whatever finishes or starts something uses SendAndHoldTaps. No price is
 * among the values sent, so a check that the player agreed to it has to come before these calls,
 * as in ProductionManager's FinishForDiamonds. The answers arrive in NetworkCallbacks.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>
    /// The production's ID travels as "id" for a field, "productID" for a workshop and
    /// "productionID" for animals, so these keys can't be copied from one method to another. A
    /// field's answer returns it under yet another key, "plantID".
    /// </summary>
    public static void GetInstantFinishCostForField(long buildingID, long productionID) =>
        Send(
            "production__growthPrice",
            NetworkCallbacks.GetInstantFinishCostForFieldCallback,
            ("uniqueID", buildingID),
            ("id", productionID)
        );

    /// <summary>
    /// "productID" holds the ID of the running production here, not that of the item it makes.
    /// </summary>
    public static void GetInstantFinishCostForProduction(long buildingID, long productionID) =>
        Send(
            "production__getInstantCost",
            NetworkCallbacks.GetInstantFinishCostForProductionCallback,
            ("uniqueID", buildingID),
            ("productID", productionID)
        );

    public static void GetInstantFinishCostForAnimalProduction(long buildingID, long productionID) =>
        Send(
            "production__getMakefatCost",
            NetworkCallbacks.GetInstantFinishCostForAnimalProductionCallback,
            ("uniqueID", buildingID),
            ("productionID", productionID)
        );

    public static void InstantFinishField(long buildingID, long productionID) =>
        SendAndHoldTaps(
            "production__giantGrowth",
            NetworkCallbacks.InstantFinishFieldCallback,
            ("uniqueID", buildingID),
            ("id", productionID)
        );

    /// <summary>
    /// The values sent are the same as for InstantFinishField, with one production's ID even though
    /// all are to be finished; only the request's name tells the two apart.
    /// </summary>
    public static void InstantFinishAllFields(long buildingID, long productionID) =>
        SendAndHoldTaps(
            "production__giantGrowthAll",
            NetworkCallbacks.InstantFinishFieldCallback,
            ("uniqueID", buildingID),
            ("id", productionID)
        );

    public static void InstantFinishProduction(long buildingID, long productionID) =>
        SendAndHoldTaps(
            "production__instantProduction",
            NetworkCallbacks.InstantFinishProductionCallback,
            ("uniqueID", buildingID),
            ("productID", productionID)
        );

    public static void InstantFinishAllProductions(long buildingID, long productionID) =>
        SendAndHoldTaps(
            "production__instantProductionAll",
            NetworkCallbacks.InstantFinishProductionCallback,
            ("uniqueID", buildingID),
            ("productID", productionID)
        );

    public static void InstantFinishAnimalProduction(long buildingID, long productionID) =>
        SendAndHoldTaps(
            "production__makeFat",
            NetworkCallbacks.InstantFinishAnimalProductionCallback,
            ("uniqueID", buildingID),
            ("productionID", productionID)
        );

    public static void InstantFinishAllAnimalProductions(long buildingID, long productionID) =>
        SendAndHoldTaps(
            "production__makeFatAll",
            NetworkCallbacks.InstantFinishAnimalProductionCallback,
            ("uniqueID", buildingID),
            ("productionID", productionID)
        );

    /// <summary>
    /// Here "id" is the building, whereas in the requests that finish a field it is the production.
    /// </summary>
    public static void PlantFieldForPremium(long buildingID, long recipeID) =>
        SendAndHoldTaps(
            "production__plantFieldForCoins",
            NetworkCallbacks.PlantFieldForPremiumCallback,
            ("id", buildingID),
            ("itemID", recipeID)
        );

    /// <summary>
    /// The callback hands the answer unchanged to ProduceItemCallback, so a change there affects
    /// starts paid with diamonds too.
    /// </summary>
    public static void ProduceItemForPremium(long buildingID, long recipeID) =>
        SendAndHoldTaps(
            "production__produceForCoins",
            NetworkCallbacks.ProduceItemForPremiumCallback,
            ("uniqueID", buildingID),
            ("recipeID", recipeID)
        );

    /// <summary>
    /// As with ProduceItemForPremium, the answer ends up in a shared callback, here
    /// FeedAnimalCallback.
    /// </summary>
    public static void FeedAnimalForPremium(long buildingID, long recipeID) =>
        SendAndHoldTaps(
            "production__feedForCoins",
            NetworkCallbacks.FeedAnimalForPremiumCallback,
            ("uniqueID", buildingID),
            ("recipeID", recipeID)
        );
}
