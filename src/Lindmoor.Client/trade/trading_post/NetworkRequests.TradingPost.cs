/*
 * Sends the trading post's calls to the server, each paired with the callback that takes its
 * answer. Plain fetches and collecting the truck money use Send, while calls that act on an order
 * or on a player's purchase use SendAndHoldTaps. Nothing is checked here; the request methods in
 * TradingManager do that first.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetTrucks() => Send("customers__getTrucks", NetworkCallbacks.GetTrucksCallback);

    public static void GetCustomers() => Send("customers__getQuests", NetworkCallbacks.GetCustomersCallback);

    public static void ServeCustomer(int customerID) =>
        SendAndHoldTaps("customers__serveCustomer", NetworkCallbacks.ServeCustomerCallback, ("questID", customerID));

    /// <summary>
    /// The server's "skipCustomer" turns an order down, whereas "skipCustomerCooldown" below
    /// shortens the wait for a customer. The names are easy to mix up.
    /// </summary>
    public static void DismissCustomer(int customerID) =>
        SendAndHoldTaps("customers__skipCustomer", NetworkCallbacks.DismissCustomerCallback, ("questID", customerID));

    public static void SkipCustomerCooldown(int customerID) =>
        SendAndHoldTaps(
            "customers__skipCustomerCooldown",
            NetworkCallbacks.SkipCustomerCooldownCallback,
            ("questID", customerID)
        );

    public static void BuyCustomerSlot() =>
        SendAndHoldTaps("customers__buySlot", NetworkCallbacks.BuyCustomerSlotCallback);

    /// <summary>
    /// Takes the ID of a lease offer, not of a truck.
    /// </summary>
    public static void RentTruck(long id) =>
        SendAndHoldTaps("customers__rentTruck", NetworkCallbacks.RentTruckCallback, ("id", id));

    public static void GetTruckMoney() => Send("customers__getTruckMoney", NetworkCallbacks.GetTruckMoneyCallback);

    public static void SkipTruckTravelTime(int truckID) =>
        SendAndHoldTaps(
            "customers__bringBackTruck",
            NetworkCallbacks.SkipTruckTravelTimeCallback,
            ("truckID", truckID)
        );

    public static void GetTruckRentPrices() =>
        Send("customers__getTruckPrices", NetworkCallbacks.GetTruckRentPricesCallback);
}
