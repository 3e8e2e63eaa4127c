/*
 * Checks buying in the shop, from the tile through the info window to the structure on the farm,
 * and the ways a purchase can be turned aside. Many tests count the requests named
 * shop__buyShopItem, which tells a refusal by the client from one by the server. Others alter the
 * server's answer through game.Line, or change the server's farm behind the client's back through
 * game.Arrange. The steps OpenShop, ShopTile and Buy come from WorldMoves.
 */
namespace Lindmoor.Play.Tests;

public sealed class ShopTests
{
    [Fact]
    public void ABoughtDecorationStandsSelectedNearTheMiddleOfTheView() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm => farm.Money = 500);
            game.OpenShop("shop_tabDecoration");
            game.Screenshot("shop-decoration");
            game.Tap(game.ShopTile("scarecrow").ButtonBuy);
            game.Screenshot("shop-info-decoration");
            game.ExpectText("60%");

            // The middle of the view is measured before the purchase, so that a later move of the
            // camera cannot shift the point compared below.
            Rays.Cast(Camera.Main!.ForwardRay, out var middle, Layers.Floor);
            game.TapButton("OnClickBuy", game.Window<GUIShopInfo>());
            game.Wait(1);
            game.Screenshot("shop-bought");

            var scarecrow = game.Building("scarecrow");
            // The price of 80 has to be gone from both the client's player and the server's farm.
            Assert.Equal((420, 420), (GameManager.Player.Money, game.Farm.Money));
            Assert.Same(scarecrow, GameManager.SelectedBuilding);
            Assert.All(BuildingManager.BuildingArrows, arrow => Assert.True(arrow.ActiveInScene));
            Assert.InRange(Vector3.Distance(scarecrow.Node.Position, middle.Point), 0, 3);
            Assert.Equal((int)scarecrow.Data.Coords.X, game.Farm.All("scarecrow").Single().Place!.X);
        });

    [Fact]
    public void ANewWorkshopsUpgradeJoinsThoseOfTheOtherBuildings() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.OpenShop("shop_tabBuildings");
            game.Tap(game.ShopTile("bakery").ButtonBuy);
            game.Tap(game.Window<GUIShopInfo>().ButtonBuy);
            game.Wait(1);

            // The silo and the shelter stood there before, so this also shows that the new
            // bakery's upgrade did not push theirs out.
            Assert.All(["bakery", "silo", "shelter"], name =>
                Assert.NotNull(UpgradeManager.GetUpgrade(game.Building(name).Data.ID!.Value))
            );
        });

    [Fact]
    public void AnAnimalMovesIntoItsStableEvenWhenTheServerAsksForASecondTry() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            // The prepared answer stands in for the server's and carries a warning in place of a
            // normal sale, which makes the client send the purchase again.
            game.Line.Answer(
                "shop__buyShopItem",
                """{"response":"buyAnimal","warning":"removed wrong barn entry","id":"a_401"}"""
            );
            game.OpenShop("shop_tabAnimals");
            game.Screenshot("shop-animals");
            game.Tap(game.ShopTile("chicken").ButtonBuy);
            game.Screenshot("shop-info-animal");
            game.Tap(game.Window<GUIShopInfo>().ButtonBuy);

            // From here the real server answers, so the second try succeeds. One tap thus leads to
            // two requests.
            game.Line.Intercept = null;
            game.Wait(2);

            Assert.Equal(2, game.Line.SentAs("shop__buyShopItem").Count);
            Assert.Equal(3, ProductionManager.GetAnimals(game.Building("chicken_coop").Data.ID!.Value)!.Amount);
        });

    [Fact]
    public void ClosingTheExchangeReturnsToTheEntryThatWasTooDear() =>
        Scenario.Play(game =>
        {
            // With a single coin the dairy is too dear, so buying it opens the exchange instead.
            game.StartAt(level: 5, farm => farm.Money = 1);
            game.OpenShop("shop_tabBuildings");
            game.Screenshot("shop-buildings");
            game.Tap(game.ShopTile("dairy").ButtonBuy);
            game.Screenshot("shop-info-workshop");
            game.TapButton("OnClickBuy", game.Window<GUIShopInfo>());

            game.TapButton("OnClickClose", game.Window<GUICoinConvertMenu>());
            game.Wait(1);

            game.ExpectText("dairy_desc", game.Window<GUIShopInfo>());
            // The client notices the lack of money by itself and sends nothing.
            Assert.Empty(game.Line.SentAs("shop__buyShopItem"));
        });

    [Fact]
    public void ClosingTheExchangeOfASitesPurchaseLeavesTheShopShutOnWhatWasBoughtBefore() =>
        Scenario.Play(game =>
        {
            // The money matches the tavern's price exactly, so nothing is left for the guild and
            // its purchase ends in the exchange.
            game.StartAt(level: 15, farm => farm.Money = farm.Catalogue.Structure("tavern").Money);
            game.Tap(game.Site(StructureTypes.Tavern));
            game.TapButton("Buy");
            game.Wait(4);
            Assert.Single(game.Line.SentAs("shop__buyShopItem"));

            // The guild's site has to be in view before it can be tapped.
            game.LookAt(Lindmoor.Art.FarmMap.GuildSite);
            game.Tap(game.Site(StructureTypes.Guild));
            game.TapButton("Buy");
            game.TapButton("OnClickClose", game.Window<GUICoinConvertMenu>());
            game.Wait(1);

            // Closing the exchange brings back the info only for a purchase begun in the shop.
            // This one began at a site, so neither the guild's info nor that of the tavern bought
            // earlier may open.
            Assert.False(game.IsOpen<GUIShopInfo>());
            Assert.Single(game.Line.SentAs("shop__buyShopItem"));
        });

    [Fact]
    public void ATileThatWasLockedStillExplainsItselfWhenItIsReused() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 1);
            game.OpenShop("shop_tabBuildings");
            var lastTile = game.All<GUIShopElement>()[^1];
            // The last tile's hint is disabled here; the tile for the field, shown after the
            // change of tab, must have it enabled again.
            Assert.False(game.Button("OnClickNotEnoughLevel", lastTile).Enabled);

            game.TapText("shop_tabFields");
            game.TapButton("OnClickNotEnoughLevel", game.ShopTile("field"));

            Assert.True(game.IsOpen<GUINotEnoughLevel>());
        });

    [Fact]
    public void AStructureIsNamedAfterTheViewedEntryOnlyWhenThatSellsIt() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            // The server sells something other than the bench that was viewed, so the name has to
            // come from its answer and not from the entry.
            game.Line.Rewrite("shop__buyShopItem", answer => (answer["typeID"], answer["name"]) = (46, "daisy_bed"));
            game.Buy("shop_tabDecoration", "bench");

            Assert.Equal("daisy_bed", GameManager.SelectedBuilding!.Data.Name);
        });

    [Fact]
    public void AStructureWithoutATemplateIsReportedAndOpensNoBuildMode() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            // Both messages are announced before the purchase that provokes them.
            game.ExpectedErrors.Add("no template");
            game.ExpectedFaults.Add("Building_9999");
            game.Line.Rewrite("shop__buyShopItem", answer => answer["typeID"] = 9999);
            game.Buy("shop_tabDecoration", "bench");

            Assert.Contains(game.Logged, entry => entry.Message.Contains("no template"));
            Assert.Equal(GameManager.GameState.Overview, GameManager.ActualGameState);
        });

    [Fact]
    public void WhatFindsNoRoomComesBackAsAGift() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm =>
            {
                farm.Money = 500;
                // Each pass takes the first place where the cowshed would fit and puts a rock one
                // cell inside its corner, for instance at (5, 5) for a place at (4, 4). That
                // blocks the place, so the loop ends when none is left.
                while (farm.FreePlaces(farm.Catalogue.Structure("cowshed")).FirstOrDefault() is { } free)
                    farm.Build("rock", free.X + 1, free.Y + 1);
            });
            game.Buy("shop_tabBuildings", "cowshed");

            game.ExpectText("popup_noFreePosition");
            // The shed must not stand on the server's farm either; it waits in the scene as a
            // gift.
            Assert.Empty(game.Farm.All("cowshed"));
            Assert.Single(Scene.FindAll<BuildingGift>());
        });

    [Fact]
    public void AScarecrowThatAnOfferBringsWhileTheShopIsOpenTakesItsTileToTheLimit() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm => farm.Diamonds = 50);
            // Offers take turns, so the clock moves on in steps of eight hours until the garden's
            // is shown. Seven steps, or 56 hours, are allowed before the test gives up.
            for (var turns = 0; !SpecialOfferManager.ActualOffers.Exists(offer => offer.Name == "garden"); turns++)
            {
                Assert.True(turns < 7, "The garden's offer never takes its turn.");
                game.Pause(TimeSpan.FromHours(8));
                game.WaitUntilLoaded();
            }
            game.OpenShop("shop_tabDecoration");
            // The tile can still be bought here, which proves that the offer alone brings it to
            // its limit.
            Assert.True(game.ShopTile("scarecrow").ButtonBuy.Visible);

            game.Tap(game.All<GUISpecialOfferButton>().Single(button => button.Data?.Name == "garden"));
            game.TapButton("OnClickBuy", game.Window<GUISpecialOffer>());
            game.Wait(2);

            // The tile is looked up again, as the one found before the offer may no longer be the
            // one on show.
            var tile = game.ShopTile("scarecrow");
            Assert.False(tile.ButtonBuy.Visible);
            game.ExpectText("1 / 1", tile);
            game.ExpectText("Level 14", tile);
        });

    [Fact]
    public void AnEntryWhoseGiftArrivesWhileItsInfoIsOpenIsNotBoughtPastItsLimit() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm => farm.Money = 500);
            game.OpenShop("shop_tabDecoration");
            game.Tap(game.ShopTile("scarecrow").ButtonBuy);

            // The gift reaches the server's farm first; the client learns of it only through the
            // request that follows.
            game.Arrange(farm => farm.Receive(new() { Structure = farm.Catalogue.Structure("scarecrow").Type }));
            NetworkRequests.GetGifts();
            game.Wait(2);
            // The info was opened before the gift came and still offers the purchase, so the limit
            // has to be checked at the moment of the tap.
            game.TapButton("OnClickBuy", game.Window<GUIShopInfo>());
            game.Wait(1);

            // The hint names the level at which the limit rises.
            Assert.Empty(game.Line.SentAs("shop__buyShopItem"));
            Assert.True(game.IsOpen<GUINotEnoughLevel>());
            game.ExpectText("1 / 1", game.ShopTile("scarecrow"));
        });

    /// <summary>
    /// A gift reaches the farm while the exchange stands over a purchase that was too dear: the shop that the exchange
    /// opens again shows the entry from its new catalogue, which counts the gift, and its info buys nothing past the limit.
    /// </summary>
    [Fact]
    public void TheShopThatTheExchangeOpensAgainCountsWhatTheFarmOwnsNow() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5, farm => farm.Money = 1);
            game.OpenShop("shop_tabDecoration");
            game.Tap(game.ShopTile("scarecrow").ButtonBuy);
            game.TapButton("OnClickBuy", game.Window<GUIShopInfo>());

            // Unlike in the test above, the client does not ask for its gifts, so only the
            // catalogue of the reopened shop can tell it about the scarecrow.
            game.Arrange(farm => farm.Receive(new() { Structure = farm.Catalogue.Structure("scarecrow").Type }));
            game.TapButton("OnClickClose", game.Window<GUICoinConvertMenu>());
            game.Wait(1);
            // The player still has one coin. If the limit were overlooked, this tap would open the
            // exchange again, which the last check rules out.
            game.TapButton("OnClickBuy", game.Window<GUIShopInfo>());
            game.Wait(1);

            Assert.True(game.IsOpen<GUINotEnoughLevel>());
            Assert.False(game.IsOpen<GUICoinConvertMenu>());
        });

    [Fact]
    public void TheShopOpenedAtATabClosesTheInfoOfTheEntryThatWasBeingLookedAt() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm => farm.Money = 500);
            // The pause carries the clock into the fair, and the reload lets the farm start with
            // it running.
            game.Pause(game.UntilNext(month: 7, day: 2, TimeSpan.FromHours(12)));
            game.Reload();
            game.WaitUntilLoaded();
            game.Wait(3);
            game.OpenShop("shop_tabDecoration");

            // The info comes while the fair's pages are open over the shop, and opens beneath them.
            game.Line.IsSlow = true;
            game.Tap(game.ShopTile("scarecrow").ButtonBuy);
            game.Tap(game.All<GUISpecialOfferButton>().Single(button => button.EventData?.Name == "Sommerfest"));
            // The held answer arrives now and opens the scarecrow's info under the fair's window.
            game.Line.IsSlow = false;
            game.Wait(1);
            Assert.True(game.IsOpen<GUIShopInfo>());
            // This button opens the shop at the tab that sells the maypole, and the info of the
            // scarecrow must not stay open over it.
            game.Tap(game.Window<GUIEventFriendRewardsInfo>().ButtonShop);
            game.Wait(1);

            Assert.False(game.IsOpen<GUIShopInfo>());
            Assert.True(game.ShopTile("maypole").ButtonBuy.Visible);
            Assert.Empty(game.Line.SentAs("shop__buyShopItem"));
        });
}
