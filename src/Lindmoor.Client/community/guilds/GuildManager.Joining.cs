namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>The longest guild name, and the longest search for one.</summary>
    public const int NameLimit = 24;

    /// <summary>A founded guild's name has at least this many characters.</summary>
    public const int ShortestName = 4;

    /// <summary>Whether the player may ask to join; a full guild or a level too low is told, and not asked.</summary>
    public static bool MayJoin(Guild guild)
    {
        if (guild.MemberAmount >= guild.MemberMaximum)
        {
            Popups.Notice(Texts.Get("windowGuild_guildFull"));
            return false;
        }

        if (GameManager.Player.Level < guild.MemberMinLevel)
        {
            Popups.Notice(Texts.With("windowGuild_levelToLow", guild.MemberMinLevel));
            return false;
        }
        return true;
    }

    /// <summary>Joins an open guild; the answer opens the window on it.</summary>
    public void JoinGuild()
    {
        if (CurrentSelectedGuild is not { } guild)
            return;

        CreationOrJoiningInProgress = true;
        GameManager.ForceCloseAllPopups();
        NetworkRequests.ApplyForGuildMembership(guild.ID);
    }

    /// <summary>Asks an invite-only guild to take the player in.</summary>
    public void ApplyForGuild()
    {
        if (CurrentSelectedGuild is { } guild)
            NetworkRequests.ApplyForGuildMembership(guild.ID);
    }

    /// <summary>Founds a guild, once the player can pay for it.</summary>
    public static void CreateGuild(
        string name,
        string description,
        string language,
        int level,
        int inviteOnly,
        string payType
    )
    {
        if (payType == "money" && GameManager.Player.Money < CreationCostMoney)
        {
            GameManager.ForceCloseAllPopups();
            CoinConvertManager.InitializeRequest();
            return;
        }

        if (payType == "coins" && GameManager.Player.Coins < CreationCostPremium)
        {
            GameManager.ForceCloseAllPopups();
            GameManager.GetGUIElement<GUINotEnoughCurrency>().Open();
            return;
        }

        CreationOrJoiningInProgress = true;
        NetworkRequests.CreateGuild(name, description, language, level, inviteOnly, payType);
        GameManager.ForceCloseAllPopups();
    }
}
