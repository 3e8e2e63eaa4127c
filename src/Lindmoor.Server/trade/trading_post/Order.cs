namespace Lindmoor.Server;

/// <summary>What the customer of one slot of the trading post wants, and from when.</summary>
public sealed record Order(int Id, Lot Goods, int Money, int Avatar, DateTimeOffset Arrives);
