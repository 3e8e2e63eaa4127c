namespace Lindmoor.Server;

/// <summary>
/// The guilds that the neighbours have founded, made once the valley is there: enough for a few pages of the guild
/// ranking, and often for more than a page in the ranking of one contest tier, since each round spreads them over the
/// tiers. Some are German, some full, some by invitation only, a few of high level, each with members who have farms
/// and a guild house. A few neighbours stay out of every guild, to be invited or to apply.
/// </summary>
/// <remarks>It runs with the making of the valley, outside any player's action, and so stores the farms it changes itself.</remarks>
internal sealed class ValleyGuilds(GuildRules rules, Valley valley, Farms farms)
{
    private const int GermanPercent = 30;
    private const int InviteOnlyPercent = 25;
    private const int HighLevelPercent = 15;

    /// <summary>Founds the valley's guilds, once all the neighbours have moved in.</summary>
    public void FoundOnce(DateTimeOffset now)
    {
        var database = rules.Hall.Database;
        if (!valley.IsBegun || database.Number("SELECT 1 FROM valley_guilds") is not null)
            return;
        var neighbours = valley.Neighbours;
        if (neighbours.Count < valley.Terms.Neighbours)
            return;

        database.Execute("INSERT INTO valley_guilds VALUES (?1)", now.ToUnixTimeSeconds());
        Found(neighbours, now);
    }

    /// <summary>
    /// The neighbours who are in no guild but have a guild house, whom a habit makes apply to the players' guilds.
    /// </summary>
    public List<int> Guildless() =>
        [
            .. valley
                .Residents(valley.Neighbours)
                .Where(neighbour => neighbour.Level >= rules.GuildHouse.Level && !rules.Hall.IsInAGuild(neighbour.Id))
                .Select(neighbour => neighbour.Id),
        ];

    private void Found(List<int> neighbours, DateTimeOffset now)
    {
        var terms = rules.Terms.Valley;
        var chance = valley.Chance.Of("guilds");
        var first = rules.Terms.Members.First;

        // Only a neighbour who may have a guild house is in a guild, or invited to one.
        var able = valley
            .Residents(neighbours)
            .Where(neighbour => neighbour.Level >= rules.GuildHouse.Level)
            .Select(neighbour => neighbour.Id)
            .OrderBy(id => chance.Of(id).Fraction)
            .ToList();
        foreach (var id in able.Take(terms.Guildless))
            GiveHouse(farms.Load(id));
        var joining = new Queue<int>(able.Skip(terms.Guildless));

        // A player may have founded a guild of one of their names before the valley was there.
        var names = terms.Names.Where(name => !rules.Hall.NameIsTaken(name)).ToList();

        // The full guilds take their members first; each of the others has a founder, and a few have company.
        var full = Math.Min(terms.Full, joining.Count / first);
        var count = Math.Min(names.Count, full + joining.Count - full * first);
        var sizes = Enumerable.Range(0, count).Select(number => number < full ? first : 1).ToArray();
        for (var extra = joining.Count - sizes.Sum(); extra > 0 && count > full; extra--)
        {
            var open = Enumerable.Range(full, count - full).Where(number => sizes[number] < first - 1).ToList();
            if (open.Count == 0)
                break;
            sizes[open[chance.Of("extra").Of(extra).Below(open.Count)]]++;
        }

        for (var number = 0; number < count; number++)
        {
            var founders = Enumerable.Range(0, sizes[number]).Select(_ => joining.Dequeue()).ToList();
            Found(number, names[number], founders, number < full, now);
        }
    }

    private void Found(int number, string name, List<int> founders, bool full, DateTimeOffset now)
    {
        var terms = rules.Terms.Valley;
        var about = valley.Chance.Of("guilds").Of(number);
        var german = about.Of("german").Percent(GermanPercent) || IsGerman(name);
        var language =
            german ? "German"
            : about.Of("other").OneIn(5) ? GuildRules.Languages[about.Of("language").Below(GuildRules.Languages.Length)]
            : "English";
        var guild = rules.NewGuild(
            name,
            terms.Slogans[about.Of("slogan").Below(terms.Slogans.Count)],
            language,
            about.Of("level").OneIn(3) ? about.Of("minimum").Below(20, 2) : 0,
            !full && about.Of("invite").Percent(InviteOnlyPercent)
        );
        guild.OfTheValley = true;
        guild.Points = about.Of("high").Percent(HighLevelPercent)
            ? about.Of("points").Below(70000, 20000)
            : about.Of("points").Below(6000);
        guild.CashMoney = about.Of("cash").Below(40000);
        guild.CashDiamonds = about.Of("diamonds").Below(80);

        var since = now - TimeSpan.FromDays(about.Of("age").Below(300, 20));
        foreach (var (index, id) in founders.Index())
        {
            var farm = farms.Load(id);
            GiveHouse(farm);
            var role = index switch
            {
                0 => Guild.Leader,
                1 => Guild.Deputy,
                _ => Guild.Member,
            };
            rules.Admit(guild, farm, role, since + TimeSpan.FromDays(index)).Kudos = about.Of(id).Below(8000);
        }
        rules.Hall.Save(guild);
    }

    private void GiveHouse(Farm farm)
    {
        if (!farm.Structures.Any(structure => structure.Kind.Class == StructureClass.Guild))
            farm.Build(rules.GuildHouse.Name);
        farms.Save(farm);
    }

    private static bool IsGerman(string name) =>
        name.Any(letter => letter is 'ä' or 'ö' or 'ü') || name.StartsWith("Die ");
}
