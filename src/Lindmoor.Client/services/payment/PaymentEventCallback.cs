/*
 * Carries the player's campaign; an inactive type means that none runs.
 */
namespace Lindmoor.Client.Services.Payment;

internal delegate void PaymentEventCallback(PaymentEventPackage.AbstractPaymentEventPackage paymentEvent);
