namespace Lindmoor.Client;

partial class GuildManager
{
    public static void InvitoToGuild(long userID) => NetworkRequests.InviteToGuild(userID);

    /// <summary>Accepts the invitation of the letter on screen, which the answer then removes.</summary>
    public void ConfirmInvitation(long messageID)
    {
        if (CurrentInvitationID > 0)
            NetworkRequests.AcceptGuildInvitation(CurrentInvitationID, messageID);
    }

    /// <summary>Takes in the player whose application the letter on screen brings.</summary>
    public void ConfirmApplication()
    {
        if (CurrentApplicationID > 0)
            NetworkRequests.AcceptGuildApplicant(CurrentApplicationID);
    }

    public static void SetMemberRole(GuildMember member, int newRole)
    {
        GameManager.ForceCloseAllPopups();
        NetworkRequests.SetGuildMemberRole(member.ID, newRole);
    }

    public static void FireMember(GuildMember member)
    {
        GameManager.ForceCloseAllPopups();
        NetworkRequests.FireGuildMember(member.ID);
    }

    public static void LeaveGuild()
    {
        GameManager.ForceCloseAllPopups();
        NetworkRequests.LeaveGuild();
    }

    public static void DeleteGuild()
    {
        GameManager.ForceCloseAllPopups();
        NetworkRequests.DeleteGuild();
    }

    /// <summary>One more place for a member, paid from the guild cash, which must hold the price.</summary>
    public static void BuyMemberSlot(bool payViaPremium)
    {
        if (MyGuild is not { } guild)
            return;

        var (price, cash) = payViaPremium
            ? (guild.NextSlotHCPrice, guild.GuildCashPremium)
            : (guild.NextSlotVCPrice, guild.GuildCashMoney);
        if (cash < price)
        {
            Popups.Notice(Texts.Get(payViaPremium ? "guild_outOfPremium" : "guild_outOfMoney"));
            return;
        }

        GameManager.ForceCloseAllPopups();
        NetworkRequests.BuyGuildSlot(payViaPremium);
    }

    public static void SaveGuildSlogan(string slogan) => NetworkRequests.SetGuildSlogan(slogan);

    public static void SaveGuildLevel(int minimum) => NetworkRequests.SetGuildMinimumLevel(minimum);
}
