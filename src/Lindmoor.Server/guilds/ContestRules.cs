/*
 * Answers a farm's requests about guild contests by reading and changing the contest book and the
 * guild. Each action first gets the guild, through Administered where it enters, buys or delivers
 * and through Mine elsewhere. Entries are rows of the book, written as soon as Enter or Update is
 * called, while cash, free buffs and storage belong to the guild and need a Save after a change.
 * What the requests and answers call a season is the book's round number. A guild enters a contest
 * of the next round, may give it one buff and delivers goods to it; results are read from entries
 * whose rank is above 0.
 */
namespace Lindmoor.Server;

/// <summary>
/// Contests as a guild sees them: the contests open for entry, the guild's own contest with what it delivers to it
/// from the storage room, the rankings of each round, past rounds and the result of the last one.
/// </summary>
internal sealed class ContestRules(GuildRules guilds) : Rules
{
    /// <summary>
    /// Both the ranking pages and the page search in PageOf divide by this, so a page that was
    /// found is the page that is shown.
    /// </summary>
    private const int RankingPageSize = 10;
    private const int PastRoundsShown = 10;

    private ContestBook Book => guilds.Contests;

    private Guildhall Hall => guilds.Hall;

    [Action("guild__listCurrentContests")]
    public Answer List(Farm farm)
    {
        guilds.Mine(farm);
        // The open round is the one after the present, so endsIn spans the rest of this round and
        // the whole of the next. If a round lasts 24 hours and 6 have passed, it is 18 + 24 = 42
        // hours, or 151200 seconds.
        var round = Book.OpenRound(farm.Now);
        return new Answer
        {
            ["currentContests"] = Enumerable
                .Range(1, guilds.Terms.Contests.Tiers)
                .Select(tier => new
                {
                    id = ContestBook.IdOf(round, tier),
                    participantAmount = Book.EntriesOf(round, tier).Count,
                    start = GuildRules.DateText(Book.StartOf(round).ToUnixTimeSeconds()),
                    end = GuildRules.DateText(Book.EndOf(round).ToUnixTimeSeconds()),
                    endsIn = (long)(Book.EndOf(round) - farm.Now).TotalSeconds,
                    season = round,
                    tier,
                    itemID = Book.ItemOf(round, tier),
                }),
        };
    }

    [Action("guild__getCurrentContest")]
    public Answer Current(Farm farm)
    {
        var guild = guilds.Mine(farm);
        // Without an entry the answer has no currentContest key and an empty contestConfig; with
        // one, contestConfig is an array of one element.
        if (Book.RunningEntry(guild, farm.Now) is not { } entry)
            return new Answer { ["contestConfig"] = Array.Empty<object>() };
        return new Answer
        {
            ["currentContest"] = Describe(entry, Book.PointsOf(entry, farm.Now)),
            ["contestConfig"] = new[] { Config(entry, farm.Now) },
        };
    }

    [Action("guild__startGuildContest")]
    public Answer Enter(Farm farm, ContestRequest request)
    {
        var guild = guilds.Administered(farm);
        // The last digit of the id is the tier and the rest the round: 123 is tier 3 of round 12.
        var (round, tier) = ContestBook.Split(request.ContestId);
        // The tier must be checked before ItemOf is called below, which uses tier - 1 as an index
        // into the goods.
        Refusal.Unless(round >= 1 && tier >= 1 && tier <= guilds.Terms.Contests.Tiers, "no such contest");
        // A well-formed id may name a round that has begun since the list was shown, so this is a
        // warning and not a plain refusal.
        if (round != Book.OpenRound(farm.Now))
            throw Refusal.Warning("the contest is no longer open");
        // The lookup leaves the tier out, so a guild has one entry a round: having entered tier 1,
        // it cannot enter tier 2 of the same round.
        if (Book.EntryOf(guild.Id, round) is not null)
            throw Refusal.Warning("already taking part");
        Book.Enter(guild, round, tier);
        Hall.Log(guild, "contestStart", farm.Now, farm.Name, itemId: Book.ItemOf(round, tier));
        return new Answer();
    }

    [Action("guild__getContestBuffOptions")]
    public Answer BuffOptions(Farm farm)
    {
        // A buff won by an achievement makes every option free until it is used.
        var free = guilds.Mine(farm).FreeContestBuffs > 0;
        return new Answer
        {
            ["buffOptions"] = guilds.Terms.Contests.Buffs.Select(buff => new
            {
                id = buff.Id,
                price = free ? 0 : buff.Price,
                type = buff.Currency,
                multiPoints = buff.Experience,
                multiMemberPoints = buff.Kudos,
            }),
        };
    }

    /// <summary>A buff for the contest that the guild has entered, paid from the guild cash, or with a buff won.</summary>
    [Action("guild__buyContestBuff")]
    public Answer BuyBuff(Farm farm, BuffRequest request)
    {
        var guild = guilds.Administered(farm);
        var buff = guilds.Terms.Contests.Buffs.Find(buff => buff.Id == request.BuffId)
            ?? throw new Refusal("no such buff");
        var entry = Running(guild, farm);
        // Buff 0 means none. An entry takes one buff, which cannot be exchanged for another later.
        if (entry.Buff != 0)
            throw Refusal.Warning("the contest has its buff already");

        // A free buff is used before any cash, whatever the chosen option costs, and leaves no
        // expenditure in the guild's log.
        if (guild.FreeContestBuffs > 0)
            guild.FreeContestBuffs--;
        else
        {
            // The currency "coins" stands for the guild's diamonds, and any other for its money;
            // the log's coins argument follows the same naming.
            var diamonds = buff.Currency == "coins";
            // A balance equal to the price is enough. The check comes before the subtraction, so
            // the purchase cannot take the cash below zero.
            if ((diamonds ? guild.CashDiamonds : guild.CashMoney) < buff.Price)
                throw Refusal.Warning("not enough guild cash");
            if (diamonds)
                guild.CashDiamonds -= buff.Price;
            else
                guild.CashMoney -= buff.Price;
            Hall.Log(
                guild,
                "expenditure",
                farm.Now,
                farm.Name,
                "contestBuff",
                money: diamonds ? 0 : buff.Price,
                coins: diamonds ? buff.Price : 0
            );
        }
        // The buff goes into the entry's row and the payment into the guild, so both writes are
        // needed. Update also rewrites points, rank and prizes, which the copy carries over from
        // the entry read above.
        Book.Update(entry with { Buff = buff.Id });
        Hall.Save(guild);
        return new Answer();
    }

    /// <summary>Delivers goods from the storage room to the guild's contest, which earns the guild experience.</summary>
    [Action("guild__increaseContestPoints")]
    public Answer Deliver(Farm farm, AmountRequest request)
    {
        var guild = guilds.Administered(farm);
        var entry = Running(guild, farm);
        var me = guild.MemberOf(farm.Id)!;
        // Only -3, for a member who joined after the round began, is turned away here. The -1 for
        // no entry cannot occur, because Running has already thrown in that case.
        Refusal.Unless(Book.ContributionOf(me, entry) != -3, "not admitted to this contest");
        // Stops zero and negative amounts before they reach the storage room or the contest's
        // points.
        Refusal.Unless(request.Amount > 0, "nothing to deliver");
        var item = Book.ItemOfEntry(entry);
        // An amount that the unlocked slots could not hold even when full is refused outright:
        // slots of 50 and 100 allow at most 150. An amount within that limit but above the present
        // stock gets the warning below.
        Refusal.Unless(
            request.Amount <= guild.Storage.Where(slot => slot.Unlocked).Sum(slot => slot.Capacity),
            "more than the storage room holds"
        );
        if (StorageRules.Stored(guild, item) < request.Amount)
            throw Refusal.Warning("not enough in storage");

        // Nothing is taken until every check has passed. Save comes after both calls, so that the
        // guild is stored with the goods gone and the delivery counted.
        StorageRules.Take(guild, item, request.Amount);
        guilds.Deliver(guild, me, entry, farm.Catalogue.Good(item), request.Amount, farm.Name, farm.Now);
        Hall.Save(guild);
        return new Answer();
    }

    /// <summary>The guild's running contest; one that ended while the player's dialog stood open is told.</summary>
    private ContestBook.Entry Running(Guild guild, Farm farm) =>
        Book.RunningEntry(guild, farm.Now) ?? throw Refusal.Warning("not taking part in a contest");

    [Action("guild__getContestRanking")]
    public Answer Ranking(Farm farm, RankingRequest request)
    {
        var guild = guilds.Mine(farm);
        // The whole ranking is built first and then cut to a page, as amountOfGuilds needs the
        // count of all its rows.
        var rows = Rows(guild, request.Season, farm.Now);
        return new Answer
        {
            ["contestRanking"] = GuildRules.OnePage(rows, request.Page, RankingPageSize).Select(row => row.Shown),
            ["guildsPerPage"] = RankingPageSize,
            ["amountOfGuilds"] = rows.Count,
        };
    }

    [Action("guild__findOwnGuildInContestRanking")]
    public Answer FindOwn(Farm farm, SeasonRequest request)
    {
        var guild = guilds.Mine(farm);
        // Looks for the guild's id and not its name, and answers with the page number alone; the
        // client asks for the rows through the ranking action.
        return PageOf(Rows(guild, request.Season, farm.Now), row => row.GuildId == guild.Id);
    }

    [Action("guild__findOtherGuildInContestRanking")]
    public Answer FindOther(Farm farm, FindRequest request)
    {
        var guild = guilds.Mine(farm);
        var text = request.Name.Trim();
        var rows = Rows(guild, request.Season, farm.Now);
        GuildRules.OnePage(rows, request.Page, RankingPageSize);
        // The whole name has to match, apart from case and outer spaces; part of a name finds
        // nothing. If several guilds match, the one placed highest is found.
        return PageOf(rows, row => row.Name.Equals(text, StringComparison.OrdinalIgnoreCase));
    }

    [Action("guild__getPastContestSeasons")]
    public Answer Seasons(Farm farm)
    {
        var guild = guilds.Mine(farm);
        // Only ranked rounds are listed, newest first and at most ten, each sent as text and not
        // as a number.
        return new Answer { ["seasons"] = Book.PastRounds(guild.Id, PastRoundsShown).Select(round => $"{round}") };
    }

    [Action("guild__getPastContest")]
    public Answer Past(Farm farm, SeasonRequest request)
    {
        var guild = guilds.Mine(farm);
        var entry = Book.EntryOf(guild.Id, request.Season);
        // Rank stays 0 until the round has been ranked, so a contest still running is refused just
        // like a season without an entry.
        Refusal.Unless(entry is { Rank: > 0 }, "no contest of the guild in that season");
        // The stored points are final, since ranking writes what the pace brought into them.
        // PointsOf would add the pace's share again.
        return new Answer
        {
            ["currentContest"] = Describe(entry, entry.Points),
            ["contestConfig"] = Config(entry, farm.Now),
        };
    }

    /// <summary>
    /// This action and the next give the same answer under two names; the private overload builds
    /// it.
    /// </summary>
    [Action("guild__seeOwnLastContestResult")]
    public Answer OwnLastResult(Farm farm) => LastResult(guilds.Mine(farm));

    [Action("guild__seeLastContestResult")]
    public Answer LastResult(Farm farm) => LastResult(guilds.Mine(farm));

    [Action("guild__getUnfinishedContests")]
    public Answer Unfinished(Farm farm)
    {
        var guild = guilds.Mine(farm);
        var round = Book.RoundAt(farm.Now);
        // A guild can have a contest running and another entered for the next round. Both are
        // looked up, where RunningEntry would give only the first, and OfType drops those that are
        // null.
        var running = new[] { Book.EntryOf(guild.Id, round), Book.EntryOf(guild.Id, round + 1) };
        return new Answer
        {
            ["unfinishedContests"] = running
                .OfType<ContestBook.Entry>()
                .Select(entry => Describe(entry, Book.PointsOf(entry, farm.Now))),
        };
    }

    /// <summary>Ranks every round that has ended up to the season given; the rounds end by the clock alone.</summary>
    [Action("guild__finishContest")]
    public Answer Finish(Farm farm, SeasonRequest request)
    {
        guilds.Mine(farm);
        Refusal.Unless(request.Season <= Book.RoundAt(farm.Now) + 1, "no such season");
        return new Answer();
    }

    /// <summary>
    /// Tells of the newest entry that has a rank, passing over one that is still running. A guild
    /// without any gets an empty answer, and the prizes shown are those stored when the contest was
    /// ranked.
    /// </summary>
    private Answer LastResult(Guild guild)
    {
        if (Book.LastResult(guild.Id) is not { } entry)
            return new Answer();
        var contest = new Answer
        {
            ["id"] = entry.Id,
            ["contestId"] = entry.Id,
            ["participantAmount"] = Book.EntriesOf(entry.Round, entry.Tier).Count,
            ["points"] = entry.Points,
        };
        // A contest entered without a buff has no buff key at all.
        if (Book.BuffOf(entry) is { } buff)
            contest["buff"] = new { multiPoints = buff.Experience, multiMemberPoints = buff.Kudos };
        return new Answer
        {
            ["currentContest"] = contest,
            ["itemId"] = Book.ItemOfEntry(entry),
            ["contestResult"] = new
            {
                rank = entry.Rank,
                guildPoints = entry.GuildXp,
                memberPoints = entry.Kudos,
            },
        };
    }

    /// <summary>
    /// The caller supplies the points, because a running contest counts them up to now while a past
    /// one uses the stored figure.
    /// </summary>
    private object Describe(ContestBook.Entry entry, int points) =>
        new
        {
            id = entry.Id,
            // The number before the contest's name, as the list of contests showed it.
            contestId = entry.Id,
            participantAmount = Book.EntriesOf(entry.Round, entry.Tier).Count,
            points,
        };

    /// <summary>
    /// For a past contest the end lies behind now, so the remaining seconds are held at 0 instead
    /// of going negative. Parts of a second are dropped.
    /// </summary>
    private object Config(ContestBook.Entry entry, DateTimeOffset now) =>
        new
        {
            itemID = Book.ItemOfEntry(entry),
            endsIn = Math.Max(0, (long)(Book.EndOf(entry.Round) - now).TotalSeconds),
            season = entry.Round,
        };

    /// <summary>The ranking of the contest in which the guild took part in that season, or of the first tier's.</summary>
    private List<Row> Rows(Guild guild, int season, DateTimeOffset now)
    {
        // The upper limit is the open round, one past the present, as guilds may already have
        // entered it.
        Refusal.Unless(season >= 1 && season <= Book.OpenRound(now), "no such season");
        var tier = Book.EntryOf(guild.Id, season)?.Tier ?? 1;
        var at = season < Book.RoundAt(now) ? Book.EndOf(season) : now;
        return
        [
            .. Book.Ranked(season, tier, at)
                .Select(ranked =>
                {
                    // A ranked entry shows the prize stored with it. Before that, the prize is
                    // worked out from the present place and points, so it can still change, and it
                    // is nothing at zero points.
                    var (guildXp, kudos) =
                        ranked.Entry.Rank > 0
                            ? (ranked.Entry.GuildXp, ranked.Entry.Kudos)
                            : Book.PrizeOf(ranked.Entry, ranked.Rank, ranked.Points);
                    // A guild that cannot be loaded gets an empty name, and the filter below drops
                    // its row. The places are not renumbered: if the second is dropped, the list
                    // shows 1 and then 3.
                    var name = Hall.Load(ranked.Entry.GuildId)?.Name ?? "";
                    return new Row(
                        ranked.Entry.GuildId,
                        name,
                        new
                        {
                            name,
                            rank = ranked.Rank,
                            points = ranked.Points,
                            guildXP = guildXp,
                            memberPoints = kudos,
                        }
                    );
                })
                .Where(row => row.Name.Length > 0),
        ];
    }

    /// <summary>
    /// Pages count from 1 and follow the position in the list, not the rank shown: index 9 is on
    /// page 1, index 10 on page 2. When nothing matches, the warning is returned as an answer and
    /// not thrown.
    /// </summary>
    private static Answer PageOf(List<Row> rows, Func<Row, bool> wanted)
    {
        var index = rows.FindIndex(row => wanted(row));
        return index < 0
            ? new Answer { ["warning"] = "guild not found" }
            : new Answer { ["page"] = index / RankingPageSize + 1 };
    }

    /// <summary>
    /// GuildId and Name serve the searches and the filter; only Shown is sent to the client.
    /// </summary>
    private sealed record Row(int GuildId, string Name, object Shown);

    /// <summary>
    /// ContestId is the combined number that IdOf makes and Split takes apart, not a tier or a
    /// round alone.
    /// </summary>
    internal sealed record ContestRequest(int ContestId);

    internal sealed record BuffRequest(int BuffId);

    internal sealed record AmountRequest(int Amount);

    internal sealed record RankingRequest(int Page, int Season);

    internal sealed record SeasonRequest(int Season);

    internal sealed record FindRequest(string Name, int Season, int Page);
}
