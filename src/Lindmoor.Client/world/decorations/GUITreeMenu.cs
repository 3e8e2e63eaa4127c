namespace Lindmoor.Client;

/// <summary>The ring menu of a fruit tree: its one growing fruit, and how many harvests are left.</summary>
internal sealed partial class GUITreeMenu : GUIBase
{
    public override void Open()
    {
        var building = GameManager.SelectedBuilding;
        if (building is null || DecorationManager.Find(building.Data.ID) is not DecorationManager.TreeDecoration tree)
        {
            Log.Error("Decoration is null");
            return;
        }

        labelHead.Text = Texts.Get(building.Data.Name);
        labelDescription.Text = $"{Texts.Get("ringmenu_cropRemaining")}: {tree.CyclesRemaining}";
        productionGUI.Initialize(tree, 0);
        base.Open();
    }

    private void OnClickClose() => GameManager.CloseOpenWindow();
}
