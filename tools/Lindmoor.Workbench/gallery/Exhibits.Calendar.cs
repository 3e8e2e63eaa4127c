/*
 * Lists the exhibits of the calendar and of the daily login bonus. Each row starts from the plain
 * view of its farm and plays up to the state it shows, with waits that let windows, animations and
 * server answers settle. OpenCalendar and WelcomeBack bring up the two windows, and the rows go on
 * from there. The rows of the login bonus differ mainly in how far the spin has got when they end.
 */
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Calendar =>
        [
            Of<GUICalendar>(OpenCalendar),
            Of<GUICalendar>(
                game =>
                {
                    OpenCalendar(game);
                    game.Tap(TodaysDoor(game));
                    // The answer to opening the door has to be in before the present can show.
                    game.WaitForServer();
                    game.Wait(0.4f);
                },
                "today's present"
            ),
            Of<GUICalendarPremiumOpen>(game =>
            {
                OpenCalendar(game);
                var today = CalendarManager.ActualCalendar!.CurrentDoorID;
                // The door before today's leads to the premium window, so the calendar must have
                // such a door: on its first day First would find nothing and throw.
                game.Tap(game.Window<GUICalendar>().Doors.First(door => door.Data?.ID == today - 1));
            }),
            Of<GUIDailyLoginBonus>(WelcomeBack),
            Of<GUIDailyLoginBonus>(
                game =>
                {
                    WelcomeBack(game);
                    game.TapText("dailyLoginBonus_start_btn");
                    game.Wait(0.5f);
                },
                "spinning"
            ),
            Of<GUIDailyLoginBonus>(
                game =>
                {
                    WelcomeBack(game);
                    game.TapText("dailyLoginBonus_start_btn");
                    game.Wait(0.5f);
                    game.TapText("dailyLoginBonus_stop_btn");

                    // At rest, and shown before the claim goes out.
                    game.Wait(1.2f);
                },
                "stopped"
            ),
            Of<GUIDailyLoginBonus>(
                game =>
                {
                    WelcomeBack(game);
                    game.TapText("dailyLoginBonus_start_btn");
                    game.TapText("dailyLoginBonus_stop_btn");
                    // The claim goes out by itself this long after the stop. The "stopped" row
                    // relies on this delay being longer than its own wait of 1.2.
                    game.Wait(GUIDailyLoginBonus.ClaimAfterStop);
                    game.WaitForServer();
                    game.Wait(0.5f);
                },
                "prize"
            ),
        ];

    private static void OpenCalendar(Game game)
    {
        // The button may get its calendar data some time after the farm is shown, and other offer
        // buttons have none, so it is waited for and picked by its data.
        game.WaitUntil(() => game.All<GUISpecialOfferButton>().Exists(button => button.CalendarData is not null));
        game.Tap(game.All<GUISpecialOfferButton>().First(button => button.CalendarData is not null));
        game.WaitUntil(game.IsOpen<GUICalendar>);
        game.Wait(0.5f);
    }

    private static GUICalendarDoor TodaysDoor(Game game) =>
        game.Window<GUICalendar>().Doors.First(door => door.Data?.ID == CalendarManager.ActualCalendar!.CurrentDoorID);

    private static void WelcomeBack(Game game)
    {
        // The flag must be up before the status request, since no tap opens this window: the wait
        // below counts on the update to bring it.
        game.Line.ShowsLoginBonus = true;
        NetworkRequests.GetUserStatusUpdate(false);
        game.WaitUntil(game.IsOpen<GUIDailyLoginBonus>);
        game.Wait(0.5f);
    }
}
