namespace Lindmoor.Client;

partial class TradingManager
{
    public sealed class Customer
    {
        public int ID { get; init; }
        public int Money { get; init; }

        /// <summary>Seconds until the customer reaches the post.</summary>
        public double Duration { get; set; }

        public int Avatar { get; init; }
        public required List<ProductionManager.Item> Items { get; init; }

        /// <summary>Diamonds for having the customer here at once.</summary>
        public int? SkipCost { get; init; }

        public bool IsOnTheWay => Duration > 0;
    }
}
