namespace Lindmoor.Client;

/// <summary>
/// The advert screen's state as the server last told it, and the playing of adverts. The state outlives a reload; the
/// network is started again by the first opening of the window after one.
/// </summary>
internal sealed partial class VideoAdsManager : Component, IRewardedVideoListener
{
    public const int ShardsForDiamonds = 15;

    private const string rewardedPlacementId = "rewardedVideo";
    private const float StatusDelay = 1f;
    private const float InputDelay = 0.1f;

    private Widget loadingOverlay = null!;

    public static VideoAdsManager Instance { get; private set; } = null!;

    /// <summary>Where adverts come from; the game's own stand-in unless something else is given.</summary>
    public static IRewardedVideoNetwork Network { get; set; } = null!;

    /// <summary>A status with the day's rewards has been read; the cooldown runs only then.</summary>
    public static bool Initialized { get; private set; }

    public static bool AdsInitialized { get; private set; }

    public static bool AdsInitializationSuccess { get; private set; }

    public static int VideosAvailableNow { get; private set; }

    public static int VideosAvailableToday { get; private set; }

    public static double CooldownTimer { get; private set; }

    public static int ShardsCollected { get; private set; }

    public static List<VideoReward> Rewards { get; private set; } = [];

    /// <summary>Whether adverts may be personalised; the server keeps it with the game options.</summary>
    public static bool PersonalizedAds { get; set; }

    public bool TestMode { get; init; }

    public Widget LoadingOverlay
    {
        init => loadingOverlay = value;
    }

    private static GUIVideoAds Window => GameManager.GetGUIElement<GUIVideoAds>();

    public static bool CanPlay => VideosAvailableNow > 0 && VideosAvailableToday > 0 && CooldownTimer <= 0;

    /// <summary>From the start of an advert until a moment after its end, the game takes no taps.</summary>
    public static bool HoldsTaps { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        AdsInitialized = AdsInitializationSuccess = HoldsTaps = false;
        Rewards = [];
        loadingOverlay.Visible = false;
    }

    protected override void OnFrame()
    {
        // By the game's clock rather than once a frame, so that a lifted frame cap does not speed it up.
        if (!Initialized || CooldownTimer <= 0)
            return;

        CooldownTimer -= Time.Delta;
        if (CooldownTimer > 0)
            return;

        CooldownTimer = 0;
        Run(GetStatusLater());
    }

    /// <summary>Before another farm's data arrive.</summary>
    public static void ResetVideoAdsManager()
    {
        Rewards = [];
        Initialized = false;
    }

    public static void GetStatusCallback(JsonObject data)
    {
        if (data.Has("videosNow"))
            VideosAvailableNow = data.GetInt("videosNow");
        if (data.Has("videosToday"))
            VideosAvailableToday = data.GetInt("videosToday");
        if (data.Has("cooldown"))
            CooldownTimer = data.GetDouble("cooldown");
        if (data.Has("coinShards"))
            ShardsCollected = data.GetInt("coinShards");
        if (data.Has("gifts"))
            NetworkRequests.GetGifts();
        if (!data.Has("toolRewards"))
            return;

        Rewards = [.. data.Objects("toolRewards").Select(ReadReward)];
        Initialized = true;
        Window.Refresh();
    }

    public static void GetStatusNow() => NetworkRequests.VideoAdsGetStatus();

    /// <summary>Asks the network to start; its answer comes later.</summary>
    public static void InitializeAds()
    {
        AdsInitialized = true;
        Network.SetMetaData("privacy", "mode", "mixed");
        Network.SetMetaData("user", "nonbehavioral", "true");
        Network.Initialize(ClientSettings.Current.VideoAdsGameId, Instance.TestMode, Instance);
    }

    /// <summary>
    /// Plays an advert, but not while the one before is still being reported: until the server has counted it, the
    /// count of adverts that may be watched now is not known.
    /// </summary>
    public static void ShowAd()
    {
        if (NetworkRequests.IsReportingVideo)
            return;

        Instance.loadingOverlay.Visible = true;
        Network.Load(rewardedPlacementId);
    }

    public void OnInitializationComplete() => AdsInitializationSuccess = true;

    public void OnInitializationFailed(string error, string message) =>
        Log.Error("VideoAdsManager:OnInitializationFailed " + message);

    public void OnAdLoaded(string placement)
    {
        if (placement != rewardedPlacementId)
            return;

        InputManager.InputAllowed = false;
        HoldsTaps = true;
        Network.Show(placement);
        loadingOverlay.Visible = false;
    }

    public void OnAdFailedToLoad(string placement, string error, string message)
    {
        Log.Error(message);
        loadingOverlay.Visible = false;
        ShowPopup("videoads_play_failure");
    }

    public void OnShowFailure(string placement, string error, string message)
    {
        OnAdFailedToLoad(placement, error, message);
        Run(AllowInputLater());
    }

    public void OnShowStart(string placement) => Log.Info("The ad has started: " + placement);

    public void OnShowClick(string placement) => Log.Info("The ad was clicked: " + placement);

    public void OnShowComplete(string placement, VideoCompletionState state)
    {
        Run(AllowInputLater());
        switch (state)
        {
            case VideoCompletionState.COMPLETED:
                Log.Info("The ad was successfully shown.");
                NetworkRequests.VideoAdsWatchedVideo();
                break;
            case VideoCompletionState.SKIPPED:
                Log.Info("The ad was skipped before reaching the end.");
                ShowPopup("videoads_skipped");
                break;
            default:
                Log.Error("The ad did not finish due to an unknown state.");
                ShowPopup("videoads_failed");
                break;
        }
    }

    /// <summary>Points the TV at a video while one can be watched.</summary>
    public static void PlayAnimation()
    {
        if (BuildingVideoAdsTV.Instance is not { } tv || !tv.Exists())
            return;

        if (VideosAvailableNow < 1 || VideosAvailableToday < 1)
            tv.StopLoopTween();
        else
            tv.PlayLoopTween();
    }

    private static void ShowPopup(string key) => Popups.Notice(Texts.Get(key));

    private static VideoReward ReadReward(JsonObject reward) =>
        new()
        {
            ItemID = reward.GetInt("itemId"),
            Amount = reward.GetInt("amount"),
            Received = reward.GetInt("received") > 0,
        };

    private static IEnumerable<Wait> GetStatusLater()
    {
        yield return Wait.Seconds(StatusDelay);
        GetStatusNow();
    }

    private static IEnumerable<Wait> AllowInputLater()
    {
        yield return Wait.Seconds(InputDelay);
        InputManager.InputAllowed = true;
        HoldsTaps = false;
    }
}
