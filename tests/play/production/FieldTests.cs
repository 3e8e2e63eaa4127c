/*
 * Plays the sowing and harvesting of fields through the pointer, as a player would, and compares
 * the screen, the stock and the server's books. Each test starts from StartAtEmptyField, which
 * gives a farm without productions, a known amount of wheat and an open ring menu. Setting
 * Line.IsSlow holds the server's answers back, so that a test can act before they arrive.
 */
namespace Lindmoor.Play.Tests;

public sealed class FieldTests
{
    /// <summary>
    /// The name that a plot's node bears while wheat grows on it, by which the tests tell sown
    /// plots from empty ones.
    /// </summary>
    private const string Growing = "Field_1_1";

    [Fact]
    public void WheatIsSownWhereItIsDroppedAndItsHarvestOutlastsARestart()
    {
        // Both runs share this scenario and thus its data folder. The second is a new process, so
        // what it finds can only have come from storage.
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            var field = StartAtEmptyField(game);
            game.Screenshot("ring-field");
            var plot = field.fields[1];

            game.Press(game.PixelOf(game.Recipe("wheat")));
            game.Wait(0.3f);
            game.ExpectText("00:00:30", game.Slot(0));
            game.Screenshot("ring-hold");

            // The highlight is a frame behind the finger, so the finger slows down as a real one does.
            game.MoveTo(Game.PixelOf(plot.FieldTrans.Position) - new Vector2(16, 0));
            game.MoveTo(Game.PixelOf(plot.FieldTrans.Position));
            // Only the plot under the finger may be enlarged, not its neighbours.
            Assert.Equal([plot], field.fields.Where(other => other.FieldTrans.LocalScale.X > 1));
            game.Screenshot("ring-drag");
            game.Release();

            Assert.Equal([plot], field.fields.Where(other => other.FieldTrans.Name == Growing));
            Assert.False(plot.SignTrans.Active);
            // One of the six wheat has gone into the ground.
            Assert.Equal(5, game.Stock("wheat"));
            // No countdown may be shown until the server has answered. After WaitForServer and one
            // more step it has to be there.
            Assert.DoesNotContain(game.ShownTexts, text => text.StartsWith("00:00:"));
            game.WaitForServer();
            game.Step();
            game.ExpectText("00:00:30", game.Slot(0));
            game.Screenshot("ring-growing");

            game.CloseRingMenu();
            // Longer than the 30 seconds that the recipe showed, so the wheat is ripe when the pin
            // is tapped.
            game.Wait(seconds: 32);
            game.TapPin(field);
            // The harvest brings two: 5 + 2 = 7.
            Assert.Equal(7, game.Stock("wheat"));
            game.Screenshot("harvest");
            game.Wait(seconds: 2);
            // The two seconds before this give the plots time to clear and the sign to come to
            // rest at height 0.
            Assert.All(field.fields, other => Assert.True(other.IsEmpty && other.SignTrans.Active));
            Assert.Equal(0, plot.SignTrans.Position.Y, 3);
            game.ExpectBooksToAgree();
        });

        scenario.Run(game =>
        {
            game.Start();
            Assert.Equal(7, game.Stock("wheat"));
        });
    }

    [Fact]
    public void OnlyAQuickTapOrADropOnTheFieldSows() =>
        Scenario.Play(game =>
        {
            var field = StartAtEmptyField(game);
            var wheat = game.PixelOf(game.Recipe("wheat"));

            // Three ways that must not sow: holding the seed for 0.3 seconds and letting go,
            // dropping it away from the field, and tapping the sunflower.
            game.Press(wheat);
            game.Wait(0.3f);
            game.Release();
            game.Drag(wheat, to: new(60, 300));
            game.TapAt(game.PixelOf(game.Recipe("sunflower")));
            Assert.Empty(ProductionManager.Productions);

            // The batch's answer refills the menu while the next seed is in the air.
            game.TapAt(wheat);
            game.Press(game.PixelOf(game.Recipe("corn")));
            game.MoveTo(Game.PixelOf(field.Node.Position));
            game.WaitForServer();
            game.Step();
            game.ExpectText("00:01:00", game.Slot(1));
            game.Release();
            // The wheat that was tapped and the corn that was dropped, in the order of sowing. The
            // corn must survive the refill of the menu during its drag.
            Assert.Equal([1, 2], ProductionManager.Productions.Select(production => production.ItemID));

            game.Press(wheat);
            game.MoveTo(Game.PixelOf(field.Node.Position));
            // Escape in the middle of a drag calls it off: the release over the field sows
            // nothing, and no dragged copy of a button may be left behind, not even a hidden one.
            game.PressKey(Key.Escape);
            game.Release();
            Assert.Equal(2, ProductionManager.Productions.Count);
            Assert.DoesNotContain(Scene.FindAll<GUIRingMenuRecipe>(includeHidden: true), button => button.IsCopy);
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void ASlowFrameDoesNotSwallowATap() =>
        Scenario.Play(game =>
        {
            StartAtEmptyField(game);
            game.Press(game.PixelOf(game.Recipe("wheat")));
            // Goes straight to the input, so that the release is in before the long frame is
            // stepped. That frame lasts 0.3 seconds, the time that makes a hold elsewhere, but
            // here it must still count as a tap.
            game.Host.Input.MouseButtonChanged(MouseButton.Left, down: false, Input.Pointer);
            game.StepBy(0.3f);
            Assert.Single(ProductionManager.Productions);
        });

    [Fact]
    public void TheRingTurnsPagesAndAFullFieldLeadsToTheNext() =>
        Scenario.Play(game =>
        {
            StartAtEmptyField(game);
            game.TapButton("PageUp");
            Assert.False(game.Button("PageUp").Enabled);
            game.ExpectText($"{Texts.Get("level")} 15", game.Recipe("pumpkin"));
            game.Screenshot("ring-locked");
            game.TapButton("PageDown");

            // Five seeds fill the field. The farm starts with six wheat, so it is not a lack of
            // seed that brings up the question about the next field.
            for (var seeds = 0; seeds < 5; seeds++)
                game.Tap(game.Recipe("wheat"));
            game.TapText("Yes", game.Window<GUIJumpToNextBuilding>());
            game.WaitUntil(() =>
                game.IsOpen<GUIRingMenu>() && GameManager.SelectedBuilding == game.Building("field", 1)
            );
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void ACropThatRipensBeforeTheServerConfirmsItIsNotCollected() =>
        Scenario.Play(game =>
        {
            var field = StartAtEmptyField(game);
            game.Tap(game.Recipe("wheat"));
            // The negative duration makes the crop ripe at once, while the slow line keeps the
            // server's confirmation away.
            ProductionManager.Productions[0].Duration = -0.9;
            game.Line.IsSlow = true;
            game.CloseRingMenu();

            game.TapPin(field);
            game.Line.IsSlow = false;

            // Still only the seed has been paid, 6 - 1 = 5. A harvest would have made it 7.
            Assert.Equal(5, game.Stock("wheat"));
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void ASeedBoughtWithDiamondsGrowsEvenIfTheMenuClosesBeforeTheAnswer() =>
        Scenario.Play(game =>
        {
            // Without any wheat in stock the tap leads to an offer to buy the seed, which
            // OnClickProduce accepts.
            var field = StartAtEmptyField(game, wheat: 0);
            game.Tap(game.Recipe("wheat"));
            game.Line.IsSlow = true;
            game.TapButton("OnClickProduce");
            // The menu is closed while the answer is still held back, so the plot has to be sown
            // without it once the line is fast again.
            game.CloseRingMenu();
            game.Line.IsSlow = false;
            game.Wait(seconds: 1);

            Assert.Single(field.fields, plot => plot.FieldTrans.Name == Growing);
            game.ExpectBooksToAgree();
        });

    private static BuildingField StartAtEmptyField(Game game, int wheat = 6)
    {
        game.StartAt(level: 8, farm =>
        {
            // Crops already on the farm would take up plots and spoil the counts of productions.
            farm.Structures.ForEach(structure => structure.Productions.Clear());
            farm.Stock.Set("wheat", wheat);
        });
        var field = (BuildingField)game.Building("field");
        game.OpenRingMenu(field);
        return field;
    }
}
