/*
 * Lays out the confirmation dialog; its icon and description are kept in fields because both
 * Initialize overloads set them for their own case.
 */
namespace Lindmoor.Client;

partial class GUIDeleteQuest
{
    private Sprite spriteIcon = null!;
    private Label labelDescription = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "popup_questabort_head",
            spriteIcon = Prompt.Picture(),
            labelDescription = Theme.Body("popup_questabort_desc"),
            Theme.Danger("popup_questabort_btn", nameof(OnClickDelete))
        );
}
