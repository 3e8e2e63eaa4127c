/*
 * Checks how requests wait, merge and leave in the client's queue: plantings gathered into
 * batches, duplicates dropped by cancel rule, and the next request sent as soon as an answer is
 * read. The tests fill the queue by taps or NetworkManager.AddRequest, let it drain, and compare
 * the order, content and times recorded in Line.Sent.
 */
using static Lindmoor.Client.NetworkManager.RequestCancelCheckTypes;

namespace Lindmoor.Play.Tests;

public sealed class QueueTests
{
    private const string Batch = "batch__processCalls";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuickPlantingsLeaveAsOneBatchAndOutlastASlowServerAndAClosedWindow(bool batchesAreUncancelable)
    {
        // Two runs share this scenario, so the second finds the farm as the server kept it after
        // the first was closed.
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.Line.Rewrite("user__refreshGamestate", answer =>
                answer["setBatchRequestsAsUncancelable"] = batchesAreUncancelable
            );
            game.StartAt(level: 8, farm =>
            {
                farm.Structures.ForEach(structure => structure.Productions.Clear());
                farm.Stock.Set("wheat", 20);
            });
            game.OpenRingMenu(game.Building("field"));
            game.Line.IsSlow = true;

            Plant(game, plots: 4);
            // The first field is full after four plots, so this tap plants nothing and brings up
            // the question whether to move to the next one.
            game.Tap(game.Recipe("wheat"));
            game.TapText("Yes", game.Window<GUIJumpToNextBuilding>());
            game.WaitUntil(() =>
                game.IsOpen<GUIRingMenu>() && GameManager.SelectedBuilding == game.Building("field", 1)
            );
            var beforeFifth = Time.Now;
            Plant(game, plots: 1);
            game.Wait(seconds: 3);
            var first = Assert.Single(game.Line.SentAs(Batch));
            Assert.Equal([0, 1, 2, 3, 4], first.Data["requests"]!.AsArray().Select(entry => (int)entry!["requestID"]!));
            // Measured from the fifth planting: a delay counted from the first would have sent the
            // batch sooner than 2 seconds after it.
            Assert.InRange(first.At - beforeFifth, 2, 2.3f);

            // One more batch falls due behind the unanswered one, and the last has no time to.
            Plant(game, plots: 2);
            game.Wait(seconds: 3);
            Plant(game, plots: 1);
            game.Platform.CloseRequested = true;
            game.Wait(seconds: 3);
            Assert.False(game.Host.HasEnded);

            game.Line.IsSlow = false;
            game.WaitUntil(() => game.Host.HasEnded, seconds: 1);
            // The first batch holds five plantings. The other three leave as batches of two and
            // one if batches are uncancelable, or else merged into one.
            Assert.Equal(batchesAreUncancelable ? 3 : 2, game.Line.SentAs(Batch).Count);
        });

        scenario.Run(game =>
        {
            game.Start();
            // All 4 + 1 + 2 + 1 = 8 plantings arrived, leaving 20 - 8 = 12 wheat.
            Assert.Equal((8, 12), (ProductionManager.Productions.Count, game.Stock("wheat")));
        });
    }

    [Fact]
    public void EachCancelRuleDropsOnlyItsOwnDuplicates() =>
        Scenario.Play(game =>
        {
            const string action = "user__checkLoginData";
            game.StartAt(level: 3);

            foreach (
                var (rule, password) in new[]
                {
                    (Similar, "a"),
                    (Similar, "b"),
                    (Precise, "a"),
                    (Precise, "c"),
                    (Nothing, "a"),
                }
            )
                NetworkManager.AddRequest(
                    action,
                    new(("name", "Rosa"), ("password", password)),
                    NetworkCallbacks.Ignore,
                    rule
                );
            game.WaitForServer();

            // A newcomer is dropped, not the request already waiting. Similar "b" falls to the
            // first "a" by action alone, Precise "a" because its data match too; Precise "c"
            // differs, and Nothing compares nothing.
            Assert.Equal(["a", "c", "a"], game.Line.SentAs(action).Select(sent => $"{sent.Data["password"]}"));
        });

    [Fact]
    public void TheRequestBehindAnAnswerLeavesInTheFrameThatReadsIt() =>
        Scenario.Play(game =>
        {
            const string action = "user__checkLoginData";
            game.StartAt(level: 3);
            var readAt = new List<float>();

            foreach (var password in (string[])["a", "b", "c"])
                NetworkManager.AddRequest(
                    action,
                    new(("name", "Rosa"), ("password", password)),
                    _ => readAt.Add(Time.Now),
                    Nothing
                );
            game.WaitForServer();

            // Three requests make two handovers: the second and third must leave at the very time
            // the answer before them was read.
            Assert.Equal(readAt[..2], game.Line.SentAs(action).Skip(1).Select(sent => sent.At));
        });

    /// <summary>
    /// Needs the ring menu open on a field with enough free plots, as each tap sows one.
    /// </summary>
    private static void Plant(Game game, int plots)
    {
        for (var plot = 0; plot < plots; plot++)
            game.Tap(game.Recipe("wheat"));
    }
}
