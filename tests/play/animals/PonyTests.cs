namespace Lindmoor.Play.Tests;

public sealed class PonyTests
{
    private const int Level = 20;

    [Fact]
    public void ABoughtPonyIsShownWithAFlightAndASoldOneIsTheOneThatGoes() =>
        Scenario.Play(game =>
        {
            game.StartAt(Level, farm =>
            {
                farm.Build("pony_stable");
                farm.Money = 60_000;
            });
            var stable = (BuildingPonyStable)game.Building("pony_stable");

            var view = CameraController.CameraTransform.Position;
            game.Buy("shop_tabAnimals", "riding_pony");
            var first = Assert.Single(stable.Ponys!);
            Assert.True(first.Node.ActiveInScene);
            Assert.True(CameraController.HasStoredPosition);
            Assert.True(CameraController.RayCastToGround(out var looked));
            Assert.InRange(Vector2.Distance(looked.Point.XZ(), stable.Node.Position.XZ()), 0, 1);
            game.Screenshot("pony-bought");
            game.Wait(3);
            Assert.InRange(Vector3.Distance(view, CameraController.CameraTransform.Position), 0, 0.5f);

            game.Buy("shop_tabAnimals", "normal_pony");
            game.WaitUntil(() => stable.Ponys is [_, _]);
            game.Wait(4);
            var second = stable.Ponys![1];
            var money = GameManager.Player.Money;

            game.Tap(stable);
            game.WaitUntil(game.IsOpen<GUIRingMenuPony>);
            game.Wait(1);
            game.Screenshot("pony-stable-menu");
            game.TapButton("OnClickSellAnimal", game.Window<GUIRingMenuPony>().ringMenuProductions[0]);
            game.TapButton("OnClickDelete", game.Window<GUIDeleteBuilding>());
            game.WaitForServer();
            game.Wait(1);

            Assert.False(first.Exists());
            Assert.Equal([second], stable.Ponys);
            Assert.True(second.Exists());
            Assert.True(GameManager.Player.Money > money);
            Assert.Equal([2], game.Farm.Ponies.Select(pony => pony.Slot));
        });
}
