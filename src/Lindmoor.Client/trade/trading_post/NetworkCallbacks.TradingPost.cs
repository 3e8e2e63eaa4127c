/*
 * Turns the server's answers about the trading post into customers, trucks and lease offers and
 * hands them to TradingManager. For trucks, quests and the slot price, a key missing from the
 * answer leaves the present state alone. ApplyQuests and ApplyTrucks also pass the answer to
 * UpdateRepeatingData.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetTrucksCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (answer.Has("trucks"))
            TradingManager.SetTruckDataCallback([.. answer.Objects("trucks").Select(ReturnTruck)]);
    }

    public static void GetCustomersCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        SetQuests(answer);
        SetSlotCost(answer);
    }

    public static void ServeCustomerCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        AddItemChanges(answer);
        // The quests come last because SetQuestsCallback may refresh the open trading window, and
        // the new trucks are then already in place.
        GetTrucksCallback(result);
        ApplyQuests(answer);
    }

    public static void DismissCustomerCallback(IJsonResult result) => ApplyQuests(result.ToObject());

    public static void SkipCustomerCooldownCallback(IJsonResult result) => ApplyQuests(result.ToObject());

    public static void BuyCustomerSlotCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        // The price goes first, since SetQuestsCallback may refresh the window and a slot for sale
        // reads SlotCost when it is shown.
        SetSlotCost(answer);
        ApplyQuests(answer);
    }

    public static void RentTruckCallback(IJsonResult result) => ApplyTrucks(result);

    public static void GetTruckMoneyCallback(IJsonResult result) => ApplyTrucks(result);

    public static void SkipTruckTravelTimeCallback(IJsonResult result) => ApplyTrucks(result);

    /// <summary>
    /// Replaces the offers for all trucks at once; GUILeaseTruck filters them by truck when it
    /// opens.
    /// </summary>
    public static void GetTruckRentPricesCallback(IJsonResult result) =>
        TradingManager.SetLeasingTypes([.. result.ToObject().Objects("truckPrices").Select(ReturnLeasingType)]);

    private static void ApplyQuests(JsonObject answer)
    {
        SetQuests(answer);
        UpdateRepeatingData(answer);
    }

    private static void ApplyTrucks(IJsonResult result)
    {
        GetTrucksCallback(result);
        UpdateRepeatingData(result.ToObject());
    }

    private static void SetQuests(JsonObject answer)
    {
        if (answer.Has("quests"))
            TradingManager.SetQuestsCallback([.. answer.Objects("quests").Select(ReturnQuest)]);
    }

    private static void SetSlotCost(JsonObject answer)
    {
        if (answer.OptionalInt("nextSlotPrice") is { } price)
            TradingManager.SetSlotCostCallback(price);
    }

    /// <summary>
    /// The value of "start" becomes the waiting time: 90 means on the way for 90 seconds, 0 means
    /// the order is ready. A missing "skip" leaves SkipCost null.
    /// </summary>
    private static TradingManager.Customer ReturnQuest(JsonObject entry) =>
        new()
        {
            ID = entry.GetInt("questID"),
            Money = entry.GetInt("money"),
            Duration = entry.GetInt("start"),
            Avatar = entry.GetInt("avatar"),
            SkipCost = entry.OptionalInt("skip"),
            Items = ReturnItemList(entry.GetArray("task")),
        };

    /// <summary>
    /// Here "return" is the time left on the trip and "truckTime" the whole trip. Object stays null
    /// until HandOverModels gives the truck its model.
    /// </summary>
    private static TradingManager.Truck ReturnTruck(JsonObject entry) =>
        new()
        {
            ID = entry.GetInt("truckID"),
            Money = entry.GetInt("money"),
            TransitDuration = entry.GetInt("return"),
            FullTransitDuration = entry.GetInt("truckTime"),
            LeasingDuration = entry.GetInt("rental"),
        };

    /// <summary>
    /// The arguments go by position, so their order must follow the record. The value of "coins"
    /// becomes Cost, which LeaseTruckRequest checks against the diamonds.
    /// </summary>
    private static TradingManager.LeasingType ReturnLeasingType(JsonObject entry) =>
        new(
            entry.GetLong("id"),
            entry.GetInt("truck_id"),
            entry.GetInt("coins"),
            entry.GetInt("duration"),
            entry.GetInt("discount")
        );
}
