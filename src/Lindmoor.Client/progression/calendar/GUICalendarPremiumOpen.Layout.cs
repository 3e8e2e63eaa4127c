/*
 * Builds the confirmation prompt and keeps the label and button whose texts Initialize sets for
 * each door before opening it.
 */
namespace Lindmoor.Client;

partial class GUICalendarPremiumOpen
{
    private Label labelDescription = null!;
    private Button buttonPurchase = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "calendar_premiumOpen_head",
            Prompt.Picture(GUICalendar.ButtonIcon),
            labelDescription = Theme.Body(),
            buttonPurchase = Theme.Premium("calendar_premiumOpen_btn", nameof(OnClickPurchase))
        );
}
