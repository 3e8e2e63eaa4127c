/*
 * Shows what a renovation costs and turns a tap into either the currency window or a start
 * request. Initialize must run for each ruin, because the tap relies on the flag saved there.
 */
namespace Lindmoor.Client;

/// <summary>Offers to renovate the selected ruin.</summary>
internal sealed partial class GUIRenovateRuin : GUIBase
{
    private bool openNotEnoughCoinsWindow;

    public void Initialize(
        ObstacleManager.ObstacleType ruinType,
        BuildingManager.BuildingData buildingData,
        int requiredLevel,
        ShopManager.ShopEntry ruinEntry
    )
    {
        Open();
        spriteIcon.ShowIcon(AtlasManager.BuildingIcon(buildingData.Type));
        labelDescription.Text = Texts.With("popup_renovateRuin_desc", Texts.Get(ruinEntry.Name));
        // Show fills the cost row and also returns the flag that OnClickRenovate reads.
        openNotEnoughCoinsWindow = items.Show(ruinType.Items, ruinType.MoneyCost, ruinType.CoinCost);

        // The server gives the id 0 to a ruin on land that the player does not own yet.
        var outOfReach = buildingData.ID == 0;
        // With ID 0 the player sees the warning and no button; with any other id it is the
        // reverse.
        labelWarning.Visible = outOfReach;
        labelWarning.Text = Texts.With("popup_renovateRuin_warning", requiredLevel);
        buttonRenovate.Visible = !outOfReach;
        buttonRenovate.Caption.Text = Texts.With("popup_renovateRuin_btnRenovate", requiredLevel);
    }

    private void OnClickRenovate()
    {
        if (openNotEnoughCoinsWindow)
            GameManager.GetGUIElement<GUINotEnoughCurrency>().Open();
        else
            ObstacleManager.DestroyObstacle();
        Close();
    }
}
