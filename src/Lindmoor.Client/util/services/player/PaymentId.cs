/*
 * Gives this string id its own type, which selects its provider.
 */
namespace Lindmoor.Client.Util.Services.Player;

internal readonly record struct PaymentId(string Id) : IPlayerData;
