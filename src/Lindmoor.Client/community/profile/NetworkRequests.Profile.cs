/*
 * Sends the profile requests, each paired with the callback that reads its reply; the block
 * switches travel as 1 or 0.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetUserStats() => Send("user__getProfileStats", NetworkCallbacks.GetUserStatsCallback);

    public static void BlockMessages(bool block) =>
        Send("relations__messageBlock", NetworkCallbacks.BlockMessagesCallback, ("status", block ? 1 : 0));

    public static void BlockFriendList(bool block) =>
        Send("relations__friendlistBlock", NetworkCallbacks.BlockFriendListCallback, ("status", block ? 1 : 0));
}
