namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>The day (counted in whole days of the clock) on which the daily bonus was last claimed.</summary>
    public long LoginBonusClaimedOn { get; set; } = -1;

    /// <summary>How many days in a row the bonus has been claimed, up to the last claim.</summary>
    public int LoginBonusStreak { get; set; }

    /// <summary>The day of the clock, in whole days, by which the daily bonus is counted.</summary>
    public long LoginBonusDay => Now.ToUnixTimeSeconds() / TimeSpan.SecondsPerDay;

    /// <summary>The day of the last visit, by the same count; -1 before the first.</summary>
    public long LastSeenDay { get; set; } = -1;

    /// <summary>The present of money that a return after days away has earned and that has not been given yet.</summary>
    public int AbsenceMoneyDue { get; set; }

    /// <summary>Today's draw, kept so that the slot machine shows the same prize however often it is loaded.</summary>
    public LoginBonusDraw? LoginBonusDraw { get; set; }
}

/// <summary>The prizes shown on the reel, the one drawn among them, and the factor drawn, in tenths.</summary>
public sealed record LoginBonusDraw(long Day, List<LoginBonusPrize> Prizes, int Chosen, int Factor);

/// <summary>One symbol of the prize reel: "money", "coin" or "item", with the item's name.</summary>
public sealed record LoginBonusPrize
{
    public required string Type { get; init; }
    public required int Amount { get; init; }
    public string? Good { get; init; }
}
