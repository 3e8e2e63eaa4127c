/*
 * Buys diamond packages through the shop and a play-money checkout, and follows each purchase
 * until it is credited, declined or lost. A purchase passes through three stages: the checkout, a
 * confirmation to the server, and about CreditingSeconds later a request that brings the diamonds;
 * the waits are measured against that. Tests about quitting run one Scenario several times, so
 * that the farm and any unfinished purchase carry over from run to run. Most of the others buy
 * through BuyPouch or the package window and compare the client's Coins with the server's farm.
 */
using Lindmoor.Client.Services.Payment;

namespace Lindmoor.Play.Tests;

public sealed class PaymentTests
{
    /// <summary>
    /// BuyPouch picks this package, and one credited purchase of it adds 60 to the player's Coins.
    /// </summary>
    private const string Pouch = "lindmoor.diamonds.2";
    private const string Bag = "lindmoor.diamonds.3";

    /// <summary>From the first confirmation to the first request for the diamonds.</summary>
    private const float CreditingSeconds = 7f;

    [Fact]
    public void ABoughtPackageIsConfirmedThenCreditedOnceAndTheFirstPurchaseButtonGoes()
    {
        using var scenario = new Scenario();
        // Declared outside the runs because the second one compares against the amount that the
        // first one read.
        var diamonds = 0;
        scenario.Run(game =>
        {
            game.StartAt(level: 2);
            game.Wait(seconds: 3);
            Assert.True(ShowsFirstPurchase(game));
            game.TapButton("OnClickFirstPayment");
            game.TapButton("OnClickBuyDiamonds");
            game.Wait(seconds: 1.5f);
            var entries = game.All<GUIPaymentItem>().FindAll(entry => entry.Visible);
            Assert.Equal(6, entries.Count);
            // Compares the list with its own sorted copy, so it passes for any descending order:
            // bonuses of 30, 20, 20 would do, 20, 30 would not.
            Assert.Equal(
                entries.Select(entry => entry.PaymentItem.BonusValue).OrderDescending(),
                entries.Select(entry => entry.PaymentItem.BonusValue)
            );
            // One label in the whole window may carry this mark, however many packages are listed.
            Assert.Single(game.All<Label>(game.Window<GUIPayment>()), label => label.Text == "Best price");
            game.ExpectText("2.49 €");
            game.Screenshot("payment-shop");

            diamonds = GameManager.Player.Coins;
            game.TapButton("OnClickPurchase", entries.Single(entry => entry.PaymentItemId == Pouch));
            game.ExpectText("store_playMoney");
            game.Screenshot("payment-store");
            game.TapButton("OnClickBuy");
            // Six seconds, one short of the first request for the diamonds: the overlay must still
            // be up and nothing credited. The 4 seconds further down bring the total to 10, which
            // leaves 3 for the answer.
            game.Wait(seconds: CreditingSeconds - 1);
            Assert.True(game.IsOpen<GUIPaymentLoading>());
            Assert.Equal(diamonds, GameManager.Player.Coins);
            game.Wait(seconds: 4);
            Assert.False(game.IsOpen<GUIPaymentLoading>());
            Assert.Equal(diamonds + 60, GameManager.Player.Coins);
            Assert.False(ShowsFirstPurchase(game));
            Assert.Single(game.Line.Confirmations);
        });

        // Starts again on the same farm. The 12 seconds are well beyond the crediting time, so a
        // purchase wrongly kept as open would have been credited a second time by then. The first
        // run's confirmation is not counted here, so an empty list means that this run sent none.
        scenario.Run(game =>
        {
            game.Start();
            game.Wait(seconds: 12);
            Assert.Equal(diamonds + 60, GameManager.Player.Coins);
            Assert.False(ShowsFirstPurchase(game));
            Assert.Empty(game.Line.Confirmations);
        });
    }

    [Fact]
    public void ACancelledPurchaseChangesNothingAndADeclinedOneSaysSo() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 2);
            var diamonds = GameManager.Player.Coins;
            // Declining comes last because its message is still to be on screen after the loop;
            // cancelling is expected to let the shop open again without one.
            foreach (var answer in new[] { "OnClickCancel", "OnClickDecline" })
            {
                game.TapButton("OnClickPayment");
                game.Wait(seconds: 1.5f);
                game.TapButton("OnClickPurchase", game.All<GUIPaymentItem>()[0]);
                game.TapButton(answer, game.Window<GUIStoreCheckout>());
                game.Wait(seconds: 1);
            }

            game.ExpectText("payment_errorPaymentDeclined");
            game.Screenshot("payment-declined");
            game.TapText("payment_popupButton");
            // Longer than the crediting time, so that a purchase that went through after all would
            // show in the amounts below.
            game.Wait(seconds: 10);
            Assert.Equal(diamonds, GameManager.Player.Coins);
            Assert.Empty(game.Line.Confirmations);
            Assert.Empty(game.Farm.Payments);
            // The store must have let go of the purchase as well, not just the windows.
            Assert.Null(PlayMoneyStore.Instance.InCheckout);
        });

    /// <summary>
    /// The polls for the diamonds give up while the line is down, and their error takes the place of the lost line's,
    /// whose request still holds the queue. Leaving it either way must lead back to a farm that answers.
    /// </summary>
    [Theory]
    [InlineData("OnClickClose")]
    [InlineData("OnClickConfirm")]
    public void AnUncreditedPurchaseOverALostLineStillLeadsBackToTheFarm(string way) =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 2);
            BuyPouch(game);
            // One second lets the purchase get under way while the line still works; it then fails
            // before the first request for the diamonds is due at 7 seconds. The 90 seconds are
            // for the polls to run out.
            game.Wait(seconds: 1);
            game.Line.IsDown = true;
            game.Wait(seconds: 90);
            game.ExpectText("popup_paymentGoneWrong", game.Window<GUIError>());
            Assert.True(NetworkManager.IsBlocked);

            // The line has to be back before the button is tapped, since leaving the error loads
            // the farm again.
            game.Line.IsDown = false;
            game.TapButton(way, game.Window<GUIError>());
            game.WaitUntilLoaded();
            game.WaitForServer();
            Assert.False(game.IsOpen<GUIError>());
            Assert.True(NetworkManager.IsIdle);

            // A fresh request proves that the queue moves again: were it still held, this would
            // not be answered.
            NetworkRequests.GetUserProfile();
            game.WaitForServer();
            Assert.Equal(game.Farm.Money, GameManager.Player.Money);
        });

    [Fact]
    public void TheShopOpenedAgainWhileItFillsListsEachPackageOnce() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 2);
            game.TapButton("OnClickPayment");
            // Shorter than the 1.5 seconds that other tests give the shop to fill, so the second
            // opening falls into the middle of it. Entries from both openings would give more than
            // 6.
            game.Wait(seconds: 0.5f);

            // As a promotion picture for the shop does, when it comes up over the open shop and is tapped.
            GameManager.OpenPaymentWindow();
            game.Wait(seconds: 2);
            Assert.Equal(6, game.All<GUIPaymentItem>().Count);
        });

    [Fact]
    public void OnlyTheAnswerToAMissingConfigurationClosesTheWaitingOverlayEvenWhenItCannotBeRead() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 2);
            var loading = GameManager.GetGUIElement<GUIPaymentLoading>();
            // Opened by hand to stand for a wait in progress. The first callback fills the
            // packages but leaves the overlay alone; only the second one may close it.
            loading.Open();
            NetworkCallbacks.OnGetPaymentConfig(Configuration(tier: "1"));
            Assert.True(loading.IsOpen);
            Assert.Single(GameManager.Payment.GetPaymentItems()!);

            // Without a tier the package cannot be read and the callback throws, yet the overlay
            // must close, or it would stay over the farm. The package from the earlier answer
            // remains listed.
            Assert.ThrowsAny<Exception>(() => NetworkCallbacks.OnRequestedPaymentConfig(Configuration(tier: null)));
            Assert.False(loading.IsOpen);
            Assert.Single(GameManager.Payment.GetPaymentItems()!);
        });

    [Fact]
    public void APurchaseLeftUnconfirmedAtQuittingIsCreditedOnceAtTheNextStart()
    {
        using var scenario = new Scenario();
        var diamonds = 0;
        scenario.Run(game =>
        {
            game.StartAt(level: 2);
            diamonds = GameManager.Player.Coins;
            // Set after the farm has started and before the purchase, so that the payment is the
            // part that gets stuck.
            game.Line.PaymentsHang = true;
            BuyPouch(game);
            game.Wait(seconds: 3);
            Assert.Equal(diamonds, GameManager.Player.Coins);
            game.Quit();
        });

        // The first start finishes the purchase left open, the second shows that it is not
        // finished again: both must see the same 60 diamonds and a single payment on the farm.
        for (var start = 0; start < 2; start++)
        {
            scenario.Run(game =>
            {
                game.Start();
                game.Wait(seconds: 12);
                Assert.Equal(diamonds + 60, GameManager.Player.Coins);
                Assert.Single(game.Farm.Payments);
            });
        }
    }

    [Fact]
    public void APurchaseConfirmedJustBeforeQuittingIsCreditedAtTheNextStart()
    {
        using var scenario = new Scenario();
        var diamonds = 0;
        scenario.Run(game =>
        {
            game.StartAt(level: 2);
            diamonds = GameManager.Player.Coins;
            // An empty answer to the request for the diamonds lets the confirmation succeed while
            // nothing is credited. Waiting a second beyond the crediting time makes sure that this
            // request has been sent and answered before quitting.
            game.Line.Answer("user__afterPayment", "{}");
            BuyPouch(game);
            game.Wait(seconds: CreditingSeconds + 1);
            Assert.Single(game.Line.Confirmations);
            Assert.Equal(diamonds, GameManager.Player.Coins);
            game.Quit();
        });

        // The emptied answer no longer applies in this run. The diamonds must arrive without a new
        // confirmation, since the earlier run already sent it.
        scenario.Run(game =>
        {
            game.Start();
            game.Wait(seconds: CreditingSeconds + 2);
            Assert.Equal(diamonds + 60, GameManager.Player.Coins);
            Assert.Empty(game.Line.Confirmations);
        });
    }

    [Fact]
    public void APackageWithBonusIconsShowsThemAndItsChosenBuildingArrivesInAGiftBox() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            game.TapButton("OnClickPayment");
            game.Wait(seconds: 1.5f);
            var bag = game.All<GUIPaymentItem>().Single(entry => entry.PaymentItemId == Bag);
            game.TapButton("OnClickInfo", bag);
            // Counts the bonus icons by the start of their sprite key. A sprite may have no key,
            // and comparing with true makes such a one count as no match.
            Assert.Equal(
                3,
                game.All<Sprite>(game.Window<GUIPaymentPackageInfo>())
                    .Count(icon => icon.Key?.StartsWith("Icon_b_") == true)
            );
            game.Screenshot("payment-package");
            game.TapButton("OnClickBuy", game.Window<GUIPaymentPackageInfo>());
            game.TapButton("OnClickBuy", game.Window<GUIStoreCheckout>());
            game.Wait(seconds: CreditingSeconds + 2);

            var choice = game.Window<GUIPaymentSelectables>();
            game.ExpectText("popup_paymentSelectBonus_desc", choice);
            var toggles = game.All<Toggle>(choice);
            Assert.Equal(3, toggles.Count);
            // Nothing is chosen at first, so the button stays disabled until one of the three
            // toggles is tapped.
            Assert.False(game.Button("OnClickChoose", choice).Enabled);
            game.Tap(toggles[1]);
            game.Screenshot("payment-choice");
            game.TapButton("OnClickChoose", choice);
            game.Wait(seconds: 3);

            // The second toggle stands for the daisy bed; the gift holds its catalogue type
            // number, not its name. The farm and the client must each list exactly one gift.
            var picked = game.Farm.Catalogue.Structure("daisy_bed").Type;
            Assert.Equal(picked, Assert.Single(game.Farm.Gifts).Structure);
            Assert.Single(SpecialOfferManager.ActualGifts);
            game.Screenshot("payment-gift");
        });

    [Fact]
    public void AChoiceOfPackagesComesWithTheNextStatusAndTheWholePackageTakenArrives() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            BuyPouch(game);
            game.Wait(seconds: CreditingSeconds + 2);
            Assert.True(game.IsOpen<GUIPaymentInfo>());
            // The notice about the credited purchase is closed first; the choice comes only with a
            // later status.
            game.TapText("Okay", game.Window<GUIPaymentInfo>());

            // One second more than the poll interval, so that a status request is sent within the
            // wait, and its answer is then awaited.
            game.Wait(seconds: ClientSettings.Current.StatusPollSeconds + 1);
            game.WaitForServer();
            var choice = game.Window<GUIPaymentSelectables>();
            // The same window serves for choosing a single building and for choosing whole
            // packages; isChoices tells the second use from the first.
            Assert.True(choice.IsOpen && choice.isChoices);
            var toggles = game.All<Toggle>(choice).FindAll(toggle => toggle.Visible);
            Assert.Equal(2, toggles.Count);
            game.Tap(toggles[1]);
            game.Screenshot("payment-packages");
            game.TapButton("OnClickChoose", choice);
            game.Wait(seconds: 3);

            // The second package holds both structures. The comparison also checks their order, so
            // the names must stay in the order in which the gifts arrive.
            int[] package =
            [
                .. new[] { "bench", "scarecrow" }.Select(name => game.Farm.Catalogue.Structure(name).Type),
            ];
            Assert.Equal(package, game.Farm.Gifts.Select(gift => gift.Structure!.Value));
            Assert.Equal(2, SpecialOfferManager.ActualGifts.Count);
            // Taking a package must not go out as the request for choosing a single bonus.
            Assert.Empty(game.Line.SentAs("user__selectBonus"));
        });

    [Fact]
    public void AServantThatComesWithDiamondsIsOfferedThroughTheShopInsteadOfForRent() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm => farm.Build("bakery"));
            game.Wait(seconds: 3);
            game.OpenRingMenu(game.Building("bakery"));
            game.TapButton("OnClickNoServant");
            game.ExpectText("servant_notAvailable1_paymentDesc");
            // No button with the renting handler may be found anywhere, which leaves the way to
            // the diamond shop as the offer.
            Assert.Empty(WidgetProbe.WithHandler("OnClickBuy01", null));
            game.TapButton("OnClickPayment", game.Window<GUIServantNotAvailable>());
            game.Wait(seconds: 1.5f);
            Assert.True(game.IsOpen<GUIPayment>());
        });

    /// <summary>Opens the diamond shop, picks the pouch and pays for it at the checkout.</summary>
    private static void BuyPouch(Game game)
    {
        // Expects a loaded farm with the payment button in reach. The wait lets the shop fill
        // before the package is looked up, and Single fails if it is missing or listed twice. It
        // returns right after paying, so callers wait for the crediting themselves.
        game.TapButton("OnClickPayment");
        game.Wait(seconds: 1.5f);
        game.TapButton("OnClickPurchase", game.All<GUIPaymentItem>().Single(entry => entry.PaymentItemId == Pouch));
        game.TapButton("OnClickBuy", game.Window<GUIStoreCheckout>());
    }

    /// <summary>
    /// Finds the button by the name of its node, so renaming that node would make this false
    /// everywhere.
    /// </summary>
    private static bool ShowsFirstPurchase(Game game) =>
        game.All<Button>().Exists(button => button.Node.Name == "FirstPayment");

    /// <summary>A configuration of one package, whose tier may be left out.</summary>
    private static JsonObject Configuration(string? tier)
    {
        var package = new JsonObject { ["package_name"] = Pouch };
        // A null tier leaves the key out altogether instead of writing a null value, which makes
        // the package unreadable for the callback under test.
        if (tier is not null)
            package["tier"] = tier;
        return new JsonObject { ["paymentConfig"] = new JsonArray { package } };
    }
}
