/*
 * Plays the pony stable and the riders' board through the client's windows, against a server whose
 * farm the tests arrange and read. StartAt sets up the farm and starts the client, taps then work
 * the windows, and WaitForServer lets the answers come in before results are compared. Checks hold
 * the server's side, game.Farm, against the client's records in ProductionManager and PonyManager
 * and the figures standing on the farm. game.Line slows or intercepts the traffic where a test is
 * about an answer that comes late. Stabled, OpenStable and OpenBoard give the tests their common
 * starts.
 */
using State = Lindmoor.Client.GUIRingMenuPonyProduction.GUIRingMenuPonyProductionState;

namespace Lindmoor.Play.Tests;

public sealed class PonyTests
{
    private const int Level = 20;

    [Fact]
    public void ABoughtPonyIsShownWithAFlightAndASoldOneIsTheOneThatGoes() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, farm =>
            {
                farm.Build("pony_stable");
                farm.Money = 60_000;
            });
            var stable = (BuildingPonyStable)game.Building("pony_stable");

            // Taken before the purchase, to check later that the camera comes back to where the
            // player had left it.
            var view = CameraController.CameraTransform.Position;
            game.Buy("shop_tabAnimals", "riding_pony");
            var first = Assert.Single(stable.Ponys!);
            var (bought, kept) = (Assert.Single(ProductionManager.Ponys), Assert.Single(game.Farm.Ponies));
            // The client's pony must carry the server's name and energy, and not values of its
            // own.
            Assert.Equal((kept.Name, kept.Energy), (bought.Name, bought.Energy));
            Assert.True(first.Node.ActiveInScene);
            // A stored position means that the camera is on its flight and still has a way back.
            // The point it looks at must lie within one unit of the stable.
            Assert.True(CameraController.HasStoredPosition);
            Assert.True(CameraController.RayCastToGround(out var looked));
            Assert.InRange(Vector2.Distance(looked.Point.XZ(), stable.Node.Position.XZ()), 0, 1);
            game.Screenshot("pony-bought");
            game.Wait(3);
            Assert.InRange(Vector3.Distance(view, CameraController.CameraTransform.Position), 0, 0.5f);

            game.Buy("shop_tabAnimals", "normal_pony");
            // The figure of the second pony may come some frames after the purchase, so the test
            // waits for a list of exactly two.
            game.WaitUntil(() => stable.Ponys is [_, _]);
            game.Wait(4);
            var second = stable.Ponys![1];
            // Read after both purchases, so that only the sale can raise it.
            var money = GameManager.Player.Money;

            OpenStable(game, stable);
            game.Screenshot("pony-stable-menu");
            game.TapButton("OnClickSellAnimal", game.Window<GUIRingMenuPony>().ringMenuProductions[0]);
            // The sale is confirmed in the same window that asks about deleting a building.
            game.TapButton("OnClickDelete", game.Window<GUIDeleteBuilding>());
            game.WaitForServer();
            game.Wait(1);

            // Three things have to agree: the sold pony's figure is gone, the other is the very
            // one that stood there before, and on the server it keeps slot 2 and does not move up.
            Assert.False(first.Exists());
            Assert.Equal([second], stable.Ponys);
            Assert.True(second.Exists());
            Assert.True(GameManager.Player.Money > money);
            Assert.Equal([2], game.Farm.Ponies.Select(pony => pony.Slot));
        });

    [Fact]
    public void TheStableIsUpgradedFromItsFirstEmptySlotAndTheNextPonyMovesIntoTheThirdSlot() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, farm =>
            {
                Stabled(energy: 6)(farm);
                // The second pony takes the stable of the one Stabled has added, so Stabled must
                // run first.
                farm.Ponies.Add(
                    new Server.Pony
                    {
                        Id = farm.NextId(),
                        Kind = 1,
                        Stable = farm.Ponies[0].Stable,
                        Slot = 2,
                        Name = "Hazel",
                        Energy = 2,
                    }
                );
                farm.Money = 60_000;
                // These goods and the money are there to pay for the upgrade.
                farm.Stock.Add([
                    .. new[] { "plank", "nails", "brick" }.Select(tool => farm.Catalogue.Good(tool).Times(20)),
                ]);
            });
            var stable = (BuildingPonyStable)game.Building("pony_stable");
            var slots = OpenStable(game, stable).ringMenuProductions;
            // With two ponies the first empty slot offers the upgrade and the one after it shows
            // nothing.
            Assert.Equal([State.Ready, State.Ready, State.Upgrade, State.None], slots.Select(slot => slot.state));
            // Kept from before the upgrade, to show below that the next one costs more and is not
            // the same offer again.
            var first = UpgradeManager.GetUpgrade(stable.Data.ID!.Value)!;

            game.TapButton("OnClickUpgrade", slots[2]);
            game.ExpectText("popup_upgradePonyStable_desc");
            game.Screenshot("upgrade-pony-stable");
            game.Tap(game.Window<GUIUpgradeMenu>().ButtonUpgrade);
            game.WaitForServer();
            game.Wait(1);

            Assert.Equal(2, stable.Data.Level);
            // The menu stays open through the upgrade. The third slot still offers one, because
            // the next level is now on sale and no pony has moved in yet.
            Assert.True(game.IsOpen<GUIRingMenuPony>());
            Assert.Equal(State.Upgrade, slots[2].state);
            Assert.True(UpgradeManager.GetUpgrade(stable.Data.ID!.Value)!.Money > first.Money);
            game.CloseRingMenu();

            game.Buy("shop_tabAnimals", "old_pony");
            game.WaitUntil(() => stable.Ponys is [_, _, _]);
            Assert.Equal([1, 2, 3], game.Farm.Ponies.Select(pony => pony.Slot).Order());
            OpenStable(game, stable);
            // The slots come from the first opening of the menu and are read again here, so
            // reopening must refill the same elements. The pony fills the third slot and the offer
            // moves on to the fourth.
            Assert.Equal([State.Ready, State.Ready, State.Ready, State.Upgrade], slots.Select(slot => slot.state));
            game.Screenshot("pony-stable-third-slot");
        });

    [Fact]
    public void ARiderCheersRidesOutAndBackAndPaysAtTheBoard() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, Stabled(energy: 6));
            var board = BuildingPonyQuestboard.Instance!;
            var window = OpenBoard(game);
            // A ride can be planned only once a rider's card is chosen, so the button is greyed
            // until the tap below.
            Assert.True(window.buttonChoosePony.Greyed);
            var card = window.customerElements[0];
            game.Tap(card.buttonDisplayActiveSlot);
            game.Wait(0.2f);
            Assert.False(window.buttonChoosePony.Greyed);
            game.Screenshot("pony-board");

            game.TapButton("OnClickPlanRide");
            var chooser = game.Window<GUIChoosePony>();
            game.Tap(chooser.ponyElements[0].buttonSlot);
            game.Screenshot("pony-chooser");
            game.TapButton("OnClickStartRide", chooser);
            game.WaitForServer();
            Assert.Equal("Clover", Assert.Single(ProductionManager.Ponys).Name);
            // The customer is the client's record and the rider is the figure on the farm; their
            // shared ID ties the two together.
            var customer = PonyManager.Customers[0];
            var rider = PonyManager.PonyCustomers.Single(figure => figure.ID == customer.ID);
            // The two waits follow each other, so the rider must cheer first and mount afterwards.
            game.WaitUntil(() => rider.Animator.IsIn("Cheer"));
            game.WaitUntil(() => rider.Animator.IsIn("Ride"), seconds: 10);
            // The pony is found by the customer it carries, which also checks that the ride has
            // been entered in its record.
            var pony = PonyManager.Ponys.Single(figure => figure.PonyData?.CustomerID == customer.ID);
            Assert.Equal(Pony.MovementState.Trotting, pony.CurrentMovementState);
            var start = BuildingMain.Instance.PonyStartRidePoint.Position.X;
            game.Wait(seconds: 20);
            // The way out runs along growing x. After 20 seconds the pony must be well away from
            // the start, but no further than 30.
            Assert.InRange(pony.Node.Position.X, start + 10, start + 30);
            game.Screenshot("pony-ride-out");

            // A new pony list mid-ride (another pony's meal ending, say) must not leave the ride on a dead record.
            NetworkRequests.GetPonyFarmOverview();
            game.WaitForServer();
            // The answer replaces the list, so the record is looked up anew by its ID. The pony's
            // display and the rider must both hold this very object; an equal copy would not
            // follow later changes.
            var current = ProductionManager.Find(pony.ID);
            Assert.NotNull(current);
            Assert.Same(current, pony.Display.data);
            Assert.Same(current, rider.ponyData);

            var money = GameManager.Player.Money;
            // The limit is the length of the whole tour, although part of it has passed, which
            // leaves room for the way to the board. The pin over the board marks the ride as ready
            // to be paid.
            game.WaitUntil(() => game.Pin(board) is not null, seconds: (float)customer.Ponytour.Duration);
            game.WaitForServer();
            game.Wait(1);
            game.Screenshot("pony-ride-over");
            Assert.Equal(Pony.MovementState.Idle, pony.CurrentMovementState);
            Assert.Contains(rider.CurrentMovementState, new[] { BuildingPonyCustomer.MovementState.Remove });
            // Tapping the pin collects the pay. Money and weekly points rise, and the pin must go
            // so that the ride is not offered for payment again.
            game.TapPin(board);
            game.WaitForServer();
            Assert.True(GameManager.Player.Money > money);
            Assert.True(PonyManager.WeeklyPoints > 0);
            Assert.Null(game.Pin(board));
        });

    [Fact]
    public void ATiredPonyEatsWhatItIsGivenAndATakenMealGivesItsIngredientsBack() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, farm =>
            {
                Stabled(energy: -1)(farm);
                // This is just one portion of hay, so the stock must read zero once the pony is
                // fed and be full again after the meal is cancelled.
                farm.Stock.Set("wheat", 3);
                farm.Stock.Set("carrot", 2);
            });
            var stable = (BuildingPonyStable)game.Building("pony_stable");
            Assert.Equal(Pony.MovementState.Exhausted, stable.Ponys![0].CurrentMovementState);

            var menu = OpenStable(game, stable);
            var hay = menu.RingMenuRecipes.First(button => button.Data?.Item.Name == "pony_hay");
            // While the button is held down, the slot shows how long the meal would take. The
            // label has to be read before the release, which starts the feeding.
            game.Press(game.PixelOf(hay));
            var promised = menu.ringMenuProductions[0].labelNextProductionTime.Text;
            game.Release();
            game.WaitForServer();
            game.Wait(1);
            Assert.Equal((0, 0), (game.Stock("wheat"), game.Stock("carrot")));
            Assert.True(game.Farm.Ponies[0].IsEating);
            var meal = game.Farm.Ponies[0].Feeding!;
            // The time promised to the player must be the one the server then counts. It is
            // rounded down to whole seconds and written by the client's own formatter, so the
            // texts can be compared.
            Assert.Equal(
                TimeAddon.ConvertSecondsToTimeString(
                    (int)(meal.Ends - meal.Started).TotalSeconds,
                    TimeAddon.TimeFormatOptions.HoursMinutesSeconds
                ),
                promised
            );
            Assert.Equal(Pony.MovementState.Eating, stable.Ponys[0].CurrentMovementState);
            game.Screenshot("pony-eating");

            game.TapButton("OnClickAbort", menu.ringMenuProductions[0]);
            // The first tap only asks; the meal ends when the question is confirmed, and the
            // button for that is named OnClickCancel.
            game.TapButton("OnClickCancel", game.Window<GUICancelPonyFeeding>());
            game.WaitForServer();
            Assert.Equal((3, 2), (game.Stock("wheat"), game.Stock("carrot")));
            Assert.False(game.Farm.Ponies[0].IsEating);

            // Without wheat the recipe cannot be paid from stock, so tapping it must offer the
            // missing goods for diamonds.
            game.Arrange(farm => farm.Stock.Set("wheat", 0));
            game.Tap(menu.RingMenuRecipes.First(button => button.Data?.Item.Name == "pony_hay"));
            game.WaitUntil(game.IsOpen<GUIProduceWithPremium>);
            game.Screenshot("pony-feed-for-diamonds");
            var diamonds = game.Farm.Diamonds;
            game.TapButton("OnClickProduce", game.Window<GUIProduceWithPremium>());
            game.WaitForServer();
            Assert.True(game.Farm.Ponies[0].IsEating);
            Assert.True(game.Farm.Diamonds < diamonds);

            // The meal is finished at once for diamonds, and the pony is rested.
            game.Wait(1);
            // Read again, because the meal itself has already cost diamonds and the next check is
            // about finishing it early.
            diamonds = game.Farm.Diamonds;
            game.TapButton("OnClickFinishInstant", menu.ringMenuProductions[0]);
            game.WaitUntil(game.IsOpen<GUIPonyAccelerate>);
            game.TapButton("OnClickAccelerate", game.Window<GUIPonyAccelerate>());
            game.WaitForServer();
            game.Wait(1);
            Assert.False(game.Farm.Ponies[0].IsEating);
            Assert.False(game.Farm.Ponies[0].IsTired);
            Assert.True(game.Farm.Diamonds < diamonds);
            Assert.NotEqual(Pony.MovementState.Eating, stable.Ponys[0].CurrentMovementState);
        });

    /// <summary>Fodder dropped on a rested pony, or tapped with none hungry, is kept, and the player is told why.</summary>
    [Fact]
    public void ARestedPonyIsNotFedWhereverItsFodderGoes() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, farm =>
            {
                Stabled(energy: 6)(farm);
                farm.Stock.Set("wheat", 3);
                farm.Stock.Set("carrot", 2);
            });
            var stable = (BuildingPonyStable)game.Building("pony_stable");
            var menu = OpenStable(game, stable);
            // The button is looked up at each use, so the test does not hold on to one that the
            // menu may have replaced.
            GUIRingMenuRecipe hay() => menu.RingMenuRecipes.First(button => button.Data?.Item.Name == "pony_hay");

            // The two ways to feed have different answers: a drop is about this one pony, a tap
            // about all ponies in the stable.
            foreach (
                var (feed, told) in new (Action, string)[]
                {
                    (
                        () => game.Drag(hay(), game.PixelOf(menu.ringMenuProductions[0].DropArea)),
                        "This pony is not hungry now."
                    ),
                    (() => game.Tap(hay()), "None of these ponies is hungry."),
                }
            )
            {
                // The count marks where this round starts, so that the check below looks only at
                // what was sent after it.
                var sent = game.Line.Sent.Count;
                feed();
                game.WaitForServer();
                game.Wait(0.5f);
                Assert.Equal(told, game.All<Popup>().Single().Label.PlainText);
                Assert.DoesNotContain(game.Line.Sent.Skip(sent), request => request.Action == "ponies__startFeeding");
                // The popup must be closed before the next round, because Single above would fail
                // on two.
                game.TapButton("ClosePopup");
                game.Wait(0.5f);
            }
            Assert.False(game.Farm.Ponies[0].IsEating);
            Assert.Equal((3, 2), (game.Stock("wheat"), game.Stock("carrot")));
        });

    /// <summary>A card that changes what it shows keeps nothing of the rider it showed before.</summary>
    [Fact]
    public void ARefilledCardForgetsWhetherItsLastRiderHadAPony() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, Stabled(energy: 6));
            // The rider is taken out of the card first, since filling the card with null below
            // makes it forget him.
            var card = OpenBoard(game).customerElements[0];
            var rider = card.Customer!;
            Assert.True(card.HasPonyForTour);

            card.Initialize(null, rider.Slot);
            Assert.True(card.buttonDisplayFirstEmptySlot.Visible);
            Assert.False(card.HasPonyForTour);

            // The rider is put back so that the flag is true again. Otherwise the check after
            // locking the card would pass without locking having cleared anything.
            card.Initialize(rider, rider.Slot);
            Assert.True(card.HasPonyForTour);
            card.InitializeLocked(rider.Slot);
            Assert.True(card.buttonDisplayEmptySlot.Visible);
            Assert.False(card.HasPonyForTour);
        });

    [Fact]
    public void ADismissedRiderWalksOffSadAndAPaidSkipBringsTheNextOneAtOnce() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, Stabled(energy: 6));
            var window = OpenBoard(game);
            var card = window.customerElements[0];
            // Record and figure are both fetched before the dismissal, because afterwards the slot
            // belongs to the next rider.
            var dismissed = card.Customer!;
            var leaving = PonyManager.PonyCustomers.Single(figure => figure.ID == dismissed.ID);
            game.Tap(card.buttonDisplayActiveSlot);
            game.TapButton("OnClickDismiss", window);
            game.TapButton("OnClickDelete", game.Window<GUIDeleteQuest>());
            game.WaitForServer();

            game.WaitUntil(() => leaving.Animator.GetBool("Sad"));
            Assert.True(card.buttonDisplayInactiveSlot.Visible);
            // The text is read twice, two seconds apart, to show that the countdown runs while the
            // window is open.
            var countdown = card.labelCooldownDesc.Text;
            game.Wait(2);
            Assert.NotEqual(countdown, card.labelCooldownDesc.Text);
            game.Screenshot("pony-rider-dismissed");
            // He walks off on foot, hence the long limit. The skip is tapped only when his figure
            // has gone.
            game.WaitUntil(() => !leaving.Exists(), seconds: 90);

            var diamonds = game.Farm.Diamonds;
            game.TapButton("OnClickSkipCooldown", card);
            game.WaitUntil(game.IsOpen<GUISkipCustomerCooldown>);
            game.ExpectText("popup_skipPonyCustomerCooldown_desc", game.Window<GUISkipCustomerCooldown>());
            game.TapButton("OnClickAddQuestSlot", game.Window<GUISkipCustomerCooldown>());
            game.WaitForServer();
            game.Wait(0.5f);
            Assert.True(game.Farm.Diamonds < diamonds);
            // The client keeps under Coins what the server counts as Diamonds, and the two must
            // agree after the purchase.
            Assert.Equal(game.Farm.Diamonds, GameManager.Player.Coins);
            // The new rider comes into the same slot but has an ID of his own, by which his figure
            // is then found.
            var next = PonyManager.Customers.Single(customer => customer.Slot == dismissed.Slot);
            Assert.NotEqual(dismissed.ID, next.ID);
            Assert.False(next.IsOnTheWay);
            var arriving = PonyManager.PonyCustomers.Single(figure => figure.ID == next.ID);
            // Paying brings him at once, but he still enters on foot and takes his place at the
            // board only after the walk.
            Assert.Equal(BuildingPonyCustomer.MovementState.EnterFarm, arriving.lastMovementState);
            game.WaitUntil(() => arriving.lastMovementState == BuildingPonyCustomer.MovementState.Wait, seconds: 40);
            game.Screenshot("pony-rider-skipped");
        });

    [Fact]
    public void TheSaleAskedOnASlowLineSellsThePonyOfItsStableWhateverIsTappedMeanwhile() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, Stabled(energy: 6));
            OpenStable(game, game.Building("pony_stable"));
            // The question about the sale needs an answer from the server. The slow line holds it
            // back while Escape and the tap on the field lead the player elsewhere.
            game.Line.IsSlow = true;
            game.TapButton("OnClickSellAnimal", game.Window<GUIRingMenuPony>().ringMenuProductions[0]);
            game.PressKey(Key.Escape);
            game.Wait(1);
            game.Tap(game.Building("field"));
            game.Line.IsSlow = false;
            // The question comes up late and must still be about the pony whose sale was tapped,
            // not about the field tapped since.
            game.WaitUntil(game.IsOpen<GUIDeleteBuilding>);
            game.TapButton("OnClickDelete", game.Window<GUIDeleteBuilding>());
            game.WaitForServer();

            Assert.Empty(game.Farm.Ponies);
            Assert.Empty(ProductionManager.Ponys);
        });

    [Fact]
    public void ThePonySoldWhileItsLooksAreShownTakesItsLooksWindowWithIt() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, Stabled(energy: 6));
            OpenStable(game, game.Building("pony_stable"));
            var slot = game.Window<GUIRingMenuPony>().ringMenuProductions[0];
            // On a slow line the sale's question comes only after the player has gone on to the pony's looks.
            game.Line.IsSlow = true;
            game.TapButton("OnClickSellAnimal", slot);
            game.TapButton("OnClickSetSkin", slot);
            // The looks window has to be open before the line is made fast again, or the question
            // would come first and the case would not arise.
            game.WaitUntil(game.IsOpen<GUISkins>);
            game.Line.IsSlow = false;
            game.WaitUntil(game.IsOpen<GUIDeleteBuilding>);
            game.TapButton("OnClickDelete", game.Window<GUIDeleteBuilding>());
            game.WaitForServer();
            game.Wait(1);

            Assert.Empty(game.Farm.Ponies);
            // The window shows a pony that no longer exists, so the sale has to close it.
            Assert.False(game.IsOpen<GUISkins>());
        });

    [Fact]
    public void WithoutTheDiamondsARiderOnTheWayIsNotFetchedAndTheHintShows() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, farm =>
            {
                Stabled(energy: 6)(farm);
                // The rider can still be dismissed, which costs nothing, but there is nothing to
                // pay the skip with.
                farm.Diamonds = 0;
            });
            var window = OpenBoard(game);
            var card = window.customerElements[0];
            var leaving = PonyManager.PonyCustomers.Single(figure => figure.ID == card.Customer!.ID);
            game.Tap(card.buttonDisplayActiveSlot);
            game.TapButton("OnClickDismiss", window);
            game.TapButton("OnClickDelete", game.Window<GUIDeleteQuest>());
            game.WaitForServer();
            game.WaitUntil(() => !leaving.Exists(), seconds: 90);

            game.TapButton("OnClickSkipCooldown", card);
            game.WaitUntil(game.IsOpen<GUISkipCustomerCooldown>);
            game.TapButton("OnClickAddQuestSlot", game.Window<GUISkipCustomerCooldown>());
            game.WaitForServer();

            Assert.True(game.IsOpen<GUINotEnoughCurrency>());
            // The client must see for itself that the diamonds are missing: the hint comes without
            // a request, and the next rider stays on the way.
            Assert.Empty(game.Line.SentAs("ponies__skipCustomerCooldown"));
            Assert.True(PonyManager.Customers.Single(customer => customer.Slot == card.Customer!.Slot).IsOnTheWay);
        });

    [Fact]
    public void AChosenSkinAndARideInProgressAreBothThereAfterARestart()
    {
        // The scenario outlives both runs, so the second client loads the farm as the first one
        // left it.
        using var scenario = new Scenario();
        // Carried from the first run to the second by number, since the figures of the first
        // client are gone after the restart.
        var rideCustomer = 0;
        scenario.Run(game =>
        {
            game.StartAt(Level, Stabled(energy: 6));
            var stable = (BuildingPonyStable)game.Building("pony_stable");
            OpenStable(game, stable);
            game.TapButton("OnClickSetSkin", game.Window<GUIRingMenuPony>().ringMenuProductions[0]);
            game.WaitUntil(game.IsOpen<GUISkins>);
            game.TapButton("OnClickPurchase", TileOf(game, UnicornSkin));
            game.TapButton("OnClickPurchase", game.Window<GUISkinPurchase>());
            game.WaitForServer();
            // The looks window may have closed after the purchase. If it is still there, the skin
            // is put on by its toggle; either way the pony must wear it below.
            if (game.IsOpen<GUISkins>())
                game.TapButton("OnClickToggle", TileOf(game, UnicornSkin));
            game.WaitForServer();
            game.Wait(1);
            AssertWearsUnicorn(stable.Ponys![0]);
            game.Screenshot("pony-skin-chosen");
            GameManager.CloseOpenWindow();

            game.Tap(OpenBoard(game).customerElements[0].buttonDisplayActiveSlot);
            game.TapButton("OnClickPlanRide");
            var chooser = game.Window<GUIChoosePony>();
            game.Tap(chooser.ponyElements[0].buttonSlot);
            game.TapButton("OnClickStartRide", chooser);
            game.WaitForServer();
            // Taken from the server's farm, which is what the restarted client has to go by.
            rideCustomer = game.Farm.Ponies[0].Rider;
            game.WaitUntil(() => stable.Ponys[0].CurrentMovementState == Pony.MovementState.Trotting, seconds: 10);
            game.Wait(8);
            // The client quits in the middle of the ride, after eight seconds on the way.
            game.Quit();
        });

        scenario.Run(game =>
        {
            game.Start();
            game.Wait(2);
            var pony = PonyManager.Ponys.Single();
            AssertWearsUnicorn(pony);
            Assert.Equal(Pony.MovementState.Trotting, pony.CurrentMovementState);
            var rider = PonyManager.PonyCustomers.Single(figure => figure.ID == rideCustomer);
            Assert.True(rider.Animator.GetBool("Ride"));
            var start = BuildingMain.Instance.PonyStartRidePoint.Position.X;
            // The pony must appear on the way where its ride has got to, not back at the start,
            // and the rider must sit within half a unit of its seat.
            Assert.InRange(pony.Node.Position.X, start + 5, start + 20);
            Assert.InRange(Vector3.Distance(rider.Node.Position, pony.ChildPosition.Position), 0, 0.5f);
            // Life-size on the scaled pony, so that it is drawn in its far form from as far off as on foot.
            Assert.Equal(Vector3.One, rider.Node.WorldScale, (a, b) => Vector3.Distance(a, b) < 0.01f);
            Assert.True(rider.Animator.IsIn("Ride"));
            // This is for the screenshot alone; nothing is compared after it.
            CameraController.CenterOnPoint(pony.Node.Position.XZ(), 0.2f, 6);
            game.Wait(1);
            game.Screenshot("pony-ride-after-restart");
        });
    }

    /// <summary>Behind a slow line the board still shows a ride that the server's clock has ended: hurrying it costs nothing.</summary>
    [Fact]
    public void ARideHurriedAfterTheServerEndedItCostsNothingAndEndsOnTheBoardToo() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, Stabled(energy: 6));
            var window = OpenBoard(game);
            game.Tap(window.customerElements[0].buttonDisplayActiveSlot);
            game.Wait(0.2f);
            game.TapButton("OnClickPlanRide");
            var chooser = game.Window<GUIChoosePony>();
            game.Tap(chooser.ponyElements[0].buttonSlot);
            game.TapButton("OnClickStartRide", chooser);
            game.WaitForServer();
            game.Wait(1);

            // The board may or may not still be open after the ride has started, and both are
            // accepted here.
            window = game.IsOpen<GUIPonyCustomer>() ? game.Window<GUIPonyCustomer>() : OpenBoard(game);
            game.Tap(window.customerElements[0].buttonDisplayActiveSlot);
            game.Wait(0.2f);
            game.TapButton("OnClickAccelerate", window);
            game.WaitUntil(game.IsOpen<GUIPonyAccelerate>);
            // Read once the offer is open and before it is taken, so any charge for hurrying would
            // show.
            var diamonds = game.Farm.Diamonds;

            game.Line.IsSlow = true;
            game.Arrange(farm =>
            {
                // Rider and pony each hold a time of return, and both are set to now so that the
                // server sees the ride as over. The client has not heard of it and still offers to
                // hurry.
                var ride = farm.RideCustomers.Single(customer => customer.Accepted);
                ride.Returns = farm.Ponies[0].Returns = farm.Now;
            });
            game.TapButton("OnClickAccelerate", game.Window<GUIPonyAccelerate>());
            game.Wait(1);
            game.Line.IsSlow = false;
            game.WaitForServer();
            game.Wait(1);

            Assert.Equal(diamonds, game.Farm.Diamonds);
            // The server must have refused the request, which shows that it was sent and not held
            // back by the client. Window, pony and board then have to drop the ride all the same.
            Assert.Contains(game.Line.Refused, refused => refused.Request.Action == "ponies__shortenRideTime");
            Assert.False(game.IsOpen<GUIPonyAccelerate>());
            var pony = Assert.Single(ProductionManager.Ponys);
            Assert.Equal((0, false), (pony.CustomerID, pony.IsRiding));
            // The rider still counts as on tour, but no longer as riding.
            Assert.False(PonyManager.Customers.Single(customer => customer.OnTour).IsRiding);
        });

    /// <summary>
    /// The farm's state that was on its way as the game went away tells of the ride as it was then, so the game asks
    /// again on its return.
    /// </summary>
    [Fact]
    public void ARideThatEndsWhileTheGameIsAwayInTheMiddleOfALoadIsOverOnceTheFarmShows() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, Stabled(energy: 6));
            // The ride is started by a direct request and not through the windows, because the
            // test is about loading.
            game.Act("ponies__startRide", new { ponyId = game.Farm.Ponies[0].Id, slot = 1 });
            Assert.NotEqual(0, game.Farm.Ponies[0].Rider);
            game.Line.Intercept = (request, ask) =>
            {
                // The line turns slow as the farm's state is asked for, so that its answer is
                // still on the way when the game is paused. With |= a later request cannot make
                // the line fast again.
                game.Line.IsSlow |= request.Action == "user__refreshGamestate";
                return ask();
            };
            GameManager.Instance.Reload();
            game.WaitUntil(() => game.Line.IsSlow);
            // Taken out before the pause, so that asking for the state again on return does not
            // slow the line once more.
            game.Line.Intercept = null;

            // The pause is longer than the ride, so the state still on its way tells of a ride
            // that is over by the time it arrives.
            game.Pause(TimeSpan.FromMinutes(15));
            game.Line.IsSlow = false;
            game.WaitUntilLoaded();
            game.WaitForServer();

            var pony = Assert.Single(ProductionManager.Ponys);
            Assert.Equal((0, false), (pony.CustomerID, pony.IsRiding));
        });

    /// <summary>
    /// The skin's ID in the client's configuration, used to find its tile; the same skin is known
    /// on the pony by the name "unicorn".
    /// </summary>
    private const int UnicornSkin = 102;

    /// <summary>The stable's ring menu, once the view has come to it.</summary>
    private static GUIRingMenuPony OpenStable(Game game, Building stable)
    {
        game.Tap(stable);
        game.WaitUntil(game.IsOpen<GUIRingMenuPony>);
        game.Wait(1);
        return game.Window<GUIRingMenuPony>();
    }

    private static GUIPonyCustomer OpenBoard(Game game)
    {
        game.Tap(BuildingPonyQuestboard.Instance!);
        game.WaitUntil(game.IsOpen<GUIPonyCustomer>);
        // The wait comes after the window is open, so that taps meet it at rest.
        game.Wait(0.5f);
        return game.Window<GUIPonyCustomer>();
    }

    private static GUISkinElement TileOf(Game game, int skin) =>
        game.All<GUISkinElement>().Single(tile => tile.Config?.ID == skin);

    private static void AssertWearsUnicorn(Pony pony)
    {
        // The meshes are compared in order with those of all the pony's views, so one part left in
        // the old skin fails. The horn is an object of its own and has to be switched on as well.
        var unicorn = pony.SkinList.Single(skin => skin.Name == "unicorn").Meshes.Value;
        Assert.Equal(unicorn, pony.MeshViews.Select(view => view.Mesh));
        Assert.True(pony.AdditionalObjects.Single(extra => extra.Name == Art.Pony.Horn).Active);
    }

    /// <summary>A stable with one pony of the best kind in it, as rested as given.</summary>
    private static Action<Farm> Stabled(int energy) =>
        farm =>
        {
            // The stable is built first because the pony refers to it by its Id. The tests pass an
            // energy of 6 for a rested pony and -1 for one that is exhausted from the start.
            var stable = farm.Build("pony_stable");
            farm.Ponies.Add(
                new Server.Pony
                {
                    Id = farm.NextId(),
                    Kind = 3,
                    Stable = stable.Id,
                    Slot = 1,
                    Name = "Clover",
                    Energy = energy,
                }
            );
        };
}
