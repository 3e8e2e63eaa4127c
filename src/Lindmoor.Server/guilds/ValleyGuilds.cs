namespace Lindmoor.Server;

/// <summary>
/// The guilds that the neighbours have founded, made once the valley is there: enough for a few pages, some German,
/// some full, some by invitation only, a few of high level, each with members who have farms and a guild house. A few
/// neighbours stay out of every guild, to be invited or to apply.
/// </summary>
internal sealed class ValleyGuilds(GuildRules rules, Valley valley)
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

    /// <summary>The neighbours who are in no guild, which a habit makes apply to the players' guilds.</summary>
    public List<int> Guildless() => [.. valley.Neighbours.Where(id => !rules.Hall.IsInAGuild(id))];

    private void Found(List<int> neighbours, DateTimeOffset now)
    {
        var terms = rules.Terms.Valley;
        var chance = valley.Chance.Of("guilds");
        var joining = neighbours.OrderBy(id => chance.Of(id).Fraction).Skip(terms.Guildless).ToList();
        var names = terms.Names;
        var first = rules.Terms.Members.First;

        // The full guilds take their members first; the others share out the rest, at least one each.
        var guilds = Math.Min(names.Count, 24);
        var next = 0;
        for (var number = 0; number < guilds && next < joining.Count; number++)
        {
            var about = chance.Of(number);
            var full = number < terms.Full;
            var left = guilds - number - 1;
            var size = full ? first : Math.Max(1, Math.Min(1 + about.Of("size").Below(3), joining.Count - next - left));
            var founders = joining.Skip(next).Take(size).ToList();
            next += size;
            if (founders.Count == 0)
                break;

            var name = names[number];
            var german = name.Contains("Die ") || name.Contains("hof") || name.Contains("bauern") || about.Of("german").Percent(GermanPercent);
            var guild = rules.NewGuild(
                name,
                terms.Slogans[about.Of("slogan").Below(terms.Slogans.Count)],
                german ? "German" : about.Of("other").OneIn(5) ? GuildRules.Languages[about.Of("language").Below(GuildRules.Languages.Length)] : "English",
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
                if (valley.Open(id) is not { } farm)
                    continue;
                if (!farm.Structures.Any(structure => structure.Kind.Class == StructureClass.Guild))
                    farm.Build(rules.GuildHouse.Name);
                var member = rules.Admit(guild, farm, index == 0 ? Guild.Leader : index == 1 ? Guild.Deputy : Guild.Member, since + TimeSpan.FromDays(index));
                member.Kudos = about.Of(id).Below(8000);
            }
            rules.Hall.Save(guild);
        }
    }
}
