using Lindmoor.Client.Util.Modules;
using Lindmoor.Client.Util.Platform;
using Lindmoor.Client.Util.Services;

namespace Lindmoor.Client;

/// <summary>
/// The heart of the game scene, made anew at every load. This file brings the farm up; the other shares of the class
/// lie with what they control.
/// </summary>
internal sealed partial class GameManager : Component
{
    public delegate void GameAction();

    private const int FramesPerSecond = 30;

    private bool reloadTrigger;
    private bool isBeingReplaced;

    private bool farmShown;

    // The queue was emptied before this scene's farm came whole, as the warning of a login elsewhere does: the load will
    // not finish, and there is nothing here for the state of the farm to be laid on until the next load brings it.
    private bool loadCutOff;

    /// <summary>Raised at every load, for the managers to empty what they hold of the last farm.</summary>
    public static event GameAction? OnLoadLevel;

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>The session id that nearly every request carries; null before the first login.</summary>
    public static string? TestuserID { get; private set; }

    public static int ServerLoginTime { get; set; }
    public static bool GroupRequests { get; private set; }
    public static bool GameInitialized { get; private set; }
    public static float TimeSinceInitialization { get; private set; }
    public static long? ActualVisitedFriendID { get; private set; }
    public static GuildManager.GuildMember? ActualVisitedGuildMember { get; private set; }
    public static bool IsVisiting => ActualVisitedFriendID != null;

    /// <summary>Whether a load has been asked for that will replace this scene at the end of the frame.</summary>
    public static bool IsReloadPending => Instance.isBeingReplaced;
    public static bool IsInLoadingScreen => Instance.LoadingScreen.Visible;
    public static string ServerVersion => ClientSettings.Current.ServerVersion;
    public static int GameId => ClientSettings.Current.GameId;

    public static string ClientVersion { get; } = ApplicationInfo.Version;

    public GUILoading LoadingScreen { get; set; } = null!;
    public TapHold TapHold { get; } = new();

    /// <summary>Told that every request has been dropped, the load of this scene's farm among them if it was under way.</summary>
    public static void OnRequestsStopped()
    {
        if (Instance is { farmShown: false } manager)
            manager.loadCutOff = true;
    }

    /// <summary>Forgets what belongs to the farm shown before, just ahead of the next one's data.</summary>
    public static void ResetGame()
    {
        BuildingLot.ResetBuildingLot();
        TavernManager.ResetTavernManager();
        SkinManager.ResetSkinManager();
        VideoAdsManager.ResetVideoAdsManager();
        LibraryManager.ResetLibraryManager();
    }

    public void LoadLevel()
    {
        Audio.Paused = true;
        LoadingScreen.Restart();
        foreach (var handler in OnLoadLevel.Living())
            handler();
        ObjectInfoDisplayManager.DestroyAllDisplays();

        if (HasPlayer)
        {
            Initialize();
            return;
        }

        NetworkManager.IsDevServer = false;
        Login();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Time.TargetFrameRate = FramesPerSecond;
        ServiceManager.UnRegisterAll();
        JoinAbsence();
    }

    protected override void OnStart() => LoadLevel();

    protected override void OnDestroy()
    {
        SetClickActive(false);
        SetMoveActive(false);
        InputManager.Release -= Release;
    }

    private void Initialize()
    {
        reloadTrigger = false;
        RegisterModules();
        PonyManager.CleanUp();
        NetworkManager.QueueLoad(() =>
        {
            if (ActualVisitedFriendID is { } visited)
                NetworkRequests.VisitFriend(visited);
            else
                RequestOwnFarm();
        });
        NetworkManager.AddWaitForRequests(new(this, nameof(FinishedLoading)));

        foreach (var window in GUIElements)
            window.Close();
        if (!IsVisiting)
            GetGUIElement<GUIActionBar>().Open();

        // A request lost before this load still holds the queue, and the error that offered its retry went with the
        // scene before: it comes back over the new one, or nothing is ever sent again.
        if (NetworkManager.IsBlocked)
            GetGUIElement<GUIError>()
                .Initialize(
                    NetworkManager.ReaderHasFailed
                        ? GUIError.ErrorType.Exception
                        : GUIError.ErrorType.InternetConnection
                );
        GUIElementPlayerData.SetDisplayMode(
            IsVisiting ? GUIPlayerData.DisplayMode.Nothing : GUIPlayerData.DisplayMode.Regular
        );

        CameraController.SetActive(true);
        SetClickActive(true);
        InputManager.Release -= Release;
        InputManager.Release += Release;
        AudioManager.AmbientAudioSources = SceneAmbience;
        UIDebug.Log("Requests go to the server one at a time.");
    }

    private static void RequestOwnFarm()
    {
        if (GroupRequests)
        {
            NetworkRequests.InitializeFarm();
            NetworkRequests.RefreshGameState();
        }
        else
        {
            NetworkRequests.GetUserProfile();
            NetworkRequests.GetExtensionConfiguration();
            NetworkRequests.GetFarmBuildings();
            NetworkRequests.GetFarmOverview();
            NetworkRequests.GetItems();
            NetworkRequests.GetCurrentTask();
            NetworkRequests.GetTrucks();
            NetworkRequests.GetCustomers();
            NetworkRequests.GetWholesaleCustomer();
            NetworkRequests.GetPeriodicCustomer();
            NetworkRequests.GetSpecialOffers();
            NetworkRequests.GetGifts();
            NetworkRequests.GetStoryQuestOverview();
            NetworkRequests.GetWildlifeQuest();
        }
        NetworkRequests.GetUserStatusUpdate(onStart: true);
    }

    private void FinishedLoading()
    {
        // A reload runs the loading path on the old manager and again on the new one; only the new one finishes it.
        if (isBeingReplaced)
            return;

        // Left to the wait list, a failure here would only be logged, and the loading screen would stay up for good.
        try
        {
            ShowTheLoadedFarm();
        }
        catch (Exception failure)
        {
            NetworkManager.Fail(failure);
        }
    }

    private void ShowTheLoadedFarm()
    {
        MobileAppTrackingManager.Initialize();
        BuildingManager.ExecuteLateStart();
        AmbientAnimalManager.SpawnAnimals();
        FloordecorationManager.Initialize();
        TutorialManager.StartTutorial();
        GuildManager.OnFinishedLoading();
        LoadingScreen.FinishLoading();
        Audio.Paused = false;

        if (IsVisiting)
        {
            UpdateSpecialOffersDisplay();
            GUIElementPlayerData.UpdateDisplay(true);
            VisitFriendManager.Initialize();
        }
        else
        {
            GuildManager.SendGuildUpdateRequests();
            NetworkRequests.GetUserOperatingSystem();
            StartPayment();
            GUIFinishAllVisitsReward.ShowWaiting();
            ModuleManager.GetModule<ICrossPromotion2Module>()?.SetGameData(Player.ID, GameId, 0);
        }

        farmShown = true;
        RunOnceShown();
        GameInitialized = true;
        TimeSinceInitialization = 0;
        LindmoorClient.NoteLoaded();
    }
}
