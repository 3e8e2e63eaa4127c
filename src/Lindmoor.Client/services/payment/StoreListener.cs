/*
 * Passes each store callback straight to the module given at construction and keeps no other
 * state. PaymentModule.OnRegister creates it. The result of ProcessPurchase goes back to the store
 * unchanged; the module's false there keeps the transaction open until it is confirmed.
 */
namespace Lindmoor.Client.Services.Payment;

/// <summary>Hands the store's callbacks to the module.</summary>
internal sealed class StoreListener(PaymentModule module) : IStoreListener
{
    public void OnInitialized(IStoreController controller, IStoreExtensions extensions) =>
        module.OnInitialized(controller, extensions);

    public void OnInitializeFailed(InitializationFailureReason reason) => module.OnInitializeFailed(reason);

    public void OnInitializeFailed(InitializationFailureReason reason, string message) =>
        module.OnInitializeFailed(reason, message);

    public bool ProcessPurchase(StoreProduct product) => module.ProcessPurchase(product);

    /// <summary>Only the reason goes on; the description repeats it.</summary>
    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string description) =>
        module.OnPurchaseFailed(product, reason);
}
