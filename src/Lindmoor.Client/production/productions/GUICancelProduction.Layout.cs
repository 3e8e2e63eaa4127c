/*
 * Lays out the question with an empty row for the ingredients, which Initialize refills for each
 * production; the keep button and the close button both just call Close.
 */
namespace Lindmoor.Client;

partial class GUICancelProduction
{
    private Widget itemDisplays = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_cancelProduction_head",
            close: nameof(Close),
            Theme.Body("popup_cancelProduction_desc"),
            Theme.Well(itemDisplays = Row()),
            Row(
                Theme.Plain("popup_cancelProduction_keep", nameof(Close)),
                Theme.Danger("popup_cancelProduction_btn", nameof(OnClickCancel))
            )
        );
}
