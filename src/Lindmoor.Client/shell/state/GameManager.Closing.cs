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
        else if (ActualVisitedGuildMember is null)
            GetGUIElement<GUIVisitFriendBar>().Open();
        else
            GetGUIElement<GUIVisitGuildMemberBar>().Open();
    }

    /// <summary>Clears the screen of everything but the head-up display and an error that blocks the game.</summary>
    public static void ForceCloseAllPopups()
    {
        PopupManager.CloseAllPopups();
        CloseOpenWindow();

        foreach (var window in Instance.GUIElements)
        {
            if (
                window.Exists()
                && window.Node.Active
                && window
                    is not (
                        GUIPlayerData
                        or GUIVisitFriendHUD
                        or GUIGameServicesButton
                        or GUIError { IsBlocking: true }
                    )
            )
                ForceClose(window);
        }

        CloseOpenWindow();
    }

    public static void DeselectAndShowPins()
    {
        SelectedBuilding = null;
        ObjectInfoDisplayManager.ActivateAllDisplays();
        ObjectInfoDisplayManager.UpdateAllDisplays();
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
        if (Instance.StateWindows.GetValueOrDefault(ActualGameState) is { } window)
            window.Closing(keepCamera);
    }

    private static void Close<T>()
        where T : GUIBase => GetGUIElement<T>().Close();
}
