namespace Lindmoor.Server;

/// <summary>What a player has done, as the highscore counts it.</summary>
internal sealed record Standing(int Id, string Name, int Level, int Score, int Quests, int Tasks, bool TakesNoRequests);
