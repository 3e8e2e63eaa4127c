/*
 * Turns the server's calendar answers into calls on CalendarManager. A status answer leads to a
 * request for the overview, the overview becomes a fresh CalendarData, and a gift answer opens a
 * door and shows what it held. The player's totals must still be the old ones when the reward is
 * worked out.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private const int ShowsRealDate = 1;

    private static readonly string[] CalendarKeys =
    [
        "calendarID",
        "currentNumber",
        "calendarRows",
        "calendarLines",
        "remainingTime",
        "backgroundPicture",
        "foregroundPicture",
        "openOldCost",
        "calendarDays",
    ];

    /// <summary>
    /// The month is not required, because it is read only when the calendar shows dates.
    /// </summary>
    private static readonly string[] DoorKeys = ["number", "open", "positionX", "positionY", "size", "day"];

    /// <summary>Every status answer names the running calendar, whose overview is then asked for anew.</summary>
    public static void GetCurrentCalendarsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // The pattern needs at least one entry, so an empty array asks for nothing; of several
        // calendars, the first is taken.
        if (data.Has("activeCalendars") && data.GetArray("activeCalendars") is [_, ..] calendars)
            NetworkRequests.GetCalendarOverview(calendars.GetInt(0));
    }

    /// <summary>An overview that lacks any of its numbers is not read, and the calendar known before stays.</summary>
    public static void GetCalendarOverviewCallback(IJsonResult response)
    {
        var data = response.ToObject();
        data.Require(CalendarKeys);
        var showsDates = data.GetInt("showRealDate") == ShowsRealDate;
        CalendarManager.Initialize(
            new()
            {
                ID = data.GetInt("calendarID"),
                CurrentDoorID = data.GetInt("currentNumber"),
                Rows = data.GetInt("calendarRows"),
                Lines = data.GetInt("calendarLines"),
                TimeRemaining = data.GetFloat("remainingTime"),
                BackgroundPicturePath = data.GetString("backgroundPicture"),
                ForegroundPicturePath = data.GetString("foregroundPicture"),
                PremiumOpenCost = data.GetInt("openOldCost"),
                Doors = [.. data.Objects("calendarDays").Select(door => ReturnCalendarDoor(door, showsDates))],
            }
        );
    }

    /// <summary>The door is shown opening before the shared block, which brings the new totals that it is compared with.</summary>
    public static void GetCalendarGiftCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // An answer that names no door opens none and leaves the totals alone.
        if (!data.Has("currentNumber"))
            return;

        var items = data.Has("itemChanges") ? ReturnItemList(data.GetArray("itemChanges")) : [];
        if (data.Has("itemChanges"))
            AddItems(data.GetArray("itemChanges"));
        // With 100 money held, a new total of 150 shows 50; after UpdateRepeatingData the
        // difference would be gone. An absent total is null and never compares as greater. The
        // price of a past door has already been taken: 50 diamonds less 10 stand at 40, so an
        // answer of 40 does not count as a win.
        CalendarManager.GetRewardCallback(
            data.GetInt("currentNumber"),
            data.OptionalInt("money"),
            data.OptionalInt("coins"),
            data.OptionalInt("points"),
            items
        );
        UpdateRepeatingData(data);
        GetGiftsCallback(data);
    }

    /// <summary>
    /// Runs for each door before CalendarManager.Initialize is called, so one door that fails the
    /// check keeps the whole overview from replacing the known calendar.
    /// </summary>
    private static CalendarManager.CalendarDoorData ReturnCalendarDoor(JsonObject door, bool showsDates)
    {
        door.Require(DoorKeys);
        return new()
        {
            ID = door.GetInt("number"),
            IsOpen = door.GetInt("open") == 1,
            Position = new(door.GetInt("positionX"), door.GetInt("positionY")),
            Size = door.GetInt("size"),
            Day = door.GetInt("day"),
            Month = showsDates ? door.GetString("month") : "",
        };
    }
}
