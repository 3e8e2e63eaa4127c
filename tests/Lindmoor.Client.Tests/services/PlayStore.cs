using Lindmoor.Client.Services.Payment;

namespace Lindmoor.Client.Tests;

/// <summary>A store that the test drives: it knows the products it is given, and delivers what the test pays for.</summary>
internal sealed class PlayStore : IPurchasingModule, IStoreController, IStoreExtensions
{
    public IStoreListener? Listener { get; set; }
    public Dictionary<string, StoreProduct> Products { get; } = [];
    public List<string> Started { get; } = [];
    public List<string> Confirmed { get; } = [];
    public int Initializations { get; private set; }

    public AndroidStore SelectedAndroidStore => AndroidStore.GooglePlay;

    public void Initialize(IStoreListener listener, IReadOnlyList<(string Id, StoreProductType Type)> products)
    {
        Initializations++;
        (Listener ?? listener).OnInitialized(this, this);
    }

    public StoreProduct? Product(string id) => Products.GetValueOrDefault(id);

    public void InitiatePurchase(StoreProduct product) => Started.Add(product.Id);

    public void ConfirmPendingPurchase(StoreProduct product) => Confirmed.Add(product.TransactionID ?? product.Id);

    public void RestoreTransactions(Action<bool, string> done) => done(true, "");

    /// <summary>Delivers a paid transaction of the product, as the store does after its dialog or at a start.</summary>
    public void Pay(string id, string? transaction = "t-1") =>
        Listener!.ProcessPurchase(
            Products[id] with
            {
                TransactionID = transaction,
                Receipt = "receipt of " + transaction,
            }
        );
}
