/*
 * Bundles the server requests of one building kind as delegates, so that ProductionManager can
 * start and collect through the selected building's Actions without asking which kind it is.
 * Field, Workshop and Stable are each built once and shared.
 */
namespace Lindmoor.Client;

/// <summary>Fields, workshops and stables ask the server for the same things, each under names of its own.</summary>
internal sealed record ProductionActions(
    ProductionActions.StartRequest Start,
    ProductionActions.RecipeRequest StartForPremium,
    ProductionActions.ProductionRequest Collect,
    ProductionActions.ProductionRequest AskFinishPrice,
    ProductionActions.ProductionRequest Finish,
    ProductionActions.ProductionRequest FinishAll
)
{
    public delegate void StartRequest(long buildingID, int recipeID, bool batchedRequest);
    public delegate void RecipeRequest(long buildingID, long recipeID);
    /// <summary>
    /// Four of the record's parameters have this type and are filled by position, so swapping two
    /// of them still compiles but sends the wrong request.
    /// </summary>
    public delegate void ProductionRequest(long buildingID, long productionID);

    public static ProductionActions Field { get; } =
        new(
            NetworkRequests.PlantField,
            NetworkRequests.PlantFieldForPremium,
            NetworkRequests.HarvestField,
            NetworkRequests.GetInstantFinishCostForField,
            NetworkRequests.InstantFinishField,
            NetworkRequests.InstantFinishAllFields
        );

    /// <summary>
    /// CollectItem has two overloads, and the delegate type picks the one that takes a production
    /// id; the same holds for CollectAnimal in Stable.
    /// </summary>
    public static ProductionActions Workshop { get; } =
        new(
            NetworkRequests.ProduceItem,
            NetworkRequests.ProduceItemForPremium,
            NetworkRequests.CollectItem,
            NetworkRequests.GetInstantFinishCostForProduction,
            NetworkRequests.InstantFinishProduction,
            NetworkRequests.InstantFinishAllProductions
        );

    public static ProductionActions Stable { get; } =
        new(
            NetworkRequests.FeedAnimal,
            NetworkRequests.FeedAnimalForPremium,
            NetworkRequests.CollectAnimal,
            NetworkRequests.GetInstantFinishCostForAnimalProduction,
            NetworkRequests.InstantFinishAnimalProduction,
            NetworkRequests.InstantFinishAllAnimalProductions
        );
}
