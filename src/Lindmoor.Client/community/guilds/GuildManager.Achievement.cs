namespace Lindmoor.Client;

partial class GuildManager
{
    public sealed class Achievement
    {
        public int CurrentAmount { get; init; }
        public int ID { get; init; }
        public int Level { get; init; }
        public string Name { get; init; } = "";
        public int RewardContestBuff { get; init; }

        /// <summary>Experience for each member.</summary>
        public int RewardMemberPoints { get; init; }
        public int RewardMoney { get; init; }

        /// <summary>Experience for the guild.</summary>
        public int RewardPoints { get; init; }
        public int RewardPremium { get; init; }
        public int Special { get; init; }
        public int TargetAmount { get; init; }

        /// <summary>Forms the keys of its sprite and its texts.</summary>
        public string Type { get; init; } = "";
    }
}
