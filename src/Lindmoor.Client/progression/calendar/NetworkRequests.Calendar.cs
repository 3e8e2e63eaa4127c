/*
 * Sends the player's calendar requests to the server, each paired with the callback that reads its
 * answer. The two that only read use Send; the two that obtain a gift go through SendAndHoldTaps
 * and share one gift callback, so their answers are handled alike.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    // The door's gift is paid out at once rather than as a box beside the road.
    private const int WithoutBox = 1;

    public static void GetCurrentCalendars() =>
        Send("event__getCurrentCalendars", NetworkCallbacks.GetCurrentCalendarsCallback);

    public static void GetCalendarOverview(int calendarID) =>
        Send("event__getCalendarOverview", NetworkCallbacks.GetCalendarOverviewCallback, ("calendarID", calendarID));

    public static void GetTodaysCalendarGift(int calendarID) =>
        SendAndHoldTaps(
            "event__getTodaysCalendarGift",
            NetworkCallbacks.GetCalendarGiftCallback,
            ("calendarID", calendarID),
            ("noBox", WithoutBox)
        );

    /// <summary>
    /// The door travels under the key "number", unlike the calendar, whose key matches its
    /// parameter.
    /// </summary>
    public static void BuyOldCalendarGift(int calendarID, int doorID) =>
        SendAndHoldTaps(
            "event__buyOldCalendarGift",
            NetworkCallbacks.GetCalendarGiftCallback,
            ("calendarID", calendarID),
            ("number", doorID),
            ("noBox", WithoutBox)
        );
}
