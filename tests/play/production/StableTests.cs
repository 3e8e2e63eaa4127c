/*
 * Plays the life of the animals in a chicken coop: buying, feeding, collecting, selling and
 * wearing skins. Each test arranges the coop on the server's farm and then acts on the client's
 * BuildingStable, whose Figures are the animals on the screen. A figure is fat from its feeding
 * until its egg is collected, so IsFat tells which animal is at work. Some tests act while a
 * request is still gathered or its answer held up, where client and server could drift apart.
 */
namespace Lindmoor.Play.Tests;

public sealed class StableTests
{
    [Fact]
    public void AChickenIsBoughtFedRelievedOfItsEggAndSold() =>
        Scenario.Play(game =>
        {
            // With no animal in the coop, the tap on it brings up the question that is answered
            // with yes on the way to the shop.
            game.StartAt(level: 8, farm => farm.All("chicken_coop").Single().Animals = 0);
            var coop = (BuildingStable)game.Building("chicken_coop");

            game.Tap(coop);
            game.Screenshot("empty-stable");
            game.TapButton("OnClickYes");
            game.Wait(seconds: 1);
            game.Tap(game.ShopTile("chicken").ButtonBuy);
            game.Tap(game.Window<GUIShopInfo>().ButtonBuy);
            var chicken = Assert.Single(coop.Figures);
            // The figure belongs to the coop as soon as the purchase is made, but it stays hidden
            // at first and must show itself within the next four seconds.
            Assert.False(chicken.Node.Active);
            game.Wait(seconds: 4);
            Assert.True(chicken.Node.Active);
            // Escape is pressed only if the game is not back in the overview by itself.
            if (GameManager.ActualGameState != GameManager.GameState.Overview)
                game.PressKey(Key.Escape);

            game.OpenRingMenu(coop);
            game.Drag(game.Recipe("egg"), onto: chicken);
            Assert.True(chicken.IsFat);
            game.CloseRingMenu();
            // The wait has to outlast the making of the egg, or the pin would have nothing to
            // collect.
            game.Wait(minutes: 2, seconds: 5);
            game.TapPin(coop);
            Assert.False(chicken.IsFat);
            Assert.Equal(1, game.Stock("egg"));

            var money = GameManager.Player.Money;
            game.OpenRingMenu(coop);
            game.TapButton("OnClickSellAnimal");
            game.TapText("Sell", game.Window<GUIDeleteBuilding>());
            Assert.Empty(coop.Figures);
            // The coop's only animal is sold, so the ring menu has to close as well.
            Assert.False(game.IsOpen<GUIRingMenu>());
            Assert.True(GameManager.Player.Money > money);
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void AChickenCanBeSoldWhileTheCollectOfItsEggWaitsInTheBatch() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm =>
            {
                var coop = farm.All("chicken_coop").Single();
                coop.Animals = 1;
                // Zero seconds make the egg ready from the start, so it can be collected without a
                // wait.
                farm.StartProduction(coop, farm.Catalogue.Good("egg"), seconds: 0);
            });
            var coop = (BuildingStable)game.Building("chicken_coop");
            game.OpenRingMenu(coop);
            game.TapButton("OnClickCollect");
            // Secures the premise: had the batch already gone out, the sale would not meet a
            // waiting collect and the test would show nothing.
            Assert.True(NetworkRequests.RequestBatchInProgress);

            game.TapButton("OnClickSellAnimal");
            game.TapText("Sell", game.Window<GUIDeleteBuilding>());

            Assert.Empty(coop.Figures);
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void TheSaleOfTheLastIdleAnimalGoesAwayWhenItIsFedForDiamondsWhileThePriceIsOnItsWay() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm =>
            {
                // One animal, no feed and enough diamonds: the drag ends in the offer to pay, and
                // paying occupies the only animal that could be sold.
                farm.All("chicken_coop").Single().Animals = 1;
                farm.Stock.Set("chicken_feed", 0);
                farm.Diamonds = 100;
            });
            var coop = (BuildingStable)game.Building("chicken_coop");
            game.OpenRingMenu(coop);
            // On a slow line the feed's refusal and the sale's price both come after the player has asked for each.
            game.Line.IsSlow = true;
            game.Drag(game.Recipe("egg"), onto: Assert.Single(coop.Figures));
            game.TapButton("OnClickSellAnimal");
            game.Line.IsSlow = false;
            // Both windows must be open together before the offer is accepted; otherwise there
            // would be no sale left to go away.
            game.WaitUntil(() => game.IsOpen<GUIProduceWithPremium>() && game.IsOpen<GUIDeleteBuilding>());

            game.TapButton("OnClickProduce", game.Window<GUIProduceWithPremium>());
            game.WaitForServer();
            game.Step();

            Assert.True(Assert.Single(coop.Figures).IsFat);
            // The one animal is busy now, so the sale has nothing idle to sell and its window must
            // close unasked.
            Assert.False(game.IsOpen<GUIDeleteBuilding>());
        });

    [Fact]
    public void FeedGoesToTheAnimalItIsDroppedOnAndEachWearsItsOwnSkin() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm =>
            {
                // Only the second entry of the skins differs from 0, which is why a single figure
                // may wear something below.
                var coop = farm.All("chicken_coop").Single();
                (coop.Animals, coop.Skins) = (4, [0, 2, 0, 0]);
            });
            var coop = (BuildingStable)game.Building("chicken_coop");
            game.Reload();
            game.Step();
            // Counts the nodes under the coop and not its Figures, so animals left behind by the
            // reload would be noticed too.
            Assert.Equal(4, coop.Node.GetAllInChildren<Animal>().Count);
            var dressedUp = Assert.Single(coop.Figures, figure => figure.AdditionalObjects.Exists(hat => hat.Active));

            game.OpenRingMenu(coop);
            game.Drag(game.Recipe("egg"), onto: dressedUp);
            game.WaitForServer();
            game.Step();
            game.Screenshot("ring-stable");

            // Comparing whole lists fails both when the feed reaches another animal and when it
            // reaches more than one.
            Assert.Equal([dressedUp], coop.Figures.Where(figure => figure.IsFat));
        });

    [Fact]
    public void AnimalsWithoutAFigureCanStillBeCollectedFrom() =>
        Scenario.Play(game =>
        {
            game.ExpectedFaults.Add("Animal499");
            // The rewrite has to be in place before StartAt, which loads the game state that it
            // changes.
            game.Line.Rewrite("user__refreshGamestate", answer =>
            {
                // Entries without an animals list are passed over by the null-conditional access.
                foreach (var entry in answer["data"]!.AsArray())
                    entry!["animals"]?[0]!["animal_id"] = 499;
            });
            game.StartAt(level: 8, farm =>
                farm.StartProduction(farm.All("chicken_coop").Single(), farm.Catalogue.Good("egg"), seconds: 0)
            );
            var coop = (BuildingStable)game.Building("chicken_coop");
            Assert.Empty(coop.Figures);

            game.Wait(seconds: 2);
            game.TapPin(coop);

            Assert.Equal(1, game.Stock("egg"));
        });
}
