/*
 * Checks what a profile reports about its own player: building counts, finished orders and tasks,
 * and the two privacy switches. The tests change the farm directly through Edit or send an action,
 * then compare the answer with the farm or with another action's answer. xUnit makes a new player
 * for each test, so no count or switch carries over.
 */
namespace Lindmoor.Server.Tests;

public sealed class ProfileTests
{
    private readonly Player player = new(level: 8);

    [Fact]
    public void DecorationsAndObstaclesAreNotCountedAsBuildings()
    {
        // The counts are compared as differences, so the test does not depend on what a new farm
        // already holds. The bakery adds 1 to structureAmount; the bench and the flowerpot add 2
        // to decoAmount.
        var before = player.Send("user__getProfileStats");
        player.Edit(farm =>
        {
            farm.Build("bakery");
            farm.Build("bench");
            farm.Build("flowerpot001");
        });
        var after = player.Send("user__getProfileStats");

        int Gained(string counter) => after.Int(counter) - before.Int(counter);
        Assert.Equal((1, 2), (Gained("structureAmount"), Gained("decoAmount")));
    }

    [Fact]
    public void TheProfileCountsTheSameOrdersAndTasksAsTheRanking()
    {
        player.Edit(farm =>
        {
            farm.Tallies[DeedKind.ServeCustomer] = 17;
            farm.Tallies[DeedKind.FinishTask] = 5;
        });
        var stats = player.Send("user__getProfileStats");
        // The search may list other players too, so the row is picked by its exact name. Both
        // answers must show 17 and 5, though under different keys.
        var row = player
            .Send("highscore__findPlayer", new { type = "quests", name = player.Farm.Name })
            .List("ranking")
            .Single(row => row.Text("name") == player.Farm.Name);

        Assert.Equal((17, 5), (stats.Int("questAmount"), stats.Int("taskAmount")));
        Assert.Equal((17, 5), (row.Int("quests"), row.Int("tasks")));
    }

    [Fact]
    public void EachPrivacySwitchIsKeptOnItsOwn()
    {
        var blocked = player.Send("relations__friendlistBlock", new { status = 1 });
        Assert.Equal((1, 0), (blocked.Int("fl_block"), blocked.Int("msg_block")));

        // Each answer carries both switches, so a call that overwrote the other one would show up
        // here: (1, 0), then (1, 1), then (0, 1).
        var silenced = player.Send("relations__messageBlock", new { status = 1 });
        var opened = player.Send("relations__friendlistBlock", new { status = 0 });
        Assert.Equal((1, 1), (silenced.Int("fl_block"), silenced.Int("msg_block")));
        Assert.Equal((0, 1), (opened.Int("fl_block"), opened.Int("msg_block")));
        Assert.True(player.Farm is { BlocksFriendRequests: false, BlocksMessages: true });

        // Only 0 and 1 are sent as valid values above; 2 and -1 are refused, and the check after
        // the loop shows that neither switch moved.
        foreach (var status in new[] { 2, -1 })
        {
            player.IsRefused("relations__messageBlock", new { status });
            player.IsRefused("relations__friendlistBlock", new { status });
        }
        Assert.True(player.Farm is { BlocksFriendRequests: false, BlocksMessages: true });
    }
}
