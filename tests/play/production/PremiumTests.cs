/*
 * Plays through what diamonds buy at a workshop or field: finishing one production, finishing all
 * of them, and making up for missing goods. The tests open the ring menu, tap recipes and buttons,
 * and compare the player's coins and productions with the price that was quoted. Where a price may
 * be out of date, the line is made slow so that another start slips in between the question and
 * its answer.
 */
namespace Lindmoor.Play.Tests;

public sealed class PremiumTests
{
    [Fact]
    public void DiamondsFinishAProductionAndMakeUpForMissingGoods() =>
        Scenario.Play(game =>
        {
            game.OpenRingMenu(WorkshopTests.StartWithBakery(game, diamonds: 100));
            Bake(game);
            game.TapButton("OnClickFinishInstant");
            game.Screenshot("finish-now");
            // The finish window does not outlast the pause, so it has to be opened again before
            // anything can be paid.
            game.Pause(TimeSpan.FromSeconds(5));
            Assert.False(game.IsOpen<GUIFinishImmediately>());
            game.TapButton("OnClickFinishInstant");
            game.TapButton("OnClickFinish");
            var left = GameManager.Player.Coins;
            // Finishing must have cost something, and something must be left to pay for the pie
            // below.
            Assert.InRange(left, 1, 99);
            game.TapButton("OnClickCollect");
            Assert.Equal(1, game.Stock("bread"));

            game.Tap(game.Recipe("apple_pie"));
            Assert.Equal(2, game.All<GoodToMake>().Count);
            game.Screenshot("pay-missing");
            game.TapButton("OnClickProduce");
            // The bread has been collected, so the single production can only be the one just paid
            // for.
            Assert.Equal(28, Assert.Single(ProductionManager.Productions).ItemID);
            Assert.True(GameManager.Player.Coins < left);
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void AnOfferForMissingGoodsStartsNothingOnABuildingChosenSinceThatMakesOtherGoods() =>
        Scenario.Play(game =>
        {
            game.OpenRingMenu(WorkshopTests.StartWithBakery(game, diamonds: 100));
            game.Tap(game.Recipe("apple_pie"));
            game.WaitUntil(game.IsOpen<GUIProduceWithPremium>);

            // The selection moves to the field while the offer for the bakery's pie is still open.
            // The tap on produce then meets a building that cannot make it.
            GameManager.SelectedBuilding = game.Building("field");
            game.TapButton("OnClickProduce", game.Window<GUIProduceWithPremium>());
            game.WaitForServer();
            Assert.Empty(game.Line.SentAs("production__plantFieldForCoins"));
            Assert.Empty(ProductionManager.Productions);
            Assert.Equal(100, GameManager.Player.Coins);
        });

    [Fact]
    public void NothingElseCanBeBoughtWhileAPaymentIsUnanswered() =>
        Scenario.Play(game =>
        {
            game.OpenRingMenu(WorkshopTests.StartWithBakery(game, level: 2));
            game.Tap(game.Recipe("apple_pie"));
            game.Line.IsSlow = true;
            game.TapButton("OnClickProduce");
            // The slow line still holds back the answer to the purchase, so another button that
            // costs diamonds must be out of reach until it comes.
            Assert.False(Game.IsReachable(game.Button("OnClickNoServant")));

            game.Line.IsSlow = false;
            game.WaitForServer();
            Assert.True(Game.IsReachable(game.Button("OnClickNoServant")));
        });

    [Fact]
    public void WithoutDiamondsThereIsOnlyTheHint() =>
        Scenario.Play(game =>
        {
            game.OpenRingMenu(WorkshopTests.StartWithBakery(game, level: 2, diamonds: 0));
            Bake(game);
            game.TapButton("OnClickFinishInstant");
            game.TapButton("OnClickFinish");
            // The hint is closed so that the second way to spend diamonds, the pie, can be tried
            // from the same menu.
            game.TapButton("Close", game.Window<GUINotEnoughCurrency>());

            game.Tap(game.Recipe("apple_pie"));
            game.TapButton("OnClickProduce");

            Assert.True(game.IsOpen<GUINotEnoughCurrency>());
            // The one production is the bread: it was not finished, and no pie joined it.
            Assert.False(Assert.Single(ProductionManager.Productions).IsFinished);
            // The client has to notice the lack of diamonds itself, before a request for either
            // purchase goes out.
            Assert.DoesNotContain(game.Line.Sent, sent =>
                sent.Action is "production__instantProduction" or "production__produceForCoins"
            );
        });

    [Fact]
    public void FinishingAllUnaskedIsSwitchedOnByAYesAlone() =>
        Scenario.Play(game =>
        {
            var bakery = WorkshopTests.StartWithBakery(game, level: 2);
            game.OpenRingMenu(bakery);
            Bake(game);
            Bake(game);

            TickAlwaysFinishAll(game);
            game.Screenshot("finish-all-note");
            // Escape leaves the note unanswered, so the ticked box alone must not have changed the
            // setting.
            game.PressKey(Key.Escape);
            Assert.False(GameManager.Settings.AllowInstantFinishAll);

            game.OpenRingMenu(bakery);
            TickAlwaysFinishAll(game);
            game.TapButton("OnClickYes");
            game.OpenRingMenu(bakery);
            // With the setting on, this one tap has to finish both breads without a further
            // window.
            game.TapButton("OnClickFinishInstant");
            Assert.All(ProductionManager.Productions, production => Assert.True(production.IsFinished));
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void ThePriceOfFinishingAllIncludesWhatWasStartedAMomentAgo() =>
        Scenario.Play(game =>
        {
            game.OpenRingMenu(WorkshopTests.StartWithBakery(game, level: 2, diamonds: 100));
            Bake(game);
            // Tapped directly and not through Bake, which would wait for the server. The second
            // start is therefore still fresh when the price is asked.
            game.Tap(game.Recipe("bread"));
            game.TapButton("OnClickFinishInstant", game.Slot(0));
            // The number is read off the button because it is what the player agrees to; the
            // balance at the end is held against it.
            var quoted = int.Parse(game.Button("OnClickFinishAll").Price.Text);

            game.TapButton("OnClickFinishAll");
            game.Wait(seconds: 3);

            Assert.Equal(100 - quoted, GameManager.Player.Coins);
            Assert.Equal(2, ProductionManager.Productions.Count(production => production.IsFinished));
        });

    [Fact]
    public void APriceThatNoLongerCoversTheWorkshopIsNamedAgainBeforeItIsPaid() =>
        Scenario.Play(game =>
        {
            game.OpenRingMenu(WorkshopTests.StartWithBakery(game, level: 2, diamonds: 100));
            Bake(game);
            StartAnotherWhileThePriceIsOnItsWay(game, "bread");
            var quoted = int.Parse(game.Button("OnClickFinishAll").Price.Text);

            game.TapButton("OnClickFinishAll");
            game.Wait(seconds: 3);
            // The quote was for one bread and two are in the making, so the first tap must send no
            // payment. It only brings up the higher price, and the second tap pays that.
            Assert.Empty(game.Line.SentAs("production__instantProductionAll"));
            var named = int.Parse(game.Button("OnClickFinishAll").Price.Text);
            Assert.True(named > quoted, $"{named} diamonds for two breads, {quoted} for one");

            game.TapButton("OnClickFinishAll");
            game.Wait(seconds: 3);
            Assert.Equal(100 - named, GameManager.Player.Coins);
            Assert.All(ProductionManager.Productions, production => Assert.True(production.IsFinished));
            game.ExpectBooksToAgree();
        });

    /// <summary>With finishing all unasked, the price comes back while a start of a moment later is still gathered.</summary>
    [Theory]
    [InlineData("bakery", "bread")]
    [InlineData("field", "wheat")]
    public void FinishingAllUnaskedDoesNotPayForAStartThatThePriceLeftOut(string building, string good) =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, farm =>
            {
                // Clears what the farm starts with, so that the productions priced here are the
                // ones the test starts itself.
                farm.Structures.ForEach(structure => structure.Productions.Clear());
                farm.Build("bakery").Level = 2;
                farm.Stock.Set("wheat", 20);
                // A single diamond makes the outcome plain: the window for too little currency, no
                // payment sent, and a balance still at 1.
                farm.Diamonds = 1;
            });
            GameManager.Settings.AllowInstantFinishAll = true;
            game.OpenRingMenu(game.Building(building));
            Bake(game, good);

            StartAnotherWhileThePriceIsOnItsWay(game, good);
            game.Wait(seconds: 3);

            Assert.True(game.IsOpen<GUINotEnoughCurrency>());
            // Two actions are looked for because the test runs once for a workshop and once for a
            // field.
            Assert.Empty(
                game.Line.Sent.FindAll(sent =>
                    sent.Action is "production__instantProductionAll" or "production__giantGrowthAll"
                )
            );
            Assert.Equal(1, GameManager.Player.Coins);
            game.ExpectBooksToAgree();
        });

    /// <summary>Asks the price of finishing the first slot, and starts one more while the answer is held up.</summary>
    private static void StartAnotherWhileThePriceIsOnItsWay(Game game, string good)
    {
        // The order matters. The line is slow before the price is asked, so the recipe is tapped
        // ahead of the answer; only then is the line released, and two steps let the game take up
        // what arrives.
        game.Line.IsSlow = true;
        game.TapButton("OnClickFinishInstant", game.Slot(0));
        game.Tap(game.Recipe(good));
        game.Line.IsSlow = false;
        game.Step(2);
    }

    /// <summary>
    /// Waits for the server and takes one step more, so the start is settled before the caller's
    /// next tap.
    /// </summary>
    private static void Bake(Game game, string good = "bread")
    {
        game.Tap(game.Recipe(good));
        game.WaitForServer();
        game.Step();
    }

    /// <summary>
    /// Stops after ticking the box. The note that follows is left to the caller, which either
    /// escapes it or says yes.
    /// </summary>
    private static void TickAlwaysFinishAll(Game game)
    {
        game.TapButton("OnClickFinishInstant");
        game.TapButton("ToggleAllowInstantFinishAll");
    }
}
