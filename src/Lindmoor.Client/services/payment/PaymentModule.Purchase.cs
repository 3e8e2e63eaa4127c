/*
 * Carries a purchase from the request to the closed transaction. Purchase records the product and
 * the event option, then hands over to the store, which answers through ProcessPurchase or
 * OnPurchaseFailed. ProcessPurchase starts the payment server request and leaves the transaction
 * open; SetTransactionAsFinished confirms it to the store. ProductPurchaseInProgress is the shared
 * state that admits one purchase at a time and tells a payment of this run from one left open
 * earlier.
 */
using Lindmoor.Client.Util.Modules;
using static Lindmoor.Client.Services.Payment.PaymentEventPackage;

namespace Lindmoor.Client.Services.Payment;

partial class PaymentModule
{
    /// <returns>Whether the store's purchase dialog opens; if so, the events say how it ends.</returns>
    public virtual bool Purchase(string packageId, string paymentEventIdentifier)
    {
        if (!IsInitialized)
        {
            ModuleLogger.LogError(this, $"Purchasing item '{packageId}' failed! Purchasing not yet initialized!");
            return false;
        }

        try
        {
            // The catch below turns this exception into a log entry and a false result, so callers
            // do not see it thrown.
            if (PlayerId == 0)
                throw new InvalidOperationException(
                    "Player ID was not set! Check the module documentation for further informations!"
                );

            // Asked before the option is set, so that a refused call leaves the purchase in progress as it was.
            if (ProductPurchaseInProgress is not null)
            {
                ModuleLogger.LogError(this, "A purchase is already in process!");
                return false;
            }

            PendingPaymentEventOption = OptionFor(packageId, paymentEventIdentifier);
            // The pattern fails both for a product unknown to the store and for one not on sale;
            // the option set above is then withdrawn.
            if (GetProduct(packageId) is not { AvailableToPurchase: true } product)
            {
                ModuleLogger.LogError(this, $"Purchasing item '{packageId}' failed! Product not available!");
                PendingPaymentEventOption = null;
                return false;
            }

            // Set before the store is called, because ProcessPurchase reads it to recognise a
            // purchase of this run, even if the callback comes during the call.
            ProductPurchaseInProgress = product;
            ModuleLogger.Log(this, $"Purchasing product asynchronously: '{product.Id}'");
            controller!.InitiatePurchase(product);
            return true;
        }
        catch (Exception failure)
        {
            ModuleLogger.LogError(this, $"Purchasing item '{packageId}' failed! Error: {failure.Message}");
            return false;
        }
    }

    /// <summary>Store callback for every payment, whether bought in this run or left open from an earlier one.</summary>
    /// <returns>Always false: the transaction stays open until <see cref="SetTransactionAsFinished"/>.</returns>
    public virtual bool ProcessPurchase(StoreProduct product)
    {
        try
        {
            // Without a purchase under way, the payment is a leftover. One with the same
            // transaction id as the remembered leftover, ignoring case, is dropped before a second
            // server request starts: after "T1", a delivery of "t1" ends here.
            if (ProductPurchaseInProgress is null)
            {
                // Nothing is a duplicate of the first delivery, even when the store gives it no transaction id.
                if (
                    ProductPendingInProgress is { } pending
                    && string.Equals(pending.TransactionID, product.TransactionID, StringComparison.OrdinalIgnoreCase)
                )
                {
                    ModuleLogger.LogWarning(this, "Duplicate pendings");
                    return false;
                }
                ProductPendingInProgress = product;
            }

            ModuleLogger.Log(this, "Product purchase in progress");
            ModuleLogger.Log(this, $"Purchase in progress {product.TransactionID}");
            // The server request needs the receipt, so a product without one, or without an id,
            // raises OnError instead.
            if (product.Id != "" && !string.IsNullOrEmpty(product.Receipt))
            {
                Run(ServerPaymentRequest(product, product.Receipt));
                // Leftover payments go to the server too, but do not raise OnPurchase.
                if (ProductPurchaseInProgress is not null)
                    OnPurchase?.Invoke(PaymentStorePackageDefinition.Slim(product));
            }
            else
                RaiseError("Product purchase failed! Please contact our support team.");
        }
        catch (Exception failure)
        {
            ModuleLogger.LogWarning(this, failure.ToString());
        }
        return false;
    }

    /// <summary>Store callback: the purchase did not happen.</summary>
    public virtual void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        ModuleLogger.Log(this, $"Purchase failed. Reason {reason}");
        // Clearing this lets the next call of Purchase through.
        ProductPurchaseInProgress = null;
        ConsumeEventOption();
        if (reason == PurchaseFailureReason.UserCancelled)
            OnUserCanceled?.Invoke();
        else
            RaiseError($"{reason} \nProductID was: {product.Id}");
    }

    public virtual void SetTransactionAsFinished(PaymentStorePackageDefinition definition)
    {
        // The confirmation uses a copy of the store's product that carries the definition's
        // transaction id. If the product cannot be found, the confirmation is skipped, yet the
        // purchase state below is still cleared.
        if (controller?.Product(definition.Identifier) is { } product)
            controller.ConfirmPendingPurchase(product with { TransactionID = definition.TransactionID });
        ProductPurchaseInProgress = null;
        ConsumeEventOption();
    }

    public virtual void RestorePurchases()
    {
        if (!IsInitialized)
        {
            ModuleLogger.Log(this, "RestorePurchases FAIL. Not initialized.");
            return;
        }
        if (!OperatingSystem.IsIOS() && !OperatingSystem.IsMacOS())
        {
            ModuleLogger.Log(
                this,
                $"RestorePurchases FAIL. Not supported on this platform. Current = {Device.Facts.OperatingSystem}"
            );
            return;
        }

        ModuleLogger.Log(this, "RestorePurchases started ...");
        extensions!.RestoreTransactions(
            (success, message) =>
                ModuleLogger.Log(
                    this,
                    $"RestorePurchases continuing: {success}. Message:'{message}'. If no further messages, no purchases available to restore."
                )
        );
    }

    /// <summary>
    /// Picks the event option to remember for a purchase. With MinimumCoins at 100, a package with
    /// BonusValue 120 gets the event's own name and one with 80 gets null. A package missing from
    /// the list also gets null, since comparing null with &gt;= is false. No current event falls
    /// through to null.
    /// </summary>
    private string? OptionFor(string packageId, string identifier) =>
        CurrentPaymentEvent switch
        {
            { Type: PaymentEventType.flatrate or PaymentEventType.firstPay or PaymentEventType.loyalty } => identifier,
            CoinsOnTopEventPackage { Type: PaymentEventType.coinsOnTop } coinsOnTop
                when GetPaymentItem(packageId)?.BonusValue >= coinsOnTop.MinimumCoins => coinsOnTop.Event,
            _ => null,
        };

    private void ConsumeEventOption()
    {
        // ServerEventRequest is not handed the option, so the request is started before the option
        // is cleared. A null or empty option starts no request.
        if (!string.IsNullOrEmpty(PendingPaymentEventOption))
            Run(ServerEventRequest());
        PendingPaymentEventOption = null;
    }
}
