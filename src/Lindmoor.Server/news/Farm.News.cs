namespace Lindmoor.Server;

partial class Farm
{
    public Newsstand News { get; init; } = new();
}

/// <summary>What a player has read of the newspaper.</summary>
public sealed class Newsstand
{
    /// <summary>The pages of the present edition whose reward has been collected, by id.</summary>
    public SortedSet<int> Read { get; init; } = [];

    /// <summary>When a status last brought the news since the farm was loaded.</summary>
    public DateTimeOffset? Told { get; set; }
}
