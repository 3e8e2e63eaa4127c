/*
 * Initialize turns the state into texts and a picture and stores it, so that a tap on the action
 * button can open the matching shop tab or the upgrade menu.
 */
namespace Lindmoor.Client;

/// <summary>Says that every slot is busy, and leads to where another can be had.</summary>
internal sealed partial class GUIFullQueue : GUIBase
{
    private GUIFullQueueState state;

    public void Initialize(GUIFullQueueState state)
    {
        Open();
        this.state = state;
        // Each state needs three texts: Animal, for instance, uses "popup_queue_Animal",
        // "popup_queue_Animal_desc" and "popup_queue_Animal_btn".
        spriteHeader.TextKey = $"popup_queue_{state}";
        spriteText.TextKey = $"popup_queue_{state}_desc";
        spriteActionButton.TextKey = $"popup_queue_{state}_btn";
        // With no building selected, the picture is that of a field.
        spriteBuilding.ShowIcon(
            AtlasManager.BuildingIcon(GameManager.SelectedBuilding?.Data.Type ?? StructureTypes.Field)
        );
    }

    private void OnClickButtonAction()
    {
        switch (state)
        {
            case GUIFullQueueState.FieldNew:
                ShopManager.Initialize(ShopManager.ShopTab.Fields);
                break;
            case GUIFullQueueState.BuildingUpgrade:
                UpgradeManager.InitializeMenu();
                break;
            case GUIFullQueueState.BuildingNew:
                ShopManager.Initialize(ShopManager.ShopTab.Buildings);
                break;
            case GUIFullQueueState.Animal:
                ShopManager.Initialize(ShopManager.ShopTab.Animals);
                break;
        }
        Close();
    }
}
