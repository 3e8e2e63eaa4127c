using System.Globalization;

namespace Lindmoor.Server;

/// <summary>
/// The guilds of the valley: the player's own guild as every guild answer tells it, founding one, and the list and
/// ranking of all of them. Membership, the treasury, shouts, the storage room and contests have rules of their own,
/// which go through this one for the guild of a player.
/// </summary>
internal sealed class GuildRules : Rules
{
    public const string NoMembership = "no guild membership";
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";
    public const int GuildsPerPage = 10;

    /// <summary>The languages that a guild may speak, by their English names.</summary>
    public static readonly string[] Languages =
    [
        "Bulgarian",
        "Croatian",
        "Czech",
        "Danish",
        "Dutch",
        "English",
        "French",
        "German",
        "Greek",
        "Hungarian",
        "Italian",
        "Norwegian",
        "Polish",
        "Portuguese",
        "Romanian",
        "Russian",
        "Serbian",
        "Spanish",
        "Swedish",
        "Turkish",
        "Ukrainian",
    ];

    private readonly Valley valley;
    private readonly Accounts accounts;

    public GuildRules(
        Database database,
        Valley valley,
        Accounts accounts,
        Farms farms,
        Catalogue catalogue,
        DataFiles files
    )
    {
        this.valley = valley;
        this.accounts = accounts;
        Hall = new Guildhall(database);
        Terms = GuildTerms.Load(files, catalogue);
        Contests = new ContestBook(Hall, Terms, valley);
        Founder = new ValleyGuilds(this, valley, farms);
        GuildHouse = catalogue.Structures.First(kind => kind.Class == StructureClass.Guild);
    }

    /// <summary>The house on the farm from which a player reaches his guild.</summary>
    public StructureKind GuildHouse { get; }

    public Guildhall Hall { get; }

    public GuildTerms Terms { get; }

    public ContestBook Contests { get; }

    public ValleyGuilds Founder { get; }

    public Valley Valley => valley;

    [Action("guild__initGuild")]
    public Answer Begin(Farm farm)
    {
        Prepare(farm);
        if (Hall.Of(farm.Id) is not { } guild)
            return new Answer { ["warning"] = NoMembership }.Include(CreationCost(farm));

        return new Answer
        {
            ["DonationKudosrate"] = KudosRate(),
            ["donationTargets"] = DonationTargets(),
            ["guildAchievements"] = Achievements(guild),
        }.Include(Info(farm, guild));
    }

    [Action("guild__guildInfo")]
    public Answer GetInfo(Farm farm) => Info(farm, Mine(farm));

    [Action("guild__getCreationCost")]
    public Answer CreationCost(Farm farm) =>
        new() { ["guildCreationMoney"] = Terms.Founding.Money, ["guildCreationCoins"] = Terms.Founding.Diamonds };

    [Action("guild__getDonationKudosRate")]
    public Answer GetKudosRate(Farm farm) => new() { ["DonationKudosrate"] = KudosRate() };

    [Action("guild__getDonationTargets")]
    public Answer GetDonationTargets(Farm farm) => new() { ["donationTargets"] = DonationTargets() };

    [Action("guild__getAchievements")]
    public Answer GetAchievements(Farm farm) =>
        new() { ["guildAchievements"] = Hall.Of(farm.Id) is { } guild ? Achievements(guild) : [] };

    [Action("guild__createGuild")]
    public Answer Found(Farm farm, FoundingRequest request)
    {
        Prepare(farm);
        var name = request.Name;
        Refusal.Unless(
            name.Length >= Terms.Names.Shortest && name.Length <= Terms.Names.Longest && name.Trim().Length > 0,
            "bad name length"
        );
        Refusal.Unless(name.All(IsNameCharacter), "bad character in the name");
        Refusal.Unless(request.Description.Length <= Terms.SloganLength, "slogan too long");
        Refusal.Unless(Languages.Contains(request.Language), "unknown language");
        Refusal.Unless(request.Level >= 1 && request.Level <= farm.Catalogue.Levels.Count, "no such level");
        Refusal.Unless(request.InviteOnly is 0 or 1, "invite only is 0 or 1");
        Refusal.Unless(request.PayType is "money" or "coins", "unknown currency");

        if (Hall.IsInAGuild(farm.Id))
            throw Refusal.Warning("already in a guild");
        if (Hall.NameIsTaken(name))
            throw Refusal.Warning("name already in use");

        farm.Pay(
            request.PayType == "money" ? new Price(Terms.Founding.Money) : new Price(Diamonds: Terms.Founding.Diamonds)
        );
        var guild = NewGuild(name, request.Description, request.Language, request.Level, request.InviteOnly == 1);
        Admit(guild, farm, Guild.Leader, farm.Now);
        Hall.Save(guild);
        return new Answer();
    }

    [Action("guild__listGuilds")]
    public Answer List(Farm farm, PageRequest request)
    {
        Prepare(farm);
        var ranking = Hall.Ranking();
        return Page(farm, ranking, ranking, request.Page);
    }

    [Action("guild__findGuilds")]
    public Answer Find(Farm farm, FindRequest request)
    {
        Prepare(farm);
        var ranking = Hall.Ranking();
        var text = request.GuildName.Trim();
        var found = ranking
            .Where(guild => text.Length > 0 && guild.Name.Contains(text, StringComparison.OrdinalIgnoreCase))
            .ToList();
        return found.Count == 0
            ? new Answer { ["warning"] = "no guild found" }
            : Page(farm, ranking, found, request.Page);
    }

    [Action("guild__findOwnGuildInRanking")]
    public Answer FindOwn(Farm farm)
    {
        var guild = Mine(farm);
        var place = Hall.Ranking().FindIndex(other => other.Id == guild.Id);
        return new Answer { ["page"] = place / GuildsPerPage + 1 };
    }

    public override void AddToStatus(Farm farm, Answer answer)
    {
        if (
            !farm.Structures.Any(structure =>
                structure.Kind.Class == StructureClass.Guild && structure.Place is not null
            )
        )
            return;
        if (Hall.Of(farm.Id) is { } guild)
            answer["unreadGuildShouts"] = Hall.HasUnreadShouts(guild.Id, farm.Id) ? 1 : 0;
    }

    /// <summary>What a running guild buff does to the making of goods and to what they fetch.</summary>
    public override Boost BoostFor(Farm farm, Good good, Structure? structure) =>
        BuffOf(farm) switch
        {
            { Type: "money", Factor: var factor } => new Boost(Worth: (float)factor),
            { Type: "xp", Factor: var factor } => new Boost(Xp: (float)factor),
            { Type: "productiontime", Factor: var factor } => Boost.ShorterBy(factor),
            _ => Boost.None,
        };

    /// <summary>The buff that the player's guild has now, if any.</summary>
    public GuildBuff? BuffOf(Farm farm)
    {
        var row = Hall
            .Database.Rows(
                """
                SELECT json_extract(g.document, '$.Buff.Type'), json_extract(g.document, '$.Buff.Factor'),
                    json_extract(g.document, '$.Buff.End')
                FROM guild_members m JOIN guilds g ON g.id = m.guild_id WHERE m.farm_id = ?1
                """,
                farm.Id
            )
            .FirstOrDefault();
        if (row is not [string type, var factor, long end] || end <= farm.Now.ToUnixTimeSeconds())
            return null;
        return new GuildBuff(type, Convert.ToDouble(factor, CultureInfo.InvariantCulture), end);
    }

    /// <summary>
    /// Brings the guilds up to the present before a guild action: the contests that have ended since are ranked.
    /// </summary>
    public void Prepare(Farm farm) => Contests.Settle(farm.Now, this);

    /// <summary>The player's guild, or the warning of a player who has none.</summary>
    public Guild Mine(Farm farm)
    {
        Prepare(farm);
        return Hall.Of(farm.Id) ?? throw Refusal.Warning(NoMembership);
    }

    /// <summary>The player's guild, when he leads it or is a deputy.</summary>
    public Guild Administered(Farm farm)
    {
        var guild = Mine(farm);
        Refusal.Unless(guild.Administers(farm.Id), "not allowed");
        return guild;
    }

    /// <summary>The kudos that one unit of the good earns in the storage room.</summary>
    public float KudosFor(Good good) => good.Worth * Terms.Kudos.Goods;

    /// <summary>The guild experience that one unit earns thrown away or delivered to a contest.</summary>
    public float ExperienceFor(Good good) => good.Worth * Terms.Kudos.Experience;

    /// <summary>What so many units earn, rounded down as the client shows it.</summary>
    public static int Earned(float perUnit, int units) => (int)MathF.Floor(perUnit * units);

    public bool AreGuildmates(int farmId, int otherId) =>
        Hall.Database.Number(
            "SELECT 1 FROM guild_members a JOIN guild_members b ON a.guild_id = b.guild_id WHERE a.farm_id = ?1 AND b.farm_id = ?2",
            farmId,
            otherId
        )
            is not null;

    public int MemberMaximum(Guild guild) => Terms.Members.First + guild.MoneySlotsBought + guild.DiamondSlotsBought;

    public bool IsFull(Guild guild) => guild.Members.Count >= MemberMaximum(guild);

    public int LevelOf(Guild guild) => Terms.LevelAt(guild.Points);

    public Guild NewGuild(string name, string description, string language, int minLevel, bool inviteOnly)
    {
        var storage = Terms.Storage;
        var guild = new Guild
        {
            Id = Hall.NextId(),
            Name = name,
            Description = description,
            Language = language,
            MinLevel = minLevel,
            InviteOnly = inviteOnly,
        };
        for (var slot = 0; slot < storage.Slots; slot++)
        {
            guild.Storage.Add(
                new StorageSlot
                {
                    Id = Hall.NextId(),
                    Capacity = storage.Capacity,
                    Unlocked = slot < storage.Open,
                    ForDiamonds = slot >= storage.Open + storage.PerCurrency,
                }
            );
        }

        // Its log and members refer to it from the start.
        Hall.Save(guild);
        return guild;
    }

    /// <summary>Takes the player into the guild; what he had pending with other guilds goes.</summary>
    public GuildMember Admit(Guild guild, Farm farm, int role, DateTimeOffset at)
    {
        var member = new GuildMember
        {
            Id = Hall.NextId(),
            FarmId = farm.Id,
            Role = role,
            Joined = at.ToUnixTimeSeconds(),
        };
        guild.Members.Add(member);
        Hall.Settled(farm.Id);
        Hall.Log(guild, "join", at, farm.Name, farm.Name);
        Tally(guild, "members", guild.Members.Count, absolute: true);
        return member;
    }

    /// <summary>
    /// Takes a player whose farm leaves the server out of his guild, before the farm goes. A leader hands the lead on to
    /// the deputy, or else the member, who has been in the guild longest; the last one takes the guild with him.
    /// </summary>
    public void LetGo(int farmId, DateTimeOffset at)
    {
        if (Hall.Of(farmId) is not { } guild || guild.MemberOf(farmId) is not { } gone)
            return;

        guild.Members.Remove(gone);
        if (guild.Members.Count == 0)
        {
            Hall.Delete(guild.Id);
            return;
        }

        guild.HandOnTheLead();
        Hall.Log(guild, "leave", at, NameOf(farmId));
        Hall.Save(guild);
    }

    /// <summary>
    /// Puts a member's gift into the guild cash: it earns him kudos, fills a running target of its currency and counts
    /// toward the guild's achievements.
    /// </summary>
    public void Credit(Guild guild, GuildMember member, string name, int amount, bool diamonds, DateTimeOffset at)
    {
        TreasuryRules.Expire(guild, at);
        var kudos = (long)amount * (diamonds ? Terms.Kudos.Diamonds : Terms.Kudos.Money);
        guild.AddCash(amount, diamonds);
        member.AddKudos(kudos);

        var currency = diamonds ? "coins" : "money";
        if (guild.Target is { } target && Terms.Targets.Find(offer => offer.Id == target.Id)?.Currency == currency)
            guild.Target = target with { Collected = Farm.AddCapped(target.Collected, amount) };

        Tally(guild, "donations", kudos);
        Hall.Log(guild, "donation", at, name, money: diamonds ? 0 : amount, coins: diamonds ? amount : 0);
    }

    /// <summary>Counts goods delivered to the guild's contest, for the guild and the member, and earns guild experience.</summary>
    public void Deliver(
        Guild guild,
        GuildMember member,
        ContestBook.Entry entry,
        Good good,
        int amount,
        string name,
        DateTimeOffset at
    )
    {
        Contests.Update(entry with { Points = entry.Points + amount });
        if (member.ContestRound != entry.Round)
            (member.ContestRound, member.Contribution) = (entry.Round, 0);
        member.Contribution += amount;
        var points = Earned(ExperienceFor(good), amount);
        Reward(guild, points);
        Hall.Log(guild, "storageToContest", at, name, itemId: good.Id, itemAmount: amount, points: points);
    }

    /// <summary>Adds guild experience.</summary>
    public void Reward(Guild guild, double points) => guild.Points += Math.Max(0, points);

    /// <summary>Counts toward an achievement, and pays each stage that it finishes.</summary>
    public void Tally(Guild guild, string type, long amount, bool absolute = false)
    {
        var count = guild.Tallies[type] = absolute
            ? Math.Max(guild.Tallies.GetValueOrDefault(type), amount)
            : guild.Tallies.GetValueOrDefault(type) + amount;
        foreach (var achievement in Terms.Achievements.Where(achievement => achievement.Type == type))
        {
            var done = guild.Stages.GetValueOrDefault(type);
            while (done < achievement.Targets.Count && count >= achievement.Targets[done])
            {
                done++;
                Reward(guild, achievement.Points);
                foreach (var member in guild.Members)
                    member.AddKudos(achievement.MemberPoints);
                guild.FreeContestBuffs += achievement.ContestBuff;
            }
            guild.Stages[type] = done;
        }
    }

    /// <summary>The answer that tells the player his guild: it, its members and its cash, slots and buff.</summary>
    public Answer Info(Farm farm, Guild guild)
    {
        TreasuryRules.Expire(guild, farm.Now);
        var answer = new Answer
        {
            ["guilds"] = new[] { Describe(guild, RankOf(guild)) },
            ["members"] = Members(farm, guild),
            ["memberSlotInfo"] = new
            {
                possibleVCSlots = Terms.MemberSlots.Money.Count,
                slotsVCBought = guild.MoneySlotsBought,
                nextSlotVCPrice = Terms.MemberSlots.Money.After(guild.MoneySlotsBought),
                possibleHCSlots = Terms.MemberSlots.Diamonds.Count,
                slotsHCBought = guild.DiamondSlotsBought,
                nextSlotHCPrice = Terms.MemberSlots.Diamonds.After(guild.DiamondSlotsBought),
            },
            ["guildCash"] = Cash(farm, guild),
        };
        if (guild.Buff is { } buff && buff.End > farm.Now.ToUnixTimeSeconds())
        {
            answer["guildBuff"] = new
            {
                buffType = buff.Type,
                buffAmount = buff.Factor,
                buffEnd = buff.End - farm.Now.ToUnixTimeSeconds(),
            };
        }
        if (Contests.TakeUnseenResult(guild, farm.Id))
        {
            answer["contestFinished"] = 1;
            Hall.Save(guild);
        }
        return answer;
    }

    /// <summary>
    /// The whole seconds that surely remain until an end, never the part of a second that has passed: a countdown that
    /// the client runs from this reaches nought no later than the end itself.
    /// </summary>
    internal static long WholeSecondsLeft(long end, DateTimeOffset now) =>
        Math.Max(0, (end * 1000 - now.ToUnixTimeMilliseconds()) / 1000);

    public object Cash(Farm farm, Guild guild)
    {
        var target = guild.Target is { } running ? Terms.Targets.Find(target => target.Id == running.Id) : null;
        return new
        {
            money = guild.CashMoney,
            coins = guild.CashDiamonds,
            targetId = target is null ? 0 : target.Id,
            targetType = target?.Currency ?? "",
            targetAmount = target?.Amount ?? 0,
            currentAmount = guild.Target?.Collected ?? 0,
            targetEnd = guild.Target is { } set ? WholeSecondsLeft(set.End, farm.Now) : 0,
        };
    }

    public Answer Describe(Guild guild, int rank)
    {
        var level = LevelOf(guild);
        var (basePoints, targetPoints) = Terms.Span(level);
        return new Answer
        {
            ["id"] = guild.Id,
            ["name"] = guild.Name,
            ["rank"] = rank,
            ["description"] = guild.Description,
            ["language"] = guild.Language,
            ["memberMinlevel"] = guild.MinLevel,
            ["memberAmount"] = guild.Members.Count,
            ["memberMaximum"] = MemberMaximum(guild),
            ["points"] = Math.Floor(guild.Points),
            ["basePoints"] = basePoints,
            ["targetPoints"] = targetPoints,
            ["level"] = level,
            ["inviteOnly"] = guild.InviteOnly ? 1 : 0,
            ["contestWins"] = guild.ContestWins,
            ["achievementAmount"] = guild.Stages.Values.Sum(),
        };
    }

    public List<object> Members(Farm farm, Guild guild)
    {
        var faces = valley.Residents([.. guild.Members.Select(member => member.FarmId)]).ToDictionary(face => face.Id);
        var contest = Contests.RunningEntry(guild, farm.Now);
        return
        [
            .. guild
                .Members.Where(member => faces.ContainsKey(member.FarmId))
                .Select(member =>
                {
                    var face = faces[member.FarmId];
                    return (object)
                        new
                        {
                            id = member.Id,
                            guildID = guild.Id,
                            userID = (long)member.FarmId,
                            username = face.Name,
                            avatar = face.Avatar,
                            level = face.Level,
                            role = member.Role,
                            points = member.Kudos,
                            date = DateText(member.Joined),
                            seconds_since_last_login = SecondsSinceLogin(member.FarmId, farm.Now),
                            contestContribution = Contests.ContributionOf(member, contest),
                            contestItem = contest is null ? 0 : Contests.ItemOfEntry(contest),
                        };
                }),
        ];
    }

    public string NameOf(int farmId) => valley.Find(farmId)?.Name ?? "";

    public static string DateText(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static bool IsNameCharacter(char character) =>
        char.IsLetterOrDigit(character) || character is '_' or ' ' or '-';

    private int RankOf(Guild guild) => Hall.Ranking().FindIndex(other => other.Id == guild.Id) + 1;

    private int SecondsSinceLogin(int farmId, DateTimeOffset now)
    {
        // The neighbours never log in; they look in now and then, some often and some seldom.
        if (valley.IsNeighbour(farmId))
        {
            var chance = valley.Chance.Of("looks in").Of(farmId);
            var every = 3600 * (1 + chance.Below(48));
            return (int)((now.ToUnixTimeSeconds() + chance.Below(every)) % every);
        }
        return (int)Math.Clamp(now.ToUnixTimeSeconds() - accounts.LoginTime(farmId), 0, int.MaxValue);
    }

    private Answer Page(Farm farm, List<Guild> ranking, List<Guild> shown, int page)
    {
        var rows = OnePage(shown, page, GuildsPerPage);
        var places = ranking
            .Select((guild, index) => (guild.Id, index))
            .ToDictionary(pair => pair.Id, pair => pair.index + 1);
        return new Answer
        {
            ["guilds"] = rows.Select(guild => Describe(guild, places[guild.Id])),
            ["guildsPerPage"] = GuildsPerPage,
            ["amountOfGuilds"] = shown.Count,
        };
    }

    /// <summary>
    /// The rows of a page counted from 1. A page past the end is empty: guilds come and go between the count a
    /// client pages by and its next request.
    /// </summary>
    internal static List<T> OnePage<T>(List<T> rows, int page, int perPage)
    {
        var first = FirstRowOf(page, perPage);
        return first < rows.Count ? rows.GetRange(first, Math.Min(perPage, rows.Count - first)) : [];
    }

    /// <summary>Where a page counted from 1 begins; a page that no count of rows could reach is refused.</summary>
    internal static int FirstRowOf(int page, int perPage)
    {
        Refusal.Unless(page >= 1 && (long)(page - 1) * perPage < int.MaxValue, "no such page");
        return (page - 1) * perPage;
    }

    private object KudosRate() => new { money = Terms.Kudos.Money, coins = Terms.Kudos.Diamonds };

    private IEnumerable<object> DonationTargets() =>
        Terms.Targets.Select(target => new
        {
            id = target.Id,
            targetAmount = target.Amount,
            targetTime = target.Hours * 3600,
            targetType = target.Currency,
            buffTime = target.BuffHours * 3600,
            buffType = target.Buff,
            buffAmount = target.Factor,
        });

    private List<object> Achievements(Guild guild) =>
        [
            .. Terms.Achievements.Select(achievement =>
            {
                var done = guild.Stages.GetValueOrDefault(achievement.Type);
                var stage = Math.Min(done, achievement.Targets.Count - 1);
                return (object)
                    new
                    {
                        achievementId = achievement.Id * 100 + stage + 1,
                        currentAmount = guild.Tallies.GetValueOrDefault(achievement.Type),
                        targetAmount = achievement.Targets[stage],
                        name = achievement.Name,
                        level = stage + 1,
                        type = achievement.Type,
                        special = 0,
                        rewards = new
                        {
                            money = 0,
                            coins = 0,
                            points = achievement.Points,
                            memberPoints = achievement.MemberPoints,
                            contestBuff = achievement.ContestBuff,
                        },
                    };
            }),
        ];

    internal sealed record FoundingRequest(
        string Name,
        string Description,
        string Language,
        int Level,
        int InviteOnly,
        string PayType
    );

    internal sealed record PageRequest(int Page);

    internal sealed record FindRequest(string GuildName, int Page);
}
