/*
 * Holds one truck as the server last described it, while TradingManager counts its two durations
 * down in place. Whether it is away or has money to collect is derived from these values and never
 * stored.
 */
namespace Lindmoor.Client;

partial class TradingManager
{
    public sealed class Truck
    {
        /// <summary>
        /// CountDown treats every ID above this one as leased.
        /// </summary>
        public const int Own = 1;
        public const int Yellow = 2;
        public const int Red = 3;

        public int ID { get; init; }

        /// <summary>The reward aboard, not yet collected.</summary>
        public int Money { get; init; }

        /// <summary>Seconds until it is back.</summary>
        public float TransitDuration { get; set; }

        public float FullTransitDuration { get; init; }
        public double LeasingDuration { get; set; }
        /// <summary>
        /// Carried over from the former list when new truck data arrives.
        /// </summary>
        public TruckDisplay? Object { get; set; }

        public bool IsAway => TransitDuration > 0;
        public bool IsHomeWithMoney => !IsAway && Money > 0;
    }
}
