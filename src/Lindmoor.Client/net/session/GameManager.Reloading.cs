namespace Lindmoor.Client;

partial class GameManager
{
    public const string OpenGuildUIKey = "OpenGuildUI";

    public static void VisitFriendFarmRequest(long playerID, GuildManager.GuildMember? guildMember) =>
        Instance.LoadFarm(playerID, guildMember);

    // Said once the farm that is on its way shows: the load closes every window that is open before.
    private static Action? onceShown;

    /// <summary>Runs at once, or after a load that has been asked for, on whichever farm it brings.</summary>
    public static void OnceShown(Action action)
    {
        if (IsReloadPending)
            onceShown += action;
        else
            action();
    }

    private static void RunOnceShown()
    {
        var waiting = onceShown;
        onceShown = null;
        waiting?.Invoke();
    }

    public static void GoBackToOwnFarm()
    {
        LibraryManager.ItemLevels.ForEach(items => items.Clear());
        if (ActualVisitedGuildMember != null)
            Preferences.SetInt(OpenGuildUIKey, 1);
        Instance.LoadFarm(null, null);
    }

    /// <summary>Loads the own farm again, without a new login.</summary>
    public void Reload()
    {
        reloadTrigger = true;
        Log.Info("Reloading");
        LoadFarm(null, null);
    }

    private void LoadFarm(long? friendID, GuildManager.GuildMember? guildMember)
    {
        CloseOpenWindow();
        LoadingScreen.Restart();
        ActualGameState = GameState.Overview;
        (ActualVisitedFriendID, ActualVisitedGuildMember) = (friendID, guildMember);
        ReloadScene();
    }

    private void ReloadScene()
    {
        isBeingReplaced = true;
        NetworkManager.BeginLoad();
        GameScene.Load();
        LoadLevel();
    }
}
