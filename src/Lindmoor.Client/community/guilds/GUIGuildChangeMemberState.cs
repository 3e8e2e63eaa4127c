/*
 * Shows one member's role and turns a tap into a call on GuildManager. Initialize takes the member
 * and sets texts, colours and rights before it opens the window. A tap goes through ChangeRole or
 * OnClickFireMember to Ask, which gives the popup the name of the method to run on yes. That
 * method closes the window and acts on currentMember, so Initialize has to come first.
 */
namespace Lindmoor.Client;

/// <summary>
/// A member's role, and the way out of the guild: the leaders promote, demote and fire; every member can leave, and a
/// leader alone in his guild can close it.
/// </summary>
internal sealed partial class GUIGuildChangeMemberState : GUIBase
{
    private GuildManager.GuildMember currentMember = new();
    private int initialRole;
    /// <summary>
    /// Carries the tapped role from ChangeRole to ConfirmRoleChange, which takes no argument.
    /// </summary>
    private int newRole;

    /// <summary>
    /// The order matters: SetButtons takes a button's index plus one as its role, so buttonLeader
    /// stands for 1 and buttonJunior for 4.
    /// </summary>
    private Button[] RoleButtons => [buttonLeader, buttonDeputy, buttonMember, buttonJunior];

    private static int ViewerRole => GuildManager.Me?.Role ?? GuildManager.Roles.Junior;

    private bool IsMe => currentMember.UserID == GameManager.Player.ID;

    /// <summary>
    /// Without a guild or a member list the count is null, which does not equal 1, so the player
    /// does not count as alone.
    /// </summary>
    private static bool AloneInGuild => GuildManager.MyGuild?.Members?.Count == 1;

    public void Initialize(GuildManager.GuildMember member)
    {
        currentMember = member;
        initialRole = newRole = member.Role;
        labelDescription.Text = Texts.With(
            "windowGuild_ChangeStateDescription",
            member.Name.ToUpper(TimeAddon.GetCulture())
        );
        // A leader on his own entry reads the deleting text in a guild of one. In a guild of three
        // he reads the leaving text, but a tap brings only the notice about forwarding the
        // leadership.
        labelFireMember.TextKey =
            !IsMe ? "windowGuild_fireMember"
            : ViewerRole == GuildManager.Roles.Leader && AloneInGuild ? "windowGuild_buttonDeleteGuild"
            : "windowGuild_buttonLeaveGuild";
        SetButtons(member.Role);
        SetRights(member.Role);
        Open();
    }

    /// <summary>Marks the button of the role the member has.</summary>
    public void SetButtons(int memberRole)
    {
        foreach (var (index, button) in RoleButtons.Index())
            button.Recolor(index + 1 == memberRole ? Tone.Green : Tone.Plain);
    }

    /// <summary>Which roles the player may give this member, and whether he may fire him.</summary>
    public void SetRights(int memberRole)
    {
        foreach (var button in RoleButtons)
            button.Enabled = true;
        buttonFireMember.Visible = false;

        // Nobody changes his own role here, but the button stays as his way to leave or delete the
        // guild.
        if (IsMe)
        {
            EnableRoles(false, false, false, false);
            buttonFireMember.Visible = true;
            return;
        }

        // The first matching arm wins, so a leader's entry is locked before the viewer's role
        // counts. A deputy looking at a junior reaches the fourth arm: he may pick member or
        // junior and fire him, but not make him deputy or leader.
        var (leader, deputy, member, junior, fire) = (ViewerRole, memberRole) switch
        {
            (_, GuildManager.Roles.Leader) => (false, false, false, false, false),
            (GuildManager.Roles.Leader, _) => (true, true, true, true, true),
            (GuildManager.Roles.Deputy, GuildManager.Roles.Deputy) => (false, false, false, false, false),
            (GuildManager.Roles.Deputy, _) => (false, false, true, true, true),
            (_, GuildManager.Roles.Deputy) => (false, true, false, false, false),
            _ => (false, false, false, false, false),
        };
        if (memberRole is < GuildManager.Roles.Leader or > GuildManager.Roles.Junior)
            return;

        EnableRoles(leader, deputy, member, junior);
        buttonFireMember.Visible = fire;
    }

    public void ConfirmRoleChange()
    {
        Close();
        GuildManager.SetMemberRole(currentMember, newRole);
        SetButtons(newRole);
    }

    /// <summary>
    /// One method serves all three questions of OnClickFireMember, so it sorts the cases again;
    /// both must keep the same conditions.
    /// </summary>
    public void ConfirmFireMember()
    {
        Close();
        if (!IsMe)
            GuildManager.FireMember(currentMember);
        else if (ViewerRole == GuildManager.Roles.Leader && AloneInGuild)
            GuildManager.DeleteGuild();
        else
            GuildManager.LeaveGuild();
    }

    private void EnableRoles(bool leader, bool deputy, bool member, bool junior) =>
        (buttonLeader.Enabled, buttonDeputy.Enabled, buttonMember.Enabled, buttonJunior.Enabled) = (
            leader,
            deputy,
            member,
            junior
        );

    private void OnClickLeader() => ChangeRole(GuildManager.Roles.Leader);

    private void OnClickDeputy() => ChangeRole(GuildManager.Roles.Deputy);

    private void OnClickMember() => ChangeRole(GuildManager.Roles.Member);

    private void OnClickJunior() => ChangeRole(GuildManager.Roles.Junior);

    private void ChangeRole(int role)
    {
        // Stored before the comparison, so tapping the present role after a declined question also
        // drops the earlier choice.
        newRole = role;
        if (newRole == initialRole)
            return;

        Ask(
            Texts.Get(
                "windowGuild_confirmChangeState",
                ("VARIABLE1", currentMember.Name),
                ("VARIABLE2", Texts.Get(GuildManager.Roles.NameKey(newRole)))
            ),
            nameof(ConfirmRoleChange)
        );
    }

    private void OnClickFireMember()
    {
        if (!IsMe)
            Ask(Texts.With("windowGuild_confirmFireMemberGuild", currentMember.Name), nameof(ConfirmFireMember));
        else if (ViewerRole == GuildManager.Roles.Leader && !AloneInGuild)
            Popups.Notice(Texts.Get("windowGuild_forwardLeadership"));
        else if (ViewerRole == GuildManager.Roles.Leader)
            Ask(Texts.Get("windowGuild_confirmDeleteGuild"), nameof(ConfirmFireMember));
        else
            Ask(Texts.Get("windowGuild_confirmLeavingGuild"), nameof(ConfirmFireMember));
    }

    // The question names a member, whose name is never read as markup.
    private void Ask(string question, string confirm) =>
        Popups.Confirm(question, this, confirm, "btn_yes", "btn_nein", verbatim: true);

    private void OnClickCloseWindow() => Close();
}
