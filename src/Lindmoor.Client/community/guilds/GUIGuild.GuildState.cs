namespace Lindmoor.Client;

partial class GUIGuild
{
    public enum GuildState
    {
        /// <summary>The guild list of a player without a guild.</summary>
        CreateGuild,
        Main,
        Contests,
        Ranks,
        Messages,
        StoreRoom,
        Rewards,
    }
}
