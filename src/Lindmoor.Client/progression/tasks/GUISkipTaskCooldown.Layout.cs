/*
 * Lays out the dialog and keeps the character sprite, timer label and skip button for Initialize
 * to fill in, so the layout has to exist before Initialize runs.
 */
namespace Lindmoor.Client;

partial class GUISkipTaskCooldown
{
    private Sprite spriteCharacter = null!;
    private Label labelTimer = null!;
    private Button buttonSkip = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "task_skip_head",
            close: nameof(OnClickClose),
            Row(
                spriteCharacter = Theme.Icon(null, 170),
                Column(
                    Theme.Body("task_skip_desc").Wide(320),
                    Theme.Well(Row(Theme.Icon("time", 40), labelTimer = Theme.Heading()))
                )
            ),
            buttonSkip = Theme.Premium("task_skip_btn", nameof(OnClickFinish))
        );
}
