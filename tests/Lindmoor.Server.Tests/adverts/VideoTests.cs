/*
 * Follows the adverts that a player watches for gifts and shards, and the exchange of those shards
 * for diamonds. The tests share no state: each builds its own player, the cooldown is passed by
 * moving that player's clock with Wait, and Counts turns a status into a tuple that one assertion
 * can compare.
 */
namespace Lindmoor.Server.Tests;

public sealed class VideoTests
{
    [Fact]
    public void EachAdvertGivesAShardAndTheDaysNextRewardAfterTheCooldownUntilTheDayIsUsedUp()
    {
        var player = new Player(level: 5);
        var status = player.Send("user__refreshGamestate");
        var rewards = status.List("toolRewards");
        Assert.Equal((1, rewards.Count, 0, 0), Counts(status));
        Assert.All(rewards, reward => Assert.Equal(0, reward.Int("received")));

        var watched = player.Send("video__watchedAVideo");
        // Watching takes one advert off the day and starts 600 seconds of cooldown, so none is
        // ready now.
        Assert.Equal((0, rewards.Count - 1, 600, 1), Counts(watched));
        Assert.Equal([1, 0], watched.List("toolRewards").Take(2).Select(reward => reward.Int("received")));
        Assert.Equal(
            new Lot(rewards[0].Int("itemId"), rewards[0].Int("amount")),
            Assert.Single(player.Farm.Gifts).Goods.Single()
        );

        player.IsRefused("video__watchedAVideo");
        player.Wait(599);
        player.IsRefused("video__watchedAVideo");
        player.Wait(1);
        // One advert is already watched, so the others follow, with a wait after each that leaves
        // the last cooldown at 0.
        for (var left = rewards.Count - 1; left > 0; left--, player.Wait(600))
            player.Send("video__watchedAVideo");
        Assert.Equal((0, 0, 0, rewards.Count), Counts(player.Send("video__getStatus")));
        player.IsRefused("video__watchedAVideo");

        // A full day leads into the next one, where the adverts and their rewards start afresh
        // while the shards stay.
        player.Wait(24 * 3600);
        var nextDay = player.Send("video__getStatus");
        Assert.Equal((1, rewards.Count, 0, rewards.Count), Counts(nextDay));
        Assert.All(nextDay.List("toolRewards"), reward => Assert.Equal(0, reward.Int("received")));
    }

    [Fact]
    public void FifteenShardsBuyDiamondsAndFewerBuyNothing()
    {
        var player = new Player(level: 5);
        player.Edit(farm => (farm.VideoShards, farm.Diamonds) = (14, 0));
        player.IsRefused("video__exchangeShards");

        // One exchange takes 15 shards for 5 diamonds, so 16 leave 1.
        player.Edit(farm => farm.VideoShards = 16);
        var answer = player.Send("video__exchangeShards");
        Assert.Equal((1, 5), (answer.Int("coinShards"), player.Farm.Diamonds));

        // A fortune stops growing before it overflows.
        player.Edit(farm => (farm.VideoShards, farm.Diamonds) = (15, int.MaxValue - 1));
        player.Send("video__exchangeShards");
        // From 2,147,483,646 five more would leave the int range; the fortune ends at the cap,
        // even though that is below where it started.
        Assert.Equal(2_000_000_000, player.Farm.Diamonds);
    }

    [Fact]
    public void TheConfigurationSwitchesTheAdvertScreenOn() =>
        Assert.True((bool)new Player().Send("user__initGame").At("videoAdsActive"));

    private static (int Now, int Today, int Cooldown, int Shards) Counts(System.Text.Json.Nodes.JsonObject status) =>
        (status.Int("videosNow"), status.Int("videosToday"), status.Int("cooldown"), status.Int("coinShards"));
}
