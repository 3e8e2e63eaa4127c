/*
 * Formats durations for countdowns. ShowDuration cuts the time to whole seconds,
 * ConvertSecondsToTimeString looks the text up in RecentDurations, and only a miss reaches
 * FormatDuration. The text must therefore depend on the three parts of the key alone; a further
 * input to the formatting has to join the key.
 */
using System.Globalization;

namespace Lindmoor.Client;

/// <summary>Durations and dates as text.</summary>
internal static partial class TimeAddon
{
    private const int SecondsOfADay = 86_400;
    private const int LongestFormattedDuration = 100 * SecondsOfADay;
    private const int RememberedDurations = 512;

    // Timers ask for the same text thirty times a second; remembering it keeps an idle frame free of garbage.
    private static readonly Dictionary<(int, TimeFormatOptions, bool), string> RecentDurations = [];

    /// <summary>
    /// The largest unit of a format takes up what would belong to larger ones, and units below the
    /// smallest are cut off, not rounded. For 90,061 seconds DaysHours gives 01:01, HoursMinutes
    /// 25:01 and MinutesSeconds 1501:01.
    /// </summary>
    public enum TimeFormatOptions
    {
        DaysHoursMinutesSeconds,
        DaysHoursMinutes,
        DaysHours,
        HoursMinutesSeconds,
        HoursMinutes,
        MinutesSeconds,
    }

    /// <summary>Shows a countdown; cheap enough to call every frame.</summary>
    public static void ShowDuration(this Label label, double seconds, TimeFormatOptions format, bool tokens = false) =>
        label.Text = ConvertSecondsToTimeString((int)seconds, format, tokens);

    public static string ConvertSecondsToTimeString(
        int seconds,
        TimeFormatOptions timeFormatOption,
        bool formatWithTokens = false
    )
    {
        var key = (seconds, timeFormatOption, formatWithTokens);
        if (RecentDurations.TryGetValue(key, out var text))
            return text;

        // Emptying the whole store at the limit keeps it at 512 texts or fewer without tracking
        // their age; timers still running refill it with their next texts.
        if (RecentDurations.Count >= RememberedDurations)
            RecentDurations.Clear();
        return RecentDurations[key] = FormatDuration(seconds, timeFormatOption, formatWithTokens);
    }

    private static string FormatDuration(int seconds, TimeFormatOptions format, bool tokens)
    {
        // Widened to long because Math.Abs throws for the smallest int. Exactly 100 days is still
        // formatted; beyond that, in either direction, the bare number of seconds is shown.
        if (Math.Abs((long)seconds) > LongestFormattedDuration)
            return seconds.ToString(CultureInfo.CurrentCulture);

        // A countdown that has run out stays at zero: -5 shows as 00:00 in minutes and seconds.
        var time = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        (int Value, string Token)[] fields = format switch
        {
            TimeFormatOptions.DaysHoursMinutesSeconds =>
            [
                (time.Days, "d"),
                (time.Hours, "h"),
                (time.Minutes, "m"),
                (time.Seconds, "s"),
            ],
            TimeFormatOptions.DaysHoursMinutes => [(time.Days, "d"), (time.Hours, "h"), (time.Minutes, "m")],
            TimeFormatOptions.DaysHours => [(time.Days, "d"), (time.Hours, "h")],
            TimeFormatOptions.HoursMinutesSeconds =>
            [
                ((int)time.TotalHours, "h"),
                (time.Minutes, "m"),
                (time.Seconds, "s"),
            ],
            TimeFormatOptions.HoursMinutes => [((int)time.TotalHours, "h"), (time.Minutes, "m")],
            TimeFormatOptions.MinutesSeconds => [((int)time.TotalMinutes, "m"), (time.Seconds, "s")],
            _ => [],
        };
        // A format that the switch does not know yields plain seconds. Otherwise each field has at
        // least two digits, and tokens follow their number: 3,661 seconds become 01:01:01 or
        // 01h:01m:01s.
        return fields.Length == 0
            ? Texts.Plain(Math.Max(seconds, 0))
            : string.Join(':', fields.Select(field => $"{field.Value:D2}{(tokens ? field.Token : "")}"));
    }
}
