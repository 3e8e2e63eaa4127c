/*
 * Sends the advert requests and pairs each with the method in NetworkCallbacks that reads its
 * answer.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>
    /// Shared by the request and by IsReportingVideo, which looks for it in the queue; if the two
    /// differed, ShowAd would no longer wait for the report.
    /// </summary>
    private const string WatchedVideoAction = "video__watchedAVideo";

    /// <summary>Whether a watched advert is still to be reported to the server.</summary>
    public static bool IsReportingVideo => NetworkManager.IsQueued(WatchedVideoAction);

    public static void VideoAdsGetStatus() => Send("video__getStatus", NetworkCallbacks.VideoAdsGetStatusCallback);

    public static void VideoAdsWatchedVideo() =>
        Send(WatchedVideoAction, NetworkCallbacks.VideoAdsWatchedVideoCallback);

    public static void VideoAdsExchangeShards() =>
        SendAndHoldTaps("video__exchangeShards", NetworkCallbacks.VideoAdsExchangeShardsCallback);
}
