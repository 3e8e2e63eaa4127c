namespace Lindmoor.Server;

/// <summary>
/// Who is whose friend, who has asked whom, and who will hear nothing more from whom. Friendship goes both ways and is
/// kept in both directions; an invitation and a block go from one player to another.
/// </summary>
internal sealed class Ties(Database database)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS friendships (
            player INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            friend INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            since INTEGER NOT NULL,
            PRIMARY KEY (player, friend));
        CREATE TABLE IF NOT EXISTS invitations (
            sender INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            recipient INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            sent INTEGER NOT NULL,
            PRIMARY KEY (sender, recipient));
        CREATE INDEX IF NOT EXISTS invitations_by_recipient ON invitations (recipient);
        CREATE TABLE IF NOT EXISTS blocks (
            blocker INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            blocked INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            requests INTEGER NOT NULL,
            messages INTEGER NOT NULL,
            PRIMARY KEY (blocker, blocked));
        """;

    /// <summary>The player's friends, the oldest friendship first: the order in which a visitor goes from farm to farm.</summary>
    public List<int> FriendsOf(int player) =>
        Ids("SELECT friend FROM friendships WHERE player = ?1 ORDER BY since, friend", player);

    public bool AreFriends(int player, int other) =>
        database.Number("SELECT 1 FROM friendships WHERE player = ?1 AND friend = ?2", player, other) is not null;

    /// <summary>When the two became friends, in seconds since 1970, or null if they are not.</summary>
    public long? FriendsSince(int player, int other) =>
        database.Number("SELECT since FROM friendships WHERE player = ?1 AND friend = ?2", player, other);

    /// <summary>Makes them friends and drops the invitations between them.</summary>
    public void Befriend(int player, int other, DateTimeOffset now)
    {
        Withdraw(player, other);
        Withdraw(other, player);
        var since = now.ToUnixTimeSeconds();
        database.Execute("INSERT OR IGNORE INTO friendships VALUES (?1, ?2, ?3), (?2, ?1, ?3)", player, other, since);
    }

    public void Unfriend(int player, int other) =>
        database.Execute(
            "DELETE FROM friendships WHERE (player = ?1 AND friend = ?2) OR (player = ?2 AND friend = ?1)",
            player,
            other
        );

    public void Invite(int sender, int recipient, DateTimeOffset now) =>
        database.Execute(
            "INSERT OR IGNORE INTO invitations VALUES (?1, ?2, ?3)",
            sender,
            recipient,
            now.ToUnixTimeSeconds()
        );

    public bool HasInvited(int sender, int recipient) =>
        database.Number("SELECT 1 FROM invitations WHERE sender = ?1 AND recipient = ?2", sender, recipient)
            is not null;

    /// <summary>Takes an invitation back, or drops it once it has been answered.</summary>
    public void Withdraw(int sender, int recipient) =>
        database.Execute("DELETE FROM invitations WHERE sender = ?1 AND recipient = ?2", sender, recipient);

    /// <summary>The invitations that the player has not answered yet, the oldest first.</summary>
    public List<Invitation> InvitationsTo(int recipient) =>
        Invitations(
            "SELECT sender, recipient, sent FROM invitations WHERE recipient = ?1 ORDER BY sent, sender",
            recipient
        );

    /// <summary>The invitations that the player has sent and that have not been answered yet, the oldest first.</summary>
    public List<Invitation> InvitationsFrom(int sender) =>
        Invitations(
            "SELECT sender, recipient, sent FROM invitations WHERE sender = ?1 ORDER BY sent, recipient",
            sender
        );

    /// <summary>Adds to what the blocker will not hear from the blocked; a block of neither is no block.</summary>
    public void Block(int blocker, int blocked, bool requests, bool messages)
    {
        database.Execute(
            """
            INSERT INTO blocks VALUES (?1, ?2, ?3, ?4)
            ON CONFLICT DO UPDATE SET requests = requests OR ?3, messages = messages OR ?4
            """,
            blocker,
            blocked,
            requests,
            messages
        );
        database.Execute("DELETE FROM blocks WHERE NOT requests AND NOT messages");
    }

    public void Unblock(int blocker, int blocked, bool requests, bool messages)
    {
        database.Execute(
            """
            UPDATE blocks SET requests = requests AND NOT ?3, messages = messages AND NOT ?4
            WHERE blocker = ?1 AND blocked = ?2
            """,
            blocker,
            blocked,
            requests,
            messages
        );
        database.Execute("DELETE FROM blocks WHERE NOT requests AND NOT messages");
    }

    /// <summary>Everyone whom the player blocks in any way, in the order in which he first did.</summary>
    public List<int> BlockedBy(int blocker) =>
        Ids("SELECT blocked FROM blocks WHERE blocker = ?1 ORDER BY rowid", blocker);

    public bool IsBlocked(int blocker, int blocked) =>
        database.Number("SELECT 1 FROM blocks WHERE blocker = ?1 AND blocked = ?2", blocker, blocked) is not null;

    /// <summary>Whether the blocker takes no friend requests from the other.</summary>
    public bool BlocksRequests(int blocker, int other) =>
        database.Number("SELECT 1 FROM blocks WHERE blocker = ?1 AND blocked = ?2 AND requests", blocker, other)
            is not null;

    /// <summary>Whether the blocker takes no messages from the other. Messages check this before they are delivered.</summary>
    public bool BlocksMessages(int blocker, int other) =>
        database.Number("SELECT 1 FROM blocks WHERE blocker = ?1 AND blocked = ?2 AND messages", blocker, other)
            is not null;

    /// <summary>Everyone the player cannot ask for friendship now: friends, those asked either way, and blocks either way.</summary>
    public HashSet<int> Unaskable(int player) =>
        [
            .. Ids(
                """
                SELECT friend FROM friendships WHERE player = ?1
                UNION SELECT recipient FROM invitations WHERE sender = ?1
                UNION SELECT sender FROM invitations WHERE recipient = ?1
                UNION SELECT blocked FROM blocks WHERE blocker = ?1
                UNION SELECT blocker FROM blocks WHERE blocked = ?1
                """,
                player
            ),
        ];

    /// <summary>How many slots the player's friends and open invitations take.</summary>
    public int SlotsTaken(int player) =>
        (int)(
            database.Number(
                """
                SELECT (SELECT count(*) FROM friendships WHERE player = ?1)
                     + (SELECT count(*) FROM invitations WHERE sender = ?1)
                """,
                player
            ) ?? 0
        );

    private List<int> Ids(string sql, params object[] values) =>
        [.. database.Rows(sql, values).Select(row => (int)(long)row[0]!)];

    private List<Invitation> Invitations(string sql, int player) =>
        [
            .. database
                .Rows(sql, player)
                .Select(row => new Invitation(
                    (int)(long)row[0]!,
                    (int)(long)row[1]!,
                    DateTimeOffset.FromUnixTimeSeconds((long)row[2]!)
                )),
        ];
}
