namespace Lindmoor.Server;

/// <summary>Another player as lists show him, without his farm.</summary>
internal sealed record Resident(int Id, string Name, int Avatar, int Level);
