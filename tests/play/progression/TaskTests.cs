/*
 * Follows task givers through the yard, from walking in to leaving, and checks the task window
 * that belongs to each. The scenarios write tasks into the server's farm and make the client fetch
 * them, or hand them straight to TaskManager, then compare TaskManager.Characters with what the
 * windows show. Slots line up by index: the task element, the character and the farm's task at one
 * index are used as one and the same task.
 */
using Lindmoor.Server;

namespace Lindmoor.Play.Tests;

public sealed class TaskTests
{
    private const int Wheat = 1;

    [Fact]
    public void AGiverWalksInWhenTheCountdownEndsAndLeavesCheeringWithTheTaskDone() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            // Changes only the server's farm; the client learns of the task through the reload
            // below. Its start lies 30 seconds ahead, so no character exists right after loading,
            // and the wait of 35 seconds leaves 5 to spare.
            game.Arrange(farm =>
                farm.Tasks[0] = new(TaskKind.Harvest, Goal: 8, Wheat)
                {
                    Id = farm.NextId(),
                    Giver = 1,
                    Starts = farm.In(30),
                    Prize = new() { Money = 25 },
                }
            );
            game.Reload();
            Assert.Empty(TaskManager.Characters);

            game.WaitUntil(() => TaskManager.Characters.Count == 1, seconds: 35);
            var giver = TaskManager.Characters[0];
            // Being listed is not the same as having arrived, so the walk to the entry point is
            // awaited before the picture is taken.
            game.WaitUntil(() => giver.ActualOccupiedTransform == BuildingMain.Instance.PathEntry2);
            game.Screenshot("task-arrival");
            game.Tap(game.All<GUITaskElement>()[0].Button);
            game.Screenshot("task-open");
            game.TapButton("OnClickClose");

            // One field harvest meets the goal of 8 wheat, after which the giver's own pin opens
            // the finished task.
            game.TapPin(game.Building("field"));
            game.WaitForServer();
            game.Wait(seconds: 2);
            game.TapPin(giver);
            game.Screenshot("task-done");
            // Taken after the harvest and before the claim, so that the 25 is the prize alone.
            var money = GameManager.Player.Money;
            game.TapText("task_finish");

            Assert.Equal(money + 25, GameManager.Player.Money);
            Assert.True(giver.Animator.IsIn("Cheer"));
            // The giver outlives the task: it cheers first and is removed only after walking off,
            // which gets up to 40 seconds.
            game.WaitUntil(() => !giver.Exists(), seconds: 40);
            Assert.Empty(TaskManager.Characters);
        });

    [Fact]
    public void ACancelledGiverLeavesSadlyAndDiamondsCallTheNextAtOnce() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 7);
            // Held from before the cancelling, because the assertions below are about this giver
            // and not about whoever takes the slot next.
            var giver = TaskManager.Characters[1];
            game.Tap(game.All<GUITaskElement>()[1].Button);
            game.TapText("task_cancel");
            Assert.True(giver.Animator.IsIn("Sad"));
            Assert.False(giver.IsEnabled);
            game.Wait(seconds: 3);
            game.Screenshot("task-bar");

            // Player.Coins holds the diamonds here; skipping the wait costs 2 of them.
            var diamonds = GameManager.Player.Coins;
            game.Tap(game.All<GUITaskElement>()[1].Button);
            game.Screenshot("task-skip");
            game.TapText("task_skip_btn");

            Assert.Equal(diamonds - 2, GameManager.Player.Coins);
            Assert.True(game.IsOpen<GUITaskMenu>());
            // The window stays open and moves on to the new task, whose ID must match what the
            // server put into the same slot.
            Assert.Equal(game.Farm.Tasks[1].Id, TaskManager.ActualChosenTask?.ID);
        });

    [Fact]
    public void EveryKindOfTaskNamesItsGoalAndShowsTheWayThere() =>
        Scenario.Play(game =>
        {
            // Build and Renovate goals refer to a structure by its catalogue type number, so names
            // are looked up rather than numbers written down.
            int Type(string name) => game.Server.Catalogue.Structure(name).Type;
            (FarmTask Task, string? Named)[] tasks =
            [
                (new(TaskKind.Harvest, 4, Wheat), "wheat"),
                (new(TaskKind.Build, 1, Type("dairy")), "dairy"),
                (new(TaskKind.Build, 1, Type("apple_tree")), "apple_tree"),
                (new(TaskKind.Renovate, 1, Type("mill_ruin")), "mill_ruin"),
                (new(TaskKind.Customer, 2), null),
                (new(TaskKind.Decorate, 2), null),
                (new(TaskKind.Clear, 2), null),
                (new(TaskKind.Extend), null),
                (new(TaskKind.ChangeName), null),
            ];
            game.StartAt(level: 6);

            foreach (var (task, named) in tasks)
            {
                // Each round overwrites slot 0 with a copy of the table's task under a fresh Id,
                // so the kind, goal and target stay as listed while the giver and prize are the
                // same for all.
                game.Arrange(farm =>
                    farm.Tasks[0] = task with
                    {
                        Id = farm.NextId(),
                        Giver = 1,
                        Prize = new() { Xp = 5 },
                    }
                );
                // Fetching the tasks alone is enough to bring the new one to the client, without a
                // farm reload in every round.
                NetworkRequests.GetCurrentTask();
                game.WaitForServer();
                game.Tap(game.All<GUITaskElement>()[0].Button);
                game.Screenshot($"task-{task.Kind}");
                if (named is not null)
                    Assert.Contains(game.ShownTexts, text => text.Contains(Texts.Get(named)));

                game.TapText("task_showMe");
                game.Wait(seconds: 1.5f);
                Assert.False(game.IsOpen<GUITaskMenu>(), $"{task.Kind} leads nowhere");
                // The way shown may have opened a window, which would otherwise cover the task
                // element that the next round taps.
                GameManager.CloseOpenWindow();
                game.Wait(seconds: 1);
            }
        });

    [Fact]
    public void GiversWithNoFreePointInTheYardShareOneAndStayPut() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 7);
            var points = BuildingMain.Instance.PathRandomPoints;
            // Shortens the game's own list in place, so that only points[0] is left: of 10 points,
            // the 9 from index 1 on would go.
            points.RemoveRange(1, points.Count - 1);
            // Four givers now compete for one point. Their IDs 1 to 4 are what the filter below
            // uses to tell them from givers that were there before.
            TaskManager.SetNewTasks(
                [
                    .. Enumerable
                        .Range(1, 4)
                        .Select(id => new TaskManager.Task
                        {
                            ID = id,
                            CharacterID = id,
                            GoalAmount = 1,
                        }),
                ],
                alreadyInFarm: true
            );

            game.Wait(seconds: 50);

            var newcomers = TaskManager.Characters.FindAll(giver => giver.ID <= 4 && giver.IsEnabled);
            Assert.Equal(4, newcomers.Count);
            // All four must stand within 0.1 of the one point, which allows for small inaccuracies
            // in position but not for a giver that is still walking.
            Assert.All(newcomers, giver =>
                Assert.True(Vector3.Distance(giver.Node.Position, points[0].Position) < 0.1f)
            );
        });
}
