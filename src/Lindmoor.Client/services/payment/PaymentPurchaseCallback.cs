/*
 * Defines the handler signature for events that carry a package definition.
 */
namespace Lindmoor.Client.Services.Payment;

internal delegate void PaymentPurchaseCallback(PaymentStorePackageDefinition definition);
