/*
 * Turns the server's answers to the tavern requests into changes of TavernManager and the windows.
 * GetTavernOverviewCallback is the common path: several other callbacks hand their result on to it
 * and add their own steps, such as item changes or the repeating data, before or after. The
 * private converters at the end translate JSON entries into dishes and customers.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>
    /// Applies whichever parts the answer holds, and a missing key leaves the stored state as it
    /// is. That is why answers to cooking, cashing or dismissing can pass through here without
    /// being complete overviews.
    /// </summary>
    public static void GetTavernOverviewCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (answer.Has("all"))
            TavernManager.InitializeProductions(GetTavernProductions(answer.GetArray("all")));
        if (answer.Has("tavernCustomers"))
        {
            TavernManager.InitializeCustomers(
                [.. answer.Objects("tavernCustomers").Select(ReturnTavernCustomer)],
                answer.GetFloat("currentBonusPercent"),
                answer.GetInt("moreCustomersPrice")
            );
        }
        // Merged after the full list, since InitializeCustomers drops known customers that the
        // list lacks and could otherwise remove this one again.
        if (answer.OptionalObject("customer") is { } customer)
            TavernManager.MergeCustomer(ReturnTavernCustomer(customer));
    }

    public static void StartTavernProductionCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        switch (answer.GetString("response"))
        {
            case "produce":
                AddItemChanges(answer);
                GetTavernOverviewCallback(result);
                break;
            // The answer names missing goods and a price, which go to the premium window instead
            // of into the overview.
            case "productionFail":
                TavernManager.StartTavernProductionWithPremiumRequest(
                    ReturnItemList(answer.GetArray("missing")),
                    answer.GetInt("customerID"),
                    answer.GetInt("coinsCost")
                );
                break;
        }
        GameManager.GetGUIElement<GUIRingMenuTavern>().InitializeReceipts();
        UpdateRepeatingData(answer);
    }

    public static void FinishTavernProductionCallback(IJsonResult result)
    {
        GetTavernOverviewCallback(result);
        UpdateRepeatingData(result.ToObject());
    }

    public static void CashTavernCustomersCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        AddItemChanges(answer);
        GetTavernOverviewCallback(result);
        UpdateRepeatingData(answer);
        // Follows the overview, which may have stored a new TavernCustomerTipPercent, the figure
        // that the tip note prints.
        TavernManager.ShowTipBonus();
    }

    public static void GetFinishTavernProductionCostCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        TavernManager.GetInstantFinishProductionCostCallback(
            answer.GetInt("cost"),
            answer.GetLong("productionID"),
            answer.GetInt("completeInstantCost")
        );
    }

    public static void UpgradeTavernCallback(IJsonResult result)
    {
        UpdateRepeatingData(result.ToObject());
        GetTavernOverviewCallback(result);
    }

    public static void DismissTavernCustomerCallback(IJsonResult result) => GetTavernOverviewCallback(result);

    public static void GetSkipTavernCustomerWaitTimeCostCallback(IJsonResult result)
    {
        // Without a price in the answer the window is left as it is.
        if (result.ToObject().OptionalInt("customerSkipPrice") is { } price)
            GameManager.GetGUIElement<GUITavernCustomerSkip>().UpdateWindow(price);
    }

    public static void SkipTavernCustomerWaitTimeCallback(IJsonResult result)
    {
        UpdateRepeatingData(result.ToObject());
        // Fetches the customers anew, because this callback takes no customer data from the answer
        // itself.
        NetworkRequests.GetTavernOverview();
    }

    private static List<TavernManager.TavernProduction> GetTavernProductions(JsonArray entries) =>
        [.. entries.Objects().Select(ReturnDish)];

    private static TavernManager.TavernProduction ReturnDish(JsonObject entry) =>
        new()
        {
            CustomerID = entry.GetInt("customer_id"),
            Duration = entry.GetInt("time"),
            ItemID = entry.GetInt("itemID"),
            ProductionID = entry.GetLong("productionID"),
            RecipeID = entry.GetInt("recipeID"),
            Started = entry.GetInt("started"),
        };

    /// <summary>
    /// Served is true for exactly 1. SpawnTime and LeaveTime arrive as whole seconds still to go,
    /// which TavernManager counts down.
    /// </summary>
    private static TavernManager.TavernCustomer ReturnTavernCustomer(JsonObject entry) =>
        new()
        {
            CustomerID = entry.GetInt("customerID"),
            ItemID = entry.GetInt("item"),
            LeaveTime = entry.GetInt("leaveTime"),
            Money = entry.GetInt("money"),
            RecipeID = entry.GetInt("recipe"),
            Served = entry.GetInt("served") == 1,
            SpawnTime = entry.GetInt("spawnTime"),
        };
}
