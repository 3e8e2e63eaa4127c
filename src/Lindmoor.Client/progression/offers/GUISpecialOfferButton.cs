namespace Lindmoor.Client;

/// <summary>A button of the head-up display that counts down an offer, a campaign, a calendar or an event and opens its window.</summary>
internal sealed partial class GUISpecialOfferButton : View
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;
    private const string CashbackLook = "Cashback";

    private float timer;

    public SpecialOfferManager.Offer? Data { get; private set; }
    public CampaignManager.Campaign? CampaignData { get; private set; }
    public CalendarManager.CalendarData? CalendarData { get; private set; }
    public EventManager.Event? EventData { get; private set; }

    public static GUISpecialOfferButton For(SpecialOfferManager.Offer offer)
    {
        var (icon, color) = offer.IconColor switch
        {
            "red" => ("offer_chest", Red),
            var hex when ColorConverter.TryHexToColor(hex, out var custom) => ("offer_chest", custom),
            // Yellow, none, or a colour that cannot be read.
            _ => ("offer_gift", Yellow),
        };
        return new(icon, color) { Data = offer };
    }

    /// <summary>Null for a campaign that brings neither a customer nor a change.</summary>
    public static GUISpecialOfferButton? For(CampaignManager.Campaign campaign) =>
        CampaignManager.GetCampaignName(campaign) switch
        {
            "PeriodicCustomer" => new("campaign_plane", Blue) { CampaignData = campaign },
            "ItemModifier" => new("campaign_boost", Green) { CampaignData = campaign },
            _ => null,
        };

    public static GUISpecialOfferButton For(CalendarManager.CalendarData calendar) =>
        new(GUICalendar.ButtonIcon, Orange) { CalendarData = calendar };

    /// <summary>Null for an event without a button of its own. Every cashback week has the one cashback button.</summary>
    public static GUISpecialOfferButton? For(EventManager.Event listed)
    {
        var look = listed.Type.Contains(CashbackLook, StringComparison.OrdinalIgnoreCase) ? CashbackLook : listed.Name;
        return EventAtlas.Find(EventAtlas.Prefix + look) is { } atlas
            ? new(atlas["Button"], Gold) { EventData = listed }
            : null;
    }

    /// <summary>
    /// Takes the newer record of its event. That may have time where the older had run out, as an event that begins
    /// where its announcement stood, so the time is shown again at once.
    /// </summary>
    public void Follow(EventManager.Event listed)
    {
        EventData = listed;
        timerPlate.Visible = true;
        ShowTime();
    }

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer <= 0)
            ShowTime();
    }

    /// <summary>Shows the time left, and says when to look again; with none left, the time goes.</summary>
    private void ShowTime()
    {
        var remaining = EventData?.TimeRemaining
            ?? CampaignData?.TimeRemaining
            ?? Data?.TimeRemaining
            ?? CalendarRemaining()
            ?? 0;
        if (remaining < 1 || !double.IsFinite(remaining))
        {
            DeactivateTimer();
            return;
        }

        var seconds = Math.Floor(remaining);
        (var format, timer) = seconds switch
        {
            > Day => (TimeAddon.TimeFormatOptions.DaysHours, 120),
            > Hour => (TimeAddon.TimeFormatOptions.HoursMinutes, 30),
            _ => (TimeAddon.TimeFormatOptions.MinutesSeconds, 1),
        };
        labelTimer.ShowDuration(seconds, format, tokens: true);
    }

    private void DeactivateTimer()
    {
        timerPlate.Visible = false;
        timer = float.PositiveInfinity;
    }

    // Every status poll brings a new record of the calendar; the newest knows best how long it has left.
    private double? CalendarRemaining() =>
        CalendarData is null ? null : (CalendarManager.ActualCalendar ?? CalendarData).TimeRemaining;

    private void OnClickButton()
    {
        if (Data is not null)
            GameManager.GetGUIElement<GUISpecialOffer>().Initialize(Data);
        else if (CampaignData is not null)
            CampaignManager.OpenCampaignInfo(CampaignData);
        else if (CalendarData is not null)
            CalendarManager.OpenCalendar();
        else if (EventData is not null)
            EventManager.OpenEventPage(EventData);
    }
}
