namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>A contest in which guilds deliver one product.</summary>
    public sealed class Contest
    {
        /// <summary>The number shown before the name.</summary>
        public int CurrentContestID { get; set; }

        /// <summary>How many take part.</summary>
        public int CurrentMemberCount { get; set; }
        public string EndDate { get; set; } = "";

        /// <summary>Seconds until the contest ends.</summary>
        public double EndTimer { get; set; }
        public int ID { get; set; }
        public int ItemID { get; set; }

        /// <summary>What the guild has delivered so far.</summary>
        public int ItemsDonated { get; set; }
        public string Name { get; set; } = "";
        public int Season { get; set; }
        public string StartDate { get; set; } = "";
        public int Tier { get; set; }
    }
}
