namespace Lindmoor.Server;

/// <summary>
/// The contests between guilds. They run in rounds, one a day, each with one contest of every tier naming a good to
/// deliver; a guild enters a contest of the next round while the present one runs, and delivers from its storage room
/// until its round ends. When a round has ended its contests are ranked and their prizes paid. The round is also the
/// season that the rankings speak of.
/// </summary>
internal sealed class ContestBook(Guildhall hall, GuildTerms terms, Valley valley)
{
    private static readonly DateTimeOffset Epoch = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    // How likely a guild of the valley is to enter a round, and how fast, at most, it delivers.
    private const int ValleyEnters = 75;
    private const int ValleyMostPerHour = 12;

    private TimeSpan Length => TimeSpan.FromHours(terms.Contests.Hours);

    public int RoundAt(DateTimeOffset now) => (int)((now - Epoch) / Length) + 1;

    public DateTimeOffset StartOf(int round) => Epoch + Length * (round - 1);

    public DateTimeOffset EndOf(int round) => StartOf(round + 1);

    /// <summary>The contest's id, which is unique over all rounds.</summary>
    public static int IdOf(int round, int tier) => round * 10 + tier;

    public static (int Round, int Tier) Split(int id) => (id / 10, id % 10);

    public int ItemOf(int round, int tier)
    {
        var goods = terms.Contests.Goods[tier - 1];
        return goods[new Chance(round).Of(tier).Below(goods.Count)];
    }

    public int ItemOfEntry(Entry entry) => ItemOf(entry.Round, entry.Tier);

    /// <summary>The round whose contests a guild may enter now.</summary>
    public int OpenRound(DateTimeOffset now) => RoundAt(now) + 1;

    /// <summary>The guild's contest that runs now, or else the one that it has entered for the next round.</summary>
    public Entry? RunningEntry(Guild guild, DateTimeOffset now)
    {
        var round = RoundAt(now);
        return EntryOf(guild.Id, round) ?? EntryOf(guild.Id, round + 1);
    }

    public Entry? EntryOf(int guildId, int round) =>
        hall
            .Database.Rows(
                "SELECT guild_id, round, tier, points, buff, pace, rank, guild_xp, kudos FROM guild_entries WHERE guild_id = ?1 AND round = ?2",
                guildId,
                round
            )
            .Select(Read)
            .FirstOrDefault();

    /// <summary>The entries of one contest.</summary>
    public List<Entry> EntriesOf(int round, int tier) =>
        [
            .. hall
                .Database.Rows(
                    "SELECT guild_id, round, tier, points, buff, pace, rank, guild_xp, kudos FROM guild_entries WHERE round = ?1 AND tier = ?2",
                    round,
                    tier
                )
                .Select(Read),
        ];

    public void Enter(Guild guild, int round, int tier) =>
        hall.Database.Execute(
            "INSERT INTO guild_entries (guild_id, round, tier) VALUES (?1, ?2, ?3)",
            guild.Id,
            round,
            tier
        );

    public void Update(Entry entry) =>
        hall.Database.Execute(
            "UPDATE guild_entries SET points = ?3, buff = ?4, rank = ?5, guild_xp = ?6, kudos = ?7 WHERE guild_id = ?1 AND round = ?2",
            entry.GuildId,
            entry.Round,
            entry.Points,
            entry.Buff,
            entry.Rank,
            entry.GuildXp,
            entry.Kudos
        );

    /// <summary>
    /// What the member has delivered to the contest: -1 when the guild takes part in none, -3 when he came into the
    /// guild after the contest had begun.
    /// </summary>
    public int ContributionOf(GuildMember member, Entry? entry)
    {
        if (entry is null)
            return -1;
        if (member.Joined > StartOf(entry.Round).ToUnixTimeSeconds())
            return -3;
        return member.ContestRound == entry.Round ? member.Contribution : 0;
    }

    /// <summary>What the entry has delivered by now: a guild of the valley delivers at its own pace as the round goes.</summary>
    public int PointsOf(Entry entry, DateTimeOffset now)
    {
        var start = StartOf(entry.Round);
        var hours = Math.Clamp((now - start).TotalHours, 0, terms.Contests.Hours);
        return entry.Points + (int)(entry.Pace * hours);
    }

    /// <summary>The entries of a contest by place, the most delivered first; with each its place.</summary>
    public List<(Entry Entry, int Points, int Rank)> Ranked(int round, int tier, DateTimeOffset now) =>
        [
            .. EntriesOf(round, tier)
                .Select(entry => (Entry: entry, Points: PointsOf(entry, now)))
                .OrderByDescending(ranked => ranked.Points)
                .ThenBy(ranked => ranked.Entry.GuildId)
                .Select((ranked, index) => (ranked.Entry, ranked.Points, index + 1)),
        ];

    public GuildTerms.BuffTerms? BuffOf(Entry entry) => terms.Contests.Buffs.Find(buff => buff.Id == entry.Buff);

    /// <summary>The guild experience and the kudos for each member that a place brings, with the entry's buff.</summary>
    public (int GuildXp, int Kudos) PrizeOf(Entry entry, int rank, int points)
    {
        if (points <= 0)
            return (0, 0);
        var prize = terms.Contests.PrizeFor(rank);
        var buff = BuffOf(entry);
        return ((int)(prize.GuildXp * (buff?.Experience ?? 1)), (int)(prize.Kudos * (buff?.Kudos ?? 1)));
    }

    /// <summary>Whether the member has a contest result that he has not been told of, which he is told of now.</summary>
    public bool TakeUnseenResult(Guild guild, int farmId)
    {
        if (guild.MemberOf(farmId) is not { UnseenResult: > 0 } member)
            return false;
        member.UnseenResult = 0;
        return true;
    }

    /// <summary>The guild's newest contest that has been ranked, if any.</summary>
    public Entry? LastResult(int guildId) =>
        hall
            .Database.Rows(
                """
                SELECT guild_id, round, tier, points, buff, pace, rank, guild_xp, kudos FROM guild_entries
                WHERE guild_id = ?1 AND rank > 0 ORDER BY round DESC LIMIT 1
                """,
                guildId
            )
            .Select(Read)
            .FirstOrDefault();

    /// <summary>The rounds in which the guild took part and that have been ranked, the newest first.</summary>
    public List<int> PastRounds(int guildId, int most) =>
        [
            .. hall
                .Database.Rows(
                    "SELECT round FROM guild_entries WHERE guild_id = ?1 AND rank > 0 ORDER BY round DESC LIMIT ?2",
                    guildId,
                    most
                )
                .Select(row => (int)(long)row[0]!),
        ];

    /// <summary>
    /// Enters the valley's guilds into the present and the next round, and ranks every round that has ended and
    /// pays its prizes: guild experience, kudos for the members who were there when it began, a won contest, a
    /// shout and a line in the log of each guild that took part.
    /// </summary>
    public void Settle(DateTimeOffset now, GuildRules rules)
    {
        var present = RoundAt(now);
        EnterValley(present, now);
        EnterValley(present + 1, now);

        var ended = hall
            .Database.Rows(
                """
                SELECT DISTINCT round FROM guild_entries WHERE round < ?1
                    AND round NOT IN (SELECT round FROM guild_rounds WHERE settled = 1) ORDER BY round
                """,
                present
            )
            .Select(row => (int)(long)row[0]!)
            .ToList();
        foreach (var round in ended)
        {
            for (var tier = 1; tier <= terms.Contests.Tiers; tier++)
                Rank(round, tier, rules);
            hall.Database.Execute("INSERT OR REPLACE INTO guild_rounds VALUES (?1, 1)", round);
        }
    }

    private void Rank(int round, int tier, GuildRules rules)
    {
        var end = EndOf(round);
        var item = ItemOf(round, tier);
        foreach (var (entry, points, rank) in Ranked(round, tier, end))
        {
            var (guildXp, kudos) = PrizeOf(entry, rank, points);
            Update(entry with { Points = points, Rank = rank, GuildXp = guildXp, Kudos = kudos });
            if (hall.Load(entry.GuildId) is not { } guild)
                continue;

            rules.Reward(guild, guildXp);
            if (rank == 1 && points > 0)
            {
                guild.ContestWins++;
                rules.Tally(guild, "contests", 1);
            }
            foreach (var member in guild.Members.Where(member => member.Joined <= StartOf(round).ToUnixTimeSeconds()))
            {
                member.AddKudos(kudos);
                member.UnseenResult = round;
            }
            hall.Shout(guild, 0, "", $"finished_contest_shout|{item}|{points}|{guildXp}|{kudos}|{rank}", end);
            hall.Log(guild, "constestEnd", end, guild.Name, itemId: item, itemAmount: points, points: guildXp);
            hall.Save(guild);
        }
    }

    /// <summary>Most of the valley's guilds enter each round, each at a pace of its own.</summary>
    private void EnterValley(int round, DateTimeOffset now)
    {
        // A round is noted once its entries are made, and as settled once it is ranked.
        if (
            !valley.IsBegun
            || hall.Database.Number("SELECT 1 FROM valley_guilds") is null
            || hall.Database.Number("SELECT 1 FROM guild_rounds WHERE round = ?1", round) is not null
        )
            return;
        hall.Database.Execute("INSERT INTO guild_rounds VALUES (?1, 0)", round);
        foreach (var guild in hall.Ranking().Where(guild => guild.OfTheValley))
        {
            var chance = valley.Chance.Of("contests").Of(guild.Id).Of(round);
            if (!chance.Percent(ValleyEnters))
                continue;
            hall.Database.Execute(
                "INSERT OR IGNORE INTO guild_entries (guild_id, round, tier, pace) VALUES (?1, ?2, ?3, ?4)",
                guild.Id,
                round,
                1 + chance.Of("tier").Below(terms.Contests.Tiers),
                1 + chance.Of("pace").Fraction * (ValleyMostPerHour - 1)
            );
        }
    }

    private static Entry Read(object?[] row) =>
        new(
            (int)(long)row[0]!,
            (int)(long)row[1]!,
            (int)(long)row[2]!,
            (int)(long)row[3]!,
            (int)(long)row[4]!,
            Convert.ToDouble(row[5]),
            (int)(long)row[6]!,
            (int)(long)row[7]!,
            (int)(long)row[8]!
        );

    /// <summary>A guild's entry into the contest of one tier in one round.</summary>
    /// <param name="Pace">For a guild of the valley, what it delivers in an hour.</param>
    internal sealed record Entry(
        int GuildId,
        int Round,
        int Tier,
        int Points,
        int Buff,
        double Pace,
        int Rank,
        int GuildXp,
        int Kudos
    )
    {
        public int Id => IdOf(Round, Tier);
    }
}
