namespace Lindmoor.Client;

partial class ProductionManager
{
    /// <summary>The ride that a rider asks for.</summary>
    public sealed class Ponytour
    {
        /// <summary>The quality badges from this one up are lit on the rider's card.</summary>
        public long ID { get; set; }

        public long CustomerID { get; set; }

        /// <summary>The lowest kind of pony that may carry the rider, which also picks the ride's picture.</summary>
        public int TourLevel { get; set; }

        public double Duration { get; set; }

        public int Fatigue { get; set; }

        public int Money { get; set; }

        /// <summary>Counted for the weekly ranking.</summary>
        public int Points { get; set; }

        /// <summary>Seconds until the ride is over; 0 or less when it is over or has not begun.</summary>
        public double Return { get; set; }
    }
}
