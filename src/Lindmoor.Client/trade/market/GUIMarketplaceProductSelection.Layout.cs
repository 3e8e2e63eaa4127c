/*
 * Builds the goods picker: headline, note and a scrolling grid four cells wide. The grid starts
 * empty; Show sets the texts and adds the cells, and Close removes them again.
 */
namespace Lindmoor.Client;

partial class GUIMarketplaceProductSelection
{
    private Label labelHeadline = null!;
    private Label labelDescription = null!;
    private Grid itemGrid = null!;
    private ScrollView itemScrollView = null!;

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            labelDescription = Theme.Note().FontSized(19).Wide(600),
            Theme.Well(
                itemScrollView = Theme
                    .Scroll(itemGrid = new Grid(columns: 4, cellWidth: 150, cellHeight: 112))
                    .Tall(360)
            )
        );
        labelHeadline = dialog.Title;
        return dialog;
    }
}
