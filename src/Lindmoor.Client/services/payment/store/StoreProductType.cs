/*
 * Copied from the wanted list into the StoreProduct, without changing how the play-money store
 * sells it.
 */
namespace Lindmoor.Client.Services.Payment;

internal enum StoreProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
