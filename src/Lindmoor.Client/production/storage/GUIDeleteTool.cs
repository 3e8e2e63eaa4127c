namespace Lindmoor.Client;

/// <summary>Asks again before tools are thrown away, since they are hard to come by.</summary>
internal sealed partial class GUIDeleteTool : GUIBase
{
    private int itemID;
    private int amount;

    public void Initialize(int itemID, int amount)
    {
        (this.itemID, this.amount) = (itemID, amount);
        Open();
        itemDisplay.Initialize(AtlasManager.ItemIcon(itemID), amount);
    }

    private void OnClickDestroy()
    {
        ProductionManager.DonateItemRequest(itemID, amount);
        Close();
    }
}
