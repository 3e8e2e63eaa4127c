/*
 * Passed to OnInitializeFailed; the play-money store gives NoProductsAvailable when no wanted
 * product has a price.
 */
namespace Lindmoor.Client.Services.Payment;

internal enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
