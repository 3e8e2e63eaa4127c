/*
 * Checks when full-screen promotion pictures appear, where a tap on them leads and when their
 * textures are released. Setting ShowsPromotions before the start makes the pictures arrive;
 * AdvertisementManager then holds those for the shop in PaymentPopups and the others in
 * CrosspromoPopups. One GUIFullscreenPopupAds window shows them in turn, its Popup telling which
 * one is up, and the sprite "fullscreen_popup_" plus the ID exists while that picture is shown.
 * The test over several days uses one Scenario for all its runs, so that saved data lasts between
 * them.
 */
namespace Lindmoor.Play.Tests;

public sealed class PromotionTests
{
    [Fact]
    public void TheShopsPictureComesAtOnceAndTheOtherAfterAServedCustomer() =>
        Scenario.Play(game =>
        {
            game.ShowsPromotions = true;
            // Thirty of each good up to level 3 lets the farm fill whatever the first customer
            // orders further down.
            game.StartAt(level: 3, farm =>
                farm.Stock.Add(farm.Catalogue.Goods.Where(good => good.Level <= 3).Select(good => good.Times(30)))
            );
            game.WaitUntil(game.IsOpen<GUIFullscreenPopupAds>, seconds: 5);
            var window = game.Window<GUIFullscreenPopupAds>();
            Assert.True(window.Popup!.IsForShop);
            game.ExpectText(
                Texts.Get(
                    "fullscreen_popup_date",
                    ("VAR", TimeAddon.ConvertUnixToLocalDateString(window.Popup.EndDate!.Value, "d"))
                )
            );
            game.Screenshot("promotion-shop");
            var picture = "fullscreen_popup_" + window.Popup.ID;
            Assert.True(Sprites.Has(picture));
            game.TapButton("OnClickAd");
            game.WaitUntil(game.IsOpen<GUIPayment>, seconds: 5);
            // The tap closes the picture and must free its texture too, so the sprite's key was
            // noted while the popup was still at hand.
            Assert.False(window.IsOpen);
            Assert.False(Sprites.Has(picture));
            game.TapButton("OnClickClose", game.Window<GUIPayment>());
            game.Wait(seconds: 1);
            // The second picture has already arrived but is held back until a customer has been
            // served.
            Assert.Single(AdvertisementManager.CrosspromoPopups);

            game.Tap(BuildingTradingPost.Instance);
            game.Tap(game.Window<GUICustomer>().customerElements[0]);
            game.TapButton("OnClickDeliver");
            game.WaitUntil(game.IsOpen<GUIFullscreenPopupAds>, seconds: 5);
            // The window object is the same as before; just its Popup has been replaced by the
            // picture that is not for the shop.
            Assert.False(window.Popup!.IsForShop);
            game.Screenshot("promotion-page");
            game.TapButton("OnClickAd");
            Assert.Equal("/games", Assert.Single(game.Platform.OpenedUrls).AbsolutePath);
        });

    [Fact]
    public void APictureThatComesOverAnotherLetsTheFirstGo() =>
        Scenario.Play(game =>
        {
            game.ShowsPromotions = true;
            game.StartAt(level: 3);
            game.WaitUntil(game.IsOpen<GUIFullscreenPopupAds>, seconds: 5);
            var window = game.Window<GUIFullscreenPopupAds>();
            // Kept in a variable because window.Popup will point to the second picture, and the
            // first one's ID and texture are needed afterwards.
            var first = window.Popup!;

            // The picture file is the same but the ID is one higher, which gives it a sprite key
            // of its own. With equal IDs the checks could not tell the released picture from the
            // new one.
            AdvertisementManager.Show(
                new AdvertisementManager.FullscreenPopupData
                {
                    ID = first.ID + 1,
                    PicturePath = first.PicturePath,
                    PromoLink = AdvertisementManager.PaymentLink,
                }
            );
            // The window is open already, so waiting for IsOpen would return at once; the changed
            // ID shows that the second picture has taken over.
            game.WaitUntil(() => window.Popup?.ID == first.ID + 1, seconds: 5);
            Assert.False(Sprites.Has("fullscreen_popup_" + first.ID));
            Assert.Null(first.BackgroundTexture);
            Assert.True(Sprites.Has("fullscreen_popup_" + window.Popup!.ID));

            game.TapButton("OnClickClose", window);
            Assert.False(Sprites.Has("fullscreen_popup_" + (first.ID + 1)));
        });

    [Fact]
    public void TheDaysBonusWaitsUntilTheShopsPictureIsClosed() =>
        Scenario.Play(game =>
        {
            game.ShowsPromotions = true;
            game.Line.ShowsLoginBonus = true;
            game.StartAt(level: 5);
            game.WaitUntil(game.IsOpen<GUIFullscreenPopupAds>, seconds: 5);
            game.Wait(seconds: 3);
            game.WaitForServer();
            // The bonus has been asked for, so its absence on screen means that it is waiting
            // behind the picture and not that it was never requested.
            Assert.NotEmpty(game.Line.SentAs("user__loadDailyLoginBonus"));
            Assert.False(game.IsOpen<GUIDailyLoginBonus>());
            game.Screenshot("promotion-before-bonus");

            game.TapButton("OnClickClose", game.Window<GUIFullscreenPopupAds>());
            game.WaitUntil(game.IsOpen<GUIDailyLoginBonus>, seconds: 5);
            Assert.False(game.IsOpen<GUIFullscreenPopupAds>());
        });

    [Fact]
    public void APictureSeenTodayIsLeftOutAtTheNextStartAndComesBackADayLater()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.ShowsPromotions = true;
            game.StartAt(level: 3);
            game.WaitUntil(game.IsOpen<GUIFullscreenPopupAds>, seconds: 5);
            Assert.Contains(game.Line.Fetched, path => path.EndsWith(".png", StringComparison.Ordinal));
        });
        // The two passes add up: the second start comes 20 hours after the first and the third 25
        // hours after it. The picture must stay away at 20 and be back at 25.
        scenario.Pass(TimeSpan.FromHours(20));
        scenario.Run(game =>
        {
            game.ShowsPromotions = true;
            // Start goes on with the farm saved by the first run, where StartAt would set one up
            // for a level.
            game.Start();
            game.Wait(seconds: 3);
            Assert.False(game.IsOpen<GUIFullscreenPopupAds>());
            // A picture seen today is left out of the queue itself, not merely kept from opening.
            Assert.Empty(AdvertisementManager.PaymentPopups);
        });
        scenario.Pass(TimeSpan.FromHours(5));
        scenario.Run(game =>
        {
            game.ShowsPromotions = true;
            game.Start();
            game.WaitUntil(game.IsOpen<GUIFullscreenPopupAds>, seconds: 5);
            // Its picture was kept from the first day.
            Assert.DoesNotContain(game.Line.Fetched, path => path.EndsWith(".png", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void ShopPicturesInAnyCaseComeOneAfterAnotherAndAnEndIsShownOnlyWhenAsked() =>
        Scenario.Play(game =>
        {
            // Carries an end date together with showEndDate false, so that a missing end date in
            // the window can come from the switch alone.
            System.Text.Json.Nodes.JsonObject Picture(int id, string link) =>
                new()
                {
                    ["id"] = id,
                    ["image"] = "pictures/promotion_diamonds.png",
                    ["link"] = link,
                    ["backgroundColor"] = "F6DFA0",
                    ["showEndDate"] = false,
                    ["endDate"] = 1_800_000_000,
                };
            game.ShowsPromotions = true;
            // Must be in place before the game starts, since the first status already brings
            // pictures. The first three links differ just in case and all count as the shop;
            // "payments" has one letter more and must not.
            game.Line.Rewrite("user__statusUpdate", answer =>
                answer["fullscreen"] = new System.Text.Json.Nodes.JsonArray(
                    Picture(11, "payment"),
                    Picture(12, "Payment"),
                    Picture(13, "PAYMENT"),
                    Picture(14, "payments")
                )
            );
            game.StartAt(level: 3);
            var window = game.Window<GUIFullscreenPopupAds>();
            // With an empty date this is the beginning of the line, so a label with any date is
            // recognised, provided that the text puts the date last.
            var endLine = Texts.Get("fullscreen_popup_date", ("VAR", ""));
            foreach (var id in new long[] { 11, 12, 13 })
            {
                // Both conditions are needed: the ID keeps the previous picture from passing, and
                // IsOpen keeps a closed window from doing so.
                game.WaitUntil(() => window.IsOpen && window.Popup?.ID == id, seconds: 5);
                Assert.Null(window.Popup!.EndDate);
                Assert.DoesNotContain(game.All<Label>(window), label =>
                    label.Visible && label.Text.StartsWith(endLine)
                );
                game.TapButton("OnClickClose", window);
            }
            game.Wait(seconds: 1);
            Assert.False(window.IsOpen);
            Assert.Equal("payments", Assert.Single(AdvertisementManager.CrosspromoPopups).PromoLink);

            // Every status brings the pictures again; those seen today stay away.
            game.Wait(seconds: ClientSettings.Current.StatusPollSeconds + 1);
            game.WaitForServer();
            Assert.False(window.IsOpen);
            // The new status named picture 14 again, yet it must not be queued twice.
            Assert.Single(AdvertisementManager.CrosspromoPopups);
        });

    [Fact]
    public void APlayerBelowTheThirdLevelSeesNoPromotion() =>
        Scenario.Play(game =>
        {
            game.ShowsPromotions = true;
            // One below level 3, at which the other tests do get their pictures.
            game.StartAt(level: 2);
            game.Wait(seconds: 3);
            Assert.False(game.IsOpen<GUIFullscreenPopupAds>());
            Assert.Empty(AdvertisementManager.CrosspromoPopups);
        });
}
