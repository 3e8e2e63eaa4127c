namespace Lindmoor.Client.Util.Services.Player;

/// <summary>Marks a value about the player that a service can provide.</summary>
internal interface IPlayerData;
