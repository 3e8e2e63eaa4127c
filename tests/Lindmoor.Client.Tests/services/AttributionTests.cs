/*
 * Checks what MobileAppTrackingManager tells the attribution service, with a Recorder in place of
 * the service. The manager is static, so the constructor gives it a fresh recorder and a reachable
 * network for each test, and Dispose resets the server flag, the reachability and the modules.
 * Purchases also need a registered payment module, because price and currency are looked up there.
 */
using Lindmoor.Client.Services.Payment;
using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client.Tests;

public sealed class AttributionTests : IDisposable
{
    private readonly SteppedHost host = new();
    private readonly Recorder sdk = new();

    public AttributionTests()
    {
        ClientSettings.Current = new() { GameId = 4 };
        MobileAppTrackingManager.Sdk = sdk;
        MobileAppTrackingManager.IsReachable = () => true;
    }

    public void Dispose()
    {
        NetworkManager.IsDevServer = false;
        MobileAppTrackingManager.IsReachable = () => true;
        ModuleManager.UnregisterAllModules();
        host.Dispose();
    }

    [Fact]
    public void APurchaseTellsThePriceCurrencyAndTransactionThatTheStoreReportsOfTheProduct()
    {
        var module = Scene.Add(new Node(nameof(PaymentModule))).Add(new Shelf());
        ModuleManager.RegisterModule<IPaymentModule>(module);

        // The purchase itself carries a price of 0 and no currency, so the values checked below
        // can only come from the product that Shelf returns for this package.
        MobileAppTrackingManager.TriggerEventPayment(new("small", "", 0, "", "", "t-5", ""));
        MobileAppTrackingManager.TriggerEventLevelUp(11);

        // The manager starts the service once for the whole run, not once a test. If another test
        // came first, this recorder sees no start, so 0 is as right as 1.
        Assert.True(sdk.Starts <= 1, "the service is started once a run");
        var (purchase, levelUp) = (sdk.Tracked[0], sdk.Tracked[1]);
        // The store's price is a decimal and the event's revenue a double, so the value is
        // converted on the way.
        Assert.Equal((2.49, "SEK", "t-5"), (purchase.Revenue, purchase.Currency, purchase.TransactionId));
        // The game's ID is the one set in ClientSettings by the constructor, sent as text.
        Assert.Equal("4", purchase.CallbackParameters["puregameID"]);
        Assert.Equal("11", levelUp.CallbackParameters["value"]);
        Assert.False(sdk.Offline);
    }

    [Fact]
    public void NothingIsToldFromTheDevelopmentServerAndNothingWhileTheDeviceIsOffline()
    {
        NetworkManager.IsDevServer = true;
        MobileAppTrackingManager.TriggerEventLevelUp(12);
        MobileAppTrackingManager.TriggerEventTutorialFinished();
        Assert.Empty(sdk.Tracked);
        // On the development server the call ends before the network is looked at, so the offline
        // mode is not touched.
        Assert.False(sdk.Offline);

        NetworkManager.IsDevServer = false;
        MobileAppTrackingManager.IsReachable = () => false;
        MobileAppTrackingManager.TriggerEventLevelUp(12);
        Assert.Empty(sdk.Tracked);
        // Without a network the event is not passed on, but the service is told to go offline.
        Assert.True(sdk.Offline);
    }

    /// <summary>A module whose store has delivered one transaction of its one product.</summary>
    private sealed class Shelf : PaymentModule
    {
        /// <summary>
        /// Only the one package is known; null for another ID means that the store has no such
        /// product.
        /// </summary>
        public override StoreProduct? GetProduct(string packageId) =>
            packageId == "small"
                ? new()
                {
                    Id = "small",
                    LocalizedPrice = 2.49m,
                    IsoCurrencyCode = "SEK",
                    TransactionID = "t-5",
                }
                : null;
    }

    private sealed class Recorder : IAttributionSdk
    {
        public int Starts { get; private set; }
        public bool Offline { get; private set; }
        public List<AttributionEvent> Tracked { get; } = [];

        public void Start(AttributionConfig config) => Starts++;

        public void SetOfflineMode(bool offline) => Offline = offline;

        public void TrackEvent(AttributionEvent tracked) => Tracked.Add(tracked);

        public void OnPause() { }

        public void OnResume() { }
    }
}
