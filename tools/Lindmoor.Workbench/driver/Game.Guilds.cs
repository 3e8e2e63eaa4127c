using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lindmoor.Workbench;

partial class Game
{
    /// <summary>
    /// Founds a guild with the player as its leader, as the founding window would, and lets the client learn of it.
    /// The farm must have the level and the money for it, and for what the player gives to the guild cash.
    /// </summary>
    public void FoundGuild(string name, int cash = 0)
    {
        Act("guild__createGuild", GuildFounding(name));
        if (cash > 0)
            Act("guild__donateMoney", new { amount = cash });
        NetworkRequests.InitializeGuild();
        WaitForServer();
    }

    /// <summary>What the founding window sends for a guild of that name: open to all, paid for in money.</summary>
    public static object GuildFounding(string name) =>
        new
        {
            name,
            description = "",
            language = "English",
            level = 1,
            inviteOnly = 0,
            payType = "money",
        };

    /// <summary>Joins a guild that is open to all, as its apply button would, and lets the client learn of it.</summary>
    public void JoinGuild(long guild)
    {
        if (Act("guild__apply", new { guildID = guild })["warning"] is { } warning)
            throw Failure($"The player cannot join guild {guild}: {warning}");
        NetworkRequests.InitializeGuild();
        WaitForServer();
    }

    /// <summary>
    /// The best placed of the valley's guilds, other than that one, that the player may join without an invitation.
    /// </summary>
    public long OpenGuildBesides(long other) =>
        Server.Edit(
            farm =>
            {
                var rules = farm.Rulebook.All.OfType<Server.GuildRules>().Single();
                return rules.Hall.Ranking().First(guild => guild.Id != other && IsOpenTo(rules, guild, farm)).Id;
            },
            Device.Id
        );

    /// <summary>Whether the farmer may join the guild without an invitation: it is open to all, not full, and of his level.</summary>
    public static bool IsOpenTo(Server.GuildRules rules, Server.Guild guild, Server.Farm farm) =>
        !guild.InviteOnly && !rules.IsFull(guild) && guild.MinLevel <= farm.Level;

    /// <summary>
    /// Invites neighbours who are in no guild but have a guild house to the player's guild, as its search for members
    /// would; they answer within the hour. Returns those invited.
    /// </summary>
    public List<int> InviteGuildlessNeighbours(int most)
    {
        var guildless = Server.Edit(
            farm => farm.Rulebook.All.OfType<Server.GuildRules>().Single().Founder.Guildless(),
            Device.Id
        );
        var invited = guildless.Take(most).ToList();
        foreach (var neighbour in invited)
            Act("guild__invite", new { userID = (long)neighbour });
        return invited;
    }

    /// <summary>
    /// Gives the other members of the player's guild, whom he leads, the roles below his in turn: deputy, member and
    /// junior, as a leader does who has come to know them.
    /// </summary>
    public void SpreadGuildRoles()
    {
        var others = Act("guild__initGuild")["members"]!
            .AsArray()
            .Where(member => member!["userID"]!.GetValue<long>() != Farm.Id)
            .ToList();
        int[] roles = [Lindmoor.Server.Guild.Deputy, Lindmoor.Server.Guild.Member, Lindmoor.Server.Guild.Junior];
        foreach (var (turn, member) in others.Index())
        {
            var role = roles[turn % roles.Length];
            if (member!["role"]!.GetValue<int>() != role)
                Act("guild__setRole", new { memberID = member["id"]!.GetValue<int>(), role });
        }
    }

    /// <summary>Puts some of what the silo holds most of into the first open slot of the guild's storage room.</summary>
    public void StoreInGuild(int most)
    {
        var slot = Act("guild__getStorage")["storageSlots"]!.AsArray().First(slot => (int)slot!["isUnlocked"]! == 1)!;
        var farm = Farm;
        var good = farm.Catalogue.Goods.Where(good => good.IsProduce).MaxBy(good => farm.Stock[good.Id])!;
        var amount = Math.Min(most, farm.Stock[good.Id] - 1);
        if (amount > 0)
            Act(
                "guild__donateProduct",
                new
                {
                    itemID = good.Id,
                    amount,
                    slotId = slot["id"],
                }
            );
    }

    /// <summary>
    /// Enters the player's guild, which he leads, in the first contest open for entry. Returns how long it is until that
    /// contest ends.
    /// </summary>
    public TimeSpan EnterGuildContest()
    {
        var contest = Act("guild__listCurrentContests")["currentContests"]![0]!;
        Act("guild__startGuildContest", new { contestId = contest["id"]!.GetValue<int>() });
        return TimeSpan.FromSeconds(contest["endsIn"]!.GetValue<long>());
    }

    /// <summary>
    /// The contest that the player's guild has entered, with how long it is until its round ends and the place, points and
    /// prize that it will have then, when the valley's guilds have delivered at their pace until the end, and the reward of
    /// the stage of an achievement that a win finishes; null while the guild has entered none.
    /// </summary>
    public ContestOutcome? ExpectedContestOutcome() =>
        Server.Edit(
            farm =>
            {
                var guilds = farm.Rulebook.All.OfType<Server.GuildRules>().Single();
                var book = guilds.Contests;
                var guild = guilds.Hall.Of(farm.Id)
                    ?? throw new InvalidOperationException("The player is in no guild.");
                if (book.RunningEntry(guild, farm.Now) is not { } entry)
                    return null;
                var end = book.EndOf(entry.Round);
                var (_, points, rank) = book.Ranked(entry.Round, entry.Tier, end)
                    .Single(ranked => ranked.Entry.GuildId == guild.Id);
                var (guildXp, kudos) = book.PrizeOf(entry, rank, points);
                var (stageXp, stageKudos) = (0, 0);
                // A win counts toward the achievement of contests won, which may finish its next stage.
                var stage = guilds.Terms.Achievements.Single(achievement => achievement.Type == "contests");
                var done = guild.Stages.GetValueOrDefault(stage.Type);
                if (
                    rank == 1
                    && points > 0
                    && done < stage.Targets.Count
                    && guild.Tallies.GetValueOrDefault(stage.Type) + 1 >= stage.Targets[done]
                )
                    (stageXp, stageKudos) = (stage.Points, stage.MemberPoints);
                return new ContestOutcome(entry.Id, end - farm.Now, points, rank, guildXp, kudos, stageXp, stageKudos);
            },
            Device.Id
        );

    /// <summary>The experience of the player's guild and the kudos that he has earned in it, as the server keeps them.</summary>
    public (double Experience, int Kudos) GuildStanding() =>
        Server.Edit(
            farm =>
            {
                var guild = GuildOf(farm) ?? throw new InvalidOperationException("The player is in no guild.");
                return (guild.Points, guild.MemberOf(farm.Id)!.Kudos);
            },
            Device.Id
        );

    /// <summary>Gives the player's guild the guild experience that puts it at that place of the ranking.</summary>
    public void PlaceGuild(int place) =>
        Arrange(farm =>
        {
            var hall = farm.Rulebook.All.OfType<Server.GuildRules>().Single().Hall;
            var guild = hall.Of(farm.Id) ?? throw new InvalidOperationException("The player is in no guild.");
            var others = hall.Ranking().Where(other => other.Id != guild.Id).ToList();
            guild.Points =
                place > others.Count ? 0
                : place == 1 ? others[0].Points + 1
                : (others[place - 2].Points + others[place - 1].Points) / 2;
            hall.Save(guild);
        });

    /// <summary>Sends an action with the player's session past the client, and returns the answer.</summary>
    public JsonNode Act(string action, object? data = null) =>
        Neighbour.Send(Server, GameManager.TestuserID ?? "", action, data);
}

/// <summary>
/// A guild's contest, how long until its round ends, its points, place and prize at that end, and the guild experience
/// and kudos of the stage of an achievement that it finishes.
/// </summary>
public sealed record ContestOutcome(
    int Contest,
    TimeSpan EndsIn,
    int Points,
    int Rank,
    int GuildXp,
    int Kudos,
    int StageXp,
    int StageKudos
);
