namespace Lindmoor.Server;

/// <summary>
/// What the neighbours do in and around a player's guild, on the guild's own clock, so that two players of one guild
/// see the same: the neighbours in it shout, give to the guild cash and deliver to its contest from their own stock now
/// and then, and neighbours in no guild ask to join it, by letter when it takes members by invitation only.
/// </summary>
internal sealed class GuildNeighbours(GuildRules guilds, MessageRules messages) : Habit
{
    private const int MostDonation = 3000;
    private const int LeastFreePlaces = 2;
    private const int MostDelivered = 12;

    public override void CatchUp(Farm player, DateTimeOffset since)
    {
        var valley = guilds.Valley;
        // Before the guild action ranks a contest that has ended, so that what they delivered while it ran counts.
        if (!valley.IsBegun || guilds.Hall.Of(player.Id) is not { } guild)
            return;

        var founded = DateTimeOffset.FromUnixTimeSeconds(guild.Members.Min(member => member.Joined));
        var from = DateTimeOffset.FromUnixTimeSeconds(Math.Max(guild.NeighboursUntil, founded.ToUnixTimeSeconds()));
        var habits = guilds.Terms.Valley.Habits;
        var chance = valley.Chance.Of("guild life").Of(guild.Id);

        // In the order in which they happened, so that one who has just joined may shout.
        var happenings = Every(habits.Shout)
            .Between(chance.Of("shouts"), founded, from, player.Now)
            .Select(moment =>
                (moment.At, Deed: (Action)(() => Shout(guild, chance.Of("shouter").Of(moment.Turn), moment.At)))
            )
            .Concat(
                Every(habits.Donate)
                    .Between(chance.Of("donations"), founded, from, player.Now)
                    .Select(moment =>
                        (moment.At, Deed: (Action)(() => Donate(guild, chance.Of("donor").Of(moment.Turn), moment.At)))
                    )
            )
            .Concat(
                Every(habits.Deliver)
                    .Between(chance.Of("deliveries"), founded, from, player.Now)
                    .Select(moment =>
                        (
                            moment.At,
                            Deed: (Action)(() => Deliver(guild, chance.Of("deliverer").Of(moment.Turn), moment.At))
                        )
                    )
            )
            .Concat(
                Every(habits.Apply)
                    .Between(chance.Of("applicants"), founded, from, player.Now)
                    .Select(moment =>
                        (
                            moment.At,
                            Deed: (Action)(() => Apply(guild, chance.Of("applicant").Of(moment.Turn), moment.At))
                        )
                    )
            )
            .OrderBy(happening => happening.At)
            .ToList();
        if (happenings.Count == 0)
            return;
        foreach (var happening in happenings)
            happening.Deed();
        guild.NeighboursUntil = player.Now.ToUnixTimeSeconds();
        guilds.Hall.Save(guild);
    }

    private static Rhythm Every(double hours) => new(TimeSpan.FromHours(hours / 2), TimeSpan.FromHours(hours));

    private GuildMember? Neighbour(Guild guild, Chance chance)
    {
        var neighbours = guild.Members.Where(member => guilds.Valley.IsNeighbour(member.FarmId)).ToList();
        return neighbours.Count == 0 ? null : neighbours[chance.Below(neighbours.Count)];
    }

    private void Shout(Guild guild, Chance chance, DateTimeOffset at)
    {
        if (Neighbour(guild, chance) is not { } member)
            return;
        var shouts = guilds.Terms.Valley.Shouts;
        guilds.Hall.Shout(
            guild,
            member.FarmId,
            guilds.NameOf(member.FarmId),
            shouts[chance.Of("shout").Below(shouts.Count)],
            at
        );
    }

    private void Donate(Guild guild, Chance chance, DateTimeOffset at)
    {
        if (Neighbour(guild, chance) is not { } member)
            return;
        var money = 100 * chance.Of("amount").Below(MostDonation / 100, 1);
        guilds.Credit(guild, member, guilds.NameOf(member.FarmId), money, diamonds: false, at);
    }

    /// <summary>A neighbour who was in the guild when its contest began delivers some of the contest's good that he has.</summary>
    private void Deliver(Guild guild, Chance chance, DateTimeOffset at)
    {
        var contests = guilds.Contests;
        // A contest already ranked takes no more.
        if (Neighbour(guild, chance) is not { } member || contests.RunningEntry(guild, at) is not { Rank: 0 } entry)
            return;
        if (contests.ContributionOf(member, entry) == -3 || guilds.Valley.Open(member.FarmId) is not { } neighbour)
            return;
        var item = contests.ItemOfEntry(entry);
        var amount = Math.Min(neighbour.Stock[item], chance.Of("amount").Below(MostDelivered + 1, 1));
        if (amount <= 0)
            return;

        neighbour.Stock.Take(new Lot(item, amount));
        guilds.Deliver(guild, member, entry, neighbour.Catalogue.Good(item), amount, neighbour.Name, at);
    }

    /// <summary>A neighbour in no guild joins an open guild with room, or writes to the leaders of one by invitation.</summary>
    private void Apply(Guild guild, Chance chance, DateTimeOffset at)
    {
        var free = guilds.MemberMaximum(guild) - guild.Members.Count;
        // Those admitted earlier in this catch-up are stored only at its end.
        var candidates = guilds
            .Founder.Guildless()
            .Where(id => guild.Members.TrueForAll(member => member.FarmId != id))
            .ToList();
        if (free < LeastFreePlaces || candidates.Count == 0)
            return;
        var id = candidates[chance.Below(candidates.Count)];
        if (guilds.Valley.Open(id) is not { } neighbour || neighbour.Level < guild.MinLevel)
            return;
        if (!neighbour.Structures.Any(structure => structure.Kind.Class == StructureClass.Guild))
            neighbour.Build(guilds.GuildHouse.Name);

        if (!guild.InviteOnly)
        {
            guilds.Admit(guild, neighbour, Guild.Member, at);
            return;
        }
        if (guilds.Hall.Apply(guild.Id, id, at) is not { } application)
            return;
        foreach (
            var admin in guild.Members.Where(member =>
                member.Role <= Guild.Deputy && !guilds.Valley.IsNeighbour(member.FarmId)
            )
        )
        {
            if (guilds.Valley.Open(admin.FarmId) is { } leader)
                messages.SendFromValley(
                    leader,
                    at,
                    "new_guild_application_header",
                    "new_guild_application_body",
                    neighbour.Name,
                    application
                );
        }
    }
}
