/*
 * Builds the confirmation dialog of GUIDeleteTool, with buttons to keep or destroy the goods.
 * Layout creates itemDisplay, which Initialize then fills with icon and amount.
 */
namespace Lindmoor.Client;

partial class GUIDeleteTool
{
    private GUIItemCount itemDisplay = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_deleteTool_head",
            close: nameof(Close),
            Prompt.Illustrated(itemDisplay = new(), Theme.Body("popup_deleteTool_desc")),
            Row(
                Theme.Plain("popup_deleteTool_keep", nameof(Close)),
                Theme.Danger("popup_deleteTool_btn", nameof(OnClickDestroy))
            )
        );
}
