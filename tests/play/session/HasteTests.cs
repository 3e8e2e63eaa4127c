/*
 * Plays short sessions in which a tap, a reload, an account change or a pause falls at an awkward
 * moment, and checks that goods, windows and the camera come out right. Each test hands
 * Scenario.Play a callback that starts a farm, brings about the bad moment through the line, the
 * clock or the input, and acts as the player. The order of steps is what is tested: the line turns
 * slow or goes down before the action that it is to catch, and recovers before the test waits for
 * the outcome.
 */
namespace Lindmoor.Play.Tests;

/// <summary>A quick player, a slow line, and pauses at the worst moment.</summary>
public sealed class HasteTests
{
    [Fact]
    public void AHarvestOutlastsAnAnswerThatWasUnderWayWithTheOldStock() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var wheat = game.Stock("wheat");
            game.Line.IsSlow = true;
            // Asked before the tap, so that its answer can still carry the stock from before the
            // harvest; taken at its word, that answer would undo the eight wheat and bring the pin
            // back.
            NetworkRequests.RefreshGameState();
            game.TapPin(game.Building("field"));
            game.Line.IsSlow = false;

            game.ExpectBooksToAgree();
            Assert.Equal(wheat + 8, game.Stock("wheat"));
            game.Wait(seconds: 1);
            Assert.Null(game.Pin(game.Building("field")));
        });

    [Fact]
    public void AHarvestThatWasLostOnTheLineIsBroughtInByTheRetryAndCountedOnce() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var wheat = game.Stock("wheat");
            // The line is down before the tap, so the harvest is done on the client while its
            // request cannot arrive. The wait then gives the error window time to open.
            game.Line.IsDown = true;
            game.TapPin(game.Building("field"));
            game.Wait(seconds: 3);
            game.Line.IsDown = false;
            game.TapText("Retry", game.Window<GUIError>());
            game.WaitUntilLoaded();

            game.ExpectBooksToAgree();
            // The exact sum catches both mistakes: a lost harvest would leave wheat + 0, one
            // counted twice wheat + 16.
            Assert.Equal(wheat + 8, game.Stock("wheat"));
            Assert.Empty(ProductionManager.GetProductions(game.Building("field")));
            Assert.Null(game.Pin(game.Building("field")));
        });

    [Fact]
    public void ChangingTheAccountFirstDeliversTheBatchToTheFarmBeingLeft() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.TapPin(game.Building("field"));
            // Cleared right after the tap, with no wait between, so that the first entry is what
            // the account change sends first.
            game.Line.Sent.Clear();
            GameManager.ChangeAccount();
            game.Wait(seconds: 1);
            game.WaitUntilLoaded();

            // The position matters: a login sent ahead of the batch would stand at index 0 and
            // fail here.
            Assert.Equal("batch__processCalls", game.Line.Sent[0].Action);
            Assert.Single(game.Line.SentAs("user__login"));
        });

    [Fact]
    public void ATaskThatIsBeingCancelledCannotBeOpenedAgain() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, SampleFarm.LayOut);
            // Kept as a point on the screen, so that the second tap hits the same spot whatever
            // the cancelling has done to the element.
            var task = game.PixelOf(game.All<GUITaskElement>()[0].Button);
            game.TapAt(task);
            // Holds back the answer to the cancelling, so that the next tap on the task comes
            // while it is still under way.
            game.Line.IsSlow = true;
            game.TapButton("OnClickCancel");
            game.TapAt(task);
            Assert.False(game.IsOpen<GUITaskMenu>());

            game.Line.IsSlow = false;
            game.WaitForServer();
            game.TapButton("OnClickShop");
        });

    [Fact]
    public void APauseDisturbsNeitherAGiversWindowNorTheErrorThatLeadsOn() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, SampleFarm.LayOut);
            game.Tap(TaskManager.Characters[0]);
            game.Pause(TimeSpan.FromSeconds(5));
            game.PressKey(Key.Escape);

            game.Line.IsDown = true;
            game.Wait(seconds: 61);
            game.Line.IsDown = false;
            // The line is up again by now, yet the error window must outlast the five hours, since
            // Retry is looked for inside it.
            game.Pause(TimeSpan.FromHours(5));
            game.TapText("Retry", game.Window<GUIError>());
            game.WaitUntilLoaded();
        });

    [Fact]
    public void APauseBetweenChoosingAndDeliveringTheFirstOrderDoesNotEndTheTutorial() =>
        Scenario.Play(game =>
        {
            game.Start();
            game.FollowTutorial(untilScreen: (2, 3));
            game.Pause(TimeSpan.FromSeconds(5));
            game.FollowTutorial(untilScreen: (3, 0));
            // One customer served shows that the lesson went on after the pause and delivered the
            // order once.
            Assert.Equal(1, game.Farm.Tally(Server.DeedKind.ServeCustomer));
        });

    /// <summary>
    /// The bread that comes out while the lesson waits for a tap on the bakery hangs its pin over the bakery, locked like
    /// every pin the arrow does not point at: the tap there is the one on the bakery that the lesson waits for, and the
    /// bread is collected once the introduction is over.
    /// </summary>
    [Fact]
    public void TheBreadThatComesOutDuringTheLessonLetsTheTapOnTheBakeryThrough() =>
        Scenario.Play(game =>
        {
            game.Start();
            game.FollowTutorial(untilScreen: (9, 1));
            game.Wait(minutes: 1);
            var bakery = game.Building("bakery");
            Assert.False(bakery.FinishedDisplay!.InfoDisplayButton!.Tappable);
            game.FollowTutorial();
            Assert.Equal(2, game.Farm.All("bakery").Single().Level);

            // Read only after the tutorial, so that the rise below comes from the tap on the pin.
            var bread = game.Stock("bread");
            game.TapPin(bakery);
            game.WaitForServer();
            Assert.True(game.Stock("bread") > bread);
        });

    [Fact]
    public void ARingMenuThatWaitedForTheLineStaysShutOnceThePlayerHasMovedOn() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, SampleFarm.LayOut);
            game.Line.IsSlow = true;
            NetworkRequests.RefreshGameState();
            game.Tap(game.Building("bakery"));
            // The player moves on to build mode while the tap on the bakery still waits behind the
            // slow refresh.
            GameManager.OpenBuildMenu();
            GameManager.BuildModeSelect((BuildingMoveable)game.Building("silo"));
            game.Line.IsSlow = false;
            game.WaitForServer();
            game.Wait(seconds: 1);

            Assert.Equal(GameManager.GameState.Build, GameManager.ActualGameState);
            Assert.False(game.IsOpen<GUIRingMenu>());
        });

    [Fact]
    public void AFirstRingMenuOpenedInMidFlightDoesNotLeaveTheCameraCircling() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var field = game.Building("field");
            GameManager.MoveCameraToBuilding(field);
            // Called without waiting for the camera, so that the menu opens while the move to the
            // field is still going on.
            field.Action(overPin: false);
            game.Wait(seconds: 1);
            game.CloseRingMenu();
            game.WaitUntil(() => !CameraController.IsInAction);
        });

    [Fact]
    public void ATapSowsEvenWhenItsFrameTakesLongerThanATap() =>
        Scenario.Play(game =>
        {
            // Emptied first, so that the single production found at the end is the one that the
            // tap sowed.
            game.StartAt(level: 3, farm => farm.All("field").First().Productions.Clear());
            var field = game.Building("field");
            game.OpenRingMenu(field);
            var wheat = game.PixelOf(game.Recipe("wheat"));
            game.Press(wheat);
            // The release goes straight to the input before the 0.3 seconds pass, so the long
            // frame must not turn the tap into a hold.
            game.Host.Input.MouseButtonChanged(MouseButton.Left, down: false, wheat);
            game.StepBy(0.3f);
            Assert.Single(ProductionManager.GetProductions(field));
        });
}
