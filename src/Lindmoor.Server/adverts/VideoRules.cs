/*
 * Hands out the rewards of videos.yaml in their order, one for each advert watched, and trades the
 * shards gathered on the way for diamonds. The progress lies in the farm: the day's count, the
 * time of the next advert and the shards. Settle starts the count afresh on a new UTC day, and the
 * actions read it as it stands, so Settle has to run before them. Each action ends in Status,
 * which also fills the game state.
 */
namespace Lindmoor.Server;

/// <summary>The advert screen: a few adverts a day, one at a time, each worth a shard and the day's next reward.</summary>
internal sealed class VideoRules : Rules
{
    private const string File = "videos.yaml";

    private readonly Plan plan;
    /// <summary>
    /// The length of this list is also the day's limit: three rewards mean three adverts.
    /// </summary>
    private readonly List<Lot> rewards;

    public VideoRules(DataFiles files, Catalogue catalogue)
    {
        plan = files.Load<Plan>(File);
        // The names are checked before the lookup below, so that a wrong one stops the start with
        // the file's name instead of throwing a refusal.
        catalogue.CheckGoods(plan.Rewards.Select(reward => reward.Item), File);
        DataFiles.Check(plan.Rewards.Count > 0, File, "there are no rewards");
        rewards = [.. plan.Rewards.Select(reward => new Lot(catalogue.Good(reward.Item).Id, reward.Amount))];
    }

    [Action("video__getStatus")]
    public Answer GetStatus(Farm farm) => Status(farm, new Answer("videoStatus"));

    [Action("video__watchedAVideo")]
    public Answer Watched(Farm farm)
    {
        Refusal.Unless(VideosToday(farm) > 0, "no adverts left today");
        Refusal.Unless(farm.Now >= farm.NextVideo, "the next advert is not ready");

        // VideosWatched still holds the old count here and so is the index of the reward now due:
        // after two adverts, rewards[2] is given. The count may rise only after this.
        farm.Receive(new Gift { Goods = [rewards[farm.VideosWatched]] });
        farm.VideosWatched++;
        farm.VideoShards++;
        farm.NextVideo = farm.In(plan.CooldownSeconds);
        return Status(farm, new Answer("videoWatched"));
    }

    [Action("video__exchangeShards")]
    public Answer ExchangeShards(Farm farm)
    {
        Refusal.Unless(farm.VideoShards >= plan.ShardsForDiamonds, "not enough shards");
        farm.VideoShards -= plan.ShardsForDiamonds;
        farm.AddDiamonds(plan.DiamondsForShards);
        return Status(farm, new Answer("shardsExchanged"));
    }

    public override void Settle(Farm farm)
    {
        var today = new DateTimeOffset(farm.Now.UtcDateTime.Date, TimeSpan.Zero);
        if (farm.VideoDay == today)
            return;

        // Only the count starts again; the shards and the wait for the next advert carry over.
        farm.VideoDay = today;
        farm.VideosWatched = 0;
    }

    public override void AddToGameState(Farm farm, Answer answer) => Status(farm, answer);

    private Answer Status(Farm farm, Answer answer)
    {
        var today = VideosToday(farm);
        var cooldown = farm.SecondsUntil(farm.NextVideo);
        answer["videosToday"] = today;
        answer["videosNow"] = today > 0 && cooldown == 0 ? 1 : 0;
        answer["cooldown"] = cooldown;
        answer["coinShards"] = farm.VideoShards;
        answer["toolRewards"] = rewards.Select(
            (reward, index) =>
                new
                {
                    itemId = reward.ItemID,
                    amount = reward.Amount,
                    received = index < farm.VideosWatched ? 1 : 0,
                }
        );
        return answer;
    }

    private int VideosToday(Farm farm) => rewards.Count - farm.VideosWatched;

    private sealed class Plan
    {
        public required int CooldownSeconds { get; init; }
        public required int ShardsForDiamonds { get; init; }
        public required int DiamondsForShards { get; init; }
        public required List<Reward> Rewards { get; init; }
    }

    private sealed class Reward
    {
        public required string Item { get; init; }
        public required int Amount { get; init; }
    }
}
