using Lindmoor.Server;

namespace Lindmoor.Workbench;

partial class Monkey
{
    private const int MostTriesToLeave = 60;

    private bool IsBackOnTheFarm =>
        IsWorldInReach && GameManager.ActualGameState == GameManager.GameState.Overview && NetworkManager.IsIdle;

    private void CheckGame()
    {
        Note("check the game");
        game.Line.IsSlow = game.Line.IsDown = false;
        game.Wait(seconds: 1);
        if (TutorialManager.TutorialActive)
            ExpectTutorialToGoOn();
        else
            ExpectWayBack();

        if (game.Host.IsQuitting)
            throw game.Failure("The game has ended by itself.");

        game.WaitForServer();
        NetworkRequests.GetUserStatusUpdate(onStart: false);
        game.ExpectBooksToAgree();
        if (TutorialManager.TutorialActive)
            return;

        ExpectBuildingsToAgree();
        ExpectFarmToAnswer();
    }

    private void ExpectTutorialToGoOn()
    {
        var screen = TutorialManager.ActualTutorialStep;
        TryUntil(
            "The tutorial does not go on.",
            () => TutorialManager.ActualTutorialStep != screen && NetworkManager.IsIdle,
            FollowArrow
        );
    }

    private void ExpectWayBack() => TryUntil("There is no way back to the farm.", () => IsBackOnTheFarm, PressEscape);

    /// <summary>Makes the likely move and, since a popup or an error may stand in its way, any tap in between.</summary>
    private void TryUntil(string complaint, Func<bool> isDone, Action likelyMove)
    {
        for (var tries = 0; !isDone(); tries++)
        {
            if (tries == MostTriesToLeave)
                throw game.Failure(complaint);

            if (tries % 3 < 2)
                likelyMove();
            else
                TapWidget();
            game.Wait(seconds: 0.5f);
        }
    }

    private void ExpectBuildingsToAgree()
    {
        // The client leaves out the obstacles on far land.
        var farm = game.Farm;
        var farLand = Server.Tile.All.Where(tile => !farm.Reaches(tile)).ToList();
        var optional = farm.All(StructureClass.Obstacle)
            .Where(obstacle => farLand.Contains(Tile.Under(obstacle.Place!)));

        var stored = farm.Structures.Select(Describe).ToList();
        var shown = BuildingManager.Buildings.ConvertAll(building => Describe(building.Data));
        var lacking = stored.Except(shown).Except(optional.Select(Describe)).ToList();
        var surplus = shown
            .Where((building, index) => !stored.Contains(building) || shown.IndexOf(building) < index)
            .ToList();
        if (lacking.Count + surplus.Count > 0)
            throw game.Failure(
                $"Only the server has [{string.Join("; ", lacking)}], only the client [{string.Join("; ", surplus)}]."
            );
    }

    private static string Describe(Structure structure) =>
        Describe(structure.Id, structure.Type, structure.Level, structure.Kind.IsOutside ? null : structure.Place);

    private static string Describe(BuildingManager.BuildingData data) =>
        Describe(
            data.ID,
            data.Type,
            data.Level,
            data.isOutside ? null : new((int)data.Coords.X, (int)data.Coords.Y, data.Rotation)
        );

    private static string Describe(long? id, int type, int level, Place? place) =>
        $"{id}: type {type}, level {level}, {place}";

    /// <summary>A farm that shows, but takes no taps or cannot be panned, is a dead end too.</summary>
    private void ExpectFarmToAnswer()
    {
        game.WaitUntil(() => !CameraController.IsInAction);
        game.Wait(GameManager.CameraMoveToBuildingSpeed);
        var silo = game.Building("silo");
        game.LookAt(silo.Node.Position);
        if (!IsBackOnTheFarm || Game.FreePixelOf(silo.Node) is not { } pixel)
            return;

        Touch("tap the silo", pixel, pixel);
        game.WaitUntil(game.IsOpen<GUIStorageMenu>);
        ExpectWayBack();

        var before = CameraController.CameraTransform.Position;
        Touch("pan", pixel, pixel + new Vector2(150, 0));
        if (CameraController.CameraTransform.Position == before && IsBackOnTheFarm)
            throw game.Failure("The view cannot be panned.");
    }
}
