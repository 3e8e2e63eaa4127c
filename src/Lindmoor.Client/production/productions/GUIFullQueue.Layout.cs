/*
 * Lays out the window before its state is known: the title starts without a key and the button
 * with the FieldNew caption. Both labels are kept so that Initialize can replace their keys.
 */
namespace Lindmoor.Client;

partial class GUIFullQueue
{
    private Label spriteHeader = null!;
    private Label spriteText = null!;
    private Label spriteActionButton = null!;
    private Sprite spriteBuilding = null!;

    protected override Widget Layout()
    {
        var action = Theme.Confirm("popup_queue_FieldNew_btn", nameof(OnClickButtonAction));
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Prompt.Illustrated(spriteBuilding = Prompt.Picture(), spriteText = Theme.Body()),
            action
        );
        (spriteHeader, spriteActionButton) = (dialog.Title, action.Caption);
        return dialog;
    }
}
