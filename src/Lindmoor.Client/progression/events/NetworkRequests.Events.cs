/*
 * Sends the client's event requests. Each method pairs a request name with the callback that takes
 * the answer and passes its arguments as named pairs; nothing comes back to the caller, so results
 * arrive only through NetworkCallbacks.
 */
using static Lindmoor.Client.NetworkManager;

namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetEvents() => Send("event__getRunningEventsInformation", NetworkCallbacks.GetEventsCallback);

    /// <summary>Never dropped as a repeat: each delivery counts.</summary>
    public static void IncreaseCollectEvent(int eventID, int amount) =>
        Send(
            "event__increasePoints",
            NetworkCallbacks.IncreaseCollectEventCallback,
            RequestCancelCheckTypes.Nothing,
            ("eventID", eventID),
            ("amount", amount)
        );

    /// <summary>
    /// Goes through SendAndHoldTaps where the other requests here use Send.
    /// </summary>
    public static void DirectBuyEventItems(int eventID, int configID) =>
        SendAndHoldTaps(
            "event__directBuyEventPoints",
            NetworkCallbacks.DirectBuyEventItemsCallback,
            ("eventID", eventID),
            ("configID", configID)
        );

    public static void GetEventRewards(int eventID) =>
        Send("event__receiveRewards", NetworkCallbacks.GetEventRewardsCallback, ("eventID", eventID));

    /// <summary>
    /// The withDiamonds flag travels under the key "coins", not under its own name.
    /// </summary>
    public static void TurnEventFriendRewardCard(int eventID, bool withDiamonds) =>
        Send(
            "event__flipDecoEventReward",
            NetworkCallbacks.TurnEventFriendRewardCardCallback,
            ("eventID", eventID),
            ("coins", withDiamonds)
        );

    public static void AcceptEventFriendRewards(int eventID) =>
        Send("event__claimReward", NetworkCallbacks.AcceptEventFriendRewardsCallback, ("eventID", eventID));

    /// <summary>
    /// Shares its request name with AcceptEventFriendRewards; only the callback differs, and it
    /// decides how the answer is handled.
    /// </summary>
    public static void AcceptEventCashbackRewards(int eventID) =>
        Send("event__claimReward", NetworkCallbacks.GetCashbackEventRewardsCallback, ("eventID", eventID));
}
