/*
 * Plays the trading post through the real game window by window: delivering orders, the truck's
 * trip and sounds, leasing trucks, dismissing orders, skip prices and the guard on the last seeds.
 * Each test runs inside Scenario.Play and begins with StartAt at level 6, whose callback, where
 * given, arranges the server's farm. The tests then tap and let game time pass, and compare what
 * the client shows (TradingManager, GameManager.Player, the scene) with what game.Farm holds.
 * Steps build on one another within a test, since windows, trucks and the clock carry over from
 * one line to the next.
 */
namespace Lindmoor.Play.Tests;

public sealed class TradingPostTests
{
    [Fact]
    public void AnOrderLeavesOnTheTruckWhichComesBackFromTheOtherSideWithTheMoney() =>
        Scenario.Play(game =>
        {
            // The order's goods are added on top of the stock, so that the delivery cannot fail
            // for want of them.
            game.StartAt(level: 6, farm => farm.Stock.Add(farm.Orders[1].Goods));
            var (order, money) = (game.Farm.Orders[1], GameManager.Player.Money);
            var stock = ProductionManager.Owned(order.Goods.ItemID);
            var truck = TradingManager.FirstTruck!.Object!;
            game.Screenshot("post");
            // The tween has to be seen off before it is awaited on. Without the first wait the
            // second could pass at once on a tween already running, and would not show that it
            // starts again.
            game.WaitUntil(() => !BuildingTradingPost.Instance.tweenSelect!.Enabled);
            game.WaitUntil(() => BuildingTradingPost.Instance.tweenSelect!.Enabled, seconds: 3);

            game.Tap(BuildingTradingPost.Instance);
            Assert.False(game.Button("OnClickDeliver").Enabled);
            game.Tap(Card(game, 1));
            game.Screenshot("post-orders");
            game.TapButton("OnClickDeliver");

            Assert.False(game.IsOpen<GUICustomer>());
            Assert.Equal(stock - order.Goods.Amount, ProductionManager.Owned(order.Goods.ItemID));
            game.Wait(0.6f);
            game.Screenshot("truck-leaving");
            // The sign of the distance from StartPositionX tells the sides apart: the truck leaves
            // towards greater X with goods aboard, and comes back from smaller X with money.
            Assert.True(truck.Node.Position.X > truck.StartPositionX && truck.Node["Goods"].Active);

            game.Wait(55);
            Assert.True(truck.Node.Position.X < truck.StartPositionX && truck.Node["Money"].Active);
            // At 55.6 seconds after the delivery the truck is still driving in, so there is
            // nothing to collect yet. The pin is there 6 seconds later.
            Assert.Null(game.Pin(BuildingTradingPost.Instance));

            game.Wait(6);
            game.Screenshot("truck-home");
            game.TapPin(BuildingTradingPost.Instance);
            Assert.Equal(money + order.Money, GameManager.Player.Money);
            // Collecting through the pin must not open the order window as well. Only the next
            // tap, with the money gone, does that.
            Assert.False(game.IsOpen<GUICustomer>());

            game.Tap(truck);
            Assert.True(game.IsOpen<GUICustomer>());
        });

    [Fact]
    public void ATruckIsHeardOnItsWayAndTootsOnlyWhileItsMoneyWaits() =>
        Scenario.Play(game =>
        {
            // The truck starts out already on the road with 20 coins of money, so the sounds can
            // be followed without delivering an order first.
            game.StartAt(level: 6, farm => (farm.Trucks[0].Money, farm.Trucks[0].Returns) = (20, farm.In(55)));
            var truck = TradingManager.FirstTruck!.Object!;
            var source = truck.Node.Require<AudioSource>();
            bool Plays(string key) => source.IsPlaying && source.Sound == AudioManager.FindSound(key);

            game.WaitUntil(() => Plays(TradeSounds.TruckLeaving), seconds: 1);
            game.WaitUntil(() => Plays(TradeSounds.TruckIncoming), seconds: 40);
            game.WaitUntil(() => Plays(TradeSounds.TruckToot), seconds: 40);
            // The toot repeats with a pause: 28 seconds after it was first heard the source rests
            // at position 0, and within 3 more it has to move again.
            game.Wait(28);
            Assert.Equal(0, source.Position);
            game.WaitUntil(() => source.Position > 0, seconds: 3);

            AudioManager.ChangeSoundVolume(0);
            // The new volume is read only after a frame has passed, in which the source can take
            // it over.
            game.Step();
            Assert.Equal(0, source.Volume);

            AudioManager.ChangeSoundVolume(1);
            game.Wait(5);
            // Muting must silence the toot without ending it, so it is still playing once the
            // volume is back. Only collecting the money stops it.
            Assert.True(Plays(TradeSounds.TruckToot));
            game.TapPin(BuildingTradingPost.Instance);
            Assert.False(source.IsPlaying);
        });

    [Fact]
    public void DiamondsBringTheTruckBackAndLeaseTwoMoreUntilTheirTimeIsUp() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 6, farm => farm.Trucks[0].Returns = farm.In(50));
            var diamonds = GameManager.Player.Coins;
            game.Tap(BuildingTradingPost.Instance);
            // No card is chosen first: while the truck is away this button leads to the offer to
            // bring it back for a diamond.
            game.TapButton("OnClickDeliver");
            game.Screenshot("truck-accelerate");
            game.TapButton("OnClickAccelerate");
            Assert.Equal((diamonds - 1, false), (GameManager.Player.Coins, TradingManager.FirstTruck!.IsAway));

            game.Tap(BuildingTradingPost.Instance);
            // The order matters, as the window offers one truck at a time: the yellow one first,
            // and the red one once the yellow is leased.
            foreach (var offered in (string[])["truck_yellow", "truck_red"])
            {
                game.TapButton("OnClickLeaseTruck");
                game.Screenshot($"lease-{offered}");
                game.Sprite(offered, within: game.Window<GUILeaseTruck>());
                game.TapButton("OnClickLease");
            }
            game.TapButton("OnClickLeaseTruck");
            game.Screenshot("lease-both");
            game.ExpectText("trading_lease_both");
            game.TapButton("Close");
            game.TapButton("OnClickRedTruck");
            game.Screenshot("lease-info");
            // The farm's own truck and the two leased ones.
            Assert.Equal(3, Scene.FindAll<TruckDisplay>().Count);

            // One minute more than a full day, by which both leases have run out. The lease window
            // was left open on purpose, as it has to close with the lease it describes.
            game.Wait(minutes: 24 * 60 + 1);
            Assert.Single(Scene.FindAll<TruckDisplay>());
            Assert.False(game.IsOpen<GUITruckLeasingInfo>());
        });

    /// <summary>A lease of half a day, counted down frame by frame for two minutes, keeps to the server's time.</summary>
    [Fact]
    public void ALongLeaseCountedDownFrameByFrameKeepsToTheServersTime() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 6, farm => farm.Trucks.Add(
                    new Lindmoor.Server.Truck
                    {
                        Id = TradingManager.Truck.Red,
                        Returns = farm.Now,
                        LeaseEnds = farm.In(12 * 3600),
                    }
                ));
            // Small errors add up over this many frames: 0.001 seconds lost in each would make 3.6
            // seconds, well beyond the tolerance of 1.
            game.Step(3600);

            var farm = game.Farm;
            var left = farm.Trucks.Single(truck => truck.Id == TradingManager.Truck.Red).LeaseEnds!.Value - farm.Now;
            Assert.Equal(
                left.TotalSeconds,
                TradingManager.FindTruck(TradingManager.Truck.Red)!.LeasingDuration,
                tolerance: 1
            );
        });

    [Fact]
    public void ADismissedOrderBecomesACountdownThatDiamondsOrPatienceEnd() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 6);
            var diamonds = GameManager.Player.Coins;
            game.Tap(BuildingTradingPost.Instance);
            game.Tap(Card(game, 0));
            game.TapButton("OnClickDismiss");
            game.Screenshot("post-dismiss");
            game.TapButton("OnClickDelete");
            game.Tap(Card(game, 0));
            game.Screenshot("post-skip");
            // The same handler serves two purposes: here it ends the countdown on the dismissed
            // order's card, and further down it buys the slot of card 4. Together they cost 6
            // diamonds.
            game.TapButton("OnClickAddQuestSlot");
            Assert.True(Card(game, 0).buttonDisplayActiveSlot.Visible);

            game.Tap(Card(game, 4));
            game.Screenshot("post-add-slot");
            game.TapButton("OnClickAddQuestSlot");
            Assert.True(Card(game, 4).buttonDisplayActiveSlot.Visible);
            Assert.Equal(diamonds - 1 - 5, GameManager.Player.Coins);

            // Card 2 has no order yet and nothing is paid for it; waiting alone must fill it. The
            // diamonds are compared before this wait.
            Assert.False(Card(game, 2).buttonDisplayActiveSlot.Visible);
            game.Wait(minutes: 2);
            Assert.True(Card(game, 2).buttonDisplayActiveSlot.Visible);
        });

    [Fact]
    public void PricesForFetchingACustomerAreAskedForOnlyWhileTheyDifferFromTheClientsOwn() =>
        Scenario.Play(game =>
        {
            var isFirst = true;
            // Set up before StartAt, so that the load itself gets the changed answer. Only that
            // first answer loses its skip prices; later ones loop over an empty list and pass
            // unchanged.
            game.Line.Rewrite("user__refreshGamestate", answer =>
            {
                foreach (var quest in isFirst ? answer["quests"]!.AsArray() : [])
                    quest!.AsObject().Remove("skip");
                isFirst = false;
            });
            game.StartAt(level: 6, farm =>
            {
                // Order 0 stays as it is, while the others are still half an hour away and so have
                // a price for fetching the customer.
                for (var i = 1; i < farm.Orders.Count; i++)
                    farm.Orders[i] = farm.Orders[i] with { Arrives = farm.In(30 * 60) };
            });

            game.Wait(minutes: 1.1f);
            Assert.Single(game.Line.SentAs("customers__getQuests"));
            Assert.Equal(2, TradingManager.Customers![1].SkipCost);

            // Still a single request after 6.1 minutes in all: once the client has the server's
            // price, it does not ask again.
            game.Wait(minutes: 5);
            Assert.Single(game.Line.SentAs("customers__getQuests"));
        });

    [Fact]
    public void TheLastSeedsAreNotSold() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 6, farm =>
            {
                farm.Stock.Set("wheat", 1);
                // Clearing the productions leaves no wheat growing, so the one in stock is truly
                // the last.
                farm.Structures.ForEach(structure => structure.Productions.Clear());
            });
            game.Tap(BuildingTradingPost.Instance);
            game.Tap(Card(game, 0));
            game.TapButton("OnClickDeliver");

            Assert.True(game.IsOpen<GUILastItem>());
            // The refusal offers no way to pay past it, and the wheat stays in the server's stock.
            Assert.Empty(WidgetProbe.WithHandler("OnClickPremium", game.Window<GUILastItem>()));
            Assert.Equal(1, game.Farm.Stock["wheat"]);
        });

    /// <summary>
    /// Looks the window up afresh on each call, so the order window must be open. Slots count from
    /// 0, in step with farm.Orders.
    /// </summary>
    private static GUICustomerElement Card(Game game, int slot) => game.Window<GUICustomer>().customerElements[slot];
}
