/*
 * Checks night, rain, snow and sunlight, which share one sun and so can disturb one another. The
 * tests call the night through the lighthouse and drive the weather directly through
 * WeatherManager, then read the light, the particles and the materials after fixed waits. Those
 * waits are part of the checks, since the changes run over several seconds. LitLamps measures the
 * night by counting the meshes that wear the night material.
 */
using Lindmoor.Art;

namespace Lindmoor.Play.Tests;

public sealed class SkyTests
{
    /// <summary>
    /// Looked up at each use, so that it also holds after a reload.
    /// </summary>
    private static WeatherManager Weather => Scene.Find<WeatherManager>()!;

    private static int LitLamps => Scene.FindAll<MeshView>().Count(view => view.Material == Material.Night);

    [Fact]
    public void TheLighthouseIsBoughtOnItsSiteAndCallsTheNight() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm => farm.Money = 600);
            game.Tap(game.Site(StructureTypes.Lighthouse));
            game.Screenshot("night-buy");
            game.TapButton("Buy");
            game.Wait(1);

            var lighthouse = game.Building("lighthouse");
            Assert.Equal(FarmMap.LighthouseSite, lighthouse.Node.Position);
            // A structure outside the grid keeps these coordinates as a mark, while its real
            // position comes from FarmMap.
            Assert.Equal(new Vector2(999, 999), lighthouse.Data.Coords);

            game.Tap(lighthouse);
            game.Screenshot("night-free");
            game.TapButton("StartNight");
            game.Wait(2.5f);
            var litAtDusk = LitLamps;
            game.Wait(2.5f);
            game.Screenshot("night");
            // The lamps light up one after another: halfway through the dusk some are lit, but
            // fewer than at its end.
            Assert.InRange(litAtDusk, 1, LitLamps - 1);
            Assert.Equal(Lighting.NightAmbient, Lighting.Ambient);
            Assert.False(Weather.sunlight.Node.Active);

            // The night has to survive the reload, or the button that ends it would not be there.
            game.Reload();
            game.Tap(lighthouse);
            game.Screenshot("night-running");
            game.TapButton("EndNight");
            game.Wait(5.5f);
            Assert.Equal(0, LitLamps);

            game.Tap(lighthouse);
            game.Screenshot("night-cooldown");
            // The price is read from the button before the tap, so the expected balance follows
            // whatever the cooldown costs.
            var diamonds = GameManager.Player.Coins - int.Parse(game.Button("StartNightForPremium").Price.Text);
            game.TapButton("StartNightForPremium");
            Assert.Equal((true, diamonds), (NightTimeManager.IsNightActive, GameManager.Player.Coins));
        });

    /// <summary>The night is called once: until the answer comes, the lighthouse cannot be asked again.</summary>
    [Fact]
    public void ANightCalledOnASlowLineIsCalledOnce() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm => farm.Build("lighthouse"));
            var lighthouse = game.Building("lighthouse");
            game.Tap(lighthouse);
            // The pixel is noted in advance, so the second tap lands on the same spot while the
            // answer is still outstanding.
            var pixel = Game.PixelOf(lighthouse.Node.Position);
            game.Line.IsSlow = true;
            game.TapButton("StartNight");
            game.Wait(0.5f);
            game.TapAt(pixel);
            game.Wait(0.5f);
            Assert.False(game.IsOpen<GUINightTimeOverview>());

            game.Line.IsSlow = false;
            game.WaitForServer();
            Assert.Single(game.Line.SentAs("nighttime__switchToNight"));
            Assert.True(NightTimeManager.IsNightActive);
        });

    [Fact]
    public void OnlyItsOwnerReportsWhereAnOutsideStructureStands() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            // The player is a guest here, and a guest must not send the server a position for the
            // owner's lighthouse.
            GameManager.VisitFriendFarmRequest(game.BefriendNeighbours(1)[0], guildMember: null);
            game.Wait(1);

            BuildingManager.InitializeBuilding(
                new()
                {
                    ID = 3,
                    Type = StructureTypes.Lighthouse,
                    isOutside = true,
                },
                null
            );
            game.WaitForServer();

            Assert.Empty(game.Line.SentAs("buildmode__moveObject"));
        });

    [Fact]
    public void RainThickensInThreeStepsAndDimsTheSunButNeverLightsItAtNight() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm => farm.Build("lighthouse"));
            game.Wait(21);
            Weather.SetNewRainTimer();
            // The rain grows stronger about every ten seconds. The checks fall at 5, 15 and 25
            // seconds, midway through each step and away from the changes.
            foreach (var rate in new[] { 50, 200, 1000 })
            {
                game.Wait(5);
                Assert.Equal((true, rate), (Weather.rainDrops.Emitting, Weather.rainDrops.Rate));
                game.Wait(5);
            }
            game.Screenshot("rain");
            Assert.True(Weather.sunlight.Intensity < 0.5f);

            game.Tap(game.Building("lighthouse"));
            // Each call turns the rain over: this one stops it just as the dusk begins, and the
            // two in the loop start and stop it again. None of these changes may bring the sun
            // back.
            Weather.SetNewRainTimer();
            game.TapButton("StartNight");
            game.Wait(6);
            // The strings only label the two passes.
            foreach (var _ in new[] { "starts again", "stops" })
            {
                Weather.SetNewRainTimer();
                game.Wait(4);
                Assert.Equal(0, Weather.sunlight.Intensity, tolerance: 0.05);
            }
        });

    [Fact]
    public void TheSunKeepsToOneSideAndASunbeamDoesNotOutlastTheDusk() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm => farm.Build("lighthouse"));
            var light = Weather.sunlight.Node.Forward;
            game.Wait(18);
            // The sun has to move, but only a little: for directions of length one, these
            // distances equal about 3 to 9 degrees.
            Assert.InRange(Vector3.Distance(light, Weather.sunlight.Node.Forward), 0.05f, 0.15f);

            game.Tap(game.Building("lighthouse"));
            // The sunbeam starts right before the night, so its brightening runs into the dusk and
            // must not win.
            Weather.NewSunbeam();
            game.TapButton("StartNight");
            game.Wait(9);
            Assert.Equal(0, Weather.sunlight.Intensity, tolerance: 0.05);
        });

    [Fact]
    public void InWinterItSnowsUnlessThePlayerSwitchesTheLookOff() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3, farm => farm.Founded = farm.Now.AddDays(-22));
            // Any snow that falls at the start has to end first, because the call below would
            // otherwise stop it instead of starting it.
            game.WaitUntil(() => !Weather.snowFall.Emitting, seconds: 21);
            game.Wait(21);
            Weather.SetNewRainTimer();
            game.Wait(20);
            game.Screenshot("winter");
            Assert.Equal((1, true, false), (Lighting.Snow, Weather.snowFall.Emitting, Weather.rainDrops.Emitting));
            Assert.Equal((Valley.Leafless, Valley.Sere), (Valley.Blossom.Texture, Valley.Reeds.Texture));
            // The reeds have to be in the scene, or their changed texture would prove nothing
            // visible.
            Assert.Contains(Scene.FindAll<MeshView>(), view => view.Material == Valley.Reeds);

            GameManager.GetGUIElement<GUISettings>().Open();
            game.Wait(1);
            game.TapText("settings_gameTab");
            game.TapButton("ToggleShowWinterskin");
            // The switch works at once, without a wait or a reload.
            Assert.Equal(
                (0, Texture.White, Texture.White),
                (Lighting.Snow, Valley.Blossom.Texture, Valley.Reeds.Texture)
            );
        });
}
