namespace Lindmoor.Client;

partial class CalendarManager
{
    /// <summary>A door calendar: a picture behind a grid of doors, one door a day.</summary>
    public sealed class CalendarData
    {
        public int ID { get; init; }

        /// <summary>The number of today's door.</summary>
        public int CurrentDoorID { get; init; }

        /// <summary>Doors across. A standard door is the view's width divided by it.</summary>
        public int Rows { get; init; }

        /// <summary>Doors down. A standard door is the view's height divided by it.</summary>
        public int Lines { get; init; }

        /// <summary>Seconds to the end as of the answer; the next answer brings a new record rather than a count.</summary>
        public float TimeRemaining { get; init; }

        public string BackgroundPicturePath { get; init; } = "";
        public string ForegroundPicturePath { get; init; } = "";

        /// <summary>Diamonds for a door of a past day.</summary>
        public int PremiumOpenCost { get; init; }

        public List<CalendarDoorData> Doors { get; init; } = [];
    }

    public sealed class CalendarDoorData
    {
        /// <summary>The door's number, compared with today's.</summary>
        public int ID { get; init; }

        /// <summary>As of the overview: a door opened since is still drawn shut until the next one.</summary>
        public bool IsOpen { get; init; }

        /// <summary>The grid cell of its lower left corner.</summary>
        public Vector2 Position { get; init; }

        /// <summary>0 one cell, 1 two cells wide, 2 two cells high, 3 two by two.</summary>
        public int Size { get; init; }

        public int Day { get; init; }

        /// <summary>The text key of the month under the day; empty when the calendar shows no dates.</summary>
        public string Month { get; init; } = "";
    }
}
