/*
 * Signals a payment event that has no data to pass along.
 */
namespace Lindmoor.Client.Services.Payment;

internal delegate void PaymentCallback();
