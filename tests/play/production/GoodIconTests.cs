/*
 * Launches the game and checks that a good's id and its name lead to the same sprite; the null
 * check keeps two failed lookups from passing as equal.
 */
namespace Lindmoor.Play.Tests;

public sealed class GoodIconTests
{
    [Fact]
    public void EveryGoodInTheCatalogueShowsTheDrawingOfItsName() =>
        Scenario.Play(game =>
        {
            game.Launch();
            Assert.All(game.Server.Catalogue.Goods, good =>
            {
                var icon = Sprites.Find(AtlasManager.ItemIcon(good.Id));
                Assert.True(icon != null && icon == Sprites.Find(good.Name), $"{good.Name} lacks its icon.");
            });
        });
}
