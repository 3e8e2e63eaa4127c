/*
 * Checks how the camera answers drags, twists, the wheel, keys and taps, and how it flies to a
 * building and back. Each test plays its own scenario on a level 3 farm and compares the view
 * before and after an input. Rig is where the camera's transform stands, while Middle is the
 * ground point it looks at, so a turn about the middle may move Rig but must leave Middle in
 * place.
 */
namespace Lindmoor.Play.Tests;

public sealed class CameraTests
{
    private static Vector3 Rig => CameraController.CameraTransform.Position;

    /// <summary>
    /// Throws when the ray meets no ground, so that two missed casts can't pass as the same point.
    /// </summary>
    private static Vector3 Middle =>
        CameraController.RayCastToGround(out var hit) ? hit.Point : throw new PlayException("No ground in view.");

    [Fact]
    public void TheViewPansWithItsPinsUpToTheEdgeZoomsBetweenItsLimitsAndTurnsAboutItsMiddle() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.Wait(1);
            game.Screenshot("hud");
            var field = game.Building("field");
            // The gap on screen between the pin and its field; after the drag it may differ by
            // less than 25 pixels, which shows that the pin moved along with the view.
            var offset = game.PixelOf(game.Pin(field)!) - Game.PixelOf(field.Node.Position);

            game.Drag(new Vector2(400, 600), new Vector2(250, 560));
            Assert.True(Vector3.Distance(Rig, CameraController.StartPosition) > 1);
            Assert.True(
                Vector2.Distance(offset, game.PixelOf(game.Pin(field)!) - Game.PixelOf(field.Node.Position)) < 25
            );

            var middle = Middle;
            game.Twist(200);
            Assert.True(Vector3.Distance(middle, Middle) < 0.01f);
            Assert.True(
                Rotations.Angle(CameraController.StartRotation, CameraController.CameraTransform.Rotation) > 30
            );
            game.Twist(-200);

            game.TurnWheel(20);
            game.Screenshot("zoomed-in");
            // The height may pass a limit by up to one unit: below ZoomMin when zoomed in, above
            // ZoomMax when zoomed out.
            Assert.InRange(Rig.Y, CameraController.ZoomMin - 1, CameraController.ZoomMin);
            game.TurnWheel(-20);
            game.Wait(1);
            game.Screenshot("zoomed-out");
            Assert.InRange(Rig.Y, CameraController.ZoomMax, CameraController.ZoomMax + 1);

            // Eight drags the same way bring the view to its edge, so the ninth must leave the
            // middle where it is.
            for (var i = 0; i < 8; i++)
                game.Drag(new Vector2(640, 150), new Vector2(640, 600));
            middle = Middle;
            game.Drag(new Vector2(640, 150), new Vector2(640, 600));
            Assert.True(Vector3.Distance(middle, Middle) < 0.01f);
        });

    [Fact]
    public void TheArrowKeysPanAndThePlusAndMinusKeysZoomUnlessAWindowHasThem() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.Wait(1);
            // The camera's own sideways axis in world space, because the view need not be lined up
            // with the world's X axis.
            var right = Vector3.Transform(Vector3.UnitX, CameraController.CameraTransform.Rotation);
            var (start, field) = (Rig, game.Building("field"));
            game.HoldKey(ViewKey.Right, frames: 10);
            Assert.True(Vector3.Dot(Rig - start, right) > 1);
            // Takes away the part of the move that lies along the sideways axis; what is left must
            // be almost nothing, so the key pans straight to the side.
            Assert.True(Vector3.Distance(Rig - start, Vector3.Dot(Rig - start, right) * right) < 0.01f);

            // A key that is only tapped drags the view a little, and taps nothing in its middle.
            game.LookAt(field.Node.Position);
            // Noted anew, since LookAt has just moved the rig.
            start = Rig;
            game.HoldKey(ViewKey.Up, frames: 1);
            Assert.True(Vector3.Distance(start, Rig) > 0.1f);
            Assert.False(GameManager.IsAnyWindowOpen);

            // In build mode the keys move the view, not the chosen building that stands in its middle.
            game.TapButton("OnClickBuild", game.Window<GUIActionBar>());
            game.LookAt(field.Node.Position);
            game.Tap(field);
            var place = field.Data.Coords;
            game.HoldKey(ViewKey.Down, frames: 10);
            Assert.Equal(place, field.Data.Coords);
            game.TapButton("OnClickClose", game.Window<GUIBuild>());

            var height = Rig.Y;
            game.HoldKey(ViewKey.ZoomIn, frames: 20);
            Assert.True(Rig.Y < height - 0.5f);

            game.TapButton("OnClickSettings", game.Window<GUIActionBar>());
            start = Rig;
            game.HoldKey(ViewKey.Left, frames: 10);
            game.HoldKey(ViewKey.ZoomOut, frames: 10);
            Assert.Equal(start, Rig);
        });

    [Fact]
    public void WithoutAGroundLayerTheRigTurnsOnTheSpotAndIsItselfKeptInTheMoveArea() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var settings = ClientSettings.Current;
            // A small area around the rig's present place, so that the moves below soon run into
            // its border.
            var area = Rect.Around(Rig.XZ(), new(2));
            ClientSettings.Current = settings with
            {
                Camera = settings.Camera with { RaycastMask = "", MoveArea = area },
            };

            CameraController.CenterOnPoint(new(20, 20), 0);
            game.Drag(new Vector2(640, 600), new Vector2(640, 150));
            // Centring on (20, 20) and then dragging must leave the rig held in the area's Max
            // corner.
            Assert.True(Vector2.Distance(area.Max, Rig.XZ()) < 0.01f);

            game.Twist(200);
            Assert.True(Vector2.Distance(area.Max, Rig.XZ()) < 0.01f);
            Assert.True(
                Rotations.Angle(CameraController.StartRotation, CameraController.CameraTransform.Rotation) > 30
            );
        });

    [Fact]
    public void OnlyATapOnABuildingOpensIt() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var house = game.Building("farmhouse").Node.GetInChildren<BoxCollider>()!.WorldCenter;

            game.Drag(Game.PixelOf(house), Game.PixelOf(house) + new Vector2(30, 0));
            Assert.Equal(GameManager.GameState.Overview, GameManager.ActualGameState);

            var pin = game.PixelOf(game.Pin(game.Building("field"))!);
            var start = Rig;
            // A drag of 24 pixels that begins on a pin pans the view, and the pin is still there
            // because nothing was tapped.
            game.Drag(pin, pin + new Vector2(-24, 0));
            Assert.NotEqual(start, Rig);
            Assert.NotNull(game.Pin(game.Building("field")));

            // Bring the farmhouse under the spot where a popup's button appears.
            Popups.Notice("Hello");
            game.Wait(0.5f);
            var okay = game.PixelOf(game.Text("Okay"));
            var ray = Camera.Main!.ScreenRay(okay);
            // Follows the ray through the button down to the height of the house. With an origin
            // at height 10, a direction of -0.5 and a house at height 2, the distance is (2 - 10)
            // / -0.5 = 16. Moving the rig by the difference puts the house on that ray.
            var behindButton = ray.PointAt((house.Y - ray.Origin.Y) / ray.Direction.Y);
            CameraController.MoveToPoint(Rig + house - behindButton, null, 0);
            var rig = Rig;
            game.Drag(okay + new Vector2(0, 90), okay + new Vector2(500, 90));
            Assert.Equal(rig, Rig);

            // The first tap may only close the popup. The second, at the same pixel, reaches the
            // farmhouse behind it.
            game.TapAt(okay);
            Assert.Equal(
                (0, GameManager.GameState.Overview),
                (PopupManager.GetPopupsOpenCount(), GameManager.ActualGameState)
            );
            game.TapAt(okay);
            Assert.True(game.IsOpen<GUIProfileMenu>());
        });

    [Fact]
    public void ARingMenuFliesToItsBuildingAndEscapeFliesBackBeforeItAsksAboutQuitting() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.Tap(game.Building("field", 1));
            game.Wait(2);
            Assert.Equal(5.25f, Rig.Y, 0.05f);
            Assert.Null(game.Pin(game.Building("field")));

            game.PressKey(Key.Escape);
            game.Wait(1);
            Assert.True(Vector3.Distance(Rig, CameraController.StartPosition) < 0.05f);
            Assert.NotNull(game.Pin(game.Building("field")));
            Assert.False(game.Shows("popup_closeApp"));

            game.PressKey(Key.Escape);
            game.Screenshot("quit-question");
            game.TapText("Yes");
            Assert.True(game.Host.IsQuitting);
        });
}
