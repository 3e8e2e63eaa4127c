/*
 * As a separate type, it can't be mistaken for a UserId.
 */
namespace Lindmoor.Client.Util.Services.Player;

internal readonly record struct SupportId(string Id) : IPlayerData;
