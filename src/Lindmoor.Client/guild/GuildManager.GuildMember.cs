namespace Lindmoor.Client;

partial class GuildManager
{
    public sealed class GuildMember
    {
        /// <summary>The id of the membership, not of the player.</summary>
        public int ID { get; set; }
        public int AvatarID { get; set; }
        public int Level { get; set; }
        public string Name { get; set; } = "";
    }
}
