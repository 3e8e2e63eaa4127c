/*
 * Converts between Unix seconds, dates and date texts. Unix times count in UTC; the conversions to
 * local time shift into the device's zone, while parsed texts are taken as they read. Dates are
 * written in the culture from GetCulture but parsed in the current culture of the thread.
 */
using System.Globalization;
using Lindmoor.Client.Util.Languages;

namespace Lindmoor.Client;

partial class TimeAddon
{
    /// <summary>
    /// Tries the device's language, then English, and only then whatever culture the thread has, so
    /// the result is never null.
    /// </summary>
    public static CultureInfo GetCulture() =>
        LanguageHelper.GetDefaultCultureInfo(DeviceLocale.Language)
        ?? LanguageHelper.GetDefaultCultureInfo(DeviceLanguage.English)
        ?? CultureInfo.CurrentCulture;

    public static int GetUnixTimeNow() => ConvertDateTimeToUnix(Time.UtcNow);

    public static int GetUnixTimeAfterSeconds(int seconds) => GetUnixTimeNow() + seconds;

    /// <summary>
    /// Turns negative once the moment has passed.
    /// </summary>
    public static int GetSecondsUntilUnixTime(int unixTime) => unixTime - GetUnixTimeNow();

    /// <summary>Takes the date as a wall-clock value, whatever its zone.</summary>
    public static int ConvertDateTimeToUnix(DateTime dateTime) => (int)(dateTime - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime ConvertUnixToLocalDateTime(double unixTime) =>
        DateTime.UnixEpoch.AddSeconds(unixTime).ToLocalTime();

    public static string ConvertUnixToLocalDateString(double unixTime, string format) =>
        ConvertUnixToLocalDateTime(unixTime).ToString(format, GetCulture());

    /// <summary>Rewrites a date in another pattern; a text that is no such date stays as it is.</summary>
    public static string ConvertDateString(string dateString, string oldFormat, string newFormat) =>
        ConvertDateStringToDateTime(dateString, oldFormat)?.ToString(newFormat, GetCulture()) ?? dateString;

    /// <summary>
    /// The text's clock reading counts as UTC, with no shift from the local zone: midnight on the
    /// second day of the Unix epoch gives 86,400. A text that does not fit the format gives null.
    /// </summary>
    public static int? ConvertDateStringToUnix(string dateString, string format) =>
        ConvertDateStringToDateTime(dateString, format) is { } date ? ConvertDateTimeToUnix(date) : null;

    public static DateTime? ConvertDateStringToDateTime(string dateString, string format) =>
        TryToConvertDateStringToDateTime(dateString, format, out var date) ? date : null;

    public static bool TryToConvertDateStringToDateTime(string dateString, string format, out DateTime dateTime) =>
        DateTime.TryParseExact(dateString, format, CultureInfo.CurrentCulture, DateTimeStyles.None, out dateTime);

    public static float GetSecondsSinceToday() => (float)Time.LocalNow.TimeOfDay.TotalSeconds;

    public static int GetSecondsOfADay() => SecondsOfADay;

    /// <summary>The zone's offset without daylight saving, as the login sends it: +01:00, -03:30.</summary>
    public static string GetCurrentTimeZone() => FormatOffset(TimeZoneInfo.Local.BaseUtcOffset);

    /// <summary>
    /// For -03:30 the hours are cut from -3.5 to -3 and bring their own minus sign, while Abs keeps
    /// a second one off the minutes. A plus is never written by the number format, so it is added
    /// by hand.
    /// </summary>
    internal static string FormatOffset(TimeSpan offset) =>
        FormattableString.Invariant(
            $"{(offset >= TimeSpan.Zero ? "+" : "")}{(int)offset.TotalHours:D2}:{Math.Abs(offset.Minutes):D2}"
        );
}
