namespace Lindmoor.Client;

/// <summary>Warns that the last units of a crop that no field grows are about to be used up.</summary>
internal sealed partial class GUILastItem : GUIBase
{
    private ProductionManager.Recipe? recipe;

    /// <param name="recipe">What may be started all the same; without it, there is no way past the warning.</param>
    public void Initialize(ProductionManager.Item item, ProductionManager.Recipe? recipe = null)
    {
        Open();
        this.recipe = recipe;
        crop.Initialize(item.ItemID, ProductionManager.Owned(item.ItemID), this);
        // Where there is no way past, the player is offered none rather than a button that does nothing.
        buttonPremium.Visible = recipe is not null;
    }

    private void OnClickPremium()
    {
        if (recipe is not null && GameManager.SelectedBuilding?.Data.ID is { } buildingID)
        {
            // The server decides by its own stock, so it must first hear of what was sown and harvested here.
            NetworkRequests.SendBatchedRequests();
            NetworkRequests.ProduceItem(buildingID, recipe.ID, batchedRequest: false);
        }
        Close();
    }
}
