namespace Lindmoor.Client;

partial class EventManager
{
    public sealed class CollectEventMilestone
    {
        /// <summary>The tier's place on the bar.</summary>
        public int ID { get; init; }
        public int Tier { get; init; }

        /// <summary>Points needed.</summary>
        public int Amount { get; init; }

        /// <summary>A shop entry's building given as the prize; 0 for none.</summary>
        public int RewardBuildingID { get; init; }
        public int RewardMoney { get; init; }
        public int RewardDiamonds { get; init; }
        public List<ProductionManager.Item> RewardItems { get; init; } = [];

        /// <summary>Of a cashback event: the percent of the diamonds spent that comes back from here on.</summary>
        public int? CashbackPercent { get; init; }
    }
}
