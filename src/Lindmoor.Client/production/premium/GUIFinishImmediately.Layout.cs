/*
 * Lays out the dialog that sells an instant finish and keeps the widgets that Show fills in at
 * each opening. The buttons and the toggle name handlers from the other half of the class.
 */
namespace Lindmoor.Client;

partial class GUIFinishImmediately
{
    private Sprite spriteProductIcon = null!;
    private Label labelDiamondAmount = null!;
    private Label labelDiamondFinishAll = null!;
    private Button finishAllButton = null!;
    private Button cancelButton = null!;
    private Toggle toggleInstantFinishAll = null!;

    protected override Widget Layout()
    {
        var finishButton = Theme.Premium("popup_finishNow_btn", nameof(OnClickFinish));
        finishAllButton = Theme.Premium("popup_finishNow_all", nameof(OnClickFinishAll));
        (labelDiamondAmount, labelDiamondFinishAll) = (finishButton.Price, finishAllButton.Price);

        // Show leaves either cancelButton or finishAllButton visible, never both: a finish-all
        // price of 0 brings the cancel button instead.
        return Theme.Dialog(
            "popup_finishNow_head",
            close: nameof(Close),
            Prompt.Illustrated(spriteProductIcon = Prompt.Picture(), Theme.Body("popup_finishNow_desc")),
            toggleInstantFinishAll = Theme.Check("popup_finishNow_always", nameof(ToggleAllowInstantFinishAll)),
            Row(cancelButton = Theme.Plain("popup_finishNow_wait", nameof(Close)), finishButton, finishAllButton)
        );
    }
}
