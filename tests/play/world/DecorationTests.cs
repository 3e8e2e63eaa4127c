/*
 * Checks structures that yield goods more than once: a tool cart that asks for a paid refill, and
 * trees that wither after their last harvest. Scenario.Play hands a test its game, and StartAt has
 * to run first because it lays out the farm. From there the tests tap and wait like a player, then
 * compare the client's managers with the server's farm and catalogue.
 */
namespace Lindmoor.Play.Tests;

public sealed class DecorationTests
{
    [Fact]
    public void AnEmptiedDecorationAsksForARefillAndThenYieldsAgain() =>
        Scenario.Play(game =>
        {
            // Harvests counts what has been taken already, so one more collection leaves this cart
            // empty.
            game.StartAt(level: 7, farm => farm.Build("tool_cart", 5, 4).Harvests = 2);
            var cart = game.Building("tool_cart");
            game.Tap(cart);
            game.Screenshot("decoration");
            Assert.False(game.Button("OnClickCollect").Enabled);
            game.TapButton("Close", game.Window<GUIDecoration>());

            game.Wait(minutes: 10.1f);
            var tools = ProductionManager.GetItemAmount(fromSilo: false);
            game.TapPin(cart);
            Assert.Equal(tools + 1, ProductionManager.GetItemAmount(fromSilo: false));

            game.Wait(2);
            game.TapPin(cart);
            game.Screenshot("decoration-empty");
            var money = GameManager.Player.Money;
            game.TapButton("OnClickRefill");
            Assert.Equal(money - 30, GameManager.Player.Money);

            // No wait precedes this tap, because a refill makes the goods ready at once.
            game.TapButton("OnClickCollect");
            Assert.Equal(tools + 2, ProductionManager.GetItemAmount(fromSilo: false));
        });

    [Fact]
    public void ASkippedTreeRipensAndItsLastHarvestWithersIt() =>
        Scenario.Play(game =>
        {
            // Seven harvests are taken and the menu offers one more, so the single collection
            // below is the one that withers the tree.
            game.StartAt(level: 7, farm => farm.Build("apple_tree", 5, 4).Harvests = 7);
            var tree = game.Building("apple_tree");
            game.Tap(tree);
            game.Wait(1.5f);
            game.Screenshot("tree-menu");
            game.ExpectText("Harvests left: 1");
            Assert.False(tree.Node["Fruit"].Active);

            game.TapButton("OnClickFinishInstant");
            game.TapButton("OnClickFinish");
            game.Wait(5);
            game.Screenshot("tree-ripe");
            Assert.True(tree.Node["Fruit"].Active);

            game.TapButton("OnClickCollect");
            Assert.True(game.Stock("apple") > 0);
            var stump = Assert.IsType<BuildingObstacle>(game.Building("withered_tree"));
            Assert.Equal(GameManager.GameState.Overview, GameManager.ActualGameState);

            // The stump bears nothing, so no fruit of it ripens.
            Assert.Null(DecorationManager.Find(stump.Data.ID));
        });

    [Fact]
    public void EveryKindOfTreeBearsTheFruitThatTheServerGrowsOnIt() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 30, SampleFarm.LayOut);
            var catalogue = game.Server.Catalogue;
            var trees = game.Farm.Structures.Where(structure => structure.Kind.Class == Server.StructureClass.Tree);

            // The sample farm has to hold at least one tree of each type in the catalogue;
            // otherwise the check below would silently pass over the missing ones.
            Assert.Equal(
                catalogue
                    .Structures.Where(kind => kind.Class == Server.StructureClass.Tree)
                    .Select(kind => kind.Type)
                    .Order(),
                trees.Select(tree => tree.Type).Distinct().Order()
            );
            // Single also fails the test if the catalogue gives a tree no goods or several.
            Assert.All(trees, tree =>
                Assert.Equal(
                    catalogue.GoodsOf(tree.Kind).Single().Id,
                    Assert.IsType<DecorationManager.TreeDecoration>(DecorationManager.Find(tree.Id)).ItemID
                )
            );
        });
}
