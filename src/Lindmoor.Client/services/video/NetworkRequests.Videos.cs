namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void VideoAdsGetStatus() => Send("video__getStatus", NetworkCallbacks.VideoAdsGetStatusCallback);

    public static void VideoAdsWatchedVideo() =>
        Send("video__watchedAVideo", NetworkCallbacks.VideoAdsWatchedVideoCallback);

    public static void VideoAdsExchangeShards() =>
        SendAndHoldTaps("video__exchangeShards", NetworkCallbacks.VideoAdsExchangeShardsCallback);
}
