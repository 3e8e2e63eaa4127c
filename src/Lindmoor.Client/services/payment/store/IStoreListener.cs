namespace Lindmoor.Client.Services.Payment;

/// <summary>What the store tells of its work. It always calls back on the main thread, in a later frame.</summary>
internal interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason);

    void OnInitializeFailed(InitializationFailureReason reason, string message);

    /// <returns>True when the transaction may be finished now; false keeps it open until it is confirmed.</returns>
    bool ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string description);
}
