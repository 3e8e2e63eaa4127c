namespace Lindmoor.Client;

partial class GameManager
{
    private const int MostPopupsForBackKey = 4;

    private float statusUpdateTimer;
    private bool applicationInactive;

    /// <summary>Seconds until the configuration is asked for again; null while no refresh is scheduled.</summary>
    public static double? ConfigRefreshTimer { get; set; }

    public static bool AllowRestart { get; set; }

    /// <summary>How many seconds the game may stay paused before a resume reloads it.</summary>
    public static int OutOfFocusReloadTime { get; set; }

    private static bool IsPlayingAtHome => !IsVisiting && !string.IsNullOrEmpty(TestuserID) && HasPlayer;

    private DateTime TimestampReload { get; set; }

    public static void OpenGameStorePage() => OpenURLHelper.OpenURL(ClientSettings.Current.StoreUrl);

    public static void QuitApplication() => Device.Quit();

    protected override void OnFrame()
    {
        if (GameInitialized)
            TimeSinceInitialization += Time.Delta;
        PollStatus();
        RefreshConfigurationWhenDue();
        if (Input.BackPressed)
            GoBack();
    }

    protected override void OnPause(bool paused)
    {
        // An advert that plays on when the game comes back still keeps the taps.
        InputManager.InputAllowed = !paused && !VideoAdsManager.HoldsTaps;
        if (paused)
            StartAbsence();

        if (paused && !applicationInactive)
            NetworkRequests.SendBatchedRequests();
        else if (!paused && applicationInactive && HasPlayer && !IsVisiting)
            CatchUp();
        applicationInactive = paused;
    }

    /// <summary>
    /// A scene loaded while the game is in the background, as a load under way when it went there goes on, was not there
    /// to hear it go: it counts the absence from its own start, so that the return still catches up on the time away.
    /// </summary>
    private void JoinAbsence()
    {
        if (!Host.Current.IsPaused)
            return;

        StartAbsence();
        applicationInactive = true;
    }

    private void StartAbsence() => TimestampReload = Time.UtcNow.AddSeconds(OutOfFocusReloadTime);

    private void PollStatus()
    {
        statusUpdateTimer += Time.Delta;
        if (statusUpdateTimer < ClientSettings.Current.StatusPollSeconds)
            return;

        statusUpdateTimer = 0;
        if (IsPlayingAtHome)
            NetworkRequests.GetUserStatusUpdate(onStart: false);
    }

    private static void RefreshConfigurationWhenDue()
    {
        ConfigRefreshTimer -= Time.Delta;

        // A new catalogue has no stock, so the game state must follow it and not be dropped for one queued earlier.
        if (ConfigRefreshTimer is not < 0 || !IsPlayingAtHome || Instance.loadCutOff || !NetworkManager.IsIdle)
            return;

        ConfigRefreshTimer = null;
        NetworkRequests.InitializeGame();
        NetworkRequests.GetShopInventory();
        NetworkRequests.RefreshGameState();
        NetworkRequests.GetUserStatusUpdate(onStart: false);
    }

    private void GoBack()
    {
        var popups = PopupManager.GetPopupsOpenCount();
        if (TutorialManager.TutorialActive || popups > MostPopupsForBackKey || !HasPlayer)
            return;

        if (
            popups > 0
            || GUIElements.Any(window =>
                window.IsOpen && window is not (GUIBuild or GUIPlayerData or GUIActionBar or GUIGameServicesButton)
            )
        )
            ForceCloseAllPopups();
        else
            Popups.Confirm(Texts.Get("popup_closeApp"), this, nameof(QuitApplication));
    }

    private void CatchUp()
    {
        // A reload would take away the error window, whose button is the only way on, and itself reloads. A farm whose
        // load was cut off has nothing to catch up on, and the state of the farm would fall on an empty scene.
        if (NetworkManager.IsBlocked || loadCutOff)
            return;

        NetworkManager.QueueAfresh(AskHowTheFarmStands);
    }

    private void AskHowTheFarmStands()
    {
        if (!GroupRequests)
        {
            NetworkRequests.GetTrucks();
            NetworkRequests.GetCustomers();
            NetworkRequests.GetWholesaleCustomer();
            NetworkRequests.GetFarmOverview();
            NetworkRequests.GetCurrentTask();
            NetworkRequests.GetSpecialOffers();
            NetworkRequests.GetWildlifeQuest();
            GuildManager.SendGuildUpdateRequests();
        }
        else if (AllowRestart && !reloadTrigger && Time.UtcNow > TimestampReload)
            Reload();
        else
            NetworkRequests.RefreshGameState();
        NetworkRequests.GetUserStatusUpdate(onStart: false);
    }
}
