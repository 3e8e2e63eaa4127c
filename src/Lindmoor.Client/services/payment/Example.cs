/*
 * Sets up a payment module from start to finish and logs what it reports. OnStart finds or creates
 * the module, registers it, gives it its packages and ids, subscribes the handlers and only then
 * initializes it. Purchase later reaches the same module through ModuleManager, by its interface.
 */
using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client.Services.Payment;

/// <summary>Shows how a game uses the payment module, with three test packages.</summary>
internal sealed class Example : Component
{
    private const int ExampleGameId = 101;
    private const string ExampleConfirmationUrl = "http://127.0.0.1/mobile/";

    public List<PaymentItem> TestPaymentItems { get; init; } =
    [
        new()
        {
            Value = 20,
            BonusValue = 10,
            PackageId = "com.tarmel.package01",
            Tier = "1",
        },
        new()
        {
            Value = 40,
            BonusValue = 15,
            PackageId = "com.tarmel.package02",
            Tier = "2",
        },
        new()
        {
            Value = 100,
            BonusValue = 30,
            PackageId = "com.tarmel.package03",
            Tier = "3",
        },
    ];

    /// <summary>
    /// An index outside the list, such as 3 with the three packages here, does nothing, and neither
    /// does a call while no module is registered.
    /// </summary>
    public void Purchase(int index)
    {
        if (index >= 0 && index < TestPaymentItems.Count)
            ModuleManager.GetModule<IPaymentModule>()?.Purchase(TestPaymentItems[index].PackageId, "");
    }

    protected override void OnStart()
    {
        var module = Scene.Find<PaymentModule>()
            ?? Scene.Add(new Node(nameof(PaymentModule)) { Persistent = true }).Add(new PaymentModule());
        // Repeated for a module that was found rather than created, whose node may not have been
        // persistent.
        module.Node.Persistent = true;
        ModuleManager.RegisterModule<IPaymentModule>(module);
        // Has to come before Initialize, which gives up with "No payment config!" when there are
        // no items.
        module.SetPaymentItems(TestPaymentItems);
        module.SetGameId(ExampleGameId);
        module.SetPaymentUrl(ExampleConfirmationUrl);
        // Must not be 0, or the module refuses to ask the payment server for a confirmation or for
        // campaigns.
        module.SetPlayerId(1);
        module.SetServerId(1);

        // Each handler is removed before it is added, so that a module found already subscribed
        // does not call it twice.
        module.OnError -= OnError;
        module.OnError += OnError;
        module.OnPaymentInitialized -= OnInitialized;
        module.OnPaymentInitialized += OnInitialized;
        module.OnPaymentSuccessfully -= OnValidated;
        module.OnPaymentSuccessfully += OnValidated;
        module.OnProductRestored -= OnRestored;
        module.OnProductRestored += OnRestored;
        module.OnPurchase -= OnPurchased;
        module.OnPurchase += OnPurchased;
        module.OnUserCanceled -= OnCanceled;
        module.OnUserCanceled += OnCanceled;
        // Comes last because a module that is already initialized raises OnPaymentInitialized
        // within this very call.
        module.Initialize();
    }

    protected override void OnDestroy() => ModuleManager.UnregisterAllModules();

    private static void OnCanceled() => Log.Warning("User canceled payment");

    private static void OnPurchased(PaymentStorePackageDefinition definition) =>
        Log.Info("User purchased product " + definition.Identifier);

    /// <summary>
    /// Runs before the transaction is finished, since the module raises the event first.
    /// </summary>
    private static void OnValidated(PaymentStorePackageDefinition definition) =>
        Log.Info("Payment server validated the user's purchase");

    private static void OnRestored(PaymentStorePackageDefinition definition) =>
        Log.Info($"The item {definition.Identifier} has been restored.");

    private static void OnInitialized() => Log.Info("Payment successfully initialized");

    private static void OnError(string message) => Log.Error("Error occurred:" + message);
}
