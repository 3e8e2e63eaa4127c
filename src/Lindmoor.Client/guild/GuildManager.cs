namespace Lindmoor.Client;

/// <summary>The client's copy of the player's guild.</summary>
internal static partial class GuildManager
{
    public const int GuildBuildingID = StructureTypes.Guild;

    /// <summary>Null while the player is in no guild.</summary>
    public static Guild? MyGuild { get; set; }

    /// <summary>Null while no contest runs.</summary>
    public static Contest? CurrentGuildContest { get; set; }

    /// <summary>The invitation that the letter on screen brings; 0 for none, which is never accepted.</summary>
    public static long CurrentInvitationID { get; set; }

    /// <summary>The application that the letter on screen brings; 0 for none, which is never accepted.</summary>
    public static long CurrentApplicationID { get; set; }

    public static bool PlayerIsGuildMember => MyGuild is not null;
}
