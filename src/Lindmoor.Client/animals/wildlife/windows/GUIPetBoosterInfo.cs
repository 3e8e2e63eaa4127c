/*
 * Fills a dialog with the icon, name and description of the selected building, taken from the shop
 * entry whose BuildingID matches its type.
 */
namespace Lindmoor.Client;

/// <summary>What the pet lodge that was tapped is, and what it does for the pets of its kind.</summary>
internal sealed class GUIPetBoosterInfo : GUIBase
{
    private Label labelHead = null!;
    private Sprite spriteIcon = null!;
    private Label labelDescription = null!;

    public override void Open()
    {
        // With no building selected or no matching entry, it returns before base.Open, so no
        // dialog with empty or stale texts appears.
        if (
            GameManager.SelectedBuilding is not { } building
            || ShopManager.ShopEntries.Find(entry => entry.BuildingID == building.Data.Type) is not { } entry
        )
            return;

        AtlasManager.SetIconAtlas(AtlasManager.BuildingIcon(entry.BuildingID), spriteIcon);
        labelHead.Text = Texts.Get(entry.Name);
        labelDescription.Text = Texts.Get(entry.Description);
        base.Open();
    }

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Prompt.Illustrated(spriteIcon = Prompt.Picture(), labelDescription = Theme.Body()),
            Theme.Confirm("Okay", nameof(Close))
        );
        // The dialog is built without a heading text; its title label is kept so Open can fill it.
        labelHead = dialog.Title;
        return dialog;
    }
}
