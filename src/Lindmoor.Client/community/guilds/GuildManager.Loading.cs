namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>On every farm, before the loading screen goes: the way home from a member's farm leads to the guild.</summary>
    public static void OnFinishedLoading()
    {
        if (!Preferences.Has(GameManager.OpenGuildUIKey))
            return;

        Preferences.Remove(GameManager.OpenGuildUIKey);
        if (BuildingGuild.Instance.IfExists() is { } building)
            GameManager.MoveCameraToBuilding(building);
        Instance.Run(Instance.OpenWindowAfterFlight());
    }

    private IEnumerable<Wait> OpenWindowAfterFlight()
    {
        yield return Wait.Seconds(GameManager.CameraMoveToBuildingSpeed);
        InitializeGuildWindowNow();
    }

    /// <summary>Asks for the guild state at load end and on resume of the own farm.</summary>
    public static void SendGuildUpdateRequests()
    {
        if (!Instance.guildFeatureEnabled || ShopManager.FindEntry(GuildBuildingID) is null)
            return;

        NetworkRequests.InitializeGuild();
        SendContestRequests();
    }
}
