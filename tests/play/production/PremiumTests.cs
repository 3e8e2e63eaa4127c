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
            game.Pause(TimeSpan.FromSeconds(5));
            Assert.False(game.IsOpen<GUIFinishImmediately>());
            game.TapButton("OnClickFinishInstant");
            game.TapButton("OnClickFinish");
            var left = GameManager.Player.Coins;
            Assert.InRange(left, 1, 99);
            game.TapButton("OnClickCollect");
            Assert.Equal(1, game.Stock("bread"));

            game.Tap(game.Recipe("apple_pie"));
            Assert.Equal(2, game.All<GoodToMake>().Count);
            game.Screenshot("pay-missing");
            game.TapButton("OnClickProduce");
            Assert.Equal(28, Assert.Single(ProductionManager.Productions).ItemID);
            Assert.True(GameManager.Player.Coins < left);
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void NothingElseCanBeBoughtWhileAPaymentIsUnanswered() =>
        Scenario.Play(game =>
        {
            game.OpenRingMenu(WorkshopTests.StartWithBakery(game, level: 2));
            game.Tap(game.Recipe("apple_pie"));
            game.Line.IsSlow = true;
            game.TapButton("OnClickProduce");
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
            game.TapButton("Close", game.Window<GUINotEnoughCurrency>());

            game.Tap(game.Recipe("apple_pie"));
            game.TapButton("OnClickProduce");

            Assert.True(game.IsOpen<GUINotEnoughCurrency>());
            Assert.False(Assert.Single(ProductionManager.Productions).IsFinished);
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
            game.PressKey(Key.Escape);
            Assert.False(GameManager.Settings.AllowInstantFinishAll);

            game.OpenRingMenu(bakery);
            TickAlwaysFinishAll(game);
            game.TapButton("OnClickYes");
            game.OpenRingMenu(bakery);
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
            game.Tap(game.Recipe("bread"));
            game.TapButton("OnClickFinishInstant", game.Slot(0));
            var quoted = int.Parse(game.Button("OnClickFinishAll").Price.Text);

            game.TapButton("OnClickFinishAll");
            game.Wait(seconds: 3);

            Assert.Equal(100 - quoted, GameManager.Player.Coins);
            Assert.Equal(2, ProductionManager.Productions.Count(production => production.IsFinished));
        });

    private static void Bake(Game game)
    {
        game.Tap(game.Recipe("bread"));
        game.WaitForServer();
        game.Step();
    }

    private static void TickAlwaysFinishAll(Game game)
    {
        game.TapButton("OnClickFinishInstant");
        game.TapButton("ToggleAllowInstantFinishAll");
    }
}
