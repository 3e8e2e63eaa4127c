namespace Lindmoor.Client;

partial class GUICalendarPremiumOpen
{
    private Label labelDay = null!;
    private Button buttonPurchase = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "calendar_premiumOpen_head",
            Stack(Prompt.Picture(GUICalendar.ButtonIcon), labelDay = Theme.Number().FontSized(30).At(0, -14)),
            Theme.Body("calendar_premiumOpen_desc"),
            buttonPurchase = Theme.Premium("calendar_premiumOpen_btn", nameof(OnClickPurchase))
        );
}
