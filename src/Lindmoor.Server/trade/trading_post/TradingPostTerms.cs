/*
 * Holds the numbers that TradingPostRules reads for orders and slots, and TruckRules for trips and
 * leases.
 */
namespace Lindmoor.Server;

/// <summary>The numbers of trading_post.yaml.</summary>
internal sealed class TradingPostTerms
{
    public const string File = "trading_post.yaml";

    public required OrderSize Order { get; init; }
    public required int MoneyPerXp { get; init; }
    public required int FirstSlots { get; init; }
    /// <summary>
    /// One price for each slot beyond FirstSlots, in buying order; the length limits how many can
    /// be bought.
    /// </summary>
    public required List<int> SlotPrices { get; init; }
    public required int ArrivalSeconds { get; init; }
    public required int ArrivalSecondsPerLevel { get; init; }
    public required int ArrivalSecondsAfterDismissal { get; init; }
    public required int TripSeconds { get; init; }
    public required List<Lease> Leases { get; init; }

    public sealed class Lease
    {
        public required int Id { get; init; }
        /// <summary>
        /// The ID of the truck on the farm; leasing one that is already there prolongs its lease.
        /// </summary>
        public required int Truck { get; init; }
        public required int Seconds { get; init; }
        public required int Diamonds { get; init; }
        /// <summary>
        /// Only passed on to the client; leasing charges Diamonds as given.
        /// </summary>
        public required int Discount { get; init; }
    }
}
