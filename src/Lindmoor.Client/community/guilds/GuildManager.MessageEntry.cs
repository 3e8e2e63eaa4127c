namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>One shout on the guild's board.</summary>
    public sealed class MessageEntry
    {
        public int GuildID { get; set; }
        public int ID { get; set; }
        public string Message { get; set; } = "";
        public bool Pinned { get; set; }

        /// <summary>Local date and time.</summary>
        public string Time { get; set; } = "";
        public long UserID { get; set; }
        public string UserName { get; set; } = "";
    }
}
