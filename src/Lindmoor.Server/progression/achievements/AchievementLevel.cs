/*
 * Joins one goal of an achievement to its prize and number.
 */
namespace Lindmoor.Server;

internal sealed record AchievementLevel(int Id, string Name, int Level, DeedKind Counts, int Goal, Prize Prize)
{
    public bool IsReachedBy(Farm farm) => farm.Tally(Counts) >= Goal;
}
