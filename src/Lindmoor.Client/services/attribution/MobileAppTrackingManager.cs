/*
 * Reports purchases, reached levels and the finished tutorial to the IAttributionSdk held in Sdk,
 * which must be assigned before the first trigger. Each trigger builds an event and passes it to
 * Send, which stamps it with the player and the game, or drops it when the device is offline. The
 * purchase and level triggers start the service themselves through Initialize, while the tutorial
 * trigger counts on an earlier start. The state is static, so an instance of the component serves
 * only to forward pause and resume.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using Lindmoor.Client.Services.Payment;
using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client;

/// <summary>Tells an attribution service of purchases, levels and the end of the introduction; not from the test server.</summary>
internal sealed class MobileAppTrackingManager : Component
{
    private static bool initialized;

    public enum EventNames
    {
        Purchase = 0,
        Level_Achieved = 1,
        Tutorial = 2,
    }

    public static IAttributionSdk Sdk { get; set; } = null!;

    /// <summary>Whether the device can reach the internet; events are dropped while it cannot.</summary>
    public static Func<bool> IsReachable { get; set; } = NetworkInterface.GetIsNetworkAvailable;

    /// <summary>
    /// Empty until a player exists. Initialize fixes it in the session parameters once, whereas
    /// Send reads it anew, so an event can carry an ID that the session lacks.
    /// </summary>
    public static string UserID => GameManager.HasPlayer ? Invariant(GameManager.Player.ID) : "";

    private static AttributionSettings Settings => ClientSettings.Current.Attribution;

    private static string GameId => Invariant(GameManager.GameId);

    public static void Initialize()
    {
        if (initialized)
            return;

        Sdk.Start(
            new AttributionConfig(
                Settings.AppToken,
                "production",
                (Settings.SecretId, Settings.SecretParts),
                "Info",
                new Dictionary<string, string> { ["userID"] = UserID, ["puregameID"] = GameId }
            )
        );
        // Set only after Start returns, so a start that throws is tried again by the next call.
        initialized = true;
    }

    /// <summary>The price as the store reports it, in its currency, with the store's transaction.</summary>
    public static void TriggerEventPayment(PaymentStorePackageDefinition storeData)
    {
        if (NetworkManager.IsDevServer)
            return;

        Initialize();
        var tracked = new AttributionEvent(Settings.PurchaseToken);
        // Without the PaymentModule, or a product for the identifier, the event still goes out,
        // but with no revenue and no transaction.
        if (
            ModuleManager.GetModule<IPaymentModule>() is PaymentModule payment
            && payment.GetProduct(storeData.Identifier) is { } product
        )
        {
            tracked.SetRevenue((double)product.LocalizedPrice, product.IsoCurrencyCode);
            tracked.TransactionId = product.TransactionID;
        }
        Send(tracked, EventNames.Purchase);
    }

    public static void TriggerEventLevelUp(int level)
    {
        if (NetworkManager.IsDevServer)
            return;

        Initialize();
        var tracked = new AttributionEvent(Settings.LevelToken);
        tracked.AddCallbackParameter("value", Invariant(level));
        Send(tracked, EventNames.Level_Achieved);
    }

    /// <summary>Loading has started the service by then.</summary>
    public static void TriggerEventTutorialFinished()
    {
        if (!NetworkManager.IsDevServer)
            Send(new AttributionEvent(Settings.TutorialToken), EventNames.Tutorial);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Sdk.OnPause();
        else
            Sdk.OnResume();
    }

    private static void Send(AttributionEvent tracked, EventNames kind)
    {
        if (!IsReachable())
        {
            // The service stays in offline mode until a later event finds the network again.
            Sdk.SetOfflineMode(true);
            return;
        }

        Sdk.SetOfflineMode(false);
        tracked.AddCallbackParameter("userID", UserID);
        tracked.AddCallbackParameter("puregameID", GameId);
        Log.Info($"Attribution: {kind} for player {UserID} in game {GameId}");
        Sdk.TrackEvent(tracked);
    }

    private static string Invariant(long number) => number.ToString(CultureInfo.InvariantCulture);
}
