/*
 * Describes the payment module as the game sees it, reached through ModuleManager. A caller sets
 * the items, ids and URL, subscribes to the events and then calls Initialize; results come back
 * through the events.
 */
using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client.Services.Payment;

/// <summary>Sells packages of premium currency in the store, and has every purchase confirmed by the payment server.</summary>
internal interface IPaymentModule : IModule
{
    event PaymentErrorCallback? OnError;

    /// <summary>The store has taken the payment, and its confirmation has begun.</summary>
    event PaymentPurchaseCallback? OnPurchase;

    /// <summary>
    /// Raised again when Initialize is called on a module that is already initialized.
    /// </summary>
    event PaymentCallback? OnPaymentInitialized;

    /// <summary>
    /// Raised at each failed start, ahead of OnError with the reason; a retry may still follow.
    /// </summary>
    event PaymentCallback? OnPaymentInitialisationFailed;

    /// <summary>The payment server has confirmed the purchase.</summary>
    event PaymentPurchaseCallback? OnPaymentSuccessfully;

    event PaymentPurchaseCallback? OnProductRestored;

    event PaymentCallback? OnUserCanceled;

    /// <summary>
    /// Also raised when no campaign runs, with a package whose type is inactive.
    /// </summary>
    event PaymentEventCallback? OnGetPaymentEvent;

    bool IsInitialized { get; }

    string PaymentStore { get; }

    bool IsGameServiceReady { get; }

    void Initialize();

    void InitializePreloaded();

    void CheckForPaymentEvents(string url);

    /// <summary>
    /// Needed before Initialize, which raises an error when the list is missing or empty.
    /// </summary>
    void SetPaymentItems(List<PaymentItem> paymentItems);

    List<PaymentItem>? GetPaymentItems();

    PaymentItem? GetPaymentItem(string packageId);

    PaymentStorePackageDefinition? GetStorePackageDefinition(string packageId);

    float GetPricePerCoin();

    float GetPricePerPremium();

    decimal GetPricePerIngameUnit(PaymentItem item);

    decimal GetPricePer100IngameUnit(PaymentItem item);

    bool Purchase(string packageId, string paymentEventIdentifier);

    void RestorePurchases();

    void SetPlayerId(long playerId);

    void SetPaymentUrl(string url);

    void SetGameId(int gameId);

    void SetServerId(int serverId);

    void SetSaveGameServer(bool use, string url, string apiKey);

    string GetLocalizedCurrencySymbol();

    void SetTransactionAsFinished(PaymentStorePackageDefinition definition);

    void SetCustomStore(IPurchasingModule purchasingModule, int paymentMethod);
}
