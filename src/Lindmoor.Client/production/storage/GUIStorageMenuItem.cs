namespace Lindmoor.Client;

/// <summary>One cell of a store: a good and how many there are, or an empty place.</summary>
internal sealed partial class GUIStorageMenuItem : View
{
    /// <summary>Where a tap on the cell leads.</summary>
    public enum StorageMenuItemType
    {
        Storage,
        Marketplace,
        GuildStorage,
    }

    private StorageMenuItemType type;

    public ProductionManager.Item? Data { get; private set; }

    /// <summary>The guild's slot that the cell offers its good to, in the guild storage's picker.</summary>
    public GuildManager.StorageSlot? GuildSlot { get; private set; }

    public void Initialize(
        ProductionManager.Item item,
        StorageMenuItemType storageMenuItemType = StorageMenuItemType.Storage
    )
    {
        type = storageMenuItemType;
        Show(item);
        icon.ShowIcon(AtlasManager.ItemIcon(item.ItemID));
        labelName.TextKey = item.Name;
        labelAmount.Text = Texts.Number(item.Amount);
    }

    /// <summary>Makes the cell stand for putting its good into a slot of the guild's storage room.</summary>
    public void InitializeGuildStorageItem(ProductionManager.Item item, GuildManager.StorageSlot slot)
    {
        Initialize(item, StorageMenuItemType.GuildStorage);
        GuildSlot = slot;
    }

    public void InitializeEmptyField() => Show(null);

    private void Show(ProductionManager.Item? item)
    {
        Data = item;
        card.Visible = item is not null;
        displayEmpty.Visible = item is null;
    }

    private void OnClickTrash()
    {
        if (Data is not { } item)
            return;

        if (type == StorageMenuItemType.Marketplace)
            GameManager.GetGUIElement<GUIMarketplaceProductInsert>().Initialize(item);
        else if (type == StorageMenuItemType.GuildStorage && GuildSlot is { } slot)
            GameManager
                .GetGUIElement<GUIGuildStorageProductInsert>()
                .Initialize(item, slot, GUIGuildStorageProductInsert.Mode.Donate);
        else if (EventManager.CollectEventOf(item.ItemID) is { } collect)
            EventManager.OpenEventPage(collect);
        else
            GameManager.GetGUIElement<GUIItemConvert>().Initialize(item);
    }
}
