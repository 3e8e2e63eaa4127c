/*
 * Sells priced products through the checkout dialog and reports each outcome to one listener.
 * Initialize must come first, since it sets the listener and fills the product list.
 * InitiatePurchase then holds the product in InCheckout until the dialog calls Conclude, which
 * either reports a failure or writes a transaction to the file and delivers it. The transaction
 * stays in that file until ProcessPurchase returns true or ConfirmPendingPurchase is called.
 * Reports to the listener go through Later, so none arrives inside the call that caused it.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Lindmoor.Client.Services.Payment;

/// <summary>
/// The store of this desktop. It sells the game's packages for play money, in a dialog of its own, at the prices of
/// the settings. Like a phone's store it keeps every transaction open, in the data folder, until the game has had it
/// confirmed, and delivers the open ones again when it is next started.
/// </summary>
internal sealed class PlayMoneyStore : Component, IPurchasingModule, IStoreController, IStoreExtensions
{
    /// <summary>How its receipts name it, which the payment server checks.</summary>
    public const string Name = "Lindmoor play money";

    private const string FileName = "store-transactions.json";
    private const int TransactionDigits = 24;

    /// <summary>
    /// Holds only products that have a price. StoreProduct is immutable, so Deliver swaps in a
    /// changed copy, and a reference fetched earlier keeps its old transaction.
    /// </summary>
    private readonly List<StoreProduct> products = [];
    private IStoreListener? listener;

    public static PlayMoneyStore Instance { get; private set; } = null!;

    public AndroidStore SelectedAndroidStore => AndroidStore.GooglePlay;

    /// <summary>The purchase that waits for the player in the checkout dialog.</summary>
    public StoreProduct? InCheckout { get; private set; }

    private static string FilePath => Path.Combine(Device.DataFolder, FileName);

    public void Initialize(IStoreListener storeListener, IReadOnlyList<(string Id, StoreProductType Type)> wanted)
    {
        listener = storeListener;
        Later(() =>
        {
            // Emptied first, so that a second Initialize does not list a product twice.
            products.Clear();
            // Describe gives null for a product without a price, and OfType drops the nulls.
            products.AddRange(wanted.Select(Describe).OfType<StoreProduct>());
            if (products.Count == 0)
            {
                storeListener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
                return;
            }

            storeListener.OnInitialized(this, this);
            // Queued after OnInitialized, so the listener has its controller before an old
            // transaction reaches it. Each one is delivered by its own routine.
            foreach (var open in ReadOpen())
                Later(() => Deliver(open));
        });
    }

    public StoreProduct? Product(string id) => products.Find(product => product.Id == id);

    public void InitiatePurchase(StoreProduct product)
    {
        // One checkout at a time: a second would overwrite InCheckout, and the first purchase
        // would never be answered. The dialog also needs a living game to open in.
        if (InCheckout is not null || GameManager.Instance is not { } game || !game.Exists())
            Later(() => Fail(product, PurchaseFailureReason.PurchasingUnavailable));
        else if (ReadOpen().Exists(open => open.Id == product.Id))
            Later(() => Fail(product, PurchaseFailureReason.ExistingPurchasePending));
        else
        {
            // Set before the dialog opens, because Conclude takes the product from here and
            // ignores any answer while it is null.
            InCheckout = product;
            GameManager.GetGUIElement<GUIStoreCheckout>().Initialize(product);
        }
    }

    public void ConfirmPendingPurchase(StoreProduct product) =>
        WriteOpen([.. ReadOpen().Where(open => !IsSameTransaction(open, product))]);

    public void RestoreTransactions(Action<bool, string> done) => Later(() => done(true, "Nothing to restore."));

    /// <summary>What the checkout dialog reports once, however it closes.</summary>
    public void Conclude(bool bought, bool declined)
    {
        // Without a purchase in checkout there is nothing to answer, so a repeated close reports
        // nothing twice.
        if (InCheckout is not { } product)
            return;

        // Cleared before the outcome is queued, so the listener may start another purchase as soon
        // as it hears of this one.
        InCheckout = null;
        if (!bought)
        {
            var reason = declined ? PurchaseFailureReason.PaymentDeclined : PurchaseFailureReason.UserCancelled;
            Later(() => Fail(product, reason));
            return;
        }

        // The length counts hex digits, so 24 of them carry 12 random bytes.
        var transaction = RandomNumberGenerator.GetHexString(TransactionDigits, lowercase: true);
        var receipt = JsonSerializer.Serialize(
            new
            {
                store = Name,
                transactionId = transaction,
                productId = product.Id,
            },
            JsonSerializerOptions.Web
        );
        var purchase = product with { TransactionID = transaction, Receipt = receipt };
        // Written before the delivery is queued: if the game ends in between, the next Initialize
        // finds the transaction and delivers it.
        WriteOpen([.. ReadOpen(), purchase]);
        Later(() => Deliver(purchase));
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Gives null for a product the settings have no price for, which keeps it out of the shop. The
    /// price text has two decimals in the player's culture, so 4.5 becomes 4.50 or 4,50, followed
    /// by the currency's symbol.
    /// </summary>
    private static StoreProduct? Describe((string Id, StoreProductType Type) wanted)
    {
        if (!ClientSettings.Current.StorePrices.TryGetValue(wanted.Id, out var price))
            return null;

        var currency = ClientSettings.Current.StoreCurrency;
        return new StoreProduct
        {
            Id = wanted.Id,
            Type = wanted.Type,
            AvailableToPurchase = true,
            LocalizedPrice = price,
            LocalizedPriceString =
                $"{price.ToString("0.00", CultureInfo.CurrentCulture)} {CurrencyList.GetSymbol(currency)}",
            Title = wanted.Id,
            IsoCurrencyCode = currency,
        };
    }

    /// <summary>
    /// A product fetched before any delivery has no transaction ID, so it matches by product ID.
    /// With an ID, only that one transaction matches, whatever the case of its letters.
    /// </summary>
    private static bool IsSameTransaction(StoreProduct open, StoreProduct product) =>
        string.IsNullOrEmpty(product.TransactionID)
            ? open.Id == product.Id
            : string.Equals(open.TransactionID, product.TransactionID, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A missing file, a JSON null and a file that cannot be read all give an empty list, so
    /// callers need no null check.
    /// </summary>
    private static List<StoreProduct> ReadOpen()
    {
        try
        {
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize<List<StoreProduct>>(File.ReadAllBytes(FilePath)) ?? []
                : [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's open transactions cannot be read: {failure.Message}");
            return [];
        }
    }

    private static void WriteOpen(List<StoreProduct> open)
    {
        try
        {
            PrivateFile.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(open));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's open transactions cannot be written: {failure.Message}");
        }
    }

    private void Deliver(StoreProduct bought)
    {
        // As a phone's store does, the product tells of the transaction that it was last delivered with.
        if (products.FindIndex(product => product.Id == bought.Id) is var index and >= 0)
            products[index] = products[index] with { TransactionID = bought.TransactionID, Receipt = bought.Receipt };

        // Only true finishes the transaction here. False, or no listener, leaves it in the file
        // for a later confirmation or the next start.
        if (listener?.ProcessPurchase(bought) == true)
            ConfirmPendingPurchase(bought);
    }

    private void Fail(StoreProduct product, PurchaseFailureReason reason) =>
        listener?.OnPurchaseFailed(product, reason, reason.ToString());

    private void Later(Action action) => Run(NextFrame(action));

    /// <summary>
    /// The iterator waits one frame before it runs the action, which keeps the promise that
    /// IStoreListener makes to its callers.
    /// </summary>
    private static IEnumerable<Wait> NextFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }
}
