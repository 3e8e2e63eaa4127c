namespace Lindmoor.Client;

partial class ProductionManager
{
    // Never emptied: an answer that was under way during a collect lists the production again.
    private static readonly HashSet<long> productionsCollected = [];

    /// <summary>Whether the server wants to hear of a repeated collect as an error, rather than as a collect.</summary>
    public static bool CheckDoubleCollectRequests { get; set; }

    /// <summary>Collects all that is finished, except what the server has not yet given an id to.</summary>
    public static void CollectItemRequest(Building building)
    {
        var finished = GetProductions(building).FindAll(production => production.IsFinished && production.IsConfirmed);
        foreach (var production in finished)
            CollectItemRequest(production, building);
        ChangeProductionStates(building, ProductionType.Collect);
    }

    public static void CollectItemRequest(Production production, Building? building)
    {
        if (GetRecipe(production.ItemID) is not { } recipe)
        {
            Log.Error("Recipe is null");
            return;
        }

        var (amount, experience) = ProductionBonuses.YieldOf(recipe.Item);
        if (SiloCapacity - GetItemAmount(fromSilo: true) < amount)
        {
            GameManager.GetGUIElement<GUIFullStorage>().Initialize(isSilo: true);
            return;
        }

        if (
            FindProduction(production.ID) is not { } listed
            || (building ?? BuildingManager.Find(production.BuildingID)) is not { } source
        )
        {
            Log.Error("No production available");
            return;
        }

        var selected = GameManager.SelectedBuilding as BuildingProducer;
        var isFirstCollect = productionsCollected.Add(production.ID);
        if (isFirstCollect)
        {
            AddItemAmount(recipe.Item.ItemID, amount, source);
            GameManager.AddExperience(experience, source.Node);
            Productions.Remove(listed);
            ChangeProductionStates(source, ProductionType.Collect);
        }
        else if (CheckDoubleCollectRequests)
        {
            NetworkRequests.LogError(
                "Client tried to collect a production. which has already been requested to collect"
            );
            return;
        }

        if (building is null)
            ChangeProductionStates(source, ProductionType.Collect);
        selected?.Actions.Collect(production.BuildingID, production.ID);

        // If the first collect was lost on the line, this one yields what we have not counted.
        if (!isFirstCollect)
            NetworkCallbacks.ResyncAfterBatch();
    }
}
