namespace Lindmoor.Client;

partial class GUIMarketplaceProductSelection
{
    private const int GuildStorageCells = 12;

    /// <summary>The player's goods that may go into an empty slot of the guild's storage room.</summary>
    public void InitializeFromGuildStorage(GuildManager.StorageSlot? slot)
    {
        if (slot is null)
            return;

        Show(
            "marketplace_insert_guild_header",
            "marketplace_insert_guild_selectionDesc",
            [
                .. ProductionManager.Items.Where(item =>
                    item is { IsSilo: true, EventID: <= 0 } && GuildManager.CanSpare(item)
                ),
            ],
            GuildStorageCells,
            (cell, good) => cell.InitializeGuildStorageItem(good, slot)
        );
    }
}
