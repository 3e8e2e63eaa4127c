namespace Lindmoor.Client;

/// <summary>Asks before the door of a past day is opened for diamonds.</summary>
internal sealed partial class GUICalendarPremiumOpen : GUIPriceQuote
{
    private CalendarManager.CalendarDoorData? door;

    public void Initialize(CalendarManager.CalendarDoorData shown)
    {
        door = shown;
        labelDescription.Text = Texts.Get("calendar_premiumOpen_desc", ("VARIABLE", DateOf(shown)));
        buttonPurchase.Price.Text = Texts.Number(CalendarManager.ActualCalendar?.PremiumOpenCost ?? 0);
        Open();
    }

    /// <summary>The day as its door shows it, with the month when the calendar shows dates.</summary>
    private static string DateOf(CalendarManager.CalendarDoorData door) =>
        door.Month == "" ? Texts.Plain(door.Day) : $"{Texts.Plain(door.Day)} {Texts.Get(door.Month)}";

    private void OnClickPurchase()
    {
        if (door is not null)
            CalendarManager.GetRewardForPremium(door);
        Close();
    }
}
