/*
 * Builds the dialog that asks before a meal is taken away. The well starts with an empty row,
 * which Initialize clears and refills with one counter for each ingredient before it opens the
 * dialog.
 */
namespace Lindmoor.Client;

partial class GUICancelPonyFeeding
{
    private Widget itemDisplays = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_cancelPonyFeeding_head",
            close: nameof(Close),
            Theme.Body("popup_cancelPonyFeeding_desc"),
            Theme.Well(itemDisplays = Row()),
            Row(
                Theme.Plain("popup_cancelPonyFeeding_keep", nameof(Close)),
                Theme.Danger("popup_cancelPonyFeeding_btn", nameof(OnClickCancel))
            )
        );
}
