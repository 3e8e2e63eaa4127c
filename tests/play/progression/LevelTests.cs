/*
 * Checks the level-up window: unlocks appear one after another without moving the button, and a
 * later level shows just its own reward.
 */
namespace Lindmoor.Play.Tests;

public sealed class LevelTests
{
    [Fact]
    public void ALevelShowsItsUnlocksOneByOneAndALaterOneOnlyItsOwnRewards() =>
        Scenario.Play(game =>
        {
            // Leaves the farm one experience point short of the level, so the field's yield
            // completes it.
            game.StartAt(level: 5, farm => farm.AddXp(farm.Catalogue.XpAtEndOf(5) - farm.Xp - 1));
            game.TapPin(game.Building("field"));
            game.WaitUntil(game.IsOpen<GUILevelupMenu>);
            game.Wait(seconds: 0.5f);
            var okay = game.PixelOf(game.Window<GUILevelupMenu>().ButtonOkay);
            game.Wait(seconds: 1.5f);
            // Two seconds in, two unlocks are out; by nine seconds the whole list is. The button's
            // pixel was taken early to prove that it holds still meanwhile.
            Assert.Equal(2, game.All<GUILevelupMenuElement>().Count);

            game.Wait(seconds: 7);
            game.Screenshot("level-up");
            Assert.Equal(okay, game.PixelOf(game.Window<GUILevelupMenu>().ButtonOkay));
            Assert.Equal(LevelupManager.LevelupInfos.Count, game.All<GUILevelupMenuElement>().Count);
            foreach (var unlock in LevelupManager.LevelupInfos)
                game.ExpectText(unlock.Name, game.Window<GUILevelupMenu>());
            game.Tap(game.All<GUILevelupMenuElement>()[1]);
            game.ExpectText(LevelupManager.LevelupInfos[1].Name);
            game.Screenshot("level-up-enlarged");
            game.TapText("popup_levelup_btn");
            Assert.Contains(ShopManager.NewShopEntries, marker =>
                marker.ID == game.Server.Catalogue.Structure("apple_tree").Type
            );
            game.Wait(seconds: 4);
            Assert.DoesNotContain(Scene.Roots, node => node.Name == "Firework");

            // Opened directly with no unlocks and zero diamonds, so money is the single reward
            // counted.
            LevelupManager.Initialize([], null, levelupMoney: 70, levelupDiamonds: 0);
            game.Wait(seconds: 1);
            game.Screenshot("level-up-plain");
            Assert.Single(game.All<GUIItemCount>(game.Window<GUILevelupMenu>()));
        });
}
