namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetRelationList() =>
        Send("relations__getCombinedList", NetworkCallbacks.GetRelationListCallback);

    public static void GetRelationListSilent() =>
        Send("relations__getCombinedList", NetworkCallbacks.GetRelationListSilentCallback);

    /// <summary>The server takes the name where other actions take an id.</summary>
    public static void RequestFriend(string playerName) =>
        Send("relations__requestFriend", NetworkCallbacks.RequestFriendCallback, ("userID", playerName));

    public static void AcceptFriendRequest(long playerID) =>
        Send("relations__acceptRequest", NetworkCallbacks.AcceptFriendRequestCallback, ("userID", playerID));

    public static void DeclineFriendRequest(long playerID) =>
        Send("relations__declineRequest", NetworkCallbacks.DeclineFriendRequestCallback, ("userID", playerID));

    /// <summary>
    /// On a visited farm the answer leads home, and the host, once no friend, would refuse a tap on his moles, presents or
    /// stand: the farm takes no taps until then.
    /// </summary>
    public static void CancelFriendship(long playerID, bool blockRequests, bool blockMessages)
    {
        (string, object?)[] parameters = [("userID", playerID), .. Flags(blockRequests, blockMessages)];
        if (GameManager.IsVisiting)
            SendAndHoldTaps("relations__cancelFriendship", NetworkCallbacks.CancelFriendshipCallback, parameters);
        else
            Send("relations__cancelFriendship", NetworkCallbacks.CancelFriendshipCallback, parameters);
    }

    public static void BlockPlayer(string playerName, bool blockRequests, bool blockMessages) =>
        Send(
            "relations__blockPlayer",
            NetworkCallbacks.BlockPlayerCallback,
            [("userID", playerName), .. Flags(blockRequests, blockMessages)]
        );

    public static void UnblockPlayer(long playerID, bool blockRequests, bool blockMessages) =>
        Send(
            "relations__unblockPlayer",
            NetworkCallbacks.UnblockPlayerCallback,
            [("userID", playerID), .. Flags(blockRequests, blockMessages)]
        );

    /// <summary>Withdraws an invitation; the server takes no flags for it.</summary>
    public static void CancelFriendRequest(long playerID, bool blockRequests, bool blockMessages) =>
        Send("relations__cancelRequest", NetworkCallbacks.CancelFriendRequestCallback, ("userID", playerID));

    public static void AddFriendSlot() => SendAndHoldTaps("relations__buySlot", NetworkCallbacks.AddFriendSlotCallback);

    public static void GetFriendVisitLog(long playerID) =>
        Send(
            "relations__getVisitLog",
            answer => NetworkCallbacks.GetFriendVisitLogCallback(answer, playerID),
            ("userID", playerID)
        );

    /// <summary>A flag that is off is left out, not sent as 0.</summary>
    private static (string, object?)[] Flags(bool blockRequests, bool blockMessages) =>
        [.. Flag("requests", blockRequests), .. Flag("messages", blockMessages)];

    private static IEnumerable<(string, object?)> Flag(string name, bool on) => on ? [(name, 1)] : [];
}
