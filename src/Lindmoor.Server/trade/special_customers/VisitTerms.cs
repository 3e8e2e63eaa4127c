/*
 * Holds the numbers by which VisitRules sizes, times and pays a visit.
 */
namespace Lindmoor.Server;

/// <summary>The numbers of ship.yaml or plane.yaml.</summary>
internal sealed class VisitTerms
{
    public required OrderSize Order { get; init; }
    /// <summary>
    /// Two goods at first, at most four: with 10 here, level 15 gives 2 + 1 = 3.
    /// </summary>
    public required int LevelsPerExtraGood { get; init; }
    public required int StaySeconds { get; init; }
    public required int AwaySeconds { get; init; }
    public required float XpPerMoney { get; init; }
}
