/*
 * Fills the player's and the farm's state from server answers. InitializeFarmCallback starts from
 * a reset game, while RefreshGameStateCallback updates a running one; both pass the same response
 * down a chain of callbacks, each reading its own part. GetUserProfileCallback is a step of the
 * first chain and also answers user__getProfile by itself.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>
    /// The reset has to come first: after the reads it could wipe what they have just stored.
    /// </summary>
    public static void InitializeFarmCallback(IJsonResult response)
    {
        GameManager.ResetGame();
        GetUserProfileCallback(response);
        GetExtensionConfigurationCallback(response);
        GetFarmBuildingsCallback(response);
        GetAchievementsCallback(response);
    }

    /// <summary>
    /// During a visit the whole answer is dropped, since it describes the own farm and not the one
    /// on screen.
    /// </summary>
    public static void RefreshGameStateCallback(IJsonResult response)
    {
        if (GameManager.IsVisiting)
            return;

        var data = response.ToObject();
        // The current value is the default, so an answer without "lt" changes nothing.
        GameManager.ServerLoginTime = data.GetInt("lt", GameManager.ServerLoginTime);
        GetFarmOverviewCallback(response);
        GetItemsCallback(response);
        GetCurrentTaskCallback(response);
        GetTrucksCallback(response);
        GetCustomersCallback(response);
        GetWholesaleCustomerCallback(response);
        GetPeriodicCustomerCallback(response);
        GetSpecialOffersCallback(response);
        GetStoryQuestOverviewCallback(response);
        GetOptionsCallback(response);
        GetAvailableSkinModsCallback(response);
        GetGiftsCallback(response);
        GetWildlifeQuestCallback(response);
        GetPonyCustomersCallback(response);
        GetLibraryItemCallback(response);
        GetEventsCallback(response);
        VideoAdsGetStatusCallback(response);
        // Gets null where InitializeGameCallback passes its root object, so no setting is taken
        // from this answer.
        RemoteSettingsManager.OnRemoteSettingsUpdate(null);
        // Tests for presence, not size: a sent 0 still reaches GetAbsenceReward.
        if (data.OptionalInt("returnGiftMoney") is { } absenceMoney)
            DailyLoginBonusManager.GetAbsenceReward(absenceMoney);
        if (data.Has("receivedRefGift"))
            DailyLoginBonusManager.GetRefGift(data.GetString("receivedRefGift"));

        // Both switches keep their last value when their key is absent.
        if (data.Has("CheckDoubleCollectRequests"))
            ProductionManager.CheckDoubleCollectRequests = data.GetBool("CheckDoubleCollectRequests");
        if (data.Has("setBatchRequestsAsUncancelable"))
            NetworkManager.SetBatchRequestsAsUncancelable = data.GetBool("setBatchRequestsAsUncancelable");
    }

    public static void GetUserProfileCallback(IJsonResult response)
    {
        var data = response.ToObject();
        GameManager.UpdatePlayerData(
            new()
            {
                ID = data.GetLong("user_id"),
                Name = data.GetString("name"),
                Money = data.GetInt("money"),
                Coins = data.GetInt("coins"),
                Level = data.GetInt("level"),
                Experience = data.GetDouble("points"),
                ExperienceCurrentLevel = data.GetInt("currentLevel"),
                ExperienceNextLevel = data.GetDouble("nextLevel"),
                Avatar = data.GetInt("avatar"),
                HasFirstPayment = data.GetInt("is_payment") == 1,
                PortalID = data.GetInt("portal_id"),
            }
        );
        // Reads the name back from the stored player, so it must follow UpdatePlayerData.
        GameManager.SetDeviceAccountName(GameManager.Player.Name);
        // Each value falls back to the current one by itself: with 20 slots held and only a
        // slotPrice of 50 sent, the call is SetSlots(20, 50).
        RelationsManager.SetSlots(
            data.GetInt("maxFriends", RelationsManager.Slots),
            data.GetInt("slotPrice", RelationsManager.SlotPrice)
        );
        StatsManager.UpdateSettings(
            new() { BlockFriendRequests = data.GetInt("fl_block") == 1, BlockMessages = data.GetInt("msg_block") == 1 }
        );
        TutorialManager.SetTutorial(data.GetInt("tutorial"));
    }
}
