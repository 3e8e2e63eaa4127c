/*
 * Keeps the server's tables in one SQLite connection, which the constructor opens, checks and fits
 * with its schema, and offers small query helpers over it. Callers pass their work to Transact,
 * which takes the lock, begins a transaction and commits once the work returns; the query helpers
 * take no lock themselves. New ids come from a counter that is held in memory during a transaction
 * and written to the sequence table just before the commit.
 */
using Microsoft.Data.Sqlite;

namespace Lindmoor.Server;

/// <summary>The SQLite file. Everything that reads or writes it runs inside <see cref="Transact"/>.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "farms.db";

    /// <summary>
    /// Runs at each start. IF NOT EXISTS leaves a table that is already there as it is, so a column
    /// changed here does not reach an existing database. SQLite keeps foreign_keys per connection,
    /// and the ON DELETE CASCADE clauses depend on it: deleting a farm row also removes its keys,
    /// password sessions and received messages. sender_id has no such reference, so letters that
    /// the farm sent stay with their recipients.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        CREATE TABLE IF NOT EXISTS sequence (last INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS farms (
            id INTEGER PRIMARY KEY,
            name_key TEXT NOT NULL UNIQUE,
            password_hash TEXT,
            login_time INTEGER NOT NULL DEFAULT 0,
            document TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS keys (
            hash TEXT PRIMARY KEY,
            farm_id INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            is_session INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS password_sessions (
            id INTEGER PRIMARY KEY,
            hash TEXT NOT NULL UNIQUE,
            farm_id INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE);
        CREATE TABLE IF NOT EXISTS error_reports (id INTEGER PRIMARY KEY, report TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS messages (
            id INTEGER PRIMARY KEY,
            sender_id INTEGER NOT NULL,
            sender_name TEXT NOT NULL,
            recipient_id INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            recipient_name TEXT NOT NULL,
            subject TEXT NOT NULL,
            body TEXT NOT NULL,
            sent INTEGER NOT NULL,
            is_new INTEGER NOT NULL DEFAULT 1,
            in_inbox INTEGER NOT NULL DEFAULT 1,
            in_outbox INTEGER NOT NULL,
            reported INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS inboxes ON messages (recipient_id, in_inbox, sent);
        CREATE INDEX IF NOT EXISTS outboxes ON messages (sender_id, in_outbox, sent);
        """;

    /// <summary>
    /// A database first made one day after this moment stores 86400 in its sequence, and its first
    /// id is 86401.
    /// </summary>
    private static readonly DateTimeOffset IdEpoch = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly SqliteConnection connection;
    private readonly Lock gate = new();
    /// <summary>
    /// The last id given out in the running transaction, or null while the sequence table has not
    /// been read in it.
    /// </summary>
    private long? lastId;

    public Database(string? directory, TimeProvider clock)
    {
        var path = directory is null ? ":memory:" : Path.Combine(directory, FileName);
        // Without pooling, disposing the connection really closes the file instead of keeping its
        // handle for reuse.
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            // SQLite gives its journals the database's own permissions.
            if (directory is not null)
            {
                OwnerOnly.Folder(directory);
                // Comes before the connection opens, so that SQLite finds a file already closed to
                // others and does not create one with default permissions.
                OwnerOnly.File(path);
                foreach (var journal in (string[])["-wal", "-shm", "-journal"])
                    OwnerOnly.Tighten(path + journal);
            }

            connection.Open();
            // The check answers with the single word ok when it finds nothing wrong; any other
            // answer ends up in the message of the ServerStartException below.
            if (Text("PRAGMA quick_check(1)") is var verdict and not "ok")
                throw new InvalidDataException(verdict);

            Execute(Schema);

            // A client remembers the ids it has collected, so even a database made anew must not hand out old ones.
            var firstId = Math.Max(0, (long)(clock.GetUtcNow() - IdEpoch).TotalSeconds);
            Execute("INSERT INTO sequence SELECT ?1 WHERE NOT EXISTS (SELECT * FROM sequence)", firstId);
        }
        catch (Exception cause)
            when (cause is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // A constructor that throws leaves its caller nothing to dispose, so the connection
            // has to be closed here.
            connection.Dispose();
            throw new ServerStartException(
                $"The database {path} is damaged or cannot be opened: {cause.Message}",
                cause
            );
        }
    }

    /// <summary>Commits what the work did, or none of it if it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        // The connection and lastId are shared, so one thread works at a time. The lock lets its
        // own thread in again, but a nested Transact then throws at BeginTransaction, as the
        // connection takes no second transaction.
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            try
            {
                var result = work();
                if (lastId is { } last)
                    Execute("UPDATE sequence SET last = ?1", last);
                transaction.Commit();
                return result;
            }
            finally
            {
                // Must happen after a failure too: the rollback leaves the stored sequence where
                // it was, and the next transaction has to start from that.
                lastId = null;
            }
        }
    }

    /// <summary>
    /// An id that nothing has had before. The sequence is read once in a transaction and written back when it commits.
    /// </summary>
    public int NextId()
    {
        // With 500 stored, the first call gives 501 and the next 502 without another read, and
        // Transact then stores 502. Beyond the range of int the checked cast throws instead of
        // wrapping round.
        lastId ??= Number("SELECT last FROM sequence")!.Value;
        return checked((int)++lastId);
    }

    /// <summary>Runs SQL whose parameters are written ?1, ?2 and so on.</summary>
    public void Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// SQLite integers arrive as long. No row, a SQL null and a value of another type all become
    /// null, so max() over an empty table gives null as well.
    /// </summary>
    public long? Number(string sql, params object[] values) => Scalar(sql, values) as long?;

    public string? Text(string sql, params object[] values) => Scalar(sql, values) as string;

    /// <summary>Every row that the query gives, each as its columns in order; a SQL null is a null.</summary>
    public List<object?[]> Rows(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<object?[]>();
        while (reader.Read())
        {
            var row = new object?[reader.FieldCount];
            for (var column = 0; column < row.Length; column++)
                row[column] = reader.IsDBNull(column) ? null : reader.GetValue(column);
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>
    /// A fingerprint of each table's rows, in no particular order, to see whether anything at all was written.
    /// </summary>
    public SortedDictionary<string, string> Digest()
    {
        var digest = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (
            var table in Rows("SELECT name FROM sqlite_master WHERE type = 'table'").Select(row => (string)row[0]!)
        )
        {
            // A table name cannot be a parameter, so it is put in as a quoted identifier with its
            // own quotes doubled.
            var rows = Rows($"SELECT * FROM \"{table.Replace("\"", "\"\"", StringComparison.Ordinal)}\"")
                .Select(row =>
                    string.Join(
                        '\u001f',
                        row.Select(value =>
                            value switch
                            {
                                null => "\u0000",
                                byte[] bytes => Convert.ToHexString(bytes),
                                _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture),
                            }
                        )
                    )
                )
                .Order(StringComparer.Ordinal);
            // Sorting the rows first makes the hash independent of the order they were read in.
            // The separators keep the columns "ab", "c" apart from "a", "bc".
            var hash = System.Security.Cryptography.SHA256.HashData(
                System.Text.Encoding.UTF8.GetBytes(string.Join('\u001e', rows))
            );
            digest[table] = Convert.ToHexString(hash)[..16];
        }
        return digest;
    }

    public void Dispose()
    {
        // Waits for a running transaction to end before the connection is closed under it.
        lock (gate)
            connection.Dispose();
    }

    private object? Scalar(string sql, object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // Index counts from 0 and SQL parameters from 1, so the first value is bound to ?1.
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"?{index + 1}", value);
        return command;
    }
}
