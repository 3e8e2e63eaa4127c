/*
 * Drives PaymentModule through whole purchases with a PlayStore in place of the shop and a
 * PaymentServer that gives queued answers. A test queues an answer, calls Purchase, lets the store
 * pay and steps the host, since requests and callbacks move on only with its steps. What the
 * module then tells its listeners collects in heard, what the store was asked to close in
 * Store.Confirmed, and what reached the server in server.Received. The store is shared by the
 * tests, so the constructor empties it and points its listener at the new module.
 */
using System.Security.Cryptography;
using System.Text;
using Lindmoor.Client.Services.Payment;
using Lindmoor.Client.Util.Services;

namespace Lindmoor.Client.Tests;

public sealed class PaymentModuleTests : IDisposable
{
    private const string Url = "http://127.0.0.1/mobile/";

    // The store hands its controller over once a process, as a phone's does, so all tests share one.
    private static readonly PlayStore Store = new();

    private readonly PaymentServer server = new();
    private readonly SteppedHost host;
    private readonly PaymentModule module;
    /// <summary>
    /// Module events in the order they came, as short texts, so one comparison checks both which
    /// events came and their order.
    /// </summary>
    private readonly List<string> heard = [];
    private readonly List<LogEntry> logged = [];

    public PaymentModuleTests()
    {
        host = new SteppedHost(server);
        // Both values go into the signature, and the form test spells them out again when it
        // builds the expected hash.
        ClientSettings.Current = new() { PaymentSignaturePrefix = "Ab3De", PaymentSignatureKey = "k9Xw2Qp" };
        // Clears what an earlier test left behind in the shared store.
        Store.Products.Clear();
        Store.Started.Clear();
        Store.Confirmed.Clear();
        foreach (var (id, price) in new[] { ("small", 0.99m), ("large", 4.99m), ("gone", 1m) })
            Store.Products[id] = new()
            {
                Id = id,
                Type = StoreProductType.Consumable,
                LocalizedPrice = price,
                IsoCurrencyCode = "EUR",
                AvailableToPurchase = id != "gone",
            };

        module = Scene.Add(new Node(nameof(PaymentModule))).Add(new PaymentModule());
        module.OnRegister();
        // Without a new listener the shared store would go on reporting to the module of an
        // earlier test.
        Store.Listener = new StoreListener(module);
        module.SetCustomStore(Store, 71);
        module.SetPaymentUrl(Url);
        module.SetPlayerId(7);
        module.SetGameId(1);
        // BonusValue is the total including the bonus, not the extra alone. "small" stops at 400
        // and "large" at exactly 500, which the campaign test with its minimum of 500 relies on.
        module.SetPaymentItems([
            new()
            {
                PackageId = "small",
                Value = 100,
                BonusValue = 400,
                IngameCurrency = 500,
            },
            new()
            {
                PackageId = "large",
                Value = 40,
                BonusValue = 500,
            },
        ]);
        module.OnError += message => heard.Add("error " + message);
        module.OnPurchase += definition => heard.Add("purchase " + definition.Identifier);
        module.OnPaymentSuccessfully += definition => heard.Add($"success {definition.TransactionID}");
        module.OnProductRestored += _ => heard.Add("restored");
        Log.Written += logged.Add;

        host.Step();
        // The online services come up in real time and not by host steps, so the test waits for
        // them before it initializes the module. If they fail to start, the assertion below
        // reports it.
        SpinWait.SpinUntil(() => OnlineServices.IsInitialized, TimeSpan.FromSeconds(5));
        module.Initialize();
        host.Step(2);
        Assert.True(module.IsInitialized);
    }

    public void Dispose()
    {
        // Log.Written outlives the test, so a handler left on it would keep collecting other
        // tests' entries. Removing works because both delegates have the same target and method.
        Log.Written -= logged.Add;
        host.Dispose();
    }

    /// <summary>
    /// The discount is how far BonusValue exceeds Value in percent. From 8 to 9 is 12.5, which
    /// rounds to 12, and from 8 to 11 is 37.5, which rounds to 38. A Value of 0 gives no percentage
    /// but still the full extra of 25.
    /// </summary>
    [Theory]
    [InlineData(100, 120, 20, 20)]
    [InlineData(8, 9, 12, 1)]
    [InlineData(8, 11, 38, 3)]
    [InlineData(0, 25, 0, 25)]
    public void TheDiscountIsTheBonusInPercentRoundedToEven(int value, int bonus, int discount, int extra)
    {
        var item = new PaymentItem { Value = value, BonusValue = bonus };
        Assert.Equal((discount, extra), (item.Discount, item.DiscountValue));
    }

    /// <summary>
    /// Inside JSON the result and error codes are read without regard to case, but a bare answer
    /// counts only as lower-case "ok". Success and closing are separate: P-MA-4 reports an error
    /// and still ends the transaction, and p-m-3 ends it with no event after the purchase.
    /// </summary>
    [Theory]
    [InlineData("{\"Result\":\"ok\"}", "success t-1", true)]
    [InlineData("{\"Result\":\"PAID\"}", "success t-1", true)]
    [InlineData("{\"ErrorCode\":\"p-m-3\"}", "", true)]
    [InlineData(
        "{\"ErrorCode\":\"P-MA-4\",\"Message\":\"wrong\"}",
        "error Payment server responded with an error mesage: wrong",
        true
    )]
    [InlineData("ok", "success t-1", true)]
    [InlineData("OK", "error Payment server responded with an error mesage: OK", false)]
    [InlineData("", "error Payment server responded with an error mesage: ", false)]
    [InlineData(
        "{\"Result\":\"ERROR\",\"Message\":\"nope\"}",
        "error Payment server responded with an error mesage: nope",
        false
    )]
    public void TheAnswerDecidesWhetherThePurchaseSucceedsAndItsTransactionEnds(
        string body,
        string outcome,
        bool finished
    )
    {
        server.Answers.Enqueue(body);
        Assert.True(module.Purchase("small", ""));
        Store.Pay("small");
        host.Step(3);

        Assert.Equal(["purchase small", .. outcome == "" ? Array.Empty<string>() : [outcome]], heard);
        Assert.Equal(finished ? ["t-1"] : [], Store.Confirmed);
        // A transaction that is not confirmed also keeps the purchase in progress, which blocks
        // further purchases.
        Assert.Equal(finished, module.ProductPurchaseInProgress is null);
    }

    [Theory]
    [InlineData("ok", "success t-3", true)]
    [InlineData("not an answer", "error Payment server responded with an error mesage: not an answer", false)]
    public void AnUnreadableAnswerConfirmsALastingProductLeftOpenOnlyWhenItSaysOk(
        string body,
        string outcome,
        bool finished
    )
    {
        // Copies "small" and changes its id and kind, so only the product type differs from the
        // purchases above.
        Store.Products["lasting"] = Store.Products["small"] with
        {
            Id = "lasting",
            Type = StoreProductType.NonConsumable,
        };
        server.Answers.Enqueue(body);
        // Paid without a call to Purchase, as with a transaction open from an earlier run, so no
        // "purchase" event is expected.
        Store.Pay("lasting", "t-3");
        host.Step(3);

        Assert.Equal([outcome], heard);
        Assert.Equal(finished ? ["t-3"] : [], Store.Confirmed);
        logged.RemoveAll(entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void TwoFailedSendsAreGivenUpFiveSecondsAfterTheSecondAndNoLogShowsTheReceiptOrTheSignature()
    {
        // A null answer stands for a send that fails, in contrast to an empty text, which is an
        // answer.
        server.Answers.Enqueue(null);
        server.Answers.Enqueue(null);
        module.Purchase("small", "");
        Store.Pay("small");
        host.Step(3);
        Assert.Single(server.Received);

        // The second send follows 5 seconds after the first failed. Then 4.5 seconds must pass in
        // silence, and one more second brings the final error.
        host.StepSeconds(5);
        Assert.Equal(2, server.Received.Count);
        host.StepSeconds(4.5f);
        Assert.Equal(["purchase small"], heard);
        host.StepSeconds(1);
        // The text names 3 tries after two requests, and the test with bad addresses expects the
        // same wording.
        Assert.EndsWith("Package for player 7 was small. Tried it 3 times.", Assert.Single(heard.Skip(1)));
        Assert.Empty(Store.Confirmed);

        var form = server.Received[0].Form!;
        // Checks the whole log, not just the error: neither the hash nor the receipt may appear.
        // The entry for the failed send shows the request field as asterisks instead.
        Assert.All(logged, entry => Assert.DoesNotContain(form["hash"], entry.Message));
        Assert.All(logged, entry => Assert.DoesNotContain("receipt of", entry.Message));
        Assert.Contains(logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("request=********"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("mobile/")]
    public void AConfirmationAddressThatIsNoAddressCountsAsFailedSendsAndLeavesTheTransactionOpen(string url)
    {
        module.SetPaymentUrl(url);
        module.Purchase("small", "");
        Store.Pay("small");
        host.Step(3);
        // Covers both waits of 5 seconds. An unusable address runs through the same retries as a
        // failed send, though nothing reaches the server.
        host.StepSeconds(10.5f);

        Assert.Empty(server.Received);
        Assert.EndsWith("Package for player 7 was small. Tried it 3 times.", heard[^1]);
        Assert.Empty(Store.Confirmed);
        logged.RemoveAll(entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void TheFormIsSignedWithTheSharedValuesAndLegacyEndpointsGetTheOldNames()
    {
        server.Answers.Enqueue("{\"Result\":\"OK\"}");
        module.Purchase("small", "");
        Store.Pay("small");
        host.Step(3);

        var form = server.Received.Single().Form!;
        // Compares the order as well as the names, so adding or moving a field breaks this test.
        Assert.Equal(
            [
                "user",
                "game",
                "server",
                "hash",
                "receipt_id",
                "request",
                "price",
                "price_currency",
                "country",
                "packageId",
                "payMethod",
            ],
            form.Keys
        );
        // Prefix and key come first, then the payment's values, the package and the receipt id,
        // joined without separators. The hash is the MD5 of the UTF-8 bytes in lower-case hex.
        var signed = $"Ab3Dek9Xw2Qp71de171small{form["receipt_id"]}";
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed))), form["hash"]);
        Assert.Equal(("receipt of t-1", "0.99", "EUR"), (form["request"], form["price"], form["price_currency"]));

        // An address ending in mobilepay.php switches the last three names from country, packageId
        // and payMethod to land, packid and payart. The form is built directly, so nothing is
        // sent.
        module.SetPaymentUrl("http://127.0.0.1/mobilepay.php");
        var legacy = module.ConfirmationForm(Store.Products["small"], "r", "0123456789abcdef");
        Assert.Equal(["land", "packid", "payart"], legacy.Keys.TakeLast(3));
    }

    [Fact]
    public void PurchasesAreRefusedForUnsoldProductsWhileOneIsUnderWayAndAfterARejection()
    {
        // "gone" is known but not for sale and "unknown" is not in the store. Both are refused
        // before the store is asked to start anything.
        Assert.False(module.Purchase("gone", ""));
        Assert.False(module.Purchase("unknown", ""));
        Assert.Empty(Store.Started);

        server.Answers.Enqueue("{\"Result\":\"ERROR\",\"Message\":\"no\"}");
        Assert.True(module.Purchase("small", ""));
        Assert.False(module.Purchase("large", ""));
        Store.Pay("small");
        host.Step(3);
        // The rejected transaction stays unconfirmed, so the module still counts "small" as under
        // way and refuses "large".
        Assert.False(module.Purchase("large", ""));
        Assert.Equal(["small"], Store.Started);
        logged.RemoveAll(entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void ATransactionLeftOpenIsConfirmedWithoutAPurchaseEventAndOnlyOnce()
    {
        server.Answers.Enqueue("{\"Result\":\"PAID\"}");
        // The store reports the same transaction twice before the module has had an answer. Only
        // one request may go out, or the purchase could be credited twice.
        Store.Pay("small", "t-9");
        Store.Pay("small", "t-9");
        host.Step(3);

        Assert.Equal(["success t-9"], heard);
        Assert.Single(server.Received);
        Assert.Equal(["t-9"], Store.Confirmed);
        Assert.DoesNotContain(logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void TheFirstTransactionLeftOpenWithoutAnIdIsConfirmedAndNotTakenForADuplicate()
    {
        server.Answers.Enqueue("{\"Result\":\"OK\"}");
        // A missing id must not be taken as equal to "no transaction seen so far", or the first
        // such payment would be dropped as a duplicate.
        Store.Pay("small", null);
        host.Step(3);

        Assert.Single(server.Received);
        Assert.DoesNotContain(logged, entry => entry.Message.Contains("Duplicate pendings"));
    }

    [Fact]
    public void ACoinsOnTopCampaignNamesItselfOnlyForPackagesThatReachItsMinimum()
    {
        // A member named like the kind, in a shape of its own, neither spoils the reading nor sets the kind.
        server.Answers.Enqueue(
            "{\"event\":\"coinsOnTop\",\"Event\":\"spring\",\"minimumCoins\":500,\"type\":\"free\"}"
        );
        module.CheckForPaymentEvents(Url);
        host.Step(3);
        var campaign = Assert.IsType<PaymentEventPackage.CoinsOnTopEventPackage>(module.CurrentPaymentEvent);
        Assert.Equal((PaymentEventPackage.PaymentEventType.coinsOnTop, 500), (campaign.Type, campaign.MinimumCoins));

        // "small" has a BonusValue of 400, below the minimum of 500, so no campaign is named. Its
        // Value and IngameCurrency play no part: "large" has the lower Value of 40 and qualifies
        // with 500.
        module.Purchase("small", "");
        Assert.Null(module.PendingPaymentEventOption);
        // Ends the purchase of "small", since "large" would be refused while it is under way.
        module.OnPurchaseFailed(Store.Products["small"], PurchaseFailureReason.UserCancelled);
        module.Purchase("large", "");
        Assert.Equal("spring", module.PendingPaymentEventOption);
        // A second purchase is refused before it could name another campaign for the one under way.
        Assert.False(module.Purchase("small", ""));
        Assert.Equal("spring", module.PendingPaymentEventOption);

        // A bare number, an unknown event and unreadable text each replace the running campaign
        // with an inactive one, so an old offer does not linger.
        foreach (var answer in new[] { "0", "{\"event\":\"later\"}", "no json" })
        {
            server.Answers.Enqueue(answer);
            module.CheckForPaymentEvents(Url);
            host.Step(3);
            Assert.Equal(PaymentEventPackage.PaymentEventType.inactive, module.CurrentPaymentEvent!.Type);
        }
    }

    [Fact]
    public void PricesPerUnitComeFromTheStoresPricesAndADivisorOfNothingGivesNothing()
    {
        // 0.99 for a Value of 100 is 0.0099 a piece, rounded to 0.01.
        Assert.Equal(0.01f, module.GetPricePerPremium());
        // The price is looked up by PackageId: 4.99 / 500 * 100 = 0.998, not rounded to cents.
        Assert.Equal(0.998m, module.GetPricePer100IngameUnit(new() { PackageId = "large", IngameCurrency = 500 }));
        Assert.Equal(0m, module.GetPricePerIngameUnit(new() { PackageId = "large" }));
        Assert.Equal("€", module.GetLocalizedCurrencySymbol());

        // Halves round to even: 1.00 / 40 = 0.025 gives 0.02 and 3.00 / 200 = 0.015 gives 0.02
        // too. A Value of 0 gives 0 instead of a division by zero.
        foreach (var (value, price, perUnit) in new[] { (40, 1.00m, 0.02f), (200, 3.00m, 0.02f), (0, 1.00m, 0f) })
        {
            Store.Products["small"] = Store.Products["small"] with { LocalizedPrice = price };
            module.SetPaymentItems([new() { PackageId = "small", Value = value }]);
            Assert.Equal(perUnit, module.GetPricePerPremium());
        }
    }

    [Fact]
    public void CurrenciesHaveTheirSymbolsAndLanguagesTheirCultures()
    {
        // The counts guard the tables as a whole, so adding or losing an entry must be a
        // deliberate change here as well.
        Assert.Equal((103, 91), (CurrencyList.Currencies.Count, CurrencyList.Countries.Count));
        Assert.Equal(
            ["€", "kr.", "kr", "$", "£", "missing"],
            new[] { "EUR", "DKK", "SEK", "CLP", "GBP", "XYZ" }.Select(CurrencyList.GetSymbol)
        );
        // The symbol ends in a right-to-left mark, which is invisible in most output but part of
        // the text.
        Assert.EndsWith("\u200F", CurrencyList.GetSymbol("SAR"));
        Assert.Equal(["en-US", "es-PR", "missing"], new[] { "ENU", "ES", "XXX" }.Select(CurrencyList.GetCountryCode));
    }

    [Fact]
    public void TheServiceStartsItsModuleAndFollowsAPurchaseFromTheStoreToTheConfirmation()
    {
        var service = ServiceManager.Register<GamePayment>();
        try
        {
            var told = new List<string>();
            service.EventPaymentInitializedSuccessfully += () => told.Add("ready");
            service.EventPurchaseInitiated += definition => told.Add("started " + definition?.Identifier);
            service.EventStorePurchase += definition => told.Add("paid " + definition.TransactionID);
            service.EventPurchaseComplete += (definition, package) => told.Add($"confirmed {package?.BonusValue}");
            service.SetCustomStore(Store, 71);
            // The service brings a module of its own, so the store has to be turned away from the
            // one the constructor set up.
            Store.Listener = new StoreListener(service.GetModule());
            // Run starts the initialization and the host's steps carry it to its end.
            service.Run(service.Initialize());
            host.Step(3);
            Assert.Equal((true, 1f), (service.IsInitialized, service.Progress));

            server.Answers.Enqueue("{\"Result\":\"OK\"}");
            Assert.True(service.Purchase("small", ""));
            Assert.True(service.PurchasePending);
            Store.Pay("small", "t-5");
            host.Step(3);

            // The order is the contract: ready, started, paid by the store, and confirmed only
            // after the server's answer.
            Assert.Equal(["ready", "started small", "paid t-5", "confirmed 400"], told);
            Assert.False(service.PurchasePending);
            Assert.Equal(Url, server.Received.Single().Address.AbsoluteUri);
        }
        finally
        {
            // Registrations outlive the test, so the service is removed even when an assertion
            // fails.
            ServiceManager.UnRegister<GamePayment>();
        }
    }

    [Fact]
    public void ABonusCodeIsSentOnceAndAnEmptyOneNever()
    {
        // The language service is registered and fully started before the payment service is asked
        // to redeem a code.
        var language = ServiceManager.Register(Scene.Add(new Util.Languages.LanguageService()));
        language.Run(language.Initialize());
        host.Step(3);
        var service = ServiceManager.Register<GamePayment>();
        try
        {
            var answers = new List<string?>();
            service.EventBonusCodesDone += answer => answers.Add(answer.Message);
            server.Answers.Enqueue("{\"Result\":true,\"Message\":\"redeemed\"}");

            // Select calls ValidateCode in order, so the second "SPRING" meets the first already
            // sent. One queued answer is enough because a single request goes out.
            Assert.Equal([true, false, false], new[] { "SPRING", "SPRING", "" }.Select(service.ValidateCode));
            host.Step(3);

            var sent = server.Received.Single();
            Assert.Equal(
                ("http://127.0.0.1/API/codes/redeem", "SPRING"),
                (sent.Address.AbsoluteUri, sent.Form!["code"])
            );
            Assert.Equal(["redeemed"], answers);
        }
        finally
        {
            ServiceManager.UnRegisterAll();
        }
    }

    [Fact]
    public void APackageServerInMaintenanceLeavesThePackagesAsTheyWere()
    {
        // The answer carries both the maintenance flag and a package list. The flag must win, or
        // "other" would replace the packages in place.
        server.Answers.Enqueue("{\"Maintenance\":true,\"Packages\":[{\"PackageName\":\"other\",\"Base\":5}]}");
        module.SetSaveGameServer(true, "http://127.0.0.1/", "key");
        module.InitializePreloaded();
        host.Step(3);

        Assert.Equal("key", server.Received.Single().Headers!["apiKey"]);
        Assert.Equal(["small", "large"], module.GetPaymentItems()!.Select(item => item.PackageId));
    }
}
