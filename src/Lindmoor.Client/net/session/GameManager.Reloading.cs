namespace Lindmoor.Client;

partial class GameManager
{
    public const string OpenGuildUIKey = "OpenGuildUI";

    public static void VisitFriendFarmRequest(long playerID, GuildManager.GuildMember? guildMember) =>
        Instance.LoadFarm(playerID, guildMember);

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
