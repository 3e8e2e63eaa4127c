/*
 * Sends the newspaper's two requests, for the news list and for marking a page as read, each
 * paired with the callback that handles its answer.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetNewspaper() => Send("news__getCurrentNews", NetworkCallbacks.GetNewspaperCallback);

    public static void GetNewspaperReward(int newsID) =>
        SendAndHoldTaps("news__markNewsAsRead", NetworkCallbacks.GetNewspaperRewardCallback, ("id", newsID));
}
