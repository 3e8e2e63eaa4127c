/*
 * Lays out the dialog and keeps its picture in spriteStable, so that Open can put the selected
 * building's icon there.
 */
namespace Lindmoor.Client;

partial class GUIEmptyStable
{
    private Sprite spriteStable = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_emptyStable_head",
            close: nameof(Close),
            Prompt.Illustrated(spriteStable = Prompt.Picture(), Theme.Body("popup_emptyStable_desc")),
            Theme.Confirm("popup_emptyStable_btn", nameof(OnClickYes))
        );
}
