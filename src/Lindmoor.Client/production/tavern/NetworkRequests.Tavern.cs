/*
 * Sends the tavern's actions to the server and names for each the callback that takes the answer.
 * The public methods differ in action, callback and parameters, and go out through one of two
 * private helpers, which put the tavern's own ID in front. ChangeGuests sends with
 * SendAndHoldTaps, SendToTavern with the plain Send. Without a tavern building that has an ID,
 * both drop the request silently.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetTavernOverview() =>
        SendToTavern("tavern__getOverview", NetworkCallbacks.GetTavernOverviewCallback);

    public static void StartTavernProduction(long customerID) =>
        ChangeGuests("tavern__produceDish", NetworkCallbacks.StartTavernProductionCallback, ("customerID", customerID));

    /// <summary>
    /// Shares its callback with the plain start, so an answer of produce or productionFail is
    /// treated alike for both.
    /// </summary>
    public static void StartTavernProductionForCoins(long customerID) =>
        ChangeGuests(
            "tavern__produceDishForCoins",
            NetworkCallbacks.StartTavernProductionCallback,
            ("customerID", customerID)
        );

    public static void FinishTavernProduction(long productionID) =>
        ChangeGuests(
            "tavern__instantDish",
            NetworkCallbacks.FinishTavernProductionCallback,
            ("productionID", productionID)
        );

    /// <summary>
    /// Names no production, unlike FinishTavernProduction, so the choice of dishes lies with the
    /// server.
    /// </summary>
    public static void FinishAllTavernProductions() =>
        ChangeGuests("tavern__allInstantDishes", NetworkCallbacks.FinishTavernProductionCallback);

    /// <summary>
    /// Uses the same action as the overload below; leaving out productionID is what asks for every
    /// ready dish.
    /// </summary>
    public static void CashTavernCustomers() =>
        SendToTavern("tavern__cash", NetworkCallbacks.CashTavernCustomersCallback);

    public static void CashTavernCustomers(long productionID) =>
        SendToTavern("tavern__cash", NetworkCallbacks.CashTavernCustomersCallback, ("productionID", productionID));

    public static void GetFinishTavernProductionCost(long productionID) =>
        SendToTavern(
            "tavern__getInstantCost",
            NetworkCallbacks.GetFinishTavernProductionCostCallback,
            ("productionID", productionID)
        );

    public static void UpgradeTavern() =>
        ChangeGuests("tavern__increaseCustomerMax", NetworkCallbacks.UpgradeTavernCallback);

    public static void DismissTavernCustomer(long customerID) =>
        ChangeGuests(
            "tavern__dismissCustomer",
            NetworkCallbacks.DismissTavernCustomerCallback,
            ("customerID", customerID)
        );

    public static void GetSkipTavernCustomerWaitTimeCost(long customerID) =>
        SendToTavern(
            "tavern__getSkipCustomerWaitTimeCost",
            NetworkCallbacks.GetSkipTavernCustomerWaitTimeCostCallback,
            ("customerID", customerID)
        );

    public static void SkipTavernCustomerWaitTime(long customerID) =>
        ChangeGuests(
            "tavern__skipCustomerWaitTime",
            NetworkCallbacks.SkipTavernCustomerWaitTimeCallback,
            ("customerID", customerID)
        );

    private static void ChangeGuests(
        string action,
        NetworkManager.CallbackAction callback,
        params (string, object?)[] parameters
    )
    {
        // A null building or ID ends here and the callback does not run, so callers must not count
        // on an answer.
        if (TavernManager.TavernBuilding?.Data.ID is { } id)
            SendAndHoldTaps(action, callback, [("uniqueID", id), .. parameters]);
    }

    private static void SendToTavern(
        string action,
        NetworkManager.CallbackAction callback,
        params (string, object?)[] parameters
    )
    {
        // The ID goes first and the caller's parameters follow; with none given, uniqueID is the
        // whole list.
        if (TavernManager.TavernBuilding?.Data.ID is { } id)
            Send(action, callback, [("uniqueID", id), .. parameters]);
    }
}
