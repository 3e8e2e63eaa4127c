/*
 * Checks the windows that tell the player what is missing or lead on to it, the model shown inside
 * a window, and the error window. The tests mostly call Initialize on these elements themselves,
 * then read the texts, the game state or the camera. Several use one element again for another
 * subject, to see that nothing is left of the one before.
 */
namespace Lindmoor.Play.Tests;

public sealed class HintTests
{
    [Fact]
    public void TheLevelHintNeverKeepsTheLastEntrysReason() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var hint = GameManager.GetGUIElement<GUINotEnoughLevel>();

            // Takes a building whose next level is above the farm's level 3 and that requires no
            // other building, so that the level is the reason to show.
            hint.Initialize(
                ShopManager.ShopEntries.First(entry =>
                    entry is { NextLevel: > 3, RequiredBuilding: 0, Category: ShopManager.ShopTab.Buildings }
                )
            );
            game.Wait(0.5f);
            game.Screenshot("level-hint");
            game.ExpectText("popup_noBuildingLevelBuilding", hint);

            // The same element now gets an entry with only a name, so the reason from the entry
            // before has to go.
            hint.Initialize(new ShopManager.ShopEntry { Name = "Okay" });
            Assert.False(game.Shows("popup_noBuildingLevelBuilding", hint));
        });

    [Fact]
    public void AJumpOpensAFreeProducerOrOffersOneFromTheShop() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var jump = Scene.Add(new GUIJumpToBuilding());

            jump.Initialize(GUIJumpToBuilding.JumpType.Item, game.Server.Catalogue.Good("wheat").Id);
            jump.OnClick();
            game.Wait(1);
            Assert.IsType<BuildingField>(GameManager.SelectedBuilding);

            GameManager.GetGUIElement<GUIJumpToNextBuilding>().Initialize(game.Building("field", 2));
            game.Wait(0.5f);
            game.Screenshot("next-field");
            game.TapText("Yes");
            Assert.Same(game.Building("field", 2), GameManager.SelectedBuilding);

            // Of the buildings for sale that have a recipe, takes the one with the highest
            // required level, so that the jump has to offer the shop instead of a building on the
            // farm.
            var farthest = ShopManager
                .ShopEntries.Where(entry =>
                    entry is { PurchaseableInShop: true, Category: ShopManager.ShopTab.Buildings }
                    && ProductionManager.Recipes.Exists(recipe => recipe.BuildingID == entry.BuildingID)
                )
                .MaxBy(entry => entry.RequiredLevel)!;
            jump.Initialize(ProductionManager.Recipes.First(recipe => recipe.BuildingID == farthest.BuildingID).Item);
            jump.OnClick();
            game.Wait(0.5f);
            game.Screenshot("jump-to-shop");
            game.TapText("Yes");
            game.Wait(2);
            game.Screenshot("shop-at-entry");
            Assert.Equal(GameManager.GameState.Shop, GameManager.ActualGameState);
            Assert.False(CameraController.IsInAction);
            // The entry's name must have its centre within the screen's width, so the shop has to
            // open at that entry.
            Assert.InRange(WidgetProbe.ScreenRect(game.Text(farthest.Name))!.Value.Center.X, 0, Screen.Width);
        });

    [Fact]
    public void AJumpToARuinThatIsGoneDoesNotLeaveTheCameraCircling() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            // A building that has recipes but isn't sold in the shop; with the obstacle types
            // cleared below, the jump finds no ruin for it either.
            var renovated = ShopManager.ShopEntries.First(entry =>
                !entry.PurchaseableInShop
                && ProductionManager.Recipes.Exists(recipe => recipe.BuildingID == entry.BuildingID)
            );
            ObstacleManager.ObstacleTypes.Clear();
            // The open ring menu has the camera at a building before the jump begins, so the last
            // check also covers letting go of that.
            game.OpenRingMenu(game.Building("field", 1));

            var jump = Scene.Add(new GUIJumpToBuilding());
            jump.Initialize(ProductionManager.Recipes.First(recipe => recipe.BuildingID == renovated.BuildingID).Item);
            jump.OnClick();
            game.Wait(0.5f);
            game.TapText("Yes");
            game.Wait(1);
            Assert.False(CameraController.IsInAction);
        });

    [Fact]
    public void TheWindowModelStaysUntilAnotherNameOrMaterialIsAskedFor() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            Resources.AddTemplate("3DInterface/house", () =>
            {
                var house = Art.Model.Of(Art.Farmhouse.Describe).Build("House");
                return house.With(new MaterialChanger { AffectedRenderer = house.GetAllInChildren<MeshView>() });
            });
            var stage = ThreeDimensionalWindowManager.Stage;
            PopupManager.NewPopup("", "Okay").Frame.Add(new ModelView { Stage = stage }.Sized(400, 300));

            var first = Show("house", null);
            game.Wait(0.5f);
            game.Screenshot("window-model");
            // The same name and material must give the very same node, not a new one that looks
            // alike.
            Assert.Same(first, Show("house", null));
            Assert.Same(Material.Night, Show("house", Material.Night)!.GetInChildren<MeshView>()!.Material);
            Assert.False(first.Exists());

            // SingleOrDefault throws if the stage holds more than one model, so each call also
            // checks that the one before was taken away.
            Node? Show(string name, Material? material)
            {
                ThreeDimensionalWindowManager.Initialize(name, material);
                return stage.Node.Children.SingleOrDefault();
            }
        });

    [Fact]
    public void EscapeDismissesOnlyTheErrorsThatLeaveTheQueueRunning() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var window = GameManager.GetGUIElement<GUIError>();
            foreach (var type in Enum.GetValues<GUIError.ErrorType>())
            {
                window.Initialize(type);
                game.Wait(0.5f);
                game.Screenshot($"error-{type}");
                game.PressKey(Key.Escape);
                // Relies on the order of the enum: types up to and including Ban stay open after
                // Escape, later ones close. The type stands in both tuples so that a failure names
                // it.
                Assert.Equal((type, type <= GUIError.ErrorType.Ban), (type, window.IsOpen));
            }
        });
}
