/*
 * Covers the stores: giving goods away from the silo, destroying tools in the shelter, and
 * upgrading a silo that has no room for a harvest. Each test first sets the stock on the server's
 * farm, so the fill and the amounts expected later can be worked out from it.
 */
namespace Lindmoor.Play.Tests;

public sealed class StorageTests
{
    [Fact]
    public void GoodsAreGivenAwayExceptTheLastSeedAndToolsOnlyAfterAQuestion() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, farm =>
            {
                farm.Structures.ForEach(structure => structure.Productions.Clear());
                // Each good is set, to 6 or to 0, so nothing from the farm's start blurs the sums.
                // The five food goods at 6 make the 30 shown for the silo; plank and axe lie in
                // the shelter.
                foreach (var good in farm.Catalogue.Goods)
                    farm.Stock.Set(
                        good.Name,
                        good.Name is "wheat" or "corn" or "egg" or "milk" or "bread" or "plank" or "axe" ? 6 : 0
                    );
            });
            var experience = GameManager.Player.Experience;

            game.Tap(game.Building("silo"));
            Assert.Equal(12, game.All<GUIStorageMenuItem>().Count);
            game.ExpectText("30 / 75");
            game.Screenshot("silo");
            game.TapText("wheat");
            // 99 is more than there is. One of the 6 wheat stays as seed, so 5 are given: the silo
            // falls from 30 to 25 and experience rises by 5.
            game.Type(game.All<TextInput>().Single(), "99");
            game.Screenshot("give-away");
            game.TapButton("OnClickDonate");
            Assert.Equal(1, game.Stock("wheat"));
            game.ExpectText("25 / 75");
            Assert.Equal(experience + 5, GameManager.Player.Experience);

            game.TapText("wheat");
            Assert.False(game.Button("OnClickDonate").Enabled);
            game.PressKey(Key.Escape);

            game.Tap(game.Building("shelter"));
            game.Screenshot("shelter");
            game.TapText("plank");
            // For a tool this button only asks; the stock stays at 6 until OnClickDestroy takes
            // one.
            game.TapButton("OnClickDonate");
            Assert.Equal(6, game.Stock("plank"));
            game.Screenshot("delete-tool");
            game.TapButton("OnClickDestroy");
            Assert.Equal(5, game.Stock("plank"));
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void AFullSiloRefusesTheHarvestAndLeadsToItsUpgrade() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 10, farm =>
            {
                // Fifteen goods at 5 each make 75, as much as the silo holds before its upgrade,
                // so the harvest finds no room.
                foreach (var good in farm.Catalogue.Goods.Where(good => good.IsInSilo).Take(15))
                    farm.Stock.Set(good.Name, 5);
                farm.Stock.Set("chicken_feed", 0);
                farm.Stock.Set("rope", 0);
            });
            var field = game.Building("field");

            game.TapPin(field);
            Assert.Equal(5, game.Stock("wheat"));
            game.Screenshot("full-silo");
            game.TapButton("JumpToStorage");
            game.ExpectText("+35");
            game.Screenshot("upgrade-silo");
            game.Tap(game.Window<GUIUpgradeMenu>().ButtonUpgrade);
            game.TapButton("OnClickProduce");
            game.WaitForServer();
            game.Wait(0.5f);
            // The upgrade adds 35 to the 75 places, and the goods inside are untouched.
            game.ExpectText("75 / 110", game.Window<GUIStorageMenu>());
            game.Screenshot("silo-upgraded");

            game.TapButton("OnClickClose");
            game.TapPin(field);
            // The refused harvest stayed on the field: its 8 wheat join the 5 in stock.
            Assert.Equal(13, game.Stock("wheat"));
            game.ExpectBooksToAgree();
        });
}
