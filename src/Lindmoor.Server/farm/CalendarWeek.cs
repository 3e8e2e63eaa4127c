using System.Globalization;

namespace Lindmoor.Server;

/// <summary>A week as the calendar numbers them, from Monday, the first of a year being the one with its first Thursday.</summary>
internal readonly record struct CalendarWeek(int Year, int Week)
{
    public static CalendarWeek Of(DateTimeOffset moment) =>
        new(ISOWeek.GetYear(moment.UtcDateTime), ISOWeek.GetWeekOfYear(moment.UtcDateTime));

    /// <summary>Its Monday at midnight, universal time.</summary>
    public DateTimeOffset Start => new(ISOWeek.ToDateTime(Year, Week, DayOfWeek.Monday), TimeSpan.Zero);
}
