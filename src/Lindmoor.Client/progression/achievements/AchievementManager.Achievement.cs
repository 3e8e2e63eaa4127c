/*
 * Carries one achievement level from the server's answers to the windows, unchangeable once built.
 * Its derived members work out state, icon name and title from the stored values.
 */
namespace Lindmoor.Client;

partial class AchievementManager
{
    /// <summary>One level of a named achievement.</summary>
    public sealed class Achievement
    {
        public required string Name { get; init; }
        public int Level { get; init; }

        /// <summary>The server's kind of counter.</summary>
        public string Type { get; init; } = "";
        public int ID { get; init; }
        /// <summary>
        /// When the list's answer leaves out the amount, the threshold stands in, so that such a
        /// level counts as complete.
        /// </summary>
        public int CurrentAmount { get; init; }
        public int GoalAmount { get; init; }
        public int DiamondReward { get; init; }
        public int MoneyReward { get; init; }
        public int EXPReward { get; init; }

        /// <summary>The level is reached.</summary>
        public bool Unlocked { get; init; }

        /// <summary>Its reward has been collected.</summary>
        public bool Delivered { get; init; }
        public string GoogleID { get; init; } = "";
        public string SteamID { get; init; } = "";

        /// <summary>
        /// Goes by the counters alone, 10 of 10 being complete, whereas collecting goes by the
        /// server's two flags.
        /// </summary>
        public bool IsComplete => CurrentAmount >= GoalAmount;
        public bool CanBeCollected => Unlocked && !Delivered;
        public string Icon => $"Achievement_{Name}";
        public string Title => $"{Texts.Get($"Achievement_head_{Name}")} {Texts.Get($"Achievement_suffix_{Level}")}";
    }
}
