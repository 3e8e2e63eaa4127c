namespace Lindmoor.Client;

/// <summary>One cell of a store: a good and how many there are, or an empty place.</summary>
internal sealed partial class GUIStorageMenuItem : View
{
    public ProductionManager.Item? Data { get; private set; }

    public void Initialize(ProductionManager.Item item)
    {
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
        if (Data is { } item)
            GameManager.GetGUIElement<GUIItemConvert>().Initialize(item);
    }
}
