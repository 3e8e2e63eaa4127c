/*
 * Carries the values that GetPayloadJson serialises, the player id as text.
 */
namespace Lindmoor.Client.Services.Payment;

internal sealed record PaymentPayload(int GameId, string UserId, string Store);
