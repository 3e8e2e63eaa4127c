/*
 * Holds the farm's market stand records, which MarketRules.StandOf adds.
 */
namespace Lindmoor.Server;

partial class Farm
{
    public List<MarketStand> Stands { get; init; } = [];
}
