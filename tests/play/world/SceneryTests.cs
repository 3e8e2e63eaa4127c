/*
 * Checks the look of the world: what the camera can see, the scattered flowers and the flying
 * saucer. The camera test first projects landmarks to pixels, then turns the view at the corners
 * of its reach and sends rays through the top of the screen, which MeetsLand follows until they
 * touch ground. The other two tests place or spawn an object themselves and watch how it reacts.
 */
using Lindmoor.Art;

namespace Lindmoor.Play.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void TheOpeningViewShowsFarmRoadAndWaterAndNoViewShowsTheEdgeOfTheWorld() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 1);
            game.Screenshot("opening-view");
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            Vector3[] sights =
            [
                FarmMap.Farmhouse,
                game.Building("field", 2).Node.Position,
                FarmMap.TradingPost,
                FarmMap.ShipPier,
                FarmMap.FishingHut,
            ];
            Assert.All(sights, sight => Assert.True(screen.Contains(Game.PixelOf(sight))));

            // A very wide screen shows the most at the sides; the step lets the new size take
            // effect.
            game.Platform.Size = new(2560, 1080);
            game.Step();
            var reach = FarmMap.Reach;
            foreach (var corner in new[] { reach.Min, reach.Max, new(reach.X, reach.YMax), new(reach.XMax, reach.Y) })
            {
                for (var yaw = 0; yaw < 360; yaw += 15)
                {
                    CameraController.MoveToPoint(new(0, CameraController.ZoomMax + 1, 0), Rotations.Yaw(yaw), 0);
                    CameraController.CenterOnPoint(corner, 0);
                    // Only the top row of pixels is tried, as it looks farthest out. At a width of
                    // 2560 the step is 80 pixels, which gives 33 rays for each view.
                    for (var x = 0; x <= Screen.Width; x += Screen.Width / 32)
                        Assert.True(MeetsLand(Camera.Main!.ScreenRay(new(x, Screen.Height))), $"{corner} at {yaw}°");
                }
            }
        });

    [Fact]
    public void NoFlowerGrowsThroughAFieldEvenAfterItHasMoved() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var field = game.Building("field");
            var flower = Scene
                .FindAll<MeshView>()
                .Where(view => view.Node.Name == "Scatter")
                .Select(view => view.Node.Parent!)
                .First(piece => ExtensionManager.IsInOwnArea(piece.Position));
            // The flower goes to a spot that the field covers with its corner on cell (5, 4) but
            // not on (5, 1).
            flower.Position = new(6, 0, 5);

            game.TapButton("OnClickBuild");
            game.Tap(field);
            game.DragToCell(field, 5, 4);
            Assert.False(flower.Active);
            game.DragToCell(field, 5, 1);
            Assert.True(flower.Active);
        });

    [Fact]
    public void TheFlyingSaucerFindsItsWayOverTheFarmAndLeaves() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 1);
            var sky = Scene.Find<UnknownFlyingObjectManager>()!;
            var saucer = Scene.Add(sky.flyingTemplate());
            saucer.Require<UnknownFlyingObjectDisplay>().Initialize(sky.wayPoints);

            game.WaitUntil(() => FarmMap.Grid.Contains(saucer.Position.XZ()), seconds: 20);
            game.Screenshot("saucer");
            game.WaitUntil(() => !saucer.Exists(), seconds: 60);
        });

    /// <summary>
    /// Samples the ray at whole distances from 0 up to the end of the fog. A point counts only
    /// inside the world and at or below the terrain's height, so a ray that sinks beyond the border
    /// is a miss.
    /// </summary>
    private static bool MeetsLand(Ray ray) =>
        Enumerable
            .Range(0, (int)Lighting.FogEnd)
            .Select(distance => ray.PointAt(distance))
            .Any(point => FarmMap.World.Contains(point.XZ()) && point.Y <= Terrain.HeightAt(point.XZ()));
}
