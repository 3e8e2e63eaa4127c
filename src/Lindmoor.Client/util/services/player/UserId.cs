/*
 * As a separate type, it can't be mistaken for a SupportId.
 */
namespace Lindmoor.Client.Util.Services.Player;

internal readonly record struct UserId(string Id) : IPlayerData;
