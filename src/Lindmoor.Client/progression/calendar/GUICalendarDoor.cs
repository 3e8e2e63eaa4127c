namespace Lindmoor.Client;

/// <summary>One door of the calendar: its part of the door picture, its day, and today's mark.</summary>
internal sealed partial class GUICalendarDoor : View
{
    // The day stands on a paper seal, the month on the door itself.
    private static readonly Color PastDay = Theme.SoftInk;
    private static readonly Color NextDay = Theme.Ink;
    private static readonly Color PastMonth = Color.Hex(0xE4DCCB);
    private static readonly Color NextMonth = Color.White;

    public CalendarManager.CalendarDoorData? Data { get; private set; }

    /// <param name="standardDoorSize">The size of one cell of the grid.</param>
    /// <param name="screenSize">The size of the view that the grid covers, with its origin at the centre.</param>
    public void Initialize(CalendarManager.CalendarDoorData data, Vector2 standardDoorSize, Vector2 screenSize)
    {
        Data = data;
        Visible = !data.IsOpen;
        var (centre, size) = Rectangle(data, standardDoorSize, screenSize);
        this.At(centre.X, centre.Y).Sized(size.X, size.Y);
        foreach (var print in new Widget[] { plainDoor, picture })
            print.At(-centre.X, -centre.Y).Sized(screenSize.X, screenSize.Y);
        picture.Texture = CalendarManager.ForegroundPicture;
        picture.Visible = CalendarManager.ForegroundPicture is not null;

        var current = CalendarManager.ActualCalendar?.CurrentDoorID ?? 0;
        labelDay.Text = $"{data.Day}.";
        labelMonth.TextKey = data.Month;
        labelMonth.Visible = data.Month != "";
        var isPast = data.ID < current;
        labelDay.Color = isPast ? PastDay : NextDay;
        labelMonth.Color = isPast ? PastMonth : NextMonth;
        todayMark.Visible = data.ID == current;
        twinkles.Visible = data.ID == current;
        button.Enabled = current >= data.ID;
        foreach (var tween in openingTweens)
            tween.Reset();
    }

    public void Retire()
    {
        Data = null;
        Visible = false;
    }

    /// <summary>The centre and size of a door, in a view whose origin is its centre and whose y points up.</summary>
    public static (Vector2 Centre, Vector2 Size) Rectangle(
        CalendarManager.CalendarDoorData data,
        Vector2 standardDoorSize,
        Vector2 screenSize
    )
    {
        var (w, h) = (standardDoorSize.X, standardDoorSize.Y);
        var centre = new Vector2(
            w * 0.5f + (w * data.Position.X - screenSize.X * 0.5f),
            h * 0.5f + (h * data.Position.Y - screenSize.Y * 0.5f)
        );
        var size = standardDoorSize;
        if (data.Size is 1 or 3)
            (centre.X, size.X) = (centre.X + w * 0.5f, size.X * 2);
        if (data.Size is 2 or 3)
            (centre.Y, size.Y) = (centre.Y + h * 0.5f, size.Y * 2);
        return (centre, size);
    }

    public void Open()
    {
        foreach (var tween in openingTweens)
            tween.PlayForward();
    }

    public void DeactivateDoor() => Visible = false;

    private void OnClickOpen()
    {
        if (Data is not null)
            CalendarManager.GetReward(Data);
    }
}
