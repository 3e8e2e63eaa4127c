namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>A goal the guild's leaders can set the members: collect so much in so long, and the buff follows.</summary>
    public sealed class DonationTarget
    {
        public int BuffAmountInPercent { get; set; }

        /// <summary>Seconds the buff lasts.</summary>
        public int BuffTime { get; set; }

        /// <summary>"money", "xp" or "productiontime".</summary>
        public string BuffType { get; set; } = "";
        public int ID { get; set; }
        public int TargetAmount { get; set; }

        /// <summary>Seconds allowed for collecting.</summary>
        public int TargetTime { get; set; }

        /// <summary>"money" or "coins".</summary>
        public string TargetType { get; set; } = "";
    }
}
