namespace Lindmoor.Server;

/// <summary>An animal that the player has kept.</summary>
public sealed class Pet
{
    public int Id { get; init; }

    /// <summary>"cat", "dog", "unicorn" or "deer", as the wire names them.</summary>
    public required string Kind { get; init; }

    /// <summary>Which gatherer a unicorn is; 0 for the other kinds.</summary>
    public int GathererId { get; init; }

    public int Look { get; init; } = 1;
    public string Name { get; set; } = "";

    /// <summary>When a cat or a dog falls asleep, its money ready.</summary>
    public DateTimeOffset Ready { get; set; }

    /// <summary>What a gatherer carries, and when it finds the next.</summary>
    public List<Lot> Carries { get; init; } = [];

    public DateTimeOffset NextFind { get; set; }
}
