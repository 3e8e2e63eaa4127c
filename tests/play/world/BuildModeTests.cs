/*
 * Plays build mode through the buttons, taps and drags of a player: moving, turning, demolishing
 * and selecting structures. Each test starts a farm, enters build mode, selects a structure and
 * acts on it, then compares what the client shows with what the server's farm holds. Structures
 * arranged after the start bring about moves that the client permits and the server refuses, and a
 * slowed line holds answers back so that they arrive late.
 */
using Lindmoor.Art;

namespace Lindmoor.Play.Tests;

public sealed class BuildModeTests
{
    [Fact]
    public void AnInvalidDropSnapsBackAndAValidOneOutlivesARestart()
    {
        // One scenario runs the game twice, so the second run loads what the first one left on the
        // server.
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.StartAt(level: 3);
            var field = game.Building("field");
            var home = field.Data.Coords;
            game.TapButton("OnClickBuild");
            game.Tap(field);
            game.Screenshot("build-selected");

            game.DragToCell(field, 7, 1);
            game.Screenshot("build-invalid");
            // The field's coordinates follow the drag even onto a cell where it may not stand;
            // only the footprint's colour tells that the drop is invalid.
            Assert.Equal(new Vector2(7, 1), field.Data.Coords);
            var footprint = field.Node["GroundTile"].GetInChildren<MeshView>()!;
            Assert.Equal(BuildingManager.InvalidColor, footprint.Tint);
            Assert.True(footprint.Material.DrawnOver, "the other field's crops would hide the footprint");
            Assert.All(BuildingManager.BuildingArrows.SelectMany(arrow => arrow.GetAllInChildren<MeshView>()), view =>
                Assert.True(view.Material.DrawnOver, "the other field's crops would hide the arrows")
            );
            Assert.NotEmpty(OwnViews(field));
            // A higher queue draws later, so the field's own meshes come out on top of the
            // footprint, which is itself drawn over the crops around it.
            Assert.All(OwnViews(field), view => Assert.True(view.Material.Queue > footprint.Material.Queue));
            // Waiting until the field is visibly enlarged gives the scale check after closing
            // something to prove: the size must be put back, not merely never have changed.
            game.WaitUntil(() => field.Node.LocalScale.Y > 1.05f, seconds: 3);
            game.TapButton("OnClickClose", game.Window<GUIBuild>());
            Assert.Equal(Vector3.One, field.Node.LocalScale);
            Assert.Equal(home, field.Data.Coords);
            Assert.All(OwnViews(field), view => Assert.Equal(0, view.Material.Queue));
            // The invalid drop was undone in the client alone, without a move being sent.
            Assert.Empty(game.Line.SentAs("buildmode__moveObject"));

            game.TapButton("OnClickBuild");
            game.Tap(field);
            game.DragToCell(field, 5, 4);
            game.TapButton("OnClickRotate");
        });

        scenario.Run(game =>
        {
            game.Start();
            var field = game.Building("field");
            // A field on cell (5, 4) has its node one unit further along both axes, at x 6 and z
            // 5, and the single tap on rotate shows as 90 degrees.
            Assert.Equal(new Vector3(6, 0, 5), field.Node.Position);
            Assert.Equal(90, field.Node.Euler.Y, tolerance: 0.01);
        });
    }

    [Fact]
    public void OnlyADecorationCanBeDemolishedAndItRefundsMoney() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3, farm => farm.Build("bench", 5, 4));
            var money = GameManager.Player.Money;
            // The node is kept from before the demolition, since the bench can't be looked up by
            // name once it is gone.
            var bench = game.Building("bench").Node;
            game.TapButton("OnClickBuild");

            game.Tap(game.Building("field"));
            game.TapButton("OnClickDestroy");
            game.ExpectText("popup_demolish_impossible");
            game.TapText("Okay");

            game.Tap(game.Building("bench"));
            game.TapButton("OnClickDestroy");
            game.Screenshot("demolish");
            game.TapButton("OnClickDelete");
            game.Wait(2);

            Assert.False(bench.Exists());
            Assert.Empty(game.Farm.All("bench"));
            Assert.Equal(money + 7, GameManager.Player.Money);
            // The arrows are one shared list that serves whichever structure is selected, so they
            // must outlast the demolished bench and show again around the field.
            game.Tap(game.Building("field"));
            Assert.All(BuildingManager.BuildingArrows, arrow => Assert.True(arrow.ActiveInScene));
        });

    [Fact]
    public void AnEmptyRefillableDecorationAsksAgainAndTakesItsPinWithIt() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 7, farm => farm.Build("tool_cart", 5, 4).Harvests = 3);
            game.Wait(2);
            // The pin is fetched while the cart still stands, to tell at the end whether it went
            // too.
            var pin = game.Pin(game.Building("tool_cart"))!;
            game.TapButton("OnClickBuild");
            game.Tap(game.Building("tool_cart"));

            // The question comes only after the usual confirmation. Answering no leaves the one
            // cart standing and still selected, so the second round can go straight to the destroy
            // button, and yes then leaves none.
            foreach (var (answer, left) in new[] { ("btn_nein", 1), ("btn_yes", 0) })
            {
                game.TapButton("OnClickDestroy");
                game.TapButton("OnClickDelete");
                game.TapText(answer);
                game.Wait(1);
                Assert.Equal(left, game.Farm.All("tool_cart").Count());
            }

            Assert.False(pin.Exists());
        });

    [Fact]
    public void AMoveThatTheServerRefusesIsUndone() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            // The rock is put on the server's farm after the client has loaded, so the client
            // takes cell (5, 4) for free and sends the move, which the server turns down.
            game.Arrange(farm => farm.Build("rock", 5, 4));
            game.TapButton("OnClickBuild");
            game.Tap(game.Building("field"));
            game.DragToCell(game.Building("field"), 5, 4);
            game.WaitForServer();

            // The refusal also ends build mode, and the field is back on the cell where it
            // started.
            Assert.Equal(GameManager.GameState.Overview, GameManager.ActualGameState);
            Assert.Equal(new Vector2(5, 1), game.Building("field").Data.Coords);
        });

    [Fact]
    public void AStructureMovedWhileTheFarmIsReloadingStaysWhereItWasPut() =>
        Scenario.Play(game =>
        {
            // The bench is there from the start, so the client knows it and can move it, while the
            // rock comes later and is there only to have the field's move refused.
            game.StartAt(level: 3, farm => farm.Build("bench", 10, 3));
            game.Arrange(farm => farm.Build("rock", 5, 4));

            // The refused move has the farm's structures asked for again, and that answer waits on the line.
            game.TapButton("OnClickBuild");
            game.Tap(game.Building("field"));
            game.Line.IsSlow = true;
            game.DragToCell(game.Building("field"), 5, 4);
            // Letting the line go for a moment releases the field's move to its refusal; slowing
            // it again at once catches the reload that follows, which the next line waits for.
            game.Line.IsSlow = false;
            game.Line.IsSlow = true;
            game.WaitUntil(() => NetworkManager.IsQueued("user__initFarm"), seconds: 2);
            game.Wait(1);

            var bench = game.Building("bench");
            game.TapButton("OnClickBuild");
            game.LookAt(bench.Node.Position);
            game.Tap(bench);
            game.DragToCell(bench, 10, 7);
            // Only now does the reload's answer get through, with the bench already moved from
            // (10, 3) to (10, 7), and it must not put the bench back.
            game.Line.IsSlow = false;
            game.WaitForServer();

            var onServer = game.Farm.All("bench").Single().Place!;
            Assert.Equal(new Vector2(10, 7), new Vector2(onServer.X, onServer.Y));
            Assert.Equal(new Vector2(10, 7), game.Building("bench").Data.Coords);
            // The refused move must still be undone, so keeping the bench's new place may not keep
            // the field's as well.
            Assert.Equal(new Vector2(5, 1), game.Building("field").Data.Coords);
        });

    [Fact]
    public void AStructureOnASiteCannotBeSelected() =>
        Scenario.Play(game =>
        {
            // The guild house borrows the field's model here, which gives it something on the farm
            // to tap.
            Structures.Add(StructureTypes.Guild, () => Resources.Build(Structures.Key(StructureTypes.Field))!);
            game.StartAt(level: 15, farm => farm.Build("guild"));
            var guildHouse = game.Building("guild");
            // Only the node is moved to the site, after loading, so the tap lands on a structure
            // standing there.
            guildHouse.Node.Position = FarmMap.GuildSite;

            game.TapButton("OnClickBuild");
            game.Tap(guildHouse);

            Assert.Null(GameManager.SelectedBuilding);
        });

    /// <summary>The structure's own meshes, without the footprint and the arrows of build mode.</summary>
    private static List<MeshView> OwnViews(Building building) =>
        building
            .Node.GetAllInChildren<MeshView>(includeHidden: true)
            .FindAll(view =>
                !view.Node.IsWithin(building.Node["GroundTile"])
                && !BuildingManager.BuildingArrows.Exists(view.Node.IsWithin)
            );
}
