namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>Also reads the game state, which carries the same keys at its top level.</summary>
    public static void VideoAdsGetStatusCallback(IJsonResult response)
    {
        VideoAdsManager.GetStatusCallback(response.ToObject());
        VideoAdsManager.PlayAnimation();
    }

    public static void VideoAdsWatchedVideoCallback(IJsonResult response)
    {
        VideoAdsGetStatusCallback(response);
        GUIVideoAds.Initialize();
    }

    public static void VideoAdsExchangeShardsCallback(IJsonResult response)
    {
        VideoAdsGetStatusCallback(response);
        UpdateRepeatingData(response.ToObject(), pointsOnly: false);
    }
}
