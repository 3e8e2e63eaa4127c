namespace Lindmoor.Server;

/// <summary>One call of the ship or the plane, and what it wants.</summary>
public sealed record Visit(List<Lot> Goods, int Worth, DateTimeOffset Arrives, DateTimeOffset Leaves);
