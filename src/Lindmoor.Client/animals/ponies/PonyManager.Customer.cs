namespace Lindmoor.Client;

partial class PonyManager
{
    /// <summary>A rider at one slot of the ride board. Not to be confused with an order at the trading post.</summary>
    public sealed class Customer
    {
        public int ID { get; set; }

        /// <summary>Counted from 1.</summary>
        public int Slot { get; set; }

        /// <summary>Diamonds to fetch the rider at once while on the way.</summary>
        public int SkipCooldown { get; set; }

        /// <summary>A pony has been lent, and the ride runs or is over but not yet paid.</summary>
        public bool OnTour { get; set; }

        /// <summary>Seconds until the rider arrives; 0 or less once there.</summary>
        public double Cooldown { get; set; }

        public ProductionManager.Ponytour Ponytour { get; set; } = new();

        public bool IsOnTheWay => Cooldown > 0;

        public bool IsRiding => OnTour && Ponytour.Return > 0;

        /// <summary>The ride is over and its money waits to be collected.</summary>
        public bool IsPaidOnCollect => OnTour && Ponytour.Return <= 0 && Ponytour.Money > 0;
    }
}
