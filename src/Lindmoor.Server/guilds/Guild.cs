namespace Lindmoor.Server;

/// <summary>One guild as it is stored, members, cash, storage room and all. The names of its members live with their farms.</summary>
internal sealed class Guild
{
    public const int Leader = 1;
    public const int Deputy = 2;
    public const int Member = 3;
    public const int Junior = 4;

    public int Id { get; init; }
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    public string Language { get; set; } = "English";
    public int MinLevel { get; set; }
    public bool InviteOnly { get; set; }
    public double Points { get; set; }
    public int ContestWins { get; set; }

    /// <summary>Whether neighbours founded it with the valley; their guilds go on by themselves.</summary>
    public bool OfTheValley { get; set; }

    public List<GuildMember> Members { get; init; } = [];

    public int CashMoney { get; set; }
    public int CashDiamonds { get; set; }

    public void AddCash(long amount, bool diamonds)
    {
        if (diamonds)
            CashDiamonds = Farm.AddCapped(CashDiamonds, amount);
        else
            CashMoney = Farm.AddCapped(CashMoney, amount);
    }

    public int MoneySlotsBought { get; set; }
    public int DiamondSlotsBought { get; set; }

    public GuildTarget? Target { get; set; }

    /// <summary>Whether the target's amount is there, which keeps the target until the buff is started.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool ReachedTarget => Target is { } target && target.Collected >= target.Amount;
    public GuildBuff? Buff { get; set; }

    public List<StorageSlot> Storage { get; init; } = [];

    /// <summary>What the achievements count, by their type.</summary>
    public Dictionary<string, long> Tallies { get; init; } = [];

    /// <summary>The stages of each achievement that are finished and paid, by its type.</summary>
    public Dictionary<string, int> Stages { get; init; } = [];

    /// <summary>Up to when the neighbours in and around the guild have done what they do, in seconds since 1970.</summary>
    public long NeighboursUntil { get; set; }

    /// <summary>The guild's contest buffs won with achievements, which the next contest entry uses up.</summary>
    public int FreeContestBuffs { get; set; }

    public GuildMember? MemberOf(int farmId) => Members.Find(member => member.FarmId == farmId);

    public bool Administers(int farmId) => MemberOf(farmId)?.Role <= Deputy;

    /// <summary>A guild whose leader has gone is led by the deputy, or else the member, who has been in it longest.</summary>
    public void HandOnTheLead()
    {
        if (Members.Count > 0 && !Members.Exists(member => member.Role == Leader))
            Members
                .OrderBy(member => member.Role)
                .ThenBy(member => member.Joined)
                .ThenBy(member => member.Id)
                .First()
                .Role = Leader;
    }
}

internal sealed class GuildMember
{
    /// <summary>The membership's id, which role changes and removals name.</summary>
    public int Id { get; init; }
    public int FarmId { get; init; }
    public int Role { get; set; }
    public long Joined { get; init; }

    /// <summary>The kudos that the member has to spend on the reward steps.</summary>
    public int Kudos { get; set; }

    public void AddKudos(long kudos) => Kudos = Farm.AddCapped(Kudos, kudos);

    /// <summary>Steps taken in this membership before the farm kept them; read together with the farm's.</summary>
    public List<int> RewardsTaken { get; init; } = [];

    /// <summary>The round whose contest the member has delivered to, and how much.</summary>
    public int ContestRound { get; set; }
    public int Contribution { get; set; }

    /// <summary>The round of a finished contest whose result the member has not seen yet; 0 for none.</summary>
    public int UnseenResult { get; set; }
}

/// <param name="Id">The donation target chosen.</param>
/// <param name="End">When collecting ends, in seconds since 1970.</param>
/// <param name="Amount">What it asks for.</param>
internal sealed record GuildTarget(int Id, long End, int Collected, int Amount);

/// <param name="End">When the buff ends, in seconds since 1970.</param>
internal sealed record GuildBuff(string Type, double Factor, long End);

internal sealed class StorageSlot
{
    public int Id { get; init; }
    public int ItemID { get; set; }
    public int Amount { get; set; }
    public int Capacity { get; set; }
    public bool Unlocked { get; set; }

    /// <summary>Whether it is opened with diamonds rather than money.</summary>
    public bool ForDiamonds { get; init; }
    public int Upgrades { get; set; }
}
