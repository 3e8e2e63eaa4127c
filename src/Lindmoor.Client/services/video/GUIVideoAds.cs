/*
 * Shows the advert state that VideoAdsManager holds and passes the player's clicks on. Initialize
 * opens the window and fills it through Refresh, and OnFrame then repeats Refresh about once a
 * second, so that the wait text and the buttons follow the manager's values. The window itself
 * keeps only the time left until the next repaint. Playing an advert goes by way of the consent
 * dialog, while exchanging shards goes straight to the server.
 */
namespace Lindmoor.Client;

/// <summary>The advert screen's window: the day's rewards, the shards, and the button that plays an advert.</summary>
internal sealed partial class GUIVideoAds : GUIBase
{
    private const string PlayKey = "Play_Button";
    private const string PlayInactiveKey = "Play_Button_Inactive";
    private const float StateSeconds = 1f;
    private const int SecondsPerMinute = 60;

    private float updateTimer = StateSeconds;

    private static GUIVideoAds Instance => GameManager.GetGUIElement<GUIVideoAds>();

    /// <summary>Starts the advert network on the first opening, which counts as success; later ones need its word.</summary>
    public static void Initialize()
    {
        // The network answers in a later frame, so right after InitializeAds the success flag
        // could only be false; the first opening must not read it.
        var success = true;
        if (!VideoAdsManager.AdsInitialized)
            VideoAdsManager.InitializeAds();
        else
            success = VideoAdsManager.AdsInitializationSuccess;

        if (!success)
        {
            Instance.Close();
            Popups.Notice(Texts.Get("videoads_play_failure"));
            return;
        }

        Instance.Open();
        Instance.Refresh();
    }

    public void Refresh()
    {
        buttonPlay.Enabled = VideoAdsManager.CanPlay;
        buttonPlay.Key = buttonPlay.Enabled ? PlayKey : PlayInactiveKey;
        buttonExchange.Enabled = VideoAdsManager.ShardsCollected >= VideoAdsManager.ShardsForDiamonds;

        var rewards = VideoAdsManager.Rewards;
        // Stops at the shorter of the two, so slots beyond the last reward keep what they showed
        // before.
        for (var i = 0; i < rewardSlots.Length && i < rewards.Count; i++)
            rewardSlots[i].Show(rewards[i]);

        // With 17 shards collected, 17 % 15 fills 2 places, while the label below still gives the
        // full 17.
        var filled = VideoAdsManager.ShardsCollected % VideoAdsManager.ShardsForDiamonds;
        for (var i = 0; i < shardSlots.Length; i++)
            shardSlots[i].Show(i < filled);

        labelShards.Text =
            Texts.Get("videoads_currentshards", ("COLLECTED", Texts.Number(VideoAdsManager.ShardsCollected)))
            + "/"
            + VideoAdsManager.ShardsForDiamonds;
        ShowState();
    }

    /// <summary>What may be done now, or how long until it may.</summary>
    public static string StateLine()
    {
        var cooldown = VideoAdsManager.CooldownTimer;
        // The day's limit is tested first, because no cooldown matters once nothing is left to
        // watch today.
        if (VideoAdsManager.VideosAvailableToday <= 0)
            return Texts.Get("videoads_waituntiltomorrow");
        if (VideoAdsManager.VideosAvailableNow > 0)
            return Texts.Get("videoads_available");
        // Rounds up, so 61 seconds read as 2 minutes; exactly 60 falls through and reads as 60
        // seconds.
        if (cooldown > SecondsPerMinute)
            return Texts.Get("videoads_wait_minutes", ("MINUTES", Math.Ceiling(cooldown / SecondsPerMinute)));
        if (cooldown > 0)
            return Texts.Get("videoads_wait_seconds", ("SECONDS", Math.Ceiling(cooldown)));
        return "";
    }

    protected override void OnFrame()
    {
        updateTimer -= Time.RealDelta;
        if (updateTimer > 0)
            return;

        Refresh();
        updateTimer = StateSeconds;
    }

    private void ShowState() => labelState.Text = StateLine();

    private void OnClickAssemble()
    {
        NetworkRequests.VideoAdsExchangeShards();
        Close();
    }

    private void OnClickPlayVideo()
    {
        TarmelVideoAdHandler.Initialize();
        // Without an agreement, Initialize has just opened the consent dialog, so this window
        // makes way for it; agreeing there starts the advert and opens this window again.
        if (TarmelVideoAdHandler.HasAgreed)
            VideoAdsManager.ShowAd();
        else
            Close();
    }
}
