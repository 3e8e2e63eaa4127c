namespace Lindmoor.Client;

partial class WildlifeQuestManager
{
    /// <summary>The animal that visits the farm, or is about to.</summary>
    public sealed class WildlifeQuest
    {
        public WildlifeQuestType Type { get; init; }

        /// <summary>Seconds until it comes; above 0 it is still on its way.</summary>
        public float StartTime { get; set; }

        public bool IsRunning { get; set; }

        /// <summary>The experience that it brings: a gatherer's reward, or a deer's once it stays.</summary>
        public int RewardExp { get; set; }

        /// <summary>The money that a cat or dog brings when it is not kept.</summary>
        public int RewardMoney { get; set; }

        public int PetLookType { get; set; }

        /// <summary>The diamonds that keeping it costs.</summary>
        public int PetKeepCost { get; set; }

        /// <summary>What one feeding of the deer costs.</summary>
        public List<ProductionManager.Item> ItemCosts { get; set; } = [];

        /// <summary>Seconds until the deer is hungry again; at 0 or below it is hungry.</summary>
        public float TimeFeedingStart { get; set; }

        /// <summary>Seconds until the feeding window closes; at 0 or below it was missed.</summary>
        public float TimeFeedingEnd { get; set; }

        /// <summary>Feedings still needed; at 0 or below the deer has had enough.</summary>
        public int FeedingCount { get; set; }
    }
}
