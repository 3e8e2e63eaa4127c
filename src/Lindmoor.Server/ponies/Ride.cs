namespace Lindmoor.Server;

/// <summary>What a rider asks for: a ride of a level, which a pony of that quality or better may carry.</summary>
public sealed record Ride
{
    public required int Level { get; init; }
    public required int Seconds { get; init; }
    public required int Money { get; init; }

    /// <summary>What the ride counts for in the week's ranking.</summary>
    public required int Points { get; init; }

    /// <summary>What it costs the pony.</summary>
    public required int Energy { get; init; }
}
