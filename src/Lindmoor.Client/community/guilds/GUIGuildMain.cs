/*
 * Draws the guild's main tab from the data GuildManager holds and passes the clicks on it onward.
 * Initialize sends its requests and draws at once from what is already known; UpdateGuild draws
 * the same parts again. The member list is rebuilt whole by UpdateMembers, which goes through
 * GuildListRebuild and is run by GuildManager. A tap on a member's row comes back through
 * ShowMemberInfo, which puts the details in place of the treasury and sets currentMember, the
 * field the rank, visit and message buttons work on. OnClickCloseMemberInfo brings the treasury
 * back.
 */
namespace Lindmoor.Client;

/// <summary>
/// The main tab: the guild's level, cash, experience and running buff, its members, and beside them either the
/// treasury or what is known of the member picked.
/// </summary>
internal sealed partial class GUIGuildMain : GUIGuildPanel
{
    private const int SecondsPerMinute = 60,
        SecondsPerHour = 3600,
        SecondsPerDay = 86_400;

    /// <summary>
    /// Mirrors the rows in gridMembers, in the same order. It also holds the rows for free and
    /// purchasable places, whose Member is null.
    /// </summary>
    private readonly List<GUIGuildMemberElement> listMemberElements = [];
    /// <summary>
    /// Set by ShowMemberInfo and kept when the information is closed. It is null until a member has
    /// been picked, so the button handlers test it first.
    /// </summary>
    private GuildManager.GuildMember? currentMember;

    public override GUIGuild.GuildState State => GUIGuild.GuildState.Main;

    public IReadOnlyList<GUIGuildMemberElement> MemberElements => listMemberElements;

    public override void Initialize()
    {
        NetworkRequests.GetGuildInfo();
        NetworkRequests.GetRelationListSilent();
        UpdateGuildBasics();
        OnClickCloseMemberInfo();
        GuildManager.Instance.Run(InitiateMemberUpdate());
        InitializeTreasury();
    }

    public override void UpdateGuild()
    {
        UpdateGuildBasics();
        UpdateMembersCallback();
        UpdateTreasury();
    }

    /// <summary>The head of the tab: level, cash, experience and the buff that runs.</summary>
    public void UpdateGuildBasics()
    {
        if (GuildManager.MyGuild is not { } guild)
            return;

        // Comparing with true also covers a missing Me: null == true is false, so the button stays
        // hidden until the player's own membership is known.
        buttonSettings.Visible = GuildManager.Me?.IsAdministrator == true;
        labelGuildLevel.Text = Texts.Number(guild.Level);
        labelGuildMoney.Text = Texts.Number(guild.GuildCashMoney);
        labelGuildCoins.Text = Texts.Number(guild.GuildCashPremium);
        spriteProgressbar.Value = ExperienceBarWidth(guild) / FullBarWidth;
        spriteProgressbar.Caption.Text = $"{Texts.Number(guild.Points)} / {Texts.Number(guild.TargetPoints)}";

        // The end decides whether the buff shows at all, the type only how it looks. For a type
        // BuffLook does not know, the previous icon and text stay.
        containerDonationCurrentBonus.Visible = guild.GuildBuffEnd > 0;
        if (BuffLook(guild.GuildBuffType) is { } look)
        {
            spriteCurrentDonationBonus.Key = look.Icon;
            labelCurrentBuff.Text = Texts.With(look.Text, Texts.Number(guild.GuildBuffAmountInPercent));
        }
    }

    /// <summary>The members again, once the answer's frame is over, if the tab is in view.</summary>
    public void UpdateMembersCallback()
    {
        if (Node.ActiveInScene)
            GuildManager.Instance.Run(InitiateMemberUpdate());
    }

    public void UpdateMembers()
    {
        if (GuildManager.MyGuild is not { Members: { } members } guild)
            return;

        foreach (var element in listMemberElements)
            element.Node.Destroy();
        listMemberElements.Clear();

        // OrderBy is stable, so sorting by name first and by role second gives a list by role with
        // names in order inside each role. Swapped, the list would run by name, and role would
        // only settle equal names.
        foreach (
            var member in members
                .OrderBy(member => member.Name, StringComparer.CurrentCulture)
                .OrderBy(member => member.Role)
        )
            AddEntry().Initialize(member);

        // A lower role number means more rights. Without a known membership the player counts as
        // Junior, the highest number, and gets neither the free places nor the purchasable ones.
        var role = GuildManager.Me?.Role ?? GuildManager.Roles.Junior;
        if (role <= GuildManager.Roles.Member)
        {
            // One inviting row for each free place: a maximum of 20 with 17 members gives three. A
            // full guild gives zero and the loop does not run.
            for (var free = guild.MemberMaximum - guild.MemberAmount; free > 0; free--)
                AddEntry().InitializeMemberSearch();
        }

        if (role <= GuildManager.Roles.Deputy)
        {
            // A purchasable place needs a price above zero and a count of bought places still
            // below the possible one. Premium and ordinary places are judged separately, so there
            // may be two such rows, one or none.
            if (guild.NextSlotHCPrice > 0 && guild.SlotsHCBought < guild.PossibleHCSlots)
                AddEntry().InitializeSlotUnlock(isPremium: true);
            if (guild.NextSlotVCPrice > 0 && guild.SlotsVCBought < guild.PossibleVCSlots)
                AddEntry().InitializeSlotUnlock(isPremium: false);
        }
        scrollviewMembers.ResetPosition();
    }

    public void ShowMemberInfo(GuildManager.GuildMember member)
    {
        currentMember = member;
        // Rows are matched by the membership's ID. A row without a member yields null here, which
        // does not match, so it is deselected with the rest.
        foreach (var element in listMemberElements)
            element.SelectElement(element.Member?.ID == member.ID);

        // The player is recognised by UserID, not by the ID used for the rows above. One's own
        // entry offers the rank button even without administrator rights, but no visit or message.
        var isMe = member.UserID == GameManager.Player.ID;
        buttonChangeRank.Visible = GuildManager.Me?.IsAdministrator == true || isMe;
        buttonVisit.Visible = buttonWriteMessage.Visible = !isMe;

        HideTreasury();
        containerMemberInfo.Visible = true;

        labelMemberName.Text = member.Name;
        labelMemberLevel.Text = Texts.Number(member.Level);
        labelMemberKudos.Text = Texts.Number(member.KudosSpent);
        spriteMemberPortrait.Key = AtlasManager.CustomerIcon(member.AvatarID);
        spriteMemberRank.Visible = true;
        labelActivity.Text = ActivityText(member.LastLoggedIn);

        // Two conditions make a contest entry: the contribution is not the NotTakingPart mark, and
        // an item is set. A contribution below that mark still passes this test; it brings up the
        // forbidden icon further down, and any amount of zero or less is written as "0".
        var inContest = member.ContestContribution != GuildManager.GuildMember.NotTakingPart && member.ContestItem > 0;
        labelContestItemAmount.Visible = spriteContestIcon.Visible = inContest;
        labelContestItemAmount.Text = member.ContestContribution <= 0 ? "0" : Texts.Number(member.ContestContribution);
        if (inContest)
            spriteContestIcon.Key = AtlasManager.ItemIcon(member.ContestItem);
        spriteForbiddenIcon.Visible = member.ContestContribution < GuildManager.GuildMember.NotTakingPart;
        ShowRole(member.Role, labelMemberRole, spriteMemberRank);
    }

    public void OnClickCloseMemberInfo()
    {
        containerMemberInfo.Visible = false;
        ShowTreasury();
        foreach (var element in listMemberElements)
            element.SelectElement(false);
    }

    /// <summary>A role's name and its sprite; an unknown role leaves both as they were.</summary>
    public static void ShowRole(int role, Label label, Sprite rank)
    {
        // Keeps NameKey and the switch to the known range, Leader to Junior. The roles in it that
        // the switch does not name share "Rang_Icon".
        if (role is < GuildManager.Roles.Leader or > GuildManager.Roles.Junior)
            return;

        label.TextKey = GuildManager.Roles.NameKey(role);
        rank.Key = role switch
        {
            GuildManager.Roles.Member => "Rang_Icon_2",
            GuildManager.Roles.Junior => "Rang_Icon_3",
            _ => "Rang_Icon",
        };
    }

    /// <summary>The width of the experience bar: 50 at the start of the level, 316 at its end.</summary>
    public static int ExperienceBarWidth(GuildManager.Guild guild)
    {
        // The points this level takes from start to end. If that is zero or negative there is
        // nothing to divide by, and the bar is drawn empty.
        var span = guild.TargetPoints - guild.BasePoints;
        if (span <= 0)
            return (int)EmptyBarWidth;
        return (int)((float)((guild.Points - guild.BasePoints) / span) * BarGrowth + EmptyBarWidth);
    }

    /// <summary>How long ago the member last came: minutes below an hour, hours below a day, days after.</summary>
    public static string ActivityText(int seconds)
    {
        // Amounts are rounded up, so 61 seconds read as 2 min and 90,000 seconds as 2 d. The arms
        // are tried in order: 3,599 seconds still give 60 min, while 3,600 give 1 h.
        var (amount, unit) = seconds switch
        {
            < SecondsPerHour => (MathF.Ceiling(seconds / (float)SecondsPerMinute), "min"),
            < SecondsPerDay => (MathF.Ceiling(seconds / (float)SecondsPerHour), "h"),
            _ => (MathF.Ceiling(seconds / (float)SecondsPerDay), "d"),
        };
        // The amount starts a new line inside the translated text, while the unit is put after the
        // whole text. A translation with words behind the placeholder would therefore part the
        // two.
        return Texts.Get("guild_lastActivity").Replace("%%%VARIABLE%%%", "\n" + amount) + unit;
    }

    private static (string Icon, string Text)? BuffLook(string buffType) =>
        buffType switch
        {
            "money" => ("tarcoin", "guildDonations_bonusMoney"),
            "xp" => ("Level", "guildDonations_bonusXP"),
            "productiontime" => ("time", "guildDonations_bonusTime"),
            _ => null,
        };

    /// <summary>
    /// Puts the row into the grid and the list together. UpdateMembers destroys old rows by walking
    /// the list, so a row added to the grid alone would outlive the next rebuild.
    /// </summary>
    private GUIGuildMemberElement AddEntry()
    {
        var element = gridMembers.Add(new GUIGuildMemberElement());
        listMemberElements.Add(element);
        return element;
    }

    private IEnumerable<Wait> InitiateMemberUpdate() => GuildListRebuild.Twice(this, UpdateMembers);

    private void OnClickChangeMemberState()
    {
        if (currentMember is { } member)
            GameManager.GetGUIElement<GUIGuildChangeMemberState>().Initialize(member);
    }

    private void OnClickSettings()
    {
        // The same right that shows the button is tested again at the tap, as it may have changed
        // since UpdateGuildBasics last ran.
        if (GuildManager.Me?.IsAdministrator != true)
            return;

        GameManager.ForceCloseAllPopups();
        GameManager.GetGUIElement<GUIGuildSlogan>().Open();
    }

    private void OnClickVisitMember()
    {
        if (currentMember is { } member)
            GameManager.VisitFriendFarmRequest(member.UserID, member);
    }

    private void OnClickWriteMessage()
    {
        if (currentMember is not { } member)
            return;

        GameManager.ForceCloseAllPopups();
        MessageManager.SearchPlayerCallback(new RelationsManager.RelatedPlayer { Name = member.Name });
    }

    /// <summary>The treasury's share of the tab, built beside the member information.</summary>
    partial void InitializeTreasury();

    partial void UpdateTreasury();

    partial void ShowTreasury();

    partial void HideTreasury();
}
