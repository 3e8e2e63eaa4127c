/*
 * Builds the full-store dialog and keeps the widgets that Initialize must fill. Title, description
 * and picture start blank here because they depend on which store is full.
 */
namespace Lindmoor.Client;

partial class GUIFullStorage
{
    private Label labelHeader = null!;
    private Label labelDescription = null!;
    private Sprite spriteStore = null!;
    private Button buttonJump = null!;

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Prompt.Illustrated(spriteStore = Prompt.Picture(), labelDescription = Theme.Body()),
            buttonJump = Theme.Confirm("popup_fullSilo_btn", nameof(JumpToStorage))
        );
        labelHeader = dialog.Title;
        return dialog;
    }
}
