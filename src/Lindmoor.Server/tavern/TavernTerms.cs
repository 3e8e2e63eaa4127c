/*
 * Holds the settings that TavernRules reads: times in seconds, tips in percentage points, and in
 * PlacePrices one price for each place beyond FirstPlaces, so its length limits how many can be
 * bought.
 */
namespace Lindmoor.Server;

/// <summary>The numbers of tavern.yaml.</summary>
internal sealed class TavernTerms
{
    public required int FirstPlaces { get; init; }
    public required List<int> PlacePrices { get; init; }
    public required int ArrivalSeconds { get; init; }
    public required int ArrivalSecondsAfterDismissal { get; init; }
    public required int PatienceSeconds { get; init; }
    public required int EatingSeconds { get; init; }
    public required int LowestTip { get; init; }
    public required int HighestTip { get; init; }
    public required int TipRise { get; init; }
    public required int TipFall { get; init; }
}
