/*
 * Starts the store and keeps trying while it stays silent. Initialize waits for the online
 * services, checks that there are packages and calls StartStore, which starts a 30 s check next to
 * the store's own start. The store answers through OnInitialized or OnInitializeFailed, and both
 * end that check. Silence is treated as AppNotKnown, the one reason that leads to another start 60
 * s later.
 */
using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client.Services.Payment;

partial class PaymentModule
{
    /// <summary>A store that says nothing in this time has failed, and is asked again after the delay.</summary>
    private const float InitializationPatience = 30f;

    private const float RetryDelay = 60f;

    /// <summary>
    /// The running check on the store's silence, or null; the routine that waits for a retry is not
    /// kept here.
    /// </summary>
    private Routine? initializationCheck;

    public virtual void Initialize()
    {
        if (!IsGameServiceReady)
        {
            Run(InitializeWhenServicesAreReady());
            return;
        }

        ModuleLogger.Log(this, "Initializing..");
        // Ends the check of an earlier start, which could otherwise report a failure in the middle
        // of this one.
        StopInitializationCheck();
        if (IsInitialized)
        {
            // Tells a caller that subscribed after the first start, without starting the store
            // again.
            OnPaymentInitialized?.Invoke();
            return;
        }
        if (paymentItems is not { Count: > 0 })
        {
            ModuleLogger.LogWarning(this, "No payment config!");
            RaiseError("No payment config!");
            return;
        }

        // A store that was set earlier is kept; play money is only the fallback.
        PurchasingModule ??= PlayMoneyStore.Instance;
        StartStore("PaymentModule add product", warn: false);
    }

    /// <summary>Store callback: the store is ready to sell.</summary>
    public virtual void OnInitialized(IStoreController storeController, IStoreExtensions storeExtensions)
    {
        if (IsInitialized)
            return;

        (controller, extensions) = (storeController, storeExtensions);
        StopInitializationCheck();
        ModuleLogger.Log(
            this,
            $"Payment successfully initialized. Controller: {storeController}, Extensions: {storeExtensions}"
        );
        // Raised once the controller and extensions are in place, so that handlers can already use
        // the store.
        OnPaymentInitialized?.Invoke();
    }

    public virtual void OnInitializeFailed(InitializationFailureReason reason)
    {
        // Without this, a store that has reported its failure would be reported again when the 30
        // s run out.
        StopInitializationCheck();
        OnPaymentInitialisationFailed?.Invoke();
        ModuleLogger.LogWarning(this, reason.ToString());
        RaiseError(reason.ToString());
        if (reason == InitializationFailureReason.AppNotKnown)
            Run(RetryInitializsationRoutine());
    }

    /// <summary>
    /// DisableErrorLogs silences this line alone; the overload it calls still logs a warning and
    /// raises the error.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason reason, string message)
    {
        if (!DisableErrorLogs)
            ModuleLogger.LogError(this, $"Initialization failed: {reason}, {message}");
        OnInitializeFailed(reason);
    }

    protected virtual void RetryInitializsation() => StartStore("RetryInitializsation add product", warn: true);

    /// <summary>A pause or resume ends the wait for the store, which the resume does not begin again.</summary>
    protected override void OnPause(bool paused) => StopInitializationCheck();

    protected virtual IEnumerable<Wait> CheckIfInitializingFailed() =>
        UnlessInitializedWithin(
            InitializationPatience,
            "PaymentModule initialized during CheckIfInitializingFailed",
            () => OnInitializeFailed(InitializationFailureReason.AppNotKnown)
        );

    /// <summary>
    /// StopInitializationCheck does not end this wait, so a pause leaves it in place; it ends by
    /// itself on finding the store ready.
    /// </summary>
    protected virtual IEnumerable<Wait> RetryInitializsationRoutine() =>
        UnlessInitializedWithin(
            RetryDelay,
            "PaymentModule initialized during RetryInitializsationDelay",
            RetryInitializsation
        );

    /// <summary>Counts the frame time, and acts when it has passed without the store being ready.</summary>
    private IEnumerable<Wait> UnlessInitializedWithin(float seconds, string initializedMeanwhile, Action act)
    {
        // Looks at the store before each frame's wait, so one that is ready already ends the
        // routine without any wait.
        var waited = 0f;
        while (waited < seconds)
        {
            if (IsInitialized)
            {
                ModuleLogger.LogWarning(this, initializedMeanwhile);
                yield break;
            }

            yield return Wait.EndOfFrame;
            waited += Time.Delta;
        }

        act();
    }

    private IEnumerable<Wait> InitializeWhenServicesAreReady()
    {
        yield return Wait.Until(() => IsGameServiceReady);
        // Goes through Initialize again, now past the service check, so that the packages are
        // examined as they are by then.
        Initialize();
    }

    private void StartStore(string logPrefix, bool warn)
    {
        // Packages without a store id cannot be sold and are left out; a missing list counts as
        // empty.
        var products = (paymentItems ?? [])
            .Where(item => item.PackageId != "")
            .Select(item => (item.PackageId, item.Type))
            .ToList();
        foreach (var (id, type) in products)
        {
            var line = $"{logPrefix} '{id}' ({type})";
            if (warn)
                ModuleLogger.LogWarning(this, line);
            else
                ModuleLogger.Log(this, line);
        }

        // Started before the store, so that a store that answers within its Initialize call finds
        // a check to stop.
        initializationCheck = Run(CheckIfInitializingFailed());
        try
        {
            PurchasingModule!.Initialize(storeListener ?? new StoreListener(this), products);
        }
        catch (Exception failure)
        {
            // The check goes on running, so a start that threw still ends in OnInitializeFailed
            // after 30 s, and from there in a retry.
            RaiseError(failure.Message);
        }
    }

    private void StopInitializationCheck()
    {
        initializationCheck?.Stop();
        initializationCheck = null;
    }
}
