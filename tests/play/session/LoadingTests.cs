/*
 * Checks that the farm is loaded completely and only once, whether at the start, by a reload,
 * after a pause or by a configuration refresh. Tests bend server answers with Line.Rewrite, then
 * compare the client's managers with game.Farm and count the requests sent. Rewrites that concern
 * the first load must be set before StartAt, which plays that load to its end.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Play.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void SingleRequestsLoadTheSameFarm() =>
        Scenario.Play(game =>
        {
            // A 0 in the login answer turns off the grouped load, so the farm has to come together
            // from separate requests.
            game.Line.Rewrite("user__login", answer => answer["groupRequests"] = 0);
            game.StartAt(level: 5);

            Assert.Empty(game.Line.SentAs("user__initializeFarm"));
            Assert.Equal(game.Farm.Structures.Count, BuildingManager.Buildings.Count);
            Assert.Equal(game.Farm.Stock["wheat"], game.Stock("wheat"));
        });

    [Fact]
    public void AReloadFinishesOnceAndDoublesNothing() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 5);
            // The first reload only sets the baseline: colliders are compared between two reloads,
            // and the requests are cleared so that the second is counted alone.
            game.Reload();
            var colliders = Scene.FindAll<Collider>().Count;
            game.Line.Sent.Clear();
            game.Reload();

            Assert.Single(game.Line.SentAs("os__saveOS"));
            Assert.Single(game.Line.SentAs("user__initializeFarm"));
            Assert.Equal(colliders, Scene.FindAll<Collider>().Count);
        });

    /// <summary>
    /// One minute away needs no reload, a full day (24 * 60 = 1440 minutes) exactly one; a refresh
    /// is sent in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(24 * 60, 1)]
    public void AShortPauseRefreshesAndALongOneReloads(int minutes, int reloads) =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.Line.Sent.Clear();
            game.Pause(TimeSpan.FromMinutes(minutes));
            game.WaitUntilLoaded();

            Assert.NotEmpty(game.Line.SentAs("user__refreshGamestate"));
            Assert.Equal(reloads, game.Line.SentAs("user__initializeFarm").Count);
        });

    [Fact]
    public void AStatusAnswersSharedBlockIsAppliedOnce() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var earned = AchievementManager.EarnedAchievements.Count;
            game.Line.Rewrite("user__statusUpdate", answer =>
                answer["achievements"] = JsonNode.Parse(
                    """[{"id": 1, "name": "harvest", "type": "harvest", "googleHash": "", "steam": ""}]"""
                )
            );

            NetworkRequests.GetUserStatusUpdate(onStart: false);
            game.WaitForServer();

            // Handling the block both as shared data and as part of the status would add more than
            // one.
            Assert.Equal(earned + 1, AchievementManager.EarnedAchievements.Count);
        });

    [Fact]
    public void AnEndOfLoadingThatFailsShowsTheErrorWindowWhoseCloseLoadsTheFarmAfresh() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.ExpectedErrors.Add("");
            // An error just before holds back the reporter's own window.
            Log.Error("An earlier error.");
            var statuses = game.Line.SentAs("user__statusUpdate").Count;
            GameManager.Instance.Reload();
            // A new status means the reload has its farm and nears its end. A faulty building
            // added now is met by the closing step, which calls LateStart.
            game.WaitUntil(() => game.Line.SentAs("user__statusUpdate").Count > statuses);
            var faulty = new Node("faulty").Add(new FaultyBuilding());
            BuildingManager.Buildings.Add(faulty);

            game.WaitUntil(game.IsOpen<GUIError>);
            game.ExpectText("popup_exception", game.Window<GUIError>());
            // Has to go before the window is closed, so that the fresh load does not fail on it
            // too.
            BuildingManager.Buildings.Remove(faulty);
            game.Wait(1);
            game.TapButton("OnClickClose", game.Window<GUIError>());
            game.WaitUntilLoaded();

            Assert.False(game.IsOpen<GUIError>());
            Assert.Equal(game.Farm.Money, GameManager.Player.Money);
        });

    [Fact]
    public void TheConfigurationRefreshKeepsTheStock() =>
        Scenario.Play(game =>
        {
            // Without this value a status cannot reset the timer that the test sets below.
            game.Line.Rewrite("user__statusUpdate", answer => answer.AsObject().Remove("nextConfigRefresh"));
            game.StartAt(level: 3);
            GameManager.ConfigRefreshTimer = 5;
            game.Wait(seconds: 8);

            // One from the first load and one from the refresh, which falls due after 5 of the 8
            // seconds.
            Assert.Equal(2, game.Line.SentAs("user__initGame").Count);
            Assert.Equal(game.Farm.Stock["wheat"], game.Stock("wheat"));
        });

    private sealed class FaultyBuilding : Building
    {
        public override void LateStart() => throw new InvalidOperationException("This building cannot start.");
    }
}
