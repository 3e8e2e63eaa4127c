namespace Lindmoor.Client;

/// <summary>Leads from a stable without animals to the shop.</summary>
internal sealed partial class GUIEmptyStable : GUIBase
{
    public override void Open()
    {
        base.Open();
        if (GameManager.SelectedBuilding is { } stable)
            spriteStable.ShowIcon(AtlasManager.BuildingIcon(stable.Data.Type));
    }

    private void OnClickYes()
    {
        ShopManager.Initialize(ShopManager.ShopTab.Animals);
        Close();
    }
}
