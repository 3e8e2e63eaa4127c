/*
 * Gives the level its own type, which selects its provider.
 */
namespace Lindmoor.Client.Util.Services.Player;

internal readonly record struct PlayerLevel(int Value) : IPlayerData;
