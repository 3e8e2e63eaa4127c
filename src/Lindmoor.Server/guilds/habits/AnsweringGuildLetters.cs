namespace Lindmoor.Server;

/// <summary>
/// The neighbours answer a player's guild letters a while after they came: the leaders of the valley's guilds take in
/// a player who applied while there is room, and a neighbour whom a player's guild invited joins it unless he has
/// found a guild meanwhile or the guild is full.
/// </summary>
internal sealed class AnsweringGuildLetters(GuildRules guilds, MessageRules messages) : Habit
{
    public override void CatchUp(Farm player, DateTimeOffset since)
    {
        var hall = guilds.Hall;
        if (!guilds.Valley.IsBegun)
            return;

        foreach (var (id, guildId, sent) in hall.PendingFor("guild_applications", player.Id))
        {
            if (hall.Load(guildId) is not { OfTheValley: true } guild || !IsAnswered(player, id, sent))
                continue;
            hall.Drop("guild_applications", id);
            if (hall.IsInAGuild(player.Id) || guilds.IsFull(guild) || player.Level < guild.MinLevel)
                continue;
            var admitted = AnsweredAt(id, sent);
            guilds.Admit(guild, player, Guild.Member, admitted);
            hall.Save(guild);
            messages.SendFromValley(
                player,
                admitted,
                "new_guild_membership_header",
                "new_guild_membership_body",
                guild.Name
            );
        }

        if (hall.Of(player.Id) is not { } mine)
            return;
        foreach (var (id, neighbourId, sent) in hall.Pending("guild_invitations", mine.Id))
        {
            if (!guilds.Valley.IsNeighbour(neighbourId) || !IsAnswered(player, id, sent))
                continue;
            hall.Drop("guild_invitations", id);
            if (
                hall.IsInAGuild(neighbourId)
                || guilds.IsFull(mine)
                || guilds.Valley.Open(neighbourId) is not { } neighbour
            )
                continue;
            guilds.Admit(mine, neighbour, Guild.Member, AnsweredAt(id, sent));
            hall.Save(mine);
        }
    }

    private bool IsAnswered(Farm player, int id, long sent) => AnsweredAt(id, sent) <= player.Now;

    private DateTimeOffset AnsweredAt(int id, long sent)
    {
        var hours =
            guilds.Terms.Valley.Habits.Answer * (0.5 + guilds.Valley.Chance.Of("guild answers").Of(id).Fraction);
        return DateTimeOffset.FromUnixTimeSeconds(sent) + TimeSpan.FromHours(hours);
    }
}
