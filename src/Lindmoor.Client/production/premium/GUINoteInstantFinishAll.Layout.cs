/*
 * Lays out the yes-or-no question; its close button runs the same handler as No, which sets the
 * option to false.
 */
namespace Lindmoor.Client;

partial class GUINoteInstantFinishAll
{
    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_noteInstantFinishAll_head",
            close: nameof(OnClickNo),
            Prompt.Illustrated(
                Prompt.Picture(AtlasManager.DiamondSymbolName),
                Theme.Body("popup_noteInstantFinishAll")
            ),
            Row(Theme.Plain("No", nameof(OnClickNo)), Theme.Confirm("Yes", nameof(OnClickYes)))
        );
}
