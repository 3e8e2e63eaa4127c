namespace Lindmoor.Client;

partial class GameManager
{
    public static GameState ActualGameState { get; set; }

    public static void OpenShop()
    {
        MakeWayFor(GameState.Shop);
        GetGUIElement<GUIBottom>().Open();
        GetGUIElement<GUIShop>().Open();
        ActualGameState = GameState.Shop;
    }

    public static void OpenTradingMenu() => OpenOverBackdrop<GUICustomer>(GameState.Trading);

    public static void OpenWholesaleCustomerMenu() =>
        OpenOverBackdrop<GUIWholesaleCustomer>(GameState.WholesaleCustomer);

    public static void OpenPeriodicCustomerMenu() => OpenOverBackdrop<GUIPeriodicCustomer>(GameState.PeriodicCustomer);

    public static void OpenStorageMenu() => OpenOverBackdrop<GUIStorageMenu>(GameState.Storage);

    public static void OpenExtensionMenu() => OpenOverBackdrop<GUIExtensionMenu>(GameState.Extension);

    public static void OpenStoryQuestMenu() => OpenOverBackdrop<GUIStoryQuest>(GameState.StoryQuest);

    public static void OpenTaskMenu() => OpenOverBackdrop<GUITaskMenu>(GameState.Task);

    public static void OpenSkipTaskCooldownMenu() => OpenOverBackdrop<GUISkipTaskCooldown>(GameState.SkipTaskCooldown);

    public static void OpenProfileMenu() => OpenOverBackdrop<GUIProfileMenu>(GameState.Profile);

    public static void OpenProductionMenu() => OpenAtSelectedBuilding<GUIRingMenu>(GameState.Production);

    public static void OpenTreeMenu() => OpenAtSelectedBuilding<GUITreeMenu>(GameState.Tree);

    public static void OpenTavernMenu() => OpenAtSelectedBuilding<GUIRingMenuTavern>(GameState.Tavern);

    public static void OpenErrorMenu() => OpenState<GUIError>(GameState.Error);

    public static void OpenObstacleMenu()
    {
        MakeWayFor(GameState.Obstacle);
        Instance.GUIClickBlock.FadeIn();
        ActualGameState = GameState.Obstacle;
    }

    private static void OpenOverBackdrop<T>(GameState state)
        where T : GUIBase
    {
        OpenState<T>(state);
        Instance.GUIClickBlock.FadeIn();
    }

    private static void OpenAtSelectedBuilding<T>(GameState state)
        where T : GUIBase
    {
        OpenState<T>(state);
        HighlightAndZoomToSelectedBuilding();
        ObjectInfoDisplayManager.DeactivateAllDisplays();
    }

    private static void OpenState<T>(GameState state)
        where T : GUIBase
    {
        MakeWayFor(state);
        GetGUIElement<T>().Open();
        ActualGameState = state;
    }

    private static void MakeWayFor(GameState state)
    {
        if (ActualGameState != state)
            CloseOpenWindow();

        Instance.SetClickActive(false);
        Close<GUIActionBar>();
    }
}
