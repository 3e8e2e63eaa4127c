namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>A boost the guild can buy for a contest, from its cash.</summary>
    public sealed class ContestBuff
    {
        /// <summary>"money" or "coins": which of the guild's cash pays.</summary>
        public string Currency { get; set; } = "";
        public float GuildXPBonus { get; set; }
        public int ID { get; set; }
        public float MemberKudosBonus { get; set; }
        public int Price { get; set; }
    }
}
