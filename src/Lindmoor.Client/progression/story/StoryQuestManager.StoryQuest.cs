/*
 * Holds what the server reports about a quest: its state, needs and rewards. NetworkCallbacks
 * builds these objects from the overview, and the book, its entries and the button read them.
 * Titles and reward lists are worked out on each read.
 */
namespace Lindmoor.Client;

partial class StoryQuestManager
{
    public enum StoryQuestElementType
    {
        Structure,
        Animal,
        Item,
    }

    /// <summary>One thing that a quest asks for.</summary>
    public sealed record StoryQuestElement(int ID, StoryQuestElementType Type, int AmountNeeded, int AmountHave)
    {
        public bool IsMet => AmountHave >= AmountNeeded;
    }

    public sealed class StoryQuest
    {
        /// <summary>The server's record, which only the claim needs.</summary>
        public long ID { get; init; }

        /// <summary>The quest's number in the story.</summary>
        public int QuestID { get; init; }
        /// <summary>
        /// Unlike the other values this can be set later: GetRewardCallback marks a claimed quest
        /// at once, without waiting for the next overview.
        /// </summary>
        public bool Rewarded { get; set; }
        public bool Finished { get; init; }
        public List<StoryQuestElement> Elements { get; init; } = [];
        public List<ProductionManager.Item> RewardItems { get; init; } = [];
        public int RewardMoney { get; init; }
        public int RewardDiamonds { get; init; }
        public int RewardExp { get; init; }

        /// <summary>
        /// Turns false as soon as Rewarded is set, which disables the claim button and lowers the
        /// badge count at their next update.
        /// </summary>
        public bool CanBeClaimed => Finished && !Rewarded;
        public string Title => Texts.Get($"storyQuest_questHead_{QuestID}");

        public List<Reward> Rewards =>
            Reward.List(
                RewardItems,
                Reward.Money(RewardMoney),
                Reward.Diamonds(RewardDiamonds),
                Reward.Experience(RewardExp)
            );
    }
}
