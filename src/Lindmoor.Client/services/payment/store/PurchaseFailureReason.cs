/*
 * Tells the listener why a purchase failed; backing out gives UserCancelled, declining gives
 * PaymentDeclined.
 */
namespace Lindmoor.Client.Services.Payment;

internal enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
