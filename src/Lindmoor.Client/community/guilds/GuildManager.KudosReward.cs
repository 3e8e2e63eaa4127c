namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>One step of the ladder that a member climbs with kudos.</summary>
    public sealed class KudosReward
    {
        public int ID { get; set; }
        public bool IsTaken { get; set; }

        /// <summary>The kudos balance that the step asks for.</summary>
        public int KudosNeeded { get; set; }
        public int RewardAmount { get; set; }

        /// <summary>The structure, tool, item or character that a reward of those kinds gives.</summary>
        public int RewardConfigID { get; set; }

        /// <summary>"money", "coins", "structure", "tools", "item" or "npc".</summary>
        public string RewardType { get; set; } = "";
    }
}
