namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>What the player has done in each event, by the event's id; an occurrence replaces the year before.</summary>
    public Dictionary<int, EventProgress> Events { get; init; } = [];

    /// <summary>The cashback week that the diamonds of this action counted towards, if any. It is never stored.</summary>
    internal int? CashbackCounted { get; set; }
}

/// <summary>The player's part in one occurrence of an event.</summary>
public sealed class EventProgress
{
    /// <summary>The start of the occurrence, in seconds since 1970.</summary>
    public long Start { get; init; }

    /// <summary>Goods delivered and points bought, or for a cashback event the diamonds spent.</summary>
    public int Points { get; set; }

    public bool Claimed { get; set; }

    /// <summary>A decoration event's prize cards, dealt at the first look and dealt anew after each claim.</summary>
    public RewardCycle? Cards { get; set; }
}
