using Lindmoor.Client.Services.Payment;
using Lindmoor.Client.Util.Modules;
using Lindmoor.Client.Util.Services;

namespace Lindmoor.Client;

/// <summary>
/// The game's side of buying diamonds. The payment module outlives every scene, so the handlers that it holds are
/// static, and a new manager never leaves an old one's behind.
/// </summary>
partial class GameManager
{
    private const string NoPaymentConfig = "No payment config!";

    /// <summary>The general text of a failed purchase, and the beginning of the key of each error's own.</summary>
    private const string PaymentErrorKey = "payment_error";

    /// <summary>
    /// Set while a confirmed purchase waits for its diamonds, so that a restart still asks for them; a poll that runs
    /// out clears it, so that a purchase the game server never credits is not asked for at every load.
    /// </summary>
    private const string AwaitingCreditKey = "Payment_AwaitingCredit";

    private const int LoudPolls = 15;
    private const int SilentPolls = 360;
    private const float FirstPollDelay = 2f;
    private const float PollInterval = 5f;

    private IPaymentModule? payment;
    private Routine? silentPoll;

    /// <summary>True while a poll waits for the game server to credit a purchase.</summary>
    public static bool GameServerUpdateInProgress { get; private set; }

    public static string? PaymentURL { get; set; }

    public static IPaymentModule Payment =>
        Instance.payment ??= ModuleManager.GetModule<IPaymentModule>()
            ?? throw new InvalidOperationException("The payment module is not registered.");

    private PaymentService? PaymentServiceRegistered { get; set; }

    /// <summary>
    /// Finds or makes the payment module and the other games' module, which survive scene loads, and tells the payment
    /// module where to confirm.
    /// </summary>
    public static void RegisterModules()
    {
        var module = Scene.Find<PaymentModule>()
            ?? Scene.Add(new Node(nameof(PaymentModule)) { Persistent = true }).Add(new PaymentModule());
        ModuleManager.RegisterModule<IPaymentModule>(module);
        module.SetGameId(GameId);
        module.SetServerId(1);
        module.SetPaymentUrl(
            NetworkManager.IsDevServer ? ClientSettings.Current.DevPaymentUrl : ClientSettings.Current.PaymentUrl
        );
        Log.Info($"RegisterModules\nNetworkManager.IsDevServer: {NetworkManager.IsDevServer}");

        var crossPromotion = Scene.Find<CrossPromotion2Module>()
            ?? Scene.Add(new Node("CrossPromotion") { Persistent = true }).Add(new CrossPromotion2Module());
        ModuleManager.RegisterModule<ICrossPromotion2Module>(crossPromotion);
    }

    /// <summary>The start-up sequence leaves the payment service out; a game that drives payments through it calls this.</summary>
    public void RegisterServices()
    {
        PaymentServiceRegistered = ServiceManager.Register<PaymentService>();
        ServiceManager.OnRegisteredAll();
    }

    public static void OpenPaymentWindow()
    {
        if (IsVisiting)
        {
            PopupManager.NewPopup(
                Texts.Get("noPaymentAtFriend"),
                [new(Texts.Get("Yes")), new(Texts.Get("No"))],
                PopupManager.QuestionTemplate
            );
            return;
        }

        Payment.OnError -= PaymentModuleOnError;
        Payment.OnError += PaymentModuleOnError;
        if (!Payment.IsInitialized)
        {
            PaymentInitializedShowGui();
            return;
        }

        GetGUIElement<GUIPaymentLoading>().Open();
        Payment.OnPaymentInitialized -= PaymentInitializedShowGui;
        Payment.OnPaymentInitialized += PaymentInitializedShowGui;
        Payment.Initialize();
    }

    public static void PaymentInitializedShowGui()
    {
        GetGUIElement<GUIPaymentLoading>().Close();
        Payment.OnPaymentInitialized -= PaymentInitializedShowGui;
        GetGUIElement<GUIPayment>().Open();
    }

    /// <summary>Stops the silent poll, if it runs, and starts it again.</summary>
    public static void CheckForNewPayments()
    {
        Instance.silentPoll?.Stop();
        Instance.silentPoll = Instance.Run(Instance.UpdateFromGameServer(SilentPolls, loud: false));
    }

    /// <summary>The after-payment answer has shown more diamonds: every poll ends at its next step.</summary>
    public static void PaymentCredited()
    {
        GetGUIElement<GUIPaymentLoading>().Close();
        GameServerUpdateInProgress = false;
        Preferences.Remove(AwaitingCreditKey);
    }

    /// <summary>The answer to a request for the configuration that the module found missing.</summary>
    public static void PaymentConfigArrived(bool hasPackages)
    {
        var loading = GetGUIElement<GUIPaymentLoading>();
        if (!loading.IsOpen)
            return;

        loading.Close();
        if (hasPackages)
            Payment.Initialize();
    }

    /// <summary>Hands the module the player and its events, once the own farm has loaded.</summary>
    private static void StartPayment()
    {
        Payment.SetPlayerId(Player.ID);
        Payment.OnPurchase -= PaymentModuleOnPurchase;
        Payment.OnPurchase += PaymentModuleOnPurchase;
        Payment.OnPaymentSuccessfully -= PaymentModuleOnPaymentSuccessfully;
        Payment.OnPaymentSuccessfully += PaymentModuleOnPaymentSuccessfully;
        Payment.OnUserCanceled -= PaymentModuleOnUserCancled;
        Payment.OnUserCanceled += PaymentModuleOnUserCancled;
        Payment.Initialize();
        if (Preferences.Has(AwaitingCreditKey))
            CheckForNewPayments();
    }

    private static void PaymentModuleOnPurchase(PaymentStorePackageDefinition definition)
    {
        MobileAppTrackingManager.TriggerEventPayment(definition);
        if (HasPlayer && Player.ID > 0)
            Payment.SetPlayerId(Player.ID);
    }

    private static void PaymentModuleOnPaymentSuccessfully(PaymentStorePackageDefinition definition)
    {
        Log.Info("Correct payment triggered");
        // On the disk before the store forgets the transaction: a game stopped in between still asks for the diamonds.
        Preferences.SetInt(AwaitingCreditKey, 1);
        Preferences.Save();
        Instance.Run(Instance.UpdateFromGameServer(LoudPolls, loud: true));
        GetGUIElement<GUIPaymentLoading>().Open();
    }

    private static void PaymentModuleOnUserCancled() => GetGUIElement<GUIPaymentLoading>().Close();

    private static void PaymentModuleOnError(string message)
    {
        GetGUIElement<GUIPaymentLoading>().Close();
        if (message == NoPaymentConfig)
        {
            GetGUIElement<GUIPaymentLoading>().Open();
            NetworkRequests.GetPaymentConfig();
            return;
        }

        var key = PaymentErrorKey + message.Replace(' ', '_');
        PopupManager.NewPopup(PaymentErrorText(key), Texts.Get("payment_popupButton"));
        NetworkRequests.LogError("Payment Module triggered error: " + message.Replace(' ', '_'));
    }

    /// <summary>
    /// Errors that name a product, a player or the payment server's words have no text of their own; they take the
    /// text of their longest beginning that has one, down to the general one, which also serves an error of words
    /// that no text begins with.
    /// </summary>
    internal static string PaymentErrorText(string key)
    {
        while (key != PaymentErrorKey && TranslationManager.GetTranslation(key) == key)
        {
            var cut = key.LastIndexOf('_');
            key = cut > PaymentErrorKey.Length ? key[..cut] : PaymentErrorKey;
        }
        return Texts.Get(key);
    }

    /// <summary>Asks the game server for the diamonds of a confirmed purchase until they arrive.</summary>
    private IEnumerable<Wait> UpdateFromGameServer(int most, bool loud)
    {
        GameServerUpdateInProgress = true;
        var polls = 0;
        yield return Wait.Seconds(FirstPollDelay);
        while (GameServerUpdateInProgress)
        {
            if (polls == most)
            {
                Preferences.Remove(AwaitingCreditKey);
                if (loud)
                    NotCredited();
                yield break;
            }

            polls++;
            yield return Wait.Seconds(PollInterval);
            NetworkRequests.HandlePayment();
        }
    }

    private static void NotCredited()
    {
        GetGUIElement<GUIPaymentLoading>().Close();
        GetGUIElement<GUIError>().Initialize(GUIError.ErrorType.PaymentError);
        NetworkRequests.LogError("Payment was not succesful! Backend did not credit the purchase!");
    }
}
