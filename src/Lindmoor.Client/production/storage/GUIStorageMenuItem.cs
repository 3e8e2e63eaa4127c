namespace Lindmoor.Client;

/// <summary>One cell of a store: a good and how many there are, or an empty place.</summary>
internal sealed partial class GUIStorageMenuItem : View
{
    /// <summary>Where a tap on the cell leads.</summary>
    public enum StorageMenuItemType
    {
        Storage,
        Marketplace,
    }

    private StorageMenuItemType type;

    public ProductionManager.Item? Data { get; private set; }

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
        else
            GameManager.GetGUIElement<GUIItemConvert>().Initialize(item);
    }
}
