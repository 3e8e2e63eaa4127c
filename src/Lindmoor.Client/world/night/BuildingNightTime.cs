namespace Lindmoor.Client;

/// <summary>The lighthouse, where the player calls the night.</summary>
internal sealed class BuildingNightTime : Building;
