namespace Lindmoor.Server;

/// <summary>The animal that visits the farm, or is about to.</summary>
public sealed class WildlifeQuest
{
    /// <summary>"cat", "dog", "unicorn" or "deer".</summary>
    public required string Kind { get; init; }

    public DateTimeOffset Due { get; init; }
    public bool IsRunning { get; set; }

    /// <summary>Which gatherer a unicorn is.</summary>
    public int GathererId { get; init; }

    /// <summary>The coat of a cat or a dog.</summary>
    public int Look { get; init; } = 1;

    /// <summary>A deer's feedings still to come, when it is next hungry and when it gives up waiting.</summary>
    public int FeedingsLeft { get; set; }

    public DateTimeOffset Hungry { get; set; }
    public DateTimeOffset Leaves { get; set; }
}
