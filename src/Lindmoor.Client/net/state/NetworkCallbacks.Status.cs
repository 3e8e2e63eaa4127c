/*
 * Applies the server's status update, which carries news from many features at once.
 * GetUserStatusUpdateCallback hands the answer to the callbacks of those features and sets the
 * simpler counters and switches itself. Most keys are optional and change nothing when absent, but
 * servants are cleared. Near the end OfferPaymentChoice reopens a purchase's pending choice.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    // So that not every client asks for the new configuration in the same second.
    private const int ConfigRefreshSpread = 300;

    public static void GetUserStatusUpdateCallback(IJsonResult response)
    {
        // A visit discards the complete update, counters and popups included.
        if (GameManager.IsVisiting)
            return;

        var data = response.ToObject();
        SetNightStatus(data);
        UpdateRepeatingData(data);
        GetTavernOverviewCallback(response);
        // The server's delay plus the random spread: 3600 seconds become something from 3600 to
        // 3900.
        if (data.OptionalInt("nextConfigRefresh") is { } seconds)
            GameManager.ConfigRefreshTimer = (double)seconds + Rng.Range(0, ConfigRefreshSpread);
        if (data.Has("itemChanges"))
            AddItems(data.GetArray("itemChanges"));

        GetPetStatusCallback(data);
        GetCurrentCalendarsCallback(data);
        if (data.GetBool("loginbonus"))
            DailyLoginBonusManager.InitializeRequest();

        // Absence has a meaning here: no "vassals" key means no servants, so the old ones must go.
        if (data.Has("vassals"))
            ServantManager.SetServants(ReturnServants(data.GetArray("vassals")));
        else
            ServantManager.ClearServants();

        // The inactive time is read only together with the permission, under the permission's key.
        if (data.Has("clientRestartAllowed"))
        {
            GameManager.AllowRestart = data.GetBool("clientRestartAllowed");
            GameManager.OutOfFocusReloadTime = data.GetInt("clientRestartInactiveTime");
        }
        // A sent 0 resets the counter, while a missing key leaves it alone; the same holds for
        // invites and hearts.
        if (data.OptionalInt("mails") is { } unread)
            MessageManager.SetUnreadMessages(unread);
        if (data.OptionalInt("invites") is { } invites)
            RelationsManager.SetOpenFriendInvites(invites);
        if (data.OptionalInt("friendpoints") is { } hearts)
            FriendRewardManager.SetFriendHearts(hearts);
        // Only 1 switches the display on, and no value switches it off here. Without a guild
        // building there is nothing to mark.
        if (data.OptionalInt("unreadGuildShouts") == 1)
            BuildingGuild.Instance?.SetFinishedDisplay(true);
        GetMarketStatusCallback(data);
        if (data.Has("newsList"))
            GetNewspaperCallback(data);
        GetCampaignsCallback(data);
        GetUpcomingEventsCallback(data);
        OfferPaymentChoice(data);
        GetFullscreenPopupsCallback(data);
        FloordecorationManager.WinterIsHere = data.GetBool("setFloorToWinter");
    }

    /// <summary>A purchase's choice that the player has not made yet, offered again.</summary>
    private static void OfferPaymentChoice(JsonObject data)
    {
        // The pattern needs at least one entry, so an empty list falls through to "choices". Only
        // the first entry is offered.
        if (data.Has("bonusselect") && data.GetArray("bonusselect") is [_, ..] selections)
        {
            // Open already, it keeps the thanks that the purchase wrote into it.
            var selection = selections.GetObject(0);
            // With the window open on id 7, another offer of 7 leaves it alone; an offer of 8, or
            // a closed or missing window, shows the popup.
            if (
                GameManager.GetGUIElement<GUIPaymentSelectables>() is not { IsOpen: true } open
                || open.selectableID != selection.GetInt("id")
            )
                SpecialOfferManager.ShowPaymentPopup(selection.GetInt("id"), GetPaymentBonusSelectables(selection), 0);
        }
        else if (data.Has("choices"))
        {
            Log.Info("Paymentitem\nChoices!");
            var packages = GetPaymentPackages(data.GetArray("choices"));
            SpecialOfferManager.ShowPaymentPopup(packages, 0);
            Log.Info($"Paymentitem\nChoices: ID: {packages.FirstOrDefault()?.GroupID}");
        }
    }
}
