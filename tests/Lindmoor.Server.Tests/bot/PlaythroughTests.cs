using Xunit.Abstractions;

namespace Lindmoor.Server.Tests;

public sealed class PlaythroughTests(ITestOutputHelper output)
{
    private static readonly TimeSpan LongestLevel = TimeSpan.FromHours(12);

    [Fact]
    public void ABotReachesTheTopLevelAndTheStorysEndWithoutSpendingADiamond()
    {
        // The name change is offered only between the first finished task and the second, and a renovation only
        // while a ruin waits for it, so not every valley asks for every kind of task; this one does.
        var player = new Player(seed: 9);
        var bot = new Bot(player);
        var start = player.Clock.GetUtcNow();
        var (level, quest, reached, diamonds) = (1, 0, start, player.Farm.Diamonds);

        // It builds the pony stable for its fodder only once the story is told, and so plays on until it has that too.
        while (level < player.Server.Catalogue.TopLevel || !bot.HasEndedTheStory || Lacking(player.Farm).Any())
        {
            bot.PlayRound();

            // As the goods take longer, a player looks in less often.
            player.Wait(20 + level * level);

            var farm = player.Farm;
            Assert.True(farm.Now - reached < LongestLevel, $"Stuck at level {level}, quest {farm.Story.Count}");
            Assert.InRange(farm.Diamonds, diamonds, int.MaxValue);
            diamonds = farm.Diamonds;
            if (farm.Story.Count > quest && level == player.Server.Catalogue.TopLevel)
                reached = farm.Now;
            quest = farm.Story.Count;
            if (farm.Level == level)
                continue;

            (level, reached) = (farm.Level, farm.Now);
            output.WriteLine(
                $"Level {level} after {(reached - start).TotalMinutes:F0} min: {farm.Money} money, {farm.Diamonds} diamonds, quest {farm.Story.Count}; lacks {string.Join(' ', Lacking(farm))}"
            );
        }

        Assert.Empty(Lacking(player.Farm));
        output.WriteLine($"The story ends after {(player.Farm.Now - start).TotalMinutes:F0} min");
        Assert.Empty(Enum.GetValues<TaskKind>().Except(bot.FinishedTasks));

        var achievements = player.Send("user__getAchievements").List("achievements");
        Assert.DoesNotContain(achievements, level => level.Int("level") == 1 && !(bool)level.At("earned"));
    }

    /// <summary>The goods of earlier levels that the farm has no means to make; an event's goods are made only while it runs.</summary>
    private static IEnumerable<string> Lacking(Farm farm) =>
        farm
            .Catalogue.Goods.Where(good =>
                good.At is not null && good.Event == 0 && good.Level < farm.Level && !farm.CanMake(good)
            )
            .Select(good => good.Name);
}
