namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    // So that not every client asks for the new configuration in the same second.
    private const int ConfigRefreshSpread = 300;

    public static void GetUserStatusUpdateCallback(IJsonResult response)
    {
        if (GameManager.IsVisiting)
            return;

        var data = response.ToObject();
        SetNightStatus(data);
        UpdateRepeatingData(data);
        GetTavernOverviewCallback(response);
        if (data.OptionalInt("nextConfigRefresh") is { } seconds)
            GameManager.ConfigRefreshTimer = (double)seconds + Rng.Range(0, ConfigRefreshSpread);
        if (data.Has("itemChanges"))
            AddItems(data.GetArray("itemChanges"));

        if (data.Has("vassals"))
            ServantManager.SetServants(ReturnServants(data.GetArray("vassals")));
        else
            ServantManager.ClearServants();

        if (data.Has("clientRestartAllowed"))
        {
            GameManager.AllowRestart = data.GetBool("clientRestartAllowed");
            GameManager.OutOfFocusReloadTime = data.GetInt("clientRestartInactiveTime");
        }
        if (data.OptionalInt("mails") is { } unread)
            MessageManager.SetUnreadMessages(unread);
        if (data.OptionalInt("invites") is { } invites)
            RelationsManager.SetOpenFriendInvites(invites);
        GetCampaignsCallback(data);
        FloordecorationManager.WinterIsHere = data.GetBool("setFloorToWinter");
    }
}
