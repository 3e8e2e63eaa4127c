/*
 * Draws the calendar that CalendarManager holds, reusing the door widgets of earlier openings. A
 * click on a door goes to CalendarManager, and the server's answer comes back through OpenDoor and
 * ShowReward. Both ignore it when the window is closed.
 */
namespace Lindmoor.Client;

/// <summary>The calendar's picture behind its doors. A door opened here shows what it held.</summary>
internal sealed partial class GUICalendar : GUIBase
{
    public const string ButtonIcon = "calendar_button";

    private const float RewardSeconds = 2;

    private readonly List<GUICalendarDoor> doors = [];

    public IReadOnlyList<GUICalendarDoor> Doors => doors;

    public bool IsShowingReward => rewardOverlay.Visible;

    public override void Open()
    {
        if (CalendarManager.ActualCalendar is not { } calendar)
            return;

        // An overlay left visible would keep ShowRewardInTurn waiting.
        rewardOverlay.Visible = false;
        backgroundPicture.Texture = CalendarManager.BackgroundPicture;
        backgroundPicture.Visible = CalendarManager.BackgroundPicture is not null;
        var view = new Vector2(ViewWidth, ViewHeight);
        // A count of 0 is taken as 1, so the door spans the view instead of getting an infinite
        // size.
        var door = new Vector2(view.X / Math.Max(1, calendar.Rows), view.Y / Math.Max(1, calendar.Lines));
        foreach (var (index, data) in calendar.Doors.Index())
        {
            // True only when the calendar has more doors than widgets made so far: with 24
            // widgets, index 24 adds the next.
            if (index == doors.Count)
                doors.Add(doorParent.Add(new GUICalendarDoor()));
            doors[index].Initialize(data, door, view);
        }
        // A calendar with fewer doors than the last leaves the rest without a day to claim.
        foreach (var unused in doors.Skip(calendar.Doors.Count))
            unused.Retire();
        base.Open();
    }

    public void OpenDoor(int doorID)
    {
        if (IsOpen)
            doors.Find(door => door.Data?.ID == doorID)?.Open();
    }

    public void ShowReward(string itemName, string itemAmount)
    {
        if (IsOpen)
            Run(ShowRewardInTurn(itemName, itemAmount));
    }

    private IEnumerable<Wait> ShowRewardInTurn(string itemName, string itemAmount)
    {
        // Each reward runs its own routine, and the overlay's visibility makes them take turns:
        // three goods show one after another, for about six seconds in all.
        while (rewardOverlay.Visible)
            yield return Wait.Frame;

        rewardIcon.ShowIcon(itemName);
        labelRewardAmount.Text = itemAmount;
        labelRewardAmount.Visible = itemAmount != "";
        rewardOverlay.Visible = true;
        foreach (var tween in rewardTweens)
        {
            tween.Reset();
            tween.PlayForward();
        }
        yield return Wait.Seconds(RewardSeconds);
        rewardOverlay.Visible = false;
    }
}
