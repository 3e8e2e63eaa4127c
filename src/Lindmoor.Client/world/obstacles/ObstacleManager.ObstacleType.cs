namespace Lindmoor.Client;

partial class ObstacleManager
{
    /// <summary>What it costs to clear one type of obstacle or to renovate one type of ruin.</summary>
    public sealed class ObstacleType
    {
        /// <summary>The structure type.</summary>
        public int ID { get; init; }

        public int CoinCost { get; init; }

        public int MoneyCost { get; init; }

        public List<ProductionManager.Item> Items { get; init; } = [];

        /// <summary>The structure type that a ruin becomes; 0 for an obstacle.</summary>
        public int NewID { get; init; }
    }
}
