namespace Lindmoor.Client;

partial class UpgradeManager
{
    /// <summary>The price of a building's next level.</summary>
    public sealed class Upgrade
    {
        public long BuildingID { get; init; }
        public int Money { get; init; }
        public int Coins { get; init; }
        public List<ProductionManager.Item> Items { get; init; } = [];

        /// <summary>What a silo or shelter holds afterwards.</summary>
        public int? NewCapacity { get; init; }
    }
}
