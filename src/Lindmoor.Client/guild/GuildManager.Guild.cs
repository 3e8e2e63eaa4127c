/*
 * Holds the client's record of a guild: its members and the single buff it can have at a time.
 */
namespace Lindmoor.Client;

partial class GuildManager
{
    public sealed class Guild
    {
        public int ID { get; set; }
        public string Name { get; set; } = "";
        public List<GuildMember> Members { get; set; } = [];

        /// <summary>"money", "xp" or "productiontime".</summary>
        public string GuildBuffType { get; set; } = "";
        public int GuildBuffAmountInPercent { get; set; }

        /// <summary>Seconds until the buff ends.</summary>
        public double GuildBuffEnd { get; set; }

        /// <summary>
        /// The type must match exactly, and a buff with 0 seconds left has ended.
        /// </summary>
        public bool HasRunningBuff(string type) => GuildBuffType == type && GuildBuffEnd > 0;
    }
}
