using System.Text.Json;

namespace Lindmoor.Server;

/// <summary>
/// Every guild of the server, shared by all its players: the guilds themselves, who is in which, their shouts and log,
/// the invitations and applications between guilds and players, and the guilds' contest entries.
/// </summary>
internal sealed class Guildhall
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS guilds (
            id INTEGER PRIMARY KEY,
            name_key TEXT NOT NULL UNIQUE,
            document TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS guild_members (
            farm_id INTEGER PRIMARY KEY REFERENCES farms ON DELETE CASCADE,
            guild_id INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE);
        CREATE INDEX IF NOT EXISTS guild_members_by_guild ON guild_members (guild_id);
        CREATE TABLE IF NOT EXISTS guild_invitations (
            id INTEGER PRIMARY KEY,
            guild_id INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE,
            farm_id INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            sent INTEGER NOT NULL,
            UNIQUE (guild_id, farm_id));
        CREATE TABLE IF NOT EXISTS guild_applications (
            id INTEGER PRIMARY KEY,
            guild_id INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE,
            farm_id INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            sent INTEGER NOT NULL,
            UNIQUE (guild_id, farm_id));
        CREATE TABLE IF NOT EXISTS guild_shouts (
            id INTEGER PRIMARY KEY,
            guild_id INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE,
            user_id INTEGER NOT NULL,
            user_name TEXT NOT NULL,
            body TEXT NOT NULL,
            ts INTEGER NOT NULL,
            pinned INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS guild_shouts_by_guild ON guild_shouts (guild_id, ts);
        CREATE TABLE IF NOT EXISTS guild_shouts_read (
            farm_id INTEGER PRIMARY KEY REFERENCES farms ON DELETE CASCADE,
            until INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS guild_rewards_taken (
            farm_id INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            reward_id INTEGER NOT NULL,
            PRIMARY KEY (farm_id, reward_id));
        CREATE TABLE IF NOT EXISTS guild_logs (
            id INTEGER PRIMARY KEY,
            guild_id INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE,
            action TEXT NOT NULL,
            detail TEXT NOT NULL,
            user_name TEXT NOT NULL,
            money INTEGER NOT NULL,
            coins INTEGER NOT NULL,
            item_id INTEGER NOT NULL,
            item_amount INTEGER NOT NULL,
            points INTEGER NOT NULL,
            ts INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS guild_logs_by_guild ON guild_logs (guild_id, ts);
        CREATE TABLE IF NOT EXISTS guild_entries (
            guild_id INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE,
            round INTEGER NOT NULL,
            tier INTEGER NOT NULL,
            points INTEGER NOT NULL DEFAULT 0,
            buff INTEGER NOT NULL DEFAULT 0,
            pace REAL NOT NULL DEFAULT 0,
            rank INTEGER NOT NULL DEFAULT 0,
            guild_xp INTEGER NOT NULL DEFAULT 0,
            kudos INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (guild_id, round));
        CREATE INDEX IF NOT EXISTS guild_entries_by_round ON guild_entries (round, tier);
        CREATE TABLE IF NOT EXISTS guild_rounds (round INTEGER PRIMARY KEY, settled INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS valley_guilds (founded INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS guild_sequence (last INTEGER NOT NULL);
        """;

    private static readonly JsonSerializerOptions Documents = new() { IncludeFields = false };

    private readonly Database database;

    public Guildhall(Database database)
    {
        this.database = database;
        database.Transact(() =>
        {
            database.Execute(Schema);
            return 0;
        });
    }

    public Database Database => database;

    /// <summary>
    /// An id for anything of the guilds: a guild, a membership, a slot, a shout, a log line, an invitation. They count
    /// on their own, so that the guilds take nothing from the ids of the farms and what is on them.
    /// </summary>
    public int NextId()
    {
        database.Execute("INSERT INTO guild_sequence SELECT 0 WHERE NOT EXISTS (SELECT * FROM guild_sequence)");
        return checked((int)database.Number("UPDATE guild_sequence SET last = last + 1 RETURNING last")!.Value);
    }

    /// <summary>Whether the id was given out once; what it named may have gone since.</summary>
    public bool HasIssued(int id) => id >= 1 && id <= (database.Number("SELECT last FROM guild_sequence") ?? 0);

    /// <summary>Whether some guild, any guild, has a membership of that id.</summary>
    public bool HoldsMember(int memberId) =>
        Ranking().Exists(guild => guild.Members.Exists(member => member.Id == memberId));

    public Guild? Load(int id) =>
        database.Text("SELECT document FROM guilds WHERE id = ?1", id) is { } document ? Read(document) : null;

    /// <summary>The guild that the player is in, or null.</summary>
    public Guild? Of(int farmId) =>
        database.Number("SELECT guild_id FROM guild_members WHERE farm_id = ?1", farmId) is { } id
            ? Load((int)id)
            : null;

    public bool IsInAGuild(int farmId) =>
        database.Number("SELECT 1 FROM guild_members WHERE farm_id = ?1", farmId) is not null;

    public bool NameIsTaken(string name, int exceptId = 0) =>
        database.Number("SELECT 1 FROM guilds WHERE name_key = ?1 AND id <> ?2", Key(name), exceptId) is not null;

    /// <summary>Every guild, in the order of the ranking: the most guild experience first.</summary>
    public List<Guild> Ranking() =>
        [
            .. database
                .Rows("SELECT document FROM guilds")
                .Select(row => Read((string)row[0]!))
                .OrderByDescending(guild => guild.Points)
                .ThenBy(guild => guild.Id),
        ];

    /// <summary>Stores the guild and who is in it.</summary>
    public void Save(Guild guild)
    {
        database.Execute(
            // Not a replacement, which would take the guild's shouts, log and entries with the old row.
            """
            INSERT INTO guilds VALUES (?1, ?2, ?3)
            ON CONFLICT (id) DO UPDATE SET name_key = excluded.name_key, document = excluded.document
            """,
            guild.Id,
            Key(guild.Name),
            JsonSerializer.Serialize(guild, Documents)
        );
        database.Execute("DELETE FROM guild_members WHERE guild_id = ?1", guild.Id);
        foreach (var member in guild.Members)
            database.Execute("INSERT INTO guild_members VALUES (?1, ?2)", member.FarmId, guild.Id);
    }

    /// <summary>Takes the guild away with its shouts, log, invitations and entries.</summary>
    public void Delete(int id) => database.Execute("DELETE FROM guilds WHERE id = ?1", id);

    public void Shout(Guild guild, int userId, string userName, string body, DateTimeOffset at) =>
        database.Execute(
            "INSERT INTO guild_shouts (id, guild_id, user_id, user_name, body, ts) VALUES (?1, ?2, ?3, ?4, ?5, ?6)",
            NextId(),
            guild.Id,
            userId,
            userName,
            body,
            at.ToUnixTimeSeconds()
        );

    /// <summary>The guild's shouts, the pinned ones first, then the newest.</summary>
    public List<object?[]> Shouts(int guildId, int most) =>
        database.Rows(
            """
            SELECT id, user_id, user_name, body, ts, pinned FROM guild_shouts WHERE guild_id = ?1
            ORDER BY pinned DESC, ts DESC, id DESC LIMIT ?2
            """,
            guildId,
            most
        );

    public bool HasShout(int guildId, int id) =>
        database.Number("SELECT 1 FROM guild_shouts WHERE guild_id = ?1 AND id = ?2", guildId, id) is not null;

    /// <summary>Whether someone else has shouted in the guild since the player last read its shouts.</summary>
    public bool HasUnreadShouts(int guildId, int farmId) =>
        database.Number(
            """
            SELECT 1 FROM guild_shouts WHERE guild_id = ?1 AND user_id <> ?2
                AND ts > coalesce((SELECT until FROM guild_shouts_read WHERE farm_id = ?2), 0)
            """,
            guildId,
            farmId
        )
            is not null;

    public void ReadShouts(int farmId, DateTimeOffset now) =>
        database.Execute("INSERT OR REPLACE INTO guild_shouts_read VALUES (?1, ?2)", farmId, now.ToUnixTimeSeconds());

    public void Log(
        Guild guild,
        string action,
        DateTimeOffset at,
        string userName = "",
        string detail = "",
        int money = 0,
        int coins = 0,
        int itemId = 0,
        int itemAmount = 0,
        int points = 0
    ) =>
        database.Execute(
            "INSERT INTO guild_logs VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?10, ?11)",
            NextId(),
            guild.Id,
            action,
            detail,
            userName,
            money,
            coins,
            itemId,
            itemAmount,
            points,
            at.ToUnixTimeSeconds()
        );

    /// <summary>
    /// One page of the guild's log from its first row, the newest first, leaving out the kinds given; and how many there
    /// are.
    /// </summary>
    public (List<object?[]> Rows, int Count) Logs(
        int guildId,
        IReadOnlyList<string> leftOut,
        int firstRow,
        int pageSize
    )
    {
        var kinds = JsonSerializer.Serialize(leftOut);
        const string where = "guild_id = ?1 AND action NOT IN (SELECT value FROM json_each(?2))";
        var count = (int)database.Number($"SELECT count(*) FROM guild_logs WHERE {where}", guildId, kinds)!.Value;
        var rows = database.Rows(
            $"""
            SELECT id, action, detail, user_name, money, coins, item_id, item_amount, points, ts FROM guild_logs
            WHERE {where} ORDER BY ts DESC, id DESC LIMIT ?3 OFFSET ?4
            """,
            guildId,
            kinds,
            pageSize,
            firstRow
        );
        return (rows, count);
    }

    /// <returns>The invitation's id, or null when the guild has asked the player already.</returns>
    public int? Invite(int guildId, int farmId, DateTimeOffset at) => Ask("guild_invitations", guildId, farmId, at);

    /// <returns>The application's id, or null when the player has applied already.</returns>
    public int? Apply(int guildId, int farmId, DateTimeOffset at) => Ask("guild_applications", guildId, farmId, at);

    public int InvitationsFrom(int guildId) =>
        (int)database.Number("SELECT count(*) FROM guild_invitations WHERE guild_id = ?1", guildId)!.Value;

    public int ApplicationsOf(int farmId) =>
        (int)database.Number("SELECT count(*) FROM guild_applications WHERE farm_id = ?1", farmId)!.Value;

    /// <summary>The guild that invited the player with that invitation, or null.</summary>
    public int? InvitationTo(int farmId, int invitationId) =>
        (int?)
            database.Number(
                "SELECT guild_id FROM guild_invitations WHERE id = ?1 AND farm_id = ?2",
                invitationId,
                farmId
            );

    /// <summary>The player who applied to the guild with that application, or null.</summary>
    public int? ApplicationTo(int guildId, int applicationId) =>
        (int?)
            database.Number(
                "SELECT farm_id FROM guild_applications WHERE id = ?1 AND guild_id = ?2",
                applicationId,
                guildId
            );

    /// <summary>Invitations and applications of one guild: (id, player, sent).</summary>
    public List<(int Id, int FarmId, long Sent)> Pending(string table, int guildId) =>
        [
            .. database
                .Rows($"SELECT id, farm_id, sent FROM {Table(table)} WHERE guild_id = ?1 ORDER BY id", guildId)
                .Select(row => ((int)(long)row[0]!, (int)(long)row[1]!, (long)row[2]!)),
        ];

    /// <summary>Invitations or applications of one player: (id, guild, sent).</summary>
    public List<(int Id, int GuildId, long Sent)> PendingFor(string table, int farmId) =>
        [
            .. database
                .Rows($"SELECT id, guild_id, sent FROM {Table(table)} WHERE farm_id = ?1 ORDER BY id", farmId)
                .Select(row => ((int)(long)row[0]!, (int)(long)row[1]!, (long)row[2]!)),
        ];

    /// <summary>
    /// The steps of the kudos ladder that the player has taken, in whichever guild: each is taken once per farm, so
    /// that leaving and joining again does not open the ladder anew.
    /// </summary>
    public HashSet<int> RewardsTaken(int farmId) =>
        [
            .. database
                .Rows("SELECT reward_id FROM guild_rewards_taken WHERE farm_id = ?1", farmId)
                .Select(row => (int)(long)row[0]!),
        ];

    public void TakeReward(int farmId, int rewardId) =>
        database.Execute("INSERT OR IGNORE INTO guild_rewards_taken VALUES (?1, ?2)", farmId, rewardId);

    /// <summary>Drops what is pending for a player who has found a guild.</summary>
    public void Settled(int farmId)
    {
        database.Execute("DELETE FROM guild_invitations WHERE farm_id = ?1", farmId);
        database.Execute("DELETE FROM guild_applications WHERE farm_id = ?1", farmId);
    }

    /// <summary>Whether an invitation or application of that id is open, to whomever it was sent.</summary>
    public bool IsPending(string table, int id) =>
        database.Number($"SELECT 1 FROM {Table(table)} WHERE id = ?1", id) is not null;

    public void Drop(string table, int id) => database.Execute($"DELETE FROM {Table(table)} WHERE id = ?1", id);

    private int? Ask(string table, int guildId, int farmId, DateTimeOffset at)
    {
        if (database.Number($"SELECT 1 FROM {table} WHERE guild_id = ?1 AND farm_id = ?2", guildId, farmId) is not null)
            return null;
        var id = NextId();
        database.Execute($"INSERT INTO {table} VALUES (?1, ?2, ?3, ?4)", id, guildId, farmId, at.ToUnixTimeSeconds());
        return id;
    }

    private static string Table(string table) =>
        table is "guild_invitations" or "guild_applications" ? table : throw new ArgumentException(table);

    private Guild Read(string document)
    {
        var guild = JsonSerializer.Deserialize<Guild>(document, Documents)!;

        // A player who has gone from the server has gone from his guild too.
        var present = database
            .Rows("SELECT farm_id FROM guild_members WHERE guild_id = ?1", guild.Id)
            .Select(row => (int)(long)row[0]!)
            .ToHashSet();
        guild.Members.RemoveAll(member => !present.Contains(member.FarmId));
        guild.HandOnTheLead();
        return guild;
    }

    public static string Key(string name) => name.Trim().ToUpperInvariant();
}
