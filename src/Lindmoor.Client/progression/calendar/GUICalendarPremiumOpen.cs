namespace Lindmoor.Client;

/// <summary>Asks before the door of a past day is opened for diamonds.</summary>
internal sealed partial class GUICalendarPremiumOpen : GUIPriceQuote
{
    private CalendarManager.CalendarDoorData? door;

    public void Initialize(CalendarManager.CalendarDoorData shown)
    {
        door = shown;
        labelDescription.Text = Texts.Get("calendar_premiumOpen_desc", ("VARIABLE", shown.Day));
        buttonPurchase.Price.Text = Texts.Number(CalendarManager.ActualCalendar?.PremiumOpenCost ?? 0);
        Open();
    }

    private void OnClickPurchase()
    {
        if (door is not null)
            CalendarManager.GetRewardForPremium(door);
        Close();
    }
}
