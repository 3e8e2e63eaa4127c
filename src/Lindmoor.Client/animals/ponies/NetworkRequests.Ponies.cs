/*
 * Names the server method for each pony action, packs its arguments and pairs it with the callback
 * in NetworkCallbacks that reads the answer. Requests that only ask, for prices or lists, use
 * Send; those that change something on the server use SendAndHoldTaps. Nothing is returned to the
 * caller, so results show up only once the callback has run. Where a callback needs to know what
 * was asked, a lambda carries the building or slot along.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>
    /// Needs a real slot, from 1 up. The ring menu's slot 0, meaning any hungry pony, has to be
    /// resolved before this call.
    /// </summary>
    public static void FeedPony(long buildingID, int slotID, int recipeID) =>
        SendAndHoldTaps(
            "ponies__startFeeding",
            NetworkCallbacks.FeedPonyCallback,
            ("uniqueId", buildingID),
            ("slot", slotID),
            ("recipe", recipeID)
        );

    /// <summary>
    /// Takes the same arguments as FeedPony, but its callback applies the answer directly and does
    /// not look for feedFail.
    /// </summary>
    public static void FeedPonyForPremium(long buildingID, int slotID, int recipeID) =>
        SendAndHoldTaps(
            "ponies__startFeedingForCoins",
            NetworkCallbacks.FeedPonyForPremiumCallback,
            ("uniqueId", buildingID),
            ("slot", slotID),
            ("recipe", recipeID)
        );

    /// <summary>
    /// Asks for the price without buying. The accelerate window must already know its pony, because
    /// the callback hands it the price alone.
    /// </summary>
    public static void GetPonyAccelerateFeedingMoney(long buildingID, int slotID) =>
        Send(
            "ponies__getAccelerateCost",
            NetworkCallbacks.GetPonyAccelerateFeedingMoneyCallback,
            ("uniqueId", buildingID),
            ("slot", slotID)
        );

    public static void PonyAccelerateFeeding(long buildingID, int slotID) =>
        SendAndHoldTaps(
            "ponies__accelerateFeeding",
            NetworkCallbacks.PonyAccelerateFeedingCallback,
            ("slot", slotID),
            ("uniqueId", buildingID)
        );

    /// <summary>
    /// The fodder comes back, if at all, through the item changes in the answer and is not booked
    /// here.
    /// </summary>
    public static void StopPonyFeeding(long buildingID, int slotID) =>
        SendAndHoldTaps(
            "ponies__stopFeeding",
            NetworkCallbacks.StopPonyFeedingCallback,
            ("uniqueId", buildingID),
            ("slot", slotID)
        );

    public static void GetPonyOverview(long buildingID) =>
        Send("ponies__getPonyOverview", NetworkCallbacks.GetPonyOverviewCallback, ("uniqueId", buildingID));

    /// <summary>
    /// The argument is called slotId here and in GetPonySaleMoney, but slot in the feeding
    /// requests. The names belong to the server method, so they must not be made alike on this
    /// side.
    /// </summary>
    public static void SellPony(long buildingID, int slotID) =>
        SendAndHoldTaps(
            "ponies__sellPony",
            NetworkCallbacks.SellPonyCallback,
            ("uniqueId", buildingID),
            ("slotId", slotID)
        );

    /// <summary>
    /// The lambda keeps buildingID for the callback, which passes it on with the refund so that the
    /// sale can be confirmed for the right stable.
    /// </summary>
    public static void GetPonySaleMoney(long buildingID, int slotID) =>
        Send(
            "ponies__sellPonyInfo",
            answer => NetworkCallbacks.GetPonySaleMoneyCallback(answer, buildingID),
            ("uniqueId", buildingID),
            ("slotId", slotID)
        );

    /// <summary>
    /// Covers all stables at once, unlike GetPonyOverview. It is also sent when the server reports
    /// that a meal is already over.
    /// </summary>
    public static void GetPonyFarmOverview() =>
        Send("ponies__getPonyFarmOverview", NetworkCallbacks.GetPonyFarmOverviewCallback);

    public static void GetPonyBoardConfig() =>
        Send("ponies__getBoardConfig", NetworkCallbacks.GetPonyBoardConfigCallback);

    /// <summary>
    /// Sent again after a shortened ride and after a bought board slot, since both change the list.
    /// </summary>
    public static void GetPonyCustomers() =>
        Send("ponies__getPonyCustomers", NetworkCallbacks.GetPonyCustomersCallback);

    /// <summary>
    /// The slot is the rider's on the board, not the pony's in its stable. The lambda keeps it so
    /// that a ride already over can be ended at that slot.
    /// </summary>
    public static void SkipPonyTravelTime(int slotID) =>
        SendAndHoldTaps(
            "ponies__shortenRideTime",
            answer => NetworkCallbacks.SkipPonyTravelTimeCallback(answer, slotID),
            ("slot", slotID)
        );

    /// <summary>
    /// Asks what shortening the ride costs; SkipPonyTravelTime is the request that carries it out.
    /// </summary>
    public static void SkipPonyTravelCost(int slotID) =>
        Send(
            "ponies__getShortenRideTimeCost",
            answer => NetworkCallbacks.SkipPonyTravelCostCallback(answer, slotID),
            ("slot", slotID)
        );

    /// <summary>
    /// Goes by the customer's ID, whereas the ride and cooldown requests name the board slot.
    /// </summary>
    public static void DismissPonyCustomer(long customerID) =>
        SendAndHoldTaps(
            "ponies__dismissCustomer",
            NetworkCallbacks.DismissPonyCustomerCallback,
            ("customerId", customerID)
        );

    public static void AddPonyBoardSlot() =>
        SendAndHoldTaps("ponies__buyBoardSlot", NetworkCallbacks.AddPonyBoardSlotCallback);

    /// <summary>
    /// Joins the two sides of a ride: the pony by its unique ID and the rider by the board slot.
    /// </summary>
    public static void StartPonyRide(long ponyID, int slotID) =>
        SendAndHoldTaps(
            "ponies__startRide",
            NetworkCallbacks.StartPonyRideCallback,
            ("ponyId", ponyID),
            ("slot", slotID)
        );

    public static void CollectPonyCash() =>
        SendAndHoldTaps("ponies__collectCash", NetworkCallbacks.CollectPonyCashCallback);

    public static void GetPonySkipCooldownCost(int slotID) =>
        Send(
            "ponies__getSkipCustomerCooldownPrice",
            NetworkCallbacks.GetPonySkipCooldownCostCallback,
            ("slot", slotID)
        );

    /// <summary>
    /// The price is asked for separately by GetPonySkipCooldownCost; this call carries out the skip
    /// and brings back the new customer.
    /// </summary>
    public static void PonySkipCooldown(int slotID) =>
        SendAndHoldTaps("ponies__skipCustomerCooldown", NetworkCallbacks.PonySkipCooldownCallback, ("slot", slotID));

    /// <summary>The week's ranking for the newspaper's ranking page.</summary>
    public static void GetPonyRideRanking(int year, int week) =>
        Send("ponies__getLeaderBoard", NetworkCallbacks.GetPonyRideRankingCallback, ("year", year), ("week", week));
}
