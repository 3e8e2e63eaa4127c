/*
 * Checks how the land and what stands on it change: reloading the farm, buying tiles, clearing an
 * obstacle and renovating ruins. The tests act through taps and then compare three views of the
 * same state, namely scene objects, the client's managers and the server's farm in game.Farm.
 * Structures are often looked up again after a step, since a purchase or a renovation can put a
 * new object in the place of the old one.
 */
namespace Lindmoor.Play.Tests;

public sealed class LandTests
{
    [Fact]
    public void AReloadDoublesNothingAndLosesNothing() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm => farm.Build("lighthouse"));
            game.Wait(2);
            game.Screenshot("farm");
            // The census counts objects in the scene and not entries in a manager, so anything
            // left over from before the reload raises a number.
            var before = Census();

            game.Reload();
            game.Wait(2);

            Assert.Equal(before, Census());
            Assert.Equal(game.Farm.Structures.Count, BuildingManager.Buildings.Count(building => building.Exists()));
            Assert.False(game.Site(StructureTypes.Lighthouse).Node.Active);

            // Single makes the census throw if a reload leaves two roots of this name, or none.
            static (int, int, int, int, int) Census() =>
                (
                    Scene.FindAll<Building>().Count,
                    Scene.FindAll<Extension>().Count,
                    Scene.FindAll<RiverTool>().Count,
                    Scene.FindAll<Sun>().Count,
                    Scene.Roots.Single(root => root.Name == "DynamicFloorDecoration").ChildCount
                );
        });

    [Fact]
    public void BuyingATileMovesTheFenceAndDiamondsMakeUpForMissingGoods() =>
        Scenario.Play(game =>
        {
            // One stake is enough for the first tile only, which forces the second purchase to be
            // paid with diamonds.
            game.StartAt(level: 3, farm =>
            {
                farm.Money = 1000;
                farm.Stock.Set("stake", 1);
            });
            // Three neighbours in a row, four cells apart: border is owned, next is for sale, and
            // beyond still lies under forest.
            var (border, next, beyond) = (game.Tile(8, 0), game.Tile(12, 0), game.Tile(16, 0));
            var farPine = BuildingManager.Buildings.First(building => beyond.Data.ContainsCell(building.Data.Coords));
            Assert.Equal(
                (true, true, false),
                (border.WallObjects[2].Active, beyond.ForestObject.Active, farPine.Node.Active)
            );
            // The area covers cells 11 and 12, one on each side of the fence, so it counts as
            // inside only once both tiles are owned.
            Assert.False(Building.IsInArea(new(11, 3), new(2, 1)));

            game.Tap(next);
            game.Screenshot("land-offer");
            game.TapButton("OnClickExtend");
            game.Screenshot("land-bought");

            Assert.Equal(
                (false, false, true),
                (border.WallObjects[2].Active, beyond.ForestObject.Active, farPine.Node.Active)
            );
            // Wall 0 of this tile and wall 2 of border lie on the side the two share, so both
            // vanish with the purchase.
            Assert.Equal([false, true, true, true], next.WallObjects.Select(wall => wall.Active));
            Assert.Equal([false, true, true, false], next.EdgeObjects.Select(post => post.Active));
            Assert.Equal([false, true, false, false], border.LineObjects.Select(end => end.Active));
            Assert.True(Building.IsInArea(new(11, 3), new(2, 1)));
            Assert.Equal(0, game.Stock("stake"));

            var diamonds = GameManager.Player.Coins;
            game.Tap(beyond);
            game.TapButton("OnClickExtend");
            // With the stake gone, the first button only leads to an offer; the tile changes hands
            // when the diamonds are spent.
            Assert.False(beyond.Data.Owned);
            game.TapButton("OnClickProduce");

            Assert.True(beyond.Data.Owned);
            Assert.True(GameManager.Player.Coins < diamonds);
            Assert.Equal(game.Farm.Structures.Count, BuildingManager.Buildings.Count);
        });

    [Fact]
    public void ASkippedObstacleCountsDownThreeSecondsAndGoesWithALastTap() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var rock = game.Building("rock");
            game.Tap(rock);
            game.Screenshot("obstacle-offer");
            game.TapButton("OnClickRemove");
            game.Wait(2);
            game.Screenshot("obstacle-working");
            // The prefix matches 50 to 59 seconds left, so the check does not hang on the exact
            // frame.
            Assert.Contains(game.ShownTexts, text => text.StartsWith("00:00:5"));

            game.Tap(rock);
            game.Screenshot("obstacle-skip");
            game.TapButton("OnClickAccelerate");
            game.WaitUntil(() => game.Shows("00:00:01"), seconds: 3);
            // Skipping shortens the countdown but does not end it, so no pin may show while a
            // second is left.
            Assert.Null(game.Pin(rock));
            game.Wait(3);
            game.TapPin(rock);

            Assert.False(rock.Exists());
            Assert.Empty(game.Farm.All("rock"));
        });

    [Fact]
    public void ADistantRuinIsOnlyForShowUntilItsLandIsBought() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 18, farm =>
            {
                farm.Money = 5000;
                farm.Tiles.Add(new Server.Tile(1, 3).Id);
                foreach (var tool in new[] { "plank", "pickaxe", "rope" })
                    farm.Stock.Set(tool, 8);
            });
            // This ruin stands on land that is not owned yet.
            var forShow = BuildingManager.FindByType(game.Farm.Catalogue.Structure("mine_ruin").Type)!;
            game.Tap(forShow);
            game.Screenshot("ruin-distant");
            game.ExpectText(Texts.With("popup_renovateRuin_warning", 18));
            game.TapButton("Close", game.Window<GUIRenovateRuin>());

            game.Tap(game.Tile(4, 16));
            game.TapButton("OnClickExtend");
            Assert.False(forShow.Exists());

            // Buying the land removed the ruin that was for show, so the one to renovate is looked
            // up anew.
            game.Tap(game.Building("mine_ruin"));
            game.TapButton("OnClickRenovate");
            Assert.NotNull(game.Farm.All("mine_ruin").Single().Timer);
        });

    [Fact]
    public void ARenovatedRuinShowsItsFinishedWorkWithoutAReload() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3, farm => farm.Stock.Set("corn", 9));
            game.Tap(game.Building("mill_ruin"));
            game.Screenshot("ruin-offer");
            game.TapButton("OnClickRenovate");
            game.Tap(game.Building("mill_ruin"));
            game.TapButton("OnClickAccelerate");
            game.Wait(2);

            // The finished ruin is now a building of another name. The same object is kept until
            // the end, to prove that its pin appears without a reload.
            var mill = game.Building("windmill");
            game.Tap(mill);
            game.Wait(1.5f);
            game.Drag(game.All<GUIRingMenuRecipe>()[0], onto: mill);
            game.PressKey(Key.Escape);
            game.Wait(minutes: 6);

            Assert.NotNull(game.Pin(mill));
        });
}
