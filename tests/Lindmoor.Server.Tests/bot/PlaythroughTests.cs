using Xunit.Abstractions;

namespace Lindmoor.Server.Tests;

public class PlaythroughTests(ITestOutputHelper output)
{
    private static readonly TimeSpan LongestLevel = TimeSpan.FromHours(12);

    [Fact]
    public void ABotReachesTheTopLevelWithoutSpendingADiamond()
    {
        var player = new Player();
        var bot = new Bot(player);
        var start = player.Clock.GetUtcNow();
        var (level, reached, diamonds) = (1, start, player.Farm.Diamonds);

        while (level < player.Server.Catalogue.TopLevel)
        {
            bot.PlayRound();

            // As the goods take longer, a player looks in less often.
            player.Wait(20 + level * level);

            var farm = player.Farm;
            Assert.True(farm.Now - reached < LongestLevel, $"Stuck at level {level}");
            Assert.InRange(farm.Diamonds, diamonds, int.MaxValue);
            diamonds = farm.Diamonds;
            if (farm.Level == level)
                continue;

            (level, reached) = (farm.Level, farm.Now);
            output.WriteLine(
                $"Level {level} after {(reached - start).TotalMinutes:F0} min: {farm.Money} money, {farm.Diamonds} diamonds, quest {farm.Story.Count}; lacks {string.Join(' ', Lacking(farm))}"
            );
        }

        Assert.Empty(Lacking(player.Farm));
        Assert.InRange(player.Farm.Story.Count, 16, 20);
    }

    /// <summary>The goods of earlier levels that the farm has no means to make.</summary>
    private static IEnumerable<string> Lacking(Farm farm) =>
        farm
            .Catalogue.Goods.Where(good => good.At is not null && good.Level < farm.Level && !farm.CanMake(good))
            .Select(good => good.Name);
}
