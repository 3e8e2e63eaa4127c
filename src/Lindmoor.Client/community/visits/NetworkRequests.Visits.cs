namespace Lindmoor.Client;

partial class NetworkRequests
{
    private const string TapMoleAction = "relations__clickPin";

    /// <summary>The whole loading of a visited farm, friend's or guild member's.</summary>
    public static void VisitFriend(long playerID) =>
        Send("relations__visitFriend", NetworkCallbacks.VisitFriendCallback, ("userID", playerID));

    /// <summary>The friends whose moles were tapped after the request of the answer being read.</summary>
    public static IEnumerable<long> MolesTappedBehindAnswer =>
        NetworkManager.Waiting(TapMoleAction).Select(tap => Convert.ToInt64(tap["userID"]));

    public static void ClickVisitedFriendPin(long playerID) =>
        Send(TapMoleAction, NetworkCallbacks.ClickVisitedFriendPinCallback, ("userID", playerID));

    public static void InstantFinishAllVisits() =>
        SendAndHoldTaps("relations__clickAllPins", NetworkCallbacks.InstantFinishAllVisitsCallback);

    /// <summary>The presents that can be given on the farm visited last: the server knows whose it is.</summary>
    public static void GetPossibleFriendPresents() =>
        Send("relations__getPossiblePresents", NetworkCallbacks.GetPossibleFriendPresentsCallback);

    public static void GiveFriendPresent(long presentID, long structureID) =>
        SendAndHoldTaps(
            "relations__givePresent",
            NetworkCallbacks.GiveFriendPresentCallback,
            ("presentID", presentID),
            ("uniqueID", structureID)
        );
}
