using System.Globalization;

namespace Lindmoor.Server.Tests;

partial class SoundRequests
{
    /// <summary>The front page of the running week's newspaper, still unread.</summary>
    private static object? News(Farm farm, string action)
    {
        if (action != "news__markNewsAsRead")
            return null;

        var now = farm.Now.UtcDateTime;
        return new { id = (ISOWeek.GetYear(now) * 100 + ISOWeek.GetWeekOfYear(now)) * 10 + 1 };
    }
}
