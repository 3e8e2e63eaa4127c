namespace Lindmoor.Client;

partial class TavernManager
{
    // A dish that is nearly done would be ready before the player has paid for it.
    private const double WorthFinishingAbove = 5;

    public static void InitializeProductions(List<TavernProduction>? productions)
    {
        Productions = productions;
        RefreshOpenMenu();
    }

    public static void StartTavernProduction(TavernCustomer customer, ProductionManager.Recipe recipe)
    {
        if (!recipe.Item.CanBeStarted(NightTimeManager.IsNightActive))
            NightTimeManager.OpenLighthousePopup();
        else if (Productions?.Count < ProductionManager.GetAvailableSlots(TavernBuilding!))
            Cook(customer);
        else if (UpgradeManager.SelectedUpgrade is not null)
            GameManager.GetGUIElement<GUIFullQueue>().Initialize(GUIFullQueue.GUIFullQueueState.BuildingUpgrade);
    }

    public static void StartTavernProductionWithPremiumRequest(
        List<ProductionManager.Item> items,
        int customerID,
        int diamondsCost
    ) =>
        GameManager
            .GetGUIElement<GUIProduceWithPremium>()
            .Initialize(
                items,
                0,
                TavernBuilding!.Data.ID!.Value,
                diamondsCost,
                GUIProduceWithPremium.PremiumProductionType.Items,
                customerID
            );

    public static void GetInstantFinishTavernProductionCostRequest(TavernProduction production)
    {
        if (production.Duration > WorthFinishingAbove)
            NetworkRequests.GetFinishTavernProductionCost(production.ProductionID);
    }

    public static void GetInstantFinishProductionCostCallback(int premium, long productionID, int completeInstantCost)
    {
        if (premium > 0 && Productions?.Find(dish => dish.ProductionID == productionID) is { } production)
            GameManager
                .GetGUIElement<GUIFinishImmediately>()
                .Initialize(premium, completeInstantCost, production, Cooking());
    }

    public static void InstantFinishTavernProduction(int diamondCost, TavernProduction production)
    {
        if (Purse.HasDiamondsOrHint(diamondCost) && production.Duration > WorthFinishingAbove)
            NetworkRequests.FinishTavernProduction(production.ProductionID);
    }

    /// <param name="quoted">The dishes that the price was named for; the server charges for every one on the stove.</param>
    public static void InstantFinishAllTavernProductions(int diamondCost, IReadOnlySet<long> quoted)
    {
        if (!Purse.HasDiamondsOrHint(diamondCost))
            return;

        // A dish put on the stove since the price was named would cost more than the player agreed to: he is asked
        // again, at the price of all that cooks now.
        if (quoted.IsSupersetOf(Cooking()))
            NetworkRequests.FinishAllTavernProductions();
        else if (Productions?.FindLast(dish => dish.Duration > WorthFinishingAbove) is { } dish)
            NetworkRequests.GetFinishTavernProductionCost(dish.ProductionID);
    }

    /// <summary>Serves one dish, or with null every dish that is ready.</summary>
    public static void CashTavernCustomerRequest(TavernProduction? production)
    {
        if (production is null)
            NetworkRequests.CashTavernCustomers();
        else
            NetworkRequests.CashTavernCustomers(production.ProductionID);
    }

    private static HashSet<long> Cooking() =>
        [.. (Productions ?? []).Where(dish => dish.Duration > 0).Select(dish => dish.ProductionID)];

    private static void Cook(TavernCustomer customer)
    {
        // Or the server would ask diamonds for goods that were collected a moment ago.
        NetworkRequests.SendBatchedRequests();
        NetworkRequests.StartTavernProduction(customer.CustomerID);
    }

    private static void CountDownDishes()
    {
        if (Productions is null)
            return;

        foreach (var dish in Productions)
        {
            dish.Duration -= Time.FixedStep;
            dish.Started += Time.FixedStep;
        }
    }
}
