namespace Lindmoor.Client;

partial class GameManager
{
    private const string CloseHandler = "OnClickClose";

    /// <summary>Closes the current state's window and returns to the overview.</summary>
    /// <param name="ignoreMoveToStoredPosition">Leaves the camera at the building that a ring menu flew to.</param>
    public static void CloseOpenWindow(bool ignoreMoveToStoredPosition = false)
    {
        CloseStateWindow(ignoreMoveToStoredPosition);
        Instance.SetClickActive(true);
        SetClickBlock(false);
        ActualGameState = GameState.Overview;
        LastSelectedTransform = null;

        if (!IsVisiting)
            GetGUIElement<GUIActionBar>().Open();
    }

    /// <summary>Clears the screen of everything but the head-up display and an error that blocks the game.</summary>
    public static void ForceCloseAllPopups()
    {
        PopupManager.CloseAllPopups();
        CloseOpenWindow();

        foreach (var window in Instance.GUIElements)
        {
            if (window.Exists() && window.Node.Active && window is not (GUIPlayerData or GUIError { IsBlocking: true }))
                ForceClose(window);
        }

        CloseOpenWindow();
    }

    private static void ForceClose(GUIBase window)
    {
        try
        {
            window.Call(CloseHandler);
        }
        catch (Exception failure)
        {
            // One window's trouble must not keep the others open.
            Log.Warning($"{window.GetType().Name} failed to close: {failure.Message}");
        }

        window.Close();
    }

    private static void CloseStateWindow(bool keepCamera)
    {
        switch (ActualGameState)
        {
            case GameState.Shop:
                Close<GUIShop>();
                Close<GUIBottom>();
                break;
            case GameState.Build:
                LeaveBuildMode();
                break;
            case GameState.Production:
                LeaveSelectedBuilding<GUIRingMenu>(keepCamera);
                break;
            case GameState.Tree:
                LeaveSelectedBuilding<GUITreeMenu>(keepCamera);
                break;
            case GameState.Tavern:
                LeaveSelectedBuilding<GUIRingMenuTavern>(keepCamera);
                break;
            case GameState.Obstacle:
                SelectedBuilding = null;
                break;
            case GameState.Storage:
                Close<GUIStorageMenu>();
                SelectedBuilding = null;
                break;
            case GameState.StoryQuest:
                Close<GUIStoryQuest>();
                StoryQuestManager.CloseWindow();
                break;
            case GameState.Trading:
                Close<GUICustomer>();
                break;
            case GameState.WholesaleCustomer:
                Close<GUIWholesaleCustomer>();
                break;
            case GameState.PeriodicCustomer:
                Close<GUIPeriodicCustomer>();
                break;
            case GameState.Extension:
                Close<GUIExtensionMenu>();
                break;
            case GameState.Task:
                Close<GUITaskMenu>();
                break;
            case GameState.SkipTaskCooldown:
                Close<GUISkipTaskCooldown>();
                break;
            case GameState.Profile:
                Close<GUIProfileMenu>();
                break;
            case GameState.Error:
                Close<GUIError>();
                break;
        }
    }

    private static void LeaveSelectedBuilding<T>(bool keepCamera)
        where T : GUIBase
    {
        Close<T>();
        ResetHighlightAndZoomFromSelectedBuilding(keepCamera);
        DeselectAndShowPins();
    }

    private static void DeselectAndShowPins()
    {
        SelectedBuilding = null;
        ObjectInfoDisplayManager.ActivateAllDisplays();
        ObjectInfoDisplayManager.UpdateAllDisplays();
    }

    private static void Close<T>()
        where T : GUIBase => GetGUIElement<T>().Close();
}
