namespace Lindmoor.Client.Services.Payment;

/// <summary>The products of an initialised store, and their purchase.</summary>
internal interface IStoreController
{
    StoreProduct? Product(string id);

    void InitiatePurchase(StoreProduct product);

    /// <summary>Finishes the open transaction of the product, which the store then no longer delivers.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}
