/*
 * Keeps letters in one table, where the flags in_inbox and in_outbox tell which side still holds a
 * row. Lists and single lookups share one SELECT, whose rows Read turns into letters, while the
 * counts query the table directly. Marking works by letter id alone, so callers look the letter up
 * through Find first to learn that it is the farm's.
 */
namespace Lindmoor.Server;

/// <summary>
/// Every player's inbox and outbox. A message is one row, shared by the two boxes, and goes once neither box keeps it.
/// </summary>
internal sealed class Mailboxes(Database database)
{
    /// <summary>
    /// The left joins keep letters whose sender or recipient has no farm row, such as those from
    /// sender 0; coalesce then falls back on the name stored at sending. Read takes the columns by
    /// position, so their order here must match it.
    /// </summary>
    private const string Listing = """
        SELECT m.id, m.sender_id, coalesce(json_extract(s.document, '$.Name'), m.sender_name),
            m.recipient_id, coalesce(json_extract(r.document, '$.Name'), m.recipient_name),
            m.subject, m.body, m.sent, m.is_new
        FROM messages m
            LEFT JOIN farms s ON s.id = m.sender_id
            LEFT JOIN farms r ON r.id = m.recipient_id
        """;

    /// <summary>
    /// The id breaks ties between letters of the same second, so that none is repeated or skipped
    /// from one page to the next.
    /// </summary>
    private const string Newest = "ORDER BY m.sent DESC, m.id DESC";

    /// <summary>
    /// The last value, ?2 &lt;&gt; 0, puts the row in an outbox only if the sender is a player. The
    /// columns is_new and in_inbox are not set here and take the table's defaults.
    /// </summary>
    public void Deliver(
        int id,
        (int Id, string Name) sender,
        (int Id, string Name) recipient,
        string subject,
        string body,
        long sent
    ) =>
        database.Execute(
            """
            INSERT INTO messages (id, sender_id, sender_name, recipient_id, recipient_name, subject, body, sent, in_outbox)
            VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?2 <> 0)
            """,
            id,
            sender.Id,
            sender.Name,
            recipient.Id,
            recipient.Name,
            subject,
            body,
            sent
        );

    public List<Letter> Inbox(int farmId, int page, int pageSize) =>
        Page($"WHERE m.recipient_id = ?1 AND m.in_inbox {Newest}", farmId, page, pageSize);

    public List<Letter> Outbox(int farmId, int page, int pageSize) =>
        Page($"WHERE m.sender_id = ?1 AND m.in_outbox {Newest}", farmId, page, pageSize);

    public int InboxSize(int farmId) => Count("recipient_id = ?1 AND in_inbox", farmId);

    public int OutboxSize(int farmId) => Count("sender_id = ?1 AND in_outbox", farmId);

    public int Unread(int farmId) => Count("recipient_id = ?1 AND in_inbox AND is_new", farmId);

    /// <summary>A message in one of the farm's boxes, or null.</summary>
    public Letter? Find(int farmId, int id) =>
        database
            .Rows(
                $"{Listing} WHERE m.id = ?2 AND (m.recipient_id = ?1 AND m.in_inbox OR m.sender_id = ?1 AND m.in_outbox)",
                farmId,
                id
            )
            .Select(Read)
            .SingleOrDefault();

    /// <summary>The letters that the sender wrote and that have not been read yet, the oldest first.</summary>
    public List<Letter> UnreadFrom(int senderId) =>
        [
            .. database
                .Rows($"{Listing} WHERE m.sender_id = ?1 AND m.is_new ORDER BY m.sent, m.id", senderId)
                .Select(Read),
        ];

    /// <summary>
    /// Both boxes read this one flag, so the sender's outbox also shows the letter as read.
    /// </summary>
    public void MarkRead(int id) => database.Execute("UPDATE messages SET is_new = 0 WHERE id = ?1", id);

    public void MarkReported(int id) => database.Execute("UPDATE messages SET reported = 1 WHERE id = ?1", id);

    /// <summary>Takes the message out of the farm's boxes.</summary>
    public void Remove(int farmId, int id)
    {
        // Only the flag of the side that this farm is on drops to 0; a farm that is both sender
        // and recipient clears both at once.
        database.Execute(
            """
            UPDATE messages SET in_inbox = in_inbox AND recipient_id <> ?1, in_outbox = in_outbox AND sender_id <> ?1
            WHERE id = ?2
            """,
            farmId,
            id
        );
        // This must follow the update, whose flags it reads. A valley letter is in no outbox, so
        // it goes as soon as its recipient removes it.
        database.Execute("DELETE FROM messages WHERE id = ?1 AND NOT in_inbox AND NOT in_outbox", id);
    }

    /// <summary>
    /// Pages count from 0: page 2 of 6 letters skips 12. The product is taken as long, since a
    /// large page number would overflow an int.
    /// </summary>
    private List<Letter> Page(string where, int farmId, int page, int pageSize) =>
        [
            .. database
                .Rows($"{Listing} {where} LIMIT ?2 OFFSET ?3", farmId, pageSize, (long)page * pageSize)
                .Select(Read),
        ];

    private int Count(string where, int farmId) =>
        (int)(database.Number($"SELECT count(*) FROM messages WHERE {where}", farmId) ?? 0);

    /// <summary>
    /// An integer arrives boxed as a long and must be unboxed as one before it is narrowed to int.
    /// </summary>
    private static Letter Read(object?[] row) =>
        new(
            (int)(long)row[0]!,
            (int)(long)row[1]!,
            (string)row[2]!,
            (int)(long)row[3]!,
            (string)row[4]!,
            (string)row[5]!,
            (string)row[6]!,
            (long)row[7]!,
            (long)row[8]! != 0
        );
}
