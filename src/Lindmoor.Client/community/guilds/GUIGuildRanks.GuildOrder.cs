/*
 * Lists the columns the ranking can be sorted by; `Sorted` maps each to a guild field.
 */
namespace Lindmoor.Client;

partial class GUIGuildRanks
{
    public enum GuildOrder
    {
        Place,
        Name,
        Points,
        Members,
        ContestsWon,
        AchievementsAchieved,
    }
}
