namespace Lindmoor.Server;

/// <summary>
/// The guild cash, which members fill and earn kudos by; the target that the leaders set for it and the buff that
/// reaching it starts for everyone; and the steps of kudos, each of which brings a present.
/// </summary>
internal sealed class TreasuryRules(GuildRules guilds) : Rules
{
    private const int SecondsPerHour = 3600;

    private Guildhall Hall => guilds.Hall;

    private GuildTerms Terms => guilds.Terms;

    [Action("guild__donateMoney")]
    public Answer DonateMoney(Farm farm, AmountRequest request) => Donate(farm, request.Amount, diamonds: false);

    [Action("guild__donateCoins")]
    public Answer DonateDiamonds(Farm farm, AmountRequest request) => Donate(farm, request.Amount, diamonds: true);

    [Action("guild__setDonationTarget")]
    public Answer SetTarget(Farm farm, TargetRequest request)
    {
        var guild = guilds.Administered(farm);
        var target = Terms.Targets.Find(target => target.Id == request.TargetID) ?? throw new Refusal("no such target");
        Expire(guild, farm.Now);
        if (guild.Target is not null)
            throw Refusal.Warning("already set a target");

        guild.Target = new GuildTarget(
            target.Id,
            farm.Now.ToUnixTimeSeconds() + target.Hours * SecondsPerHour,
            0,
            target.Amount
        );
        Hall.Save(guild);
        return new Answer { ["guildCash"] = guilds.Cash(farm, guild) };
    }

    public const string TargetRanOut = "the target has run out";
    public const string NoTarget = "no target is set";

    [Action("guild__abortDonationTarget")]
    public Answer AbortTarget(Farm farm)
    {
        var guild = guilds.Administered(farm);
        var wasSet = guild.Target is not null;
        Expire(guild, farm.Now);
        // The end can overtake the leader's question on its way, or a countdown held back by long frames. The target
        // is gone either way: that is told, and its end is kept, so that a second question finds nothing set.
        if (wasSet && guild.Target is null)
        {
            Hall.Save(guild);
            return new Answer { ["warning"] = TargetRanOut };
        }
        // Another of the guild's leaders may have given it up, or turned it into the buff, since this one saw it.
        if (guild.Target is null)
            throw new Refusal(new Answer { ["warning"] = NoTarget });
        guild.Target = null;
        Hall.Save(guild);
        return new Answer();
    }

    [Action("guild__activateDonationBuff")]
    public Answer StartBuff(Farm farm)
    {
        var guild = guilds.Mine(farm);
        if (!guild.Administers(farm.Id))
            throw Refusal.Warning("not allowed");
        Expire(guild, farm.Now);
        var target = guild.Target is { } set ? Terms.Targets.Find(target => target.Id == set.Id) : null;
        if (target is null || guild.Target!.Collected < target.Amount)
            throw Refusal.Warning("there is no reached target");

        guild.Buff = new GuildBuff(
            target.Buff,
            target.Factor,
            farm.Now.ToUnixTimeSeconds() + target.BuffHours * SecondsPerHour
        );
        guild.Target = null;
        Hall.Save(guild);
        return new Answer();
    }

    [Action("guild__getRewardOverview")]
    public Answer Rewards(Farm farm)
    {
        var me = guilds.Mine(farm).MemberOf(farm.Id)!;
        var taken = Taken(farm, me);
        return new Answer
        {
            ["guildRewards"] = Terms.Rewards.Select(reward => new
            {
                id = reward.Id,
                pointsNeed = reward.Kudos,
                rewardAmount = reward.Amount,
                rewardConfigId = reward.Config,
                rewardType = reward.Type,
                taken = taken.Contains(reward.Id),
            }),
        };
    }

    /// <summary>
    /// A step bought with kudos brings its present to the farm's gift boxes; its kudos are spent, and the step stays
    /// taken for the farm, whatever guild it is in later.
    /// </summary>
    [Action("guild__pickReward")]
    public Answer PickReward(Farm farm, RewardRequest request)
    {
        var guild = guilds.Mine(farm);
        var me = guild.MemberOf(farm.Id)!;
        var reward = Terms.Rewards.Find(reward => reward.Id == request.RewardId) ?? throw new Refusal("no such reward");
        Refusal.Unless(!Taken(farm, me).Contains(reward.Id), "taken already");
        Refusal.Unless(me.Kudos >= reward.Kudos, "not enough kudos");

        me.Kudos -= reward.Kudos;
        Hall.TakeReward(farm.Id, reward.Id);
        Pay(farm, reward);
        Hall.Save(guild);
        return new Answer();
    }

    private HashSet<int> Taken(Farm farm, GuildMember me)
    {
        var taken = Hall.RewardsTaken(farm.Id);
        taken.UnionWith(me.RewardsTaken);
        return taken;
    }

    /// <summary>
    /// Each kind of reward as what it is, in a gift box: money, diamonds, goods and tools in one box, a structure or a
    /// servant in a box of its own each. A tool is named by its type in the shop.
    /// </summary>
    internal static void Pay(Farm farm, GuildTerms.RewardTerms reward)
    {
        switch (reward.Type)
        {
            case "coins":
                farm.Receive(new Gift { Diamonds = reward.Amount });
                break;
            case "money":
                farm.Receive(new Gift { Money = reward.Amount });
                break;
            case "structure":
                for (var box = 0; box < reward.Amount; box++)
                    farm.Receive(new Gift { Structure = reward.Config });
                break;
            case "npc":
                for (var box = 0; box < reward.Amount; box++)
                    farm.Receive(
                        reward.Config == ServantKind.LuckyPigFigure
                            ? new Gift { Pig = true }
                            : new Gift { Servant = ServantOf(farm.Catalogue, reward.Config).Id }
                    );
                break;
            case "tools":
                farm.Receive(new Gift { Goods = [new Lot(reward.Config - PackWare.FirstTypeID, reward.Amount)] });
                break;
            default:
                farm.Receive(new Gift { Goods = [new Lot(reward.Config, reward.Amount)] });
                break;
        }
    }

    /// <summary>The character of a kudos step is the lucky pig or the figure of a servant's kind.</summary>
    internal static ServantKind ServantOf(Catalogue catalogue, int character) =>
        catalogue.Servants.First(servant => servant.Figure == character);

    /// <summary>A target whose time ran out short of its amount is gone.</summary>
    public static void Expire(Guild guild, DateTimeOffset now)
    {
        if (guild.Target is { } target && target.End <= now.ToUnixTimeSeconds() && !guild.ReachedTarget)
            guild.Target = null;
        if (guild.Buff is { } buff && buff.End <= now.ToUnixTimeSeconds())
            guild.Buff = null;
    }

    private Answer Donate(Farm farm, int amount, bool diamonds)
    {
        var guild = guilds.Mine(farm);
        Refusal.Unless(amount > 0, "nothing to give");
        var me = guild.MemberOf(farm.Id)!;
        farm.Pay(diamonds ? new Price(Diamonds: amount) : new Price(amount));

        guilds.Credit(guild, me, farm.Name, amount, diamonds, farm.Now);
        Hall.Save(guild);
        return new Answer();
    }

    internal sealed record AmountRequest(int Amount);

    internal sealed record TargetRequest(int TargetID);

    internal sealed record RewardRequest(int RewardId);
}
