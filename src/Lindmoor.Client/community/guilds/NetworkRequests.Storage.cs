/*
 * Requests the guild's storage and changes to its slots. Reading uses plain Send, while every
 * change here goes through SendAndHoldTaps; the answers arrive in the matching NetworkCallbacks
 * methods.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetGuildStorage() => Send("guild__getStorage", NetworkCallbacks.GetGuildStorageCallback);

    public static void BuyGuildStorageSlot(int slotID) =>
        SendAndHoldTaps("guild__unlockStorageSlot", NetworkCallbacks.BuyGuildStorageSlotCallback, ("slotId", slotID));

    public static void UpgradeGuildStorageSlot(int slotID) =>
        SendAndHoldTaps(
            "guild__upgradeStorageSlot",
            NetworkCallbacks.UpgradeGuildStorageSlotCallback,
            ("slotId", slotID)
        );

    /// <summary>
    /// The keys are part of the request and differ in spelling, "itemID" beside "slotId", so
    /// renaming a parameter must leave them alone.
    /// </summary>
    public static void DonateGuildStorageProduct(int itemID, int amount, int slotID) =>
        SendAndHoldTaps(
            "guild__donateProduct",
            NetworkCallbacks.DonateGuildStorageProductCallback,
            ("itemID", itemID),
            ("amount", amount),
            ("slotId", slotID)
        );

    /// <summary>
    /// No item is sent: the slot alone tells which product loses the amount.
    /// </summary>
    public static void TrashGuildStorageProduct(int amount, int slotID) =>
        SendAndHoldTaps(
            "guild__trashProduct",
            NetworkCallbacks.TrashGuildStorageProductCallback,
            ("amount", amount),
            ("slotId", slotID)
        );
}
