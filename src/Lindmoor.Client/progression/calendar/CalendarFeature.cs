namespace Lindmoor.Client;

/// <summary>The door calendar and the daily bonus for coming back.</summary>
internal sealed class CalendarFeature : Feature
{
    public override void AddToGame(GameScene game)
    {
        game.Manager(new CalendarManager());
        game.Dialog(new GUICalendar());
        game.Dialog(new GUICalendarPremiumOpen());
        game.Manager(new DailyLoginBonusManager());
        game.Dialog(new GUIDailyLoginBonus());
    }
}
