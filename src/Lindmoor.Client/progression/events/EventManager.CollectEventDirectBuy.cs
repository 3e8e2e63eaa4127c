namespace Lindmoor.Client;

partial class EventManager
{
    public sealed class CollectEventDirectBuy
    {
        /// <summary>Percent shown; none at 0 or below.</summary>
        public int Discount { get; init; }

        /// <summary>Diamonds.</summary>
        public int Price { get; init; }

        /// <summary>The order of the packages; 2 and 3 stand out.</summary>
        public int Rank { get; init; }

        /// <summary>Sent as the package's id.</summary>
        public int ID { get; init; }

        /// <summary>Points bought.</summary>
        public int Amount { get; init; }
    }
}
