/*
 * Carries a payment failure as text, with no separate error code.
 */
namespace Lindmoor.Client.Services.Payment;

internal delegate void PaymentErrorCallback(string message);
