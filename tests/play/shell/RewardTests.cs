/*
 * Checks that what the player gains arrives where it is shown: a harvest flies to the silo and the
 * experience bar, and diamonds turn into money until they run out.
 */
namespace Lindmoor.Play.Tests;

public sealed class RewardTests
{
    private const string Exchange = "user__exchangeCoinsPackage";

    [Fact]
    public void AHarvestFliesToTheSiloAndItsExperienceToTheBar() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.Wait(1);
            var hud = game.Window<GUIPlayerData>();
            var bar = game.All<UISimpleBar>(hud).Single();
            var before = bar.CurrentValue;

            game.Press(game.PixelOf(game.Pin(game.Building("field"))!));
            game.Host.Input.MouseButtonChanged(MouseButton.Left, down: false, Input.Pointer);
            // Only two steps pass after the button goes up, so the flights are still under way
            // when they are collected.
            game.Step(2);
            var flights = Scene.FindAll<FlightTween>();
            // Comparing a set of targets lets several flights share one target, but allows no
            // third.
            Assert.Equal(
                [hud.ExperienceIcon.Node, BuildingStorage.Silo!.InterfacePositionInfoDisplay!.Node],
                flights.Select(flight => flight.Target).ToHashSet()
            );

            game.Wait(0.5f);
            game.Screenshot("harvest-in-flight");
            game.Wait(2);
            Assert.DoesNotContain(flights, flight => flight.Exists());
            Assert.True(bar.CurrentValue > before);
        });

    [Fact]
    public void DiamondsBuyMoneyWhileTheyLast() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3, farm => (farm.Money, farm.Diamonds) = (1000, 10));
            game.TapButton("OnClickCoinConvert");
            game.Screenshot("exchange");
            var buy = game.Button("OnClickPurchase", game.All<GUICoinConvertItem>()[2]);

            game.Tap(buy);
            game.Screenshot("exchange-paid");
            game.Wait(2);
            // The third offer takes all 10 diamonds and gives 275 coins: 1000 + 275 = 1275.
            Assert.Equal((1275, 0), (game.Farm.Money, game.Farm.Diamonds));
            game.ExpectText("1,275", game.Window<GUIPlayerData>());

            game.Tap(buy);
            game.Screenshot("too-few-diamonds");
            Assert.True(game.IsOpen<GUINotEnoughCurrency>());
            // Still one request after two taps, so the second was turned down without asking the
            // server.
            Assert.Single(game.Line.SentAs(Exchange));
        });
}
