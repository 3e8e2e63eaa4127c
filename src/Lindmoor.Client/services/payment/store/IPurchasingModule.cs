namespace Lindmoor.Client.Services.Payment;

/// <summary>A store that products can be bought in.</summary>
internal interface IPurchasingModule
{
    AndroidStore SelectedAndroidStore { get; }

    /// <summary>Reports to the listener, in a later frame, whether the store can sell the products.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<(string Id, StoreProductType Type)> products);
}
