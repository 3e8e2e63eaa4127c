using System.Globalization;

namespace Lindmoor.Server;

/// <summary>
/// Who has visited whom on which day. A day is a date of the server's clock in UTC, written as the wire writes it.
/// Visits record a visit when it counts; the friend list and the visit log read it.
/// </summary>
internal sealed class VisitBook(Database database)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS visits (
            visitor INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            host INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            day TEXT NOT NULL,
            PRIMARY KEY (visitor, host, day));
        """;

    /// <summary>How far back the book goes; older pages are thrown away.</summary>
    public const int DaysKept = 30;

    public static string Day(DateTimeOffset moment) =>
        moment.UtcDateTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Notes that the visitor has been to the host's farm on the day of that moment. Twice a day counts once.</summary>
    public void Record(int visitor, int host, DateTimeOffset now)
    {
        database.Execute("INSERT OR IGNORE INTO visits VALUES (?1, ?2, ?3)", visitor, host, Day(now));
        database.Execute("DELETE FROM visits WHERE day < ?1", Day(now.AddDays(-DaysKept)));
    }

    public bool HasVisited(int visitor, int host, DateTimeOffset day) =>
        database.Number("SELECT 1 FROM visits WHERE visitor = ?1 AND host = ?2 AND day = ?3", visitor, host, Day(day))
            is not null;

    /// <summary>How the two stand today. A friendship of today without a visit yet is new.</summary>
    public VisitStatus StatusOf(int player, int friend, DateTimeOffset now, DateTimeOffset friendsSince) =>
        (HasVisited(player, friend, now), HasVisited(friend, player, now)) switch
        {
            (true, true) => VisitStatus.CompletedVisit,
            (true, false) => VisitStatus.PlayerVisitedFriend,
            (false, true) => VisitStatus.FriendVisitedPlayer,
            _ when Day(friendsSince) == Day(now) => VisitStatus.NewFriend,
            _ => VisitStatus.NoVisit,
        };
}
