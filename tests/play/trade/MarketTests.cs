/*
 * Plays trading at the market stand from both sides: the player works through the windows, while
 * each Neighbour sends requests straight to the server without a screen. Offers and wishes lie in
 * the slots of a farm's stand, and a request names them by the IDs of stand and slot, which the
 * tests read from the server's farm. Most checks compare money and stock just before and just
 * after a step. What another player does reaches the client only after a while, so the tests wait
 * for the pin over the stand before they collect.
 */
namespace Lindmoor.Play.Tests;

public sealed class MarketTests
{
    [Fact]
    public void GoodsPutUpAtTheStandSellToAFriendWhoseMoneyWaitsInTheBubbleAndTheMessageStays() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 6, farm =>
            {
                farm.Money = 500;
                farm.Stock.Set("wheat", 12);
            });
            // These neighbours are the ones who can buy while the player is away, as no purchase
            // is sent by the test itself.
            game.BefriendNeighbours(4);
            var stand = game.Building("market_stand");
            var wheat = game.Server.Catalogue.Good("wheat").Id;

            game.Tap(stand);
            var overview = game.Window<GUIMarketplaceOverview>();
            game.Screenshot("market-stand");
            // The money is noted before the first offer and the fees are added up over both, so
            // that the check after the loop covers the two insertions together.
            var money = GameManager.Player.Money;
            var fee = 0;
            foreach (var slot in overview.marketplaceSlotElements.Take(2))
            {
                game.Tap(slot);
                // A cell of the storage menu may have no data, so it is picked by the good's ID
                // with a null-tolerant comparison.
                game.Tap(game.All<GUIStorageMenuItem>().First(cell => cell.Data?.ItemID == wheat));
                var insert = game.Window<GUIMarketplaceProductInsert>();
                // The last press button of the window raises the amount. It starts at one, so two
                // taps give the three shown as 3/10.
                var more = game.All<UIButtonPressed>(insert).Last();
                game.Tap(more);
                game.Tap(more);
                game.TapText("+10 %", insert);
                // The expected price comes from the window's own PriceFor, so the check follows a
                // change in the good's price instead of holding a fixed number.
                var price = GUIMarketplaceProductInsert.PriceFor(ProductionManager.GetItem(wheat)!.ItemPrice, 3, 4);
                game.ExpectText(Texts.Number(price), insert);
                fee += MarketplaceManager.FeeFor(price);
                game.Screenshot("market-insert");
                game.TapButton("OnClickInsert", insert);
                game.Wait(1);
                game.ExpectText("3/10", slot);
            }
            // Putting goods up costs the fees and brings nothing yet; the income comes with the
            // sale.
            Assert.Equal(money - fee, GameManager.Player.Money);

            // The message is typed just before the window closes and is looked at again only after
            // the reload at the end.
            game.Type(game.All<TextInput>(overview).Single(), "Fresh wheat every morning");
            game.TapButton("OnClickClose", overview);
            game.Wait(1);

            // The sales happen in the seven hours away. The pin may come a moment after loading,
            // hence the wait for it.
            game.Pause(TimeSpan.FromHours(7));
            game.WaitUntilLoaded();
            game.WaitUntil(() => game.Pin(stand) is not null, seconds: 10);
            game.Screenshot("market-money");
            // The money is read anew so that only what the bubble pays is counted. The gain is
            // merely checked to be above zero, so it does not matter whether one offer or both
            // were sold.
            money = GameManager.Player.Money;
            game.TapPin(stand);
            game.Wait(2);
            Assert.True(GameManager.Player.Money > money);
            Assert.Null(game.Pin(stand));
            // A tap on the pin collects the money without opening the stand.
            Assert.False(game.IsOpen<GUIMarketplaceOverview>());

            // The reload drops what the client holds, so the message found afterwards was kept by
            // the server.
            game.Reload();
            game.Wait(1);
            game.Tap(game.Building("market_stand"));
            Assert.Equal(
                "Fresh wheat every morning",
                game.All<TextInput>(game.Window<GUIMarketplaceOverview>()).Single().Text
            );
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void AWishIsDeliveredByAnotherPlayerAndHisWishAndOfferAreServedFromTheStandAndOnHisFarm() =>
        Scenario.Play(game =>
        {
            // Marta has a farm on the server only. She needs the wheat for the delivery and for
            // her own offer later on.
            var marta = new Neighbour(game.Server, "Marta");
            marta.Arrange(farm =>
            {
                farm.Money = 1000;
                farm.Stock.Set("wheat", 20);
            });
            game.StartAt(level: 6, farm =>
            {
                farm.Money = 1000;
                farm.Stock.Set("corn", 10);
                farm.Stock.Set("wheat", 12);
            });
            game.Befriend(marta.Id);
            var (wheat, corn) = (Good(game, "wheat"), Good(game, "corn"));
            var stand = game.Building("market_stand");

            game.Tap(stand);
            var overview = game.Window<GUIMarketplaceOverview>();
            game.TapButton("OnClickTabWishMarket", overview);
            // Despite their name, these slots hold the player's own wishes: what is inserted here
            // turns up in the Wishes of his own stand below.
            game.Tap(overview.friendWishSlotElements[0]);
            game.Tap(game.All<GUIStorageMenuItem>().First(cell => cell.Data?.ItemID == wheat));
            // A single tap raises the amount from one to two, shown as 2/10.
            game.Tap(game.All<UIButtonPressed>(game.Window<GUIMarketplaceProductInsert>()).Last());
            game.TapButton("OnClickInsert");
            game.Wait(1);
            game.ExpectText("2/10", overview.friendWishSlotElements[0]);
            game.TapButton("OnClickClose", overview);

            // Stand, slot and price are read from the server's farm after the insertion, because
            // the delivery has to name them as the server holds them.
            var ours = game.Farm.Stands.Single();
            var wish = ours.Wishes[0];
            marta.Send(
                "relations__deliverMarketItem",
                new
                {
                    uniqueID = ours.Id,
                    slot = wish.Id,
                    itemID = wheat,
                    amount = 2,
                    price = wish.Goods!.Price,
                    userID = (long)game.Farm.Id,
                }
            );
            // Nothing the player does tells the client of the delivery, so the wait is long enough
            // for it to learn of it by itself.
            game.WaitUntil(() => game.Pin(stand) is not null, seconds: 70);
            game.Screenshot("market-wish-delivered");
            // The stand itself is tapped, not its pin, and the window opens on the wishes, as its
            // header shows.
            game.Tap(stand);
            game.ExpectText("marketplace_wish_overview_header");
            Assert.True(game.Sprite("check", overview).Visible);
            // Delivered goods lie in the slot until it is tapped. The stock is therefore noted
            // here, and the tap must add the two units and empty the slot to 0/10.
            var stock = ProductionManager.Owned(wheat);
            game.Tap(overview.friendWishSlotElements[0]);
            game.Wait(2);
            Assert.Equal(stock + 2, ProductionManager.Owned(wheat));
            game.ExpectText("0/10", overview.friendWishSlotElements[0]);

            var hers = marta.Farm.Stands.Single();
            // The wish and the offer are put in only now, after the player's own wish is settled,
            // so the stand is closed and reopened before her wish is looked for.
            Offer(marta, "marketstand__insertWish", hers.Id, hers.Wishes[0].Id, corn, 3, 60);
            Offer(marta, "marketstand__insertItem", hers.Id, hers.Offers[0].Id, wheat, 4, 30);
            game.TapButton("OnClickClose", overview);
            game.Tap(stand);
            game.TapButton("OnClickTabWishMarket", overview);
            game.Wait(2);
            game.Tap(game.All<GUIMarketplaceFriendSlot>(overview).Single());
            var wishes = game.Window<GUIMarketplaceFriendWishes>();
            game.Screenshot("market-friend-wishes");
            var money = GameManager.Player.Money;
            game.Tap(wishes.wishSlots[0]);
            game.TapText("Yes");
            game.Wait(2);
            // Three of the ten corn are delivered, which leaves 7. The 60 is paid for the whole
            // lot and not for each unit.
            Assert.Equal((7, money + 60), (ProductionManager.Owned(corn), GameManager.Player.Money));
            game.TapButton("Close", wishes);
            game.TapButton("OnClickClose", overview);

            VisitFriend(game, marta.Id);
            // The screen now shows Marta's farm, so her stand is looked up among its buildings;
            // the stand held since the start belongs to the player's own farm.
            var hersOnScreen = BuildingManager.Buildings.OfType<BuildingMarketplace>().Single();
            game.TapPin(hersOnScreen);
            var market = game.Window<GUIMarketplaceFriendFarmOverview>();
            game.Screenshot("market-friend-farm");
            (money, stock) = (GameManager.Player.Money, ProductionManager.Owned(wheat));
            game.TapButton("OnClickBuy", market.slotElements[0]);
            game.TapText("Yes");
            game.Wait(2);
            // The price again covers the lot: 30 in all for four units of wheat.
            Assert.Equal((money - 30, stock + 4), (GameManager.Player.Money, ProductionManager.Owned(wheat)));
            // The slot must be empty in its data and also say so on the screen, so that a sold
            // offer cannot linger in either.
            Assert.Null(market.slotElements[0].marketplaceSlot!.Item);
            game.ExpectText("marketplace_friendFarm_noOffer", market.slotElements[0]);
            game.TapButton("Close", market);
            game.Tap(game.Window<GUIVisitFriendBar>().ButtonHome);
            game.WaitUntilLoaded();
            game.Wait(1);
            game.ExpectBooksToAgree();
        });

    /// <summary>
    /// A friend's stand asked for just before the player goes on to the next friend does not open on that friend's
    /// farm, where it would name him and deliver to the first friend's stand in his name.
    /// </summary>
    [Fact]
    public void AFriendsStandAnsweredAfterThePlayerWentOnOpensOnNoOtherFarm() =>
        Scenario.Play(game =>
        {
            var (marta, ulla) = (new Neighbour(game.Server, "Marta"), new Neighbour(game.Server, "Ulla"));
            game.StartAt(level: 6);
            game.Befriend(marta.Id);
            game.Befriend(ulla.Id);
            VisitFriend(game, marta.Id);

            // The slow line keeps the answer about Marta's stand under way while the player
            // already moves on. It is turned back only after the tap on the next friend, so that
            // the late answer arrives during or after the change of farm.
            game.Line.IsSlow = true;
            game.TapPin(BuildingManager.Buildings.OfType<BuildingMarketplace>().Single());
            game.Tap(game.Window<GUIVisitFriendBar>().ButtonNext);
            game.Line.IsSlow = false;
            game.WaitUntilLoaded();
            game.Wait(1);

            Assert.Equal(ulla.Id, GameManager.ActualVisitedFriendID);
            // The stand was asked for exactly once, for Marta. Without this check, a closed window
            // would also result from a tap that never asked.
            Assert.Single(game.Line.SentAs("relations__getMarketInfos"));
            Assert.False(game.IsOpen<GUIMarketplaceFriendFarmOverview>());
        });

    [Fact]
    public void AnotherPlayerBuysAnOfferAndTheSellersBubbleShows() =>
        Scenario.Play(game =>
        {
            var marta = new Neighbour(game.Server, "Marta");
            // Marta needs money of her own, since the server sells her the offer at its price.
            marta.Arrange(farm => farm.Money = 1000);
            game.StartAt(level: 6, farm => farm.Stock.Set("wheat", 12));
            game.Befriend(marta.Id);
            var stand = game.Building("market_stand");

            game.Tap(stand);
            var overview = game.Window<GUIMarketplaceOverview>();
            game.Tap(overview.marketplaceSlotElements[0]);
            game.Tap(game.All<GUIStorageMenuItem>().First(cell => cell.Data?.ItemID == Good(game, "wheat")));
            game.TapButton("OnClickInsert");
            game.Wait(1);
            game.TapButton("OnClickClose", overview);

            var ours = game.Farm.Stands.Single();
            var goods = ours.Offers[0].Goods!;
            // The body repeats the offer as the server holds it. It is kept in a variable because
            // the same purchase is sent twice.
            var buy = new
            {
                uniqueID = ours.Id,
                slot = ours.Offers[0].Id,
                item = goods.ItemID,
                amount = goods.Amount,
                price = goods.Price,
            };
            // The first purchase is answered with the stand's data. The second meets an emptied
            // slot and gets a warning instead, so one offer cannot be sold twice.
            Assert.True(marta.Send("relations__buyMarketOffer", buy).AsObject().ContainsKey("uniqueID"));
            Assert.Equal(
                "somebody bought it before you",
                marta.Send("relations__buyMarketOffer", buy)["warning"]!.GetValue<string>()
            );
            game.WaitUntil(() => game.Pin(stand) is not null, seconds: 70);
            game.Screenshot("market-sold");
            var money = GameManager.Player.Money;
            game.TapPin(stand);
            game.Wait(2);
            // The seller gets the price once, in spite of the two requests. The fee was paid at
            // the insertion, before the money was noted, and does not show in the difference.
            Assert.Equal(money + goods.Price, GameManager.Player.Money);
            Assert.Null(game.Pin(stand));
        });

    private static int Good(Game game, string name) => game.Server.Catalogue.Good(name).Id;

    /// <summary>
    /// Wishes and offers take the same body, so the action alone decides which of the two is
    /// inserted. The price is for the whole amount.
    /// </summary>
    private static void Offer(Neighbour seller, string action, int stand, int slot, int item, int amount, int price) =>
        seller.Send(
            action,
            new
            {
                uniqueID = stand,
                itemID = item,
                amount,
                price,
                slot,
            }
        );

    /// <summary>Goes onto the friend's farm, as the list that the game has read names him.</summary>
    private static void VisitFriend(Game game, long friend)
    {
        // The list of friends is read again and awaited first, because the visit goes by what the
        // client has read and the friendship was made outside its windows.
        NetworkRequests.GetRelationListSilent();
        game.WaitForServer();
        GameManager.VisitFriendFarmRequest(friend, null);
        game.WaitUntilLoaded();
        // A visit begins with a popup, which has to be confirmed before anything on the friend's
        // farm can be tapped.
        game.TapText("popup_visitFriendStart_btn");
        game.Wait(2);
    }
}
