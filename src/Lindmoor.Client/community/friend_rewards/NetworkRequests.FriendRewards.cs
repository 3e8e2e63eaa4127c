namespace Lindmoor.Client;

partial class NetworkRequests
{
    private const string ClaimFriendRewardsAction = "relations__claim";

    /// <summary>Whether a claim of the turned cards is still on its way to the server.</summary>
    public static bool IsClaimingFriendRewards => NetworkManager.IsQueued(ClaimFriendRewardsAction);

    public static void GetFriendRewardData() =>
        Send("relations__getRewardData", NetworkCallbacks.GetFriendRewardDataCallback);

    /// <summary>A free turn, or with diamonds one that the server refused for free.</summary>
    public static void TurnFriendRewardCard(bool withDiamonds)
    {
        if (withDiamonds)
            SendAndHoldTaps("relations__open", NetworkCallbacks.TurnFriendRewardCardCallback, ("coins", 1));
        else
            Send("relations__open", NetworkCallbacks.TurnFriendRewardCardCallback);
    }

    public static void AcceptFriendRewards() =>
        SendAndHoldTaps(ClaimFriendRewardsAction, NetworkCallbacks.AcceptFriendRewardsCallback);
}
