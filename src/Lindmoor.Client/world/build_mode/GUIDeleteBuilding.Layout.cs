/*
 * Lays out the confirmation dialog for demolishing and selling, with an icon, a description, the
 * refund and a confirm button. It holds only the widgets, and Initialize fills them for each
 * subject.
 */
namespace Lindmoor.Client;

partial class GUIDeleteBuilding
{
    private Sprite spriteIcon = null!;
    private Sprite spriteRefundAmountIcon = null!;
    private Label labelHead = null!;
    private Label labelDescription = null!;
    private Label labelButton = null!;
    private Label labelRefundAmount = null!;

    /// <summary>
    /// Title and confirm caption start as null because their wording depends on what is being
    /// removed; their labels are kept in fields so that Initialize can set them.
    /// </summary>
    protected override Widget Layout()
    {
        var confirm = Theme.Danger(null, nameof(OnClickDelete));
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Row(Theme.Card(spriteIcon = Theme.Icon(size: 140)), labelDescription = Theme.Body().Left().Wide(340))
                .Gap(20),
            Theme.Well(
                Row(
                    Theme.Heading("popup_demolish_refund"),
                    spriteRefundAmountIcon = Theme.Icon(),
                    labelRefundAmount = Theme.Heading()
                )
            ),
            confirm
        );
        (labelHead, labelButton) = (dialog.Title, confirm.Caption);
        return dialog;
    }
}
