namespace Lindmoor.Server;

/// <summary>The structures of a purchase bonus, of which the player has yet to pick one.</summary>
public sealed record BonusChoice(int Id, List<int> Structures);
