namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>One line of the guild's log.</summary>
    public sealed class LogEntry
    {
        /// <summary>What happened, as the server names it; kept as it came.</summary>
        public string Action { get; set; } = "";
        public string ActionDetails { get; set; } = "";
        public int GuildID { get; set; }
        public int ID { get; set; }
        public int ItemAmount { get; set; }
        public int ItemID { get; set; }
        public int Money { get; set; }
        public int Points { get; set; }
        public int Premiun { get; set; }

        /// <summary>Local date and time.</summary>
        public string Time { get; set; } = "";
        public string UserName { get; set; } = "";
    }
}
