/*
 * Runs the payment module as one of the game's services and redeems bonus codes over HTTP.
 * PreRegisterModule attaches the purchase handlers; Initialize then passes ids, address, player
 * and packages to the module before starting it. Module events come back through the private
 * handlers, which update PurchasePending or IsInitialized and raise the service's own events. A
 * derived class must override PlayerPaymentId and GetPaymentPackages, as both throw here.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Lindmoor.Client.Util.Languages;
using Lindmoor.Client.Util.Services;

namespace Lindmoor.Client.Services.Payment;

/// <summary>
/// The payment module as a service: it starts the module among the other services, turns the module's events into its
/// own, and redeems bonus codes. A game derives from it to give the player's id and the packages.
/// </summary>
internal class PaymentService : ModuleService<PaymentModule>, IInitializeableService
{
    /// <summary>
    /// Codes are compared by exact case and are not removed, so "ABC" is refused the second time
    /// while "abc" counts as a new code.
    /// </summary>
    private readonly HashSet<string> triedCodes = [];
    /// <summary>
    /// Goes from 0 to 1 at the end of Initialize and also guards against a later second run. An
    /// early exit leaves it at 0, so Initialize can be tried again.
    /// </summary>
    private float progress;

    public event PaymentCallback? EventPaymentInitializedSuccessfully;
    public event PaymentCallback? EventPaymentInitializionFailed;
    public event PaymentErrorCallback? EventPaymentError;
    public event PaymentEventCallback? EventOnGetPaymentEvent;
    /// <summary>
    /// The argument is null when the store has no product for the package id.
    /// </summary>
    public event Action<PaymentStorePackageDefinition?>? EventPurchaseInitiated;
    public event PaymentPurchaseCallback? EventStorePurchase;
    public event Action<PaymentStorePackageDefinition, PaymentItem?>? EventPurchaseComplete;
    public event PaymentCallback? EventPurchaseCanceled;
    public event BonusCodesCallback? EventBonusCodesDone;

    /// <summary>
    /// Subscriptions go straight to the module, so handlers added here are dropped when the module
    /// is disposed.
    /// </summary>
    public event PaymentPurchaseCallback? EventProductRestored
    {
        add => Module.OnProductRestored += value;
        remove => Module.OnProductRestored -= value;
    }

    public int PureGameId { get; init; }
    public string LiveServerUrl { get; init; } = ClientSettings.Current.PaymentUrl;
    /// <summary>
    /// When true, Initialize waits for the store; when false, it finishes at once, and progress can
    /// be 1 while IsInitialized is still false.
    /// </summary>
    public bool WaitForFullInitialization { get; init; } = true;
    public int GameserverId { get; init; }
    public string LiveBonusCodesUrl { get; init; } = ClientSettings.Current.ServerUrl + "API/codes/redeem";

    /// <summary>
    /// True from an accepted purchase until the module reports success, cancellation or an error.
    /// </summary>
    public bool PurchasePending { get; private set; }
    /// <summary>
    /// Becomes true after a failed initialisation as well as a successful one; the two
    /// initialisation events tell them apart.
    /// </summary>
    public bool IsInitialized { get; private set; }
    public float Progress => progress;
    public string InitializeMessage => "Loading Payment";
    public GameInitializingPriorities Priority => (GameInitializingPriorities)(-1);

    public virtual long PlayerPaymentId =>
        throw new InvalidOperationException(
            "Savegame service is not in use, please provide the player id manually by overriding this property (PlayerPaymentId)"
        );

    public string PaymentStore => Module.PaymentStore;

    public IEnumerable<Wait> Initialize()
    {
        if (progress > 0)
            yield break;

        Module.SetGameId(PureGameId);
        Module.SetServerId(1);
        Module.SetPaymentUrl(LiveServerUrl);
        // A null list ends initialisation quietly, before the player id is read.
        if (GetPaymentPackages() is not { } packages)
            yield break;

        long playerId;
        try
        {
            // The base property throws until it is overridden. The routine then stops before the
            // module gets a player or packages, and the store is not started.
            playerId = PlayerPaymentId;
        }
        catch (InvalidOperationException failure)
        {
            ServiceLogger.Log(
                this,
                "Could not retrieve player payment id. Payments will not be possible.",
                ServiceLogger.LogTypes.Error
            );
            ServiceLogger.Log(this, failure.Message, ServiceLogger.LogTypes.Error);
            yield break;
        }

        Module.SetPlayerId(playerId);
        Module.SetPaymentItems(packages);
        // Subscribed before the module starts, so that a failure raised during the call is heard.
        Module.OnPaymentInitialisationFailed += OnInitializationFailed;
        Module.Initialize();

        // Success is reported in one of three ways: after the wait, at once if the module is
        // already initialised, or later through the module's event.
        if (WaitForFullInitialization)
        {
            yield return Wait.Until(() => Module.IsInitialized);
            Initialized();
        }
        else if (Module.IsInitialized)
            Initialized();
        else
            Module.OnPaymentInitialized += Initialized;

        Module.OnGetPaymentEvent += OnGetPaymentEvent;
        progress = 1;
    }

    public IEnumerable<Wait> Deinitialize()
    {
        yield break;
    }

    public void OnEverythingInitialized() { }

    public bool Purchase(string packageId, string paymentEventIdentifier)
    {
        if (!Module.Purchase(packageId, paymentEventIdentifier))
            return false;

        PurchasePending = true;
        EventPurchaseInitiated?.Invoke(Module.GetStorePackageDefinition(packageId));
        return true;
    }

    /// <summary>Sends a code to be redeemed, each at most once in the service's life, whatever comes of it.</summary>
    public bool ValidateCode(string code)
    {
        // Add returns false for a code already in the set. The code is recorded before it is sent,
        // so a failed transfer does not free it. True means only that the request was started; the
        // answer comes through EventBonusCodesDone.
        if (code == "" || !triedCodes.Add(code))
            return false;

        Run(RedeemCode(code));
        return true;
    }

    public void SetPaymentItems(List<PaymentItem> items) => Module.SetPaymentItems(items);

    public void SetPaymentUrl(string url) => Module.SetPaymentUrl(url);

    public void SetCustomStore(IPurchasingModule purchasingModule, int paymentMethod) =>
        Module.SetCustomStore(purchasingModule, paymentMethod);

    public void CheckForPaymentEvents(string url) => Module.CheckForPaymentEvents(url);

    public void RestorePurchases() => Module.RestorePurchases();

    public PaymentItem? GetPaymentPackage(string packageId) => Module.GetPaymentItem(packageId);

    public PaymentStorePackageDefinition? GetStorePackageDefinition(string packageId) =>
        Module.GetStorePackageDefinition(packageId);

    public string GetLocalizedCurrencySymbol() => Module.GetLocalizedCurrencySymbol();

    public PaymentModule GetModule() => Module;

    protected virtual void OnStorePurchase(PaymentStorePackageDefinition definition) { }

    protected virtual void OnPurchaseComplete(PaymentStorePackageDefinition definition, PaymentItem? package) { }

    protected virtual void OnPaymentError(string message) =>
        ServiceLogger.Log(this, message, ServiceLogger.LogTypes.Error);

    /// <summary>
    /// An override returns the packages to sell, or null to leave payment uninitialised.
    /// </summary>
    protected virtual List<PaymentItem>? GetPaymentPackages() =>
        throw new InvalidOperationException("Method must be overriden if payment savegame service is not used!");

    protected override void PreRegisterModule()
    {
        Module.OnError += OnModuleError;
        Module.OnPaymentSuccessfully += OnModulePaymentSuccessfully;
        Module.OnPurchase += OnModulePurchase;
        Module.OnUserCanceled += OnModuleUserCanceled;
    }

    protected override void OnRegisterService() { }

    protected override void OnUnRegisterService() { }

    protected override void OnAllServicesRegistered() { }

    protected override void OnBeforeSceneChanged() { }

    protected override void OnSceneReady() { }

    private void Initialized()
    {
        // Removing a handler that was not added does nothing, so this suits both the direct calls
        // and the event, and the event reaches it only once.
        Module.OnPaymentInitialized -= Initialized;
        IsInitialized = true;
        EventPaymentInitializedSuccessfully?.Invoke();
    }

    private void OnInitializationFailed()
    {
        // Detaches itself, so one failure is reported once.
        Module.OnPaymentInitialisationFailed -= OnInitializationFailed;
        IsInitialized = true;
        EventPaymentInitializionFailed?.Invoke();
    }

    private void OnGetPaymentEvent(PaymentEventPackage.AbstractPaymentEventPackage paymentEvent) =>
        EventOnGetPaymentEvent?.Invoke(paymentEvent);

    private void OnModulePurchase(PaymentStorePackageDefinition definition)
    {
        EventStorePurchase?.Invoke(definition);
        OnStorePurchase(definition);
    }

    private void OnModulePaymentSuccessfully(PaymentStorePackageDefinition definition)
    {
        // The package is null, with an error logged by the module, when the list lacks this id;
        // handlers must allow for that.
        var package = Module.GetPaymentItem(definition.Identifier);
        // Cleared before the event and the hook, so their code already sees no purchase pending.
        PurchasePending = false;
        EventPurchaseComplete?.Invoke(definition, package);
        OnPurchaseComplete(definition, package);
    }

    private void OnModuleUserCanceled()
    {
        PurchasePending = false;
        EventPurchaseCanceled?.Invoke();
    }

    private void OnModuleError(string message)
    {
        PurchasePending = false;
        // The hook, which logs by default, runs before the event; after a purchase the event comes
        // first.
        OnPaymentError(message);
        EventPaymentError?.Invoke(message);
    }

    private IEnumerable<Wait> RedeemCode(string code)
    {
        // Numbers are written in the invariant culture, so the form does not vary with the
        // device's language.
        var form = new Dictionary<string, string>
        {
            ["user"] = PlayerPaymentId.ToString(CultureInfo.InvariantCulture),
            ["gameserverId"] = GameserverId.ToString(CultureInfo.InvariantCulture),
            ["code"] = code,
            ["country"] = LanguageHelper.GetLanguageCode(ServiceManager.GetService<LanguageService>().CurrentLanguage),
        };
        var sent = Transfer.Make(() => new WebRequest(HttpMethod.Post, new Uri(LiveBonusCodesUrl)) { Form = form });
        yield return sent;
        if (sent.Error is not null)
        {
            ServiceLogger.Log(this, sent.Error, ServiceLogger.LogTypes.Error);
            yield break;
        }

        try
        {
            // A body holding the JSON literal null raises no event, and malformed JSON is only
            // logged.
            if (JsonSerializer.Deserialize<BonusCodeResponse>(Encoding.UTF8.GetString(sent.Body)) is { } answer)
                EventBonusCodesDone?.Invoke(answer);
        }
        catch (JsonException failure)
        {
            ServiceLogger.Log(this, failure.Message, ServiceLogger.LogTypes.Error);
        }
    }
}
