/*
 * Checks the guilds that the valley's neighbours form, and how neighbours and players come into
 * each other's guilds. Three tests share one founded valley through the class fixture and bring in
 * newcomers of their own; the last founds a valley on a separate server, because its guild must
 * exist first. Neighbours act as time passes, so these tests send a request, wait on the clock and
 * then look at members, letters, shouts, cash or contest points.
 */
namespace Lindmoor.Server.Tests;

public sealed class ValleyGuildTests(FoundedValley valley) : IClassFixture<FoundedValley>
{
    [Fact]
    public void TheNeighboursHaveGuildsOfEveryKindOnSeveralPages()
    {
        var player = valley.Newcomer(level: 12);
        var first = player.Send("guild__listGuilds", new { page = 1 });
        // Rounds up, so that a last page only partly filled counts: 41 guilds at 10 a page give
        // (41 + 9) / 10 = 5.
        var pages = (first.Int("amountOfGuilds") + first.Int("guildsPerPage") - 1) / first.Int("guildsPerPage");
        Assert.True(pages > 2, $"{pages} pages");

        var guilds = Enumerable
            .Range(1, pages)
            .SelectMany(page => player.Send("guild__listGuilds", new { page }).List("guilds"))
            .ToList();
        // Ranks must run from 1 without gap or repeat across the pages, which also shows that no
        // guild is listed twice or lost between two pages.
        Assert.Equal(Enumerable.Range(1, guilds.Count), guilds.Select(guild => guild.Int("rank")));
        // A page past the end is an empty list, not a refusal.
        Assert.Empty(player.Send("guild__listGuilds", new { page = pages + 1 }).List("guilds"));
        Assert.Contains(guilds, guild => guild.Text("language") == "German");
        Assert.Contains(guilds, guild => guild.Int("inviteOnly") == 1);
        Assert.Contains(guilds, guild => guild.Int("memberAmount") == guild.Int("memberMaximum"));
        Assert.Contains(guilds, guild => guild.Int("level") >= 5);

        // The members are neighbours with farms of their own and a guild house on each, and some neighbours are in none.
        var members = valley.Valley.Neighbours.Where(id => Hall.IsInAGuild(id)).ToList();
        Assert.True(members.Count >= guilds.Count);
        Assert.All(members, id =>
            Assert.Contains(valley.First.Server.Inspect(id).Structures, structure => structure.Kind.Name == "guild")
        );
        Assert.NotEmpty(valley.Valley.Neighbours.Except(members));

        // Searches by the first four letters only, so part of a name must be enough to find the
        // guild.
        var found = player.Send("guild__findGuilds", new { guildName = guilds[3].Text("name")[..4], page = 1 });
        Assert.Contains(found.List("guilds"), guild => guild.Int("id") == guilds[3].Int("id"));
        var none = player.Send("guild__findGuilds", new { guildName = "zzzz", page = 1 });
        Assert.Equal(("no guild found", null), (none.Text("warning"), none["guilds"]));
    }

    [Fact]
    public void AValleyGuildTakesAnApplicantInAndAGuildlessNeighbourTakesAnInvitation()
    {
        var player = valley.Newcomer(level: 25);
        // Needs a guild that is closed but not full: in an open one there would be no application
        // to wait on, and a full one has no place to give.
        var closed = player
            .Send("guild__listGuilds", new { page = 1 })
            .List("guilds")
            .Concat(player.Send("guild__listGuilds", new { page = 2 }).List("guilds"))
            .First(guild => guild.Int("inviteOnly") == 1 && guild.Int("memberAmount") < guild.Int("memberMaximum"));
        Assert.True((bool)player.Send("guild__apply", new { guildID = closed.Int("id") })["guildApply"]!);
        var applied = player.Clock.GetUtcNow().ToUnixTimeSeconds();

        player.Wait(3600);
        Assert.Equal(closed.Int("id"), player.GuildId());
        // The letter bears the moment the leaders let him in, well within the hour, not the moment he next came by.
        var admitted = (long)Assert.Single(player.Letters("new_guild_membership_body")).Int("timestamp");
        // Both bounds are inclusive, so the upper one stops a second short of the hour: a letter
        // stamped at the player's return, 3600 seconds after applying, would fail.
        Assert.InRange(admitted, applied, applied + 3600 - 1);

        var other = valley.Newcomer(level: 25);
        other.Edit(farm => (farm.Money, farm.Diamonds) = (100_000, 0));
        // The player's number keeps the name apart from those of other guilds in the shared
        // valley.
        other.Found($"Newcomers {other.Id}");
        // The neighbour must have a guild house as well as no guild, since not every guildless
        // neighbour need have one.
        var guildless = valley.Valley.Neighbours.First(id =>
            !Hall.IsInAGuild(id)
            && valley.First.Server.Inspect(id).Structures.Any(structure => structure.Kind.Class == StructureClass.Guild)
        );
        other.Send("guild__invite", new { userID = (long)guildless });
        other.Wait(3600);
        Assert.Contains(other.Members(), member => member.Int("userID") == guildless);
    }

    [Fact]
    public void NeighboursAskToJoinAPlayersGuildAndOnceInItShoutGiveAndDeliverToItsContest()
    {
        var open = valley.Newcomer(level: 25);
        open.Edit(farm => farm.Money = 100_000);
        open.Found($"Open doors {open.Id}");
        var closed = valley.Newcomer(level: 25);
        closed.Edit(farm => farm.Money = 100_000);
        closed.Found($"Closed doors {closed.Id}", inviteOnly: true);

        // Nobody is invited in these five days; the neighbours found below came by themselves.
        open.Wait(5 * 24 * 3600);
        var neighbours = open.Members().Where(member => valley.Valley.IsNeighbour(member.Int("userID"))).ToList();
        Assert.NotEmpty(neighbours);
        var names = neighbours.Select(member => member.Text("username")).ToHashSet();
        Assert.Contains(open.Shouts(), shout => names.Contains(shout.Text("userName")));
        // The leader has donated nothing, so any money here was given by neighbours.
        Assert.True(open.Send("guild__guildInfo").At("guildCash").Int("money") > 0);

        var contest = open.Send("guild__listCurrentContests").List("currentContests")[0];
        open.Send("guild__startGuildContest", new { contestId = contest.Int("id") });
        open.Wait(2 * 24 * 3600);
        // The player delivers nothing to the contest either, so the points are the neighbours'
        // work.
        Assert.True(open.Send("guild__seeOwnLastContestResult").At("currentContest").Int("points") > 0);

        var letter = closed.Letters("new_guild_application_body")[0];
        // Written when the neighbour asked, days before the leader came by to read it.
        Assert.True(letter.Int("timestamp") < closed.Clock.GetUtcNow().ToUnixTimeSeconds());
        // Part 1 is the applicant's name and part 2 the number of the application, which accepting
        // it asks for.
        var application = letter.Parts();
        // Asking has not made the neighbour a member: only the leader is in until the application
        // is accepted.
        Assert.Equal(1, closed.Guild().Int("memberAmount"));
        closed.Send("guild__acceptApplicant", new { applicationID = int.Parse(application[2]) });
        Assert.Contains(closed.Members(), member => member.Text("username") == application[1]);
    }

    [Fact]
    public void APlayersGuildKeepsItsNameWhenTheValleyIsFoundedAfterIt()
    {
        // Does not use the fixture, whose valley is already founded: here the player's guild has
        // to come first.
        var player = new Player().Farmer();
        player.Found("Golden Sheaves");
        player.Server.FoundValley();

        var listed = player.Send("guild__listGuilds", new { page = 1 });
        Assert.True(listed.Int("amountOfGuilds") > 20);
        // The search must find exactly one guild, and that the player's, so no neighbours' guild
        // has taken the same name.
        var named = player.Send("guild__findGuilds", new { guildName = "Golden Sheaves", page = 1 }).List("guilds");
        Assert.Equal(player.GuildId(), Assert.Single(named).Int("id"));
    }

    /// <summary>
    /// Looked up on the fixture's server at each use; Single throws unless the rulebook holds
    /// exactly one GuildRules.
    /// </summary>
    private Guildhall Hall => valley.First.Server.Rulebook.All.OfType<GuildRules>().Single().Hall;
}
