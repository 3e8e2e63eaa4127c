namespace Lindmoor.Server;

/// <summary>
/// Door calendars take turns by the day: each runs for as many days as it has doors, and each day one more door may be
/// opened for free. Doors of past days that were not opened are sold for diamonds; doors of days to come stay shut.
/// </summary>
internal sealed class CalendarRules : Rules
{
    /// <summary>Below it the client ignores calendars.</summary>
    public const int FirstLevel = 3;

    private const string File = "calendar.yaml";

    /// <summary>Each door shows the date of its day, with the month's name under it.</summary>
    private const int ShowsDates = 1;

    private const string MonthKey = "calendar_month_";

    private readonly Plan plan;
    private readonly Rota rota;

    public CalendarRules(DataFiles files, Catalogue catalogue)
    {
        plan = files.Load<Plan>(File);
        rota = new Rota(plan.Doors.Count * 24);
        catalogue.CheckGoods(plan.Doors.SelectMany(door => door.Prize.Goods.Keys), File);
        DataFiles.Check(plan.Designs.Count > 0, File, "no calendar design");
        var pictures = files.In("pictures", "*.png").ToHashSet();
        DataFiles.Check(
            plan.Designs.TrueForAll(design => pictures.Contains(design.Background) && pictures.Contains(design.Doors)),
            File,
            "a calendar picture is missing from the pictures"
        );
        var numbers = plan.Doors.Select(door => door.Number).Order();
        DataFiles.Check(numbers.SequenceEqual(Enumerable.Range(1, plan.Doors.Count)), File, "doors not numbered 1..n");
        var cells = plan.Doors.SelectMany(door => door.Cells()).ToList();
        DataFiles.Check(
            cells.Count == plan.Rows * plan.Lines
                && cells.Distinct().Count() == cells.Count
                && cells.TrueForAll(cell => cell.X >= 0 && cell.X < plan.Rows && cell.Y >= 0 && cell.Y < plan.Lines),
            File,
            "the doors do not cover the grid once"
        );
    }

    [Action("event__getCurrentCalendars")]
    public Answer GetCurrent(Farm farm)
    {
        var answer = new Answer();
        AddToStatus(farm, answer);
        return answer;
    }

    /// <summary>
    /// A client that was put away between the status that named a calendar and its question for it may ask once that
    /// calendar has ended; it is shown the one that has followed, which its next status names anyway.
    /// </summary>
    [Action("event__getCalendarOverview")]
    public Answer GetOverview(Farm farm, CalendarRequest request)
    {
        var current = CalendarId(farm);
        var id = Running(farm, request.CalendarID == current - 1 ? current : request.CalendarID);
        var design = Rota.Turn(plan.Designs, id);
        var opened = farm.CalendarDoors.GetValueOrDefault(id) ?? [];
        var firstDay = rota.StartOf(id);
        return new Answer
        {
            ["calendarID"] = id,
            ["currentNumber"] = Today(farm),
            ["calendarRows"] = plan.Rows,
            ["calendarLines"] = plan.Lines,
            ["remainingTime"] = farm.SecondsUntil(rota.StartOf(id + 1)),
            ["backgroundPicture"] = design.Background,
            ["foregroundPicture"] = design.Doors,
            ["openOldCost"] = plan.OpenOldCost,
            ["showRealDate"] = ShowsDates,
            ["calendarDays"] = plan.Doors.Select(door =>
            {
                var date = firstDay.AddDays(door.Number - 1);
                return new
                {
                    number = door.Number,
                    open = opened.Contains(door.Number) ? 1 : 0,
                    positionX = door.X,
                    positionY = door.Y,
                    size = door.Size,
                    day = date.Day,
                    month = MonthKey + date.Month,
                };
            }),
        };
    }

    [Action("event__getTodaysCalendarGift")]
    public Answer OpenToday(Farm farm, CalendarRequest request) =>
        Open(farm, Running(farm, request.CalendarID), Today(farm));

    [Action("event__buyOldCalendarGift")]
    public Answer BuyPast(Farm farm, PastDoorRequest request)
    {
        var id = Running(farm, request.CalendarID);
        Refusal.Unless(request.Number >= 1 && request.Number < Today(farm), "not a past door");
        farm.PayDiamonds(plan.OpenOldCost);
        return Open(farm, id, request.Number);
    }

    /// <summary>Names the running calendar, from the level at which the client shows it.</summary>
    public override void AddToStatus(Farm farm, Answer answer)
    {
        if (farm.Level >= FirstLevel)
            answer["activeCalendars"] = new[] { CalendarId(farm) };
    }

    private Answer Open(Farm farm, int id, int number)
    {
        var opened = farm.CalendarDoors.TryGetValue(id, out var doors) ? doors : farm.CalendarDoors[id] = [];
        Refusal.Unless(opened.Add(number), "door already open");

        // Doors of calendars that have ended are forgotten.
        foreach (var old in farm.CalendarDoors.Keys.Where(other => other < id))
            farm.CalendarDoors.Remove(old);

        plan.Doors.Single(door => door.Number == number).Prize.GiveTo(farm);
        return new Answer { ["currentNumber"] = number };
    }

    private int Running(Farm farm, int requested)
    {
        Refusal.Unless(farm.Level >= FirstLevel, "no calendar yet");
        Refusal.Unless(requested == CalendarId(farm), "not the running calendar");
        return requested;
    }

    internal int CalendarId(Farm farm) => (int)rota.RoundAt(farm.Now);

    /// <summary>The number of today's door, counted from 1 on the calendar's first day.</summary>
    private int Today(Farm farm) =>
        (int)((farm.Now - rota.StartOf(CalendarId(farm))).TotalSeconds / TimeSpan.SecondsPerDay) + 1;

    internal sealed record CalendarRequest(int CalendarID);

    internal sealed record PastDoorRequest(int CalendarID, int Number);

    private sealed class Plan
    {
        public required int Rows { get; init; }
        public required int Lines { get; init; }
        public required int OpenOldCost { get; init; }
        public required List<Design> Designs { get; init; }
        public required List<Door> Doors { get; init; }
    }

    /// <summary>The two pictures of one calendar, as paths on the server's site.</summary>
    private sealed class Design
    {
        public required string Background { get; init; }
        public required string Doors { get; init; }
    }

    /// <summary>One door: its number, its lower left cell and its size (one cell, two wide, two high, or two by two).</summary>
    private sealed class Door
    {
        public required int Number { get; init; }
        public required int X { get; init; }
        public required int Y { get; init; }
        public int Size { get; init; }
        public required Prize Prize { get; init; }

        public IEnumerable<(int X, int Y)> Cells()
        {
            var wide = Size is 1 or 3 ? 2 : 1;
            var high = Size is 2 or 3 ? 2 : 1;
            return from dx in Enumerable.Range(0, wide) from dy in Enumerable.Range(0, high) select (X + dx, Y + dy);
        }
    }
}
