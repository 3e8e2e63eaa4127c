namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>A contest in which guilds deliver one product.</summary>
    public sealed class Contest
    {
        public int ID { get; set; }
        public int ItemID { get; set; }
    }
}
