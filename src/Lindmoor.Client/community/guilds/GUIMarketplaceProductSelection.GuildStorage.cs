namespace Lindmoor.Client;

partial class GUIMarketplaceProductSelection
{
    private const int GuildStorageCells = 12;

    /// <summary>
    /// The player's goods that may go into an empty slot of the guild's storage room; an event's goods only while the
    /// event runs.
    /// </summary>
    public void InitializeFromGuildStorage(GuildManager.StorageSlot? slot)
    {
        if (slot is null)
            return;

        Show(
            "marketplace_insert_guild_header",
            "marketplace_insert_guild_selectionDesc",
            [.. ProductionManager.Items.Where(CanBeStored)],
            GuildStorageCells,
            (cell, good) => cell.InitializeGuildStorageItem(good, slot)
        );
    }

    internal static bool CanBeStored(ProductionManager.Item item) =>
        item.IsSilo
        && GuildManager.CanSpare(item)
        && (item.EventID <= 0 || EventManager.Find(item.EventID) is { IsRunning: true });
}
