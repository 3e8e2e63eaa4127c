/*
 * Handles the answers about the guild's storage room. GetGuildStorageCallback is the one place
 * here that writes the slots and prices to GuildManager; the handlers for buying, upgrading,
 * donating and trashing send new requests instead of changing those values themselves. Every
 * handler stops if CheckForGuildMemberShip returns false.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetGuildStorageCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data))
            return;

        // Each present value is its own default, so an answer that carries only some of these keys
        // changes only those.
        GuildManager.StoreRoomMaximumSlotsPerType = data.GetInt(
            "maximumSlotsPerType",
            GuildManager.StoreRoomMaximumSlotsPerType
        );
        GuildManager.StoreRoomCurrentMoneySlots = data.GetInt("slotsSC", GuildManager.StoreRoomCurrentMoneySlots);
        GuildManager.StoreRoomCurrentPremiumSlots = data.GetInt("slotsHC", GuildManager.StoreRoomCurrentPremiumSlots);
        GuildManager.StoreRoomSlotCostMoney = data.GetInt("slotPriceSC", GuildManager.StoreRoomSlotCostMoney);
        GuildManager.StoreRoomSlotCostPremium = data.GetInt("slotPriceHC", GuildManager.StoreRoomSlotCostPremium);
        if (!data.Has("storageSlots"))
            return;

        // ToList runs the mapping once; the store and both windows then share this same list.
        var slots = data.Objects("storageSlots").Select(ReturnStorageSlot).ToList();
        GuildManager.StoreRoomSlots = slots;
        GUIGuildStorageRoom.UpdateStoreRoom(slots);
        GUIGuildContests.UpdateCurrentContestStorageResult(slots);
    }

    public static void BuyGuildStorageSlotCallback(IJsonResult response) => RefreshAfterStorageChange(response);

    public static void UpgradeGuildStorageSlotCallback(IJsonResult response) => RefreshAfterStorageChange(response);

    public static void DonateGuildStorageProductCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data))
            return;

        // Only the refresh depends on success. Item changes and repeating data are applied even
        // next to a warning, since the answer may carry them either way.
        if (!data.Has("warning"))
        {
            NetworkRequests.GetGuildInfo();
            NetworkRequests.GetGuildStorage();
        }
        if (data.Has("itemChanges"))
            AddItems(data.GetArray("itemChanges"));
        UpdateRepeatingData(data);
    }

    /// <summary>
    /// Asks for the guild info only, not for the storage slots.
    /// </summary>
    public static void TrashGuildStorageProductCallback(IJsonResult response)
    {
        if (CheckForGuildMemberShip(response.ToObject()))
            NetworkRequests.GetGuildInfo();
    }

    /// <summary>The guild cash paid, so both it and the slots are asked for anew.</summary>
    private static void RefreshAfterStorageChange(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data) || data.Has("warning"))
            return;

        NetworkRequests.GetGuildInfo();
        NetworkRequests.GetGuildStorage();
    }
}
