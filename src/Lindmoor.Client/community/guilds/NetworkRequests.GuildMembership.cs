/*
 * Sends the commands that change who belongs to a guild and how it is set up. Each method names a
 * server command and the NetworkCallbacks handler that judges the answer; nothing is changed
 * locally before that answer arrives. The ID types differ: players, invitations and applications
 * use long, guilds and members int.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>
    /// The answer passes the membership check before it goes on to the general player search
    /// handler.
    /// </summary>
    public static void SearchNewGuildMembers(string playerName, int offset) =>
        Send(
            "guild__findUserToInvite",
            NetworkCallbacks.SearchNewGuildMembersCallback,
            ("name", playerName),
            ("offset", offset)
        );

    /// <summary>Joins an open guild, or applies to one that takes members by invitation.</summary>
    public static void ApplyForGuildMembership(int guildID) =>
        Send("guild__apply", NetworkCallbacks.ApplyForGuildMembershipCallback, ("guildID", guildID));

    public static void InviteToGuild(long userID) =>
        Send("guild__invite", NetworkCallbacks.InviteToGuildCallback, ("userID", userID));

    /// <summary>
    /// Both IDs are sent, and their wire names differ in case: invitationID but messageId.
    /// </summary>
    public static void AcceptGuildInvitation(long invitationID, long messageID) =>
        Send(
            "guild__acceptInvitation",
            NetworkCallbacks.AcceptGuildInvitationCallback,
            ("invitationID", invitationID),
            ("messageId", messageID)
        );

    public static void AcceptGuildApplicant(long applicationID) =>
        Send("guild__acceptApplicant", NetworkCallbacks.AcceptGuildApplicantCallback, ("applicationID", applicationID));

    /// <summary>
    /// Expects the int member ID, as in GuildMember.ID, not the long user ID that InviteToGuild
    /// takes.
    /// </summary>
    public static void SetGuildMemberRole(int memberID, int role) =>
        Send("guild__setRole", NetworkCallbacks.SetGuildMemberRoleCallback, ("memberID", memberID), ("role", role));

    public static void FireGuildMember(int memberID) =>
        Send("guild__removeMember", NetworkCallbacks.FireGuildMemberCallback, ("memberID", memberID));

    public static void LeaveGuild() => Send("guild__leave", NetworkCallbacks.LeaveGuildCallback);

    public static void DeleteGuild() => Send("guild__deleteGuild", NetworkCallbacks.DeleteGuildCallback);

    /// <summary>Paid from the guild cash.</summary>
    public static void BuyGuildSlot(bool payViaPremium) =>
        Send(payViaPremium ? "guild__buyHCSlot" : "guild__buyVCSlot", NetworkCallbacks.BuyGuildSlotCallback);

    /// <summary>
    /// The slogan travels as description, and the handler writes the description from the answer to
    /// MyGuild.
    /// </summary>
    public static void SetGuildSlogan(string description) =>
        Send("guild__setInfo", NetworkCallbacks.SetGuildSloganCallback, ("description", description));

    /// <summary>
    /// Sent as level, but the answer carries it as memberMinlevel.
    /// </summary>
    public static void SetGuildMinimumLevel(int minimum) =>
        Send("guild__changeMemberMinLevel", NetworkCallbacks.SetGuildMinimumLevelCallback, ("level", minimum));

    public static void SetGuildLanguage(string language) =>
        Send("guild__changeGuildLanguage", NetworkCallbacks.SetGuildLanguageCallback, ("language", language));

    public static void SetGuildAccess(bool inviteOnly) =>
        Send("guild__setInviteOnly", NetworkCallbacks.SetGuildAccessCallback, ("inviteOnly", inviteOnly));
}
