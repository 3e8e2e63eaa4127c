/*
 * Shows the icon and cost of one obstacle type; its button starts work on the selected building,
 * not on the type passed in.
 */
namespace Lindmoor.Client;

/// <summary>Offers to clear the selected obstacle.</summary>
internal sealed partial class GUIObstacles : GUIBase
{
    public void Initialize(ObstacleManager.ObstacleType type)
    {
        Open();
        spriteIcon.ShowIcon(AtlasManager.BuildingIcon(type.ID));
        itemCost.Show(type.Items, type.MoneyCost, diamonds: 0);
    }

    private void OnClickRemove()
    {
        ObstacleManager.DestroyObstacle();
        Close();
    }
}
