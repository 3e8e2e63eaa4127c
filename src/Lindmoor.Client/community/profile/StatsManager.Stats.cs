/*
 * Holds the data behind the farmer's page. Stats can be set only at creation and is replaced whole
 * by each reply, while Settings stays writable because the callbacks change one switch at a time.
 */
namespace Lindmoor.Client;

partial class StatsManager
{
    public sealed class Stats
    {
        public int StructureAmount { get; init; }
        public int QuestAmount { get; init; }
        public int TaskAmount { get; init; }
        public int AchievementAmount { get; init; }
        public int AnimalAmount { get; init; }
        public int ExtensionAmount { get; init; }
        public int DecorationAmount { get; init; }
        public int FriendAmount { get; init; }
    }

    /// <summary>The privacy switches.</summary>
    public sealed class Settings
    {
        public bool BlockFriendRequests { get; set; }
        public bool BlockMessages { get; set; }
    }
}
