/*
 * Builds the decoration dialog and keeps the widgets that change in fields. Layout sets only the
 * structure and the click handlers; Initialize and its helpers fill in texts, icons and visibility
 * for each decoration shown.
 */
namespace Lindmoor.Client;

partial class GUIDecoration
{
    /// <summary>
    /// The null! holds only until Layout has run, so these fields must not be used before that.
    /// </summary>
    private Label labelName = null!;
    private Label labelDescription = null!;
    private Label labelTime = null!;
    private Label labelItemCount = null!;
    private Label labelExp = null!;
    private Label labelRefillableUsage = null!;
    private Sprite spriteIcon = null!;
    /// <summary>
    /// itemCount and drops are hidden together when the type has no drops; table is the row inside
    /// drops that gets one entry per drop.
    /// </summary>
    private Widget itemCount = null!;
    private Widget drops = null!;
    private Widget table = null!;
    private Button buttonCollect = null!;
    private Button buttonRefill = null!;

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Row(
                    Theme.Card(spriteIcon = Theme.Icon(size: 140)),
                    Column(
                            labelDescription = Theme.Body().Left().Wide(420),
                            Row(
                                    Row(Theme.Icon("time", 40), labelTime = Theme.Heading()),
                                    itemCount = Row(Theme.Icon("Icon_drops", 40), labelItemCount = Theme.Heading()),
                                    Row(Theme.Icon("Level", 40), labelExp = Theme.Heading())
                                )
                                .Gap(28)
                                .Justified(Align.Start),
                            labelRefillableUsage = Theme.Caption().Left()
                        )
                        .Aligned(x: Align.Start)
                )
                .Gap(20),
            drops = Theme.Well(Theme.ScrollSideways(table = Row()).Sized(580, 110)),
            buttonCollect = Theme.Confirm("popup_decoration_btnCollect", nameof(OnClickCollect)),
            buttonRefill = Theme.Pay("popup_decoration_btnRefill", nameof(OnClickRefill))
        );
        // The dialog is built without a title, and Initialize writes the decoration's name through
        // this label.
        labelName = dialog.Title;
        return dialog;
    }
}
