/*
 * Checks that a skin can be bought for an animal, put on and kept. The helpers lead there:
 * OpenSkins taps the stable and then the skin button of one slot in its ring menu, and TileOf
 * finds a skin's tile by its ID. SkinsOfHens reads the result from the client's ProductionManager.
 */
namespace Lindmoor.Play.Tests;

public sealed class SkinTests
{
    private const int BrownHen = 1;

    [Fact]
    public void ABoughtSkinDressesOneAnimalEvenOnASlowLineAndAfterARestart()
    {
        // One scenario spans both runs, so the second starts from what the first left behind.
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.StartAt(level: 3);
            OpenSkins(game, "chicken_coop", slot: 1);
            game.Screenshot("skins");
            game.TapButton("OnClickPurchase", TileOf(game, BrownHen));
            game.Screenshot("skin-purchase");
            game.TapButton("OnClickPurchase", game.Window<GUISkinPurchase>());
            game.TapButton("OnClickClose", game.Window<GUISkins>());

            game.Line.IsSlow = true;
            game.Tap(SkinButton(game, slot: 1));
            game.TapButton("OnClickToggle", TileOf(game, BrownHen));
            // The window closes at once, while the answer is still held back.
            Assert.False(game.IsOpen<GUISkins>());
            game.Line.IsSlow = false;
            game.WaitForServer();
            Assert.Equal([0, BrownHen], SkinsOfHens(game));
        });

        scenario.Run(game =>
        {
            // Start is used without StartAt, which would lay out a new farm.
            game.Start();
            Assert.Equal([0, BrownHen], SkinsOfHens(game));
        });
    }

    [Fact]
    public void AWindowThatWasNotEmptiedIsFilledAfreshWithoutLimitedSkins() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 20, farm => farm.Build("goat_pen").Animals = 1);
            OpenSkins(game, "goat_pen", slot: 0);
            // Closing the window directly bypasses its close button, so its old tiles may remain;
            // opening it again must not add to them.
            game.Window<GUISkins>().Close();
            game.Wait(1);

            game.Tap(SkinButton(game, slot: 0));

            // The first tile has no config.
            Assert.Equal(
                [null, "chestnut"],
                game.All<GUISkinElement>(game.Window<GUISkins>()).Select(tile => tile.Config?.Name)
            );
        });

    private static void OpenSkins(Game game, string stable, int slot)
    {
        game.Tap(game.Building(stable));
        game.Wait(1.5f);
        game.Tap(SkinButton(game, slot));
    }

    private static Button SkinButton(Game game, int slot) =>
        game.Button("OnClickSetSkin", game.All<GUIRingMenuProduction>()[slot]);

    private static GUISkinElement TileOf(Game game, int skin) =>
        game.All<GUISkinElement>().Single(tile => tile.Config?.ID == skin);

    /// <summary>
    /// Slot 1 is the second hen, so dressing it gives 0 followed by the skin's ID.
    /// </summary>
    private static IEnumerable<int> SkinsOfHens(Game game) =>
        ProductionManager.GetAnimals(game.Building("chicken_coop").Data.ID!.Value)!.Skins.Take(2);
}
