using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client.Services.Payment;

/// <summary>
/// The payment package's module. It lives on a node that survives scene loads; the store's controller and the package
/// list are shared by every instance for the whole process. All of it runs on the main thread, and its waits are
/// routines of this component.
/// </summary>
internal partial class PaymentModule : Component, IPaymentModule
{
    public const string PlayerIdKey = "Payment_PlayerId";

    private static IStoreController? controller;
    private static IStoreExtensions? extensions;
    private static List<PaymentItem>? paymentItems;

    private StoreListener? storeListener;
    private bool servicesStarting;

    public event PaymentErrorCallback? OnError;
    public event PaymentPurchaseCallback? OnPurchase;
    public event PaymentCallback? OnPaymentInitialized;
    public event PaymentCallback? OnPaymentInitialisationFailed;
    public event PaymentPurchaseCallback? OnPaymentSuccessfully;
    public event PaymentPurchaseCallback? OnProductRestored;
    public event PaymentCallback? OnUserCanceled;
    public event PaymentEventCallback? OnGetPaymentEvent;

    public long PlayerId { get; private set; }
    public int GameId { get; private set; }
    public int ServerId { get; private set; } = 1;
    public string ServerTransactionUrl { get; private set; } = "";
    public string ServerEventUrl { get; private set; } = "";
    public bool SaveGameServer { get; private set; }
    public string SaveGameUrl { get; private set; } = "";
    public string SaveGameApi { get; private set; } = "";
    public bool DisableErrorLogs { get; set; }

    /// <summary>Whether a build for the distribution portal sells in the Huawei store.</summary>
    public bool IsHuaweiBuild { get; init; }

    /// <summary>The product bought through <see cref="Purchase"/> in this run, until its transaction ends.</summary>
    public StoreProduct? ProductPurchaseInProgress { get; private set; }

    /// <summary>The last product that the store delivered without a purchase of this run.</summary>
    public StoreProduct? ProductPendingInProgress { get; private set; }

    public string? PendingPaymentEventOption { get; private set; }
    public PaymentEventPackage.AbstractPaymentEventPackage? CurrentPaymentEvent { get; private set; }

    public virtual bool IsInitialized => controller is not null && extensions is not null;

    public bool IsGameServiceReady => OnlineServices.IsInitialized;

    public virtual string PaymentStore =>
        PaymentMethod switch
        {
            64 => "apple",
            71 => "android",
            88 => "amazon",
            _ => "unknown",
        };

    /// <summary>The purchasing module in use; the store's own unless <see cref="SetCustomStore"/> gave another.</summary>
    protected IPurchasingModule? PurchasingModule { get; private set; }

    private int? CustomPaymentMethod { get; set; }

    /// <summary>What the payment server is told of the store, and what the signature holds.</summary>
    private int PaymentMethod =>
        CustomPaymentMethod
        ?? (
            OperatingSystem.IsMacOS() || OperatingSystem.IsWindows() || OperatingSystem.IsIOS() ? 64
            : OperatingSystem.IsLinux() ? 71
            : OperatingSystem.IsAndroid() ? AndroidPaymentMethod
            : -1
        );

    private int AndroidPaymentMethod =>
        (PurchasingModule ?? PlayMoneyStore.Instance).SelectedAndroidStore switch
        {
            AndroidStore.GooglePlay => 71,
            AndroidStore.AmazonAppStore => 88,
            AndroidStore.DistributionPortal => IsHuaweiBuild ? 96 : 101,
            _ => -1,
        };

    public void OnRegister() => storeListener = new StoreListener(this);

    public void OnGameInitialized() { }

    public virtual void Dispose()
    {
        storeListener = null;
        (OnError, OnPurchase, OnPaymentInitialized, OnPaymentInitialisationFailed) = (null, null, null, null);
        (OnPaymentSuccessfully, OnProductRestored, OnUserCanceled) = (null, null, null);
    }

    public virtual void SetPaymentItems(List<PaymentItem> items)
    {
        ModuleLogger.Log(this, $"Initialized {items.Count} paymentitems.");
        paymentItems = [.. items];
    }

    public virtual List<PaymentItem>? GetPaymentItems()
    {
        if (!IsInitialized)
            ModuleLogger.LogWarning(this, "Payment not yet initialized");
        return paymentItems;
    }

    public virtual PaymentItem? GetPaymentItem(string packageId)
    {
        var item = paymentItems?.Find(item => item.PackageId == packageId);
        if (item is null)
            ModuleLogger.LogError(this, $"Unable to find paymentitem with packageId ({packageId})");
        return item;
    }

    public virtual PaymentStorePackageDefinition? GetStorePackageDefinition(string packageId) =>
        GetProduct(packageId) is { } product ? PaymentStorePackageDefinition.Full(product) : null;

    public virtual StoreProduct? GetProduct(string packageId) => controller?.Product(packageId);

    public virtual void SetPlayerId(long playerId)
    {
        PlayerId = playerId;
        Preferences.SetString(PlayerIdKey, playerId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void SetPaymentUrl(string url) => ServerTransactionUrl = url;

    public virtual void SetGameId(int gameId) => GameId = gameId;

    public virtual void SetServerId(int serverId) => ServerId = serverId;

    public void SetCustomStore(IPurchasingModule purchasingModule, int paymentMethod)
    {
        PurchasingModule = purchasingModule;
        CustomPaymentMethod = paymentMethod;
    }

    protected override void OnStart() => Run(StartOnlineServices());

    /// <summary>The wait for the online services dies with the component; the log says so.</summary>
    protected override void OnDestroy()
    {
        if (servicesStarting)
            ModuleLogger.LogError(
                this,
                "The initialisation of the online services stopped because the scene was unloaded."
            );
    }

    private IEnumerable<Wait> StartOnlineServices()
    {
        servicesStarting = true;
        var starting = OnlineServices.Initialize();
        yield return Wait.Until(() => starting.IsCompleted);
        servicesStarting = false;
        if (starting.Exception is { } failure)
            ModuleLogger.LogWarning(this, $"The online services did not start: {failure.GetBaseException().Message}");
        else
            ModuleLogger.Log(this, "The online services are initialized.");
    }

    private void RaiseError(string message) => OnError?.Invoke(message);
}
